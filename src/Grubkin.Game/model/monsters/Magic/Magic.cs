namespace Grubkin.Game;

/// <summary>A spell at a level, made whenever one is shown or cast. Monsters keep only the type and the level.</summary>
public sealed partial class Magic
{
    /// <summary>Whether a spell hurts, helps or calls for help.</summary>
    public enum Kind
    {
        Unknown = 0,
        Destructive = 1,
        Postive = 2,
        Summon = 3,
    }

    /// <summary>The spells, a hundred numbers to each kind; saves hold the numbers.</summary>
    public enum Type
    {
        Unknown = 0,

        Arrow_Rain = 1,
        Meteor = 2,
        Icicle = 3,
        Chain_Lightning = 4,
        Swarm = 5,

        Heal = 101,
        Cure_Chain = 102,
        Rejuvenation = 103,
        Resurrect = 104,

        Summon_Bat = 201,
        Summon_Imp = 202,
        Summon_Hellhound = 203,
        Summon_Dragon = 204,
    }

    public const int MAX_LEVEL = 5;
    public const int TOTAL_DESTRUCTIVE_TYPE = 5;
    public const int TOTAL_POSTIVE_TYPE = 4;
    public const int TOTAL_SUMMON_TYPE = 4;
    public const int TOTAL_TYPE = TOTAL_DESTRUCTIVE_TYPE + TOTAL_POSTIVE_TYPE + TOTAL_SUMMON_TYPE;

    const float POWER_PER_LEVEL = 0.5f;
    const float SUMMON_POWER_PER_LEVEL = 0.1f;
    const float MANA_PER_LEVEL = 0.8f;
    const float STANDARD_MANA_COST = 30;
    const int UNAFFORDABLE = 9999;

    static readonly string[] TABLE_KEYS =
    [
        "filename",
        "mana_cost",
        "target_number",
        "range",
        "effect_factor",
        "effect_time",
        "cooldown",
    ];

    public Kind kind;
    public Type type;
    public string name = "";
    public string filename = "";
    public int manaCost = UNAFFORDABLE;
    public int level;

    /// <summary>How many targets, jumps or creatures.</summary>
    public int targetNumber;
    public float range;

    /// <summary>Its strength; for a chain, the share of it that each jump loses.</summary>
    public float effectFactor;
    public int effectTime;
    public int cooldown;

    /// <summary>Makes a spell, a random one for <see cref="Type.Unknown"/>.</summary>
    public static Magic getInstance(Type type, int level)
    {
        var magic = new Magic { level = level };
        magic.initWithType(type == Type.Unknown ? getRandomType() : type);
        return magic;
    }

    public void initWithType(Type type)
    {
        this.type = type;
        kind = getKindByType(type);
        name = getNameByType(type);
        loadPrototypeData(GameManager.Instance.getMagicBasicData(type));
    }

    public bool loadPrototypeData(JsonNode? entry) =>
        MyJsonObject.tryRead(
            entry,
            row =>
            {
                row.read("filename", out filename);
                row.read("mana_cost", out manaCost);
                row.read("target_number", out targetNumber);
                row.read("range", out range);
                row.read("effect_factor", out effectFactor);
                row.read("effect_time", out effectTime);
                row.read("cooldown", out cooldown);
            }
        );

    /// <summary>A spell's row, with 0 for every value that is not a whole number.</summary>
    public static Dictionary<string, int> getPrototypeAttr(Type type)
    {
        JsonNode? entry = GameManager.Instance.getMagicBasicData(type);
        return TABLE_KEYS.ToDictionary(
            key => key,
            key => entry?[key].kind() == JsonKind.Integer ? entry.get<int>(key) : 0
        );
    }

    public static int getCooldown(Type type) => GameManager.Instance.getMagicBasicData(type).get("cooldown", 0);

    /// <summary>Draws a kind, each about as often, then a spell of that kind.</summary>
    public static Type getRandomType() =>
        MyUtils.randomInt(100) switch
        {
            < 33 => Type.Arrow_Rain + MyUtils.randomInt(TOTAL_DESTRUCTIVE_TYPE),
            < 66 => Type.Heal + MyUtils.randomInt(TOTAL_POSTIVE_TYPE),
            _ => Type.Summon_Bat + MyUtils.randomInt(TOTAL_SUMMON_TYPE),
        };

    public static List<Type> getAllTypes() => [.. allTypes];

    /// <summary>Every spell, for a question asked of each without a list made for it.</summary>
    public static ReadOnlySpan<Type> everyType => allTypes;

    static readonly Type[] allTypes = [.. Enum.GetValues<Type>().Where(type => type != Type.Unknown)];

    public static List<Type> getDestructiveTypes() => getAllTypes().FindAll(isDestructiveKind);

    public static List<Type> getPositiveTypes() => getAllTypes().FindAll(isPositiveKind);

    public static List<Type> getSummonTypes() => getAllTypes().FindAll(isSummonKind);

    public static Kind getKindByType(Type type) =>
        type switch
        {
            >= Type.Summon_Bat => Kind.Summon,
            >= Type.Heal => Kind.Postive,
            >= Type.Arrow_Rain => Kind.Destructive,
            _ => Kind.Unknown,
        };

    public static bool isDestructiveKind(Type type) => type is >= Type.Arrow_Rain and <= Type.Swarm;

    public static bool isPositiveKind(Type type) => type is >= Type.Heal and <= Type.Resurrect;

    public static bool isSummonKind(Type type) => type is >= Type.Summon_Bat and <= Type.Summon_Dragon;

    public static string getNameByType(Type type) => MyUtils.getString($"S_MAGIC_{(int)type}");

    public string getIconName() => $"icon_magic_{filename}";

    public string getDescription()
    {
        string key = $"S_MAGIC_DESC_{(int)type}";
        float levelFactor = kind == Kind.Summon ? getLevelFactorForSummon() : getLevelFactor();
        return type is Type.Chain_Lightning or Type.Cure_Chain
            ? MyUtils.getString(key, targetNumber, range, percent(effectFactor), effectTime, percent(levelFactor))
            : MyUtils.getString(key, targetNumber, range, percent(levelFactor * effectFactor), effectTime);

        static int percent(float factor) => MyUtils.round(factor * 100);
    }

    public static float getLevelFactor(int level) => 1 + POWER_PER_LEVEL * (level - 1);

    public float getLevelFactor() => getLevelFactor(level);

    public float getLevelFactorForSummon() => 1 + SUMMON_POWER_PER_LEVEL * (level - 1);

    public int getActualManaCost() => MyUtils.round(manaCost * (1 + MANA_PER_LEVEL * (level - 1)));

    /// <summary>How demanding the spell is, and so how much its caster learns.</summary>
    public float getManaCostFactor() => manaCost / STANDARD_MANA_COST;

    /// <summary>True when the caster has the mana. The shopkeeper needs none.</summary>
    public bool isAbleToCast(MonsterSprite? caster) =>
        caster != null && (caster.dataobj.isPlayer() || caster.dataobj.mp >= getActualManaCost());

    public override string ToString() =>
        $"[Magic: {type}][{kind}] name: {name}, filename: {filename}, level: {level}, mana cost: {manaCost}, "
        + $"range: {range}, targetNumber: {targetNumber}, effectFactor: {effectFactor}, effectTime: {effectTime}";
}
