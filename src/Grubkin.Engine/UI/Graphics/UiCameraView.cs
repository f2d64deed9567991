namespace Grubkin.Engine;

/// <summary>Shows in its rectangle what a further camera sees, such as a minimap; nothing while that camera is off.</summary>
public sealed class UiCameraView : UiGraphic
{
    public Camera? camera { get; set; }

    protected internal override void draw(in UiBrush brush)
    {
        if (camera.alive() is { bActiveAndEnabled: true } source)
            source.draw(brush.list, brush.toScreen.apply(rect.localArea));
    }

    // A shadow, outline or hover glow would draw the whole world again.
    internal override void paint(in UiBrush plain, in ControlLook look) => draw(plain);
}
