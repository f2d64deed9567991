namespace Grubkin.Game;

// Who is playing, and with what: the server's tokens, the device id, version numbers and the chosen language.
public sealed partial class GameManager
{
    public static string generatePlayerToken(string userId, string password) =>
        MyUtils.md5($"{userId}_{password}_{Const.PRIVATE_KEY}");

    /// <summary>Signs one request, which must carry the very timestamp that went into the token.</summary>
    public static string generateAccessToken(string? userId, string? token, string? timestamp) =>
        MyUtils.md5($"{token}_{Const.PRIVATE_KEY}_{timestamp ?? MyUtils.getNow()}");

    public static string generateDeviceId(bool bForce)
    {
        if (!bForce && UserPref.getDeviceId() is { Length: > 0 } stored)
            return stored;

        string id = $"device_{MyUtils.getDeviceId()}";
        UserPref.setDeviceId(id);
        return id;
    }

    public static bool isHigherVersion(string? version, string? targetVersion) =>
        parseVersion(version) is { } own && parseVersion(targetVersion) is { } target && own > target;

    /// <summary>A text that is not three numbers counts as lower than any other.</summary>
    public static bool isLowerVersion(string? version, string? targetVersion) =>
        version != null
        && targetVersion != null
        && version != targetVersion
        && !isHigherVersion(version, targetVersion);

    public static bool isEnglish() => UserPref.getLanguageCode() is "en";

    public static bool isChinese() => UserPref.getLanguageCode() is "zh-TW" or "zh-CN";

    public static bool isAsiaLanguage() => Language.isAsian(UserPref.getLanguageCode());

    static Version? parseVersion(string? text) =>
        Version.TryParse(text, out var version) && version is { Build: >= 0, Revision: < 0 } ? version : null;
}
