/*
 * Paints the ground around the shop: a grass backdrop, a pebble tile, a layer with street, pond,
 * trees and cottage, and two overgrown plots. Control starts in paint, which builds the pictures
 * and hands them to the atlas by name. The meadow and the scenery share WIDTH, HEIGHT and KERB, so
 * they line up when laid over each other, while the plots have a size of their own. Later strokes
 * cover earlier ones, so the order of calls decides what stands in front. Scattered things come
 * from seeded Noise objects, so one draw more or less moves whatever the same object places
 * afterwards.
 */
using static Grubkin.Content.Place.Greenery;

namespace Grubkin.Content.Place;

/// <summary>The meadow, the street, the neighbours and the two plots for sale.</summary>
static class Outdoors
{
    const int WIDTH = 592;
    const int HEIGHT = 320;
    /// <summary>
    /// First row of the kerb. The meadow keeps the starting points of its tufts and flowers above
    /// it and street() builds downward from it, so both layers move together when it changes.
    /// </summary>
    const int KERB = 278;
    const int SHOP_RIGHT = 475;
    const int PLOT_WIDTH = 174;

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.add("shop_meadow", meadow().tinted(daylight));
        // Goes in without the daylight tint and with its own scale, unlike the four pictures
        // around it.
        atlas.add("shop_dirt", pebbles(), pixelsPerUnit: 64);
        atlas.add("shop_scenery", scenery().tinted(daylight));
        atlas.add("shop_plot_1", frontPlot().tinted(daylight));
        atlas.add("shop_plot_2", backPlot().tinted(daylight));
    }

    /// <summary>Slides each column up a little, so that edges read as blades of grass.</summary>
    public static Mask ragged(Canvas c, Mask mask) =>
        c.where((x, y) => mask[x, y + Math.Max(0, (int)(Noise.at(x, 0) * 5) - 1)]);

    static void bareEarth(Canvas c, Mask shape)
    {
        // The ragged edge comes from one noise value per column, read at row 0. A value of .7
        // gives (int)3.5 - 1 = 2, so that column takes its mask from two rows further down and its
        // edge rises by two pixels.
        Mask earth = ragged(c, shape);
        // Subtracting a copy moved down by two leaves only the top two rows of the patch.
        // Darkening those makes the earth look sunk below the grass, and the speckle adds loose
        // grains.
        c.fill(earth, Wood, 3).darken((earth - earth.shift(0, 2)) | earth.speckle(.04));
    }

    static Picture meadow()
    {
        var c = new Canvas(WIDTH, HEIGHT);
        c.fill(c.all, Leaf, 2);
        c.fill(ragged(c, c.where((x, y) => Noise.smooth(x, y * 1.5, 40, seed: 3) > .6)), Moss, 2);
        bareEarth(c, oval(160, 232, 22, 10) | oval(170, 238, 15, 10));
        bareEarth(c, oval(252, 112, 20, 9) | oval(262, 118, 14, 9));
        bareEarth(c, oval(524, 270, 15, 30));
        bareEarth(c, limb((62, 282, 11), (58, 250, 9), (74, 222, 7), (100, 200, 5)));

        var noise = new Noise(7);
        for (int i = 0; i < 380; i++)
        {
            var (x, y) = (noise.between(0, WIDTH), noise.between(0, KERB));
            // Reads the canvas as it is at this moment, so patches and tufts already drawn
            // influence where later ones may go. Only the anchor pixel is tested, and a tuft can
            // still spill over its neighbours.
            if (c.toneAt(x, y) == 2)
                c.grid(x, y, noise.pick("3...3 .3.3.", "..3 3.3 3..", "1..1 .1.1", ".1. 1.1"), Leaf);
        }
        // Continues the same noise sequence, so changing the tuft loop also rearranges the
        // flowers.
        scatterFlowers(c, noise);
        return c.picture(outline: false);
    }

    public static void scatterFlowers(Canvas c, Noise noise)
    {
        // Thirty patches of three flowers, and a patch keeps one petal colour. Bone is listed
        // twice to come up more often. The lowest start is KERB - 20 + 12 = 270, and four rows of
        // flower still end above the kerb at 278. The ranges follow this class's constants, not
        // the size of the canvas passed in.
        for (int patch = 0; patch < 30; patch++)
        {
            var (x, y, petals) = (
                noise.between(0, WIDTH),
                noise.between(30, KERB - 20),
                noise.pick(Bone, Rose, Bone, Blue)
            );
            for (int i = 0; i < 3; i++)
                c.grid(x + noise.between(0, 16), y + noise.between(0, 12), ".4. 4d3 .3. .g.", petals, Gold, Leaf);
        }
    }

    /// <summary>A square of scattered pebbles, to be tinted like the earth and laid edge to edge.</summary>
    static Picture pebbles()
    {
        const int SIDE = 144;
        var c = new Canvas(SIDE, SIDE);
        var noise = new Noise(11);
        // The margins of 8 and 4 exceed the largest pebble, 7 by 2, so none is cut at an edge and
        // the tile repeats without broken stones.
        for (int i = 0; i < 9; i++)
            c.grid(
                noise.between(0, SIDE - 8),
                noise.between(0, SIDE - 4),
                noise.pick("43. 321", ".43...4 4321..1"),
                Grey
            );
        return c.picture(outline: false);
    }

    static Picture scenery()
    {
        // Built once and planted several times, so a change to one of these shows at each of its
        // places.
        var (oak, olive, fir) = (tree(Leaf, 1), tree(Moss, 2), pine());
        return street()
            .fill(box(SHOP_RIGHT, 40, 7, KERB - 40), Palette.shadow)
            .stamp(pond(), 14, 176)
            .plant(
                (fir, 22, 72),
                (oak, 68, 70),
                (fir, 112, 74),
                (olive, 160, 62),
                (fir, 208, 64),
                (oak, 256, 62),
                (oak, 14, 128),
                (appleTree(4), 78, 140),
                (fir, 34, 172),
                (bush(1, Blue), 102, 168),
                (oak, 12, 268),
                (bush(2, Rose), 98, 272),
                (bush(3), 280, 62),
                (stump(), 100, 232),
                (toadstools(), 84, 246),
                (toadstools(), 62, 164),
                (fir, 508, 72),
                (oak, 572, 84),
                (fir, 566, 150),
                (tree(Leaf, 5), 514, 122),
                (bush(6, Red), 496, 156),
                (cottage(), 548, 268),
                (barrel(), 490, 274),
                (lampPost(), 113, 280)
            );
    }

    static Picture street()
    {
        var c = new Canvas(WIDTH, HEIGHT);
        // Starts one row under the kerb's last row and runs past the bottom edge, so no gap shows
        // at either end.
        Mask road = box(0, KERB + 5, WIDTH, HEIGHT - KERB);
        c.courses(road, Slate, 12, 7, [3], joint: 2, bRounded: true);
        // Dulls part of the brightest pixels in broad patches, which breaks up the even shine of
        // the courses.
        c.darken(road.where((x, y) => c.toneAt(x, y) == 4 && Noise.smooth(x, y, 20) > .35));
        // The joints were laid in tone 2, so testing for that tone makes moss grow mainly between
        // the stones. Changing joint above would move the moss.
        c.dye(road.where((x, y) => c.toneAt(x, y) == 2 && Noise.smooth(x, y * 2, 16, seed: 5) > .74), Moss);
        c.courses(box(0, KERB, WIDTH, 6), Bone, 18, 6, [2]).darken(box(0, KERB + 6, WIDTH, 1));
        c.part(clippedBox(352, KERB - 2, 64, 11, 2), Bone, flat: true);
        Mask mat = clippedBox(366, KERB, 36, 7);
        c.fill(mat, Red, 1).fill(mat.shrink().rim, Gold, 2);
        return c.picture(outline: false);
    }

    static Picture pond()
    {
        var c = new Canvas(66, 44);
        Mask water = oval(28, 22, 24, 13) | oval(42, 18, 17, 10);
        // The bank is the water grown by two and goes down first, leaving a ring of earth. The
        // last step shades the water's upper left edge, as if the bank overhung it.
        c.fill(water.grow(2), Earth, 2).fill(water, Teal, 2).darken(water - water.shift(1, 3));
        c.fill(box(18, 20, 7, 1) | box(40, 17, 9, 1) | box(30, 28, 6, 1) | box(44, 20, 3, 1), Teal, 4);
        c.grid(24, 22, ".333.. 33333. 2233.2 .2222.", Leaf).grid(38, 22, "..d... .dcd.. 3333.3 .2222.", Leaf, Rose);
        foreach (var (x, y) in new[] { (7, 8), (11, 4), (54, 18), (58, 15) })
            c.grid(x, y, ".c. .b. .b. .3. .3. 33. .3. .32 .2. .2. .2.", Leaf, Wood);
        return c.picture(outline: false);
    }

    static Picture cottage()
    {
        var c = new Canvas(104, 116);
        c.fill(box(8, 56, 88, 46), Bone).courses(box(8, 100, 88, 14), Slate, 11, 7, [3], joint: 2, bRounded: true);
        foreach (Mask timber in new[] { box(8, 56, 4, 44), box(50, 56, 4, 44), box(92, 56, 4, 44), box(8, 97, 88, 3) })
            c.part(timber, Wood, dark: 1, flat: true, edge: false);
        Mask door = c.part(oval(31, 78, 12, 10) | box(19, 78, 25, 36), Teal, dark: 1, flat: true);
        c.darken(door.where((x, _) => x % 5 == 3)).grid(38, 94, "43 32", Gold);
        // The shade reaches row 65 but the roof, drawn next, covers down to row 60, so only a
        // strip remains visible beneath the eaves.
        c.window(59, 68, 22, 20, Gold).flowerBox(60, 83, 3).darken(box(8, 56, 88, 10));

        Mask roof = poly(12, 10, 91, 10, 102, 60, 1, 60);
        c.courses(roof, Steel, 9, 6, [2, 2, 2, 1]).part(roof - roof.shrink(3), Wood, dark: 1, flat: true);
        c.courses(box(62, 3, 14, 20), Slate, 7, 5, [3], joint: 2).part(box(60, 1, 18, 4), Slate, flat: true);
        return c;
    }

    public static Picture barrel()
    {
        var c = new Canvas(22, 28);
        // The oval is taller than the canvas and is cropped to rows 5 to 25, which leaves bulging
        // sides with a flat cut at both ends.
        Mask body = c.part(oval(10.5, 15, 9, 16) & box(0, 5, 22, 21), Wood);
        c.darken(body.where((x, _) => x % 4 == 0));
        // Columns 5 to 16 test one row lower than the outer ones, so a hoop lies on rows 11 and 12
        // in the middle and 10 and 11 at the sides, and seems to curve round the barrel.
        c.dye(body.where((x, y) => y - (Math.Abs(x - 10.5) < 6 ? 1 : 0) is 10 or 11 or 20 or 21), Steel);
        c.part(oval(10.5, 5, 7.5, 3), Wood, flat: true);
        return c.darken(oval(10.5, 5, 5.5, 1.6));
    }

    public static Picture lampPost()
    {
        var c = new Canvas(12, 46);
        c.part(box(5, 10, 2, 30) | box(3, 39, 6, 5), Slate, dark: 1, flat: true);
        return c.lantern(3, 2);
    }

    static Picture frontPlot() =>
        overgrown(124, seed: 1)
            .stamp(fence(124, firstPost: 8, rails: [8]))
            .plant(
                (bush(7, Red), 30, 56),
                (rock(), 146, 52),
                (rock(), 26, 98),
                (bush(8, Blue), 144, 96),
                (stump(), 40, 76),
                (toadstools(), 112, 98)
            )
            .stamp(fence(124, firstPost: 124, rails: [106]));

    static Picture backPlot() =>
        overgrown(120, seed: 2)
            .stamp(fence(120, firstPost: 4, rails: [4]))
            .plant(
                (bush(9), 142, 46),
                (rock(), 36, 50),
                (rock(), 140, 76),
                (bush(10, Rose), 32, 88),
                (toadstools(), 60, 34),
                (stump(), 126, 98)
            );

    static Picture overgrown(int height, int seed)
    {
        var ground = new Picture(PLOT_WIDTH, height);
        var noise = new Noise(seed);
        for (int i = 0; i < 34; i++)
            ground.stamp(
                weeds(noise.pick(Leaf, Moss)),
                noise.between(6, PLOT_WIDTH - 20),
                noise.between(18, height - 24)
            );
        return ground;
    }

    /// <summary>Runs across the plot at the given heights, and down its left side; the shop closes the right.</summary>
    static Picture fence(int height, int firstPost, int[] rails)
    {
        const string POST = "4444 4443 3322 3322 3322 3122 3322 3322 3322 3322 3322 3322 3221 2211";
        var c = new Canvas(PLOT_WIDTH, height);
        foreach (int y in rails)
        {
            c.part(
                box(3, y + 5, PLOT_WIDTH, 2) | box(3, y + 10, PLOT_WIDTH, 2),
                Wood,
                dark: 1,
                flat: true,
                edge: false
            );
            // Posts cover the bars drawn above. The box is two rows taller than POST, which leaves
            // a dark row at the top and bottom. The last post starts at 172 and is cut by the
            // right edge.
            for (int x = 2; x < PLOT_WIDTH; x += 17)
                c.fill(box(x, y, 4, 16), Wood, 0).grid(x, y + 1, POST, Wood);
        }
        // The side is seen end on, hence a line one pixel wide. It starts 16 rows below firstPost,
        // right under a post, so firstPost should match the first rail. From 8 with height 124,
        // the side posts stand at 32, 56, 80 and 104.
        c.fill(box(4, firstPost + 16, 1, height), Wood, 1);
        for (int y = firstPost + 24; y < height - 16; y += 24)
            c.fill(box(2, y, 4, 16), Wood, 0).grid(2, y + 1, POST, Wood);
        return c;
    }
}
