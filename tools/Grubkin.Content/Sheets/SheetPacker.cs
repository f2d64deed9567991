using System.Text;

namespace Grubkin.Content;

/// <summary>
/// Lays a sheet's sprites out on shelves, over as many pages as they need. Writes NAME.0.png, NAME.1.png… and the
/// index NAME.txt: a line of tab-separated values for each sprite.
/// </summary>
public static class SheetPacker
{
    public const int LARGEST_SPRITE = PAGE_SIZE - 2 * EXTRUSION;
    const int PAGE_SIZE = 2048;

    // Edge pixels are repeated outward, so that a scaled sprite never samples its neighbour.
    const int EXTRUSION = 1;

    readonly record struct Place(int page, int x, int y);

    public static IEnumerable<BuiltFile> pack(string path, IEnumerable<PaintedSprite> sprites)
    {
        var places = arrange(sprites.Select(sprite => sprite.picture));
        var index = new StringBuilder();
        foreach (var (_, name, picture, pivot, border, pixelsPerUnit, _) in sprites)
        {
            var (page, x, y) = places[picture];
            object[] area = [page, x, y, picture.width, picture.height];
            object[] edges = [border.left, border.bottom, border.right, border.top];
            object[] fields = [name, .. area, pivot.x, pivot.y, .. edges, pixelsPerUnit];
            index.AppendJoin('\t', fields.Select(field => FormattableString.Invariant($"{field}"))).Append('\n');
        }

        return places
            .GroupBy(entry => entry.Value.page)
            .AsParallel()
            .Select(page => new BuiltFile($"{path}.{page.Key}.png", Png.encode(drawPage(page))))
            .Append(new BuiltFile($"{path}.txt", Encoding.UTF8.GetBytes(index.ToString())));
    }

    static Dictionary<Picture, Place> arrange(IEnumerable<Picture> pictures)
    {
        Dictionary<Picture, Place> places = new(new SamePixels());
        var (page, x, y, shelfHeight) = (0, 0, 0, 0);
        foreach (var picture in pictures.OrderByDescending(picture => picture.height))
        {
            if (places.ContainsKey(picture))
                continue;

            var (width, height) = (picture.width + 2 * EXTRUSION, picture.height + 2 * EXTRUSION);
            if (x + width > PAGE_SIZE)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            if (y + height > PAGE_SIZE)
                (page, x, y, shelfHeight) = (page + 1, 0, 0, 0);
            places[picture] = new Place(page, x + EXTRUSION, y + EXTRUSION);
            x += width;
            shelfHeight = Math.Max(shelfHeight, height);
        }
        return places;
    }

    static Picture drawPage(IEnumerable<KeyValuePair<Picture, Place>> entries)
    {
        var page = new Picture(
            entries.Max(entry => entry.Value.x + entry.Key.width) + EXTRUSION,
            entries.Max(entry => entry.Value.y + entry.Key.height) + EXTRUSION
        );
        foreach (var (picture, place) in entries)
        {
            for (int y = -EXTRUSION; y < picture.height + EXTRUSION; y++)
            for (int x = -EXTRUSION; x < picture.width + EXTRUSION; x++)
                page[place.x + x, place.y + y] = picture[
                    Math.Clamp(x, 0, picture.width - 1),
                    Math.Clamp(y, 0, picture.height - 1)
                ];
        }
        return page;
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
