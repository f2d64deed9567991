namespace Grubkin.Game;

/// <summary>A party registered for the arena: the player's own or an opponent's.</summary>
public sealed class ArenaChallenge
{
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

    public JsonArray? getMonstersJsonData() => monsters == null ? null : MyJsonObject.List2JsonArray(monsters);
}
