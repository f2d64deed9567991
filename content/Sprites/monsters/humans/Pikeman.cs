/*
 * Registers the pikeman sprite, three looks in a morion, one bareheaded and one in a beret. body
 * paints a pose from the far arm forward; the pike goes in after the breastplate and before the
 * near arm, whose hand then closes over the shaft.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A lanky soldier in striped breeches, under a pike with a pennant.</summary>
static class Pikeman
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "pikeman",
            body,
            Faces.human,
            h => h.sideburns(Earth).pointyBeard(Earth).morion(Steel, Steel),
            h => h.frowning().tanned().sideburns(Bone).handlebar(Bone).morion(Gold, Red),
            h => h.lashes(Teal).flowing(Red).morion(Slate, Gold),
            h => h.snarling().stubbled().tousled(Bone),
            h => h.drowsy().fullBeard(Ember).sideburns(Ember).beret(Ember, Bone)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 27, waist: 43, shoulder: 7, armLength: 12);
        s.arm(Side.Far, Gold, 2.1, hand: Wood);
        s.legs(Bone, 2.4, Slate, toe: 4);
        // Centres a breech leg halfway between hip and knee, so it follows the stride: with the
        // hip at 28 and the knee at 24 it sits at 26.
        foreach (var side in Rig.sides)
            s.stripes(
                s.part(oval((s.hipOf(side).x + s.kneeOf(side).x) / 2, s.hip + 3, 4, 4.5), Gold, Rig.shadeOf(side)),
                Red
            );
        Mask plate = s.part(s.torso(6.5, 5), Steel, gloss: true);
        s.lighten(line(29, s.top + 2, 28, s.top + 7, 30, s.hip - 3));
        s.belt(plate, Red, s.hip - 2);
        // shaft returns the pike's upper end, from which pennant and head are both placed.
        var (x, y) = s.shaft(Wood, top: 11, lean: 7);
        // Only the two outer corners take the sway, so the tails flap while the edge at the shaft
        // and the notch stay put.
        s.part(
            poly(x + 2, y + 1, x + 11, y + 2 + pose.sway, x + 7, y + 4, x + 11, y + 8 + pose.sway, x + 1, y + 7),
            Red
        );
        // Nine rows from y - 9 end at y - 1, right on top of the shaft.
        s.grid(x - 1, y - 9, "..4.. ..43. .443. .4432 44332 44322 .432. ..32. .ddc.", Steel, Gold);
        s.arm(Side.Near, Gold, 2.2, hand: Wood, cuff: Wood);
        s.stripes(s.pauldron(Gold, 4), Red);
        return s;
    }
}
