namespace Grubkin.Game;

/// <summary>
/// Shows a figure of the world in the interface at the world's own pixel, or at a whole number of them, however the
/// dialog around it is scaled: the nearest to the size that the layout asks for.
/// </summary>
public sealed class WorldPixelPicture : Component
{
    /// <summary>The side that the layout asks for, in the picture's own units.</summary>
    public float nominalSide;

    protected override void onLateFrame() => fit();

    /// <summary>How many of the world's pixels one of the figure's takes on this screen.</summary>
    public int pixelMultiple { get; private set; }

    public void fit()
    {
        if (node.getComponent<UiImage>()?.sprite is not { } art || Camera.main.alive() is not { } camera)
            return;

        float screenPerUnit = Canvas.toScreen(node).yAxis.length;
        float worldPixel = 1 / (camera.pixelSize * Sprite.PIXELS_PER_UNIT);
        if (screenPerUnit <= 0 || worldPixel <= 0)
            return;

        float side = MathF.Max(art.pixelSize.x, art.pixelSize.y);
        pixelMultiple = Math.Max(1, (int)MathF.Round(nominalSide * screenPerUnit / (side * worldPixel)));
        var size = art.pixelSize * (pixelMultiple * worldPixel / screenPerUnit);
        if (node.rect is { } box && box.size != size)
            node.size(size.x, size.y);
    }
}
