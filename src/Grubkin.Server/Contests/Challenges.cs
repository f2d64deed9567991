/*
 * Lets each player keep one summoned hero standing, takes the damage that players report against
 * it, and shows it with its fighters. The challenges table holds a hero's remaining hp and end
 * time, and blows holds a running total for each player who has fought it. No timer closes a
 * challenge: every request works out from hp and ends whether it is over. The list and the
 * detailed view share summaries, so they agree on the status.
 */
namespace Grubkin.Server;

/// <summary>Summoned heroes, whom all players wear down together for a day.</summary>
sealed class Challenges(Database db, Accounts accounts, Friends friends)
{
    const int FIRST_HERO = 1201;
    const int LAST_HERO = 1206;
    const int LOWEST_LEVEL = 30;
    const int HIGHEST_LEVEL = 300;
    /// <summary>
    /// The keys asked for sort first and the newest running heroes fill the rest: with 5 asked for
    /// and 200 others running, the 100 rows are those 5 and the 95 newest.
    /// </summary>
    const int MOST_LISTED = 100;
    const int COMPANIONS_OFFERED = 40;
    static readonly TimeSpan DURATION = TimeSpan.FromHours(24);

    public void serve(Routes routes)
    {
        routes.command("/challenge/", summon);
        routes.get("/challenge/", call => summaries(call, joinedKeys(call), bWithRunning: true));
        routes.get("/challenge/*", details);
        routes.command("/challenge/create_record", recordFight);
    }

    void summon(Call call)
    {
        string uid = accounts.authenticate(call);
        // A fallen or expired hero doesn't count, so its creator may summon another while the old
        // row stays.
        int running = db.number(
            $"SELECT COUNT(*) FROM challenges WHERE creator_uid = {uid} AND hp > 0 AND ends > {call.timestamp}"
        );
        Refusal.unless(running == 0, Code.RequestDenied, "Your hero is still standing.");

        int hp = call.number("hp", min: 1);
        db.execute(
            $"""
            INSERT INTO challenges (creator_uid, hero_type, level, max_hp, hp, monster_data, created_time, ends)
            VALUES ({uid}, {call.number("hero_type", FIRST_HERO, LAST_HERO)},
                {call.number("level", LOWEST_LEVEL, HIGHEST_LEVEL)}, {hp}, {hp}, {call.monster("monster_data")},
                {call.timestamp}, {Call.format(call.now + DURATION)})
            """
        );
    }

    // The status is 0 while it runs, 1 once the hero has fallen and 2 when the time has run out.
    JsonArray summaries(Call call, string keysAsJson, bool bWithRunning) =>
        db.rows(
            $"""
            SELECT pkey, creator_uid, hero_type, level, max_hp, hp, created_time AS createdTime,
                MAX(0, unixepoch(ends) - unixepoch({call.timestamp})) AS remain_time,
                CASE WHEN hp = 0 THEN 1 WHEN ends <= {call.timestamp} THEN 2 ELSE 0 END AS status,
                (SELECT COUNT(*) FROM blows WHERE challenge = pkey) AS fighter_number
            FROM challenges
            WHERE pkey IN (SELECT value FROM json_each({keysAsJson})) OR ({bWithRunning} AND status = 0)
            ORDER BY pkey IN (SELECT value FROM json_each({keysAsJson})) DESC, pkey DESC LIMIT {MOST_LISTED}
            """
        );

    JsonObject details(Call call)
    {
        Refusal.unless(int.TryParse(call.tail, out int pkey), Code.ParameterWrong, "Not a challenge's key.");
        var challenge = db.row($"SELECT monster_data FROM challenges WHERE pkey = {pkey}");
        // The summary brings the level that companions needs below, so this loop comes first.
        // Values are cloned because a JsonNode can have only one parent.
        foreach (var (key, value) in summaries(call, $"[{pkey}]", bWithRunning: false)[0]!.AsObject())
            challenge[key] = value?.DeepClone();

        challenge["records"] = db.rows(
            $"SELECT uid, damage, count FROM blows WHERE challenge = {pkey} ORDER BY damage DESC"
        );
        challenge["companions"] = companions(call.uid, (int)challenge["level"]!);
        return challenge;
    }

    // Friends come first, then other people, then the house.
    JsonArray companions(string uid, int level)
    {
        var offered = db.rows(
            $"""
            SELECT uid FROM players WHERE uid != {uid} AND (house OR monster_data IS NOT NULL)
            ORDER BY uid IN (SELECT friend FROM friends WHERE friends.uid = {uid}) DESC, house, uid
            LIMIT {COMPANIONS_OFFERED}
            """
        );
        // The level matters just for those who have chosen no leader, since a chosen leader is
        // shown as it was saved.
        return [.. Friends.uidsOf(offered).Select(owner => friends.entry(owner, level))];
    }

    void recordFight(Call call)
    {
        var (uid, pkey) = (accounts.authenticate(call), call.number("challenge_pkey"));
        int hp = db.number($"SELECT hp FROM challenges WHERE pkey = {pkey} AND ends > {call.timestamp}");
        Refusal.unless(hp > 0, Code.RequestDenied, "That challenge is over.");

        // Damage stops at the hp that is left: 500 against 120 hp counts as 120 and leaves exactly
        // 0, the value that marks a fallen hero.
        int damage = Math.Min(call.number("caused_damage"), hp);
        // A first fight adds a row with a count of 1 and later ones add to it: 30 and then 50
        // leave damage 80 and count 2.
        db.execute(
            $"""
            UPDATE challenges SET hp = hp - {damage} WHERE pkey = {pkey};
            INSERT INTO blows VALUES ({pkey}, {uid}, {damage}, 1)
                ON CONFLICT DO UPDATE SET damage = damage + excluded.damage, count = count + 1
            """
        );
    }

    static string joinedKeys(Call call) =>
        Call.parse(call.text("joined_pkey_list", longest: 4096)) is JsonArray keys
            ? keys.ToJsonString()
            : throw new Refusal(Code.ParameterWrong, "Not a list of keys.");
}
