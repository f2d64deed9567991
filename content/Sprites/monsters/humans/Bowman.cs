/*
 * Paints the bowman, one body callback under five faces that differ in hair, whiskers and
 * headgear. The body works from back to front: quiver and bow, far arm, legs, tunic, near arm. The
 * hood's jagged collar is last and hides the tops of the sleeves and strap.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A forester in green, with a longbow and a full quiver.</summary>
static class Bowman
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "bowman",
            body,
            Faces.human,
            h => h.sideburns(Gold).pointyBeard(Gold).forestersCap(Leaf, Red),
            h => h.frowning().stubbled().cowl(Pine),
            h => h.lashes(Leaf).flowing(Ember).forestersCap(Red, Bone),
            h =>
                h.grinning()
                    .tanned()
                    .cropped(Night)
                    .wear(-3, -9, "...cd.. ...b... .33.32. 3443322 3433322 3333221 .32221.", Red, Leaf),
            h => h.fullBeard(Bone).sideburns(Bone).eyepatch().forestersCap(Wood, Blue)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 31, waist: 46, shoulder: 7, armLength: 11);
        var (t, h) = (s.top, s.hip);
        s.quiver(41, Wood, Red);
        // The bow must precede the far arm, whose hand then covers the stave. While the pose
        // reaches, longbow ignores that hand and hangs the bow at the back.
        s.longbow(Wood, half: 15);
        s.arm(Side.Far, Leaf, 2, hand: Wood, cuff: Wood);
        s.legs(Sand, 2.6, Wood, cuff: 3, toe: 4);
        s.part(
            poly(27, h - 3, 38, h - 3, 41, h + 4, 37, h + 2, 35, h + 5, 32, h + 2, 29, h + 5, 27, h + 2, 24, h + 4),
            Leaf
        );
        // The mask is kept because the strap is clipped to it and the belt is fitted to it.
        Mask trunk = s.part(s.torso(6.5, 5), Leaf, gloss: true);
        s.baldric(trunk, Wood);
        s.belt(trunk, Wood, h - 3);

        s.arm(Side.Near, Leaf, 2.1, hand: Wood, cuff: Wood);
        s.part(poly(25, t, 39, t, 43, t + 5, 39, t + 4, 37, t + 7, 34, t + 4, 31, t + 6, 28, t + 4, 24, t + 5), Pine);
        return s;
    }
}
