namespace Grubkin.Engine;

/// <summary>Where and in what colour a graphic is to draw itself.</summary>
/// <param name="toScreen">From the graphic's own space to screen pixels.</param>
public readonly record struct UiBrush(DrawList list, Affine toScreen, Color color)
{
    public Material? material { get; init; }

    /// <summary>Multiplies the colour from the bottom of the graphic to its top.</summary>
    public UiGradient? gradient { get; init; }

    /// <summary>Screen pixels for each unit of the graphic's space.</summary>
    public Vector2 scale => new(toScreen.xAxis.length, toScreen.yAxis.length);

    /// <summary>The colour at a share of the graphic's height.</summary>
    public Color colorAt(float height) =>
        gradient is null ? color : color * Color.lerp(gradient.bottom, gradient.top, Math.Clamp(height, 0, 1));

    /// <summary>A brush for the graphic's bare shape, in one colour and some screen pixels away.</summary>
    public UiBrush silhouette(Color fill, Vector2 screenOffset = default) =>
        new(list, toScreen with { origin = toScreen.origin + screenOffset }, fill.withAlpha(fill.a * color.a))
        {
            material = Material.silhouette,
        };

    /// <summary>Draws part of a texture over <paramref name="area"/>, within a graphic that covers <paramref name="whole"/>.</summary>
    public void fill(Texture texture, Rect source, Rect area, Rect whole)
    {
        if (area.bEmpty || source.bEmpty)
            return;

        bool bSnap = WholePixels.isUpright(toScreen);
        var low = toScreen.apply(area.min);
        var high = toScreen.apply(area.max);
        if (bSnap)
            (low, high) = (WholePixels.snap(low), WholePixels.snap(high));

        list.add(
            new Quad
            {
                texture = texture,
                source = source,
                bottomLeft = low,
                bottomRight = bSnap ? new(high.x, low.y) : toScreen.apply(new Vector2(area.xMax, area.yMin)),
                topRight = high,
                topLeft = bSnap ? new(low.x, high.y) : toScreen.apply(new Vector2(area.xMin, area.yMax)),
                bottomColor = colorAt((area.yMin - whole.yMin) / whole.height),
                topColor = colorAt((area.yMax - whole.yMin) / whole.height),
                material = material,
            }
        );
    }
}
