/*
 * Settles enchanting, repair and upgrade jobs by calling the shop's onFinish methods directly,
 * then checks who paid, what was used up and whether the item changed. The constructor opens a
 * shop with a repairer and gives a worn sword to a customer carrying PURSE, and the tests start
 * from that state. A settlement returns true when it went through, so each test compares money,
 * stock or experience around that result.
 */
namespace Grubkin.Game.Tests;

public sealed class SettlementTests : WorkshopTest
{
    const int PURSE = 1_000_000;

    readonly Weapon item;
    readonly Monster owner;
    readonly EquipmentSprite machine;

    public SettlementTests()
    {
        var repairer = furnish(Equipment.getInstance(Equipment.Type.Repairer), 29, 1);
        open();
        machine = repairer.presentedSpriteObj!;
        item = sword();
        item.owner = owner = customer(PURSE).dataobj;
        item.decreaseDurability(item.durability / 2);
        foreach (var material in Enum.GetValues<ItemMaterial.Type>().Skip(1))
            game.increaseMaterial(material, 100);
    }

    [Theory]
    [InlineData("enchant")]
    [InlineData("repair")]
    [InlineData("upgrade")]
    public void aServiceChangesNothingUnlessTheCustomerCanPayItsWholeFee(string service)
    {
        var attr = ItemAttr.getOffensiveAttrTypeList()[0];
        (int fee, Func<bool> settle) = service switch
        {
            "enchant" => (item.getEnchantCost(attr), () => shop.onFinishEnchatingItem(item, machine, attr)),
            "upgrade" => (item.getUpgradeCost(), () => shop.onFinishUpgradingItem(item, machine)),
            _ => (
                item.getRepairCost(),
                (Func<bool>)(() => shop.onFinishRepairingItem(player, item, machine, true, false, out _))
            ),
        };
        // The JSON text is a snapshot: equal text after a refused job means nothing recorded in it
        // has changed.
        string before = MyUtils.toJSON(item.toJSON());

        owner.money = fee - 1;
        Assert.False(settle());
        Assert.Equal((before, 10_000), (MyUtils.toJSON(item.toJSON()), game.getMoney()));

        owner.money = fee;
        Assert.True(settle());
        Assert.NotEqual(before, MyUtils.toJSON(item.toJSON()));
        // Only money was lowered to the fee, so it ends at 0, while tmpMoney is expected at PURSE
        // less the fee.
        Assert.Equal((0, PURSE - fee), (owner.money, owner.tmpMoney));
        Assert.Equal((10_000 + fee, fee, fee), (game.getMoney(), machine.dataobj.income, game.totalEarnedMoney));
    }

    [Fact]
    public void anUpgradeTakesNoMaterialWhenOneIsShort()
    {
        // Emptying the last material catches a settlement that takes them one by one until one is
        // short: the earlier ones would be gone and the sum would drop.
        var last = item.getMaterialsForUpgrade().Keys.Last();
        game.decreaseMaterial(last, game.getMaterialNumber(last));
        int stock = game.getMaterials().Values.Sum();
        Assert.False(shop.onFinishUpgradingItem(item, machine));
        Assert.Equal((stock, PURSE), (game.getMaterials().Values.Sum(), owner.money));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void anAdvancedRepairCostsFiveGemsAndOnlyItsFailureMustBeTold(int gems, bool bSettled)
    {
        game.playerData.money = PURSE;
        // Leaves exactly the given number of gems: 4 is one short and stays 4, while 5 pays and
        // leaves 0.
        game.decreaseGem(game.getGem() - gems);
        int maximum = item.maxDurability;
        Assert.Equal(bSettled, shop.onFinishRepairingItem(player, item, machine, false, true, out bool bTold));
        Assert.Equal((bSettled, !bSettled), (item.maxDurability > maximum, bTold));
        Assert.Equal((bSettled ? 0 : gems, 0), (game.getGem(), machine.dataobj.income));
    }

    /// <summary>
    /// Halves go to the even neighbour: 5 gives 1.5 and so 2, but 15 gives 4.5 and so 4.
    /// </summary>
    [Theory]
    [InlineData(10, 3)]
    [InlineData(5, 2)]
    [InlineData(15, 4)]
    [InlineData(35, 10)]
    [InlineData(18, 5)]
    public void anEmployeesWorkTeachesTheShopkeeperThreeTenthsRoundedToEven(int exp, int share) =>
        Assert.Equal(share, GameScene.employeeShareOfExp(exp));

    [Fact]
    public void theShopkeeperLearnsLessFromARepairSomebodyElseDid()
    {
        int before = player.dataobj.exp;
        Assert.True(shop.onFinishRepairingItem(customer(0), item, machine, false, false, out _));
        int byOther = player.dataobj.exp - before;
        // The first repair restored the sword, so it is worn down again to give the second one
        // work.
        item.decreaseDurability(item.durability / 2);
        Assert.True(shop.onFinishRepairingItem(player, item, machine, false, false, out _));
        Assert.Equal(
            (GameScene.employeeShareOfExp(item.getRepairExp()), item.getRepairExp()),
            (byOther, player.dataobj.exp - before - byOther)
        );
    }
}
