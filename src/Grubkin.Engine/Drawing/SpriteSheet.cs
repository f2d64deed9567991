using System.Globalization;

namespace Grubkin.Engine;

/// <summary>
/// A sheet of named sprites made by the content build. Its index is read when it is first asked for, and each of its
/// pages when a sprite on that page is.
/// </summary>
public sealed class SpriteSheet
{
    static readonly Dictionary<string, SpriteSheet> loaded = [];

    readonly string path;
    readonly Dictionary<string, string> index = [];
    readonly Dictionary<string, Sprite> sprites = [];
    readonly Dictionary<int, Texture> pages = [];

    SpriteSheet(string name)
    {
        path = $"Sheets/{name}";
        string text = ContentFiles.readText($"{path}.txt") ?? "";
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            index[line[..line.IndexOf('\t')]] = line;
    }

    public IEnumerable<string> spriteNames => index.Keys;

    /// <summary>A sheet that does not exist is an empty one.</summary>
    public static SpriteSheet load(string name) =>
        loaded.TryGetValue(name, out var sheet) ? sheet : loaded[name] = new SpriteSheet(name);

    /// <summary>A sprite that ought to exist; its absence is reported.</summary>
    public static Sprite? get(string sheet, string name)
    {
        Sprite? sprite = find(sheet, name);
        if (sprite == null)
            Log.missing("sprite", $"{sheet}/{name}");
        return sprite;
    }

    /// <summary>A sprite that may well not exist.</summary>
    public static Sprite? find(string sheet, string name) => load(sheet).find(name);

    Sprite? find(string name)
    {
        if (!sprites.TryGetValue(name, out var sprite) && index.TryGetValue(name, out string? line))
            sprites[name] = sprite = parse(name, line);
        return sprite;
    }

    Sprite parse(string name, string line)
    {
        var fields = new Queue<string>(line.Split('\t').Skip(1));
        float next() => float.Parse(fields.Dequeue(), CultureInfo.InvariantCulture);

        return new Sprite(name, page((int)next()), new Rect(next(), next(), next(), next()))
        {
            pivot = new Vector2(next(), next()),
            border = new Insets(next(), next(), next(), next()),
            pixelsPerUnit = next(),
        };
    }

    Texture page(int number)
    {
        if (pages.TryGetValue(number, out var texture))
            return texture;

        string file = $"{path}.{number}.png";
        return pages[number] =
            Texture.decode(ContentFiles.readBytes(file) ?? [])
            ?? throw new InvalidDataException($"{ContentFiles.pathOf(file)} is missing or damaged.");
    }
}
