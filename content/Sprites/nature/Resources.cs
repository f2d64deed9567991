/*
 * Adds two trees with their roots and two rocks with their rubble to the atlas. The trees come
 * from Greenery as finished pictures, while the rocks are drawn here on canvases of 40 by 32, a
 * size and footing that the fixed shadow in grounded counts on.
 */
using Grubkin.Content.Place;

namespace Grubkin.Content.Nature;

/// <summary>The trees and rocks that can be gathered from, each with what is left of it afterwards.</summary>
static class Resources
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        addTree(atlas, "tree_1", Greenery.tree(Leaf, 1));
        addTree(atlas, "tree_2", Greenery.pine());
        atlas.add("rock_1", grounded(boulder()));
        atlas.add("rock_2", grounded(crag()));
        // The rubble takes the ramp of the rock it is left from: Slate for the boulder, Steel for
        // the crag.
        atlas.add("rock_1_ex", grounded(rubble(Slate)));
        atlas.add("rock_2_ex", grounded(rubble(Steel)));
    }

    // The root is drawn on the tree's own canvas, and is hidden by the trunk while that stands.
    static void addTree(Atlas atlas, string name, Picture tree)
    {
        // The column follows the tree's width but the rows are fixed at 72 to 80, so a new tree
        // needs its trunk in the middle and its foot near row 80 to cover the root.
        int x = tree.width / 2;
        var stump = new Canvas(tree.width, tree.height);
        stump.part(box(x - 3, 72, 6, 8) | poly(x - 3, 76, x + 3, 76, x + 5, 80, x - 5, 80), Wood, dark: 1);
        stump.fill(oval(x - .5, 72, 3, 1.6), Wood, 4);
        atlas.add(name, tree);
        atlas.add($"{name}_root", stump.picture().shadow(oval(x, 79, tree.width * .36, 4)));
    }

    static Picture grounded(Canvas rock) => rock.picture().shadow(oval(21, 27, 18, 4));

    static Canvas boulder()
    {
        var c = new Canvas(40, 32);
        Mask stone = c.part(poly(3, 26, 5, 13, 14, 5, 25, 6, 32, 15, 33, 25, 24, 28, 10, 28), Slate);
        c.fill(poly(7, 13, 14, 6, 24, 7, 20, 14), Slate, 4).darken(line(20, 15, 22, 21, 19, 27) | line(8, 19, 12, 22));
        c.dye(stone & (oval(25, 9, 5, 3) | oval(29, 13, 3, 3)), Moss).part(oval(33, 26, 5, 3), Slate);
        return c;
    }

    static Canvas crag()
    {
        var c = new Canvas(40, 32);
        c.part(poly(18, 27, 21, 12, 29, 9, 35, 17, 37, 27), Steel, dark: 1);
        c.part(poly(4, 27, 8, 11, 15, 2, 21, 7, 26, 27, 15, 29), Steel, dark: 1);
        c.fill(poly(9, 11, 15, 3, 16, 13, 11, 22, 6, 24), Steel, 3);
        foreach (var (x, y) in new[] { (17, 14), (13, 22), (29, 18) })
            c.grid(x, y, "43. 332 .21", Gold);
        return c;
    }

    static Canvas rubble(Ramp stone)
    {
        var c = new Canvas(40, 32);
        // Steel gets dark: 1 here as it does in crag, so that the debris matches the rock that
        // stood there.
        foreach (var (x, y, r) in new[] { (19, 23, 5), (10, 25, 4), (29, 26, 4), (20, 28, 2) })
            c.part(oval(x, y, r, r * .7), stone, dark: stone == Steel ? 1 : 0);
        return c;
    }
}
