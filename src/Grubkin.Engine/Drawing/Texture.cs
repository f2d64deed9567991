using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace Grubkin.Engine;

/// <summary>A picture in main memory. The window keeps its own copy and refreshes it when the version changes.</summary>
public sealed partial class Texture(int width, int height)
{
    public int width { get; } = width;
    public int height { get; } = height;

    /// <summary>Rows from top to bottom, as in a PNG file. Call <see cref="markChanged"/> after writing to it.</summary>
    public Color32[] pixels { get; } = new Color32[width * height];

    public int version { get; private set; }

    /// <summary>One white pixel, for plain fills.</summary>
    public static Texture white { get; } = new(1, 1) { pixels = { [0] = Color32.white } };

    public void markChanged() => version++;

    /// <summary>Counts from the lower left, like everything else; outside the picture all is clear.</summary>
    public Color32 getPixel(int x, int y) => contains(x, y) ? pixels[indexOf(x, y)] : default;

    public void setPixel(int x, int y, Color32 color)
    {
        if (!contains(x, y))
            return;

        pixels[indexOf(x, y)] = color;
        markChanged();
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
