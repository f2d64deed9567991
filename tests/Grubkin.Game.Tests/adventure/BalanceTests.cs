namespace Grubkin.Game.Tests;

/// <summary>What <c>Grubkin.Campaign lands</c> and <c>quests</c> measure, on their first three seeds.</summary>
public sealed class BalanceTests
{
    const int TRIES = 3;

    public static TheoryData<int> everyLand => [.. Enumerable.Range(1, Land.TOTAL)];

    // Below land 8 a party at a third of the level still wins, and on lands 11 and 14 it is a coin toss: see
    // docs/balance.md.
    public static TheoryData<int> landsThatStopALowParty => [.. Enumerable.Range(8, Land.TOTAL - 7).Except([11, 14])];

    [Theory]
    [MemberData(nameof(everyLand))]
    public void aPartyOfTheLandsLevelUsuallyWins(int land) => assertUsually(land, 1f, bWins: true);

    [Theory]
    [MemberData(nameof(landsThatStopALowParty))]
    public void aPartyAtAThirdOfTheLandsLevelUsuallyLoses(int land) => assertUsually(land, 0.33f, bWins: false);

    [Theory]
    [InlineData(Quest.Type.Loot, 40)]
    [InlineData(Quest.Type.Loot, 90)]
    [InlineData(Quest.Type.Attack_Village, 90)]
    [InlineData(Quest.Type.Challenge_Boss, 90)]
    public void aPartyOfTheShopkeepersLevelUsuallyWinsTheFightOfAQuest(Quest.Type type, int level)
    {
        var won = Enumerable.Range(1, TRIES).Select(seed => QuestTrial.run(type, level, seed)).Where(it => it.bWon);

        Assert.True(won.Skip(TRIES / 2).Any());
    }

    static void assertUsually(int land, float share, bool bWins)
    {
        var agreeing = Enumerable
            .Range(1, TRIES)
            .Select(seed => LandTrial.run(land, share, seed))
            .Where(trial => (trial.outcome == Adventurer.Outcome.Cleared) == bWins);

        Assert.True(agreeing.Skip(TRIES / 2).Any());
    }
}
