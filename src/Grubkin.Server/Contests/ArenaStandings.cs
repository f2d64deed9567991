/*
 * Ranks the arena's parties, lists past fights and turns each week's final standings into rewards
 * to claim. Settling the season ties these together: it runs before the ranking or the rewards are
 * read, and the arena calls it before counting a result. A row for each week records that it has
 * been settled, so later calls in that week return at once.
 */
namespace Grubkin.Server;

/// <summary>The arena's ranking, its history, and the rewards that each week's best earn.</summary>
sealed class ArenaStandings(Database db, Accounts accounts)
{
    const int PAGE_SIZE = 10;
    /// <summary>
    /// Keeps the row offset at 1,000,000 or less, far inside the range of an int.
    /// </summary>
    const int LAST_PAGE = 100_000;
    const int REWARDED_PLACES = 10;
    const int FIRST_PRIZE = 60;

    public void serve(Routes routes)
    {
        routes.get("/arena/get_ranking_list", ranking);
        routes.get("/arena/get_record_list", history);
        routes.get("/arena/get_reward_list", rewards);
        routes.command("/arena/claim_reward", claim);
    }

    /// <summary>
    /// The first request after a Monday's UTC midnight pays the old week's prizes and clears the scores. Until then it
    /// only reads.
    /// </summary>
    public static void settleSeason(Database db, Call call)
    {
        // Steps back to this week's Monday: Monday (1) gives 0 days, Wednesday (3) gives 2 and
        // Sunday (0) gives 6.
        string week = Call.format(call.now.Date.AddDays(-(((int)call.now.DayOfWeek + 6) % 7)));
        if (db.number($"SELECT COUNT(*) FROM seasons WHERE week = {week}") > 0)
            return;

        // Shares the transaction with the payout, so a failure leaves the week unsettled and a
        // later request tries again.
        db.execute($"INSERT INTO seasons VALUES ({week})");
        // The first prize is divided by the place: 60, 30, 20 and so on down to 6 for tenth. House
        // players and parties without points get nothing. Rewards have to be copied before the
        // reset, which wipes the scores they are based on.
        db.execute(
            $"""
            INSERT INTO rewards (uid, category, ranking, amount, created_time)
                SELECT uid, category, ranking, {FIRST_PRIZE} / ranking, {call.timestamp} FROM standings
                WHERE ranking <= {REWARDED_PLACES} AND score > 0 AND NOT house;
            UPDATE parties SET win = 0, lose = 0, score = 0 WHERE rule = {Arena.RANKED}
            """
        );
    }

    JsonArray ranking(Call call)
    {
        settleSeason(db, call);
        int category = call.number("category");
        // With search set to 1 the page is the one holding the user's own place, and no page
        // number is needed; otherwise one must be sent.
        int page = call.number("search") == 1 ? pageOf(call.uid, category) : call.number("page", 0, LAST_PAGE);
        return db.rows(
            $"""
            SELECT ranking, pkey, uid, nickname, country_code, score, win, lose FROM standings
            WHERE category = {category} ORDER BY ranking LIMIT {PAGE_SIZE} OFFSET {page * PAGE_SIZE}
            """
        );
    }

    int pageOf(string uid, int category)
    {
        int place = db.number($"SELECT ranking FROM standings WHERE uid = {uid} AND category = {category}");
        Refusal.unless(place > 0, Code.NoData, "You are not ranked.");
        // Places count from 1 and pages from 0: places 1 to 10 are on page 0, and place 11 is on
        // page 1.
        return (place - 1) / PAGE_SIZE;
    }

    /// <summary>
    /// Type 0 lists the fights that the user started, type 1 those in which the user was the
    /// opponent.
    /// </summary>
    JsonArray history(Call call) =>
        db.rows(
            $"""
            SELECT fights.uid AS uid, starter.nickname AS nickname, opponent_uid,
                opponent.nickname AS opponent_nickname, battle_time, victory, created_time
            FROM fights JOIN players starter USING (uid) JOIN players opponent ON opponent.uid = opponent_uid
            WHERE {call.uid} = IIF({call.number("type", 0, 1)}, opponent_uid, fights.uid)
            ORDER BY pkey DESC LIMIT {PAGE_SIZE} OFFSET {call.number("page", 0, LAST_PAGE) * PAGE_SIZE}
            """
        );

    JsonArray rewards(Call call)
    {
        // Settling first lets last week's prizes show up in the very request that pays them.
        settleSeason(db, call);
        // Unclaimed rewards have status 0 and so come first, the newest at the top.
        return db.rows(
            $"""
            SELECT pkey, uid, {Arena.RANKED} AS rule, category, ranking, 1 AS type, amount, status, created_time
            FROM rewards WHERE uid = {call.uid} ORDER BY status, pkey DESC
            """
        );
    }

    void claim(Call call)
    {
        // Asking for status 0 lets a reward be claimed once: a second claim changes no row and is
        // refused, as is one for another user's reward.
        int paid = db.execute(
            $"UPDATE rewards SET status = 1 WHERE uid = {accounts.authenticate(call)} AND pkey = {call.number("pkey")} AND status = 0"
        );
        Refusal.unless(paid == 1, Code.RequestDenied, "There is no such reward to claim.");
    }
}
