/*
 * Draws the frog, which is registered as "slaad" and not under the class's name. paint passes the
 * atlas a body function, a head and five variations, some written as lambdas and some as named
 * methods with the same shape. body builds the figure from back to front, calling frogLeg and
 * frogArm once for the far side and once for the near side with the trunk in between. The coloured
 * spots come last and change with the pose's sway.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A lanky, odd-eyed frog whose spots never agree on a colour.</summary>
static class ChaosFrog
{
    static readonly Ramp[] spotColours = [Gold, Teal, Blue];

    static readonly Head head = new(
        [Rose, Bone, Lime, Blue],
        11,
        (13, 4),
        [(2, 3), (12, 3)],
        (5, 13),
        """
        ...........33333......
        ..3333....3jjjjj3.....
        .3eeee3..3jj###ji2....
        3ee#eed3.3j#iii#i2....
        3e###ed333j#i#i#i2....
        3ee#edc344j#i##ih22...
        .3eddc34443i#iih3222..
        .33334444433hhh33s222.
        34444444433333333ss222
        3441441433333333033222
        0333333333333330033221
        30000000000000033s3221
        .ddeeeeeeddddddd32221.
        ..cddddddddddddc2211..
        ....cccddddcccb211....
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "slaad",
            body,
            head,
            h => h.type(-4, 11, "...33333 ..32.... ..32.32. ...322..", Red),
            h => h.behindCrown(jestersCap),
            propeller,
            partyHat,
            h => h.behindCrown(c => c.part(star(3, -2, 8, 3.5, points: 7), Ember, gloss: true)).recolour(Lime, Teal)
        );

    static Portrait propeller(Portrait h) =>
        h.wear(
            -5,
            -11,
            "..dd...ii.. .dddd#iiii. .....#..... .....#..... ...44332... ..4443322.. .444333221.",
            Blue,
            Red,
            Gold
        );

    static Portrait partyHat(Portrait h) =>
        h.wear(3, -8, "...4... ..343.. ..edd.. .34332. .edddc. 3443322 eedddcc", Teal, Gold);

    static void jestersCap(Sketch c)
    {
        c.part(limb((-4, 0, 3), (-8, -7, 2), (-14, -6, .8)), Teal);
        c.part(limb((3, 0, 4), (7, -7, 2.4), (13, -4, .8)), Violet);
        c.part(oval(-15, -4, 1.5) | oval(14, -2, 1.5), Gold, gloss: true);
    }

    /// <summary>
    /// The near limbs must follow the trunk and its markings, or the belly would cover them.
    /// </summary>
    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 31, waist: 46, shoulder: 8, armLength: 8);
        int t = s.top;
        frogLeg(s, Side.Far);
        frogArm(s, Side.Far);
        Mask trunk = s.part(limb((31, t + 3, 4.5), (32, t + 11, 6)), Rose, gloss: true);
        s.dye(trunk & oval(29, t + 9, 4, 7), Bone);
        s.grid(27, t + 7, ".333. 3...3 3.3.3 3.33. .3...", Violet);
        frogLeg(s, Side.Near);
        frogArm(s, Side.Near);
        // The + 1 keeps the index from going negative at a sway of -1, where C#'s remainder would
        // be negative too. At sway 0 the four spots take Teal, Blue, Gold, Teal; at sway 1 they
        // take Blue, Gold, Teal, Blue. The loop runs after the limbs because the spots at x = 41
        // and 22 lie outside the trunk.
        foreach (var (index, (x, y)) in new[] { (35, 6), (34, 12), (41, 17), (22, 17) }.Index())
            s.dye(box(x, t + y, 2, 2), spotColours[(index + pose.sway + 1) % spotColours.Length]);
        return s;
    }

    static void frogArm(Rig s, Side side)
    {
        s.arm(side, Rose, 1.4, hand: Lime);
        // A reaching hand goes without the splayed fingers, seven columns centred on the hand.
        if (!s.isReaching(side))
            s.grid(s.handOf(side).x - 3, s.handOf(side).y + 1, "43...32 32.4322 ...32..", Lime);
    }

    /// <summary>
    /// The knees splay 12 from the middle line and the feet only 5, which gives the squat. A stride
    /// is damped: a step.x of 12 moves the foot by 4 and the knee by 3.
    /// </summary>
    static void frogLeg(Rig s, Side side)
    {
        int way = side == Side.Far ? -1 : 1;
        var step = s.stepOf(side);
        var (x, y) = (32 + way * 5 + step.x / 3, Rig.GROUND - 1 - step.lift);
        var knee = (x: 32 + way * 12 + step.x / 4, y: s.hip + 2 - step.lift);
        s.part(limb((32 + way * 3, s.hip - 1, 3), (knee.x, knee.y, 2.4), (x, y - 1, 1.2)), Rose, Rig.shadeOf(side));
        s.grid(x - 6, y - 1, "43...332. 334433322 43.43..32", Lime);
    }
}
