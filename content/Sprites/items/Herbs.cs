/*
 * Registers twelve herb icons, numbered by their place in the grades array, so reordering the
 * array renames icons and moves the sparkles. Each plant method layers shapes back to front on the
 * canvas that of supplies, with shared helpers for leaves, stems, stalks and petals. Curios and
 * Spells call leaf as well, so a change to it shows in their icons too.
 */
using static Grubkin.Content.Items.ItemIcon;

namespace Grubkin.Content.Items;

/// <summary>The twelve herbs.</summary>
static class Herbs
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        Action<Canvas>[] grades =
        [
            clover,
            mint,
            dandelion,
            redcap,
            bluebell,
            lavender,
            snapdragon,
            frostfern,
            sunpetal,
            moonflower,
            mandrake,
            fireLotus,
        ];
        // For the first nine herbs index - 8 is zero or negative, and Take then yields nothing;
        // herbs 10, 11 and 12 get one, two and three sparkles.
        foreach (var (index, draw) in grades.Index())
            atlas.add($"material_herb_{index + 1}", of(draw, sparkles: index - 8));
    }

    public static void leaf(
        Canvas c,
        Ramp ramp,
        (double x, double y) root,
        (double x, double y) tip,
        double girth = 2.4
    )
    {
        (double x, double y) along(double share) =>
            (double.Lerp(root.x, tip.x, share), double.Lerp(root.y, tip.y, share));
        // The leaf is widest at 60 percent of its length: from (16, 10) to (24, 2) the girth
        // applies at (20.8, 5.2).
        c.part(limb((root.x, root.y, .5), (along(.6).x, along(.6).y, girth), (tip.x, tip.y, .4)), ramp);
        // The test is strict, so the stalk's leaves, with a girth of exactly 2, get no vein.
        if (girth > 2)
            c.darken(line([root, along(.7)]));
    }

    /// <summary>
    /// xy holds x, y pairs. The second pass, one pixel to the right, doubles the width: a stem at x
    /// 15 fills 15 and 16, either side of MIDDLE.
    /// </summary>
    static void stem(Canvas c, Ramp ramp, params double[] xy) =>
        c.fill(line(xy), ramp).fill(line(xy).shift(1, 0), ramp, 2);

    static void stalk(Canvas c, Ramp ramp)
    {
        leaf(c, ramp, (15, 28), (6, 21), 2);
        leaf(c, ramp, (16, 28), (25, 21), 2);
        stem(c, ramp, 15, 14, 15, 29);
    }

    static void petals(Canvas c, Ramp ramp, int count, double reach, double girth)
    {
        for (int i = 0; i < count; i++)
        {
            // Angle 0 points up and the petals go round clockwise, because y grows downwards: with
            // reach 10 the first tip is at (15.5, 2). The bases meet at (15.5, 12), where the
            // callers then draw the flower's centre.
            var (sin, cos) = Math.SinCos(Math.Tau * i / count);
            c.part(
                limb(
                    (MIDDLE, 12, 1),
                    (MIDDLE + sin * reach * .65, 12 - cos * reach * .65, girth),
                    (MIDDLE + sin * reach, 12 - cos * reach, .5)
                ),
                ramp,
                flat: true,
                edge: false
            );
        }
    }

    static void clover(Canvas c)
    {
        stem(c, Leaf, 15, 15, 16, 23, 19, 28);
        c.part(oval(9, 15, 3.2) | oval(10, 19, 3.2) | oval(13, 16, 2), Leaf, gloss: true);
        c.part(oval(22, 15, 3.2) | oval(21, 19, 3.2) | oval(18, 16, 2), Leaf, gloss: true);
        c.part(paired(oval(13, 8, 3.2) | oval(15, 11, 2.6)), Leaf, gloss: true);
        c.shade(line(15, 10, 15, 14) | paired(line(11, 17, 14, 16)), 4);
    }

    static void mint(Canvas c)
    {
        stem(c, Pine, 15, 12, 15, 28);
        foreach (
            var (root, x, y) in ((int, int, int)[])[(24, 4, 19), (24, 27, 19), (17, 6, 9), (17, 25, 9), (14, 15, 3)]
        )
            leaf(c, Teal, (MIDDLE, root), (x, y), 3);
    }

    static void dandelion(Canvas c)
    {
        stalk(c, Leaf);
        Mask puff = c.part(oval(MIDDLE, 11, 7.5), Grey, gloss: true);
        c.darken(paired(line(15, 11, 11, 7) | line(15, 11, 10, 12) | line(15, 11, 12, 16)) | line(15, 5, 15, 11));
        // Erasing every third diagonal of the rim frays the outline of the puff.
        c.erase(puff.rim.where((x, y) => (x + y) % 3 == 0)).grid(15, 10, "32 21", Sand);
        c.grid(25, 3, "4.4 .3. .2.", Grey).grid(27, 10, "4.4 .3.", Grey);
    }

    static void redcap(Canvas c)
    {
        c.part(limb((16, 16, 2.5), (15, 24, 3.6)), Bone);
        c.part(oval(MIDDLE, 15, 11, 9).above(15) | oval(MIDDLE, 15, 11, 2.5), Red, gloss: true);
        foreach (var (x, y) in ((int, int)[])[(9, 10), (17, 8), (20, 13)])
            c.grid(x, y, ".44. 4443 .33.", Bone);
        c.grid(13, 14, "43 32", Bone);
    }

    static void bluebell(Canvas c)
    {
        leaf(c, Leaf, (21, 28), (28, 15), 1.8);
        stem(c, Leaf, 20, 29, 21, 12, 18, 5, 13, 3, 8, 5);
        c.fill(line(20, 14, 14, 15) | line(21, 8, 25, 5), Leaf);
        // A bell is nine columns wide and hangs from its middle, x + 4: the one placed at 21 meets
        // the branch that ends at (25, 5).
        foreach (var (x, y) in ((int, int)[])[(3, 6), (9, 16), (21, 5)])
            c.grid(x, y, "...432... ..44332.. ..43322.. ..43322.. .4333221. 433232211 3..2.1..1", Blue);
    }

    static void lavender(Canvas c)
    {
        foreach (var (x, y) in ((int, int)[])[(7, 7), (24, 7), (15, 3)])
        {
            // The stalks cross at (15, 23) and end on the far side. x / 2 is an integer division:
            // the spike at 7 ends at 30 - 3 - 7 = 20, the one at 24 at 11.
            c.fill(line(x, y + 6, 15, 23, 30 - x / 2 - 7, 29), Moss);
            Mask spike = c.part(
                limb((x, y, 1), (x + (15 - x) * .15, y + 5, 2.6), (x + (15 - x) * .4, y + 10, 1.6)),
                Violet
            );
            c.darken(spike.where((px, py) => py % 3 == 0 && px % 3 != 0))
                .lighten(spike.where((px, py) => py % 3 == 1 && px % 3 == 1));
        }
        c.grid(12, 22, "43.32.43 .34332.. 32....32", Sand);
    }

    static void snapdragon(Canvas c)
    {
        stalk(c, Leaf);
        // The dark throat goes first and shows through the gap between the jaws.
        c.fill(poly(7, 9, 19, 9, 19, 15, 9, 16), Red, 0);
        c.part(limb((19, 7, 1.6), (25, 2, .3)) | limb((21, 11, 1.6), (27, 8, .3)), Gold, flat: true);
        c.part(limb((7, 7, 2), (16, 7, 3.6), (20, 12, 3.4)) | limb((18, 15, 2.6), (9, 17, 1.6)), Rose, gloss: true);
        c.grid(7, 10, "**.**.. *..*... ....... ....... ..*..*.").grid(15, 6, "*# ##");
    }

    static void frostfern(Canvas c)
    {
        for (int row = 0; row < 5; row++)
        {
            // The fronds climb from y 25 to 8.2 while their left tips close in from x 4 to 11.2,
            // which tapers the fern. The stem comes afterwards to cover the joints.
            double y = 25 - row * 4.2;
            c.part(
                paired(limb((15, y, .6), (9 + row, y - 2, 1.4), (4 + row * 1.8, y - 5, .3))),
                Ice,
                flat: true,
                edge: false
            );
        }
        stem(c, Blue, 15, 5, 15, 29);
        c.grid(14, 2, ".44. 4*43 .43.", Ice);
    }

    static void sunpetal(Canvas c)
    {
        stalk(c, Leaf);
        petals(c, Gold, 10, 10, 1.5);
        c.part(oval(MIDDLE, 12, 3.8), Ember, gloss: true);
    }

    static void moonflower(Canvas c)
    {
        stalk(c, Pine);
        petals(c, Ice, 5, 10, 3.2);
        c.fill(oval(MIDDLE, 12, 4.5), Night, 2).fill(oval(MIDDLE, 12, 3.2) - oval(17.5, 11, 2.5), Gold, 4);
    }

    static void mandrake(Canvas c)
    {
        foreach (var (x, y) in ((int, int)[])[(7, 4), (24, 4), (15, 1)])
            leaf(c, Leaf, (MIDDLE, 12), (x, y));
        Mask roots = paired(
            limb((11, 19, 1.4), (6, 18, 1), (4, 14, .4)) | limb((13, 23, 2), (11, 27, 1.2), (8, 29, .4))
        );
        // The body reaches up to about row 11, so it hides the leaf roots at row 12.
        c.part(roots | oval(MIDDLE, 18, 6, 7), Sand);
        c.grid(12, 15, "#......# ##....## ........ ...##... ..####.. ..#11#.. ...##...", Red);
    }

    static void fireLotus(Canvas c)
    {
        c.part(oval(MIDDLE, 25, 12, 3.5), Pine, flat: true);
        Flame.paint(c, 15, 13, 5.5);
        // The front petal at (15, 15) comes last to overlap the others; the test on y gives the
        // upper pair its own ramp.
        foreach (var (x, y) in ((int, int)[])[(2, 18), (29, 18), (6, 11), (25, 11), (15, 15)])
            leaf(c, y == 11 ? Ember : Red, (MIDDLE, 25), (x, y), 3);
    }
}
