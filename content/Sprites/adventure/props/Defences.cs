/*
 * Draws the still parts of a tower and a barricade as separate atlas entries, to be laid over each
 * other. The legs and the platform use the same 48 by 76 canvas, and the barricade and its shadow
 * the same 52 by 44, so each pair lines up without offsets; a change of size must be made in both.
 * The bow has a smaller canvas of its own.
 */
using Grubkin.Content.Place;

namespace Grubkin.Content.Props;

/// <summary>The tower and the wall, in the layers that the game tints and turns.</summary>
static class Defences
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add("tower_legs", legs());
        atlas.add("tower_platform", platform());
        atlas.add("tower_bow", bow());
        atlas.add("barricade", wall());
        atlas.add("barricade_shadow", new Picture(52, 44).shadow(clippedBox(1, 34, 51, 9, 2)));
    }

    static Picture legs()
    {
        var c = new Canvas(48, 76);
        // The crossed braces come first so that the legs cover their ends.
        c.part(limb((12, 34, 1.2), (38, 64, 1.2)), Wood, dark: 1);
        c.part(limb((36, 34, 1.2), (9, 64, 1.2)), Wood, dark: 1);
        foreach (var (top, foot) in new[] { (12, 8), (35, 39) })
        {
            c.part(limb((top, 30, 2.2), (foot, 68, 2.4)), Wood);
            c.part(clippedBox(foot - 5, 66, 11, 7), Slate, flat: true);
        }
        c.beam(8, 48, 32, 3);
        return c.picture().shadow(oval(24, 71, 23, 4));
    }

    static Canvas platform()
    {
        var c = new Canvas(48, 76);
        c.beam(21, 11, 6, 10, dark: 1);
        // Eight boards from x 4 to 39. The odd step of 5 makes x % 2 alternate, which gives
        // neighbours different shades.
        for (int x = 4; x < 43; x += 5)
            c.part(box(x, 20, 5, 13) | poly(x, 20, x + 2, 16, x + 4, 20), Wood, x % 2, flat: true);
        c.beam(2, 30, 44, 4, dark: 1);
        c.part(poly(17, 23, 30, 23, 30, 40, 23.5, 44, 17, 40), Red, flat: true);
        return c.grid(20, 28, "4......4 .3....3. .444333. 44#33#32 43333332 .33##22. ..2222..", Lime);
    }

    static Canvas bow()
    {
        var c = new Canvas(34, 20);
        c.fill(line(12, 2, 24, 9, 12, 17), Bone, 4);
        c.part(limb((6, 10, 1.3), (29, 11, 2)), Wood);
        c.part(limb((13, 2, .7), (8, 5, 1.3), (6, 9.5, 1.6), (8, 14, 1.3), (13, 17, .7)), Steel);
        return c.fill(line(4, 8, 22, 8), Sand, 4).grid(1, 7, "..4 443 ..2", Steel);
    }

    // Pale, since a finished wall is tinted dark.
    static Canvas wall()
    {
        var c = new Canvas(52, 44);
        c.courses(box(2, 15, 47, 25), Grey, 12, 6, [3, 3, 2]);
        c.part(box(1, 11, 49, 5), Grey, flat: true);
        // The last block covers columns 39 to 49 and so ends flush with the ledge.
        foreach (int x in (int[])[1, 20, 39])
            c.part(box(x, 3, 11, 9), Grey, flat: true, edge: false);
        return c.darken(line(2, 16, 48, 16) | line(2, 39, 48, 39));
    }
}
