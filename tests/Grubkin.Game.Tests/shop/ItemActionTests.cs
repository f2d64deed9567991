/*
 * Drives the shop's own handlers for choosing, storing and dumping items, then checks where each
 * item ended up. In both tests the stock, and the chest where there is one, is in place before
 * open() starts the shop.
 */
namespace Grubkin.Game.Tests;

public sealed class ItemActionTests : WorkshopTest
{
    [Theory]
    [InlineData(0, 1, "alert")]
    [InlineData(100_000, 5, "confirm")]
    [InlineData(100_000, 1, "basket")]
    public void aRecommendationNeedsMoneyAndAsksBeforeAStepDown(int money, int wornLevel, string outcome)
    {
        // The offer is level 2: an empty purse gives the alert, worn level 5 would be a step down
        // and asks first, and worn level 1 goes straight through.
        Item offer = sword(2);
        rack.addItem(offer);
        open();
        MonsterSprite buyer = shop.waitingRecommendMonster = customer(money);
        buyer.dataobj.weapon = sword(wornLevel);
        shop.didChooseItem(offer);
        host.run(0.5f);

        Assert.Equal((outcome == "alert", outcome == "confirm"), (shop.isShowingAlert(), shop.isShowingConfirm()));
        Assert.Equal(outcome == "basket", buyer.dataobj.chosenItems.Contains(offer));
        // While an alert or question is showing, the offer must still be on the rack.
        Assert.Equal(outcome != "basket", rack.isContainItem(offer));
    }

    [Fact]
    public void anItemMovesBetweenRackAndChestAndIntoTheTrash()
    {
        var chest = (Rack)furnish(Rack.getInstance(Equipment.Type.Chest), 29, 1);
        Item item = sword();
        rack.addItem(item);
        open();

        Assert.True(shop.arrangeItemIntoChest(item, bNotify: false));
        Assert.Equal((0, 1), (rack.items.Count, chest.items.Count));
        Assert.True(shop.arrangeItemIntoRack(item, bNotify: false));
        Assert.Equal((1, 0), (rack.items.Count, chest.items.Count));
        shop.didDumpItems(rack.items);
        Assert.Empty(game.getAllShopItems());
    }
}
