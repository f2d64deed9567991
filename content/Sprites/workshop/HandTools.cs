/*
 * Paints the single tools first, then an axe, a pickaxe and a glove for each metal. haft() begins
 * both the axe and the pickaxe, and jewelled() finishes all three, so a level shows alike on them:
 * a coloured grip from level 3 on the hafted tools, and a jewel from level 4 on each.
 */
namespace Grubkin.Content.Workshop;

/// <summary>The tools of the shopkeeper and the staff. Each faces left, with the hand near the centre.</summary>
static class HandTools
{
    /// <summary>
    /// The level is the index plus one, so the order here ties each metal to a picture name, and
    /// the length sets how many levels are painted.
    /// </summary>
    static readonly Ramp[] METAL_BY_LEVEL = [Slate, Copper, Steel, Gold, Ice];

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add("boss_hammer", hammer(Steel));
        atlas.add("boss_adv_hammer", hammer(Gold).grid(11, 3, "43 32", Red).grid(11, 16, "dc cb", Red, Gold));
        atlas.add("boss_knife", Canvas.typed("4444433d.... .443333diiih ...2222chhgg", Steel, Gold, Wood));
        atlas.add("boss_stick", stick());
        atlas.add("boss_wand", wand());
        atlas.add(
            "boss_pliers",
            Canvas.typed("443.....dddc ..433.dcc... ....432..... ..332.ccb... 332.....ccbb", Steel, Red)
        );
        foreach (var (index, metal) in METAL_BY_LEVEL.Index())
        {
            int level = index + 1;
            atlas.add($"boss_axe_{level}", axe(metal, level));
            atlas.add($"boss_pickaxe_{level}", pickaxe(metal, level));
            atlas.add($"boss_glove_{level}", glove(metal, level));
        }
    }

    /// <summary>
    /// Returns the canvas, not a picture, so that a caller can paint more on it, as is done for the
    /// gold hammer.
    /// </summary>
    public static Canvas hammer(Ramp metal)
    {
        var c = new Canvas(24, 24);
        c.part(box(11, 6, 2, 11), Wood, flat: true);
        c.part(clippedBox(7, 1, 10, 6), metal, flat: true);
        return c.darken(box(9, 1, 1, 6) | box(14, 1, 1, 6));
    }

    static Picture stick()
    {
        var c = new Canvas(20, 20);
        c.part(limb((13, 4, 1.1), (6, 14, 1.1)) | oval(5, 15.5, 2.4), Wood);
        return c;
    }

    static Picture wand()
    {
        var c = new Canvas(28, 28);
        c.part(limb((15, 19, 1.2), (10, 8, 1)), Violet);
        c.part(star(9, 6.5, 5.2, 2.4), Gold, flat: true);
        return c.fill(dot(8, 5), White);
    }

    static Canvas haft(int level)
    {
        var c = new Canvas(32, 32);
        Mask shaft = c.part(limb((20, 26, 1.5), (14, 5, 1.4)), Wood);
        // Levels 1 and 2 keep the bare wood, 3 and 4 get a red grip and 5 a violet one, between
        // rows 20 and 25 of the shaft.
        return level < 3 ? c : c.dye(shaft.below(20).above(25), level < 5 ? Red : Violet);
    }

    public static Picture axe(Ramp metal, int level)
    {
        Canvas c = haft(level);
        // The blade's two outer corners move apart by .4 each a level: they lie at y 3.6 and 17.4
        // at level 1, and at 2 and 19 at level 5.
        Mask blade = poly(18, 5, 19, 10, 13, 12, 10, 17 + level * .4, 5, 14, 3.5, 9, 5, 4 - level * .4, 11, 7);
        c.part(level < 4 ? blade : blade | poly(17, 6, 25, 4, 19, 11), metal, flat: true);
        return jewelled(c.shade(blade.edge(-1, 0).grow() & blade.leftOf(9), 4), level, 14, 8);
    }

    public static Picture pickaxe(Ramp metal, int level)
    {
        Canvas c = haft(level);
        // Only the middle of the head thickens, from 1.85 at level 1 to 2.45 at level 5; the
        // points stay at .6.
        double girth = 1.7 + level * .15;
        c.part(
            limb((4, 14, .6), (8, 9, girth - .5), (15, 6.5, girth), (22, 5.5, girth - .5), (28, 8, .6)),
            metal,
            gloss: true
        );
        return jewelled(c, level, 14, 6);
    }

    public static Picture glove(Ramp cuff, int level)
    {
        Ramp leather = level switch
        {
            <= 2 => Wood,
            <= 4 => Leaf,
            _ => Violet,
        };
        var c = new Canvas(32, 32);
        // The fingers' roots draw in towards x 17, the palm's centre: a tip at 23 has its root at
        // 21.8, and one at 11.5 has it at 12.6.
        foreach (var (x, tip) in new[] { (23.0, 9), (19.5, 5), (15.5, 4), (11.5, 6) })
            c.part(limb((x, tip + 1, 1.8), (x * .8 + 3.4, 16, 1.9)), leather);
        c.part(oval(17, 18, 7, 6) | limb((5.5, 14, 1.9), (12, 20, 2.6)), leather, edge: false);
        c.part(clippedBox(10, 23, 15, 6), cuff, flat: true);
        return jewelled(c, level, 16, 25);
    }

    static Canvas jewelled(Canvas c, int level, int x, int y) =>
        level < 4 ? c : c.grid(x, y, "*3 32", level == 4 ? Red : Rose);
}
