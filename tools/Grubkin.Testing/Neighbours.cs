using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>
/// Other players of a test server, who have done through its own requests what players do: signed parties up in the
/// arena and fought there, summoned heroes, and asked to be friends.
/// </summary>
public sealed class Neighbours
{
    const int RIVALS = 8;
    const int RIVAL_LEVEL = 60;
    const int DEADLY = 99_999_999;

    readonly GameHost game;
    readonly TestServer server;
    readonly List<Account> rivals = [];
    readonly List<ArenaChallenge> parties = [];
    Account me = null!;
    int visitors;

    Neighbours(GameHost game, TestServer server) => (this.game, this.server) = (game, server);

    /// <summary>
    /// Fills the server around <paramref name="me"/>, whose game is the running one: eight rivals with parties of four
    /// and eight that have fought each other, two heroes of theirs (one that the player has beaten, with a prize
    /// waiting), three friend requests and a friend, and a backup of the player's own game.
    /// </summary>
    public static Neighbours moveIn(GameHost game, TestServer server, Account me)
    {
        var street = new Neighbours(game, server) { me = me };
        street.require(server.ask(done => ConnManager.saveRecord(me.uid, me.token, done)), "a backup");
        for (int i = 1; i <= RIVALS; i++)
            street.arrive($"rival{i}", i % 2 == 0 ? ArenaChallenge.Category.v88 : ArenaChallenge.Category.v44);
        street.fightEachOther();
        street.summonHeroes(me);
        street.befriend(me);
        return street;
    }

    /// <summary>
    /// Someone new starts playing, and asks the player to be friends; every other one summons a hero as well. The
    /// player's own answers, and fights, are the player's business.
    /// </summary>
    public void comeBy()
    {
        var stranger = server.register($"visitor{++visitors}");
        require(
            ask(done =>
                ConnManager.updateMonsterData(stranger.uid, stranger.token, SampleGames.veteran(RIVAL_LEVEL), done)
            ),
            "a leader"
        );
        require(ask(done => ConnManager.addFriend(stranger.uid, stranger.token, me.uid, done)), "a friend request");
        if (visitors % 2 == 0)
            summon(stranger, Monster.Type.Joker, 30 + visitors);
    }

    void arrive(string uid, ArenaChallenge.Category category)
    {
        var rival = server.register(uid);
        rivals.Add(rival);
        require(
            ask(done => ConnManager.updateMonsterData(uid, rival.token, SampleGames.veteran(RIVAL_LEVEL), done)),
            "a leader"
        );

        var party = ArenaChallenge.getInstance(ArenaChallenge.Rule.Ranking, category);
        party.monsters =
        [
            .. Enumerable.Range(0, party.getTeammateCount()).Select(_ => SampleGames.veteran(RIVAL_LEVEL)),
        ];
        require(ask(done => ConnManager.registerArenaParty(uid, rival.token, party, done)), "a party");
        var registered = ask(done => ConnManager.loadArenaChallenge(uid, rival.token, 0, done));
        parties.Add(
            ArenaChallenge.fromReply(require(registered, "its party").data, bWithStanding: true)
                ?? throw new InvalidOperationException($"The party of {uid} does not read.")
        );
    }

    // Each fights the next two of the same size, and wins about half the time.
    void fightEachOther()
    {
        for (int round = 1; round <= 2; round++)
        {
            for (int i = 0; i < rivals.Count; i++)
            {
                var (rival, party) = (rivals[i], parties[i]);
                var opponent = parties[(i + 2 * round) % parties.Count];
                require(
                    ask(done => ConnManager.beginArenaFight(rival.uid, rival.token, party, opponent, done)),
                    "a fight"
                );
                bool bVictory = (i + round) % 2 == 0;
                require(
                    ask(done =>
                        ConnManager.createArenaRecord(rival.uid, rival.token, bVictory, 95, party, opponent, done)
                    ),
                    "a fight's record"
                );
            }
        }
    }

    // The first rival's hero the player has beaten already, and the prize waits; the second's is still out there.
    void summonHeroes(Account me)
    {
        var beaten = summon(rivals[0], Monster.Type.Joker, 40);
        summon(rivals[1], Monster.Type.Boxer, 55);
        var party = GameData.instance.customers.Take(3).ToList();
        require(
            ask(done => ConnManager.createChallengeRecord(me.uid, me.token, beaten, DEADLY, 60, party, done)),
            "a strike"
        );
        GameData.instance.addJoinedChallenge(beaten, new() { pkey = beaten, heroType = Monster.Type.Joker });
    }

    int summon(Account by, Monster.Type type, int level)
    {
        var hero = Monster.getInstance(type, level, bRandomize: false, bDecideEnemyType: false);
        hero.setAsHero();
        var reply = require(ask(done => ConnManager.createHeroChallenge(by.uid, by.token, hero, done)), "a hero");
        var challenges = require(ask(done => ConnManager.loadHeroChallengeList([], done)), "the heroes");
        return challenges.data!.AsArray().Select(row => (int)row!["pkey"]!).Max();
    }

    // Three ask the player to be friends; the fourth already is one.
    void befriend(Account me)
    {
        foreach (var rival in rivals.Skip(2).Take(3))
            require(ask(done => ConnManager.addFriend(rival.uid, rival.token, me.uid, done)), "a friend request");
        var friend = rivals[5];
        require(ask(done => ConnManager.addFriend(me.uid, me.token, friend.uid, done)), "a friend request");
        require(ask(done => ConnManager.acceptFriend(friend.uid, friend.token, me.uid, done)), "a friendship");
    }

    // A signature holds for one request of a kind in a second: a player takes longer than that between two.
    Reply ask(Action<ConnManager.SendRequestCallback> request)
    {
        game.clock.advance(TimeSpan.FromSeconds(1));
        return server.ask(request);
    }

    Reply require(Reply reply, string what) =>
        reply.bSuccess ? reply : throw new InvalidOperationException($"The server refused {what}: code {reply.code}.");
}
