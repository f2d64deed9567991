namespace Grubkin.Game;

/// <summary>One enchantment on an item: a type and an amount that follows the item's level and workmanship.</summary>
public sealed partial class ItemAttr : MyJsonObject
{
    public const int TOTAL_TYPE = 40;
    public const int BASE_ELEMENTAL_DMG = 6;
    public const int BASE_ELEMENTAL_RESIST = 40;

    const int INDESTRUCTIBLE_VALUE = 999;

    public Type type;

    /// <summary>The item's attribute factor when the value was last worked out.</summary>
    public float factor;

    /// <summary>Per mille for the types shown as a percentage, otherwise plain points.</summary>
    public int value;

    public static ItemAttr getInstance(Type type, float factor) =>
        new()
        {
            type = type,
            factor = factor,
            value = calculateValue(type, factor),
        };

    public static Type getRandomTypeByList(IReadOnlyList<Type> list) => MyUtils.pickFrom(list);

    public static ItemAttr getRandomOffensiveInstance(float factor) => draw(OFFENSIVE, factor);

    public static ItemAttr getRandomDefensiveInstance(float factor) => draw(DEFENSIVE, factor);

    public static ItemAttr getRandomExtraInstance(float factor) => draw(EXTRA, factor);

    public static ItemAttr getRandomElementalDamageInstance(float factor) => draw(ELEMENTAL_DAMAGE, factor);

    public static ItemAttr getRandomElementalResistInstance(float factor) => draw(ELEMENTAL_RESIST, factor);

    public static ItemAttr getRandomSpecialInstance(float factor) => draw(SPECIAL, factor);

    static ItemAttr draw(Type[] group, float factor) => getInstance(getRandomTypeByList(group), factor);

    /// <summary>A type the player has yet to learn, or <see cref="Type.Unknown"/> when none is left.</summary>
    public static Type getNewUnlockedAttrType() =>
        getLockedAttrTypeList() is [_, ..] locked ? getRandomTypeByList(locked) : Type.Unknown;

    public static int calculateValue(Type type, float factor) =>
        type == Type.Indestructible ? INDESTRUCTIBLE_VALUE : MyUtils.round(factor * getTraits(type).amount);

    public int calculateValue() => value = calculateValue(type, factor);

    public ItemAttr copy() => (ItemAttr)MemberwiseClone();

    public int getConsumedEnchantCapacity() => getConsumedEnchantCapacity(type);

    public ItemMaterial.Type getRequiredMaterialType() => getRequiredMaterialType(type);

    public bool isValuePercentage() => isValuePercentage(type);

    public bool isNoValue() => isNoValue(type);

    public override JsonObject toJSON() =>
        new()
        {
            ["type"] = (int)type,
            ["factor"] = factor,
            ["value"] = value,
        };

    protected override void readJSON(JsonObject json)
    {
        json.read("type", out type);
        json.read("factor", out factor);
        json.read("value", out value);
    }

    public override string ToString() => $"[ItemAttr: {type}] factor: {factor}, value: {value}";
}
