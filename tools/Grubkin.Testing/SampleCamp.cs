using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>The challenge camp with a real server behind it, and a player who is ready to fight.</summary>
public sealed class SampleCamp : IDisposable
{
    readonly GameHost game;

    public SampleCamp(GameHost game, int level = 60)
    {
        this.game = game;
        server = new(game);
        SampleAdventures.raiseParty(level, size: 4);
        var data = GameData.instance;
        party = TempData.instance.companions!;
        (data.token, data.selectedTeamIndex, data.leaderGuid) = (1, 1, party[0].guid);
        data.setTeamData(1, [.. party.Select(monster => monster.guid)]);
        me = TestServer.logIn(addPlayer("turnip"));
    }

    public TestServer server { get; }
    public Account me { get; }
    public List<Monster> party { get; }
    public ChallengeScene scene => ChallengeScene.instance!;

    /// <summary>Registers a player who has a monster to lend.</summary>
    public Account addPlayer(string uid)
    {
        var account = server.register(uid);
        server.ask(done => ConnManager.updateMonsterData(uid, account.token, SampleGames.veteran(45), done));
        return account;
    }

    public void summon(Account by, Monster.Type type, int level)
    {
        var hero = Monster.getInstance(type, level, bRandomize: false, bDecideEnemyType: false);
        hero.setAsHero();
        server.ask(done => ConnManager.createHeroChallenge(by.uid, by.token, hero, done));
    }

    public void strike(Account by, int pkey, int damage)
    {
        // A fight takes longer than a second, and the server takes one record of a player's a second.
        game.clock.advance(TimeSpan.FromSeconds(1));
        server.ask(done => ConnManager.createChallengeRecord(by.uid, by.token, pkey, damage, 60, party, done));
        if (by == me)
            GameData.instance.addJoinedChallenge(pkey, new() { pkey = pkey, heroType = Monster.Type.Boxer });
    }

    public void askToBeFriends(Account by) => server.ask(done => ConnManager.addFriend(by.uid, by.token, me.uid, done));

    public void enter()
    {
        game.loadScene("ChallengeScene");
        settle();
    }

    /// <summary>Waits for the server, and for the dialogs to stop moving.</summary>
    public void settle()
    {
        server.settle();
        game.run(0.8f);
    }

    public void click(string name)
    {
        game.click(name);
        settle();
    }

    public void click(Node control)
    {
        game.click(control);
        settle();
    }

    /// <summary>Clicks the tent or the desk, high up, where nobody walks.</summary>
    public void visit(Node place)
    {
        game.clickAt(MyUtils.getCanvasPos(place.position + Vector2.up * 2.1f));
        settle();
    }

    public void Dispose() => server.Dispose();
}
