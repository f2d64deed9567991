namespace Grubkin.Game;

/// <summary>The colour picker's field of one hue: stronger to the right, brighter to the top.</summary>
public sealed class ColorSaturationBrightnessPicker : ColorDraggable
{
    public void SetColor(HSBColor color)
    {
        SetHue(color.h);
        SetDragPoint(new Vector2(color.s, color.b));
    }

    public void SetHue(float hue) => MyUtils.setColor(node, new HSBColor(hue, 1, 1).ToColor());

    public override void OnDrag(Vector2 point) => indicator.SetSaturationBrightness(point);
}
