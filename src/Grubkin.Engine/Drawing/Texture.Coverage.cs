namespace Grubkin.Engine;

// What a picture shows, so that a frame can leave out what nobody would see.
public sealed partial class Texture
{
    /// <summary>Larger pictures are not looked into: scanning them each time they change would cost more than it saves.</summary>
    const int MOST_PIXELS_LOOKED_INTO = 512 * 512;

    /// <summary>
    /// A page of many small pictures, each cut out tightly (glyphs), which change often: it isn't looked into, and counts
    /// as neither opaque nor trimmable.
    /// </summary>
    public bool bPage { get; init; }

    int coverageVersion = -1;
    int coreVersion = -1;
    Rect core;
    bool bAllOpaque;
    Rect lit;

    /// <summary>For each row, the run of wholly opaque pixels round its middle, as first and last-but-one column.</summary>
    (short from, short to)[] opaqueMiddles = [];
    bool bMiddlesKnown;

    /// <summary>For each band of rows, the columns outside which all is clear; none while the picture isn't looked into.</summary>
    (short from, short to)[] bandsLit = [];
    bool bBandsKnown;

    /// <summary>For each band of rows, its widest run of wholly clear columns between lit ones; from is to where none.</summary>
    (short from, short to)[] bandsGap = [];

    /// <summary>While looking into a band: whether anything in each column is lit.</summary>
    bool[] columnsLit = [];

    /// <summary>The height, in rows of pixels, of the bands that <see cref="litColumnsOfBand"/> tells of.</summary>
    public const int BAND_ROWS = 16;

    /// <summary>Looks into the picture as it is made, rather than in the frame that first draws it.</summary>
    public void lookIntoNow() => lookInto();

    /// <summary>
    /// The smallest rectangle, in pixels from the upper left as <see cref="pixels"/> are, outside which every pixel is
    /// wholly clear. Empty when all of them are.
    /// </summary>
    public Rect litArea
    {
        get
        {
            lookInto();
            return lit;
        }
    }

    /// <summary>
    /// Whether every pixel of a part of the picture is wholly opaque, for a part that holds the middle column of each of
    /// its rows (the middle of a sliced frame, say). Other parts count as not opaque.
    /// </summary>
    /// <param name="area">In pixels from the upper left; a pixel that it touches counts.</param>
    public bool isOpaque(Rect area)
    {
        lookInto();
        if (bAllOpaque)
            return true;
        if (!bMiddlesKnown)
            return false;

        int left = (int)MathF.Floor(area.xMin);
        int right = (int)MathF.Ceiling(area.xMax);
        int top = Math.Max(0, (int)MathF.Floor(area.yMin));
        int bottom = Math.Min(height, (int)MathF.Ceiling(area.yMax));
        for (int y = top; y < bottom; y++)
        {
            if (opaqueMiddles[y].from > left || opaqueMiddles[y].to < right)
                return false;
        }
        return top < bottom;
    }

    /// <summary>
    /// The largest rectangle round the middle column, in pixels from the upper left as <see cref="pixels"/> are, every
    /// pixel of which is wholly opaque: a figure's body, say, whatever its outline. Empty when there is none, or the
    /// picture isn't looked into.
    /// </summary>
    public Rect opaqueCore
    {
        get
        {
            lookInto();
            if (coreVersion != version)
                (core, coreVersion) = (bAllOpaque ? new Rect(0, 0, width, height) : largestMiddleRectangle(), version);
            return core;
        }
    }

    Rect largestMiddleRectangle()
    {
        if (!bMiddlesKnown)
            return default;

        var (best, bestArea) = (default(Rect), 0);
        for (int top = 0; top < height; top++)
        {
            var (from, to) = (0, width);
            for (int bottom = top; bottom < height; bottom++)
            {
                (from, to) = (Math.Max(from, opaqueMiddles[bottom].from), Math.Min(to, opaqueMiddles[bottom].to));
                // Every row's run holds the middle column, so a narrower rectangle can only lie within this one.
                if (to <= from || (to - from) * (height - top) <= bestArea)
                    break;
                int area = (to - from) * (bottom + 1 - top);
                if (area > bestArea)
                    (best, bestArea) = (new Rect(from, top, to - from, bottom + 1 - top), area);
            }
        }
        return best;
    }

