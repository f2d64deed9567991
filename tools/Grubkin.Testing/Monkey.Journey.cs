using System.Net;
using Grubkin.Game;

namespace Grubkin.Testing;

// A journey: from the title, by clicks alone, wherever they lead, with the server and the disk failing by turns.
public sealed partial class Monkey
{
    /// <summary>A player who has been this long in one scene, title aside, starts the game again.</summary>
    const float LONGEST_STAY = 240;

    /// <summary>How long each spell of trouble, or of none, lasts.</summary>
    const float SPELL = 45;

    /// <summary>How often somebody new comes to the server.</summary>
    const float BETWEEN_VISITORS = 240;

    /// <summary>A player who begins again on the title plays the beginning this long, then loads the old shop.</summary>
    const float LONGEST_BEGINNING = 120;

    static readonly Trouble[] SPELLS =
    [
        Trouble.None,
        Trouble.SilentServer,
        Trouble.None,
        Trouble.RefusingServer,
        Trouble.None,
        Trouble.FullDisk,
    ];

    /// <summary>What players type: nothing, too much, other scripts, and what a form should never trust.</summary>
    static readonly string[] TEXTS =
    [
        "",
        "7a-0",
        "Grubkin",
        "店主的同伴与领地",
        "領地的同伴們",
        new('W', 300),
        "<b>x</b>'; DROP TABLE players;--",
        "{0} %s \\ \" / ..",
        "★♪☃ ÅÉÎ",
        "   ",
        "-1",
        "99999999999999999999",
        "admin@example.org",
    ];

    readonly HashSet<string> tried = [];
    readonly HashSet<string> dialogs = [];
    readonly HashSet<string> scenes = [];
    readonly Dictionary<Trouble, int> actionsUnder = [];
    readonly Dictionary<Trouble, double> timeUnder = [];
    double troubleSince;
    bool bCurious;
    Neighbours? neighbours;
    TestServer? server;

    /// <summary>The journey's time, which goes on when the game is started again.</summary>
    double now => timeBeforeRelaunches + Time.time;

    double timeBeforeRelaunches;
    int relaunches;
    byte[] keptSave = [];
    Trouble trouble;
    FullDiskStandIn? fullDisk;
    SilentServer? silence;

    /// <summary>Longer than any journey lasts: only the silent server's own time decides when a request fails.</summary>
    static readonly TimeSpan SILENT_STALL_LIMIT = TimeSpan.FromMinutes(10);

    public enum Trouble
    {
        None,
        SilentServer,
        RefusingServer,
        FullDisk,
    }

    /// <summary>Every dialog class of the game that can be shown.</summary>
    public static IEnumerable<string> allDialogs =>
        typeof(MyDialog)
            .Assembly.GetTypes()
            .Where(type => (type == typeof(MyDialog) || type.IsSubclassOf(typeof(MyDialog))) && !type.IsAbstract)
            .Select(type => type.Name);

    /// <summary>The faults, the books, the dialog classes and the scenes reached.</summary>
    public static (
        List<string> faults,
        string books,
        IReadOnlySet<string> dialogs,
        IReadOnlySet<string> scenes
    ) journey(bool bLateGame, bool bPhone, float seconds, int seed) =>
        journey(bLateGame, bPhone ? [true] : [false], seconds, seed);

    /// <summary>
    /// A journey that shares its time among the forms given in turn, desktop (false) or phone (true), each a game of
    /// its own from the same save: the gift box is only on a phone and the choice of window size only on a desktop.
    /// </summary>
    public static (
        List<string> faults,
        string books,
        IReadOnlySet<string> dialogs,
        IReadOnlySet<string> scenes
    ) journey(bool bLateGame, bool[] forms, float seconds, int seed)
    {
        var (faults, dialogs, scenes, books) = (
            new List<string>(),
            new HashSet<string>(),
            new HashSet<string>(),
            new List<string>()
        );
        foreach (bool bPhone in forms)
        {
            var monkey = journeyOn(bLateGame, bPhone, seconds / forms.Length, seed);
            faults.AddRange(monkey.findings.Values.Except(faults));
            dialogs.UnionWith(monkey.dialogs);
            scenes.UnionWith(monkey.scenes);
            string spells = string.Join(
                ", ",
                monkey.timeUnder.Select(spell =>
                    $"{spell.Key} {spell.Value / 60:0.0} min, {monkey.actionsUnder.GetValueOrDefault(spell.Key)} actions"
                )
            );
            books.Add(
                $"{(bPhone ? "phone" : "desktop")}: {monkey.audits} audits; {monkey.errands} errands; "
                    + $"{monkey.relaunches} relaunches; {spells}; "
                    + $"items: {monkey.ledger.books}"
            );
        }
        return (faults, string.Join("\n  ", books), dialogs, scenes);
    }

