/*
 * Paints the self-working machines, with their glass panes, loose parts and effects. A machine
 * that moves has one method taking a frame number: Joinery.animated calls it with 0 for the
 * picture at rest and with 1 to 4 for the loop, so frame 0 has to look idle and frame 4 has to
 * lead back into frame 1. Bodies are painted from back to front on the shared bench and finished
 * by grounded. Overlays use the same bench coordinates as the windows they cover, so moving a
 * window means moving its pane too.
 */
using static Grubkin.Content.Furniture.Joinery;

namespace Grubkin.Content.Furniture;

/// <summary>The machines that work by themselves. Their windows match the panes in the game's furniture templates.</summary>
static class Machines
{
    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.animated("eq_decomposer_1", "eq_decomposer", decomposer);
        atlas.stand("eq_decomposer_front", hopperFront(bench()));

        atlas.animated("eq_transformer_1_static", "eq_transformer", transformer);
        // The pane repeats the numbers of the window in transformer. It keeps the full bench size,
        // while grounded crops the body equally left and right and leaves the bottom row, so both
        // still line up on their bottom pivot.
        atlas.stand("eq_transformer_glass", glass(centred(21, 16, 16)));
        atlas.add("eq_transformer_gear", gear());
        // Dashes of three pixels with gaps of two, four of them across the width.
        atlas.add(
            "eq_transformer_signal",
            new Picture(20, 2).fill(box(0, 0, 20, 2).where((x, _) => x % 5 < 3), Lime.tone(4))
        );

        atlas.animated("eq_duplicator_1", "eq_duplicator", duplicator);
        atlas.stand("eq_duplicator_glass", glass(centred(20, 20, 19)));
        atlas.animated("eq_material_exchanger_1", "eq_material_exchanger", exchanger);
        atlas.add("eq_spark", spark());

        atlas.stand("eq_vending_machine_1", vendingMachine());
        atlas.stand("eq_vending_machine_glass", glass(centred(14, 28, 23)));

