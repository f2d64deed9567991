/*
 * Draws the quorrin, a floating eye, and registers one posed body with five heads. The body uses
 * the rig for its top and pose but never asks it for arms or legs: feeler paints each tentacle
 * from a list of joints. The two rear feelers come first and darker, then those in front, and last
 * a row of gold knobs that hides where they are attached.
 */
namespace Grubkin.Content.Monsters;

/// <summary>One great eye adrift on a skirt of feelers.</summary>
static class Quorrin
{
    /// <summary>
    /// With a single eye, this head supplies its own dead drawing. A violet oval, columns 1 to 17
    /// around row 10.5, first covers the eye, and a cross 7 wide and 6 high is then typed on it
    /// from (5, 7). Both are placed by the picture, so they must move if the eye does.
    /// </summary>
    static readonly Head head = new(
        [Violet, Bone, Teal],
        10,
        (12, 1),
        [(7, 10)],
        (7, 20),
        """
        ........33333332........
        ......334444433332......
        ....3344444433333322....
        ...344444333333333222...
        ..34433000000033333222..
        ..343000000000003333222.
        .3300eeeeeeeeee003333221
        .30eeeehhhhheeedd0333221
        330eeeh**iiihheedd033221
        30eeehi*###iiheedd033221
        30eeehi####iiheddc033221
        30eeehi####ijheddc033221
        30eeehii##ijjheddc032221
        330eeehijjjjheddc0332221
        .330deehhhhhdddcc0322211
        .33300dddddddcc003322211
        ..233300000000033322211.
        ..223333333333333222111.
        ...2233033330332222111..
        ....2223000032222111....
        ......222*22221111......
        ........11111111........
        """
    )
    {
        dead = h =>
            h.build(c => c.part(oval(9, 10.5, 8, 5), Violet, edge: false))
                .type(5, 7, "##...## .##.##. ..###.. ..###.. .##.##. ##...##"),
    };

    /// <summary>
    /// Teal is one of the head's own ramps, and swapping it is how the other four variants differ
    /// in colour from the first. The fourth also types a heavy lid over rows 6 to 9.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "quorrin",
            body,
            head,
            h => h.behind(crystals),
            h => h.pointedHat(Blue).recolour(Teal, Ember),
            h => h.bow(Rose).recolour(Teal, Blue).type(-1, 2, "#...#...#... .#..#...#... ..#.##..#...."),
            h =>
                h.topHat(Red)
                    .recolour(Teal, Gold)
                    .type(2, 6, "...4444443333... .44444433333332. .44433333333322. 0000000000000000", Violet),
            h => h.hornedHelm().recolour(Teal, Red)
        );

    /// <summary>
    /// Each crystal starts at row 1 or 3, inside the head's outline, and narrows to a point above
    /// it. The head hides the blunt ends.
    /// </summary>
    static void crystals(Sketch c)
    {
        c.part(limb((6, 3, 2), (2, -3, .4)), Ice, gloss: true);
        c.part(limb((12, 1, 2.4), (12, -7, .4)), Ice, gloss: true);
        c.part(limb((18, 3, 2), (23, -3, .4)), Ice, gloss: true);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 38, waist: 46, shoulder: 8, armLength: 9);
        int t = s.top;
        double w = pose.sway * 1.5;
        // In this pair the middle joint and the tip sway in opposite directions, so the feeler
        // bends instead of swinging stiffly.
        feeler(s, 1, (27, t + 2, 2), (24 + w, t + 10, 1.6), (26 - w, t + 17, .7));
        feeler(s, 1, (36, t + 2, 2), (39 - w, t + 10, 1.6), (38 + w, t + 18, .7));
        // Reaching is done by one front feeler, which stretches out to x 11; in other poses the
        // same feeler hangs and sways.
        if (pose.bReach)
            feeler(s, 0, (25, t + 1, 2.2), (19, t + 6, 1.8), (13, t + 5, 1.3), (11, t + 1, .7));
        else
            feeler(s, 0, (25, t + 1, 2.2), (20, t + 7, 1.8), (19 + w, t + 12, 1.3), (15 + w, t + 12, .7));
        feeler(s, 0, (39, t + 1, 2.2), (44, t + 7, 1.8), (45 + w, t + 12, 1.3), (49 + w, t + 11, .7));
        feeler(s, 0, (31, t + 2, 2.6), (30 - w, t + 10, 2.1), (33 + w, t + 16, 1.5), (30 + w, t + 20, .7));
        // Five circles 4.5 apart with radius 2.6, so neighbours overlap. The height follows |i -
        // 2|: t + 1 at the ends and t + 3 in the middle, a sagging garland. The union makes them
        // one shape.
        s.part(
            union(Enumerable.Range(0, 5).Select(i => oval(23 + i * 4.5, t + 3 - Math.Abs(i - 2), 2.6))),
            Gold,
            gloss: true
        );
        return s;
    }

    /// <summary>
    /// Needs at least one joint, as the last one marks the tip. The pink tip is a circle of radius
    /// 4 around it, cut to the feeler just painted, so it can't colour what lies behind.
    /// </summary>
    static void feeler(Rig s, int dark, params (double x, double y, double r)[] joints) =>
        s.dye(s.part(limb(joints), Violet, dark) & oval(joints[^1].x, joints[^1].y, 4), Rose);
}
