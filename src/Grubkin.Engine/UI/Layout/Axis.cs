/*
 * Picks x or y by an axis, so that layout code such as a stack's is written once for rows and
 * columns. The vector helpers return a changed copy, while the rectangle helpers write to the
 * rectangle they are given.
 */
namespace Grubkin.Engine;

/// <summary>A direction on the screen.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code serve both directions.</summary>
public static class AxisExtensions
{
    public static Axis crossed(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    public static float along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.x : vector.y;

    public static Vector2 withAlong(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector.withX(value) : vector.withY(value);

    /// <summary>
    /// Anchors in the other direction keep their values, since only one component of each is
    /// replaced.
    /// </summary>
    public static void anchorAlong(this UiRect rect, Axis axis, float min, float max)
    {
        rect.anchorMin = rect.anchorMin.withAlong(axis, min);
        rect.anchorMax = rect.anchorMax.withAlong(axis, max);
    }

    public static void resizeAlong(this UiRect rect, Axis axis, float length)
    {
        if (axis == Axis.Horizontal)
            rect.width = length;
        else
            rect.height = length;
    }
}
