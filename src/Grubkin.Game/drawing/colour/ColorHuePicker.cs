/*
 * Hands the pointer's share of the bar's width to the indicator as the hue.
 */
namespace Grubkin.Game;

/// <summary>The colour picker's rainbow bar.</summary>
public sealed class ColorHuePicker : ColorDraggable
{
    public void SetColor(HSBColor color) => SetDragPoint(new Vector2(color.h, 0));

    public override void OnDrag(Vector2 point) => indicator.SetHue(point.x);
}
