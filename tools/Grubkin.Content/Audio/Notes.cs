namespace Grubkin.Content.Audio;

/// <summary>Note names, and notes as semitones: C4, the middle C, is 60.</summary>
public static class Notes
{
    public const int OCTAVE = 12;

    const string LETTERS = "C D EF G A B";
    const int A4 = 69;
    const double A4_HERTZ = 440;

    /// <summary>A name without an octave, such as "F#" or "Bb", as semitones above C.</summary>
    public static int parseClass(string name) =>
        name switch
        {
            [>= 'A' and <= 'G'] => LETTERS.IndexOf(name[0]),
            [_, '#'] => parseClass(name[..1]) + 1,
            [_, 'b'] => parseClass(name[..1]) - 1,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };

    public static int parse(string name) =>
        name is [_, .., >= '0' and <= '8' and var octave]
            ? parseClass(name[..^1]) + (octave - '0' + 1) * OCTAVE
            : throw new FormatException($"\"{name}\" is not a note with an octave, such as F#4.");

    public static int classOf(int note) => (note % OCTAVE + OCTAVE) % OCTAVE;

    /// <summary>The same note, moved into the octave that starts at the lowest.</summary>
    public static int within(int note, int lowest) => lowest + classOf(note - lowest);

    public static double hertz(int note) => A4_HERTZ * ratio(note - A4);

    public static double ratio(double semitones) => Math.Pow(2, semitones / OCTAVE);
}
