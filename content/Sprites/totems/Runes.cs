/*
 * Draws each rune twice, as a bare white sign and as a coloured tile, then adds a halo and an
 * icon. blank() supplies the canvas, stone() paints the tile on it and carve() puts the strokes on
 * either. The names in the table become part of the atlas names.
 */
namespace Grubkin.Content.Totems;

/// <summary>The stones of the sliding board. A tile has its totem's colour; the game tints the white rune on it.</summary>
static class Runes
{
    const int SIZE = 16;

    /// <summary>
    /// Strokes keep to columns 3 to 11 because carve() widens them by one to the right; with rows 3
    /// to 12, the sign is then centred.
    /// </summary>
    static readonly (string name, Ramp ramp, Mask strokes)[] runes =
    [
        ("algiz", Wood, line(7, 3, 7, 12) | line(3, 3, 7, 7, 11, 3)),
        ("berkana", Ember, line(5, 3, 5, 12, 10, 10, 6, 7, 10, 5, 5, 3)),
        ("dagaz", Bone, line(3, 4, 3, 11, 11, 4, 11, 11, 3, 4)),
        ("fehu", Violet, line(4, 3, 4, 12) | line(4, 7, 8, 3) | line(4, 11, 10, 6)),
        ("gar", Rose, line(7, 4, 10, 7, 7, 11, 4, 7, 7, 4) | dots(3, 3, 11, 3, 3, 12, 11, 12)),
        ("jera", Gold, line(6, 3, 3, 6, 6, 9) | line(8, 6, 11, 9, 8, 12)),
        ("mannaz", Teal, line(3, 12, 3, 3, 11, 8) | line(11, 12, 11, 3, 3, 8)),
        ("othila", Leaf, line(3, 12, 10, 6, 7, 3, 4, 6, 11, 12)),
        ("peorth", Red, line(10, 3, 8, 5, 4, 3, 4, 12, 8, 10, 10, 12)),
        ("raido", Blue, line(5, 12, 5, 3, 10, 5, 5, 8, 10, 12)),
    ];

    static Mask tile => clippedBox(1, 1, SIZE - 2, SIZE - 2);

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        foreach (var (name, ramp, strokes) in runes)
        {
            atlas.add($"rune_{name}", carve(blank(), strokes, White).picture(outline: false));
            atlas.add($"rune_{name}_tile", stone(ramp));
        }
        // The tile covers pixels 1 to 14, so once grown its rim falls on the canvas's outermost
        // pixels.
        atlas.add("rune_halo", blank().fill(tile.grow().rim, Ice, 4).picture(outline: false));
        atlas.add("icon_runes", carve(stone(Steel), runes[0].strokes, Ice));
    }

    static Canvas blank() => new(SIZE, SIZE);

    // Dark in the middle, where a dimmed rune must still stand out.
    static Canvas stone(Ramp ramp) => blank().fill(tile, ramp, 0).shade(tile.rim, 2).shade(tile.edge(-1, -1), 3);

    static Canvas carve(Canvas c, Mask strokes, Ramp ramp) => c.fill(strokes | strokes.shift(1, 0), ramp, 4);
}
