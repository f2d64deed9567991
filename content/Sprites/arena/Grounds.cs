/*
 * Builds the single background picture of the arena: sand, then the stands' masonry, then the
 * street, with props planted on top. Its geometry comes from Stands, above all foot, which gives
 * for each column the row where the sand begins. The layers are made without outlines, and tints
 * are given to each before it is stamped, so none colours another. The small painters at the end
 * make the props, each on a canvas of its own with its own shadow.
 */
using Grubkin.Content.Place;
using static Grubkin.Content.Arena.Stands;

namespace Grubkin.Content.Arena;

/// <summary>Everything underfoot: the sand with its ring and its litter, and the street outside.</summary>
static class Grounds
{
    /// <summary>
    /// The row of the ring's centre; light, rake marks, ring, heart and sun are all centred on it.
    /// </summary>
    const int RING = 134;
    /// <summary>
    /// The row from which the street's strips are measured: verge, paving, kerb and road.
    /// </summary>
    const int WALL_FOOT = 260;

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        // The masonry ends some rows above the foot of the barrier, so the strip between them
        // still shows the sand with its shadow.
        Picture ground = sand().stamp(masonry().picture(outline: false).tinted(Rgba.hex(0xc8b8d0))).stamp(street());
        // The result is not used, because plant changes the ground itself. The third number is the
        // row on which a prop stands.
        ground.plant(
            (rack(), 152, 134),
            (dummy(), 490, 134),
            (Outdoors.barrel(), 116, 146),
            (Outdoors.barrel(), 526, 146),
            (stuckSword(), 196, 178),
            (stuckSword().flippedX(), 468, 160),
            (skull(), 440, 186),
            (skull().flippedX(), 92, 184)
        );
        atlas.add("arena_grounds", ground);
    }

    static Picture sand()
    {
        var c = new Canvas(WIDTH, HEIGHT);
        c.fill(c.all, Sand, 2);
        Picture ground = c.picture(outline: false);

        // Sunlight falls on the middle, in steps.
        for (int step = 0; step < 3; step++)
            ground.fill(
                Outdoors.ragged(c, oval(MIDDLE - .5, RING, 236 - 52 * step, 70 - 10 * step)),
                Sand.tone(3).faded(.2)
            );
        // Stretching y by 2.5 makes the patches wider than they are high, as ground seen at a
        // slant.
        ground.fill(c.where((x, y) => Noise.smooth(x, y * 2.5, 26, seed: 3) > .68), Sand.tone(1).faded(.14));
        ground.fill(c.where(isRaked), Sand.tone(1).faded(.22));

        // The ring is the difference of two ellipses, four columns wide at the sides but two rows
        // at the front and back, again for the slant.
        Mask ring = oval(MIDDLE - .5, RING, 128, 50);
        Mask heart = oval(MIDDLE - .5, RING, 44, 19);
        Mask sun = poly(Enumerable.Range(0, 16).Select(ray));
        // One mask of worn specks is taken out of the ring and both halves of the sun, so the
        // chalk looks trodden in the same places.
        Mask worn = c.all.speckle(.12, 4);
        ground.fill((ring - oval(MIDDLE - .5, RING, 124, 48) | heart.rim) - worn, Bone.tone(4).faded(.75));
        ground
            .fill(sun.leftOf(MIDDLE) - worn, Blue.tone(2).faded(.4))
            .fill(sun - sun.leftOf(MIDDLE) - worn, Red.tone(2).faded(.4));

        // The dark pixels below each grain go down first, then the grains, so that no grain is
        // hidden by a neighbour's shadow.
        Mask grit = c.all.speckle(.004, 9);
        ground.fill(grit.shift(0, 1) | grit.shift(1, 1), Sand.tone(1).faded(.7)).fill(grit, Sand.tone(4));
        // The barrier's shadow has two steps: the first four rows below the foot get both coats,
        // the next five only this one.
        ground.fill(c.where((x, y) => y < foot(x) + 9), Palette.shadow.faded(.6));
        return ground.fill(c.where((x, y) => y < foot(x) + 4), Palette.shadow.faded(.6));

        // 2.56 is the ring's 128 by 50, so the grooves run parallel to it: 128 columns sideways
        // count as 50 rows. A groove under a row thick returns every seven, and the noise breaks
        // it into pieces.
        static bool isRaked(int x, int y) =>
            double.Hypot((x - MIDDLE) / 2.56, y - RING) % 7 < .8 && Noise.smooth(x, y, 14, seed: 8) > .5;

        // Even points reach out fully and odd ones to .45, which makes eight rays. Point 0 lies at
        // (358.5, 134), point 1 near (335.7, 136.9).
        static (double, double) ray(int i)
        {
            double reach = i % 2 == 0 ? 1 : .45;
            return (
                MIDDLE - .5 + 39 * reach * Math.Cos(i * Math.PI / 8),
                RING + 17 * reach * Math.Sin(i * Math.PI / 8)
            );
        }
    }

    static Picture street()
    {
        var c = new Canvas(WIDTH, HEIGHT);
        Mask road = box(0, WALL_FOOT + 16, WIDTH, HEIGHT);
        c.courses(road, Slate, 12, 7, [3], joint: 2, bRounded: true);
        // These two steps read the tones that the paving has just laid down, so they must come
        // after it.
        c.darken(road.where((x, y) => c.toneAt(x, y) == 4 && Noise.smooth(x, y, 20) > .35));
        c.dye(road.where((x, y) => c.toneAt(x, y) == 2 && Noise.smooth(x, y * 2, 16, seed: 5) > .74), Moss);
        c.fill(box(0, WALL_FOOT - 4, WIDTH, 16), Leaf, 2);
        c.fill(box(0, WALL_FOOT, WIDTH, 12).where((x, y) => Noise.smooth(x, y * 2, 9) > .6), Moss, 2);
        // The paved way crosses the verge and therefore follows it; the kerb comes last and covers
        // where both meet the road.
        c.courses(box(MIDDLE - 182, WALL_FOOT - 2, 364, 14), Bone, 22, 7, [2]);
        c.courses(box(0, WALL_FOOT + 12, WIDTH, 5), Bone, 18, 5, [2, 3]).darken(box(0, WALL_FOOT + 17, WIDTH, 1));
        // The shadow under the wall is added after the tint, so it keeps its own colour.
        return c.picture(outline: false)
            .tinted(Greenery.daylight)
            .fill(box(0, WALL_FOOT - 2, WIDTH, 7), Palette.shadow);
    }

    static Picture rack()
    {
        var c = new Canvas(38, 40);
        c.beam(2, 14, 4, 23).beam(31, 14, 4, 23).beam(2, 17, 33, 3, dark: 1).beam(2, 31, 33, 3, dark: 1);
        foreach (int x in new[] { 10, 18, 26 })
            c.part(box(x, 9, 2, 27), Wood, flat: true);
        // The weapon heads are set to their poles: four columns from 9 centre on the pole at 10,
        // ten from 14 on 18, six from 24 on 26.
        c.grid(9, 2, ".43. .43. 4432 4432 4332 .32. .32.", Steel);
        c.grid(14, 6, "43..32..32 4432324332 4333323332 4332323322 43..32..22", Steel);
        c.grid(24, 3, "4.43.2 4.43.2 4.43.2 433322 .3322. ..32..", Gold);
        return c.picture().shadow(oval(19, 37, 18, 2));
    }

    static Picture dummy()
    {
        var c = new Canvas(30, 42);
        c.beam(13, 20, 4, 19).beam(2, 17, 26, 3);
        c.part(oval(14.5, 23, 7, 9), Paper);
        c.part(oval(14.5, 9, 5.5), Paper);
        // The difference of two circles is the outer ring of the target, the third circle its
        // centre.
        c.dye(oval(14.5, 23, 5) - oval(14.5, 23, 3.4) | oval(14.5, 23, 1.6), Red);
        c.grid(9, 2, "...4433.... .44433322.. 4443333222. 3333332222.", Steel).grid(11, 8, "#...#. ...... .###..");
        return c.picture().shadow(oval(15, 39, 9, 2));
    }

    /// <summary>
    /// The padding comes first because the shadow's position counts in the padded picture. Row 13
    /// would lie outside the ten typed rows.
    /// </summary>
    static Picture stuckSword() =>
        Canvas
            .typed(".....dd ....hg. .d.hg.. ..ddc.. ..43cc. ..43... .432... .43.... 432.... 43.....", Steel, Gold, Wood)
            .picture()
            .padded(2)
            .shadow(oval(6, 13, 5, 1.4));

    static Picture skull() =>
        Canvas
            .typed(".44443..... 4444433.... 4##4##3.... 4441432.4.3 .4.4.2..433", Bone)
            .picture()
            .padded(2)
            .shadow(oval(8, 8, 7, 1.4));
}
