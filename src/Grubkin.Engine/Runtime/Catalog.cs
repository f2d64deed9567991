/*
 * Builds a dictionary by name at first access and keeps it until a reset makes the next access
 * gather again.
 */
namespace Grubkin.Engine;

/// <summary>Resources of one kind by name, gathered on first use.</summary>
sealed class Catalog<T>(string kind, Func<T, string> nameOf, Func<IEnumerable<T>> gather)
    where T : class
{
    Dictionary<string, T>? gathered;

    public IEnumerable<string> names => items.Keys;
    public IEnumerable<T> values => items.Values;

    /// <summary>
    /// Two gathered items with one name throw here, whereas register replaces the earlier one.
    /// </summary>
    Dictionary<string, T> items => gathered ??= gather().ToDictionary(nameOf);

    public T? find(string name)
    {
        if (!items.TryGetValue(name, out var item))
            Log.missing(kind, name);
        return item;
    }

    public void register(T item) => items[nameOf(item)] = item;

    public void reset() => gathered = null;
}
