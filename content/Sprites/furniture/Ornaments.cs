/*
 * Draws the shop's vases, sculptures and lamps in code and enters them in the atlas under their
 * sprite names. The three methods marked Painter are the ways in: they call the drawing methods,
 * or hand them over when a piece has frames or levels. A standing piece starts on a canvas from
 * bench, plinth or lampPost, gets its parts from back to front, and ends in grounded. The order of
 * calls within a drawing matters, because later parts hide the joints of earlier ones. There are
 * no fields; what a drawing needs comes in as arguments.
 */
using static Grubkin.Content.Furniture.Joinery;

namespace Grubkin.Content.Furniture;

/// <summary>The vases, sculptures and lamps, five of each.</summary>
static class Ornaments
{
    /// <summary>
    /// Four vases are drawn here at once, while the fifth hands over the method itself, to be
    /// called with a frame number. The frames must stay within 0 to 4, because snapper looks its
    /// gape up in a table of five.
    /// </summary>
    [Painter(Sheet.Store)]
    static void paintVases(Atlas atlas)
    {
        atlas.stand("de_vase_1", clayPot());
        atlas.stand("de_vase_2", fern());
        atlas.stand("de_vase_3", porcelain());
        atlas.stand("de_vase_4", urn());
        atlas.animated("de_vase_5", "decoration_vase5", snapper);
    }

    [Painter(Sheet.Store)]
    static void paintSculptures(Atlas atlas)
    {
        // The order of this list is the order of the levels, which count from 1. The plinth is
        // built first, the figure is painted on that same canvas, and the result is grounded once,
        // with both in place. Level 4, for instance, sets the dragon on the red plinth with gold
        // trim.
        Func<Canvas, Canvas>[] figures = [idol, gargoyle, beast, dragon, grubkin];
        atlas.levels("de_sculpture", 5, level => figures[level - 1](plinth(level)).grounded());
    }

    [Painter(Sheet.Store)]
    static void paintLamps(Atlas atlas)
    {
        atlas.stand("de_light_1", torch());
        atlas.stand("de_light_2", lantern());
        atlas.stand("de_light_3", floorLamp());
        atlas.animated("de_light_4", "decoration_light4", crystalLamp);
        atlas.animated("de_light_5", "decoration_light5", wispLamp);
        atlas.add("de_glow", glow());
        // Frames are numbered from 1 here, in the sprite name and in the call alike, because flame
        // takes one off before it looks up its lean.
        for (int frame = 1; frame <= 4; frame++)
            atlas.add($"de_flame_loop_{frame}", flame(frame));
    }

    /// <summary>A pot turned on the wheel, through (row, radius) knots.</summary>
    static Mask turned(params (double row, double radius)[] profile) =>
        box(0, profile[0].row, WIDTH, profile[^1].row - profile[0].row + 1)
            .where((x, y) => Math.Abs(x - MIDDLE) <= interpolate(y, profile));

    /// <summary>
    /// The rim is four rows tall. One row down, a line of tone 0 stops two pixels short of either
    /// end, which makes the slab read as an opening. Call it after the body, so that it covers the
    /// body's top rows.
    /// </summary>
    static void mouth(Canvas c, int row, int width, Ramp ramp)
    {
        c.slab(centred(row, width, 4, 1), ramp);
        c.shade(centred(row + 1, width - 4, 1), 0);
    }

    static Picture clayPot()
    {
        var c = bench();
        Mask pot = c.part(turned((38, 4), (42, 8), (47, 8), (53, 4.5)), Copper);
        // The remainder makes a zigzag that repeats over four columns: x % 4 of 0, 1, 2, 3 gives
        // rows 46, 45, 44, 45.
        c.dye(pot.where((x, y) => y == 44 + Math.Abs(x % 4 - 2)), Paper);
        mouth(c, 36, 12, Copper);
        return c.grounded();
    }

