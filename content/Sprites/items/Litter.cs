/*
 * Turns two typed character maps into icons of floor litter, each sized by its map instead of the
 * 32 pixel square, with a shadow at its foot.
 */
namespace Grubkin.Content.Items;

/// <summary>What customers leave on the shop floor.</summary>
static class Litter
{
    const string FISH_BONES = """
        ..ddd............
        .dddcc.4.4.4...dd
        dd#dcc.4.4.4..ddc
        ddddcc44444444dc.
        ..cccb.3.3.3..ccb
        .cccb..3.3.....bb
        """;

    const string BROKEN_PLANKS = """
        ..........ddd..
        ........dddccc.
        4444.4.ddccbb..
        3#33444.cbb....
        22333333444.4..
        ..b22233333344.
        .dccb.222233#3.
        dcbb......2222.
        """;

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add("icon_garbage_1", grounded(Canvas.typed(FISH_BONES, Bone, Teal)));
        atlas.add("icon_garbage_2", grounded(Canvas.typed(BROKEN_PLANKS, Wood, Earth)));
    }

    /// <summary>
    /// The shadow is centred for the padded picture: a map 17 wide becomes 19, whose middle column
    /// is (17 + 1) / 2 = 9.
    /// </summary>
    static Picture grounded(Canvas litter) =>
        litter.picture().padded(1).shadow(oval((litter.width + 1) / 2.0, litter.height - 1, litter.width / 2.0, 2));
}
