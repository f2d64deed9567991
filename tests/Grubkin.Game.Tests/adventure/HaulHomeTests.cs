/*
 * Carries one piece of armour home from a land and checks where it ends up, on arrival and again
 * after each of two saves and restarts. The item is followed by the GUID generated for it, so it
 * can be told from other goods and has to survive the save.
 */
namespace Grubkin.Game.Tests;

public sealed class HaulHomeTests : NewGameTest
{
    // With a chest on the floor the haul goes into it; without one, it lies on the shop's floor to be picked up.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void anItemBroughtHomeIsStillThereAfterTwoReloads(bool bChest)
    {
        SampleAdventures.raiseParty(level: 10, size: 1);
        if (bChest)
            SampleGames.furnish(Rack.getInstance(Equipment.Type.Chest, 1), 24, 4);
        var land = host.enter(SampleAdventures.land(1));
        var pauldrons = Armor.getInstance(level: 1, quality: Item.Quality.Normal);
        string guid = pauldrons.generateGUID();
        game.addPickedItem(pauldrons);

        land.processShowResult();
        host.runUntil(land.isReadyToLeave, timeout: 30);
        host.clickAt(Screen.size / 2);
        host.runUntil(() => GameScene.instance != null);
        host.run(1);

        // Pass 0 looks at the haul as it arrived; passes 1 and 2 save, restart and load first, so
        // the last one reloads a game that was itself loaded.
        for (int reload = 0; reload <= 2; reload++)
        {
            if (reload > 0)
            {
                GameData.save();
                host.restart();
                GameData.load();
                host.loadScene("GameScene");
                host.run(1);
            }

            var shop = GameScene.instance!;
            bool bInChest = game.getChestItems().Any(item => item.guid == guid);
            bool bOnFloor = game.getLostItems().Any(item => item.guid == guid);
            Assert.True(bChest ? bInChest && !bOnFloor : bOnFloor && !bInChest, $"after {reload} reloads");
            if (!bChest)
                Assert.Single(
                    shop.collectableItems,
                    pickup =>
                        pickup.item.guid == guid && pickup.node.bActiveInHierarchy && !shop.isHiddenByFurniture(pickup)
                );
            // Nothing may stay in the picked list, where it would be a second copy of the haul.
            Assert.Empty(game.getPickedItems());
        }
    }
}