    static Monkey journeyOn(bool bLateGame, bool bPhone, float seconds, int seed)
    {
        using var host = bPhone ? new GameHost(640, 1136, seed, bPhone: true) : new GameHost(seed: seed);
        _ = bLateGame ? SampleGames.late() : SampleGames.smallShop();
        UserPref.setLanguageCode("en");
        using var server = new TestServer(host);
        var me = TestServer.logIn(server.register(ACCOUNT));
        var neighbours = Neighbours.moveIn(host, server, me);

        // The game the player comes back to: in Saved Games, backed up on the server, and copied aside.
        require(GameData.save(), "The game to start from was not saved.");
        var monkey = new Monkey(host, "MainScene", seed)
        {
            bCurious = true,
            neighbours = neighbours,
            server = server,
            keptSave = File.ReadAllBytes(GameData.getLatestFile()!.FullName),
        };
        host.beforeEachFrame = monkey.letTheNetworkIn;
        using (monkey.ledger)
        {
            host.loadScene("MainScene");
            monkey.wander((float)Time.time + seconds);
        }
        return monkey;
    }

    void wander(float seconds)
    {
        troubleSince = now;
        (string scene, double since, double beginner, double nextVisitor) = (
            "",
            0.0,
            double.PositiveInfinity,
            now + BETWEEN_VISITORS
        );
        for (int action = 1; now < seconds; action++)
        {
            attempt(() => suffer(spellAt(now)));

            // Others play too, while the server is there for them.
            if (trouble == Trouble.None && now > nextVisitor)
            {
                attempt(() => neighbours?.comeBy());
                nextVisitor = now + BETWEEN_VISITORS;
            }
            if (Scenes.activeName != scene)
                (scene, since) = (Scenes.activeName, now);
            scenes.Add(scene);
            beginner = bBeginner ? Math.Min(beginner, now) : double.PositiveInfinity;
            if (now - beginner > LONGEST_BEGINNING)
            {
                attempt(comeBack);
                beginner = now;
            }
            else if (now - since > LONGEST_STAY && scene != "MainScene")
                attempt(startAgain);
            else
                attempt(random.Next(ERRAND_ODDS) == 0 ? runErrand : act);
            actionsUnder[trouble] = actionsUnder.GetValueOrDefault(trouble) + 1;
            noteDialogs();
            if (host.services.bQuitRequested)
                attempt(relaunch);
            attempt(keepBooks);
            attempt(checkCurrencies);
            if (action % ACTIONS_BETWEEN_AUDITS == 0)
                attempt(audit);
        }
        attempt(() => suffer(Trouble.None));
        attempt(closeEverything);
        attempt(reload);
    }

    /// <summary>Whether the game has been begun again, or wiped, on the title: the shop that was is in Saved Games.</summary>
    static bool bBeginner =>
        !GameData.exists
        || !Tutorial.isFinishedAll()
        || GameData.instance.playerData.level < Const.ARENA_FUNCTION_REQ_LEVEL;

    // A player who started afresh to see the beginning goes back to the shop of before: from the device's saved games,
    // or when those were wiped too, from the server's backups, trying one after another until the old shop is back.
    void comeBack()
    {
        startAgain();
        closeEverything();
        showTitleMenu();
        foreach (string source in new[] { "S_MAIN_MENU_DATA_LOAD", "S_MAIN_MENU_DATA_LOAD_FROM_SERVER" })
        {
            for (int record = 0; record < GameData.MAX_FILES; record++)
            {
                if (!new[] { "S_MAIN_MENU_DATA", source, $"Record {record}", "Okay Button" }.All(press))
                    break;
                if (!bBeginner)
                {
                    TRACE?.Invoke($"came back by {source} {record}");
                    return;
                }
                closeEverything();
            }
            closeEverything();
        }

        // A player who has lost every save to a new game still has the copy put aside, and puts it back.
        if (trouble != Trouble.FullDisk)
        {
            Directory.CreateDirectory(GameData.getDirPath());
            File.WriteAllBytes(GameData.getFilePath(), keptSave);
            showTitleMenu();
            var failed = new[]
            {
                "S_MAIN_MENU_DATA",
                "S_MAIN_MENU_DATA_LOAD",
                "Record 0",
                "Okay Button",
            }.FirstOrDefault(step => !press(step));
            TRACE?.Invoke(
                $"copy: failed at {failed} [{string.Join(",", GameManager.getVisibleDialogs().Select(d => d.GetType().Name))}] {string.Join(" | ", host.visibleTexts().Take(12))}"
            );
            if (failed == null && !bBeginner)
            {
                TRACE?.Invoke("came back by the copy");
                return;
            }
            closeEverything();
        }
        TRACE?.Invoke(
            $"could not come back: {GameData.exists} {Tutorial.isFinishedAll()} {(GameData.exists ? GameData.instance.playerData.level : 0)} {trouble}"
        );
    }

    // The title's menu folds away at a click on its button, and comes back at another.
    void showTitleMenu()
    {
        if (MainScene.instance is { bMenuPresented: false } && press("Menu Button"))
            host.run(2);
        host.runUntil(() => MainScene.instance is not { bMenuAnimating: true }, timeout: 10);
    }

    /// <summary>Clicks the named control and waits a moment; false when it is nowhere to be clicked.</summary>
    bool press(string name)
    {
        Vector2 point;
        try
        {
            point = host.reach(name);
        }
        catch (InvalidOperationException unreachable)
        {
            TRACE?.Invoke($"cannot press {name}: {unreachable.Message}");
            return false;
        }
        host.clickAt(point);
        waitForAnswers();
        host.run(1);
        return true;
    }

