namespace Grubkin.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, and centred between black bars.</summary>
/// <param name="area">In window pixels, from the upper left.</param>
readonly record struct Letterbox(Vector2 screenSize, Xna.Rectangle area)
{
    /// <summary>Room for a title bar and borders, until the window manager says how much it takes.</summary>
    static readonly Vector2 USUAL_FRAME = new(16, 48);

    /// <summary>Window pixels to a screen pixel.</summary>
    public float scale => area.Height / screenSize.y;

    public static Letterbox fit(Vector2 screenSize, Vector2 windowSize)
    {
        var size = screenSize * MathF.Min(windowSize.x / screenSize.x, windowSize.y / screenSize.y);
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.x)), Math.Max(1, (int)MathF.Round(size.y)));
        return new(screenSize, new(((int)windowSize.x - width) / 2, ((int)windowSize.y - height) / 2, width, height));
    }

    /// <summary>
    /// The size of a window for the screen on a desktop: the screen's own when it fits there with the window's frame,
    /// else as large as fits.
    /// </summary>
    /// <param name="frame">The window manager's frame round the window; none while it is unknown.</param>
    public static Xna.Point windowFor(Vector2 screenSize, Vector2 desktop, Vector2? frame)
    {
        var room = desktop - (frame ?? Vector2.zero);
        if (screenSize.x <= room.x && screenSize.y <= room.y)
            return new((int)screenSize.x, (int)screenSize.y);

        return fit(screenSize, desktop - (frame ?? USUAL_FRAME)).area.Size;
    }

    /// <summary>The screen point at the middle of a window pixel.</summary>
    public Vector2 toScreen(int x, int y) => new Vector2(x + 0.5f - area.Left, area.Bottom - y - 0.5f) / scale;
}
