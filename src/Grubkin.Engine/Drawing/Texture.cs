using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace Grubkin.Engine;

/// <summary>
/// A picture in main memory. The window keeps its own copy, and refreshes the rows that changed when the version does.
/// </summary>
public sealed partial class Texture(int width, int height)
{
    const int REMEMBERED_CHANGES = 64;

    public int width { get; } = width;
    public int height { get; } = height;

    /// <summary>Rows from top to bottom, as in a PNG file. Call <see cref="markChanged"/> after writing to it.</summary>
    public Color32[] pixels { get; } = new Color32[width * height];

    public int version { get; private set; }

    /// <summary>
    /// The rows that the latest versions changed, by version, once a change has named its rows. Older versions than
    /// these changed the whole picture, as far as anybody asking knows.
    /// </summary>
    RowSpan[]? recentChanges;

    /// <summary>One white pixel, for plain fills.</summary>
    public static Texture white { get; } = new(1, 1) { pixels = { [0] = Color32.white } };

    public void markChanged() => markChanged(0, height);

    /// <summary>After writing to some rows only, counted from the top as <see cref="pixels"/> are.</summary>
    public void markChanged(int top, int rows)
    {
        version++;
        var changed = new RowSpan(Math.Clamp(top, 0, height), Math.Clamp(top + rows, 0, height));
        if (recentChanges == null)
        {
            if (changed == whole)
                return;
            recentChanges = new RowSpan[REMEMBERED_CHANGES];
            Array.Fill(recentChanges, whole);
        }
        recentChanges[version % REMEMBERED_CHANGES] = changed;
    }

    /// <summary>The rows, from the top, that may differ from what the picture was at an earlier version.</summary>
    public RowSpan rowsChangedSince(int earlier)
    {
        if (recentChanges == null || earlier < version - REMEMBERED_CHANGES || earlier > version)
            return whole;

        var span = new RowSpan(height, 0);
        for (int each = earlier + 1; each <= version; each++)
            span = span.union(recentChanges[each % REMEMBERED_CHANGES]);
        return span;
    }

    RowSpan whole => new(0, height);

    /// <summary>Counts from the lower left, like everything else; outside the picture all is clear.</summary>
    public Color32 getPixel(int x, int y) => contains(x, y) ? pixels[indexOf(x, y)] : default;

    public void setPixel(int x, int y, Color32 color)
    {
        if (!contains(x, y))
            return;

        pixels[indexOf(x, y)] = color;
        markChanged();
    }

    /// <summary>
    /// Paints the pixels from <paramref name="fromX"/> up to <paramref name="toX"/> of a row, as far as they lie in the
    /// picture. Like writing to <see cref="pixels"/>, it leaves <see cref="markChanged"/> to be called once at the end,
    /// so a whole painting costs one change.
    /// </summary>
    public void fillRow(int y, int fromX, int toX, Color32 color)
    {
        if ((uint)y >= height)
            return;

        int start = indexOf(Math.Max(fromX, 0), y);
        int end = indexOf(Math.Min(toX, width), y);
        for (int index = start; index < end; index++)
            pixels[index] = color;
    }

    /// <summary>None when the bytes are no picture, or one with a side above <paramref name="maxSide"/>.</summary>
    public static Texture? decode(byte[] bytes, int maxSide = 4096)
    {
        try
        {
            if (ImageInfo.FromStream(new MemoryStream(bytes)) is not { } info)
                return null;
            if (info.Width > maxSide || info.Height > maxSide)
                return null;

            var image = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            var texture = new Texture(image.Width, image.Height);
            image.Data.CopyTo(MemoryMarshal.AsBytes(texture.pixels.AsSpan()));
            return texture;
        }
        catch (Exception)
        {
            // The decoder reports bad data with exceptions of many kinds.
            return null;
        }
    }

    public byte[] encodePng()
    {
        var stream = new MemoryStream();
        byte[] bytes = MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    bool contains(int x, int y) => (uint)x < width && (uint)y < height;

    int indexOf(int x, int y) => (height - 1 - y) * width + x;
}
