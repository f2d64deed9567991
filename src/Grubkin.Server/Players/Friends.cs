/*
 * Keeps requests and friendships as rows of one table, friendships, from asker to asked with an
 * accepted flag. Adding creates a row, accepting sets its flag, and removing deletes it in either
 * direction. Lists of friends and the limit on them are read from friends, which this class never
 * writes. Challenges uses entry and uidsOf as well, to offer companions.
 */
namespace Grubkin.Server;

/// <summary>Friend requests and friendships. A house player accepts at once.</summary>
sealed class Friends(Database db, Accounts accounts)
{
    const int MOST_FRIENDS = 30;

    public void serve(Routes routes)
    {
        routes.get("/player/friends", overview);
        routes.get("/player/pending_friends", call => entries(askersOf(call.uid)));
        routes.post("/player/add_friend", add, bChanges: true);
        routes.post("/player/accept_friend", accept, bChanges: true);
        routes.command("/player/remove_friend", remove);
    }

    /// <summary>A player with their leader. One who has chosen none is shown with a house monster of that level.</summary>
    public JsonObject entry(string uid, int level = HousePlayers.USUAL_LEVEL)
    {
        var found = db.row($"SELECT uid, monster_data FROM players WHERE uid = {uid}");
        found["monster_data"] ??= HousePlayers.monster(uid, 0, level);
        return found;
    }

    /// <summary>
    /// Rows must have a uid column, which is why the queries here rename friend, asker and asked to
    /// uid.
    /// </summary>
    public static IEnumerable<string> uidsOf(JsonArray rows) => rows.Select(row => (string)row!["uid"]!);

    JsonObject overview(Call call) =>
        new()
        {
            ["friends"] = entries(db.rows($"SELECT friend AS uid FROM friends WHERE uid = {call.uid} ORDER BY friend")),
            ["pending_uids"] = names(askersOf(call.uid)),
            ["invitations"] = names(
                db.rows($"SELECT asked AS uid FROM friendships WHERE asker = {call.uid} AND NOT accepted")
            ),
        };

    JsonObject add(Call call)
    {
        var (uid, other) = (accounts.authenticate(call), call.userId("friend_uid"));
        accounts.requireKnown(other);
        Refusal.unless(uid != other, Code.ParameterWrong, "That is you.");
        // This finds a row in either direction, pending or accepted, so two players can't ask each
        // other at once.
        int links = db.number(
            $"SELECT COUNT(*) FROM friendships WHERE asker IN ({uid}, {other}) AND asked IN ({uid}, {other})"
        );
        Refusal.unless(links == 0, Code.Duplicated, "Already asked.");
        requireRoom(uid);

        // The house column fills the accepted flag: a house player is a friend at once, and anyone
        // else has to accept.
        db.execute($"INSERT INTO friendships SELECT {uid}, uid, house FROM players WHERE uid = {other}");
        return entry(other);
    }

    JsonObject accept(Call call)
    {
        var (uid, other) = (accounts.authenticate(call), call.userId("friend_uid"));
        // Both lists are checked again, since either may have filled up after the request was
        // made.
        requireRoom(uid);
        requireRoom(other);
        // Only the player who was asked can accept. A second attempt changes no row and is
        // refused.
        int accepted = db.execute(
            $"UPDATE friendships SET accepted = 1 WHERE asker = {other} AND asked = {uid} AND NOT accepted"
        );
        Refusal.unless(accepted == 1, Code.NoData, "There is no such request.");
        return entry(other);
    }

    void remove(Call call)
    {
        var (uid, other) = (accounts.authenticate(call), call.userId("friend_uid"));
        // The same call ends a friendship, declines a request or withdraws one. Finding nothing to
        // delete is not an error.
        db.execute($"DELETE FROM friendships WHERE asker IN ({uid}, {other}) AND asked IN ({uid}, {other})");
    }

    void requireRoom(string uid) =>
        Refusal.unless(
            db.number($"SELECT COUNT(*) FROM friends WHERE uid = {uid}") < MOST_FRIENDS,
            Code.RequestDenied,
            "The friends list is full."
        );

    JsonArray askersOf(string uid) =>
        db.rows($"SELECT asker AS uid FROM friendships WHERE asked = {uid} AND NOT accepted");

    /// <summary>
    /// Each uid costs a query of its own in entry.
    /// </summary>
    JsonArray entries(JsonArray rows) => [.. uidsOf(rows).Select(uid => entry(uid))];

    static JsonArray names(JsonArray rows) => [.. uidsOf(rows).Select(uid => JsonValue.Create(uid))];
}
