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

    /// <summary>
    /// What a player paints over the guide on the drawing board: the head of that style as it is, with a band of
    /// paint across it.
    /// </summary>
    public static Texture facePaint(Monster.Type kind, int style)
    {
        Texture head = MyUtils.readTextureFromSprite(Monster.getHeadSpriteByType(kind, style)!);
        var painted = Enumerable.Range(0, head.pixels.Length).Where(i => head.pixels[i].a > 0).ToList();
        if (painted.Count == 0)
            return head;

        int low = painted.Min(i => i / head.width),
            high = painted.Max(i => i / head.width);
        int left = painted.Min(i => i % head.width),
            right = painted.Max(i => i % head.width);
        int band = low + (high - low) * 2 / 5;
        var paint = new Color32(196, 48, 64, 255);
        for (int y = band; y < band + 2; y++)
        for (int x = left + (right - left) / 4; x <= right - (right - left) / 4; x++)
            if (head.pixels[y * head.width + x].a > 0)
                head.pixels[y * head.width + x] = paint;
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
