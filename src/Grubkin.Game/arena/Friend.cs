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

    /// <summary>A new entry that shares this one's monster.</summary>
    public Friend copy() => new(uid, monster, status);

    public override string ToString() => $"[Friend: {uid}] status: {status}, monster: {monster}";
}
