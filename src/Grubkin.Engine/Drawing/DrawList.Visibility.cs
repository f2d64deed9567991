using System.Runtime.InteropServices;

namespace Grubkin.Engine;

// Software rasterisers pay for every pixel of every quad, seen or not, so a finished frame loses what can't be seen.
public sealed partial class DrawList
{
    /// <summary>The largest opaque quads met so far, front to back, are the ones that hide others.</summary>
    const int MOST_COVERS = 32;

    /// <summary>
    /// An opaque quad at least this large (in screen pixels) is drawn without blending. Smaller ones would split runs
    /// of sprites into more draw calls than blending them costs.
    /// </summary>
    const float LEAST_UNBLENDED_AREA = 64 * 64;

    /// <summary>
    /// A translucent picture at least this large on the screen is cut into bands, each trimmed on its own. Smaller ones
    /// (the fog's many puffs) would cost the main thread more than they save.
    /// </summary>
    const float LEAST_BANDED_AREA = 320 * 320;

    /// <summary>A picture's clip is narrowed round its lit part when that leaves out at least so many screen pixels.</summary>
    const float LEAST_CLIPPED_AREA = 64 * 64;

    /// <summary>A band is cut in two round a clear run of at least so many columns of its picture.</summary>
    const int LEAST_CLEAR_COLUMNS = 8;

    /// <summary>A quad is cut round what hides it into at most so many pieces, else kept whole.</summary>
    const int MOST_PIECES = 48;

    /// <summary>Smaller quads are at most trimmed, never cut in pieces: more quads would cost the main thread more than they save.</summary>
    const float LEAST_CUT_AREA = 128 * 128;

    /// <summary>
    /// Texels at least this many screen pixels wide, or tall, are cut where a cover ends rather than at their own edges:
    /// smaller ones would leave slivers that cost a draw more than they save.
    /// </summary>
    const float LEAST_TEXEL_CUT_WITHIN = 8;

    readonly Rect[] covers = new Rect[MOST_COVERS];
    readonly int[] coversByArea = new int[MOST_COVERS];
    readonly Rect[] pieces = new Rect[MOST_PIECES];
    const int KEEP_WHOLE = -1;
    int smallestCover;
    float smallestCoverArea;

    /// <summary>What is kept, from the front.</summary>
    readonly List<Quad> keptBackwards = new(QUADS_ROOM);

    /// <summary>
    /// Leaves out the quads that an opaque quad drawn later hides wholly and the clear margins of pictures, cuts large
    /// translucent pictures into bands trimmed alike, and marks the large opaque quads that need no blending. The order
    /// of what is left, and every pixel of the picture, stay as they were.
    /// </summary>
    public void leaveOutUnseen()
    {
        var all = CollectionsMarshal.AsSpan(items);
        int coverCount = 0;
        keptBackwards.Clear();
        for (int i = all.Length - 1; i >= 0; i--)
        {
            var quad = all[i];
            if (!trimClearMargins(ref quad))
                continue;

            var shown = quad.bounds.intersection(quad.clip);
            if (shown.bEmpty || isCovered(shown, coverCount))
                continue;

            quad.bOpaque = isOpaque(quad);
            bool bBanded = !quad.bOpaque && shown.width * shown.height >= LEAST_BANDED_AREA;
            int pieceCount = bBanded ? KEEP_WHOLE : uncoveredPieces(quad, shown, coverCount);
            if (quad.bOpaque && isUpright(quad))
                coverCount = addCover(shown, coverCount);
            else if (!bBanded && opaqueCoreOf(quad, shown) is { bEmpty: false } core)
                coverCount = addCover(core, coverCount);
            quad.bOpaque &= shown.width * shown.height >= LEAST_UNBLENDED_AREA;
            if (pieceCount != KEEP_WHOLE)
            {
                for (int piece = 0; piece < pieceCount; piece++)
                    keptBackwards.Add(partOf(quad, pieces[piece]));
            }
            else if (!bBanded || !keepInBands(quad, ref coverCount))
                keptBackwards.Add(quad);
        }

        CollectionsMarshal.SetCount(items, keptBackwards.Count);
        CollectionsMarshal.AsSpan(keptBackwards).CopyTo(CollectionsMarshal.AsSpan(items));
        CollectionsMarshal.AsSpan(items).Reverse();
    }

