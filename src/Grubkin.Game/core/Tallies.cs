namespace Grubkin.Game;

/// <summary>Counting in a dictionary, where a missing key counts as 0.</summary>
public static class Tallies
{
    /// <summary>Adds to an entry, creating it when needed, and returns the new count.</summary>
    public static int increase<K>(this Dictionary<K, int> tally, K key, int amount)
        where K : notnull => tally[key] = tally.GetValueOrDefault(key) + amount;

    /// <summary>Subtracts from an entry that exists and holds enough. The entry stays, even at 0.</summary>
    public static bool tryTake<K>(this Dictionary<K, int> tally, K key, int amount)
        where K : notnull
    {
        if (!tally.TryGetValue(key, out int held) || held < amount)
            return false;

        tally[key] = held - amount;
        return true;
    }
}
