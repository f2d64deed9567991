/*
 * Paints the cabinet, its wares and the treasures for the store sheet. The cabinet comes in two
 * pictures, a grey carcass and a coloured layer of shelves and goods, which share the same columns
 * and rows and have to be changed together. Small treasures are typed out as grids, while the
 * crystal ball and the halos are built from masks.
 */
namespace Grubkin.Content.Place;

/// <summary>The cabinets between the workshop and the sales floor, and the treasures on them.</summary>
static class Cabinets
{
    const int WIDTH = 58;
    const int HEIGHT = 24;

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.add("shop_cabinet", carcass());
        atlas.add("shop_cabinet_wares", wares());
        atlas.add("shop_crystal_ball", crystalBall());
        // The halo has its own canvas of 32 by 32. Its heart is at (15.5, 13) and the ball's
        // centre at (8.5, 7.5) on a smaller one, so the two pictures need different positions to
        // line up.
        atlas.add("shop_ball_halo", halo(Ice, oval(15.5, 13, 6)));
        atlas.add("shop_cup_halo", halo(Gold, oval(15.5, 12, 6)));
        atlas.add(
            "shop_prize_cup",
            Canvas.typed(
                """
                ...4444433332...
                33.4*44333322.22
                3.34*443333222.2
                3..4444333322..2
                .3.4443333322.2.
                ..334433333222..
                ....43333322....
                .....333322.....
                .......32.......
                .......32.......
                .....443322.....
                ....dddddccb....
                ....dc4332cb....
                ....cbbbbbbb....
                """,
                Gold,
                Wood
            )
        );
        atlas.add(
            "shop_handbook",
            Canvas.typed(
                """
                2333333333332.
                23dd33333dd32i
                23d3333333d32i
                2333d333d3332i
                2333ddddd3332i
                233dd1d1dd332i
                233ddddddd3ddd
                2333d111d33dcc
                23333ddd33332i
                23d3333333d32i
                23dd33333dd32i
                1222222222221i
                1iiiiiiiiiiih.
                .11111111111..
                """,
                Blue,
                Gold,
                Bone
            )
        );
        atlas.add(
            "shop_gift_box",
            Canvas.typed(
                """
                ..edd..ddc..
                ..d.dddc.c..
                ...dddccc...
                44444ed33332
                33333dc22221
                .2222cb1111.
                .4333dc3321.
                .3333dc3321.
                .3333dc3321.
                .3333dc3221.
                .2222cb2211.
                """,
                Rose,
                Gold
            )
        );
    }

    static Picture carcass()
    {
        var c = new Canvas(WIDTH, HEIGHT);
        c.fill(box(2, 11, WIDTH - 4, 12), Grey, 2).fill(box(2, 12, WIDTH - 4, 1), Grey, 1);
        Mask top = box(1, 2, WIDTH - 2, 10);
        // Grain falls on rows 4 and 8, in dashes of 13 with gaps of 10. The term y * 5 staggers
        // them: columns 3 to 15 are dark on row 4, and 6 to 18 on row 8. The front edge is filled
        // afterwards, over rows 10 and 11.
        c.fill(top, Grey, 4)
            .darken(top.where((x, y) => y % 4 == 0 && (x + y * 5) % 23 < 13))
            .fill(box(1, 10, WIDTH - 2, 2), Grey, 3);
        return c;
    }

    /// <summary>The dark of the three shelves, and the books and jars in them.</summary>
    static Picture wares()
    {
        // The eight extra rows make room for the shadow, which starts at row 28, below the
        // carcass.
        var c = new Canvas(WIDTH, HEIGHT + 8);
        Ramp[] colours = [Red, Teal, Gold, Violet, Blue];
        // Shelves are 16 wide at a pitch of 17, so one column between them stays unpainted for the
        // carcass to show through.
        for (int shelf = 0; shelf < 3; shelf++)
            c.fill(box(4 + shelf * 17, 17, 16, 8), Plum, 1);
        for (int book = 0; book < 4; book++)
        {
            c.grid(5 + book * 3, 18 + book % 2, "32 43 32 32 32 21", colours[book]);
            // The right shelf starts one colour later and staggers its books the other way, so
            // that it does not repeat the left one. The last book takes colours[4], the end of the
            // list, so a fifth book would need a sixth colour.
            c.grid(42 + book * 3, 19 - book % 2, "32 32 43 32 32 21", colours[book + 1]);
        }
        c.grid(23, 19, ".dc.. .dc.. 4*332 33322 33221 .221.", Lime, Bone)
            .grid(30, 20, ".dc.. 4*332 33322 33221 .221.", Rose, Bone);
        return c.picture(outline: false).underlay(box(3, HEIGHT + 4, WIDTH - 2, 3), Palette.shadow);
    }

    static Picture crystalBall()
    {
        var c = new Canvas(18, 20);
        c.part(poly(5, 12, 12, 12, 15, 18, 2, 18), Gold, flat: true);
        Mask ball = c.part(oval(8.5, 7.5, 6.5), Violet, gloss: true);
        // Taking a smaller oval, set up and to the left, out of a larger one leaves a crescent at
        // the lower right, which is then cut to the ball.
        return c.dye(ball & (oval(9.5, 8.5, 4.5) - oval(8, 7, 4)), Ice).grid(5, 3, ".** *.. *..");
    }

    static Picture halo(Ramp ramp, Mask heart)
    {
        // The sparkles have fixed places whatever the heart is, and are filled last so that the
        // glow cannot tint them.
        Mask sparkles = star(5, 7, 4, 1, 4) | star(26, 5, 4, 1, 4) | star(27, 18, 3, 1, 4);
        return new Picture(32, 32)
            .fill(heart, ramp.tone(4).faded(.35))
            .glow(heart, ramp.tone(4), 5)
            .fill(sparkles, White.tone(4));
    }
}
