/*
 * Draws ten kinds of timber, most of them on one shared log, and adds them to the atlas by grade.
 * The log helper paints trunk and cut end and returns the bark still in view, which the callers
 * use to confine their markings. Things painted before the log appear behind it, and things
 * painted after it lie on top.
 */
namespace Grubkin.Content.Items;

/// <summary>The ten timbers.</summary>
static class Woods
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        Action<Canvas>[] grades = [pine, birch, oak, ironwood, maple, rosewood, bamboo, sunwood, duskwood, emberwood];
        // The place in the list gives both name and sparkles: pine is material_wood_1 with -6,
        // emberwood is material_wood_10 with 3.
        foreach (var (index, draw) in grades.Index())
            atlas.add($"material_wood_{index + 1}", ItemIcon.of(draw, sparkles: index - 6));
    }

    /// <summary>
    /// The lines are fixed on the canvas whatever the girth, so cut them to the trunk or bark
    /// before painting.
    /// </summary>
    static Mask grain => line(14, 16, 21, 12) | line(17, 20, 26, 15) | line(22, 10, 25, 9) | line(16, 23, 20, 21);

    /// <summary>Returns the bark that is left in view.</summary>
    static Mask log(Canvas c, Ramp bark, Ramp heart, double girth, int dark = 1)
    {
        Mask trunk = c.part(
            limb((10, 21, girth), (23, 13, girth - .5)) | limb((18, 12, 2), (16, 12 - girth, 1.4)),
            bark,
            dark
        );
        c.darken(trunk & grain);
        Mask end = c.part(oval(9, 21, girth - .5, girth), bark, flat: true);
        c.fill(end.shrink(), heart, 4).fill(oval(9, 21, 2.4, 3).rim | dot(9, 21), heart, 2);
        // Takes away the cut end and a margin round it, so that markings keep clear of the pale
        // face.
        return trunk - end.grow();
    }

    static void pine(Canvas c)
    {
        log(c, Wood, Wood, 4.6);
        c.grid(10, 3, "...4... ..433.. ..332.. .43322. ..332.. .43322. 4333221", Pine);
    }

    static void birch(Canvas c)
    {
        Mask bark = log(c, Bone, Sand, 5, dark: 0);
        c.fill(
            bark & (line(15, 14, 16, 16) | line(19, 17, 20, 20) | line(21, 10, 22, 12) | line(25, 13, 26, 16)),
            Slate,
            1
        );
    }

    static void oak(Canvas c)
    {
        log(c, Earth, Wood, 6.4, dark: 0);
        // Digits take their tones from the first ramp, letters from the second.
        c.grid(21, 20, "...b... .ddccb. ddcccbb .44332. .43332. .33322. ..322.. ...2...", Wood, Moss);
    }

    static void ironwood(Canvas c)
    {
        c.part(limb((22, 10, 2), (22, 3, .3)) | limb((22, 18, 2), (27, 23, .3)), Steel, flat: true);
        Mask bark = log(c, Slate, Steel, 6);
        // One pixel above the dark grain, this gives each groove a lit upper edge.
        c.fill(bark & grain.shift(0, -1), Steel);
    }

    static void maple(Canvas c)
    {
        log(c, Sand, Gold, 6);
        c.grid(
            17,
            16,
            """
            ......4......
            .....443.....
            ..4..4c3..3..
            ..4434c3333..
            4..44dc3c3..3
            44334cccc3332
            .43cc3c3cc32.
            ..433ccc332..
            .43332c23322.
            ......b......
            ......b......
            """,
            Gold,
            Ember
        );
        // Finds the leaf by its colours. The log's cut end is gold too, but reaches only to about
        // x 14.5, so the bounds at 16 leave it out.
        c.contact(c.madeOf(Gold).rightOf(16).below(16) | c.madeOf(Ember));
    }

    static void rosewood(Canvas c)
    {
        log(c, Red, Rose, 6);
        c.grid(11, 2, "..4443... .432233.. .424423.. .332232.. dc3332cdd ddc.1..cb", Rose, Leaf);
    }

    static void bamboo(Canvas c)
    {
        foreach (int offset in (int[])[0, 7])
        {
            Mask cane = c.part(
                limb((5 + offset, 23 + offset / 2, 2.4), (19 + offset, 5 + offset / 2, 2.4)),
                Teal,
                gloss: true
            );
            // Counts along the cane in steps of 11, with two dark pixels and then a bright one at
            // each joint. Adding 40 keeps the remainder from going negative: the first foot, (5,
            // 23), gives 22 and so 0. The second cane's x - y is 4 greater and its offset 7,
            // together 11, so its joints fall at the same places.
            int joint(int x, int y) => (x - y + 40 + offset) % 11;
            c.shade(cane.where((x, y) => joint(x, y) < 2), 1).shade(cane.where((x, y) => joint(x, y) == 2), 4);
        }
        c.part(
            limb((21, 18, .4), (25, 20, 1.6), (29, 24, .3)) | limb((11, 11, .4), (7, 9, 1.6), (3, 5, .3)),
            Leaf,
            flat: true
        );
    }

    static void sunwood(Canvas c)
    {
        log(c, Gold, Gold, 6.4, dark: 0);
        // Centred on (9, 21), the middle of the log's cut end, to make its rings a sun.
        c.fill(star(9, 21, 5, 2.5, 8), Ember).fill(oval(9, 21, 1.5), White);
    }

    static void duskwood(Canvas c)
    {
        Mask bark = log(c, Night, Violet, 6.4, dark: 0);
        c.fill(bark & grain, Violet).grid(20, 11, ".443 44.. 43.. 43.. .332", Ice);
    }

    static void emberwood(Canvas c)
    {
        // Painted before the log, so that the flame rises from behind it.
        Flame.paint(c, 21, 9, 4.5);
        Mask bark = log(c, Plum, Ember, 6.4, dark: 0);
        // The red glow lies one pixel below the grain, and the ember lines come second to stay
        // whole where the two meet.
        c.fill(bark & grain.shift(0, 1), Red, 2).fill(bark & grain, Ember);
    }
}
