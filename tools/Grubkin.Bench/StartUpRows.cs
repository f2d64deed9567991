using Grubkin.Desktop;

namespace Grubkin.Bench;

/// <summary>The time from the start of a process to its first frame, for the game and for an empty window.</summary>
static class StartUpRows
{
    const string SIGNAL = "shown";
    const int ROUNDS = 7;

    [Rows]
    static IEnumerable<Row> firstFrame()
    {
        using var game = new GameHost();
        using var display = Trial.openDisplay();
        SampleGames.started();
        GameData.save();

        // The two take turns, so that other work on the machine weighs on both alike.
        var times = Enumerable
            .Range(0, ROUNDS)
            .Select(_ => (bare: time(openBareWindow), full: time(openGame)))
            .ToList();
        double bare = Measure.median(times.Select(round => round.bare));
        double full = Measure.median(times.Select(round => round.full));
        yield return new("process start to first frame, bare window", bare, "ms");
        yield return new("the same for the game, with a save to load", full, "ms");
        yield return new("the very first time, without a start-up profile", times[0].full, "ms");
        yield return new("the game's start-up over the bare window's", full / bare, "times", limit: 2);

        double time(Action<string> trial) => Trial.run(trial, display, game.dataFolder).milliseconds;
    }

    static void openBareWindow(string _) => BareWindow.show(frames: 1, () => Trial.report(SIGNAL));

    static void openGame(string dataFolder) =>
        Launcher.run(
            ["--data-dir", dataFolder],
            () =>
            {
                Boot.start();
                new Node { bPersistent = true }
                    .with(new Canvas())
                    .with(new FirstFrameWatch());
            }
        );

    /// <summary>Signals in the step after it was first drawn, when that frame is on the screen.</summary>
    sealed class FirstFrameWatch : UiGraphic
    {
        bool bDrawn;

        protected override void draw(in UiBrush brush) => bDrawn = true;

        protected override void onFrame()
        {
            if (!bDrawn)
                return;

            Trial.report(SIGNAL);
            Platform.services.quit();
        }
    }
}
