/*
 * Paints six grey swatches of walls, floors and furniture for the main sheet, and three pieces of
 * a colour picker for the UI sheet. Walls and floors all come from courses, which differs only in
 * block size and stagger. The picker's hue strip is computed pixel by pixel through hue, its shade
 * square by layering two fades.
 */
namespace Grubkin.Content.ItemDialogs;

/// <summary>The parts of the shop that take paint, in grey for tinting, and the colour picker's surfaces.</summary>
static class PaintSamples
{
    const int SIZE = 32;
    static Mask square => box(2, 2, 28, 28);

    [Painter(Sheet.Main)]
    static void samples(Atlas atlas)
    {
        atlas.add("design_wall", courses(10, 7, stagger: 5));
        atlas.add("design_floor", courses(14, 14, stagger: 0));
        atlas.add("design_inner_floor", courses(20, 4, stagger: 9));
        atlas.add("design_door", door());
        atlas.add("design_cabinet", cabinet());
        atlas.add("design_depository", crate());
    }

    [Painter(Sheet.Ui)]
    static void picker(Atlas atlas)
    {
        const int STEPS = 96;
        const double LAST = STEPS - 1;
        atlas.add("picker_hues", Picture.of(STEPS, 1, (x, _) => hue(x / LAST)));
        // White fades out from left to right and black grows from top to bottom, so the top right
        // corner is clear and lets a hue beneath show through. Dividing by 95 rather than 96 lets
        // the last row and column reach exactly 1.
        atlas.add(
            "picker_shades",
            Picture.of(STEPS, STEPS, (x, y) => Rgba.hex(0).faded(y / LAST).over(Rgba.white.faded(1 - x / LAST)))
        );
        atlas.add("picker_thumb", new Canvas(9, 9).fill(clippedBox(1, 1, 7, 7) - box(3, 3, 3, 3), White, 4));
    }

    /// <summary>
    /// Each channel is full within a sixth of a turn of its peak and gone at a third. IEEERemainder
    /// gives the shorter way round the circle, so red spans the seam at 0 and 1. A turn of .25
    /// gives red 127, green 255, blue 0.
    /// </summary>
    static Rgba hue(double turn)
    {
        byte channel(double peak) =>
            (byte)(255 * Math.Clamp(2 - 6 * Math.Abs(Math.IEEERemainder(turn - peak, 1)), 0, 1));
        return new Rgba(channel(0), channel(1 / 3.0), channel(2 / 3.0));
    }

    static Canvas courses(int width, int height, int stagger)
    {
        var c = new Canvas(SIZE, SIZE);
        // Integer division numbers the courses from the square's top at 2. For the wall (10 by 7,
        // stagger 5), rows 8, 15, 22 and 29 are joints; the first course has upright joints at x
        // 11 and 21, the second at 6, 16 and 26.
        Mask joints = square.where(
            (x, y) => (y - 1) % height == 0 || (x - 1 + (y - 2) / height * stagger) % width == 0
        );
        return c.fill(square, Grey).lighten((square - joints).edge(0, -1)).darken(joints, 2);
    }

    static Canvas door()
    {
        var c = new Canvas(SIZE, SIZE);
        Mask leaf = oval(16, 12, 10) | box(6, 12, 20, 18);
        c.part(leaf, Grey, flat: true);
        c.darken(leaf.where((x, _) => x % 5 == 0));
        c.part(box(6, 10, 20, 3) | box(6, 23, 20, 3), Grey, flat: true);
        c.part(oval(22, 18, 2), Grey, gloss: true);
        return c;
    }

    static Canvas cabinet()
    {
        var c = new Canvas(SIZE, SIZE);
        c.part(box(3, 8, 26, 20) | box(4, 28, 3, 2) | box(25, 28, 3, 2), Grey, dark: 1, flat: true);
        c.part(box(5, 11, 10, 15) | box(17, 11, 10, 15), Grey, flat: true);
        c.part(box(1, 5, 30, 4), Grey, flat: true);
        return c.darken(box(12, 17, 2, 3) | box(18, 17, 2, 3), 2);
    }

    static Canvas crate()
    {
        var c = new Canvas(SIZE, SIZE);
        Mask inside = box(7, 8, 18, 18);
        c.fill(inside, Grey, 2).darken(inside.where((x, _) => x % 4 == 0));
        // The brace overshoots the opening, and the frame painted next covers its ends.
        c.part(limb((7, 25, 2), (24, 8, 2)), Grey, flat: true);
        c.part(box(3, 4, 26, 26) - inside, Grey, flat: true);
        return c.darken(dots(4, 5, 27, 5, 4, 28, 27, 28), 2);
    }
}