    static Picture fern()
    {
        var c = bench();
        // Each entry holds the column and row of a frond's tip and its darkness. The dark fronds
        // come first, so that the lighter ones lie in front of them.
        foreach (
            var (x, y, dark) in ((int, int, int)[])[(26, 25, 1), (38, 26, 1), (21, 34, 0), (42, 34, 0), (32, 22, 0)]
        )
        {
            // The frond bends halfway between the pot's middle and its tip. Tips more than 8
            // columns out get a bend one row above the tip, so they arch over and droop; the
            // others bend six rows below it and rise. The tip at (21, 34) bends at row 33, the one
            // at (32, 22) at row 28.
            double bend = (x + MIDDLE) / 2;
            Mask frond = c.part(
                limb((MIDDLE, 42, .6), (bend, y + (Math.Abs(x - 32) > 8 ? -1 : 6), 2.6), (x, y, .8)),
                Leaf,
                dark
            );
            c.darken(frond.where((px, py) => (py + Math.Abs(px - 32)) % 3 == 0));
        }
        // The pot comes after the fronds, to hide their common root at row 42.
        c.drum(turned((44, 6), (53, 4)), Copper);
        c.slab(centred(42, 16, 3), Copper);
        return c.grounded();
    }

    static Picture porcelain()
    {
        var c = bench();
        c.slab(centred(50, 16, 4), Wood, 1);
        Mask vase = c.part(turned((25, 3), (30, 3), (34, 8), (39, 8.5), (49, 4)), White, gloss: true);
        // The four bands are cut from the vase and follow its outline. The pattern is placed by
        // its own corner, at column 27 and row 36, so it has to be moved by hand if the vase
        // moves.
        c.dye(
            vase.where((_, y) => y is 29 or 33 or 45 or 47)
                | pattern(
                    27,
                    36,
                    """
                    ..#....#..
                    .###..###.
                    ..#.##.#..
                    ...####...
                    ....##....
                    ..##..##..
                    .#......#.
                    """
                ),
            Blue
        );
        mouth(c, 23, 10, Blue);
        return c.grounded();
    }

    static Picture urn()
    {
        var c = bench();
        c.slab(centred(48, 18, 6), Bone);
        // Taking the small oval out of the large one leaves a ring. The handles go on before the
        // body, which then covers their inner halves.
        c.part((oval(23, 28, 3.6, 5) - oval(23, 28, 1.6, 3)).both(), Gold);
        Mask body = c.part(turned((22, 5), (25, 4), (29, 8), (35, 8), (42, 2), (44, 2), (47, 6)), Gold, gloss: true);
        c.dye(body.below(30).above(34), Red);
        c.jewel(30, 30, Teal);
        // The lid's knots run from a small knob through a narrow neck at row 18 to a radius of 7
        // at row 22, where it covers the top row of the body.
        c.part(turned((15, 1), (17, 2), (18, 1.5), (22, 7)), Gold, gloss: true);
        return c.grounded();
    }

    static Picture snapper(int frame)
    {
        var c = bench();
        // Half the height of the open mouth for frames 0 to 4. At 0 the wedge below has no height
        // and the jaws are shut.
        int gape = ((int[])[4, 5, 6, 3, 0])[frame];
        // Odd frames sit one row lower. The head, petals, spots, mouth and upper end of the stem
        // are all placed from y, so they nod together.
        int y = 20 + frame % 2;
        c.part(limb((32, 43, 1.4), (36, 33, 1.4), (34, y + 4, 1.4)), Leaf, 1);
        c.part(limb((31, 41, 1), (26, 36, 2.4), (22, 37, .6)).both(), Leaf);
        c.part(star(35, y, 10, 6, 8), Gold);
        Mask head = c.part(oval(31, y, 9, 7.5), Rose, gloss: true);
        c.dye(head & (oval(31, y - 5, 1) | oval(37, y - 2, 1.3) | oval(35, y + 4, 1)), White);
        // The wedge has its point in the throat at column 34 and opens towards column 20; the head
        // mask cuts off what sticks out. In frame 2, with y at 20 and a gape of 6, it spans rows
        // 15 to 27 at its wide end.
        Mask maw = head & poly(34, y + 1, 20, y + 1 - gape, 20, y + 1 + gape);
        c.fill(maw, Red, 0);
        // Teeth follow the upper and lower edges of the mouth, and leaving out each third column
        // parts them. The shrunken head in the next step keeps them off the head's outline.
        Mask teeth = (maw.edge(0, -1) | maw.edge(0, 1)).where((x, _) => x % 3 != 0);
        c.fill(teeth & head.shrink(), White, 4);
        c.part(turned((44, 7), (48, 7), (53, 4.5)), Violet, gloss: true);
        c.slab(centred(42, 18, 3), Gold);
        c.jewel(30, 47, Teal);
        return c.grounded();
    }

