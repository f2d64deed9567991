/*
 * Draws the buttons, panels, item blocks and small controls of the interface, nearly all from one
 * layered rectangle. The raised and flat variants just choose its colours: a lighter top and
 * darker lip make it stand out, equal tones make it flat, and a dark top over a light lip makes it
 * look sunken. Each sprite is stored with border widths that keep its corners and edge details
 * from stretching, so a detail that moves or grows may need a wider border.
 */
namespace Grubkin.Content.Ui;

/// <summary>The interface's one shape, a plate with clipped corners, in every finish that the kit uses.</summary>
static class Plates
{
    const int SIZE = 16;
    const int SLICE = 4;

    /// <summary>
    /// The names become part of the sprite keys, such as button_green_hover and bar_green, so
    /// renaming one changes four sprites.
    /// </summary>
    static readonly (string name, Ramp ramp)[] colours =
    [
        ("green", Leaf),
        ("red", Red),
        ("blue", Blue),
        ("gold", Gold),
        ("violet", Violet),
        ("wood", Wood),
        ("slate", Slate),
        ("plain", Grey),
    ];

    /// <summary>Draws a border, a face, a top edge and a bottom lip.</summary>
    public static Picture plate(
        int width,
        int height,
        Rgba face,
        Rgba top,
        Rgba bottom,
        int lip = 1,
        Rgba? border = null
    ) =>
        new Picture(width, height)
            .fill(clippedBox(0, 0, width, height), border ?? Palette.ink)
            .fill(box(1, 1, width - 2, height - 2), face)
            .fill(box(1, 1, width - 2, 1), top)
            .fill(box(1, height - 1 - lip, width - 2, lip), bottom);

    /// <summary>
    /// Takes the neighbouring tones for the edges, so a tone of 1 to 3 stays within the range 0 to
    /// 4 that the ramps are asked for here.
    /// </summary>
    public static Picture raised(int width, int height, Ramp ramp, int tone = 2, int lip = 1) =>
        plate(width, height, ramp.tone(tone), ramp.tone(tone + 1), ramp.tone(tone - 1), lip);

    static Picture flat(int size, Rgba face, Rgba border) => plate(size, size, face, face, face, border: border);

    [Painter(Sheet.Ui)]
    static void buttons(Atlas atlas)
    {
        foreach (var (name, ramp) in colours)
        {
            int tone = ramp == Grey ? 3 : 2;
            // The left side is 6 wide rather than 4 because the glint drawn on the button covers
            // columns 2 to 4 and must not stretch.
            var border = new Border(6, SLICE, SLICE, SLICE);
            var button = raised(SIZE, SIZE, ramp, tone, lip: 2).fill(box(2, 1, 3, 1), ramp.tone(4));
            // Filling changes a picture in place, so the pale wash goes on a copy and the normal
            // button keeps its colours.
            var hover = button.copy().fill(box(1, 1, SIZE - 2, SIZE - 2), ramp.tone(4).faded(.22));
            // The light is reversed: the darkest tone on top and the normal face tone below, with
            // a lip of 1 instead of 2, make the button look pushed in.
            var pressed = plate(SIZE, SIZE, ramp.tone(tone).mix(ramp.tone(1), .4), ramp.tone(0), ramp.tone(tone));
            atlas.add($"button_{name}", button, border: border);
            atlas.add($"button_{name}_hover", hover, border: border);
            atlas.add($"button_{name}_pressed", pressed, border: border);
            // Cropping one pixel from each side of the 6 by 6 plate removes its border, leaving a
            // 4 by 4 fill that can lie inside a track.
            atlas.add($"bar_{name}", raised(6, 6, ramp, tone).cropped(1, 1, 4, 4), border: 1);
        }
    }

    [Painter(Sheet.Ui)]
    static void panels(Atlas atlas)
    {
        void add(string name, Picture picture) => atlas.add(name, picture, border: SLICE);

        add("panel_dark", raised(SIZE, SIZE, Plum));
        add("panel_card", raised(SIZE, SIZE, Plum, 3, lip: 2));
        add("panel_well", plate(SIZE, SIZE, Plum.tone(1), Palette.ink, Plum.tone(3), border: Plum.tone(1)));
        add("panel_paper", raised(SIZE, SIZE, Paper, 3, lip: 2));
        add("panel_wood", raised(SIZE, SIZE, Wood, lip: 2));
        add("panel_plain", raised(SIZE, SIZE, Grey, 3));
        add("panel_field", plate(SIZE, SIZE, Plum.tone(1), Palette.ink, Plum.tone(1), border: Plum.tone(4)));
        add("panel_bubble", plate(SIZE, SIZE, White.tone(4), White.tone(4), Paper.tone(2), lip: 2));
        // A clip of 2 on the outer plate lets the dark line follow the clipped corners of the
        // gold-rimmed plate one pixel inside it.
        add(
            "panel_tooltip",
            new Picture(SIZE, SIZE)
                .fill(clippedBox(0, 0, SIZE, SIZE, 2), Palette.ink)
                .stamp(flat(SIZE - 2, Plum.tone(1), Gold.tone(2)), 1, 1)
        );
        // These are 5 by 5, too small for two slices of 4, so they bypass the helper and use a
        // border of 1.
        atlas.add("panel_tag", flat(5, Palette.ink, Palette.ink), border: 1);
        atlas.add("panel_flat", flat(5, Rgba.white, Rgba.white), border: 1);
    }

