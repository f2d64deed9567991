/*
 * Registers the boss under "priest_boss" with a function for the body and a chain that dresses a
 * human face. The body is built for one pose at a time, from back to front, with sway moving the
 * loose ends of cloth while their tops stay fixed. Hands are looked up on the rig, so that what
 * they hold follows the pose.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The priests' boss: green in the face, with a viper for a crook and a censer of poison.</summary>
static class AbbotHemlock
{
    const string CENSER = "...3... ...2... ...3... ..432.. .4d3d2. 4433221 .3d2c1. ..221..";
    const string VIPER = "..44433.. .44i43332 443#33322 3333222.. *.*dd.... ...3322..";

    /// <summary>
    /// hooked paints the nose in Skin and stands before recolour, so it can turn green with the
    /// face. The sleeves in body are given Moss as well; change the face colour and you must change
    /// them too.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "priest_boss",
            body,
            Faces.human,
            h => h.glaring(Gold).grinning().hooked().recolour(Skin, Moss).behind(lappets).mitre(Plum, Lime)
        );

    // A long nose that hooks over the grin; on a close-up it is built, its edge and its nostril at the finer pixel.
    static Portrait hooked(this Portrait h) =>
        Portrait.bCloseUp
            ? h.build(c =>
            {
                c.part(
                    poly(4.4, 8.4, 6.3, 9.4, 6.1, 12.4, 3, 13.1, -0.5, 13.7, 0.4, 12.1, 2.8, 10.3),
                    Skin,
                    gloss: true
                );
                // The nostril is less than a pixel wide at the ordinary scale, so it exists just
                // in the built version.
                c.darken(oval(3.1, 12.5, 0.45, 0.3), 2);
            })
            : h.type(0, 9, "....43 ..4443 .44332 443221 32....", Skin);

    static void lappets(Sketch c) => c.part(poly(12, 2, 18, 2, 22, 17, 14, 17), Violet, dark: 1);

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 28, waist: 46, shoulder: 12, armLength: 12);
        var (t, w) = (s.top, pose.sway);
        foreach (var (x, y, r) in new[] { (12, 45, 3.6), (8, 39, 4), (12, 31, 2.8), (8, 23, 1.6) })
            s.part(oval(x + (y % 2 == 0 ? w : -w), y - pose.bob, r), Lime, gloss: true, edge: false);
        s.sleeve(Side.Far, Pine, Lime, Moss);
        s.legs(Plum, 2, Plum, toe: 7);
        // Belly and robe are joined before painting, so they share one outline, and the gold hem
        // below is cut from the same mask.
        Mask robe = s.part(s.robe(10, 14) | oval(32, s.hip - 1, 12, 10), Pine, gloss: true);
        s.dye(robe.below(57), Gold);
        // The top corners have no w and the lower ones do: with a sway of 1 the tip moves from x =
        // 30 to 31 while the apron stays pinned at the chest.
        Mask apron = s.part(poly(26, t + 2, 35, t + 2, 35 + w, 54, 30 + w, 59, 25 + w, 54), Plum);
        s.dye(apron.rim, Gold).lighten(apron.rim);
        s.skull(27, t + 13, ".44433. 4444332 4##4##2 443#332 .43332. .4.3.2.", Bone);
        s.grid(s.handOf(Side.Far).x - 5, s.handOf(Side.Far).y + 2, CENSER, Gold, Lime);
        // shaft returns the tip of the staff, from which the viper's neck is measured. VIPER is
        // drawn after the neck and covers its last point at (tipX + 1, tipY - 14). The near sleeve
        // comes later still, in front of the staff.
        var (tipX, tipY) = s.shaft(Leaf, top: 22, lean: 6);
        s.part(
            limb((tipX, tipY, 1.3), (tipX + 5, tipY - 5, 1.7), (tipX + 5, tipY - 11, 1.9), (tipX + 1, tipY - 14, 2)),
            Leaf,
            gloss: true
        );
        s.grid(tipX - 6, tipY - 16, VIPER, Leaf, Red, Gold);
        s.sleeve(Side.Near, Pine, Lime, Moss);
        Mask cope = s.part(poly(22, t, 42, t, 50, t + 8, 38, t + 9, 31, t + 6, 17, t + 8), Violet, dark: 1);
        s.dye(cope.edge(0, 1), Gold).lighten(cope.edge(0, 1), 2);
        return s;
    }
}
