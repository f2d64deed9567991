namespace Grubkin.Game;

/// <summary>Tints an image by its own scale: a bar that turns from red to green as it fills.</summary>
public sealed class ChangeColorByScale : Component
{
    public enum SelectedAxis
    {
        xAxis,
        yAxis,
        zAxis,
    }

    public SelectedAxis selectedAxis;
    public UiImage? image;
    public float minValue;
    public float maxValue = 1;
    public Color minColor = new(1, 0, 0);
    public Color maxColor = new(0, 1, 0);

    protected override void onFrame()
    {
        if ((image = image.alive() ?? getComponent<UiImage>()) == null)
            return;

        float scale = selectedAxis switch
        {
            SelectedAxis.xAxis => node.localScale.x,
            SelectedAxis.yAxis => node.localScale.y,
            _ => 1,
        };
        float t = Math.Clamp(float.Lerp(minValue, maxValue, Math.Clamp(scale, 0, 1)), 0, 1);
        image.color = Color.lerp(minColor, maxColor, t).withAlpha(image.color.a);
    }
}
