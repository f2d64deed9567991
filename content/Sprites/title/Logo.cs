/*
 * Builds the title's logo, its hammer and its spark from shapes. The logo is three pictures
 * stamped in order, wares, mascot and sign, so the sign hides what reaches down behind it. wares()
 * and sign() draw on canvases of the same size and meet at BOARD_TOP: the board starts on that row
 * and the coins are stacked up from it. Both words on the sign go through lettering(), which looks
 * up each letter in the strokes table.
 */
using Grubkin.Content.Monsters;

namespace Grubkin.Content.Title;

/// <summary>The game's name on a shop's sign, with the shopkeeper and his wares on top, and the hammer that put it up.</summary>
static class Logo
{
    const int WIDTH = 176;
    const int HEIGHT = 104;
    const int BOARD_TOP = 38;

    /// <summary>Each letter's strokes, as x and y in a box 4 wide and 8 high.</summary>
    static readonly Dictionary<char, double[][]> strokes = new()
    {
        ['G'] =
        [
            [3.8, .7, 2.8, 0, 1.2, 0, 0, 1.6, 0, 6.4, 1.2, 8, 3, 8, 4, 7, 4, 4.4, 2.6, 4.4],
        ],
        ['R'] =
        [
            [0, 8, 0, 0, 2.8, 0, 4, 1.2, 4, 3, 2.8, 4.3, 0, 4.3],
            [2.2, 4.5, 4, 8],
        ],
        ['U'] =
        [
            [0, 0, 0, 6.6, 1.2, 8, 2.8, 8, 4, 6.6, 4, 0],
        ],
        ['B'] =
        [
            [0, 3.8, 2.7, 3.8, 3.7, 2.8, 3.7, 1, 2.7, 0, 0, 0, 0, 8, 3, 8, 4, 6.9, 4, 5, 2.7, 3.8],
        ],
        ['K'] =
        [
            [0, 0, 0, 8],
            [3.9, 0, .8, 4, 4, 8],
        ],
        ['I'] =
        [
            [0, 0, 0, 8],
        ],
        ['N'] =
        [
            [0, 8, 0, 0, 4, 8, 4, 0],
        ],
        ['E'] =
        [
            [4, 0, 0, 0, 0, 8, 4, 8],
            [0, 4, 3, 4],
        ],
        ['M'] =
        [
            [0, 8, 0, 0, 2.5, 5, 5, 0, 5, 8],
        ],
        ['P'] =
        [
            [0, 8, 0, 0, 3, 0, 4, 1, 4, 4, 3, 5, 0, 5],
        ],
        ['O'] =
        [
            [1, 0, 3, 0, 4, 1, 4, 7, 3, 8, 1, 8, 0, 7, 0, 1, 1, 0],
        ],
    };

    [Painter(Sheet.Parallax)]
    static void paint(Atlas atlas)
    {
        atlas.add("title_logo", wares().stamp(Shopkeeper.mascot(Pose.take), 64, -4).stamp(sign()));
        atlas.add("title_hammer", hammer());
        atlas.add("title_spark", spark());
    }

    static Picture sign()
    {
        var c = new Canvas(WIDTH, HEIGHT);
        Mask board = c.part(clippedBox(2, BOARD_TOP, WIDTH - 4, 48, 3), Wood, flat: true);
        Mask planks = board.shrink(4);
        // Every tenth row is a dark seam, and five rows below it 9 pixels in 47 are dark, as
        // grain.
        c.fill(planks, Wood, (x, y) => y % 10 == 1 || (y % 10 == 6 && (x + y * 5) % 47 < 9) ? 0 : 1);
        foreach (int x in new[] { 3, WIDTH - 7 })
            c.grid(x, BOARD_TOP + 1, ".43. 4332 3322 .21.", Gold).grid(x, BOARD_TOP + 42, ".43. 4332 3322 .21.", Gold);

        Mask name = lettering("GRUBKIN", top: 49, unitX: 3.6, unitY: 2.5, pen: 3, gap: 9);
        // Painted from back to front: ink grown around the word and its shadow, then the sides,
        // then the face. Another order would bury the letters.
        c.fill((name | name.shift(0, 3)).grow(), Ink, 0).fill(name.shift(0, 1) | name.shift(0, 3), Ember, 1);
        c.fill(name, Gold, (_, y) => y < 61 ? 3 : 2).fill(name.below(68), Ember, 2);
        // Taking away a copy moved right and down leaves only the upper left edge of each stroke,
        // which catches the light.
        c.fill(name - name.shift(1, 2), Gold, 4);

        Mask tail = poly(10, 85, 32, 85, 32, 101, 10, 101, 16, 93);
        // The mirror line is 87.5, between the two middle columns, so column 10 lands on 165. The
        // ribbon is painted after the tails and covers their inner ends.
        c.part(tail | tail.mirror(WIDTH / 2.0 - .5), Red, dark: 1, flat: true);
        Mask ribbon = c.part(box(25, 79, WIDTH - 50, 19), Red, dark: 1, flat: true);
        c.fill(ribbon.where((_, y) => y is 80 or 96), Gold, 2);
        Mask trade = lettering("EMPORIUM", top: 84, unitX: 2, unitY: 1, pen: 1.1, gap: 6);
        return c.fill(trade.shift(0, 1), Red, 0).fill(trade, Bone, 4);
    }

