/*
 * Opens a small shop whose makers all stand at one chosen level and catches them idle, being
 * upgraded or at work. open writes the levels into the shared GameData before it loads the scene,
 * so the shop is built from them; craft goes on from there and waits for an item to be half made.
 * The other pictures call open and then act on the scene it returns.
 */
namespace Grubkin.Screens;

/// <summary>The item makers from building site to top level, and the shopkeeper at each of them.</summary>
static class WorkshopPictures
{
    [Picture("workshop/building")]
    static void building(GameHost game)
    {
        GameScene shop = open(game, level: 0);
        // Starts the upgrade from level 0, so the potion maker is seen at its first building while
        // the other two are still sites.
        shop.confirmedUpgradeMaker(GameData.instance.potionMaker, ItemMaker.Attribute.Unknown);
        game.run(1);
    }

    /// <summary>The three makers, the depository and the carpet at each level, from building site to top.</summary>
    [PictureSet]
    static IEnumerable<Picture> levels() =>
        Enumerable
            .Range(0, ItemMaker.MAX_LEVEL + 1)
            .Select(level => new Picture($"workshop/level-{level}", game => open(game, level, carpetLevel: level)));

    [Picture("workshop/smithing")]
    static void smithing(GameHost game) => craft(game, 1, Weapon.getPrototype(Weapon.Type.Sword, 1));

    [Picture("workshop/stitching")]
    static void stitching(GameHost game) => craft(game, 3, Armor.getPrototype(Armor.Type.Helm, 1));

    /// <summary>
    /// Takes whichever potion type comes first in the list, so the list must not be empty.
    /// </summary>
    [Picture("workshop/brewing")]
    static void brewing(GameHost game) => craft(game, 5, Potion.getPrototype(Potion.getTypeList()[0], 1));

    [Picture("workshop/pickups")]
    static void pickups(GameHost game)
    {
        GameScene shop = open(game, level: 5);
        shop.player!.setFootPos((0.5f, 1.2f));
        // The player is placed first, and the pickups are then made in one go, so the short run at
        // the end catches them together.
        shop.player.comprehend();
        shop.createLostGold(10);
        shop.createLostMaterial(ItemMaterial.getRandomOre());
        shop.createCollectableItem(SampleGames.item(Item.Kind.Weapon, 4));
        shop.createCollectableItem(SampleGames.item(Item.Kind.Potion, 2));
        shop.showFlyingCraftedItem(
            SampleGames.item(Item.Kind.Weapon, 9).getSprite()!,
            true,
            shop.weaponMaker.position,
            Vector2.zero,
            1,
            1,
            null
        );
        game.run(0.8f);
    }

    static void craft(GameHost game, int level, Item recipe)
    {
        GameScene shop = open(game, level);
        shop.player!.employee!.processMakingItem(recipe);
        // Waits on the maker's own progress, not on a fixed time, because the picture needs the
        // work to be past half and not yet done; the wait has a limit of 20.
        game.runUntil(() => shop.getTargetMakerByItem(recipe)!.dataobj.buildingPercent > 0.5f, timeout: 20);
        game.step(2);
    }

    static GameScene open(GameHost game, int level, int? carpetLevel = null)
    {
        GameData data = SampleGames.smallShop();
        // With no carpet level given, the sample's own is kept; levels() passes one so that the
        // carpet rises with the makers.
        data.carpetLevel = carpetLevel ?? data.carpetLevel;
        data.clearEmployees();
        data.weaponMaker.level = data.armorMaker.level = data.potionMaker.level = level;
        // The depository has no building site here: at level 0 it is set to 1, and from there on
        // it follows the makers.
        data.setToolLevel(BossItem.Type.Depository, Math.Max(level, 1));
        game.loadScene("GameScene");
        game.run(1);
        return GameScene.instance!;
    }
}
