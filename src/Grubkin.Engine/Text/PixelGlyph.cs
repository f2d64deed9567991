namespace Grubkin.Engine;

/// <summary>One character of the pixel font, as a grid of dots. Row 0 is the top of a capital.</summary>
internal sealed class PixelGlyph
{
    /// <summary>Rows above the capitals, where their accents go.</summary>
    public const int ACCENT_ROWS = 3;
    public const int CAP_ROWS = 7;
    public const int ROWS = 9;

    const int LOWER_CASE_TOP = 2;

    readonly bool[,] dots;

    PixelGlyph(int width)
    {
        this.width = width;
        dots = new bool[width, ACCENT_ROWS + ROWS];
    }

    public PixelGlyph(IReadOnlyList<string> rows)
        : this(rows[0].Length)
    {
        for (int y = 0; y < ROWS; y++)
        {
            for (int x = 0; x < width; x++)
                dots[x, y + ACCENT_ROWS] = rows[y][x] == '#';
        }
    }

    public int width { get; }

    public bool this[int x, int y] => x >= 0 && x < width && y >= -ACCENT_ROWS && y < ROWS && dots[x, y + ACCENT_ROWS];

    public bool bSymmetric => inkedDots().All(dot => this[width - 1 - dot.x, dot.y]);

    int topRow => inkedDots().Min(dot => dot.y);

    public IEnumerable<(int x, int y)> inkedDots()
    {
        for (int y = -ACCENT_ROWS; y < ROWS; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (this[x, y])
                    yield return (x, y);
            }
        }
    }

    /// <summary>Whether a stroke runs from this dot to the next column, one row down (+1) or up (-1).</summary>
    public bool slantsFrom(int x, int y, int step) =>
        this[x, y] && this[x + 1, y + step] && !this[x + 1, y] && !this[x, y + step];

    /// <summary>This letter with an accent a row above it, or with a mark that hangs below the baseline.</summary>
    public PixelGlyph withMark(PixelGlyph mark)
    {
        var result = new PixelGlyph(Math.Max(width, mark.width));
        result.stamp(this, 0);
        result.stamp(mark, mark.topRow >= CAP_ROWS ? 0 : Math.Min(topRow, LOWER_CASE_TOP) - ACCENT_ROWS);
        return result;
    }

    void stamp(PixelGlyph glyph, int down)
    {
        int indent = (width - glyph.width + 1) / 2;
        foreach ((int x, int y) in glyph.inkedDots())
            dots[x + indent, y + down + ACCENT_ROWS] = true;
    }
}
