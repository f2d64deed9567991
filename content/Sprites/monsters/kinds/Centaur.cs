/*
 * Draws the centaur for the monster sheet: a pixel-art head, a body built from shapes, and five
 * variations on the head. paint hands body to the atlas as a function, so the same code serves
 * whatever pose it is given. body looks up the stride in gaits by the pose's name and passes one
 * step to horseLeg for each hoof. Parts are laid from far to near, so the order of the calls
 * decides what covers what.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A proud chin above four hooves and a saddlecloth.</summary>
static class Centaur
{
    // Far fore, near fore, far hind and near hind.
    static readonly Dictionary<string, Step[]> gaits = new()
    {
        ["walk_2"] = [new(-5, 1), new(3), new(1), new(1, 3)],
        ["walk_3"] = [new(-1), new(0, 3), new(-1, 2), new(0)],
        ["walk_4"] = [new(5), new(-9, 2), new(-4), new(4, 1)],
    };

    static readonly Head head = new(
        [Skin, Earth, Blue],
        11,
        (9, 1),
        [(2, 7), (8, 7)],
        (4, 13),
        """
        ....dddddddc......
        ..ddeeeeddddcc....
        .deeedddddddccc...
        .dedddcddcddcccb..
        ..dc44cd44cdcccb.3
        .34444444433dccb32
        .bbb443bbbb33cb322
        .3#*443#**333c3212
        .3#4443#4*333c322.
        33444443333332cb..
        34422333333332cb..
        .3444333033322cb..
        .330000033322cbb..
        .34444333322cbb...
        .344433332221.....
        ..2232222211......
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "centaur",
            body,
            head,
            h => h.longHair(Earth).headband(Red),
            h => h.recolour(Earth, Gold).ponytail(Gold),
            h => h.recolour(Earth, Bone).beard(Bone).garland(Leaf),
            h => h.recolour(Earth, Slate).mohawk(Slate).warPaint(Teal),
            h => h.recolour(Earth, Ember).braid(Ember).cap(Violet)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 24, waist: 38, shoulder: 7, armLength: 11);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // A pose with no entry in gaits gets four default steps, so the hooves stand square.
        Step[] hooves = gaits.GetValueOrDefault(pose.name) ?? new Step[4];
        s.part(limb((52, h + 1, 1.2), (57, h + 1, 2.2), (59 + w, h + 8, 2.4), (58 + w, h + 15, .6)), Earth);
        horseLeg(s, 27, hooves[0], dark: 1);
        horseLeg(s, 45, hooves[2], dark: 1, bHind: true);
        s.arm(Side.Far, Skin, 2.2, cuff: Wood);
        s.part(limb((31, h + 4, 6.5), (40, h + 5, 5.6), (48, h + 4, 6.2)), Copper, gloss: true);
        horseLeg(s, 33, hooves[1], dark: 0);
        horseLeg(s, 51, hooves[3], dark: 0, bHind: true);
        Mask cloth = s.part(box(38, h - 1, 9, 9), Pine, flat: true);
        s.dye(cloth.below(h + 6), Gold);
        Mask trunk = s.part(limb((31, t + 5, 6.5), (31, h - 3, 4.6)).above(h), Skin, gloss: true);
        s.darken(line(25, t + 7, 28, t + 8, 29, t + 7, 30, t + 8, 33, t + 7) | line(29, t + 10, 29, t + 12));
        s.part(limb((36, t + 1, 1), (26, t + 12, 1)) & trunk, Wood, dark: 1, flat: true, edge: false);
        // The box spans the full height, so it limits the belt only sideways, to columns 26 to 36.
        s.belt(box(26, 0, 11, 64), Pine, h - 1);
        s.arm(Side.Near, Skin, 2.3, cuff: Wood);
        return s;
    }

    /// <summary>
    /// A fore knee moves forward, to the left, by the height of the step, while a hind knee sits 2
    /// back at any height. With x = 33 and a step of (-9, 2), the foot is at 24 and the fore knee
    /// at 28.5 - 2 = 26.5.
    /// </summary>
    static void horseLeg(Rig s, int x, Step step, int dark, bool bHind = false)
    {
        var (foot, y) = (x + step.x, Rig.GROUND - 2 - step.lift);
        double knee = (x + foot) / 2.0 + (bHind ? 2 : -step.lift);
        Mask leg = s.part(
            limb((x, s.hip + 6, bHind ? 4 : 3), (knee, y - 6, 1.6), (foot, y - 1, 1.4)),
            Copper,
            dark,
            edge: false
        );
        s.dye(leg.below(y - 2), Bone);
        // Three rows starting at GROUND - 2 put the sole of an unlifted hoof on GROUND.
        s.grid(foot - 2, y, dark > 0 ? ".221 2211 2111" : ".432 4322 3221", Slate);
    }
}
