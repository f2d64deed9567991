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
        float x = horizontal switch
        {
            Const.HorizontalAlignment.Left => padding,
            Const.HorizontalAlignment.Center => (Screen.width - size.x) / 2,
            Const.HorizontalAlignment.Right => Screen.width - padding - size.x,
            _ => 0,
        };
        float y = vertical switch
        {
            Const.VerticalAlignment.Bottom => padding,
            Const.VerticalAlignment.Middle => (Screen.height - size.y) / 2,
            Const.VerticalAlignment.Top => Screen.height - padding - size.y,
            _ => 0,
        };
        return new(keepPadded(x + offset.x, size.x, Screen.width), keepPadded(y + offset.y, size.y, Screen.height));

        // The near edge wins: an element too large for the padding starts at it and runs over the far one.
        float keepPadded(float start, float length, float room) =>
            start < padding ? padding
            : start + length > room - padding ? room - padding - length
            : start;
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
