/*
 * Builds textures and sprites from files, web replies and other textures. Files and downloads are
 * decoded to a Texture, which loadTexture2Sprite wraps for display. Resizing and cutting out a
 * sprite both go through paintTexture, which asks a function for the colour of each pixel of a new
 * texture and leaves the source alone. mergeTextures and fillTextureWithColor write into a texture
 * they are given. getWebImage spreads its work over several frames and reports through callbacks.
 */
namespace Grubkin.Game;

// Pictures that are loaded, downloaded or made while the game runs.
public static partial class MyUtils
{
    /// <summary>None when the file is missing or is no picture.</summary>
    public static Texture? loadPNG(string? filePath)
    {
        // A missing path or a disk failure gives null; an exception that isDiskFailure does not
        // accept goes on to the caller.
        try
        {
            return File.Exists(filePath) ? Texture.decode(readBinaryFile(filePath)) : null;
        }
        catch (Exception error) when (AtomicFile.isDiskFailure(error))
        {
            return null;
        }
    }

    /// <summary>A picture that ships with the game.</summary>
    public static Texture? loadTextureFromPNG(string path) => loadPNG(ContentFiles.pathOf(path));

    /// <summary>
    /// Passes null through, so loadPNG2Sprite can chain the two steps without a check of its own.
    /// </summary>
    public static Sprite? loadTexture2Sprite(Texture? texture, float pixelsPerUnit = Const.DEFAULT_PIXELS_PER_UNIT) =>
        texture == null ? null : new Sprite("", texture) { pixelsPerUnit = pixelsPerUnit };

    public static Sprite? loadPNG2Sprite(string? filePath) => loadTexture2Sprite(loadPNG(filePath));

    public static Texture createNewTexture(Vector2 size, Color color = default)
    {
        // Fractions are cut off: a width of 10.9 makes 10 pixels.
        var texture = new Texture((int)size.x, (int)size.y);
        fillTextureWithColor(texture, color);
        return texture;
    }

    public static void fillTextureWithColor(Texture texture, Color color)
    {
        Array.Fill<Color32>(texture.pixels, color);
        texture.markChanged();
    }

    /// <summary>Lays one texture over another of the same size. The upper one takes the result and is returned.</summary>
    public static Texture mergeTextures(Texture lower, Texture upper)
    {
        // The loop is bounded by the lower texture, and pixels are paired by index, so differing
        // widths would pair the wrong places and a shorter upper one would throw.
        for (int i = 0; i < lower.pixels.Length; i++)
        {
            Color top = upper.pixels[i];
            // The upper alpha is the blend weight: 0 keeps the lower pixel, 1 takes the upper.
            // Raising the top to alpha 1 lets coverage add up: 0.5 over 0.5 gives 0.75.
            upper.pixels[i] = Color.lerp(lower.pixels[i], top.withAlpha(1), top.a);
        }
        upper.markChanged();
        return upper;
    }

    public static Texture resizeTexture(
        Texture source,
        int width,
        int height,
        FilterMode filter = Const.DEFAULT_TEXTURE_FILTER_MODE
    )
    {
        // Source pixels per target pixel. Shrinking a width of 4 to 2 gives a step of 2, so target
        // column 0 has its centre at 1: Point takes column 1, other filters mix columns 0 and 1
        // equally.
        var step = new Vector2((float)source.width / width, (float)source.height / height);
        return paintTexture(
            width,
            height,
            (x, y) =>
            {
                Vector2 centre = (new Vector2(x, y) + Vector2.half) * step;
                return filter == FilterMode.Point ? pixelNear(source, centre.x, centre.y) : blendAround(source, centre);
            }
        );
    }

    public static Texture readTextureFromSprite(Sprite sprite)
    {
        Rect area = sprite.source;
        return paintTexture(
            (int)area.width,
            (int)area.height,
            (x, y) => pixelNear(sprite.texture, area.x + x, area.y + y)
        );
    }

    /// <summary>Downloads a picture and shows it on the target. Leaving the scene drops both callbacks.</summary>
    public static void getWebImage(
        string? url,
        Node? target,
        MyCallback? callback = null,
        MyCallback? errorCallback = null
    )
    {
        if (target == null || url == null)
            Log.debug("the targetObj or url is null!");

        var host = TempObject.create("Temp Object for Sending Request");
        host.startRoutine(webImageRoutine(host, url ?? "", target, callback, errorCallback));
    }

    static IEnumerator<Wait> webImageRoutine(
        TempObject host,
        string url,
        Node? target,
        MyCallback? callback,
        MyCallback? errorCallback
    )
    {
        const int MIN_SIDE = 3;
        const float PIXELS_PER_UNIT = 100;

        // Waits at least one frame even if the reply is already there, so neither callback runs
        // before the first yield.
        Task<HttpReply> reply = MyHttpRequest.exchange(url);
        do yield return Wait.nextFrame;
        while (!reply.IsCompleted);

        // No yield follows, so the routine still finishes in this step although its host is
        // destroyed.
        host.node.destroy();
        // The task has completed, so Result does not block here, but it throws if the exchange
        // failed with an exception. A 2 by 2 picture counts as an error.
        if (Texture.decode(reply.Result.body) is { width: >= MIN_SIDE, height: >= MIN_SIDE } texture)
        {
            changeSprite(target, loadTexture2Sprite(texture, PIXELS_PER_UNIT));
            callback?.Invoke();
        }
        else
            errorCallback?.Invoke();
    }

    // These three count rows from the top, as the pixel array does.
    static Texture paintTexture(int width, int height, Func<int, int, Color32> pixelAt)
    {
        var texture = new Texture(width, height);
        // With a width of 4, index 6 is column 2 of row 1.
        for (int i = 0; i < texture.pixels.Length; i++)
            texture.pixels[i] = pixelAt(i % width, i / width);
        return texture;
    }

    /// <summary>
    /// Coordinates past an edge take the edge pixel. blendAround relies on this, as its neighbours
    /// can lie at -1 or at the full width.
    /// </summary>
    static Color32 pixelNear(Texture texture, float x, float y) =>
        texture.pixels[
            Math.Clamp((int)y, 0, texture.height - 1) * texture.width + Math.Clamp((int)x, 0, texture.width - 1)
        ];

    /// <summary>
    /// Pixel centres lie at halves, hence the shift. An x of 2.25 becomes 1.75, which mixes a
    /// quarter of column 1 with three quarters of column 2; the two rows are then mixed the same
    /// way.
    /// </summary>
    static Color32 blendAround(Texture texture, Vector2 point)
    {
        (float x, float y) = point - Vector2.half;
        (float left, float top) = (MathF.Floor(x), MathF.Floor(y));
        Color blendRow(float row) =>
            Color.lerp(pixelNear(texture, left, row), pixelNear(texture, left + 1, row), x - left);
        return Color.lerp(blendRow(top), blendRow(top + 1), y - top);
    }
}
