namespace Grubkin.Engine;

/// <summary>Puts edges on whole screen pixels, which keeps glyphs crisp and the slices of a frame seamless.</summary>
internal static class WholePixels
{
    public static float snap(float value) => MathF.Floor(value + 0.5f);

    public static Vector2 snap(Vector2 point) => new(snap(point.x), snap(point.y));

    public static Rect snap(Rect area) => Rect.fromMinMax(snap(area.min), snap(area.max));

    public static bool isUpright(in Affine toScreen) => toScreen.xAxis.y == 0 && toScreen.yAxis.x == 0;
}
