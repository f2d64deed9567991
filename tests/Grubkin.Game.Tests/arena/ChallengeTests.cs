/*
 * Checks the challenge model without any scene: how a reward follows from damage, level and
 * creator, how a server reply is parsed, and how long joined challenges and friends' rest times
 * last. The inherited game and host supply the saved data and a clock that can be moved.
 */
namespace Grubkin.Game.Tests;

public sealed class ChallengeTests : NewGameTest
{
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(5_000, 10, 4_000, 20)]
    [InlineData(10_000, 20, 8_000, 40)]
    [InlineData(45_000, 20, 8_000, 40)]
    public void aFighterEarnsUpToAFifthOfThePool(int damage, int gems, int money, int materials)
    {
        // The share grows up to a fifth of the hero's health, here 10,000 of 50,000. Half of that,
        // 5,000, pays half, 45,000 pays no more than 10,000, and no damage still brings 1 money
        // and 1 material.
        var reward = new Challenge { level = 300, maxHp = 50_000 }.calculateReward(damage);

        Assert.Equal(
            (gems, money, materials, 0),
            (reward["gem"], reward["money"], reward["material"], reward["extra_gem"])
        );
    }

    [Theory]
    [InlineData(45, 4)]
    [InlineData(75, 8)]
    public void theSummonerGetsExtraGemsWithoutFighting(int level, int gems)
    {
        UserPref.setUserId("moss");

        // The extra depends on the creator being the current user, so it is paid even at 0 damage.
        Assert.Equal(gems, new Challenge { creator = "moss", level = level }.calculateReward(0)["extra_gem"]);
    }

    [Fact]
    public void theServersDetailsAreReadButNotSaved()
    {
        JsonNode reply = JsonNode.Parse(
            $$"""
            {
              "pkey": 7, "hero_type": 1203, "hp": 123, "monster_data": {{monsterText(Monster.Type.Gladiator)}},
              "records": [{ "uid": "moss", "damage": 50, "count": 2 }],
              "companions": [{ "uid": "idle" }, { "uid": "fern", "monster_data": {{monsterText(Monster.Type.Orc)}} }]
            }
            """
        )!;

        Challenge challenge = Challenge.getInstance(reply)!;
        Challenge saved = Challenge.getInstance(challenge.toJSON())!;

        Assert.Equal((123, true), (challenge.hero!.hp, challenge.hero.bHero));
        Assert.Equal([new("moss", 50, 2)], challenge.records);
        // The companion without monster data is dropped, which leaves only the second.
        Assert.Equal("fern", Assert.Single(challenge.companions).uid);
        Assert.True(saved is { pkey: 7, hero: null, records: [], companions: [] });

        static string monsterText(Monster.Type type) => Monster.getInstance(type, 30, true, false).toJSONString();
    }

    /// <summary>
    /// In turn: a hero type that is not accepted, text in place of a number, and a record without
    /// damage and count.
    /// </summary>
    [Theory]
    [InlineData("""{ "hero_type": 1001 }""")]
    [InlineData("""{ "hero_type": 1201, "level": "high" }""")]
    [InlineData("""{ "hero_type": 1201, "records": [{ "uid": "moss" }] }""")]
    public void aMalformedChallengeIsRejected(string reply) =>
        Assert.Null(Challenge.getInstance(JsonNode.Parse(reply)));

    [Fact]
    public void aJoinedChallengeIsKeptForThreeDaysAndAFriendRestsForEightHours()
    {
        game.addJoinedChallenge(7, new Challenge());
        game.markFriendHelp("fern");

        host.clock.advance(TimeSpan.FromDays(3));
        Assert.Equal([7], game.getJoinedChallengePkeyList());
        // The rest time is not cut off at zero: 72 hours into an 8 hour rest it stands at minus 64
        // hours.
        Assert.Equal((8 - 72) * 3600, game.getFriendHelpRemainTime("fern"));

        // Exactly three days still count, and one second more removes the challenge.
        host.clock.advance(TimeSpan.FromSeconds(1));
        Assert.Empty(game.getJoinedChallengePkeyList());
    }
}
