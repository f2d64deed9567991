/*
 * Checks how serving at the counter and working at the forge get along, when the shopkeeper has an
 * order in hand or the forge's dialog lies open. The first test starts an order through the real
 * clicks, interrupts it with a paying customer and waits for the work to resume. The second
 * compares the texts on screen with and without the dialog while a customer waits.
 */
namespace Grubkin.Game.Tests;

public class ServingWhileBuildingTests : OpenShopTest
{
    const int ORDER = 4;
    const float SLOW_CLICK = 0.15f;

    /// <summary>The shopkeeper leaves the forge to take the money, then goes back to finish the order.</summary>
    [Fact]
    public void aCustomerTappedDuringAnOrderPaysAndTheOrderGoesOnAfterwards()
    {
        var goods = sword();
        stock(Equipment.Type.WeaponRack, goods);
        furnish(Equipment.Type.CheckoutCounter);
        var prototype = Weapon.getPrototype(Weapon.Type.Sword, 1);
        // Money and materials are given once per sword, enough for all four, so the order cannot
        // stall for want of either.
        for (int i = 0; i < ORDER; i++)
        {
            game.increaseMoney(prototype.price);
            foreach (var (material, amount) in prototype.getMaterials())
                game.increaseMaterial(material, amount);
        }
        game.weaponMaker.level = 1;
        open();

        var forge = shop.weaponMaker;
        var smith = keeper.employee!;
        clickSlowly(forge.position);
        host.click(shop.itemMakerDlg!.getItemBlockAt(0)!);
        host.run(0.5f);
        host.click("S_ITEM_ACTION_CRAFT");
        host.runUntil(() => forge.dataobj.buildingPercent > 0, timeout: 20);
        // The order is lengthened only after building has begun, as the clicks above start it
        // without choosing a number.
        forge.dataobj.remainBuildNumber = ORDER;
        // From the second item on the shopkeeper is busy with the order itself.
        host.runUntil(() => game.totalMadeWeapons == 1 && smith.bBuildingItem, timeout: 60);

        var customer = admit();
        waitUntilWaiting(customer);
        // Taken just before the tap: a lighter purse then proves payment, and a higher count
        // proves that another sword was finished after the interruption.
        var (purse, made) = (customer.dataobj.money, game.totalMadeWeapons);
        tap(customer);
        host.runUntil(() => customer.dataobj.money < purse, timeout: 10);

        host.runUntil(() => forge.workingEmployee == smith && smith.bBuildingItem, timeout: 10);
        host.runUntil(() => game.totalMadeWeapons > made, timeout: 60);
        waitUntilGone(customer);
        Assert.Empty(game.getLostItems());
    }

    /// <summary>The forge's dialogs cover the counter; the player is told that somebody waits there, and only then.</summary>
    [Fact]
    public void aCustomerWhoComesToTheCounterUnderAnOpenDialogIsAnnounced()
    {
        stock(Equipment.Type.WeaponRack, sword(), sword());
        furnish(Equipment.Type.CheckoutCounter);
        game.weaponMaker.level = 1;
        open();
        string notice = MyUtils.getString("S_GROWL_CUSTOMER_WAITING");

        var first = admit();
        waitUntilWaiting(first);
        // With no dialog open the counter is in view, so a waiting customer must not raise the
        // notice.
        Assert.DoesNotContain(host.visibleTexts(), text => text.Contains(notice));
        tap(first);
        waitUntilGone(first);

        clickSlowly(shop.weaponMaker.position);
        host.click(shop.itemMakerDlg!.getItemBlockAt(0)!);
        host.run(0.5f);
        var second = admit();
        waitUntilWaiting(second);
        host.step();
        // Confirms that the dialog stayed open all the while; otherwise the notice would not be
        // tested under the condition it is meant for.
        Assert.True(MyScene.isShowing(shop.itemMakerDlg));
        Assert.Contains(host.visibleTexts(), text => text.Contains(notice));
    }

    /// <summary>
    /// Holds the press for a moment before releasing, then allows half a second for whatever the
    /// click opens to appear.
    /// </summary>
    void clickSlowly(Vector2 point)
    {
        host.pressAt(shop.mainCamera.worldToScreen(point));
        host.run(SLOW_CLICK);
        host.release();
        host.run(0.5f);
    }
}
