using System.Text.Json.Nodes;
using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>Clicks, drags and types at random in one scene, and collects whatever that breaks.</summary>
public sealed partial class Monkey
{
    public static readonly string[] SCENES =
    [
        "MainScene",
        "GameScene",
        "MapScene",
        "AdventureScene",
        "MarketScene",
        "ArenaScene",
        "ChallengeScene",
        "MirrorScene",
        "StoryScene",
        "TheEndScene",
    ];

    const float LONGEST_ABSENCE = 8;
    const int ACTIONS_BETWEEN_AUDITS = 100;

    /// <summary>Real time that a run waits for the server on this machine before it counts as a fault.</summary>
    static readonly TimeSpan NETWORK_PATIENCE = TimeSpan.FromMinutes(1);

    /// <summary>The login that a run plays with.</summary>
    const string ACCOUNT = "monkey";

    static readonly Key[] KEYS = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    readonly GameHost host;
    readonly Random random;
    readonly string sceneName;
    readonly Dictionary<string, string> findings = [];
    readonly ItemLedger ledger = new();
    int audits;

    Monkey(GameHost host, string sceneName, int seed) =>
        (this.host, this.sceneName, random) = (host, sceneName, new(seed));

    /// <summary>Each distinct fault, once.</summary>
    public static List<string> play(string sceneName, bool bLateGame, bool bPhone, float seconds, int seed) =>
        run(sceneName, bLateGame, bPhone, seconds, seed).faults;

    /// <summary>The faults, and how often the state was audited and where the items went.</summary>
    public static (List<string> faults, string books) run(
        string sceneName,
        bool bLateGame,
        bool bPhone,
        float seconds,
        int seed
    )
    {
        using var host = bPhone ? new GameHost(640, 1136, seed, bPhone: true) : new GameHost(seed: seed);
        _ = bLateGame ? SampleGames.fullShop() : SampleGames.smallShop();
        UserPref.setLanguageCode("en");
        using var server = new TestServer(host);
        TestServer.logIn(server.register(ACCOUNT));

        var monkey = new Monkey(host, sceneName, seed);
        host.beforeEachFrame = monkey.letTheNetworkIn;
        using (monkey.ledger)
            monkey.rampage(seconds);
        return ([.. monkey.findings.Values], $"{monkey.audits} audits; items: {monkey.ledger.books}");
    }

    void rampage(float seconds)
    {
        double lastSeenHome = double.NegativeInfinity;
        for (int action = 1; Time.time < seconds; action++)
        {
            if (Scenes.activeName == sceneName)
                lastSeenHome = Time.time;
            attempt(Time.time - lastSeenHome > LONGEST_ABSENCE ? goHome : act);
            attempt(keepBooks);
            if (action % ACTIONS_BETWEEN_AUDITS == 0)
                attempt(audit);
        }
        attempt(closeEverything);
        attempt(reload);
    }

    // Every answer comes in at the frame after its question, however busy the machine: the path of a run is its seed's.
    void letTheNetworkIn()
    {
        silence?.dropDue();
        waitForAnswers();
    }

