/*
 * Tests what a customer is and what it can pay: its type, its purse, a regular's income and the
 * cost of a commission. Random results go through the inherited outcomes helper, whose result is
 * read here as the different values seen, in ascending order, so a test can name the full set or
 * its two ends. Money tests compare the return value and the balance together.
 */
namespace Grubkin.Game.Tests;

public sealed class MonsterCustomerTests : MonsterTest
{
    /// <summary>
    /// The rows sit on the thresholds: thieves appear at level 8 and angry customers at 22. Before
    /// the tutorial is done even level 50 brings only normal ones, and a regular never becomes a
    /// Richman.
    /// </summary>
    [Theory]
    [InlineData(false, 50, false, "Normal")]
    [InlineData(true, 7, false, "Normal")]
    [InlineData(true, 8, false, "Normal Thief")]
    [InlineData(true, 21, false, "Normal Thief Richman")]
    [InlineData(true, 22, false, "Normal Thief Richman Pissed")]
    [InlineData(true, 22, true, "Normal Thief Pissed")]
    public void unusualCustomersComeAsTheShopGrows(bool bTutorialDone, int playerLevel, bool bRegular, string types)
    {
        if (bTutorialDone)
            SampleGames.started();
        // Set after the started game is prepared, so the level from the row is the one that
        // counts.
        game.playerData.level = playerLevel;
        Monster customer = plain();
        customer.bCustomer = bRegular;

        var seen = outcomes(() =>
        {
            customer.decideCustomerType();
            return customer.customerType;
        });

        Assert.Equal(types, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(Monster.CustomerType.Normal, 400, 800)]
    [InlineData(Monster.CustomerType.Richman, 2_800, 3_200)]
    public void aPurseGrowsWithLevelAndRank(Monster.CustomerType type, int least, int most)
    {
        var customer = new Monster { level = 10, customerType = type };

        int[] purses = outcomes(() =>
        {
            customer.resetMoney();
            return customer.money;
        });

        // Both ends of the range must really occur. A rich customer has the same spread of 400,
        // moved up by 2,400.
        Assert.Equal((least, most), (purses[0], purses[^1]));
    }

    /// <summary>
    /// Each full six hours pay 5: 13 hours give two payments and carry over 1 hour. Payments stop
    /// at eight, so 241 hours still give 40, and the time beyond the limit is not kept.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(13, 10, 1)]
    [InlineData(53, 40, 5)]
    [InlineData(241, 40, 0)]
    public void aRegularEarnsEverySixHoursForTwoDays(int hoursAway, int earned, int hoursCarriedOver)
    {
        Monster regular = plain();
        regular.lastGenerateMoneyTime = MyUtils.getNowDate().AddHours(-hoursAway);

        // Tuple elements are evaluated from left to right, so the money is read after
        // generateMoney has paid it.
        Assert.Equal((earned > 0, earned), (regular.generateMoney(), regular.money));
        Assert.Equal(hoursCarriedOver * 3600, regular.getElapsedSecondsFromLastGenerateMoneyTime());
    }

    [Fact]
    public void aPurseNeitherOverflowsNorGoesIntoDebt()
    {
        var monster = new Monster { money = 60 };

        Assert.Equal((false, 60), (monster.decreaseMoney(100), monster.money));
        // 60 plus int.MaxValue does not fit in an int, so the sum has to be limited before it can
        // wrap to a negative number.
        monster.increaseMoney(int.MaxValue);
        Assert.Equal(Const.MAX_MONEY, monster.money);
        // Without force a purse that is too small refuses and stays whole; with force it is
        // emptied to 0 and the call succeeds.
        Assert.Equal((true, 0), (monster.decreaseMoney(int.MaxValue, bForce: true), monster.money));
    }

    /// <summary>
    /// The costs fit 50 plus 2.5 for each step above 1. For 2 that is 52.5, which becomes 52, and
    /// for 10 it is 72.5, which becomes 72; rounding half up would give 53 and 73.
    /// </summary>
    [Fact]
    public void commissionsRoundHalfToEven() =>
        Assert.Equal([50, 52, 72, 172, 295], ((int[])[1, 2, 10, 50, 99]).Select(Monster.getAdventureCost));
}
