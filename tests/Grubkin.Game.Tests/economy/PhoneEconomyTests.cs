/*
 * Tests what the phone version offers: daily rewards, rewarded videos, gem packs bought through a
 * server, and the restocking of the material shop. The base class is told to build a phone host,
 * and the rest of the set-up is shared with the desktop tests. The video tests begin with
 * startVideo, which leaves the video dialog playing, and then either let it run out or close it.
 * Waits are written in terms of the game's own durations, so they follow when those change.
 */
namespace Grubkin.Game.Tests;

public sealed class PhoneEconomyTests() : EconomyTest(bPhone: true)
{
    [Fact]
    public void eachUnlockedDayOfTheStreakIsClaimedOnce()
    {
        var dialog = BareScene.open(host).addDialog<DailyRewardDialog>("DailyRewardDialog");
        (game.playerData.level, game.playerData.money) = (10, 0);
        // Leaves no special material from before, since the check below expects exactly one such
        // pile.
        game.clearMaterials();
        game.resetDailyReward(4);
        dialog.show();
        host.run(1);
        // The rewards at level 10, indexed from 0: entry 3, paid on day 4, is a number of special
        // materials and not gold.
        Assert.Equal(
            [281, 421, 702, 3, 983, 1404, 6],
            Enumerable.Range(0, 7).Select(DailyRewardDialog.getRewardNumber)
        );
        Assert.Equal("+1,404", MyUtils.getTextFromComponent(dialog.displayPanel.find("Day 6/Reward Number")));

        press("Day 1/Claim Button", "Day 4/Claim Button");
        Assert.Equal(281, game.getMoney());
        Assert.Equal(3, game.materials.Single(pile => ItemMaterial.isSpecial(pile.Key)).Value);
        // Four days were unlocked and two claimed, so buttons remain on days 2 and 3, while days 5
        // to 7 offer none yet.
        Assert.Equal(
            ["Day 2", "Day 3"],
            dialog.displayPanel.children.Where(day => day.find("Claim Button")!.bActiveSelf).Select(day => day.name)
        );
    }

    [Fact]
    public void aVideoWatchedToItsEndPaysAndTheNextMustWait()
    {
        var shop = startVideo();
        int gems = game.gem;
        host.run(VideoDialog.DURATION + ADManager.WAIT_VIDEO_AD_DELAY);
        Assert.Equal(gems + Const.VIEW_VIDEO_AD_GEM_REWARD, game.gem);
        Assert.False(shop.isPaused() || shop.isShowingAlert() || shop.isShowingPopupDlg());

        ADManager.showAd(() => Assert.Fail("Too soon."));
        // Read before the host runs on, because the alert quotes the wait as it was when the video
        // was refused.
        int waiting = game.getPlayAdWaitingTime();
        host.run(1);
        dismissAlert("S_POPMSG_CANNOT_PLAY_AD_CONTINUOUSLY", waiting);
    }

    [Fact]
    public void aVideoClosedEarlyPaysNothingAndCanBeTriedAgain()
    {
        var shop = startVideo();
        int gems = game.gem;
        Assert.True(shop.alertMask!.bActiveSelf);
        press("VideoDialog/Close Button");
        host.run(ADManager.WAIT_VIDEO_AD_DELAY);
        dismissAlert("S_SYS_PLAY_AD_FAILED");
        Assert.Equal((gems, false), (game.gem, shop.isPaused()));

        // A video closed early starts no waiting time, so the next one may play at once.
        ADManager.showAd(shop.earnGems);
        host.run(VideoDialog.DURATION + 1);
        Assert.Equal(gems + Const.VIEW_VIDEO_AD_GEM_REWARD, game.gem);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void aMissingVideoLeavesNoLoadingSignBehind(bool bInitialized, int errorsReported)
    {
        BareScene.open(host);
        ADManager.Instance.service = new NoVideos();
        ADManager.Instance.init();
        // Set after init, so that the row's value stands whatever init leaves there.
        // Uninitialized, the missing video does not reach the error callback; initialized, it does
        // so once.
        ADManager.Instance.bInitialized = bInitialized;
        int errors = 0;

        scene.showLoadingAnim();
        ADManager.showAd(() => Assert.Fail("Nothing was watched."), () => errors++);
        host.run(ADManager.WAIT_VIDEO_AD_DELAY + 1);

        Assert.Equal((errorsReported, false, false), (errors, scene.loadingAnim!.isVisible(), scene.isShowingAlert()));
    }

    [Fact]
    public void aPackIsCreditedOnceInThisGameAndOnceInTheNext()
    {
        using var server = new TestServer(host);
        TestServer.logIn(server.register("gemma"));
        open<IAPDialog>("MarketScene");
        assertShows("S_IAP_NOTE_NO_MONEY");
        (game.gem, game.bNewGame) = (0, true);

        pressAndAgree("Product Gem 2");
        server.settle();
        assertShows("S_ALERT_PURCHASE_GEM_PRODUCT_SUCCESSFULLY", 200);
        GameData.save();
        // Still 200 and not 400: saving does not credit the pack a second time.
        Assert.Equal(200, game.gem);
        Assert.Equal("gemma", PersistentData.load(true).transactions.Single().userId);

        (game.gem, game.bNewGame) = (0, true);
        // The recorded transaction outlives the game. Saving a new game with 0 gems brings the 200
        // back, so the credit is given inside save.
        GameData.save();
        Assert.Equal(200, game.gem);
    }

    [Fact]
    public void theLastGemRestocksTheMaterialShop()
    {
        game.generateAllMaterialProducts();
        var dialog = open<ExchangeMaterialDialog>("MarketScene");
        var before = game.materialProducts.ToList();
        game.gem = 1;

        pressAndAgree("S_MATERIAL_SHOP_RESTOCK");
        host.runUntil(() => !dialog.bUpdatingBlocks);
        // The restock took the single gem and brought in three offers that were not there before.
        Assert.Equal((0, 3), (game.gem, game.materialProducts.Except(before).Count()));

        pressAndAgree("S_MATERIAL_SHOP_RESTOCK");
        dismissAlert("S_ALERT_GEM_IS_NOT_ENOUGH", 1);
    }

    [Theory]
    [InlineData("Gems", "S_CONFIRM_PURCHASE_GEMS", typeof(IAPDialog))]
    [InlineData("Gold", "S_CONFIRM_EXCHANGE_GOLD_COINS", typeof(ExchangeGoldDialog))]
    public void theToolbarsMoneyTakesThePlayerToItsShopOnTheStreet(string money, string question, Type shop)
    {
        openShop();
        press(money);
        assertShows(question);

        press("ConfirmDialog/Okay Button");
        host.runUntil(() => MarketScene.instance != null && !SceneTransition.bPlaying, timeout: 5);
        host.run(1);

        Assert.Single(GameManager.getVisibleDialogs(), dialog => dialog.GetType() == shop);
        // The flags that carry the request across the change of scene must be down again once the
        // shop has opened.
        Assert.False(TempData.instance.bShowIAPDialog || TempData.instance.bShowExchangeGoldDialog);
    }

    GameScene startVideo()
    {
        var shop = openShop();
        game.remainRewardVideo = 2;
        shop.attemptShowVideoAD();
        host.run(0.6f);
        press("ConfirmDialog/Okay Button");
        return shop;
    }

    sealed class NoVideos : IVideoService
    {
        public void initialize() { }

        /// <summary>
        /// Answers at once with null, which means that no video was found.
        /// </summary>
        public void load(string unitId, string keyword, Action<IRewardedVideo?> onLoaded) => onLoaded(null);
    }
}
