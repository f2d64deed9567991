/*
 * Answers the game's requests for service information, news, redeem codes and language packs.
 * Nearly all of it comes from OperatorFiles; the database is used just to remember which codes
 * have been redeemed. The language list merges the operator's packs with the built-in names, while
 * the text of a language comes from a pack alone.
 */
using System.Text.Json;

namespace Grubkin.Server;

/// <summary>What the operator has to say: service information, news, redeem codes and further languages.</summary>
sealed class Bulletin(Database db, OperatorFiles files)
{
    const int CODE_AVAILABLE = 0;
    const int CODE_RECEIVED = 1;
    const int CODE_FOREVER = 99;

    /// <summary>
    /// An operator's pack for one of these locales replaces the entry here, with its own priority
    /// too. The others get the highest priority and so head the list.
    /// </summary>
    static readonly (string locale, string name)[] BUILT_IN =
    [
        ("en", "English"),
        ("zh-TW", "繁體中文"),
        ("zh-CN", "简体中文"),
    ];

    public void serve(Routes routes)
    {
        routes.get("/service_info/*", _ => serviceInfo());
        routes.get(
            "/news/",
            _ => JsonSerializer.SerializeToNode(files.news ?? throw new Refusal(Code.NoData, "No news."))
        );
        routes.post("/api/redeem_code", redeem, bChanges: true);
        routes.get("/game_text/listall", _ => languages());
        routes.get("/game_text/get/*", language);
    }

    static JsonObject serviceInfo() =>
        new()
        {
            ["version"] = typeof(Bulletin).Assembly.GetName().Version!.ToString(3),
            ["force_update"] = 0,
            ["ad_rewarded_video"] = 1,
            ["ad_interstitial"] = 0,
            ["ad_banner"] = 0,
        };

    JsonObject redeem(Call call)
    {
        // One spelling is stored for each code, so changing the case of its letters doesn't make
        // it new.
        string code = call.text("code").ToLowerInvariant();
        var offer =
            Array.Find(files.redeemCodes, offer => offer.code.Equals(code, StringComparison.OrdinalIgnoreCase))
            ?? throw new Refusal(Code.NoData, "There is no such code.");
        // A code that isn't forever is spent for the whole server, not for each player: the first
        // request gets 0 and later ones get 1. A forever code leaves no row. Type and amount are
        // sent in all three cases, so the status alone tells them apart.
        int status =
            offer.forever ? CODE_FOREVER
            : db.execute($"INSERT OR IGNORE INTO redeemed_codes VALUES ({code})") == 1 ? CODE_AVAILABLE
            : CODE_RECEIVED;
        return new()
        {
            ["status"] = status,
            ["code"] = code,
            ["type"] = offer.type,
            ["amount"] = offer.amount,
        };
    }

    // The game shows this list in place of its own, so the languages that it ships with are on it too.
    JsonArray languages() =>
        [
            .. files
                .languages.Select(file => (file.locale, file.pack.name, file.pack.version, file.pack.priority))
                .UnionBy(
                    BUILT_IN.Select(own => (own.locale, own.name, version: 0, priority: int.MaxValue)),
                    entry => entry.locale
                )
                .OrderByDescending(entry => entry.priority)
                .Select(entry => new JsonObject
                {
                    ["locale"] = entry.locale,
                    ["name"] = entry.name,
                    ["version"] = entry.version,
                    ["priority"] = entry.priority,
                }),
        ];

    JsonObject language(Call call)
    {
        // A built-in locale without an operator's pack is refused here, although languages lists
        // it.
        var pack =
            files.languages.FirstOrDefault(file => file.locale == call.tail).pack
            ?? throw new Refusal(Code.NoData, "There is no such language.");
        // The text goes out as a string that holds JSON, not as a nested object, so the reader has
        // to parse it a second time.
        return new()
        {
            ["locale"] = call.tail,
            ["text"] = pack.text.ToJsonString(),
            ["version"] = pack.version,
        };
    }
}
