/*
 * Times the building of the last land and 1,800 frames of a fight there, and yields three rows
 * with limits in milliseconds. Game, window and presenter live until the rows are consumed, as the
 * iterator disposes them at its end.
 */
using Grubkin.Desktop;

namespace Grubkin.Bench;

/// <summary>What the largest land costs: building it, and a full party's fight in it.</summary>
static class AdventureRows
{
    const int FRAMES = 1800;

    [Rows]
    static IEnumerable<Row> lastLand()
    {
        using var game = new GameHost();
        using var window = new BenchWindow();
        using var presenter = new Presenter(window.device);
        SampleAdventures.raiseParty(Monster.MAX_LEVEL, Const.MAX_COMPANIONS);
        TempData.instance.command = Const.Command.Fight;
        double building = Measure.once(() => game.enter(SampleAdventures.land(Land.TOTAL)));

        // Nobody falls, so the fight lasts as long as the measuring.
        AdventureScene scene = AdventureScene.instance!;
        foreach (var actor in scene.monsters.Concat(scene.enemies).Append(scene.player!))
            SampleFight.toughen(actor);
        // Brings the party to the first enemy so that fighting starts at once; the five seconds
        // after it keep the opening out of the measured frames.
        scene.carryPartyTo(scene.enemies[0].position);
        game.run(5);

        List<double> times = [];
        for (int frame = 0; frame < FRAMES; frame++)
        {
            // Only the step and the drawing are timed; presenting happens after the measurement,
            // so waiting for the display doesn't count.
            times.Add(
                Measure.once(() =>
                {
                    game.step();
                    presenter.draw();
                })
            );
            window.present();
        }

        // Sorting makes the percentiles plain indexes: 900 for the median, and 1,782 for the 99th,
        // which leaves the 17 slowest frames above it.
        times.Sort();
        yield return new("the work of building land 44", building, "ms", limit: 2500);
        yield return new("a frame of a fight on land 44, median", times[FRAMES / 2], "ms", limit: 3);
        yield return new("a frame of a fight on land 44, 99th percentile", times[FRAMES * 99 / 100], "ms", limit: 8);
    }
}
