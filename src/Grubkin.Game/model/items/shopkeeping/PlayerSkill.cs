namespace Grubkin.Game;

/// <summary>A skill of the shopkeeper's tree at one level. The game state keeps only the levels.</summary>
public sealed class PlayerSkill
{
    public enum Type
    {
        Unknown = 0,
        Fame = 101,
        Monitor,
        Calm,
        Speecher,
        Salesman,
        Weapon_Retailer,
        Armor_Retailer,
        Potion_Retailer,
        Blacksmith = 201,
        Armorer,
        Alchemist,
        Sword_Master,
        Axe_Master,
        Bow_Master,
        Staff_Master,
        Maul_Master,
        Spear_Master,
        Dagger_Master,
        Crossbow_Master,
        Body_Master,
        Helm_Master,
        Pauldron_Master,
        Bracer_Master,
        Belt_Master,
        Pants_Master,
        Boots_Master,
        Shield_Master,
        Potion_Master,
        Repairer,
        Archeology = 301,
        Friendship,
        Woodcutter,
        Miner,
        Herbalist,
        Luck,
        Adventurer,
        Picker,
    }

    public const int TOTAL_TYPE = 37;
    public const int MAX_LEVEL = 10;

    /// <summary>The player levels between one tier of the tree and the next.</summary>
    public const int LEVEL_GAP = 30;

    public Type type;
    public int level;

    /// <summary>What one level gives.</summary>
    public int effectPoints;

    /// <summary>The skill as far as the player has learned it.</summary>
    public static PlayerSkill getInstance(Type type) =>
        getInstance(type, GameData.exists ? GameData.instance.getSkillLevel(type) : 0);

    /// <summary>What the skill gives at the level the player has learned, without a skill made to ask it.</summary>
    public static int effectValueOf(Type type) =>
        (GameData.exists ? GameData.instance.getSkillLevel(type) : 0) * effectPointsOf(type);

    public static float effectFactorOf(Type type) => effectValueOf(type) / 100f;

    /// <summary>A level's worth, read from the table the first time it is asked for in the run.</summary>
    static int effectPointsOf(Type type)
    {
        if (!pointsByType.TryGetValue(type, out int points))
            pointsByType.Add(type, points = getInstance(type, 1).effectPoints);
        return points;
    }

    static readonly Dictionary<Type, int> pointsByType = [];

    /// <summary>Reads every skill's worth while a scene is set up, for customers who weigh prices in the middle of play.</summary>
    public static void readEffectPoints()
    {
        foreach (var type in Enum.GetValues<Type>())
        {
            if (type != Type.Unknown)
                _ = effectPointsOf(type);
        }
    }

    [OnNewRun]
    static void forgetEffectPoints() => pointsByType.Clear();

    public static PlayerSkill getInstance(Type type, int level)
    {
        var skill = new PlayerSkill { type = type, level = level };
        skill.init();
        return skill;
    }

    public void init()
    {
        if (type == Type.Unknown)
            MyUtils.logWarning("unknown skill type.");
        else if (GameManager.Instance.getPlayerSkillBasicData(type) is { } row)
            loadPrototypeData(row);
        else
            MyUtils.logWarning("cannot get prototype data!");
    }

    public bool loadPrototypeData(JsonNode? row) =>
        MyJsonObject.tryRead(row, json => effectPoints = json.get<int>("effectPoints"));

    public int getLevel() => level;

    public int getEffectValue() => level * effectPoints;

    public float getEffectFactor() => getEffectValue() / 100f;

    public static string getNameByType(Type type) => Words.forMember("S_PLAYER_SKILL_", type);

    public string getName() => getNameByType(type);

    /// <summary>What the skill gives now, or in a preview what each level gives.</summary>
    public string getDesc(bool bPreview)
    {
        int amount = bPreview ? effectPoints : getEffectValue();
        bool bPerMille = type is Type.Blacksmith or Type.Armorer or Type.Alchemist;
        return MyUtils.getString(
            "S_PLAYER_SKILL_DESC_" + type.ToString().ToUpperInvariant(),
            bPerMille ? FormattableString.Invariant($"{amount / 10f:F1}") : amount,
            bPreview ? Words.separator + MyUtils.getString("S_PER_LEVEL") : ""
        );
    }

    /// <summary><see cref="Type.Unknown"/> for a root of the tree.</summary>
    public static Type getParentSkill(Type type) =>
        type switch
        {
            Type.Monitor => Type.Fame,
            Type.Calm => Type.Monitor,
            Type.Salesman => Type.Speecher,
            Type.Weapon_Retailer or Type.Armor_Retailer or Type.Potion_Retailer => Type.Salesman,
            >= Type.Sword_Master and <= Type.Crossbow_Master => Type.Blacksmith,
            >= Type.Body_Master and <= Type.Shield_Master => Type.Armorer,
            Type.Potion_Master => Type.Alchemist,
            Type.Woodcutter or Type.Miner or Type.Herbalist => Type.Archeology,
            Type.Luck => Type.Friendship,
            Type.Adventurer or Type.Picker => Type.Luck,
            _ => Type.Unknown,
        };

    /// <summary>The player level needed to raise the skill from this level to the next.</summary>
    public static int getRequiredLevel(Type type, int level) =>
        getParentSkill(type) is var parent and not Type.Unknown ? LEVEL_GAP + getRequiredLevel(parent, level) : level;

    public int getRequiredLevel() => getRequiredLevel(type, level);

    public override string ToString() => $"[Skill: {type}] level: {level}, effectPoints: {effectPoints}";
}
