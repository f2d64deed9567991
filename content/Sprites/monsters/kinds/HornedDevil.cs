/*
 * Draws the horned devil: a red head, five variations that differ in their horns and headgear, and
 * a body holding a trident. paint describes a horn by its joints, and horns turns them into a
 * ridged pair behind the crown. body goes from the tail through limbs and torso to the trident,
 * then paints the near arm over the shaft.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Red all over, with great horns, a goatee and a trident.</summary>
static class HornedDevil
{
    static readonly Head head = new(
        [Red, Slate, Gold],
        9,
        (9, 1),
        [(2, 6), (8, 6)],
        (5, 13),
        """
        .....3333332.........
        ...33444433322.......
        ..3444443333322......
        .344444333333322....3
        .#344433333##3222..32
        .3##33333##333222.332
        .3j#3433j#jj332223212
        .3i#3433i#ih33222312.
        .333443332223322222..
        334443333333303222...
        .3112333333003221....
        .303333330*033221....
        .330*****0033221.....
        ..3300000333221......
        ..33333333221........
        ...bccb32211.........
        ...bcb...............
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "horned_devil",
            body,
            head,
            h => horns(h, Bone, (6, 2, 2.6), (11, -2, 2.4), (11, -7, 1.6), (8, -11, .4)),
            h => horns(h, Gold, (5, 1, 2.4), (10, -3, 2.6), (14, 1, 2.2), (12, 5, 1.4), (10, 3, .5)).monocle(),
            h => horns(h, Slate, (4, 1, 2.4), (6, -5, 1.8), (7, -12, .4)).mohawk(Ember),
            h => horns(h, Bone, (6, 3, 2.4), (13, 1, 2), (17, -4, .4)).darkGlasses(),
            h => horns(h, Ember, (6, 2, 2.4), (10, -2, 2), (11, -8, .4)).topHat(Gold, Night).spectacles()
        );

    /// <summary>
    /// Callers list one horn from root to tip as x, y and radius; the mirror adds its twin. Rows
    /// that divide by 3 are darkened into ridges, and this holds above the crown as well, as with y
    /// = -3 and -6.
    /// </summary>
    static Portrait horns(Portrait h, Ramp ramp, params (double x, double y, double r)[] joints) =>
        h.behindCrown(c => c.darken(c.part(limb(joints).symmetric(-.5), ramp).where((_, y) => y % 3 == 0)));

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 29, waist: 45, shoulder: 8, armLength: 12);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        s.part(limb((37, h, 1.2), (45, h + 9, 1), (53, h + 8, .9), (55, h + 2 + w, .8)), Red);
        // The barb is centred on x = 55 and ends one row above the tail's last joint at h + 2 + w,
        // so both must take the same sway.
        s.grid(52, h - 3 + w, "...4... ..433.. .43322. 4332221 3..2..1", Red);
        s.arm(Side.Far, Red, 2.5, cuff: Gold);
        s.beastLegs(Night, 4.2, hoof: Gold);
        s.part(s.torso(8, 5), Red, gloss: true);
        s.darken(
            line(25, t + 7, 28, t + 8, 29, t + 6, 31, t + 8, 35, t + 7)
                | line(29, t + 9, 29, t + 13)
                | line(27, t + 11, 32, t + 11),
            2
        );
        s.belt(box(27, 0, 12, 64), Gold, h - 2, Bone);
        trident(s, 47, t - 12);
        // This arm is built by hand so that the fist stays on the shaft at (47, t + 10), whatever
        // the pose does with its arms.
        s.part(limb((40, t + 4, 3), (42, t + 10, 2.3), (46, t + 10, 2)), Red, gloss: true);
        s.part(oval(47, t + 10, 2.2), Red);
        return s;
    }

    /// <summary>
    /// The shaft fills columns x and x + 1 from y + 8 down. The head's ninth row lands on that
    /// first row, and its two middle glyphs on those columns, so the pieces join without a gap.
    /// </summary>
    static void trident(Rig s, int x, int y)
    {
        s.part(box(x, y + 8, 2, 34), Gold, dark: 1, flat: true);
        s.grid(
            x - 4,
            y,
            "....4..... ....43.... 4...43...3 43..43..32 43..43..32 43..43..32 4433433322 .33333222. ....32....",
            Gold
        );
    }
}
