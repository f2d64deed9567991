using System.Diagnostics;
using Grubkin.Game;

namespace Grubkin.Desktop.Tests;

/// <summary>
/// Plays the executable that GRUBKIN_PUBLISHED names, or else the one built beside the tests, and the Windows build
/// that GRUBKIN_PUBLISHED_WINDOWS names under Wine.
/// </summary>
public class ShippedGameTests
{
    const int PATIENCE_IN_SECONDS = 120;

    /// <summary>Wine takes a while to start a program for the first time in a new installation.</summary>
    static readonly TimeSpan WINE_PATIENCE = TimeSpan.FromMinutes(4);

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

        Assert.Equal("", logOf(game));
    }

    /// <summary>
    /// From a start with no language chosen, through the language list and the title into the shop. Each button is
    /// clicked once it looks as it did in the rehearsal, and again until a later one shows, so a click that came too
    /// early is not the end of the run.
    /// </summary>
    [WindowsBuildFact]
    public void theWindowsBuildPlaysUnderWineFromTheLanguageListToTheShop()
    {
        using var rehearsal = new GameHost();
        var firstStart = Directory.CreateTempSubdirectory("grubkin-first-start-");
        try
        {
            var (steps, shop) = rehearseFirstStart(rehearsal, firstStart.FullName);

            // Wine shrinks a window that leaves no room for a frame around it on the screen.
            using var display = new VirtualDisplay(1920, 1080);
            using var wine = new WinePrefix(display);
            string program = Environment.GetEnvironmentVariable(WindowsBuildFactAttribute.VARIABLE)!;
            using var game = new GameProcess(
                program,
                display,
                "--size 1280x720",
                savedData: firstStart.FullName,
                wine: wine
            );
            var corner = windowCorner(game);

            var clock = Stopwatch.StartNew();
            int reached = 0;
            string clicked = "nothing";
            for (var shown = display.capture(); !matches(shop, shown, TOOLBAR, corner); shown = display.capture())
            {
                Assert.True(clock.Elapsed < WINE_PATIENCE, $"No shop; the last click: {clicked}. {logOf(game)}");
                Assert.True(game.lastWords == null, $"The game ended: {game.lastWords}");
                int step = Enumerable
                    .Range(reached, steps.Length - reached)
                    .LastOrDefault(i => matches(steps[i].screen, shown, around(steps[i].button), corner), -1);
                if (step >= 0)
                {
                    (reached, clicked) = (step, steps[step].name);
                    var (x, y) = (corner.x + (int)steps[step].button.x, corner.y + 720 - (int)steps[step].button.y);
                    game.xdotool($"mousemove {x} {y} click 1");
                }
                Thread.Sleep(1000);
            }

            Assert.Equal("", logOf(game));
        }
        finally
        {
            firstStart.Delete(recursive: true);
        }
    }

    static string logOf(GameProcess game)
    {
        string log = Path.Combine(game.dataFolder, "errors.log");
        return File.Exists(log) ? File.ReadAllText(log) : "";
    }

    // The same steps without a window leave a saved game behind, and tell where to click and what to expect.
    static (Vector2 playButton, Texture shop) rehearse(GameHost host)
    {
        host.clock.utcNow = DateTime.UtcNow;
        SampleGames.smallShop().setStoryTriggered((int)StoryView.Index.Begin);
        UserPref.setLanguageCode("en");
        UserPref.setUserId("tester");
        host.loadScene("MainScene");
        awaitMenu(host);
        GameData.save();

        host.click("Play Button");
        var playButton = Input.pointer;
        return (playButton, awaitShop(host));
    }

    /// <summary>Leaves the saved game, before any language is chosen, in <paramref name="firstStart"/>.</summary>
    static ((string name, Texture screen, Vector2 button)[] steps, Texture shop) rehearseFirstStart(
        GameHost host,
        string firstStart
    )
    {
        host.clock.utcNow = DateTime.UtcNow;
        SampleGames.smallShop().setStoryTriggered((int)StoryView.Index.Begin);
        UserPref.setUserId("tester");
        GameData.save();
        UserPref.savePeference();
        GameProcess.copy(host.dataFolder, firstStart);

        var steps = new List<(string, Texture, Vector2)>();
        host.loadScene(Boot.FIRST_SCENE);
        host.runUntil(() => MyScene.isShowing(LoadingScene.instance!.languageDlg));
        take("English", () => host.reach("en"));
        var scene = LoadingScene.instance!;
        host.runUntil(() => MyScene.isShowing(scene.confirmDlg));
        take("Yes", () => host.reach(scene.confirmDlg!.btnOkay));
        awaitMenu(host);
        take("Play", () => host.reach("Play Button"));
        return ([.. steps], awaitShop(host));

        // Lets the dialog settle, then remembers the screen and the button, and clicks it.
        void take(string name, Func<Vector2> button)
        {
            host.run(1);
            var at = button();
            steps.Add((name, ScreenCapture.take(), at));
            host.clickAt(at);
        }
    }

    static void awaitMenu(GameHost host) =>
        host.runUntil(() => MainScene.instance is { bMenuPresented: true, bMenuAnimating: false });

    static Texture awaitShop(GameHost host)
    {
        host.runUntil(() => Scenes.activeName == "GameScene" && !SceneTransition.bPlaying);
        var shop = ScreenCapture.take();
        Stage.shutDown();
        return shop;
    }

    /// <summary>Where Wine has put the window's top left corner on the display.</summary>
    static (int x, int y) windowCorner(GameProcess game)
    {
        string command = "search --sync --onlyvisible --name Grubkin windowfocus getwindowgeometry --shell";
        var fields = game.xdotool(command, WINE_PATIENCE)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[^1]));
        Assert.Equal((1280, 720), (fields["WIDTH"], fields["HEIGHT"]));
        return (fields["X"], fields["Y"]);
    }

    /// <summary>A band across a button.</summary>
    static Rect around(Vector2 button) => new(button.x - 60, button.y - 12, 120, 24);

    static bool showsToolbarOf(Texture expected, Texture shown) => matches(expected, shown, TOOLBAR, (0, 0));

    /// <param name="area">In the expected picture, whose rows count from the bottom like a texture's.</param>
    /// <param name="corner">Where that picture's top left corner is on the shown one.</param>
    static bool matches(Texture expected, Texture shown, Rect area, (int x, int y) corner)
    {
        int rise = shown.height - expected.height - corner.y;
        var points =
            from x in Enumerable.Range((int)area.x, (int)area.width)
            from y in Enumerable.Range((int)area.y, (int)area.height)
            select (x, y);
        return points.Average(p =>
                Math.Abs(expected.getPixel(p.x, p.y).g - shown.getPixel(corner.x + p.x, rise + p.y).g)
            ) < 4;
    }
}
