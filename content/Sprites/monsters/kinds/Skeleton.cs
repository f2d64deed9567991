/*
 * Draws the skeleton and registers one posed body with five heads. There is no torso shape: the
 * ribs, spine and pelvis are one picture, placed between the far and near arms. The cape is made
 * in two pieces, a hanging part painted before everything and a collar painted last, so that it
 * seems to pass around the shoulders.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Bare bones in half a cape.</summary>
static class Skeleton
{
    static readonly Head head = new(
        [Bone, Teal],
        9,
        (9, 1),
        [(2, 8), (8, 8)],
        null,
        """
        .....33333332.....
        ...334444431332...
        ..34444444313332..
        .3444444331333322.
        .3444433333133322.
        334433333333333222
        332233332222333222
        3####33#####333222
        3#e##33#ed##333222
        3#d##33#dc##332221
        33##3333###3332221
        .3333#333333322211
        .233###3333221111.
        ..33333333321121..
        ..41414141310221..
        ..#######001221...
        ..3131313133221...
        ..233333322211....
        ...22222111.......
        """
    );

    /// <summary>
    /// The head's second ramp is Teal, and the last two variants swap it for Ember and Rose; the
    /// others keep it.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "skeleton",
            body,
            head,
            h => h,
            h => h.bandana(Red).eyepatch(),
            h => h.topHat(Violet).monocle(),
            h => h.cookingPot().recolour(Teal, Ember),
            h => h.candle().recolour(Teal, Rose)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 28, waist: 44, shoulder: 8, armLength: 13);
        int t = s.top;
        // Just one corner of the hem takes the sway, so the cloth flaps at its outer edge while
        // the part at the shoulders stays still.
        s.part(
            poly(33, t, 41, t, 46 + pose.sway, t + 17, 43, t + 15, 41, t + 20, 38, t + 16, 34, t + 18),
            Violet,
            dark: 1
        );
        s.arm(Side.Far, Bone, 1.2);
        foreach (var side in Rig.sides)
        {
            s.leg(side, Bone, 1.4, Bone);
            // The kneecap follows its own leg and uses the same shade for that side, so the far
            // knee stays as dark as the far leg. Without an outline it reads as a thickening of
            // the bone.
            s.part(oval(s.kneeOf(side).x, s.kneeOf(side).y, 1.4), Bone, Rig.shadeOf(side), edge: false);
        }
        // The picture is 12 columns by 13 rows and fills x 26 to 37 from t + 3 down to t + 15. It
        // covers the tops of the legs, so it must come after the loop.
        s.grid(
            26,
            t + 3,
            """
            .4444433332.
            ###43#####2.
            444443333322
            ###43######2
            .44433333322
            .##32#####2.
            .3432.33322.
            ....#32#....
            ....#32#....
            .443#32#332.
            .4444333322.
            .33#333#221.
            ..33332221..
            """,
            Bone
        );
        s.arm(Side.Near, Bone, 1.3);
        // The collar thickens from 1.2 to 2.6 towards x 40 and lies over the near arm's top, which
        // hides the joint and meets the cape behind.
        s.part(limb((26, t + 1, 1.2), (33, t + 2, 1.2), (40, t + 2, 2.6)), Violet);
        return s;
    }
}
