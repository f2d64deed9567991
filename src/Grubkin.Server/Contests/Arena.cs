/*
 * Keeps the users' arena parties and scores the fights reported for them. A party is registered
 * first, each fight is then announced, and its result is accepted only while that announcement
 * stands. Requests that change a party first check that it belongs to the authenticated user. The
 * week is settled before a user's own party is loaded or a result is counted, so that old scores
 * don't mix with new ones.
 */
namespace Grubkin.Server;

/// <summary>Arena parties and their fights. The fights themselves happen in the game; only results come here.</summary>
sealed class Arena(Database db, Accounts accounts)
{
    public const int RANKED = 1;
    public const int CATEGORIES = 3;
    const int RULES = 2;
    const int WIN_SCORE = 10;
    const int LOSS_SCORE = 5;
    const int OPPONENTS_OFFERED = 10;

    /// <summary>
    /// Categories 1, 2 and 3 allow up to 2, 4 and 8 monsters.
    /// </summary>
    public static int partySize(int category) => 1 << category;

    public void serve(Routes routes)
    {
        routes.command("/arena/register", register);
        // Not marked as changing, although the first call of a week may settle the season; the
        // routes run it again as a change when that happens.
        routes.post("/arena/load_challenge", loadOwn);
        routes.post("/arena/get_opponents", opponents);
        routes.get(
            "/arena/view_challenge",
            call => db.row($"SELECT party_data FROM parties WHERE pkey = {call.number("pkey")}")
        );
        // Wins, losses and score go with the row, and the user is then free to register anew.
        routes.command(
            "/arena/abandon_challenge",
            call => db.execute($"DELETE FROM parties WHERE pkey = {ownParty(call)}")
        );
        // Announcing twice before a result still allows only one result, as this is a flag and not
        // a count.
        routes.command(
            "/arena/begin_fight",
            call => db.execute($"UPDATE parties SET fighting = 1 WHERE pkey = {ownParty(call)}")
        );
        routes.command("/arena/create_record", recordFight);
    }

    void register(Call call)
    {
        string uid = accounts.authenticate(call);
        var (rule, category) = (call.number("rule", 1, RULES), call.number("category", 1, CATEGORIES));
        // The category has been checked by now, which keeps the size within 2 to 8.
        string party = call.party("party_data", partySize(category));
        // Counts parties under every rule and category, so a user has one in all, not one of each.
        Refusal.unless(
            db.number($"SELECT COUNT(*) FROM parties WHERE uid = {uid}") == 0,
            Code.PartyExists,
            "You have a party already."
        );
        db.execute(
            $"INSERT INTO parties (uid, rule, category, party_data) VALUES ({uid}, {rule}, {category}, {party})"
        );
    }

    JsonObject loadOwn(Call call)
    {
        string uid = accounts.authenticate(call);
        ArenaStandings.settleSeason(db, call);
        return db.row(
            $"""
            SELECT rule, category, pkey, uid, nickname, '' AS country_code, win, lose, score, party_data
            FROM parties JOIN players USING (uid) WHERE uid = {uid}
            """
        );
    }

    // People come before house players, and those who have been fought least before the rest.
    JsonArray opponents(Call call)
    {
        var (uid, target) = (accounts.authenticate(call), call.userId("target"));
        // An empty target matches every party in the category, while a named one leaves only that
        // user's. Among equals the newest party comes first.
        var found = db.rows(
            $"""
            SELECT rule, category, pkey, uid, nickname, party_data FROM parties JOIN players USING (uid)
            WHERE uid != {uid} AND category = {call.number("category")} AND {target} IN ('', uid)
            ORDER BY (SELECT COUNT(*) FROM fights WHERE fights.uid = {uid} AND opponent_uid = parties.uid),
                house, pkey DESC
            LIMIT {OPPONENTS_OFFERED}
            """
        );
        Refusal.unless(found.Count > 0, Code.NoData, "There is no opponent.");
        return found;
    }

    void recordFight(Call call)
    {
        int party = ownParty(call);
        var (opponent, victory) = (call.userId("opponent_uid"), call.number("victory", 0, 1));
        accounts.requireKnown(opponent);
        // Must come before the scoring, or the week's first result would count towards the old
        // week and then be wiped. Settling leaves the fighting flag alone, so a fight begun before
        // midnight can still be recorded.
        ArenaStandings.settleSeason(db, call);

        // A win adds 10 and a loss takes 5, but never below zero: a score of 3 drops to 0.
        // Clearing the flag in the same statement uses up the announced fight.
        int scored = db.execute(
            $"""
            UPDATE parties SET fighting = 0, win = win + {victory}, lose = lose + {1 - victory},
                score = MAX(0, score + {(victory == 1 ? WIN_SCORE : -LOSS_SCORE)})
            WHERE pkey = {party} AND fighting
            """
        );
        // No row changed means no fight was open. The refusal also undoes a settlement made just
        // above, which the next request then repeats.
        Refusal.unless(scored == 1, Code.RequestDenied, "No fight was begun.");
        // The uid can be used directly because ownParty has authenticated it. The opponent was
        // checked earlier, as the history shows only fights whose two players both exist.
        db.execute(
            $"""
            INSERT INTO fights (uid, opponent_uid, victory, battle_time, created_time)
            VALUES ({call.uid}, {opponent}, {victory}, {call.number("battle_time")}, {call.timestamp})
            """
        );
    }

    /// <summary>
    /// Authenticates the user and returns the key only if the party is theirs. It relies on a query
    /// without a match giving no number above 0.
    /// </summary>
    int ownParty(Call call)
    {
        int pkey = db.number(
            $"SELECT pkey FROM parties WHERE uid = {accounts.authenticate(call)} AND pkey = {call.number("pkey")}"
        );
        Refusal.unless(pkey > 0, Code.RequestDenied, "That is not your party.");
        return pkey;
    }
}
