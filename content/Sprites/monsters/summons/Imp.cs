/*
 * Supplies addSummon with an imp whose body is painted from back to front: wing, tail, legs,
 * belly, fork, and last the arm, whose hand has to lie over the shaft.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A pot-bellied heckler with a toasting fork.</summary>
static class Imp
{
    static readonly Head head = new(
        [Red, Bone, Gold],
        7,
        (7, 3),
        [(2, 6), (7, 6)],
        (5, 11),
        """
        ..e.......e......
        .ed.......dc.....
        .ed.33333.dc.....
        .dc3444333cb....3
        ..344433332...332
        .300333300222321.
        .3j#033j#i22212..
        .3i#343i#i2221...
        .3333433332221...
        .#3333333#221....
        .3#*****#2221....
        ..3#####2221.....
        ....222211.......
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addSummon("imp", ground: 51, body, head, h => h.type(2, 10, "#*###*# .#333#. .4332.. 432....", Rose));

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 35, waist: 43, shoulder: 4, armLength: 5);
        var (t, w) = (s.top, pose.sway);
        s.batWing(Red, Violet, (34, t), (41, t - 4 + w), (48, t - 1 + w * 2), (43, t + 5 + w));
        s.part(limb((34, t + 8, 1), (40, t + 11, .7), (44, t + 9 - w, .6)), Red, dark: 1);
        s.grid(43, t + 6 - w, ".433 ..32 .2.2", Red);
        foreach (var side in Rig.sides)
        {
            // Steps and lifts are halved in whole numbers for such short legs, so a lift of 1
            // still leaves the foot on row 49.
            int x = 31 + s.stepOf(side).x / 2;
            int y = 49 - s.stepOf(side).lift / 2;
            s.part(limb((31 + s.stepOf(side).x / 4.0, t + 8, 1.6), (x, y - 1, 1)), Red, Rig.shadeOf(side));
            s.grid(x - 2, y, "3322", Slate);
        }
        s.dye(s.part(oval(31, t + 5, 4.6), Red, gloss: true) & oval(29, t + 6, 2.6), Ember);
        // Fork head, shaft and hand are all placed from this one column, so they thrust together
        // while the shoulder stays at 35. It is 17 at rest; a reaching pose with a bob of 1 gives
        // 12 - 3 = 9, eight columns further left.
        int tines = pose.bReach ? 12 - pose.bob * 3 : 17;
        s.fill(line(tines + 4, t + 5, tines + 21, t + 5), Slate, 2);
        s.grid(tines, t + 2, "4433.. ...32. ....2. 443322 ....2. ...32. 4332..", Gold);
        s.part(limb((35, t + 2, 1.3), (tines + 16, t + 5, 1.4)), Red);
        return s;
    }
}
