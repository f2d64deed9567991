namespace Grubkin.Game;

/// <summary>One fighter's total against a hero: the damage dealt over <c>count</c> fights.</summary>
public sealed record ChallengeRecord(string uid, int damage, int count)
{
    public static ChallengeRecord getInstance(string uid, int damage, int count) => new(uid, damage, count);

    public ChallengeRecord copy() => this with { };
}
