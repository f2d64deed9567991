/*
 * Holds one visitor's event: its type, who brings it, when it ends and what it pays. getInstance
 * makes a new one and lets init fill in the visitor, the end time and the platform's extra gem,
 * while a saved one gets its fields from readJSON. The type's number decides the rest: the range
 * tests sort it into contest, notice or download, and the texts and the link follow from that.
 */
namespace Grubkin.Game;

/// <summary>Something that a visitor comes to tell the shopkeeper: a contest, a lesson learned, or another game.</summary>
public sealed class GameEvent : MyJsonObject
{
    /// <summary>
    /// The numbers are written to saves and built into text keys such as S_EVENT_101, so a value
    /// must keep its number. SP_End, DL_Begin and DL_End are bounds of ranges, not events.
    /// </summary>
    public enum Type
    {
        Unknown = 0,
        SP_CompetitonWeapon = 101,
        SP_CompetitonArmor = 102,
        SP_CompetitonPotion = 103,
        SP_CompetitonFight = 104,
        SP_End = 105,
        Notify_LearnItemAttr = 9001,
        Notify_End = 9002,
        DL_Begin = 80000,
        DL_Marrowfell = 80001,
        DL_End = 82000,
    }

    /// <summary>
    /// Must match the run of contest types from 101 to 104, because getRandomCompetitionType adds a
    /// random offset below it to the first.
    /// </summary>
    public const int TOTAL_COMPETITION_TYPE = 4;
    public const int DEFAULT_REWARD_GEM = 1;

    /// <summary>Twelve hours of the real clock.</summary>
    public const int DURATION = 43_200;

    public Type type;
    public Monster.Type characterType;
    /// <summary>
    /// Until init or readJSON sets it, the event ends at the moment it was created.
    /// </summary>
    public DateTime endTime = MyUtils.getNowDate();
    public int money;
    public int gems = DEFAULT_REWARD_GEM;

    /// <summary>The attribute that was learned; not saved.</summary>
    public ItemAttr.Type targetItemAttrType;

    public static GameEvent getInstance(Type type)
    {
        var gameEvent = new GameEvent { type = type };
        gameEvent.init();
        return gameEvent;
    }

    public static Type getRandomCompetitionType() =>
        Type.SP_CompetitonWeapon + MyUtils.randomInt(TOTAL_COMPETITION_TYPE);

    public static Item getRandomItem() => Job.getRandomItem();

    public static ItemMaterial.Type getRandomMaterial() => Job.getRandomMaterial();

    /// <summary>
    /// The upper bound is left out: 104 is a contest, 105 is not.
    /// </summary>
    public static bool isCompetition(Type type) => type is >= Type.SP_CompetitonWeapon and < Type.SP_End;

    public static bool isNotify(Type type) => type == Type.Notify_LearnItemAttr;

    public static bool isLearnSomething(Type type) => isNotify(type);

    /// <summary>
    /// Both bounds are left out, so 80001 to 81999 count as downloads.
    /// </summary>
    public static bool isDownload(Type type) => type is > Type.DL_Begin and < Type.DL_End;

    /// <summary>
    /// Meant to run once for an event, as each call on Steam adds a gem and each call restarts the
    /// time.
    /// </summary>
    public void init()
    {
        if (GameManager.isPlatformSteam())
            gems++;
        // A visitor chosen beforehand is kept.
        if (characterType == Monster.Type.Unknown)
            characterType = Monster.getRandomUnlockedMonsterType();
        endTime = MyUtils.getNowDate().AddSeconds(DURATION);
    }

    public bool isCompetition() => isCompetition(type);

    public bool isNotify() => isNotify(type);

    public bool isLearnSomething() => isLearnSomething(type);

    public bool isDownload() => isDownload(type);

    /// <summary>
    /// Other download types have no name, and getMessage then puts an empty text in its place.
    /// </summary>
    public string? getGameName() =>
        type == Type.DL_Marrowfell ? MyUtils.getString("S_EVENT_DOWNLOAD_MARROWFELL") : null;

    /// <summary>
    /// Each platform other than iOS gets the Android link; other types get null.
    /// </summary>
    public string? getDownloadUrl() =>
        type != Type.DL_Marrowfell ? null
        : MyUtils.isIOS() ? BuildSettings.current.promotedIosAppUrl
        : BuildSettings.current.promotedAndroidAppUrl;

    /// <summary>What the visitor says.</summary>
    public string? getMessage() =>
        isCompetition() || isNotify() ? MyUtils.getString($"S_EVENT_{(int)type}")
        : isDownload() ? MyUtils.getString("S_EVENT_80001", getGameName() ?? "", Const.REDEEM_CODE_FROM_ME)
        : null;

    /// <summary>The title of the answer's pop-up.</summary>
    public string? getDescription() =>
        isCompetition() ? MyUtils.getString($"S_EVENT_DESC_{(int)type}")
        : isNotify() ? MyUtils.getString($"S_EVENT_DESC_{(int)type}", ItemAttr.getName(targetItemAttrType, true))
        : null;

    /// <summary>
    /// Enums are saved as their numbers and the end time as a timestamp.
    /// </summary>
    public override JsonObject toJSON() =>
        new()
        {
            ["type"] = (int)type,
            ["characterType"] = (int)characterType,
            ["endTime"] = MyUtils.getTimestamp(endTime),
            ["money"] = money,
            ["gems"] = gems,
        };

    protected override void readJSON(JsonObject json)
    {
        json.readOptional("type", ref type);
        json.readOptional("characterType", ref characterType);
        json.readOptional("endTime", ref endTime);
        // Both keys fill money. The key money is read second, so it wins where a save has both.
        json.readOptional("reward", ref money);
        json.readOptional("money", ref money);
        json.readOptional("gems", ref gems);
    }

    public override string ToString() =>
        $"[GameEvent: {type}], endTime: {MyUtils.getTimestamp(endTime)}, characterType: {characterType}";
}
