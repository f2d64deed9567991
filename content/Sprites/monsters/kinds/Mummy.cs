/*
 * Draws the mummy and registers one posed body with five heads. Two of the heads need large
 * pictures and get methods of their own, headcloth and nightcap, which take a portrait and return
 * the dressed one just as the lambdas do. The body paints a limb or the trunk first and then hands
 * its mask to wrap, which lays bandage lines over the shading already there. Gold ornaments follow
 * the wrapping, or the bandages would run across them.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Sleepwalks with one arm out, trailing a loose bandage.</summary>
static class Mummy
{
    static readonly Head head = new(
        [Bone, Gold, Violet],
        9,
        (8, 1),
        [(2, 8), (10, 7)],
        (4, 15),
        """
        .....3333332..........
        ...3444443322.........
        ..344443322332....33..
        .344322223333322.3432.
        .222344443333221332.32
        3344443333222113321..2
        34433222211ff332211...
        3222ffffffeedf33212...
        2ffff333ffe#df22112...
        3fdf34433fddcf133.32..
        33f3443322fff3332.32..
        344332222333333221.32.
        .222233443332221122.2.
        .344443322221133221...
        .3332ffff113333221....
        ..22ffff333332221.....
        ..333443332221111.....
        ...222222111..........
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "mummy",
            body,
            head,
            h => h,
            headcloth,
            h => h.fez(Red),
            nightcap,
            h => h.bow(Teal).recolour(Gold, Rose).type(3, 9, "3", Rose)
        );

    /// <summary>
    /// From its eighth row on, the cloth leaves columns 2 to 15 blank, so that the face shows
    /// between the narrow left flap and the broad right one. Rows added there must keep that gap.
    /// </summary>
    static Portrait headcloth(Portrait h) =>
        h.add(
            -2,
            -2,
            """
            ......43..............
            .....d4#3dd33d........
            ...3dd43ddd33dd2......
            ..33dd32dd33ddd22.....
            .d33dd32dd33dd222c....
            .44444333333322cccc...
            .33222222222222222221.
            dd..............ddccc.
            33..............332221
            dd..............dddccb
            33..............332221
            dd..............dddccb
            33..............332221
            cc..............dddccb
            .2..............33221.
            ................ddcb..
            ................3321..
            ................ddcb..
            ................3221..
            """,
            Gold,
            Blue
        );

    static Portrait nightcap(Portrait h) =>
        h.wear(
            -8,
            -4,
            """
            .......33dd33.........
            ....dd333dd33dd2......
            ..33dd33dd333dc22c....
            .333dd33dd33ddc22cc2..
            .33dd333dd33dcc21.b21.
            eeeeeeddddddcccb...21.
            ddddcccccccccbbb...ed.
            ..................eddc
            ...................cc.
            """,
            Blue,
            Bone
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 28, waist: 46, shoulder: 7, armLength: 13);
        int t = s.top;
        // Without a reach the far arm is the stiff, outstretched one, which the rig's own arm
        // can't give; a reaching pose uses the rig's arm and the common wrapping.
        if (pose.bReach)
            wrap(s, s.arm(Side.Far, Bone, 2.5), -1);
        else
            stiffArm(s);
        foreach (var side in Rig.sides)
            wrap(s, s.leg(side, Bone, 3.2, Bone), side == Side.Near ? 1 : -1);
        Mask trunk = s.part(s.torso(7, 6), Bone);
        wrap(s, trunk, 1);
        // The shrink leaves a gold rim, and x % 3 > 0 leaves every third column gold, so the teal
        // shows as inlays two pixels wide.
        s.dye(s.part(oval(31, t, 8, 6) & trunk, Gold).shrink().where((x, _) => x % 3 > 0), Teal);
        s.belt(trunk, Gold, s.hip - 3, Teal);
        s.grid(27, s.hip, "d333c d322c d332c d322c .d2c. ..c..", Teal, Gold);
        wrap(s, s.arm(Side.Near, Bone, 2.5), -1);
        return s;
    }

    /// <summary>
    /// Shoulder and elbow are fixed to the top of the body, and the sway goes to the last two
    /// joints alone, so the forearm bobs. The loose strip below hangs from the still part and
    /// therefore takes no sway.
    /// </summary>
    static void stiffArm(Rig s)
    {
        int y = s.top + 6 + s.pose.sway;
        Mask arm = s.part(limb((26, s.top + 4, 2.8), (21, s.top + 6, 2.2), (16, y, 2), (14, y + 2, 1.4)), Bone);
        s.darken(arm.where((px, py) => (px + py / 2) % 4 == 0));
        s.grid(19, s.top + 9, "32 32 32 .32 .32 .32 ..2", Bone);
    }

    /// <summary>
    /// Shades a painted mask with slanting bandages, four rows to a turn. The mask must be painted
    /// before the call, since toneAt reads its tones. A slope of 1 makes the lines climb to the
    /// right and -1 makes them fall.
    /// </summary>
    static void wrap(Rig s, Mask mask, int slope)
    {
        // The slant is one row for every three columns: with slope 1, x 30 adds 10 and x 33 adds
        // 11. Rig.SIZE keeps the sum from going negative, because C# would then give remainders
        // such as -3, and the test for band 1 would miss them.
        int band(int x, int y) => (y - s.top + Rig.SIZE + x * slope / 3) % 4;
        s.darken(mask.where((x, y) => band(x, y) == 0));
        // Darkens four columns in every seven a second time, so a crease varies in depth along its
        // length.
        s.darken(mask.where((x, y) => band(x, y) == 0 && x % 7 > 2));
        // The row below a crease catches light, but just where its tone is 3, so the shaded side
        // of the limb stays dark.
        s.lighten(mask.where((x, y) => band(x, y) == 1 && s.toneAt(x, y) == 3));
    }
}
