/*
 * Paints the shop's floors, walls, door and lamplight as pieces for the atlas. The painter walls
 * works through its local functions wall and sideWall, which store stonework and timbers as
 * separate pictures. The functions handed to wall dress a canvas with MARGIN on all sides, so a
 * wall's top left corner is at (MARGIN, MARGIN) there but at (0, 0) on its bricks.
 */
namespace Grubkin.Content.Place;

/// <summary>The shop's floors, walls and doors. What the player can recolour is grey, under timbers that are not.</summary>
static class Building
{
    const int MAIN_WIDTH = 182;
    const int PLOT_WIDTH = 174;
    const int WING_WIDTH = 64;
    const int BACK_HEIGHT = 45;
    const int MIDDLE_HEIGHT = 38;
    const int FRONT_HEIGHT = 32;
    const int POST = 10;

    /// <summary>The room round a wall's timbers for outlines and lanterns.</summary>
    const int MARGIN = 14;

    static readonly Rgba lamplight = Rgba.hex(0xffc860);

    [Painter(Sheet.Store)]
    static void floors(Atlas atlas)
    {
        atlas.add("shop_floor", flagstones(PLOT_WIDTH, 204));
        atlas.add("shop_floor_front_plot", parquet());
        atlas.add("shop_floor_back_plot", parquet().flippedX());
        atlas.add("shop_floor_boards", boards(148, 104));
        atlas.add("shop_lamplight", mainLight());
        atlas.add("shop_plot_light", pool(pool(new(PLOT_WIDTH, 90), 50, 45, 40, 30), 126, 45, 40, 30));
    }

    [Painter(Sheet.Store)]
    static void walls(Atlas atlas)
    {
        wall("back", MAIN_WIDTH, BACK_HEIGHT, workshopWall);
        wall("back_plot", PLOT_WIDTH, BACK_HEIGHT, galleryWall);
        wall("middle", MAIN_WIDTH, MIDDLE_HEIGHT, c => windowedWall(c, MIDDLE_HEIGHT, bRightPost: true));
        wall("front_plot", PLOT_WIDTH, FRONT_HEIGHT, c => windowedWall(c, FRONT_HEIGHT, bRightPost: false));
        wall("front_left", WING_WIDTH, FRONT_HEIGHT, c => wing(c, doorPost: WING_WIDTH - 6, corner: 0));
        wall("front_right", WING_WIDTH, FRONT_HEIGHT, c => wing(c, doorPost: 0, corner: WING_WIDTH - 6));
        sideWall("long", 68);
        sideWall("short", 40);
        atlas.add("shop_door", door());

        // Bricks are stored at the wall's own size and timbers on a canvas 14 larger on each side,
        // so the two line up when the timbers are placed 14 further up and left.
        void wall(string name, int width, int height, Action<Canvas> dress)
        {
            var bricks = new Canvas(width, height);
            // Nine rows are shaded and the top beam covers six of them, which leaves three rows of
            // shadow under it.
            bricks.courses(bricks.all, Grey, 14, 7, [3, 4, 4, 3]).darken(box(0, 0, width, 9));
            atlas.add($"shop_wall_{name}", bricks.picture(outline: false));

            var timbers = new Canvas(width + 2 * MARGIN, height + 2 * MARGIN);
            timbers.beam(MARGIN, MARGIN + height - 3, width, 3, dark: 1);
            dress(timbers);
            atlas.add(
                $"shop_timbers_{name}",
                timbers.picture().underlay(box(MARGIN, MARGIN + height, width, 4), Palette.shadow)
            );
        }

        void sideWall(string name, int height)
        {
            var stones = new Canvas(POST, height);
            // Blocks of 20 on a post 10 wide show no upright joint in the even rows, while the odd
            // rows start at -10 and leave one in column 9.
            atlas.add(
                $"shop_wall_side_{name}",
                stones.courses(stones.all, Grey, 2 * POST, 6, [4, 3]).picture(outline: false)
            );

            var timbers = new Canvas(POST + 8, height);
            timbers
                .beam(4, -2, 3, height + 4)
                .beam(POST + 1, -2, 3, height + 4)
                .part(box(4, height - 9, POST, 8), Slate, flat: true);
            atlas.add(
                $"shop_timbers_side_{name}",
                timbers.picture().underlay(box(POST + 4, 0, 4, height), Palette.shadow)
            );
        }
    }

    static Picture flagstones(int width, int height)
    {
        var c = new Canvas(width, height);
        c.courses(c.all, Grey, 16, 12, [3, 3, 3, 4], joint: 2);
        return c.darken(c.all.speckle(.004)).picture(outline: false);
    }

    /// <summary>Flagstones round a panel of diagonal tiles.</summary>
    static Picture parquet()
    {
        var c = new Canvas(PLOT_WIDTH, 90);
        c.courses(c.all, Grey, 16, 9, [3, 3, 4], joint: 2);
        // The panel has 14 columns clear on its left and 10 on its right, so the flipped copy for
        // the back plot is not the same picture.
        Mask panel = box(14, 9, PLOT_WIDTH - 24, 72);
        // Both diagonals are cut into bands of 18, with tone 2 on the lines between. Adding 180, a
        // multiple of 18, keeps x - y positive without moving the pattern; it can fall to -66, and
        // division towards zero would make a double band there. At (20, 10) the bands are 30 / 18
        // = 1 and 190 / 18 = 10, an odd sum, so the tone is 4; the next tile gets 3.
        c.fill(
            panel,
            Grey,
            (x, y) => (x + y) % 18 == 0 || (x - y + 180) % 18 == 0 ? 2 : ((x + y) / 18 + (x - y + 180) / 18) % 2 + 3
        );
        return c.fill(panel.rim, Grey, 1).fill(panel.shrink().rim, Grey, 4).picture(outline: false);
    }

