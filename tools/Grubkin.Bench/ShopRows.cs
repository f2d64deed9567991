using Grubkin.Desktop;
using Grubkin.Game;

namespace Grubkin.Bench;

/// <summary>What a frame of the fullest shop costs: both plots, five employees and a promotion's crowd.</summary>
static class ShopRows
{
    const int FRAMES = 1800;

    [Rows]
    static IEnumerable<Row> fullShop()
    {
        using var game = new GameHost();
        using var window = new BenchWindow();
        using var presenter = new Presenter(window.device);
        openFullestShop(game);
        game.run(10);

        List<double> times = [];
        for (int frame = 0; frame < FRAMES; frame++)
        {
            times.Add(
                Measure.once(() =>
                {
                    game.step();
                    presenter.draw();
                })
            );
            window.device.Present();
        }

        times.Sort();
        yield return new("a frame of the fullest shop, median", times[FRAMES / 2], "ms", limit: 2);
        yield return new("a frame of the fullest shop, 99th percentile", times[FRAMES * 99 / 100], "ms", limit: 6);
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
