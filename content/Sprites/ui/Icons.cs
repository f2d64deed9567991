/*
 * Paints the rating stars and the currency icons from typed grids, and offers the same
 * grid-to-icon step to other classes. The full star is drawn once, and its half and empty versions
 * are recoloured copies of that canvas. Currency icons take the shared step as well, but are
 * stored with their own pixel density because they also appear in the world.
 */
namespace Grubkin.Content.Ui;

/// <summary>The stars and currencies that many screens share. Icons are typed: at this size every pixel is a decision.</summary>
static class Icons
{
    public const int SIZE = 16;

    const string STAR = """
        ......44......
        ......43......
        .....4433.....
        .....4433.....
        44444443333332
        .4444*3333332.
        ..4443333332..
        ...43333332...
        ...43333332...
        ..4333223332..
        ..3332..2322..
        .332......221.
        .22........11.
        """;

    [Painter(Sheet.Main)]
    static void stars(Atlas atlas)
    {
        var star = Canvas.typed(STAR, Gold);
        atlas.add("icon_star", star.picture().centred(SIZE, SIZE));
        // The cut at column 8 is in the coordinates of the star's canvas, since the recolouring
        // happens before the picture is centred.
        atlas.add("icon_star_half", dimmed(star, star.all.rightOf(SIZE / 2)));
        atlas.add("icon_star_empty", dimmed(star, star.all));
    }

    /// <summary>
    /// The copy matters: dye and darken change a canvas in place, and the same star is used again
    /// for the next icon. Recolouring before picture() leaves the outline as it is on the full
    /// star.
    /// </summary>
    static Picture dimmed(Canvas icon, Mask part) =>
        icon.copy().dye(part, Slate).darken(part).picture().centred(SIZE, SIZE);

    [Painter(Sheet.Main)]
    static void currencies(Atlas atlas)
    {
        // In the world these are shown at a scale of about 0.4, in thoughts, on the job board and flying up from a pickup.
        const double PIXELS_PER_UNIT = 32 * .4;

        void add(string name, string grid, params Ramp[] ramps) =>
            atlas.add($"icon_{name}", typed(grid, ramps), pixelsPerUnit: PIXELS_PER_UNIT);

        add(
            "gold",
            """
            ....444433....
            ..4443333332..
            .443222222332.
            .432333333432.
            44323341334321
            43233341333421
            43233341333421
            43233341333421
            33233341333421
            33323341334221
            .332333333421.
            .233444444221.
            ..2222222211..
            ....111111....
            """,
            Gold
        );
        // Letters occur in this grid and in the token's, the two that pass a second ramp. Digits
        // take the first ramp and letters the second, so swapping the arguments would swap the
        // colours.
        add(
            "scroll",
            """
            ..44444444432.
            .4444444443112
            .4411111443222
            .4444444443...
            .4411141143...
            .4444444443...
            .4411114443...
            .4444444dd3...
            .444444dedc...
            .333333dccb...
            44444443cb....
            3222222c..c...
            """,
            Paper,
            Red
        );
        add(
            "gem",
            """
            ...44443333...
            ..4*44333322..
            .4**443333222.
            44444443332222
            33334444222211
            .333433322211.
            ..3343332211..
            ...33333211...
            ....333221....
            .....3321.....
            ......21......
            """,
            Rose
        );
        add(
            "stamina",
            """
            ......444443..
            .....444332...
            ....444332....
            ...444332.....
            ..444332......
            .44433344443..
            .3333333332...
            .....43332....
            ....44332.....
            ....4332......
            ...4332.......
            ...432........
            ..432.........
            ..32..........
            """,
            Lime
        );
        // The silhouette is that of the gold coin, row for row, so the two look like one family of
        // coins. An edit to the rim of one should be repeated in the other.
        add(
            "token",
            """
            ....444433....
            ..4443333332..
            .443bbbbbb332.
            .43bcccccccb2.
            44bccc44cccd21
            43bccc43cccd21
            43b44443332d21
            43bc443332cd21
            33bcc4332ccd21
            33bc43cc32cd21
            .33c3cccc2d21.
            .233dddddd221.
            ..2222222211..
            ....111111....
            """,
            Steel,
            Red
        );
    }

    /// <summary>
    /// A grid of 14 by 14, as the coins have, leaves one pixel around it for the outline within
    /// SIZE.
    /// </summary>
    public static Picture typed(string grid, params Ramp[] ramps) =>
        Canvas.typed(grid, ramps).picture().centred(SIZE, SIZE);
}
