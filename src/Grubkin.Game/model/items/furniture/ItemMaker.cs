/*
 * Keeps one workshop's level, the points spent on its attributes and its current order. Each
 * successful upgrade takes money from GameData, raises the level and can add one attribute point.
 * Speed, epic chance and extra quality are worked out from those points at each call, so nothing
 * has to be refreshed after an upgrade, a reset or a load. Only the identity, type, level and
 * points are saved.
 */
namespace Grubkin.Game;

/// <summary>One of the shop's three workshops: its upgrades and the order it is working on.</summary>
public sealed class ItemMaker : MyJsonObject
{
    /// <summary>
    /// The numbers are saved, and getEpicItemChance counts from WeaponMaker, so keep the order and
    /// the values.
    /// </summary>
    public enum Type
    {
        Unknown,
        WeaponMaker,
        ArmorMaker,
        PotionMaker,
    }

    /// <summary>What an upgrade can be spent on.</summary>
    public enum Attribute
    {
        Unknown,
        ProductionSpeed,
        EpicItemChance,
        ExtraQuality,
    }

    public const int MAX_LEVEL = 5;
    public const float PRODUCTION_SPEED_PER_LEVEL = 0.25f;
    public const int BASE_EPIC_CHANCE = 50;
    public const int EPIC_CHANCE_PER_LEVEL = 10;
    public const float EXTRA_FACTOR_PER_LEVEL = 0.05f;
    public const float UPGRADE_DURATION = 3f;

    /// <summary>
    /// The price given for a level outside 1 to MAX_LEVEL, such as the one after the last.
    /// </summary>
    const int UNAFFORDABLE = 999_999;
    /// <summary>
    /// Entry 0 is the price of level 1. There must be an entry for each level up to MAX_LEVEL, or
    /// getBuildCost would index past the end.
    /// </summary>
    static readonly int[] BUILD_COSTS = [1_000, 3_000, 10_000, 30_000, 100_000];

    public string guid = "";
    public Type type;

    /// <summary>0 until it is built.</summary>
    public int level;
    public Dictionary<Attribute, int> attrDic = [];

    // The order under way is not saved: after loading, every workshop is idle.
    public Item? buildingItem;
    public float buildingPercent;
    public int remainBuildNumber;
    public int lastBuildNumber = 1;

    public static ItemMaker getInstance(Type type) => new() { type = type, guid = ModelId.create() };

    /// <summary>The gold it takes to reach a level from the one below.</summary>
    public static int getBuildCost(int level) => level is >= 1 and <= MAX_LEVEL ? BUILD_COSTS[level - 1] : UNAFFORDABLE;

    public bool isAlreadyBuilt() => level > 0;

    public string getName() =>
        type switch
        {
            Type.WeaponMaker => MyUtils.getString("S_WEAPON_MAKER_NAME"),
            Type.ArmorMaker => MyUtils.getString("S_ARMOR_MAKER_NAME"),
            Type.PotionMaker => MyUtils.getString("S_POTION_MAKER_NAME"),
            _ => "",
        };

    public string getSpriteName() =>
        type switch
        {
            Type.WeaponMaker => "store_weapon_maker",
            Type.ArmorMaker => "store_armor_maker",
            Type.PotionMaker => "store_potion_maker",
            _ => "",
        };

    /// <summary>
    /// An attribute without a point has no entry and counts as 0.
    /// </summary>
    public int getAttrLevel(Attribute attribute) => attrDic.GetValueOrDefault(attribute);

    public void incraseAttrLevel(Attribute attribute) => attrDic.increase(attribute, 1);

    /// <summary>
    /// A multiplier: 1 without points, 1.75 with three.
    /// </summary>
    public float getProductionSpeed() => 1 + PRODUCTION_SPEED_PER_LEVEL * getAttrLevel(Attribute.ProductionSpeed);

    /// <summary>Per mille.</summary>
    public int getEpicItemChance()
    {
        // Two points give 50 + 2 * 10 = 70, which is 7 percent.
        int chance = BASE_EPIC_CHANCE + EPIC_CHANCE_PER_LEVEL * getAttrLevel(Attribute.EpicItemChance);
        if (type == Type.Unknown)
            return chance;

        // The distance from WeaponMaker picks the player skill: 0 for weapons, 1 for armor, 2 for
        // potions. The skill types from Blacksmith on must therefore stand in the same order as
        // the workshops. Unknown has returned above, as its distance would be -1.
        return chance + PlayerSkill.effectValueOf(PlayerSkill.Type.Blacksmith + (type - Type.WeaponMaker));
    }

    public float getExtraQualityFactor() => EXTRA_FACTOR_PER_LEVEL * getAttrLevel(Attribute.ExtraQuality);

    /// <summary>
    /// 1,000 for a workshop that is not built yet, and UNAFFORDABLE at the top level.
    /// </summary>
    public int getUpgradeCost() => getBuildCost(level + 1);

    /// <summary>Pays for the next level and puts its point into the attribute; building takes none.</summary>
    public bool upgrade(Attribute attribute = Attribute.Unknown)
    {
        // The level is tested first, so a finished workshop never gets as far as asking for money.
        // A refused payment leaves the level and points unchanged.
        if (level >= MAX_LEVEL || !GameData.instance.decreaseMoney(getUpgradeCost(), false))
            return false;

        if (attribute != Attribute.Unknown)
            incraseAttrLevel(attribute);
        // Raised only after the payment, as the cost is looked up from the old level.
        level++;
        return true;
    }

    /// <summary>
    /// Goes back to a built workshop at level 1 without points, not to an unbuilt one; guid and
    /// type stay.
    /// </summary>
    public void reset()
    {
        level = 1;
        attrDic.Clear();
    }

    public override JsonObject toJSON() =>
        new()
        {
            ["guid"] = guid,
            ["type"] = (int)type,
            ["level"] = level,
            ["attrDic"] = Dic2JsonObject(attrDic),
        };

    protected override void readJSON(JsonObject json)
    {
        json.read("guid", out guid);
        json.read("type", out type);
        json.read("level", out level);
        attrDic = JsonObject2Dic<Attribute, int>(json.get<JsonObject>("attrDic"));
    }

    public override string ToString() =>
        $"[{type}: {guid}] level: {level}, speed: {getProductionSpeed()}, epic chance: {getEpicItemChance()}";
}
