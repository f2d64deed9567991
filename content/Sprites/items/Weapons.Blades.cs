/*
 * Draws swords, daggers and spears in coordinates laid along the weapon, with u running from butt
 * to point and v across it. The level picks an outline, while other sizes grow evenly with the
 * tier. Masks then go to the shared painters for blades, hafts and gems. Parts are painted from
 * back to front, so guards and collars cover the joints beneath them.
 */
using static Grubkin.Content.Items.Diagonal;

namespace Grubkin.Content.Items;

// Swords, daggers and spears.
static partial class Weapons
{
    /// <summary>
    /// Each pair is a place along u and the half width there: level 1 stays 2 wide on each side
    /// from -8 to 12, then tapers to a point at 15. The last arm serves level 10.
    /// </summary>
    static Mask swordBlade(int level) =>
        level switch
        {
            1 => profile((-8, 2), (12, 2), (15, 0)),
            2 => profile((-8, 2), (6, 2), (7, 1), (9, 2), (14, 2), (18, 0)),
            3 => profile((-8, 2), (0, 2), (10, 4), (15, 3), (20, 0)),
            4 => profile((-8, 3), (17, 3), (22, 0)),
            5 => profile((-8, 3), (19, 3), (25, 0)),
            6 => profile((-8, 4), (18, 4), (26, 0)),
            7 => profile((-8, 4), (0, 2), (15, 5), (20, 4), (27, 0)),
            8 => profile((-8, 6), (-2, 4), (20, 4), (27, 0)),
            9 => profile((-8, 4), (2, 4), (6, 8), (8, 5), (20, 5), (27, 0)),
            _ => profile((-8, 4), (-2, 7), (2, 5), (7, 8), (11, 5), (16, 7), (21, 4), (27, 0)),
        };

    /// <summary>
    /// Each triple is u, v and thickness, listed from the middle outwards for one side.
    /// </summary>
    static Mask swordGuard(int level) =>
        level switch
        {
            1 => rods((-9, 0, 1), (-9, 4, 1)),
            2 => rods((-9, 0, 1), (-9, 6, 1)),
            3 => rods((-9, 0, 1.6), (-8, 5, 1.2)),
            4 => rods((-9, 0, 1), (-9, 8, 1)),
            5 => rods((-9, 0, 1.5), (-9, 7, 1), (-9, 9, 1.6)),
            6 => rods((-10, 0, 2), (-9, 7, 1.3), (-5, 10, 1)),
            7 => rods((-9, 0, 2), (-8, 7, 1.4), (-12, 11, .6)),
            8 => rods((-10, 0, 2.4), (-8, 6, 1.3), (-9, 11, 1), (-9, 12, 1.9)),
            9 => rods((-10, 0, 2.6), (-12, 7, 1.3), (-7, 11, 1.1), (-1, 11, .3)),
            _ => rods((-11, 0, 3), (-8, 7, 1.5), (-10, 13, 1.5), (-3, 16, .3)),
        };

    static void sword(Canvas c, Tier tier)
    {
        blade(c, tier, swordBlade(tier.level));
        // Levels 6 to 9 get an inlaid strip that lengthens with the level, ending near 7.7 at
        // level 6 and 14.7 at level 9. Level 10 is left out because the strip would cover the fire
        // that blade has just painted.
        if (tier.bJewelled && !tier.bAflame)
            c.fill(bar(-8, tier.grown(-4, 17), 1), tier.gem, toned((_, v) => v > 0 ? 2 : 3 - v));
        // The grip stops growing at level 7, where its end reaches -24.
        hilt(c, tier, swordGuard(tier.level), guardAt: -10, end: -17 - Math.Min(tier.level, 7));
    }

    /// <summary>
    /// Paints the grip, then the guard, pommel and gem, each over the last. Call it after the
    /// blade, whose root the guard has to cover.
    /// </summary>
    static void hilt(Canvas c, Tier tier, Mask guard, double guardAt, double end)
    {
        wrap(c, tier.cloth, end, guardAt, tier.bJewelled ? 2 : 1);
        fitting(c, tier, guard);
        c.part(ball(end, tier.grown(1.2, 2.2)), tier.trim, gloss: true, edge: false);
        gemAt(c, tier, guardAt);
        // A stud is two pixels square, so half a pixel is taken off to centre it on the pommel.
        if (tier.level > 7)
            tier.setStud(c, at(end).x - .5, at(end).y - .5);
    }

