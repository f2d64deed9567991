/*
 * Registers the blackguard sprite from its own helmet grid, a spiked body and five looks. Spikes
 * come from two helpers: spikes sets them behind the crown of a portrait, spike sets them on the
 * rig. On the body they are painted before the armour that hides their thick roots, so a spike
 * moved after its plate would show its blunt end. The recolour calls name Red, one of the head's
 * ramps.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A walking pincushion with sad eyes and a heart on its breastplate.</summary>
static class Blackguard
{
    /// <summary>
    /// Counted from 0, the pairs (2, 7) and (9, 7) fall in the two eye slits of the grid; rows
    /// added above the slits would shift them off.
    /// </summary>
    static readonly Head head = new(
        [Slate, Red, Steel],
        9,
        (9, 1),
        [(2, 7), (9, 7)],
        null,
        """
        ...333333322221...
        ..34443332222211..
        .3443333222222211.
        .343332i222222211.
        .333322i222222111.
        .ijjjjjiiiiihhhgg.
        .####2#ih#####2111
        .##ed##ih#ed##2111
        .#edd##ih#ddd#2i11
        .2#####ih#####2111
        .33222#ih#22222111
        .33222#ih#22222111
        .3#2#2#ih#2#2#2111
        .3#2#2#ih#2#2#2111
        .332222ih22222111.
        ..22222ih2221111..
        ...11111111111....
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "blackguard",
            body,
            head,
            h => spikes(h, (-9, -4), (-4, -8), (4, -8), (10, -4), (14, 4)),
            h => spikes(h, (0, -11), (14, 3), (-13, 3)).recolour(Red, Gold),
            h =>
                h.behindCrown(c =>
                    c.part(limb((6, 4, 2.6), (13, 1, 2.4), (13, -7, .4)).symmetric(0), Red, gloss: true)
                ),
            h => h.mohawk(Violet).recolour(Red, Violet),
            h => spikes(h, (-7, -7), (8, -7)).garland(Rose).recolour(Red, Blue)
        );

    /// <summary>
    /// Roots are pulled towards the middle of the crown, at half the tip's x and two fifths of its
    /// y plus 3: a tip at (-4, -8) grows from (-2, -0.2). The width falls from 2.2 to .3, which
    /// makes the point.
    /// </summary>
    static Portrait spikes(Portrait h, params (int x, int y)[] tips) =>
        h.behindCrown(c =>
        {
            foreach (var (x, y) in tips)
                c.part(limb((x * .5, y * .4 + 3, 2.2), (x, y, .3)), Steel, gloss: true);
        });

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 29, waist: 47, shoulder: 11, armLength: 13);
        var (t, h) = (s.top, s.hip);
        // The second number is an offset from the top of the body, so the spikes move with it. The
        // far shoulder plate, painted below, covers their common root.
        foreach (var (x, y) in new[] { (15, -3), (13, 4) })
            spike(s, (21, t + 4), (x, t + y));
        s.arm(Side.Far, Slate, 3, cuff: Red);
        s.darken(s.part(oval(22, t + 4, 4.5), Slate, gloss: true));
        s.darken(s.legs(Slate, 3.8, Slate, toe: 4));
        foreach (var (x, y) in Rig.sides.Select(s.kneeOf))
            s.grid(x - 5, y - 1, "...43 44433 ..322", Steel);
        Mask trunk = s.part(s.torso(10, 8), Slate, gloss: true);
        s.dye(s.part(poly(25, h - 1, 41, h - 1, 43, h + 3, 23, h + 3), Slate, dark: 1, flat: true).below(h + 3), Red);
        s.belt(trunk, Red, h - 3, Steel);
        s.grid(26, t + 5, ".43.32. 4433332 3333322 .33322. ..322.. ...2...", Red);
        // The elbow spike goes in before the near arm, which then covers its root.
        var (ex, ey) = s.elbowOf(Side.Near);
        spike(s, (ex, ey + 2), (ex + 8, ey + 4));
        s.darken(s.arm(Side.Near, Slate, 3.3, cuff: Red, gloss: true));
        // Three spikes fan out from one root at (44, t + 3); the pauldron painted straight after
        // hides where they meet.
        foreach (var (x, y) in new[] { (45, -8), (52, -4), (55, 3) })
            spike(s, (44, t + 3), (x, t + y));
        s.darken(s.pauldron(Slate, 6, Red));
        return s;
    }

    static void spike(Rig s, (double x, double y) root, (double x, double y) tip) =>
        s.part(limb((root.x, root.y, 2.8), (tip.x, tip.y, .3)), Steel, gloss: true);
}
