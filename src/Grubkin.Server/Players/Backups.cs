/*
 * Saves, lists and returns players' backups. Saving has two stages: save checks the request and
 * the game's JSON, and the action it returns writes the row and deletes those beyond the newest
 * KEPT. Age is judged by pkey, not by created_time.
 */
using System.Text;

namespace Grubkin.Server;

/// <summary>Each player's ten newest saved games.</summary>
sealed class Backups(Database db, Accounts accounts, OperatorFiles files)
{
    const int KEPT = Storage.KEPT_BACKUPS;

    public void serve(Routes routes)
    {
        routes.checkedCommand("/player/save", save);
        routes.post("/player/records", list);
        routes.post("/player/load", load);
    }

    Action save(Call call)
    {
        string uid = accounts.authenticate(call);
        // The length is left open here so that the operator's limit below decides, counted in
        // UTF-8 bytes and not in characters.
        string game = call.text("data", longest: int.MaxValue);
        var limits = files.limits;
        int size = Encoding.UTF8.GetByteCount(game);
        Refusal.unless(
            size <= limits.largestBackup,
            Code.RequestDenied,
            $"A backup may take {limits.largestBackup} bytes, and this one takes {size}."
        );

        // What could not be handed back must not push a good backup out.
        Call.parseObject(game);
        return () =>
        {
            // The checks above must run outside a change. Otherwise authenticate would already
            // have stored this signature, and spending it again would refuse the request.
            accounts.spend(call);
            Storage.requireRoom(db, uid, limits, size, bReplacingOldestBackup: true);
            // The new row goes in first, so an eleventh backup removes the oldest.
            db.execute(
                $"""
                INSERT INTO backups (uid, created_time, game) VALUES ({uid}, {call.timestamp}, {game});
                DELETE FROM backups WHERE uid = {uid}
                    AND pkey NOT IN (SELECT pkey FROM backups WHERE uid = {uid} ORDER BY pkey DESC LIMIT {KEPT})
                """
            );
        };
    }

    JsonArray list(Call call) =>
        db.rows(
            $"SELECT pkey, created_time, uid FROM backups WHERE uid = {accounts.authenticate(call)} ORDER BY pkey DESC"
        );

    /// <summary>
    /// The uid is part of the condition, so another player's key finds nothing.
    /// </summary>
    JsonNode? load(Call call) =>
        JsonNode.Parse(
            db.text(
                $"SELECT game FROM backups WHERE uid = {accounts.authenticate(call)} AND pkey = {call.number("pkey")}"
            ) ?? throw new Refusal(Code.NoData, "You have no such backup.")
        );
}