    /// <summary>Blocks until every request has been answered, but for those that a silent server holds.</summary>
    void waitForAnswers()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (HttpTransport.exchangesUnderWay > (silence?.held ?? 0))
        {
            require(waited.Elapsed < NETWORK_PATIENCE, "The server has not answered for a minute.");
            Thread.Sleep(1);
        }
    }

    void attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            foreach (var cause in (fault as AggregateException)?.InnerExceptions ?? [fault])
            {
                string trace = string.Join('\n', (cause.StackTrace ?? "").Split('\n').Take(5));
                findings.TryAdd(
                    cause.Message + trace.Split('\n')[0],
                    $"{Scenes.activeName} at {Time.time:0} s: {cause.Message}\n{trace}"
                );
            }
        }
    }

    void goHome()
    {
        host.runUntil(() => !SceneTransition.bPlaying);

        // It may have cleared the game on the title screen, and a beginner cannot get to most scenes.
        if (!Tutorial.isFinishedAll())
            SampleGames.smallShop();
        if (sceneName == "AdventureScene")
        {
            TempData.instance.currLand = SampleAdventures.land(random.Next(1, 10));
            GameManager.prepareAdventure([.. GameData.instance.customers.Take(3)]);
        }
        GameManager.Instance.changeScene(sceneName);
        host.runUntil(() => !SceneTransition.bPlaying);
    }

    void act()
    {
        int roll = random.Next(100);

        // A player who has logged out, or been logged out, knows the login to give back.
        if (bCurious && GameManager.getLastVisibleDialog() is LoginDialog login && roll % 3 == 2)
        {
            logInAgain(login);
            return;
        }

        // On a journey the player mostly presses things, to see where they lead: controls, and what stands about.
        if (bCurious && roll % 3 == 0 && roll >= 2)
            roll = 30;
        else if (bCurious && roll % 3 == 1 && roll >= 2 && pointOnAThing() is { } thing)
        {
            // Furniture opens what it does by a right click on a desktop and by a long press on a phone.
            switch (random.Next(4))
            {
                case 0:
                    host.clickAt(thing, MouseButton.Right);
                    break;
                case 1:
                    host.pressAt(thing);
                    host.run(0.7f);
                    host.release();
                    break;
                default:
                    host.clickAt(thing);
                    break;
            }
            waitForAnswers();
            host.step(random.Next(25));
            return;
        }
        switch (roll)
        {
            case < 2:
                lull();
                return;
            case < 45:
                host.clickAt(pointOnAControl());
                break;
            case < 65:
                host.clickAt(anyPoint());
                break;
            case < 70:
                host.clickAt(random.Next(2) == 0 ? anyPoint() : pointOnAControl(), MouseButton.Right);
                break;
            case < 78:
                host.drag(anyPoint(), anyPoint());
                break;
            case < 81:
                longPress();
                break;
            case < 83:
                host.turnWheel(random.Next(-5, 6));
                break;
            case < 85:
                TEXTS[random.Next(TEXTS.Length)].ToList().ForEach(Input.sendCharacter);
                if (random.Next(2) == 0)
                    host.pressKey(Key.Return);
                break;
            case < 90:
                host.pressKey(Key.Escape);
                break;
            default:
                host.pressKey(KEYS[random.Next(KEYS.Length)]);
                break;
        }

        // Mostly in a hurry, so that clicks land in the middle of animations.
        waitForAnswers();
        host.step(random.Next(10) == 0 ? random.Next(120) : random.Next(25));
    }

    // Now and then the player looks away and lets the game run, so that the shop trades and the land plays on.
    void lull()
    {
        for (int tries = 0; tries < 10 && GameManager.getLastVisibleDialog() != null; tries++)
        {
            host.pressKey(Key.Escape);
            host.run(1);
        }
        if (GameManager.Instance.currentScene is { bPaused: true })
            host.pressKey(Key.Space);
        host.run(bCurious ? random.Next(5, 30) : random.Next(20, 90));
    }

    void logInAgain(LoginDialog login)
    {
        foreach (var (field, text) in new[] { (login.idInputer, ACCOUNT), (login.pwdInputer, TestServer.PASSWORD) })
        {
            host.clickAt(field.rect.worldArea.center);
            text.ToList().ForEach(Input.sendCharacter);
        }
        host.pressKey(Key.Return);
        waitForAnswers();
        host.step(random.Next(25));
    }

    void longPress()
    {
        host.pressAt(random.Next(2) == 0 ? anyPoint() : pointOnAControl());
        host.run(0.7f);
        host.release();
    }

    /// <summary>A piece of furniture, a monster or whatever else in the world takes a click; none when none is seen.</summary>
    Vector2? pointOnAThing()
    {
        if (Camera.main is not { } camera)
            return null;

        var things = Node.findComponents<MyObject>().FindAll(thing => thing.node.bActiveInHierarchy).ToArray();
        random.Shuffle(things);

        // Mostly a thing not tried yet, as for the controls: a sign on the wall is as worth a look as a customer.
        if (random.Next(10) < 7)
            things = [.. things.OrderBy(thing => tried.Contains(thing.node.path) ? 1 : 0)];
        foreach (var thing in things.Take(10))
        {
            var point = camera.worldToScreen(thing.getResponsibleArea().center);
            if (Screen.area.contains(point))
            {
                tried.Add(thing.node.path);
                return point;
            }
        }
        return null;
    }

    Vector2 anyPoint() => Screen.size * new Vector2(random.NextSingle(), random.NextSingle());

    Vector2 pointOnAControl()
    {
        var controls = Node.findComponents<UiControl>().FindAll(control => control.bUsable).ToArray();
        random.Shuffle(controls);

        // On a journey the player is curious: mostly a control not tried yet, where there is one.
        if (bCurious && random.Next(10) < 7)
            controls = [.. controls.OrderBy(control => tried.Contains(control.node.path) ? 1 : 0)];
        foreach (var control in controls)
        {
            var centre = control.rect.worldArea.center;
            if (Screen.area.contains(centre) && UiEvents.raycast(centre)?.isWithin(control.node) == true)
            {
                tried.Add(control.node.path);
                return centre;
            }
        }
        return anyPoint();
    }

    void audit()
    {
        audits++;
        var game = GameData.instance;
        require(game.playerData.money >= 0 && game.gem >= 0 && game.stamina >= 0, "A currency is negative.");
        var saved = idsIn(game.toJSON()).ToList();
        string? doubled = saved.CountBy(id => id).FirstOrDefault(seen => seen.Value > 1).Key;
        require(doubled == null, "Something is in the save twice.");
        ledger.auditSave(saved).ForEach(note);
    }

    // Every item is looked for after every action, so that a loss is caught in the act.
    void keepBooks() => ledger.audit().ForEach(note);

    // The same fault on another item is the same fault.
    void note(string fault) => findings.TryAdd(fault.Split(':')[0], $"{Scenes.activeName} at {Time.time:0} s: {fault}");

    // A dialog that neither the back key nor its own buttons will close would be a dead end.
    void closeEverything()
    {
        for (int tries = 0; GameManager.getLastVisibleDialog() is { } dialog; tries++)
        {
            require(
                tries < 100,
                $"{dialog.node.name} cannot be left (tutorial state {GameData.instance.tutorialState}, "
                    + $"lesson shown {GameManager.Instance.getCurrScene()?.isShowingTutorial()} at {GameManager.Instance.getCurrScene()?.getTutorialState()}, enabled {GameManager.Instance.getCurrScene()?.bTutorialEnabled}, mask {GameManager.Instance.getCurrScene()?.isTargetedMaskActive()}, stack "
                    + $"{string.Join(",", GameManager.getVisibleDialogs().Select(shown => shown.GetType().Name))}, "
                    + $"clickable {dialog.isAbleToClickButton()}). On screen: {string.Join(" / ", host.visibleTexts())}"
            );
            // A lesson over the dialog goes on with a click anywhere, or where its arrow points, as a player soon finds.
            if (tries < 20 || tries % 3 == 0)
                host.pressKey(Key.Escape);
            else if (tries % 3 == 1)
                host.clickAt(pointOnAControl());
            else
                host.clickAt(tries % 2 == 0 && Pupil.arrow is { } arrow ? arrow.position : anyPoint());
            waitForAnswers();
            host.run(1);
        }
    }

    void reload()
    {
        var kept = idsIn(GameData.instance.toJSON()).Order().ToList();
        require(GameData.save() && GameData.load(bForce: true) != null, "The save does not load.");
        var loaded = idsIn(GameData.instance.toJSON()).Order().ToList();
        require(kept.SequenceEqual(loaded), "The save does not bring back what was saved.");
    }

    static IEnumerable<string> idsIn(JsonNode? json) =>
        json switch
        {
            JsonObject record => record.SelectMany(member =>
                member is { Key: "guid", Value: { } id } ? [id.ToString()] : idsIn(member.Value)
            ),
            JsonArray list => list.SelectMany(idsIn),
            _ => [],
        };

    static void require(bool bHolds, string complaint)
    {
        if (!bHolds)
            throw new InvalidOperationException(complaint);
    }
}
