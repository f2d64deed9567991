using System.Text.Json;

namespace Grubkin.Game;

/// <summary>What whoever ships the game chooses in settings.json. An empty address means that there is no such page.</summary>
public sealed class BuildSettings
{
    public const string FILE_NAME = "settings.json";

    const int PRIVATE_KEY_LENGTH = 27;
    const int SALT_LENGTH = 9;
    const int INIT_VECTOR_LENGTH = 16;

    static BuildSettings? loaded;

    // Changing any of these three makes every existing save unreadable.
    public readonly string privateKey;
    public readonly string salt;
    public readonly string initVector;

    public string serverSiteUrl;
    public string serverSiteUrlTesting;
    public string facebookPageUrl;
    public string twitterPageUrl;
    public string androidAppUrl;
    public string iosAppUrl;

    // The store pages of the game that a visitor may recommend
    public string promotedAndroidAppUrl;
    public string promotedIosAppUrl;

    public string storeIdPrefix;
    public List<string> testAccountIds;
    public string redeemCodeFromMe;
    public string redeemCodeResetPref;

    BuildSettings(JsonObject json)
    {
        privateKey = readSecret(json, "privateKey", PRIVATE_KEY_LENGTH);
        salt = readSecret(json, "salt", SALT_LENGTH);
        initVector = readSecret(json, "initVector", INIT_VECTOR_LENGTH);
        serverSiteUrl = json.get("serverSiteUrl", "");
        serverSiteUrlTesting = json.get("serverSiteUrlTesting", "");
        facebookPageUrl = json.get("facebookPageUrl", "");
        twitterPageUrl = json.get("twitterPageUrl", "");
        androidAppUrl = json.get("androidAppUrl", "");
        iosAppUrl = json.get("iosAppUrl", "");
        promotedAndroidAppUrl = json.get("promotedAndroidAppUrl", "");
        promotedIosAppUrl = json.get("promotedIosAppUrl", "");
        storeIdPrefix = json.get("storeIdPrefix", "");
        testAccountIds = MyJsonObject.JsonArray2StringList(json["testAccountIds"]);
        redeemCodeFromMe = json.get("redeemCodeFromMe", "");
        redeemCodeResetPref = json.get("redeemCodeResetPref", "");
    }

    public static BuildSettings current => loaded ??= parse(ContentFiles.readText(FILE_NAME));

    /// <summary>What is wrong with the file, in words for the player; none when all is well.</summary>
    public static string? findProblem()
    {
        try
        {
            _ = current;
            return null;
        }
        catch (InvalidDataException error)
        {
            return error.Message;
        }
    }

    /// <exception cref="InvalidDataException">Says what is wrong, and never quotes a value.</exception>
    public static BuildSettings parse(string? text)
    {
        if (text == null)
            throw problem("the file is missing.");

        try
        {
            return new(MyUtils.tryParseJSONObject(text) ?? throw problem("it does not hold a JSON object."));
        }
        catch (JsonException error)
        {
            throw problem(error.Message);
        }
    }

    static string readSecret(JsonObject json, string key, int length)
    {
        string secret = json.get(key, "");
        return secret.Length == length && secret.All(letter => char.IsBetween(letter, ' ', '~'))
            ? secret
            : throw problem($"\"{key}\" must be {length} printable ASCII characters.");
    }

    static InvalidDataException problem(string detail) => new($"Cannot use {ContentFiles.pathOf(FILE_NAME)}: {detail}");

    [OnNewRun]
    static void reset() => loaded = null;
}
