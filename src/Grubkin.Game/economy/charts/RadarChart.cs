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

    Vector2[] cornersAt(Func<int, float> share)
    {
        var corners = new Vector2[fractions.Count];
        for (int corner = 0; corner < corners.Length; corner++)
            corners[corner] = middle + directionOf(corner, corners.Length) * (share(corner) * (columns / 2 - 1));
        return corners;
    }

    void trace(Vector2[] polygon, Color ink)
    {
        for (int corner = 0; corner < polygon.Length; corner++)
            stroke(polygon[corner], polygon[(corner + 1) % polygon.Length], ink);
    }

    /// <summary>
    /// Every dot whose lower left corner lies inside, found a row at a time: a dot is inside when an odd number of
    /// the polygon's edges cross its row to the right of it.
    /// </summary>
    void flood(Vector2[] polygon, Color ink)
    {
        Color32 dot = ink;
        Span<float> crossings = stackalloc float[polygon.Length];
        for (int y = 0; y < rows; y++)
        {
            int count = crossingsOf(polygon, y, crossings);
            int passed = 0;
            int runStart = -1;
            for (int x = 0; x <= columns; x++)
            {
                while (passed < count && crossings[passed] <= x)
                    passed++;
                bool bInside = x < columns && (count - passed) % 2 == 1;
                if (bInside && runStart < 0)
                    runStart = x;
                else if (!bInside && runStart >= 0)
                {
                    span(y, runStart, x, dot);
                    runStart = -1;
                }
            }
        }
    }

    /// <summary>Where the edges cross the height, in order from the left.</summary>
    static int crossingsOf(Vector2[] polygon, float y, Span<float> crossings)
    {
        int count = 0;
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            if (from.y > y != to.y > y)
            {
                float x = float.Lerp(from.x, to.x, (y - from.y) / (to.y - from.y));
                int slot = count++;
                for (; slot > 0 && crossings[slot - 1] > x; slot--)
                    crossings[slot] = crossings[slot - 1];
                crossings[slot] = x;
            }
            from = to;
        }
        return count;
    }
}
