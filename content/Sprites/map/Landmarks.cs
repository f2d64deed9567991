/*
 * Paints the small pictures that stand on the world map, each method building a fresh canvas with
 * coordinates fixed to that canvas's size. A method lays its parts from back to front, since later
 * paint covers earlier paint, and returns the canvas, which converts to a Picture. The part call
 * returns the mask it painted rather than the canvas, so it ends a chain or has its mask kept for
 * shading. No state is shared; fortress leans on the private helper tower, which draws on the
 * canvas it is handed.
 */
using Grubkin.Content.Place;

namespace Grubkin.Content.Map;

/// <summary>The small trees, peaks and buildings that stand on the world map.</summary>
static class Landmarks
{
    public static Picture oak(Ramp leaves)
    {
        var c = new Canvas(24, 27);
        c.part(box(10, 16, 4, 9), Wood, dark: 1);
        c.part(oval(7, 14, 5.5, 4.5) | oval(16, 14, 5.5, 4.5), leaves, dark: 1, edge: false);
        Mask crown = c.part(oval(11.5, 8, 7.5, 6.5) | oval(7, 11, 4), leaves, edge: false);
        return c.lighten(crown.above(9).speckle(.1));
    }

    public static Picture fir()
    {
        var c = new Canvas(19, 29);
        c.part(box(8, 22, 3, 5), Wood, dark: 1);
        // Tiers run from the lowest and widest to the highest and narrowest, so an upper tier
        // overlaps the one below. With top 11 and half 8 the base lies at row 11 + 4 + 8 = 23; the
        // next two end at rows 16 and 9.
        foreach (var (top, half) in new[] { (11, 8), (6, 6), (1, 4) })
        {
            Mask tier = poly(9, top, 9 + half, top + 4 + half, 9 - half, top + 4 + half);
            // The shadow goes down before the tier is filled over it, which leaves just the strip
            // that sticks out two rows below.
            c.darken(tier.shift(0, 2), 2)
                .fill(
                    tier,
                    Teal,
                    (x, _) =>
                        x < 8 ? 3
                        : x < 11 ? 2
                        : 1
                );
        }
        return c;
    }

    public static Picture peak(int height, Ramp stone, bool bSnow)
    {
        // Integer division rounds down, so height 44 gives width 55 and a summit at column 27. The
        // canvas is two larger each way than the mass.
        int width = height * 5 / 4;
        double top = width / 2;
        var c = new Canvas(width + 2, height + 2);
        Mask mass = poly(
            1,
            height,
            top * .5,
            height * .45,
            top * .65,
            height * .42,
            top,
            1,
            top * 1.4,
            height * .5,
            top * 1.55,
            height * .48,
            width,
            height
        );
        // The ridge between light and shade zigzags with a period of ten rows and drifts right on
        // its way down: it lies at top + 3.2 on row 10 and at top - 1.2 on row 15.
        int face(int x, int y) => x < top + Math.Abs(y % 10 - 5) - 3 + y * .12 ? 3 : 2;
        c.fill(mass, stone, face)
            .darken(mass.edge(3, -1) | line(top * .6, height * .5, top * .7, height * .7, top * .5, height - 2));
        // The snow line wavers with a period of six columns, between 13.2 and 16.2 for height 44.
        // Adding 1 to face carries the same ridge through the snow, in tones 4 and 3.
        if (bSnow)
            c.fill(mass.where((x, y) => y < height * .3 + Math.Abs(x % 6 - 3)), Ice, (x, y) => face(x, y) + 1);
        return c;
    }

    public static Picture boulder() => Canvas.typed("..443... .443322. 43332221 33222211 .222111.", Slate);

    public static Picture crystals(Ramp ramp) =>
        Canvas.typed("...4.... ..443... ..432.4. 4.432432 3243232. .323221.", ramp);

    public static Picture deadTree()
    {
        var c = new Canvas(22, 27);
        c.part(
            limb((10, 24, 2.2), (11, 14, 1.5), (8, 3, .6))
                | limb((11, 15, 1), (17, 10, .8), (18, 4, .6))
                | limb((10, 17, 1), (4, 12, .7), (3, 8, .6)),
            Earth,
            dark: 1
        );
        return c.fill(box(15, 12, 1, 5) | box(17, 11, 1, 7) | box(5, 14, 1, 5), Moss, 3);
    }

    public static Picture toadstool(Ramp ramp) =>
        Canvas.typed(
            "...4433... .44*33332. 4*3333*322 3333332221 .21111111. ....dc.... ....dc.... ...ddcb...",
            ramp,
            Bone
        );

    /// <summary>
    /// Calls picture itself because an implicit conversion has no argument with which to turn the
    /// outline off.
    /// </summary>
    public static Picture reeds() =>
        Canvas.typed(".c...c. .b.c.b. .3.b.3. .3.3.3. .3.3.2. ..232..", Lime, Wood).picture(outline: false);

    public static Picture sheep() => Canvas.typed("..44443. bb444443 bb444332 ..33332. ..b..b..", Bone, Slate);

    public static Picture cottage(Ramp tiles)
    {
        var c = new Canvas(26, 23);
        c.part(box(3, 11, 20, 10), Bone, flat: true);
        c.grid(6, 15, "222..dd...dd 212..dc...dc 211......... 211......... 211......... 211.........", Wood, Gold);
        Mask roof = poly(5, 3, 20, 3, 24, 12, 1, 12);
        return c.contact(roof).courses(roof, tiles, 4, 3, [3], joint: 2).fill(box(17, 1, 3, 4), Slate, 3);
    }

