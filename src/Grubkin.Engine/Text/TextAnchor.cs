namespace Grubkin.Engine;

/// <summary>Where text, or any other content, sits in its rectangle.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Turns anchors into numbers.</summary>
public static class TextAnchorExtensions
{
    /// <summary>The anchor as a share of a rectangle, from (0, 0) at the lower left to (1, 1).</summary>
    public static Vector2 toPivot(this TextAnchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
