/*
 * Paints small things that lie on the ground, a loose shadow and the mark of a tap. The coin and
 * the gem are sets of frames: the coin changes its width as COIN_TURN says, while the gem keeps
 * its pixels and a glint crosses them. Where a thing has its own shadow, that is added last, to
 * the finished picture.
 */
namespace Grubkin.Content.Workshop;

/// <summary>What can be picked up from the ground, and the mark of a tap on it.</summary>
static class Pickups
{
    /// <summary>For pictures that are shown at half scale.</summary>
    const int HALF_SCALE_PIXELS = 16;
    /// <summary>
    /// Half the coin's width in each frame, narrowing from 5 to 1.5 and widening again. The length
    /// is also the number of frames.
    /// </summary>
    static readonly double[] COIN_TURN = [5, 5, 3.6, 1.5, 3.6, 5];

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.addFrames("pickup_coin", frame => coin(COIN_TURN[frame]), COIN_TURN.Length);
        atlas.addFrames("pickup_gem", gem, 8);
        atlas.add("recipe", scroll());
        atlas.add("pickup_shadow", new Picture(20, 6).fill(oval(10, 3, 9, 2.5), Palette.ink));
        atlas.add("bribe", moneyBag(), pixelsPerUnit: HALF_SCALE_PIXELS);
        atlas.add("tap_mark", tapMark(), pixelsPerUnit: HALF_SCALE_PIXELS);
    }

    static Picture coin(double halfWidth)
    {
        var c = new Canvas(16, 16);
        c.part(oval(8, 7, halfWidth, 5), Gold, gloss: true);
        // The mark is two pixels wide, too much for the coin at its narrowest, which is only 3
        // across.
        if (halfWidth > 3)
            c.fill(box(8, 5, 1, 4), Gold, 1).fill(box(7, 5, 1, 4), Gold, 4);
        return c.picture().shadow(oval(8, 13.5, halfWidth + 1, 2));
    }

    static Picture gem(int frame)
    {
        Canvas c = new Canvas(16, 16).grid(
            2,
            2,
            """
            ..44444333..
            .4*44433322.
            444444333222
            333444222111
            .3334322211.
            ..33332211..
            ...333211...
            ....3321....
            .....21.....
            """,
            Rose
        );
        // The glint is a diagonal band, four wide in x + y. The gem's own sums run from 6 to 18,
        // so the band crosses it in frames 1 to 4, and frames 0 and 5 to 7 show it plain.
        return c.lighten(c.solid.where((x, y) => (x + y) / 4 == frame)).picture().shadow(oval(8, 13.5, 5, 2));
    }

    static Picture scroll()
    {
        var c = new Canvas(24, 26);
        c.part(box(5, 4, 14, 15), Paper, flat: true);
        c.fill(box(7, 8, 10, 1) | box(7, 10, 7, 1) | box(7, 12, 9, 1) | box(7, 14, 4, 1), Wood, 1);
        c.part(clippedBox(3, 2, 18, 4) | clippedBox(3, 18, 18, 4), Sand);
        return c.grid(14, 14, ".43. 4332 3322 .21. .2.2", Red).picture().shadow(oval(12, 23, 10, 2.5));
    }

    static Picture moneyBag()
    {
        var c = new Canvas(18, 20);
        c.part(poly(5, 2, 13, 2, 11, 7, 7, 7), Sand);
        c.part(oval(9, 12, 7, 5.5), Sand, gloss: true);
        c.fill(box(6, 6, 6, 1), Red, 2).grid(7, 9, ".443. 44132 43132 43122 .221.", Gold);
        return c.picture().shadow(oval(9, 17.5, 8, 2));
    }

    static Picture tapMark() =>
        new Canvas(24, 16).fill((oval(12, 8, 10, 6) - oval(12, 8, 8, 4.4)) | oval(12, 8, 2.4, 1.5), Gold, 4);
}
