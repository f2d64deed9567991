/*
 * Draws the naga and registers one posed body with five heads. The head picture has no hood, so
 * each variant begins by passing through hood, which adds one in that variant's two colours. The
 * body has coils in place of legs: coil is called once before the trunk and once after it, and so
 * the trunk appears to rise out of the loops.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A hooded cobra that sits on its own coils, in a temple's gold.</summary>
static class Naga
{
    const string SPIRE = """
        ....4....
        ....4....
        ...443...
        ...432...
        ...221...
        ..44332..
        ..22211..
        .4443322.
        .43ed322.
        443dc3222
        222222111
        """;

    static readonly Head head = new(
        [Blue, Sand, Gold, Red],
        10,
        (10, 1),
        [(3, 4), (9, 4)],
        (5, 11),
        """
        ......3333332.....
        ....33444443332...
        ...3444s44333322..
        ...00444430003322.
        ..3j#4443j#ji3322.
        .33i#4443i#ih33222
        344444443322333222
        404404333333333221
        333333333333033221
        .00*000*0000332221
        .dd*ddd*ddddd3221.
        ..cdrddddddcc221..
        ...rcccddddcb21...
        ..r.r.cdddddc21...
        ......ccccccb21...
        ......cdddddc21...
        ......cdddddc21...
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "naga",
            body,
            head,
            h => hood(h, Blue, Gold),
            h => hood(h, Violet, Rose).crown(Gold, Teal),
            h => hood(h, Teal, Bone).turban(Bone, Red),
            h => hood(h, Red, Ember).wear(-4, -10, SPIRE, Gold, Red),
            h => hood(h, Night, Ice).garland(Rose).spectacles()
        );

    /// <summary>
    /// The hood is an oval joined to a tapering wedge, painted behind the crown. Its lining is the
    /// same shape shrunk by 3, which leaves an even rim of the outside colour, with ribs on the
    /// even rows.
    /// </summary>
    static Portrait hood(Portrait h, Ramp outside, Ramp inside) =>
        h.behindCrown(c =>
        {
            Mask hood = c.part(oval(1, 6, 13, 8) | poly(-11, 9, 13, 9, 5, 15, -3, 15), outside, gloss: true);
            Mask lining = hood.shrink(3);
            c.dye(lining, inside);
            c.darken(lining.where((_, y) => y % 2 == 0));
        });

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 29, waist: 44, shoulder: 7, armLength: 10);
        var (t, w) = (s.top, pose.sway);
        // The root is fixed and the last two joints sway. Dyeing what lies above row 46 catches
        // just the raised tip, so the joint heights and that limit belong together.
        s.dye(s.part(limb((44, 56, 3.4), (52, 53, 2.6), (52 + w, 46, 1.8), (56 + w, 42, .6)), Blue).above(46), Gold);
        s.arm(Side.Far, Blue, 2, cuff: Gold);
        // The lower coil moves against the sway and the upper one with it, so the loops slide over
        // each other.
        coil(s, limb((23 - w, 56.5, 3.8), (33, 57, 3.6), (44 - w, 56.5, 3.8)));
        Mask trunk = s.part(limb((32, t + 5, 6), (32, t + 13, 4.4), (34, 49, 5)), Blue, gloss: true);
        // A thinner limb along the same line, clipped by the trunk. The plates count from t, so
        // they move up and down with the body.
        Mask belly = trunk & limb((29, t, 3), (29, t + 13, 2.6), (31, 50, 3));
        s.dye(belly, Sand).darken(belly.where((_, y) => (y - t) % 3 == 0));
        // Has to follow the trunk, whose end reaches down behind this coil and would otherwise
        // show.
        coil(s, limb((25 + w, 50, 3.2), (33, 52, 3.2), (42 + w, 50, 3.2)));
        s.grid(26, t + 2, "443333333222 .4d3d3d3c21. ..33ed3221.. ....dc2.....", Gold, Red);
        s.arm(Side.Near, Blue, 2.2, cuff: Gold);
        return s;
    }

    static void coil(Rig s, Mask shape)
    {
        s.part(shape, Blue, gloss: true);
        s.dye(shape.edge(0, 2), Sand);
        // Gold bars, two columns in seven, shifted one column for every two rows. At y 50 with a
        // swing of 0, x 24 gives 49 and x 25 gives 50, both gold, while x 26 gives 51 and stays
        // blue. The swing slides the bars along the coil. Leaving out edge(0, 3), deeper than the
        // rim's edge(0, 2), keeps them off the sand-coloured underside.
        s.dye((shape - shape.edge(0, 3)).where((x, y) => (x + s.pose.swing + y / 2) % 7 < 2), Gold);
    }
}
