/*
 * Gives addSummon a four-legged hound with a flaming tail and back. The body lays down tail,
 * flames and far legs, puts the trunk over them, and ends with the near legs and the collar. paw
 * draws one leg from its root column and the step it is given.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A very good dog, of coal and embers.</summary>
static class Hellhound
{
    static readonly Head head = new(
        [Slate, Ember, Gold, Rose],
        23,
        (11, 3),
        [(9, 7)],
        (3, 12),
        """
        ..........3....3...
        .........33...332..
        .........3c..33c2..
        ........3344333c2..
        .......3444433332..
        ......344333333222.
        ......34300003322.c
        ##344433#jji#3222cd
        ##344333#ji#33222dc
        333333333333322221.
        233333332222222221c
        .#*#*#*##22222221cd
        ..*##c*#222222211c.
        ..22222222211111...
        ....111111111......
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addSummon(
            "hellhound",
            ground: 62,
            body,
            head,
            h =>
                h.type(
                    -6,
                    9,
                    """
                    ..2............
                    2.32...........
                    .33432.*#*#*###
                    23444443333322#
                    .23343..*##*###
                    2..2...dddddcccc
                    ........ccbbbbb.
                    """,
                    Ember,
                    Slate
                )
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 46, waist: 48, shoulder: 6, armLength: 8);
        var (t, w) = (s.top, pose.sway);
        s.part(limb((44, t - 1, 1.8), (50, t - 4, 1.2), (52 + w, t - 7, 1)), Slate);
        // The flame adds the same w as the tail's last point, and so stays on its tip.
        s.blaze(52 + w, t - 6, 2.6);
        foreach (var (x, r) in new[] { (39, 2.2), (34, 3), (28, 3.8) })
            s.blaze(x, t - 2, r);
        // The legs at 24 and 45 take the pose's far step and those at 40 and 28 its near one, so
        // that diagonal pairs move together.
        paw(s, 24, pose.far, Side.Far);
        paw(s, 40, pose.near, Side.Far);
        s.part(limb((27, t + 1, 6.5), (36, t + 1, 4.4), (43, t + 1, 4.6)), Slate, gloss: true);
        s.grid(33, t - 1, "3..3..2 4..3... .3..2.. .2.....", Ember);
        paw(s, 28, pose.near, Side.Near);
        paw(s, 45, pose.far, Side.Near);
        s.part(limb((26, t - 5, 1.4), (25, t + 1, 1.4), (20, t + 4, 1.4)), Red);
        s.grid(19, t + 5, ".43 432 .2.", Gold);
        return s;
    }

    static void paw(Rig s, int root, Step step, Side side)
    {
        // The foot's half step is a whole number while the knee's quarter step keeps its fraction:
        // a step with x 3 puts the foot at root + 1 and the knee at root + 1.75. The lift is
        // subtracted because rows grow downwards.
        var (x, y) = (root + step.x / 2, Rig.GROUND - 1 - step.lift);
        Mask leg = limb(
            (root, s.top + 3, 3.2),
            (root + 1 + step.x / 4.0, y - 5, 1.7),
            (x, y, 1.4),
            (x - 2, y + .5, 1.2)
        );
        s.part(leg.above(y + 1), Slate, Rig.shadeOf(side), edge: false);
        // The ember is cut from the same mask at a row that follows the lift, so the glow stays on
        // the foot in mid-step.
        s.dye(leg.below(y - 1), Ember);
    }
}
