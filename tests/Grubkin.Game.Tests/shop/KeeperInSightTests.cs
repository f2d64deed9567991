namespace Grubkin.Game.Tests;

/// <summary>The keeper at work in the workshop stays in sight of the player.</summary>
public sealed class KeeperInSightTests
{
    /// <summary>
    /// The brewer works before the pot, right of the strongbox on the cabinet, and the stitcher before the bench: the
    /// strongbox, which turns see-through over whoever stands behind it, stays solid over both.
    /// </summary>
    [Theory]
    [InlineData(Item.Kind.Potion, 1f)]
    [InlineData(Item.Kind.Armor, 1f)]
    public void theStrongboxHidesNoKeeperWhoCraftsAtTheMakers(Item.Kind trade, float opacity)
    {
        using var host = new GameHost();
        GameData data = SampleGames.smallShop();
        data.clearEmployees();
        data.weaponMaker.level = data.armorMaker.level = data.potionMaker.level = 5;
        data.setToolLevel(BossItem.Type.Depository, 5);
        host.loadScene("GameScene");
        host.run(1);
        var shop = GameScene.instance!;
        Item recipe =
            trade == Item.Kind.Potion
                ? Potion.getPrototype(Potion.getTypeList()[0], 1)
                : Armor.getPrototype(Armor.Type.Helm, 1);

        shop.player!.employee!.processMakingItem(recipe);
        host.runUntil(() => shop.getTargetMakerByItem(recipe)!.dataobj.buildingPercent > 0.5f, timeout: 20);

        Assert.Equal(opacity, shop.depository.getComponent<SeeThroughSign>()!.opacity);
        Assert.All(
            shop.depository.children.Prepend(shop.depository),
            part => Assert.Equal(opacity, MyUtils.getOpacity(part), 0.01f)
        );
    }
}
