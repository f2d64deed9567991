namespace Grubkin.Game;

/// <summary>A dictionary whose <see cref="Add"/> accumulates into an existing entry instead of failing.</summary>
public class MyDictionary<K, V> : Dictionary<K, V>
    where K : notnull
{
    public MyDictionary() { }

    public MyDictionary(int capacity)
        : base(capacity) { }

    /// <summary>Adds numbers and enums and joins texts; any other entry stays as it is. Gives the stored value.</summary>
    public new V Add(K key, V val) => this[key] = TryGetValue(key, out V? old) ? combine(old, val) : val;

    static V combine(V old, V val)
    {
        object? sum = Type.GetTypeCode(typeof(V)) switch
        {
            TypeCode.Int32 => unchecked((int)(object)old! + (int)(object)val!),
            TypeCode.Single => (float)(object)old! + (float)(object)val!,
            TypeCode.String => $"{old}{val}",
            _ => null,
        };
        if (sum != null)
            return (V)sum;

        MyUtils.logWarning("!!! the value type is not supported! " + typeof(V).Name);
        return old;
    }
}
