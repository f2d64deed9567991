namespace Grubkin.Game;

// Save files: a new one for each save, of which the ten newest are kept. A failure never touches the current game.
public sealed partial class GameData
{
    public const int MAX_FILES = 10;

    const string FILE_PREFIX = "Data_AutoSave_";
    const string FILE_TIME_FORMAT = "yyyyMMddHHmmss";
    const string FILE_PATTERN = "*.gd";

    public static string getDirPath() => $"{Platform.dataFolder}/SavedGames";

    public static string getUserDataDirPath() => $"{Platform.dataFolder}/UserData";

    public static string getTempDataDirPath() => $"{Platform.dataFolder}/Temp";

    public static string getDownloadCustImageDirPath() => $"{Platform.dataFolder}/Download_Cust_Image";

    public static string getFilePath() => $"{getDirPath()}/{FILE_PREFIX}{MyUtils.getNow(FILE_TIME_FORMAT)}.gd";

    /// <summary>The one unenciphered save file of early versions.</summary>
    public static string getFilePath_org() => $"{getDirPath()}/Data_AutoSave.gd";

    /// <summary>The save files by age; null when their folder is missing.</summary>
    public static FileInfo[]? getFileList(bool bSortingByTimeDesc)
    {
        var folder = new DirectoryInfo(getDirPath());
        if (!folder.Exists)
            return null;

        var oldestFirst = folder
            .EnumerateFiles(FILE_PATTERN)
            .OrderBy(getSaveTime)
            .ThenBy(file => file.Name, StringComparer.Ordinal);
        return [.. bSortingByTimeDesc ? oldestFirst.Reverse() : oldestFirst];
    }

    /// <summary>By the time in the file's name if it has one, since copying the folder dates every file anew.</summary>
    public static DateTime getSaveTime(FileInfo file)
    {
        string stamp = Path.GetFileNameWithoutExtension(file.Name).Replace(FILE_PREFIX, "");
        DateTime named = MyUtils.parseTimestamp(stamp, FILE_TIME_FORMAT);
        return named == DateTime.MinValue ? file.CreationTimeUtc : named;
    }

    public static int getFileCount() => getFileList(false)?.Length ?? 0;

    public static FileInfo? getLatestFile() => getFileList(true)?.FirstOrDefault();

    public static FileInfo? getOldestFile() => getFileList(false)?.FirstOrDefault();

    public static string getJsonString() => instance.toJSONString();

    /// <summary>Whether the newest save was found damaged, and set aside, when the run began.</summary>
    public static bool bNewestDamaged { get; private set; }

    /// <summary>Writes the current game to a new file; false when there is none, or the file was not written.</summary>
    public static bool save(string? filePath = null)
    {
        if (current == null)
        {
            MyUtils.logWarning(PersistentData.NOTHING_TO_SAVE);
            return false;
        }

        current.countPlayTime();
        if (current.bNewGame)
            current.welcomeFirstSave();

        filePath ??= getFilePath();
        if (!SaveFile.write(filePath, current))
            return false;

        MyUtils.log("save game data... filePath: " + filePath);
        SaveFile.attempt(() => deleteOldFiles(sparing: filePath));
        return true;
    }

    /// <summary>
    /// Loads the given file, or else the newest, or starts a new game when none was ever saved. Unless forced, a
    /// game already loaded is kept.
    /// </summary>
    /// <returns>The current game; null when the load failed, in which case the previous game is still current.</returns>
    public static GameData? load(string? filePath = null, bool bForce = false)
    {
        if (current != null && !bForce)
            return current;

        // The one that failed has been set aside, and the next scene must not quietly load an older game instead.
        if (bNewestDamaged && filePath == null && !bForce)
            return null;

        bool bNewest = filePath == null;
        if (!SaveFile.attempt(() => filePath ??= getLatestFile()?.FullName))
            return null;

        MyUtils.log("load game data... filePath: " + filePath);
        if (filePath == null)
        {
            MyUtils.logWarning(NO_SAVE_FILE);
            reset();
            return current;
        }
        string? text = SaveFile.read(filePath, out bool bDamaged);
        if (text != null && parseJsonString(text))
        {
            bNewestDamaged = false;
            return current;
        }

        // The plain file of early versions is no save of ours to judge: the title reads it on its own.
        if ((bDamaged || text != null) && !isPlainSave(filePath))
        {
            SaveFile.setAside(filePath);
            bNewestDamaged |= bNewest;
        }
        return null;
    }

    /// <summary>
    /// After the newest save has failed to load, sets aside every other one that is damaged too, and starts a new game
    /// when none is left.
    /// </summary>
    /// <returns>The number of saves that are left to load.</returns>
    public static int setDamagedSavesAside()
    {
        foreach (var file in getFileList(false) ?? [])
        {
            if (!isPlainSave(file.FullName) && !isReadable(file.FullName))
                SaveFile.setAside(file.FullName);
        }
        int left = getFileCount();
        if (left == 0 && current == null)
            reset();
        return left;
    }

    /// <summary>A quick look that catches a file that is not ours or has been cut short, without loading it.</summary>
    static bool isReadable(string filePath) =>
        SaveFile.read(filePath, out bool bDamaged) is { } text
            ? MyUtils.tryParseJSONObject(text)?["playerData"] is JsonObject
            : !bDamaged;

    static bool isPlainSave(string filePath) => Path.GetFileName(filePath) == Path.GetFileName(getFilePath_org());

    public static bool parseJsonString(string content) => parseJsonValue(MyUtils.tryParseJSONObject(content));

    /// <summary>Makes the document the current game, but only if the whole of it can be read.</summary>
    public static bool parseJsonValue(JsonNode? json)
    {
        var previous = current;
        // Models look at the current game while they are read, for the difficulty and the shopkeeper's skills.
        var loaded = current = new GameData();
        bool bLoaded =
            loaded.parseJSON(json)
            && SaveFile.attempt(() =>
            {
                loaded.init();
                loaded.verify();
            });
        if (!bLoaded)
            current = previous;
        return bLoaded;
    }

    /// <param name="sparing">A file to keep whatever its date, since the device's clock may have been set back.</param>
    public static void deleteOldFiles(string? sparing = null)
    {
        var files = getFileList(false) ?? [];
        string? sparedName = Path.GetFileName(sparing);
        foreach (var file in files.Where(file => file.Name != sparedName).Take(files.Length - MAX_FILES))
            file.Delete();
    }

    public static void clearSavedData()
    {
        MyUtils.log("clear game data...");
        if (!Directory.Exists(getDirPath()))
        {
            MyUtils.logWarning(NO_SAVE_FILE);
            return;
        }
        SaveFile.attempt(() => MyUtils.deleteDir(getDirPath()));
    }

    public const string NO_SAVE_FILE = "cannot find the game data file!";

    void countPlayTime()
    {
        // A clock set back must not take play time away.
        playElaspedSeconds += Math.Max(MyUtils.getElapsedSeconds(TempData.instance.lastSavePlayTime), 0);
        TempData.instance.lastSavePlayTime = MyUtils.getNowDate();
    }

    /// <summary>Gems bought on this device belong to every game played on it.</summary>
    void welcomeFirstSave()
    {
        bNewGame = false;
        var purchases = GameManager.restorePurchasedTransactions();
        if (purchases.Count == 0 || GameManager.Instance.getCurrScene() is not { } scene)
            return;

        string lines = string.Concat(purchases.Select(purchase => $"- {purchase.productName} ({purchase.amount})\n"));
        scene.hideMask();
        scene.alert(MyUtils.getString("S_ALERT_RESTORE_TRANSACTIONS", lines));
    }
}
