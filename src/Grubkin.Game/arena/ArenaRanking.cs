namespace Grubkin.Game;

/// <summary>One row of an arena ranking.</summary>
public sealed class ArenaRanking
{
    public int ranking;
    public int pkey;
    public string? uid;
    public string? nickname;
    public string? countryCode;
    public int win;
    public int lose;
    public int score;
}
