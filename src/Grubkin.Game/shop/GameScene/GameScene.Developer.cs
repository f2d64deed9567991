namespace Grubkin.Game;

// The three buttons of the developer's panel.
public sealed partial class GameScene
{
    /// <summary>Grants gold, gems and materials.</summary>
    public override void testing1()
    {
        game.increaseMoney(100_000);
        game.increaseGem(100);
        foreach (var material in game.materials.Keys.Append(ItemMaterial.getRandomType()).ToList())
            game.increaseMaterial(material, 100);
        showPlayerInfo();
    }

    /// <summary>Puts a random weapon and a random piece of armour on the racks.</summary>
    public override void testing2()
    {
        foreach (var item in (Item[])[Weapon.getInstance(), Armor.getInstance()])
            getASuitableRack(item)?.addItem(item);
        showItems();
    }

    /// <summary>Brings a crowd.</summary>
    public override void testing3() => TempData.instance.remainPromotionMonsterWaves++;
}
