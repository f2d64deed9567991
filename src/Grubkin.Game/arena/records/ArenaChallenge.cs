namespace Grubkin.Game;

/// <summary>A party registered for the arena: the player's own or an opponent's.</summary>
public sealed class ArenaChallenge : ArenaRecord
{
    public const int MAX_WINS = 10;
    const int LEVELS_BELOW_RIVAL = 4;
    const int LEVELS_ABOVE_RIVAL = 5;

    /// <summary>The gems for one win, two wins and so on.</summary>
    public static readonly int[] REWARD_ARRAY = [8, 14, 20, 23, 27, 31, 35, 40, 45, 50];

    public enum Rule
    {
        Unknown,
        Ranking,
        GemReward,
    }

    /// <summary>Two, four or eight a side.</summary>
    public enum Category
    {
        Unknown,
        v22,
        v44,
        v88,
    }

    public Rule rule;
    public Category category;
    public List<Monster>? monsters;
    public int pkey;
    public string? uid;
    public string? nickname;
    public string? countryCode;
    public int win;
    public int lose;
    public int score;

    /// <summary>One of the server's own parties. No player can register an id with a hyphen.</summary>
    bool bHouse => uid?.StartsWith(Friend.HOUSE_PREFIX, StringComparison.Ordinal) == true;

    public JsonArray? getMonstersJsonData() => monsters == null ? null : MyJsonObject.List2JsonArray(monsters);

    public static ArenaChallenge getInstance(Rule rule, Category category) =>
        new() { rule = rule, category = category };

    /// <summary>Reads a party from a reply; none when a key is missing. Its monsters are not yet fit to fight.</summary>
    /// <param name="bWithStanding">Only the player's own party comes with its country, wins and score.</param>
    public static ArenaChallenge? fromReply(JsonNode? data, bool bWithStanding)
    {
        var party = new ArenaChallenge();
        return tryRead(data, json => party.read(json, bWithStanding)) ? party : null;
    }

    /// <summary>A record that cannot be read keeps its place in the party.</summary>
    public static List<Monster> readParty(JsonArray records) =>
        [
            .. records.Select(record =>
            {
                var monster = new Monster();
                monster.parseJSON(record);
                monster.init();
                return monster;
            }),
        ];

    public static string? getRuleName(Rule rule) =>
        rule switch
        {
            Rule.Ranking => MyUtils.getString("S_ARENA_RULE_RANKING"),
            Rule.GemReward => MyUtils.getString("S_ARENA_RULE_WITH_GEM"),
            _ => null,
        };

    public static string? getRuleDescription(Rule rule) =>
        rule switch
        {
            Rule.Ranking => MyUtils.getString("S_ARENA_RULE_DESC_RANKING"),
            Rule.GemReward => MyUtils.getString(
                "S_ARENA_RULE_DESC_WITH_GEM",
                Const.REGISTER_ARENA_PARTY_GEM_NUMBER,
                MAX_WINS,
                getGemReward(MAX_WINS)
            ),
            _ => null,
        };

    public static int getGemReward(int winCount) => REWARD_ARRAY.ElementAtOrDefault(winCount - 1);

    public static int getTeammateCount(Category category) =>
        category switch
        {
            Category.v22 => 2,
            Category.v44 => 4,
            Category.v88 => 8,
            _ => 0,
        };

    public int getTeammateCount() => getTeammateCount(category);

    public int calculateAvgMonstersLevel() =>
        monsters is { Count: > 0 } ? monsters.Sum(monster => monster.level) / monsters.Count : 0;

    public string getDisplayName() => nameOf(nickname, uid);

    /// <summary>A double to fight with, so that no wound reaches the registered party.</summary>
    public ArenaChallenge copy()
    {
        var twin = (ArenaChallenge)MemberwiseClone();
        twin.monsters = monsters?.ConvertAll(monster => monster.copy(bDeep: true));
        return twin;
    }

    /// <summary>Brings an opponent's monsters to about the level of the player's party.</summary>
    public void matchTo(ArenaChallenge rival)
    {
        int average = rival.calculateAvgMonstersLevel();
        foreach (var (place, monster) in (monsters ?? []).Index())
        {
            int level = average + MyUtils.randomIntWithin(-LEVELS_BELOW_RIVAL, LEVELS_ABOVE_RIVAL);
            monster.assignLevel(Math.Min(level, Monster.MAX_LEVEL), bLearnMagic: true);
            monster.verify(bAdjust: true);
            if (bHouse && rival.monsters?.ElementAtOrDefault(place) is { } counterpart)
                outfitLike(monster, counterpart);
            monster.adjustForArena(bResetItemLevel: !bHouse);
        }
    }

    public override string ToString() => $"[ArenaChallenge: {pkey}] {uid}, {rule} {category}: {score} ({win}-{lose})";

    // The server knows nothing of items, so its own fighters borrow gear as good as that of whoever they face.
    static void outfitLike(Monster monster, Monster counterpart)
    {
        foreach (Item model in counterpart.getAllWeaponAndArmors())
        {
            int level = Math.Min(model.level, monster.getGearLevel());
            monster.feedItem(
                model is Armor armor
                    ? Armor.getInstance(armor.type, level, model.quality)
                    : Weapon.getInstance(monster.dreamWeapon, level, model.quality)
            );
        }
        monster.feedRandomSkill();
    }

    void read(JsonObject json, bool bWithStanding)
    {
        rule = (Rule)number(json, "rule");
        category = (Category)number(json, "category");
        pkey = number(json, "pkey");
        uid = text(json, "uid");
        nickname = text(json, "nickname");
        monsters = readParty(json.get<JsonArray>("party_data"));
        if (!bWithStanding)
            return;

        countryCode = text(json, "country_code");
        win = number(json, "win");
        lose = number(json, "lose");
        score = number(json, "score");
    }
}