    /// <summary>
    /// Keeps a large picture as bands of its rows, each trimmed to its own lit columns, where that is exact. Bands don't
    /// overlap, so their order among themselves doesn't matter. False when the quad is to be kept whole.
    /// </summary>
    bool keepInBands(in Quad quad, ref int coverCount)
    {
        var (texture, source) = (quad.texture, quad.source);
        if (!isUpright(quad) || quad.bottomColor != quad.topColor || !bTexelEdgesClearOfSamples(quad))
            return false;
        if (source.xMin < 0 || source.yMin < 0 || source.xMax > texture.width || source.yMax > texture.height)
            return false;

        int first = (int)source.yMin / Texture.BAND_ROWS;
        int end = ((int)MathF.Ceiling(source.yMax) + Texture.BAND_ROWS - 1) / Texture.BAND_ROWS;
        if (end - first < 2 || texture.litColumnsOfBand(first) == null)
            return false;

        for (int band = first; band < end; band++)
        {
            var (from, to) = texture.litColumnsOfBand(band)!.Value;
            var (gapFrom, gapTo) = texture.clearColumnsOfBand(band);
            if (gapTo - gapFrom < LEAST_CLEAR_COLUMNS)
                (gapFrom, gapTo) = (to, to);

            var opaque = texture.opaqueColumnsOfBand(band);
            if (opaque.to - opaque.from < LEAST_CLEAR_COLUMNS)
                opaque = (to, to);

            // Pieces that don't overlap, so their order among themselves doesn't matter.
            keepSides(quad, band, gapTo, to, opaque, ref coverCount);
            keepSides(quad, band, from, gapFrom, opaque, ref coverCount);
        }
        return true;
    }

    /// <summary>Keeps the columns of a band from one to past another, the opaque run among them as a piece of its own.</summary>
    void keepSides(in Quad quad, int band, int from, int to, (int from, int to) opaque, ref int coverCount)
    {
        int middleFrom = Math.Clamp(opaque.from, from, Math.Max(from, to));
        int middleTo = Math.Clamp(opaque.to, middleFrom, Math.Max(middleFrom, to));
        int top = band * Texture.BAND_ROWS;
        keepPiece(quad, new Rect(from, top, middleFrom - from, Texture.BAND_ROWS), ref coverCount);
        keepPiece(quad, new Rect(middleFrom, top, middleTo - middleFrom, Texture.BAND_ROWS), ref coverCount);
        keepPiece(quad, new Rect(middleTo, top, to - middleTo, Texture.BAND_ROWS), ref coverCount);
    }

    /// <summary>Keeps a piece of a band unless it is hidden; a large piece that is wholly opaque hides what lies beneath.</summary>
    void keepPiece(in Quad quad, Rect rows, ref int coverCount)
    {
        var part = quad.source.intersection(rows);
        if (part.bEmpty)
            return;

        var piece = partOf(quad, part);
        var shown = piece.bounds.intersection(piece.clip);
        if (isCovered(shown, coverCount))
            return;

        int count = uncoveredPieces(piece, shown, coverCount);
        piece.bOpaque = isOpaque(piece) && shown.width * shown.height >= LEAST_UNBLENDED_AREA;
        if (piece.bOpaque)
            coverCount = addCover(shown, coverCount);
        if (count == KEEP_WHOLE)
            keptBackwards.Add(piece);
        for (int i = 0; i < count; i++)
            keptBackwards.Add(partOf(piece, pieces[i]));
    }

    /// <summary>
    /// Cuts an upright quad, along its own texels' edges, into the parts of its picture that no later opaque quad hides
    /// wholly, leaving them in <see cref="pieces"/>, so that every pixel kept is drawn as before: none when all of it
    /// is hidden, <see cref="KEEP_WHOLE"/> when no whole texel of it is, or when it is better kept whole. The largest
    /// covers are taken first, and one that would leave too many pieces is passed over.
    /// </summary>
    int uncoveredPieces(in Quad quad, Rect shown, int coverCount)
    {
        var (texture, source) = (quad.texture, quad.source);
        if (!isUpright(quad) || quad.bottomColor != quad.topColor)
            return KEEP_WHOLE;
        if (source.xMin < 0 || source.yMin < 0 || source.xMax > texture.width || source.yMax > texture.height)
            return KEEP_WHOLE;
        if (!bTexelEdgesClearOfSamples(quad))
            return KEEP_WHOLE;

        pieces[0] = source;
        int count = 1;
        bool bCut = false;
        // A small quad is only trimmed, where a cover hides one of its sides from end to end, as the next tile of a
        // ground hides the edge of the one before: it stays one quad, and needs no sorting of the covers.
        bool bSmall = shown.width * shown.height < LEAST_CUT_AREA;
        int most = bSmall ? 1 : MOST_PIECES;
        foreach (int cover in bSmall ? coversInOrder(coverCount) : coversLargestFirst(coverCount))
        {
            if (!covers[cover].overlaps(shown))
                continue;
            var hidden = wholeTexelsWithin(quad, covers[cover]);
            if (hidden.bEmpty || count + newPieces(hidden, count) > most)
                continue;
            bCut |= subtract(hidden, ref count);
            if (count == 0)
                break;
        }
        return bCut ? count : KEEP_WHOLE;
    }

