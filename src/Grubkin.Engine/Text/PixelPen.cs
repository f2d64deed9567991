namespace Grubkin.Engine;

/// <summary>
/// Retraces pixel glyphs at one size. Plain scaling would make some strokes two pixels thick and others three, so
/// every dot is drawn with the same pen of whole pixels, and the straight runs between dots take up the difference.
/// </summary>
internal sealed class PixelPen
{
    /// <summary>A dot of 1.6 pixels is the first to get a pen of two.</summary>
    const float PEN_ROUNDING = 0.4f;

    /// <summary>Advances round down more often than up, so that a line stays within its measured width.</summary>
    const float ADVANCE_ROUNDING = 0.3f;

    const float LARGEST_BARE_DOT = 1.3f;

    /// <summary>The rows whose distance to the next gives way first; no letter's corner lies between them.</summary>
    static readonly int[] ELASTIC_ROWS = [4, 1, 3, 1];
    static readonly int[] ALL_ROWS = [.. Enumerable.Range(0, PixelGlyph.ROWS)];

    readonly float dotSize;
    readonly int penWidth;
    readonly int penHeight;
    readonly int[] rowTops = new int[PixelGlyph.ACCENT_ROWS + PixelGlyph.ROWS];

    public PixelPen(float dotSize, float penAspect)
    {
        this.dotSize = dotSize;
        penHeight = (int)(dotSize + PEN_ROUNDING);
        penWidth = penAspect > 1 ? Math.Max(penHeight + 1, (int)(dotSize * penAspect + PEN_ROUNDING)) : penHeight;

        int slack = (int)MathF.Round(PixelGlyph.CAP_ROWS * dotSize) - PixelGlyph.CAP_ROWS * penHeight;
        for (int row = -PixelGlyph.ACCENT_ROWS; row < PixelGlyph.ROWS - 1; row++)
        {
            int give = 0;
            for (int i = 0; i < Math.Min(Math.Abs(slack), ELASTIC_ROWS.Length); i++)
                give += ELASTIC_ROWS[i] == row ? 1 : 0;
            give *= Math.Sign(slack);
            rowTops[row + 1 + PixelGlyph.ACCENT_ROWS] = topOf(row) + penHeight + give;
        }
    }

    /// <summary>Draws a glyph that moves the pen on by <paramref name="advanceDots"/>.</summary>
    public GlyphBitmap trace(PixelGlyph glyph, float advanceDots)
    {
        int gap = bHairline ? 2 : Math.Max(1, (int)(dotSize + PEN_ROUNDING / 2));
        int[] lefts = fitColumns(glyph, (int)(advanceDots * dotSize + ADVANCE_ROUNDING) - gap);
        var bitmap = new GlyphBitmap(lefts[^1] + penWidth, rowTops[^1] + penHeight)
        {
            top = topOf(PixelGlyph.CAP_ROWS - 1) + penHeight,
            advance = lefts[^1] + penWidth + gap,
        };

        foreach ((int x, int y) in glyph.inkedDots())
        {
            int across = glyph[x + 1, y] ? lefts[x + 1] - lefts[x] : 0;
            int down = glyph[x, y + 1] ? topOf(y + 1) - topOf(y) : 0;
            bitmap.fill(
                lefts[x],
                topOf(y),
                penWidth + across,
                penHeight + (glyph[x + 1, y + 1] && across > 0 ? down : 0)
            );
            bitmap.fill(lefts[x], topOf(y), penWidth, penHeight + down);
            if (glyph.slantsFrom(x, y, 1))
                joinSlant(bitmap, glyph, lefts, (x, y), (x + 1, y + 1));
            if (glyph.slantsFrom(x, y, -1))
                joinSlant(bitmap, glyph, lefts, (x + 1, y - 1), (x, y));
        }
        return bHairline ? bitmap.shaded((byte)((dotSize - 1) * byte.MaxValue)) : bitmap;
    }

    /// <summary>A one-pixel pen looks starved on letters this large, so each stroke gets the rest as a faint edge.</summary>
    bool bHairline => penWidth == 1 && dotSize > LARGEST_BARE_DOT;

    int topOf(int row) => rowTops[row + PixelGlyph.ACCENT_ROWS];

