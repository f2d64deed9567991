using System.Globalization;
using Grubkin.Desktop;

namespace Grubkin.Bench;

/// <summary>
/// What a player's machine pays for a frame: the game's step, the draw submission, the present and the card's
/// finishing of the picture, with the processor time of every thread of the process. The game takes turns with the
/// bare program in one run, so that other work on the machine weighs on both alike.
/// </summary>
static class WholeFrameRows
{
    /// <summary>Five seconds bring the pictures of the opening view onto the card, and the code of its events up to speed.</summary>
    const int WARM_UP = 300;
    const int FRAMES = 300;
    const int ROUNDS = 3;
    const double MOST_OVER_BARE = 1.3;

    /// <summary>A screen that hardly moves costs at most this share of what the bare program's busy picture does.</summary>
    const double MOST_FOR_STILL = 0.25;

    static readonly (int width, int height)[] SIZES = [(1280, 720), (1920, 1080)];

    [Rows]
    static IEnumerable<Row> wholeFrames()
    {
        using var display = Trial.openDisplay();
        foreach (var (width, height) in SIZES)
        {
            string size = $"{width}x{height}";
            List<Dictionary<string, double>> bare = [];
            List<Dictionary<string, double>> shop = [];
            List<Dictionary<string, double>> fight = [];
            Dictionary<string, List<Dictionary<string, double>>> still = [];
            for (int round = 0; round < ROUNDS; round++)
            {
                bare.Add(run(drawBare, display, size));
                shop.Add(run(drawShop, display, size));
                fight.Add(run(drawFight, display, size));
                if (width != SIZES[0].width)
                    continue;
                foreach (string screen in STILL_SCREENS)
                    (still.TryGetValue(screen, out var rounds) ? rounds : still[screen] = []).Add(
                        run(showStill, display, $"{size} {screen}")
                    );
            }

            double bareCpu = medianOf(bare, WholeFrames.PROCESS);
            yield return new($"{size}: bare program, a whole frame", medianOf(bare, WholeFrames.ELAPSED), "ms");
            yield return new($"{size}: bare program, process CPU a frame", bareCpu, "ms");
            foreach (var (name, rounds) in new[] { ("fullest shop", shop), ("fight on land 44", fight) })
            {
                double cpu = medianOf(rounds, WholeFrames.PROCESS);
                double elapsed = medianOf(rounds, WholeFrames.ELAPSED);
                yield return new($"{size}: {name}, a whole frame", elapsed, "ms");
                yield return new(
                    $"{size}: {name}, main thread a frame",
                    medianOf(rounds, WholeFrames.MAIN_THREAD),
                    "ms"
                );
                yield return new($"{size}: {name}, process CPU a frame", cpu, "ms");
                yield return new(
                    $"{size}: {name}, process CPU over the bare program's",
                    cpu / bareCpu,
                    "times",
                    MOST_OVER_BARE
                );
                if (name == "fullest shop" && width == 1920)
                    yield return new($"{size}: {name}, frames a second", 1000 / elapsed, "fps") { least = 60 };
                if (width == SIZES[0].width)
                {
                    double bytes = rounds.Average(round => round[WholeFrames.BYTES]);
                    double allocating = rounds.Sum(round => round[WholeFrames.ALLOCATING]);
                    double frames = rounds.Sum(round => round[WholeFrames.FRAMES]);
                    yield return new($"{size}: {name}, bytes allocated a steady frame", bytes, "bytes", 0);
                    yield return new($"{size}: {name}, frames that allocated, of {frames}", allocating, "frames");
                }
            }
            // A still screen draws some frames and leaves others, so the middle frame would tell of only one kind.
            double bareMean = medianOf(bare, WholeFrames.PROCESS_MEAN);
            foreach (var (screen, rounds) in still)
            {
                double cpu = medianOf(rounds, WholeFrames.PROCESS_MEAN);
                yield return new($"{size}: {screen}, process CPU a frame, on average", cpu, "ms");
                yield return new($"{size}: {screen}, over the bare program's", cpu / bareMean, "times", MOST_FOR_STILL);
            }
        }
    }

