/*
 * Draws the gnoll: a spotted head with five variations, and a hunched body with mane, tail and
 * loincloth. paint registers these with the atlas. body relies on its drawing calls returning the
 * mask they painted, which it passes on to spots or trims for a second colour. The mane and tail
 * come first, so the trunk hides their inner ends.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A spotted, round-eared laugher with a mane down its hump.</summary>
static class Gnoll
{
    const string SKULL = """
        ......33332....
        ....344443332..
        .3344##433##32.
        34444#4433##322
        3#3443333333221
        .4.4.3.3222221.
        """;

    static readonly Head head = new(
        [Sand, Earth, Red, Gold],
        15,
        (13, 5),
        [(6, 8), (12, 8)],
        (5, 17),
        """
        ......ccc........cccc..
        .....c33cc......c333cb.
        .....c3bbc......c3bb2b.
        .....c3bb333333.c3bb2b.
        ......c33444433333b22b.
        ......3444444333333cb..
        ......44444443333c322..
        ......bbb444bbbb333322.
        ......s#s444s#ss33c322.
        ....33s#4444s#sr333222.
        .###dd3444433333330322c
        #*##ddd3333333333003222
        ####dddddd33333300332c2
        .ccdddddddd00000*033221
        ..0*00*00*0*gg*g033221.
        ...0000gghhhgg0033221..
        ....*0*hiihh*0333221...
        ....ddddihddc333221....
        .....cccccccc22211.....
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "gnoll",
            body,
            head,
            h => h.behind(11, -1, "..3..3. .33.33. 3433332 3333322 3332221", Earth),
            h => h.mohawk(Rose).type(20, 4, ".4 43 3.", Gold),
            h => h.bandana(Red).eyepatch(),
            h => h.wear(-8, -3, SKULL, Bone).warPaint(Red),
            h => h.woollyHat(Teal).darkGlasses()
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 33, waist: 47, shoulder: 8, armLength: 14);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // The trunk reaches about x = 43, so the teeth at 46 and 49 stick out behind it while the
        // straight edge at 34 is hidden.
        s.part(
            poly(
                34,
                t - 10,
                41,
                t - 10,
                40,
                t - 7,
                46,
                t - 6,
                44,
                t - 3,
                49,
                t,
                46,
                t + 2,
                49,
                t + 6,
                44,
                t + 8,
                44,
                t + 12,
                34,
                t + 6
            ),
            Earth
        );
        // Dyeing just the part right of 47 gives the tail its dark tuft.
        s.dye(
            s.part(limb((39, h, 1), (45, h + 2, 1.6), (49, h + 5 + w, 2.2), (51, h + 8 + w, .5)), Sand).rightOf(47),
            Earth
        );
        s.arm(Side.Far, Sand, 2.3, hand: Earth);
        spots(s, s.beastLegs(Sand, 3.8, shin: Earth));
        Mask trunk = s.part(limb((35, t + 2, 8), (33, h - 3, 4.6)), Sand);
        // Limiting the spots to the right of 32 leaves the chest plain.
        spots(s, trunk.rightOf(32));
        s.part(poly(28, h - 1, 39, h - 2, 39, h + 1, 34, h + 2, 32, h + 6, 28, h + 5), Red, flat: true);
        s.grid(27, t + 3, "1.......1 41.....14 3.11111.3 ..4.4.4.. ..3.4.3.. ....3....", Bone);
        spots(s, s.arm(Side.Near, Sand, 2.6, hand: Earth));
        s.claws(Side.Near);
        return s;
    }

    /// <summary>
    /// Two rows in four and two columns in five are filled, and each band sits 2 further left than
    /// the one above. With bob 0, row 8 has a spot at x = 31 and 32, and row 12 at 29 and 30.
    /// Subtracting bob keeps the spots fixed to the moving body. The sum must not fall below zero,
    /// since a negative remainder would pass both tests. Shrinking the mask keeps the spots off its
    /// edge.
    /// </summary>
    static void spots(Rig s, Mask mask) =>
        s.fill(
            mask.shrink().where((x, y) => (y - s.pose.bob) % 4 < 2 && (x + (y - s.pose.bob) / 4 * 2) % 5 < 2),
            Earth,
            2
        );
}
