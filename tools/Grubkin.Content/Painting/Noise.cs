namespace Grubkin.Content;

/// <summary>Chance that comes out the same in every build: as a field over the pixels, or as a run of rolls.</summary>
public sealed class Noise(int seed)
{
    int rolls;

    /// <summary>From 0 up to 1, unrelated from one pixel to the next.</summary>
    public static double at(int x, int y, int seed = 0)
    {
        uint hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        return (hash ^ (hash >> 15)) / (uint.MaxValue + 1.0);
    }

    /// <summary>From 0 up to 1, in soft blobs of about a size. It tiles at a period that is a multiple of that.</summary>
    public static double smooth(double x, double y, double size, int seed = 0, int period = 0)
    {
        int cells = period > 0 ? Math.Max(1, (int)Math.Round(period / size)) : 1 << 20;
        int wrap(int cell) => (cell % cells + cells) % cells;
        static double ease(double t) => t * t * (3 - 2 * t);

        var (column, row) = ((int)Math.Floor(x / size), (int)Math.Floor(y / size));
        double along(int r) =>
            double.Lerp(at(wrap(column), wrap(r), seed), at(wrap(column + 1), wrap(r), seed), ease(x / size - column));
        return double.Lerp(along(row), along(row + 1), ease(y / size - row));
    }

    public double next() => at(rolls++, 0, seed);

    /// <summary>A whole number from min to max, both included.</summary>
    public int between(int min, int max) => min + (int)(next() * (max - min + 1));

    public double range(double min, double max) => double.Lerp(min, max, next());

    public bool chance(double share) => next() < share;

    public T pick<T>(params T[] choices) => choices[between(0, choices.Length - 1)];
}
