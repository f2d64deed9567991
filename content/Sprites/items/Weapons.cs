/*
 * Registers every weapon at every tier and holds the painting steps that the weapon types share.
 * Each type is a method that draws one tier on a canvas, and Tier.paintAll calls it through the
 * atlas for the whole ladder.
 */
using static Grubkin.Content.Items.Diagonal;

namespace Grubkin.Content.Items;

/// <summary>The eight weapons at their ten levels, and the parts that they share.</summary>
static partial class Weapons
{
    /// <summary>
    /// The order sets the names: the bow, third here, becomes weapon_3_1 to weapon_3_10. Moving an
    /// entry puts other drawings under those names.
    /// </summary>
    public static readonly Action<Canvas, Tier>[] types = [sword, axe, bow, staff, maul, spear, dagger, crossbow];

    [Painter(Sheet.Items)]
    static void paint(Atlas atlas)
    {
        foreach (var (index, draw) in types.Index())
            Tier.paintAll(atlas, $"weapon_{index + 1}", draw);
    }

    /// <summary>Two faces that meet in a bright ridge.</summary>
    static void blade(Canvas c, Tier tier, Mask shape)
    {
        c.fill(shape, tier.metal, toned((_, v) => v <= 0 ? 3 : 2));
        c.shade(shape.rim & region((_, v) => v < 0), 4);
        if (tier.level > 3)
            c.shade(shape & region((_, v) => v == 0), 4);
        kindle(c, tier, shape);
    }

    /// <summary>The last rung burns: red at the rim, white-hot within.</summary>
    static void kindle(Canvas c, Tier tier, Mask shape)
    {
        // Each fill lies inside the one before, so the order must go from the rim inwards.
        if (tier.bAflame)
            c.dye(shape.rim, Red).fill(shape.shrink(2), Gold).fill(shape.shrink(3), Gold, 4);
    }

    static void haft(Canvas c, Tier tier, double from, double to)
    {
        c.fill(bar(from, to, 1), tier.haft, toned((_, v) => v < 0 ? 3 : 2));
        // The colour must differ from the haft, which is wood up to level 5 and cloth from 6.
        // Hence bone where the cloth is wood, and trim on jewelled tiers.
        if (tier.level > 2)
            wrap(
                c,
                tier.bJewelled ? tier.trim
                    : tier.cloth == Wood ? Bone
                    : tier.cloth,
                from + 3,
                from + 11,
                1
            );
        if (tier.level > 3)
            c.part(ball(from, tier.grown(1, 1.9)), tier.trim, gloss: true, edge: false);
    }

    /// <summary>
    /// Alternates two light and two dark pixels. The mask u &amp; 3 keeps this even below zero,
    /// where % would give negative remainders.
    /// </summary>
    static void wrap(Canvas c, Ramp ramp, double from, double to, int halfWidth) =>
        c.fill(bar(from, to, halfWidth), ramp, toned((u, v) => ((u & 3) < 2 ? 3 : 2) - (v > 0 ? 1 : 0)));

    static void fitting(Canvas c, Tier tier, Mask shape) => c.part(shape, tier.trim, flat: true);

    static void gemAt(Canvas c, Tier tier, double u) => tier.setGem(c, at(u).x, at(u).y);
}
