namespace Grubkin.Game;

/// <summary>Where a UI element goes when it is aligned with the screen's edges or centre.</summary>
static class ScreenAlignment
{
    /// <summary>The element's lower-left corner, kept inside the padded screen.</summary>
    public static Vector2 cornerOf(
        Vector2 size,
        Const.HorizontalAlignment horizontal,
        Const.VerticalAlignment vertical,
        Vector2 offset,
        float padding
    )
    {
        // An element too large for the padding shares what is left between both sides.
        Vector2 spare = Screen.size - size;
        var margin = new Vector2(MathF.Min(padding, spare.x / 2), MathF.Min(padding, spare.y / 2));
        var room = Rect.fromMinMax(margin, spare - margin);
        float x = horizontal switch
        {
            Const.HorizontalAlignment.Left => room.xMin,
            Const.HorizontalAlignment.Center => room.center.x,
            Const.HorizontalAlignment.Right => room.xMax,
            _ => 0,
        };
        float y = vertical switch
        {
            Const.VerticalAlignment.Bottom => room.yMin,
            Const.VerticalAlignment.Middle => room.center.y,
            Const.VerticalAlignment.Top => room.yMax,
            _ => 0,
        };
        return room.clamp(new Vector2(x, y) + offset);
    }

    /// <summary>False for an element that fills its parent, or that asks for no alignment.</summary>
    public static bool applies(
        Component element,
        Const.HorizontalAlignment horizontal,
        Const.VerticalAlignment vertical
    ) =>
        !MyUtils.isStretch(element)
        && (horizontal != Const.HorizontalAlignment.Unknown || vertical != Const.VerticalAlignment.Unknown);
}
