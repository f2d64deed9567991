using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>The whole game without a window, for tests, the benchmark and the screen gallery. It opens no scene.</summary>
public sealed partial class GameHost : HeadlessHost
{
    readonly LaunchOptions options;

    static GameHost() => Boot.register();

    public GameHost(int width = 1280, int height = 720, int seed = 1, bool bPhone = false, bool bPinScreen = true)
        : base(width, height, seed, bPinScreen)
    {
        options = new LaunchOptions { dataFolder = dataFolder, bPhone = bPhone };
        Boot.configure(options);
    }

    /// <summary>The phone edition on a phone's screen.</summary>
    public static GameHost phone() => new(Boot.PHONE_SCREEN.width, Boot.PHONE_SCREEN.height, bPhone: true);

    public override void restart()
    {
        base.restart();
        Boot.configure(options);
    }

    /// <summary>Loads a scene at once, without a transition, and runs its first frame.</summary>
    public void loadScene(string name)
    {
        Scenes.load(name);
        step();
        // As the transition does behind its covered screen.
        Stage.settleHeap();
    }
}
