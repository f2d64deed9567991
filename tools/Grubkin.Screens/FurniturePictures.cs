using Grubkin.Game;
using static Grubkin.Game.Equipment.Type;

namespace Grubkin.Screens;

/// <summary>The furniture at work, and edit mode.</summary>
static class FurniturePictures
{
    [Picture("furniture/machines-at-work")]
    static void machinesAtWork(GameHost game)
    {
        var items = SampleGames.fullShop().getChestItems().FindAll(item => item.kind != Item.Kind.Potion);
        GameData.instance.getEquipments(Duplicator)[0].lastGenerateMaterialTime -= TimeSpan.FromHours(3);
        var shop = ShopScenePictures.open(game, seconds: 1);
        shop.getTargetEquipmentSprite(Decomposer)!.setOtherItemList([items[0]]);
        shop.getTargetEquipmentSprite(Transformer)!.setChosenItem(items[1]);
        shop.getTargetEquipmentSprite(MaterialExchanger)!.setChosenMaterial(ItemMaterial.Type.Ore_5);
        shop.getTargetEquipmentSprite(CustomizeMachine)!.setTriggeredMonster(GameData.instance.customers[9]);
        game.run(1.5f);
    }

    [Picture("furniture/levels")]
    static void levels(GameHost game)
    {
        SampleGames.late().clearEquipments();
        GameData.instance.clearLostItems();
        foreach (var (row, type) in ((Equipment.Type[])[WeaponRack, ArmorRack, PotionRack]).Index())
            for (int level = 1; level <= 3; level++)
            {
                var rack = SampleGames.stockedRack(type, level);
                SampleGames.place(rack, 6 * (level - 1), 1 + 6 * row);
                GameData.instance.addEquipment(rack);
            }
        for (int level = 1; level <= 5; level++)
        {
            var lamp = Decoration.getInstance(Decoration_Light, level);
            SampleGames.place(lamp, 17 + 3 * level, 6);
            GameData.instance.addEquipment(lamp);
        }
        ShopScenePictures.open(game, seconds: 1);
    }

    [Picture("furniture/edit-mode")]
    static void editMode(GameHost game)
    {
        var saved = SampleGames.smallShop();
        foreach (var piece in Equipment.getAllAvailableEquipments().Where(piece => piece.type > CheckoutCounter))
        {
            piece.bStashed = true;
            saved.addEquipment(piece);
        }
        var shop = ShopScenePictures.open(game, seconds: 1);
        shop.doSwitchEditMode();
        game.run(0.5f);
        game.pressAt(Camera.main!.worldToScreen(shop.getStashEquipment(2)!.getActualCenter()));
        game.step(2);
        game.movePointer(Camera.main.worldToScreen((0.6f, -0.1f)));
        game.run(0.2f);
    }

    [Picture("furniture/charm")]
    static void charm(GameHost game)
    {
        SampleGames.fullShop();
        var shop = ShopScenePictures.open(game, seconds: 1);
        shop.doSwitchEditMode();
        shop.doSwitchViewDecorationEffect();
        game.run(6);
    }
}
