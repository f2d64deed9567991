namespace Grubkin.Game;

// What the monster carries: a weapon, an armour for each slot and a few potions.
public sealed partial class Monster
{
    public const int MAX_POTIONS = 8;

    const int LEVELS_PER_GEAR_LEVEL = 10;
    const int LEVELS_PER_POTION_LEVEL = 20;
    const int MIN_WEAR = 3;
    const int MAX_WEAR = 5;
    const int CRITICAL_WEAR_FACTOR = 3;

    public Weapon? weapon;
    public Dictionary<Armor.Type, Armor> armors = [];
    public List<Potion> potions = [];

    /// <summary>The level of the weapons and armour that suit its own level.</summary>
    public int getGearLevel() => Math.Min(level / LEVELS_PER_GEAR_LEVEL + 1, Weapon.MAX_LEVEL);

    /// <summary>The level of the potions that suit its own level.</summary>
    public int getPotionLevel() => Math.Min(level / LEVELS_PER_POTION_LEVEL + 1, Potion.MAX_LEVEL);

    public bool isAbleToEquipItem(Item item) => level >= item.getRequiredLevel() || isBoss(bIncludeHero: true);

    /// <summary>Puts an item on, in place of any in its slot. The caller rebuilds the numbers afterwards.</summary>
    public void feedItem(Item? item)
    {
        if (item is null)
        {
            MyUtils.logWarning("the item parameter is null!");
            return;
        }
        if (!isAbleToEquipItem(item))
        {
            MyUtils.log($"[{name}] the item level is too high... req lv: {item.getRequiredLevel()}");
            return;
        }

        item.bHasOwner = true;
        item.owner = this;
        switch (item)
        {
            case Weapon newWeapon:
                if (weapon != newWeapon)
                    weapon?.retire(Item.Fate.Replaced);
                weapon = newWeapon;
                break;
            case Armor armor:
                setArmor(armor.type, armor);
                break;
            case Potion potion:
                pocketPotion(potion);
                break;
        }
    }

    void pocketPotion(Potion potion)
    {
        if (!isAbleToCarryMorePotions())
        {
            if (!potion.bRecommended)
            {
                MyUtils.log("monster's potions is already in maximum.");
                return;
            }
            potions[^1].retire(Item.Fate.Replaced);
            removePotion(potions.Count - 1);
        }
        potions.Insert(0, potion);
    }

    public void removeWeapon() => weapon = null;

    public void setArmor(Armor.Type type, Armor arm)
    {
        if (getArmor(type) is { } worn && worn != arm)
            worn.retire(Item.Fate.Replaced);
        armors[type] = arm;
    }

    public Armor? getArmor(Armor.Type type) => armors.GetValueOrDefault(type);

    public void removeArmor(Armor.Type type) => armors.Remove(type);

    public void clearArmors() => armors.Clear();

    public Potion? getPotion(int index) => index >= 0 && index < potions.Count ? potions[index] : null;

    public bool isAbleToCarryMorePotions() => potions.Count < MAX_POTIONS;

    public void removePotion(int index)
    {
        if (getPotion(index) is not null)
            potions.RemoveAt(index);
    }

    public void removePotion(Potion pt) => potions.Remove(pt);

    public void clearPotions() => potions.Clear();

    public void checkPotionsDecayed()
    {
        foreach (Potion spoilt in potions.FindAll(potion => potion.calculateDurability() < 0))
        {
            potions.Remove(spoilt);
            spoilt.retire(Item.Fate.Spoilt);
        }
    }

    /// <summary>Stops counting a broken item. Health and mana stay: the blow that broke it must not heal.</summary>
    public void equippedItemBroken(Item aItem) => feedAttr(bRemainHpMp: true);

    public List<Item> getAllWeaponAndArmors() => weapon is null ? [.. armors.Values] : [weapon, .. armors.Values];

    List<Item> getCarriedItems() => [.. getAllWeaponAndArmors(), .. potions];

    public int getEquipmentsCount() => armors.Count + (weapon is null ? 0 : 1);

    /// <summary>The gear that is more than half worn out; the most worn first when sorted.</summary>
    public List<Item> getDamagedItems(bool bSort)
    {
        IEnumerable<Item> damaged = getAllWeaponAndArmors().Where(item => 2 * wear(item) > item.maxDurability);
        return [.. bSort ? damaged.OrderByDescending(wear) : damaged];

        static int wear(Item item) => item.maxDurability - item.durability;
    }

    /// <summary>
    /// The first of the gear that is more than half worn out and worn the most, as <see cref="getDamagedItems"/> sorted
    /// would put it first, found without a list.
    /// </summary>
    public Item? mostWornItem()
    {
        Item? worst = consider(null, weapon);
        foreach (var armor in armors.Values)
            worst = consider(worst, armor);
        return worst;

        static Item? consider(Item? worst, Item? item) =>
            item != null && 2 * wear(item) > item.maxDurability && (worst == null || wear(item) > wear(worst))
                ? item
                : worst;

        static int wear(Item item) => item.maxDurability - item.durability;
    }

