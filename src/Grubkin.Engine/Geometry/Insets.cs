/*
 * Keeps four edge distances and takes them off a rectangle; shrink does not clamp, so insets
 * larger than the area leave a negative size, which Rect counts as empty.
 */
namespace Grubkin.Engine;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float left, float bottom, float right, float top)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Vector2 total => new(left + right, bottom + top);

    public Rect shrink(Rect area) => new(area.min + new Vector2(left, bottom), area.size - total);

    public static Insets operator *(Insets i, float factor) =>
        new(i.left * factor, i.bottom * factor, i.right * factor, i.top * factor);
}
