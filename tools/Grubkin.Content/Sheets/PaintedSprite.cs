namespace Grubkin.Content;

/// <summary>The point a sprite is placed by, as shares of its size from the bottom left.</summary>
public readonly record struct Pivot(double x, double y)
{
    public static readonly Pivot centre = new(.5, .5);
    public static readonly Pivot bottom = new(.5, 0);
    public static readonly Pivot top = new(.5, 1);
    public static readonly Pivot left = new(0, .5);
    public static readonly Pivot bottomLeft = new(0, 0);
    public static readonly Pivot topLeft = new(0, 1);
}

/// <summary>The edges, in pixels, that keep their size when a nine-slice sprite is stretched.</summary>
public readonly record struct Border(int left, int bottom, int right, int top)
{
    public static implicit operator Border(int all) => new(all, all, all, all);
}

/// <summary>A finished sprite on its way into a sheet.</summary>
public sealed record PaintedSprite(
    Sheet sheet,
    string name,
    Picture picture,
    Pivot pivot,
    Border border,
    double pixelsPerUnit,
    Origin origin
);
