/*
 * Registers the swordman sprite with five looks on the human face. body paints a pose from the far
 * arm forward, with the skirt before the trunk so that the jerkin covers its upper edge, and the
 * sword last.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A keen recruit in a red jerkin, with a sword too big for him.</summary>
static class Swordman
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "swordman",
            body,
            Faces.human,
            h => h.grinning().tousled(Earth).headband(Red),
            h => h.frowning().mailCoif().walrus(Earth),
            h => h.lashes(Leaf).freckled().plaited(Ember),
            h => h.grinning().tanned().sideburns(Slate).bandana(Blue),
            h => h.freckled().cropped(Gold).cookingPot(Steel)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 31, waist: 47, shoulder: 7, armLength: 11);
        s.arm(Side.Far, Bone, 2.2, hand: Wood, cuff: Wood);
        s.legs(Night, 2.9, Wood, cuff: 3);
        s.tunicSkirt(Red, 7, 3, Bone);
        Mask trunk = s.part(s.torso(7, 5.5), Red, gloss: true);
        s.grid(28, s.top + 3, "4.3 .3. 4.3 .3. 4.3", Bone);
        s.belt(trunk, Wood, s.hip - 3, Steel);
        s.arm(Side.Near, Bone, 2.3, hand: Wood, cuff: Wood);
        s.pauldron(Wood, 3.5);
        var (x, y) = s.handOf(Side.Near);
        s.sword((x + 3, y - 3), (x + 16, y - 24), 2.1, Steel);
        // The blade is painted over the finished arm, so a second glove is laid on the hand to
        // close the fist. The sword runs 13 across and 21 up, nearly 25 pixels against an arm of
        // 11.
        s.part(oval(x, y, 2), Wood);
        return s;
    }
}
