using Grubkin.Game;

namespace Grubkin.Desktop.Tests;

/// <summary>Plays the executable that GRUBKIN_PUBLISHED names, or else the one built beside the tests.</summary>
public class ShippedGameTests
{
    const int PATIENCE_IN_SECONDS = 120;

    /// <summary>The desktop toolbar's first buttons, which only the shop has.</summary>
    static readonly Rect TOOLBAR = new(660, 672, 180, 44);

    [LinuxFact]
    public void playLeadsFromTheTitleToTheShop()
    {
        using var rehearsal = new GameHost();
        var (playButton, shop) = rehearse(rehearsal);

        using var display = new VirtualDisplay(1280, 720);
        string program = Environment.GetEnvironmentVariable("GRUBKIN_PUBLISHED") ?? GameProcess.GAME;
        using var game = new GameProcess(program, display, "--size 1280x720", savedData: rehearsal.dataFolder);
        game.xdotool("search --sync --onlyvisible --name Grubkin windowfocus");
        for (int second = 0; !showsToolbarOf(shop, display.capture()); second++)
        {
            Assert.True(second < PATIENCE_IN_SECONDS, "The shop never came up.");
            game.xdotool($"mousemove {(int)playButton.x} {720 - (int)playButton.y} click 1 sleep 1");
        }

        string log = Path.Combine(game.dataFolder, "errors.log");
        Assert.Equal("", File.Exists(log) ? File.ReadAllText(log) : "");
    }

    // The same steps without a window leave a saved game behind, and tell where to click and what to expect.
    static (Vector2 playButton, Texture shop) rehearse(GameHost host)
    {
        host.clock.utcNow = DateTime.UtcNow;
        SampleGames.smallShop().setStoryTriggered((int)StoryView.Index.Begin);
        UserPref.setLanguageCode("en");
        UserPref.setUserId("tester");
        host.loadScene("MainScene");
        host.runUntil(() => MainScene.instance is { bMenuPresented: true, bMenuAnimating: false });
        GameData.save();

        host.click("Play Button");
        var playButton = Input.pointer;
        host.runUntil(() => Scenes.activeName == "GameScene" && !SceneTransition.bPlaying);
        var shop = ScreenCapture.take();
        Stage.shutDown();
        return (playButton, shop);
    }

    static bool showsToolbarOf(Texture expected, Texture shown)
    {
        var points =
            from x in Enumerable.Range((int)TOOLBAR.x, (int)TOOLBAR.width)
            from y in Enumerable.Range((int)TOOLBAR.y, (int)TOOLBAR.height)
            select (x, y);
        return points.Average(p => Math.Abs(expected.getPixel(p.x, p.y).g - shown.getPixel(p.x, p.y).g)) < 4;
    }
}