    /// <summary>Closes the break that opens between two dots of a slanted stroke when they are pulled apart.</summary>
    void joinSlant(GlyphBitmap bitmap, PixelGlyph glyph, int[] lefts, (int x, int y) upper, (int x, int y) lower)
    {
        int leftColumn = Math.Min(upper.x, lower.x);
        int breakX = lefts[leftColumn] + penWidth;
        int breakY = topOf(upper.y) + penHeight;
        int breakWidth = lefts[leftColumn + 1] - breakX;
        int breakHeight = topOf(lower.y) - breakY;
        if (penWidth == 1 && breakWidth > 0 && breakHeight > 0)
        {
            bitmap.fill(breakX, breakY, breakWidth, breakHeight);
            return;
        }

        // Each break is closed by the dot whose stroke already runs that way.
        bool bUpperLevel = glyph[upper.x - 1, upper.y] || glyph[upper.x + 1, upper.y];
        bool bLowerLevel = glyph[lower.x - 1, lower.y] || glyph[lower.x + 1, lower.y];
        bool bLowerUpright = glyph[lower.x, lower.y + 1] && !glyph[upper.x, upper.y - 1];
        bool bLowerRises = (bUpperLevel && !bLowerLevel) || bLowerUpright;
        if (breakHeight > 0)
            bitmap.fill(lefts[bLowerRises ? lower.x : upper.x], breakY, penWidth, breakHeight);
        if (breakWidth > 0)
            bitmap.fill(breakX, topOf(bLowerRises ? upper.y : lower.y), breakWidth, penHeight);
    }

    /// <summary>The left edge of each column, for a glyph as near as may be to <paramref name="inkWidth"/> wide.</summary>
    int[] fitColumns(PixelGlyph glyph, int inkWidth)
    {
        int gapCount = glyph.width - 1;
        var give = new int[gapCount];
        int slack = inkWidth - penWidth - gapCount * penHeight;
        int sign = Math.Sign(slack);
        bool bSymmetric = glyph.bSymmetric;

        // A one-pixel pen leaves no room to squeeze.
        int remaining = sign < 0 && penHeight == 1 ? 0 : Math.Abs(slack);
        while (remaining > 0 && gapCount > 0)
        {
            int gap = leastResisting(glyph, give, sign);
            int mirror = gapCount - 1 - gap;
            bool bPaired = bSymmetric && mirror != gap && (remaining > 1 || hasSlant(glyph, gap, ALL_ROWS));
            if (bPaired && remaining == 1 && sign > 0)
                break;

            give[gap]++;
            if (bPaired)
                give[mirror]++;
            remaining -= bPaired ? 2 : 1;
        }

        var lefts = new int[glyph.width];
        for (int i = 0; i < gapCount; i++)
            lefts[i + 1] = lefts[i] + Math.Max(1, penHeight + sign * give[i]);
        return lefts;
    }

    /// <summary>The gap that gives way next; of gaps that resist alike, the first.</summary>
    static int leastResisting(PixelGlyph glyph, int[] give, int sign)
    {
        int least = 0;
        float leastResistance = resistance(glyph, 0, give[0], sign);
        for (int i = 1; i < give.Length; i++)
        {
            float here = resistance(glyph, i, give[i], sign);
            if (here < leastResistance)
                (least, leastResistance) = (i, here);
        }
        return least;
    }

    /// <summary>
    /// Straight runs give way first, then slants whose rows give too, which keeps their angle; and the middle gives
    /// before the sides.
    /// </summary>
    static float resistance(PixelGlyph glyph, int gap, int given, int sign)
    {
        float slantCost = (sign > 0 ? 1.5f : 0.5f) - (hasSlant(glyph, gap, ELASTIC_ROWS) ? 0.25f : 0);
        float offCentre = MathF.Abs(gap - (glyph.width - 2) / 2f) / 100;
        return given + (hasSlant(glyph, gap, ALL_ROWS) ? slantCost : 0) + offCentre;
    }

    /// <summary>Whether a stroke slants across the gap after a column, between one of the rows and the next.</summary>
    static bool hasSlant(PixelGlyph glyph, int x, int[] rows)
    {
        foreach (int y in rows)
        {
            if (glyph.slantsFrom(x, y, 1) || glyph.slantsFrom(x, y + 1, -1))
                return true;
        }
        return false;
    }
}
