/*
 * Holds the fixed data behind every attribute type: the enum, a table with base amount, material
 * and text keys, and the groups that the lists and tests read. Four groups, OFFENSIVE, DEFENSIVE,
 * EXTRA and SPECIAL, share out the forty types without overlap (19, 13, 7 and 1), while the
 * elemental and absorbing groups are subsets of the first two. A new type therefore needs an enum
 * member, a TRAITS row, a place in one of the four groups and a look at the range patterns, which
 * depend on the enum's order.
 */
using Mat = Grubkin.Game.ItemMaterial.Type;

namespace Grubkin.Game;

// The forty attribute types, their groups and their fixed numbers.
public sealed partial class ItemAttr
{
    /// <summary>
    /// The order carries meaning: getName, isValuePercentage and isAbleToAdjustItem test ranges of
    /// neighbours, so a member inserted between two others may silently join a range.
    /// </summary>
    public enum Type
    {
        /// <summary>
        /// Must stay first, because getAllTypeList leaves out the first value. It has no TRAITS row
        /// and belongs to no group.
        /// </summary>
        Unknown,
        CriticalChance,
        StunChance,
        LifeSteal,
        /// <summary>
        /// Opens the range up to AttackSpeed that isAbleToAdjustItem accepts; LifeSteal, just
        /// above, is outside it.
        /// </summary>
        DodgeChance,
        RegenHp,
        RegenMp,
        FireDmg,
        IceDmg,
        LightningDmg,
        PoisonDmg,
        /// <summary>
        /// The four resistances are percentages, while the four damage types above them are plain
        /// points.
        /// </summary>
        FireResist,
        IceResist,
        LightningResist,
        PoisonResist,
        ExtraHp,
        ExtraMp,
        ExtraCon,
        ExtraStr,
        ExtraDex,
        ExtraInt,
        /// <summary>
        /// From here to Slow the values are percentages; BreakArmor, next after Slow, is a plain
        /// number.
        /// </summary>
        ExtraExp,
        ExtraDamage,
        Accuracy,
        AttackSpeed,
        Knockback,
        Curse,
        Slow,
        BreakArmor,
        ArmorClass,
        MoveSpeed,
        MagicalShield,
        PhysicalDamageReflection,
        MagicalDamageReflection,
        AbsorbMP,
        AbsorbCon,
        AbsorbStr,
        AbsorbDex,
        AbsorbInt,
        Indestructible,
        StunResist,
    }

    /// <summary>A type's value at factor 1, the material that enchants it, and its text keys.</summary>
    sealed record Traits(int amount, Mat material, string nameKey, string? adjectiveKey = null);

    /// <summary>
    /// Stands in for a type without a row, so that readers get amount 0, an unknown material and no
    /// adjective without testing for null.
    /// </summary>
    static readonly Traits NO_TRAITS = new(0, Mat.Unknown, "");

