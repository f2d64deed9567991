/*
 * Registers the boss under "bowman_boss" with a body for each pose and a dressed human face.
 * furTrim and antlers are handed to the portrait as drawing functions, one laid over the cowl and
 * one set behind the head. body works from quiver and cloak at the back, through bow, limbs and
 * trunk, to the fur collar in front.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The bowmen's boss: a masked hunter with antlers and a bow of ice.</summary>
static class ColdFletcher
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "bowman_boss",
            body,
            Faces.human,
            h =>
                h.recolour(Skin, Steel)
                    .glaring(Teal)
                    .type(
                        1,
                        11,
                        "3443333332222 3333333222221 2222222221111 .33333322221. ..322222211.. ...22111.....",
                        Night
                    )
                    .cowl(Night)
                    .build(furTrim)
                    .behind(antlers)
        );

    /// <summary>
    /// One open stroke from the cheek, over the brow and down the other side. It has to follow cowl
    /// in the chain, since it trims that edge.
    /// </summary>
    static void furTrim(Sketch c) =>
        c.part(limb((0, 8, 1), (2, 3.5, 1.5), (9, 3, 1.6), (14, 7, 1.8), (14, 15, 1.8)), Grey, edge: false);

    static void antlers(Sketch c)
    {
        // Just one antler is described; its mirror image about x = 9.5 makes the other, so a tip
        // at x = 24 lands near -5. The two side tines start on the main beam, which keeps the
        // union in one piece.
        Mask near =
            limb((14, 0, 1.4), (19, -4, 1.1), (24, -10, .5))
            | limb((16, -2, 1), (15, -9, .5))
            | limb((19, -4, 1), (26, -4, .5));
        c.part(near | near.mirror(9.5), Ice, gloss: true);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 27, waist: 43, shoulder: 9, armLength: 12);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        s.quiver(47, Steel, Ice);
        Mask cloak = s.part(
            poly(30, t, 43, t + 1, 53, h - 3, 60 + w, 51, 54 + w, 50, 55 + w, 57, 48 + w, 53, 46, 59, 41, 53, 34, 57),
            Blue,
            dark: 1
        );
        // Frost with a ragged upper edge: it begins at row 49, 50 or 51 as x % 3 is 0, 1 or 2. The
        // dye and the lightening use the same test and must be changed together.
        s.dye(cloak.where((x, y) => y > 48 + x % 3), Ice).lighten(cloak.where((x, y) => y > 48 + x % 3));
        s.longbow(Ice, half: 21);
        // The far arm follows the longbow and so passes in front of it.
        s.arm(Side.Far, Night, 2.5, hand: Ice, cuff: Ice);
        s.legs(Night, 3.2, Grey, cuff: 4, toe: 4);
        s.tunicSkirt(Night, 7, 4, Grey);
        // The trunk's mask is kept because baldric and belt are both laid out on it.
        Mask trunk = s.part(s.torso(8, 5), Night, gloss: true);
        s.baldric(trunk, Steel);
        s.belt(trunk, Steel, h - 3, Ice);
        s.arm(Side.Near, Night, 2.7, hand: Ice, cuff: Ice, gloss: true);
        // The collar comes after both arms and the trunk, and hides the joins at the shoulders.
        s.fur(s.part(limb((22, t + 3, 2.6), (31, t + 4, 2.6), (42, t + 3, 4)), Grey, gloss: true));
        s.grid(39, t + 7, "43.43.43 4..43.3. ...3....", Ice);
        return s;
    }
}
