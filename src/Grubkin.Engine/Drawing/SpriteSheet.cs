using System.Globalization;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Grubkin.Engine;

/// <summary>
/// A sheet of named sprites made by the content build. Its index is read when it is first asked for, and a sprite's
/// pixels are unpacked when that sprite is.
/// </summary>
public sealed class SpriteSheet
{
    static readonly Dictionary<string, SpriteSheet> loaded = [];

    readonly byte[] packedPixels;
    readonly Dictionary<string, string> index = [];
    readonly Dictionary<string, Sprite> sprites = [];
    readonly Dictionary<int, Texture> texturesByOffset = [];

    SpriteSheet(string name)
    {
        string path = $"Sheets/{name}";
        packedPixels = ContentFiles.readBytes($"{path}.pixels") ?? [];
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
        int whole() => int.Parse(fields.Dequeue(), CultureInfo.InvariantCulture);

        return new Sprite(name, unpack(offset: whole(), width: whole(), height: whole()))
        {
            pivot = new Vector2(next(), next()),
            border = new Insets(next(), next(), next(), next()),
            pixelsPerUnit = next(),
        };
    }

    Texture unpack(int offset, int width, int height)
    {
        if (texturesByOffset.TryGetValue(offset, out var texture))
            return texture;

        texture = new Texture(width, height);
        var packed = new MemoryStream(packedPixels, offset, packedPixels.Length - offset);
        using var inflater = new DeflateStream(packed, CompressionMode.Decompress);
        inflater.ReadExactly(MemoryMarshal.AsBytes(texture.pixels.AsSpan()));
        // A fight's fighters and spells are unpacked while it is set up; what a frame needs to know of their pictures
        // is found then too.
        texture.lookIntoNow();
        return texturesByOffset[offset] = texture;
    }
}
