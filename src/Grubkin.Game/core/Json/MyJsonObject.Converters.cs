/*
 * Converts lists and dictionaries to JSON nodes and back for the models. Writing passes each
 * element through wrap, and dictionary keys become member names through keyToName. Reading picks
 * elements by their JsonKind and rebuilds keys with nameToKey. A source that is null, or JSON of
 * another shape, gives an empty collection, but a null inside a collection mostly throws, which
 * tryRead turns into a failed parse.
 */
using System.Globalization;
using System.Text.Json;

namespace Grubkin.Game;

// Lists and dictionaries. Enums are stored as integers, and elements of an unexpected kind are skipped.
public abstract partial class MyJsonObject
{
    public static JsonArray List2JsonArray<T>(IEnumerable<T>? aList)
    {
        var array = new JsonArray();
        foreach (T element in aList ?? [])
            array.Add(wrap(element));
        return array;
    }

    public static JsonObject Dic2JsonObject<K, V>(IEnumerable<KeyValuePair<K, V>>? aDic)
        where K : notnull
    {
        var json = new JsonObject();
        foreach ((K key, V value) in aDic ?? [])
        {
            // One entry that cannot be written is logged and left out, and the rest are kept. A
            // null value is thrown here on purpose, so that no null is stored for notNull to
            // reject on reading.
            try
            {
                json[keyToName(key)] = wrap(value) ?? throw new JsonException("The value is null.");
            }
            catch (JsonException error)
            {
                MyUtils.logError($"left out {key}: {error.Message}");
            }
        }
        return json;
    }

    public static List<bool> JsonArray2BoolList(JsonNode? aData) => readPlainList<bool>(aData, JsonKind.Boolean);

    public static List<int> JsonArray2IntList(JsonNode? aData) => readPlainList<int>(aData, JsonKind.Integer);

    /// <summary>
    /// Takes only numbers written as reals: [5, 5.0, 1.5] gives 5.0 and 1.5.
    /// </summary>
    public static List<double> JsonArray2DoubleList(JsonNode? aData) => readPlainList<double>(aData, JsonKind.Double);

    public static List<string> JsonArray2StringList(JsonNode? aData) => readPlainList<string>(aData, JsonKind.Text);

    /// <summary>Reads models or enums. A model that fails to parse is kept unless <paramref name="bOnlyValid"/>.</summary>
    public static List<T> JsonArray2List<T>(JsonNode? aData, bool bOnlyValid = false)
        where T : new()
    {
        List<T> list = [];
        foreach (JsonNode? element in aData as JsonArray ?? [])
        {
            T item = new();
            // Enums keep their place in the list: an element that is no integer, or is an
            // undefined one, becomes the enum's zero value. Models are parsed whatever bOnlyValid
            // says, so even a JSON null can leave a fresh model in the list.
            if (item is Enum)
                list.Add(definedEnum<T>(notNull(element).kind() == JsonKind.Integer ? element.to<int>() : 0));
            else if (item is MyJsonObject model && (model.parseJSON(element) || !bOnlyValid))
                list.Add(item);
        }
        return list;
    }

    /// <summary>Reads a dictionary. A name that is no valid key reads as key 0, and the first of equal keys wins.</summary>
    public static Dictionary<K, V> JsonObject2Dic<K, V>(JsonNode? aData)
        where K : notnull
    {
        Dictionary<K, V> dic = [];
        foreach ((string name, JsonNode? item) in aData as JsonObject ?? [])
        {
            if (readEntry<V>(notNull(item)) is V value)
                dic.TryAdd(nameToKey<K>(name), value);
        }
        return dic;
    }

    public static Dictionary<string, int> JsonObject2Dic(JsonNode? aData)
    {
        Dictionary<string, int> dic = [];
        foreach ((string name, JsonNode? item) in aData as JsonObject ?? [])
        {
            // Stricter than the generic overload, which would convert the text "12" to 12; here it
            // is skipped.
            if (notNull(item).kind() == JsonKind.Integer)
                dic[name] = item.to<int>();
        }
        return dic;
    }

    /// <summary>
    /// A null model becomes a JSON null, but a null string falls through to the exception. A node
    /// can have only one parent, so one that already sits in a tree is cloned, while a free one is
    /// used itself and belongs to the new collection from then on.
    /// </summary>
    static JsonNode? wrap<T>(T value) =>
        value switch
        {
            null when typeof(T) != typeof(string) => null,
            MyJsonObject model => model.toJSON(),
            JsonNode node => node.Parent == null ? node : node.DeepClone(),
            Enum => Convert.ToInt32(value, CultureInfo.InvariantCulture),
            bool flag => flag,
            int number => number,
            long number => number,
            float number => number,
            double number => number,
            string text => text,
            _ => throw new JsonException($"This {typeof(T).Name} has no JSON form."),
        };

    static List<T> readPlainList<T>(JsonNode? aData, JsonKind kind) =>
        aData is JsonArray array
            ? [.. array.Where(item => notNull(item).kind() == kind).Select(JsonReading.to<T>)]
            : [];

    /// <summary>A dictionary's value, or null for a member that is skipped.</summary>
    static object? readEntry<V>(JsonNode item) =>
        item.kind() switch
        {
            JsonKind.Text => convert<V>(item.to<string>()),
            JsonKind.Integer => convert<V>(item.to<int>()),
            JsonKind.Boolean => convert<V>(item.to<bool>()),
            JsonKind.Object when !typeof(V).IsValueType => readModel<V>(item),
            _ => null,
        };

    /// <summary>
    /// Converts across kinds: the text "12" gives the int 12, and true gives 1. Text that does not
    /// fit throws, which ends the whole read instead of skipping the entry.
    /// </summary>
    static object convert<V>(object value) => Convert.ChangeType(value, typeof(V), CultureInfo.InvariantCulture);

    static MyJsonObject readModel<V>(JsonNode item)
    {
        if (!typeof(V).IsAssignableTo(typeof(MyJsonObject)))
            throw new JsonException($"An object is no {typeof(V).Name}.");

        // The class needs a public constructor without parameters. The result of parseJSON is not
        // checked, so a model that fails halfway stays in the dictionary with what it has read.
        var model = (MyJsonObject)Activator.CreateInstance(typeof(V))!;
        model.parseJSON(item);
        return model;
    }

    static string keyToName<K>(K key)
        where K : notnull =>
        key as string ?? Convert.ToInt32(key, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Undoes keyToName. For int keys "7" gives 7 and "x" gives 0; an enum key must also be
    /// defined, or it becomes the zero value.
    /// </summary>
    static K nameToKey<K>(string name)
    {
        if (name is K text)
            return text;

        int number = int.TryParse(name, CultureInfo.InvariantCulture, out int parsed) ? parsed : 0;
        return number is K key ? key : definedEnum<K>(number);
    }

    /// <summary>
    /// T must be an enum stored as an int, since IsDefined throws for a number of another type. A
    /// combination of flags without a name of its own counts as undefined.
    /// </summary>
    static T definedEnum<T>(int number) => Enum.IsDefined(typeof(T), number) ? (T)(object)number : default!;

    static JsonNode notNull(JsonNode? item) => item ?? throw new JsonException("A collection holds a null.");
}
