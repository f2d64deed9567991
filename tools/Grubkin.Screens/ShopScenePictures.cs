namespace Grubkin.Screens;

/// <summary>The shop from its first morning to its heyday.</summary>
static class ShopScenePictures
{
    [Picture("shop/first-morning")]
    static void firstMorning(GameHost game)
    {
        SampleGames.fresh();
        open(game, seconds: 1);
    }

    [Picture("shop/small")]
    static void small(GameHost game)
    {
        SampleGames.smallShop();
        TempData.instance.strategy = Strategy.getInstance(Strategy.Type.Promotion);
        TempData.instance.remainPromotionMonsterWaves = 1;
        open(game, seconds: 22);
        waitForSentences(game);
    }

    [Picture("shop/front-plot")]
    static void frontPlot(GameHost game)
    {
        SampleGames.smallShop().unlockShopLand(1);
        GameData.instance.carriageCount = 1;
        open(game, seconds: 1);
    }

    [Picture("shop/back-plot-closed")]
    static void backPlot(GameHost game)
    {
        SampleGames.smallShop().unlockShopLand(2);
        TempData.instance.bShopClosed = true;
        open(game, seconds: 1);
        game.pressKey(Key.F1);
    }

    [Picture("shop/full")]
    static void full(GameHost game)
    {
        SampleGames.fullShop();
        TempData.instance.remainPromotionMonsterWaves = 1;
        open(game, seconds: 25);
        waitForSentences(game);
    }

    [Picture("shop/checkout")]
    static void checkout(GameHost game)
    {
        SampleGames.smallShop();
        Tutorial.setAllTipTriggered();
        var shop = open(game, seconds: 1);
        shop.stopTickRoutine();
        var counter = shop.getCheckoutCounters()[0];
        var buyer = SampleGames.veteran(40);
        buyer.chosenItems.Add(SampleGames.item(Item.Kind.Weapon, 4));
        (buyer.money, buyer.status) = (100_000, Monster.Status.CheckOut);
        shop.generateMonster(buyer);
        var customer = shop.monsters[^1];
        customer.stopNextActionInShopRoutine();
        customer.setFootPos(counter.getVisitPos());
        customer.initSortingOrder(MonsterSprite.SORTING_ORDER_OFFSET);
        customer.targetEquipment = counter;
        customer.showPackage();
        // Set down at the counter rather than walked there, the keeper is drawn by where he now stands, as on arrival.
        var keeper = shop.player!;
        keeper.setFootPos(counter.getOperatePos());
        keeper.initSortingOrder(MonsterSprite.SORTING_ORDER_OFFSET);
        game.step(3);
        customer.processResponse(keeper);
        game.run(0.25f);
        // The keeper's thanks is read once it is typed out.
        waitForSentences(game);
    }

    [Picture("shop/help")]
    static void help(GameHost game)
    {
        SampleGames.smallShop();
        open(game, seconds: 1).doShowTutorialPanel();
        game.step(2);
    }

    [Picture("shop/daily-report")]
    static void dailyReport(GameHost game)
    {
        SampleGames.fullShop().passedDays = 1;
        // The same books as the reports list, so that yesterday reads alike in both.
        SampleGames.addFortnight();
        open(game, seconds: 2);
    }

    /// <summary>
    /// Runs on until no sentence in sight is still being typed: a still holds whole sentences, never a word's first
    /// letters in a wide bubble.
    /// </summary>
    public static void waitForSentences(GameHost game)
    {
        List<TextTyper> typers = [];
        game.runUntil(
            () =>
            {
                foreach (var root in Node.roots)
                {
                    root.getComponentsInChildren(typers);
                    if (typers.Exists(typer => typer.bTyping && typer.node.bActiveInHierarchy))
                        return false;
                }
                return true;
            },
            timeout: 10
        );
    }

    public static GameScene open(GameHost game, float seconds)
    {
        // Today's gift would cover the phone's picture.
        GameData.instance.checkDailyReward();
        GameData.instance.setDailyRewardClaimed(GameData.instance.serialLoginDays, true);
        game.loadScene("GameScene");
        game.run(seconds);
        return GameScene.instance!;
    }
}
