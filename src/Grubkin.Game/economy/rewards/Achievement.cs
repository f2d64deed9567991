using System.Globalization;

namespace Grubkin.Game;

/// <summary>A long-term goal in three tiers, each paying gems. Built from the table and the saved progress on demand.</summary>
public class Achievement
{
    public const int TIERS = 3;

    /// <summary>The one achievement whose value is a review score, kept in tenths.</summary>
    public const string RATING_KEY = "good_rating";
    public const float RATING_SCALE = 10;

    const int DESKTOP_REWARD_FACTOR = 2;

    public string key = "";
    public string name = "";
    public string desc = "";
    public int[] goalArray = new int[TIERS];
    public int[] rewardArray = new int[TIERS];
    public int value;

    /// <summary>The tiers already claimed, which is also the index of the tier being worked on.</summary>
    public int condition;

    public static Achievement fromTableRow(JsonObject row) =>
        new()
        {
            key = row.get<string>("key"),
            goalArray = firstTiers(row["goal"]),
            rewardArray = firstTiers(row["reward"]),
        };

    static JsonArray? goalsRead;
    static readonly List<(string key, int[] goals)> goalsByKey = [];

    /// <summary>The key and the goals of each row of the table, read once for each table.</summary>
    public static List<(string key, int[] goals)> goalsOf(JsonArray table)
    {
        if (!ReferenceEquals(table, goalsRead))
        {
            goalsByKey.Clear();
            foreach (var row in table.OfType<JsonObject>())
                goalsByKey.Add((row.get<string>("key"), firstTiers(row["goal"])));
            goalsRead = table;
        }
        return goalsByKey;
    }

    /// <summary>Always three tiers: a short row leaves the tiers it lacks at zero.</summary>
    static int[] firstTiers(JsonNode? values)
    {
        var tiers = new int[TIERS];
        MyJsonObject.JsonArray2IntList(values).Take(TIERS).ToArray().CopyTo(tiers, 0);
        return tiers;
    }

    /// <summary>Words the name and the description for the current tier.</summary>
    public void initByCondition()
    {
        int goal = getGoalByCondition();
        object shownGoal =
            key == RATING_KEY
                ? (goal / RATING_SCALE).ToString("F1", CultureInfo.InvariantCulture)
                : MyUtils.amount(goal);
        string textKey = $"S_ACH_{key.ToUpperInvariant()}";
        name = MyUtils.getString(textKey + "_NAME");
        desc = MyUtils.getString(textKey + "_DESC", shownGoal);
    }

    public int getGoal(int index) => goalArray[Math.Clamp(index, 0, TIERS - 1)];

    public int getGoalByCondition() => getGoal(condition);

    public int getReward(int index) =>
        rewardArray.ElementAtOrDefault(index) * (GameManager.isPlatformSteam() ? DESKTOP_REWARD_FACTOR : 1);

    public int getRewardByCondition() => getReward(condition);

    public bool isReachGoal() => value >= getGoalByCondition();

    public bool isWon() => condition >= TIERS;

    public bool isClaimable() => isReachGoal() && !isWon();

    public void setValue(int progress) => value = progress;

    public int getValue() => value;

    public int getCondition() => condition;

    public void setCondition(int claimedTiers)
    {
        condition = claimedTiers;
        initByCondition();
    }

    public void increaseCondition() => setCondition(condition + 1);

    public override string ToString() =>
        $"[Achievement: {key}] name: {name}, desc: {desc}, goals: {string.Join('/', goalArray)}"
        + $", rewards: {string.Join('/', rewardArray)}, value: {value}, condition: {condition}";
}
