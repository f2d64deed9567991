namespace Grubkin.Game;

/// <summary>A language that the player can choose: one that ships with the game, or one downloaded from the server.</summary>
public class Language
{
    const string FOLDER_NAME = "i18n";

    static readonly OrderedDictionary<string, string> BUILT_IN_NAMES = new()
    {
        ["en"] = "English",
        ["zh-TW"] = "繁體中文",
        ["zh-CN"] = "简体中文",
    };

    public string locale = "";
    public string displayName = "";
    public int version;
    public int priority;

    public static Language getInstance(string aLocale, string aDisplayName) =>
        new() { locale = aLocale, displayName = aDisplayName };

    public static List<Language> getDefaultLanguageList() =>
        [.. BUILT_IN_NAMES.Select(entry => getInstance(entry.Key, entry.Value))];

    public static string? getLocaleDisplayName(string locale) => BUILT_IN_NAMES.GetValueOrDefault(locale);

    public static bool isDefault(string locale) => BUILT_IN_NAMES.ContainsKey(locale);

    public bool isDefault() => isDefault(locale);

    public static bool isAsian(string? locale) => locale is "zh-TW" or "zh-CN" or "ja" or "kr";

    public static string getDirPath() => Path.Combine(Platform.dataFolder, FOLDER_NAME);

    /// <summary>Where a downloaded table is kept; null for a code that is not a plain name.</summary>
    public static string? getFilePath(string locale) => PlainName.pathInside(getDirPath(), locale, ".json");

    /// <summary>Stores a downloaded table; false when the code is refused or the file cannot be written.</summary>
    public static bool createLanguageFile(string locale, string content) =>
        getFilePath(locale) is { } path && AtomicFile.tryWrite(path, content);
}