    // csharpier-ignore
    static readonly Dictionary<Type, Traits> TRAITS = new()
    {
        [Type.CriticalChance] = new(20, Mat.FeatherManticore, "S_ATTR_CRITICAL_HIT_CHANCE", "S_SUB_ADJ_CRITICAL"),
        [Type.StunChance] = new(10, Mat.FeatherOwlbear, "S_ATTR_STUN_CHANCE", "S_SUB_ADJ_STUN"),
        [Type.LifeSteal] = new(3, Mat.MagicalDustOrange, "S_ATTR_LIFE_STEAL", "S_SUB_ADJ_LIFE_STEAL"),
        [Type.DodgeChance] = new(10, Mat.FeatherGriffin, "S_ATTR_DODGE", "S_SUB_ADJ_DODGE"),
        [Type.RegenHp] = new(2, Mat.FeatherPhoenix, "S_ATTR_REGEN_HP", "S_SUB_ADJ_REGEN_HP"),
        [Type.RegenMp] = new(1, Mat.FeatherPhoenix, "S_ATTR_REGEN_MP", "S_SUB_ADJ_REGEN_MP"),
        [Type.FireDmg] = new(BASE_ELEMENTAL_DMG, Mat.CrystalRed, "S_ELEMENTAL_ADJ_FIRE"),
        [Type.IceDmg] = new(BASE_ELEMENTAL_DMG, Mat.CrystalBlue, "S_ELEMENTAL_ADJ_ICE"),
        [Type.LightningDmg] = new(BASE_ELEMENTAL_DMG, Mat.CrystalYellow, "S_ELEMENTAL_ADJ_LIGHTNING"),
        [Type.PoisonDmg] = new(BASE_ELEMENTAL_DMG, Mat.CrystalGreen, "S_ELEMENTAL_ADJ_POISON"),
        [Type.FireResist] = new(BASE_ELEMENTAL_RESIST, Mat.HeatOfTreeRed, "S_ELEMENTAL_ADJ_FIRE"),
        [Type.IceResist] = new(BASE_ELEMENTAL_RESIST, Mat.HeatOfTreeBlue, "S_ELEMENTAL_ADJ_ICE"),
        [Type.LightningResist] = new(BASE_ELEMENTAL_RESIST, Mat.HeatOfTreeYellow, "S_ELEMENTAL_ADJ_LIGHTNING"),
        [Type.PoisonResist] = new(BASE_ELEMENTAL_RESIST, Mat.HeatOfTreeGreen, "S_ELEMENTAL_ADJ_POISON"),
        [Type.ExtraHp] = new(50, Mat.RuneStoneMannaz, "S_HP", "S_SUB_ADJ_EXTRA_HP"),
        [Type.ExtraMp] = new(12, Mat.RuneStoneOthila, "S_MP", "S_SUB_ADJ_EXTRA_MP"),
        [Type.ExtraCon] = new(3, Mat.RuneStoneFehu, "S_CON", "S_SUB_ADJ_EXTRA_CON"),
        [Type.ExtraStr] = new(3, Mat.RuneStoneRaido, "S_STR", "S_SUB_ADJ_EXTRA_STR"),
        [Type.ExtraDex] = new(3, Mat.RuneStoneJera, "S_DEX", "S_SUB_ADJ_EXTRA_DEX"),
        [Type.ExtraInt] = new(3, Mat.RuneStoneAlgiz, "S_INT", "S_SUB_ADJ_EXTRA_INT"),
        [Type.ExtraExp] = new(50, Mat.RuneStoneBerkana, "S_ATTR_EXTRA_EXP", "S_SUB_ADJ_EXTRA_EXP"),
        [Type.ExtraDamage] = new(20, Mat.FeatherManticore, "S_ATTR_WEAPON_DAMAGE", "S_SUB_ADJ_EXTRA_DAMAGE"),
        [Type.Accuracy] = new(10, Mat.FeatherAngel, "S_ATTR_ACCURACY", "S_SUB_ADJ_ACCURACY"),
        [Type.AttackSpeed] = new(10, Mat.FeatherAngel, "S_ATTR_ATTACK_SPEED", "S_SUB_ADJ_ATTACK_SPEED"),
        [Type.Knockback] = new(30, Mat.RuneStoneFehu, "S_ATTR_KNOCKBACK", "S_SUB_ADJ_KNOCKBACK"),
        [Type.Curse] = new(20, Mat.RuneStoneJera, "S_ATTR_CURSE", "S_SUB_ADJ_CURSE"),
        [Type.Slow] = new(30, Mat.RuneStoneOthila, "S_ATTR_SLOW", "S_SUB_ADJ_SLOW"),
        [Type.BreakArmor] = new(1, Mat.RuneStoneMannaz, "S_ATTR_BREAK_ARMOR", "S_SUB_ADJ_BREAK_ARMOR"),
        [Type.ArmorClass] = new(3, Mat.FeatherGriffin, "S_ATTR_ARMOR_CLASS", "S_SUB_ADJ_ARMOR_CLASS"),
        [Type.MoveSpeed] = new(20, Mat.FeatherThunderBird, "S_ATTR_MOVE_SPEED", "S_SUB_ADJ_MOVE_SPEED"),
        [Type.MagicalShield] = new(10, Mat.RuneStoneRaido, "S_ATTR_MAGICAL_SHIELD", "S_SUB_ADJ_MAGIC_SHIELD"),
        [Type.PhysicalDamageReflection] = new(10, Mat.RuneStoneAlgiz, "S_ATTR_PHYSICAL_DAMAGE_REFLECTION", "S_SUB_ADJ_PHY_DMG_REFLECTION"),
        [Type.MagicalDamageReflection] = new(10, Mat.RuneStoneBerkana, "S_ATTR_MAGICAL_DAMAGE_REFLECTION", "S_SUB_ADJ_MAG_DMG_REFLECTION"),
        [Type.AbsorbMP] = new(1, Mat.MagicalDustPurple, "S_ATTR_ABSORB_MP", "S_SUB_ADJ_ABSORB_MP"),
        [Type.AbsorbCon] = new(1, Mat.MagicalDustGreen, "S_ATTR_ABSORB_CON", "S_SUB_ADJ_ABSORB_CON"),
        [Type.AbsorbStr] = new(1, Mat.MagicalDustRed, "S_ATTR_ABSORB_STR", "S_SUB_ADJ_ABSORB_STR"),
        [Type.AbsorbDex] = new(1, Mat.MagicalDustYellow, "S_ATTR_ABSORB_DEX", "S_SUB_ADJ_ABSORB_DEX"),
        [Type.AbsorbInt] = new(1, Mat.MagicalDustBlue, "S_ATTR_ABSORB_INT", "S_SUB_ADJ_ABSORB_INT"),
        [Type.Indestructible] = new(0, Mat.MagicalStoneLeo, "S_ATTR_INDESTRUCTIBLE", "S_SUB_ADJ_INDESTRUCTIBLE"),
        [Type.StunResist] = new(5, Mat.FeatherOwlbear, "S_ATTR_STUN_RESIST_CHANCE", "S_SUB_ADJ_STUN_RESIST"),
    };

