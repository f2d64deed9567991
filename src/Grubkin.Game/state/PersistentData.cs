/*
 * Keeps one record of purchases and language versions in memory and stores it as an enciphered
 * file through SaveFile. The first use of instance loads it, and later uses share the same object.
 * Changes reach the disk only when save is called.
 */
namespace Grubkin.Game;

/// <summary>What belongs to the installation and outlives any one game: purchases and language versions.</summary>
public sealed class PersistentData : MyJsonObject
{
    static PersistentData? current;

    public static PersistentData instance => load(false);

    /// <summary>Oldest first.</summary>
    public List<IAPTransaction> transactions = [];

    /// <summary>The version of each downloaded text table, by locale code.</summary>
    public Dictionary<string, int> languageDic = [];

    public static string getDirPath() => $"{Platform.dataFolder}/_persistent_data";

    public static string getFilePath() => $"{getDirPath()}/PersistentData.gd";

    public static string getJsonString() => instance.toJSONString();

    public static void reset() => current = new PersistentData();

    public static PersistentData load(bool bForce)
    {
        if (current != null && !bForce)
            return current;

        // With no file, a forced load also starts an empty record and drops what was in memory.
        if (!File.Exists(getFilePath()))
        {
            MyUtils.logWarning(GameData.NO_SAVE_FILE);
            return current = new PersistentData();
        }

        // Reading and parsing can each fail, and either way the file is moved aside.
        if (SaveFile.read(getFilePath()) is not { } text || !parseJsonString(text))
            setDamagedFileAside();
        // A successful parse has already set current. After a failure a forced load keeps the
        // record it had, and a first load starts an empty one.
        return current ??= new PersistentData();
    }

    /// <summary>
    /// Does not load by itself: with no record in memory it answers false and leaves the file as it
    /// is.
    /// </summary>
    public static bool save()
    {
        if (current == null)
        {
            MyUtils.logWarning(NOTHING_TO_SAVE);
            return false;
        }
        return SaveFile.write(getFilePath(), current);
    }

    public const string NOTHING_TO_SAVE = "there is no instance existed! can't save data...";

    /// <summary>
    /// Fills a separate record and puts it in place only once it has parsed, so a bad text leaves
    /// the current one untouched.
    /// </summary>
    public static bool parseJsonString(string content)
    {
        var record = new PersistentData();
        if (!record.parseJSON(MyUtils.tryParseJSONObject(content)))
            return false;

        current = record;
        return true;
    }

    /// <summary>
    /// Adds to memory only; the purchase is lost on exit unless save follows.
    /// </summary>
    public IAPTransaction saveTransaction(IAPProduct product)
    {
        var transaction = IAPTransaction.getInstance(product, GameManager.getPlatform())!;
        transactions.Add(transaction);
        return transaction;
    }

    public List<IAPTransaction> getTransactions() => transactions;

    public void clearTransactions() => transactions.Clear();

    public void setLanguageVersion(string locale, int version) => languageDic[locale] = version;

    /// <summary>
    /// A locale without a downloaded table gives 0.
    /// </summary>
    public int getLanguageVersion(string locale) => languageDic.GetValueOrDefault(locale);

    public void clearLanguageDic() => languageDic.Clear();

    public override JsonObject toJSON()
    {
        var json = new JsonObject();
        mapFields(JsonFields.writingTo(json));
        return json;
    }

    protected override void readJSON(JsonObject json) => mapFields(JsonFields.readingFrom(json));

    /// <summary>
    /// Serves both directions, so a field added here is written and read alike. The fields go by
    /// ref so that reading can replace them.
    /// </summary>
    void mapFields(JsonFields fields)
    {
        fields.map(ref transactions);
        fields.map(ref languageDic);
    }

    /// <summary>It may be the only proof of a purchase, so the next save must not overwrite it.</summary>
    static void setDamagedFileAside() => SaveFile.setAside(getFilePath());

    [OnNewRun]
    static void forget() => current = null;
}
