namespace Grubkin.Content;

/// <summary>
/// How many pixels a drawing has to each of its own. Inside <see cref="finer"/>, a painter's shapes, grids and canvases
/// keep the coordinates they were written in, but are drawn on a grid that many times finer: curves, shading, outlines
/// and contact lines follow the finer pixel, while the shadows, stripes and typed details keep the sizes they have at the
/// usual one. Close-ups are painted so, from the same painters as the world's figures.
/// </summary>
public static class Fineness
{
    [ThreadStatic]
    static int current;

    /// <summary>Pixels to each of the drawing's own, across and down.</summary>
    public static int k => current < 1 ? 1 : current;

    /// <summary>Paints finer until disposed; the painting must stay on its thread meanwhile.</summary>
    public static IDisposable finer(int factor)
    {
        if (factor is not (1 or 2 or 3))
            throw new ArgumentException($"A drawing is painted one, two or three times finer, not {factor}.");
        int before = current;
        current = factor;
        return new Restore(before);
    }

    /// <summary>The fine pixel at the centre of a coarse one.</summary>
    internal static double centre(double value) => k * value + (k - 1) / 2.0;

    /// <summary>A distance from a centre, covering as much as it covers at the coarse pixel.</summary>
    internal static double reach(double radius) => k * radius + (k - 1) / 2.0;

    /// <summary>The coarse pixel that holds a fine one.</summary>
    internal static int coarse(int value) => (int)Math.Floor(value / (double)k);

    sealed class Restore(int before) : IDisposable
    {
        public void Dispose() => current = before;
    }
}
