using Grubkin.Desktop;

namespace Grubkin.Bench;

/// <summary>What a frame of the fullest shop costs: both plots, five employees and a promotion's crowd.</summary>
static class ShopRows
{
    const int FRAMES = 1800;

    /// <summary>A second of frames brings the pictures of the opening view onto the graphics card.</summary>
    const int WARM_UP = 60;

    const string MEDIAN = "median";
    const string SLOWEST = "99th percentile";
    const string PROCESSOR_MEDIAN = "processor median";
    const string PROCESSOR_SLOWEST = "processor 99th percentile";

    /// <summary>Update and draw submission. Customers keep bringing code paths and pictures that are new to the run.</summary>
    [Rows]
    static IEnumerable<Row> fullShop()
    {
        using var display = Trial.openDisplay();
        var figures = Trial.run(drawFullShop, display).figures.ToDictionary();
        yield return new("a frame of the fullest shop, median", figures[MEDIAN], "ms", limit: 2);
        yield return new("a frame of the fullest shop, 99th percentile", figures[SLOWEST], "ms", limit: 6);
        if (figures.TryGetValue(PROCESSOR_MEDIAN, out double median))
            yield return new("the main thread's processor time in it, median", median, "ms");
        if (figures.TryGetValue(PROCESSOR_SLOWEST, out double slowest))
            yield return new("the main thread's processor time in it, 99th percentile", slowest, "ms");
    }

    /// <summary>In a process compiled as the game is, so that the first call of a method costs what it costs a player.</summary>
    static void drawFullShop(string _)
    {
        using var game = new GameHost();
        using var window = new BenchWindow();
        using var presenter = new Presenter(window.device);
        openFullestShop(game);

        void frame()
        {
            game.step();
            presenter.draw();
        }

        for (int i = 0; i < WARM_UP; i++)
        {
            frame();
            window.present();
        }
        var times = new FrameTimes();
        for (int i = 0; i < FRAMES; i++)
        {
            times.measure(frame);
            window.present();
        }

        Trial.report(MEDIAN, times.median);
        Trial.report(SLOWEST, times.slowest1Percent);
        if (times.onProcessor is var (median, slowest))
        {
            Trial.report(PROCESSOR_MEDIAN, median);
            Trial.report(PROCESSOR_SLOWEST, slowest);
        }
    }

    [Rows]
    static IEnumerable<Row> headlessDay()
    {
        using var game = new GameHost();
        GameData data = openFullestShop(game);
        runToNextDay();
        startPromotion();
        double began = Time.time;
        double milliseconds = Measure.once(runToNextDay);
        double speed = (Time.time - began) * 1000 / milliseconds;
        yield return new("a headless day in the fullest shop, over real time", speed, "times") { least = 50 };

        void runToNextDay()
        {
            var today = data.gameElapsedDays;
            game.runUntil(() => data.gameElapsedDays > today, timeout: MyUtils.SECONDS_PER_HOUR);
        }
    }

    static GameData openFullestShop(GameHost game)
    {
        GameData data = SampleGames.fullShop();
        startPromotion();
        game.loadScene("GameScene");
        return data;
    }

    static void startPromotion()
    {
        TempData.instance.strategy = Strategy.getInstance(Strategy.Type.Promotion);
        TempData.instance.remainPromotionMonsterWaves = 3;
    }
}