    static Canvas plinth(int level)
    {
        var c = bench();
        // The tables of this method are read with level - 1, so the level must be 1 to 5. Levels 2
        // and 3 share a stone and differ only by the gold ornament, which starts at level 3. The
        // foot is gold from level 4, the top slab at level 4 alone.
        Ramp stone = ((Ramp[])[Earth, Slate, Slate, Red, Bone])[level - 1];
        c.slab(centred(45, 22, 8), stone, 1);
        c.slab(centred(51, 26, 3), level > 3 ? Gold : stone);
        c.slab(centred(41, 26, 5, 1), level == 4 ? Gold : stone);
        if (level > 2)
            c.grid(28, 47, "44444443 32121212", Gold);
        return c;
    }

    static Canvas idol(Canvas c)
    {
        c.part(limb((29, 23, 1.5), (26, 18, 1)).both() | limb((MIDDLE, 23, 1.5), (MIDDLE, 16, 1)), Leaf);
        c.drum(centred(23, 14, 21, 1), Wood);
        c.dye(centred(25, 14, 2), Red);
        // The face is text, one character to a pixel. Its 12 columns and 11 rows start at (26, 28)
        // and fit the 14 wide trunk with a pixel to spare on either side, so a change to the
        // trunk's width or top needs a new corner here.
        return c.grid(
            26,
            28,
            """
            1111....1111
            1**#1..1#**1
            .111.43.111.
            ....4332....
            ....1111....
            ............
            .0000000000.
            .0*0*00*0*0.
            .0bbbbbbbb0.
            .00*0**0*00.
            ..00000000..
            """,
            Wood,
            Red
        );
    }

    static Canvas gargoyle(Canvas c)
    {
        // Wings go down first, to lie behind the body. The fold lines are then cut with the wing
        // mask, so they cannot run out over the background.
        Mask wings = c.slab(poly(28, 30, 22, 15, 18, 22, 18, 35, 21, 31, 24, 36).both(), Steel, 1);
        c.darken(wings & line(22, 17, 21, 31).both());
        c.part(oval(MIDDLE, 35, 6, 7), Slate);
        c.part(oval(25, 40, 3, 3.4).both(), Slate);
        c.part(limb((29, 34, 1.4), (29, 42, 1.6)).both(), Slate);
        c.part(limb((28, 22, 1.5), (26, 16, .6)).both(), Bone, 1);
        c.part(oval(MIDDLE, 26, 6.4, 5.4), Slate, gloss: true);
        return c.grid(
            27,
            24,
            """
            00......00
            .dd0..0dd.
            ..........
            ....11....
            .*000000*.
            .*.0000.*.
            """,
            Slate,
            Ember
        );
    }

    static Canvas beast(Canvas c)
    {
        c.part(limb((40, 40, 1), (44, 35, 1), (43, 28, 1), (43, 26, 2)), Copper, 1);
        c.part(oval(34, 36, 8, 7), Copper, gloss: true);
        // The beast stands off the middle of the canvas, with its head around column 29.5, so legs
        // and ears are listed one by one instead of being paired with both().
        c.part(limb((26, 32, 2), (26, 41, 2.4)) | limb((32, 32, 2), (32, 41, 2.4)), Copper);
        c.part(star(29.5, 22, 11, 8, 11), Copper, 1);
        c.part(oval(29.5, 22, 6, 5.6) | oval(24, 16, 1.8) | oval(35, 16, 1.8), Copper, gloss: true);
        return c.grid(
            25,
            19,
            """
            111....111
            .d#....#d.
            ..........
            ...4004...
            ..440043..
            ..100001..
            ...*00*...
            """,
            Copper,
            Teal
        );
    }