    // Short, single-edged and ever more curved, so that it never passes for a sword.
    static void dagger(Canvas c, Tier tier)
    {
        const int GUARD = -4;
        var (length, width, sweep) = (tier.grown(16, 24), tier.grown(2.8, 4.6), tier.grown(2, 9));
        // The centre line leaves the guard straight and bends ever faster towards negative v. At
        // level 10, with a sweep of 9, it is off by about 1.6 halfway and by 9 at the tip.
        double middle(int u) => -sweep * Math.Pow((u - GUARD) / length, 2.5);
        // Widest just past the middle: at level 10 the half width is 3.6 at the guard, 4.6 at 55
        // percent and .6 at the tip.
        double half(int u) => interpolate((u - GUARD) / length, (0, width - 1), (.55, width), (1, .6));

        Mask shape = region((u, v) => u >= GUARD && u <= GUARD + length && Math.Abs(v - middle(u)) <= half(u));
        if (tier.level > 8)
            shape |= rod((7, -3, 1.4), (4, -9, .3));
        // Only the side of positive v gets the bright cutting edge, about two pixels wide; the
        // back stays darkest.
        c.fill(
            shape,
            tier.metal,
            toned(
                (u, v) =>
                    v - middle(u) > half(u) - 2 ? 4
                    : v >= middle(u) ? 3
                    : 2
            )
        );
        kindle(c, tier, shape);

        double reach = tier.grown(2, 9);
        // The middle levels spell out both arms because they differ: one bends forward and the
        // other back.
        Mask guard = tier.level switch
        {
            < 5 => rods((GUARD, 0, 1), (GUARD, reach, 1)),
            < 8 => rod((GUARD + 3, reach + 1, .7), (GUARD, 4, 1.2), (GUARD, -4, 1.2), (GUARD - 3, -reach - 1, .7)),
            _ => rods((GUARD - 1, 0, 2), (GUARD - 1, reach - 2, 1.2), (GUARD + 3, reach + 2, .3)),
        };
        hilt(c, tier, guard, GUARD - 1, end: tier.grown(-14, -19));
    }

    static Mask spearHead(int level) =>
        level switch
        {
            1 => profile((12, 1), (13, 4), (23, 0)),
            2 => profile((11, 1), (12, 5), (25, 0)),
            3 => profile((10, 1), (16, 4), (25, 0)),
            4 => profile((9, 1), (14, 5), (27, 0)),
            5 => profile((8, 2), (13, 5), (19, 3), (28, 0)),
            6 => profile((8, 2), (16, 5), (28, 0)) | rods((9, 0, 1.4), (11, 9, .4)),
            7 => profile((7, 2), (18, 4), (28, 0)) | rods((9, 0, 1.6), (9, 7, 1.3), (16, 10, .3)),
            8 => profile((7, 2), (17, 2), (18, 4), (28, 0)) | rods((7, 0, 1.6), (9, 9, 1.3), (20, 9, .4)),
            9 => profile((6, 2), (18, 3), (28, 0)) | rods((6, 0, 1.6), (6, 9, 1.4), (13, 12, 1.1), (20, 9, .3)),
            _ => profile((4, 2), (10, 4), (17, 6), (28, 0)) | rods((4, 0, 2), (4, 11, 1.7), (15, 14, .3)),
        };

    static void spear(Canvas c, Tier tier)
    {
        // The neck moves back as the head grows, and the haft runs two further to meet it: up to
        // 13 under a head that starts at 12 on level 1, up to 5 under one that starts at 4 on
        // level 10.
        double neck = tier.grown(11, 3);
        if (tier.level is > 3 and < 7)
            c.part(
                rod((neck, 1, .8), (neck - 5, 6, 1.5), (neck - 11, tier.grown(7, 12), .4)),
                tier.level > 5 ? tier.gem : Red
            );
        haft(c, tier, tier.grown(-23, -27), neck + 2);
        blade(c, tier, spearHead(tier.level));
        // Laid over both haft and head to hide where they join.
        c.part(bar(neck - 2, neck + 1, 2), tier.level < 3 ? Bone : tier.trim, flat: true, edge: false);
        gemAt(c, tier, neck + 2);
    }
}
