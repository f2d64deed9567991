/*
 * Draws the night hag and registers one posed body with five heads. The body is layered from the
 * back: stick and far arm, legs, dress, apron, shawl, then the knitting with a hand on it. The
 * pose decides whether the far arm leans on the stick or reaches out, and its sway moves the hems
 * and the foot of the stick. The near arm is a bare hand, as the shawl covers the rest.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Somebody's granny: a hooked nose, a hump, a shawl and her knitting.</summary>
static class NightHag
{
    const string CURLERS = """
        .....eed........
        443..e#c..443...
        4#2..dcc..4#2...
        322.......322.ed
        ..............#c
        ..............cc
        """;

    static readonly Head head = new(
        [Lime, Steel, Gold],
        14,
        (13, 1),
        [(6, 6), (12, 6)],
        (8, 14),
        """
        .........ddddddc.......
        .......ddeeededdcc.....
        ......deeddeddcddcc....
        .....dedc333333cdccc...
        .....dc344433333cdccb..
        .....d###34####32dccb..
        .....d*#343**#*32ddcbc.
        ......*#443*j#j322dcbc.
        ....334443332223322dcbc
        ..33444433333333322dcb.
        .344144333133333222dcbc
        3443333311333033221dc.b
        332111113333003221.dcb.
        32....300000033221.dc..
        .......3*33333221...cb.
        ......3443333221....c..
        .....344332221.........
        .....33221.............
        """
    );

    /// <summary>
    /// The hair is Steel in the head picture, so a bun is given Steel to match. The last variant
    /// turns the hair to Bone and passes longHair the same ramp, or the added locks would differ
    /// from the hair on the head.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "night_hag",
            body,
            head,
            h => h.pointedHat(Night, Rose),
            h => h.bun(Steel).spectacles(),
            h => h.bandana(Red).type(18, 10, ".4. 4.3 .3.", Gold),
            h => h.recolour(Steel, Violet).wear(-7, -3, CURLERS, Rose, Blue),
            h =>
                h.recolour(Steel, Bone)
                    .longHair(Bone)
                    .strawHat(Violet)
                    .wear(3, -7, "..32. dd#32 ..3222 ..2221", Night, Gold)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 35, waist: 48, shoulder: 7, armLength: 9);
        var (t, w) = (s.top, pose.sway);
        // The stick is painted before the hand, so the fingers close over it. Its upper shaft and
        // the hand share x 19 and take no sway; moving one alone would break the grip. A reaching
        // pose drops the stick and uses an ordinary sleeve.
        if (!pose.bReach)
        {
            s.part(limb((19 + w, 59, .9), (19, t + 6, .9), (17, t + 3, 1), (14, t + 4, 1), (14, t + 6, .8)), Wood);
            s.part(limb((27, t + 5, 2.4), (22, t + 9, 2.2)), Night, dark: 1);
            s.hand(19, t + 9, 1.8, Lime);
        }
        else
            s.sleeve(Side.Far, Night, Violet, Lime);
        s.legs(Red, 1.6, Slate, toe: 5);
        Mask dress = s.part(s.robe(8, 11, bottom: 56), Night);
        // The apron is clipped to the dress and ends at row 54, so two rows of the dress, which
        // goes down to 56, show beneath it.
        s.part(dress & poly(26, t + 10, 32, t + 10, 33 + w, 54, 24 + w, 54), Bone, flat: true);
        s.grid(38 + w, 51, "3432 3332 2221", Teal);
        Mask shawl = s.part(
            oval(37, t, 9, 7) | poly(25, t + 1, 46, t + 1, 45, t + 8, 40, t + 12, 33, t + 7, 28, t + 9),
            Violet
        );
        // Chevrons knitted in; on a close-up at its own pixel, so that they run smoothly rather than in steps.
        int k = Fineness.k;
        // Each stripe is one row in four and climbs a row for every two columns away from x 40:
        // there it meets row t, at x 44 row t - 2. The 20 keeps the sum positive above t and,
        // being a multiple of 4, doesn't move the pattern. The fine version scales everything by
        // k: with k = 2 the period is 8, the stripe is 2 thick, and the centre is 81, the middle
        // of pixel 40.
        s.dye(
            k == 1
                ? shawl.where((x, y) => (y - t + 20 + Math.Abs(x - 40) / 2) % 4 == 0)
                : shawl.whereFine((x, y) => (y - k * (t - 20) + Math.Abs(x - (k * 40 + k / 2)) / 2) % (4 * k) < k),
            Rose
        );
        s.grid(
            35,
            t + 9,
            "d......d .d....d. ..3443.. .343332. .433232. .332321. ..2211.2 .......2 ........2",
            Red,
            Steel
        );
        // Comes last, so that the hand holds the knitting from the front.
        s.hand(34, t + 12, 1.8, Lime);
        return s;
    }
}
