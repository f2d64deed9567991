namespace Grubkin.Server;

/// <summary>Each player's ten newest saved games.</summary>
sealed class Backups(Database db, Accounts accounts)
{
    const int KEPT = 10;

    public void serve(Routes routes)
    {
        routes.checkedCommand("/player/save", save);
        routes.post("/player/records", list);
        routes.post("/player/load", load);
    }

    Action save(Call call)
    {
        string uid = accounts.authenticate(call);
        string game = call.text("data", longest: int.MaxValue);

        // What could not be handed back must not push a good backup out.
        Call.parseObject(game);
        return () =>
            db.execute(
                $"""
                INSERT INTO backups (uid, created_time, game) VALUES ({uid}, {call.timestamp}, {game});
                DELETE FROM backups WHERE uid = {uid}
                    AND pkey NOT IN (SELECT pkey FROM backups WHERE uid = {uid} ORDER BY pkey DESC LIMIT {KEPT})
                """
            );
    }

    JsonArray list(Call call) =>
        db.rows(
            $"SELECT pkey, created_time, uid FROM backups WHERE uid = {accounts.authenticate(call)} ORDER BY pkey DESC"
        );

    JsonNode? load(Call call) =>
        JsonNode.Parse(
            db.text(
                $"SELECT game FROM backups WHERE uid = {accounts.authenticate(call)} AND pkey = {call.number("pkey")}"
            ) ?? throw new Refusal(Code.NoData, "You have no such backup.")
        );
}
