namespace Grubkin.Engine;

/// <summary>Shows a frame in large square blocks, by painting it small in main memory and stretching the result.</summary>
public sealed class Mosaic
{
    readonly DrawList shrunk = new();
    Texture? small;
    Rasterizer? rasterizer;

    /// <summary>Replaces everything in the list with its mosaic, whose grid is centred on the screen.</summary>
    public void coarsen(DrawList list, int blockSize)
    {
        int columns = (Screen.width + blockSize - 1) / blockSize;
        int rows = (Screen.height + blockSize - 1) / blockSize;
        if (small == null || small.width < columns || small.height < rows)
        {
            // With room to spare, since a mosaic that is getting finer asks for more in every frame.
            small = new Texture(2 * columns, 2 * rows);
            rasterizer = new Rasterizer(small);
        }

        var area = Rect.fromCenter(Screen.area.center, new Vector2(columns, rows) * blockSize);
        shrink(list, new Affine(Vector2.right / blockSize, Vector2.up / blockSize, -area.min / blockSize));
        rasterizer!.draw(shrunk);

        list.clear();
        list.clip = Screen.area;
        list.add(small, new Rect(0, small.height - rows, columns, rows), area, Affine.identity, Color32.white);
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
