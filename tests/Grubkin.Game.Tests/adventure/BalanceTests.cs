namespace Grubkin.Game.Tests;

/// <summary>A sample of what <c>Grubkin.Campaign lands</c> measures on all of them.</summary>
public sealed class BalanceTests
{
    const int TRIES = 3;

    [Theory]
    [InlineData(5, 1f, true)]
    [InlineData(12, 1f, true)]
    [InlineData(20, 1f, true)]
    [InlineData(30, 1f, true)]
    [InlineData(44, 1f, true)]
    [InlineData(12, 0.33f, false)]
    [InlineData(20, 0.33f, false)]
    [InlineData(30, 0.33f, false)]
    [InlineData(44, 0.33f, false)]
    public void aPartyOfTheLandsLevelUsuallyWinsAndOneFarBelowItLoses(int land, float share, bool bWins)
    {
        var agreeing = Enumerable
            .Range(1, TRIES)
            .Select(seed => LandTrial.run(land, share, seed))
            .Where(trial => (trial.outcome == Adventurer.Outcome.Cleared) == bWins);

        Assert.True(agreeing.Skip(TRIES / 2).Any());
    }
}
