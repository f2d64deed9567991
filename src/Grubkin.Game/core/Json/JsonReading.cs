using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Grubkin.Game;

/// <summary>
/// Typed reads of JSON values, alike for parsed text and for values built in memory. They give int, long, float,
/// double, bool, string, enums (from their integer), DateTime (from a timestamp), JsonObject, JsonArray and JsonNode,
/// and throw a <see cref="JsonException"/> for a value of another kind. A member that is null counts as absent.
/// </summary>
public static class JsonReading
{
    public static bool has(this JsonNode? json, string key) => member(json, key) != null;

    /// <summary>A required member.</summary>
    public static T get<T>(this JsonNode? json, string key) =>
        (member(json, key) ?? throw new JsonException($"\"{key}\" is missing.")).to<T>();

    /// <summary>An optional member.</summary>
    public static T get<T>(this JsonNode? json, string key, T fallback) =>
        member(json, key) is { } value ? value.to<T>() : fallback;

    /// <summary>Reads a required member into a field. A number of the wrong kind reads as 0.</summary>
    public static void read<T>(this JsonNode? json, string key, out T field)
    {
        field = default!;
        if (!json.has(key))
            throw new JsonException($"\"{key}\" is missing.");
        json.readOptional(key, ref field);
    }

    /// <summary>
    /// Reads a member into a field, which keeps its value when the member is absent. A number of the wrong kind, such
    /// as 55.0 or a number too large for a count, reads as 0, so that one odd value does not cost the whole document.
    /// </summary>
    public static void readOptional<T>(this JsonNode? json, string key, ref T field)
    {
        if (member(json, key) is not { } value)
            return;

        if (
            value.kind() is JsonKind.Integer or JsonKind.Long or JsonKind.Double
            && isNumber(typeof(T))
            && !readsAs(value, typeof(T))
        )
        {
            Log.debug($"\"{key}\" holds {value.ToJsonString()}, which is read as 0.");
            field = default!;
            return;
        }
        field = value.to<T>();
    }

    /// <summary>Whether a number reads as a number of that type, as <see cref="convert"/> reads it, without boxing it.</summary>
    static bool readsAs(JsonNode number, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => number.kind() == JsonKind.Integer,
            TypeCode.Int64 => number.kind() is JsonKind.Integer or JsonKind.Long,
            _ => true,
        };

    static bool isNumber(Type type) =>
        Type.GetTypeCode(type) is TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double;

    public static T to<T>(this JsonNode? node)
    {
        // The numbers read most, read without boxing them: every new item reads a table row.
        if (node is JsonValue value)
        {
            if (typeof(T) == typeof(int) && value.kind() == JsonKind.Integer)
                return (T)(object)(int)wholeNumber(value)!.Value;
            if (typeof(T) == typeof(float) && value.kind() is JsonKind.Integer or JsonKind.Long or JsonKind.Double)
                return (T)(object)(float)realNumber(value);
            if (typeof(T).IsEnum && Type.GetTypeCode(typeof(T)) == TypeCode.Int32 && value.kind() == JsonKind.Integer)
            {
                int whole = (int)wholeNumber(value)!.Value;
                return Unsafe.As<int, T>(ref whole);
            }
        }
        return (T)(convert(node, typeof(T)) ?? throw new JsonException($"{node?.GetPath()} is no {typeof(T).Name}."));
    }

    /// <summary>
    /// The text of a string value. A value parsed from a file makes its string anew each time it is asked, so the
    /// string is kept with the value: the tables are read again at every new item and every worded text.
    /// </summary>
    public static bool tryText(JsonValue value, [NotNullWhen(true)] out string? text)
    {
        if (texts.TryGetValue(value, out text))
            return true;
        if (!value.TryGetValue(out text))
            return false;
        texts.AddOrUpdate(value, text);
        return true;
    }

    static readonly ConditionalWeakTable<JsonValue, string> texts = [];

    public static JsonKind kind(this JsonNode? node) =>
        node?.GetValueKind() switch
        {
            JsonValueKind.Object => JsonKind.Object,
            JsonValueKind.Array => JsonKind.Array,
            JsonValueKind.String => JsonKind.Text,
            JsonValueKind.True or JsonValueKind.False => JsonKind.Boolean,
            JsonValueKind.Number => numberKind(node.AsValue()),
            _ => JsonKind.Null,
        };

    static JsonNode? member(JsonNode? json, string key) => (json as JsonObject)?[key];

    static object? convert(JsonNode? node, Type type)
    {
        if (type.IsInstanceOfType(node))
            return node;
        if (node is not JsonValue value)
            return null;

        // An enum has the type code of its integer, and unboxes from it.
        return (Type.GetTypeCode(type), value.kind()) switch
        {
            (TypeCode.Int32, JsonKind.Integer) => (object)(int)wholeNumber(value)!,
            (TypeCode.Int64, JsonKind.Integer or JsonKind.Long) => wholeNumber(value),
            (TypeCode.Single, JsonKind.Integer or JsonKind.Long or JsonKind.Double) => (float)realNumber(value),
            (TypeCode.Double, JsonKind.Integer or JsonKind.Long or JsonKind.Double) => realNumber(value),
            (TypeCode.Boolean, JsonKind.Boolean) => value.GetValue<bool>(),
            (TypeCode.String, JsonKind.Text) => tryText(value, out string? text) ? text : value.GetValue<string>(),
            (TypeCode.DateTime, JsonKind.Text) => MyUtils.parseTimestamp(value.GetValue<string>()),
            _ => null,
        };
    }

    static JsonKind numberKind(JsonValue value) =>
        wholeNumber(value) switch
        {
            null => JsonKind.Double,
            >= int.MinValue and <= int.MaxValue => JsonKind.Integer,
            _ => JsonKind.Long,
        };

    /// <summary>Null for a number that is written with a point or an exponent.</summary>
    static long? wholeNumber(JsonValue value) =>
        value.TryGetValue(out int small) ? small
        : value.TryGetValue(out long large) ? large
        : null;

    static double realNumber(JsonValue value) =>
        value.TryGetValue(out double wide) ? wide
        : value.TryGetValue(out float narrow) ? narrow
        : wholeNumber(value) ?? double.Parse(value.ToJsonString(), CultureInfo.InvariantCulture);
}
