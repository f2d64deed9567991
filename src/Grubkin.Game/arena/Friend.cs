namespace Grubkin.Game;

/// <summary>Another player and the monster that they lend out.</summary>
public class Friend(string uid, Monster monster, int status)
{
    public const int STATUS_PENDING = 0;
    public const int STATUS_ACCEPTED = 1;

    /// <summary>Begins the user ids of the server's own players.</summary>
    public const string HOUSE_PREFIX = "house-";

    public string uid = uid;
    public Monster monster = monster;
    public int status = status;

    public static Friend getInstance(string uid, Monster monster, int status) => new(uid, monster, status);

    /// <summary>An entry as the server sends it; null when it has no readable monster.</summary>
    public static Friend? read(JsonNode? entry, int status)
    {
        if (entry is not JsonObject || entry["monster_data"] is not JsonObject data)
            return null;

        var friend = new Friend(entry.get<string>("uid"), Monster.getInstanceByJsonData(data), status);
        if (friend.uid.StartsWith(HOUSE_PREFIX, StringComparison.Ordinal))
            outfit(friend.monster);
        return friend;
    }

    public static List<Friend> readAll(JsonNode? entries, int status) =>
        [.. (entries as JsonArray ?? []).Select(entry => read(entry, status)).OfType<Friend>()];

    /// <summary>A new entry that shares this one's monster.</summary>
    public Friend copy() => new(uid, monster, status);

    public override string ToString() => $"[Friend: {uid}] status: {status}, monster: {monster}";

    // The server knows nothing of items, and would send its own companions to a hero with bare hands.
    static void outfit(Monster monster)
    {
        int level = monster.getGearLevel();
        monster.feedItem(Weapon.getInstance(monster.dreamWeapon, level, Item.Quality.Normal));
        var armors = Armor.getTypeList().Select(type => Armor.getInstance(type, level, Item.Quality.Normal));
        foreach (var armor in armors.Where(armor => monster.isAbleToEquipItem(armor)))
            monster.feedItem(armor);
        monster.feedAttr();
    }
}
