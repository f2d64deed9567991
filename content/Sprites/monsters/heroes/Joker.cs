/*
 * Paints the jester: paint registers the body callback and a face that is turned grey before its
 * motley details are typed and cap is built on top. The body joins torso and jagged hem into one
 * mask, so that the two-colour pattern runs across both unbroken. The flames come last and move by
 * the pose's sway.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Pipkin: motley, bells and three balls of fire in the air.</summary>
static class Joker
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "joker",
            body,
            Faces.human,
            h =>
                h.recolour(Skin, Grey)
                    .type(9, 10, ".22 .2.", Blue)
                    .type(
                        1,
                        10,
                        "...43...... ..4332..... #..21....#. .#......##. .#*#**#*#.. ..##22##... ...####....",
                        Red
                    )
                    .sideburns(Ember)
                    .build(cap)
        );

    static void cap(Sketch c)
    {
        c.part(limb((9, 1, 4), (10, -6, 2.2), (14, -9, .8)), Gold);
        c.part(limb((5, 2, 3.6), (-2, -3, 2.4), (-6, 1, .8)), Red, gloss: true);
        c.part(limb((13, 2, 3.8), (21, -2, 2.6), (25, 3, .8)), Teal, gloss: true);
        c.grid(1, 4, "44433333333322221", Gold);
        // These bells sit just beyond the tips of the three points above, so move a bell whenever
        // its point moves.
        foreach (var (x, y) in new[] { (-7, 3), (16, -9), (25, 5) })
            c.part(oval(x, y, 1.6), Gold, gloss: true);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 31, waist: 46, shoulder: 7, armLength: 10);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        s.arm(Side.Far, Teal, 2, hand: Grey);
        s.leg(Side.Far, Teal, 2.4, Red, toe: 5);
        s.leg(Side.Near, Red, 2.4, Teal, toe: 5);
        foreach (var (x, y) in Rig.sides.Select(s.ankleOf))
            s.grid(x - 8, y - 2, "43 32", Gold);
        Mask motley = s.part(
            s.torso(6, 6.5) | poly(26, h - 2, 39, h - 2, 42, h + 4, 36, h + 2, 33, h + 5, 29, h + 2, 23, h + 4),
            Red,
            gloss: true
        );
        // Two diagonal bands five pixels wide cross here, and teal goes where their parities
        // agree. At x = 30, y = t + 3 they give 33 / 5 = 6 and 47 / 5 = 9, so that pixel stays
        // red. The 20 is four whole bands: it keeps parity and holds the dividend above zero,
        // where truncating division would widen a band.
        s.dye(motley.where((x, y) => (x + y - t) / 5 % 2 == (x - y + t + 20) / 5 % 2), Teal);
        s.part(limb((39, t + 4, 2.2), (44, t + 9, 2), (49, t + 8 + w, 1.6)), Red);
        s.part(oval(50, t + 7 + w, 2.4, 1.6), Grey);
        s.part(poly(23, t, 40, t, 43, t + 5, 37, t + 4, 35, t + 7, 31, t + 4, 27, t + 7, 25, t + 4, 20, t + 5), Gold);
        s.blaze(52, t + 3 + w * 2, 2.6);
        s.blaze(54 - w, 13 - w, 2.2);
        // The sway is negated against the first flame: at 1, that one drops two rows while this
        // one rises two.
        s.blaze(12 + w, t + 5 - w * 2, 2.6);
        return s;
    }
}
