/*
 * Holds the picked colour between the two controls and the owner's callback. Drags come in through
 * `SetHue` and `SetSaturationBrightness`, which tint the node and call back but leave the thumbs
 * alone; `setColor` moves both thumbs as well.
 */
namespace Grubkin.Game;

/// <summary>Holds and shows a colour picker's colour. It is all that the picker's owner talks to.</summary>
public sealed class ColorIndicator : Component
{
    public delegate void OnSetColorDelagte(Color color);

    public OnSetColorDelagte? onSetColorCB;
    /// <summary>
    /// Kept in this form so that dragging to grey or black does not lose the hue.
    /// </summary>
    public HSBColor color;
    public ColorHuePicker huePicker = null!;
    public ColorSaturationBrightnessPicker shadePicker = null!;

    public Color getColor() => color.ToColor();

    public void setColor(Color rgba)
    {
        color = HSBColor.FromColor(rgba);
        ApplyColor();
        BroadcastSetColor();
    }

    public void SetHue(float hue)
    {
        color.h = hue;
        shadePicker.SetHue(hue);
        ApplyColor();
    }

    public void SetSaturationBrightness(Vector2 point)
    {
        (color.s, color.b) = (point.x, point.y);
        ApplyColor();
    }

    protected override void onFirstFrame()
    {
        // The starting colour is the node's own tint, and the callback is not told of it.
        color = HSBColor.FromColor(MyUtils.getColor(node));
        BroadcastSetColor();
    }

    void ApplyColor()
    {
        MyUtils.setColor(node, getColor());
        onSetColorCB?.Invoke(getColor());
    }

    void BroadcastSetColor()
    {
        color.a = 1;
        huePicker.SetColor(color);
        shadePicker.SetColor(color);
    }
}
