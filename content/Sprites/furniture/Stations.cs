/*
 * Draws the shop's service furniture, from anvils and the enchanting table to the training ring,
 * the altar and the bin, and enters it in the atlas through paint. Most pieces are one method that
 * builds a canvas from back to front and grounds it. Shared shapes live in helpers: anvil and
 * hammer paint on a canvas they are given, while ring, ropes and dummy return canvases so that
 * paint can combine them. The training room is entered both whole and as separate layers, which
 * have to keep matching places.
 */
using static Grubkin.Content.Furniture.Joinery;

namespace Grubkin.Content.Furniture;

/// <summary>The furniture at which customers are served, trained or remade, and the humble bin.</summary>
static class Stations
{
    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.stand("eq_repairer_1", repairer());
        atlas.stand("eq_advance_repairer_1", masterAnvil());
        atlas.stand("eq_enchanter_1", enchanter());
        atlas.stand("eq_upgrader_1", upgrader());
        atlas.stand("eq_bookcase_1", bookcase());
        atlas.animated("eq_training_station_1", "eq_training_station", punchingBag);
        atlas.stand("eq_operating_table_1", makeoverTable());
        // The dummy's small canvas is stamped with its corner at (20, 9). The ring already has
        // front ropes, but they are drawn once more so that nothing of the dummy lies over them.
        // The next three sprites are the same pieces on their own: ring, front ropes and dummy.
        atlas.stand("eq_weapon_training_room_1", ropes(ring().stamp(dummy(), 20, 9), 39).grounded());
        atlas.stand("eq_weapon_training_room_1_bare", ring().grounded());
        atlas.stand("eq_weapon_training_room_front", ropes(bench(), 39));
        atlas.stand("eq_weapon_training_room_woodman", dummy());
        atlas.stand("eq_reincarnation_platform_1", altar());
        atlas.stand("eq_trashcan_1", trashCan());
    }

    /// <summary>
    /// The caller gives the top row of the face; the waist ends 14 rows lower and must meet
    /// whatever carries it. From 28 it reaches the stump's top at row 42, from 23 the steel plate
    /// at row 37. The face follows the waist, to cover its upper edge.
    /// </summary>
    static void anvil(Canvas c, int top, Ramp ramp, int dark)
    {
        Mask waist = poly(27, top + 6, 41, top + 6, 37, top + 10, 42, top + 14, 25, top + 14, 30, top + 10);
        c.part(waist, ramp, dark + 1, flat: true);
        Mask face = c.slab(poly(14, top + 1, 23, top, 47, top, 47, top + 6, 24, top + 7, 18, top + 4), ramp, dark);
        c.lighten(face.above(top + 2));
    }

    /// <summary>
    /// The point (x, y) lies inside the head, which starts 2 columns left of it and 1 row above.
    /// The haft is drawn first, so that its end disappears into the head.
    /// </summary>
    static void hammer(Canvas c, int x, int y, Ramp head)
    {
        c.part(limb((x + 2, y + 3, 1), (x + 14, y + 6, 1)), Wood);
        c.slab(clippedBox(x - 2, y - 1, 7, 9), head);
    }

    static Picture repairer()
    {
        var c = bench();
        Mask stump = c.drum(centred(42, 26, 12, 1) | oval(19, 52, 3, 1.6).both(), Wood);
        // Bark: a dark line each 4 columns, which steps one column sideways every 5 rows and so
        // runs at a slant.
        c.darken(stump.where((x, y) => (x + y / 5) % 4 == 0));
        c.slab(oval(MIDDLE, 42, 13, 3.5), Sand);
        anvil(c, 28, Steel, 1);
        c.grid(21, 28, ".3444443. 233333332", Ember);
        hammer(c, 35, 21, Steel);
        return c.grounded();
    }

    static Picture masterAnvil()
    {
        var c = bench();
        Mask hearth = c.slab(centred(39, 36, 15, 1), Slate);
        // Brickwork: a joint each fourth row, and upright joints 8 columns apart that shift by 4
        // from one course to the next. In rows 40 to 42 they fall where x % 8 is 0, in rows 44 to
        // 46 where it is 4.
        c.darken(hearth.where((x, y) => y % 4 == 3 || (x + y / 4 * 4) % 8 == 0));
        // Only the upper part of the oval is kept, which gives an arch with a flat floor. The
        // flames are 14 wide and fill rows 46 to 51, inside that arch.
        c.recess(oval(MIDDLE, 52, 9, 8).above(52), Red, 1);
        c.grid(
            25,
            46,
            """
            ....3....3....
            .3..33..33..3.
            .33343.343333.
            33444434444333
            34444444444443
            23344444443332
            """,
            Ember
        );
        c.slab(centred(37, 38, 4), Steel, 1);
        anvil(c, 23, Gold, 0);
        c.jewel(33, 26, Teal);
        hammer(c, 35, 15, Ice);
        c.grid(20, 14, "..4.. ..4.. 44*44 ..4.. ..4..", Gold);
        return c.grounded();
    }

    static Picture enchanter()
    {
        var c = bench();
        c.feet(16, Wood);
        // The hem hangs in tabs 3 columns wide with gaps of 3, since only remainders 2, 3 and 4 of
        // 6 are kept. The table top comes later and covers the cloth's upper rows.
        Mask cloth = c.slab(centred(37, 36, 13) | centred(50, 36, 2).where((x, _) => x % 6 is > 1 and < 5), Violet, 1);
        c.darken(cloth.where((x, _) => x % 9 == 0));
        c.fill(centred(48, 36, 1), Gold);
        c.grid(29, 41, ".443.. 43...4 43.... 433..3 .3332.", Gold);
        c.fill(dots(20, 43, 23, 45, 41, 45, 44, 42), Gold, 4);
        c.slab(centred(31, 38, 9, 1), Violet);

        c.slab(centred(30, 22, 7), Red, 1);
        c.slab(poly(22, 28, 28, 27, 31, 29, 31, 35, 22, 34).both(), Paper);
        c.shade(box(31, 29, 1, 7), 1);
        c.fill((box(24, 30, 5, 1) | box(24, 32, 5, 1)).both(), Violet, 2);
        foreach (int x in (int[])[15, 46])
            c.grid(x, 25, ".d. ded .c. 443 433 433 432 432 ihg", Bone, Ember, Gold);

        Mask crystal = c.slab(poly(31, 9, 32, 9, 37, 16, 32, 23, 31, 23, 26, 16), Ice);
        // The two cuts overlap, so the lower right facet is darkened twice and becomes the deepest
        // of the four.
        c.darken(crystal.rightOf(32)).darken(crystal.below(17));
        c.fill(dots(22, 18, 41, 13, 40, 22, 24, 11), Rose, 4);
        return c.grounded(crystal, Ice);
    }

    /// <summary>A screw press under a big arrow.</summary>
    static Picture upgrader()
    {
        var c = bench();
        c.drum(box(16, 22, 4, 22), Steel);
        c.drum(box(44, 22, 4, 22), Steel);
        // The rows alternate, and the pattern flips after each 3 columns, which breaks the lines
        // up into something like a screw's thread.
        c.darken(c.drum(centred(24, 6, 8), Steel).where((x, y) => (y + x / 3) % 2 == 0));
        c.slab(centred(31, 16, 4), Gold);
        // The crosshead hides the upper ends of the columns and the screw, and the arrow is laid
        // over it in turn. The base further down does the same for the columns' lower ends.
        c.slab(centred(19, 36, 6, 1), Blue);
        c.rivets(dots(17, 21, 21, 21).both());
        c.slab(poly(31, 6, 32, 6, 40, 14, 23, 14) | centred(14, 8, 9), Lime);

        c.feet(15, Slate, 5);
        c.slab(centred(42, 38, 10, 1), Blue, 1);
        c.slab(centred(39, 22, 4), Steel);
        c.grid(24, 37, "..c............. bbc44444444443.. ..c.............", Ice, Gold);
        foreach (int x in (int[])[19, 29, 39])
            c.grid(x, 45, "..44.. 444333 .4332. 43..32", Gold);
        return c.grounded();
    }

    static Picture bookcase()
    {
        var c = bench();
        // The books draw from one source in a fixed order: a height, a chance of a gap, then a
        // colour. Another draw, or a changed order, alters the books that follow.
        var luck = new Noise(5);
        c.feet(14, Wood);
        c.slab(centred(13, 36, 39), Wood, 1);
        foreach (int shelf in (int[])[26, 38, 50])
        {
            c.recess(centred(shelf - 10, 30, 10), Wood, 1);
            // Ten places of 3 columns fill the 30 wide recess exactly.
            for (int x = 17; x < 47; x += 3)
            {
                // The height is drawn before the gap is decided, so an empty place uses up a
                // height too. Heights must stay below the recess's 10 rows.
                int height = luck.between(6, 9);
                if (luck.chance(.1))
                    continue;

                Mask spine = box(x, shelf - height, 3, height);
                // The tone falls from 3 to 1 across the spine, which rounds it. The gold bands
                // cover two columns only and leave the shaded one free.
                c.fill(spine, luck.pick(Red, Blue, Leaf, Violet, Teal, Sand), (px, _) => 3 - (px - x));
                c.fill(box(x, shelf - height + 1, 2, 1) | box(x, shelf - 2, 2, 1), Gold, 3);
            }
            c.fill(centred(shelf, 32, 1), Wood, 3);
        }
        c.grain(c.slab(centred(11, 38, 4), Wood));
        c.grid(
            18,
            5,
            """
            .44433.
            4443332
            4##3##2
            43#3#32
            .33#32.
            .3.3.2.
            """,
            Bone
        );
        c.grid(35, 7, ".3333333. .2dddddd. iiiiiiiii hdddddddh", Blue, Paper, Red);
        return c.grounded();
    }

    static Picture punchingBag(int frame)
    {
        var c = bench();
        // Sideways push of the bag's lower end in pixels. Frame 0 and any number beyond 3 hang
        // straight down.
        int swing = frame switch
        {
            1 => 4,
            2 => 2,
            3 => -2,
            _ => 0,
        };
        c.slab(centred(46, 28, 8, 1), Blue, 1);
        c.slab(box(41, 11, 4, 39) | box(26, 11, 19, 3), Wood);
        c.slab(line(35, 14, 40, 19) | line(36, 14, 40, 18), Wood, 1);
        // The chain's end moves by a third of the swing, the bag's top by half and its bottom by
        // all of it, so the bag tilts as it swings. In frame 1 that gives columns 30.3, 31 and 33.
        // Dividing by 3.0 and 2.0 keeps the fractions, which whole division would drop.
        c.fill(line(29, 14, 29 + swing / 3.0, 19), Steel, 3);
        Mask bag = c.part(limb((29 + swing / 2.0, 24, 5), (29 + swing, 37, 5.6)), Red, gloss: true);
        c.dye(bag.below(28).above(30), White).darken(bag.where((_, y) => y is 22 or 39));
        c.grid(
            20,
            46,
            """
            .43.....43.
            432.....432
            432ddddd432
            321.....321
            .21.....21.
            """,
            Slate,
            Steel
        );
        return c.grounded();
    }

    /// <summary>A padded table under a lamp and a mirror, with paints to hand.</summary>
    static Picture makeoverTable()
    {
        var c = bench();
        c.part(limb((52, 44, 1), (52, 19, 1), (46, 12, 1), (39, 13, 1)), Steel);
        // The bulb is drawn before the shade, which is cut off at row 19, so the bulb's lower part
        // stays in sight.
        c.fill(oval(37, 20, 3, 2), Gold, 4);
        c.part(oval(37, 19, 7, 6).above(19), Teal, gloss: true);
        c.fill(box(16, 26, 2, 8), Gold, 2);
        c.part(oval(16.5, 20, 6.5, 8), Gold);
        // The glass is 2 pixels smaller all round, which leaves the gold as a frame. The sums pick
        // out two slanting glints, one 2 pixels wide and one of a single pixel.
        c.fill(oval(16.5, 20, 4.5, 6), Ice, (x, y) => x + y is 33 or 34 or 37 ? 4 : 3);

        c.slab(box(12, 43, 3, 11).both() | centred(49, 36, 2), Steel, 1);
        c.slab(centred(41, 46, 4), Steel);
        Mask pad = c.slab(centred(32, 46, 10, 2), Rose);
        c.darken(pad.below(39) | pad.where((x, y) => x % 7 == 3 && y == 36));
        c.part(clippedBox(11, 31, 9, 8, 2), White);
        // The straps go over pad and table top alike, so they must follow both; a buckle is then
        // set at the same column as its strap.
        c.slab(box(26, 32, 3, 13) | box(44, 32, 3, 13), Earth);
        c.grid(26, 37, "443 3.2", Gold).grid(44, 37, "443 3.2", Gold);
        // The index spaces the pots 7 columns apart, at 23, 30 and 37, and the second ramp gives
        // each its paint.
        foreach (var (i, paint) in ((Ramp[])[Red, Gold, Blue]).Index())
            c.grid(23 + 7 * i, 47, "ddddd 3d3c2 33322 33322 22211", Steel, paint);
        return c.grounded();
    }

    static Canvas ring()
    {
        var c = bench();
        c.slab(centred(47, 48, 7), Blue, 1);
        c.fill(centred(50, 44, 1).where((x, _) => x % 4 == 1), White, 3);
        Mask mat = c.slab(centred(28, 48, 20), Sand);
        c.grain(mat);
        c.fill(oval(MIDDLE + 2, 40, 12, 5).rim, Red, 3);
        // The back ropes have their posts at row 20, the front ones at 39. The side ropes run from
        // row 24, level with the upper back rope, to just above the front posts. The canvas is
        // returned ungrounded, so that more can be stamped on it.
        return ropes(ropes(c, 20), 39).fill(line(9, 24, 9, 38).both(), Red, 2);
    }

    /// <summary>
    /// The ropes hang 4 and 7 rows below the top of the posts, which are drawn after them and cover
    /// their ends. It paints on the given canvas and returns it, so that calls can be nested.
    /// </summary>
    static Canvas ropes(Canvas c, int top)
    {
        c.fill(centred(top + 4, 44, 1), Red, 3).fill(centred(top + 7, 44, 1), White, 3);
        c.slab(box(8, top, 4, 11).both(), Wood);
        c.dye(box(8, top, 4, 3).both(), Red);
        return c;
    }

    static Canvas dummy()
    {
        // A small canvas of its own, with columns and rows counted from its corner and the middle
        // at 13.5, lets the dummy be stamped at any place.
        var c = new Canvas(28, 34);
        c.slab(box(12, 20, 4, 12) | box(9, 30, 10, 3) | box(2, 13, 24, 3), Wood, 1);
        c.part(oval(13.5, 19, 6, 7), Gold);
        c.fill(oval(13.5, 19, 4), White, 3).fill(oval(13.5, 19, 3).rim | oval(13.5, 19, 1), Red, 2);
        c.part(oval(13.5, 7, 5), Paper);
        c.grid(10, 6, "#.#..#.# .#....#. #.#..#.#");
        c.part(oval(13.5, 4, 5.5, 3.5).above(4), Steel, gloss: true);
        return c;
    }

    /// <summary>A winged egg of light over a stepped dais.</summary>
    static Picture altar()
    {
        var c = bench();
        c.slab(centred(32, 48, 22, 4), Bone, 1);
        // Darkens the rows below 49 but skips each eighth column, which leaves light upright
        // joints in the step.
        c.darken(centred(49, 48, 5).where((x, y) => y > 49 && x % 8 != 0));
        c.slab(centred(33, 36, 14, 4), Bone);
        c.darken(centred(44, 36, 3));
        c.fill(oval(MIDDLE, 38.5, 12, 4), Teal, 2).fill(oval(MIDDLE, 38.5, 12, 4).rim, Gold, 3);
        c.fill(oval(MIDDLE, 38.5, 7, 2), Teal, 4);
        c.slab(centred(47, 12, 7), Red, 1);
        // One pass for each pillar. The flame's six rows end at 26, right above the cap.
        foreach (int x in (int[])[9, 49])
        {
            c.drum(box(x + 1, 29, 4, 15), Bone);
            c.slab(box(x, 27, 6, 3) | box(x, 43, 6, 3), Gold);
            c.grid(x + 1, 21, "..3. .33. 3343 3443 2442 .22.", Teal);
        }

        Mask wing = poly(27, 20, 22, 12, 14, 8, 15, 14, 18, 16, 17, 18, 21, 21, 21, 23, 27, 26).both();
        c.slab(wing, White);
        // The feather lines are cut with the wing mask to keep them inside it. The egg follows and
        // hides the wings' roots.
        c.darken(wing & (line(17, 14, 25, 20) | line(20, 19, 25, 23)).both());
        Mask egg = c.part(limb((MIDDLE, 19, 3.5), (MIDDLE, 24, 5.5)), Gold, gloss: true);
        c.fill(line(27, 23, 29, 21, 31, 24, 34, 21, 36, 23), White, 4);
        c.fill(oval(MIDDLE, 10, 5, 2).rim, Gold, 4);
        // The mask handed over is the egg together with a round patch below it, which reaches down
        // towards the pool.
        return c.grounded(egg | oval(MIDDLE, 31, 5, 5));
    }

    static Picture trashCan()
    {
        var c = bench();
        Mask can = c.drum(poly(24, 37, 39, 37, 38, 53, 25, 53), Steel);
        // Ribs on each third column between rows 42 and 50, and a dark foot below row 52.
        c.darken(can.below(42).above(50).where((x, _) => x % 3 == 0) | can.below(52));
        c.grid(34, 34, "..4.4 .444. 444.4", Bone);
        c.grid(26, 37, "433. 43.3 3... 2...", Gold);
        // The lid lies askew, its right end higher than its left. It follows the rubbish, so that
        // what sticks out there seems to be caught beneath it.
        c.part(poly(22, 36, 26, 32, 34, 30, 39, 32, 39, 33, 23, 37), Steel, flat: true);
        c.grid(28, 28, ".333 3..2", Slate);
        return c.grounded();
    }
}
