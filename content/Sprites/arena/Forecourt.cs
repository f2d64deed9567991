/*
 * Paints the arena's street side for the store sheet: the outer wall, the papers, the two booths
 * with their counters, and the signpost. The helpers mostly take or return a Canvas, so paint can
 * finish a sheet or booth by chaining an emblem from Heraldry onto it. The wall takes its width
 * and middle from Stands and so lines up with the grounds. Within each painter later calls cover
 * earlier ones, and several borders are made by filling a shape and then its shrunken copy.
 */
using Grubkin.Content.Place;
using static Grubkin.Content.Arena.Stands;

namespace Grubkin.Content.Arena;

/// <summary>The side that faces the street: the outer wall, its papers and the two booths.</summary>
static class Forecourt
{
    /// <summary>
    /// Also the row in which the bushes are planted, so a change here needs the 64 in wall changed
    /// too.
    /// </summary>
    const int WALL_HEIGHT = 64;
    /// <summary>
    /// Booth and counter use the same canvas size, so the front sprite fits over the booth at the
    /// same position.
    /// </summary>
    const int BOOTH_WIDTH = 52;
    const int BOOTH_HEIGHT = 88;

    /// <summary>A striped roof with a scalloped edge.</summary>
    public static Canvas awning(this Canvas c, int x, int y, int width, int height, Ramp stripe, Ramp ground)
    {
        const int BAND = 8;
        // The straight cloth ends at this row; the scallops are centred on it and hang some three
        // rows further.
        int hem = y + height;
        Mask cloth = poly(x + 5, y, x + width - 6, y, x + width - 1, hem - 3, x + width - 1, hem, x, hem, x, hem - 3);
        // One scallop for each whole band: a width of 48 gives six, 64 gives eight. A width that
        // is no multiple of 8 would leave the remainder with a straight edge.
        cloth |= union(Enumerable.Range(0, width / BAND).Select(i => oval(x + 3.5 + i * BAND, hem, 3.8, 3.4)));
        // The whole cloth gets the ground colour first, then the even bands are painted over it:
        // columns 0 to 7 are striped, 8 to 15 keep the ground. The hem is a tone lower in both, to
        // look turned under.
        c.contact(cloth).fill(cloth, ground, (_, py) => py < hem - 3 ? 4 : 3);
        return c.fill(cloth.where((px, _) => (px - x) / BAND % 2 == 0), stripe, (_, py) => py < hem - 3 ? 3 : 2);
    }

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.add("arena_wall", wall());
        atlas.add("arena_paper_record", paper(30, 18, Blue));
        atlas.add("arena_paper_record_wide", paper(58, 34, Blue));
        // Before a party is entered there is no record to write, and the sheet carries the arena's swords instead.
        atlas.add("arena_paper_record_empty", paper(30, 18, Blue).swords(8, 3));
        atlas.add("arena_paper_record_wide_empty", paper(58, 34, Blue).swords(22, 11));
        atlas.add("arena_paper_ranking", paper(42, 28, Red));
        atlas.add("arena_paper_ranking_wide", paper(82, 48, Red));
        atlas.add("arena_paper_reward", paper(30, 22, Teal).cup(8, 5, Gold));
        atlas.add("arena_paper_reward_wide", podium(paper(58, 40, Teal)));

