namespace Grubkin.Content.Terrain;

/// <summary>What lets the pictures of a maze's cells meet without a seam, whichever of their looks lie side by side.</summary>
static class Cell
{
    public const int SIZE = 256;
    public const int LOOKS = 3;

    /// <summary>Blotches from 0 to 1. All looks share them at the edges, and go their own way further in.</summary>
    public static double blotches(int x, int y, int seed, int look)
    {
        double own = Math.Clamp(fromEdge(x, y) / 40.0, 0, 1);
        double broad = double.Lerp(wave(64, seed), wave(64, seed + 50 * look), own);
        return broad * .72 + wave(16, seed + 1) * .2 + wave(4, seed + 2) * .08;

        double wave(int size, int waveSeed) => Noise.smooth(x, y * 2, size, waveSeed, SIZE);
    }

    public static int fromEdge(int x, int y) => Math.Min(Math.Min(x, y), SIZE - 1 - Math.Max(x, y));

    /// <summary>Points that keep clear of the edges.</summary>
    public static IEnumerable<(int x, int y)> spots(int count, int seed, int margin = 8) =>
        Enumerable
            .Range(0, count)
            .Select(i => (inside(Noise.at(i, 1, seed), margin), inside(Noise.at(i, 2, seed), margin)));

    /// <summary>Crowds a cell with things in staggered rows. What crosses an edge is the same in every look.</summary>
    public static Picture crowd(
        this Picture ground,
        int columns,
        int rows,
        int look,
        double share,
        params Picture[] things
    )
    {
        var (width, height) = (SIZE / columns, SIZE / rows);
        Picture[] trimmed = [.. things.Select(thing => thing.trimmed())];
        for (int row = 0; row < rows + 4; row++)
        {
            for (int column = -1; column <= columns; column++)
            {
                var (c, r) = ((column + columns) % columns, row % rows);
                int x = column * width + r % 2 * width / 2 + (int)(Noise.at(c, r, 1) * width * .5);
                int foot = row * height + (int)(Noise.at(c, r, 2) * height * .6);
                int seed = x is > 40 and < SIZE - 40 && foot is > 90 and < SIZE - 8 ? 10 * look : 0;
                Picture thing = trimmed[(int)(Noise.at(c, r, seed + 3) * trimmed.Length)];
                if (Noise.at(c, r, seed + 4) < share)
                    ground.stamp(thing, x - thing.width / 2, foot - thing.height);
            }
        }
        return ground;
    }

    static int inside(double share, int margin) => margin + (int)(share * (SIZE - 2 * margin));
}
