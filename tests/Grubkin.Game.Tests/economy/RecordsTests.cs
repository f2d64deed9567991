/*
 * Tests the screens that tell players how they are doing: achievements, statistics with daily
 * reports and charts, and the diagrams of the customers' equipment. Most tests write figures
 * straight into the game, open a dialog and compare its texts or chart points with values worked
 * out by hand. The data goes in before the dialog opens, because that is when the rows and shares
 * are built. The last two tests need no dialog and check how a chart axis chooses and labels its
 * ticks.
 */
namespace Grubkin.Game.Tests;

public sealed class RecordsTests : EconomyTest
{
    [Fact]
    public void aReachedAchievementComesFirstAndPaysTierByTier()
    {
        var shop = openShop();
        var killer = game.getAchievementList().Single(achievement => achievement.key == "killer");
        game.achievementDic["killer"] = killer.goalArray[0];
        int gems = game.gem;

        tap(shop.prizeCup);
        var listed = shop.achievementDlg!.dataList;
        // Other achievements may be claimable as well, so killer has to be within the leading run
        // of them and need not be the very first.
        Assert.Contains(listed.TakeWhile(achievement => achievement.isClaimable()), first => first.key == "killer");

        // After the first press the progress equals the first goal but is below the second, so the
        // second press claims nothing. One tier is paid, at twice the table's figure.
        press("killer/Reward Panel/Button", "killer/Reward Panel/Button");
        Assert.Equal((1, gems + 2 * killer.rewardArray[0]), (game.achievementCondDic["killer"], game.gem));
        Assert.True(host.shows($"{MyUtils.amount(killer.goalArray[0])} / {MyUtils.amount(killer.goalArray[1])}"));

        // The gems just won count toward the other rows at once.
        var jeweler = shop.achievementDlg.displayPanel.find("jeweler/Progress Panel/Text")!.require<UiText>();
        Assert.StartsWith($"{MyUtils.amount(game.gem)} / ", jeweler.text);
    }

    [Fact]
    public void progressPastAGoalStopsAtTheGoal()
    {
        var shop = openShop();
        var killer = game.getAchievementList().Single(achievement => achievement.key == "killer");
        game.achievementDic["killer"] = killer.goalArray[0] * 8;

        tap(shop.prizeCup);

        string goal = MyUtils.amount(killer.goalArray[0]);
        var progress = shop.achievementDlg!.displayPanel.find("killer/Progress Panel/Text")!.require<UiText>();
        // Eight times the goal still reads as goal / goal, because the shown progress is capped.
        Assert.Equal($"{goal} / {goal}", progress.text);
    }

    [Fact]
    public void theStatisticsLeadToAFortnightOfReportsAndTheirChart()
    {
        var shop = openShop();
        SampleGames.addFortnight();
        (game.playElaspedSeconds, game.totalVisitedCustomers) = (5400, 12_345);

        host.pressKey(Key.A);
        host.run(1);
        // 5400 seconds at 3600 to the hour.
        Assert.Contains("Hours at the counter: 1.5", host.visibleTexts());
        Assert.Contains("Visitors: 12,345", host.visibleTexts());

        press("S_DAILY_REPORT_DLG_TITLE");
        var reports = shop.dailyReportDlg!;
        Assert.Equal(14, reports.displayPanel.childCount);
        // Gold after the coin, as in the day's report: no " G" after the amount.
        Assert.Contains("-1,060", host.visibleTexts());
        Assert.DoesNotContain(
            reports.displayPanel.getComponentsInChildren<UiText>(),
            label => label.text.EndsWith(" G")
        );
        var profit = reports.displayPanel.find("Block - 1/Data Panel/S_REPORT_NET_INCOME")!;
        // Settled first, because the areas compared below depend on the layout.
        profit.settle();
        Assert.Equal(
            ["Profit:", "-1,060"],
            new[] { "Field", "Value" }.Select(part => profit.find(part)!.require<UiText>().text)
        );
        Assert.True(profit.find("Coin")!.rect!.worldArea.xMax <= profit.find("Value")!.rect!.worldArea.xMin);

        press("S_REPORT_CHART", "S_REPORT_VISITS");
        Assert.Equal(
            game.dailyReports.Select(report => new Vector2(report.day, report.visits)),
            reports.graphChart.getPoints(DailyReportDialog.GRAPH_CATEGORY_NAME_VISITS)
        );
        // The chart holds one series at a time, so choosing visits leaves net income empty.
        Assert.Empty(reports.graphChart.getPoints(DailyReportDialog.GRAPH_CATEGORY_NAME_NET_INCOME));

        // Several flags draw the first of them alone.
        reports.doSwitchChartMode(DailyReportDialog.ChartMode.NetIncome | DailyReportDialog.ChartMode.Income);
        Assert.Equal(14, reports.graphChart.getPoints(DailyReportDialog.GRAPH_CATEGORY_NAME_NET_INCOME).Count());
        Assert.Empty(reports.graphChart.getPoints(DailyReportDialog.GRAPH_CATEGORY_NAME_INCOME));

        // Escape goes back one layer at a time: first it closes the chart's panel, then the report
        // dialog.
        escape();
        Assert.Equal((false, true), (reports.analysisPanel.bActiveSelf, reports.isVisible()));
        escape();
        Assert.False(reports.isVisible());
    }