    /// <summary>A centred word, drawn with a round pen.</summary>
    static Mask lettering(string word, int top, double unitX, double unitY, double pen, int gap)
    {
        double widthOf(char letter) =>
            Math.Round(strokes[letter].SelectMany(stroke => stroke.Chunk(2)).Max(point => point[0]) * unitX);

        Mask mask = Mask.none;
        double left = Math.Round((WIDTH - word.Sum(letter => widthOf(letter) + gap) + gap) / 2);
        foreach (char letter in word)
        {
            foreach (double[] stroke in strokes[letter])
                mask |= limb([
                    .. stroke.Chunk(2).Select(point => (left + point[0] * unitX, top + point[1] * unitY, pen)),
                ]);
            left += widthOf(letter) + gap;
        }
        return mask;
    }

    static Picture wares()
    {
        var c = new Canvas(WIDTH, HEIGHT);
        Mask blade = c.part(poly(14, 6, 21, 8, 42, 33, 37, 37, 15, 13), Steel, flat: true);
        c.lighten(blade & line(16, 8, 38, 34));
        c.part(limb((30, 36, 1.6), (42, 26, 1.6)), Gold);
        Mask shield = c.part(oval(50, 30, 12), Gold);
        c.part(shield.shrink(2), Blue, dark: 1);
        c.part(star(50, 29, 7, 3), Gold, flat: true);

        flask(c, 116, 30, 8, Red);
        flask(c, 132, 32, 6, Teal);
        foreach (var (x, coins) in new[] { (146, 5), (156, 3), (165, 1) })
        {
            // A coin is three rows high, so the first fills rows 35 to 37, right on top of the
            // board, and a fifth starts at row 23. Odd coins sit a pixel to the right, which makes
            // the stack uneven.
            for (int coin = 1; coin <= coins; coin++)
                c.grid(x - 4 + coin % 2, BOARD_TOP - 3 * coin, ".444433. 43333322 .111111.", Gold);
        }
        return c.picture().fill(star(12, 6, 5, 1.2, 4) | star(152, 17, 4, 1, 4), Rgba.white);
    }

    static void flask(Canvas c, int x, int y, int radius, Ramp liquid)
    {
        Mask glass = c.part(oval(x, y, radius) | box(x - 2, y - radius - 5, 5, 7), Ice);
        // The liquid starts half a radius above the centre: at row 26 for y = 30 and a radius of
        // 8.
        c.part(glass.shrink().below(y - radius / 2), liquid, gloss: true, edge: false);
        c.part(box(x - 2, y - radius - 8, 5, 4), Wood, flat: true);
    }

    // The head is at the upper left, and the game swings it about the lower right.
    static Picture hammer()
    {
        var c = new Canvas(66, 66);
        Mask handle = c.part(limb((22, 22, 2), (50, 50, 2.6)), Wood);
        // The sum x + y is constant along lines across the handle. Above 82 lies the half past
        // (41, 41), which becomes the grip, with a dark wrap on every fifth line.
        c.dye(handle.where((x, y) => x + y > 82), Red).darken(handle.where((x, y) => x + y > 82 && (x + y) % 5 == 0));
        Mask head = c.part(poly(12, 29, 29, 12, 39, 22, 22, 39), Steel, dark: 1, flat: true);
        c.lighten(head.where((x, y) => x + y < 47)).dye(head.where((x, y) => Math.Abs(x - y) is > 8 and < 12), Gold);
        return c;
    }

    static Picture spark() =>
        new Picture(48, 48)
            .fill(star(24, 16, 15, 5, 8), Ember.tone(3))
            .fill(star(24, 16, 11, 4, 8), Gold.tone(3))
            .fill(star(24, 16, 7, 3, 4), Rgba.white);
}
