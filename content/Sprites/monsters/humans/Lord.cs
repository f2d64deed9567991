/*
 * Registers the lord sprite; four looks wear named hair and hats, and the second builds its wig
 * with curls. body paints a pose from cloak and rapier forward, with the doublet over the breeches
 * and the ruff last, on top of collar and sleeves.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A dandy in a ruff and puffed velvet, with a rapier and a fat purse.</summary>
static class Lord
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "lord",
            body,
            Faces.human,
            h => h.drowsy().flowing(Earth).pointyBeard(Earth).beret(Violet, Bone),
            h => h.drowsy().ruddy().cropped(Bone).build(curls),
            h => h.sideburns(Ember).handlebar(Ember).monocle().topHat(Violet),
            h => h.lashes(Violet).flowing(Gold).featheredHat(Rose),
            h => h.grinning().tanned().cropped(Slate).beret(Teal, Gold)
        );

    static void curls(Sketch c)
    {
        c.part(oval(8, -2, 7, 3.5), Bone, gloss: true);
        // Runs y through 14, 10, 6 and 2. The rolls are two pixels high either side of their
        // centres, so a step of four makes them just touch; a larger step would open gaps in the
        // wig.
        for (int y = 14; y > 0; y -= 4)
        {
            c.part(oval(17, y, 3.4, 2), Bone, gloss: true);
            c.part(oval(-1, y, 1.6, 2), Bone, edge: false);
        }
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 28, waist: 45, shoulder: 8, armLength: 12);
        var (t, h) = (s.top, s.hip);
        s.cloak(Teal, reach: 51, bottom: h + 1, hem: Gold);
        s.sword((41, h), (58, h + 10), .7, Steel);
        s.arm(Side.Far, Violet, 2, hand: Bone, cuff: Bone);
        // part returns the mask it painted, which confines the stripes to the puff. This one comes
        // before the doublet and is partly hidden by it, while the near puff comes after.
        s.stripes(s.part(oval(24, t + 6, 3.5), Violet, dark: 1), Gold);
        s.legs(Bone, 2.4, Plum, toe: 5);
        s.stripes(s.part(oval(32.5, h + 1, 9, 4), Violet), Gold);
        Mask doublet = s.part(s.torso(7, 4.5), Violet, gloss: true);
        s.baldric(doublet, Red, 1.6);
        s.grid(27, t + 8, ".43. 4ed2 3dc2 .22.", Gold, Teal);
        s.grid(23, h - 1, ".3.3.. ..dc.. .4332. 43ed21 33dc21 .2211.", Wood, Gold);
        s.arm(Side.Near, Violet, 2.1, hand: Bone, cuff: Bone);
        s.stripes(s.part(oval(41, t + 6, 4.4, 4), Violet, gloss: true), Gold);
        s.ruff(11);
        return s;
    }
}
