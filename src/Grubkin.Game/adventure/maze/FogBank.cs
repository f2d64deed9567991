namespace Grubkin.Game;

/// <summary>
/// The fog over one cell: eight rows of eight squares, a bit each, drawn as overlapping puffs. The puff's solid core
/// fills its own square, so inside the fog all is one colour: that is drawn as plain rectangles, and a puff only where
/// its soft rim reaches a square without fog. The rasteriser then blends a rim round the fog instead of every puff.
/// </summary>
public sealed class FogBank : Renderer
{
    const int SIDE = MazeGenerator.FOG_DIMENSION;

    /// <summary>One square in so many carries a lighter billow.</summary>
    const int BILLOW_RARITY = 5;

    readonly Sprite puff = MyUtils.getSpriteFromSheet("fog_puff")!;
    readonly Sprite[] billows = [.. Enumerable.Range(1, 3).Select(i => MyUtils.getSpriteFromSheet($"fog_billow_{i}")!)];

    ulong squares;

    /// <summary>The covered squares whose puff shows at its rim; stale after any change of fog about the bank.</summary>
    ulong rims;
    bool bRimsKnown;

    /// <summary>Where the rims show, in the bank's own units.</summary>
    Rect rimsClear;

    /// <summary>Every square of fog on the land, by its middle; without it the squares beyond the bank count as clear.</summary>
    public IReadOnlyDictionary<Vector2, FogBank>? land;

    /// <summary>How many squares away from its own a puff's rim reaches.</summary>
    public int reach => (int)MathF.Ceiling(puff.size.x / 2 - 0.5f);

    /// <summary>Whether a puff's solid core covers its whole square, so that the rectangles match the puffs.</summary>
    bool bCoreFillsSquare =>
        bCoreFills ??= puff.texture.isOpaque(Rect.fromCenter(puff.source.center, Vector2.one * puff.pixelsPerUnit));

    bool? bCoreFills;

    public override Rect localBounds => Rect.fromCenter(Vector2.zero, Vector2.one * (SIDE + 2));

    /// <summary>A square's middle, from the cell's.</summary>
    public static Vector2 offsetOf(int column, int row) => new Vector2(column, row) - Vector2.one * ((SIDE - 1) / 2f);

    public bool covers(int column, int row) => (squares & bitOf(column, row)) != 0;

    public void cover(int column, int row)
    {
        squares |= bitOf(column, row);
        bRimsKnown = false;
    }

    /// <summary>After fog within <see cref="reach"/> of the bank has lifted.</summary>
    public void neighbourhoodChanged() => bRimsKnown = false;

    /// <summary>Clears the square with this middle, in the world.</summary>
    public void lift(Vector2 square)
    {
        Vector2 place = square - position - offsetOf(0, 0);
        squares &= ~bitOf(MyUtils.round(place.x), MyUtils.round(place.y));
        bRimsKnown = false;
    }

    protected override void draw(DrawList list, in Affine toScreen)
    {
        ulong puffed = squares;
        // Translucent fog builds up where puffs overlap, which plain rectangles wouldn't.
        bool bFilled = color.a >= 1 && bCoreFillsSquare;
        if (bFilled)
        {
            fillSquares(list, toScreen);
            puffed = rimSquares();
        }
        // The rim puffs share one clip, round the clear ground about them, so that they are drawn in one go.
        var outerClip = list.clip;
        if (bFilled && reach == 1 && puffed != 0)
            list.clip = outerClip.intersection(onScreen(rimsClear, toScreen));
        bool bRimsOnly = bFilled && reach == 1;
        for (int i = 0; i < SIDE * SIDE; i++)
        {
            if ((puffed & 1UL << i) == 0)
                continue;
            if (bRimsOnly)
                stampRim(list, toScreen, i);
            else
                stamp(list, toScreen, puff, i, color);
        }
        list.clip = outerClip;

        Color light = Color.lerp(color, Color.white, 0.16f);
        int seed = (int)position.x * 131 + (int)position.y * 517;
        for (int i = 0; i < SIDE * SIDE; i++)
        {
            uint roll = scramble(seed + i);
            if (roll % BILLOW_RARITY == 0 && isSurrounded(i % SIDE, i / SIDE))
                stamp(list, toScreen, billows[roll / BILLOW_RARITY % billows.Length], i, light);
        }
    }

    /// <summary>The covered squares as rectangles, rows that are covered alike taken together.</summary>
    void fillSquares(DrawList list, in Affine toScreen)
    {
        for (int row = 0; row < SIDE; )
        {
            int end = row + 1;
            while (end < SIDE && rowOf(end) == rowOf(row))
                end++;
            for (int column = 0; column < SIDE; )
            {
                if (!covers(column, row))
                {
                    column++;
                    continue;
                }
                int last = column;
                while (last + 1 < SIDE && covers(last + 1, row))
                    last++;
                var area = Rect.fromMinMax(
                    offsetOf(column, row) - Vector2.half,
                    offsetOf(last, end - 1) + Vector2.half
                );
                list.fill(area, toScreen, color);
                column = last + 1;
            }
            row = end;
        }
    }

