/*
 * Draws crystals, tree hearts, dusts, a star stone, feathers and runestones, and registers them
 * under names that start with material_. The painter methods pair a name and a ramp with a drawing
 * routine and hand it to of, which runs it at once on a fresh 32 pixel canvas. Routines paint back
 * to front, so a later call covers an earlier one. Shards come from Ores, leaves from Herbs and
 * fire from Flame.
 */
using static Grubkin.Content.Items.ItemIcon;

namespace Grubkin.Content.Items;

/// <summary>The special materials that enchant items.</summary>
static class Curios
{
    static readonly (string name, Ramp ramp)[] colours =
    [
        ("red", Red),
        ("green", Leaf),
        ("blue", Blue),
        ("yellow", Gold),
    ];

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        foreach (var (name, ramp) in colours)
        {
            atlas.add($"material_crystal_{name}", of(c => crystal(c, ramp)));
            atlas.add($"material_heart_of_tree_{name}", of(c => treeHeart(c, ramp)));
        }
        // Append yields a new sequence and leaves the field alone, so orange and purple exist as
        // dust but get no crystal or tree heart.
        foreach (var (name, ramp) in colours.Append(("orange", Ember)).Append(("purple", Violet)))
            atlas.add($"material_magical_dust_{name}", of(c => dust(c, ramp), sparkles: 2));
        atlas.add("material_magical_stone_leo", of(leoStone, sparkles: 3));
    }

    [Painter(Sheet.Main)]
    static void feathers(Atlas atlas)
    {
        // behind runs first so that the feather covers it. The marking is cut down to the mask
        // that feather returns, so it may reach far outside the vane, as the half-plane tests
        // below do.
        void add(string name, Ramp vane, double girth, Ramp marks, Mask marking, Action<Canvas>? behind = null) =>
            atlas.add(
                $"material_feather_{name}",
                of(c =>
                {
                    behind?.Invoke(c);
                    c.dye(feather(c, vane, girth) & marking, marks);
                })
            );

        Mask icon = box(0, 0, SIZE, SIZE);
        add("griffin", Gold, 4.6, Bone, icon.where((x, y) => x - y > 9));
        add("phoenix", Ember, 4.6, Red, icon.where((x, y) => x - y < -2), c => Flame.paint(c, 18, 11, 5));
        add("angel", Grey, 5, Ice, icon.where((x, y) => x + y > 33), c => c.fill(oval(9, 5, 6, 3).rim, Gold));
        add("thunder_bird", Blue, 4.6, Gold, limb((25, 6, .6), (17, 11, 1), (21, 15, 1), (11, 20, .6)));
        // The absolute value folds the stripes into chevrons about x + y = 30. Adding 60 keeps the
        // dividend positive (28 at the least), since a negative remainder would also pass the < 4
        // test.
        add("owlbear", Wood, 5, Earth, icon.where((x, y) => (x - y - Math.Abs(x + y - 30) + 60) % 9 < 4));
        add("manticore", Red, 3.6, Night, icon.where((x, y) => x - y > 10), barbs);
    }

    [Painter(Sheet.Main)]
    static void runes(Atlas atlas)
    {
        // Strokes stay within x 10 to 20 and y 9 to 23, which leaves room on the stone for the
        // widening and the dark border that runestone adds.
        void add(string name, Ramp glow, Mask strokes) =>
            atlas.add($"material_runestone_{name}", of(c => runestone(c, glow, strokes)));

        add("fehu", Gold, line(12, 9, 12, 23) | line(12, 14, 17, 9) | line(12, 19, 19, 12));
        add("raido", Ember, line(12, 23, 12, 9, 18, 12, 12, 16, 18, 23));
        add("jera", Lime, line(14, 9, 10, 13, 14, 17) | line(16, 15, 20, 19, 16, 23));
        add("algiz", Ice, line(15, 9, 15, 23) | line(10, 10, 15, 15, 20, 10));
        add("mannaz", Rose, line(10, 23, 10, 9, 19, 17) | line(19, 23, 19, 9, 10, 17));
        add("othila", Violet, line(10, 23, 19, 13, 15, 9, 11, 13, 20, 23));
        add("berkana", Teal, line(12, 9, 12, 23, 18, 19, 13, 16, 18, 12, 12, 9));
    }

    static void crystal(Canvas c, Ramp ramp)
    {
        Ores.shard(c, ramp, 10, 13, 26, -4);
        Ores.shard(c, ramp, 21, 11, 26, 4);
        Ores.shard(c, ramp, 15, 3, 26);
        c.part(oval(MIDDLE, 27, 9, 3).above(28), Slate);
    }

    static void treeHeart(Canvas c, Ramp ramp)
    {
        Herbs.leaf(c, Leaf, (16, 10), (24, 2));
        Herbs.leaf(c, Leaf, (15, 10), (10, 3), 1.6);
        Mask heart = paired(oval(9.5, 14, 6) | poly(5, 18, 15, 12, 15, 28));
        c.part(heart | paired(limb((13, 24, 1.2), (9, 28, .4))), Wood, dark: 1);
        c.darken(heart.rim.speckle(.3));
        c.part(heart.shrink(3), ramp, gloss: true);
        c.fill(dots(9, 13, 10, 13, 9, 14), White);
    }

    static void dust(Canvas c, Ramp ramp)
    {
        Mask heap = c.part(paired(poly(15, 11, 13, 12, 9, 19, 4, 24, 15, 24)) | oval(MIDDLE, 24, 12, 3), ramp);
        c.lighten(heap.speckle(.14, 3)).fill(dots(13, 16, 18, 21, 9, 23), White);
        c.grid(8, 9, "43 32", ramp).grid(22, 13, "43 32", ramp).grid(15, 5, "43 32", ramp);
    }

    static Mask feather(Canvas c, Ramp ramp, double girth)
    {
        Mask notches = line(21, 16, 26, 16) | line(15, 21, 20, 22) | line(13, 8, 13, 12);
        Mask vane = limb((10, 21, girth - 2), (16, 14, girth), (22, 8, girth - 1), (27, 3, .5)) - notches;
        Mask quill = line(4, 28, 14, 16, 24, 6);
        c.contact(vane).fill(vane, ramp, (x, y) => x + y < 31 ? 3 : 2).lighten(vane.edge(0, -1));
        // The halves get different barbs: dashes three pixels tall in every fourth column above
        // the shaft, whole rows at every fourth y below it.
        c.darken(vane.where((x, y) => x + y < 30 ? x % 4 == 1 && y % 4 > 0 : y % 4 == 2));
        c.fill(quill, Bone, 4);
        // The quill is left out so that the caller's markings do not tint it.
        return vane - quill;
    }

    /// <summary>
    /// Each spike starts 5 pixels further right and 5 higher, at (13, 20), (18, 15) and (23, 10),
    /// to follow the slanting quill.
    /// </summary>
    static void barbs(Canvas c) =>
        c.part(
            union(
                Enumerable.Range(0, 3).Select(i => limb((13 + i * 5, 20 - i * 5, 1.6), (20 + i * 5, 24 - i * 5, .3)))
            ),
            Bone,
            flat: true
        );

    static void runestone(Canvas c, Ramp glow, Mask strokes)
    {
        Mask stone = poly(10, 4, 20, 3, 25, 8, 26, 23, 22, 28, 9, 28, 5, 24, 6, 9);
        c.fill(stone, Steel, 2).shade(stone.edge(-1, -2), 3).shade(stone.edge(2, 2), 1).shade(stone.edge(0, -1), 4);
        Mask rune = strokes | strokes.shift(1, 0);
        // The dark border must come before the two pixel wide glow, which covers its middle; the
        // brightest tone then goes on the left column alone.
        c.shade(rune.grow(), 0).fill(rune, glow).shade(strokes, 4);
    }

    static void leoStone(Canvas c)
    {
        c.part(star(16, 16, 14, 10, 10), Gold, flat: true);
        c.part(oval(16, 16, 9), Night, gloss: true);
        c.grid(
            10,
            10,
            "...4444..... ..44..44.... ..4....4.... ..44...4.... .444..44.... 44.44.4..... 4...444..... 44.4444..... .444.44...4. .....44..44. ......4444..",
            Gold
        );
    }
}