    static Canvas dragon(Canvas c)
    {
        Mask wing = c.slab(poly(35, 29, 39, 13, 46, 18, 46, 29, 43, 26, 41, 31), Teal, 1);
        c.darken(wing & line(39, 15, 43, 26));
        c.part(limb((36, 40, 3), (24, 41, 2.2), (20, 37, .8)), Teal, 1);
        // One limb through four points makes haunch, chest, neck and head, thinning from 5.5 to 3.
        // Wing and tail are already down and so lie behind it.
        Mask body = c.part(limb((36, 37, 5.5), (29, 31, 4), (33, 22, 3), (31, 15, 3)), Teal, gloss: true);
        c.dye(body.edge(-2, 0).below(22), Lime);
        c.part(limb((33, 11, 1.2), (38, 6, .6)) | limb((29, 11, 1.2), (31, 5, .6)), Gold);
        c.part(limb((30, 14, 4.4), (22, 16, 2.6)), Teal, gloss: true);
        c.grid(
            20,
            12,
            """
            .......000
            .......*#.
            .0........
            ..........
            0*0*0000..
            """,
            Teal
        );
        c.part(oval(23, 29, 2.8), Rose, gloss: true);
        return c;
    }

    static Canvas grubkin(Canvas c)
    {
        c.slab(poly(26, 26, 37, 26, 42, 41, 21, 41), Red, 1);
        c.part(limb((28.5, 37, 2), (28, 42, 2.2)).both(), Gold);
        // The arms differ, one raised and one bent to the body, so they are written out
        // separately. The rose shape drawn last, in rows 12 to 16, sits just above the raised hand
        // at (43, 20).
        c.part(
            limb((36, 29, 1.8), (42, 26, 1.6), (43, 20, 1.8)) | limb((27, 29, 1.8), (23, 33, 1.6), (26, 35, 1.6)),
            Gold
        );
        Mask belly = c.part(oval(MIDDLE, 32, 6, 7), Gold, gloss: true);
        c.darken(belly.where((_, y) => y is 32 or 35));
        c.part((line(28, 13, 26, 8) | oval(25, 7, 1.7)).both(), Gold);
        c.part(oval(MIDDLE, 19, 8.5, 7) | poly(24, 17, 19, 15, 24, 22).both(), Gold, gloss: true);
        c.grid(
            26,
            17,
            """
            .*0......*0.
            .00......00.
            .00......00.
            ............
            ...0....0...
            ....0000....
            """,
            Gold
        );
        c.grid(40, 12, ".4433. 4*3332 443322 .3321. ..21..", Rose);
        return c;
    }

    /// <summary>
    /// The foot and the knob at row 42 are fixed; only the upper end of the post moves with top.
    /// Callers choose a top that their lamp head will cover, add the head, and do the grounding
    /// themselves.
    /// </summary>
    static Canvas lampPost(Ramp ramp, int top)
    {
        var c = bench();
        c.fill(centred(top, 2, FLOOR - top), ramp, (x, _) => x < MIDDLE ? 3 : 2);
        c.part(turned((48, 1), (50, 3), (52, 6), (53, 6)), ramp);
        c.part(oval(MIDDLE, 42, 2), ramp);
        return c;
    }

    static Picture torch()
    {
        var c = lampPost(Wood, 34);
        c.drum(turned((31, 5), (33, 4.5), (36, 1.5)), Slate);
        c.grid(28, 29, ".343.33. 23232321", Ember);
        return c.grounded();
    }

    static Picture flame(int frame)
    {
        var c = new Canvas(12, 16);
        // Takes frames 1 to 4. The outer tip leans twice as far as the inner one while the core
        // stays put, so the flame sways from its base. Frame 2 puts the tip at column 7.5, frame 4
        // at 3.5; frames 1 and 3 come out the same.
        int lean = ((int[])[0, 1, 0, -1])[frame - 1];
        c.fill(limb((5.5, 8, 3.4), (5.5 + lean * 2, 1 + frame % 2, .5)), Ember, 2);
        c.fill(limb((5.5, 8, 2.4), (5.5 + lean, 4, .5)), Ember, 3);
        c.fill(oval(5.5, 9, 1.5, 2), Ember, 4);
        return c.picture(outline: false);
    }