    static Picture boards(int width, int height)
    {
        var c = new Canvas(width, height);
        c.courses(c.all.shrink(), Grey, 46, 7, [4, 4, 4, 3]).fill(c.all.rim, Grey, 1);
        return c.darken(c.all.speckle(.006)).picture(outline: false);
    }

    static Picture mainLight()
    {
        var light = new Picture(PLOT_WIDTH, 204);
        pool(light, 87, 116, 78, 62);
        pool(light, 32, 26, 36, 18);
        return pool(light, 87, 196, 30, 16);
    }

    /// <summary>Warm light, in three steps.</summary>
    static Picture pool(Picture light, int x, int y, int radiusX, int radiusY)
    {
        // The ovals are laid over one another, so the edge gets one layer of light and the middle
        // three. They go onto the picture passed in, which is why mainLight can ignore the result.
        foreach (double reach in new[] { 1, .75, .45 })
            light.fill(oval(x, y, radiusX * reach, radiusY * reach), lamplight.faded(.075));
        return light;
    }

    /// <summary>The top beam, and a capped post at either end.</summary>
    static Canvas frame(Canvas c, bool bRightPost)
    {
        // The wall's width is taken back from the canvas. For a wall of 182 the right post starts
        // at 14 + 182 - 10 = 186.
        int width = c.width - 2 * MARGIN;
        c.beam(MARGIN, MARGIN, width, 6);
        foreach (int x in bRightPost ? new[] { MARGIN, MARGIN + width - POST } : [MARGIN])
            c.beam(x + 1, MARGIN, POST - 2, c.height - 2 * MARGIN).part(box(x, MARGIN - 1, POST, 8), Slate, flat: true);
        return c;
    }

    static void workshopWall(Canvas c)
    {
        // Studs come before the frame, so that the top beam covers their heads.
        c.beam(MARGIN + 62, MARGIN, 3, BACK_HEIGHT, dark: 1).beam(MARGIN + 117, MARGIN, 3, BACK_HEIGHT, dark: 1);
        frame(c, bRightPost: true);
        bunting(c, MARGIN + POST, MARGIN + MAIN_WIDTH - POST);
    }

    static void galleryWall(Canvas c)
    {
        foreach (int x in new[] { 26, 126 })
            c.window(MARGIN + x, MARGIN + 13, 26, 22, Ice);
        Mask banner = c.part(poly(92, 20, 114, 20, 114, 46, 103, 53, 92, 46), Gold, flat: true);
        c.fill(banner.shrink(2), Red, 1).grid(97, 27, ShopFront.EMBLEM, Leaf, Gold);
        c.lantern(MARGIN + 62, MARGIN + 18).lantern(MARGIN + 110, MARGIN + 18);
        frame(c, bRightPost: false);
    }

    static void windowedWall(Canvas c, int height, bool bRightPost)
    {
        // The window is 16 rows shorter than the wall, 22 rows in the middle wall and 16 in the
        // front. Three flowers make a box 20 wide, which leaves one column free on either side of
        // the window's 22.
        foreach (int x in new[] { 24, 79, 134 })
            c.window(MARGIN + x, MARGIN + 8, 22, height - 16, Gold).flowerBox(MARGIN + x + 1, MARGIN + height - 14, 3);
        c.beam(MARGIN + 60, MARGIN, 4, height, dark: 1).beam(MARGIN + 115, MARGIN, 4, height, dark: 1);
        frame(c, bRightPost);
    }

    static void wing(Canvas c, int doorPost, int corner)
    {
        c.beam(MARGIN, MARGIN, WING_WIDTH, 6).beam(MARGIN + corner, MARGIN, 6, FRONT_HEIGHT);
        // Clamping keeps the cap on the wall at both ends: a corner of 0 gives 0, and a corner of
        // 58 gives 54, where ten columns end flush with the wing's 64.
        c.part(box(MARGIN + Math.Max(0, corner - 4), MARGIN - 1, POST, 8), Slate, flat: true);
        // The lantern is nine rows tall and starts at row 2, so it ends just above the post's top
        // at row 11. A MARGIN below 12 would cut it off.
        c.beam(MARGIN + doorPost, MARGIN - 3, 6, FRONT_HEIGHT + 3).lantern(MARGIN + doorPost, MARGIN - 12);
    }

    static void bunting(Canvas c, int left, int right)
    {
        Ramp[] colours = [Red, Gold, Teal, Bone];
        // Flags are five wide and eight apart, and the limit stops the last from running into the
        // right post.
        for (int x = left + 2, i = 0; x < right - 5; x += 8, i++)
            c.grid(x, MARGIN + 6, "33332 33322 .332. .322. ..2..", colours[i % colours.Length]);
    }

    /// <summary>The left leaf; the right one is its mirror image.</summary>
    static Picture door()
    {
        var c = new Canvas(28, 30);
        // The arch is centred on column 27, where the leaves meet, so this leaf holds its left
        // half and the mirror image completes it.
        Mask leaf = c.part(box(1, 6, 26, 23) | (oval(27, 7, 26, 6.5) & box(1, 1, 26, 8)), Grey, flat: true);
        c.lighten(leaf.shrink()).darken(leaf.where((x, _) => x % 6 == 2), 2);
        c.fill(box(1, 10, 26, 2) | box(1, 23, 26, 2), Grey, 1)
            .fill(dots(5, 10, 11, 10, 17, 10, 5, 23, 11, 23, 17, 23), Grey, 4);
        return c.grid(22, 15, ".00. 0440 0..0 0..0 .00.", Grey);
    }
}
