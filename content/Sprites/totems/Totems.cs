/*
 * Builds ten totem pictures and a small mote. For each entry in the table, post() paints the body
 * and face, and the entry's crest method then paints over the top of the same canvas. paint()
 * clears the border, finishes the picture and adds the shadow. Symmetrical shapes are mostly given
 * as a left half, which paired() mirrors.
 */
namespace Grubkin.Content.Totems;

/// <summary>The ten totems: a painted post on a ring of stones, each with its own face and crest.</summary>
static class Totems
{
    /// <summary>
    /// Midway between columns 17 and 18 of the 36-pixel canvas, so a left half that reaches column
    /// 17 meets its mirror image without a gap.
    /// </summary>
    const double MIDDLE = 17.5;

    /// <summary>
    /// A face is eight rows of twelve marks, which post() lays over columns 12 to 23 and rows 20 to
    /// 27, centred on the body.
    /// </summary>
    const string STERN =
        "###......### .*##....##*. .**#.dd.#**. .....cb..... ............ ..########.. ..#*#**#*#.. ...######...";
    const string ROARING =
        ".##......##. .*##....##*. .**#.dd.#**. .....cb..... ...######... ..#*####*#.. ..###bb###.. ...######...";
    const string SLY =
        "............ .####..####. .**#....**#. .....dd..... .#...cb...#. ..########.. ..#*#*#*##.. ...######...";
    const string SLEEPY =
        "............ .1111..1111. .####..####. .**#.dd.#**. .....cb..... ............ ....####.... ......dc....";
    const string KINDLY =
        "..##....##.. .#..#..#..#. ............ dd...44...dd ............ ...#....#... ....####.... ............";
    const string STARING =
        ".***....***. .*##....##*. .*##.dd.##*. .....cb..... ............ .....##..... ....#bb#.... .....##.....";

