/*
 * Paints the ranger: paint registers the body callback and a face topped by hat. The body lays the
 * leaf cloak first, then limbs and trunk, then crossbow, and only afterwards the near arm and
 * hand, so that they grip the stock. The hawk goes on last, over the leafy shoulder.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Rowan: a cloak of leaves, a crossbow loaded with a bomb, and a hawk.</summary>
static class Ranger
{
    const string HAWK = """
        ..ddd3......
        .d#d332.....
        jjddd322....
        h.dd33322...
        ..dd343322..
        ..dc3332322.
        ...c23223221
        ....2211.221
        ...i.i....21
        """;

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter("ranger", body, Faces.human, h => h.frowning().stubbled().flowing(Red).scar().build(hat));

    static void hat(Sketch c)
    {
        c.dye(c.part(poly(3, 2, 5, -5, 9, -4, 13, -5, 16, 2), Earth, gloss: true).below(0), Leaf);
        c.part(limb((-4, 4.5, .7), (3, 3, 1.4), (15, 3, 1.4), (21, 1, .7)), Earth);
        c.grid(12, -4, "...43 ..432 .432. dd2.. dc...", Leaf, Red);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 27, waist: 43, shoulder: 9, armLength: 12);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // Rows run from the bottom up so that upper leaves overlap lower ones like shingles. Row 0
        // has three leaves (x = 36, 40, 44) and row 4 has five. Odd rows shift two columns to
        // break the seams, and leaf tips take w * row / 4.0 of the sway: none at the top, all of
        // it at the bottom.
        for (int row = 4; row >= 0; row--)
        for (int x = 36; x < 45 + row * 2; x += 4)
            s.part(
                limb(
                    (x - 1 + row % 2 * 2, t + 4 + row * 5, 2.4),
                    (x + 1 + row % 2 * 2 + w * row / 4.0, t + 10 + row * 5, .5)
                ),
                (x / 4 + row) % 3 == 0 ? Moss : Pine
            );
        s.arm(Side.Far, Sand, 2.3, hand: Wood);
        s.legs(Pine, 3.1, Wood, cuff: 5, toe: 4);
        s.tunicSkirt(Earth, 7, 3, Sand);
        Mask trunk = s.part(s.torso(7.5, 5), Earth, gloss: true);
        s.baldric(trunk, Sand);
        s.belt(trunk, Wood, h - 3);
        crossbow(s, pose.bReach ? t + 9 : t + 12);
        s.part(limb((41, t + 5, 2.6), (42, t + 12, 2.3), (36, t + 13, 2)), Sand);
        s.part(oval(34, t + 13, 2), Wood);
        s.part(limb((25, t + 2, 2), (31, t + 4, 2), (44, t + 3, 2.6)), Leaf);
        // Nine rows from t - 8 put the bird's feet on row t, at the top of the shoulder.
        s.grid(43, t - 8, HAWK, Wood, Bone, Gold);
        return s;
    }

    static void crossbow(Rig s, int y)
    {
        // The string bends back to x = 27 at the stock, so the bow is shown drawn; it is filled
        // first, so the stock crosses over it.
        s.fill(line(21, y - 8, 27, y, 21, y + 8), Bone, 4);
        s.part(
            limb((20, y - 8, .6), (16, y - 4, 1.1), (15, y, 1.2), (16, y + 4, 1.1), (20, y + 8, .6)),
            Steel,
            gloss: true
        );
        s.part(limb((13, y, 1), (30, y, 1.4), (37, y + 1, 2)), Wood);
        s.part(oval(9, y, 3), Red, gloss: true);
        // Two spark drawings alternate with the bob. Their four rows end at y - 4, right above the
        // bomb.
        s.grid(8, y - 7, s.pose.bob == 0 ? ".4. 434 .d. .c." : "4.4 .3. .d. .c.", Gold, Bone);
    }
}