    uint rowOf(int row) => (uint)(squares >> (row * SIDE)) & 0xff;

    ulong rimSquares()
    {
        if (bRimsKnown)
            return rims;

        (rims, bRimsKnown) = (0, true);
        int far = reach;
        for (int i = 0; i < SIDE * SIDE; i++)
        {
            var (column, row) = (i % SIDE, i / SIDE);
            if (!covers(column, row))
                continue;

            bool bClearNearby = false;
            for (int dy = -far; dy <= far && !bClearNearby; dy++)
            {
                for (int dx = -far; dx <= far && !bClearNearby; dx++)
                    bClearNearby = !isFoggy(column + dx, row + dy);
            }
            if (bClearNearby)
                rims |= bitOf(column, row);
        }
        rimsClear = clearAbout(rims);
        return rims;
    }

    /// <summary>
    /// Where the rim puffs show anything that the plain rectangles don't: round the clear squares about them, with a
    /// margin over the fog, where a rim only blends the fog's colour into itself.
    /// </summary>
    Rect clearAbout(ulong puffed)
    {
        const float MARGIN = 0.25f;
        Rect clear = default;
        bool bAny = false;
        for (int i = 0; i < SIDE * SIDE; i++)
        {
            if ((puffed & 1UL << i) == 0)
                continue;

            var (column, row) = (i % SIDE, i / SIDE);
            for (int dy = -1; dy <= 1; dy++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    if (isFoggy(column + dx, row + dy))
                        continue;
                    var square = Rect.fromCenter(offsetOf(column + dx, row + dy), Vector2.one);
                    clear = bAny ? clear.union(square) : square;
                    bAny = true;
                }
            }
        }
        return Rect.fromMinMax(clear.min - Vector2.one * MARGIN, clear.max + Vector2.one * MARGIN);
    }

    static Rect onScreen(Rect area, in Affine toScreen)
    {
        var (a, b) = (toScreen.apply(area.min), toScreen.apply(area.max));
        var (c, d) = (toScreen.apply((area.xMin, area.yMax)), toScreen.apply((area.xMax, area.yMin)));
        return Rect.fromMinMax(
            Vector2.min(Vector2.min(a, b), Vector2.min(c, d)),
            Vector2.max(Vector2.max(a, b), Vector2.max(c, d))
        );
    }

    bool isFoggy(int column, int row) =>
        column is >= 0 and < SIDE && row is >= 0 and < SIDE
            ? covers(column, row)
            : land?.ContainsKey(position + offsetOf(column, row)) == true;

    static ulong bitOf(int column, int row) => 1UL << (row * SIDE + column);

    static uint scramble(int value)
    {
        uint mixed = (uint)value * 0x9e3779b1;
        return (mixed ^ mixed >> 15) * 0x85ebca6b >> 13;
    }

    /// <summary>
    /// A rim puff over the clear squares about it, and nothing of it over fog, where it would only blend the fog's
    /// colour into itself. Clear squares side by side in a row make one part.
    /// </summary>
    void stampRim(DrawList list, in Affine toScreen, int square)
    {
        var (column, row) = (square % SIDE, square / SIDE);
        var middle = puff.source.center;
        float side = puff.pixelsPerUnit;
        int count = 0;
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                if (isFoggy(column + dx, row + dy))
                    continue;
                int last = dx;
                while (last < 1 && !isFoggy(column + last + 1, row + dy))
                    last++;
                rimParts[count++] = Rect.fromMinMax(
                    new Vector2(middle.x + (dx - 0.5f) * side, middle.y - (dy + 0.5f) * side),
                    new Vector2(middle.x + (last + 0.5f) * side, middle.y - (dy - 0.5f) * side)
                );
                dx = last;
            }
        }
        var area = puff.bounds.shifted(offsetOf(column, row));
        list.addParts(puff.texture, puff.source, area, toScreen, color, rimParts.AsSpan(0, count));
    }

    readonly Rect[] rimParts = new Rect[6];

    static void stamp(DrawList list, in Affine toScreen, Sprite sprite, int square, Color tint) =>
        list.add(
            sprite.texture,
            sprite.source,
            sprite.bounds.shifted(offsetOf(square % SIDE, square / SIDE)),
            toScreen,
            tint
        );

    // A billow is three squares wide, and must not hang over cleared ground or under the next bank.
    bool isSurrounded(int column, int row) =>
        column is > 0 and < SIDE - 1
        && row is > 0 and < SIDE - 1
        && covers(column - 1, row)
        && covers(column, row)
        && covers(column + 1, row);
}
