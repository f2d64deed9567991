/*
 * Parses a font's text file into glyphs by code point and the metrics that scale them. Reading
 * goes line by line: blank lines and lines whose first word is // are skipped, a recognised
 * setting is applied at once, and anything else must be a header of character names with their
 * pixel rows beneath. Order matters only around "extends", which replaces the glyphs gathered so
 * far.
 */
using System.Globalization;

namespace Grubkin.Engine;

/// <summary>The settings and glyphs in a font's text file.</summary>
internal sealed class FontSource
{
    const float DEFAULT_LEADING = 1.1f;

    public Dictionary<int, PixelGlyph> glyphs { get; private set; } = [];

    /// <summary>The pen's width over its height.</summary>
    public float pen { get; private set; } = 1;

    /// <summary>The distance between a glyph's columns, in dots.</summary>
    public float spread { get; private set; } = 1;

    /// <summary>The distance between lines as a share of the font size.</summary>
    public float leading { get; private set; } = DEFAULT_LEADING;

    /// <summary>Null when there is no such font.</summary>
    public static FontSource? read(string name)
    {
        string path = name + ".txt";
        if (ContentFiles.readText(path) is not { } text)
            return null;

        var source = new FontSource();
        string[] lines = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string[] words = wordsOf(lines[i]);
            if (words is [] or ["//", ..] || source.applySetting(words))
                continue;

            string[][] rows = [.. lines.Skip(i + 1).Take(PixelGlyph.ROWS).Select(wordsOf)];
            if (!isBlock(words, rows))
                throw new InvalidDataException($"{path}({i + 1}): each character needs nine rows of one width.");

            for (int column = 0; column < words.Length; column++)
                source.glyphs[codePointOf(words[column])] = new PixelGlyph([.. rows.Select(row => row[column])]);
            // Skips the rows just read: with nine rows, a header at index 4 leaves i at 13, and
            // the loop's own step goes on to 14.
            i += PixelGlyph.ROWS;
        }
        return source;
    }

    bool applySetting(string[] words)
    {
        switch (words)
        {
            case ["extends", string name]:
                // The base is parsed afresh, so glyphs added here never reach another font. Its
                // pen, spread and leading are not taken over.
                glyphs = read(name)?.glyphs ?? throw new InvalidDataException($"There is no font {name} to extend.");
                return true;
            case ["pen", string value]:
                // In a culture with a decimal comma, "1.5" would otherwise be read as 15.
                pen = float.Parse(value, CultureInfo.InvariantCulture);
                return true;
            case ["spread", string value]:
                spread = float.Parse(value, CultureInfo.InvariantCulture);
                return true;
            case ["leading", string value]:
                leading = float.Parse(value, CultureInfo.InvariantCulture);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The count is checked first because a block cut short by the end of the file may have no
    /// rows[0].
    /// </summary>
    static bool isBlock(string[] names, string[][] rows) =>
        rows.Length == PixelGlyph.ROWS
        && rows[0].Length == names.Length
        && rows.All(row => row.Select(cell => cell.Length).SequenceEqual(rows[0].Select(cell => cell.Length)));

    static string[] wordsOf(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// "U+0301" gives 769, for characters that cannot stand as a word, such as a space; "A" gives
    /// 65.
    /// </summary>
    static int codePointOf(string name) =>
        name.StartsWith("U+", StringComparison.Ordinal) ? Convert.ToInt32(name[2..], 16) : char.ConvertToUtf32(name, 0);
}
