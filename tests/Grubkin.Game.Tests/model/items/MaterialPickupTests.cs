/*
 * Checks that collecting a herb has a different effect depending on which scene the pickup belongs
 * to. The constructor makes a pickup and a player and raises both bonuses; each test then sets
 * either adventureScene or gameScene and calls OnCollect.
 */
namespace Grubkin.Game.Tests;

/// <summary>Where a collected material goes.</summary>
public sealed class MaterialPickupTests : NewGameTest
{
    const ItemMaterial.Type HERB = ItemMaterial.Type.Herb_3;

    readonly ItemMaterial pickup;
    readonly Player player;

    public MaterialPickupTests()
    {
        pickup = new Node().addComponent(new ItemMaterial { type = HERB, kind = ItemMaterial.Kind.Herb });
        player = Templates.find("Player")!.instantiate<Player>();
        // Both bonuses are then certain.
        game.setToolLevel(BossItem.Type.Glove, 5);
        game.skillDic[PlayerSkill.Type.Herbalist] = 100;
    }

    [Fact]
    public void onAnAdventureHerbsJoinTheHaulWithTheirBonuses()
    {
        // The node is switched off before the scene is added to it, so the component never joins
        // an active node.
        var dormant = new Node();
        dormant.setActive(false);
        pickup.adventureScene = dormant.addComponent(new AdventureScene { land = Land.getInstance(1) });

        pickup.OnCollect(player);

        // With both bonuses certain, one herb becomes three. They wait in the haul, and the shop's
        // stock stays at 0.
        Assert.Equal((3, 0), (game.pickedMaterials[HERB], game.getMaterialNumber(HERB)));
        Assert.Contains(HERB, game.landRevealedMaterials[1]);
    }

    [Fact]
    public void inTheShopOneHerbGoesStraightIntoStock()
    {
        // The scene must be loaded first, because GameScene.instance is read from it below.
        host.loadScene("GameScene");
        game.addLostMaterial(HERB);
        pickup.gameScene = GameScene.instance;

        pickup.OnCollect(player);

        // One herb and not three: the bonuses are still set, but they do not count in the shop.
        // Collecting also takes the herb off the lost list.
        Assert.Equal(1, game.getMaterialNumber(HERB));
        Assert.Empty(game.getLostMaterials());
    }
}
