namespace Grubkin.Game;

/// <summary>Something that the server keeps for the arena. The game reads it, and never saves it.</summary>
public abstract class ArenaRecord : MyJsonObject
{
    public override JsonObject toJSON() => [];

    /// <summary>The records of a reply; none when the request failed.</summary>
    public static List<T> readAll<T>(bool bSuccess, JsonNode? data)
        where T : ArenaRecord, new()
    {
        List<T> records = [];
        foreach (JsonNode? element in bSuccess && data is JsonArray array ? array : [])
        {
            records.Add(new T());
            records[^1].parseJSON(element);
        }
        return records;
    }

    // Both want their key to be there, but forgive a value of another kind.
    protected static int number(JsonObject json, string key) =>
        json.get<JsonNode>(key).kind() == JsonKind.Integer ? json.get<int>(key) : 0;

    protected static string? text(JsonObject json, string key) =>
        json.get<JsonNode>(key).kind() == JsonKind.Text ? json.get<string>(key) : null;

    const string HOUSE_UID_PREFIX = "house-";
    const string HOUSE_NAME_SUFFIX = " (house)";

    /// <summary>The server marks its own players in their names, in English; the mark is shown in the player's language.</summary>
    protected static string nameOf(string? nickname, string? uid)
    {
        string name = string.IsNullOrEmpty(nickname) ? uid ?? "" : nickname;
        return
            uid?.StartsWith(HOUSE_UID_PREFIX, StringComparison.Ordinal) == true
            && name.EndsWith(HOUSE_NAME_SUFFIX, StringComparison.Ordinal)
            ? MyUtils.getString("S_HOUSE_PLAYER", name[..^HOUSE_NAME_SUFFIX.Length])
            : name;
    }
}
