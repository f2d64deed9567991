/*
 * Draws six gem packs of growing size on square canvases and numbers them from 1 in the atlas. One
 * loop gives each drawing a fresh canvas, then adds the glints and a shadow that widens with the
 * pack. The drawings share the pile of gems, which they lay down before the container so that its
 * front hides the lowest stones.
 */
namespace Grubkin.Content.Economy;

/// <summary>The gem store's six packs, from a pinch to a cartload.</summary>
static class GemPacks
{
    const int SIZE = 48;

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        // The position in this array sets the atlas number, the count of glints and the shadow, so
        // reordering renames the packs.
        Action<Canvas>[] packs = [c => pile(c, 24, 30, 2), c => pile(c, 24, 34, 4), pouch, barrel, chest, cart];
        foreach (var (index, draw) in packs.Index())
        {
            var c = new Canvas(SIZE, SIZE);
            draw(c);
            // The glints have a canvas of their own because they are turned into a picture without
            // an outline.
            var glints = new Canvas(SIZE, SIZE);
            // Integer division gives one glint to the first two packs, two to the next two and
            // three to the last two.
            foreach (var (x, y) in new[] { (36, 8), (4, 9), (41, 1) }.Take(index / 2 + 1))
                glints.grid(x, y, "..3.. ..4.. 34*43 ..4.. ..3..", Gold);
            Picture pack = c.picture().stamp(glints.picture(outline: false));
            // The first two packs are bare piles whose gems end at rows 36 and 40, so their
            // shadows lie at 37 and 41.
            atlas.add(
                $"iap_product_gem_{index + 1}",
                pack.shadow(oval(23.5, index < 2 ? 37 + 4 * index : 44, 12 + 2 * index, 2.5))
            );
        }
    }

    public static void gem(Canvas c, int x, int y) =>
        c.stamp(
            new Canvas(9, 7).grid(0, 0, "..44433.. .4*44332. 444433222 .3433221. ..34321.. ...331... ....2....", Rose),
            x,
            y,
            edge: true
        );

    /// <summary>A pyramid with so many gems in its lowest course.</summary>
    static void pile(Canvas c, int middle, int foot, int wide)
    {
        // Courses go from the top down, each with one gem more. Gems are 9 by 7 but step by 8 and
        // 5, so neighbours overlap and lower courses cover upper ones. With middle 24, foot 30 and
        // wide 2, one gem lands at (19, 25), then two at (15, 30) and (23, 30).
        for (int course = 1; course <= wide; course++)
        {
            for (int place = 0; place < course; place++)
                gem(c, middle - course * 4 - 1 + place * 8, foot - (wide - course) * 5);
        }
    }

    static void pouch(Canvas c)
    {
        pile(c, 22, 12, 2);
        c.part(oval(22, 33, 14, 11) | poly(11, 17, 33, 17, 28, 25, 16, 25), Violet);
        c.part(box(14, 21, 16, 3) | limb((27, 23, 1), (31, 30, 1)), Gold, flat: true);
        gem(c, 33, 37);
    }

    static void barrel(Canvas c)
    {
        pile(c, 24, 15, 3);
        Mask staves = c.part(oval(23.5, 32, 15, 22) & box(0, 20, SIZE, 25), Wood);
        c.darken(staves.where((x, _) => x % 6 == 2));
        c.part(staves & (box(0, 23, SIZE, 3) | box(0, 38, SIZE, 3)), Steel, flat: true);
        gem(c, 3, 38);
    }

    static void chest(Canvas c)
    {
        c.part(clippedBox(6, 8, 36, 20, 3), Gold, flat: true, dark: 1);
        c.fill(clippedBox(8, 10, 32, 18, 2), Night, 1);
        pile(c, 24, 23, 4);
        Mask body = c.part(box(5, 28, 38, 17), Gold, flat: true);
        c.fill(body.shrink(3), Blue, 2).darken(box(8, 36, 32, 1));
        c.grid(21, 30, "444443 43##32 43##32 433#32 433332 .3222.", Gold);
    }

    static void cart(Canvas c)
    {
        pile(c, 24, 22, 5);
        Mask tub = c.part(poly(4, 28, 43, 28, 39, 40, 8, 40), Steel, flat: true, dark: 1);
        // The pattern covers both rows: a rivet needs x % 6 == 5 and a y of either 32 or 37.
        c.lighten(tub.where((x, y) => x % 6 == 5 && y is 32 or 37), 2);
        c.part(box(2, 27, 44, 3), Gold, flat: true);
        foreach (int x in (int[])[14, 33])
        {
            c.part(oval(x, 41, 4.6), Slate);
            c.fill(oval(x, 41, 1.4), Gold);
        }
    }
}
