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
    bool bCurious;
    Trouble trouble;
    FullDiskStandIn? fullDisk;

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
    ) journey(bool bLateGame, bool bPhone, float seconds, int seed)
    {
        using var host = bPhone ? new GameHost(640, 1136, seed, bPhone: true) : new GameHost(seed: seed);
        _ = bLateGame ? SampleGames.fullShop() : SampleGames.smallShop();
        UserPref.setLanguageCode("en");
        using var server = new TestServer(host);
        TestServer.logIn(server.register(ACCOUNT));

        var monkey = new Monkey(host, "MainScene", seed) { bCurious = true };
        using (monkey.ledger)
        {
            host.loadScene("MainScene");
            monkey.wander(seconds);
        }
        string spells = string.Join(", ", monkey.actionsUnder.Select(spell => $"{spell.Key} {spell.Value}"));
        return (
            [.. monkey.findings.Values],
            $"{monkey.audits} audits; actions: {spells}; items: {monkey.ledger.books}",
            monkey.dialogs,
            monkey.scenes
        );
    }

    void wander(float seconds)
    {
        (string scene, double since) = ("", 0.0);
        for (int action = 1; Time.time < seconds; action++)
        {
            attempt(() => suffer(SPELLS[(int)(Time.time / SPELL) % SPELLS.Length]));
            if (Scenes.activeName != scene)
                (scene, since) = (Scenes.activeName, Time.time);
            scenes.Add(scene);
            attempt(Time.time - since > LONGEST_STAY && scene != "MainScene" ? startAgain : act);
            actionsUnder[trouble] = actionsUnder.GetValueOrDefault(trouble) + 1;
            foreach (var dialog in GameManager.getVisibleDialogs())
                dialogs.Add(dialog.GetType().Name);
            attempt(keepBooks);
            attempt(checkCurrencies);
            if (action % ACTIONS_BETWEEN_AUDITS == 0)
                attempt(audit);
        }
        attempt(() => suffer(Trouble.None));
        attempt(closeEverything);
        attempt(reload);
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

    void suffer(Trouble next)
    {
        if (next == trouble)
            return;

        HttpTransport.standIn = null;
        HttpTransport.stallLimitOverride = null;
        fullDisk?.Dispose();
        fullDisk = null;
        trouble = next;
        switch (next)
        {
            case Trouble.SilentServer:
                HttpTransport.standIn = new SilentServer();
                HttpTransport.stallLimitOverride = TimeSpan.FromSeconds(0.5);
                break;
            case Trouble.RefusingServer:
                HttpTransport.standIn = new RefusingServer();
                break;
            case Trouble.FullDisk:
                fullDisk = new FullDiskStandIn();
                break;
        }
    }

    /// <summary>Takes every request and never answers, until the transport gives up.</summary>
    sealed class SilentServer : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            await Task.Delay(Timeout.Infinite, token);
            throw new OperationCanceledException(token);
        }
    }

    /// <summary>Answers every request, or refuses the connection, at random.</summary>
    sealed class RefusingServer : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Random.Shared.Next(2) == 0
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
