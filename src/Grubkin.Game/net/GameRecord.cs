/*
 * Holds one backup's key, creation time, uid and content, filled either by getInstance, which
 * leaves data null, or by readJSON.
 */
namespace Grubkin.Game;

/// <summary>One backup kept on the server.</summary>
public sealed class GameRecord : MyJsonObject
{
    public int pkey;
    public DateTime createdTime;
    public string? uid;
    public string? data;

    public static GameRecord getInstance(int aPkey, DateTime aCreatedTime, string? aUid) =>
        new()
        {
            pkey = aPkey,
            createdTime = aCreatedTime,
            uid = aUid,
        };

    /// <summary>
    /// The stored time is taken as UTC: SpecifyKind only relabels it, since ConvertTimeFromUtc
    /// throws on a local kind. A stored 12:00 shows as 21:00 where the clock's zone is nine hours
    /// ahead.
    /// </summary>
    public string getLocalCreatedTime() =>
        MyUtils.getTimestamp(
            TimeZoneInfo.ConvertTimeFromUtc(
                DateTime.SpecifyKind(createdTime, DateTimeKind.Utc),
                Platform.clock.LocalTimeZone
            )
        );

    /// <summary>Records are never sent.</summary>
    public override JsonObject toJSON() => [];

    public override string ToString() => $"[GameRecord] {pkey}, {MyUtils.getTimestamp(createdTime)}, {uid}";

    protected override void readJSON(JsonObject json)
    {
        json.read("pkey", out pkey);
        json.read("created_time", out createdTime);
        uid = json.get<string>("uid");
        data = json["data"]?.to<string>();
    }
}
