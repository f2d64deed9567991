namespace Grubkin.Screens;

/// <summary>Skills, rewards, reports and the market's money dialogs.</summary>
static class EconomyPictures
{
    /// <summary>Those that the market street's shops open; the rest open in the shop.</summary>
    static readonly Type[] SOLD_IN_THE_STREET =
    [
        typeof(IAPDialog),
        typeof(ExchangeGoldDialog),
        typeof(ExchangeMaterialDialog),
        typeof(SlotMachineDialog),
        typeof(StockMarketDialog),
    ];

    static T make<T>(GameHost game)
        where T : MyDialog
    {
        SampleGames.late();
        MyScene scene = SOLD_IN_THE_STREET.Contains(typeof(T)) ? Stage.market(game) : Stage.pausedShop(game);
        return scene.addDialog<T>(typeof(T).Name);
    }

    static T open<T>(GameHost game, Action? prepare = null)
        where T : MyDialog
    {
        var dialog = make<T>(game);
        prepare?.Invoke();
        dialog.show(MyDialog.AnimationMode.Slide);
        game.run(1.5f);
        return dialog;
    }

    [Picture("economy/skills")]
    static void skills(GameHost game)
    {
        open<SkillTreeDialog>(
            game,
            () =>
                GameData.instance.skillDic = GameData
                    .instance.skillDic.Where(skill => (int)skill.Key % 100 is < 6 or 13)
                    .ToDictionary()
        );
        game.click("Salesman");
        game.run(0.5f);
    }

    [Picture("economy/achievements")]
    static void achievements(GameHost game)
    {
        var dialog = make<AchievementDialog>(game);
        foreach (var (index, achievement) in GameData.instance.getAchievementList().Index())
            GameData.instance.achievementCondDic[achievement.key] = index % 4;
        dialog.show();
        game.run(1);
    }

    [Picture("economy/daily-gifts")]
    static void dailyGifts(GameHost game)
    {
        var dialog = make<DailyRewardDialog>(game);
        // The fourth day in a row: the first three gifts were taken on their days, today's waits.
        GameData.instance.resetDailyReward(4);
        for (int day = 1; day < 4; day++)
            GameData.instance.setDailyRewardClaimed(day, true);
        dialog.show();
        game.run(1);
    }

    [Picture("economy/statistics")]
    static void statistics(GameHost game) => open<AnalyticsDialog>(game);

    [Picture("economy/statistics-diagrams")]
    static void diagrams(GameHost game)
    {
        var dialog = open<AnalyticsDialog>(
            game,
            () =>
            {
                foreach (var (index, customer) in GameData.instance.customers.Index())
                {
                    customer.dreamWeapon = (Weapon.Type)(index % 8 + 1);
                    if (index * 7 % 11 > 3)
                        customer.weapon!.type = customer.dreamWeapon;
                    for (int slot = 1; slot <= 8; slot++)
                        if ((index + slot * slot) % 10 < slot * 5 % 8)
                            customer.removeArmor((Armor.Type)slot);
                }
            }
        );
        // The first diagram whole at the top of the list, and the second coming in under it.
        var list = dialog.displayPanel.getComponentInParent<UiScrollView>()!;
        list.scrollToBottom();
        game.step();
        list.scrollIntoView(dialog.weaponAnalyticsPanel);
        game.run(0.5f);
    }

    [Picture("economy/reports")]
    static void reports(GameHost game)
    {
        var dialog = make<DailyReportDialog>(game);
        SampleGames.addFortnight();
        dialog.show();
        game.run(1);
    }

    [Picture("economy/reports-chart")]
    static void reportsChart(GameHost game)
    {
        reports(game);
        game.click("S_REPORT_CHART");
    }

    [Picture("economy/gem-store")]
    static void gemStore(GameHost game) => open<IAPDialog>(game);

    [Picture("economy/pawnshop")]
    static void pawnshop(GameHost game) => open<ExchangeGoldDialog>(game);

    [Picture("economy/material-shop")]
    static void materialShop(GameHost game) =>
        open<ExchangeMaterialDialog>(game, () => GameData.instance.generateAllMaterialProducts());

    [Picture("economy/material-confirm")]
    static void materialConfirm(GameHost game)
    {
        materialShop(game);
        game.click("Product 2");
        game.run(0.6f);
    }

    [PictureSet]
    static IEnumerable<Picture> stocks() =>
        [
            new("economy/stocks", game => trade(game)),
            new("economy/stocks-trading", game => trade(game, "Block - 2")),
            new("economy/stocks-history", game => trade(game, "Block - 2", "Analysis Button")),
        ];

    static void trade(GameHost game, params string[] clicks)
    {
        // The server works its prices out from its installation's key: one key for all three pictures shows one market.
        string serverFolder = Directory.CreateDirectory(Path.Combine(game.dataFolder, "Server")).FullName;
        File.WriteAllBytes(
            Path.Combine(serverFolder, "installation.key"),
            [.. Enumerable.Range(1, 32).Select(i => (byte)i)]
        );
        using var server = new TestServer(game);
        // Owned before the market opens, so that its list and its trading page show the same holding.
        // Bought earlier at the market's prices of an earlier day, which the holding keeps as what it cost.
        open<StockMarketDialog>(
            game,
            () => (GameData.instance.stocks[2].ownNumber, GameData.instance.stocks[2].totalCost) = (120, 36_180)
        );
        server.settle();
        foreach (string name in clicks)
        {
            game.click(name);
            server.settle();
        }
    }

    [Picture("economy/slot-machine-rules")]
    static void slotMachineRules(GameHost game) => open<SlotMachineDialog>(game);

    [Picture("economy/slot-machine")]
    static void slotMachine(GameHost game)
    {
        var machine = open<SlotMachineDialog>(game);
        machine.hideTutorialPanel(bForce: true);
        foreach (string name in (string[])["Bet 1", "Bet 1", "Bet 9", "Stake 100", "Bet 2"])
            game.click(name);
        // Mid-spin, when the stakes are paid: the machine's purse and the street's gold counter agree.
        machine.doStart();
        game.run(0.8f);
    }

    [Picture("economy/video")]
    static void video(GameHost game)
    {
        SampleGames.late();
        Stage.market(game);
        ADManager.showAd(null);
        game.run(4.2f);
    }
}
