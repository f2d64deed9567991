/*
 * Registers the knight sprite, four looks helmeted and one in a circlet. body layers a pose from
 * the cloak forward: far arm, plate legs and torso, then the tabard and belt, and the near arm
 * with its shield on top.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Plate, plume and a kite shield.</summary>
static class Knight
{
    /// <summary>
    /// Badge of five rows by five, stamped on both tabard and shield, so an edit changes both.
    /// </summary>
    const string TOWER = "4.4.3 44433 .433. .432. 43322";

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "knight",
            body,
            Faces.human,
            h => h.bascinet(Steel, Gold).handlebar(Earth).plume(Red),
            h => h.greatHelm(Steel, Gold, Bone).plume(Blue),
            h => h.lashes().plaited(Gold).bascinet(Steel, Blue).plume(Bone),
            h => h.frowning().tanned().bascinet(Gold, Red).fullBeard(Slate).mohawk(Red),
            h => h.grinning().flowing(Gold).circlet(Steel, Blue)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 29, waist: 46, shoulder: 9, armLength: 12);
        var (t, h) = (s.top, s.hip);
        s.cloak(Red, reach: 52, bottom: 56);
        s.arm(Side.Far, Steel, 2.6);
        s.plateLegs(Steel, 3.2, Steel);
        s.part(s.torso(8, 6), Steel, gloss: true);
        Mask coat = s.part(poly(26, t + 2, 36, t + 2, 37, h + 4, 31, h + 6, 25, h + 4), Blue);
        s.dye(coat.edge(0, 1), Gold).grid(27, t + 5, TOWER, Gold);
        // The mask is a full-height box from x 25 to 40, wider than the tabard, so the belt also
        // crosses the plate beside it.
        s.belt(box(25, 0, 15, Rig.SIZE), Wood, h - 4);
        s.arm(Side.Near, Steel, 2.7, gloss: true);
        s.pauldron(Steel, 5, Gold);
        var (x, y) = s.handOf(Side.Near);
        // The point at x + 1.5 lies midway between the sides at x - 4 and x + 7; move one side and
        // the point must follow.
        Mask shield = s.part(
            poly(x - 4, y - 6, x + 7, y - 6, x + 7, y + 2, x + 1.5, y + 10, x - 4, y + 2),
            Blue,
            flat: true
        );
        s.dye(shield.rim, Steel).lighten(shield.rim).grid(x - 1, y - 3, TOWER, Gold);
        return s;
    }
}
