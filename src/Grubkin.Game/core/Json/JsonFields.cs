using System.Globalization;
using System.Runtime.CompilerServices;
using static Grubkin.Game.MyJsonObject;

namespace Grubkin.Game;

/// <summary>
/// Carries fields to or from a JSON object, each under its own name, so that a large record lists its format once for
/// both directions. Reading leaves a field alone when its key is absent, and throws for a value of the wrong kind.
/// </summary>
readonly struct JsonFields(JsonObject json, bool bWriting)
{
    const string FIELD = "field";

    public static JsonFields writingTo(JsonObject json) => new(json, bWriting: true);

    public static JsonFields readingFrom(JsonObject json) => new(json, bWriting: false);

    /// <summary>A number, flag, text or time. A text that is null is left out.</summary>
    public void map<T>(ref T field, [CallerArgumentExpression(FIELD)] string key = "")
    {
        if (!bWriting)
            json.readOptional(key, ref field);
        else if (field != null)
            json[key] = toValue(field);
    }

    public void mapModel(MyJsonObject field, [CallerArgumentExpression(FIELD)] string key = "")
    {
        if (bWriting)
            json[key] = field.toJSON();
        else if (json.has(key) && !field.parseJSON(json[key]))
            throw new InvalidDataException($"\"{key}\" cannot be read.");
    }

    public void map(ref List<int> field, [CallerArgumentExpression(FIELD)] string key = "") =>
        carry(ref field, key, List2JsonArray, JsonArray2IntList);

    public void map(ref List<string> field, [CallerArgumentExpression(FIELD)] string key = "") =>
        carry(ref field, key, List2JsonArray, JsonArray2StringList);

    public void map<T>(ref List<T> field, [CallerArgumentExpression(FIELD)] string key = "")
        where T : new() => carry(ref field, key, List2JsonArray, array => JsonArray2List<T>(array));

    /// <summary>Models of several classes; <paramref name="create"/> picks each one's, or drops it.</summary>
    public void map<T>(ref List<T> field, Func<JsonNode?, T?> create, [CallerArgumentExpression(FIELD)] string key = "")
        where T : MyJsonObject => carry(ref field, key, List2JsonArray, array => [.. array.Select(create).OfType<T>()]);

    public void map(ref Dictionary<string, int> field, [CallerArgumentExpression(FIELD)] string key = "") =>
        carry(ref field, key, Dic2JsonObject, JsonObject2Dic);

    public void map<K, V>(ref Dictionary<K, V> field, [CallerArgumentExpression(FIELD)] string key = "")
        where K : notnull => carry(ref field, key, Dic2JsonObject, JsonObject2Dic<K, V>);

    public void map<T>(ref Dictionary<int, List<T>> field, [CallerArgumentExpression(FIELD)] string key = "")
        where T : new() =>
        carry(
            ref field,
            key,
            lists => Dic2JsonObject(lists.ToDictionary(entry => entry.Key, entry => List2JsonArray(entry.Value))),
            readNumberedLists<T>
        );

    void carry<T, TJson>(ref T field, string key, Func<T, TJson> write, Func<TJson, T> read)
        where TJson : JsonNode
    {
        if (bWriting)
            json[key] = write(field);
        else if (json.has(key))
            field = read(json.get<TJson>(key));
    }

    static Dictionary<int, List<T>> readNumberedLists<T>(JsonObject lists)
        where T : new()
    {
        Dictionary<int, List<T>> result = [];
        foreach (var (name, list) in lists)
        {
            if (int.TryParse(name, CultureInfo.InvariantCulture, out int number))
                result.TryAdd(number, JsonArray2List<T>(list));
        }
        return result;
    }

    static JsonNode toValue<T>(T value) =>
        value switch
        {
            int number => number,
            float number => number,
            bool flag => flag,
            string text => text,
            DateTime time => MyUtils.getTimestamp(time),
            _ => throw new NotSupportedException($"A {typeof(T).Name} has no JSON form."),
        };
}
