/*
 * Small helpers that copy, reorder or shorten collections.
 */
namespace Grubkin.Game;

public static partial class MyUtils
{
    public static List<K> getKeyList<K, V>(IReadOnlyDictionary<K, V> dictionary) => [.. dictionary.Keys];

    public static void shuffle<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = randomInt(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>
    /// Builds a new array one element shorter and stores it in the caller's variable; other
    /// references to the old array still see the removed element.
    /// </summary>
    public static void removeArrayElementAt<T>(ref T[] arr, int index) =>
        arr = [.. arr.AsSpan(0, index), .. arr.AsSpan(index + 1)];
}
