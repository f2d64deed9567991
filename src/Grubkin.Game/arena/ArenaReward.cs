namespace Grubkin.Game;

/// <summary>A prize that the server granted for a place in an arena ranking.</summary>
public sealed class ArenaReward
{
    public enum Type
    {
        Unknow,
        Gem,
    }

    public enum Status
    {
        INIT,
        CLAIMED,
    }

    public int pkey;
    public string? uid;
    public ArenaChallenge.Rule rule;
    public ArenaChallenge.Category category;
    public int ranking;
    public Type type;
    public int amount;
    public Status status;
    public DateTime updatedTime;
    public DateTime createdTime;
}