    // The player quit, by the title's button or otherwise, and starts the game again: only the data folder is left.
    void relaunch()
    {
        relaunches++;
        host.services.bQuitRequested = false;
        timeBeforeRelaunches += Time.time;
        host.restart();
        server?.join();
        host.loadScene(Boot.FIRST_SCENE);
        host.runUntil(() => Scenes.activeName == "MainScene" && !SceneTransition.bPlaying, timeout: 60);

        // The network's stand-ins belong to the process, not to the game: the spell goes on.
        standInForTheNetwork();
    }

    // As a player who has lost the way quits to the title; from there on it is clicks again.
    void startAgain()
    {
        host.runUntil(() => !SceneTransition.bPlaying);
        GameManager.Instance.changeScene("MainScene");
        host.runUntil(() => !SceneTransition.bPlaying);
    }

    void checkCurrencies()
    {
        if (!GameData.exists)
            return;

        var game = GameData.instance;
        require(
            game.playerData.money >= 0 && game.gem >= 0 && game.stamina >= 0 && game.token >= 0,
            "A currency is negative."
        );
    }

    static Trouble spellAt(double time) => SPELLS[(int)(time / SPELL) % SPELLS.Length];

    void suffer(Trouble next)
    {
        timeUnder[trouble] = timeUnder.GetValueOrDefault(trouble) + (now - troubleSince);
        troubleSince = now;
        if (next == trouble)
            return;

        fullDisk?.Dispose();
        fullDisk = next == Trouble.FullDisk ? new FullDiskStandIn() : null;
        trouble = next;
        standInForTheNetwork();
    }

    void standInForTheNetwork()
    {
        silence?.dropAll();
        silence = trouble == Trouble.SilentServer ? new SilentServer(() => now) : null;
        HttpTransport.standIn = trouble switch
        {
            Trouble.SilentServer => silence,
            Trouble.RefusingServer => new RefusingServer(new Random(random.Next())),
            _ => null,
        };
        // The silent server lets go of each request in the game's time; the wall clock must not get there first.
        HttpTransport.stallLimitOverride = trouble == Trouble.SilentServer ? SILENT_STALL_LIMIT : null;
    }

    /// <summary>
    /// Takes every request and never answers: each is dropped once it has waited as long as the game waits for a
    /// silent server, counted in the game's time, so that the frame on which it fails is the same on any machine.
    /// </summary>
    sealed class SilentServer(Func<double> clock) : HttpMessageHandler
    {
        readonly List<(double due, TaskCompletionSource<HttpResponseMessage> reply)> waiting = [];

        /// <summary>The requests it holds, which are under way and will stay so until dropped.</summary>
        public int held
        {
            get
            {
                lock (waiting)
                    return waiting.Count;
            }
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            var reply = new TaskCompletionSource<HttpResponseMessage>(
                TaskCreationOptions.RunContinuationsAsynchronously
            );
            lock (waiting)
                waiting.Add((clock() + MyHttpRequest.TIMEOUT, reply));
            return reply.Task;
        }

        public void dropDue() => drop(clock());

        public void dropAll() => drop(double.PositiveInfinity);

        void drop(double until)
        {
            List<TaskCompletionSource<HttpResponseMessage>> dropped;
            lock (waiting)
            {
                dropped = [.. waiting.Where(entry => entry.due <= until).Select(entry => entry.reply)];
                waiting.RemoveAll(entry => entry.due <= until);
            }
            foreach (var reply in dropped)
                reply.TrySetException(new HttpRequestException("No answer."));
        }
    }

    /// <summary>Answers every request, or refuses the connection, by its own seeded dice.</summary>
    sealed class RefusingServer(Random dice) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            bool bRefused;
            lock (dice)
                bRefused = dice.Next(2) == 0;
            return bRefused
                ? Task.FromException<HttpResponseMessage>(new HttpRequestException("Refused."))
                : Task.FromResult(
                    new HttpResponseMessage(HttpStatusCode.ServiceUnavailable)
                    {
                        Content = new StringContent(
                            $$"""{"path":"/","message":"busy","code":{{ConnManager.RESP_CODE_REQUEST_DENY}},"time":"{{MyUtils.getNow()}}","data":null}"""
                        ),
                    }
                );
        }
    }

    /// <summary>Files where the save folders are, so that every save fails as on a full disk, until it ends.</summary>
    sealed class FullDiskStandIn : IDisposable
    {
        readonly string[] folders = [GameData.getDirPath(), PersistentData.getDirPath()];

        public FullDiskStandIn()
        {
            foreach (string folder in folders)
            {
                Directory.CreateDirectory(folder);
                Directory.Move(folder, folder + ".kept");
                File.WriteAllText(folder, "");
            }
        }

        public void Dispose()
        {
            foreach (string folder in folders)
            {
                File.Delete(folder);
                if (Directory.Exists(folder + ".kept"))
                    Directory.Move(folder + ".kept", folder);
            }
        }
    }
}
