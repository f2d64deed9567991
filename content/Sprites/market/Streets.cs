/*
 * Paints the market's ground as two pictures of one size, a meadow and the streets that lie over
 * it. For the streets, paving lays cobbles and kerbs, and scenery adds the shops' shadows, then
 * trees and street furniture, and last the bunting. The kerb rows and the shop columns are shared
 * by these steps, so moving a street or a shop starts with the constants.
 */
using Grubkin.Content.Place;
using static Grubkin.Content.Place.Greenery;

namespace Grubkin.Content.Market;

/// <summary>The market's ground: two cobbled streets, the square between them, and the trees behind.</summary>
static class Streets
{
    const int WIDTH = 600;
    const int HEIGHT = 320;
    const int UPPER_KERB = 120;
    const int LOWER_KERB = 272;

    /// <summary>
    /// Middle columns of the shops, used here for their shadows. The lower row leaves a gap between
    /// 184 and 416 for the square around column 300.
    /// </summary>
    static readonly int[] upperShops = [80, 190, 300, 410, 520];
    static readonly int[] lowerShops = [76, 184, 416, 524];

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        var grass = new Canvas(WIDTH, HEIGHT);
        grass.fill(grass.all, Leaf, 2).fill(grass.where((x, y) => Noise.smooth(x, y * 1.5, 30) > .6), Moss, 2);
        Outdoors.scatterFlowers(grass, new Noise(5));
        atlas.add("market_meadow", grass.picture(outline: false).tinted(daylight));
        atlas.add("market_streets", scenery().tinted(daylight));
    }

    static Picture scenery()
    {
        Picture ground = paving();
        // Shadows go on the bare paving, before anything is planted, so they do not darken the
        // trees.
        ground.fill(union(upperShops.Select(x => box(x - 46, UPPER_KERB - 40, 100, 47))), Palette.shadow);
        ground.fill(union(lowerShops.Select(x => box(x - 46, LOWER_KERB - 50, 100, 57))), Palette.shadow);
        ground.fill(box(274, LOWER_KERB - 6, 60, 13), Palette.shadow);

        var (oak, olive, fir, lamp) = (tree(Leaf, 1), tree(Moss, 2), pine(), Outdoors.lampPost());
        // Sixteen trees stand 40 apart from edge to edge, their feet on row 72 or 82 in turn, and
        // cycle through three kinds that are each painted once.
        ground.plant([
            .. Enumerable
                .Range(0, 16)
                .Select(i =>
                    (
                        i % 3 == 0 ? fir
                        : i % 3 == 1 ? oak
                        : olive,
                        i * 40,
                        72 + i % 2 * 10
                    )
                ),
        ]);
        ground.plant(
            (fir, 14, 118),
            (appleTree(3), 592, 116),
            (bush(1, Rose), 20, 204),
            (bush(2, Red), 130, 202),
            (bush(3), 232, 202),
            (bush(4, Blue), 368, 202),
            (bush(5, Rose), 470, 202),
            (bush(6), 580, 204),
            (fir, 8, 266),
            (fir, 594, 266),
            (Outdoors.barrel(), 26, 124),
            (Outdoors.barrel(), 578, 126),
            (lamp, 243, 270),
            (lamp, 357, 270)
        );
        // Starting at 236 with a span of 128 centres the bunting on column 300, between the lamps
        // at 243 and 357.
        return ground.stamp(bunting(), 236, 186);
    }

    static Picture paving()
    {
        var c = new Canvas(WIDTH, HEIGHT);
        // Two streets joined by the square, which overlaps both. The lower box runs past the
        // bottom of the canvas, so the street reaches the edge.
        Mask road = box(0, UPPER_KERB + 5, WIDTH, 54) | box(0, LOWER_KERB + 5, WIDTH, HEIGHT) | box(240, 170, 120, 110);
        c.courses(road, Slate, 12, 7, [3], joint: 2, bRounded: true);
        // This line and the next read the tones that courses has just painted, so they must follow
        // it: tone 4 is dulled in places, and the joints, at tone 2, gather moss.
        c.darken(road.where((x, y) => c.toneAt(x, y) == 4 && Noise.smooth(x, y, 20) > .35));
        c.dye(road.where((x, y) => c.toneAt(x, y) == 2 && Noise.smooth(x, y * 2, 16, seed: 5) > .74), Moss);
        Mask medallion = oval(299.5, 268, 50, 26);
        // Dyeing changes the colour but takes no tone, so the cobbles still show in the five-pixel
        // ring.
        c.dye(medallion - medallion.shrink(5), Sand);

        // The kerbs at 178 and on the lower street stop at column 240 and resume at 360, which
        // leaves the square open to both streets.
        foreach (
            var (x, y, length) in new[]
            {
                (0, UPPER_KERB, WIDTH),
                (0, 178, 240),
                (360, 178, 240),
                (0, LOWER_KERB, 240),
                (360, LOWER_KERB, 240),
            }
        )
            c.courses(box(x, y, length, 6), Bone, 18, 6, [2]).darken(box(x, y + 6, length, 1));
        return c.picture(outline: false);
    }

    /// <summary>Pennants across the square.</summary>
    static Picture bunting()
    {
        const int SPAN = 128;
        var c = new Canvas(SPAN, 30);
        // Drops from row 2 at the ends to row 16 in the middle, x = 64. The slope stays below one
        // row per column, so the string drawn from it has no gaps.
        static int sag(int x) => 2 + (int)(14 * Math.Sin(Math.PI * x / SPAN));

        Ramp[] colours = [Red, Gold, Teal, Rose, Blue];
        // A pennant is five wide and hangs from the string's height at its middle column, x + 2.
        // Dividing x by 9 numbers them from 0, and the colours repeat after five.
        for (int x = 3; x < SPAN - 6; x += 9)
            c.grid(x, sag(x + 2) + 1, "44332 43332 .332. .332. ..2.. ..2..", colours[x / 9 % colours.Length]);
        return c.fill(c.where((x, y) => y == sag(x)), Bone, 3);
    }
}
