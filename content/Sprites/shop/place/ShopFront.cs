/*
 * Draws the things on and before the shop's front: the sign, rating boards, drawing and sale
 * boards, hay, two carriages and the frames of the door lever. Control starts in paint, which
 * calls one method per picture and stores the results by name. The rating marks are functions that
 * draw on whatever canvas they receive, so the same code serves the complete boards and the marks
 * alone. In most pictures a part's mask is kept and reused to shade or dye just that part.
 */
namespace Grubkin.Content.Place;

/// <summary>What hangs on the shop's front or stands before it: signs, boards, the door's lever and the carriages.</summary>
static class ShopFront
{
    /// <summary>
    /// Digits take the first ramp passed with the grid and d the second, so a caller chooses the
    /// colours of face and tips. It is 13 wide and 11 high, which matters for centring.
    /// </summary>
    public const string EMBLEM = """
        .dd.......dd.
        .dd3.....3dd.
        ....3...3....
        ....33333....
        ..334433332..
        ..343333332..
        .33#333#3322.
        .33#333#3322.
        .33333333322.
        ..330000322..
        ...2222222...
        """;

    /// <summary>
    /// Sets both the number of pictures stored and the travel of the knob. It must stay above 1,
    /// because lever() divides by one less.
    /// </summary>
    const int LEVER_FRAMES = 5;

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.add("shop_sign", sign());
        atlas.add("shop_review_board", reviewBoard());
        atlas.add("shop_review_board_unrated", unratedBoard());
        // The empty canvas has the same size as plate(), so the lone star falls on the very pixels
        // it has on the board.
        atlas.add("shop_review_star", ratingStar(new Canvas(34, 14)));
        atlas.add("shop_review_stars_unrated", unlitStars(new Canvas(34, 14)));
        atlas.add("shop_drawing_board", drawingBoard());
        atlas.add("shop_ad_board", adBoard());
        atlas.add("store_on_sale_paper", salePaper());
        atlas.add("shop_sale_board", saleBoard());
        atlas.add("shop_hay", hay());
        atlas.add("shop_carriage_1", carriage(Red));
        atlas.add("shop_carriage_2", carriage(Blue));
        // Frames count from 0 but the names from 1: frame 0 is stored as shop_door_switch_1 and
        // frame 4 as shop_door_switch_5.
        for (int frame = 0; frame < LEVER_FRAMES; frame++)
            atlas.add($"shop_door_switch_{frame + 1}", lever(frame));
    }

    static Picture sign()
    {
        var c = new Canvas(34, 24);
        Mask plaque = c.part(clippedBox(1, 6, 32, 16, 3) | oval(16.5, 9, 9, 8), Gold, flat: true);
        // Shrinking by 2 leaves a gold border around the red field. The emblem goes on last, in
        // columns 10 to 22 of 34.
        c.fill(plaque.shrink(2), Red, 1).grid(10, 6, EMBLEM, Leaf, Gold);
        return c.grid(5, 13, ".4. 432 .2.", Gold).grid(26, 13, ".4. 432 .2.", Gold);
    }

    static Picture reviewBoard() => ratingStar(plate());

    /// <summary>Before the first review: a row of five unlit stars, no figure.</summary>
    static Picture unratedBoard() => unlitStars(plate());

    /// <summary>
    /// Returns the canvas rather than a finished picture, so that the marks can still be drawn on
    /// it.
    /// </summary>
    static Canvas plate()
    {
        var c = new Canvas(34, 14);
        c.fill(c.part(box(1, 1, 32, 12), Wood, flat: true).shrink(), Plum, 1);
        return c;
    }

    // The marks also stand alone, over a plate that turns see-through, so that the rating stays whole on it.
    static Canvas ratingStar(Canvas c) =>
        c.grid(3, 3, "....4.... ...443... 444433332 .4433332. ..33332.. .332.222. .32...21.", Gold);

    static Canvas unlitStars(Canvas c)
    {
        // Stars are 5 wide and 6 apart, so the last covers columns 27 to 31 and just fits inside
        // the frame. The grid has letters only, so the stars are Plum; Gold merely fills the first
        // place.
        for (int star = 0; star < 5; star++)
            c.grid(3 + star * 6, 4, "..e.. .ede. eddde .ddd. .d.d.", Gold, Plum);
        return c;
    }

    /// <summary>The player's drawing covers the 32 by 24 pixels of the canvas.</summary>
    static Picture drawingBoard()
    {
        var c = new Canvas(38, 30);
        c.part(box(1, 1, 36, 28), Wood, flat: true);
        Mask paper = box(3, 3, 32, 24);
        c.fill(paper, Paper, 3).darken(paper - paper.shift(1, 1));
        // The hills are larger than the sheet and are cut to the paper, or they would run over the
        // frame.
        c.fill(oval(27, 9, 2.5), Gold, 3).fill(paper & (oval(11, 27, 13, 9) | oval(29, 28, 11, 7)), Leaf, 3);
        return c.fill(line(8, 9, 10, 11, 12, 9) | line(15, 7, 16, 8, 17, 7), Slate, 2);
    }

    static Picture adBoard()
    {
        var c = new Canvas(26, 36);
        // The legs come first, so the board drawn next hides their upper ends.
        c.part(limb((5, 20, 1), (3, 32, 1)) | limb((20, 20, 1), (22, 32, 1)), Wood, dark: 1);
        c.fill(c.part(clippedBox(2, 2, 22, 25), Wood, flat: true).shrink(2), Pine, 1);
        c.grid(7, 6, ".......44 .....4444 .44444444 444444444 .44444444 ..4..4444 ..4....44", Bone);
        c.fill(box(6, 17, 14, 1) | box(6, 20, 9, 1), Bone, 2);
        return c.picture().shadow(oval(13, 33, 12, 2.5));
    }

    /// <summary>A burst with a percent sign, which reads as a sale in any language.</summary>
    static Picture salePaper()
    {
        var c = new Canvas(20, 22);
        c.part(box(1, 1, 18, 19), Paper, flat: true);
        // The second star is about one pixel smaller, which leaves a darker red rim.
        c.fill(star(9.5, 10.5, 7.8, 5.8, 8), Red, 1).fill(star(9.5, 10.5, 6.8, 4.9, 8), Red, 2);
        return c.grid(6, 7, "44...4. 44..4.. ...4... ..4.... .4..44. 4...44.", White);
    }

    static Picture saleBoard()
    {
        var c = new Canvas(68, 46);
        c.part(box(32, 1, 4, 42), Wood, dark: 1, flat: true);
        Mask face = c.part(box(2, 3, 64, 29), Wood, flat: true).shrink(2);
        c.fill(face, Wood, 1).fill(dots(5, 6, 62, 6, 5, 28, 62, 28), Steel, 3);
        c.grid(7, 18, "..4433.. .433332. 43341332 43341332 43341332 33341321 .333321. ..2211..", Gold);
        return c.picture().shadow(oval(35, 42, 14, 3));
    }

    /// <summary>Up and green while the shop is open, down and red while it is closed.</summary>
    static Picture lever(int frame)
    {
        var c = new Canvas(12, 22);
        c.part(clippedBox(2, 3, 8, 16), Steel, dark: 1, flat: true);
        c.fill(box(5, 5, 2, 12), Slate, 0);
        // Multiplies before dividing, so whole numbers still reach the end: the knob sits at 4, 7,
        // 10, 13 and 17. Dividing first would stop it at 16.
        int knob = 4 + frame * 13 / (LEVER_FRAMES - 1);
        c.fill(limb((5.5, 11, .8), (5.5, knob, .8)), Gold, 3);
        // Only the last frame is red; the frames in between stay green.
        c.part(oval(5.5, knob, 2.8), frame < LEVER_FRAMES - 1 ? Lime : Red, gloss: true);
        return c;
    }

    static Picture hay()
    {
        var c = new Canvas(44, 26);
        // The upper bale comes first, and the two lower ones overlap its bottom edge.
        foreach (var (x, y) in new[] { (11, 2), (2, 11), (21, 12) })
        {
            Mask bale = c.part(clippedBox(x, y, 20, 11, 2), Gold, dark: 1, flat: true);
            // The straw pattern uses canvas coordinates, so it falls differently on each bale,
            // while the cords below are measured from the bale's own left edge.
            c.lighten(bale.where((px, py) => (px / 3 + py * 2) % 5 == 0)).lighten(bale.above(y + 3));
            c.dye(bale.where((px, _) => px - x is 5 or 14), Wood);
        }
        return c.picture().shadow(oval(22, 22, 21, 3));
    }

    static Picture carriage(Ramp trim)
    {
        var c = new Canvas(68, 48);
        c.part(limb((2, 38, 1), (16, 32, 1)), Wood, dark: 1);
        Mask hood = c.part(clippedBox(16, 3, 46, 24, 4) | oval(38.5, 7, 20, 5), Bone);
        // Bands of six columns counted from the hood's left edge: 16 to 21 stay Bone, 22 to 27
        // take the trim, and so on.
        c.dye(hood.where((x, _) => (x - 16) / 6 % 2 == 1), trim);
        // The dark opening is limited to the hood plus one pixel, so it cannot stick out beyond
        // the cloth.
        c.part(oval(19, 18, 4, 10) & hood.grow(), Plum, dark: 2);
        Mask bed = c.part(poly(10, 24, 65, 24, 63, 35, 13, 35), Wood, flat: true);
        c.darken(bed.where((_, y) => y % 4 == 3)).lantern(8, 13);
        foreach (int x in new[] { 23, 53 })
        {
            Mask spokes =
                line(x - 6, 37, x + 6, 37)
                | line(x, 31, x, 43)
                | line(x - 4, 33, x + 4, 41)
                | line(x - 4, 41, x + 4, 33);
            // Disc, spokes, rim, hub: the rim covers the ends of the spokes and the hub covers
            // their crossing.
            c.fill(oval(x, 37, 7), Wood, 0).fill(spokes, Wood, 3);
            c.part(oval(x, 37, 8) - oval(x, 37, 6), Wood, edge: false);
            c.grid(x - 1, 36, "43. 332 .21", Steel);
        }
        return c.picture().shadow(oval(38, 44, 28, 3));
    }
}
