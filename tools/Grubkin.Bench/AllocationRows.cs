using System.Globalization;
using Grubkin.Desktop;

namespace Grubkin.Bench;

/// <summary>
/// What the main thread allocates in a steady frame of the scenes that a player spends the most time in, beside the
/// fullest shop and the fight on land 44 that <see cref="WholeFrameRows"/> measures. A frame is the game's step, the
/// draw submission and the present; the scene has run for five seconds before, as in those rows.
/// </summary>
static class AllocationRows
{
    const int WARM_UP = 300;
    const int FRAMES = 300;
    const int ROUNDS = 3;

    const string STREET = "the street";
    const string MAP = "the map";
    const string ADVENTURE = "walking on land 44";
    const string ARENA = "a fight in the arena";
    static readonly string[] SCENES = [STREET, MAP, ADVENTURE, ARENA];

    [Rows]
    static IEnumerable<Row> steadyFrames()
    {
        using var display = Trial.openDisplay();
        foreach (string scene in SCENES)
        {
            List<Dictionary<string, double>> rounds = [];
            for (int round = 0; round < ROUNDS; round++)
                rounds.Add(Trial.run(show, display, scene).figures.ToDictionary());

            double frames = rounds.Sum(round => round[WholeFrames.FRAMES]);
            double bytes = rounds.Average(round => round[WholeFrames.BYTES]);
            yield return new($"1280x720: {scene}, bytes allocated a steady frame", bytes, "bytes", 0);
            yield return new(
                $"1280x720: {scene}, frames that allocated, of {frames}",
                rounds.Sum(round => round[WholeFrames.ALLOCATING]),
                "frames"
            );
        }
    }

    /// <summary>A game minute of warming up and a second minute measured: long past the first arrivals of the day.</summary>
    const int MINUTE = 3_600;
    const string FULLEST_SHOP = "the fullest shop";

    /// <summary>
    /// The fullest shop over a minute of steady frames after a minute of play, which must read as the five seconds of
    /// <see cref="WholeFrameRows"/> do: the customers who come then take the figures of those who left.
    /// </summary>
    [Rows]
    static IEnumerable<Row> aLongerStretch()
    {
        using var display = Trial.openDisplay();
        var round = Trial.run(showForAMinute, display, FULLEST_SHOP).figures.ToDictionary();
        string stretch = $"1280x720: {FULLEST_SHOP}, {MINUTE:N0} frames after {MINUTE:N0}";
        yield return new($"{stretch}, bytes allocated a steady frame", round[WholeFrames.BYTES], "bytes", 0);
        yield return new(
            $"{stretch}, frames that allocated, of {round[WholeFrames.FRAMES]}",
            round[WholeFrames.ALLOCATING],
            "frames"
        );
    }

    static void show(string scene) => measure(scene, WARM_UP, FRAMES);

    static void showForAMinute(string scene) => measure(scene, MINUTE, MINUTE);

    /// <summary>For looking into what a scene allocates over a longer run, with the runtime's own tracing.</summary>
    static void showLonger(string sceneAndFrames)
    {
        int space = sceneAndFrames.LastIndexOf(' ');
        int frames = int.Parse(sceneAndFrames[(space + 1)..], CultureInfo.InvariantCulture);
        measure(sceneAndFrames[..space], WARM_UP, frames);
    }

    static void measure(string scene, int warmUp, int frames)
    {
        using var game = new GameHost();
        using var window = new BenchWindow();
        using var presenter = new Presenter(window.device);
        using var arena = open(game, scene);
        game.playedSounds.Capacity = WholeFrameRows.SOUNDS_RECORDED;

        for (int i = 0; i < warmUp; i++)
        {
            frame();
            window.finish();
        }

        // Marks where the steady frames begin and end, for a trace.
        GC.Collect();
        var measured = new WholeFrames();
        for (int i = 0; i < frames; i++)
            measured.measure(frame, window.finish);
        GC.Collect();
        measured.report();

        void frame()
        {
            game.step();
            presenter.draw();
            window.device.Present();
        }
    }

    static SampleArena? open(GameHost game, string scene)
    {
        switch (scene)
        {
            case FULLEST_SHOP:
                SampleGames.fullShop();
                TempData.instance.strategy = Strategy.getInstance(Strategy.Type.Promotion);
                TempData.instance.remainPromotionMonsterWaves = 3;
                game.loadScene("GameScene");
                return null;
            case "the fight on land 44":
                SampleAdventures.raiseParty(Monster.MAX_LEVEL, Const.MAX_COMPANIONS);
                TempData.instance.command = Const.Command.Fight;
                var fight = game.enter(SampleAdventures.land(Land.TOTAL));
                foreach (var actor in fight.monsters.Concat(fight.enemies).Append(fight.player!))
                    SampleFight.toughen(actor);
                fight.carryPartyTo(fight.enemies[0].position);
                game.run(5);
                return null;
            case STREET:
                SampleGames.fullShop();
                Tutorial.setAllTipTriggered();
                game.loadScene("MarketScene");
                return null;
            case MAP:
                SampleGames.fullShop();
                Tutorial.setAllTipTriggered();
                game.loadScene("MapScene");
                return null;
            case ADVENTURE:
                SampleAdventures.raiseParty(Monster.MAX_LEVEL, Const.MAX_COMPANIONS);
                var walk = game.enter(SampleAdventures.land(Land.TOTAL));
                walk.carryPartyTo(quietestFloor(walk));
                return null;
            case ARENA:
                var arena = new SampleArena(game, level: 42);
                arena.enter();
                arena.signUp();
                arena.chooseOpponent();
                arena.startFight();
                foreach (var actor in ArenaScene.instance!.arenaMonsters.Concat(ArenaScene.instance.arenaEnemies))
                    SampleFight.toughen(actor);
                return arena;
            default:
                throw new ArgumentException($"No such scene as {scene}.", nameof(scene));
        }
    }

    /// <summary>
    /// The middle of the floor that lies farthest from every enemy. Enemies may stand in sight of the way in, and a
    /// party that meets them fights, which is the fight row's to measure, not the walk's.
    /// </summary>
    static Vector2 quietestFloor(AdventureScene scene) =>
        scene
            .mazeGenerator.getDirtList(bSkipFirst: false)
            .Select(floor => floor.area.center)
            .MaxBy(spot => scene.enemies.Min(enemy => Vector2.distance(enemy.getFootPos(), spot)));
}
