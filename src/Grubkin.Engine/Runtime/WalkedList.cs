namespace Grubkin.Engine;

/// <summary>Taking an item out of a list that a pass may be walking, so that the pass goes on with those after it.</summary>
static class WalkedList
{
    /// <summary>
    /// Removes <paramref name="item"/>; while a pass walks the list, its place and the end of the items it began with
    /// move back over the gap. False when the item was not listed.
    /// </summary>
    public static bool remove<T>(List<T> items, T item, bool bWalking, ref int place, ref int end)
        where T : class
    {
        int index = items.IndexOf(item);
        if (index < 0)
            return false;

        items.RemoveAt(index);
        if (bWalking)
        {
            if (index <= place)
                place--;
            if (index < end)
                end--;
        }
        return true;
    }
}
