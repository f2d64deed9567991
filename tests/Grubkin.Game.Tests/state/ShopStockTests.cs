/*
 * Checks which rack or chest the shop picks for an item, and how its stock is listed and removed.
 * Each test furnishes the shared game through addRack, stocks it with put, and compares the
 * answers by object identity and list order.
 */
namespace Grubkin.Game.Tests;

public sealed class ShopStockTests : NewGameTest
{
    [Fact]
    public void anItemGoesToTheMostDemandingRackThatHasRoomForIt()
    {
        Rack plain = addRack(Equipment.Type.WeaponRack);
        Rack magic = addRack(Equipment.Type.WeaponRack, Item.Quality.Magic);
        // None of these three may win for the rare sword: the first demands more than rare, the
        // second is stashed and the third is for armor.
        addRack(Equipment.Type.WeaponRack, Item.Quality.Epic);
        addRack(Equipment.Type.WeaponRack, Item.Quality.Rare).bStashed = true;
        addRack(Equipment.Type.ArmorRack, Item.Quality.Rare);
        Rack chest = addRack(Equipment.Type.Chest, Item.Quality.Rare);
        Item rare = sword(Item.Quality.Rare);

        Assert.Same(magic, game.getASuitableRack(rare));
        Assert.Same(plain, game.getASuitableRack(sword()));
        Assert.Same(chest, game.getASuitableChest(rare));
        Assert.Null(game.getASuitableChest(sword()));

        // With the magic rack full, the rare sword falls back to the plain one; with both full,
        // the answer is null.
        fill(magic);
        Assert.Same(plain, game.getASuitableRack(rare));
        fill(plain);
        Assert.Null(game.getASuitableRack(rare));
    }

    [Fact]
    public void pickersListRacksBeforeChestsAndApplyTheirFilters()
    {
        Rack chest = addRack(Equipment.Type.Chest);
        Rack rack = addRack(Equipment.Type.WeaponRack);
        Item stored = put(chest, sword());
        Item potion = put(chest, Potion.getInstance(Potion.Type.Red));
        Item vanishing = put(rack, sword());
        Item better = put(rack, Weapon.getInstance(Weapon.Type.Sword, 2));
        vanishing.bDisappear = true;

        // The chest was added first, yet the goods on the rack lead the list.
        Assert.Equal([vanishing, better, stored, potion], game.getAllShopItems());
        Assert.Equal([better, stored], game.getAllShopItems(bSkipDisappear: true, bSkipPotion: true));
        // The reference drops the potion and the sword made with 2, but the vanishing sword stays
        // because nothing asks to skip it.
        Assert.Equal([vanishing, stored], game.getAllShopItems(refItem: stored));

        game.removeShopItem(stored);
        Assert.False(game.isShopItemExisted(stored));
        Assert.Null(stored.rack);
        Assert.True(game.isShopItemExisted(potion));
    }

    static Weapon sword(Item.Quality quality = Item.Quality.Normal) =>
        Weapon.getInstance(Weapon.Type.Sword, 1, quality);

    static Rack addRack(Equipment.Type type, Item.Quality leastQuality = Item.Quality.Normal)
    {
        Rack rack = Rack.getInstance(type);
        rack.acceptableItemQuality = leastQuality;
        game.addEquipment(rack);
        return rack;
    }

    /// <summary>
    /// Links rack and item both ways, with no check of capacity.
    /// </summary>
    static Item put(Rack rack, Item item)
    {
        rack.items.Add(item);
        item.rack = rack;
        return item;
    }

    static void fill(Rack rack)
    {
        while (rack.isCapacityEnough())
            put(rack, sword());
    }
}