    // The enchanting dialog lists each group in this order.
    static readonly Type[] ELEMENTAL_DAMAGE = [Type.FireDmg, Type.IceDmg, Type.LightningDmg, Type.PoisonDmg];
    /// <summary>
    /// This array is spread into DEFENSIVE while the static fields are initialised from top to
    /// bottom, so it has to be declared before it.
    /// </summary>
    static readonly Type[] ELEMENTAL_RESIST =
    [
        Type.FireResist,
        Type.IceResist,
        Type.LightningResist,
        Type.PoisonResist,
    ];
    /// <summary>
    /// Covers the four basic stats only. AbsorbMP is listed separately in OFFENSIVE, and so takes 1
    /// capacity point instead of 2 and has no effect duration.
    /// </summary>
    static readonly Type[] ABSORB = [Type.AbsorbCon, Type.AbsorbStr, Type.AbsorbDex, Type.AbsorbInt];
    /// <summary>
    /// The spreads copy ELEMENTAL_DAMAGE and ABSORB at initialisation, so both must stand above; a
    /// type added to either becomes offensive as well.
    /// </summary>
    static readonly Type[] OFFENSIVE =
    [
        .. ELEMENTAL_DAMAGE,
        Type.ExtraDamage,
        Type.Accuracy,
        Type.AttackSpeed,
        Type.CriticalChance,
        Type.StunChance,
        Type.Knockback,
        Type.Curse,
        Type.Slow,
        Type.BreakArmor,
        Type.LifeSteal,
        Type.AbsorbMP,
        .. ABSORB,
    ];
    static readonly Type[] DEFENSIVE =
    [
        .. ELEMENTAL_RESIST,
        Type.DodgeChance,
        Type.RegenHp,
        Type.RegenMp,
        Type.ArmorClass,
        Type.MoveSpeed,
        Type.MagicalShield,
        Type.MagicalDamageReflection,
        Type.PhysicalDamageReflection,
        Type.StunResist,
    ];
    /// <summary>
    /// The order here differs from the enum's, where ExtraHp and ExtraMp come before the four
    /// stats.
    /// </summary>
    static readonly Type[] EXTRA =
    [
        Type.ExtraCon,
        Type.ExtraStr,
        Type.ExtraDex,
        Type.ExtraInt,
        Type.ExtraHp,
        Type.ExtraMp,
        Type.ExtraExp,
    ];
    static readonly Type[] SPECIAL = [Type.Indestructible];

    /// <summary>
    /// Like the other group getters, this builds a new list on each call, so a caller may remove or
    /// sort entries without touching the shared array.
    /// </summary>
    public static List<Type> getOffensiveAttrTypeList() => [.. OFFENSIVE];

    public static List<Type> getDefensiveAttrTypeList() => [.. DEFENSIVE];

    public static List<Type> getElementalDamageAttrTypeList() => [.. ELEMENTAL_DAMAGE];

    public static List<Type> getElementalResistAttrTypeList() => [.. ELEMENTAL_RESIST];

    public static List<Type> getExtraAttrTypeList() => [.. EXTRA];

    public static List<Type> getSpecialAttrTypeList() => [.. SPECIAL];

    public static List<Type> getAbsorbAttrTypeList() => [.. ABSORB];

    /// <summary>
    /// Enum.GetValues sorts by value, so index 0 is Unknown and the slice keeps the forty real
    /// types in declaration order.
    /// </summary>
    public static List<Type> getAllTypeList() => [.. Enum.GetValues<Type>()[1..]];

