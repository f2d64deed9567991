/*
 * Extends Canvas with the building parts that the place painters share: coursed blocks, beams,
 * windows, flower boxes and lanterns. They draw on the canvas they are given and return it, so
 * that calls can be chained, and later calls cover earlier ones.
 */
namespace Grubkin.Content.Place;

/// <summary>What walls, floors, roofs and streets have in common.</summary>
static class Masonry
{
    /// <summary>Staggered blocks with a lit top edge: bricks, cobbles, planks and roof tiles.</summary>
    public static Canvas courses(
        this Canvas c,
        Mask area,
        Ramp ramp,
        int width,
        int height,
        int[] tones,
        int joint = 1,
        bool bRounded = false
    )
    {
        var bounds = area.bounds;
        // The seed comes from the area's size, so equal sizes get equal noise and a repaint gives
        // the same wall.
        var noise = new Noise(bounds.width * 31 + bounds.height);
        // The joints are this first fill showing through, as the blocks are drawn one column and
        // one row short.
        c.fill(area, ramp, joint);
        for (int y = bounds.top, row = 0; y < bounds.bottom; y += height, row++)
        {
            // Narrow blocks shift by half a width on odd rows, 7 for bricks of 14. Wide or rounded
            // ones start at a random column up to a block to the left, so the row still begins
            // covered.
            int x = bounds.left - (bRounded || width > 20 ? noise.between(0, width - 1) : row % 2 * width / 2);
            while (x < bounds.right)
            {
                // A rounded block may be three columns shorter, so width has to stay well above 3
                // for x to advance.
                int length = width + (bRounded ? noise.between(-3, 3) : 0);
                int tone = noise.pick(tones);
                c.fill(clippedBox(x, y, length - 1, height - 1, bRounded ? 1 : 0) & area, ramp, tone);
                c.fill(box(x + 1, y, noise.between(length / 3, length - 3), 1) & area, ramp, tone + 1);
                x += length;
            }
        }
        return c;
    }

    /// <summary>A beam with a little grain along its length.</summary>
    public static Canvas beam(this Canvas c, int x, int y, int width, int height, int dark = 0)
    {
        Mask wood = c.part(box(x, y, width, height), Wood, dark, flat: true).shrink();
        // Grain follows the longer side and keeps off the edges: a lying beam six rows tall gets
        // it on its third row, and one three rows tall gets none.
        return c.darken(
            wood.where(
                (px, py) =>
                    width > height
                        ? (py - y) % 3 == 2 && (px + py * 7) % 31 < 14
                        : (px - x) % 3 == 2 && (py + px * 7) % 27 < 13
            )
        );
    }

    public static Canvas window(this Canvas c, int x, int y, int width, int height, Ramp glass)
    {
        c.part(box(x, y, width, height), Wood, dark: 1, flat: true);
        Mask pane = box(x + 2, y + 2, width - 4, height - 4);
        // Subtracting x and y ties the glints to the window, so they look alike wherever it
        // stands.
        c.fill(pane, glass, (px, py) => (px + py - x - y) % 14 < 4 ? 4 : 3);
        c.fill(pane.where((px, py) => px == x + width / 2 || py == y + height / 2), Wood, 1);
        c.part(box(x - 1, y + height - 1, width + 2, 3), Wood, flat: true);
        return c;
    }

    public static Canvas flowerBox(this Canvas c, int x, int y, int flowers)
    {
        // Needs at least one flower, as the width is 7 for each less 1. The flowers end one or two
        // rows above the box.
        c.part(box(x, y + 6, flowers * 7 - 1, 5), Wood, dark: 1, flat: true);
        for (int i = 0; i < flowers; i++)
            c.grid(
                x + i * 7 - 1,
                y + i % 2,
                "..43... .4i32d. dd32ddc cddcdcb .cbccb.",
                i % 2 == 0 ? Rose : Bone,
                Leaf,
                Gold
            );
        return c;
    }

    public static Canvas lantern(this Canvas c, int x, int y) =>
        c.grid(x, y, "..dc.. .dccb. c4433b c4*43b c4443b c3332b dccbbb .cbbb. ..bb..", Gold, Slate);
}
