/*
 * Draws the stone golem and registers one posed body with five heads. The rig supplies positions
 * alone, such as shoulders, hands and steps, and the limbs are stacked from separate stones
 * through block, which shades each one alike. Arms go through arm, called for the far side before
 * the body and for the near side after it. Overlap between stones matters: the later one covers
 * the joint, so no gap opens when a pose moves them.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A wall of mossy blocks with a rune for a heart.</summary>
static class StoneGolem
{
    const string BATTLEMENTS = """
        4443..4443..4432..
        4332..4332..4322..
        433344433344433221
        433313333313332221
        111111111111111111
        .3133333133333121.
        """;

    const string NEST = """
        ....ddd......
        ...deedc.....
        .jid#ddc...dc
        ..hddddccddc.
        ...eeddcdcc..
        3.3eedddccb.2
        .34343332322.
        3323232322121
        ..222121211..
        """;

    static readonly Head head = new(
        [Slate, Teal],
        8,
        (8, 0),
        [(2, 6), (9, 6)],
        null,
        """
        ..444444444433..
        .44444441444332.
        4444444414433322
        4333333133333222
        4444444444443222
        1111114111111222
        3#eed#4#eeed#222
        3#ddc#4#dddc#221
        3333344333333221
        3333322333313221
        4444444444413221
        4#####3####33221
        433333#333333211
        3333333333332211
        .22222222222111.
        """
    );

    /// <summary>
    /// Crystals, battlements, nest and toadstool are added to a bare head, and Teal is swapped in
    /// four of the five variants. In the second it becomes Violet, the colour of the crystals.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "stone_golem",
            body,
            head,
            h =>
                h.wear(-8, -2, "...3443333..... .344433433332.. 344332333323222 33.32..232..221 2.......2....1.", Leaf)
                    .wear(1, -6, ".4. 4e3 .3.", Rose, Gold),
            h => h.behind(crystals).recolour(Teal, Violet),
            h => h.wear(-9, -5, BATTLEMENTS, Slate).recolour(Teal, Ember),
            h => h.wear(-6, -9, NEST, Wood, Blue, Gold).recolour(Teal, Gold),
            h => h.toadstool(Red).beard(Moss).recolour(Teal, Lime)
        );

    /// <summary>
    /// The blunt ends lie in the head's top two rows and are hidden behind it, leaving the points
    /// in view.
    /// </summary>
    static void crystals(Sketch c)
    {
        c.part(limb((3, 1, 2), (0, -5, .5)), Violet, gloss: true);
        c.part(limb((13, 1, 2.2), (17, -5, .5)), Violet, gloss: true);
        c.part(limb((8, 0, 2.8), (8, -6, 2.4), (8, -9, .4)), Violet, gloss: true);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 26, waist: 48, shoulder: 14, armLength: 20);
        int t = s.top;
        arm(s, Side.Far);
        foreach (var side in Rig.sides)
        {
            var step = s.stepOf(side);
            // A leg's column is its resting place plus half of how far the step departs from -5 or
            // 5, held within 2 pixels so the heavy legs stay under the body. For the near leg, a
            // step of 8 gives (8 - 5) / 2 = 1 and x 37; a step of 12 gives 3, cut to 2, and x 38.
            int x = (side == Side.Far ? 23 : 36) + Math.Clamp((step.x - (side == Side.Far ? -5 : 5)) / 2, -2, 2);
            // Shin and foot subtract the same lift and so rise together. The foot is painted
            // second and covers the shin's lowest rows.
            block(s, x, 45 - step.lift, 8, 13, Rig.shadeOf(side));
            block(s, x - 2, 56 - step.lift, 11, 5, Rig.shadeOf(side));
        }
        block(s, 23, t + 14, 21, 8, 0);
        Mask chest = block(s, 20, t - 4, 26, 21, 0);
        // The cracks are cut to the shrunken chest, which keeps them off its outline.
        s.darken(
            chest.shrink()
                & (
                    line(20, t + 12, 25, t + 12, 25, t + 16)
                    | line(35, t + 16, 35, t + 10, 44, t + 10)
                    | line(37, t + 2, 37, t + 9)
                ),
            2
        );
        s.grid(26, t + 4, "..000.. .04430. 0430330 0404030 0330320 .03320. ..000..", Teal);
        arm(s, Side.Near);
        // The moss grows over the near shoulder stone, so it comes after that arm.
        s.grid(40, t - 6, "..344333... .3443343332 34332333222 3.32.22.21. ..2...1....", Leaf);
        return s;
    }

    /// <summary>
    /// Builds one arm from the hand upwards, and the shoulder stone goes on last to cover the top
    /// of the upper arm.
    /// </summary>
    static void arm(Rig s, Side side)
    {
        var ((x, y), hand, dark) = (s.shoulderOf(side), s.handOf(side), Rig.shadeOf(side));
        // A reaching arm uses fixed places on the canvas, apart from the upper stone, which
        // follows the shoulder's height. The hand position given by the rig is not used here.
        if (s.isReaching(side))
        {
            block(s, 13, y + 3, 8, 10, 1);
            block(s, 6, 39, 13, 7, 0);
            block(s, 5, 35, 4, 6, 0);
        }
        else
        {
            // Centred between shoulder and hand: for x 20 and a hand at 16 the middle is 18, and
            // the 7 columns run from 15 to 21.
            block(s, (x + hand.x) / 2 - 3, y + 2, 7, 9, 1);
            block(s, hand.x - 5, hand.y - 10, 11, 12, dark);
            // Two grooves over the fist's last four rows divide it into fingers.
            s.darken(
                line(hand.x - 2, hand.y - 2, hand.x - 2, hand.y + 1)
                    | line(hand.x + 1, hand.y - 2, hand.x + 1, hand.y + 1),
                2
            );
        }
        block(s, x - 6, y - 8, 12, 11, dark);
    }

    /// <summary>
    /// Paints one stone and returns its mask for further marking. Stones taller than 8 lose 2
    /// pixels at the corners, lower ones 1. The shape is painted flat, so the darkened inner
    /// strips, 3 across and 2 down, give it its depth, and the shrink keeps them inside the
    /// outline.
    /// </summary>
    static Mask block(Rig s, int x, int y, int width, int height, int dark)
    {
        Mask stone = s.part(clippedBox(x, y, width, height, height > 8 ? 2 : 1), Slate, dark, flat: true);
        s.darken(stone.shrink() & (stone.edge(3, 0) | stone.edge(0, 2)));
        return stone;
    }
}
