/*
 * Pins the arithmetic of item prices, selling factors, repairs, enchanting fees and recipe
 * materials to exact numbers. xUnit builds a new instance of the class for each test case, so the
 * sword made in the constructor starts fresh each time, and the steps inside one test build on
 * each other.
 */
using Mat = Grubkin.Game.ItemMaterial.Type;

namespace Grubkin.Game.Tests;

/// <summary>Prices, fees and materials.</summary>
public sealed class ItemServiceTests : NewGameTest
{
    readonly Weapon sword;

    public ItemServiceTests() =>
        sword = Weapon.getInstance(Weapon.Type.Sword, 1, Item.Quality.Normal, bRandomFactors: false);

    [Fact]
    public void thePriceFollowsAttributesDurabilityCounterAndSkill()
    {
        Assert.Equal(100, sword.price);
        // Three attributes lift the price from 100 to 246, and the three durability repairs after
        // them double that to 492.
        for (int i = 0; i < 3; i++)
            sword.feedNewAttr(ItemAttr.Type.ExtraHp);
        Assert.Equal(246, sword.price);
        for (int i = 0; i < 3; i++)
            sword.repairMaxDurability();
        Assert.Equal(492, sword.price);

        game.skillDic[PlayerSkill.Type.Weapon_Retailer] = 5;
        float skill = PlayerSkill.getInstance(PlayerSkill.Type.Weapon_Retailer).getEffectFactor();
        // The bonuses add up and do not multiply: the level 3 counter brings 0.2 on top of 1 +
        // skill.
        Assert.Equal(1 + skill, sword.getSellingFactor(), 0.0001f);
        Assert.Equal(
            1.2f + skill,
            sword.getSellingFactor(Equipment.getInstance(Equipment.Type.CheckoutCounter, 3)),
            0.0001f
        );
    }

    [Fact]
    public void repairsCostMaximumDurabilityUnlessTheItemCannotWear()
    {
        sword.decreaseDurability(499);
        sword.decreaseDurability(0);
        sword.repair();
        Assert.Equal((900, 900), (sword.durability, sword.maxDurability));

        // Wear brings 900 down to 800, yet 900 is expected at the end. The new attribute therefore
        // has to restore the lost 100 as well as stop the next 100.
        sword.decreaseDurability(100);
        sword.feedNewAttr(ItemAttr.Type.Indestructible);
        sword.decreaseDurability(100);
        Assert.Equal(900, sword.durability);
    }

    [Fact]
    public void eachEnchantmentTakesMoreThanTheLast()
    {
        Assert.Equal(100, sword.getEnchantCost(ItemAttr.Type.Slow));
        for (int i = 0; i < 5; i++)
            sword.feedExtraAttr();

        Assert.Equal(6 + 7 + 8 + 9, sword.getEnchantMaterialNumber(ItemAttr.Type.Indestructible));
    }

    [Fact]
    public void higherRecipesAlsoTakeTheGradeBelow()
    {
        // Three wood and two ore, then two ore and one wood: only the second needs topping up with ore.
        Assert.Equal(
            new()
            {
                [Mat.Wood_3] = 3,
                [Mat.Ore_3] = 2,
                [Mat.Wood_2] = 1,
            },
            Weapon.getPrototype(Weapon.Type.Spear, 3).getMaterials()
        );
        // Dictionaries are compared by key and value, so the order in which the materials were
        // added does not matter.
        Assert.Equal(
            new()
            {
                [Mat.Wood_2] = 10,
                [Mat.Ore_2] = 20,
                [Mat.Ore_1] = 10,
            },
            Armor.getPrototype(Armor.Type.Helm, 1).getMaterialsForUpgrade()
        );
        Assert.Equal(new() { [Mat.Ore_1] = 1 }, Armor.getPrototype(Armor.Type.Helm, 1).getMaterialsForDecompose());
    }

    /// <summary>
    /// The sword costs 50 gold. One coin or one ore short must refuse the whole deal.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(49, 0, false)]
    [InlineData(50, 1, false)]
    public void craftingTakesEverythingOrNothing(int gold, int missingOre, bool bPaid)
    {
        host.loadScene("GameScene");
        game.playerData.money = gold;
        // The stock is exactly one recipe, so a successful craft leaves nothing and the ore
        // removed next makes it fall short.
        game.materials = sword.getMaterials();
        game.materials[Mat.Ore_1] -= missingOre;
        // Counted after the ore is taken out, so a refused craft is compared with what was really
        // in stock.
        int stock = game.materials.Values.Sum();

        Assert.Equal(bPaid, sword.consumeResource());

        // A refusal has to leave both gold and materials as they were, not only return false.
        Assert.Equal(bPaid ? (0, 0) : (gold, stock), (game.playerData.money, game.materials.Values.Sum()));
    }
}
