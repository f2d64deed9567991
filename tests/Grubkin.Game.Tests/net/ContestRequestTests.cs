/*
 * Plays arena fights, hero challenges and friendships between ann and bob through the game's
 * client against a real server. The helper enter registers a party and learns its key, and win
 * takes ann through a whole fight; the tests then read rankings, histories and lists back.
 * Requests of one kind by one player need later() between them, or the server would refuse the
 * second as a copy rather than for the reason under test. Longer jumps of the clock bring on the
 * week's prize and the end of a hero.
 */
using static Grubkin.Game.ConnManager;

namespace Grubkin.Game.Tests;

public sealed class ContestRequestTests : ServerTest
{
    const ArenaChallenge.Category FOURS = ArenaChallenge.Category.v44;

    [Fact]
    public void aLonePlayerFindsHousePartiesThatTheGameCanRead()
    {
        Assert.Equal(RESP_CODE_NO_DATA, codeOf(done => loadArenaChallenge(ann.uid, ann.token, 0, done)));
        // Nobody else has entered, so the server fills the list with its own parties. Their
        // monsters must pass the game's own parser, or the client could not show them.
        var opponents = dataOf(done => loadArenaOpponents(ann.uid, ann.token, enter(ann), done)).AsArray();

        Assert.All(column(opponents, "nickname"), name => Assert.EndsWith("(house)", name));
        Assert.All(
            opponents.SelectMany(party => party!["party_data"]!.AsArray()),
            record => Assert.True(new Monster().parseJSON(record))
        );
    }

    [Fact]
    public void aFightCountsOnceAndOnlyForThePartysOwner()
    {
        var (party, rival) = (enter(ann), enter(bob));
        // Registering is repeated below. Without this second it would be refused as a copy and not
        // for the party that exists.
        later();
        Assert.Equal(
            RESP_CODE_ARENA_DATA_HAS_EXISTED,
            codeOf(done => registerArenaParty(ann.uid, ann.token, party, done))
        );
        Assert.Equal(RESP_CODE_REQUEST_DENY, codeOf(done => abandonArenaChallenge(bob.uid, bob.token, party, done)));
        Assert.Equal(
            ["bobby"],
            column(dataOf(done => loadArenaOpponents(ann.uid, ann.token, party, done, "Bobby")), "uid")
        );

        win(party, rival);
        later();
        // No new fight was begun, so the record has nothing to settle. The second that passed
        // rules out the copy check as the cause.
        Assert.Equal(
            RESP_CODE_REQUEST_DENY,
            codeOf(done => createArenaRecord(ann.uid, ann.token, true, 9, party, rival, done))
        );

        // With bSearch the list starts at the named player, and the 5 does not shift it. Without
        // it the number is a page counted from 0: page 1 starts at rank 11, after ten rows.
        var top = dataOf(done => getRankingList(ann.uid, FOURS, 5, bSearch: true, done))[0];
        Assert.Equal(("annie", 1, 1), (top.get<string>("uid"), top.get<int>("ranking"), top.get<int>("win")));
        Assert.Equal(
            "11",
            column(dataOf(done => getRankingList(ann.uid, FOURS, 1, bSearch: false, done)), "ranking")[0]
        );
        // The last argument picks the side: 0 lists the fights that the player began, 1 those
        // begun against him. One fight thus shows up for both.
        Assert.Equal(["bobby"], column(dataOf(done => getArenaHistoryList(ann.uid, 0, 0, done)), "opponent_uid"));
        Assert.Equal(["annie"], column(dataOf(done => getArenaHistoryList(bob.uid, 0, 1, done)), "uid"));
        Assert.Single(dataOf(done => viewArenaChallenge(rival.pkey, done))["party_data"]!.AsArray());

        dataOf(done => abandonArenaChallenge(ann.uid, ann.token, party, done));
        Assert.Equal(RESP_CODE_NO_DATA, codeOf(done => getRankingList(ann.uid, FOURS, 0, bSearch: true, done)));
    }

    [Fact]
    public void theWeeksPrizeIsPaidOnceHoweverManyClaimsRace()
    {
        win(enter(ann), enter(bob));
        // The prize appears only when the week of the fight is over.
        host.clock.advance(TimeSpan.FromDays(7));
        int prize = Assert.Single(dataOf(done => getArenaRewardList(ann.uid, done)).AsArray()).get<int>("pkey");
        Assert.Equal(RESP_CODE_REQUEST_DENY, codeOf(done => cliamArenaReward(bob.uid, bob.token, prize, done)));

        int paid = 0;
        // The claims are sent without waiting for one another, so they are under way together. The
        // count is read after settle, when the answers are in.
        for (int i = 0; i < 20; i++)
            cliamArenaReward(ann.uid, ann.token, prize, (bSuccess, _, _) => paid += bSuccess ? 1 : 0);
        server.settle();

        Assert.Equal(1, paid);
    }

