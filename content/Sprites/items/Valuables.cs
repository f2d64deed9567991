/*
 * Draws gold in three growing amounts, the challenge token and a crate for an unknown material,
 * then adds them to the atlas. The heaps of gold reuse one coin stack helper. Each picture is
 * built from back to front, so contents are drawn before the container that hides their lower
 * ends.
 */
using static Grubkin.Content.Items.ItemIcon;

namespace Grubkin.Content.Items;

/// <summary>What is bought or won besides items: gold by the heap, the challenge token and a surprise material.</summary>
static class Valuables
{
    // The token flies at a scale of 0.3; this keeps it half a unit wide.
    const double TOKEN_PIXELS_PER_UNIT = 2 * SIZE * .3;

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add("gold_product_1", of(stacks, sparkles: 1));
        atlas.add("gold_product_2", of(sack, sparkles: 2));
        atlas.add("gold_product_3", of(chest, sparkles: 3));
        atlas.add("challenge_token", of(token), pixelsPerUnit: TOKEN_PIXELS_PER_UNIT);
        atlas.add("icon_material_random", of(mysteryCrate));
    }

    static void stack(Canvas c, int x, int foot, int coins)
    {
        // Builds upwards, two pixels a coin, and pushes every second pair one pixel to the right.
        // With the foot at 22, the first coin fills rows 18 to 22 and the seventh starts at row 6.
        for (int coin = 0; coin < coins; coin++)
            c.grid(x + coin / 2 % 2, foot - 4 - coin * 2, "..44444.. 443333344 244444442 132333221 .1111111.", Gold);
    }

    static void stacks(Canvas c)
    {
        // Drawn in order of their feet, 22, 25 and 27, so that nearer stacks overlap those behind.
        stack(c, 12, 22, 7);
        stack(c, 4, 25, 4);
        stack(c, 18, 27, 3);
    }

    static void sack(Canvas c)
    {
        c.part(paired(poly(9, 4, 13, 5, 15, 3, 15, 11, 12, 10)), Wood);
        c.part(oval(MIDDLE, 20, 10.5, 8.5) | oval(MIDDLE, 15, 6), Wood);
        c.part(box(11, 9, 10, 2), Red, flat: true);
        c.part(oval(14, 19, 4.5), Gold, flat: true);
        c.shade(oval(14, 19, 3).rim | line(14, 18, 14, 20), 2);
        stack(c, 21, 29, 3);
    }

    static void chest(Canvas c)
    {
        c.part(clippedBox(4, 4, 24, 13, 2), Gold, flat: true, dark: 1);
        c.fill(clippedBox(6, 6, 20, 11), Red, 1);
        Mask heap = c.part(oval(MIDDLE, 18, 12, 8).above(18), Gold, gloss: true);
        // Marks coins as dashes two pixels wide on even rows, shifted by two from one such row to
        // the next.
        c.darken(heap.where((x, y) => y % 2 == 0 && (x + y) % 4 < 2));
        c.grid(19, 12, ".43. 4*32 3321 .21.", Teal);
        Mask body = c.part(box(3, 18, 26, 11), Gold, flat: true);
        c.fill(body.shrink(2), Wood, 2).darken(box(5, 23, 22, 1));
        c.grid(13, 19, "444443 43##32 43##32 433#32 .3222.", Gold);
    }

    static void token(Canvas c)
    {
        c.part(oval(MIDDLE, MIDDLE, 13), Steel, gloss: true);
        // Cuts the disc into sectors of a fifth of a radian and darkens every other one. Adding 20
        // keeps the value above 4, because the cast rounds towards zero and would otherwise merge
        // the two sectors around angle zero. The red field then covers the middle, leaving notches
        // on the rim.
        c.darken(c.solid.where((x, y) => (int)(Math.Atan2(y - MIDDLE, x - MIDDLE) * 5 + 20) % 2 == 0));
        Mask field = oval(MIDDLE, MIDDLE, 10);
        c.fill(field, Red, 2).darken(field.edge(-1, -2));
        c.part(paired(poly(15, 7, 13, 13, 8, 13, 12, 17, 10, 23, 15, 20)), Gold, flat: true);
    }

    static void mysteryCrate(Canvas c)
    {
        Herbs.leaf(c, Leaf, (11, 14), (4, 4), 2.6);
        c.part(limb((21, 14, 2.5), (25, 6, 2.5)), Wood, dark: 1);
        c.fill(oval(25, 6, 1.6), Wood, 4);
        Ores.shard(c, Violet, 15, 2, 14, 0, 2);
        // The crate's top edge is at row 13, so it covers the lower ends of the things sticking
        // out.
        Mask crate = c.part(box(5, 13, 22, 16), Wood, flat: true);
        c.fill(crate.shrink(2), Wood, 1);
        c.grid(13, 16, ".4444. 44..43 ....43 ...43. ..43.. ..43.. ...... ..43.. ..32..", Gold);
    }
}