    const string TITLE = "the title";
    const string PAUSED_SHOP = "the fullest shop, paused";
    const string DIALOG = "a dialog over the paused shop";
    static readonly string[] STILL_SCREENS = [TITLE, PAUSED_SHOP, DIALOG];

    /// <summary>Frames as the window takes them: one that would show what is shown already is neither drawn nor presented.</summary>
    static void showStill(string sizeAndScreen)
    {
        string screen = sizeAndScreen[(sizeAndScreen.IndexOf(' ') + 1)..];
        var (width, height) = parse(sizeAndScreen[..sizeAndScreen.IndexOf(' ')]);
        using var game = new GameHost(width, height);
        using var window = new BenchWindow();
        using var presenter = new Presenter(window.device);
        SampleGames.fullShop();
        Tutorial.setAllTipTriggered();
        if (screen == TITLE)
        {
            game.loadScene("MainScene");
        }
        else
        {
            game.loadScene("GameScene");
            GameScene shop = GameScene.instance!;
            shop.pauseVisibly();
            if (screen == DIALOG)
                shop.showDailyReportDialog();
        }
        measure(
            () =>
            {
                game.step();
                if (!presenter.prepare())
                    return;
                presenter.draw();
                window.device.Present();
            },
            window.finish
        );
    }

    static Dictionary<string, double> run(Action<string> trial, VirtualDisplay? display, string size) =>
        Trial.run(trial, display, size).figures.ToDictionary();

    static double medianOf(List<Dictionary<string, double>> rounds, string figure) =>
        Measure.median(rounds.Select(round => round[figure]));

    static (int width, int height) parse(string size)
    {
        string[] sides = size.Split('x');
        return (int.Parse(sides[0], CultureInfo.InvariantCulture), int.Parse(sides[1], CultureInfo.InvariantCulture));
    }

    static void drawBare(string size)
    {
        var (width, height) = parse(size);
        using var program = BareProgram.open(width, height);
        var pixel = new Xna.Color[1];
        measure(
            program.RunOneFrame,
            () => program.GraphicsDevice.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), pixel, 0, 1)
        );
    }

    static void drawShop(string size)
    {
        var (width, height) = parse(size);
        using var game = new GameHost(width, height);
        using var window = new BenchWindow();
        using var presenter = new Presenter(window.device);
        SampleGames.fullShop();
        TempData.instance.strategy = Strategy.getInstance(Strategy.Type.Promotion);
        TempData.instance.remainPromotionMonsterWaves = 3;
        game.loadScene("GameScene");
        game.playedSounds.Capacity = SOUNDS_RECORDED;
        measure(() => gameFrame(game, window, presenter), window.finish);
    }

    static void drawFight(string size)
    {
        var (width, height) = parse(size);
        using var game = new GameHost(width, height);
        using var window = new BenchWindow();
        using var presenter = new Presenter(window.device);
        SampleAdventures.raiseParty(Monster.MAX_LEVEL, Const.MAX_COMPANIONS);
        TempData.instance.command = Const.Command.Fight;
        game.enter(SampleAdventures.land(Land.TOTAL));
        // Nobody falls, so the fight lasts as long as the measuring.
        AdventureScene scene = AdventureScene.instance!;
        foreach (var actor in scene.monsters.Concat(scene.enemies).Append(scene.player!))
            SampleFight.toughen(actor);
        scene.carryPartyTo(scene.enemies[0].position);
        game.run(5);
        game.playedSounds.Capacity = SOUNDS_RECORDED;
        measure(() => gameFrame(game, window, presenter), window.finish);
    }

    /// <summary>Room for the host's record of the sounds played, which is the measuring's and not the game's.</summary>
    internal const int SOUNDS_RECORDED = 100_000;

    static void gameFrame(GameHost game, BenchWindow window, Presenter presenter)
    {
        game.step();
        presenter.draw();
        window.device.Present();
    }

    static void measure(Action frame, Action finish)
    {
        for (int i = 0; i < WARM_UP; i++)
        {
            frame();
            finish();
        }
        var frames = new WholeFrames();
        for (int i = 0; i < FRAMES; i++)
            frames.measure(frame, finish);
        frames.report();
    }
}
