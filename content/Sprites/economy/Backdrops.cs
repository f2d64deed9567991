/*
 * Draws the backdrops for the UI sheet, plus one small link arrow. The painter runs each drawing
 * method once and files its picture under a fixed name. Each method starts its own canvas and
 * paints from back to front, so later calls cover earlier ones. The stage goes on to stamp
 * finished item icons onto its picture.
 */
using Grubkin.Content.Items;

namespace Grubkin.Content.Economy;

/// <summary>What the slot machine, the video, the reports and the skill tree are set against.</summary>
static class Backdrops
{
    [Painter(Sheet.Ui)]
    static void paint(Atlas atlas)
    {
        atlas.add("slot_showcase", showcase());
        atlas.add("video_stage", stage());
        atlas.add("calendar_leaf", calendarLeaf());
        atlas.add(
            "skill_link",
            new Canvas(10, 9).grid(1, 1, "....4... ....43.. 4444433. 33333332 2222322. ....22.. ....2...", Gold)
        );
    }

    /// <summary>A fairground sunburst inside a border of bulbs.</summary>
    static Picture showcase()
    {
        const int SIDE = 150;
        var c = new Canvas(SIDE, SIDE);
        // Atan2 gives -PI to PI, so the sum runs from 12.5 to 36.5 and is positive for the
        // remainder. A full turn has 24 steps, hence 24 rays of 15 degrees in tones 1 and 2; both
        // ends fall on an even step, so no seam shows on the left.
        c.fill(c.all, Red, (x, y) => 1 + (int)(Math.Atan2(y - 40, x - 74.5) * 12 / Math.PI + 24.5) % 2);
        c.fill(oval(74.5, 38, 27), Gold, 2).fill(oval(74.5, 38, 25), Gold, 4).fill(oval(74.5, 58, 15, 3), Gold, 3);
        c.part(c.all - box(8, 8, SIDE - 16, SIDE - 16), Plum, flat: true, dark: 1);
        for (int along = 2; along < SIDE; along += 12)
        {
            // The last step is 146, where a bulb four pixels wide would touch the edge; held to
            // 144, it keeps the two-pixel gap of the first.
            int at = Math.Min(along, SIDE - 6);
            foreach (var (x, y) in new[] { (at, 2), (at, SIDE - 6), (2, at), (SIDE - 6, at) })
                c.grid(x, y, ".44. 4**3 4433 .32.", Gold);
        }
        return c.picture(outline: false);
    }

    /// <summary>A shelf of the shop's best between two curtains.</summary>
    static Picture stage()
    {
        const int WIDTH = 180;
        const int HEIGHT = 96;
        var c = new Canvas(WIDTH, HEIGHT);
        c.fill(c.all, Night, (x, _) => 1 + x / 10 % 2);
        c.fill(c.all.below(74), Wood, (x, y) => y % 7 == 4 || (x + y / 7 * 17) % 40 == 0 ? 1 : 2);
        c.part(box(20, 46, 140, 4), Wood, flat: true);
        Mask curtains = (poly(0, 0, 24, 0, 16, 34, 7, 54, 12, 80, 0, 80)).symmetric((WIDTH - 1) / 2.0);
        c.fill(curtains, Red, (x, _) => 1 + x / 2 % 3).contact(curtains);
        c.part(union(Enumerable.Range(0, 9).Select(swag => oval(swag * 20 + 9.5, 0, 11, 8))), Red, flat: true);

        Picture picture = c.picture(outline: false);
        Action<Canvas, Tier>[] wares = [Weapons.types[0], Armors.types[1], Armors.types[7], Weapons.types[1]];
        // The icons use ladder entries 5 to 8 and start at x 24, 57, 90 and 123.
        foreach (var (place, draw) in wares.Index())
            picture.stamp(ItemIcon.of(ware => draw(ware, Tier.ladder[5 + place]), sparkles: 1), 24 + place * 33, 15);
        return picture.fill(picture.all.rim, Palette.ink);
    }

    static Picture calendarLeaf()
    {
        var c = new Canvas(52, 52);
        // Laid first and reaching three rows lower, so that it shows as the next sheet under the
        // leaf.
        c.part(clippedBox(2, 8, 48, 43), Paper, flat: true, dark: 1);
        Mask leaf = c.part(clippedBox(1, 4, 50, 44), Paper, flat: true);
        c.part(leaf.above(16), Red, flat: true);
        foreach (int x in (int[])[12, 36])
            c.part(clippedBox(x, 1, 4, 9), Steel, flat: true);
        return c;
    }
}
