/*
 * Paints five shops of the market's lower row into the store sheet, one painter for each. A
 * painter starts from a blank canvas of the common size, draws the house from back to front and,
 * where there is something before the keeper, draws a second canvas for it. Both go to addShop,
 * which names them. The shared pieces such as roof, awning, signboard and counter come from
 * Stalls; painting is the one helper kept here, used by the gallery. The signboard comes late
 * because it lies over roof or tent.
 */
using Grubkin.Content.Place;
using static Grubkin.Content.Market.Stalls;

namespace Grubkin.Content.Market;

/// <summary>The totem centre, the stock market, the slot machine, the gallery and the job centre.</summary>
static class LowerRow
{
    [Painter(Sheet.Store)]
    static void totemCentre(Atlas atlas)
    {
        var c = blank();
        c.part(limb((46, 2, 1.2), (58, 16, 1.2)) | limb((62, 2, 1.2), (50, 16, 1.2)), Wood);
        Mask tent = c.part(poly(MIDDLE, 6, 88, 17, 99, 36, 105, 96, 2, 96, 8, 36, 19, 17), Sand);
        // Subtracting the distance from the middle of each ten columns folds a straight band into
        // a zigzag: the upper one covers rows 28 to 31 at x = 55 and 33 to 36 at x = 50.
        c.dye(tent.where((x, y) => y - Math.Abs(x % 10 - 5) is (>= 28 and < 32) or (>= 80 and < 85)), Red);
        c.dye(tent.where((x, y) => y - Math.Abs(x % 10 - 5) is 34 or 35 or 77), Teal);
        Mask opening = poly(68, 30, 86, 40, 96, 96, 42, 96, 50, 40);
        // The grown copy makes the hem, and the opening filled over it leaves two pixels showing
        // around the entrance.
        c.part(opening.grow(2).above(96), Ember, dark: 1, flat: true);
        c.fill(opening, Plum, (_, y) => y < 66 ? 1 : 2).signboard(Earth);

        var front = blank();
        front.part(box(42, 72, 56, 7), Slate, flat: true);
        front.courses(box(44, 79, 52, 18), Slate, 12, 6, [2, 3], bRounded: true);
        foreach (int x in new[] { 51, 66, 81 })
            front.grid(x, 83, "4..4.4 4.4..4 44.444 4.4..4 4..4.4 4....4", Ice);
        // Mirrored about column 20, the middle of the totem heads, and painted before them so that
        // the heads cover the inner ends.
        front.part(poly(4, 44, 36, 44, 33, 51, 7, 51) | poly(2, 40, 12, 46, 4, 48).symmetric(20), Gold, flat: true);
        // The heads are 19 rows high and 19 apart, so they stack without a gap, from the bottom
        // one at 78 to the top one at 40.
        foreach (var (y, paint) in new[] { (78, Leaf), (59, Red), (40, Teal) })
        {
            front.part(clippedBox(11, y, 19, 19, 2), paint);
            front.grid(
                13,
                y + 4,
                "#####.....##### .**##.....##**. .**##..d..##**. ......ddc...... ......dcb...... ............... ..###########.. ..#*#*#*#*#*#.. ..###########..",
                paint,
                Gold
            );
        }
        atlas.addShop("totems", c, front);
    }

    [Painter(Sheet.Store)]
    static void stockMarket(Atlas atlas)
    {
        var c = blank().courses(walls, Sand, 12, 6, [3], joint: 2).interior(Wood, tone: 1);
        // Shrinking the returned mask by two leaves a wooden frame around the board.
        Mask board = c.part(box(16, 40, 76, 31), Wood, flat: true).shrink(2);
        c.fill(board, Pine, 1).lighten(board.where((x, y) => x % 6 == 0 && y % 5 == 0));
        Mask prices = line(19, 64, 27, 57, 35, 62, 46, 53, 51, 60, 58, 47, 66, 55, 78, 49, 83, 52, 89, 44);
        // The copy one row lower makes the price line two pixels thick.
        c.fill(prices | prices.shift(0, 1), Lime, 4);
        // Just the left half of the stepped gable is spelled out; symmetric mirrors it about the
        // middle.
        c.roof(poly(4, 31, 4, 20, 12, 20, 12, 12, 24, 12, 24, 4, MIDDLE, 4, MIDDLE, 31).symmetric(MIDDLE), Teal, 12);
        c.part(poly(12, 14, 18, 21, 14, 21, 14, 27, 10, 27, 10, 21, 6, 21), Lime, flat: true);
        c.part(poly(95, 27, 101, 20, 97, 20, 97, 14, 93, 14, 93, 20, 89, 20), Red, flat: true);
        c.awning(Leaf).signboard(Pine);

        var front = counter(Teal, Wood).coins(50, 76, 3);
        Mask tape = box(13, 83, 82, 9);
        front.contact(tape).fill(tape, Ink, 1);
        // Seven signs stand 11 columns apart, from 17 to 83, and the last ends inside the tape.
        // Remainder 1 gives a red fall at i = 1 and 4; the other five are green rises.
        for (int i = 0; i < 7; i++)
            front.grid(
                17 + i * 11,
                86,
                i % 3 == 1 ? "44444.4. .444.... ..4...4." : "..4...4. .444.... 44444.4.",
                i % 3 == 1 ? Red : Lime
            );
        atlas.addShop("stocks", c, front);
    }

