namespace Grubkin.Content;

/// <summary>A rectangle of pixels, y down; right and bottom lie just outside it.</summary>
public readonly record struct Area(int left, int top, int right, int bottom)
{
    public int width => Math.Max(0, right - left);
    public int height => Math.Max(0, bottom - top);
    public bool bEmpty => right <= left || bottom <= top;

    /// <summary>The pixels that lie within a distance of any of the points, and a few more.</summary>
    public static Area around(IEnumerable<(double x, double y)> points, double reach) =>
        points.Aggregate(
            default(Area),
            (area, p) =>
                area.union(
                    new Area(
                        (int)Math.Floor(p.x - reach),
                        (int)Math.Floor(p.y - reach),
                        (int)Math.Ceiling(p.x + reach) + 1,
                        (int)Math.Ceiling(p.y + reach) + 1
                    )
                )
        );

    public bool contains(int x, int y) => x >= left && x < right && y >= top && y < bottom;

    public Area moved(int dx, int dy) => new(left + dx, top + dy, right + dx, bottom + dy);

    public Area grown(int by) => new(left - by, top - by, right + by, bottom + by);

    public Area overlap(Area o) =>
        new(Math.Max(left, o.left), Math.Max(top, o.top), Math.Min(right, o.right), Math.Min(bottom, o.bottom));

    public Area union(Area o) =>
        bEmpty ? o
        : o.bEmpty ? this
        : new(Math.Min(left, o.left), Math.Min(top, o.top), Math.Max(right, o.right), Math.Max(bottom, o.bottom));
}
