/*
 * Paints five shop sprites and a crate with its paper, and registers them in the atlas by name. A
 * shop method starts from blank(), lays on walls, interior, goods and roof from back to front, and
 * hands the canvas to addShop. Later strokes cover earlier ones, so the order of calls is part of
 * the picture. Goods that stand on a counter are drawn on a second canvas, which goes to addShop
 * as the front. The methods share no state and none calls another.
 */
using Grubkin.Content.Place;
using static Grubkin.Content.Market.Stalls;

namespace Grubkin.Content.Market;

/// <summary>The gem store, the material shop, the pawnshop, the tavern and the employment office.</summary>
static class UpperRow
{
    [Painter(Sheet.Store)]
    static void gemStore(Atlas atlas)
    {
        // The walls and the dark interior go down first because roof, towers, shelves and awning
        // are painted over them.
        var c = blank().courses(walls, Slate, 10, 6, [3, 3, 2], bRounded: true).interior(Night);
        c.roof(oval(MIDDLE, 32, 46, 29).above(31), Violet);
        // Here x is the centre line of a corner tower. The spire is drawn after the shaft and its
        // foot at row 27 overlaps the shaft's top at row 22, which leaves no gap between them.
        foreach (int x in new[] { 10, 97 })
        {
            c.part(box(x - 5, 22, 11, 75), Slate, flat: true);
            c.courses(box(x - 4, 23, 9, 73), Slate, 6, 6, [3], joint: 2);
            c.part(poly(x, 7, x + 8, 27, x - 8, 27), Plum, gloss: true);
            c.gem(x - 3, 2, Ice);
        }
        Ramp[] stones = [Red, Ice, Lime, Gold, Rose, Blue];
        // Twelve gems in three rows of four: i % 4 picks the column and i / 4, a whole-number
        // division, the row, so i = 6 gives x = 73, y = 53. Stepping the colour by 5 modulo 6 runs
        // backwards through stones: the first row is Red, Blue, Rose, Gold and the second starts
        // at Lime. The twelve steps use each colour twice; a stones array of another length needs
        // the 6 changed too.
        for (int i = 0; i < 12; i++)
        {
            var (x, y) = (new[] { 19, 28, 73, 82 }[i % 4], 43 + i / 4 * 10);
            c.shelf(x - 1, y + 6, 9).gem(x, y, stones[i * 5 % 6]);
        }
        c.awning(Violet, Gold).signboard(Night);

        // The counter is a canvas of its own, so whatever stands on it must be drawn on front and
        // not on c.
        var front = counter(Violet, Plum, y: 76).gem(18, 73, Rose).gem(27, 74, Ice).gem(72, 74, Lime);
        front.part(poly(85, 62, 90, 68, 88, 78, 82, 78, 80, 68), Rose, gloss: true, flat: true);
        front.lighten(poly(85, 63, 85, 77, 82, 77, 81, 68));
        atlas.addShop("gems", c, front);
    }