    [Painter(Sheet.Store)]
    static void slotMachine(Atlas atlas)
    {
        var c = blank();
        // The lever goes first so that the cabinet covers the end of its arm.
        c.part(box(80, 62, 7, 6) | box(84, 42, 3, 24), Steel, flat: true);
        c.part(oval(85, 39, 4.4), Red, gloss: true);
        Mask cabinet = c.part(box(28, 26, 52, 66) | oval(MIDDLE, 26, 29, 22).above(30), Red, flat: true);
        // A band three pixels wide, set two in from the cabinet's edge. The next line puts a 2 by
        // 2 light on it wherever both coordinates fall in the first two of five.
        Mask trim = cabinet.shrink(2) - cabinet.shrink(5);
        c.fill(trim, Gold, 2).fill(trim.where((x, y) => x % 5 < 2 && y % 5 < 2), White, 4);
        c.part(box(32, 38, 44, 24), Gold, flat: true);
        // Gives reels at 35, 48 and 61. Each is 12 wide in a step of 13, so one column of the gold
        // plate divides them.
        for (int x = 35; x < 70; x += 13)
        {
            // Darker rows at top and bottom make the flat strip look like a turning drum.
            c.fill(box(x, 41, 12, 18), Bone, (_, y) => y is < 43 or > 56 ? 2 : 4);
            c.grid(x + 2, 45, "33333333 32222232 .....332 ....332. ...332.. ...32... ..332... ..332... ..221...", Red);
        }
        c.part(poly(29, 65, 78, 65, 82, 72, 25, 72), Steel, flat: true);
        foreach (var (x, ramp) in new[] { (36, Lime), (50, Gold), (64, Blue) })
            c.part(clippedBox(x, 66, 8, 4), ramp, gloss: true, flat: true);
        c.fill(clippedBox(40, 77, 28, 10, 2), Ink, 1).coins(43, 87, 2).coins(50, 87, 3).coins(57, 87, 1);
        c.part(box(24, 90, 60, 7), Slate, flat: true);
        c.signboard(Night, width: 50).part(star(MIDDLE, 7, 6, 3), Gold, gloss: true);
        // No front is passed, so this shop gets a single picture.
        atlas.addShop("slots", c);
    }

    [Painter(Sheet.Store)]
    static void gallery(Atlas atlas)
    {
        // The wall is laid before interior hollows the booth out of it; the floor and the pictures
        // then go on the back wall.
        var c = blank().courses(walls, White, 16, 8, [3], joint: 2).interior(Teal);
        c.courses(box(13, 74, 82, 23), Wood, 24, 5, [3, 2]);
        painting(c, 53, 43, 15, 18, Violet, Lime);
        painting(c, 73, 42, 18, 13, Ice, Ember);
        c.roof(oval(MIDDLE, 33, 51, 12).above(31) | poly(20, 4, 87, 4, 96, 26, 11, 26), Rose, tileWidth: 6);
        c.awning(Plum, Rose).signboard(Plum);

        var front = blank();
        // The easel's legs come before the picture and its ledge after, so the canvas seems to
        // rest on it.
        front.part(limb((78, 57, 1), (68, 95, 1)) | limb((80, 57, 1), (90, 95, 1)), Wood, flat: true);
        painting(front, 67, 61, 24, 22, Blue, Leaf);
        front.part(box(65, 83, 28, 2), Wood, flat: true);
        front.part(limb((13, 83, 1.2), (24, 90, 1.2), (36, 92, 1.2), (48, 90, 1.2), (59, 83, 1.2)), Red);
        // The posts are painted after the rope and cover both of its ends.
        foreach (int x in new[] { 12, 59 })
            front.part(box(x - 1, 80, 3, 16) | oval(x, 79, 2.6) | box(x - 3, 95, 7, 2), Gold, gloss: true);
        atlas.addShop("gallery", c, front);
    }

    [Painter(Sheet.Store)]
    static void jobCentre(Atlas atlas)
    {
        // Courses 70 high against a wall of 67 rows give tall boards 8 wide instead of bricks.
        var c = blank().courses(walls, Wood, 8, 70, [3, 2]).interior(Wood, tone: 1);
        Mask cork = c.part(box(61, 36, 38, 36), Wood, flat: true).shrink(2);
        c.fill(cork, Earth, 3).darken(cork.speckle(.12) | cork.edge(0, -1));
        for (int i = 0; i < 6; i++)
        {
            // Fills two columns and three rows of pigeonholes: i = 5 lands at x = 24, y = 62.
            var (x, y) = (16 + i % 2 * 8, 44 + i / 2 * 9);
            c.fill(box(x, y, 8, 9).rim, Wood, 3).grid(x + 2, y + 3, ".44. 4113 4313 .33.", Paper);
        }
        c.roof(poly(MIDDLE, 1, 96, 12, 106, 33, 1, 33, 11, 12), Moss, tileWidth: 5).signboard(Earth);

        var front = counter(Wood, Leaf, y: 71).note(19, 82).note(61, 83).note(80, 82);
        // Ten rows from 62 end on row 71, the first row of this counter's top, so the inkwell
        // stands on it. Moving the counter means moving this too.
        front.grid(
            18,
            62,
            ".....44 ....443 ...443. ...43.. ..43... ..3.... .aba... abbba.. abbba.. aaaaa..",
            White,
            Night
        );
        atlas.addShop("jobs", c, front);
    }

    /// <summary>A framed portrait of some round monster.</summary>
    static void painting(Canvas c, int x, int y, int width, int height, Ramp sky, Ramp sitter)
    {
        Mask canvas = c.part(box(x, y, width, height), Gold, flat: true).shrink(2);
        var (middle, eyes) = (x + width / 2, y + height / 2);
        // The sitter is cut to the canvas so it cannot spill over the frame. Its centre at middle
        // - .5 matches the six-column face, which spans middle - 3 to middle + 2.
        c.fill(canvas, sky, 3)
            .part(oval(middle - .5, y + height - 4, width * .3, height * .48) & canvas, sitter, edge: false);
        c.grid(middle - 3, eyes - 1, "*#..*# ...... .####.", sitter);
    }
}
