using System.Text.Json;

namespace Grubkin.Server;

sealed record News(int pkey, string message, string message_zh = "");

/// <param name="type">2 gives gems, 4 gold.</param>
/// <param name="forever">Whether every player may use it, and not only the first.</param>
sealed record RedeemCode(string code, int type, int amount, bool forever = false);

sealed record LanguagePack(string name, int version, JsonObject text, int priority = 0);

/// <param name="siteUrl">The server's public address, for the link in the mail.</param>
sealed record MailSettings(
    string host,
    int port,
    string from,
    string siteUrl,
    bool ssl = true,
    string? user = null,
    string? password = null
);

/// <summary>How much each player may keep on the server, so that no one player can fill its disk.</summary>
/// <param name="largestBackup">The largest saved game, in bytes of its text; a late game takes under half a MiB.</param>
/// <param name="storedBytesPerPlayer">All of a player's backups and pictures together, in bytes.</param>
/// <param name="picturesPerPlayer">How many pictures a player may have in the gallery.</param>
sealed record Limits(int largestBackup = 2 << 20, long storedBytesPerPlayer = 24 << 20, int picturesPerPlayer = 100);

/// <summary>The files that the operator edits. They are read at each request, so a change needs no restart.</summary>
sealed class OperatorFiles
{
    static readonly JsonSerializerOptions STRICT = new()
    {
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    readonly string folder;

    public OperatorFiles(string dataFolder)
    {
        folder = dataFolder;
        Directory.CreateDirectory(languageFolder);
    }

    public News? news => read<News>(Path.Combine(folder, "news.json"));
    public RedeemCode[] redeemCodes => read<RedeemCode[]>(Path.Combine(folder, "redeem_codes.json")) ?? [];
    public MailSettings? mail => read<MailSettings>(Path.Combine(folder, "mail.json"));
    public Limits limits => read<Limits>(Path.Combine(folder, "limits.json")) ?? new();

    /// <summary>Found by listing the folder, so that no name from a request ever becomes a path.</summary>
    public IEnumerable<(string locale, LanguagePack pack)> languages =>
        Directory
            .GetFiles(languageFolder, "*.json")
            .Order()
            .Select(path => (Path.GetFileNameWithoutExtension(path), read<LanguagePack>(path)!));

    string languageFolder => Path.Combine(folder, "languages");

    static T? read<T>(string path) =>
        File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), STRICT) : default;
}
