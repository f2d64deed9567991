namespace Grubkin.Server;

/// <summary>What each player keeps on the server, against the operator's limits.</summary>
static class Storage
{
    public const int KEPT_BACKUPS = 10;

    /// <summary>Refuses what would take a player over the limit of stored bytes.</summary>
    /// <param name="bReplacingOldestBackup">Whether the new bytes are a backup, which pushes out the oldest of ten.</param>
    public static void requireRoom(Database db, string uid, Limits limits, long adding, bool bReplacingOldestBackup)
    {
        int keptBefore = bReplacingOldestBackup ? KEPT_BACKUPS - 1 : KEPT_BACKUPS;
        long stored =
            db.number(
                $"""
                SELECT IFNULL(SUM(size), 0) FROM (
                    SELECT LENGTH(CAST(game AS BLOB)) AS size FROM backups WHERE uid = {uid}
                    ORDER BY pkey DESC LIMIT {keptBefore})
                """
            ) + db.number($"SELECT IFNULL(SUM(LENGTH(png_base64)), 0) FROM pictures WHERE uid = {uid}");
        Refusal.unless(
            stored + adding <= limits.storedBytesPerPlayer,
            Code.RequestDenied,
            $"A player may keep {limits.storedBytesPerPlayer} bytes here, and this would take {stored + adding}."
        );
    }
}
