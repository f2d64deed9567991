using System.Globalization;
using System.Runtime.CompilerServices;

namespace Grubkin.Game;

public static partial class MyUtils
{
    /// <exception cref="System.Text.Json.JsonException">The text is not JSON.</exception>
    public static JsonNode? parseJSON(string text) =>
        JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });

    /// <summary>The object that a text holds; null when it holds anything else or is not JSON at all.</summary>
    public static JsonObject? tryParseJSONObject(string? text)
    {
        try
        {
            return text == null ? null : parseJSON(text) as JsonObject;
        }
        catch (System.Text.Json.JsonException error)
        {
            logError("get exception: " + error.Message);
            return null;
        }
    }

    /// <summary>Use this instead of <c>ToJsonString</c>, which writes 2.0 as 2 and so turns it into an integer.</summary>
    public static string toJSON(JsonNode? value) => JsonText.write(value);

    public static int enum2Int<T>(T val)
        where T : struct, Enum => Unsafe.BitCast<T, int>(val);

    /// <summary>The member with that value, or value 0 when there is none.</summary>
    public static T getEnumFromInt<T>(int num)
        where T : struct, Enum
    {
        T value = Unsafe.BitCast<int, T>(num);
        return Enum.IsDefined(value) ? value : default;
    }

    public static T getEnumFromIntString<T>(string? str)
        where T : struct, Enum =>
        int.TryParse(str, CultureInfo.InvariantCulture, out int num) ? getEnumFromInt<T>(num) : default;

    /// <summary>The member with that name in any letter case, or value 0 when there is none.</summary>
    public static T getEnumFromString<T>(string? str)
        where T : struct, Enum
    {
        int index = Array.FindIndex(
            Enum.GetNames<T>(),
            name => name.Equals(str?.Trim(), StringComparison.OrdinalIgnoreCase)
        );
        return index < 0 ? default : Enum.GetValues<T>()[index];
    }
}
