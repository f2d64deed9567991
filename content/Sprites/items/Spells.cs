/*
 * Builds each spell icon from two layers: tile paints a square in the colour of the school, and
 * the symbol that of renders is stamped on top. The drawing methods work on an empty canvas and do
 * not depend on the tile. They paint back to front, so horns, wings and flames come before the
 * bodies that cover their roots, and the typed pixels of a creature's face come last.
 */
using static Grubkin.Content.Items.ItemIcon;

namespace Grubkin.Content.Items;

/// <summary>The spells' icons: red tiles attack, green ones heal and violet ones summon.</summary>
static class Spells
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        // The school's ramp colours the tile alone; each symbol brings its own ramps.
        void add(string name, Ramp school, Action<Canvas> draw) =>
            atlas.add($"icon_magic_{name}", tile(school).stamp(of(draw)));

        add("arrow_rain", Red, arrowRain);
        add("meteor", Red, meteor);
        add("icicle", Red, icicles);
        add("chain_lightning", Red, lightning);
        add("swarm", Red, swarm);
        add("heal", Pine, c => c.part(cross(MIDDLE, MIDDLE, 10, 4), Lime, flat: true));
        add("cure_chain", Pine, healingChain);
        add("rejuvenation", Pine, sprout);
        add("resurrect", Pine, ankh);
        add("summon_bat", Violet, bat);
        add("summon_imp", Violet, imp);
        add("summon_hellhound", Violet, hellhound);
        add("summon_dragon", Violet, dragon);
    }

    static Picture tile(Ramp school)
    {
        var c = new Canvas(SIZE, SIZE);
        // part returns the mask it painted. Shrinking that spares a border in the school's colour
        // while the face is darkened to tone 0, with a round area of tone 1 in the middle.
        Mask face = c.part(clippedBox(1, 1, SIZE - 2, SIZE - 2, 2), school, dark: 1, flat: true).shrink();
        return c.shade(face, 0).shade(face & oval(MIDDLE, MIDDLE, 13), 1);
    }

    /// <summary>
    /// Each bar is 2 * reach long and 2 * half thick. Such even sizes have their middle between two
    /// pixels, which is why the callers' centres end in .5.
    /// </summary>
    static Mask cross(double x, double y, int reach, int half) =>
        box(x - reach, y - half, 2 * reach, 2 * half) | box(x - half, y - reach, 2 * half, 2 * reach);

    static void arrowRain(Canvas c)
    {
        // x is the column of the shaft; feathers and head are five columns wide and start at x - 2
        // to centre on it. The head begins at y + 13, on the shaft's last row, so no gap opens.
        foreach (var (x, y) in ((int, int)[])[(7, 5), (15, 10), (23, 4)])
        {
            c.fill(box(x, y, 1, 14), Wood, 4).grid(x - 2, y, "4...3 44.33 44.33 .4.3.", Bone);
            c.grid(x - 2, y + 13, "44432 44332 .432. .432. ..3..", Steel);
        }
    }

    static void meteor(Canvas c)
    {
        Mask tail = limb((12, 19, 7.5), (27, 4, .5)) | limb((10, 16, 4), (17, 4, .3)) | limb((15, 21, 4), (27, 14, .3));
        c.fill(tail, Ember, 2).shade(tail.shrink(), 3).fill(tail.shrink(2), Gold, 4);
        // The rock covers the wide lower left end of the tail, so it has to follow the tail's
        // fills.
        c.part(oval(11.5, 19.5, 5.5), Earth, gloss: true);
        c.darken(oval(13, 18, 1) | oval(10, 22, 1));
    }

    static void icicles(Canvas c)
    {
        // The middle icicle is last because it overlaps both neighbours: it spans columns 11 to
        // 19, while they end at 12 and begin at 19.
        foreach (var (x, tip) in ((int, int)[])[(8, 20), (23, 22), (15, 28)])
        {
            Mask spike = poly(x - 4, 6, x + 4, 6, x, tip);
            c.contact(spike)
                .fill(
                    spike,
                    Ice,
                    (px, _) =>
                        px < x ? 3
                        : px == x ? 4
                        : 2
                );
        }
        // The bar hides the flat tops of the spikes on row 6.
        c.part(limb((6, 6, 1.8), (25, 6, 1.8)), Ice, flat: true, edge: false);
    }

    static void lightning(Canvas c)
    {
        c.fill(line(12, 12, 7, 9, 8, 6, 4, 5) | line(19, 18, 24, 21, 23, 24, 27, 26), Ice, 4);
        c.part(poly(15, 3, 23, 3, 18, 12, 24, 12, 10, 28, 14, 17, 8, 17), Gold, flat: true);
    }

    static void swarm(Canvas c)
    {
        // The places are spaced for a shape of 11 by 8 pixels, so the three insects do not
        // overlap.
        foreach (var (x, y) in ((int, int)[])[(4, 4), (17, 10), (6, 18)])
            c.grid(
                x,
                y,
                "...ee.ee... ...edeed... ....ddd.... .444#4#4... 4#43#3#33.. 3333#3#332* .222#2#22.. ..2..2.....",
                Lime,
                Ice
            );
    }

    static void healingChain(Canvas c)
    {
        // The chain's joints lie within a pixel of the cross centres, so the crosses drawn next
        // cover them.
        c.fill(limb((9, 22, .8), (13, 9, .8), (23, 17, .8)), Ice, 4);
        foreach (var (x, y) in ((double, double)[])[(8.5, 22.5), (12.5, 8.5), (22.5, 18.5)])
            c.part(cross(x, y, 5, 2), Lime, flat: true);
    }

    static void sprout(Canvas c)
    {
        c.fill(box(15, 8, 2, 8), Lime);
        Herbs.leaf(c, Lime, (16, 11), (26, 4), 2.6);
        Herbs.leaf(c, Lime, (15, 11), (6, 5), 2.4);
        c.part(paired(oval(11, 17, 4.4) | poly(8, 20, 15, 16, 15, 27)), Red, gloss: true);
    }

    static void ankh(Canvas c)
    {
        // Counting down lets the upper feathers overlap the lower ones: feather 2 ends at (5, 20),
        // feather 0 at (3, 8). The ankh then hides their roots.
        foreach (int feather in (int[])[2, 1, 0])
            c.part(
                paired(limb((12, 18 + feather, 1.4), (7, 15 + feather * 3, 1.6), (3 + feather, 8 + feather * 6, .4))),
                Grey,
                flat: true
            );
        c.part(
            oval(MIDDLE, 9, 4.5, 5.5) - oval(MIDDLE, 9, 1.8, 2.8) | box(10, 15, 12, 3) | box(14, 14, 4, 14),
            Gold,
            flat: true
        );
    }

    static void bat(Canvas c)
    {
        Mask wings = c.part(
            paired(poly(13, 14, 7, 8, 3, 12, 2, 20, 5, 17, 8, 21, 10, 18, 13, 22)),
            Steel,
            dark: 1,
            flat: true
        );
        c.darken(wings & paired(line(7, 9, 5, 17) | line(7, 9, 10, 18)));
        c.part(oval(MIDDLE, 17, 4.5, 6) | paired(poly(11, 8, 14, 12, 11, 14)), Steel);
        // Eight columns from x 12 end at 19, which centres the face on MIDDLE.
        c.grid(12, 15, ".43..43. .3#..#3. ........ ..####.. ..*..*..", Red);
    }

    static void imp(Canvas c)
    {
        c.part(paired(limb((11, 12, 2), (8, 8, 1.5), (9, 3, .3))), Bone);
        c.part(oval(MIDDLE, 18, 8.5, 8) | paired(poly(3, 13, 9, 16, 9, 21) | poly(15, 28, 11, 24, 15, 24)), Red);
        c.grid(
            10,
            14,
            "##........## .4##....##4. .44#....#44. ............ ............ #..........# .##########. ..#**##**#.. ...######...",
            Gold
        );
    }

    static void hellhound(Canvas c)
    {
        // The fire belongs behind the hound, so it is painted before the body.
        Flame.paint(c, 21, 17, 6.5);
        c.part(
            poly(14, 12, 17, 4, 20, 13)
                | oval(16, 17, 6.5, 6)
                | limb((12, 17, 3), (5, 18, 2.2))
                | limb((15, 22, 2), (7, 24, 1.2))
                | limb((19, 20, 4), (21, 25, 3)),
            Slate
        );
        c.grid(3, 16, "##. ##.").grid(11, 13, "..### #443. .33..", Ember);
        c.grid(6, 20, "*#*#*### .2222##. .*.*....", Red);
    }

    static void dragon(Canvas c)
    {
        // Horns and back spikes go first because the body covers their inner ends; the belly
        // stripe has to wait until the body is there.
        c.part(limb((18, 11, 1.8), (27, 4, .3)) | limb((14, 10, 1.6), (19, 3, .3)), Bone);
        c.part(poly(22, 13, 28, 13, 25, 17, 29, 20, 25, 22, 28, 26, 22, 26), Ember, flat: true);
        c.part(
            oval(17, 14, 6, 5)
                | limb((14, 14, 3.4), (5, 15, 2.2))
                | limb((16, 19, 2), (7, 22, 1.1))
                | limb((20, 16, 4), (21, 25, 3.6)),
            Leaf,
            gloss: true
        );
        c.fill(limb((18, 22, 1), (18, 27, 1)), Sand);
        c.grid(5, 14, "#").grid(12, 11, ".#### #4#3. .3#..", Gold).grid(6, 18, "*.*#*### ...222.. ..*.....", Red);
    }
}