    /// <summary>The covers' indices, the largest first: a quad cut into few pieces loses the most that way.</summary>
    ReadOnlySpan<int> coversLargestFirst(int coverCount)
    {
        for (int i = 0; i < coverCount; i++)
        {
            int at = i;
            for (; at > 0 && areaOf(covers[coversByArea[at - 1]]) < areaOf(covers[i]); at--)
                coversByArea[at] = coversByArea[at - 1];
            coversByArea[at] = i;
        }
        return coversByArea.AsSpan(0, coverCount);
    }

    ReadOnlySpan<int> coversInOrder(int coverCount)
    {
        for (int i = 0; i < coverCount; i++)
            coversByArea[i] = i;
        return coversByArea.AsSpan(0, coverCount);
    }

    static float areaOf(Rect rect) => rect.width * rect.height;

    /// <summary>
    /// How many more pieces there could be at most while a rectangle is taken out of them: a piece it hides wholly may
    /// go only after others have been cut.
    /// </summary>
    int newPieces(Rect hidden, int count)
    {
        int more = 0;
        for (int piece = 0; piece < count; piece++)
        {
            var whole = pieces[piece];
            if (!whole.overlaps(hidden))
                continue;
            var within = whole.intersection(hidden);
            int sides =
                (within.yMin > whole.yMin ? 1 : 0)
                + (within.yMax < whole.yMax ? 1 : 0)
                + (within.xMin > whole.xMin ? 1 : 0)
                + (within.xMax < whole.xMax ? 1 : 0);
            more += Math.Max(0, sides - 1);
        }
        return more;
    }

    /// <summary>Takes a rectangle out of the pieces, which stay apart from one another. False when it touched none.</summary>
    bool subtract(Rect hidden, ref int count)
    {
        bool bCut = false;
        for (int piece = count - 1; piece >= 0; piece--)
        {
            var whole = pieces[piece];
            if (!whole.overlaps(hidden))
                continue;
            pieces[piece] = pieces[--count];
            var within = whole.intersection(hidden);
            Span<Rect> sides =
            [
                Rect.fromMinMax(whole.min, new Vector2(whole.xMax, within.yMin)),
                Rect.fromMinMax(new Vector2(whole.xMin, within.yMax), whole.max),
                Rect.fromMinMax(new Vector2(whole.xMin, within.yMin), new Vector2(within.xMin, within.yMax)),
                Rect.fromMinMax(new Vector2(within.xMax, within.yMin), new Vector2(whole.xMax, within.yMax)),
            ];
            foreach (var side in sides)
            {
                if (!side.bEmpty)
                    pieces[count++] = side;
            }
            bCut = true;
        }
        return bCut;
    }

    /// <summary>The whole texels of an upright quad's picture that lie within a rectangle of the screen.</summary>
    static Rect wholeTexelsWithin(in Quad quad, Rect area)
    {
        var source = quad.source;
        var (left, right) = (quad.bottomLeft.x, quad.bottomRight.x);
        var (bottom, top) = (quad.bottomLeft.y, quad.topLeft.y);
        float u(float x) => source.xMin + (x - left) / (right - left) * source.width;
        float v(float y) => source.yMax - (y - bottom) / (top - bottom) * source.height;
        var (u0, u1) = (u(area.xMin), u(area.xMax));
        var (v0, v1) = (v(area.yMin), v(area.yMax));
        // A plain fill shows one texel all over, so it may be cut anywhere between sample points, as covers are.
        if (source.width <= 1 && source.height <= 1)
        {
            var exact = Rect.fromMinMax(
                new Vector2(MathF.Min(u0, u1), MathF.Min(v0, v1)),
                new Vector2(MathF.Max(u0, u1), MathF.Max(v0, v1))
            );
            return exact.intersection(source);
        }
        // A texel stretched over many pixels, such as the middle of a sliced bar, may be cut where the cover ends: every
        // sample on either side of that edge still falls in the same texel.
        bool bWideTexels = MathF.Abs(right - left) >= LEAST_TEXEL_CUT_WITHIN * source.width;
        bool bTallTexels = MathF.Abs(top - bottom) >= LEAST_TEXEL_CUT_WITHIN * source.height;
        var within = Rect.fromMinMax(
            new Vector2(
                bWideTexels ? MathF.Min(u0, u1) : inward(MathF.Min(u0, u1), bUp: true),
                bTallTexels ? MathF.Min(v0, v1) : inward(MathF.Min(v0, v1), bUp: true)
            ),
            new Vector2(
                bWideTexels ? MathF.Max(u0, u1) : inward(MathF.Max(u0, u1), bUp: false),
                bTallTexels ? MathF.Max(v0, v1) : inward(MathF.Max(v0, v1), bUp: false)
            )
        );
        return within.intersection(source);
    }

