/*
 * Merges the area files into a table per language, runs the checks, and returns the tables as JSON
 * along with the word lists. The comparison and the glossary check wait for a clean record,
 * because they would repeat or build on earlier errors. Problems do not stop the output: build
 * returns its files either way, and the caller has to consult the problems.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using Table = System.Collections.Generic.Dictionary<string, Grubkin.Content.JsonSource.Member>;

namespace Grubkin.Content;

/// <summary>
/// Merges each language's area files into one table, and checks that the languages agree and that the Chinese tables
/// keep to the glossary beside them.
/// </summary>
public sealed partial class LocaleStep : IBuildStep
{
    static readonly string[] locales = ["en", "zh-TW", "zh-CN"];
    /// <summary>
    /// Kept in alphabetical order, because isText compares it with sorted names.
    /// </summary>
    static readonly string[] pluralForms = ["one", "other", "zero"];

    public string[] sources => ["Locales"];
    public string target => "Locales";

    public IEnumerable<BuiltFile> build(SourceTree tree, Problems problems)
    {
        var tables = locales.ToDictionary(code => code, code => merge(tree.files($"Locales/{code}"), problems));
        // A file that does not parse would have all its keys reported as missing.
        if (!problems.bAny)
            compare(tables, problems);
        // Looks at one table alone, so it is useful even when the languages do not agree.
        checkTraditional(tables["zh-TW"], problems);
        // By now the tables are known to have the same keys. Mistakes in the glossary itself do
        // not stop the check, which goes on with the terms that parsed.
        if (!problems.bAny)
            Glossary.read(tree.files("Locales/glossary.json"), problems).check(tables, problems);
        var words = tree.files("Locales/words")
            .Select(file => new BuiltFile(
                $"{target}/{Path.GetFileNameWithoutExtension(file)}.words.txt",
                File.ReadAllBytes(file)
            ));
        return locales.Select(code => new BuiltFile($"{target}/{code}.json", serialise(tables[code]))).Concat(words);
    }

    /// <summary>
    /// An entry that is not text is left out of the table, so later steps can read its forms as
    /// strings. Of a repeated key, the first entry stays.
    /// </summary>
    static Table merge(IEnumerable<string> files, Problems problems)
    {
        Table table = [];
        foreach (var entry in files.SelectMany(file => JsonSource.read(file, problems)))
        {
            if (!isText(entry.value))
                problems.add(entry.origin, $"\"{entry.key}\" must be a string, or strings for zero, one and other.");
            else if (!table.TryAdd(entry.key, entry))
                problems.add(entry.origin, $"\"{entry.key}\" is already in {table[entry.key].origin}.");
        }
        return table;
    }

    static void compare(Dictionary<string, Table> tables, Problems problems)
    {
        // Goes through the keys of all the tables, so a key that is only in a Chinese table is
        // reported as missing from English. The first entry found for a key sets the placeholders
        // that the others must have.
        foreach (var first in tables.Values.SelectMany(table => table.Values).DistinctBy(entry => entry.key))
        {
            string expected = placeholders(first.value);
            foreach (var (code, table) in tables)
            {
                if (!table.TryGetValue(first.key, out var entry))
                    problems.add(first.origin, $"\"{first.key}\" is missing from {code}.");
                else if (placeholders(entry.value) != expected)
                    problems.add(entry.origin, $"\"{first.key}\" must have the placeholders [{expected}].");
            }
        }
    }

    /// <summary>
    /// The traditional table may hold no simplified-only character. Big5 holds the traditional set and not the
    /// simplified forms, so a Chinese character outside it has slipped in from the other table.
    /// </summary>
    static void checkTraditional(Table table, Problems problems)
    {
        var big5 = traditional.Value;
        foreach (var entry in table.Values.Where(entry => isText(entry.value)))
        {
            var strays = plainText(entry.value).Where(c => isHan(c) && !fits(big5, c)).Distinct().ToArray();
            if (strays.Length > 0)
                problems.add(
                    entry.origin,
                    $"\"{entry.key}\" has simplified characters in the traditional table: {new string(strays)}."
                );
        }
    }

    /// <summary>
    /// The exception fallback is what fits relies on: the default one would turn an unknown
    /// character into a question mark and let it pass.
    /// </summary>
    static readonly Lazy<Encoding> traditional = new(() =>
        CodePagesEncodingProvider.Instance.GetEncoding(
            950,
            EncoderFallback.ExceptionFallback,
            DecoderFallback.ExceptionFallback
        )!
    );

    /// <summary>
    /// Leaves out Latin letters, digits and Chinese punctuation, which are not judged.
    /// </summary>
    static bool isHan(char c) => c is >= '\u3400' and <= '\u9fff';

    static bool fits(Encoding big5, char c)
    {
        try
        {
            // Counting is enough to set off the fallback; no bytes are needed.
            big5.GetByteCount([c]);
            return true;
        }
        catch (EncoderFallbackException)
        {
            return false;
        }
    }

    /// <summary>
    /// An object must have exactly the three forms, so one with just "one" and "other" fails. A
    /// number or an array fails the first test, which keeps EnumerateObject from throwing on it.
    /// </summary>
    static bool isText(JsonElement value) =>
        forms(value).All(form => form.ValueKind == JsonValueKind.String)
        && (
            value.ValueKind == JsonValueKind.String
            || value.EnumerateObject().Select(form => form.Name).Order().SequenceEqual(pluralForms)
        );

    static IEnumerable<JsonElement> forms(JsonElement value) =>
        value.ValueKind == JsonValueKind.Object ? value.EnumerateObject().Select(form => form.Value) : [value];

    /// <summary>All the forms of a text, one a line.</summary>
    internal static string plainText(JsonElement value) =>
        string.Join('\n', forms(value).Select(form => form.GetString()));

    /// <summary>
    /// Numbers are gathered over all the forms, without format, repeats or order: "{1} of {0:N0},
    /// {1}" gives "{0} {1}". A translation may therefore reorder them, and a single plural form may
    /// omit one.
    /// </summary>
    static string placeholders(JsonElement value)
    {
        var matches = forms(value).SelectMany(form => placeholder().Matches(form.GetString()!));
        return string.Join(' ', matches.Select(match => $"{{{match.Groups[1]}}}").Distinct().Order());
    }

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex placeholder();

    static byte[] serialise(Table table)
    {
        using var bytes = new MemoryStream();
        // The relaxed encoder writes Chinese characters as themselves instead of as escapes. The
        // writer must be closed before the bytes are taken, or its buffered end would be missing.
        using (var json = new Utf8JsonWriter(bytes, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var entry in table.Values)
            {
                json.WritePropertyName(entry.key);
                entry.value.WriteTo(json);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
