namespace Grubkin.Game.Tests;

/// <summary>
/// In the fullest shop, a click on a customer at the counter while the keeper stands tied up must not keep the counter
/// from the staff.
/// </summary>
public sealed class BusyKeeperTests : NewGameTest
{
    static GameScene shop => GameScene.instance!;

    static Player keeper => shop.player!;

    [Theory]
    [InlineData("pays wages")]
    [InlineData("gives advice")]
    public void aCustomerClickedWhileTheKeeperCannotWalkIsServedAllTheSame(string busy)
    {
        SampleGames.fullShop();
        Tutorial.setAllTipTriggered();
        host.loadScene("GameScene");
        host.run(1);
        shop.stopTickRoutine();
        foreach (var stranger in shop.monsters.Where(actor => !actor.isEmployee()).ToList())
            shop.removeMonster(stranger);

        var counter = shop.getCheckoutCounters()[0];
        var post = counter.getOperatePos();
        keeper.setFootPos(NavMap.nearestWalkable(shop.weaponMaker.position + (0, -1.2f)));
        Assert.True(Vector2.distance(keeper.position, post) > 2);
        var buyer = waitingAt(counter);
        int purse = buyer.dataobj.money;

        if (busy == "pays wages")
        {
            game.employees.ForEach(employee => employee.paySalaryCount = 1);
            keeper.paySalary();
        }
        else
        {
            keeper.bRecommending = true;
        }
        Assert.False(keeper.isMovable);
        host.clickAt(shop.mainCamera.worldToScreen(Indicator.areaOf(buyer.node).center));
        host.run(0.5f);
        keeper.bRecommending = false;

        // Half the buyer's patience: time for a clerk to take his wages and walk over.
        host.runUntil(() => buyer.dataobj.money < purse, timeout: 10);
        Assert.NotSame(keeper.employee, counter.workingEmployee);
    }

    /// <summary>A buyer with a sword from the shelves in the basket, who has just begun to wait a step back from the counter.</summary>
    static MonsterSprite waitingAt(EquipmentSprite counter)
    {
        var goods = shop
            .equipments.OfType<RackSprite>()
            .Select(rack => rack.getData())
            .First(rack => rack.items.Count > 0);
        var orc = Monster.getInstance(Monster.Type.Orc, 30, bRandomize: true, bDecideEnemyType: false);
        (orc.money, orc.tmpMoney, orc.status, orc.bVisistedShop) = (
            1_000_000,
            1_000_000,
            Monster.Status.CheckOut,
            true
        );
        shop.generateMonster(orc);
        var buyer = shop.findMonsterSpriteByData(orc)!;
        buyer.deactivate();
        buyer.targetEquipment = counter;
        orc.chosenItems.Add(goods.items[0]);
        buyer.setFootPos(counter.getOperatePos() + (0, -1.2f));
        buyer.bWaitingResponse = true;
        buyer.showWaitingCheckout();
        return buyer;
    }
}
