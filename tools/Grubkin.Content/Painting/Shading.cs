namespace Grubkin.Content;

/// <summary>Chooses the tone of each pixel of a form, lit from the upper left.</summary>
static class Shading
{
    const int INFLATION_ROUNDS = 70;
    static readonly (double x, double y, double z) light = (-.50, -.62, .60);

    /// <summary>A flat face with a bright top edge and dimmer right and bottom edges.</summary>
    public static Func<int, int, int> bevel(Mask mask) =>
        (x, y) =>
            !mask[x, y - 1] ? 4
            : mask[x + 1, y] && mask[x, y + 1] ? 3
            : 2;

    /// <summary>Inflates the mask like a balloon, lights it and cuts the result into bands.</summary>
    /// <param name="fineness">Pixels to the painter's own: a form painted finer takes as long to fill out.</param>
    public static Func<int, int, int> round(Mask mask, Area canvas, bool bGloss, int fineness = 1)
    {
        Area inner = mask.limit(canvas);
        Area field = inner.grown(1);
        int stride = field.width;
        int indexOf(int x, int y) => (y - field.top) * stride + x - field.left;

        int[] inside = [.. mask.pointsIn(inner).Select(p => indexOf(p.x, p.y))];
        double[] heights = inflate(inside, stride, stride * field.height, INFLATION_ROUNDS * fineness * fineness);
        var tones = new int[heights.Length];
        foreach (int i in inside)
            tones[i] = band(heights[i + 1] - heights[i - 1], heights[i + stride] - heights[i - stride], bGloss);

        return (x, y) =>
        {
            // A pixel that matches no neighbour is noise: it takes the tone on its left.
            int i = indexOf(x, y);
            ReadOnlySpan<int> sides = [tones[i - 1], tones[i + 1], tones[i - stride], tones[i + stride]];
            return sides.ContainsAny(tones[i], 0) ? tones[i] : sides[0];
        };
    }

    static double[] inflate(int[] inside, int stride, int length, int rounds)
    {
        var (now, next) = (new double[length], new double[length]);
        for (int round = 0; round < rounds; round++)
        {
            foreach (int i in inside)
                next[i] = (now[i - 1] + now[i + 1] + now[i - stride] + now[i + stride]) / 4 + 1;
            (now, next) = (next, now);
        }
        foreach (int i in inside)
            now[i] = Math.Sqrt(now[i]);
        return now;
    }

    static int band(double riseX, double riseY, bool bGloss)
    {
        var (x, y) = (riseX / 2, riseY / 2);
        return ((light.z - x * light.x - y * light.y) / Math.Sqrt(x * x + y * y + 1)) switch
        {
            < .08 => 1,
            < .55 => 2,
            >= .93 when bGloss => 4,
            _ => 3,
        };
    }
}
