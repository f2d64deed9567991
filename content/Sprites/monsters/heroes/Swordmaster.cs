/*
 * Paints the swordmaster: paint registers the body callback and an old man's face under hat. The
 * body starts with the sash tail, far sleeve and legs, then covers them with the jacket and near
 * sleeve. The sword is placed entirely by offsets from the near hand, so it follows the arm
 * through the poses.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Old Heron: a hat like a roof, a beard like a waterfall and one long blade.</summary>
static class Swordmaster
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "swordmaster",
            body,
            Faces.human,
            h => h.sideburns(Grey).longBeard(Grey).serene().build(hat)
        );

    static void hat(Sketch c)
    {
        Mask straw = c.part(poly(9, -6, 25, 3, 24, 4, -6, 4, -7, 3), Sand, gloss: true);
        // The ribs fan out from the peak, and the intersection with the straw keeps them inside
        // the brim.
        c.darken(straw & (line(9, -6, 0, 4) | line(9, -6, 7, 4) | line(9, -6, 13, 4) | line(9, -6, 19, 4)));
        c.dye(straw.above(-4), Red);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 29, waist: 43, shoulder: 8, armLength: 12);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // The two outer points take the sway with opposite signs, so the tail ripples instead of
        // shifting as a whole.
        s.part(limb((38, h - 1, 1.3), (47, h + 6 + w, 1.5), (53, h + 5 - w, .6)), Red);
        s.sleeve(Side.Far, Grey, Blue, Skin);
        foreach (var side in Rig.sides)
        {
            var (x, y) = s.ankleOf(side);
            s.grid(x - 4, y - 1, ".ddddc. ddddccb 4333322 .2...1.", Wood, Bone);
            double hip = s.hipOf(side).x;
            // The trouser leg widens from 6 columns at the hip to 10 at the ankle and is painted
            // after the foot, whose top it covers.
            s.part(poly(hip - 3, h - 1, hip + 3, h - 1, x + 5, y - 2, x - 5, y - 2), Blue, dark: 1 + Rig.shadeOf(side));
            s.darken(line(hip, h + 2, x, y - 2));
        }
        Mask jacket = s.part(s.torso(7, 5.5), Grey, gloss: true);
        s.dye(limb((37, t + 1, 1), (30, h - 3, 1)) & jacket, Blue);
        s.belt(jacket, Red, h - 2, Red);
        s.sleeve(Side.Near, Grey, Blue, Skin);
        var (handX, handY) = s.handOf(Side.Near);
        s.part(limb((handX - 4, handY + 4, 1), (handX + 2, handY, 1)), Night);
        Mask blade = s.part(
            limb(
                (handX + 3, handY - 1, 1.2),
                (handX + 11, handY - 10, 1.3),
                (handX + 16, handY - 22, 1.2),
                (handX + 17, handY - 31, .4)
            ),
            Steel
        );
        s.dye(blade.edge(1, 0), Ice).lighten(blade.edge(1, 0), 2);
        s.part(limb((handX + 1, handY - 3, .9), (handX + 5, handY + 1, .9)), Gold);
        // The grip and guard were painted over the sleeve's hand, so the fist is drawn again on
        // top to hold them.
        s.part(oval(handX, handY + 1, 1.8), Skin);
        return s;
    }
}
