namespace Grubkin.Engine;

public enum SpriteDrawMode
{
    /// <summary>At the sprite's own size.</summary>
    Simple,

    /// <summary>Stretched to the renderer's size, except for the sprite's border.</summary>
    Sliced,

    /// <summary>Repeated from the lower left to fill the renderer's size, inside the sprite's border.</summary>
    Tiled,
}

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer, IShowsSprite
{
    public Sprite? sprite { get; set; }
    public bool bFlipX;
    public bool bFlipY;
    public SpriteDrawMode drawMode;

    /// <summary>The area that a sliced or tiled sprite fills, in the node's units.</summary>
    public Vector2 size = Vector2.one;

    public override Rect localBounds
    {
        get
        {
            if (sprite == null)
                return default;

            var area = areaOf(sprite);
            return new(bFlipX ? -area.xMax : area.x, bFlipY ? -area.yMax : area.y, area.width, area.height);
        }
    }

    protected internal override void draw(DrawList list, in Affine toScreen)
    {
        if (sprite == null || color.a <= 0)
            return;

        var placed = new Affine(
            bFlipX ? -toScreen.xAxis : toScreen.xAxis,
            bFlipY ? -toScreen.yAxis : toScreen.yAxis,
            toScreen.origin
        );
        if (drawMode == SpriteDrawMode.Simple)
        {
            list.add(sprite.texture, sprite.source, sprite.bounds, placed, color, material);
            return;
        }

        bool bTiled = drawMode == SpriteDrawMode.Tiled;
        var (source, border, area) = (sprite.source, sprite.border, areaOf(sprite));
        float pixel = 1 / sprite.pixelsPerUnit;
        foreach (var row in new SliceRun(source.height, border.bottom, border.top, area.height, pixel, bTiled))
        {
            foreach (var column in new SliceRun(source.width, border.left, border.right, area.width, pixel, bTiled))
            {
                var from = new Rect(
                    source.x + column.firstPixel,
                    source.yMax - row.firstPixel - row.pixels,
                    column.pixels,
                    row.pixels
                );
                var to = new Rect(area.x + column.start, area.y + row.start, column.length, row.length);
                list.add(sprite.texture, from, to, placed, color, material);
            }
        }
    }

    Rect areaOf(Sprite shown) => drawMode == SpriteDrawMode.Simple ? shown.bounds : new(-shown.pivot * size, size);
}
