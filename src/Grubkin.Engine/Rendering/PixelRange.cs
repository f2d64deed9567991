namespace Grubkin.Engine;

/// <summary>The whole pixels that a rectangle covers: those whose sample point lies inside it.</summary>
public readonly record struct PixelRange(int x, int y, int width, int height)
{
    public bool bEmpty => width <= 0 || height <= 0;

    public static PixelRange of(Rect area)
    {
        var (x, y) = (firstFrom(area.xMin), firstFrom(area.yMin));
        return new(x, y, firstFrom(area.xMax) - x, firstFrom(area.yMax) - y);
    }

    static int firstFrom(float edge) => (int)MathF.Ceiling(edge - 0.5f - DrawList.SAMPLE_SHIFT);
}
