namespace Grubkin.Game;

/// <summary>Puts the game on the engine's stage, in the same steps for the window and for the headless host.</summary>
public static class Boot
{
    public const string TITLE = "Grubkin Emporium";
    public const string FIRST_SCENE = "LoadingScene";

    public static LaunchOptions options { get; private set; } = new();

    /// <summary>Makes the game's scenes and templates known. Call it before the stage boots.</summary>
    public static void register() => Discovery.include(typeof(Boot).Assembly);

    /// <summary>Call it after the stage has booted, and before any scene.</summary>
    public static void configure(LaunchOptions launchOptions)
    {
        options = launchOptions;
    }

    public static void start() => Scenes.load(FIRST_SCENE);
}
