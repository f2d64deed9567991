/*
 * Registers ten ore icons whose number and sparkles follow from their place in the grades array.
 * The ore methods share three pieces: rock lays a boulder, scatter puts lumps on it and shard
 * raises a crystal, which Curios uses too. The order of calls decides what is in front: a crystal
 * drawn before the rock sticks out from behind it, a later one stands before it.
 */
namespace Grubkin.Content.Items;

/// <summary>The ten ores. Stone is cut in flat, hand-toned facets.</summary>
static class Ores
{
    const string NUGGET = "..443.. .444332 4443322 3333221 .32221. ..000..";
    const string CUBE = "..44443 .444432 4333322 4333322 3333321 333221.";

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        Action<Canvas>[] grades = [flint, iron, bronze, steelstone, foolsGold, sapphire, jade, gold, geode, flamestone];
        // Ores 8, 9 and 10 get one, two and three sparkles; for the others index - 6 is zero or
        // negative, which gives none.
        foreach (var (index, draw) in grades.Index())
            atlas.add($"material_ore_{index + 1}", ItemIcon.of(draw, sparkles: index - 6));
    }

    static void rock(Canvas c, Ramp stone)
    {
        // The facets overlap from the back: the whole outline in tone 1, then the front, then the
        // top, then a bright line along the ridge where those two meet.
        c.fill(poly(4, 21, 8, 11, 17, 7, 25, 12, 28, 22, 21, 26, 9, 26), stone, 1);
        c.fill(poly(4, 21, 8, 11, 19, 15, 18, 25, 9, 25), stone, 2);
        c.fill(poly(8, 11, 17, 7, 24, 12, 19, 16, 7, 16), stone);
        c.fill(line(7, 16, 18, 16, 23, 12), stone, 4);
    }

    static void scatter(Canvas c, string lump, Ramp ramp, params (int x, int y)[] places)
    {
        foreach (var (x, y) in places)
            c.grid(x, y, lump, ramp);
    }

    /// <summary>A crystal that stands on (x, foot) and leans sideways towards its point.</summary>
    public static void shard(Canvas c, Ramp ramp, int x, int top, int foot, int lean = 0, int half = 3)
    {
        int shoulder = top + half + 2;
        Mask shape = poly(
            x + lean,
            top,
            x + lean + half + 1,
            shoulder,
            x + half,
            foot,
            x - half,
            foot,
            x + lean - half - 1,
            shoulder
        );
        // Measures px from the crystal's ridge, which slides sideways by lean between foot and
        // top: with lean 4, top 6 and foot 19, row 10 shifts by 4 * 9 / 13 = 2.77, rounded to 3.
        // top and foot must differ, as their distance is the divisor.
        int facet(int px, int y) =>
            (px - x - Math.Round(lean * (double)(foot - y) / (foot - top))) switch
            {
                < -1 => 3,
                < 0 => 4,
                < 2 => 2,
                _ => 1,
            };
        // Rows above the shoulder go one tone up, so they use 2 to 5 where the shaft uses 1 to 4.
        c.contact(shape).fill(shape, ramp, (px, y) => facet(px, y) + (y < shoulder ? 1 : 0));
    }

    static void flint(Canvas c)
    {
        c.fill(poly(8, 21, 12, 11, 20, 5, 24, 16, 21, 25, 13, 26), Slate, 1);
        c.fill(poly(8, 21, 12, 11, 20, 5, 17, 15, 13, 25), Slate).fill(poly(17, 15, 20, 6, 22, 17, 15, 24), Slate, 2);
        c.fill(line(20, 5, 17, 15, 13, 20) | line(12, 13, 16, 15), Slate, 4);
    }

    static void iron(Canvas c)
    {
        rock(c, Earth);
        scatter(c, NUGGET, Steel, (16, 9), (8, 17));
        scatter(c, "43 32", Steel, (21, 19), (11, 12));
    }

    static void bronze(Canvas c)
    {
        rock(c, Slate);
        scatter(c, NUGGET, Copper, (10, 8), (19, 14), (8, 18));
        scatter(c, "43 32", Teal, (17, 22), (19, 10));
    }

    static void steelstone(Canvas c)
    {
        shard(c, Steel, 21, 4, 18, 2);
        rock(c, Steel);
        c.fill(line(9, 23, 13, 18) | line(12, 23, 15, 19) | line(13, 13, 16, 9), Steel, 4);
    }

    static void foolsGold(Canvas c)
    {
        rock(c, Bone);
        // This runs while the boulder is alone on the canvas, so the cubes keep their own tones.
        c.darken(c.all);
        scatter(c, CUBE, Gold, (13, 5), (19, 11), (7, 13), (14, 18));
    }

    static void sapphire(Canvas c)
    {
        rock(c, Slate);
        shard(c, Blue, 20, 6, 19, 4, 2);
        shard(c, Blue, 13, 3, 19, -1);
        scatter(c, ".43. 4*32 3321 .21.", Blue, (7, 20), (20, 21));
    }

    static void jade(Canvas c)
    {
        c.fill(poly(6, 20, 8, 9, 16, 4, 24, 8, 26, 20, 16, 25), Teal, 1);
        c.fill(poly(6, 20, 8, 9, 18, 12, 17, 24), Teal, 2).fill(poly(8, 9, 16, 4, 23, 8, 18, 13), Teal);
        c.fill(line(8, 9, 18, 13, 23, 8) | line(18, 13, 17, 19) | line(9, 17, 12, 13), Teal, 4);
        c.part(poly(3, 23, 6, 18, 11, 22, 16, 21, 21, 23, 26, 17, 28, 24, 23, 28, 8, 28), Earth, flat: true);
    }

    static void gold(Canvas c)
    {
        rock(c, Slate);
        foreach (
            Mask lump in (Mask[])[oval(14, 9, 4.5, 4), oval(21, 13, 4.5, 4), oval(9, 19, 4, 3.5), oval(19, 22, 2.5, 2)]
        )
            c.part(lump, Gold, gloss: true);
    }

    static void geode(Canvas c)
    {
        c.fill(oval(16, 17, 12, 5), Bone).fill(oval(16, 17, 10, 3.5), Violet, 1);
        shard(c, Violet, 11, 8, 21, -3, 2);
        shard(c, Violet, 21, 9, 21, 3, 2);
        shard(c, Violet, 16, 3, 21, 0, 2);
        // The front of the bowl follows the shards to hide their feet at row 21.
        Mask bowl = c.part(oval(16, 17, 12, 11).below(17) - oval(16, 16, 10, 4), Slate);
        c.fill(bowl.edge(0, -1), Bone, 4).fill(bowl.edge(0, -2) - bowl.edge(0, -1), Violet);
    }

    static void flamestone(Canvas c)
    {
        Flame.paint(c, 16, 12, 5.5);
        // A canvas of its own lets lighten and the clip to solid act on the stone and not on the
        // flame. The stamp then sets it three rows lower, in front of the fire.
        var stone = new Canvas(c.width, c.height);
        rock(stone, Plum);
        Mask cracks = line(16, 8, 15, 14, 10, 18, 9, 24) | line(15, 14, 20, 18, 19, 25) | line(20, 18, 25, 16);
        stone.lighten(stone.all).fill(cracks.grow() & stone.solid, Red, 2).fill(cracks, Ember, 4);
        c.stamp(stone, 0, 3);
    }
}
