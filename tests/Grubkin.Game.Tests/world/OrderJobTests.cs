/*
 * Follows one order from the job board to its payment. The test stocks materials, fixes the
 * order's terms, accepts it on the street, opens the shop, crafts swords until the order is
 * finished, and hands it in through the job dialog. The same Job object is held throughout, so its
 * progress and reward can be read directly while the clicks do the work.
 */
namespace Grubkin.Game.Tests;

/// <summary>An order is taken on the street, crafted at the forge and handed in at the shop, by the mouse alone.</summary>
public sealed class OrderJobTests : OpenShopTest
{
    const float SLOW_CLICK = 0.15f;
    const int MOST_TRIES = 12;

    [Fact]
    public void anOrderFromTheJobBoardIsCraftedHandedInAndPaid()
    {
        foreach (var type in Enum.GetValues<ItemMaterial.Type>().Where(type => type > 0))
            game.increaseMaterial(type, 200);
        game.weaponMaker.level = 1;
        var order = swordOrder();

        takeFromTheBoard(order);
        Assert.Same(order, Assert.Single(game.acceptedJobs));
        Assert.Empty(game.jobs);

        open();
        // The order needs two swords of normal quality, and a sword of another quality doesn't
        // count, so crafting repeats until the order is finished; the limit of 12 keeps bad luck
        // from looping forever.
        for (int tries = 0; !order.isFinished() && tries < MOST_TRIES; tries++)
            craftASword();
        Assert.True(order.isFinished());

        // Read after the crafting and just before handing in, so that the difference is the reward
        // alone.
        var (money, gems) = (game.getMoney(), game.gem);
        host.click("Job Block");
        host.run(1);
        host.click(shop.jobInfoDlg!.btnFinish);
        host.run(1.5f);

        Assert.Equal((money + order.money, gems + order.gems), (game.getMoney(), game.gem));
        Assert.Empty(game.acceptedJobs);
        Assert.False(shop.isShowingPopupDlg());
    }

    static Job swordOrder()
    {
        game.clearJobs();
        // A generated job supplies the fields not set here, such as the gems, which is why the
        // test compares with order.gems but could rely on 480 for the money.
        var order = game.generateJob()!;
        (order.type, order.targetItemKind, order.targetItemType) = (
            Job.Type.OrderItems,
            Item.Kind.Weapon,
            (int)Weapon.Type.Sword
        );
        (order.targetItemLv, order.targetQuality, order.targetNumber, order.money) = (1, Item.Quality.Normal, 2, 480);
        return order;
    }

    /// <summary>
    /// Clicking the job centre opens the list. The order is the only job there, so it is row "Job
    /// 1"; the pause before "Okay Button" lets the confirmation appear.
    /// </summary>
    void takeFromTheBoard(Job order)
    {
        host.loadScene("MarketScene");
        var street = MarketScene.instance!;
        host.clickAt(street.mainCamera.worldToScreen(street.jobCenter.position));
        host.run(1);
        Assert.True(host.shows(order.getMessage()));

        host.click("Job 1");
        host.run(0.6f);
        host.click("Okay Button");
        host.run(1);
    }

    /// <summary>One sword of the first recipe; it goes to the order only when it turns out exactly as asked.</summary>
    void craftASword()
    {
        // The count is taken before the click, and the wait ends when it rises, whatever the
        // sword's quality, so each call makes one sword.
        int made = game.totalMadeWeapons;
        clickSlowly(shop.weaponMaker.position);
        host.click(shop.itemMakerDlg!.getItemBlockAt(0)!);
        host.run(0.5f);
        host.click("S_ITEM_ACTION_CRAFT");
        host.runUntil(() => game.totalMadeWeapons > made, timeout: 60);
        host.run(1);
    }

    /// <summary>
    /// Press and release are separate, with 0.15 seconds of game time between them, so the shop
    /// sees the button held over several frames; the last half second lets the dialog open.
    /// </summary>
    void clickSlowly(Vector2 point)
    {
        host.pressAt(shop.mainCamera.worldToScreen(point));
        host.run(SLOW_CLICK);
        host.release();
        host.run(0.5f);
    }
}
