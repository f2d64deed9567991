/*
 * Draws four achievement cups, the free spin's mark and a plain white arrow for the main sheet,
 * with the icons built through ItemIcon's shared frame and helpers.
 */
using static Grubkin.Content.Items.ItemIcon;

namespace Grubkin.Content.Economy;

/// <summary>A cup for each number of an achievement's tiers won, the free spin's mark and the stock list's arrow.</summary>
static class Prizes
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        // The index is both the atlas number and the tiers won, so the order of the metals
        // matters. Sparkles come to 0, 0, 1 and 2.
        foreach (var (tiers, metal) in new[] { Slate, Copper, Steel, Gold }.Index())
            atlas.add($"achievement_{tiers}", of(c => cup(c, metal, tiers), sparkles: Math.Max(0, tiers - 1)));
        atlas.add("misc_one_more", of(freeSpin));
        atlas.add("icon_price_fall", new Picture(9, 9).fill(poly(0, 2, 8, 2, 4, 7), Rgba.white));
    }

    static void cup(Canvas c, Ramp metal, int tiers)
    {
        // Handles and stem go first, so that the bowl covers their inner ends.
        c.part(paired(oval(7, 10, 4.6) - oval(7, 10, 2.2)), metal, dark: 1);
        c.part(box(14, 16, 4, 7) | oval(MIDDLE, 23, 5, 2), metal, dark: 1);
        c.part(oval(MIDDLE, 6, 8.5, 12).below(4), metal, gloss: tiers > 0);
        c.part(box(6, 3, 20, 2), metal, flat: true);
        c.part(box(7, 24, 18, 6), Wood, flat: true, dark: 1);
        for (int tier = 0; tier < 3; tier++)
            c.grid(10 + tier * 5, 26, tier < tiers ? "*4 43" : "## ##", Gold);
        if (tiers > 0)
            c.darken(star(MIDDLE, 10.5, 4.2, 1.8), 2);
    }

    static void freeSpin(Canvas c)
    {
        // The last polygon cuts a gap on the right of the ring, and the arrowhead drawn next fills
        // its upper end.
        Mask ring = oval(MIDDLE, 16, 13) - oval(MIDDLE, 16, 8.4) - poly(16, 16, 31, 8, 31, 19);
        c.part(ring | poly(29, 3, 29, 14, 18, 13), Leaf, gloss: true);
        c.grid(13, 11, "..44. .443. 4443. ..43. ..43. ..43. ..43. ..43. 44332 32222", Gold);
    }
}
