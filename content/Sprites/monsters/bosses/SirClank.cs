/*
 * Registers the boss under "knight_boss" with a body for each pose and a head hidden by a horned
 * helm. body calls spikedPlate twice, once early for the far shoulder and once at the end for the
 * near one, so that the trunk and hammer fall between them. The hammer is measured from the tip
 * that shaft returns.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The knights' boss: a horned iron stove of a man, with a hammer like an anvil.</summary>
static class SirClank
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "knight_boss",
            body,
            Faces.human,
            h => h.greatHelm(Slate, Gold, Red).behind(horns).mohawk(Red)
        );

    static void horns(Sketch c)
    {
        // Describes one horn, from a thick root to a thin tip; mirroring it about x = 9 gives its
        // partner.
        Mask near = limb((17, 5, 2.4), (23, 2, 2.2), (24, -4, 1.4), (21, -9, .4));
        c.part(near | near.mirror(9), Gold, gloss: true);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 27, waist: 46, shoulder: 13, armLength: 16);
        var (t, h) = (s.top, s.hip);
        s.cloak(Red, reach: 58, bottom: 58, hem: Gold);
        s.arm(Side.Far, Steel, 4, cuff: Gold);
        spikedPlate(s, 19, outward: -1);
        s.plateLegs(Steel, 4.8, Gold);
        Mask faulds = s.tunicSkirt(Slate, 9, 4, Gold);
        s.darken(faulds.where((x, _) => x % 5 == 0));
        Mask plate = s.part(s.torso(12, 8), Steel, gloss: true);
        s.grid(24, t + 7, ".4433333332. 4#d#e#d#c#b2 3#d#e#d#c#b2 3#c#d#c#b#b1 .3222222111.", Gold, Ember);
        s.belt(plate, Red, h - 3);
        var (x, y) = s.shaft(Wood, top: 20, lean: 7);
        // Thirteen columns from x - 6 centre the head on the shaft, and the gold band takes the
        // middle three. The spike's four rows end at y - 8, right above the head.
        Mask hammer = s.part(clippedBox(x - 6, y - 7, 13, 10), Steel, flat: true);
        s.dye(hammer & box(x - 1, 0, 3, Rig.SIZE), Gold).grid(x - 1, y - 11, ".4. .4. 443 432", Steel);
        s.arm(Side.Near, Steel, 4.2, cuff: Gold, gloss: true);
        spikedPlate(s, 45, outward: 1);
        return s;
    }

    /// <summary>
    /// outward is 1 or -1 and turns the spike away from the body: x = 45 sends it from 49 to 57, x
    /// = 19 from 15 to 7. The spike is drawn first so that the plate covers its root.
    /// </summary>
    static void spikedPlate(Rig s, int x, int outward)
    {
        int y = s.top + 4;
        s.part(limb((x + outward * 4, y - 1, 2.2), (x + outward * 12, y - 4, .4)), Bone);
        Mask plate = s.part(oval(x, y, 7.4, 6.5).above(y + 3), Slate, gloss: true);
        s.dye(plate.below(y + 2), Gold).lighten(plate.below(y + 2));
    }
}