    /// <summary>
    /// The whole texel edge at or inside an edge. Texel edges lie on eighths of a screen pixel and the covers' edges on
    /// quarters, so they meet exactly or lie an eighth apart: nearer than that is the arithmetic's rounding.
    /// </summary>
    static float inward(float edge, bool bUp)
    {
        float nearest = MathF.Round(edge);
        return MathF.Abs(edge - nearest) < 1e-3f ? nearest
            : bUp ? MathF.Ceiling(edge)
            : MathF.Floor(edge);
    }

    bool isCovered(Rect shown, int coverCount)
    {
        for (int i = 0; i < coverCount; i++)
        {
            var cover = covers[i];
            if (
                shown.xMin >= cover.xMin
                && shown.yMin >= cover.yMin
                && shown.xMax <= cover.xMax
                && shown.yMax <= cover.yMax
            )
                return true;
        }
        return false;
    }

    /// <summary>Keeps the largest covers, and returns how many there are now.</summary>
    int addCover(Rect shown, int coverCount)
    {
        float area = shown.width * shown.height;
        if (coverCount < MOST_COVERS)
        {
            covers[coverCount] = shown;
            if (coverCount == 0 || area < smallestCoverArea)
                (smallestCover, smallestCoverArea) = (coverCount, area);
            return coverCount + 1;
        }
        if (area <= smallestCoverArea)
            return coverCount;

        covers[smallestCover] = shown;
        (smallestCover, smallestCoverArea) = (0, covers[0].width * covers[0].height);
        for (int i = 1; i < coverCount; i++)
        {
            float each = covers[i].width * covers[i].height;
            if (each < smallestCoverArea)
                (smallestCover, smallestCoverArea) = (i, each);
        }
        return coverCount;
    }

    /// <summary>
    /// Where a picture that blends at its rim, such as a figure, replaces what lies beneath all the same: the screen
    /// pixels that sample the wholly opaque rectangle in its middle, when that is large enough to hide anything worth
    /// leaving out. Blending a wholly opaque pixel paints just what replacing it does.
    /// </summary>
    static Rect opaqueCoreOf(in Quad quad, Rect shown)
    {
        if (shown.width * shown.height < LEAST_CUT_AREA || quad.material != null)
            return default;
        if (quad.bottomColor.a != 255 || quad.topColor.a != 255 || !isUpright(quad))
            return default;

        var (texture, source) = (quad.texture, quad.source);
        if (source.xMin < 0 || source.yMin < 0 || source.xMax > texture.width || source.yMax > texture.height)
            return default;
        var part = source.intersection(texture.opaqueCore);
        if (part.bEmpty || !bTexelEdgesClearOfSamples(quad))
            return default;

        var core = partOf(quad, part).bounds.intersection(shown);
        return core.bEmpty || core.width * core.height < LEAST_UNBLENDED_AREA ? default : core;
    }

    /// <summary>Whether every pixel that the quad paints replaces what lies beneath: the middle of a framed panel does.</summary>
    static bool isOpaque(in Quad quad) =>
        quad.bottomColor.a == 255
        && quad.topColor.a == 255
        && quad.materialKind != MaterialKind.Additive
        && quad.texture.isOpaque(quad.source);

    /// <summary>Whether its sides are upright and level, mirrored or not.</summary>
    static bool isUpright(in Quad quad) =>
        quad.bottomLeft.x == quad.topLeft.x
        && quad.bottomRight.x == quad.topRight.x
        && quad.bottomLeft.y == quad.bottomRight.y
        && quad.topLeft.y == quad.topRight.y;

