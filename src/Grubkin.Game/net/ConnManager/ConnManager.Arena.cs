/*
 * Carries the arena's requests: entering a party, finding opponents, reporting fights, and reading
 * rankings, history and rewards. Requests that act for the player are signed posts, dropped when
 * refused returns true; the views are plain gets with their arguments in the query. A fight runs
 * from registerArenaParty through loadArenaOpponents and beginArenaFight to createArenaRecord, and
 * the last two name the player's own entry by its pkey.
 */
namespace Grubkin.Game;

public sealed partial class ConnManager
{
    /// <summary>
    /// Built anew at each use, because a JsonNode can have only one parent and a stored one
    /// couldn't go into a second body. The hero challenge requests use it too.
    /// </summary>
    static (string, JsonNode?) appVersion => ("app_version", MyUtils.getCurrVersion());

    public static void registerArenaParty(
        string? userId,
        string? token,
        ArenaChallenge? challenge,
        SendRequestCallback? callback
    )
    {
        if (refused(given(userId, token) && challenge != null, callback))
            return;

        // The check above has ruled out a null challenge, which the ! relies on. Rule and category
        // go as numbers, so renumbering those enums would change what the server receives.
        var body = signed(
            userId,
            token,
            appVersion,
            ("rule", (int)challenge!.rule),
            ("category", (int)challenge.category),
            ("party_data", challenge.getMonstersJsonData())
        );
        post("/arena/register", body, withoutData(callback));
    }

    public static void loadArenaChallenge(string? userId, string? token, int testMode, SendRequestCallback? callback)
    {
        if (!refused(given(userId, token), callback))
            post("/arena/load_challenge", signed(userId, token, ("test_mode", testMode)), callback);
    }

    public static void loadArenaOpponents(
        string? userId,
        string? token,
        ArenaChallenge? challenge,
        SendRequestCallback? callback,
        string? targetOpponentUid = null
    )
    {
        if (refused(given(userId, token) && challenge != null, callback))
            return;

        // Without a target the path stays bare; with the target "ab" it ends in ?target=ab. The
        // target goes in the query although the request is a post with a body.
        string query = targetOpponentUid == null ? "" : $"?target={encode(targetOpponentUid)}";
        var body = signed(userId, token, ("rule", (int)challenge!.rule), ("category", (int)challenge.category));
        post($"/arena/get_opponents{query}", body, callback);
    }

    public static void viewArenaChallenge(int pkey, SendRequestCallback? callback) =>
        get($"/arena/view_challenge?pkey={pkey}", callback);

    public static void abandonArenaChallenge(
        string? userId,
        string? token,
        ArenaChallenge? challenge,
        SendRequestCallback? callback
    )
    {
        // The body is built only after the check has passed, so challenge!.pkey is never read from
        // null.
        if (!refused(given(userId, token) && challenge != null, callback))
            post("/arena/abandon_challenge", signed(userId, token, ("pkey", challenge!.pkey)), withoutData(callback));
    }

    /// <summary>The opponent is named only in the fight's record.</summary>
    public static void beginArenaFight(
        string? userId,
        string? token,
        ArenaChallenge? challenge,
        ArenaChallenge? opponentData,
        SendRequestCallback? callback
    )
    {
        // Just the player's own challenge is required, so opponentData may be null here, unlike in
        // createArenaRecord.
        if (!refused(given(userId, token) && challenge != null, callback))
            post("/arena/begin_fight", signed(userId, token, ("pkey", challenge!.pkey)), withoutData(callback));
    }

    public static void createArenaRecord(
        string? userId,
        string? token,
        bool bVictory,
        int battleTime,
        ArenaChallenge? challenge,
        ArenaChallenge? opponentData,
        SendRequestCallback? callback
    )
    {
        if (refused(given(userId, token) && challenge != null && opponentData != null, callback))
            return;

        // The pkey is that of the player's challenge, while the opponent is told by uid and
        // nickname. The outcome goes as 1 or 0, not as a JSON boolean.
        var body = signed(
            userId,
            token,
            ("pkey", challenge!.pkey),
            ("victory", bVictory ? 1 : 0),
            appVersion,
            ("opponent_uid", opponentData!.uid),
            ("opponent_nickname", opponentData.nickname),
            ("battle_time", battleTime)
        );
        post("/arena/create_record", body, withoutData(callback));
    }

    /// <param name="bSearch">Asks for the page on which the player stands, whatever <paramref name="page"/> says.</param>
    public static void getRankingList(
        string? uid,
        ArenaChallenge.Category category,
        int page,
        bool bSearch,
        SendRequestCallback? callback
    ) =>
        get(
            $"/arena/get_ranking_list?v=1&uid={encode(uid)}&rule=1&category={(int)category}&page={page}&search={(bSearch ? 1 : 0)}",
            callback
        );

    /// <param name="type">0 for the fights that the player started, 1 for those started against the player.</param>
    public static void getArenaHistoryList(string? uid, int page, int type, SendRequestCallback? callback) =>
        get($"/arena/get_record_list?uid={encode(uid)}&page={page}&type={type}", callback);

    public static void getArenaRewardList(string? uid, SendRequestCallback? callback) =>
        get($"/arena/get_reward_list?uid={encode(uid)}", callback);

    /// <summary>
    /// The callback is passed on as it is and not through withoutData, so that the caller can use
    /// what the reply says of the reward.
    /// </summary>
    public static void cliamArenaReward(string? userId, string? token, int pkey, SendRequestCallback? callback)
    {
        if (!refused(given(userId, token), callback))
            post("/arena/claim_reward", signed(userId, token, ("pkey", pkey)), callback);
    }
}