    /// <summary>Wears down one random piece of armour that is still whole.</summary>
    public void decreaseItemDurabilityWhenHurt(bool bCritical)
    {
        Armor? struck = null;
        int whole = 0;
        foreach (Armor armor in armors.Values)
        {
            if (armor.isAvailable && MyUtils.randomInt(++whole) == 0)
                struck = armor;
        }
        struck?.decreaseDurability(
            MyUtils.randomIntWithin(MIN_WEAR, MAX_WEAR) * (bCritical ? CRITICAL_WEAR_FACTOR : 1)
        );
    }

    /// <summary>Something it would like to buy: gear for an empty or outgrown slot, or a potion.</summary>
    public Item? getAWishedItem()
    {
        // Asked each time a customer thinks of what it would buy: the list is kept, and only the wishes are new.
        var wishes = wishesWeighed ??= new(Armor.TOTAL_TYPE + MAX_POTIONS + 1);
        wishes.Clear();
        if (isWorthReplacing(weapon))
            wishes.Add(wishedWeapon(dreamWeapon, getGearLevel()));
        for (var slot = Armor.Type.Unknown + 1; (int)slot <= Armor.TOTAL_TYPE; slot++)
        {
            if (isWorthReplacing(getArmor(slot)))
                wishes.Add(wishedArmor(slot, getGearLevel()));
        }
        for (int i = potions.Count; i < MAX_POTIONS; i++)
            wishes.Add(wishedPotion(Potion.getRandomType(), getPotionLevel()));

        int kept = 0;
        for (int i = 0; i < wishes.Count; i++)
        {
            if (isAbleToEquipItem(wishes[i]))
                wishes[kept++] = wishes[i];
        }
        wishes.RemoveRange(kept, wishes.Count - kept);
        Item? wished = wishes.Count == 0 ? null : MyUtils.pickFrom(wishes);
        wishes.Clear();
        return wished;
    }

    [ThreadStatic]
    static List<Item>? wishesWeighed;

    /// <summary>
    /// Wishes that come out the same every time they are rolled, without a draw: a plain piece of a kind, type and
    /// level, with no attribute to name it by and no element to attune it to. Only its picture and the level it asks
    /// for are shown, so one rolled is kept for the next customer who wishes for it, rather than rolled again.
    /// </summary>
    [ThreadStatic]
    static Dictionary<(Item.Kind kind, int type, int level), Item>? plainWishes;

    [OnNewRun]
    static void forgetPlainWishes() => plainWishes?.Clear();

    static Weapon wishedWeapon(Weapon.Type type, int level) =>
        keptWish(Item.Kind.Weapon, (int)type, level) as Weapon
        ?? keepIfPlain(Weapon.getInstance(type, level, Item.Quality.Normal, false), (int)type, level);

    static Armor wishedArmor(Armor.Type type, int level) =>
        keptWish(Item.Kind.Armor, (int)type, level) as Armor
        ?? keepIfPlain(Armor.getInstance(type, level, Item.Quality.Normal, false), (int)type, level);

    /// <param name="type">Drawn by the caller, as a potion of no type given draws its type before it is rolled.</param>
    static Potion wishedPotion(Potion.Type type, int level) =>
        keptWish(Item.Kind.Potion, (int)type, level) as Potion
        ?? keepIfPlain(Potion.getInstance(type, level, Item.Quality.Normal, false), (int)type, level);

    static Item? keptWish(Item.Kind kind, int type, int level) =>
        plainWishes != null && plainWishes.TryGetValue((kind, type, level), out var kept) ? kept : null;

    /// <summary>
    /// A normal piece rolled without random factors draws only for a staff's element and for an adjective of its
    /// attributes; one with neither draws nothing, and every roll of it is alike.
    /// </summary>
    static T keepIfPlain<T>(T rolled, int type, int level)
        where T : Item
    {
        if (rolled.attrList.Count == 0 && rolled is not Weapon { isStaff: true })
            (plainWishes ??= [])[(rolled.kind, type, level)] = rolled;
        return rolled;
    }

    bool isWorthReplacing(Item? worn) => worn is null || (worn.level <= level / LEVELS_PER_GEAR_LEVEL && !worn.isEpic);

    /// <summary>True when an item is worth at least as much to this monster as what it has in that place.</summary>
    public bool checkItemValue(Item? item)
    {
        switch (item)
        {
            case null:
                MyUtils.logWarning("item is null!!");
                return false;
            case Weapon offered:
                return getWorth(weapon) <= getWorth(offered);
            case Armor offered:
                return (getArmor(offered.type)?.evalPrice(false) ?? 0) <= offered.evalPrice(false);
            default:
                return true;
        }
    }

    float getWorth(Weapon? wep) => wep is null ? 0 : getWeaponFamiliarFactor(wep) * wep.evalPrice(false);
}
