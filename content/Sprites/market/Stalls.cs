/*
 * Holds the canvas size, the main masks and the building pieces that the market's shops share.
 * Most pieces are extension methods that draw on the canvas and return it, so a shop is written as
 * a chain, and the order of the chain decides what covers what: walls, then interior, then roof,
 * awning and signboard. The counter differs in making a canvas of its own, which addShop stores as
 * a separate front picture.
 */
using Grubkin.Content.Place;

namespace Grubkin.Content.Market;

/// <summary>The parts that the market's shops are built from. Every shop stands on a canvas of one size.</summary>
static class Stalls
{
    public const int WIDTH = 108;
    public const int HEIGHT = 100;
    /// <summary>
    /// Half of 108 - 1, because the columns run from 0 to 107; walls and booth are both centred on
    /// it.
    /// </summary>
    public const double MIDDLE = 53.5;

    public static readonly Mask walls = box(6, 30, 96, 67);

    /// <summary>The opening in which the keeper stands.</summary>
    public static readonly Mask booth = box(13, 34, 82, 62);

    public static Canvas blank() => new(WIDTH, HEIGHT);

    /// <summary>
    /// The front is its own picture so that the keeper can stand between it and the house. With no
    /// counter, just the house is added.
    /// </summary>
    public static void addShop(this Atlas atlas, string name, Canvas house, Canvas? counter = null)
    {
        atlas.add($"market_{name}", house);
        if (counter != null)
            atlas.add($"market_{name}_front", counter);
    }

    /// <summary>Hollows the booth out: a boarded back wall, dark under the eaves.</summary>
    public static Canvas interior(this Canvas c, Ramp ramp, int tone = 2)
    {
        c.contact(booth).fill(booth, ramp, tone);
        // Darkens a seam in each nine columns, the seven rows under the eaves and the three
        // leftmost columns.
        return c.darken(booth.where((x, y) => x % 9 == 4 || y < 41 || x < 16));
    }

    public static Canvas roof(this Canvas c, Mask shape, Ramp tiles, int tileWidth = 7)
    {
        c.contact(shape).courses(shape, tiles, tileWidth, 5, [3, 3, 2]);
        return c.darken(shape.edge(3, 0) | shape.edge(0, 2)).lighten(shape.edge(0, -1));
    }

    /// <summary>The board on which the game writes the shop's name.</summary>
    public static Canvas signboard(this Canvas c, Ramp face, int width = 66)
    {
        // Centred by integer division: width 66 starts at column 21, so an even width sits exactly
        // in the middle.
        Mask board = c.part(clippedBox((WIDTH - width) / 2, 10, width, 18, 2), Gold, flat: true);
        return c.fill(board.shrink(2), face, 1).shade(board.shrink(2).edge(0, -1), 0);
    }

    public static Canvas awning(this Canvas c, Ramp stripe, Ramp ground = Bone)
    {
        Mask cloth = poly(6, 29, 101, 29, 105, 35, 2, 35);
        // Thirteen scallops, 8 apart, hang from the cloth, with centres from 5.5 to 101.5.
        cloth |= union(Enumerable.Range(0, 13).Select(i => oval(5.5 + i * 8, 36, 3.8, 3.4)));
        c.contact(cloth)
            .fill(
                cloth,
                ground,
                (_, y) =>
                    y < 31 ? 2
                    : y < 35 ? 4
                    : 3
            );
        // Stripes are 8 wide and start at column 2, so a stripe covers a whole scallop: the first
        // spans 2 to 9 around 5.5. The count is odd, so both ends are striped.
        Mask stripes = cloth.where((x, _) => (x - 2) / 8 % 2 == 0);
        return c.fill(stripes, stripe, (_, y) => y is < 31 or >= 35 ? 2 : 3);
    }

    public static Canvas shelf(this Canvas c, int x, int y, int width)
    {
        c.part(box(x, y, width, 2), Wood, flat: true);
        return c;
    }

    /// <summary>A panelled counter across the booth.</summary>
    public static Canvas counter(Ramp body, Ramp top, int y = 72)
    {
        var c = blank();
        // The height falls as y grows, which keeps the foot on row 97 for any y.
        c.part(box(11, y + 5, 86, 93 - y), body, dark: 1, flat: true);
        for (int x = 15; x < 90; x += 20)
        {
            Mask panel = box(x, y + 10, 18, 84 - y);
            // Dark upper left and light lower right edges, the reverse of roof, make the panels
            // look sunken.
            c.darken(panel.edge(-1, 0) | panel.edge(0, -1)).lighten(panel.edge(1, 0) | panel.edge(0, 1));
        }
        c.part(box(9, y, 90, 6), top, flat: true);
        return c;
    }

    public static Canvas gem(this Canvas c, int x, int y, Ramp ramp) =>
        c.grid(x, y, ".04440. 04*4330 0333220 .03220. ..020.. ...0...", ramp);

    public static Canvas coins(this Canvas c, int x, int foot, int count)
    {
        // Coins are three rows high but rise by two, so they overlap, and odd ones sit one column
        // right. With foot 87 and count 2 they start at rows 84 and 82; a count of zero draws
        // nothing.
        for (int i = 1; i <= count; i++)
            c.grid(x + i % 2, foot - 2 * i - 1, ".44443. 0433320 0121210", Gold);
        return c;
    }

    public static Canvas note(this Canvas c, int x, int y) =>
        c.grid(x, y, "444c443 4444443 4111143 4444443 4111443 4444443 4114443 3333332", Paper, Red);
}
