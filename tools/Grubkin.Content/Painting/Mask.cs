namespace Grubkin.Content;

/// <summary>
/// A set of pixels, y down, that never changes and belongs to no canvas. Combine masks with | (either), &amp; (both),
/// - (the first without the second) and ~ (everything else).
/// </summary>
public sealed class Mask
{
    public static readonly Mask none = new(default, [], false);

    // Only the pixels of an area are stored, so the work is in proportion to the shape and not to the canvas.
    readonly Area area;
    readonly bool[] cells;
    readonly bool bBeyond;

    Mask(Area area, bool[] cells, bool bBeyond) => (this.area, this.cells, this.bBeyond) = (area, cells, bBeyond);

    public bool this[int x, int y] =>
        area.contains(x, y) ? cells[(y - area.top) * (area.right - area.left) + x - area.left] : bBeyond;

    /// <summary>Its pixels, row by row.</summary>
    public IEnumerable<(int x, int y)> points => pointsIn(area);

    /// <summary>The smallest rectangle that holds it.</summary>
    public Area bounds => points.Aggregate(default(Area), (all, p) => all.union(new(p.x, p.y, p.x + 1, p.y + 1)));

    /// <summary>Its outermost pixels.</summary>
    public Mask rim => this - shrink();

    public static Mask of(Area area, Func<int, int, bool> test) => of(area, test, false);

    public static Mask operator |(Mask a, Mask b) =>
        of(a.area.union(b.area), (x, y) => a[x, y] || b[x, y], a.bBeyond || b.bBeyond);

    public static Mask operator &(Mask a, Mask b) =>
        of(b.limit(a.limit(a.area.union(b.area))), (x, y) => a[x, y] && b[x, y], a.bBeyond && b.bBeyond);

    public static Mask operator ~(Mask a) => of(a.area, (x, y) => !a[x, y], !a.bBeyond);

    public static Mask operator -(Mask a, Mask b) => a & ~b;

    public IEnumerable<(int x, int y)> pointsIn(Area clip)
    {
        clip = limit(clip);
        for (int y = clip.top; y < clip.bottom; y++)
        for (int x = clip.left; x < clip.right; x++)
        {
            if (this[x, y])
                yield return (x, y);
        }
    }

    // Offsets, steps and coordinates that a painter gives are in its own pixels, which a finer painting divides.
    public Mask shift(int dx, int dy) => shiftFine(Fineness.k * dx, Fineness.k * dy);

    public Mask grow(int steps = 1) => growFine(Fineness.k * steps);

    public Mask shrink(int steps = 1) => ~(~this).grow(steps);

    internal Mask shiftFine(int dx, int dy) => new(area.moved(dx, dy), cells, bBeyond);

    internal Mask growFine(int steps) =>
        steps <= 0 ? this : of(area.grown(1), (x, y) => this[x, y] || sidesSet(x, y) > 0, bBeyond).growFine(steps - 1);

    /// <summary>The pixels that have nothing of the mask at the offset: edge(0, -1) is the top edge.</summary>
    public Mask edge(int dx, int dy) => this - shift(-dx, -dy);

    /// <summary>Its reflection in the vertical line at x; a canvas 32 wide has its middle at 15.5.</summary>
    public Mask mirror(double x)
    {
        int sum = (int)Math.Round(2 * Fineness.centre(x));
        var mirrored = area with { left = sum - area.right + 1, right = sum - area.left + 1 };
        return of(mirrored, (px, py) => this[sum - px, py], bBeyond);
    }

    /// <summary>The mask together with its reflection.</summary>
    public Mask symmetric(double x) => this | mirror(x);

    public Mask where(Func<int, int, bool> test)
    {
        int k = Fineness.k;
        return k == 1 ? whereFine(test) : whereFine((x, y) => test(Fineness.coarse(x), Fineness.coarse(y)));
    }

    internal Mask whereFine(Func<int, int, bool> test) =>
        bBeyond
            ? throw new InvalidOperationException("An inverted mask has no end: combine it with a shape first.")
            : of(area, (x, y) => this[x, y] && test(x, y));

    // These four keep the row or column that they name.
    public Mask above(double y) => where((_, py) => py <= y);

    public Mask below(double y) => where((_, py) => py >= y);

    public Mask leftOf(double x) => where((px, _) => px <= x);

    public Mask rightOf(double x) => where((px, _) => px >= x);

    /// <summary>A share of its pixels, scattered the same way for the same seed.</summary>
    public Mask speckle(double share, int seed = 0) => where((x, y) => Noise.at(x, y, seed) < share);

    internal Area limit(Area clip) => bBeyond ? clip : clip.overlap(area);

    internal int sidesSet(int x, int y) =>
        (this[x - 1, y] ? 1 : 0) + (this[x + 1, y] ? 1 : 0) + (this[x, y - 1] ? 1 : 0) + (this[x, y + 1] ? 1 : 0);

    static Mask of(Area area, Func<int, int, bool> test, bool bBeyond)
    {
        var cells = new bool[area.width * area.height];
        int index = 0;
        for (int y = area.top; y < area.bottom; y++)
        for (int x = area.left; x < area.right; x++)
            cells[index++] = test(x, y);
        return new Mask(area, cells, bBeyond);
    }
}
