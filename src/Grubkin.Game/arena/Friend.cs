namespace Grubkin.Game;

/// <summary>Another player and the monster that they lend out.</summary>
public class Friend(string uid, Monster monster, int status)
{
    public const int STATUS_PENDING = 0;
    public const int STATUS_ACCEPTED = 1;

    public string uid = uid;
    public Monster monster = monster;
    public int status = status;

    public static Friend getInstance(string uid, Monster monster, int status) => new(uid, monster, status);

    /// <summary>An entry as the server sends it; null when it has no readable monster.</summary>
    public static Friend? read(JsonNode? entry, int status) =>
        entry is JsonObject
        && entry["monster_data"] is JsonObject data
        && Monster.getInstanceByJsonData(data) is { } monster
            ? new(entry.get<string>("uid"), monster, status)
            : null;

    public static List<Friend> readAll(JsonNode? entries, int status) =>
        [.. (entries as JsonArray ?? []).Select(entry => read(entry, status)).OfType<Friend>()];

    /// <summary>A new entry that shares this one's monster.</summary>
    public Friend copy() => new(uid, monster, status);

    public override string ToString() => $"[Friend: {uid}] status: {status}, monster: {monster}";
}
