namespace Grubkin.Game;

/// <summary>The server's record of one arena fight.</summary>
public sealed class ArenaHistory
{
    public string? uid;
    public string? nickname;
    public string? opponentUid;
    public string? opponentNickname;
    public int battleTime;
    public bool bVictory;
    public DateTime createdTime;
}
