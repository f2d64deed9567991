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
        SampleGames.fullShop();
        TempData.instance.strategy = Strategy.getInstance(Strategy.Type.Promotion);
        TempData.instance.remainPromotionMonsterWaves = 3;
        game.loadScene("GameScene");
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
}
