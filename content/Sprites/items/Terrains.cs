/*
 * Draws four land icons by layering shapes on a canvas, where later shapes cover earlier ones. The
 * painter registers each scene with the atlas under its own icon name. The scenes share one ground
 * helper, and the place of that call decides what the island's surface hides and what stands on
 * top of it.
 */
namespace Grubkin.Content.Items;

/// <summary>The four kinds of land, each on a little island of its ground.</summary>
static class Terrains
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add("icon_plain", ItemIcon.of(plain));
        atlas.add("icon_rocky", ItemIcon.of(rocky));
        atlas.add("icon_forest", ItemIcon.of(forest));
        atlas.add("icon_swamp", ItemIcon.of(swamp));
    }

    /// <summary>
    /// The cover is as large as the earth oval but lies three pixels higher, so a rim of soil stays
    /// in view below it.
    /// </summary>
    static void ground(Canvas c, Ramp cover)
    {
        c.part(oval(15.5, 25, 13.5, 4.5), Earth);
        c.part(oval(15.5, 22, 13.5, 4.5), cover, flat: true, edge: false);
    }

    static void plain(Canvas c)
    {
        c.part(star(22, 9, 7, 4.5, 8), Ember, flat: true);
        c.part(oval(22, 9, 4), Gold, gloss: true, edge: false);
        c.part(oval(11, 21, 8, 7).above(22), Leaf);
        // Comes after the hill, whose foot is cut off at row 22, so that the grass covers the cut.
        ground(c, Leaf);
        c.grid(7, 20, ".*. *3* .*.", Gold)
            .grid(20, 21, ".*. *3* .*.", Red)
            .grid(13, 17, ".*. *3* .*.", Gold)
            .grid(12, 23, "2.2 2.2", Leaf);
    }

    static void rocky(Canvas c)
    {
        ground(c, Sand);
        foreach (var (x, top, half) in ((int, int, int)[])[(21, 9, 7), (12, 3, 8)])
        {
            Mask peak = poly(x, top, x + half, 21, x + 1, 24, x - half, 22);
            c.contact(peak).fill(peak, Steel, (px, y) => px <= x + y % 6 / 3 ? 2 : 1);
            // The snow line moves by one pixel between even and odd columns: for the peak with its
            // top at 9, it ends at row 14 or 15.
            c.lighten(peak.where((px, y) => y < top + 6 + px % 2), 2);
        }
    }

    static void forest(Canvas c)
    {
        ground(c, Moss);
        foreach (var (x, top, ramp) in ((int, int, Ramp)[])[(8, 6, Pine), (23, 6, Pine), (15, 3, Leaf)])
        {
            // Taller steps make up for the higher top, so every trunk starts on row 18: 6 + 3 * 4
            // for the pines, 3 + 3 * 5 for the middle tree.
            int step = ramp == Leaf ? 5 : 4;
            c.fill(box(x - 1, top + 3 * step, 3, 7), Wood, 2);
            // Goes from the lowest bough to the highest, so that each upper one overlaps the one
            // below.
            for (int bough = 2; bough >= 0; bough--)
                c.part(
                    poly(
                        x,
                        top + bough * step - bough,
                        x + 4 + bough,
                        top + 7 + bough * step,
                        x - 4 - bough,
                        top + 7 + bough * step
                    ),
                    ramp,
                    edge: bough == 2
                );
        }
    }

    static void swamp(Canvas c)
    {
        ground(c, Moss);
        c.fill(oval(15.5, 22, 11, 3), Teal, 1).fill(line(11, 23, 14, 23) | line(17, 21, 19, 21), Teal);
        c.part(
            limb((9, 21, 2), (10, 13, 1.5), (7, 5, .5))
                | limb((10, 14, 1), (15, 9, .8), (15, 5, .3))
                | limb((9, 12, .8), (4, 10, .3)),
            Earth
        );
        foreach (var (x, y) in ((int, int)[])[(21, 8), (25, 11)])
            c.fill(line(x, y - 2, x, 22), Moss).grid(x - 1, y, "332 332 322 322 221", Wood);
    }
}
