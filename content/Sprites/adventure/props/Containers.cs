/*
 * Draws chests, a loot barrel and a wagon in stages from shut to open, and files each set in the
 * atlas. The chests share one method and differ in ramps, jewel and crown; the barrel changes from
 * one drawing to another once t leaves 0; the wagon only has its cover raised. Each drawing is
 * layered from back to front on a Canvas, then turned into a picture with its shadow. Light and
 * sparkles go on that picture last, over everything else.
 */
using Grubkin.Content.Place;
using static Grubkin.Content.Actors.EffectFrames;

namespace Grubkin.Content.Props;

/// <summary>Chests, barrels and the merchant's wagon, from shut to wide open.</summary>
static class Containers
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.addFrames("chest_a", 4, t => chest(t, Wood, Slate, null));
        atlas.addFrames("chest_b", 4, t => chest(t, Blue, Steel, null));
        atlas.addFrames("chest_c", 4, t => chest(t, Red, Gold, Teal));
        atlas.addFrames("chest_d", 4, t => chest(t, Violet, Gold, Rose, bCrowned: true));
        // The whole barrel is a drawing of its own, used only at t 0. Its shadow is 13 wide like
        // the one staves starts from, so the change does not jump.
        atlas.addFrames("loot_barrel", 5, t => t == 0 ? barrel().picture().shadow(oval(24, 36, 13, 3)) : staves(t));
        atlas.addFrames("loot_wagon", 4, wagon);
    }

    static Picture chest(double t, Ramp boards, Ramp metal, Ramp? jewel, bool bCrowned = false)
    {
        var c = new Canvas(40, 44);
        // The second frame also stands for a daily gift that has been claimed, so it is plainly open.
        bool bOpen = t > 0;
        if (bOpen)
        {
            // The raised lid goes up in steps: top is 13 at t .25, 10 at .5 and 7 at .75. The
            // height of 24 - top keeps its lower edge in place.
            int top =
                t > .5 ? 7
                : t > .3 ? 10
                : 13;
            c.part(clippedBox(5, top, 30, 24 - top, 2), metal, flat: true);
            c.fill(box(8, top + 3, 24, 20 - top), boards, (_, y) => (y - top) % 4 == 2 ? 0 : 1);
            c.part(box(4, 23, 32, 6), metal, flat: true);
            // Whole-number arithmetic scatters the tones: the remainder 0 to 6 divided by 3 gives
            // 0, 1 or 2, so the coins use tones 2 to 4.
            c.fill(box(7, 24, 26, 4), Gold, (x, y) => 2 + (x * 3 + y * 5) % 7 / 3);
        }

        Mask body = c.part(box(4, 28, 32, 12), boards, flat: true);
        // The boards are darkened once all over, and every fourth row a second time to mark the
        // joints.
        c.darken(body).darken(body.where((_, y) => y % 4 == 3));
        foreach (int x in (int[])[4, 32])
        {
            c.part(box(x, 28, 4, 13), metal, flat: true, edge: false);
            c.lighten(dots(x + 1, 31, x + 1, 37));
        }
        c.part(box(4, 28, 32, 2), metal, flat: true, edge: false);
        if (!bOpen)
            lid(c, 16, boards, metal, jewel, bCrowned);
        // Drawn after the lid so that, when shut, the lock starts at row 25 and bridges the seam
        // at row 28. Open, it hangs from the body alone.
        c.grid(16, bOpen ? 28 : 25, ".444443. 43333332 433##332 433##332 4333#332 .333322. ..2222..", metal);

        Picture picture = c.picture().shadow(oval(20, 40, 19, 3));
        // Light from the gold: solid below row 17, split into stripes 4 wide above it. y / 6 is a
        // whole-number division, so the strength goes in bands, .11 at row 6 and .44 at row 24.
        if (bOpen)
            picture.fill(
                poly(7, 24, 3, 6, 36, 6, 32, 24).where((x, y) => x / 4 % 2 == 0 || y > 17),
                (_, y) => Gold.tone(4).faded(y / 6 * .11)
            );
        if (bOpen || bCrowned)
            picture.fill(glint(35, bOpen ? 8 : 14, 2) | glint(3, bOpen ? 15 : 22, 1), Rgba.white);
        return picture;
    }

    static void lid(Canvas c, int top, Ramp boards, Ramp metal, Ramp? jewel, bool bCrowned)
    {
        // The rounded box is taller than needed and cut at top + 12, which leaves round corners
        // above and a straight edge below.
        Mask dome = clippedBox(4, top, 32, 20, 3).above(top + 12);
        c.contact(dome)
            .fill(
                dome,
                boards,
                (_, y) =>
                    (y - top) switch
                    {
                        2 => 4,
                        4 or 8 => 1,
                        < 5 => 3,
                        _ => 2,
                    }
            );
        Mask bands = dome & (box(4, top, 5, 12) | box(31, top, 5, 12) | box(4, top + 10, 32, 2));
        // Darkening one pixel around the bands first leaves a thin dark line beside them once they
        // are painted. The & dome keeps it from spilling outside the lid.
        c.darken(bands.grow() & dome).part(bands, metal, flat: true, edge: false);
        if (jewel is { } ramp)
            c.grid(17, top + 2, ".dddc. d4*32c d3321b .cbbb.", ramp, metal);
        if (bCrowned)
            c.grid(14, top - 5, "4....43....3 43..4332..32 433433332332 43d33dd33d32 322222222221", metal, Rose);
    }

    static Canvas barrel()
    {
        var c = new Canvas(48, 40);
        // A tall oval cut off above and below gives the bulging sides, and the small oval rounds
        // the bottom.
        Mask cask = c.part(oval(23.5, 24, 11.5, 22).below(12).above(35) | oval(23.5, 34, 9.5, 3), Wood);
        c.darken(cask.where((x, _) => x is 16 or 21 or 26 or 31));
        // A lower oval minus a higher one leaves a crescent, so the hoops curve around the cask.
        foreach (int y in (int[])[15, 28])
            c.dye(cask & (oval(23.5, y + 2, 13, 3.5) - oval(23.5, y, 14, 3.5)), Steel);
        c.part(oval(23.5, 12, 9.8, 3.6), Wood, flat: true);
        // Within the top, x % 5 == 1 hits columns 16, 21, 26 and 31, the same as the seams down
        // the side. Move both together.
        c.fill(oval(23.5, 12, 7.8, 2.2), Wood, (x, _) => x % 5 == 1 ? 1 : 2);
        return c;
    }

    static Picture staves(double t)
    {
        var c = new Canvas(48, 40);
        c.part(ring(23.5, 20 + 17 * t, 10, 3.5, 1.4), Steel, dark: 1);
        for (int i = 0; i < 6; i++)
        {
            double side = (i - 2.5) / 2.5;
            double x = 23.5 + side * (6 + 12 * t);
            // The staves hop before they fall: an even one is at 22 for t 0, about 17.9 for .2 and
            // about 32 for .8. Odd ones drop up to 5 further.
            double y = 22 - 7 * sin(t * .6) + t * t * (17 + i % 2 * 5);
            // side runs from -1 to 1 in steps of .4 and misses 0, so every stave leans outwards,
            // by .2, .24 or .28 of a turn times t.
            double tilt = Math.Sign(side) * t * (.2 + i % 3 * .04);
            double dx = sin(tilt) * (8 - 3 * t);
            double dy = cos(tilt) * (8 - 3 * t);
            c.part(limb((x - dx, y + dy, 1.5), (x + dx, y - dy, 1.5)), Wood, i % 2, flat: true);
        }
        return c.picture().shadow(oval(24, 36, 13 + 8 * t, 3));
    }

    static Picture wagon(double t)
    {
        var c = new Canvas(96, 76);
        // The far pair comes first, darker and shifted 3 right and 3 up from the near pair, which
        // is drawn last over the side boards.
        wheel(c, 34, 57, dark: 1);
        wheel(c, 76, 57, dark: 1);
        c.part(limb((2, 66, 1), (20, 54, 1.5)), Wood);
        c.part(box(28, 27, 17, 16), Wood, flat: true);
        c.darken(line(29, 28, 43, 41) | line(43, 28, 29, 41));
        c.part(oval(56, 36, 9, 9), Sand);
        c.part(oval(73, 40, 11, 9), Gold, gloss: true);
        // The cover goes over the goods and under the side boards, which hide its lower edge while
        // it is down. The cast keeps the lift in whole pixels: 9 at t .25, 18 at .5.
        cover(c, (int)(t * 36));
        c.courses(box(17, 42, 72, 14), Wood, 24, 5, [2, 2, 3]);
        c.beam(15, 41, 76, 3).beam(15, 54, 76, 3, dark: 1).beam(9, 36, 12, 3);
        foreach (int x in (int[])[18, 51, 85])
            c.part(box(x, 41, 3, 16), Steel, dark: 1, flat: true);
        c.lantern(8, 24).fill(line(11, 23, 11, 20, 20, 20), Slate, 2);
        wheel(c, 31, 60, dark: 0);
        wheel(c, 73, 60, dark: 0);
        return c.picture().shadow(oval(53, 71, 41, 4));
    }

    // The canvas is rolled up from below.
    static void cover(Canvas c, int raised)
    {
        Mask hood = (
            clippedBox(21, 10, 67, 40, 4) | union(Enumerable.Range(0, 4).Select(i => oval(27 + i * 18, 13, 7, 6)))
        ).above(42 - raised);
        c.part(hood, Bone);
        // Stripes are 9 wide, counted from the left edge at 21. The dark folds at 27, 45, 63 and
        // 81 run through the centres of the four ovals on top, so they share the step of 18.
        c.dye(hood.where((x, _) => (x - 21) / 9 % 2 == 1), Red).darken(hood.where((x, _) => (x - 27) % 18 == 0));
        if (raised == 0)
            return;

        foreach (int x in (int[])[22, 84])
            c.beam(x, 42 - raised, 2, raised);
        c.part(limb((22, 41 - raised, 2), (86, 41 - raised, 2)), Bone);
    }

    static void wheel(Canvas c, int x, int y, int dark)
    {
        // Each bar crosses the hub, so four of them an eighth of a turn apart give eight spokes.
        // They reach 9, past the rim's inner radius of 8.4, and the rim then hides their ends.
        for (int spoke = 0; spoke < 4; spoke++)
        {
            var (dx, dy) = (cos(spoke / 8.0) * 9, sin(spoke / 8.0) * 9);
            c.part(limb((x - dx, y - dy, .6), (x + dx, y + dy, .6)), Sand, dark, flat: true, edge: false);
        }
        c.part(oval(x, y, 11.5) - oval(x, y, 8.4), Wood, dark, flat: true);
        c.dye(oval(x, y, 11.5).rim, Steel).part(oval(x, y, 2.4), Gold, dark, edge: false);
    }
}
