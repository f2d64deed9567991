namespace Grubkin.Game;

/// <summary>A special adventure that waits on one land of the world map.</summary>
public class Quest : MyJsonObject
{
    public enum Type
    {
        Unknown,
        Loot,
        Cut_Tree,
        Dig_Mine,
        Attack_Village,
        Challenge_Boss,
    }

    public const int TOTAL_TYPE = 5;

    /// <summary>Ticks allowed for working the huge tree or rock.</summary>
    public const int COLLECT_HUGE_RES_TIME = 15;

    /// <summary>Player levels between one type becoming available and the next.</summary>
    public const int TYPE_LEVEL_GAP = 10;

    const int ENEMY_LEVEL_SPREAD = 3;

    /// <summary>The weights of the types, from <see cref="Type.Loot"/> on.</summary>
    public static readonly IReadOnlyList<int> typeChanceArray = [40, 10, 10, 25, 15];

    public Type type;
    public int belongLandIndex;
    public int minLv;
    public int maxLv;

    /// <summary>Not saved: the world map links it again when it opens.</summary>
    public Land? belongLand;
    public Land? generatedLand;

    /// <summary>A quest around the player's level; <c>Unknown</c> draws the type.</summary>
    public static Quest getInstance(Type type, int landIndex)
    {
        var quest = new Quest { type = type == Type.Unknown ? getRandomType() : type, belongLandIndex = landIndex };
        quest.decideEnemyLevel();
        return quest;
    }

    public static Quest getInstance(Type type, Land? land)
    {
        Quest quest = getInstance(type, land?.index ?? 0);
        quest.belongLand = land;
        return quest;
    }

    public static Type getRandomType()
    {
        int available = Math.Min(GameData.instance.getPlayerLevel() / TYPE_LEVEL_GAP + 1, TOTAL_TYPE);
        int roll = MyUtils.randomInt(typeChanceArray.Take(available).Sum());
        int index = 0;
        while (roll >= typeChanceArray[index])
            roll -= typeChanceArray[index++];
        return Type.Loot + index;
    }

    /// <summary>The template of the quest's set piece, which is also its icon on the map.</summary>
    public static string? getTemplateName(Type type) => lookOf(type)?.template;

    /// <summary>The soldiers in a wave that attacks the village.</summary>
    public static int decideNextWaveEnemyCount(int wave) => MyUtils.round(wave * 2.4f) + 6;

    public void decideEnemyLevel()
    {
        int playerLevel = GameData.instance.getPlayerLevel();
        if (minLv == 0)
            minLv = Math.Max(playerLevel - ENEMY_LEVEL_SPREAD, 1);
        if (maxLv == 0)
            maxLv = Math.Min(playerLevel + ENEMY_LEVEL_SPREAD, Monster.MAX_LEVEL);
    }

    /// <summary>The land on which the quest is played, built on first use.</summary>
    public Land createLand() => generatedLand ??= buildLand();

    public string? getName() => lookOf(type) is { } look ? MyUtils.getString(look.nameKey) : null;

    public string? getDescription() => lookOf(type) is { } look ? MyUtils.getString(look.descKey) : null;

    public float getDisplayScale() => lookOf(type)?.iconScale ?? 1;

    public bool isCollectResource() => type is Type.Cut_Tree or Type.Dig_Mine;

    public override JsonObject toJSON() =>
        new()
        {
            ["type"] = (int)type,
            ["belongLandIndex"] = belongLandIndex,
            ["minLv"] = minLv,
            ["maxLv"] = maxLv,
        };

    protected override void readJSON(JsonObject json)
    {
        type = (Type)readWhole(json, "type");
        belongLandIndex = readWhole(json, "belongLandIndex");
        minLv = readWhole(json, "minLv");
        maxLv = readWhole(json, "maxLv");
    }

    /// <summary>A missing member spoils the quest; one that holds anything but a whole number reads as 0.</summary>
    static int readWhole(JsonObject json, string key) =>
        json.get<JsonNode>(key) is var member && member.kind() == JsonKind.Integer ? member.to<int>() : 0;

    public override string ToString() => $"[Quest: {type}] belong land index: {belongLandIndex}, lv: {minLv} ~ {maxLv}";

    Land buildLand()
    {
        var land = new Land
        {
            quest = this,
            bFromQuest = true,
            desc = getDescription() ?? "",
            minMonsterLv = minLv,
            maxMonsterLv = maxLv,
        };
        if (belongLand != null)
        {
            land.enemyTypes = belongLand.enemyTypes;
            land.woodTypes = belongLand.woodTypes;
            land.oreTypes = belongLand.oreTypes;
            land.herbTypes = belongLand.herbTypes;
        }
        if (type == Type.Loot)
        {
            land.sectors = 1;
            land.enemyCount = GameData.instance.getPlayerLevel() / 7 + 4;
        }
        return land;
    }

    static Look? lookOf(Type type) =>
        type switch
        {
            Type.Loot => new("S_QUEST_LOOT_CARRIAGE_NAME", "S_QUEST_LOOT_CARRIAGE_DESC", "carriage", 0.3f),
            Type.Cut_Tree => new("S_QUEST_GREAT_TREE_NAME", "S_QUEST_GREAT_TREE_DESC", "tree_huge", 1),
            Type.Dig_Mine => new("S_QUEST_GREAT_ROCK_NAME", "S_QUEST_GREAT_ROCK_DESC", "rock_huge", 1),
            Type.Attack_Village => new("S_QUEST_ATTACK_VILLAGE_NAME", "S_QUEST_ATTACK_VILLAGE_DESC", "village", 0.15f),
            Type.Challenge_Boss => new(
                "S_QUEST_CHALLENGE_BOSS_NAME",
                "S_QUEST_CHALLENGE_BOSS_DESC",
                "summon_gate",
                0.3f
            ),
            _ => null,
        };

    /// <summary>How a type of quest is presented.</summary>
    sealed record Look(string nameKey, string descKey, string template, float iconScale);
}
