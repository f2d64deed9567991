/*
 * Gathers what a request sends into one set of named values, which handlers then read through
 * typed methods. Reading takes a form, or else the JSON body of a POST, and then fills in names
 * found only in the query. Values are checked when a handler asks for them, not before: one that
 * is missing, of the wrong kind or out of bounds ends the request with a refusal that names it.
 * Form and query values arrive as text while JSON ones keep their kind, which is why numbers are
 * read by way of their text.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Grubkin.Server;

/// <summary>One request's values, wherever they came: query, JSON body or form. A wrong one is a <see cref="Refusal"/>.</summary>
sealed class Call(JsonObject values, DateTime now)
{
    public const string TIME_FORMAT = "yyyy-MM-dd HH:mm:ss";
    const int LONGEST_TEXT = 256;
    /// <summary>
    /// In bytes: 256 * 1024 = 262,144.
    /// </summary>
    const int LARGEST_UPLOAD = 256 << 10;

    /// <summary>
    /// Fixed for the whole request, so the times that a handler stores agree with each other.
    /// </summary>
    public DateTime now { get; } = now;
    public string timestamp => format(now);

    /// <summary>The last step of a path such as "/player/exist/NAME".</summary>
    public string tail { get; init; } = "";
    public string path { get; init; } = "";
    public string siteUrl { get; init; } = "";
    public byte[]? upload { get; init; }
    public string? uploadName { get; init; }

    /// <summary>Slow work that must not hold the database; it runs after the commit and before the reply.</summary>
    public Func<Task>? followUp { get; set; }

    /// <summary>The user that the request names, unproven. See <see cref="Accounts.authenticate"/>.</summary>
    public string uid => userId("uid");

    /// <summary>
    /// Fixed width with the largest unit first, so comparing two of these texts also compares the
    /// times. The invariant culture keeps the server's locale out of stored data.
    /// </summary>
    public static string format(DateTime time) => time.ToString(TIME_FORMAT, CultureInfo.InvariantCulture);

    public static async Task<Call> read(HttpRequest request, DateTime now, string tail)
    {
        JsonObject values = [];
        byte[]? upload = null;
        string? uploadName = null;
        if (request.HasFormContentType)
        {
            var form = await request.ReadFormAsync();
            foreach (var (key, value) in form)
                values[key] = value.ToString();
            upload = await bytesOf(form.Files["up_image"]);
            uploadName = form.Files["up_image"]?.FileName;
        }
        else if (HttpMethods.IsPost(request.Method))
        {
            // A POST that isn't a form has to carry a JSON object, even if only an empty one; an
            // empty body is refused.
            values = parseObject(await new StreamReader(request.Body).ReadToEndAsync());
        }

        // The body wins where both name a value. A name repeated in the query is joined with
        // commas, so "page=1&page=2" becomes "1,2", which doesn't pass as a number.
        foreach (var (key, value) in request.Query)
            values.TryAdd(key, value.ToString());
        return new(values, now)
        {
            tail = tail,
            path = request.Path.Value ?? "",
            siteUrl = $"{request.Scheme}://{request.Host}",
            upload = upload,
            uploadName = uploadName,
        };
    }

    /// <summary>
    /// Valid JSON of another kind, such as an array or a bare null, is refused as well.
    /// </summary>
    public static JsonObject parseObject(string text) =>
        parse(text) as JsonObject ?? throw new Refusal(Code.JsonWrong, "Not a JSON object.");

    public static JsonNode? parse(string text)
    {
        try
        {
            // Texts are decoded only when they are first used, so writing it all out is what finds a broken one.
            var parsed = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
            _ = parsed?.ToJsonString();
            return parsed;
        }
        catch (Exception flaw) when (flaw is JsonException or InvalidOperationException or ArgumentException)
        {
            // Turned into a refusal so that bad input is answered as the client's mistake and not
            // reported as a server fault.
            throw new Refusal(Code.JsonWrong, "Not JSON.");
        }
    }

    public string text(string key, int longest = LONGEST_TEXT) =>
        optionalText(key, longest) is { Length: > 0 } value ? value : throw wrong(key);

    /// <summary>
    /// A missing name, a JSON null and an empty string all give "". A JSON number or an overlong
    /// text is refused, not converted or cut.
    /// </summary>
    public string optionalText(string key, int longest = LONGEST_TEXT) =>
        values[key] switch
        {
            null => "",
            JsonValue value when value.TryGetValue(out string? text) && text.Length <= longest => text,
            _ => throw wrong(key),
        };

    /// <summary>
    /// Lowered so that "Bob" and "bob" name the same user; a missing name gives "".
    /// </summary>
    public string userId(string key) => optionalText(key).ToLowerInvariant();

    /// <summary>
    /// Takes 5 and "5" alike, but refuses "5.0", anything beyond the range of an int and, with the
    /// default bounds, negatives. There is no fallback for a missing value.
    /// </summary>
    public int number(string key, int min = 0, int max = int.MaxValue) =>
        values[key] is JsonValue value
        && int.TryParse(value.ToString(), CultureInfo.InvariantCulture, out int number)
        && number >= min
        && number <= max
            ? number
            : throw wrong(key);

    /// <summary>A monster's record as text. The server stores these without looking inside.</summary>
    public string monster(string key) => monsterText(values[key], key);

    /// <summary>
    /// Needs from one to size members and joins their texts into a JSON array again. One bad member
    /// spoils the whole party.
    /// </summary>
    public string party(string key, int size) =>
        values[key] is JsonArray { Count: > 0 } members && members.Count <= size
            ? $"[{string.Join(',', members.Select(member => monsterText(member, key)))}]"
            : throw wrong(key);

    static string monsterText(JsonNode? record, string key)
    {
        const int LONGEST_RECORD = 64 << 10;
        // The limit of 65,536 characters applies to the record as written out again, without the
        // sender's spacing.
        return record is JsonObject && record.ToJsonString() is { Length: <= LONGEST_RECORD } text
            ? text
            : throw wrong(key);
    }

    static async Task<byte[]?> bytesOf(IFormFile? file)
    {
        if (file == null)
            return null;

        // Checked before the buffer is made, so the size of the upload can't decide how much is
        // allocated.
        Refusal.unless(file.Length <= LARGEST_UPLOAD, Code.ParameterWrong, "The file is too large.");
        var bytes = new byte[file.Length];
        // A stream that ends early throws an IOException, which the site answers as an unreadable
        // request.
        await file.OpenReadStream().ReadExactlyAsync(bytes);
        return bytes;
    }

    static Refusal wrong(string key) => new(Code.ParameterWrong, $"\"{key}\" is missing or wrong.");
}
