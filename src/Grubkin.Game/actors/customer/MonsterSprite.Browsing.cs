/*
 * Picks at most one item for a customer from the stock of a rack. browseItems shuffles the list,
 * filters it by the customer's level and applies the rule for the rack's kind. Weapons and armour
 * are weighed against what is worn. Only potions from a potion rack are checked against the
 * customer's money here; for the rest, a shortfall shows when the customer pays.
 */
namespace Grubkin.Game;

// A customer's taste: the one item, if any, that it wants from a rack.
public partial class MonsterSprite
{
    const int MAX_MANA_REGEN_OF_BUYER = 2;

    /// <summary>Shuffles the list that it is given.</summary>
    public Item? browseItems(List<Item>? items, Item.Kind targetKind)
    {
        if (items is null or [] || !isActionable)
            return null;

        MyUtils.shuffle(items);
        var withinReach = items.Where(isLevelEnoughFor);
        // A rack of Unknown kind gets a single random draw: if that item fails, nothing is taken,
        // even where another would have suited.
        Item? wanted = targetKind switch
        {
            Item.Kind.Unknown => MyUtils.pickFrom(items) is var item && isLevelEnoughFor(item) && wants(item)
                ? item
                : null,
            Item.Kind.Weapon => chooseWeapon(withinReach.OfType<Weapon>()),
            Item.Kind.Armor => chooseArmor(withinReach.OfType<Armor>()),
            Item.Kind.Potion => withinReach.FirstOrDefault(it => wants(it) && it.getAcutalPrice() <= dataobj.money),
            _ => null,
        };
        // There is no second choice: when the winner cannot be equipped, the result is null.
        return wanted != null && dataobj.isAbleToEquipItem(wanted) ? wanted : null;
    }

    public float caluclateWeaponValue(Weapon? wep) =>
        wep == null ? 0 : dataobj.getWeaponFamiliarFactor(wep) * wep.evalPrice();

    public float caluclateArmorValue(Armor? arm) => arm?.evalPrice() ?? 0;

    bool isLevelEnoughFor(Item item) => dataobj.level >= item.getRequiredLevel();

    bool wants(Item item) =>
        item switch
        {
            Weapon weapon => caluclateWeaponValue(weapon) > caluclateWeaponValue(dataobj.weapon),
            Armor armor => getGain(armor) > 0,
            Potion potion => dataobj.isAbleToCarryMorePotions() && (!potion.isManaPotion() || needsMana()),
            _ => false,
        };

    bool needsMana() =>
        dataobj.isWiseMonster() && dataobj.regenMp <= MAX_MANA_REGEN_OF_BUYER && dataobj.magics.Count > 0;

    /// <summary>
    /// An empty slot counts as 0, so a piece for it gains its whole value.
    /// </summary>
    float getGain(Armor armor) => caluclateArmorValue(armor) - caluclateArmorValue(dataobj.getArmor(armor.type));

    Weapon? chooseWeapon(IEnumerable<Weapon> weapons)
    {
        Weapon? best = null;
        float bestValue = caluclateWeaponValue(dataobj.weapon);
        foreach (var weapon in weapons)
        {
            float value = caluclateWeaponValue(weapon);
            // With a carried weapon worth 10 and Normal ones worth 12 and 20, both pass in turn
            // and 20 wins. A Favorite worth 15 met between them would end the search at once.
            if (value <= bestValue)
                continue;

            var familiarity = dataobj.getWeaponFamiliarLevel(weapon);
            if (familiarity == Monster.WeaponFamiliarLevel.Favorite)
                return weapon;
            // A kind that it hates is only better than bare hands.
            if (familiarity != Monster.WeaponFamiliarLevel.Terrible || bestValue <= 0)
                (best, bestValue) = (weapon, value);
        }
        return best;
    }

    /// <summary>
    /// The first piece for an empty slot beats any upgrade. Otherwise the largest gain above 0
    /// wins, and null comes back when there is none.
    /// </summary>
    Armor? chooseArmor(IEnumerable<Armor> armors) =>
        armors.FirstOrDefault(armor => dataobj.getArmor(armor.type) == null) ?? armors.Where(wants).MaxBy(getGain);
}
