/*
 * Plays one shop day through from stocking to payday and checks that theft, angry customers,
 * staffed checkout, crafting, sleep and wages work in one running game. The fact furnishes the
 * shop and hires staff before opening, then runs its helper steps in a fixed order on the shared
 * game state. The counts of caught thieves, thrown-out customers and made weapons are compared
 * with 1, so those steps must run once and start from zero. The helpers act through clicks and let
 * time pass with host.run or host.runUntil.
 */
namespace Grubkin.Game.Tests;

/// <summary>A shopkeeper past the level of angry customers, with two hands, played with the mouse alone.</summary>
public class StaffedShopTests : OpenShopTest
{
    const float SLOW_CLICK = 0.15f;

    [Fact]
    public void troubleIsCaughtWhileTheStaffServeCraftNapAndArePaid()
    {
        var rack = stock(Equipment.Type.WeaponRack, sword(), sword(), sword());
        furnish(Equipment.Type.CheckoutCounter);
        hire(Employee.Job.Cashier);
        var smith = hire(Employee.Job.Craft);
        smith.stamina = 0;
        game.getEmployees().ForEach(staff => staff.paySalaryCount = 1);
        stockUpFor(Weapon.getPrototype(Weapon.Type.Sword, 1));
        game.weaponMaker.level = 1;
        open();

        catchAThief();
        throwOutAnAngryCustomer();
        letTheCashierServe();
        // The thief's loot lies on the floor in sight, and may be hauled up meanwhile.
        List<Item> known = [.. rack.items, .. game.getLostItems()];
        orderASwordAndLeaveItToTheSmith(smith);
        host.runUntil(() => game.totalMadeWeapons == 1, timeout: 60);
        // Whatever was on the rack or the floor before the order is subtracted, so a stolen sword
        // put back meanwhile is not mistaken for the new one.
        Assert.Single(rack.items.Except(known));
        host.runUntil(() => smith.bSleeping, timeout: 600);
        host.runUntil(() => !smith.bSleeping, timeout: 10);
        payTheStaffAtTheEndOfTheDay();
        Assert.All(game.getEmployees(), staff => Assert.True(staff.earnedSalary > 0));
    }

    void catchAThief()
    {
        var thief = admit(orc => orc.customerType = Monster.CustomerType.Thief);
        host.runUntil(thief.isStealing, timeout: 30);
        // Read before the tap, so the check below looks for this very item whatever the catch does
        // to the thief's own reference.
        var loot = thief.dataobj.stolenItem;

        tap(thief);
        host.run(1);
        Assert.Equal(1, game.totalCatchedThieves);
        Assert.Contains(loot, game.getLostItems());
        waitUntilGone(thief);
    }

    void throwOutAnAngryCustomer()
    {
        var customer = admit(orc => orc.customerType = Monster.CustomerType.Pissed);
        host.runUntil(() => customer.bThinkingSerially, timeout: 20);

        // Twelve taps are the cap: a customer who stays angry fails the count below instead of
        // hanging the test.
        for (int taps = 0; taps < 12 && customer.isPissed(); taps++)
        {
            tap(customer);
            host.runUntil(() => !keeper.isMoving());
            host.run(0.5f);
        }
        Assert.Equal(1, game.totalCatchedPissedCustomers);
        waitUntilGone(customer);
    }

    void letTheCashierServe()
    {
        var (exp, sold) = (game.playerData.exp, game.totalSoldWeapons);
        var customer = admit();
        // The keeper is credited with three tenths when the cashier serves: a checkout worth 10
        // gives 3.
        int share = MyUtils.round(0.3f * customer.dataobj.getCheckoutExp());

        waitUntilGone(customer);
        Assert.Equal((sold + 1, exp + share), (game.totalSoldWeapons, game.playerData.exp));
    }

    /// <summary>The shopkeeper starts on it and walks off; the idle smith takes the hammer up.</summary>
    void orderASwordAndLeaveItToTheSmith(Employee smith)
    {
        var forge = shop.weaponMaker;
        clickSlowly(forge.position);
        press(shop.itemMakerDlg!.getItemBlockAt(0));
        host.click("S_ITEM_ACTION_CRAFT");
        // The work must have begun before the keeper leaves, or there would be nothing for the
        // smith to take over.
        host.runUntil(() => forge.dataobj.buildingPercent > 0, timeout: 20);

        clickSlowly(shop.getCheckoutCounters()[0].getVisitPos());
        host.runUntil(() => forge.workingEmployee?.dataobj == smith, timeout: 30);
        host.runUntil(() => forge.dataobj.buildingPercent > 0 && forge.workingEmployee?.bBuildingItem == true);
    }

    void payTheStaffAtTheEndOfTheDay()
    {
        // Two time factors short of midnight, so the day's end falls within the wait for the
        // alert.
        game.gameElapsedSeconds = GameData.SECONDS_PER_DAY - 2 * Const.GAME_TIME_FACTOR;
        shop.startTickRoutine();
        host.runUntil(shop.isShowingAlert, timeout: 5);

        host.run(3);
        host.click(shop.alertDlg!.btnOkay);
        host.runUntil(() => game.getEmployees().TrueForAll(staff => staff.earnedSalary > 0), timeout: 10);
    }

    void stockUpFor(Item item)
    {
        // Covers the price and the recipe of a single item, so one order can be paid for.
        game.increaseMoney(item.price);
        foreach (var (material, amount) in item.getMaterials())
            game.increaseMaterial(material, amount);
    }

    void press(Node? control)
    {
        host.click(control!);
        host.run(0.5f);
    }

    void clickSlowly(Vector2 point)
    {
        host.pressAt(shop.mainCamera.worldToScreen(point));
        host.run(SLOW_CLICK);
        host.release();
        host.run(0.5f);
    }
}
