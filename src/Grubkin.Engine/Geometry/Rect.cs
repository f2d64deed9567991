namespace Grubkin.Engine;

/// <summary>An axis-aligned rectangle, given by its lower-left corner and its size.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public float x = x;
    public float y = y;
    public float width = width;
    public float height = height;

    public Rect(Vector2 min, Vector2 size)
        : this(min.x, min.y, size.x, size.y) { }

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 min => new(x, y);
    public readonly Vector2 max => new(xMax, yMax);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 extents => size / 2;
    public readonly Vector2 center => min + extents;
    public readonly bool bEmpty => width <= 0 || height <= 0;

    public static Rect fromCenter(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect fromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The lower and left edges belong to the rectangle, the upper and right ones do not.</summary>
    public readonly bool contains(Vector2 point) => point.x >= x && point.x < xMax && point.y >= y && point.y < yMax;

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public readonly bool overlaps(Rect other) => other.xMax > x && other.x < xMax && other.yMax > y && other.y < yMax;

    /// <summary>The common part; its width or height is zero or negative when there is none.</summary>
    public readonly Rect intersection(Rect other) =>
        fromMinMax(Vector2.max(min, other.min), Vector2.min(max, other.max));

    public readonly Rect union(Rect other) => fromMinMax(Vector2.min(min, other.min), Vector2.max(max, other.max));

    public readonly Rect grown(float margin) => new(x - margin, y - margin, width + 2 * margin, height + 2 * margin);

    public readonly Rect shifted(Vector2 offset) => new(min + offset, size);

    public readonly Vector2 clamp(Vector2 point) => Vector2.max(min, Vector2.min(max, point));

    /// <summary>The point at the given fractions of the width and height.</summary>
    public readonly Vector2 pointAt(Vector2 fraction) => min + size * fraction;

    public override readonly string ToString() => $"{min} + {size}";
}
