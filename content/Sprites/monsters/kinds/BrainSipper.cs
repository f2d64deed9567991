/*
 * Registers a brain-headed monster with five looks and a robed body. The head grid stops at the
 * mouth, so the looks begin with feelers, which adds the tentacles, and then put on hats, glasses
 * or one of the prop grids. body paints a pose from the far sleeve forward and ends with the glass
 * and the hand that holds it. Dots in the grids are the empty cells around and inside a shape.
 */
namespace Grubkin.Content.Monsters;

/// <summary>More brain than skull, with feelers round its mouth and a drink of mana on the go.</summary>
static class BrainSipper
{
    /// <summary>
    /// The thirteenth row, the foot of the stem, is overlapped by the hand that body draws at t +
    /// 12.
    /// </summary>
    const string DRINK = """
        sjsj...
        ...s...
        ...j...
        444s433
        4..j..3
        4eeddc3
        4edddc3
        4eddcc3
        .4ddc3.
        .4dcc3.
        .44333.
        ...3...
        ...3...
        """;

    /// <summary>
    /// The inside is left as dots, so the brain shows through the glass.
    /// </summary>
    const string JAR = """
        ........eddc.........
        .....3443333333......
        ...34..........33....
        ..4..............3...
        .4................3..
        4.4................3.
        4.4.................2
        4...................2
        4...................2
        3...................2
        3...................2
        eeeeddddddddddccccbbb
        """;

    const string STRAW = """
        ...e3e3d3
        ..33d2d2c
        .ed......
        .32......
        .ed......
        .32......
        .ed......
        .32......
        .ed......
        """;

    const string PARASOL = """
        ....44332..
        ..44343322.
        .443433221.
        443432d....
        4332..d....
        32.....d...
        .......d...
        ........c..
        """;

    /// <summary>
    /// The pairs (4, 12) and (11, 12) fall on the eyes in the grid, counted from 0. The brain is in
    /// the letters and the face in the digits, which is why recolouring Rose changes the one and
    /// leaves the other Teal.
    /// </summary>
    static readonly Head head = new(
        [Teal, Rose, Gold],
        11,
        (11, 1),
        [(4, 12), (11, 12)],
        null,
        """
        ......dddc.ddddc.......
        ....ddeeedcdeeddcc.....
        ..ddeecceedcddccddcc...
        .deeddeddccdeeddcdccb..
        .deccdeedcdedccddcdcb..
        deeddccddcddcdddccdccb.
        dedeeddcdeddcdccddccbb.
        cdccdedccddcdddcccbccb.
        .cdddcc33cc33ccbccbbb..
        ..bc3444443333332bb2...
        ...344444433333332221..
        ...000044300000332221..
        ...3jj#443jjj#i332221..
        ...3ii#443iii#h332221..
        ...33224433222332221...
        ....344443333332221....
        ....343343332332221....
        ....43143143213221.....
        """
    );

    /// <summary>
    /// The name given to the atlas is not the class name, so search for the string when tracing
    /// this sprite.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "mind_flayer",
            body,
            head,
            h => feelers(h),
            h => feelers(h).fez(Violet).spectacles(),
            h => feelers(h).recolour(Rose, Blue).wear(-9, -3, JAR, Ice, Gold),
            h => feelers(h).recolour(Rose, Violet).wear(1, -8, STRAW, Red, Bone),
            h => feelers(h).recolour(Rose, Ember).wear(-11, -6, PARASOL, Lime, Wood).darkGlasses()
        );

    /// <summary>
    /// The head grid fills rows 0 to 17, so starting at 18 joins the feelers to the face. A row
    /// added to the head means moving them down by one. A new look has to call this too, or the
    /// mouth stays bare.
    /// </summary>
    static Portrait feelers(Portrait h) =>
        h.type(
            1,
            18,
            """
            ...43.43.43.321
            ..43..43.43..32
            .43..43..43..32
            .43..43...32.32.2
            ..32.43...32..221
            3.32..43.32....
            .32...32.2.....
            .....32........
            """,
            Teal
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 29, waist: 44, shoulder: 7, armLength: 12);
        int t = s.top;
        s.sleeve(Side.Far, Violet, Gold, Teal);
        s.legs(Night, 2, Teal, toe: 4);
        Mask robe = s.part(s.robe(7, 10, bottom: 56), Violet, gloss: true);
        // Dyes the hem and a front panel in one go. The & keeps the panel inside the robe, and its
        // lower corners take the sway.
        s.dye(robe.below(55) | (robe & poly(29, t, 30, t, 31 + pose.sway, 58, 26 + pose.sway, 58)), Night);
        s.darken(line(36, t + 18, 38 + pose.sway, 55));
        s.part(limb((25, t + 2, 2.4), (32, t + 3, 2), (40, t + 2, 3)), Gold, gloss: true);
        // The near arm is a fixed bent limb, not the rig's own sleeve, so it moves with the top of
        // the body but does not follow the pose's near hand.
        s.part(limb((40, t + 6, 2.4), (43, t + 13, 2.6), (47, t + 13, 2.6)), Violet);
        s.grid(46, t, DRINK, Ice, Blue, Bone, Red);
        // Painted after the glass so that the fingers wrap the stem. Glass and hand share x 46 and
        // must move together.
        s.grid(46, t + 12, ".433 4332 .332", Teal);
        return s;
    }
}
