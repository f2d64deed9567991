/*
 * Rolls a weapon, armour and potions from a kit chosen by human kind, and improves that kit when
 * the enemy type is not Normal. The enemy type, level and dream weapon must therefore be settled
 * before feedHumanItems runs. Each piece goes through feedItem, which may turn it down.
 */
namespace Grubkin.Game;

// The random gear of human enemies. Bosses and heroes get theirs from MonsterCust.
public sealed partial class Monster
{
    const float MIN_ELITE_ITEM_FACTOR = 1.2f;
    const float MAX_ELITE_ITEM_FACTOR = 1.5f;
    const int MIN_ELITE_ARMOR_CHANCE = 70;

    static readonly ItemAttr.Type[] ELITE_ARMOR_ATTRS =
    [
        ItemAttr.Type.ExtraHp,
        ItemAttr.Type.RegenHp,
        ItemAttr.Type.DodgeChance,
    ];

    /// <summary>How well a human is kitted out; the chances are per cent for each slot.</summary>
    readonly record struct HumanKit(Item.Quality quality, int armorChance, int potionChance)
    {
        /// <summary>
        /// A Bowman's 20 for armour doubles to 40 and is lifted to 70, while his 10 for potions
        /// becomes 20.
        /// </summary>
        public HumanKit forElite() =>
            new(Item.Quality.Epic, Math.Max(2 * armorChance, MIN_ELITE_ARMOR_CHANCE), 2 * potionChance);
    }

    HumanKit getHumanKit() =>
        type switch
        {
            Type.Guard => new(Item.Quality.Normal, 50, 5),
            Type.Bowman => new(Item.Quality.Normal, 20, 10),
            Type.Knight => new(Item.Quality.Magic, 60, 10),
            Type.Wizard => new(Item.Quality.Magic, 40, 15),
            Type.Priest => new(Item.Quality.Magic, 40, 20),
            Type.Lord => new(Item.Quality.Rare, 80, 25),
            Type.King => new(Item.Quality.Epic, 100, 30),
            _ => new(Item.Quality.Normal, 20, 5),
        };

    public void feedHumanItems()
    {
        bool bMarked = enemyType != EnemyType.Normal;
        HumanKit kit = bMarked ? getHumanKit().forElite() : getHumanKit();

        // The weapon depends on no chance, unlike the armour and potions below.
        feedHumanGear(Weapon.getInstance(dreamWeapon, getGearLevel(), kit.quality, true), bMarked);
        foreach (Armor.Type slot in Armor.getTypeList())
        {
            if (MyUtils.chance(kit.armorChance))
                feedHumanGear(Armor.getInstance(slot, getGearLevel(), kit.quality, true), bMarked);
        }
        // Each place is rolled separately, so a chance of 5 over eight places averages 0.4
        // potions.
        for (int i = 0; i < MAX_POTIONS; i++)
        {
            if (MyUtils.chance(kit.potionChance))
                feedItem(Potion.getInstance(Potion.Type.Unknown, getPotionLevel(), kit.quality, false));
        }
        // feedItem does not rebuild the numbers, so one rebuild here counts all the gear.
        feedAttr();
    }

    void feedHumanGear(Item gear, bool bMarked)
    {
        // One roll serves both factors, so main and sub attributes grow by the same share.
        if (bMarked)
            gear.mainAttrFactor = gear.subAttrFactor = MyUtils.randomWithin(
                MIN_ELITE_ITEM_FACTOR,
                MAX_ELITE_ITEM_FACTOR
            );
        if (bMarked && gear.isArmor)
        {
            foreach (ItemAttr.Type attr in ELITE_ARMOR_ATTRS)
                gear.feedNewAttr(attr);
        }
        feedItem(gear);
    }
}
