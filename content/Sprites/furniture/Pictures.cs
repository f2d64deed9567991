/*
 * Draws the five paintings and five carpets and enters them in the atlas, with paint as the way
 * in. A painting is made on two canvases: easel and frame on one, the subject on the other, which
 * is trimmed to the cloth and stamped into the frame. The subject methods share one shape, a
 * canvas and the cloth's mask, so that painting can pick one by level. A carpet lies flat on a
 * canvas of its own size and gets its ornament from tests on the level, layer over layer.
 */
using static Grubkin.Content.Furniture.Joinery;

namespace Grubkin.Content.Furniture;

/// <summary>The flat decorations: paintings on their easels, and carpets.</summary>
static class Pictures
{
    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.levels("de_painting", 5, painting);
        for (int level = 1; level <= 5; level++)
            atlas.add($"de_carpet_{level}", carpet(level));
    }

    static Picture painting(int level)
    {
        var c = bench();
        // This table and the others here are read with level - 1, so the level must be 1 to 5.
        // Frames grow wider and start higher as the level rises.
        int width = ((int[])[18, 22, 26, 26, 28])[level - 1];
        int top = ((int[])[24, 22, 21, 15, 14])[level - 1];
        Ramp easel = level == 5 ? Gold : Wood;
        // The height takes top away again, so the mast rises three rows above the frame but ends
        // at row 50 whatever the level.
        c.slab(centred(top - 3, 2, 54 - top), easel, 1);
        c.slab(poly(26, 40, 28, 40, 24, FLOOR, 22, FLOOR).both(), easel, level > 2 ? 1 : 0);
        // In the same way the frame's last row stays at 41, just above the ledge. Level 1 is 18
        // rows tall, level 5 is 28.
        Mask frame = c.slab(centred(top, width, 42 - top), ((Ramp[])[Paper, Wood, Copper, Gold, Gold])[level - 1]);
        if (level > 3)
            c.part(
                (oval(32.5 - width / 2, top + .5, 2) | oval(32.5 - width / 2, 39.5, 2)).both()
                    | oval(MIDDLE, top, 4, 2.4),
                Gold,
                gloss: true
            );
        if (level == 5)
            c.jewel(30, top - 2, Rose);

        // The border left around the cloth is 2 pixels wide, and 3 from level 4, where the gold
        // corners need the room.
        Mask cloth = frame.shrink(level > 3 ? 3 : 2);
        // Listed in the order of the levels. A subject starts by filling the whole cloth, so no
        // hole is left when it is stamped.
        Action<Canvas, Mask>[] subjects = [doodle, stillLife, swamp, granny, starryDungeon];
        var work = bench();
        subjects[level - 1](work, cloth);
        // Everything outside the cloth is erased before stamping, so subjects may draw past it.
        // The robe in granny, for one, reaches well below the cloth's lower edge.
        c.stamp(work.erase(work.all - cloth));
        // The ledge comes after the picture, to lie in front of the frame's foot.
        c.slab(centred(42, width - 2, 2), easel);
        return c.grounded();
    }

    static void doodle(Canvas c, Mask cloth) =>
        c.fill(cloth, Paper, 4)
            .grid(
                26,
                27,
                """
                .2........2.
                .22.2222.22.
                ..22....22..
                .2..#..#..2.
                .2........2.
                .2.c....c.2.
                .2..cccc..2.
                ..2......2..
                ...222222...
                ...2....2...
                ..22....22..
                """,
                Leaf,
                Red
            );

    static void stillLife(Canvas c, Mask cloth)
    {
        c.fill(cloth, Night, 2).fill(cloth.below(35), Red, 2);
        c.part(limb((37, 34, 2.4), (37, 30, 2), (37, 26, .6)), Leaf, gloss: true);
        c.part(oval(28, 32, 3), Ember, gloss: true);
        // The bowl is drawn after the fruit and covers its lower rows, so the fruit seems to lie
        // in it.
        c.grid(26, 34, "44......44 .44444443. 33......32", Bone);
    }

    static void swamp(Canvas c, Mask cloth)
    {
        // Each fill covers the lower part of the one before, which leaves the sky in bands.
        c.fill(cloth, Rose, 2).fill(cloth.below(26), Ember, 2).fill(cloth.below(29), Ember, 3);
        // The sun is a full disc, and the water painted from about row 33 hides its lower half.
        // The bars after it narrow from 9 to 5 to 2 pixels, as a reflection does.
        c.fill(oval(35, 32, 4), Gold, 4).fill(cloth.below(33), Teal, 1);
        c.fill(box(31, 34, 9, 1) | box(33, 36, 5, 1) | box(35, 38, 2, 1), Ember, 3);
        c.fill(
            limb((25, 39, 1.4), (25, 28, .8))
                | oval(25, 26, 5, 2)
                | line(28, 27, 28, 31)
                | line(22, 27, 22, 30)
                | line(41, 39, 41, 35),
            Pine,
            0
        );
    }

    static void granny(Canvas c, Mask cloth)
    {
        c.fill(cloth, Red, 1).fill(oval(MIDDLE, 28, 8, 10), Red, 2);
        c.part(oval(MIDDLE, 39, 8, 5), Violet);
        // The hair goes down before the face, which leaves only its upper part showing.
        c.part(oval(MIDDLE, 21, 2.6) | oval(MIDDLE, 26, 6.4, 4), White);
        c.part(oval(MIDDLE, 30, 5.6, 4.6) | poly(27, 28, 23, 27, 27, 32).both(), Leaf, edge: false);
        c.grid(
            27,
            27,
            """
            .22....22.
            2*#2222#*2
            .22....22.
            ..........
            ...b..b...
            ....bb....
            ..........
            ..*.**.*..
            """,
            Gold,
            Red
        );
    }

    static void starryDungeon(Canvas c, Mask cloth)
    {
        // Wavy bands of two tones: they recur about every 6 rows, and the inner sine pushes them
        // up or down by some 2 rows as x changes.
        c.fill(cloth, Blue, (x, y) => Math.Sin(y * 1.1 + 2.4 * Math.Sin(x * .4)) > .35 ? 2 : 1);
        c.fill(oval(38, 21, 3) - oval(36, 20, 2), Gold, 4);
        c.fill(oval(24, 20, 1) | oval(31, 23, 1) | dots(28, 18, 40, 28, 35, 27), Gold, 3);
        // Tower, wall, ground and battlements are one mask in one tone, so no seams show between
        // them. The dots sit one row above the tower and the wall. The lit openings must follow,
        // or the ink would cover them.
        c.fill(
            box(23, 28, 6, 12)
                | box(29, 33, 9, 6)
                | cloth.below(37)
                | dots(23, 27, 25, 27, 26, 27, 28, 27, 31, 32, 34, 32, 37, 32),
            Ink,
            1
        );
        c.fill(box(25, 30, 2, 2) | box(32, 35, 2, 4), Ember, 4);
    }

    /// <summary>A runner from the door to the workshop, as long as it is good.</summary>
    static Picture carpet(int level)
    {
        // The centre of a canvas 44 wide and 104 long lies between two pixels, hence the halves.
        // Keep both numbers in step with the canvas size.
        const double ACROSS = 21.5;
        const double ALONG = 51.5;
        var c = new Canvas(44, 104);
        var (field, trim) = (((Ramp, Ramp)[])[(Sand, Earth), (Moss, Paper), (Blue, Sand), (Red, Gold), (Violet, Gold)])[
            level - 1
        ];
        // Width runs from 34 to 42. Length grows by 10 a level but stops at 96, so levels 4 and 5
        // are equally long and 4 rows stay free at each end for the fringe.
        var (width, length) = (32 + 2 * level, Math.Min(60 + 10 * level, 96));
        Mask rug = box((44 - width) / 2, (104 - length) / 2, width, length);
        // Two copies of the rug, moved 3 rows up and down and kept on even columns only. The rug
        // is filled over them next, so just the 3 rows beyond its ends remain as fringe.
        c.fill((rug.shift(0, -3) | rug.shift(0, 3)).where((x, _) => x % 2 == 0), trim, 3);
        c.fill(rug, field, 2);

        Mask inner = rug.shrink(5);
        // Level 1 is a basket weave: blocks of 4 by 4 pixels take turns between lit rows and lit
        // columns. Pixel (5, 2) falls in block 1 + 0, an odd one, so its column decides, and 5
        // stays unlit.
        if (level == 1)
            c.lighten(rug.where((x, y) => (x / 4 + y / 4) % 2 == 0 ? y % 2 == 0 : x % 2 == 0)).fill(rug.rim, trim, 2);
        else
            c.shade(rug - rug.shrink(4), 1).fill(rug.shrink(1).rim, trim, 3);
        // Zigzags two rows thick, 12 rows apart, that repeat over 6 columns.
        if (level == 2)
            c.fill(inner.where((x, y) => (y + Math.Abs(x % 6 - 3)) % 12 < 2), trim, 2);
        if (level > 2)
            c.fill(rug.shrink(4).rim.where((x, y) => (x + y) % 4 < 2), trim, 2);
        if (level is 3 or 4)
        {
            // Counts steps from the nearest diamond's centre. Centres lie 28 rows apart, at 23.5,
            // 51.5 and 79.5; adding 70, two and a half times 28, puts one on the middle of the rug
            // and keeps the remainder from going negative. Both parts end in a half, so the sum is
            // whole: (21, 51) gives 1.
            int diamond(int x, int y) => (int)(Math.Abs(x - ACROSS) + Math.Abs((y - ALONG + 70) % 28 - 14));
            c.lighten(inner.where((x, y) => diamond(x, y) is 11 or 12));
            // The trim's tone is 2 at level 3 and 3 at level 4, so the better rug is the brighter.
            c.fill(inner.where((x, y) => diamond(x, y) is < 3 or 7), trim, level - 1);
        }
        if (level == 5)
        {
            c.darken(inner.where((x, y) => Math.Sin(y * .3 + Math.Sin(x * .3) * 2) > .5));
            c.fill(oval(ACROSS, ALONG, 13).rim | oval(ACROSS, ALONG, 10).rim, Teal, 3);
            c.fill(star(ACROSS, ALONG, 8, 3.4), Gold, 3).fill(inner.speckle(.012), Ice, 4);
            // The two rows lie equally far from the middle, at 51.5.
            foreach (int y in (int[])[23, 80])
                c.fill(oval(ACROSS, y, 6) - oval(ACROSS + 3, y - 1, 5), Gold, 3);
        }
        // The shadow is cast by the rug's own mask, so the fringe throws none.
        return c.picture(outline: false).shadow(rug.shift(1, 1));
    }
}
