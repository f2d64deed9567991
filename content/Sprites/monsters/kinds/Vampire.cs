/*
 * Builds the sprites of a caped figure in evening dress. `body` layers cape, collar, far arm,
 * legs, torso, shirt and near arm in that order, since each covers part of what lies under it.
 * `paint` passes it to `addCreature` with the typed head and five styles, the first of which
 * leaves the head as typed.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A widow's peak, a tall collar and evening dress.</summary>
static class Vampire
{
    static readonly Head head = new(
        [Ice, Night, Red],
        9,
        (9, 1),
        [(2, 8), (8, 8)],
        (4, 14),
        """
        ....ccccccccb......
        ..ccddeeddcccbb....
        .cdddcccccccccbb...
        .c44cddcc444cccbb..
        .4444ccc44443ccbb..
        .44444c444443ccbb.4
        .b44444444bb3cbb.43
        .4bb444bbb433cb3432
        .4h#444*h#*333b3222
        .4h#4444h#3333b322.
        .4444444223333222..
        44422444443332221..
        .4#444444#3332221..
        ..4######433222....
        ..4#*gg*#332221....
        ...4*##*332221.....
        ....44433221.......
        .....33221.........
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "vampire",
            body,
            head,
            h => h,
            h => h.topHat(Red, Night).monocle(),
            h => h.recolour(Night, Bone).longHair(Bone),
            h => h.recolour(Night, Red).bun(Red).darkGlasses(),
            h => h.behindCrown(batHair).type(1, 12, "#.####.#. .#....#..")
        );

    /// <summary>
    /// Drawn from the crown, so the mirror line at column 0 runs through the crown: the tip at (9,
    /// -8) gets a twin on the other side at about (-9, -8).
    /// </summary>
    static void batHair(Sketch c) =>
        c.part(limb((4, 2, 4), (8, -3, 3), (9, -8, .5)).symmetric(0), Night, dark: 1, gloss: true);

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 28, waist: 45, shoulder: 7, armLength: 12);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // The shoulders follow t, but the hem's rows are fixed, so the cape stretches or folds as
        // the body rises and sinks. Of the five low points of the hem, those at 54, 46 and 18
        // sway; the rest hold still.
        Mask cape = poly(
            25,
            t,
            40,
            t,
            48,
            t + 12,
            54 + w,
            57,
            49,
            54,
            46 + w,
            59,
            41,
            55,
            36,
            58,
            30,
            54,
            24,
            57,
            22,
            54,
            18 + w,
            56,
            20,
            t + 12
        );
        Mask collar = poly(17, t - 9, 25, t - 5, 38, t - 5, 46, t - 11, 44, t - 3, 39, t + 2, 25, t + 2);
        foreach (var cloth in new[] { cape, collar })
        {
            // Each cloth gets its dark trim before the next is painted, so the collar also lies
            // over the trim of the cape.
            s.part(cloth, Red, dark: 1, flat: true);
            s.fill(cloth.edge(2, -1) | cloth.edge(-1, -1), Night, 2);
        }
        s.arm(Side.Far, Night, 2, hand: Ice);
        s.legs(Night, 2.6, Slate, toe: 4);
        s.part(s.torso(6.5, 5), Night, gloss: true);
        // Digits take Bone for the shirt, c and d Red for the bow tie, g to i Violet for the
        // waistcoat and s Gold. From (26, t + 2), the two studs in the grid's fourth column land
        // at (29, t + 9) and (29, t + 11).
        s.grid(
            26,
            t + 2,
            """
            .4444433.
            .4dd4dd3.
            .44ddc33.
            i444433ih
            ii4443iih
            .ii43iih.
            .iiiiihh.
            .iisiihh.
            .iiiiihh.
            .iisihhh.
            .iiiihhg.
            .ih.ihhg.
            """,
            Bone,
            Red,
            Violet,
            Gold
        );
        s.arm(Side.Near, Night, 2.2, hand: Ice, cuff: Bone);
        return s;
    }
}
