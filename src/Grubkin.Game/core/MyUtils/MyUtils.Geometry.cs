namespace Grubkin.Game;

// Plane geometry. Angles are in degrees, counter-clockwise from the x axis.
public static partial class MyUtils
{
    const float RADIANS_PER_DEGREE = 0.017453292f;
    const float DEGREES_PER_RADIAN = 57.29578f;

    public static float angle2Radian(float angle) => angle * RADIANS_PER_DEGREE;

    public static float radian2Angle(float radian) => radian * DEGREES_PER_RADIAN;

    public static float Sin(float angle) => MathF.Sin(angle2Radian(angle));

    public static float Cos(float angle) => MathF.Cos(angle2Radian(angle));

    public static float getAngle(Vector2 from, Vector2 to) => radian2Angle(getRadian(from, to));

    public static float getRadian(Vector2 from, Vector2 to) => MathF.Atan2(to.y - from.y, to.x - from.x);

    public static float getDistance(Vector2 a, Vector2 b) => Vector2.distance(a, b);

    public static Vector2 getPosWithAngleFromPos(Vector2 start, float angle, float distance) =>
        start + new Vector2(Cos(angle), Sin(angle)) * distance;

    public static Vector2 getPosBetween2Pos(Vector2 from, Vector2 to, float fraction) =>
        Vector2.lerp(from, to, Math.Clamp(fraction, 0, 1));

    public static Vector2 getPosBetween2PosByDistance(Vector2 from, Vector2 to, float distance) =>
        getDistance(from, to) is > 0 and float whole ? getPosBetween2Pos(from, to, distance / whole) : from;

    public static bool isPosInsideEllipse(Vector2 pos, Rect area) =>
        ((pos - area.center) / area.extents).lengthSquared <= 1;

    /// <summary>Bounds are rectangles already in a flat world.</summary>
    public static Rect bounds2Rect(Rect bounds) => bounds;

    /// <summary>The width or height is zero or negative when the two do not overlap.</summary>
    public static Rect getOverlapRect(Rect a, Rect b) => a.intersection(b);
}
