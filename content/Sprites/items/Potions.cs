/*
 * Registers an icon for every brew at every level, 18 * 5 = 90 in all, on the items sheet. bottle
 * supplies a shape and its key rows, potion layers glass, liquid, glint and emblem by those rows,
 * and stopper closes the neck. Moving a lip, surface or emblem row therefore moves whatever is
 * drawn from it.
 */
using static Grubkin.Content.Items.ItemIcon;

namespace Grubkin.Content.Items;

/// <summary>Colour and emblem tell a potion's type; the bottle tells its level.</summary>
static class Potions
{
    const int LEVELS = 5;
    const int FIRST_GILDED = 4;

    /// <summary>
    /// Emblems are six columns wide, so from x 13 they fill 13 to 18 and centre on MIDDLE; their
    /// height varies from four to six rows.
    /// </summary>
    const string HEART = ".#..#. ###### ###### .####. ..##..";
    const string DROP = "..##.. ..##.. .####. ###### .####.";
    const string SHIELD = "###### ###### ###### .####. ..##..";
    const string SWORD = "....## ...### #.###. .###.. #.#...";
    const string EYE = ".####. ##..## ##..## .####.";
    const string WARD = "..##.. .#..#. #.##.# .#..#. ..##..";
    const string CLOVER = "##.##. ##.##. ..#... ##.##. ##.##.";
    const string WAVES = ".##..# #..##. ...... .##..# #..##.";
    const string CROSS = "..##.. ..##.. ###### ###### ..##.. ..##..";
    const string TOWER = "#.##.# ###### .####. .####. .#..#.";
    const string CROSSED = "#....# .#..#. ..##.. ##..## ##..##";
    const string ARROW = "..#### ....## ...#.# ..#..# ##....";
    const string BOLT = "...##. ..##.. .####. ..##.. .##...";
    const string WINGS = "#....# ##..## ###### .####. ..##..";
    const string SKULL = ".####. #.##.# #.##.# ###### .#..#.";
    const string RISING = "..##.. .####. ###### ..##.. ..##..";
    const string LEAF = "...### .##### .####. .###.. #.....";
    const string CUP = ".#.#.. ...... ###### ####.# .####.";

    /// <summary>A mixture has a second liquid floating on the first.</summary>
    sealed record Brew(string name, string emblem, Ramp liquid, Ramp? floating = null);

    static readonly Brew[] brews =
    [
        new("red", HEART, Red),
        new("blue", DROP, Blue),
        new("green", SHIELD, Leaf),
        new("yellow", SWORD, Gold),
        new("orange", EYE, Ember),
        new("purple", WARD, Violet),
        new("pink", CLOVER, Rose),
        new("teal", WAVES, Teal),
        new("red_blue", CROSS, Red, Blue),
        new("green_purple", TOWER, Leaf, Violet),
        new("green_teal", CROSSED, Leaf, Teal),
        new("yellow_orange", ARROW, Gold, Ember),
        new("yellow_pink", BOLT, Gold, Rose),
        new("white", WINGS, Bone),
        new("black", SKULL, Plum),
        new("giant", RISING, Night),
        new("revive", LEAF, Moss),
        new("energy", CUP, Earth),
    ];

    [Painter(Sheet.Items)]
    static void paint(Atlas atlas)
    {
        foreach (Brew brew in brews)
        {
            // The lambdas share one level variable, which works because of draws at once, before
            // the loop advances.
            for (int level = 1; level <= LEVELS; level++)
                atlas.add(
                    $"potion_{brew.name}_{level}",
                    of(c => potion(c, brew, level), sparkles: level == LEVELS ? 2 : 0)
                );
        }
    }

    /// <summary>The glass, and the rows of its lip, the liquid's surface and the emblem.</summary>
    static (Mask body, int lip, int surface, int emblem) bottle(int level) =>
        level switch
        {
            1 => (clippedBox(10, 15, 12, 13, 2), 11, 18, 20),
            2 => (paired(poly(13, 12, 15, 12, 15, 28, 8, 28, 6, 26)), 8, 17, 21),
            3 => (oval(MIDDLE, 20, 9.5, 8.5), 7, 15, 19),
            4 => (paired(poly(12, 10, 15, 10, 15, 28, 10, 28, 6, 20, 6, 14, 8, 11)), 6, 13, 17),
            _ => (paired(poly(11, 10, 15, 10, 15, 28, 12, 28, 4, 17, 6, 12)), 7, 13, 16),
        };

    static void potion(Canvas c, Brew brew, int level)
    {
        var (body, lip, surface, emblem) = bottle(level);
        // The gold ornaments go first so that the glass covers their inner ends.
        if (level == LEVELS)
            c.part(
                paired(limb((9, 12, 1.6), (4, 10, 1.8), (2, 5, .3)) | limb((7, 15, 1.5), (1, 13, .4))),
                Gold,
                flat: true
            );

        // The neck runs eight rows down from the lip, enough to overlap each of the bodies.
        Mask glass = body | box(13, lip, 6, 8);
        Mask inside = glass.shrink();
        c.contact(glass).fill(glass, Steel, (x, _) => x < MIDDLE ? 4 : 3).shade(inside, 2);
        c.part(inside.below(surface), brew.liquid, edge: false);
        c.shade(inside & box(0, surface, SIZE, 1), 4).dye(glass.below(surface), brew.liquid);
        // The split is slanted: it crosses MIDDLE on the emblem's third row and moves .8 pixel
        // right with each row down, so the second liquid lies to the upper right. With emblem 20,
        // the border is at 15.5 on row 22 and at 19.5 on row 27.
        if (brew.floating is { } floating)
            c.dye(glass.below(surface).where((x, y) => x - MIDDLE > (y - emblem - 2) * .8), floating);
        // The glint follows the left inner wall: for surface 18 it covers rows 17 to 23 but skips
        // 22.
        c.fill(inside.edge(-1, 0).where((_, y) => y >= surface - 1 && y < surface + 6 && y != surface + 4), White);

        Mask sign = pattern(13, emblem, brew.emblem);
        // The emblem's border and drop shadow are clipped to the inside to keep them off the glass
        // walls.
        c.shade(sign.grow() & inside, 2).shade(sign.shift(0, 1) & inside, 1);
        // A white emblem would hardly show on the Bone liquid.
        c.fill(sign, brew.liquid == Bone ? Blue : White);
        stopper(c, brew, level, lip);
    }

    static void stopper(Canvas c, Brew brew, int level, int lip)
    {
        if (level < FIRST_GILDED)
        {
            c.grid(12, lip - 3, "..4433.. ..3322.. ..3221.. eeeedddc .cccbbb.", Wood, Steel);
            if (level == 3)
                c.grid(13, lip + 3, "433322.. ......32 ......21", Sand);
            return;
        }
        // The ornament starts five rows above the lip, on row 1 for lip 6; a smaller lip would
        // push it into the rim that of erases.
        c.grid(11, lip - 5, "....ed.... ...e*dc... ...ddcb... ....cb.... .44443332. ..333221..", Gold, brew.liquid);
        c.grid(10, 27, ".4444333332. 444333332221", Gold);
    }
}
