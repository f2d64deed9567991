/*
 * Draws the large striped pavilion, the small ridge tents and the sign-up desk in two layers. The
 * pavilion and desk go into the atlas here, whereas ridgeTent() serves the yard painter, which
 * picks the cloth colour. Each tent or booth is assembled from the back forwards, and shared
 * centre lines and stripe widths keep the separate pieces aligned.
 */
namespace Grubkin.Content.Camp;

/// <summary>The heroes' pavilion, the sleeping tents, and the desk where a party signs up.</summary>
static class Tents
{
    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.add("camp_tent", pavilion());
        atlas.add("camp_desk", booth().picture().shadow(box(10, 80, 74, 16)));
        atlas.add("camp_desk_front", desk());
    }

    public static Picture ridgeTent(Ramp cloth)
    {
        var c = new Canvas(74, 54);
        Mask side = c.part(poly(23, 7, 53, 7, 71, 48, 42, 50), cloth, dark: 1, flat: true);
        c.darken(side & (line(33, 7, 52, 50) | line(43, 7, 62, 49)));
        c.part(poly(23, 7, 43, 50, 2, 50), cloth, flat: true);
        // The dark opening is painted before the two pale flaps, so their folded edges cut into
        // it.
        c.fill(poly(23, 20, 31, 50, 15, 50), Ink, 1);
        c.part(poly(23, 19, 16, 50, 10, 44), Bone, flat: true);
        c.part(poly(24, 19, 36, 44, 31, 50), Bone, dark: 1, flat: true);
        c.grid(52, 27, "33333 3.2.3 32223 3.2.3 33333", Sand);
        c.part(box(22, 2, 2, 7) | box(52, 3, 2, 5), Wood, flat: true);
        return c;
    }

    static Canvas pavilion()
    {
        // Columns 0 to 127 mirror about 63.5, so a shape at column 38 reappears at 89.
        const double MIDDLE = 63.5;
        var c = new Canvas(128, 106);
        Mask walls = poly(14, 52, 113, 52, 118, 100, 92, 104, 35, 104, 9, 100);
        // The half width grows from 50 at row 52 to about 55 at row 104, close to the outline of
        // the walls, so the stripes fan out with the cloth.
        paintStripes(walls, (_, y) => 50 + (y - 52) / 10.0);
        c.darken(walls.above(64));

        c.fill(poly(58, 56, 69, 56, 84, 104, 43, 104), Ink, 1).fill(poly(48, 96, 79, 96, 84, 104, 43, 104), Red, 1);
        c.grid(58, 78, "44.......44 43.......43", Gold);
        Mask flap = poly(62, 56, 58, 72, 46, 86, 47, 104, 38, 104, 39, 84, 46, 56);
        c.part(flap.symmetric(MIDDLE), Blue);
        c.part(box(38, 84, 10, 3).symmetric(MIDDLE), Gold, flat: true);

        Mask roof = poly(61, 16, 66, 16, 84, 33, 122, 50, 5, 50, 43, 33);
        // The three pairs are row and half width, and they follow the corners of the roof polygon.
        // If the polygon changes, these must change too or the stripes will no longer meet its
        // edges.
        paintStripes(roof, (_, y) => interpolate(y, (16, 3), (33, 21), (50, 58)));
        Mask valance =
            box(5, 49, 118, 5) | union(Enumerable.Range(0, 12).Select(i => oval(9.5 + i * 9.8, 54, 4.6, 4.4)));
        c.contact(valance).fill(valance, Blue, (x, _) => x < 84 ? 3 : 2);
        c.fill(valance.edge(0, 1) | box(5, 49, 118, 2), Gold, (x, _) => x < 84 ? 4 : 3);

        c.part(box(63, 2, 2, 15), Wood, flat: true);
        c.part(poly(65, 3, 74, 4, 86, 7, 75, 9, 65, 12), Gold, flat: true);
        c.part(oval(MIDDLE, 16, 3.5, 2.5), Gold, gloss: true);
        Mask blade = limb((50, 32, .6), (53, 35, 1.6), (72, 53, 1.6));
        c.part(blade.symmetric(MIDDLE), Steel);
        c.part((limb((68, 56, 1), (75, 49, 1)) | limb((72, 53, 1), (77, 58, 1.4))).symmetric(MIDDLE), Gold);
        // Its left edge is 57 because the shield's centre lies 6.5 further on, at MIDDLE. Drawn
        // after the swords, it hides their crossing.
        Props.shield(c, 57, 37, Red);
        c.fill((line(6, 52, 2, 98) | box(1, 97, 2, 5)).symmetric(MIDDLE), Sand, 3);
        return c;

        // Paints cloth in bone and then lays red stripes over it. halfWidth says how far the cloth
        // reaches from MIDDLE at a pixel, so stripes keep their share of the width as it changes.
        void paintStripes(Mask cloth, Func<int, int, double> halfWidth)
        {
            double across(int x, int y) => (x - MIDDLE) / halfWidth(x, y);
            int light(int x, int y) => across(x, y) > .5 ? 2 : 3;
            c.contact(cloth).fill(cloth, Bone, (x, y) => light(x, y) + 1);
            // Position runs from about -1 to 1, is scaled by 5 and rounded, and even results turn
            // red. With a half width of 50, column 63 gives 0 and is red, while column 76 gives 1
            // and stays bone.
            c.fill(cloth.where((x, y) => (int)Math.Abs(Math.Round(across(x, y) * 5)) % 2 == 0), Red, light);
        }
    }

    static Canvas booth()
    {
        var c = new Canvas(88, 100);
        Mask cloth = box(12, 22, 64, 58);
        // Every eighth column becomes a fold, and the rows above 32 are darkened as shade under
        // the awning.
        c.fill(cloth, Plum, 2).darken(cloth.where((x, y) => x % 8 == 3 || y < 32));
        foreach (var (x, y) in new[] { (15, 38), (64, 36), (62, 50), (17, 52) })
            c.grid(
                x,
                y,
                "4444c4443 444444443 444111443 444111443 444414443 444444443 411111143 444444443 333333332",
                Paper,
                Red
            );
        c.part(box(9, 16, 4, 72) | box(75, 16, 4, 72), Wood, flat: true);

        Mask awning =
            poly(12, 7, 75, 7, 84, 21, 3, 21)
            | union(Enumerable.Range(0, 9).Select(i => oval(7.5 + i * 9, 22, 4.3, 4)));
        c.contact(awning).fill(awning, Gold, (_, y) => y < 21 ? 4 : 3);
        // Stripes widen from 7 at the top row to 9 at row 21 and then stop. Nine is also the
        // spacing of the scallops, so each scallop carries one colour: the one at 43.5 is teal,
        // the next at 52.5 gold.
        Mask stripes = awning.where(
            (x, y) => (int)Math.Abs(Math.Round((x - 43.5) / Math.Min(6 + y / 7.0, 9))) % 2 == 0
        );
        return c.fill(stripes, Teal, (_, y) => y < 21 ? 3 : 2);
    }

    /// <summary>
    /// Uses the same canvas size as booth(), so coordinates in the two drawings match; changing one
    /// size alone would shift them apart.
    /// </summary>
    static Canvas desk()
    {
        var c = new Canvas(88, 100);
        Mask planks = c.part(box(10, 74, 68, 19), Wood, dark: 1, flat: true);
        c.darken(planks.where((x, _) => x % 8 == 1));
        c.part(box(7, 68, 74, 7), Wood, flat: true);
        Mask runner = c.part(poly(31, 68, 56, 68, 56, 87, 43.5, 93, 31, 87), Red, flat: true);
        // The gold trim starts below row 75, on the hanging part of the runner, and leaves the
        // table top plain.
        c.dye(runner.rim.below(75), Gold);
        c.grid(
            38,
            76,
            "44.......44 443.....343 .443...343. ..443.343.. ....443.... .d.34.43.d. ..dd...dd.. .d..d.d..d.",
            Steel,
            Gold
        );
        c.grid(11, 65, ".44444.44444. 4411143411143 4444443444443 4411443411143 ccccccccccccc", Paper, Red);
        c.grid(
            66,
            58,
            ".....44 ....443 ...443. ...43.. ..43... ..3.... ..3.... .bcb... bcdbb.. bcbbb.. .bbb...",
            White,
            Blue
        );
        return c;
    }
}
