namespace Grubkin.Game;

/// <summary>Puts the game on the engine's stage, in the same steps for the window and for the headless host.</summary>
public static class Boot
{
    public const string TITLE = "Grubkin Emporium";
    public const string FIRST_SCENE = "LoadingScene";

    public static readonly (int width, int height) PHONE_SCREEN = (640, 1136);

    public static Sprite? icon => MyUtils.getSpriteFromSheet("icon_market");

    /// <summary>Makes the game's scenes and templates known. Call it before the stage boots.</summary>
    public static void register() => Discovery.include(typeof(Boot).Assembly);

    /// <summary>Call it after the stage has booted, and before any scene.</summary>
    public static void configure(LaunchOptions options)
    {
        Const.PLATFORM_STEAM = !options.bPhone;
        if (options.serverUrl != null)
            BuildSettings.current.serverSiteUrl = options.serverUrl;
    }

    /// <summary>Takes the stored screen size, so that a window can open at it, and asks for the first scene.</summary>
    public static void start()
    {
        GameManager.applyResolution();
        Scenes.load(FIRST_SCENE);
    }
}
