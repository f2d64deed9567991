/*
 * Paints the boxer for the monsters sheet: paint gives the atlas a body callback and a chain of
 * face looks. For a given pose, body builds a rig from back to front, so later parts cover earlier
 * ones, and calls glove once per fist after the forearm that the fist caps.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Bruno: all shoulders, gloves and championship belt.</summary>
static class Boxer
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "boxer",
            body,
            Faces.human,
            h => h.frowning().grinning().type(6, 14, "3", Gold).type(3, 10, "44343 33232", Bone).tanned().mohawk(Ice)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 26, waist: 44, shoulder: 11, armLength: 12);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        s.legs(Wood, 3.4, Bone, cuff: 4, toe: 4);
        foreach (var side in Rig.sides)
        {
            Mask shorts = s.part(
                limb((s.hipOf(side).x, h, 4.6), (s.kneeOf(side).x, h + 4, 4.2)).above(h + 6),
                Blue,
                Rig.shadeOf(side)
            );
            // The cut and the trim both use row h + 6, which confines the pale band to the very
            // end of the shorts; change them together.
            s.dye(shorts.below(h + 6), Bone);
        }
        (int x, int y) lead = pose.bReach ? (9, t + 10) : (14 + w, t + 5);
        s.part(limb((23, t + 5, 4), (pose.bReach ? 16 : 18, t + 12, 3), (lead.x, lead.y + 2, 2.6)), Wood, dark: 1);
        Mask chest = s.part(s.torso(10.5, 6), Wood, gloss: true);
        s.darken(
            line(23, t + 9, 27, t + 10, 29, t + 8, 31, t + 10, 36, t + 9)
                | line(29, t + 5, 29, h - 4)
                | line(26, t + 13, 32, t + 13)
        );
        s.belt(chest.grow(), Red, h - 3);
        s.part(oval(30, h - 2, 4.4, 3.4), Gold, gloss: true);
        s.grid(29, h - 3, ".4. 432 .2.", Ice);
        glove(s, lead.x, lead.y);
        s.part(limb((42, t + 5, 4.8), (47, t + 13, 3.6), (41, t + 13, 3)), Wood, gloss: true);
        // This glove subtracts the sway that the resting lead glove adds, so at a sway of 1 they
        // sit at columns 38 and 15, one step closer together.
        glove(s, 39 - w, t + 10);
        return s;
    }

    static void glove(Rig s, int x, int y)
    {
        s.part(oval(x + 3, y + 4, 3.2), Bone);
        s.part(oval(x, y, 5.2, 4.8), Red, gloss: true);
        s.darken(line(x, y - 4, x + 1, y - 1, x + 4, y - 1), 2);
    }
}
