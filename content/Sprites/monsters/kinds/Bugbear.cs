/*
 * Registers the bugbear sprite from its own head grid, three props and a long-armed body, in five
 * looks. body paints a pose from the quilt forward, far arm before trunk and near arm last. The
 * paint calls return the mask they covered, and fur takes that mask to roughen just that area.
 * Patterns are measured from the top of the body, so they move with it.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A shaggy heap with lamp eyes and arms to the floor, who brought a patch of the quilt along.</summary>
static class Bugbear
{
    const string LAMPSHADE = """
        .....ddddcc......
        ....34343322.....
        ....34343222.....
        ...3443433222....
        ...3434332322....
        ..344343323222...
        .34434333232221..
        eeddddddddcccccb.
        d.d.d.d.c.c.c.b..
        """;

    const string SOCK = """
        ....33dd33dd.....
        ..dd33dd33dd22...
        .3dd33dd32cc22cc.
        .3dd33dc...c22ccb
        33dd332......2ccb
        eeeddddc......bb.
        dddccccb.........
        """;

    /// <summary>
    /// Counted from 0, the pairs (5, 8) and (12, 8) fall on the lamp eyes; keep them in step when
    /// rows or columns are added.
    /// </summary>
    static readonly Head head = new(
        [Earth, Sand, Gold, Rose],
        13,
        (13, 3),
        [(5, 8), (12, 8)],
        (8, 16),
        """
        .3332...............3332..
        34dd32....3.33.3...34dd32.
        3dcc333.334343332.333ccd2.
        3dc333444444433333333ccd2.
        .333444444443333333332222.
        ..3444444443333333332222..
        ..3400004430000033332222..
        .330jjj04430jjjj033322222.
        3330j#j04430j#ji03332221..
        .330i#i0ddd0i#ih033322221.
        333300deeeedd000333222221.
        .3333de####edd3333322221..
        33333dee##eeddd3333222211.
        .333*deeeeeed*dc33222211..
        ..33*00000000*0c32222111..
        ..3.3ddddddddcc3222121....
        ....33cccccccc322211.1....
        .....3.322.222.21.1.......
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "bugbear",
            body,
            head,
            h => h.behindCrown(feelers),
            h => h.woollyHat(Red),
            h => h.wear(-8, -7, LAMPSHADE, Rose, Gold).recolour(Gold, Lime),
            h => h.hornedHelm(Copper).scar(),
            h => h.wear(-6, -5, SOCK, Blue, Bone).recolour(Gold, Ice)
        );

    /// <summary>
    /// The outer brackets join stalk and knob before mirroring, so both are doubled. The axis at
    /// -.5 sends x 2 to -3 and x 8 to -9.
    /// </summary>
    static void feelers(Sketch c) =>
        c.part((limb((2, 0, .8), (3, -7, .7), (7, -10, .7)) | oval(8, -9, 1.6)).symmetric(-.5), Sand);

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 31, waist: 51, shoulder: 12, armLength: 19);
        var (t, w) = (s.top, pose.sway);
        // Only the two outer corners take the sway, so the quilt swings from the shoulder.
        Mask quilt = s.part(poly(34, t - 7, 45, t - 5, 53 + w, t + 10, 55 + w, t + 24, 40, t + 22), Blue, flat: true);
        // Checks of four pixels, by whole-number division. At x 40 and y = t the sum is 10 + 3,
        // odd, and stays Blue; at x 44 it is 11 + 3, even, and turns Bone. The 12 keeps the row
        // term above zero from the quilt's top at t - 7; below zero, division rounds towards zero
        // and would stretch one row of checks.
        s.dye(quilt.where((x, y) => (x / 4 + (y - t + 12) / 4) % 2 == 0), Bone);
        s.fur(s.arm(Side.Far, Earth, 3.6));
        s.claws(Side.Far, 3);
        s.legs(Earth, 4.4, Earth, toe: 4);
        s.toeClaws(4);
        Mask trunk = oval(33, t + 8, 12, 14);
        // Keeps a third of the pixels in the ring that grow adds, along diagonals, so the outline
        // breaks into tufts. Subtracting t holds the tufts in place as the body bobs.
        s.fur(s.part(trunk | trunk.grow().where((x, y) => (x + y - t) % 3 == 0), Earth, gloss: true));
        s.fur(s.part(oval(29, t + 12, 6, 7), Sand, dark: 1, edge: false));
        s.part(limb((24, t + 2, 1.2), (30, t + 4, 1.4), (42, t - 1, 1.8)), Blue);
        s.grid(27, t + 4, ".443. 43332 32.32 2...2", Blue);
        s.fur(s.arm(Side.Near, Earth, 4, gloss: true));
        s.claws(Side.Near, 3);
        return s;
    }
}