        // The emblem is 14 columns wide, so starting at 19 centres it on 25.5, the middle of the
        // gold crest.
        atlas.add("arena_register", booth(Red).swords(19, 3));
        atlas.add("arena_register_front", ledger(counter(Red)));
        atlas.add("arena_gifts", booth(Teal).cup(19, 3, Gold));
        atlas.add("arena_gifts_front", presents(counter(Teal)));
        atlas.add("shop_arena_sign", signpost());
    }

    static Picture wall()
    {
        var c = new Canvas(WIDTH, WALL_HEIGHT);
        c.courses(box(0, 8, WIDTH, 48), Bone, 16, 8, [2, 2, 2, 3])
            .courses(box(0, 54, WIDTH, 10), Slate, 22, 10, [3, 2]);
        c.darken(box(0, 9, WIDTH, 2));
        // Twenty-seven battlements 24 columns apart; the last covers columns 625 to 638 and so
        // still fits the width of 640.
        c.part(
            box(-2, 4, WIDTH + 4, 5) | union(Enumerable.Range(0, 27).Select(i => box(i * 24 + 1, 1, 14, 4))),
            Bone,
            flat: true
        );

        // Ivy grows only near the two ends, and the noise it must beat rises with the distance
        // from row 60: .55 there, .75 at row 34. It is therefore dense at the foot and thins out
        // upwards.
        Mask ivy = c.where(
            (x, y) =>
                Math.Abs(x - MIDDLE) > 208 && Noise.smooth(x, y * .6, 11, seed: 2) > .55 + Math.Abs(y - 60) / 130.0
        );
        // Halving the coordinates as integers gives each square of two by two pixels one tone,
        // which reads as leaves rather than grain.
        c.fill(ivy - ivy.speckle(.2, 1), Leaf, (x, y) => Noise.at(x / 2, y / 2) > .6 ? 2 : 1);

        // Shrinking the returned mask by two leaves the first coat standing as a frame round the
        // boards.
        Mask board = c.part(box(MIDDLE - 112, 10, 224, 52), Wood, dark: 1, flat: true).shrink(2);
        c.courses(board, Wood, 60, 8, [1, 1], joint: 0);
        // Everything here is mirrored about the middle, blue on the left and red on the right, as
        // the crowd's sides are.
        foreach (var (side, team) in new[] { (-1, Blue), (1, Red) })
        {
            c.banner(MIDDLE + side * 198, 13, 38, team);
            window(c, MIDDLE + side * 239);
        }

        return c.picture().plant((Greenery.bush(2, Rose), MIDDLE - 278, 64), (Greenery.bush(4, Red), MIDDLE + 278, 64));
    }

    /// <summary>Something in the cellars is looking out.</summary>
    static void window(Canvas c, int middle)
    {
        // The upper half of an ellipse on a box makes the arch. The ellipse is centred on middle -
        // .5 because the box has an even width, from middle - 12 to middle + 11.
        Mask hole = oval(middle - .5, 30, 12, 12).above(31) | box(middle - 12, 30, 24, 14);
        c.part(hole.grow(3), Bone, flat: true);
        c.fill(hole, Plum, 0).grid(middle - 4, 30, "43....34 .33..33.", Gold);
        // The added 13 keeps the remainder's operand positive inside the hole. Bars fall on middle
        // - 7, - 1, + 5 and + 11, so the eyes, drawn from middle - 4 to middle + 3, look out
        // between them.
        c.fill(hole.where((x, y) => (x - middle + 13) % 6 == 0 || y == 27), Slate, 2);
        c.flowerBox(middle - 14, 38, 4);
    }

    static Canvas paper(int width, int height, Ramp pin)
    {
        var c = new Canvas(width, height);
        // One pixel stays free round the sheet, and the triangle cuts off its lower right corner.
        Mask sheet =
            box(1, 1, width - 2, height - 2) - poly(width - 1, height - 5, width - 1, height, width - 6, height);
        c.fill(sheet, Paper, 3)
            .lighten(sheet.edge(0, -1) | sheet.edge(-1, 0))
            .darken(sheet.edge(0, 1) | sheet.edge(1, 0));
        return c.grid(width / 2 - 1, 1, "43 21", pin);
    }

    static Canvas podium(Canvas c)
    {
        // The cups are 14 rows high: those at row 13 end on the side steps at 27, the gold one at
        // row 8 on the middle step at 22. Moving a step means moving its cup.
        c.part(box(6, 27, 46, 8) | box(21, 22, 16, 6), Red, flat: true);
        c.fill(TinyFont.lettering(28, 26, "1"), Gold, 4);
        // Each cup gets a canvas of its own, so that the stamp can give it an edge against the
        // paper.
        foreach (var (x, y, metal) in new[] { (6, 13, Steel), (38, 13, Copper), (22, 8, Gold) })
            c.stamp(new Canvas(14, 14).cup(0, 0, metal), x, y, edge: true);
        return c;
    }

    static Canvas booth(Ramp colour)
    {
        var c = new Canvas(BOOTH_WIDTH, BOOTH_HEIGHT);
        // The rows above 29 are darker, as shade under the awning, and each sixth column is a dark
        // seam.
        c.fill(box(4, 18, 44, 66), colour, (x, y) => x % 6 == 0 || y < 29 ? 0 : 1);
        // The awning follows the posts to hide their tops, and the crest follows the awning.
        c.beam(2, 18, 4, 68).beam(46, 18, 4, 68).awning(2, 10, 48, 10, colour, Bone);
        Mask crest = c.part(oval(25.5, 10, 10.4, 9.4), Gold, flat: true);
        return c.fill(crest.shrink(), colour, 1);
    }

    static Canvas counter(Ramp cloth)
    {
        var c = new Canvas(BOOTH_WIDTH, BOOTH_HEIGHT);
        c.courses(box(3, 66, 46, 21), Wood, 8, 24, [2]);
        c.part(box(1, 62, 50, 5), Wood, flat: true);
        Mask runner = poly(14, 62, 37, 62, 37, 77, 25.5, 83, 14, 77);
        // The shrunken cloth leaves a gold hem. Its rows above 66 lie on the counter's top and are
        // a tone lighter than the part that hangs down.
        c.contact(runner).fill(runner, Gold, 3).fill(runner.shrink(), cloth, (_, y) => y < 66 ? 3 : 2);
        return c.fill(star(25.5, 73, 5, 2.2), Gold, 3);
    }

    static Canvas ledger(Canvas c) =>
        c.grid(5, 59, ".4444.4443. 41114341143 44444344443 bbbbbbbbbbb", Paper, Red)
            .grid(41, 54, "....44 ...443 ..443. ..43.. ..3... .cb... ccbb.. cbbb.. bbbb..", Bone, Night);

    static Canvas presents(Canvas c) =>
        c.grid(4, 54, ".dd.dd.. ..ddc... 444d3332 333d3222 .33d322. .33c322. .33c322. .22c221.", Rose, Gold)
            .grid(40, 57, ".44443. 4*43332 .33322. ..322.. ...2...", Rose);

    static Picture signpost()
    {
        var c = new Canvas(38, 50);
        c.beam(15, 3, 5, 44);
        Mask arrow = c.part(poly(2, 6, 27, 6, 36, 16, 27, 26, 2, 26), Wood, flat: true);
        c.fill(arrow.shrink(2), Red, 1).swords(9, 9).shield(17, 35, Blue);
        return c.picture().shadow(oval(17.5, 47, 9, 2));
    }
}
