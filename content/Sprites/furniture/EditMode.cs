/*
 * Paints the overlays and controls of edit mode into the store sheet: two aura shapes, the stash's
 * background and shelf, its buttons and a set of small icons. Larger pieces are filled from masks
 * with flat or faded colours, while the icons are typed out pixel by pixel and shaded by ramps.
 * Two helpers keep both auras and both buttons identical except for shape and colour.
 */
namespace Grubkin.Content.Furniture;

/// <summary>What edit mode shows: the decorations' auras, and the stash with its buttons.</summary>
static class EditMode
{
    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.add("de_aura_oval", aura(oval(63.5, 47.5, 63.5, 47.5)));
        atlas.add("de_aura_box", aura(box(0, 0, 128, 96)));

        var background = new Picture(32, 72).fill(box(0, 0, 32, 72), Rgba.hex(0x3a2838));
        // Later fills cover the base colour: a dark band on rows 0 to 19, a light line on row 20,
        // and a light band on rows 56 to 71.
        background.fill(box(0, 0, 32, 20), Rgba.hex(0x271b2b)).fill(box(0, 20, 32, 1), Rgba.hex(0x563c4a));
        atlas.add("stash_background", background.fill(box(0, 56, 32, 16), Rgba.hex(0x563c4a)));
        // One colour for each row, from the top. The picture takes its height from the array's
        // length, so another entry makes the shelf a row taller.
        Rgba[] shelf =
        [
            Wood.tone(4),
            Wood.tone(3),
            Wood.tone(2),
            Wood.tone(2),
            Wood.tone(1),
            Palette.ink,
            Palette.shadow,
            Palette.shadow,
        ];
        atlas.add("stash_shelf", Picture.of(32, shelf.Length, (_, y) => shelf[y]));

        atlas.add("stash_button", button(Slate), border: 4);
        atlas.add("stash_button_green", button(Leaf), border: 4);
        var arrow = Canvas.typed(
            """
            ...44...
            ..444...
            .4444444
            44444444
            33333333
            .3333333
            ..333...
            ...33...
            """,
            White
        );
        atlas.add("stash_left", arrow);
        // Light and dark halves are split by row, so mirroring sideways keeps the light coming
        // from above.
        atlas.add("stash_right", arrow.flippedX());
        atlas.add(
            "stash_eye",
            Canvas.typed(
                """
                ...4444...
                .444##444.
                444#*##444
                333####333
                .333##333.
                ...3333...
                """,
                White
            )
        );
        atlas.add(
            "stash_charm",
            Canvas.typed(
                """
                .44..33.
                44333332
                43333332
                33333322
                .333322.
                ..3322..
                ...22...
                ........
                """,
                Rose
            )
        );
        // The pattern fills its whole canvas, leaving no margin for an outline, so the outline is
        // turned off.
        atlas.add("stash_glint", new Canvas(3, 3).grid(0, 0, ".4. 444 .4.", Gold).picture(outline: false));
        atlas.add(
            "stash_brush",
            Canvas.typed(
                """
                ...43...
                ...32...
                ...32...
                .ddddcc.
                .cccbbb.
                .iiiihh.
                .iihihh.
                .i.h.h..
                """,
                Wood,
                Steel,
                Teal
            )
        );
        atlas.add("stash_tick", Canvas.typed("......44 .....443 44..443. 344443.. .3443... ..33....", White));
    }

    /// <summary>
    /// The whole patch gets a faint tint, then the two pixels inside its border get a stronger one
    /// over it. Taking the shrunken patch away from the full one leaves that ring, whatever the
    /// shape.
    /// </summary>
    static Picture aura(Mask patch) =>
        new Picture(128, 96).fill(patch, Rose.tone(3).faded(.14)).fill(patch - patch.shrink(2), Rose.tone(4).faded(.4));

    static Picture button(Ramp ramp)
    {
        var c = new Canvas(16, 16);
        // The one-pixel margin around the 14-pixel box leaves room for an outline.
        c.part(clippedBox(1, 1, 14, 14), ramp, dark: 1, flat: true);
        return c;
    }
}
