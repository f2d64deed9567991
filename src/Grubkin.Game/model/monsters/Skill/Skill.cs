namespace Grubkin.Game;

/// <summary>
/// A monster's one combat ability: active (performed, then cooling down), passive (always at work) or special (a
/// hero's signature move).
/// </summary>
public sealed partial class Skill
{
    /// <summary>The skills; saves hold their numbers. The members ending in Begin and End only mark the ranges.</summary>
    public enum Type
    {
        Unknown = 0,

        Berserk = 1,
        Invisible = 2,
        Illusion = 3,
        WarRoar = 4,
        WarStomp = 5,
        DragonShout = 6,
        Taunt = 7,
        Charm = 8,
        Active_End = 9,

        Passive_Begin = 100,
        WeaponMastery = 101,
        ArmorMastery = 102,
        Batter = 103,
        Fear = 104,
        AngelBless = 105,
        Healer = 106,
        Warlock = 107,
        Summoner = 108,
        MightyAura = 109,
        DodgeAura = 110,
        SpeedAura = 111,
        Anger = 112,
        Bloodlust = 113,
        Passive_End = 114,

        Special_Begin = 900,
        ShadowClone = 901,
        DragonFist = 902,
        ShockCry = 903,
        MassChaos = 904,
        MultipleShoot = 905,
        WhirlAttack = 906,
        Special_End = 907,
    }

    public const int TOTAL_ACTIVE_TYPE = 8;
    public const int TOTAL_PASSIVE_TYPE = 13;
    public const int TOTAL_SPECIAL_TYPE = 6;
    public const int TOTAL_TYPE = TOTAL_ACTIVE_TYPE + TOTAL_PASSIVE_TYPE + TOTAL_SPECIAL_TYPE;

    public const int AURA_DURATION = 3;
    public const float SPECIAL_ACTION_DELAY = 2;
    public const float WHIRL_ATTACK_RANGE = 1;
    public const float SHOCK_CRY_RANGE = 2;

    public Type type;

    /// <summary>Seconds between two performances.</summary>
    public int cooldown;

    /// <summary>Seconds that the effects it hands out last.</summary>
    public int duration;

    /// <summary>Its strength, for most skills in per cent.</summary>
    public int effectPoints;

    public Monster? owner;
    public MonsterSprite? ownerSprite;
    public float remainCooldown;

    /// <summary>A special move is under way, from its wind-up to its follow-through.</summary>
    public bool bGoingToPerform;

    /// <summary>Makes a skill, a random one for <see cref="Type.Unknown"/>.</summary>
    public static Skill getInstance(Type type, Monster? owner)
    {
        var skill = new Skill { type = type == Type.Unknown ? getRandomType() : type, owner = owner };
        skill.init();
        return skill;
    }

    public void init()
    {
        if (type == Type.Unknown)
            MyUtils.log("unknown skill type.");
        else if (GameManager.Instance.getSkillBasicData(type) is { } entry)
            loadPrototypeData(entry);
        else
            MyUtils.log("cannot get prototype data!");
    }

    public bool loadPrototypeData(JsonNode? entry) =>
        MyJsonObject.tryRead(
            entry,
            row =>
            {
                row.read("cooldown", out cooldown);
                row.read("duration", out duration);
                row.read("effectPoints", out effectPoints);
            }
        );

    /// <summary>A skill's numbers, under their keys in the table.</summary>
    public static Dictionary<string, int> getPrototypeAttr(Type type)
    {
        var skill = new Skill { type = type };
        skill.init();
        return new()
        {
            ["cooldown"] = skill.cooldown,
            ["duration"] = skill.duration,
            ["effectPoints"] = skill.effectPoints,
        };
    }

    /// <summary>The skills that an ordinary monster can have.</summary>
    public static List<Type> getAllTypeList() =>
        [.. Enum.GetValues<Type>().Where(type => isActive(type) || isPassive(type))];

    public static Type getRandomType() => MyUtils.pickFrom(getAllTypeList());

    public static string getNameByType(Type type) => MyUtils.getString($"S_SKILL_{(int)type}");

    public string getName() => getNameByType(type);

    public string getDesc() => MyUtils.getString($"S_SKILL_DESC_{(int)type}", cooldown, duration, effectPoints);

    static bool isActive(Type type) => type is > Type.Unknown and < Type.Active_End;

    static bool isPassive(Type type) => type is > Type.Passive_Begin and < Type.Passive_End;

    public bool isActive() => isActive(type);

    public bool isPassive() => isPassive(type);

    public bool isSpecial() => type is > Type.Special_Begin and < Type.Special_End;

    public bool isHasOwnAnimation() => isSpecial();

    public bool isAura() => type is Type.MightyAura or Type.DodgeAura or Type.SpeedAura;

    public bool isAbleToPerform() => isPassive() || remainCooldown <= 0;

    public void decrRemainCooldown(float seconds) => remainCooldown = MathF.Max(remainCooldown - seconds, 0);

    /// <summary>Breaks off whatever it is doing, and makes it ready at once or only after a full cooldown.</summary>
    public void reset(bool bClearCooldown)
    {
        remainCooldown = bClearCooldown ? 0 : cooldown;
        stopSpecialAction();
        bGoingToPerform = false;
        if (ownerSprite == null)
            return;

        if (!ownerSprite.dataobj.isSummonedCreature())
            ownerSprite.restoreColor();
        ownerSprite.stopShine();
    }

    /// <summary>Adds a passive skill's standing bonus to its owner's numbers.</summary>
    public void affectMonster()
    {
        if (owner is null)
        {
            MyUtils.log("owner is null!");
            return;
        }

        int perMille = effectPoints * 10;
        switch (type)
        {
            case Type.Fear:
                owner.r_fearChance += perMille;
                break;
            case Type.Healer:
                owner.r_extraPosMagicPower += perMille;
                break;
            case Type.Warlock:
                owner.r_extraDestMagicPower += perMille;
                break;
            case Type.Summoner:
                owner.r_extraSumMagicPower += perMille;
                break;
        }
    }

    public override string ToString() => $"[Skill: {type}]";
}
