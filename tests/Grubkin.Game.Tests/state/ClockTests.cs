/*
 * Checks what the passing of time does to the game, by two separate clocks. The game's own day
 * advances through increaseGameElapsedSeconds or a running scene, while stamina, videos, quests,
 * offers and logins go by host.clock. Most of those tests set a last time or move the clock, call
 * the matching check, and then read both the gain and the seconds carried over. The last two tests
 * load scenes and look at what is shown.
 */
namespace Grubkin.Game.Tests;

public sealed class ClockTests : NewGameTest
{
    const int HOUR = 3600;

    /// <summary>
    /// Read anew at each use, so it follows when a test moves the host's clock.
    /// </summary>
    DateTime now => host.clock.utcNow;

    [Fact]
    public void theDayRollsOverOnlyOncePastItsLastSecond()
    {
        // One minute before the day's 86,400 seconds are full. A real second adds 60 game seconds,
        // so the first step lands on 86,400 exactly, still day 0, and the second on 86,460, which
        // is day 1 at second 60.
        game.gameElapsedSeconds = 86_340;
        game.increaseMoney(500);

        game.increaseGameElapsedSeconds(1, bRealTime: true);
        Assert.Equal(0, game.gameElapsedDays);
        Assert.Null(game.archiveCurrReport());

        game.increaseGameElapsedSeconds(1, bRealTime: true);
        Assert.Equal((1, 60, 1), (game.gameElapsedDays, game.gameElapsedSeconds, game.passedDays));
        // Reports count days from 1, so the report of elapsed day 0 bears the number 1.
        Assert.Equal((1, 500), (game.dailyReports[0].day, game.dailyReports[0].income));
        Assert.Equal((2, 0), (game.currReport.day, game.currReport.income));
    }