    [Fact]
    public void theWeaponDiagramShowsWhoOwnsTheirDream()
    {
        game.customers = [.. Enumerable.Range(0, 3).Select(_ => SampleGames.veteran(10))];
        // All three dream of a sword; two carry one and the third carries an axe.
        foreach (var (index, customer) in game.customers.Index())
            (customer.dreamWeapon, customer.weapon!.type) = (
                Weapon.Type.Sword,
                index < 2 ? Weapon.Type.Sword : Weapon.Type.Axe
            );

        Node panel = open<AnalyticsDialog>().weaponAnalyticsPanel;

        // Two of three gives 2/3 for the sword. Nobody dreams of the second type, so its share is
        // drawn at 0.05 and its label stays blank.
        Assert.Equal([2f / 3, 0.05f], panel.getComponentInChildren<RadarChart>()!.fractions.Take(2));
        // The share of 66.67 is rounded up here, while the armour diagram truncates the same share
        // to 66%.
        Assert.Equal("67%", MyUtils.getTextFromComponent(panel.find("Panel/Datas/Data1")));
        Assert.Equal("", MyUtils.getTextFromComponent(panel.find("Panel/Datas/Data2")));
    }

    [Fact]
    public void theArmourDiagramTruncatesItsSharesAndSurvivesAnEmptyShop()
    {
        game.customers = [.. Enumerable.Range(0, 3).Select(_ => SampleGames.veteran(10))];
        foreach (var (index, customer) in game.customers.Index())
        {
            // Strips whatever the sample customer wears, so that the two helmets set below are the
            // whole count.
            customer.clearArmors();
            if (index < 2)
                customer.setArmor(Armor.Type.Helm, Armor.getInstance(Armor.Type.Helm, 1, Item.getRandomQuality()));
        }
        var dialog = open<AnalyticsDialog>();
        Node panel = dialog.armorAnalyticsPanel;

        Assert.Equal([0.05f, 2f / 3], panel.getComponentInChildren<RadarChart>()!.fractions.Take(2));
        Assert.Equal("66%", MyUtils.getTextFromComponent(panel.find("Panel/Datas/Data2")));

        game.customers = [];
        // Hiding and showing again makes the dialog count afresh. With no customers to divide by,
        // the shares must come out as the 0.05 minimum and the labels as 0%.
        dialog.hide(MyDialog.AnimationMode.Immediately);
        dialog.show(MyDialog.AnimationMode.Immediately);
        Assert.All(panel.getComponentInChildren<RadarChart>()!.fractions, fraction => Assert.Equal(0.05f, fraction));
        Assert.All(
            Enumerable.Range(1, 8),
            type => Assert.Equal("0%", MyUtils.getTextFromComponent(panel.find($"Panel/Datas/Data{type}")))
        );
        Assert.All(
            Enumerable.Range(1, 8),
            type =>
                Assert.Equal(
                    "",
                    MyUtils.getTextFromComponent(dialog.weaponAnalyticsPanel.find($"Panel/Datas/Data{type}"))
                )
        );
    }

    /// <summary>
    /// The ticks are round steps that enclose the values: -2900 to 5200 takes steps of 2000 and so
    /// runs from -4000 to 6000. One value or none leaves no span to divide, so 300 gets a step of
    /// 100 on either side and an empty list gets 0 to 5.
    /// </summary>
    [Theory]
    [InlineData(new float[0], "0 1 2 3 4 5")]
    [InlineData(new float[] { 0 }, "-1 0 1")]
    [InlineData(new float[] { 300 }, "200 300 400")]
    [InlineData(new float[] { -2900, 5200 }, "-4K -2K 0 2K 4K 6K")]
    [InlineData(new float[] { 12.3f, 12.9f }, "12 13")]
    [InlineData(new float[] { 400_000, 2_300_000 }, "0 500K 1M 1.5M 2M 2.5M")]
    public void anAxisCoversItsValuesWithRoundLabels(float[] values, string labels)
    {
        var axis = ChartAxis.covering(values);
        Assert.Equal(labels, string.Join(' ', axis.ticks.Select(axis.labelOf)));
    }

    /// <summary>
    /// Chinese counts in thousands (千) and ten thousands (万, or 萬 for zh-TW), so 500,000 is written
    /// 50萬, and 10,000 is 1万 and not 10千.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", new float[] { -2900, 5200 }, "-4千 -2千 0 2千 4千 6千")]
    [InlineData("zh-TW", new float[] { 400_000, 2_300_000 }, "0 50萬 100萬 150萬 200萬 250萬")]
    [InlineData("zh-CN", new float[] { 0, 9000 }, "0 2千 4千 6千 8千 1万")]
    public void aChineseAxisWritesItsUnitsInWords(string locale, float[] values, string labels)
    {
        UserPref.setLanguageCode(locale);
        var axis = ChartAxis.covering(values);
        Assert.Equal(labels, string.Join(' ', axis.ticks.Select(axis.labelOf)));
    }
}
