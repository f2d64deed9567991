namespace Grubkin.Game;

// Rolling, crafting and copying items, and scaling their table values by level and factors.
public abstract partial class Item
{
    // Chances per mille. The epic chance depends on who makes the item.
    const int RARE_CHANCE = 100;
    const int MAGIC_CHANCE = 100;

    const float PROTOTYPE_PRICE_FACTOR = 0.5f;

    /// <summary>The shopkeeper skill that improves crafted items of this type.</summary>
    protected abstract PlayerSkill.Type masterySkill { get; }

    ItemMaker maker =>
        kind switch
        {
            Kind.Weapon => GameData.instance.weaponMaker,
            Kind.Armor => GameData.instance.armorMaker,
            _ => GameData.instance.potionMaker,
        };

    protected static T roll<T>(int type, int level, Quality quality, bool bRandomFactors)
        where T : Item, new()
    {
        var item = new T();
        item.initWithTypeValue(type);
        item.level = Math.Clamp(level, 1, item.getMaxLevel());
        item.quality = quality;
        if (quality == Quality.Unknown)
            item.decideQuality(bConsiderItemMaker: false);
        if (bRandomFactors)
            item.decideFactors();
        item.feedAttributes(bNew: true, bConsiderLevel: true, bConsiderQuality: true);
        item.evalPrice();
        return item;
    }

    /// <summary>The catalogue entry of a recipe; its price is the gold that crafting it costs.</summary>
    protected static T makePrototype<T>(int type, int level)
        where T : Item, new()
    {
        var item = new T { bPrototype = true, level = level };
        item.initWithTypeValue(type);
        item.feedAttributes(bNew: true, bConsiderLevel: true, bConsiderQuality: true);
        item.price = MyUtils.round(item.getBasePrice() * item.getPriceLevelFactor() * PROTOTYPE_PRICE_FACTOR);
        return item;
    }

    protected static List<T> listPrototypes<T>(int typeCount, bool bAll, int minLv, int maxLv)
        where T : Item, new()
    {
        var blank = new T();
        List<T> prototypes = [];
        for (int level = Math.Max(minLv, 1); level <= Math.Min(maxLv, blank.getMaxLevel()); level++)
        {
            for (int type = 1; type <= typeCount; type++)
            {
                if (bAll || isLearnedPrototype(blank.kind, type, level))
                    prototypes.Add(makePrototype<T>(type, level));
            }
        }
        return prototypes;
    }

    public static Quality getRandomQuality() =>
        (Quality)MyUtils.randomIntWithin((int)Quality.Normal, (int)Quality.Epic);

    public void decideQuality(bool bConsiderItemMaker)
    {
        int epicChance = bConsiderItemMaker ? maker.getEpicItemChance() : ItemMaker.BASE_EPIC_CHANCE;
        quality = (MyUtils.randomInt(1000) - epicChance) switch
        {
            < 0 => Quality.Epic,
            < RARE_CHANCE => Quality.Rare,
            < RARE_CHANCE + MAGIC_CHANCE => Quality.Magic,
            _ => Quality.Normal,
        };
    }

    public void decideFactors()
    {
        mainAttrFactor = bPrototype ? 1 : MyUtils.randomWithin(ATTR_FACTOR_MIN, ATTR_FACTOR_MAX);
        subAttrFactor = bPrototype ? 1 : MyUtils.randomWithin(ATTR_FACTOR_MIN, ATTR_FACTOR_MAX);
    }

    public void affectByItemMaker() => extraFactor += maker.getExtraQualityFactor();

    public void affectByPlayerSkill() => extraFactor += PlayerSkill.effectFactorOf(masterySkill);

    public void affectByFamiliarity() =>
        extraFactor +=
            Const.ITEM_EXTRA_QUALITY_PER_FAMILIAR * GameData.instance.getPrototypeFamiliar(kind, getType(), level);

    /// <summary>Turns a fresh prototype into the item that comes off the workbench. Nothing is paid here.</summary>
    public void craftFromPrototype()
    {
        bPrototype = false;
        decideQuality(bConsiderItemMaker: true);
        decideFactors();
        affectByItemMaker();
        affectByPlayerSkill();
        affectByFamiliarity();
        // A prototype's numbers already carry its level.
        feedAttributes(bNew: true, bConsiderLevel: false, bConsiderQuality: true);
        evalPrice(bForce: true);
    }

