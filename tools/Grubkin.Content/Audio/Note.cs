using System.Text.RegularExpressions;

namespace Grubkin.Content.Audio;

/// <summary>A note in a bar, timed in eighths.</summary>
/// <param name="symbol">A note's name, a degree of the chord, "*" for the chord, or "x" or "o" for a hard or soft hit.</param>
public sealed partial record Note(string symbol, double start, double length)
{
    const string REST = ".";

    public bool bNamed => symbol.Length > 1;

    /// <summary>Reads a bar of eighths, or of twice as many sixteenths. Each dash holds a note for one more.</summary>
    public static Note[] parseBar(string bar, int eighths)
    {
        if (notation().Replace(bar, "").Trim() is not "" and var stray)
            throw new FormatException($"\"{stray}\" in the bar \"{bar}\" is not a note.");

        var written = notation().Matches(bar).Select(m => (symbol: m.Groups[1].Value, steps: m.Groups[2].Length + 1));
        int total = written.Sum(note => note.steps);
        if (total != eighths && total != 2 * eighths)
            throw new FormatException($"The bar \"{bar}\" has {total} steps, not {eighths} or {2 * eighths}.");

        List<Note> notes = [];
        double step = (double)eighths / total;
        double start = 0;
        foreach (var (symbol, steps) in written)
        {
            if (symbol != REST)
                notes.Add(new Note(symbol, start, steps * step));
            start += steps * step;
        }
        return [.. notes];
    }

    [GeneratedRegex("([A-G][#b]?[0-8]|[1358*xo.])(-*)")]
    private static partial Regex notation();
}