    /// <summary>
    /// Subtracts the unlocked types from the full list; what is left keeps the enum's order, not
    /// that of the groups.
    /// </summary>
    public static List<Type> getLockedAttrTypeList() =>
        [.. getAllTypeList().Except(GameData.instance.getUnlockedItemAttrTypes())];

    /// <summary>
    /// Elemental damage and the absorbing types also pass, since their arrays are spread into this
    /// group. Unknown fails this and every other group test.
    /// </summary>
    public static bool isOffensive(Type type) => OFFENSIVE.Contains(type);

    public static bool isDefensive(Type type) => DEFENSIVE.Contains(type);

    public static bool isElementalDamage(Type type) => ELEMENTAL_DAMAGE.Contains(type);

    public static bool isElementalResist(Type type) => ELEMENTAL_RESIST.Contains(type);

    public static bool isExtra(Type type) => EXTRA.Contains(type);

    public static bool isSpecial(Type type) => SPECIAL.Contains(type);

    public static bool isAbsorbAttributes(Type type) => ABSORB.Contains(type);

    /// <summary>
    /// Decides how getValueText writes the amount. The first range takes in the four resistances,
    /// the second ExtraExp, ExtraDamage, Accuracy, AttackSpeed, Knockback, Curse and Slow.
    /// LifeSteal, ArmorClass and MagicalShield are left out and read as points.
    /// </summary>
    public static bool isValuePercentage(Type type) =>
        type
            is Type.CriticalChance
                or Type.StunChance
                or Type.DodgeChance
                or (>= Type.FireResist and <= Type.PoisonResist)
                or (>= Type.ExtraExp and <= Type.Slow)
                or Type.MoveSpeed
                or Type.PhysicalDamageReflection
                or Type.MagicalDamageReflection
                or Type.StunResist;

    /// <summary>Whether it changes the item's own numbers, as opposed to acting through the carrier.</summary>
    public static bool isAbleToAdjustItem(Type type) =>
        type
            is Type.CriticalChance
                or Type.StunChance
                or (>= Type.DodgeChance and <= Type.AttackSpeed)
                or Type.ArmorClass
                or Type.MoveSpeed
                or Type.StunResist;

    public static bool isNoValue(Type type) => type == Type.Indestructible;

    /// <summary>Whether its name is a Latin abbreviation in every language, which wants a blank before a number.</summary>
    public static bool isEnglishSuffixName(Type type) =>
        type is Type.RegenHp or Type.RegenMp or Type.ExtraHp or Type.ExtraMp;

    /// <summary>
    /// Also drives the material count in Item: on an item without attributes, Indestructible takes
    /// 1 + 2 + 3 + 4 = 10 pieces, a reflection 1 + 2 = 3 and an ordinary type 1.
    /// </summary>
    public static int getConsumedEnchantCapacity(Type type) =>
        type switch
        {
            Type.Indestructible => 4,
            Type.PhysicalDamageReflection or Type.MagicalDamageReflection => 2,
            _ => isAbsorbAttributes(type) ? 2 : 1,
        };

    /// <summary>
    /// Several types can share a material, as CriticalChance and ExtraDamage both take
    /// FeatherManticore, so the type cannot be told from the material.
    /// </summary>
    public static Mat getRequiredMaterialType(Type type) => getTraits(type).material;

    /// <summary>
    /// An absorbing type maps to the effect that raises the same stat, for example AbsorbCon to
    /// IncrCon. StunResist has no effect of its own and gives Unknown.
    /// </summary>
    public static Effect.Type getRelatedEffectType(Type type) =>
        type switch
        {
            Type.StunChance => Effect.Type.Stunned,
            Type.Curse => Effect.Type.Curse,
            Type.Slow => Effect.Type.Slow,
            Type.BreakArmor => Effect.Type.BreakArmor,
            Type.AbsorbCon => Effect.Type.IncrCon,
            Type.AbsorbStr => Effect.Type.IncrStr,
            Type.AbsorbDex => Effect.Type.IncrDex,
            Type.AbsorbInt => Effect.Type.IncrInt,
            _ => Effect.Type.Unknown,
        };

    /// <summary>
    /// Falls back to NO_TRAITS, where indexing TRAITS directly would throw for Unknown.
    /// </summary>
    static Traits getTraits(Type type) => TRAITS.GetValueOrDefault(type, NO_TRAITS);
}