    static Picture lantern()
    {
        var c = lampPost(Slate, 28);
        Mask cage = c.slab(turned((19, 6), (29, 4), (30, 4)), Slate);
        // Filling the shrunken cage leaves its slate border standing. The bars come after the
        // light, so that they show in front of it.
        c.fill(cage.shrink(), Ember, 3).fill(oval(MIDDLE, 25, 2, 3), Ember, 4);
        c.fill(box(29, 20, 1, 10).both(), Slate, 1);
        c.part(turned((13, 1), (15, 2), (19, 8)), Slate);
        return c.grounded();
    }

    static Picture floorLamp()
    {
        var c = lampPost(Gold, 22);
        c.fill(oval(MIDDLE, 24, 3), Gold, 4);
        Mask shade = c.drum(turned((12, 4), (22, 9)), Rose);
        // Gold goes on both edges of the shade, and on even columns of the two rows below it,
        // which makes the fringe.
        c.fill(shade.edge(0, -1) | shade.edge(0, 1) | centred(23, 18, 2).where((x, _) => x % 2 == 0), Gold, 3);
        c.fill(line(36, 25, 36, 31), Gold, 3);
        return c.grounded();
    }

    static Picture crystalLamp(int frame)
    {
        var c = lampPost(Steel, 27);
        Mask shards = c.slab(poly(22, 14, 27, 17, 30, 26, 25, 23).both(), Violet);
        Mask crystal = c.slab(turned((7, .5), (13, 4), (22, 4), (27, 1.5)), Ice);
        c.darken(crystal.rightOf(32));
        // The glint is a diagonal band two pixels wide that moves on by 6 with each frame and
        // recurs every 24. In frame 0 it lies where x + y is 36 or 37, in frame 1 at 42 or 43;
        // after four frames it is back where it began.
        c.shade((shards | crystal).where((x, y) => (x + y - frame * 6) % 24 is 12 or 13), 4);
        c.part(turned((26, 6), (28, 5), (31, 1.5)), Gold);
        return c.grounded(crystal, Ice);
    }

    static Picture wispLamp(int frame)
    {
        var c = lampPost(Gold, 28);
        // The inner oval sits two rows higher than the outer and reaches past its top, so what is
        // left is a cradle, open above and thickest below.
        c.part(oval(MIDDLE, 18, 10, 11) - oval(MIDDLE, 16, 8.4, 10.5), Gold, gloss: true);
        c.jewel(30, 28, Rose);
        // The wisp rises two rows and sinks again over frames 0 to 4, while its tip flicks two
        // columns left on even frames and right on odd ones. The face is placed from y as well and
        // moves along.
        int y = 18 + ((int[])[0, -1, -2, -1, 0])[frame];
        Mask wisp = limb((MIDDLE, y, 4.4), (MIDDLE + (frame % 2 * 4 - 2), y - 9, .5));
        c.fill(wisp, Teal, 3).fill(wisp.shrink(), Teal, 4);
        c.grid(29, y - 1, "1....1 1....1 ..11..", Teal);
        return c.grounded(wisp, Teal);
    }

    /// <summary>Stepped warm light with soft rays, which the game turns slowly.</summary>
    static Picture glow() =>
        Picture.of(
            64,
            64,
            (x, y) =>
            {
                // The reach swings between 25 and 31 pixels, eight times around the circle, which
                // makes the rays.
                double reach = 28 + 3 * Math.Cos(8 * Math.Atan2(y - MIDDLE, x - MIDDLE));
                // Rounding up turns the smooth fall of light into rings of 3, 2 and 1 within the
                // reach. With a reach of 28, a pixel 14 away gives 1.5, so 2, and is faded by .12.
                double steps = Math.Ceiling(3 * (1 - double.Hypot(x - MIDDLE, y - MIDDLE) / reach));
                return Ember.tone(4).faded(steps * .06);
            }
        );
}
