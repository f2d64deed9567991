/*
 * Paints the signs, icons and health bar that belong above an actor. The larger pictures are typed
 * as text, one character per pixel with a dot for a clear one, and Canvas.typed turns them into
 * pictures using a colour ramp. Three painters add them to the atlas independently, each picking
 * the outline, margin and pixels per unit that its pictures need.
 */
namespace Grubkin.Content.Actors;

/// <summary>What an actor wears over its head: signs, icons and the health bar.</summary>
static class Signs
{
    /// <summary>
    /// Each row has 16 characters, the full width of the 16 by 16 picture that it is centred in, so
    /// a wider crown would need a larger picture.
    /// </summary>
    const string CROWN = """
        .......**.......
        .**....44....**.
        .44...4443...33.
        .444..4433..333.
        .44444443333333.
        .44444333333332.
        .443*4331133*32.
        ..443333113332..
        ..433333333322..
        ..111111111111..
        ..444433333332..
        """;

    const string MONEY_BAG = """
        ...44.443.33..
        ....4444333...
        .....11111....
        ....4443333...
        ...444403333..
        ..44*40000332.
        ..44403033332.
        .4444400033332
        .4443330303322
        .4433000033322
        .3333330333322
        ..33333333222.
        ...222222222..
        """;

    const string BADGE = """
        ....4443....
        ...4....3...
        ...4....3...
        444444433333
        4*4443333332
        444433333332
        111114411111
        443334433332
        433333333322
        333333332222
        """;

    const string BANDIT = """
        ..444444....444444.....4.
        .44444444444444444444.44.
        444....444444....44444444
        44......4444......444.4..
        444....444444....4444.44.
        .44444444..44444444....44
        ..44444......44444.......
        """;

    const string VEIN = """
        ...43..43...
        ...32..32...
        ..432..332..
        4432....3333
        322......222
        ............
        443......433
        3332....4322
        ..332..432..
        ...32..32...
        ...22..22...
        """;

    [Painter(Sheet.Main)]
    static void signs(Atlas atlas)
    {
        // The first two get their outline in the game.
        atlas.add("sign_vip", Canvas.typed(CROWN, Grey).picture(outline: false).centred(16, 16));
        atlas.add("sign_richman", Canvas.typed(MONEY_BAG, Grey).picture(outline: false).centred(16, 16));
        // The badge is 12 columns wide, so 14 leaves one on each side for the outline that it gets
        // here.
        atlas.add("sign_employee", Canvas.typed(BADGE, Grey).picture().centred(14, 14));
        atlas.add(
            "sign_favorite",
            Canvas.typed(".44...33. 4*44.3333 444333332 443333332 .3333332. ..33332.. ...332... ....2....", Red)
        );
    }

    // Each is painted for the scale that it is shown at.
    [Painter(Sheet.Main)]
    static void icons(Atlas atlas)
    {
        Picture mask = Canvas.typed(BANDIT, White).picture(outline: false).padded(1);
        // The rim has the size of the padded mask and the same pixels per unit, so the two line up
        // when laid over each other. White covers all of the red except its outermost pixel, so
        // the order of the fills matters.
        var rim = new Picture(mask.width, mask.height)
            .fill(mask.solid.grow(2), Red.tone(2))
            .fill(mask.solid.grow(), Rgba.white);
        atlas.add("icon_thief", mask, pixelsPerUnit: 32 * .7);
        atlas.add("icon_thief_rim", rim, pixelsPerUnit: 32 * .7);
        atlas.add("icon_angry", Canvas.typed(VEIN, Red), Pivot.bottom, pixelsPerUnit: 32 * .85);
        // At 16 pixels to a unit the drop is twice its usual size, which suits being shown at half
        // scale.
        atlas.add("icon_sweat", Canvas.typed("..4.. ..4.. .443. 4*433 44332 .322.", Ice), pixelsPerUnit: 16);
    }

    /// <summary>
    /// The track's ink frame is one pixel thick and leaves a well of 28 by 4, exactly the size of
    /// the fill. Change one and the other must follow. The fill has the same colour along each row,
    /// so stretching it sideways doesn't distort its shading.
    /// </summary>
    [Painter(Sheet.Main)]
    static void health(Atlas atlas)
    {
        atlas.add(
            "health_track",
            new Picture(30, 6).fill(clippedBox(0, 0, 30, 6), Palette.ink).fill(box(1, 1, 28, 4), Night.tone(2))
        );
        atlas.add(
            "health_fill",
            Picture.of(
                28,
                4,
                (_, y) =>
                    Grey.tone(
                        y == 0 ? 4
                        : y == 3 ? 2
                        : 3
                    )
            )
        );
    }
}
