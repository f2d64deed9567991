/*
 * Paints the trees that can be felled and a stump for each, and adds them to the main atlas with
 * the bottom pivot. Some trees come ready from Greenery; the thorn, the willow, the snag and the
 * giant are drawn here, wood first and then what hangs on it or hides it. The local add derives an
 * ordinary stump from the tree's size, while the giant and its stump are added by hand and share
 * giantRoots. Irregular details come from Noise objects made with fixed arguments and drawn from
 * in a set order.
 */
using Grubkin.Content.Place;

namespace Grubkin.Content.Props;

/// <summary>The trees that can be felled: two for each terrain, and the giant of the woodcutting quest.</summary>
static class Trees
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        add("tree_1_plain", Greenery.tree(Leaf, 1));
        add("tree_2_plain", Greenery.appleTree(4));
        add("tree_1_rocky", thorn());
        add("tree_2_rocky", Greenery.pine(Moss));
        // The toadstools are stamped onto the tree alone; the stump sees only the width and height
        // and so has none.
        add("tree_1_forest", Greenery.tree(Pine, 7).stamp(Greenery.toadstools(), 40, 73));
        add("tree_2_forest", Greenery.pine());
        add("tree_1_swamp", willow());
        add("tree_2_swamp", snag());
        atlas.add("tree_huge", giant(), Pivot.bottom);
        atlas.add("tree_huge_stump", giantStump(), Pivot.bottom);

        void add(string name, Picture tree)
        {
            // Tree and stump get the same canvas size and pivot, so one can take the place of the
            // other without a jump.
            atlas.add(name, tree, Pivot.bottom);
            atlas.add($"{name}_stump", stump(tree.width, tree.height), Pivot.bottom);
        }
    }

    // It lies on the tree's own canvas, where the trunk hides it.
    static Picture stump(int width, int height)
    {
        // Only the column follows the canvas size. The rows are fixed at 72 to 80, which suits
        // canvases like the 84 rows used below; a tree of another height needs its ground line in
        // the same place. A width of 72 gives column 36.
        int x = width / 2;
        var c = new Canvas(width, height);
        c.part(box(x - 3, 72, 6, 8) | poly(x - 3, 76, x + 2, 76, x + 5, 79, x - 6, 79), Wood, dark: 1);
        // The cut face is centred half a pixel left because the six columns of the trunk, x - 3 to
        // x + 2, have their middle there.
        c.fill(oval(x - .5, 72, 3, 1.6), Wood, 4);
        return c.picture().shadow(oval(x, 79, width * .36, 4));
    }

    /// <summary>
    /// Roots for the 72 by 84 trees. The thick middle point lies at the foot of their trunks, near
    /// (35, 76), so that joining the masks leaves no gap.
    /// </summary>
    static Mask roots => limb((27, 80, 1), (35, 75, 3.5), (44, 80, 1));

    static Canvas thorn()
    {
        var c = new Canvas(72, 84);
        Mask boughs =
            limb((35, 76, 4.5), (35, 62, 3.6), (42, 48, 3), (44, 30, 2))
            | limb((35, 60, 2.5), (24, 50, 2), (18, 40, 1.5))
            | limb((42, 48, 2), (56, 40, 1.4));
        // Boughs and roots go down as one part, and the crack is cut to the mask that comes back.
        // The foliage follows, so it covers the ends of the boughs.
        c.darken(c.part(boughs | roots, Wood, dark: 1) & line(36, 77, 35, 64, 41, 52));
        Greenery.foliage(
            c,
            new(3),
            Ember,
            (57, 35, 9, 1),
            (16, 37, 11, 1),
            (49, 23, 11, 1),
            (27, 24, 10, 0),
            (38, 17, 12, 0)
        );
        return c;
    }

    static Canvas willow()
    {
        var c = new Canvas(72, 84);
        Mask trunk = c.part(limb((35, 76, 5), (33, 60, 4), (37, 36, 4)) | roots, Earth, dark: 1);
        c.darken(trunk & line(36, 78, 34, 60, 37, 46));
        Greenery.foliage(
            c,
            new(5),
            Moss,
            (18, 31, 11, 1),
            (54, 31, 11, 1),
            (36, 32, 12, 1),
            (46, 19, 12, 0),
            (27, 18, 13, 0)
        );
        var noise = new Noise(9);
        // The strands run from the outside inwards, so the inner ones overlap the outer. The one
        // at 41 comes last and is short, 12 to 14 against 18 to 32, as it hangs beside the trunk.
        foreach (int x in (int[])[8, 64, 13, 59, 19, 53, 25, 47, 41])
        {
            // Each strand draws its top, its sideways drift and its length from the same noise in
            // that order. Another draw in between would change the strands that follow.
            int top = 30 + noise.between(0, 6);
            Mask strand = limb(
                (x, top, 2),
                (x + noise.between(-1, 1), top + noise.between(x == 41 ? 12 : 18, x == 41 ? 14 : 32), .8)
            );
            c.part(strand, Moss, x > 36 ? 1 : 0, edge: false);
            // Leaf marks repeat after five rows and climb two rows with each column: in column 8
            // row 34 is dark (34 + 16 = 50), in column 9 row 32.
            c.darken(strand.where((px, py) => (py + px * 2) % 5 == 0));
        }
        return c;
    }

    static Canvas snag()
    {
        var c = new Canvas(72, 84);
        Mask wood =
            limb((35, 76, 6), (37, 58, 6), (33, 40, 4.5), (38, 22, 2.6), (34, 7, .7))
            | limb((34, 46, 3), (20, 37, 2.4), (16, 24, 1.6), (8, 17, .6))
            | limb((17, 28, 1.4), (23, 17, .6))
            | limb((38, 52, 3), (52, 42, 2.4), (55, 29, 1.6), (63, 22, .6))
            | limb((37, 27, 1.8), (47, 18, 1.2), (48, 10, .6));
        c.part(wood | roots, Slate, dark: 1);
        // The cracks are cut to the mask without the roots, so they end where the trunk does.
        c.darken(wood & (line(33, 77, 35, 66) | line(39, 76, 40, 66) | line(34, 44, 33, 38, 37, 28)));
        // The dark hollow must come first, for the two gold dots sit inside it.
        c.fill(oval(36.5, 57, 2.6, 4), Ink).fill(dots(35, 56, 38, 56), Gold, 4);
        foreach (var (x, y, length) in new[] { (21, 38, 13), (25, 41, 8), (52, 43, 14), (48, 46, 7), (45, 20, 8) })
            c.part(limb((x, y, 1.6), (x, y + length, .6)), Moss, edge: false);
        foreach (var (x, y) in new[] { (25, 66), (41, 63), (27, 50) })
            c.grid(x, y, ".4433. 433332 .1111.", Violet);
        return c;
    }

    /// <summary>
    /// Shared by the giant and its stump, which also use the same canvas size, so the roots stay
    /// put when the tree is felled.
    /// </summary>
    static Mask giantRoots =>
        limb((50, 163, 2), (68, 155, 7), (80, 150, 12), (92, 155, 7), (110, 163, 2))
        | limb((72, 152, 6), (68, 164, 2))
        | limb((87, 152, 6), (91, 164, 2));

    static Canvas giant()
    {
        var c = new Canvas(160, 168);
        Mask trunk =
            limb((80, 148, 17), (79, 115, 14), (80, 80, 16))
            | limb((76, 104, 8), (44, 80, 5))
            | limb((84, 104, 8), (118, 78, 5));
        // From here on the mask includes the roots, so that the bark and the moss below can reach
        // them.
        trunk = c.part(trunk | giantRoots, Wood, dark: 1);
        // Bark lines stand six columns apart and sway by a column or so. The integer x / 6 gives
        // each group of six its own phase. At row 100 the sine term for columns 78 to 83 comes to
        // -1, so the line falls on 79 instead of 78.
        c.darken(trunk.shrink().where((x, y) => (x + (int)(2 * Math.Sin(y * .16 + x / 6))) % 6 == 0));
        c.part(oval(82, 124, 6, 8), Wood);
        c.fill(oval(82, 124, 3.6, 5.6), Wood, 0).dye(trunk & (oval(65, 152, 8, 6) | oval(58, 160, 6, 3)), Moss);
        // A plain ellipse of leaves lies under the clumps, so that gaps between them show dark
        // leaves.
        c.fill(oval(80, 58, 62, 36), Leaf, 1);
        var noise = new Noise(11);
        // The rows go from the lowest to the highest, and within a row from right to left, so
        // upper and left clumps overlap their neighbours.
        foreach (var (y, clumps) in new[] { (85, 6), (70, 7), (53, 6), (36, 5), (20, 3) })
        {
            for (int i = clumps - 1; i >= 0; i--)
            {
                // Centres 20 apart, evenly about column 80: six clumps stand at 30, 50, 70, 90,
                // 110 and 130 before the noise moves them by up to two.
                int x = 80 + (2 * i - clumps + 1) * 10 + noise.between(-2, 2);
                Greenery.foliage(
                    c,
                    noise,
                    Leaf,
                    (x, y + noise.between(-3, 3), noise.between(12, 14), x + y > 142 ? 1 : 0)
                );
            }
        }
        foreach (
            var (x, y) in new[]
            {
                (24, 50),
                (48, 28),
                (76, 16),
                (102, 50),
                (62, 62),
                (130, 72),
                (34, 80),
                (112, 28),
                (92, 82),
            }
        )
            c.grid(x, y, ".43. 4*32 3322 .21.", Gold);
        return c;
    }

    static Picture giantStump()
    {
        var c = new Canvas(160, 168);
        c.darken(c.part(box(65, 140, 30, 16) | giantRoots, Wood, dark: 1).where((x, _) => x % 6 == 0));
        // The face spans the trunk's columns 65 to 94, whose middle is 79.5. Two rims one tone
        // lower on it make the rings.
        c.fill(oval(79.5, 140, 15, 6), Wood, 4).fill(oval(79.5, 140, 11, 4).rim | oval(79.5, 140, 5, 2).rim, Wood, 3);
        return c.picture().shadow(oval(81, 158, 62, 9));
    }
}
