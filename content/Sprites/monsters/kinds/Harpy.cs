/*
 * Draws the harpy: a feathered head with five variations, and a body with wings for arms. paint
 * registers them, and two of its looks share crest with different ramps. body sets the far wing
 * behind the legs and torso and the near wing in front. wing and the tail are both built from
 * feather, which paints one plume and tints its tip.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Wings for arms, talons for feet, and always in mid-song.</summary>
static class Harpy
{
    static readonly Head head = new(
        [Skin, Teal, Gold, Red],
        9,
        (9, 1),
        [(2, 7), (8, 7)],
        (4, 13),
        """
        .....ddddddc......
        ...ddeeeedddcc....
        ..deeeddddddccc..d
        .deeddcddcdddccddc
        .dedc4cdc4cddccdcb
        .dd4444c4443cdcbb.
        d#4444444443#dccdd
        .###44####4#3cdccb
        .4i#44*i#i333cdcb.
        .4i#444i#i333ccbdc
        .4444444443333cccb
        .4s43444ss3332cb..
        .44400044333322b..
        ..440q04433322...
        ..3440443332......
        ...33443322.......
        .....3322.........
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "harpy",
            body,
            head,
            h => h.behindCrown(c => crest(c, Teal)),
            h => h.recolour(Teal, Rose).pigtails(Rose),
            h => h.recolour(Teal, Ember).behindCrown(c => crest(c, Red)).warPaint(Blue),
            h => h.recolour(Teal, Night).longHair(Night).garland(Bone),
            h => h.recolour(Teal, Gold).hornedHelm().braid(Gold)
        );

    static void crest(Sketch c, Ramp ramp)
    {
        // The middle joint sits at .6 of the way across and .7 of the way up, which bows the
        // plume. Masking the oval with the plume keeps the gold from spilling past it.
        foreach (var (x, y) in new[] { (14, 0), (10, -6), (3, -9) })
            c.dye(c.part(limb((1, 2, 1), (x * .6, y * .7, 2.2), (x, y, .8)), ramp) & oval(x, y, 2), Gold);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 30, waist: 46, shoulder: 6, armLength: 10);
        var (t, h, flap) = (s.top, s.hip, pose.sway * 2);
        // The tips step from (48, h + 2) through (46, h + 6) to (44, h + 10), which spreads the
        // tail into a fan.
        foreach (int y in new[] { 0, 4, 8 })
            feather(s, (36, h), (48 - y / 2, h + 2 + y), 1);
        // A reaching pose brings the far wing down to a fixed height and stops its flap; the near
        // wing goes on beating.
        wing(s, (27, t + 4), pose.bReach ? (17, t + 9) : (17, t + flap), -1);
        foreach (var side in Rig.sides)
        {
            var ((x, y), root, dark) = (s.ankleOf(side), s.hipOf(side), Rig.shadeOf(side));
            s.part(limb((root.x + 2, h + 6, 1), (x + 1, y, .8)), Gold, dark);
            s.grid(x - 4, y, "...443... .44333332 #3.#3..2#", Gold);
            // The thigh follows the shin so that it covers the top of it.
            s.part(limb((root.x, h, 3.6), (root.x + 2, h + 5, 2)), Blue, dark);
        }
        s.part(s.torso(5, 3.5), Skin);
        s.scales(s.part(oval(32.5, h - 1, 6, 3) | poly(29, h, 35, h, 31, h + 4), Blue));
        s.grid(27, t + 3, "4.44..33.32 44443333322 43433332321 .3.33232.1. ...2.2.....", Teal);
        wing(s, (37, t + 4), (47, t - 1 + flap), 1);
        return s;
    }

    static void wing(Rig s, (int x, int y) root, (int x, int y) wrist, int way)
    {
        int dark = way < 0 ? 1 : 0;
        // way mirrors the fan. Math.Min moves the root only for the feather with a negative dx:
        // with the wrist at 17 and way = -1, dx = 10 runs from 17 to 7, while dx = -4 starts and
        // ends at 21. The arm is painted afterwards and hides the roots.
        foreach (var (dx, dy) in new[] { (10, 3), (9, 9), (5, 13), (0, 14), (-4, 13) })
            feather(s, (wrist.x + Math.Min(dx, 0) * way, wrist.y + 2), (wrist.x + dx * way, wrist.y + dy), dark);
        s.part(
            limb((root.x, root.y, 2.2), (wrist.x, wrist.y + 1, 3), (wrist.x + 4 * way, wrist.y + 1, 1.5)),
            Blue,
            dark,
            gloss: true
        );
    }

    static void feather(Rig s, (int x, int y) root, (int x, int y) tip, int dark)
    {
        // The widest joint lies two thirds of the way to the tip, and 3.0 keeps the fraction.
        Mask vane = limb(
            (root.x, root.y, 1.6),
            ((root.x + 2 * tip.x) / 3.0, (root.y + 2 * tip.y) / 3.0, 2.2),
            (tip.x, tip.y, .8)
        );
        s.dye(s.part(vane, Blue, dark) & oval(tip.x, tip.y, 3.5), Teal);
    }
}
