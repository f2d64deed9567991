/*
 * Paints the sprite of a run-down hut on a 132 by 112 canvas and adds it to the atlas with its
 * pivot at the bottom. The parts go on from back to front: walls with door and window, then the
 * roof, whose eaves cover the top of the walls, then bushes that hide the corners. The shadow is
 * added to the finished picture.
 */
namespace Grubkin.Content.Story;

/// <summary>The tumbledown hut that gives the shopkeeper his idea.</summary>
static class OldHut
{
    [Painter(Sheet.Parallax)]
    static void paint(Atlas atlas) => atlas.add("story_hut", hut(), Pivot.bottom);

    static Picture hut()
    {
        var c = new Canvas(132, 112);
        walls(c);
        roof(c);
        foreach (var (x, radius) in new[] { (14, 8), (24, 5), (112, 6), (120, 8) })
            c.part(oval(x, 107 - radius, radius + 2, radius), Leaf, dark: 1);
        return c.picture().shadow(oval(68, 106, 62, 5));
    }

    static void walls(Canvas c)
    {
        Mask wall = c.part(box(18, 50, 96, 56), Paper, flat: true);
        c.darken(wall.where((x, y) => Noise.smooth(x, y, 9, 4) > .7));
        Mask footing = c.part(box(17, 95, 98, 11), Slate, flat: true);
        // Two courses of blocks: y / 100 is 0 above the joint and 1 from it down, so the upright
        // joints move five pixels, from x = 22 and 33 above to x = 17 and 28 below.
        c.darken(footing.where((x, y) => y == 100 || (x + y / 100 * 5) % 11 == 0));
        foreach (int x in new[] { 17, 68, 110 })
            c.part(box(x, 50, 5, 46), Wood, dark: 1, flat: true);

        Mask door = c.part(box(32, 74, 24, 32) | oval(44, 74, 12, 10), Teal, dark: 1, flat: true);
        c.darken(door.where((x, _) => x % 6 == 1));
        c.part(oval(51, 88, 1.8), Gold);

        c.part(box(79, 66, 25, 22), Wood, flat: true);
        c.fill(box(82, 69, 19, 16), Night, 1);
        c.part(limb((77, 72, 2), (105, 78, 2)), Wood, flat: true);
        c.part(limb((78, 85, 2), (104, 80, 2)), Wood, flat: true);
    }

    static void roof(Canvas c)
    {
        Mask chimney = c.part(poly(91, 4, 104, 6, 102, 30, 90, 30), Slate, flat: true);
        c.darken(chimney.where((x, y) => y % 5 == 0 || (x + y / 5 * 3) % 7 == 0));
        Mask tiles = c.part(poly(26, 16, 64, 20, 106, 16, 126, 58, 66, 56, 6, 58), Red, dark: 1, flat: true);
        c.lighten(tiles.where((x, y) => y % 6 == 1 && Noise.at((x + y / 6 * 4) / 8, y) > .3));
        // The integer division y / 6 numbers the courses, and each one shifts its joints by four
        // pixels, half a tile.
        c.darken(tiles.where((x, y) => y % 6 == 0 || (x + y / 6 * 4) % 8 == 0));
        c.dye(tiles.where((x, y) => x > 70 && Noise.smooth(x, y, 10, 2) > .66), Moss);

        Mask hole = poly(34, 30, 50, 30, 50, 24, 60, 24, 62, 42, 52, 42, 52, 48, 36, 48, 30, 40);
        c.fill(hole, Ink, 1).fill(hole.where((x, y) => (x + y / 5) % 10 < 2 || y == 36), Wood, 2);
    }
}