    [Fact]
    public void theFourteenNewestReportsAreKept()
    {
        for (int day = 0; day < 20; day++)
            passADay();

        // Twenty days leave reports 1 to 20, of which 20 down to 7 remain, newest first.
        Assert.Equal(Enumerable.Range(7, 14).Reverse(), game.dailyReports.Select(report => report.day));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void onlyOnTheDesktopDoesANewDayRenewTheMarketAndBringAQuest(bool bDesktop)
    {
        Const.PLATFORM_STEAM = bDesktop;

        passADay();

        Assert.Equal(bDesktop, game.checkLastRefreshTavernTime());
        Assert.Equal(bDesktop, game.checkLastRefreshHrCenterTime(false));
        Assert.Equal(bDesktop, game.checkLastRefreshMaterialProductsTime());
        Assert.Equal(bDesktop ? 1 : 0, game.quests.Count);
    }

    /// <summary>
    /// A point takes 180 seconds: 1000 seconds give 5 points and carry 100. Stamina stops at 100,
    /// and after 18,200 seconds the rest is dropped as well, where plain division would carry 20.
    /// </summary>
    [Theory]
    [InlineData(40, 179, 0, 40, 179)]
    [InlineData(40, 1000, 0, 45, 100)]
    [InlineData(98, 18_100, 0, 100, 100)]
    [InlineData(98, 18_200, 0, 100, 0)]
    [InlineData(40, -500, 600, 40, 0)]
    [InlineData(40, -500, -601, 40, -500)]
    public void staminaComesBackInWholePeriods(int before, int elapsed, int clockOffset, int after, int carried)
    {
        (game.stamina, game.systemTimeAdjustment) = (before, clockOffset);
        // A negative elapsed time puts the last time ahead of the clock. Whether it is then reset
        // or left alone depends on systemTimeAdjustment.
        game.lastGenerateStaminaTime = now.AddSeconds(-elapsed);

        game.checkStamina();

        Assert.Equal((after, carried), (game.stamina, game.getElapsedLastGenerateStaminaTime()));
    }

    /// <summary>
    /// A video comes back each 3600 seconds, so 5400 give one and carry 1800. Reaching 10 drops the
    /// rest. A last time half an hour ahead is kept, one two hours ahead is reset.
    /// </summary>
    [Theory]
    [InlineData(7, 15_000, 10, 0)]
    [InlineData(8, 5400, 9, 1800)]
    [InlineData(5, -1800, 5, -1800)]
    [InlineData(5, -7200, 5, 0)]
    public void rewardVideosComeBackHourly(int before, int elapsed, int after, int carried)
    {
        game.remainRewardVideo = before;
        game.lastGenerateRewardVideoTime = now.AddSeconds(-elapsed);

        game.updateRewardVideos();

        Assert.Equal(after, game.remainRewardVideo);
        Assert.Equal(carried, game.getElapsedSecondsFromLastGenerateRewardVideoTime());
    }

    /// <summary>
    /// Seven hours hold two periods of three and carry one hour. With 5 held, ten hours hold three
    /// periods but only one quest falls due, and with 6 held none does and nothing is carried.
    /// </summary>
    [Theory]
    [InlineData(4, 7, 2, 1)]
    [InlineData(5, 10, 1, 1)]
    [InlineData(6, 7, 0, 0)]
    public void onAPhoneQuestsFallDueEveryThreeHours(int held, int hours, int due, int carriedHours)
    {
        Const.PLATFORM_STEAM = false;
        game.unlockedLandIndexs = [.. Enumerable.Range(1, held)];
        // Creates quests until one is refused, so that those counted below come from the time that
        // passes afterwards.
        while (GameManager.createNewQuest()) { }
        host.clock.advance(TimeSpan.FromHours(hours));

        Assert.Equal(due, game.getNewQuestCount());
        Assert.Equal(carriedHours * HOUR, game.getElapsedSecondsFromLastGenerateQuestTime());
    }

    /// <summary>
    /// The next date adds a day to the streak, and after 7 it begins again at 1. The same date
    /// changes nothing; a skipped date or a clock set back gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, false)]
    [InlineData(3, 1, 4, true)]
    [InlineData(7, 1, 1, true)]
    [InlineData(3, 2, 0, false)]
    [InlineData(3, -1, 0, false)]
    public void theLoginStreakFollowsCalendarDays(int streak, int daysLater, int newStreak, bool bRewardWaits)
    {
        game.resetDailyReward(streak);
        for (int day = 1; day <= streak; day++)
            game.setDailyRewardClaimed(day, true);
        // The clock is set to one minute past midnight, so the date alone decides and not whether
        // 24 hours have gone by.
        host.clock.utcNow = now.Date.AddDays(daysLater).AddMinutes(1);

        Assert.Equal(bRewardWaits, game.checkDailyReward());
        Assert.Equal(newStreak, game.serialLoginDays);
    }

    /// <summary>
    /// The period is 7200 seconds. At 21,600 one renewal uses up a single period and carries
    /// 14,400; one second more is too late, and the count starts from 0.
    /// </summary>
    [Theory]
    [InlineData(7199, false, 7199)]
    [InlineData(7200, true, 0)]
    [InlineData(21_600, true, 14_400)]
    [InlineData(21_601, true, 0)]
    public void anOfferCatchesUpUnlessItIsLongOverdue(int elapsed, bool bRenewed, int carried)
    {
        // Emptied first, so that three products can only come from a renewal.
        game.clearMaterialProducts();
        host.clock.advance(TimeSpan.FromSeconds(elapsed));

        Assert.Equal(bRenewed, game.checkLastRefreshMaterialProductsTime());
        Assert.Equal(bRenewed ? 3 : 0, game.materialProducts.Count);
        Assert.Equal(carried, game.getElapsedSecondsFromLastGenerateMaterialProductTime());
    }

    [Fact]
    public void theQuizNeedsLevelTenAndANewDay()
    {
        host.clock.advance(TimeSpan.FromDays(1));
        game.playerData.level = 9;
        Assert.False(game.checkQuiz());

        game.playerData.level = 10;
        Assert.True(game.checkQuiz());

        // Marks the quiz as triggered now, so the level no longer suffices until another day
        // comes.
        game.resetLastTriggerQuizTime();
        Assert.False(game.checkQuiz());
    }

    [Fact]
    public void midnightInTheShopReportsTheDayAndOnTheDesktopBringsNewFacesToTheTavern()
    {
        SampleGames.late();
        // Three game minutes before midnight are three real seconds, enough to see the old day
        // before it ends.
        game.gameElapsedSeconds = GameData.SECONDS_PER_DAY - 3 * 60;
        game.lastRefreshTavernTime = now.AddSeconds(-Const.REFRESH_TAVERN_INTERVAL / 2);
        int income = game.currReport.income;
        host.loadScene("GameScene");
        var shop = GameScene.instance!;

        host.run(1.5f);
        // The text is cut after the tens of minutes, so the check does not hang on the exact
        // minute.
        Assert.True(host.shows("Day 121, 11:5"));
        host.runUntil(shop.isShowingAlert, timeout: 5);
        Assert.True(host.shows("Day 122, 12:01 AM") && host.shows("Day 121 Report") && shop.isPaused());
        // Customers may still pay in the last minutes, so the reported income may exceed the
        // amount noted before loading.
        Assert.True(game.dailyReports[0].income >= income && host.shows(MyUtils.amount(game.dailyReports[0].income)));

        host.run(2.5f);
        host.click("Okay Button");
        host.run(2);
        Assert.False(shop.isPaused());
        Assert.True(
            host.shows("Day 122, 12:02 AM")
                && host.shows(MyUtils.amount(game.getMoney()))
                && host.shows(MyUtils.amount(game.gem))
        );

        host.click(shop.btnMarketArea);
        // Waits for the transition to end as well, so that the click on the tavern comes after it.
        host.runUntil(() => MarketScene.instance != null && !SceneTransition.bPlaying, timeout: 5);
        var street = MarketScene.instance!;
        host.clickAt(street.mainCamera.worldToScreen(street.gemShop.parent!.find("tavern")!.position));
        host.run(1);
        // Half the period had gone before midnight; the new day made the tavern renew on opening.
        Assert.True(host.shows("New faces in") && host.shows("3:59:5"));
    }

    [Theory]
    [InlineData("GameScene")]
    [InlineData("MarketScene")]
    public void aJobThatRunsOutIsTakenDownWhereItIsShown(string sceneName)
    {
        SampleGames.started();
        var (dying, lasting) = (Job.getInstance(Job.Type.Unknown), Job.getInstance(Job.Type.Unknown));
        // This much game time is one real second, so the job is still shown after 0.5 seconds and
        // gone after 1.5.
        dying.remainTime = Const.GAME_TIME_FACTOR;
        // Each scene shows a different list: accepted jobs in the shop, offered ones in the
        // market.
        var held = sceneName == "GameScene" ? game.acceptedJobs : game.jobs;
        held.AddRange([dying, lasting]);
        host.loadScene(sceneName);
        host.run(0.5f);
        Assert.Equal(2, shownJobs());

        host.run(1);

        Assert.Equal([lasting], held);
        Assert.Equal(1, shownJobs());
    }

    /// <summary>
    /// Without a shop scene the left side is null, and the count comes from the market's job list
    /// instead.
    /// </summary>
    static int shownJobs() =>
        GameScene.instance?.eventArea.children.Count(block => block.name == "Job Block")
        ?? MarketScene.instance!.jobCenter.find("scrolls area")!.children.Count;

    /// <summary>
    /// The extra second is needed because a day ends only past its last second: from second 0,
    /// 86,401 leads to second 1 of the next day.
    /// </summary>
    void passADay() => game.increaseGameElapsedSeconds(GameData.SECONDS_PER_DAY + 1, bRealTime: false);
}
