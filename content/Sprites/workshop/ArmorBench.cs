/*
 * Paints the armour maker as a bench with separate layers for tools, a pattern board and a
 * finished breastplate. Every layer starts from a fresh bay() canvas and uses the same
 * coordinates, so the pieces line up when laid over each other. Moving the bench top or the rail
 * therefore means moving what rests on or hangs from it in the other methods. The breastplate
 * alone is animated.
 */
using static Grubkin.Content.Workshop.Workshop;

namespace Grubkin.Content.Workshop;

/// <summary>The armour maker.</summary>
static class ArmorBench
{
    const string NAME = "store_armor_maker";

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.add(NAME, bench());
        atlas.add($"{NAME}-tools_1", sawAndMallet());
        atlas.add($"{NAME}-tools_2", shearsAndThread());
        atlas.add($"{NAME}-board", patternBoard());
        atlas.addFrames($"{NAME}-finished", showpiece, 12);
    }

    static Picture bench()
    {
        Canvas c = bay();
        c.part(box(4, 44, 43, 12), Wood, dark: 1, flat: true);
        // Runs for x = 6 and 26: two drawers 19 wide with a one-pixel gap, each with its handle
        // centred at x + 8.
        for (int x = 6; x < 44; x += 20)
        {
            c.part(box(x, 48, 19, 6), Wood, dark: 1, flat: true);
            c.grid(x + 8, 50, "443 221", Gold);
        }
        // Drawn after the drawers' front, whose first two rows, 44 and 45, it covers, so the top
        // seems to overhang.
        c.part(box(2, 36, 47, 10), Wood, flat: true);
        c.fill(line(5, 39, 12, 39) | line(36, 43, 45, 43) | line(30, 38, 38, 38), Wood, 2);
        c.part(poly(21, 39, 25, 40, 31, 38, 33, 41, 31, 44, 26, 43, 21, 44), Copper, flat: true);

        // A helmet on its block, waiting for rivets.
        c.part(box(9, 36, 7, 5), Wood, dark: 2, flat: true);
        Mask dome = c.part(oval(12.5, 34, 7.5, 8).above(35) | box(5, 34, 3, 5) | box(17, 34, 3, 5), Steel, gloss: true);
        // Intersecting with the dome keeps the copper band and crest from spilling past the
        // helmet. The rivets come afterwards so that they stay gold.
        c.dye(dome & (box(5, 33, 15, 2) | box(12, 26, 2, 8)), Copper)
            .fill(dots(7, 33, 10, 33, 15, 33, 18, 33), Gold, 4);

        // The rail ends at row 7. The chain here, and the saw and mallet on their own layer, start
        // at row 8 so that they hang from it.
        c.part(box(3, 5, 29, 3), Wood, flat: true);
        c.fill(dots(5, 6, 29, 6), Steel, 4);
        c.grid(5, 8, "..2.. .333. 3...2 3...2 .3.2. ..4.. .4.3. .4.3. .3.2.", Steel);
        return c.picture().shadow(box(4, 54, 46, 4));
    }

    static Picture sawAndMallet() =>
        bay()
            .grid(13, 8, ".cc.. dddc. d..c. dddc. 4433. 44332 4433. 44332 4433. 44332 .433. .4332 ..32.", Steel, Wood)
            .grid(
                21,
                8,
                "...dc... ...dc... ...dc... ...dc... ...dc... ...dc... 44443332 43333322 32222211",
                Steel,
                Wood
            );

    static Picture shearsAndThread() =>
        bay()
            .grid(42, 32, "444332 .ddcb. .dccb. .ddcb. .dccb. 433221", Wood, Red)
            .grid(35, 35, "44332 .dcb. .dcb. 43221", Wood, Blue)
            .grid(35, 41, "cc...44 c.c443. .cc33.. c.c.32.", Steel, Gold);

    static Picture patternBoard()
    {
        Canvas c = bay();
        c.part(box(34, 3, 16, 17), Wood, flat: true);
        c.fill(box(36, 5, 12, 13), Blue, 2);
        return c.grid(
            37,
            7,
            ".44....44. 4..4444..4 44......44 .4..33..4. .4..33..4. .4......4. ..4....4.. ..444444..",
            Ice
        );
    }

    /// <summary>A gilded breastplate on a stand behind the bench, with a glint that crosses it now and then.</summary>
    static Picture showpiece(int frame)
    {
        Canvas c = bay();
        c.part(box(30, 32, 3, 6), Wood, dark: 1, flat: true);
        c.part(poly(25, 22, 29, 22, 31.5, 24, 34, 22, 38, 22, 37, 30, 35, 34, 28, 34, 26, 30), Gold, gloss: true);
        c.part(oval(24.5, 24, 3, 2.5) | oval(38.5, 24, 3, 2.5), Steel);
        c.grid(30, 26, ".4. 432 .2.", Red);
        // The glint is a diagonal band four sums of x + y wide: frame 2 lights 52 to 55. From
        // frame 7 it has passed the armour, so the last five frames are a pause. The limit on y
        // keeps it off the stand.
        return c.lighten(c.solid.where((x, y) => (x + y - 44) / 4 == frame && y < 34), 2);
    }
}
