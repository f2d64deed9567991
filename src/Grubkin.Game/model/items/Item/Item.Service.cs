/*
 * Wears items down and carries out repairs, enchanting costs and level changes. Both repairs end
 * in renew, which fills the durability and reprices; level and extra-factor changes end in
 * reCalculateAttributes instead. The fee methods only compute an amount and charge nobody.
 */
namespace Grubkin.Game;

// Wear, and the services that the shop's machines perform on an item, with their fees.
public abstract partial class Item
{
    /// <summary>The share of the lost durability that a repair wins back; the rest comes off the maximum.</summary>
    public const float REPAIR_FACTOR = 0.8f;
    public const int UPGRADE_FACTOR_COST = 4;
    public const int INCR_MAX_DUR_FACTOR_COST = 1;

    const int CUSTOMER_SHARE_DIVISOR = 4;

    public void decreaseDurability(int points)
    {
        if (!isAvailable || isIndestructible())
            return;

        // A hit costs at least 1 point and stops at 0. Broken items returned above, so the owner
        // hears of a break once.
        durability = Math.Max(durability - Math.Max(points, 1), 0);
        if (isAvailable || owner == null)
            return;

        SoundManager.play("glass_broken");
        owner.equippedItemBroken(this);
    }

    public int getRepairCost() => scale(Const.REPAIR_PAYMENT, getPriceLevelFactor());

    public void repair()
    {
        if (maxDurability <= 0)
            return;

        float restored = REPAIR_FACTOR + PlayerSkill.effectFactorOf(PlayerSkill.Type.Repairer);
        // With 500 of 1000 left and a share of 0.8, the factor is 0.8 + 0.2 * 0.5 = 0.9: the new
        // maximum is 900, and 400 of the lost 500 are won back.
        renew(scale(maxDurability, restored + (1 - restored) * durability / maxDurability));
    }

    public int getAdvanceRepairCost(bool bForPlayer)
    {
        int cost = INCR_MAX_DUR_FACTOR_COST * calculatePrice(bConsiderDur: false);
        // Integer division drops the remainder: 103 becomes 25.
        return bForPlayer ? cost : cost / CUSTOMER_SHARE_DIVISOR;
    }

    public void repairMaxDurability()
    {
        // Near the cap the gain shrinks: 9500 becomes 9990.
        if (maxDurability < MAX_DURABILITY)
            renew(Math.Min(maxDurability + DEFAULT_DURABILITY, MAX_DURABILITY));
    }

    void renew(int newMaxDurability)
    {
        // The price depends on the maximum, hence the forced repricing.
        durability = maxDurability = newMaxDurability;
        evalPrice(bForce: true);
    }

    /// <summary>Each capacity point takes one piece more than the one before.</summary>
    public int getEnchantMaterialNumber(ItemAttr.Type type) =>
        Enumerable.Range(attrList.Count + 1, ItemAttr.getConsumedEnchantCapacity(type)).Sum();

    public int getEnchantCost(ItemAttr.Type type) => Const.ENCHANT_PAYMENT * getEnchantMaterialNumber(type);

    public int getUpgradeCost() => UPGRADE_FACTOR_COST * calculatePrice(bConsiderDur: false);

    public bool upgrade(int val = 1)
    {
        if (level + val <= getMaxLevel())
            return setLevel(level + val);

        MyUtils.logWarning($"{name} cannot be upgraded any more.");
        return false;
    }

    public bool downgrade(int val = 1)
    {
        // A strict comparison keeps the level at 1 or above.
        if (val < level)
            return setLevel(level - val);

        MyUtils.logWarning($"{name} cannot be downgraded any more.");
        return false;
    }

    public bool setLevel(int val)
    {
        if (val < 1 || val > getMaxLevel())
            return false;

        level = val;
        reCalculateAttributes();
        return true;
    }

    public void increaseExtraAttr(float val)
    {
        extraFactor = MathF.Min(extraFactor + val, MAX_EXTRA_FACTOR);
        reCalculateAttributes();
    }
}