    [Painter(Sheet.Store)]
    static void materialShop(Atlas atlas)
    {
        var c = blank().courses(walls, Wood, 48, 6, [2, 3]).interior(Earth);
        c.beam(6, 30, 6, 67).beam(96, 30, 6, 67).shelf(16, 60, 22).shelf(70, 56, 22);
        // The pairs are centres, and the 6 by 6 drawing is set 3 up and left of them. The two logs
        // at y = 64 come last, so they overlap the three below by one row and rest in the gaps
        // between them.
        foreach (var (x, y) in new[] { (20, 69), (27, 69), (34, 69), (23, 64), (30, 64) })
            c.grid(x - 3, y - 3, ".1111. 143341 134431 134431 143341 .1111.", Wood);
        foreach (var (x, ramp) in new[] { (17, Leaf), (25, Rose), (33, Lime) })
            c.grid(x, 39, "..c.. ..c.. ..c.. .dcd. .343. 34332 43232 32322 3.2.2 2.2.1", ramp, Sand);
        // Copper and Steel lie on the shelf at row 56, filling rows 51 to 55. Gold sits 5 rows
        // higher, one bar's height, at an x midway between them, which makes a small pyramid.
        foreach (var (x, ramp) in new[] { (71, Copper), (81, Steel), (76, Gold) })
            c.part(clippedBox(x, ramp == Gold ? 46 : 51, 9, 5), ramp, gloss: true, flat: true);
        c.part(oval(82, 69, 8, 8) | poly(78, 59, 86, 59, 82, 64), Sand);

        Mask thatch = poly(17, 3, 90, 3, 106, 33, 1, 33);
        // Adds a ragged fringe under the straight eaves. Row 33 is covered even where the noise is
        // 0, and a noise of 0.5 would carry the straw down to row 35. Dividing x by 2 gives
        // neighbouring columns the same noise, so strands are two pixels wide. The fringe must
        // join thatch here, because the fill and the edge shading below both read that mask.
        thatch |= c.where((x, y) => x is > 1 and < 106 && y >= 33 && y < 34 + Noise.at(x / 2, 0) * 4);
        c.contact(thatch)
            .fill(
                thatch,
                Sand,
                (x, y) =>
                    (y + (int)(Noise.at(x, 1) * 4))
                    % 9 switch
                    {
                        < 2 => 2,
                        < 6 => 3,
                        _ => 4,
                    }
            );
        c.darken(thatch.edge(0, 2) | thatch.edge(4, 0)).beam(15, 2, 78, 4, dark: 1).signboard(Pine);
        atlas.addShop("materials", c, counter(Wood, Wood));

        // Crate and paper are plain atlas entries and do not go through addShop. Their outer boxes
        // leave a margin of one pixel on all sides, and the nails sit one pixel in from the
        // crate's corners.
        var crate = new Canvas(28, 26);
        crate.part(box(1, 1, 26, 24), Wood, flat: true);
        crate.courses(box(4, 4, 20, 18), Wood, 30, 5, [2]).fill(dots(2, 2, 25, 2, 2, 23, 25, 23), Steel, 4);
        atlas.add("market_crate", crate);
        var paper = new Canvas(20, 20);
        paper.part(clippedBox(1, 1, 18, 18), Paper, flat: true);
        atlas.add("market_crate_paper", paper);
    }

    [Painter(Sheet.Store)]
    static void pawnshop(Atlas atlas)
    {
        var c = blank().courses(walls, Bone, 14, 7, [3], joint: 2).interior(Red, tone: 1);
        Mask safe = c.part(clippedBox(70, 48, 20, 26), Steel, dark: 1, flat: true);
        c.darken(safe.shrink(2).rim).part(oval(79.5, 58, 4), Gold, gloss: true);
        // A pair of scales: the post at x = 27 stands under the middle of the beam, which spans 19
        // to 35, and the hangers are 7 columns to either side. Hangers and post stop just where
        // the balls of the next loop begin, so the two steps have to be moved together.
        c.fill(box(19, 41, 17, 1) | box(27, 36, 1, 14) | box(20, 41, 1, 4) | box(34, 41, 1, 4), Gold, 2);
        foreach (var (x, y) in new[] { (20, 47), (34, 47), (27, 53) })
            c.part(oval(x, y, 3.4), Gold, gloss: true);
        foreach (int x in new[] { 5, 92 })
        {
            Mask shaft = c.part(box(x + 1, 34, 9, 60), Bone, flat: true);
            // Flutes are counted from x and not from the canvas edge, so both columns get them at
            // offsets 3, 6 and 9. Capital and base follow and cover the ends of the shaft.
            c.darken(shaft.where((px, _) => (px - x) % 3 == 0));
            c.part(box(x - 1, 34, 13, 4) | box(x - 1, 92, 13, 5), Bone, flat: true);
        }
        c.roof(poly(10, 8, 97, 8, 104, 30, 3, 30), Steel);
        Mask gable = c.part(poly(MIDDLE, 1, 106, 23, 106, 30, 1, 30, 1, 23), Bone, flat: true);
        c.darken(gable.shrink(3)).part(box(2, 29, 104, 5), Bone, flat: true);
        // On row 31 two gold pixels alternate with two bare ones: 4 and 5 are gold, 6 and 7 are
        // not.
        c.fill(box(4, 31, 100, 1).where((x, _) => x % 4 < 2), Gold, 2).signboard(Red);

        var front = counter(Bone, Gold)
            .coins(14, 75, 3)
            .coins(22, 76, 5)
            .coins(30, 76, 2)
            .coins(76, 76, 2)
            .coins(84, 75, 4);
        atlas.addShop("pawnshop", c, front);
    }