    /// <summary>
    /// Cuts an upright quad down to the part of its picture that isn't wholly clear, in whole pixels of the picture.
    /// False when nothing of the quad would show.
    /// </summary>
    static bool trimClearMargins(ref Quad quad)
    {
        var (texture, source) = (quad.texture, quad.source);
        var lit = texture.litArea;
        if (lit.bEmpty)
            return false;

        // Beyond its picture a quad repeats the edge pixels, which trimming would lose.
        bool bWithin =
            source.xMin >= 0 && source.yMin >= 0 && source.xMax <= texture.width && source.yMax <= texture.height;
        if (!bWithin || source.bEmpty || !isUpright(quad) || quad.bottomColor != quad.topColor)
            return true;

        var trimmed = source.intersection(lit);
        if (trimmed.bEmpty)
            return false;
        if (trimmed == source)
            return true;
        if (bTexelEdgesClearOfSamples(quad))
            quad = partOf(quad, trimmed);
        else
            clipRound(ref quad, trimmed);
        return true;
    }

    /// <summary>
    /// Narrows the clip of a quad that can't be cut exactly to the whole screen pixels round a part of its picture,
    /// where that leaves out enough to be worth a draw call of its own. Every pixel left out would have sampled a
    /// clear texel; the ones kept sample as before.
    /// </summary>
    static void clipRound(ref Quad quad, Rect part)
    {
        var around = partOf(quad, part).bounds;
        var pixels = Rect.fromMinMax(
            new Vector2(MathF.Floor(around.xMin), MathF.Floor(around.yMin)),
            new Vector2(MathF.Ceiling(around.xMax), MathF.Ceiling(around.yMax))
        );
        var shown = quad.bounds.intersection(quad.clip);
        var narrowed = shown.intersection(pixels);
        float narrowedArea = narrowed.bEmpty ? 0 : narrowed.width * narrowed.height;
        if (!shown.bEmpty && shown.width * shown.height - narrowedArea >= LEAST_CLIPPED_AREA)
            quad.clip = quad.clip.intersection(pixels);
    }

    /// <summary>The piece of an upright quad that shows a part of its source.</summary>
    static Quad partOf(in Quad quad, Rect part)
    {
        var source = quad.source;
        var (left, right) = (quad.bottomLeft.x, quad.bottomRight.x);
        var (bottom, top) = (quad.bottomLeft.y, quad.topLeft.y);
        float newLeft = cut(left, right, source.xMin, part.xMin, source.width);
        float newRight = cut(left, right, source.xMin, part.xMax, source.width);
        float newBottom = cut(bottom, top, -source.yMax, -part.yMax, source.height);
        float newTop = cut(bottom, top, -source.yMax, -part.yMin, source.height);
        var piece = quad;
        piece.bottomLeft = new(newLeft, newBottom);
        piece.bottomRight = new(newRight, newBottom);
        piece.topRight = new(newRight, newTop);
        piece.topLeft = new(newLeft, newTop);
        piece.source = part;
        return piece;
    }

    /// <summary>
    /// Whether every edge between the quad's texels lies on an eighth of a screen pixel, where no sample point falls:
    /// then the rounding of the trimmed quad's own arithmetic can't move a sample into the next texel. At the game's
    /// scales all do; a quad in the middle of a zoom may not, and is drawn whole.
    /// </summary>
    static bool bTexelEdgesClearOfSamples(in Quad quad)
    {
        var (source, corner) = (quad.source, quad.bottomLeft);
        float across = MathF.Abs(quad.bottomRight.x - corner.x) / source.width;
        float up = MathF.Abs(quad.topLeft.y - corner.y) / source.height;
        return onEighths(corner.x)
            && onEighths(corner.y)
            && onEighths(across)
            && onEighths(up)
            && onEighths(across * source.xMin)
            && onEighths(up * source.yMax);
    }

    static bool onEighths(float value) => value * 8 == MathF.Round(value * 8);

    /// <summary>Where a side moves to; an uncut side keeps its place exactly.</summary>
    static float cut(float from, float to, float sourceStart, float sourceEdge, float sourceLength)
    {
        float fraction = (sourceEdge - sourceStart) / sourceLength;
        return fraction == 0 ? from
            : fraction == 1 ? to
            : from + (to - from) * fraction;
    }
}
