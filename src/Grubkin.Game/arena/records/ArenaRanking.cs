/*
 * Holds one ranked player's place, score and wins, filled by readJSON from a JSON object and shown
 * under the name that nameOf chooses.
 */
namespace Grubkin.Game;

/// <summary>One row of an arena ranking.</summary>
public sealed class ArenaRanking : ArenaRecord
{
    public int ranking;
    public int pkey;
    public string? uid;
    public string? nickname;
    public string? countryCode;
    public int win;
    public int lose;
    public int score;

    public string getDisplayName() => nameOf(nickname, uid);

    /// <summary>
    /// Anything but an object, null included, reports success and leaves the fields at their
    /// defaults. Only an object goes on to the base class.
    /// </summary>
    public override bool parseJSON(JsonNode? obj) => obj is not JsonObject || base.parseJSON(obj);

    public override string ToString() => $"[ArenaRanking] {ranking}. {uid}: {score} ({win}-{lose})";

    protected override void readJSON(JsonObject json)
    {
        ranking = number(json, "ranking");
        pkey = number(json, "pkey");
        uid = text(json, "uid");
        nickname = text(json, "nickname");
        countryCode = text(json, "country_code");
        score = number(json, "score");
        win = number(json, "win");
        lose = number(json, "lose");
    }
}
