namespace Grubkin.Content.Terrain;

/// <summary>The fog over unexplored ground, white for the game to tint, and the marks on the maps.</summary>
static class Mist
{
    /// <summary>A mark is a few world units wide, which is only some pixels on a map.</summary>
    const double MARK_PIXELS_PER_UNIT = 3;

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add(
            "fog_puff",
            new Picture(80, 80)
                .fill(oval(39.5, 39.5, 39), Rgba.white.faded(.16))
                .fill(oval(39.5, 39.5, 31), Rgba.white.faded(.3))
                .fill(oval(39.5, 39.5, 23.5), Rgba.white)
        );
        for (int look = 1; look <= 3; look++)
            atlas.add($"fog_billow_{look}", billow(look));

        mark("avatar", "..433.. .43332. 4333322 333*322 3332221 .22221. ..111..", Red);
        mark("exit", "..444.. .44443. 44###33 44###33 44###33 43###32 43###32", Gold);
        mark("portal", "..444.. .4*333. 4*32233 432*232 4322232 .33332. ..222..", Violet);

        void mark(string name, string grid, Ramp ramp) =>
            atlas.add($"map_{name}", Canvas.typed(grid, ramp), pixelsPerUnit: MARK_PIXELS_PER_UNIT);
    }

    // Only the lit top of a cloud, which melts into the fog below.
    static Picture billow(int seed)
    {
        var noise = new Noise(seed);
        Mask cloud = union(
                new[] { (16, 9), (33, 14), (52, 12), (67, 8) }.Select(lump =>
                    oval(lump.Item1, 28, lump.Item2 + 4, lump.Item2 + noise.between(-2, 4))
                )
            )
            .above(31);
        return new Picture(84, 40)
            .fill(cloud, Rgba.white.faded(.16))
            .fill(cloud - cloud.shift(1, 7), Rgba.white.faded(.25))
            .fill(cloud - cloud.shift(1, 2), Rgba.white.faded(.4));
    }
}
