using System.Diagnostics;
using Grubkin.Desktop;

namespace Grubkin.Bench;

/// <summary>How much memory the game takes at its most, and whether it keeps any of a scene that it has left.</summary>
static class MemoryRows
{
    const double MEBIBYTE = 1024 * 1024;
    const int SCENE_CHANGES = 100;
    const float SECONDS_A_SCENE = 5;

    static readonly string[] TOUR = ["MainScene", "GameScene", "MarketScene", "MapScene", AdventureScene.SCENE_NAME];

    [Rows]
    static IEnumerable<Row> peak()
    {
        using var game = new GameHost();
        using var display = Trial.openDisplay();
        prepareLateGame();
        GameData.save();

        double bare = Trial.run(showBareWindow, display).figures[0].value;
        double full = Trial.run(showTour, display, game.dataFolder).figures[0].value;
        yield return new("peak memory of a bare window", bare, "MiB");
        yield return new("the same for the game, from the title through the shop to land 44", full, "MiB");
        yield return new("the game's peak memory over the bare window's", full / bare, "times", limit: 2);
    }

    [Rows]
    static IEnumerable<Row> sceneChanges()
    {
        using var game = new GameHost();
        prepareLateGame();

        // The first rounds fill the caches of sprites and glyphs, and each land shows a few sprites that the last did not.
        double before = heapAfter(SCENE_CHANGES);
        double after = heapAfter(SCENE_CHANGES);
        yield return new($"live objects after {SCENE_CHANGES} scene changes", before, "MiB");
        yield return new($"their growth over {SCENE_CHANGES} more", after - before, "MiB", limit: 1);

        double heapAfter(int changes)
        {
            for (int change = 0; change < changes; change++)
            {
                visit(TOUR[change % TOUR.Length]);
                game.step();
                game.runUntil(() => !Stage.bHurry, timeout: 60);
                game.run(1);
                Stage.draw(new DrawList());
            }
            game.playedSounds.Clear();
            return GC.GetTotalMemory(forceFullCollection: true) / MEBIBYTE;
        }
    }

    static void prepareLateGame()
    {
        SampleGames.fullShop();
        Tutorial.setAllTipTriggered();
        UserPref.setLanguageCode("en");
    }

    static void visit(string scene)
    {
        if (scene == AdventureScene.SCENE_NAME)
        {
            GameManager.prepareAdventure([.. GameData.instance.customers.Take(Const.MAX_COMPANIONS)]);
            TempData.instance.currLand = SampleAdventures.land(Land.TOTAL);
        }
        Scenes.load(scene);
    }

    static void showBareWindow(string _) => BareWindow.show(frames: 300, reportPeak);

    static void showTour(string dataFolder) =>
        Launcher.run(
            ["--data-dir", dataFolder],
            () =>
            {
                Boot.start();
                new Node { bPersistent = true }.with(new Guide());
            }
        );

    static void reportPeak()
    {
        using var process = Process.GetCurrentProcess();
        Trial.report("peak", process.PeakWorkingSet64 / MEBIBYTE);
    }

    /// <summary>Takes the real window through the tour.</summary>
    sealed class Guide : Component
    {
        protected override void onFirstFrame() => startRoutine(lead());

        static IEnumerator<Wait> lead()
        {
            yield return Wait.seconds(SECONDS_A_SCENE);
            foreach (string scene in TOUR)
            {
                visit(scene);
                do yield return Wait.seconds(SECONDS_A_SCENE);
                while (Stage.bHurry);
            }
            reportPeak();
            Platform.services.quit();
        }
    }
}
