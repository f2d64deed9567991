namespace Grubkin.Server;

/// <summary>
/// The server's own players, so that a lone player has opponents and companions. Nobody can log in as one, and the
/// hyphen keeps their ids from ever being registered.
/// </summary>
static class HousePlayers
{
    public const int USUAL_LEVEL = 30;
    const int HIGHEST_LEVEL = 99;
    const int KINDS = 30;
    const int STYLES = 5;

    static readonly string[] ATTRIBUTES = ["Con", "Str", "Dex", "Inte"];
    static readonly string[] COUNTERS = ["money", "exp", "killCount", "deadCount", "stealCount"];
    static readonly string[] NAMES =
    [
        "Grumble",
        "Mossback",
        "Pickle",
        "Thistle",
        "Snaggle",
        "Bramble",
        "Cinder",
        "Dumpling",
        "Fennel",
        "Gristle",
        "Nettle",
        "Wobble",
    ];

    public static void enrol(Database db)
    {
        if (db.number($"SELECT COUNT(*) FROM players WHERE house") > 0)
            return;

        db.execute($"BEGIN");
        foreach (string name in NAMES)
        {
            string uid = $"house-{name.ToLowerInvariant()}";
            db.execute($"INSERT INTO players (uid, nickname, house) VALUES ({uid}, {$"{name} (house)"}, 1)");
            for (int category = 1; category <= Arena.CATEGORIES; category++)
            {
                JsonArray party =
                [
                    .. Enumerable.Range(0, Arena.partySize(category)).Select(place => monster(uid, place, USUAL_LEVEL)),
                ];
                db.execute(
                    $"INSERT INTO parties (uid, rule, category, party_data) VALUES ({uid}, {Arena.RANKED}, {category}, {party.ToJsonString()})"
                );
            }
        }
        db.execute($"COMMIT");
    }

    /// <summary>A bare record, always the same for an owner and a place. The game works out the rest from its tables.</summary>
    public static JsonObject monster(string owner, int place, int level)
    {
        int seed = owner.Sum(letter => letter) + place * 7;
        level = Math.Min(level, HIGHEST_LEVEL);
        var record = new JsonObject
        {
            ["guid"] = $"{owner}-{place}",
            ["type"] = seed % KINDS + 1,
            ["style"] = seed / KINDS % STYLES + 1,
            ["displayColor"] = new JsonArray(1, 1, 1),
            ["level"] = level,
            ["lastGenerateMoneyTime"] = Call.format(DateTime.UnixEpoch),
            ["bCustomer"] = false,
            ["bFavorite"] = false,
            ["bNew"] = false,
        };
        foreach (string attribute in ATTRIBUTES)
            (record[$"base{attribute}"], record[$"grow{attribute}"]) = (level * 3 / 2, 0);
        foreach (string counter in COUNTERS)
            record[counter] = 0;
        return record;
    }
}
