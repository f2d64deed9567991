/*
 * Paints the demon, which brings its own head drawing instead of the human one and shares one body
 * callback among five looks. The looks differ mainly in their horns, set behind the head or built
 * over it, mostly through the horns helper. The body stacks wings, tail, far arm, legs, trunk and
 * near arm in that order.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A monster transformed: a horned brute with a furnace in its chest.</summary>
static class Demon
{
    /// <summary>
    /// The coordinates count columns and rows of the drawing from zero: (3, 6) and (10, 6) fall on
    /// the two eyes in row 6, and (6, 13) falls inside the jaws. Redrawing those features means
    /// moving the numbers too. The four ramps serve the different symbols in the grid.
    /// </summary>
    static readonly Head head = new(
        [Violet, Gold, Bone, Ember],
        10,
        (10, 1),
        [(3, 6), (10, 6)],
        (6, 13),
        """
        .......3333332..........
        ....33444433332.........
        ...3444443333322.......3
        ..344443333333222....332
        ..003443333300222..33321
        ..3#003333000#3222332121
        ..3ed#0430#eed32223211..
        ..3dd#4443#ddc3222211...
        .33334444333333222221...
        .333303303333332222.....
        33############332221....
        33#j#ji##j#ij##32221....
        33#j#rrssrr#j#332221....
        33###sttssr###332211....
        343#j#jii#j##332211.....
        .344333333333322211.....
        ..223333222222111.......
        ....22221111............
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "demon",
            body,
            head,
            h => h.behind(c => horns(c, Bone, limb((15, 3, 2.6), (21, -1, 2.3), (22, -6, 1.4), (19, -10, .4)))),
            h =>
                h.build(c =>
                    horns(c, Sand, limb((15, 1, 2.4), (20, -2, 2.6), (24, 2, 2.3), (23, 8, 1.6), (20, 8, .6)))
                ),
            h => h.build(c => c.part(limb((8, 2, 2.8), (6, -4, 1.8), (8, -10, .4)), Bone, gloss: true)).beard(Ember),
            h => h.behind(c => horns(c, Slate, limb((15, 3, 2.4), (23, 0, 1.8), (26, -5, .4)))).mohawk(Ember),
            h =>
                h.behind(c => horns(c, Red, limb((14, 2, 2), (17, -9, .4)) | limb((16, 4, 2), (24, -4, .4))))
                    .crown(Gold, Teal)
        );

    /// <summary>
    /// Only the near horn is passed in; the other is its reflection about column 9.5, so a point at
    /// x = 15 gains a twin at x = 4. Both go down as one part. A look that wants a single horn
    /// bypasses this helper.
    /// </summary>
    static void horns(Sketch c, Ramp ramp, Mask near) => c.part(near | near.mirror(9.5), ramp, gloss: true);

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 27, waist: 45, shoulder: 11, armLength: 15);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        s.batWing(Violet, Red, (26, t + 3), (13, t - 11 + w), (3, t - 4 + w), (4, t + 8), (13, t + 12));
        s.batWing(Violet, Red, (39, t + 3), (51, t - 13 + w), (61, t - 6 + w), (61, t + 7), (53, t + 13));
        // The tail's end is held at rows 54 to 56 whatever the hip does, and its flame shares the
        // same w so that the two stay joined.
        s.part(limb((38, h, 2.4), (48, 56, 1.6), (56 + w, 54, 1)), Violet, dark: 1);
        s.blaze(57 + w, 55, 2.4);
        s.arm(Side.Far, Violet, 3.6);
        s.claws(Side.Far, 3);
        s.beastLegs(Violet, 5, hoof: Slate);
        Mask trunk = s.part(s.torso(11, 6.5), Violet, gloss: true);
        s.grid(24, t + 5, "2....2....2 .2..232..2. ..2334332.. ...34443... ..2.343.2.. .2...3...2. .....2.....", Ember);
        s.part(poly(27, h, 35, h, 34, h + 7, 31, h + 5, 28, h + 8), Slate);
        s.belt(trunk, Slate, h - 2, Bone);
        s.arm(Side.Near, Violet, 3.9, cuff: Gold, gloss: true);
        s.claws(Side.Near, 3);
        s.grid(41, t - 4, "..4.... ..43..4 .432.43 .332432 ....32.", Bone);
        return s;
    }
}