    /// <summary>
    /// The position gives the atlas name, totem_1 for the first, so an entry put in the middle
    /// renames those after it. The crests end above row 20, where the face begins.
    /// </summary>
    static readonly (Ramp paint, Ramp trim, string face, Action<Canvas> crest)[] kinds =
    [
        (Wood, Red, STERN, bow),
        (Slate, Ember, ROARING, fallenStar),
        (Bone, Earth, SLY, jaws),
        (Violet, Lime, SLEEPY, snail),
        (Rose, Red, ROARING, horns),
        (Gold, Ember, STARING, bolt),
        (Teal, Ice, SLY, wings),
        (Leaf, Steel, STERN, shield),
        (Red, Bone, KINDLY, heart),
        (Blue, Ice, KINDLY, spring),
    ];

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        foreach (var (i, kind) in kinds.Index())
        {
            Canvas c = post(kind.paint, kind.trim, kind.face);
            kind.crest(c);
            // Has to follow the crest, whose pixels it may trim, and come before picture(), so
            // that the finished shapes have an empty pixel all round.
            c.erase(c.all.rim);
            atlas.add($"totem_{i + 1}", c.picture().shadow(oval(MIDDLE, 37, 14, 2)));
        }
        atlas.add("totem_mote", new Canvas(5, 5).grid(0, 0, "..*.. .***. ***** .***. ..*..").picture(outline: false));
    }

    static Mask paired(Mask left) => left.symmetric(MIDDLE);

    /// <summary>
    /// Later parts cover earlier ones: the body hides the inner ends of the side pieces and the top
    /// two rows of the foot.
    /// </summary>
    static Canvas post(Ramp paint, Ramp trim, string face)
    {
        var c = new Canvas(36, 40);
        c.part(paired(poly(3, 19, 11, 20, 11, 27, 7, 25)), trim, flat: true);
        Mask foot = c.part(box(12, 29, 12, 8), Wood, flat: true);
        // A zigzag two rows thick that repeats every four columns: where x % 4 is 2 it takes rows
        // 32 and 33, and where x % 4 is 0, rows 34 and 35.
        c.dye(foot.where((x, y) => y - Math.Abs(x % 4 - 2) is 32 or 33), trim);
        c.part(clippedBox(10, 16, 16, 15, 2), paint, flat: true);
        c.grid(12, 20, face, paint, trim);
        c.part(paired(oval(10, 35.5, 3.4, 2.4)), Slate);
        return c;
    }

    static void bow(Canvas c)
    {
        c.fill(line(4, 13, 31, 13), Bone, 4);
        c.part(paired(limb((3, 13, .8), (8, 9, 1.3), (17, 7, 1.6))), Copper);
        c.part(box(17, 5, 2, 12), Sand, flat: true);
        c.part(paired(poly(17, 1, 14, 5, 17, 5)), Steel, flat: true);
        c.fill(paired(poly(16, 13, 14, 15, 14, 17, 16, 16)), Red);
    }

    static void fallenStar(Canvas c)
    {
        Mask flame = c.part(poly(11, 13, 5, 3, 13, 6, 12, 1, 19, 4, 21, 1, 27, 9, 24, 16, 14, 16), Ember, flat: true);
        c.fill(flame.shrink(2), Gold, 4);
        Mask rock = c.part(oval(19, 12, 5.5, 5), Earth);
        // Cutting the cracks to the rock's mask keeps them from running out over the flames.
        c.fill(rock & (line(17, 9, 19, 12, 22, 11) | line(19, 12, 18, 15)), Ember, 4);
    }

    static void jaws(Canvas c)
    {
        c.part(paired(poly(9, 3, 15, 4, 9, 7) | poly(8, 8, 15, 8, 10, 12)), White, flat: true);
        c.part(paired(limb((9, 3, 1.2), (7, 8, 1.6), (10, 13, 1.6), (17, 15, 1.6))), Steel);
        c.part(oval(MIDDLE, 14.5, 2.6), Gold, gloss: true);
    }

    static void snail(Canvas c)
    {
        c.part(limb((29, 15, .8), (20, 14, 2), (9, 14, 2.2), (7, 9, 2.2)), Lime);
        c.fill(line(6, 7, 4, 4) | line(9, 7, 10, 4), Lime).grid(3, 2, "**....** *#....*#");
        // The shell hides the middle of the body, and the spiral goes on top of it. The snail
        // looks left, so nothing here is mirrored.
        c.part(oval(20, 8.5, 7, 6.5), Plum, dark: -1, gloss: true);
        c.fill(line(20, 9, 22, 8, 21, 6, 18, 6, 16, 9, 19, 12, 23, 12, 25, 9), Rose, 4);
    }

    static void horns(Canvas c)
    {
        c.part(paired(limb((12, 16, 2.8), (6, 12, 2.6), (4, 7, 1.8), (7, 2, .4))), Bone);
        c.part(star(MIDDLE, 10, 8, 3.4, 4), Red, flat: true);
        c.fill(box(17, 9, 2, 2), White, 4);
    }

    static void bolt(Canvas c)
    {
        c.part(paired(limb((11, 15, 1.4), (5, 11, .5)) | limb((9, 9, .9), (6, 5, .4))), Ember);
        c.lighten(c.part(poly(17, 1, 25, 1, 20, 7, 26, 7, 15, 18, 17, 11, 11, 11), Gold, flat: true).shrink());
    }

    static void wings(Canvas c)
    {
        // The middle joint is worked out from 13, not from the root's 15, so it lies a pixel above
        // the straight line and the feather arches. For (3, 14) it is at row 13.5 instead of 14.5.
        foreach (var (x, y) in new[] { (3, 14), (2, 8), (6, 2) })
            c.part(paired(limb((14, 15, 1.6), ((14 + x) / 2.0, (13 + y) / 2.0, 2.4), (x, y, .8))), White);
        c.part(oval(MIDDLE, 13, 3.4), Ice, gloss: true);
    }

    static void shield(Canvas c)
    {
        Mask plate = c.part(paired(poly(17, 1, 13, 3, 9, 3, 9, 10, 12, 15, 17, 18)), Steel, flat: true);
        c.dye(plate.shrink(2), Pine);
        // The bars are longer than the plate and are cut to its inner part, so the cross stops at
        // the steel rim.
        c.fill(plate.shrink(2) & (box(17, 0, 2, 18) | box(0, 8, 36, 2)), Gold);
    }

    static void heart(Canvas c)
    {
        c.part(paired(limb((14, 16, 1), (8, 14, 2.2), (3, 10, .4))), Leaf);
        // Lobe and wedge are joined and mirrored before painting, so the whole heart is shaded as
        // one part.
        c.part(paired(oval(13.5, 6.5, 4.5) | poly(10, 9, 17, 6, 17, 17)), Rose, gloss: true);
        c.fill(box(17, 6, 2, 6) | box(15, 8, 6, 2), White, 4);
    }

    static void spring(Canvas c)
    {
        c.part(oval(MIDDLE, 9.5, 5, 4.5) | paired(poly(17, 1, 13, 8, 17, 8)), Ice, gloss: true);
        c.part(paired(oval(7, 8, 1.6, 2)), Ice);
        c.part(paired(poly(7, 13, 17, 13, 17, 17, 11, 17)), Steel, flat: true);
    }
}
