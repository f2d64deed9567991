/*
 * Paints the map's signposts, zoom buttons and totem icon into the main sheet. The painter paint
 * composes them from two helpers, arrow and lens, which return a fresh canvas per call, so drawing
 * on one button leaves the others alone.
 */
namespace Grubkin.Content.Map;

/// <summary>The signposts and buttons of the world map and the market street.</summary>
static class MapButtons
{
    /// <summary>
    /// Fourteen columns by nine rows; placed at column 3 it is centred on the arrow's 20 columns
    /// and ends above the arrowhead.
    /// </summary>
    const string HOME = """
        .....4433.....
        ...44333332...
        .443333333322.
        43333333333221
        .dddddddddddc.
        .dttdddiihddc.
        .dtsdddihhddc.
        .ddddddihhddc.
        .ccccccihhccb.
        """;

    const string SWORDS = """
        44........44
        443......443
        .443....443.
        ..443..443..
        ...443443...
        ....4443....
        .d.443443.d.
        ..dd3..4dc..
        ..hdc..dch..
        .hh..cc..hh.
        """;

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add("way_home_left", arrow().grid(3, 3, HOME, Red, Bone, Wood, Ice));
        // The arrow is flipped before the house is drawn, so the sign points right while the house
        // keeps its door and window where they were.
        atlas.add("way_home_right", arrow().flippedX().grid(3, 3, HOME, Red, Bone, Wood, Ice));
        atlas.add("way_challenge", arrow().grid(4, 2, SWORDS, Steel, Gold, Wood));
        atlas.add("btn_zoom_in", lens(box(4, 7, 7, 1) | box(7, 4, 1, 7)));
        atlas.add("btn_zoom_out", lens(box(4, 7, 7, 1)));

        var totem = new Canvas(18, 18);
        totem.part(poly(1, 3, 16, 3, 13, 7, 4, 7), Gold, flat: true);
        totem.part(clippedBox(5, 1, 8, 16), Ember);
        atlas.add(
            "icon_pick_totems",
            totem.grid(6, 4, "*#..#* ...... .####. ...... 111111 ...... #....# ...... #*##*#", Ember)
        );
    }

    static Canvas arrow()
    {
        var c = new Canvas(20, 26);
        c.part(poly(1, 20, 6, 15, 6, 18, 18, 18, 18, 22, 6, 22, 6, 24), Gold, flat: true);
        return c;
    }

    static Canvas lens(Mask mark)
    {
        var c = new Canvas(18, 18);
        c.part(limb((11, 11, 1.3), (15, 15, 1.3)), Wood);
        // The handle is painted first so that the glass covers its upper end. Shrinking the
        // returned mask leaves a gold rim around the pane.
        Mask glass = c.part(oval(7, 7, 6.2), Gold).shrink();
        return c.fill(glass, Ice, 4).fill(mark, Night, 1);
    }
}
