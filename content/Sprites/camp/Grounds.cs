/*
 * Paints two backdrops of 600 by 320 for the challenge camp, a plain meadow and the camp yard, and
 * gives both the same daylight tint. The yard is built from back to front: earth() supplies soil
 * and road, then scenery() sets trees on it, lays a shadow, stamps palisade() over them and plants
 * the tents, props and weeds. A later layer covers an earlier one, so the order of these steps
 * decides what hides what.
 */
using Grubkin.Content.Place;
using static Grubkin.Content.Place.Greenery;

namespace Grubkin.Content.Camp;

/// <summary>The challenge camp's ground: a trampled yard between a palisade and a cart road.</summary>
static class Grounds
{
    const int WIDTH = 600;
    const int HEIGHT = 320;
    const int PALISADE_FOOT = 108;

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        var grass = new Canvas(WIDTH, HEIGHT);
        // Stretching y before the noise lookup makes the moss patches wider than they are tall, so
        // the meadow seems to lie flat.
        grass.fill(grass.all, Leaf, 2).fill(grass.where((x, y) => Noise.smooth(x, y * 1.5, 30, seed: 3) > .6), Moss, 2);
        Outdoors.scatterFlowers(grass, new Noise(9));
        atlas.add("camp_meadow", grass.picture(outline: false).tinted(daylight));
        atlas.add("camp_yard", scenery().tinted(daylight));
    }

    static Picture scenery()
    {
        Picture ground = earth();
        Picture[] trees = [pine(), tree(Leaf, 1), pine(Pine), tree(Moss, 2), pine()];
        // Stepping by 3 through five trees visits 0, 3, 1, 4, 2 before repeating, so the back row
        // doesn't show the list's own order.
        ground.plant([.. Enumerable.Range(0, 21).Select(i => (trees[i * 3 % 5], i * 30, 60 + i % 2 * 8))]);
        ground.plant([.. Enumerable.Range(0, 14).Select(i => (trees[i % 5], 12 + i * 45, 92 + i % 3 * 4))]);
        // The long strip covers rows 106 to 112. The stakes end at row 107 and are stamped next,
        // so the strip shows from their feet down.
        ground.fill(box(0, PALISADE_FOOT - 2, WIDTH, 7) | oval(303, 132, 68, 8), Palette.shadow);
        ground.stamp(palisade());
        ground.plant(
            (Tents.ridgeTent(Blue), 98, 134),
            (Tents.ridgeTent(Teal), 442, 132),
            (Tents.ridgeTent(Violet), 520, 138),
            (Props.weaponRack(), 176, 130),
            (Props.banner(Blue), 222, 136),
            (Props.banner(Blue), 380, 136),
            (Outdoors.barrel(), 44, 128),
            (Outdoors.barrel(), 402, 122),
            (Props.hayBale(), 142, 122),
            (Props.hayBale(), 30, 146),
            (bush(2, Red), 574, 128),
            (Props.log(), 484, 202),
            (stump(), 444, 232),
            (stump(), 526, 228),
            (bush(4, Blue), 580, 250),
            (bush(1, Rose), 22, 258),
            (rock(), 402, 262),
            (rock(), 204, 176),
            (toadstools(), 556, 262),
            (toadstools(), 222, 258)
        );
        Picture tuft = weeds(Leaf);
        foreach (
            var (x, y) in new[] { (92, 158), (228, 226), (398, 156), (500, 258), (112, 258), (560, 200), (364, 256) }
        )
            ground.stamp(tuft, x, y);
        return ground;
    }

    static Picture earth()
    {
        var c = new Canvas(WIDTH, HEIGHT);
        // The road box overshoots the canvas at both sides and the bottom, because the wobbled
        // lookup below reads a few pixels outside it and must still find road there.
        Mask plan =
            oval(322, 188, 84, 44)
            | limb((300, 130, 22), (306, 200, 26), (320, 285, 24))
            | limb((132, 236, 30), (136, 285, 16))
            | oval(60, 214, 42, 28)
            | oval(484, 224, 52, 26)
            | limb((390, 200, 10), (450, 222, 9))
            | box(-20, 274, WIDTH + 40, 70);
        // Each pixel asks the plan about a nearby point, which makes the smooth outline ragged.
        // Noise of 0 shifts the lookup by -5 and .5 by 0; separate seeds keep x and y independent.
        Mask soil = c.where((x, y) => plan[x + wobble(x, y, 1), y + wobble(x, y, 2)]);
        c.fill(soil, Sand, 2).fill(soil.where((x, y) => Noise.smooth(x, y * 2.5, 22, seed: 4) > .66), Sand, 1);
        c.fill(soil.edge(0, -2).above(HEIGHT - 4), Earth, 2);

        // Two ruts, each two rows thick and 16 apart, sway together by -1, 0 or 1 row, so the
        // distance between them stays constant.
        Mask ruts = c.where((x, y) => y - (int)(2 * Math.Sin(x / 37.0)) is 292 or 293 or 308 or 309);
        c.fill(ruts.where((x, y) => Noise.smooth(x, y, 9) > .3), Earth, 3);
        foreach (var (x, y) in soil.shrink(4).speckle(.004, seed: 2).pointsIn(new(0, 0, WIDTH - 4, HEIGHT - 3)))
            c.grid(x, y, (x + y) % 3 == 0 ? ".33. 3321" : "33 .1", (x + y) % 3 == 0 ? Slate : Sand);
        return c.picture(outline: false);

        static int wobble(int x, int y, int seed) => (int)(Noise.smooth(x, y, 7, seed) * 10) - 5;
    }

    static Picture palisade()
    {
        var c = new Canvas(WIDTH, PALISADE_FOOT + 2);
        for (int x = -3; x < WIDTH; x += 8)
        {
            int top = 64 + (int)(Noise.at(x, 0) * 7);
            Mask stake = box(x, top + 6, 8, PALISADE_FOOT - top - 6) | poly(x, top + 6, x + 3.5, top, x + 7, top + 6);
            // A for loop shares one x among its lambdas, so this copy ties the shading to the
            // current stake. For a stake at 5, column 5 gets tone 0, 6 and 7 tone 3, 8 to 10 tone
            // 2, and the rest tone 1.
            int left = x;
            c.fill(
                stake,
                Wood,
                (px, _) =>
                    (px - left) switch
                    {
                        0 => 0,
                        < 3 => 3,
                        < 6 => 2,
                        _ => 1,
                    }
            );
            c.lighten(stake.above(top + 6)).darken(dot(x + 3, top + 16 + (int)(Noise.at(x, 1) * 14)));
        }
        foreach (int y in new[] { 80, 98 })
            c.darken(box(0, y + 2, WIDTH, 1)).fill(box(0, y, WIDTH, 2), Sand, (x, py) => (x + py) % 3 == 0 ? 1 : 3);

        Ramp[] colours = [Red, Gold, Blue, Teal, Violet];
        // Shields come after the rails so that they hang in front of them; the five colours run
        // through twice.
        for (int i = 0; i < 10; i++)
            Props.shield(c, 20 + i * 61, 80, colours[i % colours.Length]);
        return c;
    }
}
