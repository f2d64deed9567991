using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>Pictures such as a player might paint.</summary>
public static class SampleDrawings
{
    /// <summary>The head of a style in other colours: it covers that head exactly, and any slip shows.</summary>
    public static Texture warPaint(Monster.Type kind, int style)
    {
        Texture head = MyUtils.readTextureFromSprite(Monster.getHeadSpriteByType(kind, style)!);
        foreach (ref Color32 pixel in head.pixels.AsSpan())
            pixel = new Color32(pixel.g, pixel.b, pixel.r, pixel.a);
        return head;
    }

    /// <summary>One of the game's icons in the middle of an empty picture.</summary>
    public static Texture emblem(Icon icon, int width, int height, int scale = 1)
    {
        Texture source = MyUtils.readTextureFromSprite(icon.sprite!);
        source = MyUtils.resizeTexture(source, source.width * scale, source.height * scale);
        var picture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            picture.setPixel(x, y, source.getPixel(x - (width - source.width) / 2, y - (height - source.height) / 2));
        return picture;
    }

    /// <summary>Puts a file into the server's gallery, without the checks of an upload.</summary>
    public static void hang(
        this TestServer server,
        string author,
        string filename,
        Monster.Type kind,
        byte[] file,
        int sales = 0
    ) =>
        server.seed(
            $"""
            INSERT INTO pictures (uid, filename, monster_type, monster_style, download, uncollected, png_base64)
            VALUES ('{author}', '{filename}', {(int)kind}, 1, {sales}, {sales}, '{Convert.ToBase64String(file)}')
            """
        );
}
