/*
 * Holds one fight as the server reports it: readJSON fills the fields, and the display names are
 * worked out from nickname and uid by nameOf when asked for.
 */
namespace Grubkin.Game;

/// <summary>The server's record of one arena fight.</summary>
public sealed class ArenaHistory : ArenaRecord
{
    public string? uid;
    public string? nickname;
    public string? opponentUid;
    public string? opponentNickname;
    public int battleTime;
    public bool bVictory;
    public DateTime createdTime;

    public string getDisplayName() => nameOf(nickname, uid);

    public string getOpponentDisplayName() => nameOf(opponentNickname, opponentUid);

    public override string ToString() => $"[ArenaHistory] {uid} against {opponentUid}: {bVictory} in {battleTime} s";

    protected override void readJSON(JsonObject json)
    {
        uid = text(json, "uid");
        nickname = text(json, "nickname");
        opponentUid = text(json, "opponent_uid");
        opponentNickname = text(json, "opponent_nickname");
        battleTime = number(json, "battle_time");
        // Only the integer 1 is a victory. A value of another kind becomes 0 in number, and so
        // reads as a defeat.
        bVictory = number(json, "victory") == 1;
        createdTime = MyUtils.parseTimestamp(text(json, "created_time"));
    }
}
