/*
 * Supplies the pair arithmetic that the rectangles, transforms and polygons are built on.
 * Operators and functions return new values; only assigning x or y changes a vector in place.
 * Angles are in degrees and turn anticlockwise from the right. Dividing by zero throws nothing but
 * yields infinity or NaN.
 */
namespace Grubkin.Engine;

/// <summary>A point, direction or size in the plane; y points up.</summary>
public record struct Vector2(float x, float y)
{
    /// <summary>
    /// Declaring the fields replaces the properties that the record would generate, while equality
    /// still compares both.
    /// </summary>
    public float x = x;
    public float y = y;

    public static Vector2 zero => default;
    public static Vector2 one => new(1, 1);
    public static Vector2 half => new(0.5f, 0.5f);
    public static Vector2 left => new(-1, 0);
    public static Vector2 right => new(1, 0);
    public static Vector2 up => new(0, 1);
    public static Vector2 down => new(0, -1);

    public readonly float lengthSquared => x * x + y * y;
    public readonly float length => MathF.Sqrt(lengthSquared);

    /// <summary>The same direction at length 1; zero has none and stays zero.</summary>
    public readonly Vector2 normalized => length is var size and > 1e-6f ? this / size : zero;

    public readonly Vector2 withX(float value) => new(value, y);

    public readonly Vector2 withY(float value) => new(x, value);

    public readonly Vector2 rotated(float degrees)
    {
        // Turns by the angle-sum rule, with turn holding the cosine and sine: (1, 0) by 90 degrees
        // becomes (0, 1).
        var turn = fromAngle(degrees);
        return new(x * turn.x - y * turn.y, x * turn.y + y * turn.x);
    }

    public static Vector2 fromAngle(float degrees)
    {
        // SinCosPi counts in half-turns, so 90 degrees goes in as 0.5, without the rounding that
        // multiplying by pi would bring.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public static float distance(Vector2 a, Vector2 b) => (a - b).length;

    public static float dot(Vector2 a, Vector2 b) => a.x * b.x + a.y * b.y;

    /// <summary>Positive when <paramref name="b"/> lies anticlockwise of <paramref name="a"/>.</summary>
    public static float cross(Vector2 a, Vector2 b) => a.x * b.y - a.y * b.x;

    public static Vector2 min(Vector2 a, Vector2 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y));

    public static Vector2 max(Vector2 a, Vector2 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y));

    public static Vector2 abs(Vector2 v) => new(MathF.Abs(v.x), MathF.Abs(v.y));

    /// <summary>Not clamped, so that an easing may overshoot.</summary>
    public static Vector2 lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector2 moveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        float gap = distance(from, to);
        // Lands exactly on the target once the step covers the gap; from (0, 0) to (10, 0) with a
        // step of 4 it gives (4, 0). The test for 0 keeps a negative step from dividing by zero.
        return gap <= maxStep || gap == 0 ? to : lerp(from, to, maxStep / gap);
    }

    public static implicit operator Vector2((float x, float y) pair) => new(pair.x, pair.y);

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);

    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);

    public static Vector2 operator -(Vector2 v) => new(-v.x, -v.y);

    /// <summary>
    /// Scales each axis by its own factor; dot gives the scalar product.
    /// </summary>
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);

    public static Vector2 operator *(Vector2 v, float factor) => new(v.x * factor, v.y * factor);

    public static Vector2 operator *(float factor, Vector2 v) => v * factor;

    public static Vector2 operator /(Vector2 a, Vector2 b) => new(a.x / b.x, a.y / b.y);

    public static Vector2 operator /(Vector2 v, float divisor) => new(v.x / divisor, v.y / divisor);

    /// <summary>
    /// The invariant culture keeps the decimal separator a point on every machine.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"({x:0.###}, {y:0.###})");
}
