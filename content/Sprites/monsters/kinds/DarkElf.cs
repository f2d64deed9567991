/*
 * Draws the dark elf: a long-eared head, five variations on it, and a body with a scarf and a
 * blade. paint gives the atlas the body function along with the head and its looks. body works
 * from back to front, so the trailing scarf and the blade go in before the limbs and trunk, and
 * the scarf's neck loop closes over them at the end.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Long ears, white hair, a trailing scarf and a curved blade at the hip.</summary>
static class DarkElf
{
    /// <summary>
    /// Spaces separate the rows. Typed at (5, 11), the five rows fall on the last five of the
    /// head's sixteen, so a taller or shorter head needs a new offset.
    /// </summary>
    const string MASK = "4443333333322 3433333333222 .33333333222. ..333332221.. ...222221....";

    static readonly Head head = new(
        [Violet, Bone, Red],
        13,
        (13, 1),
        [(6, 8), (12, 8)],
        (8, 14),
        """
        .........ddddddc.............
        .......ddeeeeeddcc...........
        ......deeeeedddddcc..........
        .....deeeeddeddddccc.......33
        3....deeddeeddcdddcc.....3332
        33..deedeeddc33cddcc...33322.
        .33.dedeedc33333cdcc.333122..
        ..23ddedc33#####3dc3331122...
        ...2ded#333*h#*33dc331222....
        ....ddh#4333h#333dc3222......
        ....dc34433333332dcc.........
        .....d34323333332dcb.........
        .....d33333303332dcb.........
        ......33000033322dc..........
        .......333333221.c...........
        ........3332211..............
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "dark_elf",
            body,
            head,
            h => h.ponytail(Bone),
            h => h.longHair(Bone).wear(-7, 3, "3333444333322 ....4d3...... .....2.......", Gold, Teal),
            h => h.hood(Night),
            h => h.recolour(Bone, Ice).mohawk(Ice).type(5, 11, MASK, Night),
            h => h.recolour(Bone, Rose).bun(Rose).eyepatch()
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 29, waist: 43, shoulder: 6, armLength: 11);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // Neighbouring joints take the sway with opposite signs, so the scarf ripples instead of
        // shifting as a whole. Past the fixed knot, the heights are t + 3, t + 6, t + 5 at sway 0
        // and t + 4, t + 5, t + 6 at sway 1.
        s.part(limb((36, t + 2, 1.6), (44, t + 3 + w, 2), (49, t + 6 - w, 1.8), (54, t + 5 + w, .6)), Red);
        s.part(limb((43, h + 1, 1), (49, h + 9, 1.6), (54, h + 12, .4)), Steel, gloss: true);
        s.part(limb((40, h + 3, .7), (45, h - 1, .7)), Gold);
        s.arm(Side.Far, Violet, 1.6, cuff: Night);
        s.legs(Night, 2.5, Slate, cuff: 5, toe: 4);
        // Torso and skirt points are joined into one mask, so the straps and belt below are fitted
        // to both.
        Mask trunk = s.part(
            s.torso(5.5, 3.6) | poly(29, h - 2, 37, h - 2, 38, h + 4, 33, h + 1, 28, h + 4),
            Night,
            gloss: true
        );
        s.fill(trunk & (line(27, t + 4, 30, t + 9, 35, t + 4) | line(30, t + 4, 30, t + 11)), Steel);
        s.belt(trunk, Red, h - 2, Steel);
        s.arm(Side.Near, Violet, 1.8, cuff: Night);
        s.pauldron(Steel, 3.2);
        // This loop meets the scarf's tail near x = 36 and shares its Red; move the two together.
        s.part(limb((27, t + 2, 1.5), (31, t + 3, 1.5), (35, t + 1, 1.6)), Red);
        return s;
    }
}