    [Fact]
    public void aHeroIsWornDownTogetherOrRunsOutAfterADay()
    {
        var hero = Monster.getInstance(Monster.Type.Boxer, 40, true, false);
        foreach (var summoner in new[] { ann, bob })
            dataOf(done => createHeroChallenge(summoner.uid, summoner.token, hero, done));
        // Parts the next summons from ann's first, so that it is refused because her hero still
        // stands.
        later();
        Assert.Equal(RESP_CODE_REQUEST_DENY, codeOf(done => createHeroChallenge(ann.uid, ann.token, hero, done)));
        dataOf(done => updateMonsterData(bob.uid, bob.token, SampleGames.veteran(33), done));

        // Bob's blow is cut to what is left: a hero of 500 would lose 10 to ann and 490 to bob.
        // Records come newest first.
        dataOf(done => createChallengeRecord(ann.uid, ann.token, 1, 10, 60, [], done));
        dataOf(done => createChallengeRecord(bob.uid, bob.token, 1, int.MaxValue, 60, [], done));
        var fallen = Challenge.getInstance(dataOf(done => loadHeroChallengeData(ann.uid, 1, done)))!;
        Assert.True(fallen.isFinished());
        Assert.Equal([hero.maxHp - 10, 10], fallen.records.Select(record => record.damage));
        // Bob comes with the level 33 monster he has just uploaded, and a house companion of the
        // hero's own level fills the next place.
        Assert.Equal(
            [("bobby", 33), ("house-bramble", 40)],
            fallen.companions.Take(2).Select(f => (f.uid, f.monster.level))
        );
        // Without keys the list holds only heroes still standing, so the fallen first one is
        // missing.
        Assert.Equal(["2"], column(dataOf(done => loadHeroChallengeList([], done)), "pkey"));

        // Asked for by key, finished heroes are listed too: the first, fallen, has status 2 and
        // the second, out of time, has 1.
        host.clock.advance(TimeSpan.FromHours(24));
        Assert.Equal(["2", "1"], column(dataOf(done => loadHeroChallengeList([1, 2], done)), "status"));
    }

    [Fact]
    public void aFriendshipIsAskedForAcceptedAndEnded()
    {
        dataOf(done => addFriend(ann.uid, ann.token, "Bobby", done));
        // One request stands for the pair, so bob cannot ask back, and ann, who asked, cannot
        // accept it herself.
        Assert.Equal(RESP_CODE_DATA_DUPLICATED, codeOf(done => addFriend(bob.uid, bob.token, ann.uid, done)));
        Assert.Equal(RESP_CODE_NO_DATA, codeOf(done => acceptFriend(ann.uid, ann.token, bob.uid, done)));
        Assert.Equal(["annie"], column(dataOf(done => getPendingFriends(bob.uid, done)), "uid"));

        Assert.True(
            new Monster().parseJSON(dataOf(done => acceptFriend(bob.uid, bob.token, ann.uid, done))["monster_data"])
        );
        Assert.Equal(["bobby"], column(dataOf(done => getFriends(ann.uid, done))["friends"], "uid"));

        dataOf(done => removeFriend(bob.uid, bob.token, ann.uid, done));
        Assert.Empty(column(dataOf(done => getFriends(ann.uid, done))["friends"], "uid"));

        // Written straight into the database, as thirty friends would otherwise need thirty
        // accounts. With the list full, the next request must be refused.
        server.seed(
            string.Concat(
                Enumerable.Range(0, 30).Select(i => $"INSERT INTO friendships VALUES ('annie', 'pal{i}', 1);")
            )
        );
        later();
        Assert.Equal(RESP_CODE_REQUEST_DENY, codeOf(done => addFriend(ann.uid, ann.token, bob.uid, done)));
    }

    /// <summary>
    /// Registers a party of one monster and then loads it back for the key that the server gave it,
    /// which later calls need. It registers once per call, so a second call for the same player
    /// needs later() first.
    /// </summary>
    ArenaChallenge enter(Account player)
    {
        var party = new ArenaChallenge
        {
            rule = ArenaChallenge.Rule.Ranking,
            category = FOURS,
            uid = player.uid,
            monsters = [SampleGames.veteran(30)],
        };
        dataOf(done => registerArenaParty(player.uid, player.token, party, done));
        party.pkey = dataOf(done => loadArenaChallenge(player.uid, player.token, 0, done)).get<int>("pkey");
        return party;
    }

    /// <summary>
    /// Always signs as ann, so the party must be hers. The fight has to be begun before its result
    /// can be recorded.
    /// </summary>
    void win(ArenaChallenge party, ArenaChallenge rival)
    {
        dataOf(done => beginArenaFight(ann.uid, ann.token, party, rival, done));
        dataOf(done => createArenaRecord(ann.uid, ann.token, true, 42, party, rival, done));
    }
}
