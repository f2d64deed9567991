/*
 * Draws the minotaur and registers one posed body with five heads. The body is built from back to
 * front on a single rig: tail, far arm, legs, trunk, kilt, mane, near arm. Moving a step changes
 * what covers what, and the later details are placed from the top and hip heights read at the
 * start.
 */
namespace Grubkin.Content.Monsters;

/// <summary>All chest and horns, in a kilt.</summary>
static class Minotaur
{
    const string FRINGE = """
        ......3.33.......
        ....33443332.....
        ...3443433332....
        ..344343332322...
        .34334333233221..
        3433433323322321.
        33.33232.232.221.
        3..32.2...2...1..
        """;

    static readonly Head head = new(
        [Wood, Bone, Gold, Skin],
        14,
        (13, 6),
        [(5, 10), (12, 10)],
        (8, 20),
        """
        ..e.....................e..
        .ed.....................ed.
        ed.......................dc
        ed.......................dc
        edd.......1.11.1........ddc
        dddc....112212211......eddc
        .dddcc.12222222211.ceeeddc.
        ..ccbb312212122133bddddcc..
        .....3431314313333bcccbb...
        ...2.34444443333322........
        ..23300133310003322233332..
        ....3#*3443#***33222rrr21..
        ....3#34443##*33322.2211...
        ...ssss4433333333222.......
        .sttttsss33333332221.......
        sttttsssss3333322221.......
        sppssspppsr333222211.......
        sspsisspssr33222211........
        rssisisssrr2222211.........
        .rpippippprq22211..........
        ..rihhirrrq22111...........
        ....hh.qqq1111.............
        """
    );

    /// <summary>
    /// The fourth variant alters one horn by typing over it. Its patch is 4 columns by 6 rows from
    /// (23, 0), which covers columns 23 to 26 of the head picture, where the right horn stands
    /// clear of the skull. If the picture is shifted, this position must shift with it.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "minotaur",
            body,
            head,
            h => h,
            h => h.wear(-9, -2, FRINGE, Ember),
            h =>
                h.recolour(Bone, Gold)
                    .wear(-5, -2, "...4433... .44443332. 4443333222 2d22d21d11", Steel, Gold)
                    .warPaint(Red),
            h => h.type(23, 0, "____ ____ ____ ____ ____ 4.3_", Bone).eyepatch().headband(Red),
            h => h.garland(Bone).recolour(Skin, Rose).add(12, 20, ".43. 4432 4332 3#21", Gold)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 24, waist: 42, shoulder: 11, armLength: 15);
        // The tail and its tuft both start from tip, so the sway moves them together and they
        // can't come apart. The root at x 40 stays put.
        var (t, h, tip) = (s.top, s.hip, 51 + pose.sway);
        s.part(limb((40, h, 1), (47, h + 5, .8), (tip, h + 3, .8)), Wood);
        s.part(limb((tip, h + 3, 2), (tip + 3, h - 1, .5)), Slate);
        s.arm(Side.Far, Wood, 3.8, cuff: Steel);
        s.legs(Wood, 4.6, Slate, cuff: 1);
        // The hump is joined to the torso before painting, so the two are shaded as one mass
        // without an outline between them.
        Mask trunk = s.part(s.torso(11, 7) | oval(36, t + 2, 8, 7), Wood, gloss: true);
        // Clipped to the trunk, or the highlight would spill past the chest's left side.
        s.lighten(oval(28, t + 11, 6, 8) & trunk);
        s.darken(
            line(22, t + 9, 26, t + 10, 28, t + 8, 30, t + 10, 35, t + 9)
                | line(28, t + 9, 28, t + 16)
                | line(26, t + 13, 31, t + 13),
            2
        );
        Mask kilt = s.part(poly(25, h, 41, h, 42, h + 6, 24, h + 6), Red);
        // Pleats fall on columns divisible by 4, here 24, 28, 32, 36 and 40. They are fixed to the
        // canvas and do not follow the sway.
        s.darken(kilt.where((x, _) => x % 4 == 0)).dye(kilt.below(h + 6), Gold);
        // The box runs the full height of the canvas because it serves to limit the belt's width,
        // columns 25 to 41; the height comes from h - 2.
        s.belt(box(25, 0, 17, 64), Slate, h - 2);
        // The mane hangs over the trunk's back edge, so it has to come after the trunk, and before
        // the near arm that passes in front.
        s.part(poly(33, t - 8, 40, t - 7, 39, t - 5, 44, t - 3, 42, t - 1, 45, t + 2, 36, t + 3), Wood, dark: 1);
        s.arm(Side.Near, Wood, 4.2, cuff: Steel, gloss: true);
        return s;
    }
}
