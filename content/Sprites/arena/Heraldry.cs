/*
 * Holds the emblems that the arena's painters chain onto their canvases, and paints the arena's
 * icons, row plates and flag. The extension methods draw at a given place and return the canvas,
 * so calls can follow one another. Swords, cup and category are also set on small canvases of
 * their own for the icons. Digits for the category icon are not typed out but worked out from a
 * bare shape, with light, shade and outline added by rule.
 */
using Grubkin.Content.Ui;

namespace Grubkin.Content.Arena;

/// <summary>The arena's emblems and fittings, shared by its walls, booths and icons.</summary>
static class Heraldry
{
    /// <summary>Crossed swords, 14 pixels square.</summary>
    public static Canvas swords(this Canvas c, int x, int y) =>
        c.grid(
            x,
            y,
            """
            44..........43
            443........432
            .443......432.
            ..443....432..
            ...443..432...
            ....443432....
            .....4432.....
            .....4343.....
            ..d.432443.d..
            ..dd32..43dc..
            ...dc....dc...
            ..hgcc..cchg..
            dhg..c..c..hgd
            cc..........cc
            """,
            Steel,
            Gold,
            Wood
        );

    /// <summary>A prize cup, 14 pixels square.</summary>
    public static Canvas cup(this Canvas c, int x, int y, Ramp metal) =>
        c.grid(
            x,
            y,
            """
            ..4444444443..
            33211111111222
            3.34*4333322.2
            3.34*4333322.2
            3.3443333322.2
            .324433332222.
            ...43333322...
            ....333322....
            ......32......
            ......32......
            ....443322....
            ...cddddddc...
            ...cc3333cb...
            ...bbbbbbbb...
            """,
            metal,
            Wood
        );

    /// <summary>A swallow-tailed banner that hangs from a rod.</summary>
    public static Canvas banner(this Canvas c, int middle, int top, int length, Ramp cloth)
    {
        // The length counts to the tips of the tails; the notch between them ends six rows higher.
        int foot = top + length;
        Mask flag = poly(middle - 9, top, middle + 8, top, middle + 8, foot, middle - .5, foot - 6, middle - 9, foot);
        // A gold flag under a shrunken one leaves a gold hem. The cloth is darker in the rows
        // under the rod and towards the right.
        c.contact(flag).fill(flag, Gold, 2).fill(flag.shrink(), cloth, (x, y) => y < top + 4 || x > middle + 4 ? 1 : 2);
        c.part(box(middle - 11, top - 1, 22, 2), Gold, flat: true);
        // The swords sit a little above the centre to clear the notch. A length of 38 puts them 10
        // rows below the top, one of 29 puts them 5, as the halving drops the remainder. Below 18
        // they would start above the top.
        return c.swords(middle - 7, top + (length - 18) / 2);
    }

    /// <summary>
    /// x is the middle column of nine, y the top of the bowl. The flame is nine rows high and
    /// starts nine rows above, so it ends right on the bowl. Frame 0 picks the first flame, any
    /// other number the second.
    /// </summary>
    public static Canvas brazier(this Canvas c, int x, int y, int frame) =>
        c.grid(x - 4, y, "ddddddddc .dcccccb. ..cbbbb.. ...cb.... ...cb.... ..cbbb...", Ember, Slate)
            .grid(
                x - 4,
                y - 9,
                frame == 0
                    ? "....2.... ...22.... ...232..2 ..2332... .23332.2. .2344322. 234*44322 234**4332 .34**432."
                    : "......2.. 2....22.. ....232.. ..2.2332. .2223332. .2334432. 2234*4432 2334**432 .234**43.",
                Ember
            );

    /// <summary>
    /// x and y are the centre of the shield, not its corner as with the swords and the cup.
    /// </summary>
    public static Canvas shield(this Canvas c, int x, int y, Ramp face)
    {
        Mask disc = c.part(oval(x, y, 6), Steel);
        // The two comparisons are themselves compared: where both hold or neither does, that is
        // top left and bottom right, the tone is 3, in the other two quarters 2.
        c.fill(disc.shrink(), face, (px, py) => px < x == py < y ? 3 : 2);
        return c.grid(x - 1, y - 1, "44. 432 .21", Gold);
    }

