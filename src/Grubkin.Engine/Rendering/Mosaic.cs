namespace Grubkin.Engine;

/// <summary>Shows a frame in large square blocks, by painting it small in main memory and stretching the result.</summary>
public sealed class Mosaic
{
    readonly DrawList shrunk = new();
    Texture? small;
    Rasterizer? rasterizer;

    /// <summary>Replaces everything in the list with its mosaic, in blocks of about that many pixels.</summary>
    public void coarsen(DrawList list, float blockSize)
    {
        int columns = Math.Max(1, (int)MathF.Round(Screen.width / blockSize));
        int rows = Math.Max(1, (int)MathF.Round(Screen.height / blockSize));
        if (small == null || small.width < columns || small.height < rows)
        {
            // With room to spare, since a mosaic that is getting finer asks for more in every frame.
            small = new Texture(2 * columns, 2 * rows);
            rasterizer = new Rasterizer(small);
        }

        shrink(list, Affine.compose(Vector2.zero, 0, new Vector2(columns, rows) / Screen.size));
        rasterizer!.draw(shrunk);

        list.clear();
        list.clip = Screen.area;
        list.add(small, new Rect(0, small.height - rows, columns, rows), Screen.area, Affine.identity, Color32.white);
    }

    void shrink(DrawList list, in Affine toBlocks)
    {
        shrunk.clear();
        foreach (var quad in list.quads)
        {
            shrunk.clip = toBlocks.apply(quad.clip);
            shrunk.add(
                quad with
                {
                    bottomLeft = toBlocks.apply(quad.bottomLeft),
                    bottomRight = toBlocks.apply(quad.bottomRight),
                    topRight = toBlocks.apply(quad.topRight),
                    topLeft = toBlocks.apply(quad.topLeft),
                }
            );
        }
    }
}