    public float getLevelFactor(bool bAttr) => getLevelFactor(kind, level, bAttr);

    public static float getLevelFactor(Kind kind, int level, bool bAttr) =>
        grow(kind, level, bAttr ? Const.ITEM_NEXT_LEVEL_ATTR_FACTOR : Const.ITEM_NEXT_LEVEL_FACTOR);

    // Potions have half as many levels, so each counts double.
    static float grow(Kind kind, int level, float step) => 1 + (level - 1) * (kind == Kind.Potion ? 2 * step : step);

    /// <summary>Scales the current numbers, so it runs once on numbers fresh from the table.</summary>
    public virtual void feedAttributes(bool bNew, bool bConsiderLevel, bool bConsiderQuality)
    {
        if (bNew)
            durability = maxDurability = MyUtils.round(subAttrFactor * DEFAULT_DURABILITY);

        float factor = getStatLevelFactor(bConsiderLevel) * ((isPotion ? mainAttrFactor : subAttrFactor) + extraFactor);
        hp = scale(hp, factor);
        mp = scale(mp, factor);
        con = scale(con, factor);
        str = scale(str, factor);
        dex = scale(dex, factor);
        inte = scale(inte, factor);
        r_extraExp = scale(r_extraExp, factor);
    }

    /// <summary>What the kind's own numbers are multiplied by.</summary>
    protected float getMainFactor(bool bConsiderLevel) =>
        getStatLevelFactor(bConsiderLevel) * (mainAttrFactor + extraFactor);

    float getStatLevelFactor(bool bConsiderLevel) => bConsiderLevel ? getLevelFactor(bAttr: false) : 1;

    protected static int scale(int value, float factor) => MyUtils.round(value * factor);

    /// <summary>Rebuilds the numbers after a change of level or factor. Name, wear and attribute types stay.</summary>
    public virtual void reCalculateAttributes()
    {
        string keptName = name;
        initWithTypeValue(getType());
        upgradeAdditionalAttrs();
        feedAttributes(bNew: false, bConsiderLevel: true, bConsiderQuality: false);
        evalPrice(bForce: true);
        name = keptName;
    }

    /// <summary>Brings a loaded item back within the rules; false when it was to be adjusted and has no owner.</summary>
    public bool verify(bool bAdjust)
    {
        if (bAdjust)
        {
            dropSurplusAttrs();
            extraFactor = MathF.Min(extraFactor, MAX_EXTRA_FACTOR);
            if (owner != null)
                downgradeToFit(owner.level);
        }
        reCalculateAttributes();
        return !bAdjust || owner != null;
    }

    void dropSurplusAttrs()
    {
        if (attrList.Count <= MAX_ITEM_ATTRS)
            return;

        MyUtils.logWarning($">>> have found buggy item: {getName()}, attribute count: {attrList.Count}");
        attrList.RemoveRange(MAX_ITEM_ATTRS, attrList.Count - MAX_ITEM_ATTRS);
    }

    void downgradeToFit(int ownerLevel)
    {
        int shortfall = getRequiredLevel() - ownerLevel;
        if (shortfall > 0)
            setLevel(Math.Max(level - (int)MathF.Ceiling((float)shortfall / requiredLevelGap), 1));
    }

    public void assignLevelByOwner()
    {
        if (owner != null)
            setLevel(owner.level / requiredLevelGap + 1);
    }

    /// <summary>Copies what all kinds share, but not the identity, the age or the place on a rack.</summary>
    public void copyAttr(Item target)
    {
        target.kind = kind;
        target.quality = quality;
        target.filename = filename;
        target.name = name;
        target.displayName = displayName;
        target.bPrototype = bPrototype;
        target.level = level;
        target.durability = durability;
        target.maxDurability = maxDurability;
        target.bTransformed = bTransformed;
        target.bNotForSale = bNotForSale;
        (target.hp, target.mp, target.r_extraExp) = (hp, mp, r_extraExp);
        (target.con, target.str, target.dex, target.inte) = (con, str, dex, inte);
        target.mainAttrFactor = mainAttrFactor;
        target.subAttrFactor = subAttrFactor;
        target.extraFactor = extraFactor;
        target.price = price;
        target.baseCraftedExp = baseCraftedExp;
        target.owner = owner;
        // Attributes are rescaled in place, so shared ones would let a copy's level change the original.
        target.attrList = attrList.ConvertAll(attr => attr.copy());
    }
}