    [Painter(Sheet.Ui)]
    static void blocks(Atlas atlas)
    {
        var selected = plate(SIZE, SIZE, Gold.tone(3), Gold.tone(4), Gold.tone(2), border: Gold.tone(1))
            .stamp(flat(SIZE - 4, Blue.tone(1), Gold.tone(1)), 2, 2);
        // The lip of 6 reserves rows 9 to 14, which the ground then covers completely. The border
        // of 8 at the bottom holds all of it, so a taller block gains sky and not ground.
        var stage = raised(SIZE, SIZE, Night, lip: 6)
            .fill(box(1, SIZE - 7, SIZE - 2, 6), Pine.tone(2))
            .fill(box(1, SIZE - 7, SIZE - 2, 1), Pine.tone(3))
            .fill(box(1, SIZE - 2, SIZE - 2, 1), Pine.tone(1));
        atlas.add("block_item", raised(SIZE, SIZE, Slate), border: SLICE);
        atlas.add(
            "block_empty",
            plate(SIZE, SIZE, Plum.tone(1).mix(Plum.tone(2), .5), Plum.tone(1), Plum.tone(2)),
            border: SLICE
        );
        atlas.add("blank", new Picture(1, 1));
        atlas.add("block_monster", stage, border: new Border(SLICE, 8, SLICE, SLICE));
        atlas.add("block_selected", selected, border: SLICE);
        // The hole covers 3 to 12 both ways, exactly the blue face, and leaves the gold rings.
        atlas.add("block_highlight", selected.erase(box(3, 3, SIZE - 6, SIZE - 6)), border: SLICE);
    }

    [Painter(Sheet.Ui)]
    static void controls(Atlas atlas)
    {
        var tabOn = plate(SIZE, SIZE, Wood.tone(2), Gold.tone(3), Wood.tone(1))
            .fill(box(1, 2, SIZE - 2, 1), Gold.tone(2));
        atlas.add("tab_on", tabOn, border: SLICE);
        // The plate is 14 high and starts at row 2, so an inactive tab sits lower than the active
        // one though both pictures are the same size.
        atlas.add("tab_off", new Picture(SIZE, SIZE).stamp(raised(SIZE, SIZE - 2, Plum, 3), 0, 2), border: SLICE);
        atlas.add("bar_track", flat(5, Plum.tone(1), Palette.ink), border: 1);
        atlas.add("scroll_thumb", raised(6, 8, Wood, 3), border: 2);
        atlas.add(
            "slider_handle",
            raised(9, 14, Gold, 3, lip: 2).fill(box(3, 4, 1, 5) | box(5, 4, 1, 5), Gold.tone(1))
        );

        var badge = new Canvas(11, 11);
        badge.fill(
            clippedBox(1, 1, 9, 9, 2),
            Red,
            (_, y) =>
                y == 1 ? 3
                : y == 9 ? 1
                : 2
        );
        atlas.add("badge", badge, border: SLICE);

        // The grid draws its own edges and leaves the top two rows open where the tail meets the
        // bubble. An automatic outline would close that join.
        var tail = new Canvas(9, 7).grid(0, 0, "********* ********* #*******# .#*****#. ..#***#.. ...#*#... ....#....");
        atlas.add("bubble_tail", tail.picture(outline: false), Pivot.top);
    }

    [Painter(Sheet.Ui)]
    static void toolbar(Atlas atlas)
    {
        Rgba[] rows = [Plum.tone(3), Plum.tone(2), Plum.tone(2), Plum.tone(2), Gold.tone(1), Palette.ink];
        // The borders take five of the six rows, so the one that stretches is a plain Plum.tone(2)
        // row and the gold and dark lines keep their thickness.
        atlas.add("bg_toolbar", Picture.of(4, rows.Length, (_, y) => rows[y]), border: new Border(1, 3, 1, 2));
    }
}
