/*
 * Builds the sprites of a squat, big-bellied toad with spikes down its back. The grids at the top
 * are headgear, stamped on the typed head by the styles in `paint`; `body` draws the figure from
 * back to front for one pose. `addCreature` joins the two, taking the head's height from the
 * body's `top`, so a change to the neck moves the heads as well.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Mostly belly, and the rest is mouth.</summary>
static class ToadFiend
{
    const string CROWN = """
        4....4....3
        43..443..32
        44344433322
        4d43ed33c22
        3333dc32221
        .222222111.
        """;

    const string CREST = """
        ...4.......
        ..43...4...
        ..432.43...
        .4332.432..
        .43324332.4
        .3322332243
        ......32432
        ........322
        .........22
        """;

    const string LILY = """
        ........e.e.d........
        .......eedeedc.......
        ........ddddc........
        ..33344443333333222..
        344433333333332222221
        """;

    const string CHEFS_HAT = """
        ...4443.443..
        .444443444332
        4444434443332
        4444444433322
        .34343433232.
        ..443434322..
        ..443434322..
        ..333333221..
        """;

    static readonly Head head = new(
        [Moss, Sand, Ember, Red],
        15,
        (17, 3),
        [(5, 2), (16, 2)],
        (9, 13),
        """
        ....34443......344433........
        ...3000003....30000032.......
        ...3jj#ji3....3jj#jih2.......
        ...3ii#ih333333ii#ihh22......
        ...33hhh34444433hhhh33222....
        ..344333444444433333333222...
        .34444444444433333343333222..
        3444144414433333333233343222.
        3444444443333333333333323222.
        03333333333333333333330332222
        300*000*000*000*000*000033221
        .d0*qqq*qqq*qqq*qqq*qq0333221
        .dd0qqqqrrssrrqqqq*q003332221
        .cdd000*000*000*00*0dd332221.
        ..cddeeeeeeddddddddddc322211.
        ...ccdddddddddddddccc22211...
        ......cccccccccccbbb111......
        """
    );

    /// <summary>
    /// The sprites are filed under "hezrou", as in hezrou-head_1, not under the class name. The
    /// five styles are the number that `addCreature` insists on.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "hezrou",
            body,
            head,
            horns,
            h => h.wear(-10, -9, CROWN, Gold, Red),
            h => h.wear(-14, -8, LILY, Leaf, Rose),
            h => h.behind(12, -6, CREST, Red).eyepatch(),
            h => h.wear(-12, -11, CHEFS_HAT, Bone)
        );

    /// <summary>
    /// Two separate grids, both behind the head, so that the head covers the horns wherever they
    /// meet.
    /// </summary>
    static Portrait horns(Portrait h) =>
        h.behind(21, -3, "......4 ....443 ..44332 .43332. 43322.. 3322... .22....", Bone)
            .behind(0, -3, "4... 43.. 433. .433 .332 ..22", Bone);

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 34, waist: 52, shoulder: 13, armLength: 11);
        int t = s.top;
        // Spikes go first so that the trunk hides their roots: the third starts at (46, t + 12),
        // inside the trunk's oval, and ends outside it at (53, t + 8).
        foreach (var (x, y) in new[] { (43, -4), (47, 3), (48, 10) })
            s.part(limb((x - 2, t + y + 2, 2.4), (x + 5, t + y - 2, .4)), Bone);
        s.arm(Side.Far, Moss, 2.6);
        s.leg(Side.Far, Moss, 4.4, Moss, toe: 5);
        Mask trunk = s.part(oval(33, t + 9, 15, 13), Moss, gloss: true);
        // Cutting the oval with the trunk keeps the belly from spilling over the outline.
        Mask belly = s.part(oval(28, t + 11, 10, 10) & trunk, Sand, gloss: true, edge: false);
        // Creases every five rows that bend upwards at the sides, through the whole-number
        // division: column 27 adds 0 and is dark at t + 5 and t + 10, column 36 adds 81 / 40 = 2
        // and is dark at t + 3 and t + 8.
        s.darken(belly.shrink().where((x, y) => (y - t + (x - 27) * (x - 27) / 40) % 5 == 0));
        // Warts in every fourth column, each column one row lower than the last: column 40 has
        // them at t, t + 5 and so on, column 44 at t + 1, t + 6.
        s.lighten(trunk.rightOf(39).shrink().where((x, y) => x % 4 == 0 && (y - t + x) % 5 == 0), 2);
        s.leg(Side.Near, Moss, 4.6, Moss, toe: 5);
        s.toeClaws(5);
        s.arm(Side.Near, Moss, 3, cuff: Red, gloss: true);
        return s;
    }
}
