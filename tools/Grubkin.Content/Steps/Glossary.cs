/*
 * Parses glossary files into terms, then holds the Chinese tables against them. For each English
 * text, check finds the terms that apply to its key and occur in it, then looks at the Chinese
 * texts under the same key. A term that cannot be parsed is reported and left out, so the
 * remaining terms are still checked. The tables passed to check must include "en" and each script
 * that a term has a word for.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Table = System.Collections.Generic.Dictionary<string, Grubkin.Content.JsonSource.Member>;

namespace Grubkin.Content;

/// <summary>
/// The one word each Chinese table uses for each of the game's terms. Wherever a key's English text uses a term, its
/// Chinese text must use that word and none of the words listed against it.
/// </summary>
public sealed class Glossary
{
    static readonly string[] scripts = ["zh-CN", "zh-TW"];
    /// <summary>
    /// Must stay below scripts, because static fields are initialised in the order they are
    /// written. "note" is accepted but not read.
    /// </summary>
    static readonly string[] fields = ["en", "optional", "only", "except", "note", .. scripts, .. scripts.Select(not)];

    readonly List<Term> terms = [];

    /// <summary>
    /// words holds just the scripts that have a rendering, while wrong has an entry for both, empty
    /// if nothing is listed, so check can index it without a test.
    /// </summary>
    sealed record Term(
        string name,
        Regex english,
        Dictionary<string, string> words,
        Dictionary<string, string[]> wrong,
        bool bOptional,
        string[] only,
        string[] except
    );

    static string not(string script) => $"{script} not";

    public static Glossary read(IEnumerable<string> files, Problems problems)
    {
        var glossary = new Glossary();
        foreach (var member in files.SelectMany(file => JsonSource.read(file, problems)))
        {
            try
            {
                // parse throws FormatException for its own rules, JsonElement throws
                // InvalidOperationException for a value of the wrong kind, and Regex throws
                // ArgumentException for a bad pattern. Each becomes a problem on the term's line.
                glossary.terms.Add(parse(member));
            }
            catch (Exception error) when (error is FormatException or InvalidOperationException or ArgumentException)
            {
                problems.add(member.origin, $"\"{member.key}\": {error.Message}");
            }
        }
        return glossary;
    }

    static Term parse(JsonSource.Member member)
    {
        if (member.value.ValueKind != JsonValueKind.Object)
            throw new FormatException("a term is an object of its renderings.");
        // Reported so that a misspelt field does not quietly switch off a rule.
        var unknown = member.value.EnumerateObject().Select(field => field.Name).Except(fields).FirstOrDefault();
        if (unknown != null)
            throw new FormatException($"\"{unknown}\" is not one of {string.Join(", ", fields)}.");

        // A term matches as a whole word; without a pattern of its own, its plural matches too.
        string pattern = text(member.value, "en") ?? Regex.Escape(member.key) + "(?:s|es)?";
        // No letter or digit may touch the match: "gem" is found in "Gems" and "gem's" but not in
        // "gemstone". The inner group keeps both boundaries around a pattern with alternatives,
        // such as "axe|sword".
        var english = new Regex(
            $@"(?<![\p{{L}}\p{{N}}])(?:{pattern})(?![\p{{L}}\p{{N}}])",
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
        );
        var words = scripts
            .Where(script => text(member.value, script) != null)
            .ToDictionary(script => script, script => text(member.value, script)!);
        if (words.Count == 0)
            throw new FormatException("a term needs a rendering in zh-CN or zh-TW.");
        return new Term(
            member.key,
            english,
            words,
            scripts.ToDictionary(script => script, script => list(member.value, not(script))),
            member.value.TryGetProperty("optional", out var optional) && optional.GetBoolean(),
            list(member.value, "only"),
            list(member.value, "except")
        );
    }

    /// <summary>
    /// A JSON null counts as absent, so "en": null falls back to the default pattern.
    /// </summary>
    static string? text(JsonElement term, string field) =>
        term.TryGetProperty(field, out var value) ? value.GetString() : null;

    static string[] list(JsonElement term, string field) =>
        term.TryGetProperty(field, out var value) ? [.. value.EnumerateArray().Select(item => item.GetString()!)] : [];

    /// <summary>Reports each Chinese text that renders a term otherwise, on the line of that text.</summary>
    public void check(IReadOnlyDictionary<string, Table> tables, Problems problems)
    {
        foreach (var entry in tables["en"].Values)
        {
            // Plural forms are joined, so a term in any one form counts, and the Chinese word may
            // likewise stand in any form.
            string english = LocaleStep.plainText(entry.value);
            foreach (var term in terms.Where(term => applies(term, entry.key) && term.english.IsMatch(english)))
            {
                foreach (var (script, word) in term.words)
                {
                    if (!tables[script].TryGetValue(entry.key, out var chinese))
                        continue;

                    string text = LocaleStep.plainText(chinese.value);
                    // An optional term may go unsaid, but its wrong words are still looked for
                    // below.
                    if (!term.bOptional && !text.Contains(word, StringComparison.Ordinal))
                        problems.add(chinese.origin, $"\"{entry.key}\" must say {word} for \"{term.name}\".");
                    foreach (
                        string wrong in term.wrong[script]
                            .Where(wrong => text.Contains(wrong, StringComparison.Ordinal))
                    )
                        problems.add(chinese.origin, $"\"{entry.key}\" says {wrong}: \"{term.name}\" is {word}.");
                }
            }
        }
    }

    /// <summary>
    /// An empty only admits every key, and except overrides only: with only "shop.*" and except
    /// "shop.title", "shop.buy" is checked and "shop.title" is not.
    /// </summary>
    static bool applies(Term term, string key) =>
        (term.only.Length == 0 || term.only.Any(pattern => matches(pattern, key)))
        && !term.except.Any(pattern => matches(pattern, key));

    // A key, or with a final * every key that begins so.
    static bool matches(string pattern, string key) =>
        pattern.EndsWith('*') ? key.StartsWith(pattern[..^1], StringComparison.Ordinal) : pattern == key;
}
