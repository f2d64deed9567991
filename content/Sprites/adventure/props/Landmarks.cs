/*
 * Draws exits, a summoning gate, a portal and a village for the atlas. The moving ones are redrawn
 * from t for each frame, mostly with sine waves or remainders that come round again at t 1. The
 * gate and its swirling void are separate entries cut from the same doorway mask, while the portal
 * uses the same vortex method inside an oval. The village is put together from three calls to
 * cottage, with smoke as an entry of its own. Angles for sin and cos are whole turns.
 */
using Grubkin.Content.Place;
using static Grubkin.Content.Actors.EffectFrames;

namespace Grubkin.Content.Props;

/// <summary>The ways out of a land, and the set pieces of its quests.</summary>
static class Landmarks
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.addFrames("exit_ring", 6, exitRing);
        atlas.add("exit_sign", exitSign(), Pivot.bottom);
        atlas.addFrames("secret_portal", 8, portal);
        atlas.add("summon_gate", gate());
        // The picture size must stay that of the canvas in gate, or the swirl will not fit the
        // doorway.
        atlas.addFrames("summon_gate_void", 8, t => vortex(new(104, 108), doorway, 51.5, 64, t, Red, Ember));
        atlas.add("village", village());
        atlas.addFrames("village_smoke", 6, smoke);
    }

    static Mask doorway => oval(51.5, 52, 21, 22) | box(31, 52, 42, 42);

    static Picture exitRing(double t)
    {
        var c = new Canvas(56, 38);
        Mask kerb = ring(27.5, 18, 25, 15, 4);
        // A dark copy 2 pixels lower, with the kerb painted over it, gives the stone its
        // thickness.
        c.fill(kerb.shift(0, 2), Bone, 1)
            .fill(oval(27.5, 18, 21, 12), Teal, 1)
            .part(kerb, Bone, flat: true, edge: false);
        // Twelve lines from the centre, kept only where they cross the kerb, make the joints
        // between the stones.
        for (int i = 0; i < 12; i++)
            c.darken(kerb & line(27.5, 18, 27.5 + cos(i / 12.0) * 27, 18 + sin(i / 12.0) * 17), 2);
        c.fill(oval(27.5, 19, 16, 8.5), Teal, 2).fill(ring(27.5, 19, 6 + t * 12, 3 + t * 6.5), Teal, 3);
        c.grid(
            22,
            14,
            ".....44..... ...444444... .4444444444. 444444444444 ..44444444.. ..444..444.. ..444..444..",
            Teal
        );
        Picture picture = c;
        // Four glints climb 20 pixels from row 22 and start again at the bottom; .37 of a cycle
        // between them keeps them at different heights.
        for (int i = 0; i < 4; i++)
            picture.fill(glint(12 + i * 10, 22 - (t + i * .37) % 1 * 20, 1), Teal.tone(4));
        return picture;
    }

    static Picture exitSign()
    {
        var c = new Canvas(30, 46);
        c.beam(13, 10, 4, 33, dark: 1);
        c.part(poly(2, 20, 7, 13, 27, 13, 27, 27, 7, 27), Wood, flat: true);
        c.grid(
            11,
            15,
            ".....4..... ...44333... .443333322. 43333322222 .eeeeeeeed. .ebbeeiied. .ebbeeiied. .ebbeeeeed. .dbbdddddd.",
            Red,
            Bone,
            Gold
        );
        c.lantern(12, 2);
        return c.picture().shadow(oval(15, 43, 7, 2));
    }

    /// <summary>
    /// Paints into the picture it is given and returns it, so calls can be chained.
    /// </summary>
    static Picture vortex(Picture picture, Mask opening, double x, double y, double t, Ramp deep, Ramp bright) =>
        picture.fill(
            opening,
            (px, py) =>
            {
                var (dx, dy) = (px - x, (py - y) * .68);
                double radius = Math.Sqrt(dx * dx + dy * dy);
                // The angle as a share of a turn, times 3, gives three arms, and there is no seam
                // where Atan2 jumps, as that is three whole cycles. radius / 9 inside the sine
                // bends the arms; taken off outside, it darkens them outwards. At the centre the
                // value lies between .5 and 2.5, at radius 18 between -1.5 and .5, where only the
                // deep ramp is left.
                double arm = sin(Math.Atan2(dy, dx) / Math.Tau * 3 + radius / 9 + t) + 1.5 - radius / 9;
                return arm switch
                {
                    > 1.7 => bright.tone(4),
                    > 1 => bright.tone(3),
                    > .2 => deep.tone(2),
                    > -.8 => deep.tone(1),
                    _ => deep.tone(0),
                };
            }
        );

    static Picture portal(double t)
    {
        Mask rift = oval(27.5, 32, 17, 27);
        Picture picture = new Picture(56, 68)
            .fill(oval(27.5, 62, 20, 5), Violet.tone(3).faded(.35))
            .glow(rift, Violet.tone(3), 4, .5);
        vortex(picture, rift, 27.5, 32, t, Violet, Ice)
            .fill(rift - rift.shrink(2), Violet.tone(3))
            .fill(rift.shrink().rim, Violet.tone(4));
        // The four stones bob 2 pixels up and down, each with its own phase. Rounding keeps them
        // on whole pixels.
        foreach (var (x, y, phase) in new[] { (3, 20, 0), (46, 14, .3), (2, 44, .6), (47, 42, .8) })
            picture.stamp(Canvas.typed(".43. 4e32 3d21 .21.", Slate, Ice), x, y + (int)Math.Round(2 * sin(t + phase)));
        return picture;
    }

    static Picture gate()
    {
        var c = new Canvas(104, 108);
        // The horns are drawn before the arch so that it covers their roots.
        foreach (int side in (int[])[-1, 1])
            c.part(limb((51.5 + side * 24, 30, 6), (51.5 + side * 39, 20, 4), (51.5 + side * 37, 3, .6)), Bone);
        Mask arch = oval(51.5, 52, 35, 36) | box(17, 52, 70, 44);
        c.courses(arch, Slate, 13, 8, [2, 2, 3]).darken(arch.edge(1, 0) | arch.edge(2, 0));
        Mask frame = c.part(doorway.grow(4).above(95), Slate, flat: true);
        // The opening is filled after the frame, which leaves only a border 4 pixels wide around
        // it.
        c.darken(frame.where((_, y) => y % 9 == 0)).fill(doorway, Ink);
        foreach (var (x, y) in new[] { (19, 54), (19, 72), (80, 54), (80, 72) })
            c.grid(x, y, y < 60 ? "3...3 .343. ..4.. .3.3. 3...3" : "3343. 3...3 .343. ..3.. ..3..", Ember);
        c.part(oval(51.5, 18, 10, 8.5) | clippedBox(46, 22, 12, 7), Bone, gloss: true);
        c.grid(45, 16, "###........### ####......#### #34#......#43# .###..##..###. ......##......", Red)
            .darken(dots(48, 27, 51, 27, 54, 27, 48, 26, 51, 26, 54, 26), 2);
        c.part(box(12, 94, 80, 5), Slate, flat: true);
        c.part(box(6, 99, 92, 6), Slate, flat: true);
        // y / 99 is 0 on the upper step and 1 on the lower, so the joints shift by 8: x 16 and 32
        // above, 8 and 24 below.
        c.darken(box(7, 95, 90, 9).where((x, y) => (x + y / 99 * 8) % 16 == 0));
        return c.picture().shadow(oval(52, 102, 51, 5));
    }

    static Picture village()
    {
        var c = new Canvas(160, 88);
        c.courses(box(124, 9, 9, 20), Slate, 5, 4, [2, 3]).part(box(123, 7, 11, 3), Slate, flat: true);
        cottage(c, 6, 70, 48, Gold, 20);
        cottage(c, 104, 70, 50, Blue, 22);
        // The middle house comes last and stands 4 rows lower, so it overlaps its neighbours. Its
        // ridge is at 74 - 30 - 30, row 14, and its centre at x 80, which is where the flagpole
        // ends.
        cottage(c, 52, 74, 56, Red, 30);
        c.fill(line(80, 3, 80, 14), Wood, 1).part(poly(81, 2, 93, 5, 81, 9), Blue, flat: true, edge: false);
        foreach (int start in (int[])[2, 102])
        {
            // The odd step alternates both the shade and the height of the pickets, with tips at
            // row 68 or 69.
            for (int x = start; x < start + 54; x += 5)
                c.part(box(x, 73, 5, 11) | poly(x, 73, x + 2, 68 + x % 2, x + 4, 73), Wood, x % 2, flat: true);
            c.beam(start, 77, 55, 2, dark: 1);
        }
        foreach (int x in (int[])[56, 99])
            c.beam(x, 62, 5, 23).lantern(x, 54);
        return c.picture().shadow(clippedBox(1, 70, 159, 17, 4));
    }

    /// <summary>
    /// x is the left side and foot the ground row; the walls are always 30 high, so foot 70 puts
    /// the eaves at 40. The windows and door need a width of at least 46, or the door runs into the
    /// windows.
    /// </summary>
    static void cottage(Canvas c, int x, int foot, int width, Ramp roof, int roofHeight)
    {
        int eaves = foot - 30;
        int middle = x + width / 2;
        c.part(box(x + 3, eaves, width - 6, 30), Bone, flat: true);
        c.courses(box(x + 3, foot - 6, width - 6, 6), Slate, 7, 3, [2, 3]);
        c.beam(x + 3, eaves, 3, 25, dark: 1).beam(x + width - 6, eaves, 3, 25, dark: 1);
        c.window(x + 8, eaves + 8, 10, 11, Gold).window(x + width - 18, eaves + 8, 10, 11, Gold);
        Mask door = c.part(
            oval(middle - .5, foot - 16, 5, 5) | box(middle - 5, foot - 16, 10, 16),
            Teal,
            dark: 1,
            flat: true
        );
        c.darken(door.where((px, _) => px % 3 == 0)).fill(dot(middle + 2, foot - 9), Gold, 4);
        Mask tiles = poly(
            x + 8,
            eaves - roofHeight,
            x + width - 9,
            eaves - roofHeight,
            x + width,
            eaves + 2,
            x - 1,
            eaves + 2
        );
        // The roof follows the walls so that it hangs over their top edge.
        c.contact(tiles).courses(tiles, roof, 7, 5, [2, 2, 2, 3]);
        c.beam(x + 7, eaves - roofHeight - 1, width - 14, 3, dark: 1).beam(x - 1, eaves + 1, width + 2, 2, dark: 1);
    }

    static Picture smoke(double t)
    {
        var picture = new Picture(28, 38);
        // Counts down so that the oldest puff is painted first and the youngest lies on top.
        for (int i = 2; i >= 0; i--)
        {
            // At t 1 each puff would have the age the next one had at t 0, so the column loops.
            // The size goes from 1.5 to 6 at half age and back.
            double age = (i + t) / 3;
            picture.puff(13.5 + age * 5 * sin(age), 34 - age * 30, 1.5 + 4.5 * sin(age / 2), Bone);
        }
        return picture.faded(.85);
    }
}