        atlas.animated("eq_customize_machine_1", "eq_customize_machine", customizer);
        atlas.add("eq_customize_machine_lamp", new Canvas(2, 2).grid(0, 0, "44 43", Lime).picture(outline: false));
        atlas.add("eq_customize_machine_vaccum_tube", tube(bLit: false));
        atlas.add("eq_customize_machine_vaccum_tube_with_halo", tube(bLit: true));
    }

    static void gauge(Canvas c, int x, int y, int frame)
    {
        c.part(oval(x, y, 3.2), Gold);
        c.fill(oval(x, y, 2.2), White, 3);
        // The needle's tip is two pixels left of centre at rest; over frames 1 to 4 its offset is
        // 1, 2, 0 and 1.
        c.fill(line(x, y, x + (frame == 0 ? -2 : frame % 3), y - 1), Red, 2);
    }

    /// <summary>A grinder with a face, which chews while it works.</summary>
    static Picture decomposer(int frame)
    {
        var c = bench();
        // Gives 0 or 2, so the lower teeth rise two pixels on odd frames and drop back on even
        // ones.
        int jaw = frame % 2 * 2;
        c.feet(20, Slate);
        // Painted before the body, which hides its left half. Each frame turns it by a quarter of
        // a tooth's spacing, so frame 4 looks like frame 0 and the loop has no jump.
        c.part(cog(45, 40, 4.5, 6, frame / 4.0), Copper);
        c.slab(centred(31, 26, 21, 2), Teal);
        c.rivets(dots(21, 34, 21, 48).both());
        c.grid(24, 34, frame == 0 ? "00000 .**#. .***." : "00... .**0. .*#*.", Teal);
        c.grid(35, 34, frame == 0 ? "00000 .#**. .***." : "...00 .0**. .*#*.", Teal);

        c.recess(centred(40, 18, 9, 1), Red, 1);
        for (int x = 24; x < 40; x += 4)
        {
            c.grid(x, 40, "4433 .43.", Steel);
            c.grid(x, 47 - jaw, ".43. 4332", Steel);
        }
        c.slab(centred(19, 28, 6, 1), Steel);
        c.recess(centred(20, 24, 4), Ink, 1);
        // The hopper's front comes last, over the dark opening. The same method also draws the
        // separate overlay, which therefore matches this position exactly.
        return hopperFront(c).grounded();
    }

    /// <summary>
    /// Draws on the given canvas and returns that same canvas, so it serves both for a finished
    /// machine and for an empty bench.
    /// </summary>
    static Canvas hopperFront(Canvas c)
    {
        c.drum(poly(19, 25, 44, 25, 39, 30, 24, 30), Steel);
        c.fill(centred(24, 28, 2), Gold, 3);
        c.fill(centred(24, 28, 2).where((x, y) => (x + y) % 4 < 2), Ink, 2);
        return c;
    }

    /// <summary>A riveted furnace with a gear on one side and a gauge on the other.</summary>
    static Picture transformer(int frame)
    {
        var c = bench();
        c.drum(box(44, 12, 6, 16), Slate);
        c.slab(box(43, 10, 8, 3), Steel);
        // The puff rises and swells with the frame: its centre goes from y 7.6 to 3.4 and its
        // radius from 1.9 to 3.1. At rest there is none.
        if (frame > 0)
            c.part(oval(47 + frame / 2, 9 - frame * 1.4, 1.5 + frame * .4), White);
        c.part(limb((14, 27, 1.5), (14, 19, 1.5), (22, 19, 1.5)), Copper);
        c.slab(centred(25, 46, 19, 1), Blue, 1);
        c.drum(oval(MIDDLE, 19, 11, 8).above(19) | centred(18, 22, 24), Copper);
        c.slab(centred(18, 24, 2) | centred(38, 24, 2), Gold);
        c.jewel(30, 8, frame % 2 == 1 ? Gold : Rose);
        c.recess(centred(21, 16, 16), frame == 0 ? Night : Ember, frame == 0 ? 1 : 2);
        // The remainder gives flames 3, 2 and 1 pixels high in neighbouring columns, and the frame
        // shifts them sideways. They also burn at rest, but in a darker tone.
        c.fill(centred(33, 16, 4).where((x, y) => y > 33 + (x + frame * 2) % 3), Ember, frame == 0 ? 2 : 4);
        gauge(c, 49, 31, frame);
        c.grid(46, 38, "3.d.i 2.c.h", Red, Gold, Lime);
        c.fill(cog(14.5, 32.5, 5, 8), Gold, 2);

        c.feet(10, Slate, 6);
        c.slab(centred(43, 48, 9, 1), Steel, 1);
        c.recess(centred(45, 22, 4), Ink, 1);
        c.rivets(dots(11, 46, 16, 46).both());
        return c.grounded();
    }

    static Picture gear()
    {
        var c = new Canvas(16, 16);
        c.part(cog(7.5, 7.5, 6.8, 8), Gold, flat: true);
        c.darken(oval(7.5, 7.5, 3.4).rim);
        c.grid(7, 7, "32 21", Slate);
        return c;
    }

    /// <summary>A bell jar under a pair of twin orbs.</summary>
    static Picture duplicator(int frame)
    {
        var c = bench();
        c.recess(centred(20, 20, 20), Teal, frame == 0 ? 1 : 2);
        // Bright lines lie four rows apart and climb one row a frame, so they repeat after four
        // frames: frame 1 lights rows 23, 27, 31 and 35, frame 2 the rows just above.
        c.lighten(centred(20, 20, 18).where((_, y) => (y + frame) % 4 == 0 && frame > 0));
        c.fill(oval(MIDDLE, 38, 7, 1.6), Teal, 4);
        c.slab(box(20, 19, 2, 22).both(), Gold);
        c.fill(box(25, 10, 2, 6).both(), Steel, 2);
        c.drum(oval(MIDDLE, 19, 13, 6).above(19), Violet);
        c.slab(centred(18, 26, 2), Gold);
        c.part(oval(25.5, 8, 2.6), frame % 2 == 1 ? White : Teal, gloss: true);
        // Frames 2 and 4 are named, rather than testing for even numbers, because frame 0 must
        // leave both orbs dark.
        c.part(oval(37.5, 8, 2.6), frame is 2 or 4 ? White : Teal, gloss: true);
        if (frame > 0)
            c.fill(line(29, 8, 31, 6 + frame % 2 * 4, 32, 10 - frame % 2 * 4, 34, 8), Ice, 4);

        c.feet(19, Gold);
        c.slab(centred(41, 28, 12, 1), Violet, 1);
        c.slab(centred(39, 26, 3), Gold);
        c.recess(centred(44, 20, 7), Ink, 1);
        return c.grounded();
    }

    /// <summary>Three funnels whose pipes run into one chamber.</summary>
    static Picture exchanger(int frame)
    {
        var c = bench();
        c.feet(15, Slate);
        c.slab(centred(32, 36, 20, 2), Ember, 1);
        // The pipes end at x 19.5, 31.5 and 43.5, the centres of the three funnels drawn next.
        // Changing the funnels' spacing of 12 means moving these as well.
        c.part(limb((19.5, 26, 1.6), (19.5, 30, 1.6), (43.5, 30, 1.6), (43.5, 26, 1.6)) | centred(26, 4, 8), Copper);
        for (int i = 0; i < 3; i++)
        {
            int x = 14 + 12 * i;
            c.drum(poly(x + 1, 23, x + 10, 23, x + 7, 27, x + 4, 27), Steel);
            c.fill(box(x + 1, 20, 10, 2), Slate, 1);
            // Frames 1 to 3 light one funnel's rim each, from left to right; frames 0 and 4 light
            // none.
            c.slab(box(x + 1, 22, 10, 2), frame == i + 1 ? White : Gold);
        }
        c.slab(centred(34, 18, 18, 1), Gold);
        c.recess(centred(36, 14, 14), Night, frame == 0 ? 1 : 2);
        foreach (int x in (int[])[16, 42])
        {
            c.grid(x, 37, "..44.. .4433. 443332 ..33.. ..32..", frame % 2 == 1 ? White : Lime);
            c.grid(x + 1, 45, "0000 .... 0000", Ember);
        }
        return c.grounded();
    }

    static Picture spark()
    {
        Mask bolt = line(9, 1, 5, 6, 10, 8, 6, 14) | line(10, 8, 14, 11) | line(5, 6, 1, 8);
        // The glow is traced from the same mask as the bolt, so it follows the forks.
        return new Picture(16, 16).fill(bolt, White.tone(4)).glow(bolt, Ice.tone(3), 1, .8);
    }

    static Picture vendingMachine()
    {
        var c = bench();
        c.feet(15, Slate);
        c.slab(centred(8, 36, 45, 1), Red);
        c.recess(centred(14, 28, 23), Night, 2);
        c.fill(centred(35, 28, 2), Steel, (_, y) => y == 35 ? 3 : 2);

        // Row 12 drops the first and last column of each six-pixel stripe, which gives the awning
        // its scalloped hem. The 13 is the left edge of a centred width of 38 and must follow if
        // that width changes.
        Mask awning = c.slab(
            centred(5, 38, 7, 1) | centred(12, 38, 1).where((x, _) => (x - 13) % 6 is > 0 and < 5),
            Red
        );
        // Every second stripe is dyed white, using the same six-pixel count so that colours and
        // scallops agree.
        c.dye(awning.where((x, _) => (x - 13) / 6 % 2 == 1), White);
        c.slab(box(17, 43, 18, 7), Steel, 1);
        c.recess(box(18, 44, 16, 5), Ink, 1);
        c.grid(18, 39, "43.dc.ih.sr 32.cb.hg.rq", Gold, Lime, Blue, Rose);
        c.slab(box(38, 39, 9, 11), Gold);
        c.grid(40, 41, "..#.. ..#.. ..#.. ..... .111. .141. .111.", Gold);
        return c.grounded();
    }

    /// <summary>A booth with a whirl in its doorway.</summary>
    static Picture customizer(int frame)
    {
        var c = bench();
        c.slab(centred(18, 36, 30, 3), Plum);
        c.slab(centred(16, 32, 4, 1), Gold);
        Mask door = centred(31, 20, 16) | oval(MIDDLE, 31, 9.6, 8);
        // The grown doorway is filled first, and the door painted over it leaves a two-pixel steel
        // frame.
        c.slab(door.grow(2), Steel);
        c.fill(
            door,
            Teal,
            (x, y) =>
            {
                // Doubling the angle gives two arms, and adding the distance bends them into a
                // spiral. The factor must stay a whole number, or a seam would show where Atan2
                // jumps from PI to -PI.
                double whirl = Math.Atan2(y - 35, x - MIDDLE) * 2 + double.Hypot(y - 35, x - MIDDLE) * .7;
                // Each frame shifts the wave by a quarter turn, so four frames close the loop.
                // Tones are 1 and 2 at rest, 3 and 4 while working.
                return (Math.Sin(whirl - frame * Math.PI / 2) > 0 ? 2 : 1) + (frame > 0 ? 2 : 0);
            }
        );
        c.fill(oval(MIDDLE, 33, 3.4) | oval(MIDDLE, 43, 5, 7).above(46), Night, 1);
        c.fill(dot(30, 33).both(), Gold, 4);
        foreach (int y in (int[])[28, 33, 38])
            c.slab(box(13, y, 5, 3).both(), Copper);

        c.slab(centred(47, 38, 7, 1), Slate);
        c.fill(centred(49, 26, 2).where((x, _) => (x - 19) % 6 < 2), Ink, 1);
        return c.grounded();
    }

    static Picture tube(bool bLit)
    {
        // The tube is 6 by 10 pixels with a margin of four all round, enough for the glow of
        // three. Both versions use this canvas, so one can replace the other without shifting.
        var c = new Canvas(14, 18);
        c.grid(
            4,
            4,
            """
            .4433.
            43cc32
            43cc32
            43cc32
            433c32
            43c332
            ihhhhg
            hggggg
            """,
            bLit ? Gold : Ice,
            bLit ? White : Copper,
            Slate
        );
        c.grid(4, 12, "222221 211111", Gold);
        // The glow is set around the upper six rows only, leaving out the tube's base.
        return bLit ? c.picture().glow(box(4, 4, 6, 6), Gold.tone(4), 3) : c.picture();
    }
}
