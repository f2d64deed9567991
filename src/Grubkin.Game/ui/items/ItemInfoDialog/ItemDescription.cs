/*
 * Builds the text that describes a weapon, an armor or a potion. Each public `of` overload creates
 * a private builder, chains one call per property and joins the collected lines with newlines. The
 * chain methods return the builder whether or not they added a line, so a property can drop out
 * without breaking the chain. The order of the calls is the order on screen.
 */
namespace Grubkin.Game;

/// <summary>Puts an item's properties into words, one a line. What an item does not have is left out.</summary>
sealed class ItemDescription
{
    readonly List<string> lines = [];

    ItemDescription(Item item)
    {
        // A prototype gets no quality line, so its text starts with the first property that has
        // something to say.
        if (!item.bPrototype)
            lines.Add(qualityLine(item));
    }

    /// <summary>
    /// ItemInfoDialog also measures the width of this text to place the extra factor right behind
    /// it, so it must stay identical to the first line that the constructor adds.
    /// </summary>
    public static string qualityLine(Item item) =>
        MyUtils.fieldLine(MyUtils.getString("S_QUALITY"), ItemKit.qualityText(item));

    /// <summary>
    /// Attack speed goes through field and is written whatever its value, while the range and the
    /// rates below it vanish at zero. The multi-attack remark depends on the weapon type, not on a
    /// figure.
    /// </summary>
    public static string of(Weapon weapon) =>
        new ItemDescription(weapon)
            .field("S_ATTACK_SPEED", MyUtils.getPercentageValueStr(weapon.r_attackSpeed, 1))
            .number("S_ATTACK_RANGE", weapon.attackRange)
            .remark(weapon.type == Weapon.Type.Spear, "S_MULTI_ATTACK", Weapon.SPEAR_MAX_TARGETS)
            .rate("S_ATTR_CRITICAL_HIT_CHANCE", weapon.r_criticalChance)
            .rate("S_ATTR_STUN_CHANCE", weapon.r_stunChance)
            .rate("S_ATTR_EXTRA_EXP", weapon.r_extraExp)
            .appendBaseAttrDesc(weapon)
            .appendAdditionalAttrDesc(weapon)
            .ToString();

    public static string of(Armor armor) =>
        new ItemDescription(armor)
            .rate("S_ATTR_MOVE_SPEED", armor.r_moveSpeed, ItemAttr.getExtraPrefix())
            .rate("S_ATTR_EXTRA_EXP", armor.r_extraExp)
            .number("S_ATTR_REGEN_HP", armor.regenHp)
            .number("S_ATTR_REGEN_MP", armor.regenMp)
            .rate("S_ATTR_STUN_RESIST_CHANCE", armor.r_stunResist)
            .appendBaseAttrDesc(armor)
            .appendAdditionalAttrDesc(armor)
            .ToString();

    public static string of(Potion potion) =>
        new ItemDescription(potion)
            .duration("S_EFFECT_TIME", potion.effectTime)
            .appendBaseAttrDesc(potion)
            .number("S_INCR_DMG", potion.dmg)
            .rate("S_INCR_ACCURACY", potion.r_accuracy)
            .rate("S_INCR_CRITICAL_HIT", potion.r_criticalChance)
            .number("S_INCR_AC", potion.ac)
            .rate("S_INCR_DODGE", potion.r_dodgeChance)
            .rate("S_INCR_FIRE_RESIST", potion.r_fireResist)
            .rate("S_INCR_ICE_RESIST", potion.r_iceResist)
            .rate("S_INCR_LIGHTNING_RESIST", potion.r_lightningResist)
            .rate("S_INCR_POISON_RESIST", potion.r_poisonResist)
            .remark(potion.bResurrect, "S_POTION_RESURRECT_DESC")
            .remark(potion.bTransform, "S_POTION_TRANSFORM_DESC")
            .remark(potion.bGiant, "S_POTION_GIANT_DESC")
            .number("S_ATTR_REGEN_HP", potion.regenHp)
            .number("S_ATTR_REGEN_MP", potion.regenMp)
            .ToString();

    public override string ToString() => string.Join('\n', lines);

    /// <summary>
    /// Shared by weapons, armor and potions. A potion restores HP and MP where other items raise
    /// them, so those two labels depend on the kind and the other four do not.
    /// </summary>
    ItemDescription appendBaseAttrDesc(Item item) =>
        number(item.isPotion ? "S_RESTORE_HP" : "S_INCR_HP", item.hp)
            .number(item.isPotion ? "S_RESTORE_MP" : "S_INCR_MP", item.mp)
            .number("S_INCR_CON", item.con)
            .number("S_INCR_STR", item.str)
            .number("S_INCR_DEX", item.dex)
            .number("S_INCR_INT", item.inte);

    ItemDescription appendAdditionalAttrDesc(Item item)
    {
        // Those that adjust the item are already counted in its own figures.
        foreach (var (type, value) in item.getOverallAttrValueDic())
        {
            if (!ItemAttr.isAbleToAdjustItem(type))
                add(ItemKit.attributeText(type, value, bForEnchant: false));
        }
        return this;
    }

    /// <summary>
    /// Zero and negative values add nothing: 0 or -3 leaves no line, 5 gives one.
    /// </summary>
    ItemDescription number(string key, int value) => value > 0 ? field(key, MyUtils.amount(value)) : this;

    ItemDescription rate(string key, int perMille, string prefix = "") =>
        perMille > 0 ? field(key, MyUtils.getPercentageValueStr(perMille, 1), prefix) : this;

    ItemDescription duration(string key, int seconds) =>
        seconds > 0 ? field(key, MyUtils.getString("S_SECONDS", seconds)) : this;

    /// <summary>
    /// For properties that either hold or do not. The args are handed to the text lookup along with
    /// the key.
    /// </summary>
    ItemDescription remark(bool bApplies, string key, params ReadOnlySpan<object?> args) =>
        bApplies ? add(MyUtils.getString(key, args)) : this;

    /// <summary>
    /// The prefix goes before the whole line, label included, not before the value.
    /// </summary>
    ItemDescription field(string key, string value, string prefix = "") =>
        add(prefix + MyUtils.fieldLine(MyUtils.getString(key), value));

    ItemDescription add(string line)
    {
        lines.Add(line);
        return this;
    }
}
