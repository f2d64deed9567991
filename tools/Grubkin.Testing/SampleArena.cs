/*
 * Drives the arena scene through clicks and key presses against a test server. The constructor
 * prepares the shop, starts the server and logs in annie; enter then loads the scene, and the
 * later steps need it open. A whole fight goes through signUp, chooseOpponent, startFight and
 * fightToTheEnd in that order. Most steps end in settle, so that the next click meets a screen at
 * rest.
 */
using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>A shopkeeper with four veterans, logged in to a real server, who finds the way round the arena by clicks.</summary>
public sealed class SampleArena : IDisposable
{
    readonly GameHost game;

    public SampleArena(GameHost game, int level = Const.ARENA_FUNCTION_REQ_LEVEL)
    {
        this.game = game;
        prepareShop(level);
        server = new TestServer(game);
        server.answerOnTheNextFrame();
        TestServer.logIn(server.register("annie"));
    }

    public TestServer server { get; }
    public static ArenaScene scene => ArenaScene.instance!;

    /// <summary>
    /// Replaces the customers with four veterans of the given level, and counts the arena
    /// tutorial's tip once.
    /// </summary>
    public static void prepareShop(int level)
    {
        var shop = SampleGames.smallShop();
        shop.playerData.assignLevel(level, bLearnMagic: false);
        shop.increaseTipCount(Tutorial.getTipKey(Tutorial.ARENA_TUTORIAL_STATE), 1);
        shop.customers.Clear();
        shop.customers.AddRange(Enumerable.Range(0, 4).Select(_ => SampleGames.veteran(level)));
    }

    public void enter()
    {
        game.loadScene("ArenaScene");
        settle();
    }

    /// <summary>Waits for the server, and for whatever slides in.</summary>
    public void settle()
    {
        // The first wait lets pending answers arrive, the run lets the panels they open slide in,
        // and the second wait catches requests sent during that run.
        server.settle();
        game.run(0.6f);
        server.settle();
    }

    public void tap(Node prop)
    {
        // Clicks the child named "area" if the prop has one, otherwise the prop's own position.
        game.clickAt(Camera.main!.worldToScreen((prop.find("area") ?? prop).position));
        settle();
    }

    public void click(string control)
    {
        game.click(control);
        settle();
    }

    public void dismissAlert()
    {
        game.pressKey(Key.Escape);
        settle();
    }

    /// <summary>Hires so many more veterans, enough for a party of eight.</summary>
    public static void recruit(int count, int level = Const.ARENA_FUNCTION_REQ_LEVEL) =>
        GameData.instance.customers.AddRange(Enumerable.Range(0, count).Select(_ => SampleGames.veteran(level)));

    /// <summary>Chooses the rule, and then eight a side beside the picker's OK.</summary>
    public void pickSize(ArenaChallenge.Category category)
    {
        tap(scene.register);
        click("Rule 1");
        click("Party Size Button");
        click($"Category {(category == ArenaChallenge.Category.v88 ? 2 : 1)}");
    }

    public void pickParty(ArenaChallenge.Category category = ArenaChallenge.Category.v44)
    {
        // Four a side goes straight on from the rule, while other categories pass through the size
        // picker first.
        if (category == ArenaChallenge.Category.v44)
        {
            tap(scene.register);
            click("Rule 1");
        }
        else
            pickSize(category);
        // The children are copied because a click may change the panel's list, and changing a list
        // while it is walked throws.
        foreach (var block in scene.teammateDlg!.displayPanel.children.ToList())
            game.click(block);
        game.click(scene.teammateDlg.btnOkay);
        settle();
    }

    /// <summary>
    /// Ends with the alert closed, so that the register can be tapped again.
    /// </summary>
    public void signUp(ArenaChallenge.Category category = ArenaChallenge.Category.v44)
    {
        pickParty(category);
        dismissAlert();
    }

    public void chooseOpponent()
    {
        tap(scene.register);
        click("Opponent 0/Select Button");
        // The fight button becoming active is the sign that the choice has gone through;
        // startFight clicks it.
        game.runUntil(() => scene.btnFight.bActiveSelf);
    }

    public void startFight()
    {
        click("Fight Button");
        game.runUntil(() => scene.topPanel!.bActiveSelf);
    }

    public void fightToTheEnd()
    {
        // Allows 20 beyond the longest fight, so that one running to its time limit can still
        // reach its ending.
        game.runUntil(() => scene.bEnding, ArenaScene.MAX_FIGHT_TIME + 20);
        settle();
    }

    /// <summary>
    /// Writes the row straight into the database for annie, the account the constructor registers.
    /// A claimed reward has status 1, an open one 0.
    /// </summary>
    public void grantReward(int ranking, int gems, bool bClaimed = false) =>
        server.seed(
            "INSERT INTO rewards (uid, category, ranking, amount, status, created_time) "
                + $"VALUES ('annie', 2, {ranking}, {gems}, {(bClaimed ? 1 : 0)}, '{MyUtils.getNow()}')"
        );

    public void Dispose() => server.Dispose();
}