    /// <summary>
    /// The columns from the first to past the last that aren't wholly clear in a band of <see cref="BAND_ROWS"/> rows,
    /// counted from the top; none when the picture isn't looked into. From is not below to in a band that is all clear.
    /// </summary>
    public (int from, int to)? litColumnsOfBand(int band)
    {
        lookInto();
        return bBandsKnown && (uint)band < bandsLit.Length ? bandsLit[band] : null;
    }

    /// <summary>
    /// The widest run of columns, from the first to past the last, that are wholly clear in a band between columns that
    /// aren't, as <see cref="litColumnsOfBand"/> counts them; an empty run where there is none.
    /// </summary>
    public (int from, int to) clearColumnsOfBand(int band)
    {
        lookInto();
        return bBandsKnown && (uint)band < bandsGap.Length ? bandsGap[band] : (0, 0);
    }

    /// <summary>
    /// The columns, from the first to past the last, that are wholly opaque in every row of a band round the middle
    /// column; an empty run where there are none, or the picture isn't looked into.
    /// </summary>
    public (int from, int to) opaqueColumnsOfBand(int band)
    {
        lookInto();
        if (!bBandsKnown || (uint)band >= bandsLit.Length)
            return (0, 0);
        if (bAllOpaque)
            return (0, width);
        if (!bMiddlesKnown)
            return (0, 0);

        var (from, to) = (0, width);
        for (int y = band * BAND_ROWS; y < Math.Min(height, (band + 1) * BAND_ROWS); y++)
            (from, to) = (Math.Max(from, opaqueMiddles[y].from), Math.Min(to, opaqueMiddles[y].to));
        return to > from ? (from, to) : (0, 0);
    }

    void lookInto()
    {
        if (coverageVersion == version)
            return;

        coverageVersion = version;
        (bAllOpaque, lit, bMiddlesKnown, bBandsKnown) = (false, new Rect(0, 0, width, height), false, false);
        if (bPage || pixels.Length > MOST_PIXELS_LOOKED_INTO)
            return;

        var (left, right, top, bottom) = (width, 0, height, 0);
        bool bOpaqueSoFar = true;
        int bands = (height + BAND_ROWS - 1) / BAND_ROWS;
        if (bandsLit.Length != bands)
            bandsLit = new (short, short)[bands];
        Array.Fill(bandsLit, ((short)width, (short)0));
        if (bandsGap.Length != bands)
            bandsGap = new (short, short)[bands];
        if (columnsLit.Length != width)
            columnsLit = new bool[width];
        for (int y = 0; y < height; y++)
        {
            if (y % BAND_ROWS == 0)
                Array.Clear(columnsLit);
            var row = pixels.AsSpan(y * width, width);
            int first = -1;
            int last = -1;
            for (int x = 0; x < width; x++)
            {
                byte alpha = row[x].a;
                bOpaqueSoFar &= alpha == 255;
                if (alpha == 0)
                    continue;
                columnsLit[x] = true;
                if (first < 0)
                    first = x;
                last = x;
            }
            if (y % BAND_ROWS == BAND_ROWS - 1 || y == height - 1)
                bandsGap[y / BAND_ROWS] = widestClearRun();
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, last + 1));
            ref var band = ref bandsLit[y / BAND_ROWS];
            band = ((short)Math.Min(band.from, first), (short)Math.Max(band.to, last + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        bAllOpaque = bOpaqueSoFar;
        lit = left < right ? new Rect(left, top, right - left, bottom - top) : default;
        if (!bAllOpaque)
            findOpaqueMiddles();
        bMiddlesKnown = !bAllOpaque;
        bBandsKnown = true;
    }

    (short from, short to) widestClearRun()
    {
        (short from, short to) widest = (0, 0);
        int start = -1;
        bool bLitBefore = false;
        for (int x = 0; x < columnsLit.Length; x++)
        {
            if (!columnsLit[x])
            {
                if (bLitBefore && start < 0)
                    start = x;
                continue;
            }
            if (start >= 0 && x - start > widest.to - widest.from)
                widest = ((short)start, (short)x);
            (start, bLitBefore) = (-1, true);
        }
        return widest;
    }

    void findOpaqueMiddles()
    {
        if (opaqueMiddles.Length != height)
            opaqueMiddles = new (short, short)[height];
        int middle = width / 2;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * width, width);
            int from = middle;
            int to = middle;
            while (to < width && row[to].a == 255)
                to++;
            if (to > middle)
            {
                while (from > 0 && row[from - 1].a == 255)
                    from--;
            }
            opaqueMiddles[y] = ((short)from, (short)to);
        }
    }
}
