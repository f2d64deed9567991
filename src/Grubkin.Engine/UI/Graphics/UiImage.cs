namespace Grubkin.Engine;

/// <summary>How a sprite is made to cover a rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched; a sprite with a border is sliced.</summary>
    Simple,
    KeepAspect,

    /// <summary>Stretched between its borders, which keep their thickness.</summary>
    Sliced,

    /// <summary>Repeated between its borders.</summary>
    Tiled,
}

/// <summary>Which part of an image its fill amount reveals.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A sprite on a canvas; without a sprite, a plain rectangle of its colour.</summary>
public partial class UiImage : UiGraphic, IShowsSprite
{
    static readonly Sprite PLAIN = new("plain", Texture.white);

    [NotCloned]
    Sprite? stateSprite;

    public Sprite? sprite { get; set; }
    public ImageMode mode { get; set; }

    /// <summary>Units for each sprite pixel, in borders and tiles.</summary>
    public float borderScale { get; set; } = 1;

    public ImageFill fill { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool bFillReversed { get; set; }

    public float fillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    Sprite shown => stateSprite ?? sprite ?? PLAIN;

    /// <summary>Sizes the rectangle to the sprite, at <paramref name="scale"/> units a pixel.</summary>
    public void setNativeSize(float scale = 1) => rect.size = shown.pixelSize * scale;

    /// <summary>Where the picture lies in its rectangle: all of it, or the part its shape fills.</summary>
    public Rect drawnArea => mode == ImageMode.KeepAspect ? fitted(rect.localArea, shown.pixelSize) : rect.localArea;

    protected internal override void draw(in UiBrush brush)
    {
        var area = drawnArea;
        if (area.bEmpty)
            return;

        if (fill == ImageFill.None || fillAmount >= 1)
            drawPart(brush, area, area);
        else if (fill == ImageFill.Radial)
            drawSector(brush, area);
        else
            drawPart(brush, area, linearPart(area));
    }

    internal override void paint(in UiBrush plain, in ControlLook look)
    {
        stateSprite = look.sprite;
        base.paint(plain, look);
        stateSprite = null;
    }

    static Rect fitted(Rect area, Vector2 shape) =>
        Rect.fromCenter(area.center, shape * MathF.Min(area.width / shape.x, area.height / shape.y));

    /// <summary>Draws as much of the picture over <paramref name="area"/> as lies within <paramref name="part"/>.</summary>
    void drawPart(in UiBrush brush, Rect area, Rect part)
    {
        var picture = shown;
        var border = mode == ImageMode.KeepAspect ? default : picture.border;
        if (border == default && mode != ImageMode.Tiled)
        {
            drawPatch(brush, picture.source, area, area, part);
            return;
        }

        var scale = brush.scale;
        var frame = frameOf(border, area, new Vector2(texelSize(scale.x), texelSize(scale.y)));
        var (source, inner) = (picture.source, frame.shrink(area));
        ReadOnlySpan<float> xs = [area.xMin, inner.xMin, inner.xMax, area.xMax];
        ReadOnlySpan<float> ys = [area.yMax, inner.yMax, inner.yMin, area.yMin];
        ReadOnlySpan<float> us = [source.xMin, source.xMin + border.left, source.xMax - border.right, source.xMax];
        ReadOnlySpan<float> vs = [source.yMin, source.yMin + border.top, source.yMax - border.bottom, source.yMax];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var from = Rect.fromMinMax((us[column], vs[row]), (us[column + 1], vs[row + 1]));
                var to = Rect.fromMinMax((xs[column], ys[row + 1]), (xs[column + 1], ys[row]));
                if (mode == ImageMode.Tiled && !from.bEmpty)
                    drawTiles(brush, from, to, area, part, tileSize(from, to, scale, column, row));
                else
                    drawPatch(brush, from, to, area, part);
            }
        }
    }

    /// <summary>The size of a sprite pixel, nudged to whole screen pixels so that a frame's lines are all alike.</summary>
    float texelSize(float screenScale)
    {
        float pixels = borderScale * screenScale;
        return pixels < 1 ? borderScale : MathF.Round(pixels) / screenScale;
    }

    /// <summary>The borders in units; they shrink together when the rectangle is too small for them.</summary>
    static Insets frameOf(Insets border, Rect area, Vector2 texel)
    {
        texel = Vector2.min(texel, area.size / Vector2.max(border.total, Vector2.one));
        return new(border.left * texel.x, border.bottom * texel.y, border.right * texel.x, border.top * texel.y);
    }

    Vector2 tileSize(Rect source, Rect patch, Vector2 scale, int column, int row) =>
        new(
            column == 1 ? source.width * texelSize(scale.x) : patch.width,
            row == 1 ? source.height * texelSize(scale.y) : patch.height
        );

    void drawTiles(in UiBrush brush, Rect source, Rect patch, Rect whole, Rect part, Vector2 tile)
    {
        part = part.intersection(patch);
        if (part.bEmpty || tile.x <= 0 || tile.y <= 0)
            return;

        for (float top = patch.yMax; top > part.yMin; top -= tile.y)
        {
            for (float left = patch.xMin; left < part.xMax; left += tile.x)
                drawPatch(brush, source, new Rect(left, top - tile.y, tile.x, tile.y), whole, part);
        }
    }

    void drawPatch(in UiBrush brush, Rect source, Rect patch, Rect whole, Rect part)
    {
        var visible = patch.intersection(part);
        if (visible.bEmpty)
            return;

        var texels = source.size / patch.size;
        var skipped = new Vector2(visible.xMin - patch.xMin, patch.yMax - visible.yMax);
        brush.fill(shown.texture, new Rect(source.min + skipped * texels, visible.size * texels), visible, whole);
    }
}
