/*
 * Draws the fish creature, registered as "locathah" and not under the class's name. paint supplies
 * the atlas with a body function, a head seen from the side and five variations, most of which
 * draw a fin, lure or coral behind the crown. body starts with the tail, then adds limbs and
 * trunk, and dresses the trunk with belly, scales and weed. The sway moves the tail's fluke and
 * also decides whether a spark appears.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A goggle-eyed fish on flippers, with an eel's tail that crackles.</summary>
static class Fishfolk
{
    const string SAILORS_CAP = """
        .......ed......
        ..44444443332..
        444444433333322
        .3333333332222.
        ..ddddddccccb.c
        ..ccccccbbbbbcb
        ..............b
        """;

    /// <summary>
    /// A head in profile has a single eye point, so dead brings its own drawing. Its 6 by 6 patch
    /// at (7, 4) covers columns 7 to 12 and rows 4 to 9, which is the whole eye; move it whenever
    /// the eye moves.
    /// </summary>
    static readonly Head head = new(
        [Teal, Bone, Rose, Gold],
        14,
        (13, 1),
        [(8, 6)],
        (1, 13),
        """
        ..........3333332.......
        .......333444443332.....
        .....3344444433333322...
        ....344400003333333222..
        ...34440eeee03333233222.
        ..34440ee##ed0333323222.
        ..34440e*###d03233232222
        .344440e####d03323232222
        .344330ed##dc03323322221
        iii33330ddcc033323232221
        jjiih3330000333323222221
        0000ih333333333233232211
        .000ihdddd3333233222221.
        iiiihddddddd3333222221..
        .hhhddeedddddd3222211...
        ...cddddddddddcc2211....
        .....cccdddddccb211.....
        ........cccccbb11.......
        """
    )
    {
        dead = h => h.type(7, 4, ".4444. 4#44#3 44##33 44##33 4#33#2 .3322.", Bone),
    };

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "locathah",
            body,
            head,
            h => h.behindCrown(c => fin(c, Ember)),
            h => h.behindCrown(lure),
            h => h.wear(-7, -4, SAILORS_CAP, Bone, Blue).eyepatch(),
            h => h.behindCrown(c => fin(c, Violet)).wear(-2, 0, "..4.. 44433 .433. .3.2.", Rose),
            h => h.behindCrown(coral).type(-7, 9, "4443333 ..33222", Ice)
        );

    /// <summary>
    /// Each dark ray ends on a tip of the outline, such as (4, -7), so a tip and its ray must
    /// change together.
    /// </summary>
    static void fin(Sketch c, Ramp ramp)
    {
        c.part(poly(-5, 2, -3, -7, 1, -4, 4, -7, 7, -2, 11, -4, 11, 1, 15, 2, 10, 8), ramp);
        c.darken(line(-2, 0, -3, -7) | line(2, 0, 4, -7) | line(6, 2, 11, -4) | line(9, 4, 15, 2), 2);
    }

    static void coral(Sketch c) =>
        c.part(
            limb((0, 1, 1.2), (0, -4, 1), (3, -9, .8))
                | limb((0, -3, 1), (-5, -5, 1), (-5, -8, .8))
                | limb((5, 1, 1.2), (8, -3, 1), (7, -6, .8)),
            Red
        );

    static void lure(Sketch c)
    {
        c.part(limb((0, 0, 1), (-2, -6, .6), (-8, -8, .6), (-13, -5, .6)), Teal);
        c.grid(-16, -4, ".443. 44443 44433 34332 .322.", Gold);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 35, waist: 50, shoulder: 8, armLength: 10);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // Only the outer points take the sway, so the fluke swings from a fixed root. The tail is
        // painted next and covers the join.
        Mask fluke = s.part(poly(49, h + 1, 56, h - 7 + w, 55, h + w, 58, h + 6 + w), Ember);
        s.darken(fluke & (line(50, h + 1, 55, h - 4 + w) | line(50, h + 1, 56, h + 4 + w)));
        s.part(limb((37, h - 2, 5), (45, h + 2, 2.8), (50, h + 1, 1.4)), Teal);
        // The spark shows only while the tail is off centre, two columns over for each unit of
        // sway: at x = 47 for -1 and 51 for 1.
        if (w != 0)
            s.grid(49 + w * 2, h - 16, "..4 .4. 443 .3. 3..", Gold);
        s.arm(Side.Far, Teal, 1.7, hand: Ember);
        s.legs(Teal, 2.4, Ember, toe: 6);
        Mask trunk = s.part(oval(32, t + 7, 8, 9), Teal, gloss: true);
        Mask belly = trunk & oval(28, t + 7, 5, 8);
        s.dye(belly, Bone);
        s.scales(trunk);
        // The weed joins the trunk's lower edge to loose fronds, and has to follow the legs to
        // hang over them.
        s.part(
            trunk.below(h - 2) | pattern(26, h + 1, "xx.xxx.xx.xxx xx.xx..xx..xx .x.xx...x..x. ....x........"),
            Leaf,
            flat: true
        );

        s.arm(Side.Near, Teal, 1.9, hand: Ember);
        return s;
    }
}
