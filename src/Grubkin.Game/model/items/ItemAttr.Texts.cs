/*
 * Turns an attribute type into the texts the player reads: its name, its adjective for item names
 * and the description of an enchantment. getDescription chooses a sentence, fills in the name and
 * the value computed for the given item, then adds a footnote and a capacity note where they
 * apply. Types without a row in TRAITS yield an empty text or null instead of failing.
 */
using System.Globalization;

namespace Grubkin.Game;

// How attributes are named and explained to the player.
public sealed partial class ItemAttr
{
    const string SHIELD_ABSORBED_PERCENT = "50";

    public string getName() => getName(type);

    /// <summary>
    /// The ranges follow the declaration order of Type. A damage type and its resistance share one
    /// name key, so the suffix tells them apart. ExtraHp to ExtraInt get a prefix only for
    /// enchanting, and ExtraExp, which comes right after them, gets none.
    /// </summary>
    public static string getName(Type type, bool bForEnchant = false)
    {
        if (!TRAITS.TryGetValue(type, out Traits? traits))
            return "";

        string name = MyUtils.getString(traits.nameKey);
        return type switch
        {
            >= Type.FireDmg and <= Type.PoisonDmg => Words.join(name, MyUtils.getString("S_DAMAGE")),
            >= Type.FireResist and <= Type.PoisonResist => Words.join(name, MyUtils.getString("S_RESIST")),
            >= Type.ExtraHp and <= Type.ExtraInt when bForEnchant => getIncreasePrefix(bShorter: false) + name,
            Type.ExtraDamage or Type.Accuracy or Type.AttackSpeed or Type.ArmorClass or Type.MoveSpeed =>
                getExtraPrefix() + name,
            _ => name,
        };
    }

    public static string getExtraPrefix() => MyUtils.getString("S_EXTRA") + Words.separator;

    /// <summary>
    /// The blank is added for English only; elsewhere the prefix runs straight into the name.
    /// </summary>
    public static string getIncreasePrefix(bool bShorter) =>
        MyUtils.getString(bShorter ? "S_INCREASE_SHORT" : "S_INCREASE") + (GameManager.isEnglish() ? " " : "");

    /// <summary>The word it lends to an item's name; the elemental types have none of their own.</summary>
    public static string? getRelatedAdjString(Type type) =>
        getTraits(type).adjectiveKey is { } key ? MyUtils.getString(key) : null;

    public static string getPercentageValueStr(int val, int precise) => MyUtils.getPercentageValueStr(val, precise);

    /// <summary>What enchanting the item with this type would do.</summary>
    public static string getDescription(Type type, Item item)
    {
        if (!TRAITS.ContainsKey(type))
            return "";

        // Indestructible has no amount, and the shield text takes an interval and a percentage, so
        // both bypass the general sentence with its name and value.
        string text = type switch
        {
            Type.Indestructible => MyUtils.getString("S_ENCHANT_ATTR_INFO_INDESTRUCTIBLE"),
            Type.MagicalShield => MyUtils.getString(
                "S_ENCHANT_ATTR_INFO_MAGICAL_SHIELD",
                Monster.MAGICAL_SHILED_RECHARGE_INTERVAL,
                SHIELD_ABSORBED_PERCENT
            ),
            _ => Words.join(
                MyUtils.getString("S_ENCHANT_ATTR_INFO", getName(type), getValueText(type, item)),
                getFootnote(type)
            ),
        };
        int capacity = getConsumedEnchantCapacity(type);
        // The note appears for Indestructible (4), the two reflections and the four stat-absorbing
        // types (2 each).
        return capacity > 1
            ? $"{text}\n\n{MyUtils.getString("S_ENCHANT_ATTR_INFO_CONSUME_ENCHANT_CAPACITY", capacity)}"
            : text;
    }

    static string getValueText(Type type, Item item)
    {
        // The amount is scaled by this item's own factor, so one type can read differently on two
        // items.
        int amount = calculateValue(type, item.getAttrFactor());
        if (isValuePercentage(type))
            return getPercentageValueStr(amount, 1);

        string points = Words.join(
            amount.ToString(CultureInfo.InvariantCulture),
            MyUtils.getString("S_POINTS", amount)
        );
        return GameManager.isAsiaLanguage() && isEnglishSuffixName(type) ? " " + points : points;
    }

    /// <summary>
    /// Null means that there is nothing to add. AbsorbMP ends up there, as it is not in the ABSORB
    /// group.
    /// </summary>
    static string? getFootnote(Type type)
    {
        return type switch
        {
            Type.CriticalChance => MyUtils.getString("S_ENCHANT_ATTR_INFO_CRITICAL_HIT"),
            Type.StunResist => MyUtils.getString("S_ENCHANT_ATTR_INFO_STUN_RESIST"),
            Type.StunChance => withDuration("S_ENCHANT_ATTR_INFO_STUN"),
            Type.Curse => withDuration("S_ENCHANT_ATTR_INFO_CURSE"),
            Type.Slow => withDuration("S_ENCHANT_ATTR_INFO_SLOW"),
            Type.BreakArmor => withDuration("S_ENCHANT_ATTR_INFO_BREAK_ARMOR"),
            _ => isAbsorbAttributes(type) ? withDuration("S_ENCHANT_ATTR_INFO_ABSORB_ATTRBIUTE") : null,
        };

        // Takes the duration from the type's related effect, so a type that uses this needs its
        // own arm in getRelatedEffectType.
        string withDuration(string key) =>
            MyUtils.getString(key, Effect.getDefaultDuration(getRelatedEffectType(type)));
    }
}
