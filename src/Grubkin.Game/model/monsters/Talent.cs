/*
 * Turns a talent type and its owner's level into a bonus on the owner's numbers. getInstance
 * builds the talent, and init reads baseEffect from the game's talent data. getLevel and getEffect
 * are worked out anew at each call, so they follow the owner's level without a refresh.
 * affectMonster looks the type up in one of two tables, chosen by its flag, and applies the bonus
 * if it finds one there.
 */
namespace Grubkin.Game;

/// <summary>The gift a kind is born with. It grows in five steps with its owner's level.</summary>
public sealed class Talent
{
    /// <summary>The talents; saves hold their numbers.</summary>
    public enum Type
    {
        /// <summary>
        /// The enum's default value. init logs it, getTypeList leaves it out and neither bonus
        /// table has an entry for it, so such a talent adds nothing.
        /// </summary>
        Unknown = 0,
        Constitution = 1,
        Strength = 2,
        Dexterity = 3,
        Intelligence = 4,
        FireDamage = 5,
        IceDamage = 6,
        LightningDamage = 7,
        PoisonDamage = 8,
        FireResist = 9,
        IceResist = 10,
        LightningResist = 11,
        PoisonResist = 12,
        MagicResist = 13,
        DestructiveMagic = 14,
        PositiveMagic = 15,
        SummonMagic = 16,
        LifeSteal = 17,
        AbsorbMp = 18,
        AbsorbCon = 19,
        AbsorbStr = 20,
        AbsorbDex = 21,
        AbsorbInt = 22,
        Accuracy = 23,
        AttackSpeed = 24,
        CriticalHit = 25,
        Stun = 26,
        Curse = 27,
        Slow = 28,
        Fear = 29,
        BreakArmor = 30,
        Knockback = 31,
        ArmorClass = 32,
        Dodge = 33,
        MoveSpeed = 34,
        RegenHp = 35,
        RegenMp = 36,
        PhyDmgReflection = 37,
        MagDmgReflection = 38,
        MagicalShield = 39,
    }

    /// <summary>
    /// Has to equal the highest number in Type, with no gaps below it: getRandomType casts a number
    /// drawn with this as its upper bound, and a cast isn't checked against the enum.
    /// </summary>
    public const int TOTAL_TYPE = 39;
    public const int LEVEL_GAP_FACTOR = 20;
    public const int MAX_LEVEL = 5;

    /// <summary>Adds a talent's effect value to one of a monster's numbers.</summary>
    delegate void Bonus(Monster monster, int effect);

    /// <summary>
    /// Each bonus is a percentage of the attribute itself, so applying one twice compounds: 100
    /// raised by 10 per cent gives 110, then 121.
    /// </summary>
    static readonly Dictionary<Type, Bonus> ATTRIBUTE_BONUSES = new()
    {
        [Type.Constitution] = (m, e) => m.con = raise(m.con, e),
        [Type.Strength] = (m, e) => m.str = raise(m.str, e),
        [Type.Dexterity] = (m, e) => m.dex = raise(m.dex, e),
        [Type.Intelligence] = (m, e) => m.inte = raise(m.inte, e),
    };

    /// <summary>
    /// Fields starting with r_ count in per mille and take rate(e); the others take the effect as
    /// it is. With an effect of 9, FireResist adds 90 to r_fireResist, while FireDamage adds 9 to
    /// fireDmg. A type must stand in one table only, or both passes of affectMonster would apply
    /// it.
    /// </summary>
    static readonly Dictionary<Type, Bonus> BATTLE_BONUSES = new()
    {
        [Type.FireDamage] = (m, e) => m.fireDmg += e,
        [Type.IceDamage] = (m, e) => m.iceDmg += e,
        [Type.LightningDamage] = (m, e) => m.lightningDmg += e,
        [Type.PoisonDamage] = (m, e) => m.poisonDmg += e,
        [Type.FireResist] = (m, e) => m.r_fireResist += rate(e),
        [Type.IceResist] = (m, e) => m.r_iceResist += rate(e),
        [Type.LightningResist] = (m, e) => m.r_lightningResist += rate(e),
        [Type.PoisonResist] = (m, e) => m.r_poisonResist += rate(e),
        [Type.MagicResist] = (m, e) =>
        {
            m.r_fireResist += rate(e);
            m.r_iceResist += rate(e);
            m.r_lightningResist += rate(e);
            m.r_poisonResist += rate(e);
        },
        [Type.DestructiveMagic] = (m, e) => m.r_extraDestMagicPower += rate(e),
        [Type.PositiveMagic] = (m, e) => m.r_extraPosMagicPower += rate(e),
        [Type.SummonMagic] = (m, e) => m.r_extraSumMagicPower += rate(e),
        [Type.LifeSteal] = (m, e) => m.lifeSteal += e,
        [Type.AbsorbMp] = (m, e) => m.absorbMp += e,
        [Type.AbsorbCon] = (m, e) => m.absorbCon += e,
        [Type.AbsorbStr] = (m, e) => m.absorbStr += e,
        [Type.AbsorbDex] = (m, e) => m.absorbDex += e,
        [Type.AbsorbInt] = (m, e) => m.absorbInt += e,
        [Type.Accuracy] = (m, e) => m.r_accuracy += rate(e),
        [Type.AttackSpeed] = (m, e) => m.r_attackSpeed += rate(e),
        [Type.CriticalHit] = (m, e) => m.r_criticalChance += rate(e),
        [Type.Stun] = (m, e) => m.r_stunChance += rate(e),
        [Type.Curse] = (m, e) => m.r_curseEffect += rate(e),
        [Type.Slow] = (m, e) => m.r_slowEffect += rate(e),
        [Type.Fear] = (m, e) => m.r_fearChance += rate(e),
        [Type.BreakArmor] = (m, e) => m.breakArmorPts += e,
        [Type.Knockback] = (m, e) => m.r_knockbackChance += rate(e),
        [Type.ArmorClass] = (m, e) => m.ac += e,
        [Type.Dodge] = (m, e) => m.r_dodgeChance += rate(e),
        [Type.MoveSpeed] = (m, e) => m.r_moveSpeed += rate(e),
        [Type.RegenHp] = (m, e) => m.regenHp += e,
        [Type.RegenMp] = (m, e) => m.regenMp += e,
        [Type.PhyDmgReflection] = (m, e) => m.r_physicalDmgReflection += rate(e),
        [Type.MagDmgReflection] = (m, e) => m.r_magicDmgReflection += rate(e),
        [Type.MagicalShield] = (m, e) => m.magicalShieldPts += e,
    };

