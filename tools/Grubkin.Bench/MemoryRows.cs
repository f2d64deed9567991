/*
 * Measures memory in two ways. The peak rows come from trials: the bare program reports its peak,
 * and a real window is led through the tour by Guide, which reports under names that peak looks up
 * afterwards. The scene change rows stay in this process, load the same scenes without a window
 * and compare the live heap after two equal rounds. Both share TOUR, visit and the late game that
 * prepareLateGame sets up, which has to be saved before the windowed tour can load it.
 */
using System.Diagnostics;
using System.Globalization;
using Grubkin.Desktop;

namespace Grubkin.Bench;

/// <summary>How much memory the game takes at its most, and whether it keeps any of a scene that it has left.</summary>
static class MemoryRows
{
    const double MEBIBYTE = 1024 * 1024;
    const int SCENE_CHANGES = 100;
    const int EARLY_CHANGES = 20;

    /// <summary>Each scene is seen for this long once it is laid out, as a player glancing at it would.</summary>
    const float SECONDS_A_SCENE = 1;

    /// <summary>
    /// Both change counts are multiples of these five scenes, so figures that are compared are
    /// taken in the same scene. A count that isn't would mix a scene's own size into the growth.
    /// </summary>
    static readonly string[] TOUR = ["MainScene", "GameScene", "MarketScene", "MapScene", AdventureScene.SCENE_NAME];

    [Rows]
    static IEnumerable<Row> peak()
    {
        using var game = new GameHost();
        using var display = Trial.openDisplay();
        prepareLateGame();
        GameData.save();

        double bare = Trial.run(showBareProgram, display).figures[0].value;
        // Keyed by the names that Guide reports, so the two lookups below have to match its
        // wording.
        var tour = Trial.run(showTour, display, game.dataFolder).figures.ToDictionary();
        double early = tour[$"after {EARLY_CHANGES}"];
        double full = tour[$"after {SCENE_CHANGES}"];
        yield return new("peak memory of the bare program", bare, "MiB");
        yield return new(
            $"the game's in a window, over {SCENE_CHANGES} scene changes to land 44 and back",
            full,
            "MiB"
        );
        yield return new("the game's peak memory over the bare program's", full / bare, "times", limit: 2);
        yield return new($"its peak after {EARLY_CHANGES} scene changes", early, "MiB");
        // A process's peak never falls, so this is 0 when the later changes needed no more than
        // the early ones.
        yield return new($"its growth from then to the {SCENE_CHANGES}th", full - early, "MiB", limit: 5);
        // The three parts are reported together or, where the system doesn't offer them, not at
        // all, so one name stands for all.
        if (tour.ContainsKey(MANAGED))
        {
            yield return new("resident then: the managed heap, committed", tour[MANAGED], "MiB");
            yield return new("resident then: the rest of the process's own memory", tour[NATIVE], "MiB");
            yield return new("resident then: code, libraries and shared memory", tour[FILES], "MiB");
        }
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
                // The list is thrown away; drawing is done so that what it caches or keeps is part
                // of the count.
                Stage.draw(new DrawList());
            }
            // The record of played sounds would otherwise grow with each change and pass for a
            // leak.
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

    /// <param name="bAsPlayer">Through the closing blinds, where the game tidies up behind a covered screen.</param>
    static void visit(string scene, bool bAsPlayer = false)
    {
        // The adventure scene needs its party and land set before it loads. Take gives fewer
        // companions if there are fewer customers.
        if (scene == AdventureScene.SCENE_NAME)
        {
            GameManager.prepareAdventure([.. GameData.instance.customers.Take(Const.MAX_COMPANIONS)]);
            TempData.instance.currLand = SampleAdventures.land(Land.TOTAL);
        }
        if (bAsPlayer)
            GameManager.Instance.changeScene(scene);
        else
            Scenes.load(scene);
    }

    static void showBareProgram(string _) =>
        BareProgram.runUntil(
            1920,
            1080,
            program =>
            {
                // Returns true only after reporting, so the peak covers 300 frames and is read
                // before the program exits.
                if (program.framesShown < 300)
                    return false;
                reportPeak("peak");
                return true;
            }
        );

    static void showTour(string dataFolder) =>
        Launcher.run(
            ["--data-dir", dataFolder],
            () =>
            {
                Boot.start();
                // The guide has to outlive the scenes it leaves, or the tour would stop at the
                // first change.
                new Node { bPersistent = true }.with(new Guide());
            }
        );

    /// <summary>Where the resident memory lies now: in the managed heap, elsewhere in the process's own memory, in files.</summary>
    static void reportResidentParts()
    {
        const string ROLLUP = "/proc/self/smaps_rollup";
        if (!File.Exists(ROLLUP))
            return;

        // Keeps lines such as "Rss: 2048 kB", cutting off the unit to leave 2048. The heading line
        // may also split at a colon but doesn't end in the unit, so it drops out.
        var kibibytes = File.ReadLines(ROLLUP)
            .Select(line => line.Split(':', 2))
            .Where(fields => fields.Length == 2 && fields[1].EndsWith(" kB", StringComparison.Ordinal))
            .ToDictionary(fields => fields[0], fields => double.Parse(fields[1][..^3], CultureInfo.InvariantCulture));
        double managed = GC.GetGCMemoryInfo().TotalCommittedBytes / MEBIBYTE;
        // The three figures add up to the resident total. With 300 MiB resident, 200 of it
        // anonymous and 80 of managed heap, they are 80, 120 and 100.
        double anonymous = kibibytes["Anonymous"] / 1024;
        Trial.report(MANAGED, managed);
        Trial.report(NATIVE, anonymous - managed);
        Trial.report(FILES, kibibytes["Rss"] / 1024 - anonymous);
    }

    const string MANAGED = "managed heap";
    const string NATIVE = "native";
    const string FILES = "files";

    static void reportPeak(string name)
    {
        using var process = Process.GetCurrentProcess();
        Trial.report(name, process.PeakWorkingSet64 / MEBIBYTE);
    }

    /// <summary>Takes the real window through the tour, as a player goes from scene to scene.</summary>
    sealed class Guide : Component
    {
        protected override void onFirstFrame() => startRoutine(lead());

        static IEnumerator<Wait> lead()
        {
            yield return Wait.seconds(SECONDS_A_SCENE);
            for (int change = 1; change <= SCENE_CHANGES; change++)
            {
                visit(TOUR[change % TOUR.Length], bAsPlayer: true);
                // Waits at least one frame before first asking whether the transition is playing.
                do yield return Wait.nextFrame;
                while (SceneTransition.bPlaying);
                // Stays a whole second at a time, at least once, until the stage is no longer in a
                // hurry.
                do yield return Wait.seconds(SECONDS_A_SCENE);
                while (Stage.bHurry);
                // The peak is read before the resident parts, so the work of reading those can't
                // raise it.
                if (change is EARLY_CHANGES or SCENE_CHANGES)
                    reportPeak($"after {change}");
                if (change == SCENE_CHANGES)
                    reportResidentParts();
            }
            Platform.services.quit();
        }
    }
}