    [Painter(Sheet.Main)]
    static void paintIcons(Atlas atlas)
    {
        // The emblems are 14 pixels square, so a canvas of 16 leaves a margin of one on each side.
        atlas.add("icon_arena_swords", new Canvas(16, 16).swords(1, 1));
        // The order of the ramps sets the numbers: gold is cup 1, steel 2 and copper 3.
        foreach (var (i, metal) in new[] { Gold, Steel, Copper }.Index())
            atlas.add($"icon_prize_cup_{i + 1}", new Canvas(16, 16).cup(1, 1, metal));
        // The size is written twice in the name, giving "v44" and "v88".
        foreach (int side in new[] { 4, 8 })
            atlas.add($"icon_arena_category_v{side}{side}", category(side));
    }

    /// <summary>The game tints both.</summary>
    [Painter(Sheet.Ui)]
    static void paintPlates(Atlas atlas)
    {
        atlas.add("arena_row", Plates.raised(16, 16, Grey, tone: 3), border: 4);
        // The crop takes the outermost pixel off each side of the raised plate, which leaves 4 by
        // 4.
        atlas.add("arena_bar", Plates.raised(6, 6, Grey, tone: 3).cropped(1, 1, 4, 4), border: 1);
    }

    /// <summary>The server does not ask where a player lives, so everyone flies these colours.</summary>
    [Painter(Sheet.CountryFlag)]
    static void paintFlag(Atlas atlas) =>
        atlas.add(
            "flag_unknown",
            Canvas.typed(
                """
                d33332222333..
                c3333i22i33332
                c3333iiii33332
                c333i#ii#i3332
                c333iiiiii3332
                c2222hhhh22222
                c2222111122222
                b....1111...11
                b.............
                b.............
                """,
                Violet,
                Gold,
                Leaf
            )
        );

    /// <summary>The size of a side in bold digits either side of the swords, large enough to read on the pager.</summary>
    static Canvas category(int side)
    {
        // The width of 34 is used up exactly: digit 7, gap 3, swords 14, gap 3, digit 7. A wider
        // digit would run into the swords or off the canvas.
        string digit = boldDigit(side);
        return new Canvas(34, 16).grid(0, 2, digit, Blue).swords(10, 1).grid(27, 2, digit, Red);
    }

    /// <summary>Strokes two pixels thick, lit on top and shaded below, in an ink outline: 7 by 11 pixels.</summary>
    static string boldDigit(int value)
    {
        // Any number but 4 gets the shape of an 8, so a further size of side needs an arm of its
        // own here. The rows of a shape must be equally long, because the first one sets the
        // width.
        string[] body = value switch
        {
            4 => ["X..XX", "X..XX", "XX.XX", "XX.XX", "XXXXX", "XXXXX", "...XX", "...XX", "...XX"],
            _ => [".XXX.", "XX.XX", "XX.XX", ".XXX.", "XX.XX", "XX.XX", "XX.XX", "XX.XX", ".XXX."],
        };
        // Answers false outside the shape, which lets the code below ask about neighbours beyond
        // its edge.
        bool filled(int x, int y) => y >= 0 && y < body.Length && x >= 0 && x < body[y].Length && body[y][x] == 'X';
        // The ranges start at -1 and run one past the end, turning 5 by 9 into 7 by 11 with room
        // for the outline. A filled pixel with nothing above becomes 4, else with nothing below 2,
        // else 3. An empty one becomes ink if any of its eight neighbours is filled. In the 4, the
        // middle of the first full bar is lit, since the gap lies above it.
        var rows = Enumerable
            .Range(-1, body.Length + 2)
            .Select(y =>
                string.Concat(
                    Enumerable
                        .Range(-1, body[0].Length + 2)
                        .Select(x =>
                            filled(x, y)
                                ? (
                                    !filled(x, y - 1) ? '4'
                                    : !filled(x, y + 1) ? '2'
                                    : '3'
                                )
                            : Enumerable
                                .Range(-1, 3)
                                .Any(dy => Enumerable.Range(-1, 3).Any(dx => filled(x + dx, y + dy)))
                                ? '#'
                            : '.'
                        )
                )
            );
        return string.Join("\n", rows);
    }
}
