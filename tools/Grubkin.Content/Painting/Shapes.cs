namespace Grubkin.Content;

/// <summary>
/// The basic masks. Coordinates are pixel centres, from the top left, at the drawing's own pixel: a painting made
/// <see cref="Fineness.finer"/> gets the same shapes with finer edges.
/// </summary>
public static class Shapes
{
    // Round shapes are a little plump, or a single pixel would stick out at each pole.
    const double OVAL_PLUMPNESS = .3;
    const double LIMB_PLUMPNESS = .2;

    public static Mask box(double x, double y, double width, double height)
    {
        int k = Fineness.k;
        (x, y, width, height) = (k * x, k * y, k * width, k * height);
        static int up(double value) => (int)Math.Ceiling(value);
        return Mask.of(new Area(up(x), up(y), up(x + width), up(y + height)), (_, _) => true);
    }

    /// <summary>A box with its corners cut off diagonally.</summary>
    public static Mask clippedBox(int x, int y, int width, int height, int cut = 1) =>
        box(x, y, width, height)
            .where((px, py) => Math.Min(px - x, x + width - 1 - px) + Math.Min(py - y, y + height - 1 - py) >= cut);

    public static Mask dot(double x, double y) => box((int)x, (int)y, 1, 1);

    /// <summary>Single pixels at x, y pairs.</summary>
    public static Mask dots(params double[] xy) => union(pairs(xy).Select(p => dot(p.x, p.y)));

    public static Mask oval(double x, double y, double radius) => oval(x, y, radius, radius);

    public static Mask oval(double x, double y, double radiusX, double radiusY) =>
        Fineness.k == 1
            ? fineOval(x, y, radiusX, radiusY)
            : fineOval(centre(x), centre(y), reach(radiusX), reach(radiusY));

    static Mask fineOval(double x, double y, double radiusX, double radiusY) =>
        Mask.of(
            Area.around([(x - radiusX, y - radiusY), (x + radiusX, y + radiusY)], OVAL_PLUMPNESS),
            (px, py) =>
                square((px - x) / (radiusX + OVAL_PLUMPNESS)) + square((py - y) / (radiusY + OVAL_PLUMPNESS)) <= 1
        );

    /// <summary>Tapered capsules through (x, y, radius) joints.</summary>
    public static Mask limb(params (double x, double y, double r)[] joints)
    {
        if (Fineness.k > 1)
            joints = [.. joints.Select(j => (centre(j.x), centre(j.y), reach(j.r)))];
        return union(joints.Zip(joints.Skip(1), capsule));
    }

    /// <summary>A filled polygon, border included, through x, y pairs.</summary>
    public static Mask poly(params double[] xy) => poly(pairs(xy));

    public static Mask poly(IEnumerable<(double x, double y)> corners)
    {
        // A border pixel is painted whole, so at a finer pixel the shape reaches to the edge of the coarse one.
        int k = Fineness.k;
        (double x, double y)[] ring = [.. corners.Append(corners.First()).Select(fine).Select(whole)];
        Mask shape = Mask.of(Area.around(ring, 0), (x, y) => encloses(ring, x, y)) | fineLine(ring);
        return k == 1 ? shape : shape.growFine((k - 1) / 2);
    }

    /// <summary>A line one pixel thick through x, y pairs.</summary>
    public static Mask line(params double[] xy) => line(pairs(xy));

    public static Mask line(IEnumerable<(double x, double y)> points) => fineLine(points.Select(fine));

    static Mask fineLine(IEnumerable<(double x, double y)> points) =>
        union(points.Select(whole).Zip(points.Skip(1).Select(whole), segment));

    /// <summary>A star with one point straight up.</summary>
    public static Mask star(double x, double y, double outer, double inner, int points = 5) =>
        poly(
            from corner in Enumerable.Range(0, 2 * points)
            let radius = corner % 2 == 0 ? outer : inner
            let angle = corner * Math.PI / points
            select (Math.Round(x + radius * Math.Sin(angle)), Math.Round(y - radius * Math.Cos(angle)))
        );

    /// <summary>A typed shape: rows parted by white space, in which everything but '.' is set.</summary>
    public static Mask pattern(int x, int y, string text)
    {
        string[] rows = rowsOf(text);
        return box(x, y, rows.Max(row => row.Length), rows.Length)
            .where((px, py) => px - x < rows[py - y].Length && rows[py - y][px - x] != '.');
    }

    public static Mask union(params IEnumerable<Mask> masks) => masks.Aggregate(Mask.none, (all, one) => all | one);

    /// <summary>Reads a curve given as (x, value) knots in rising order; it is level beyond its ends.</summary>
    public static double interpolate(double x, params (double x, double value)[] knots)
    {
        int next = Array.FindIndex(knots, knot => knot.x >= x);
        if (next <= 0)
            return knots[next == 0 ? 0 : ^1].value;

        var (from, to) = (knots[next - 1], knots[next]);
        return double.Lerp(from.value, to.value, (x - from.x) / (to.x - from.x));
    }

    internal static string[] rowsOf(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    static Mask capsule((double x, double y, double r) a, (double x, double y, double r) b)
    {
        var (dx, dy) = (b.x - a.x, b.y - a.y);
        double lengthSquared = Math.Max(dx * dx + dy * dy, 1e-9);
        return Mask.of(
            Area.around([(a.x, a.y), (b.x, b.y)], Math.Max(a.r, b.r) + LIMB_PLUMPNESS),
            (x, y) =>
            {
                double t = Math.Clamp(((x - a.x) * dx + (y - a.y) * dy) / lengthSquared, 0, 1);
                double distance = Math.Sqrt(square(x - a.x - t * dx) + square(y - a.y - t * dy));
                return distance <= a.r + t * (b.r - a.r) + LIMB_PLUMPNESS;
            }
        );
    }

    static Mask segment((double x, double y) a, (double x, double y) b)
    {
        var (dx, dy) = (b.x - a.x, b.y - a.y);
        static double nearest(double value) => Math.Round(value, MidpointRounding.AwayFromZero);
        return Mask.of(
            Area.around([a, b], 0),
            (x, y) =>
                Math.Abs(dx) > Math.Abs(dy)
                    ? y - a.y == nearest((x - a.x) * dy / dx)
                    : dy == 0 || x - a.x == nearest((y - a.y) * dx / dy)
        );
    }

    static bool encloses((double x, double y)[] ring, int x, int y)
    {
        bool bInside = false;
        for (int i = 1; i < ring.Length; i++)
        {
            var (a, b) = (ring[i - 1], ring[i]);
            if (a.y > y != b.y > y && x < a.x + (y - a.y) * (b.x - a.x) / (b.y - a.y))
                bInside = !bInside;
        }
        return bInside;
    }

    static IEnumerable<(double x, double y)> pairs(double[] xy) =>
        xy.Length > 0 && xy.Length % 2 == 0
            ? xy.Chunk(2).Select(pair => (pair[0], pair[1]))
            : throw new ArgumentException($"Coordinates come in x, y pairs, but there are {xy.Length}.");

    static double centre(double value) => Fineness.centre(value);

    static double reach(double radius) => Fineness.reach(radius);

    static (double x, double y) fine((double x, double y) point) =>
        Fineness.k == 1 ? point : (centre(point.x), centre(point.y));

    static (double x, double y) whole((double x, double y) point) => (Math.Floor(point.x), Math.Floor(point.y));

    static double square(double value) => value * value;
}
