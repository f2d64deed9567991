using System.Globalization;

namespace Grubkin.Game;

/// <summary>The text table of the current language. An entry is a text, or the forms "zero", "one" and "other".</summary>
public static class Localization
{
    const string DEFAULT_LOCALE = "en";
    const string TABLE_FOLDER = "Locales/";

    static JsonObject? loadedTable;

    public static string locale { get; private set; } = DEFAULT_LOCALE;

    /// <summary>Changes whenever the table of texts may have: texts worded from it before can be worded again.</summary>
    public static int edition { get; private set; }

    static JsonObject table => loadedTable ??= readTable(DEFAULT_LOCALE) ?? [];

    /// <summary>Changes language. When the new one has no readable table, the texts stay as they were.</summary>
    public static void switchTo(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return;

        locale = code;
        edition++;
        if (readTable(code) is { } newTable)
        {
            loadedTable = newTable;
            LineBreaks.words = Language.isDefault(code)
                ? WordList.parse(ContentFiles.readText($"{TABLE_FOLDER}{code}.words.txt"))
                : WordList.empty;
        }
        else
            Log.debug($"There is no text table for \"{code}\".");
    }

    public static bool hasKey(string key) => table.ContainsKey(key);

    public static string lookUp(string key, ReadOnlySpan<object?> args) => lookUp(table, key, args);

    /// <summary>
    /// A text of another language, for a question asked before switching to it. Falls back to the current language
    /// when that one has no readable table or lacks the key.
    /// </summary>
    public static string lookUpIn(string code, string key, params ReadOnlySpan<object?> args) =>
        code != locale && readTable(code) is { } other && other.ContainsKey(key)
            ? lookUp(other, key, args)
            : lookUp(table, key, args);

    static string lookUp(JsonObject table, string key, ReadOnlySpan<object?> args)
    {
        JsonNode? entry = table[key];
        if (entry is JsonObject forms)
            entry = forms[pluralForm(args)];

        if (entry is JsonValue value && JsonReading.tryText(value, out string? text))
            return args.IsEmpty ? text : fill(key, text, args);

        // A prompt takes a finished text as well as a key.
        if (key.StartsWith("S_", StringComparison.Ordinal))
            Log.missing("text", key);
        return key;
    }

    static string pluralForm(ReadOnlySpan<object?> args)
    {
        if (args is not [int or long or float or double or decimal or short or byte or uint, ..])
            return "zero";

        return Math.Abs(Convert.ToDouble(args[0], CultureInfo.InvariantCulture)) switch
        {
            0 => "zero",
            1 => "one",
            _ => "other",
        };
    }

    static string fill(string key, string text, ReadOnlySpan<object?> args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            // A slip in a downloaded translation must not stop the game.
            Log.missing("text argument", key);
            return text;
        }
    }

    static JsonObject? readTable(string code) =>
        MyUtils.tryParseJSONObject(
            Language.isDefault(code)
                ? MyUtils.readResFile(TABLE_FOLDER + code)
                : AtomicFile.tryRead(Language.getFilePath(code))
        );

    [OnNewRun]
    static void clear() =>
        (locale, loadedTable, edition, LineBreaks.words) = (DEFAULT_LOCALE, null, edition + 1, WordList.empty);
}
