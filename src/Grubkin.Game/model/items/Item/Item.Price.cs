/*
 * Multiplies base price, level, attribute and durability factors into a gold price, and scales
 * base experience in a similar way. evalPrice keeps the result in price, where it stays until a
 * forced call, so a change to the item shows only after repricing. The shop's mark-up is applied
 * on top at sale and is not stored.
 */
namespace Grubkin.Game;

// What an item is worth, in gold and in the shopkeeper's experience.
public abstract partial class Item
{
    public const int BASE_ENCHANT_EXP = 50;
    public const int BASE_REPAIR_EXP = 15;

    const float PRICE_GROWTH_PER_ATTR = 1.35f;
    const float EXP_GROWTH_PER_ATTR = 1.2f;
    const float MAIN_FACTOR_WEIGHT = 1.3f;
    const float SUB_FACTOR_WEIGHT = 0.7f;

    /// <summary>
    /// The weights add up to 2, so two factors of 1 give 1. A main factor of 1.5 with a sub factor
    /// of 0.5 gives 1.15; swapped, they give 0.85.
    /// </summary>
    float workmanship => (MAIN_FACTOR_WEIGHT * mainAttrFactor + SUB_FACTOR_WEIGHT * subAttrFactor) / 2;

    PlayerSkill.Type retailerSkill =>
        kind switch
        {
            Kind.Weapon => PlayerSkill.Type.Weapon_Retailer,
            Kind.Armor => PlayerSkill.Type.Armor_Retailer,
            _ => PlayerSkill.Type.Potion_Retailer,
        };

    public float getPriceLevelFactor() => grow(kind, level, Const.ITEM_NEXT_LEVEL_PRICE_FACTOR);

    /// <summary>
    /// Growth compounds with each attribute: two of them multiply the price by 1.35 squared, about
    /// 1.82. A potion's attributes do not count.
    /// </summary>
    public float getPriceAttrFactor() =>
        isPotion
            ? mainAttrFactor + extraFactor
            : (extraFactor + workmanship) * MathF.Pow(PRICE_GROWTH_PER_ATTR, attrList.Count);

    /// <summary>
    /// Follows the maximum, not the present wear: 4000 gives 2, and 250 gives 0.5.
    /// </summary>
    public float getPriceDurabilityFactor() => MathF.Sqrt((float)maxDurability / DEFAULT_DURABILITY);

    public int calculatePrice(bool bConsiderDur) =>
        MyUtils.round(
            (bConsiderDur ? getPriceDurabilityFactor() : 1)
                * getPriceAttrFactor()
                * getPriceLevelFactor()
                * getBasePrice()
        );

    /// <summary>The stored price, worked out first when there is none yet or when forced.</summary>
    public int evalPrice(bool bForce = false)
    {
        if (price == 0 || bForce)
            price = calculatePrice(bConsiderDur: true);
        return price;
    }

    /// <summary>The retailer skill's mark-up plus that of the given counter, or else of the shop's best one.</summary>
    public float getSellingFactor(Equipment? eq = null)
    {
        float skillFactor = 1 + PlayerSkill.effectFactorOf(retailerSkill);
        float counterFactor = eq?.getSellingFactor() ?? GameScene.getHighestSellingFactor();
        // Margins are added, not multiplied: a skill of 0.1 and a counter of 1.25 give 1.35. A
        // counter at 1 or below changes nothing.
        return counterFactor > 1 ? counterFactor - 1 + skillFactor : skillFactor;
    }

    /// <summary>What a customer pays at the counter.</summary>
    public int getAcutalPrice(Equipment? eq = null) => scale(price, getSellingFactor(eq));

    public float getExpLevelFactor() => grow(kind, level, Const.ITEM_NEXT_LEVEL_EXP_FACTOR);

    /// <summary>
    /// Unlike the price, this leaves extraFactor out.
    /// </summary>
    public float getExpAttrFactor() =>
        isPotion ? mainAttrFactor : workmanship * MathF.Pow(EXP_GROWTH_PER_ATTR, attrList.Count);

    public int getCraftedExp() =>
        scale(baseCraftedExp, getExpAttrFactor() * getExpLevelFactor() * Const.PLAYER_EXP_FACTOR);

    public int getUpgradeExp() => getCraftedExp();

    public int getEnchantedExp() => scale(BASE_ENCHANT_EXP, getExpLevelFactor() * Const.PLAYER_EXP_FACTOR);

    public int getRepairExp() => scale(BASE_REPAIR_EXP, getExpLevelFactor() * Const.PLAYER_EXP_FACTOR);
}
