namespace Grubkin.Engine;

/// <summary>The picture that the game lays itself out for. The window shows it scaled to fit.</summary>
public static class Screen
{
    static bool bPinned;

    public static int width { get; private set; } = 1280;
    public static int height { get; private set; } = 720;
    public static bool bFullScreen { get; private set; }
    public static Vector2 size => new(width, height);
    public static Rect area => new(0, 0, width, height);

    /// <summary>Raised after the size or the full-screen flag has changed.</summary>
    public static event Action? changed;

    /// <summary>Takes effect at once. A pinned screen keeps its size.</summary>
    public static void setResolution(int newWidth, int newHeight, bool bNewFullScreen)
    {
        if (bPinned || (newWidth, newHeight, bNewFullScreen) == (width, height, bFullScreen))
            return;

        (width, height, bFullScreen) = (newWidth, newHeight, bNewFullScreen);
        changed?.Invoke();
    }

    internal static void reset(HostSetup setup)
    {
        (width, height, bFullScreen, bPinned) = (setup.screenWidth, setup.screenHeight, false, setup.bPinScreen);
        changed = null;
    }
}
