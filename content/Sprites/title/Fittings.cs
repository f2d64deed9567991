/*
 * Paints seven pictures and files them in the parallax atlas under the names that paint() passes.
 * Each helper draws on a canvas of its own and shares no state with the others. Within a helper
 * the order counts, since later shapes cover earlier ones.
 */
using Grubkin.Content.Place;

namespace Grubkin.Content.Title;

/// <summary>The wall and lantern of the loading scene, and the pictures on the title's toolbar.</summary>
static class Fittings
{
    [Painter(Sheet.Parallax)]
    static void paint(Atlas atlas)
    {
        atlas.add("loading_wall", wall());
        atlas.add("loading_lantern", lantern(), new Pivot(.5, .12));
        atlas.add("title_icon_tip", bulb());
        atlas.add("title_icon_gift", gift());
        atlas.add("title_icon_menu", menu());
        atlas.add("title_icon_friends", friends());
        atlas.add("title_icon_posts", posts());
    }

    static Picture wall()
    {
        var c = new Canvas(224, 320);
        c.courses(box(0, 0, 224, 264), Slate, 28, 14, [1, 1, 1, 2], joint: 0, bRounded: true);
        c.courses(box(0, 272, 224, 48), Wood, 56, 12, [1, 2], joint: 0);
        // The stones end at row 264 and the boards start at 272; the beam at 262 is 11 high and
        // hides that gap. The cross beams start at -2 and are 228 wide, so their ends fall outside
        // the canvas.
        c.beam(0, 0, 12, 264, dark: 1).beam(-2, 262, 228, 11, dark: 1).beam(-2, 14, 228, 12, dark: 1);
        return c.picture(outline: false);
    }

    static Picture lantern()
    {
        var c = new Canvas(28, 150);
        c.fill(box(13, 0, 2, 112), Steel, (_, y) => y % 4 < 2 ? 2 : 1);
        c.part(poly(10, 110, 18, 110, 25, 120, 3, 120), Copper, flat: true);
        c.fill(box(6, 120, 16, 21), Gold, 3).fill(oval(13.5, 132, 4, 7), Gold, 4).fill(oval(13.5, 134, 2, 4), White, 4);
        c.fill(box(5, 120, 2, 21) | box(21, 120, 2, 21), Copper, 1).part(box(3, 141, 22, 4), Copper, flat: true);
        return c;
    }

    static Picture bulb()
    {
        var c = new Canvas(16, 16);
        c.part(oval(7.5, 6, 5) | box(5, 9, 6, 3), Gold, gloss: true);
        // The base starts at row 12, straight under the neck, which covers rows 9 to 11 in the
        // same six columns.
        return c.grid(5, 12, "433221 322211 .2211.", Steel);
    }

    static Picture gift()
    {
        var c = new Canvas(16, 16);
        c.part(box(2, 8, 12, 7), Red, flat: true);
        c.part(box(1, 5, 14, 3), Red, flat: true);
        return c.fill(box(7, 5, 2, 10), Gold, 3).grid(3, 1, ".43....43. 43.3..3.32 .33333332. ...3322...", Gold);
    }

    static Picture menu()
    {
        var c = new Canvas(16, 16);
        foreach (int y in new[] { 1, 6, 11 })
            c.part(box(1, y, 14, 3), y == 1 ? Leaf : Wood, flat: true);
        return c;
    }

    static Picture friends()
    {
        var c = new Canvas(16, 16);
        c.part(oval(10.5, 4, 2.6) | oval(10.5, 12, 4, 4.5).above(13), Teal);
        c.part(oval(5, 6, 2.6) | oval(5, 14, 4, 4.5).above(15), Blue);
        return c;
    }

    static Picture posts()
    {
        var c = new Canvas(16, 16);
        // The tail joins the bubble's mask before painting, so the two are shaded as one part
        // without a seam.
        c.part(clippedBox(1, 2, 14, 9, 2) | poly(3, 10, 8, 10, 3, 15), Blue, flat: true);
        return c.grid(4, 6, "**.**.** **.**.**");
    }
}
