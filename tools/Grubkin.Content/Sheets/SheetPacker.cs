using System.IO.Compression;
using System.Text;

namespace Grubkin.Content;

/// <summary>
/// Writes a sheet as NAME.pixels, which holds each picture's RGBA bytes deflated on their own, so that the game unpacks
/// only what it shows, and the index NAME.txt: a line of tab-separated values for each sprite.
/// </summary>
public static class SheetPacker
{
    /// <summary>What fits on a page of the window's atlas.</summary>
    public const int LARGEST_SPRITE = 2046;

    public static IEnumerable<BuiltFile> pack(string path, IEnumerable<PaintedSprite> sprites)
    {
        Dictionary<Picture, long> offsets = new(new SamePixels());
        var pixels = new MemoryStream();
        var index = new StringBuilder();
        foreach (var (_, name, picture, pivot, border, pixelsPerUnit, _) in sprites)
        {
            if (offsets.TryAdd(picture, pixels.Length))
                append(pixels, picture);

            object[] place = [offsets[picture], picture.width, picture.height];
            object[] edges = [border.left, border.bottom, border.right, border.top];
            object[] fields = [name, .. place, pivot.x, pivot.y, .. edges, pixelsPerUnit];
            index.AppendJoin('\t', fields.Select(field => FormattableString.Invariant($"{field}"))).Append('\n');
        }
        return [new($"{path}.pixels", pixels.ToArray()), new($"{path}.txt", Encoding.UTF8.GetBytes(index.ToString()))];
    }

    static void append(Stream pixels, Picture picture)
    {
        using var deflater = new DeflateStream(pixels, CompressionLevel.Optimal, leaveOpen: true);
        deflater.Write(picture.bytes);
    }

    /// <summary>Lets sprites that look the same share one place.</summary>
    sealed class SamePixels : IEqualityComparer<Picture>
    {
        public bool Equals(Picture? a, Picture? b) => a!.width == b!.width && a.bytes.SequenceEqual(b.bytes);

        public int GetHashCode(Picture picture)
        {
            var hash = new HashCode();
            hash.AddBytes(picture.bytes);
            return hash.ToHashCode();
        }
    }
}
