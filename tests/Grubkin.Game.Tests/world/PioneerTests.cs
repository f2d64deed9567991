/*
 * Checks what a travelling party of one orc brings back, and when. The constructor builds the
 * party anew for each test; on the desktop, time is spent through decreaseRemainTime, on a phone
 * through the host's clock, and the last test calls finish directly to pile up results in
 * TempData.
 */
namespace Grubkin.Game.Tests;

public sealed class PioneerTests : NewGameTest
{
    /// <summary>
    /// Units summed over all material kinds, so the tests don't depend on which kinds the party
    /// finds.
    /// </summary>
    const int FIRST_LAND_RESOURCES = 200;

    readonly Monster member;
    readonly Pioneer pioneer;

    public PioneerTests()
    {
        game.playerData.level = 99;
        member = Monster.getInstance(Monster.Type.Orc, 60, true, false);
        game.addCustomer(member);
        member.bTraveling = true;
        member.str = 100_000;
        pioneer = Pioneer.getInstance([member], 1);
    }

    [Fact]
    public void onTheDesktopThePartyDeliversEveryDayAndStaysAway()
    {
        var (money, exp) = (member.money, member.exp);

        // A whole day spent delivers nothing yet; the next 60 seconds do. The countdown then
        // stands at a full 86,400 again and the member is still away, so the next trip has begun.
        pioneer.decreaseRemainTime(86_400);
        Assert.Empty(game.materials);
        pioneer.decreaseRemainTime(60);

        Assert.Equal(FIRST_LAND_RESOURCES, game.materials.Values.Sum());
        Assert.Equal(money + member.getPioneerCost(), member.money);

        // An adventure may come between the delivery and its showing.
        GameManager.prepareAdventure([]);
        TempData.instance.takeTravelTallies();
        Assert.Equal(exp + TempData.instance.earnedExpDic[member], member.exp);
        Assert.Equal((86_400, true), (pioneer.getActualRemainTime(), member.bTraveling));
    }

    [Fact]
    public void onAPhoneTheTripTakesTwoRealHours()
    {
        Const.PLATFORM_STEAM = false;

        // More than two desktop days are taken off, yet on a phone this doesn't deliver: the two
        // hours on the clock bring the time to 0, and the materials still wait for finish.
        pioneer.decreaseRemainTime(200_000);
        host.clock.advance(TimeSpan.FromHours(2));
        Assert.Empty(game.materials);
        Assert.Equal(0, pioneer.getActualRemainTime());

        pioneer.finish(bRelease: true);
        Assert.False(member.bTraveling);
    }

    [Fact]
    public void resultsPileUpUntilShownAndAnEmptyPartyBringsNothing()
    {
        // The first finish has a member and the second has none. Both count as results, but the
        // factor falls to 0.5 and the resources stay at one trip's 200.
        pioneer.finish(bRelease: false);
        game.removeCustomer(member);
        pioneer.finish(bRelease: false);

        TempData run = TempData.instance;
        Assert.Equal((2, 0.5f), (run.travelResultCount, run.travelResultFactor));
        Assert.Equal(FIRST_LAND_RESOURCES, run.travelResult!.Values.Sum());
        Assert.Equal([member], run.finishedTravelCompanions);
    }
}
