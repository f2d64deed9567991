namespace Grubkin.Game;

/// <summary>The fog over one cell: eight rows of eight squares, a bit each, drawn as overlapping puffs.</summary>
public sealed class FogBank : Renderer
{
    const int SIDE = MazeGenerator.FOG_DIMENSION;

    /// <summary>One square in so many carries a lighter billow.</summary>
    const int BILLOW_RARITY = 5;

    readonly Sprite puff = MyUtils.getSpriteFromSheet("fog_puff")!;
    readonly Sprite[] billows = [.. Enumerable.Range(1, 3).Select(i => MyUtils.getSpriteFromSheet($"fog_billow_{i}")!)];

    ulong squares;

    public override Rect localBounds => Rect.fromCenter(Vector2.zero, Vector2.one * (SIDE + 2));

    /// <summary>A square's middle, from the cell's.</summary>
    public static Vector2 offsetOf(int column, int row) => new Vector2(column, row) - Vector2.one * ((SIDE - 1) / 2f);

    public bool covers(int column, int row) => (squares & bitOf(column, row)) != 0;

    public void cover(int column, int row) => squares |= bitOf(column, row);

    /// <summary>Clears the square with this middle, in the world.</summary>
    public void lift(Vector2 square)
    {
        Vector2 place = square - position - offsetOf(0, 0);
        squares &= ~bitOf(MyUtils.round(place.x), MyUtils.round(place.y));
    }

    protected override void draw(DrawList list, in Affine toScreen)
    {
        for (int i = 0; i < SIDE * SIDE; i++)
        {
            if (covers(i % SIDE, i / SIDE))
                stamp(list, toScreen, puff, i, color);
        }

        Color light = Color.lerp(color, Color.white, 0.16f);
        int seed = (int)position.x * 131 + (int)position.y * 517;
        for (int i = 0; i < SIDE * SIDE; i++)
        {
            uint roll = scramble(seed + i);
            if (roll % BILLOW_RARITY == 0 && isSurrounded(i % SIDE, i / SIDE))
                stamp(list, toScreen, billows[roll / BILLOW_RARITY % billows.Length], i, light);
        }
    }

    static ulong bitOf(int column, int row) => 1UL << (row * SIDE + column);

    static uint scramble(int value)
    {
        uint mixed = (uint)value * 0x9e3779b1;
        return (mixed ^ mixed >> 15) * 0x85ebca6b >> 13;
    }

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