    [Painter(Sheet.Store)]
    static void tavern(Atlas atlas)
    {
        var c = blank().fill(walls, Bone).courses(box(6, 82, 96, 15), Slate, 11, 7, [3], joint: 2, bRounded: true);
        // Each brace is drawn twice, one row apart, to make it thicker. The posts come afterwards
        // and cover the inner ends at x = 34 and x = 73.
        c.fill(line(10, 50, 34, 36) | line(10, 51, 34, 37) | line(97, 50, 73, 36) | line(97, 51, 73, 37), Wood, 2);
        foreach (int x in new[] { 6, 34, 70, 98 })
            c.beam(x, 30, 4, 52, dark: 1);
        c.beam(6, 80, 96, 3, dark: 1).window(13, 54, 19, 19, Gold).window(77, 54, 19, 19, Gold).flowerBox(13, 69, 3);

        Mask doorway = oval(MIDDLE, 62, 14, 11) | box(40, 62, 28, 35);
        // The frame is the doorway grown by 2 and cut off near the ground. It must be painted
        // before the glow, which fills the opening again and leaves just the border in wood.
        c.part(doorway.grow(2).above(96), Wood, dark: 1, flat: true);
        c.fill(
            doorway,
            Ember,
            (_, y) =>
                y < 60 ? 2
                : y < 76 ? 3
                : 4
        );
        // One leaf is given and symmetric supplies the other. The leaves span rows 66 to 91, so
        // the glow painted before them still shows above and below.
        Mask leaves = c.part(poly(40, 66, 52, 71, 52, 89, 40, 91).symmetric(MIDDLE), Wood, flat: true);
        c.darken(leaves.shrink(2).where((_, y) => y % 3 == 0));
        c.darken(box(6, 30, 96, 8)).roof(poly(14, 5, 93, 5, 106, 34, 1, 34), Red);
        c.courses(box(89, 3, 10, 16), Slate, 5, 4, [3], joint: 2).part(box(87, 1, 14, 3), Slate, flat: true);
        // The ten rows end at row 45, a little above the door frame, whose arch begins near row
        // 49; a taller drawing would run into it.
        c.grid(
            47,
            36,
            """
            .aeeea.aea....
            aeeeeeaeeea...
            aeeddeeedda...
            .0443d33200000
            .0443332202330
            .04433322000.0
            .0443332202330
            .0443332200000
            .033322220....
            ..0000000.....
            """,
            Gold,
            Bone
        );
        var cask = c.part(oval(87, 87, 10.5, 10), Wood);
        c.dye(cask.shrink().rim, Steel)
            .darken(cask.shrink(3).where((x, _) => x % 4 == 0))
            .grid(85, 86, "0440 0320 .32. .21.", Gold);
        // The one shop here that passes no front to addShop; its cask belongs to the main canvas.
        atlas.addShop("tavern", c.lantern(33, 56).lantern(69, 56).signboard(Wood));
    }

    [Painter(Sheet.Store)]
    static void employmentOffice(Atlas atlas)
    {
        var c = blank().courses(walls, Copper, 7, 4, [2, 2, 3]).interior(Paper, tone: 3);
        // Draws four drawers, at y = 46, 55, 64 and 73. The step equals the drawer's height, so
        // they stack without a gap, and a limit of 73 would lose the last one.
        for (int y = 46; y < 74; y += 9)
        {
            c.part(box(17, y, 18, 9), Steel, flat: true);
            c.grid(23, y + 3, "444444 .1111.", Paper);
        }
        // Keeps the case shrunk by 2 and not the case itself, so the white fill leaves a wooden
        // ring around the dial.
        Mask dial = c.part(oval(82, 49, 7), Wood).shrink(2);
        c.fill(dial, Bone, 4).fill(line(82, 45, 82, 49, 85, 50), Ink, 1).note(72, 59).note(83, 60);
        c.roof(poly(8, 7, 99, 7, 104, 31, 3, 31), Blue, tileWidth: 9);
        // A roof railing: row 4 is the rail, and posts stand where x % 5 is 4, from x = 9 to x =
        // 94.
        c.fill(box(9, 3, 90, 4).where((x, y) => y == 4 || x % 5 == 4), Slate, 2);
        c.awning(Blue).signboard(Night);

        var front = counter(Blue, Wood).grid(77, 68, "...4... .04430. 04*3320 0433220 aaaaaaa", Gold, Slate);
        // Four sheaves two rows high, from row 72 up to row 66. The i % 2 pushes every other one a
        // pixel to the right, so the pile looks untidy.
        for (int i = 0; i < 4; i++)
            front.part(box(17 + i % 2, 72 - 2 * i, 14, 2), Paper, flat: true, edge: false);
        atlas.addShop("staff", c, front);
    }
}
