/*
 * Plays a new game's first day with mouse input alone, then saves, restarts and checks what was
 * kept. The helpers run in a fixed order, because each starts from what the one before left
 * behind: a forge, then furniture, then a sword on the rack, then a buyer, then the day's report.
 * Nodes are clicked through press and world points through clickSlowly, and both let the game run
 * on for half a second so that dialogs and lists can respond before the next step.
 */
namespace Grubkin.Game.Tests;

public sealed class OpeningDayTests : NewGameTest
{
    /// <summary>As long as an unhurried finger stays on the button.</summary>
    const float SLOW_CLICK = 0.15f;

    /// <summary>
    /// Looked up at each use, so after the restart it gives the newly loaded scene.
    /// </summary>
    static GameScene shop => GameScene.instance!;

    [Fact]
    public void theMouseAloneTakesAnEmptyShopToItsFirstSale()
    {
        host.loadScene("GameScene");
        host.run(0.5f);
        // The scene opens with a question, which is declined before anything else is clicked.
        press(shop.confirmDlg!.btnCancel);

        buildForge();
        buyRackAndCounter();
        arrangeFurniture();
        var rack = (Rack)game.getEquipments(Equipment.Type.WeaponRack)[0];
        craftSwordFor(rack);
        int takings = sellToWhoeverQueues();
        closeTheDay(takings);

        // Read after the report is closed and before saving, so it is the exact sum that the
        // reloaded game must show.
        int money = game.getMoney();
        GameData.save();
        host.restart();
        host.loadScene("GameScene");
        Assert.Equal((1, money, 2), (game.weaponMaker.level, game.getMoney(), shop.equipments.Count));
        // The flip comes from the right click in arrangeFurniture, so this shows that a piece's
        // direction is saved too.
        Assert.True(Assert.Single(shop.getCheckoutCounters()).dataobj.bFlipX);
    }

    void buildForge()
    {
        clickSlowly(shop.weaponMaker.position);
        // A click on the forge must not also count as an order to walk there, which would make the
        // keeper complain.
        Assert.DoesNotContain(MyUtils.getString("S_GROWL_CANT_MOVE"), host.visibleTexts());
        press(shop.confirmDlg!.btnOkay);
        host.runUntil(() => !shop.weaponMaker.bAnimating);
    }

    void buyRackAndCounter()
    {
        press(shop.btnEquipment);
        buyFirst();
        // Switches the listing between purchases, so that block 0 is a different piece the second
        // time.
        host.click("S_EQUIPMENT");
        host.run(0.5f);
        buyFirst();
        press(shop.eqListDlg!.btnClose);

        void buyFirst()
        {
            press(shop.eqListDlg!.getBlockAt(0));
            press(shop.confirmDlg!.btnOkay);
        }
    }

    void arrangeFurniture()
    {
        press(shop.btnArrange);
        foreach (float x in (float[])[1.4f, -1.4f])
        {
            // Index 0 serves both rounds, since placing the first piece leaves the other at the
            // head of the stash. The two x values keep the pieces apart.
            host.drag(onScreen(shop.stashEquipments[0].getActualCenter()), onScreen((x, -0.5f)));
            host.run(0.6f);
        }
        host.clickAt(onScreen(shop.getCheckoutCounters()[0].getActualCenter()), MouseButton.Right);
        clickSlowly(shop.stashArea.find("Done Button")!.position);

        Assert.False(shop.isPaused());
        Assert.Equal("btn_pause", shop.btnPause.find("Image")!.require<UiImage>().sprite!.name);
    }

    void craftSwordFor(Rack rack)
    {
        clickSlowly(shop.weaponMaker.position);
        press(shop.itemMakerDlg!.getItemBlockAt(0));
        host.click("S_ITEM_ACTION_CRAFT");
        host.runUntil(() => shop.findRackSpriteByData(rack)!.getItemSprites().Count == 1, timeout: 60);
    }

    int sellToWhoeverQueues()
    {
        host.runUntil(() => shop.getAWaitingForCheckoutMonster() != null, timeout: 600);
        int money = game.getMoney();
        // The purse is read once a buyer is waiting but before the click, so the difference
        // returned is this sale alone.
        clickSlowly(shop.getAWaitingForCheckoutMonster()!.getBodyPos());
        host.runUntil(() => game.getMoney() > money);
        return game.getMoney() - money;
    }

    void closeTheDay(int takings)
    {
        // The wait may last as long as a whole day, since the sale can fall early in it.
        host.runUntil(() => game.gameElapsedDays > 0, timeout: GameData.SECONDS_PER_DAY / Const.GAME_TIME_FACTOR);
        host.run(1.5f);
        var report = game.getLatestReport()!;
        Assert.True(report.soldCount > 0);
        // The starting purse was a gift: the day earned what the sword fetched.
        Assert.Equal(takings, report.income);
        Assert.Contains(host.visibleTexts(), text => text.Contains(MyUtils.amount(report.income)));
        // Income, costs and profit each show the coin, drawn on its own line in place of the mark.
        var coins = shop.alertDlg!.desc.children.Where(part => part.name == "Coin").Select(UiSurvey.screenArea);
        // Coins are counted by distinct rounded heights, so two on the same line would count once
        // and fail the check.
        Assert.Equal(3, coins.Select(area => MathF.Round(area.y)).Distinct().Count());
        Assert.DoesNotContain(host.visibleTexts(), text => text.Contains(MyAlertDialog.COIN));

        // The report stays a moment, so that a click meant for the shop does not dismiss it unread.
        press(shop.alertDlg!.btnOkay);
        // The first press comes too early and must change nothing: the report stays up and the
        // shop stays paused.
        Assert.True(shop.isShowingAlert() && shop.isPaused());
        host.run(1);
        press(shop.alertDlg!.btnOkay);
        Assert.False(shop.isShowingAlert() || shop.isPaused());
    }

    static Vector2 onScreen(Vector2 point) => shop.mainCamera.worldToScreen(point);

    void press(Node? control)
    {
        host.click(control!);
        host.run(0.5f);
    }

    void clickSlowly(Vector2 point)
    {
        // Button down and up are separate, with game time between them, so a press held over
        // several frames must still count as a click.
        host.pressAt(onScreen(point));
        host.run(SLOW_CLICK);
        host.release();
        host.run(0.5f);
    }
}