    public static Picture windmill()
    {
        var c = new Canvas(32, 38);
        c.part(poly(12, 14, 19, 14, 22, 36, 9, 36), Bone);
        c.fill(box(14, 30, 4, 7), Wood, 1).part(poly(15.5, 7, 21, 15, 10, 15), Red);
        Mask sail = poly(15, 14, 4, 3, 1, 7, 11, 15) | poly(15, 14, 4, 25, 8, 28, 15, 18);
        // The four sails go in as one part, and the crossed spars follow so that they lie on top.
        c.part(sail | poly(16, 14, 27, 3, 23, 1, 16, 10) | poly(16, 14, 27, 25, 30, 21, 20, 13), Paper, flat: true);
        return c.fill(line(4, 3, 27, 25) | line(27, 3, 4, 25), Wood, 2);
    }

    /// <summary>A boss's seat: a gate between two towers, and for the king a tall keep behind.</summary>
    public static Picture fortress(Ramp roofs, bool bRoyal)
    {
        var c = new Canvas(68, 70);
        if (bRoyal)
        {
            // These three stand behind the wall, so they must be drawn before it; the two gate
            // towers come after it and cover its ends.
            tower(c, 33, 24, 9, roofs);
            tower(c, 7, 42, 5, roofs);
            tower(c, 60, 42, 5, roofs);
        }
        // Rows 49 to 51 keep three columns out of five, which makes the battlements; from row 52
        // down the wall is solid to row 67, where the towers end too.
        Mask wall = box(bRoyal ? 8 : 16, 49, bRoyal ? 52 : 36, 19).where((x, y) => y > 51 || x % 5 < 3);
        c.contact(wall).courses(wall, Bone, 6, 4, [2, 3], joint: 2);
        tower(c, 18, 44, 5, roofs);
        tower(c, 49, 44, 5, roofs);
        return c.fill(oval(33.5, 60, 5, 4) | box(29, 60, 10, 8), Wood, (x, _) => x % 3 == 0 ? 0 : 1);
    }

    public static Picture milestone(int number)
    {
        var c = new Canvas(17, 17);
        c.part(box(7, 9, 3, 6), Wood, dark: 1);
        c.part(clippedBox(1, 1, 15, 11), Wood, flat: true);
        // One digit starts at column 7 and anything from 10 up at column 5, which centres one or
        // two digits on the paper.
        return c.fill(box(3, 3, 11, 7), Paper, 4).fill(TinyFont.lettering(number < 10 ? 7 : 5, 4, $"{number}"), Ink, 1);
    }

    /// <summary>
    /// A jolt of 1 lowers the hood and body by one row while the shaft and wheels stay put. The
    /// spokes turn from upright to diagonal, so alternating 0 and 1 looks like rolling.
    /// </summary>
    public static Picture carriage(int jolt)
    {
        var c = new Canvas(34, 30);
        Mask hood = c.part(clippedBox(9, 2 + jolt, 22, 14, 3), Bone);
        c.dye(hood.where((x, _) => x % 7 < 2), Red).part(box(7, 15 + jolt, 25, 5) | box(1, 18, 7, 1), Wood, flat: true);
        foreach (int x in new[] { 12, 26 })
        {
            c.part(oval(x, 22, 4.4), Wood, dark: 1);
            c.grid(x - 2, 20, jolt == 0 ? "..4.. ..4.. 44444 ..4.. ..4.." : "4...4 .4.4. ..4.. .4.4. 4...4", Wood);
        }
        return c;
    }

    public static Picture ship()
    {
        var c = new Canvas(32, 30);
        c.part(poly(1, 20, 30, 19, 25, 27, 6, 27), Wood);
        c.fill(box(15, 1, 1, 19), Wood, 1).part(poly(8, 5, 22, 5, 25, 11, 23, 17, 8, 17, 10, 11), Bone);
        return c.dye(box(13, 5, 5, 13), Red).grid(16, 1, "3333 22..", Gold);
    }

    public static Picture serpent()
    {
        var c = new Canvas(46, 22);
        // The coils are whole rings with a hole set slightly low; above(19) then cuts them, and
        // the neck, at the waterline.
        Mask coils = (oval(22, 20, 7, 9) - oval(22, 21, 3, 5)) | (oval(38, 20, 6, 7) - oval(38, 21, 2, 4));
        c.part((coils | limb((10, 20, 2.4), (11, 8, 2.4), (8, 5, 3.2), (3, 6, 2))).above(19), Lime);
        return c.grid(7, 3, "#*", Lime).fill(dots(11, 1, 13, 3, 14, 6, 22, 10, 19, 11, 25, 11, 38, 12), Red, 3);
    }

    /// <summary>
    /// x is the middle column and the body is 2 * half + 1 wide. The flag starts at row top - 2 *
    /// half - 5, so top must be at least 2 * half + 5 to fit: the keep, with 24 and 9, has its flag
    /// at row 1.
    /// </summary>
    static void tower(Canvas c, int x, int top, int half, Ramp roof)
    {
        // The height 68 - top puts the foot on row 67 whatever the top, which ties this helper to
        // the fortress canvas.
        c.part(box(x - half, top, 2 * half + 1, 68 - top), Bone);
        c.fill(box(x, top + 5, 2, 4), Ink, 1)
            .part(poly(x, top - 2 * half - 2, x + half + 1, top + 1, x - half - 1, top + 1), roof);
        c.grid(x, top - 2 * half - 5, "b443 b32. b...", Gold, Wood);
    }
}
