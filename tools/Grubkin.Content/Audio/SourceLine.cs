using System.Globalization;

namespace Grubkin.Content.Audio;

/// <summary>A line of a recipe or score, split into words.</summary>
public readonly record struct SourceLine(Origin origin, string[] words)
{
    /// <summary>The lines that are neither blank nor comments.</summary>
    public static IEnumerable<SourceLine> readAll(string file) =>
        File.ReadLines(file)
            .Select((text, index) => new SourceLine(new Origin(file, index + 1), split(text)))
            .Where(line => line.words is [var first, ..] && !first.StartsWith('#'));

    /// <summary>Blames this line for a <see cref="FormatException"/> that the action throws.</summary>
    public void attempt(Problems problems, Action action)
    {
        try
        {
            action();
        }
        catch (FormatException mistake)
        {
            problems.add(origin, mistake.Message);
        }
    }

    public static double number(string word, double min, double max) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out double value) && value >= min && value <= max
            ? value
            : throw new FormatException($"\"{word}\" is not a number from {min} to {max}.");

    /// <summary>The member of an enum that a word names, in any case.</summary>
    public static T choice<T>(string word)
        where T : struct, Enum =>
        word.All(char.IsLetter) && Enum.TryParse(word, ignoreCase: true, out T value)
            ? value
            : throw new FormatException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");

    static string[] split(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
