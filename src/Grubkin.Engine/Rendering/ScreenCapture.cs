namespace Grubkin.Engine;

/// <summary>Copies what the screen shows into an opaque texture, with or without a window.</summary>
public static class ScreenCapture
{
    public static Texture take() => take(Screen.area);

    /// <param name="area">In screen pixels; its size is cut to whole numbers.</param>
    public static Texture take(Rect area)
    {
        var list = new DrawList();
        Stage.draw(list);
        var picture = new Texture(Math.Max(1, (int)area.width), Math.Max(1, (int)area.height));
        new Rasterizer(picture, (int)MathF.Round(area.x), (int)MathF.Round(area.y)).draw(list);
        return picture;
    }
}
