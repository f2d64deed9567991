/*
 * Registers the boss under "lord_boss" with a body for each pose and a masked human face under a
 * built hat. body first calls briar twice to grow roses behind the figure, then adds cloak, limbs
 * and doublet, and ends with the sword. The ROSE drawing is shared by the hat and the shoulder.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The lords' boss: a masked duellist in a thicket of roses.</summary>
static class DukeThorne
{
    const string ROSE = ".332. 34132 31421 23211 .211.";

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "lord_boss",
            body,
            Faces.human,
            h =>
                h.grinning()
                    .flowing(Grey)
                    .type(0, 6, "2222222222222222 .22222122222221. .22221112222211. ..1111..11111...", Red)
                    .glaring(Lime)
                    .recolour(Skin, Bone)
                    .build(hat)
        );

    /// <summary>
    /// Plume, crown, brim and rose go on in that order, so the brim covers the foot of the crown
    /// and part of its red band, and the rose sits on top.
    /// </summary>
    static void hat(Sketch c)
    {
        c.part(limb((12, -2, 1), (16, -6, 2.4), (23, -5, 2.6), (27, 0, .6)), Rose, gloss: true);
        c.dye(c.part(poly(3, 2, 4, -6, 13, -7, 16, 1), Night, gloss: true).below(-1), Red);
        c.part(limb((-5, 4, .8), (2, 3, 1.5), (14, 1.5, 1.6), (22, -2, .8)), Night, gloss: true);
        c.grid(11, -3, ROSE, Red);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 25, waist: 42, shoulder: 9, armLength: 13);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // The two lower bends are fixed and the upper two carry w, here added and in the next call
        // subtracted. The briars therefore look rooted and lean apart or together.
        briar(s, (40, 56), (53, 48), (56 + w, 37), (53 + w, 27));
        briar(s, (26, 58), (13, 52), (8 - w, 42), (11 - w, 30));
        s.part(poly(24, t + 2, 42, t + 1, 53 + w, 56, 45, 53, 40, 58, 33, 53, 26, 57, 17 + w, 54), Red, dark: 1);
        s.arm(Side.Far, Night, 2.3, hand: Bone, cuff: Rose);
        s.legs(Bone, 2.8, Night, cuff: 6, toe: 5);
        s.tunicSkirt(Night, 6, 4, Gold);
        Mask doublet = s.part(s.torso(8, 4.5), Night, gloss: true);
        s.grid(27, t + 2, "4443332 .43432. .34332. ..432.. ..32...", Bone);
        s.belt(doublet, Rose, h - 3);
        s.arm(Side.Near, Night, 2.5, hand: Bone, cuff: Rose, gloss: true);
        s.part(star(42, t + 3, 8, 3.5, points: 7).above(t + 7), Gold, gloss: true);
        s.grid(40, t + 1, ROSE, Red);
        // The sword is measured from the near hand and drawn after the arm, so it moves with the
        // pose and lies in front.
        var (x, y) = s.handOf(Side.Near);
        s.sword((x + 2, y + 2), (x + 15, y + 17), .8, Steel);
        return s;
    }

    /// <summary>
    /// Draws a stem through the bends, thorns on its segments and a bloom at its end. The last bend
    /// is read by index, so at least one must be given; with a single bend there would be no
    /// thorns.
    /// </summary>
    static void briar(Rig s, params (int x, int y)[] bends)
    {
        s.part(limb([.. bends.Select(bend => ((double)bend.x, (double)bend.y, 1.4))]), Leaf, dark: 1);
        // Pairing the list with itself shifted by one gives the segments, three for four bends.
        // From (40, 56) to (53, 48) the whole-number midpoint is (46, 52), and the thorns are
        // drawn from (42, 50).
        foreach (var (from, to) in bends.Zip(bends.Skip(1)))
            s.grid((from.x + to.x) / 2 - 4, (from.y + to.y) / 2 - 2, "4........ 33....... .2....33. .......34", Leaf);
        s.grid(bends[^1].x - 3, bends[^1].y - 4, "..333.. .34432. 3411322 3143121 2322211 .22111. d..c..d", Red, Leaf);
    }
}
