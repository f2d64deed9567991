/*
 * Draws the racks, counters and chests and enters them in the atlas, along with loose bars and a
 * glass pane as sprites of their own. Materials come from small lookups by level, timber, metal,
 * trim and stain, so one change there reaches several pieces. The three racks share cabinet for
 * the panelled base and frame for the posts and beam, and the counter uses cabinet alone. The
 * chest keeps its own table of materials, as it has a fourth level. Drawings run from back to
 * front, with later slabs hiding earlier joints.
 */
using static Grubkin.Content.Furniture.Joinery;

namespace Grubkin.Content.Furniture;

/// <summary>The racks, counters and chests, which climb one ladder: pine, ironbound, gilded.</summary>
static class Racks
{
    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.levels("eq_weapon_rack", 3, weaponRack);
        atlas.levels("eq_armor_rack", 3, armorRack);
        atlas.levels("eq_potion_rack", 3, potionRack);
        atlas.levels("eq_checkout_counter", 3, counter);
        // The atlas supplies only the level, so the lambda fixes the lid as shut. The open chests
        // are entered one by one below, with _op after the level.
        atlas.levels("eq_chest", 4, level => chest(level, bOpen: false));
        for (int level = 1; level <= 4; level++)
            atlas.stand($"eq_chest_{level}_op", chest(level, bOpen: true));
        // The bars and the pane use the same coordinates as the racks they belong to, so a rack
        // that moves must take them along.
        atlas.stand("eq_weapon_rack_2_bar", bar(Steel));
        atlas.stand("eq_weapon_rack_3_bar", bar(Gold));
        atlas.stand("store_potion_rack_glass", glass(centred(15, 38, 30)));
    }

    /// <summary>
    /// Levels 1 and 2 share their wood here and in trim; what tells them apart is the stain and the
    /// ironwork.
    /// </summary>
    static Ramp timber(int level) => level == 3 ? Red : Wood;

    static Ramp metal(int level) => level == 3 ? Gold : Steel;

    /// <summary>What posts and rails are made of.</summary>
    static Ramp trim(int level) => level == 3 ? Gold : Wood;

    /// <summary>
    /// The better pieces have darker fronts. The same number is taken off the tone of the recessed
    /// panels, giving 2 at level 1 and 1 above it.
    /// </summary>
    static int stain(int level) => level == 1 ? 0 : 1;

    /// <summary>A panelled front, from the given row down to the feet.</summary>
    static void cabinet(Canvas c, int level, int top, int width, int panels)
    {
        int left = (WIDTH - width) / 2;
        c.feet(left + 1, trim(level));
        Mask front = c.slab(centred(top, width, FLOOR - top), timber(level), stain(level));
        // Whole division may leave pixels over, so x below centres the row of panels afresh. A
        // width of 56 with 3 panels gives a pitch of 17 and uses 51 of the 52 pixels.
        int pitch = (width - 4) / panels;
        for (int i = 0; i < panels; i++)
        {
            int x = (WIDTH - pitch * panels) / 2 + i * pitch;
            c.recess(box(x + 1, top + 2, pitch - 2, FLOOR - top - 4), timber(level), 2 - stain(level));
            if (level > 1)
                c.grid(x + pitch / 2 - 1, (top + FLOOR) / 2, "43", metal(level));
        }
        // Level 1 is plain wood and ends here, so corner irons, rivets and gilding can take a
        // higher level for granted.
        if (level == 1)
            return;

        c.slab(box(left, top, 3, FLOOR - top).both(), metal(level), level == 2 ? 1 : 0);
        c.rivets(dot(left + 1, FLOOR - 4).both());
        if (level == 3)
            c.fill(front.edge(0, 1), Gold, 2);
    }

    /// <summary>Two posts and the beam across them; the better the piece, the more it wears on top.</summary>
    static void frame(Canvas c, int level, int left, int top, int bottom)
    {
        // The margin left applies on both sides, so a larger value makes a narrower frame. The
        // posts start a row above top and stop a row short of bottom.
        int width = WIDTH - 2 * left;
        // The crest is cut off at the beam's row and drawn before it, so that it seems to grow out
        // of the beam.
        if (level == 3)
            c.part(oval(MIDDLE, top + 1, 11, 6).above(top) | oval(17, top, 4, 2.5).both(), Gold, gloss: true);
        c.grain(c.slab(centred(top, width, 4), trim(level), level == 2 ? 1 : 0));
        c.slab(box(left, top - 1, 3, bottom - top + 1).both(), trim(level), level == 2 ? 1 : 0);
        if (level == 2)
        {
            c.slab(
                (
                    box(left, top - 1, 7, 4) | box(left, top, 3, 7) | poly(left, top, left + 1, top - 4, left + 2, top)
                ).both(),
                Steel
            );
            c.rivets(dots(left + 1, top + 1, left + 5, top).both());
        }
        if (level < 3)
            return;

        // The finials are 5 wide and the posts 3, so each starts one column outside its post.
        // Their four rows end just where the posts begin.
        foreach (int x in (int[])[left - 1, WIDTH - left - 4])
            c.grid(x, top - 5, ".343. 34432 33322 .221.", Gold);
        c.jewel(30, top - 3, Teal);
    }

    static Picture weaponRack(int level)
    {
        var c = bench();
        // The rack grows a row taller with each level. The back's height makes up for it, so its
        // last row stays at 44, where the rail and the cabinet cover the edge.
        int top = 19 - level;
        Mask back = c.recess(
            centred(top + 3, 52, 42 - top),
            level == 1 ? Slate
                : level == 2 ? Blue
                : Night,
            level == 3 ? 2 : 1
        );
        // Level 1 gets boards, with a dark seam each 13 columns and a light one beside it below
        // row 23. The others get dots where two sets of diagonals cross, such as (16, 24) and (20,
        // 28). Adding 64, a multiple of 8, does not change which pixels match.
        if (level == 1)
            c.shade(back.where((x, _) => x % 13 == 6), 0).lighten(back.where((x, y) => x % 13 == 7 && y > 23));
        else
            c.lighten(back.shrink(2).where((x, y) => (x + y) % 8 == 0 && (x - y + 64) % 8 == 0));

        cabinet(c, level, 45, 56, 4);
        frame(c, level, 3, top, 44);
        // The rail spans rows 42 to 45 and must follow both cabinet and frame, since it hides the
        // place where they meet.
        c.grain(c.slab(centred(42, 58, 4), trim(level), level == 2 ? 1 : 0));
        // The signboard is for levels 1 and 2 only; at level 3 frame has already put the crest and
        // jewel in that spot.
        if (level < 3)
            c.slab(centred(top - 3, 16, 8, 1), level == 1 ? Paper : Slate, 0);
        if (level < 3)
            c.grid(
                26,
                top - 1,
                """
                ..c.........
                bbc33333333.
                bbc222222221
                ..c.........
                """,
                level == 1 ? Slate : White,
                Copper
            );
        return c.grounded();
    }

    /// <summary>
    /// A rod and its two end brackets on an otherwise empty canvas, returned without grounding.
    /// </summary>
    static Picture bar(Ramp ramp)
    {
        var c = bench();
        c.fill(centred(39, 52, 1), ramp, 4);
        c.slab(box(5, 38, 3, 3).both(), ramp);
        return c;
    }

    // The middle stays open, since the goods at the back are drawn behind the table.
    static Picture armorRack(int level)
    {
        var c = bench();
        Ramp cloth = level == 1 ? Moss : Violet;
        int top = level == 1 ? 18 : 13;
        frame(c, level, 3, top, 44);
        // A full row of cloth with a second row below it, kept at two columns in four, gives a
        // scalloped hem.
        if (level > 1)
            c.fill(centred(top + 4, 52, 2).where((x, y) => y == top + 4 || x % 4 is 1 or 2), cloth, 2);

        cabinet(c, level, 45, 56, 3);
        // The table top goes over the cabinet's upper edge. The cloth follows in steps: the lying
        // part, two rows that hang over the front, and a fringe on even columns in row 46.
        c.slab(centred(31, 58, 14), trim(level), level == 2 ? 1 : 0);
        c.recess(centred(32, 52, 12), cloth);
        c.fill(centred(44, 52, 2), cloth, 1);
        c.fill(centred(46, 52, 1).where((x, _) => x % 2 == 0), level == 3 ? Gold : cloth, 3);
        // Level 3 carries its crest from frame, so the shield below is left to the other two.
        if (level == 3)
            return c.grounded();

        c.slab(
            centred(top - 3, 10, 6) | poly(27, top + 2, 36, top + 2, 32, top + 7, 31, top + 7),
            level == 1 ? Copper : Steel
        );
        c.fill(centred(top - 2, 2, 8) | centred(top, 8, 2), level == 1 ? Paper : Red, 3);
        return c.grounded();
    }

    static Picture potionRack(int level)
    {
        var c = bench();
        int top = 14 - level;
        c.recess(centred(top + 3, 38, 43 - top), level == 1 ? Wood : Teal, 1);
        // A shelf every 8 rows, with two rows in the back's colour above the board. These must be
        // down before frame, whose posts cover the shelf ends.
        foreach (int y in (int[])[27, 35, 43])
        {
            c.fill(centred(y - 2, 38, 2), level == 1 ? Wood : Teal, 2);
            c.slab(centred(y, 38, 2), trim(level));
        }
        cabinet(c, level, 45, 42, 2);
        frame(c, level, 11, top, 45);
        if (level < 3)
            c.grid(
                28,
                top - 5,
                """
                ...ff...
                ..0440..
                ..0330..
                .03ddc0.
                0d*dccb0
                0ddccbb0
                .0cbbb0.
                ..0000..
                """,
                Ice,
                Rose,
                Wood
            );
        return c.grounded();
    }

    static Picture counter(int level)
    {
        var c = bench();
        cabinet(c, level, 39, 46, 3);
        Mask top = c.slab(centred(30, 48, 10), level == 3 ? Bone : Wood);
        c.grain(top);
        // The edge strip has a lighter row over a darker one. Level 1 then paints over it with
        // wood one tone lower, as it has no metal.
        c.fill(centred(39, 48, 2), level == 1 ? Wood : metal(level), (_, y) => y == 39 ? 3 : 2);
        if (level == 1)
            c.fill(centred(39, 48, 2), Wood, (_, y) => y == 39 ? 2 : 1);
        // The runner hangs from the table top down over the panels and ends in a point at row 50,
        // so it has to come after both.
        if (level == 3)
        {
            c.slab(box(25, 31, 12, 15) | poly(25, 45, 36, 45, 31, 50, 30, 50), Violet, 1);
            c.grid(28, 41, ".4433. 432232 432332 .3221.", Gold);
        }

        c.grid(
            11,
            31,
            """
            .4444.4444.
            43223132234
            43333133334
            43223132234
            bbbbbbbbbbb
            """,
            Paper,
            Red
        );
        // The coins lie two rows lower at level 1.
        c.grid(26, level == 1 ? 33 : 31, "..443. ..221. 44343. 221221", Gold);
        if (level == 3)
            c.grid(25, 27, "...443. ...221. ...443. ...221.", Gold);
        if (level == 1)
            cashBox(c);
        else
            till(c, level);
        return c.grounded();
    }

    static void cashBox(Canvas c)
    {
        c.slab(box(38, 22, 13, 7), Copper, 1);
        c.slab(box(37, 29, 15, 7), Copper);
        // The coins are drawn last, over the line where lid and box meet, so the box seems to be
        // brimming.
        c.grid(39, 27, "..43..43... 43432434324 32321323213", Gold);
        c.grid(43, 32, "443 3#2", Gold);
    }

    static void till(Canvas c, int level)
    {
        Ramp ramp = metal(level);
        // The display's housing is 12 rows tall at both heights, and the sloping key deck, which
        // starts at row 24, covers its lower end. A much smaller top would open a gap between
        // them.
        int top = level == 3 ? 14 : 17;
        c.slab(clippedBox(40, top, 12, 12), ramp, 1);
        c.recess(box(42, top + 2, 8, 5), Paper, 4);
        c.grid(43, top + 3, "1.1.1. 1.1.1.", Red);
        c.slab(poly(39, 24, 52, 24, 54, 32, 37, 32), ramp);
        // Picks single pixels as keys: columns 40, 43, 46, 49 and 52 in rows 26, 28 and 30,
        // fifteen in all.
        c.fill(box(40, 26, 13, 5).where((x, y) => x % 3 == 1 && y % 2 == 0), Ink, 1);
        c.slab(box(37, 33, 18, 4), ramp, 1);
        c.grid(45, 34, "44", Gold);
        if (level == 3)
            c.jewel(44, top - 3, Red);
    }

    static Picture chest(int level, bool bOpen)
    {
        var c = bench();
        // Level 4 is the default arm, so any number other than 1, 2 or 3 also gets violet and
        // gold.
        var (body, bands) = level switch
        {
            1 => (Wood, Earth),
            2 => (Slate, Steel),
            3 => (Red, Gold),
            _ => (Violet, Gold),
        };
        int width = level < 3 ? 24 : 26;
        int left = (WIDTH - width) / 2;
        int top = 34 - level;
        // The straps run the full height of the canvas here and are cut to the chest later, so
        // they fit the lid whether it is open or shut.
        Mask straps =
            box(left + (level == 1 ? 3 : 0), 0, 3, HEIGHT).both() | (level == 4 ? centred(0, 4, HEIGHT) : Mask.none);

        Mask tub = c.slab(centred(42, width, 12), body, 1);
        c.darken(tub.where((_, y) => y is 46 or 50));
        // An open lid starts 7 rows higher and ends at row 36. A shut one ends at row 42 on the
        // tub's edge, and the extra strip of 4 rows squares off its lower corners.
        Mask lid = bOpen
            ? centred(top - 7, width, 44 - top, 2)
            : centred(top, width, 43 - top, 2) | centred(39, width, 4);
        c.slab(lid, body, bOpen ? 1 : 0);
        // Plank lines are counted from the lid's top. For a shut chest of level 1, with top at 33,
        // they fall on rows 36 and 40. The shrunken mask keeps them off the outline.
        c.darken(lid.shrink().where((_, y) => (y - top) % 4 == 3));
        c.slab((tub | lid) & straps, bands);
        if (level > 1)
            c.slab(centred(41, width, 2) | centred(52, width, 2), bands);
        if (level > 1)
            c.rivets(dots(left + 1, 45, left + 1, 49, left + 1, top + 4).both());
        // The inside goes on after straps and rivets: first the lid's lining, then a band over
        // rows 36 to 42 that bridges lid and tub, then the dark opening within that band.
        if (bOpen)
        {
            c.recess(lid.shrink(2).above(34), body, 1);
            c.slab(centred(36, width, 7), bands);
            c.recess(centred(37, width - 4, 5), Ink, 1);
        }

        // On an open chest the lock moves down to row 43, below the rim; on a shut one it lies
        // across the joint.
        c.grid(29, bOpen ? 43 : 40, "044430 04##20 03##20 033#20 .0220.", level == 2 ? Ice : Gold);
        if (level == 4)
        {
            c.jewel(23, 46, Teal);
            c.jewel(37, 46, Teal);
            // The crown is 4 rows tall, and either offset sets its last row directly above the
            // lid.
            c.grid(27, top - (bOpen ? 11 : 4), "4...43...3 43.4dc3.32 4333cb3332 3222222221", Gold, Red);
        }
        return c.grounded();
    }
}
