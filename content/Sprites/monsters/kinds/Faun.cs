/*
 * Draws the faun: a curly head, five variations with horns or antlers, and a body on goat's legs
 * holding pipes. paint registers them with the atlas and uses ramsHorns both as a look of its own
 * and as a step inside another. body layers tail, far arm, torso, woolly legs, garland and near
 * arm. The pipes come after that arm because their place is read from its hand.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Curls, ram's horns and woolly goat's legs, with the pipes at hand.</summary>
static class Faun
{
    /// <summary>
    /// Thirteen columns worn from x = -6 centre the pair on x = 0.
    /// </summary>
    const string GOATS_HORNS = """
        ..44.......44
        .43......443.
        443.....4432.
        432.....4322.
        332.....3322.
        """;

    static readonly Head head = new(
        [Skin, Ember, Leaf, Rose],
        9,
        (9, 1),
        [(2, 8), (8, 8)],
        (4, 13),
        """
        ....dd.ddd.dc.........
        ..ddeeddeeddccc.......
        .deedcdeedcddccb......
        dedcddcddcddcdccb.....
        ddcdedcdedcddccbb.....
        .cc4dc44dc4ccdccb.....
        .444444444433cdcb.....
        .4bb4444bb4333cb33332.
        .4*#4444*##3333344ss32
        .4h#4444hh#3333222222.
        44444444443333222.....
        .s422444ss333322......
        .440444403333221......
        ..4400004333221.......
        ...44444333221........
        ....ddc33221..........
        ....dc................
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "faun",
            body,
            head,
            ramsHorns,
            h => h.recolour(Ember, Earth).behindCrown(antlers),
            h => h.recolour(Ember, Gold).longHair(Gold).wear(-6, -4, GOATS_HORNS, Bone).garland(Rose),
            h => ramsHorns(h.recolour(Ember, Bone)).spectacles().type(3, 15, "44433 .433. .43.. .3...", Bone),
            h =>
                h.recolour(Ember, Slate)
                    .wear(-6, -4, GOATS_HORNS, Gold)
                    .headband(Leaf)
                    .type(-3, 11, "33.... 4332.. .32222", Leaf)
        );

    /// <summary>
    /// The far horn goes behind the head and the near one on top, so the skull sits between them.
    /// </summary>
    static Portrait ramsHorns(Portrait h) =>
        h.behind(-3, -2, "..4443 .44332 4432.. 432... 332... .32...", Bone)
            .wear(
                1,
                -4,
                """
                ...444333...
                .4443434332.
                443432223232
                4332....3222
                332..43.3321
                ....433.3221
                ....3323221.
                .....22211..
                """,
                Bone
            );

    /// <summary>
    /// Only one antler is spelled out. Mirroring about x = -.5 gives the other, so the joint at x =
    /// 8 gets a twin at -9.
    /// </summary>
    static void antlers(Sketch c) =>
        c.part(
            (
                limb((4, 0, 1), (8, -5, .9), (8, -11, .6))
                | limb((8, -5, .8), (13, -8, .6))
                | limb((6, -3, .8), (3, -8, .6))
            ).symmetric(-.5),
            Sand
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 32, waist: 46, shoulder: 6, armLength: 9);
        var (t, h) = (s.top, s.hip);
        s.part(limb((39, h - 1, 2), (43, h - 3 + pose.sway, 1.8), (44, h - 6 + pose.sway, .5)), Bone);
        s.arm(Side.Far, Skin, 1.7);
        s.part(s.torso(5.5, 4), Skin);
        // C# evaluates the operands from left to right: the legs are painted, then the hip oval
        // over them, and only then does the fur go over both. Coming after the torso, the wool
        // also hides the bare waist.
        s.fur(s.beastLegs(Wood, 4.8, hoof: Slate) | s.part(oval(33, h - 1, 6, 2.5), Wood, edge: false));
        s.part(
            limb((27, t + 2, 1.3), (32, t + 3, 1.4), (36, t + 1, 1.4))
                | limb((35, t + 2, 1.4), (43, t + 2 + pose.sway, 1)),
            Leaf
        );
        s.arm(Side.Near, Skin, 1.8);
        // The pipes hang from column x and start four rows above the hand, so they follow the arm
        // in any pose.
        var (x, y) = s.handOf(Side.Near);
        s.stamp(
            Canvas.typed("4141414141 4141414141 dddddddccc 41414141.. 414141.... 4141...... 41........", Gold, Red),
            x,
            y - 4,
            edge: true
        );
        // A dab of Skin over the pipes makes the hand look closed around them.
        s.part(oval(x, y, 1.6), Skin);
        return s;
    }
}
