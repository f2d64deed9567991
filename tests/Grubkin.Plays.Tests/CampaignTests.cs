/*
 * Plays a new game through the campaign driver until the second land is the frontier, in at most
 * three rounds, then reloads. The checks come after the reload, so the won land, the earnings and
 * a companion's level and weapon must all have survived saving.
 */
namespace Grubkin.Plays.Tests;

/// <summary>The first stretch of what <c>Grubkin.Campaign play</c> plays to the end.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void aNewPlayerLearnsTradesAndWinsALandThatStaysWonAfterARestart()
    {
        const int MOST_ROUNDS = 3;
        using var game = new GameHost();
        var campaign = new Campaign(game, tell: _ => { });

        campaign.begin();
        // Taken after begin, so that money earned in the opening doesn't count as trade.
        int earned = GameData.instance.totalEarnedMoney;
        Assert.Equal(Const.MAX_COMPANIONS, GameData.instance.customers.Count);
        for (int round = 0; round < MOST_ROUNDS && Campaign.frontier < 2; round++)
            campaign.playRound();
        campaign.reload();

        Assert.Equal(2, Campaign.frontier);
        Assert.True(GameData.instance.totalEarnedMoney > earned);
        Assert.Contains(GameData.instance.customers, companion => companion is { level: > 1, weapon: not null });
    }
}