    public Type type;

    /// <summary>The strength of one talent level.</summary>
    public int baseEffect;
    public Monster? owner;

    public static Talent getInstance(Type type, Monster? owner)
    {
        var talent = new Talent { type = type, owner = owner };
        talent.init();
        return talent;
    }

    /// <summary>
    /// An unknown type or a missing entry is only logged, and baseEffect keeps its value, which is
    /// 0 in a new talent, so getEffect gives 0 as well.
    /// </summary>
    public void init()
    {
        if (type == Type.Unknown)
            MyUtils.log("unknown Talent type.");
        else if (GameManager.Instance.getTalentBasicData(type) is { } entry)
            loadPrototypeData(entry);
        else
            MyUtils.log("cannot get prototype data!");
    }

    public bool loadPrototypeData(JsonNode? entry)
    {
        // Read as tryRead reads, without a callback made for each new talent.
        if (entry is not JsonObject row)
            return false;

        // An exception from the read is logged and turned into false, so one bad row doesn't break
        // off the caller.
        try
        {
            row.read("effect", out baseEffect);
            return true;
        }
        catch (Exception error)
        {
            MyUtils.logError("get exception: " + error.Message);
            return false;
        }
    }

    public static Type getRandomType() => (Type)MyUtils.randomIntWithin(1, TOTAL_TYPE);

    public static List<Type> getTypeList() => [.. Enum.GetValues<Type>().Where(type => type != Type.Unknown)];

    /// <summary>
    /// Integer division makes the steps: owner levels below 20 give 1, 20 to 39 give 2, and 80 or
    /// more give 5, where the cap holds. Without an owner the level is 0, and so is the effect.
    /// </summary>
    public int getLevel() => owner is null ? 0 : Math.Min(owner.level / LEVEL_GAP_FACTOR + 1, MAX_LEVEL);

    /// <summary>
    /// Grows in a straight line: a base effect of 3 at owner level 45 gives talent level 45 / 20 +
    /// 1 = 3, so 9.
    /// </summary>
    public int getEffect() => getLevel() * baseEffect;

    /// <summary>
    /// Level 0 leaves the Roman numeral out; getName comes to that when the talent has no owner.
    /// </summary>
    public static string getNameByType(Type type, int level = 0)
    {
        if (type == Type.Unknown)
            return MyUtils.getString("S_NONE");

        string name = MyUtils.getString($"S_TALENT_{(int)type}");
        return level > 0 ? $"{name} {MyUtils.getRomanNumberString(level)}" : name;
    }

    public string getName() => getNameByType(type, getLevel());

    public string getDesc() =>
        type == Type.Unknown
            ? MyUtils.getString("S_NONE")
            : MyUtils.getString($"S_TALENT_DESC_{(int)type}", getEffect());

    /// <summary>Adds the talent to its owner's four attributes, or to the numbers derived from them.</summary>
    public void affectMonster(bool bBasicAttr)
    {
        if (owner is null)
            MyUtils.log("owner is null!");
        else if ((bBasicAttr ? ATTRIBUTE_BONUSES : BATTLE_BONUSES).TryGetValue(type, out Bonus? bonus))
            bonus(owner, getEffect());
    }

    /// <summary>
    /// Dividing by 100f keeps the fraction, where integer division would lose an effect below 100.
    /// 40 points raised by 15 per cent make 46.
    /// </summary>
    static int raise(int points, int percent) => MyUtils.round(points * (1 + percent / 100f));

    /// <summary>Per cent as per mille.</summary>
    static int rate(int percent) => percent * 10;

    public override string ToString() => $"[Talent: {type}] name: {getName()}, base effect: {baseEffect}";
}
