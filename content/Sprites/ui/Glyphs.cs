/*
 * Paints white icons from two sources: simple geometry for plus, minus and arrows, and typed
 * patterns for shapes that need exact pixels. Both kinds end in the same helper, which shades,
 * outlines and centres a mask, so a change there alters the whole set. The arrows are derived from
 * a single mask by swapping or flipping its coordinates.
 */
namespace Grubkin.Content.Ui;

/// <summary>White signs, for the faces of buttons and for tinting.</summary>
static class Glyphs
{
    [Painter(Sheet.Main)]
    static void built(Atlas atlas)
    {
        // The bars cover columns and rows 2 to 13 and are 4 thick, so the plus is symmetric about
        // 7.5. The minus repeats its horizontal bar, which keeps the two matched when they stand
        // side by side.
        atlas.add("icon_plus", glyph(box(2, 6, 12, 4) | box(6, 2, 4, 12)));
        atlas.add("icon_minus", glyph(box(2, 6, 12, 4)));

        // Just the left half is given; mirroring about 7.5 sends column 7 to 8 and column 1 to 14.
        Mask up = poly(7, 4, 1, 10, 1, 11, 7, 11).symmetric(7.5);
        // Swapping x and y lays the arrow on its side: the tip at (7, 4) lands at (4, 7). The area
        // is the full icon because the turned shape is taller than the bounds of the upright one.
        Mask left = Mask.of(new Area(0, 0, Icons.SIZE, Icons.SIZE), (x, y) => up[y, x]);
        atlas.add("icon_arrow_up", glyph(up));
        // Row y reads row 15 - y, so rows 4 to 11 map onto themselves and the bounds of the
        // upright arrow still fit. An arrow moved off the vertical middle would need the full area
        // here too.
        atlas.add("icon_arrow_down", glyph(Mask.of(up.bounds, (x, y) => up[x, Icons.SIZE - 1 - y])));
        atlas.add("icon_arrow_left", glyph(left));
        atlas.add("icon_arrow_right", glyph(left.mirror(7.5)));
    }

    [Painter(Sheet.Main)]
    static void typed(Atlas atlas)
    {
        // Patterns start at (1, 1), so one of up to 14 by 14 keeps a free pixel on each side of
        // the 16-pixel canvas for the outline.
        void add(string name, string shape) => atlas.add($"icon_{name}", glyph(pattern(1, 1, shape)));

        add(
            "vvv",
            """
            ...........##.
            ..........####
            .........#####
            ........#####.
            .##....#####..
            ####..#####...
            ##########....
            .########.....
            ..######......
            ...####.......
            ....##........
            """
        );
        add(
            "xxx",
            """
            .##......##.
            ####....####
            #####..#####
            .##########.
            ..########..
            ...######...
            ...######...
            ..########..
            .##########.
            #####..#####
            ####....####
            .##......##.
            """
        );
        add(
            "close_light",
            """
            ##......##
            ###....###
            .###..###.
            ..######..
            ...####...
            ...####...
            ..######..
            .###..###.
            ###....###
            ##......##
            """
        );
        add(
            "favorite",
            """
            ..###....###..
            .#####..#####.
            ##############
            ##############
            ##############
            ##############
            .############.
            ..##########..
            ...########...
            ....######....
            .....####.....
            ......##......
            """
        );
        add(
            "durability",
            """
            ...###########
            ##############
            .###########..
            ...########...
            .....#####....
            ......###.....
            ......###.....
            .....#####....
            ...#########..
            ...#########..
            """
        );
        add(
            "refresh",
            """
            ....#####..#.
            ..########.##
            .####...#####
            .##......####
            ###.....#####
            ##...........
            ##...........
            ##.........##
            ###.......###
            .##.......##.
            .####...####.
            ..#########..
            ....#####....
            """
        );
        add(
            "sort",
            """
            ..##..........
            ..##...#######
            ..##...#######
            ..##..........
            ..##...#####..
            ..##...#####..
            ######........
            ######.###....
            .####..###....
            ..##..........
            """
        );
        add(
            "back",
            """
            ....##.......
            ...###.......
            ..########...
            .###########.
            .###########.
            ..###########
            ...###....###
            ....##....###
            ..........###
            .....#######.
            .....######..
            """
        );
    }

    /// <summary>
    /// The grey goes on after the white and replaces it along the lower edge, which gives the flat
    /// shape some thickness. Centring comes last, so a mask need not be centred itself.
    /// </summary>
    static Picture glyph(Mask shape) =>
        new Canvas(Icons.SIZE, Icons.SIZE)
            .fill(shape, White)
            .fill(shape.edge(0, 1), Grey, 2)
            .picture()
            .centred(Icons.SIZE, Icons.SIZE);
}
