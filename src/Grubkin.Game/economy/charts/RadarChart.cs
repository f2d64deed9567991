namespace Grubkin.Game;

/// <summary>A filled polygon on a web, each corner at its own share of the radius. The first corner points left.</summary>
public sealed class RadarChart : PixelPlot
{
    const int RINGS = 4;

    static readonly Color GROUND = Theme.ink.withAlpha(0.6f);
    static readonly Color WEB = Color.hex(0x5a8a64);

    public IReadOnlyList<float> fractions { get; private set; } = [];

    /// <summary>From the middle toward a corner, one unit long.</summary>
    public static Vector2 directionOf(int corner, int corners) =>
        MyUtils.getPosWithAngleFromPos(Vector2.zero, 180 + 360f * corner / corners, 1);

    /// <summary>Draws the polygon in the graphic's colour.</summary>
    public void setFractions(IReadOnlyList<float> shares)
    {
        fractions = shares;
        wipe();
        var rim = cornersAt(_ => 1);
        flood(rim, GROUND);
        var polygon = cornersAt(corner => shares[corner]);
        flood(polygon, color);
        for (int ring = 1; ring <= RINGS; ring++)
            trace(cornersAt(_ => ring / (float)RINGS), WEB);
        foreach (var corner in rim)
            stroke(middle, corner, WEB);
        trace(polygon, Color.lerp(color, Color.white, 0.6f));
    }

    Vector2 middle => new(columns / 2, rows / 2);

    static bool contains(Vector2[] polygon, Vector2 point)
    {
        bool bInside = false;
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            if (from.y > point.y != to.y > point.y)
                bInside ^= point.x < float.Lerp(from.x, to.x, (point.y - from.y) / (to.y - from.y));
            from = to;
        }
        return bInside;
    }

    Vector2[] cornersAt(Func<int, float> share) =>
        [
            .. Enumerable
                .Range(0, fractions.Count)
                .Select(corner => middle + directionOf(corner, fractions.Count) * (share(corner) * (columns / 2 - 1))),
        ];

    void trace(Vector2[] polygon, Color ink)
    {
        for (int corner = 0; corner < polygon.Length; corner++)
            stroke(polygon[corner], polygon[(corner + 1) % polygon.Length], ink);
    }

    void flood(Vector2[] polygon, Color ink)
    {
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                if (contains(polygon, new(x, y)))
                    plot(x, y, ink);
            }
        }
    }
}
