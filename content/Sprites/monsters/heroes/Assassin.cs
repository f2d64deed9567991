/*
 * Registers the hero under "assassin" with a body for each pose and a human face under cowl and
 * mask. body draws the scarf's two tails first and its wrap around the neck last, so the figure
 * stands between them. knife is called before the arm that holds it, which puts the hand over the
 * hilt.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Vesper: a hood, a mask, two poisoned knives and a very long scarf.</summary>
static class Assassin
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "assassin",
            body,
            Faces.human,
            h =>
                h.lashes(Lime)
                    .cropped(Grey)
                    .cowl(Night)
                    .add(
                        0,
                        11,
                        "3444333333333222 .333333322222221 .222222222111221 ..3333333322221. ...33222222111.. ....2211111.....",
                        Violet
                    )
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 28, waist: 43, shoulder: 7, armLength: 12);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // The tails leave the neck together, but their ends carry w with opposite signs, so one
        // sinks as the other lifts and they flutter apart.
        s.part(limb((36, t + 2, 1.8), (46, t + 6 - w, 2), (52, t + 4, 1.6), (58, t + 8 + w, .6)), Violet, dark: 1);
        s.part(limb((36, t + 1, 2), (45, t + w, 2.2), (52, t - 4, 2), (60, t - 2 - w * 2, .6)), Violet);
        // In a reaching pose the far knife is left out, and the near one is drawn in any case.
        if (!pose.bReach)
            knife(s, Side.Far, outward: -1);
        s.arm(Side.Far, Night, 1.9, cuff: Steel);
        s.legs(Night, 2.9, Slate, cuff: 4, toe: 4);
        Mask trunk = s.part(s.torso(6, 4), Night, gloss: true);
        s.baldric(trunk, Slate);
        s.part(poly(28, h - 1, 33, h - 1, 31 + w, h + 9, 28 + w, h + 6), Violet);
        s.belt(trunk, Violet, h - 2, Steel);
        s.grid(34, h, "d..d 4..4 43.43 32.32", Lime, Wood);
        knife(s, Side.Near, outward: 1);
        s.arm(Side.Near, Night, 2, cuff: Steel, gloss: true);
        s.part(limb((26, t + 2, 1.8), (37, t + 2, 2)), Violet);
        return s;
    }

    /// <summary>
    /// Mirrors one blade by outward, which is 1 or -1, so the point lies 13 columns from the hand
    /// on either side. handOf is read before the arm is painted.
    /// </summary>
    static void knife(Rig s, Side side, int outward)
    {
        var (x, y) = s.handOf(side);
        Mask blade = s.part(
            poly(x + outward * 2, y - 1, x + outward * 13, y - 5, x + outward * 9, y, x + outward * 2, y + 2),
            Steel,
            flat: true
        );
        // Taking a circle of radius 9 around the hand out of the blade leaves its far end, which
        // turns poison green. The drop hangs below that end and moves a row with each unit of
        // sway.
        s.dye(blade - oval(x, y, 9), Lime).grid(x + outward * 11, y + 3 + s.pose.sway, "4 3", Lime);
    }
}
