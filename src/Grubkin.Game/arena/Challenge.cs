namespace Grubkin.Game;

/// <summary>A hero summoned by one player and worn down by many. The server owns it; a save keeps the joined ones.</summary>
public class Challenge : MyJsonObject
{
    public enum Status
    {
        Init = 0,
        Finished = 1,
        UnFinished = 2,

        /// <summary>Set only on the player's own copy; the server never sends it.</summary>
        HasClaimedReward = 99,
    }

    public const int MIN_LEVEL = 30;
    public const int MAX_LEVEL = 300;
    public const int MAX_REWARD_GEM = 100;
    public const int CREATOR_EXTRA_GEM = 30;

    /// <summary>The largest share of the rewards that one fighter can earn.</summary>
    public const float MAX_REWARD_FACTOR = 0.2f;

    const int MATERIALS_PER_GEM = 2;

    public int pkey;
    public string? creator;
    public Monster.Type heroType;
    public int level;
    public int maxHp;
    public int hp;
    public int remainTime;
    public Status status;
    public int fighterNumber;
    public DateTime createdTime = MyUtils.getNowDate();

    // These three come with the server's details of one challenge and are never written back.
    public Monster? hero;
    public List<ChallengeRecord> records = [];
    public List<Friend> companions = [];

    /// <summary>The companion chosen for the next fight.</summary>
    public Friend? selectedFriend;

    /// <summary>The hero's actor, while a fight runs.</summary>
    public MonsterSprite? heroSprite;

    /// <summary>Reads a challenge; null when it is malformed or its hero is no hero.</summary>
    public static Challenge? getInstance(JsonNode? json)
    {
        var challenge = new Challenge();
        return challenge.parseJSON(json) ? challenge : null;
    }

    public static int getRewardGem(int level) => MyUtils.round(level / (float)MAX_LEVEL * MAX_REWARD_GEM);

    public static int getRewardMoney(int level) => getRewardGem(level) * Const.GEM_COST;

    public static int getRewardMaterial(int level) => getRewardGem(level) * MATERIALS_PER_GEM;

    public static int getRewardExtraGem(int level) => MyUtils.round(level / (float)MAX_LEVEL * CREATOR_EXTRA_GEM);

    public bool isEnd() => status is Status.Finished or Status.UnFinished;

    public bool isFinished() => status == Status.Finished;

    public int getElaspedSeconds() => MyUtils.getElapsedSeconds(createdTime);

    /// <summary>The player's share of the rewards for dealing this much damage.</summary>
    public Dictionary<string, int> calculateReward(int damage)
    {
        float share = maxHp > 0 ? Math.Clamp(damage / (float)maxHp, 0, MAX_REWARD_FACTOR) : 0;
        return new()
        {
            ["extra_gem"] = creator != null && creator == UserPref.getUserId() ? getRewardExtraGem(level) : 0,
            ["gem"] = MyUtils.round(share * getRewardGem(level)),
            ["money"] = Math.Max(MyUtils.round(share * getRewardMoney(level)), 1),
            ["material"] = Math.Max(MyUtils.round(share * getRewardMaterial(level)), 1),
        };
    }

    public override JsonObject toJSON()
    {
        var json = new JsonObject { ["pkey"] = pkey };
        if (creator != null)
            json["creator_uid"] = creator;
        json["hero_type"] = (int)heroType;
        json["level"] = level;
        json["max_hp"] = maxHp;
        json["hp"] = hp;
        json["remain_time"] = remainTime;
        json["status"] = (int)status;
        json["fighter_number"] = fighterNumber;
        json["createdTime"] = MyUtils.getTimestamp(createdTime);
        return json;
    }

    protected override void readJSON(JsonObject json)
    {
        json.readOptional("pkey", ref pkey);
        json.readOptional("creator_uid", ref creator);
        json.readOptional("hero_type", ref heroType);
        json.readOptional("level", ref level);
        json.readOptional("max_hp", ref maxHp);
        json.readOptional("hp", ref hp);
        json.readOptional("remain_time", ref remainTime);
        json.readOptional("status", ref status);
        json.readOptional("fighter_number", ref fighterNumber);
        if (heroType is < Monster.Type.Assassin or > Monster.Type.Swordmaster)
            throw new FormatException($"{heroType} is not a hero.");

        json.readOptional("createdTime", ref createdTime);
        readHero(json["monster_data"]);
        foreach (JsonNode? entry in json.get<JsonArray>("records", []))
            records.Add(new(entry.get<string>("uid"), entry.get<int>("damage"), entry.get<int>("count")));
        companions.AddRange(Friend.readAll(json.get<JsonArray>("companions", []), Friend.STATUS_PENDING));
    }

    public override string ToString() =>
        $"[Challenge: {pkey}] creator: {creator}, hero: {heroType}, level: {level}, hp: {hp}/{maxHp}"
        + $", remainTime: {remainTime}, status: {status}, fighters: {fighterNumber}";

    void readHero(JsonNode? monsterData)
    {
        if (monsterData == null)
            return;

        hero = Monster.getInstanceByJsonData(monsterData) ?? throw new FormatException("The hero is unreadable.");
        hero.setAsHero();
        hero.hp = hp;
    }
}
