namespace Grubkin.Game;

/// <summary>The game-wide service: start-up, the balance tables, scene changes and the rules that everyone shares.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    bool bInitialized;

    /// <summary>Starts what every scene needs, in order: a saved game reads the tables while it is parsed.</summary>
    public static void startServices()
    {
        Instance.init(false);
        SoundManager.Instance.init();
        GameData.load();
        PersistentData.load(false);
        TempData.getInstance();
    }

    /// <summary>Does its work once a run, unless forced.</summary>
    public void init(bool bForce)
    {
        if (bInitialized && !bForce)
            return;

        AtomicFile.clearDrafts();
        initOnlineServices();
        loadStaticData();
        initWeaponAttSpeedDic();
        UserPref.initLocale();
        if (Preferences.bFoundDamaged)
            PlayerNotice.tell("S_ALERT_PREFERENCES_DAMAGED");
        bInitialized = true;
    }

    /// <summary>Videos are the only such service, and ours need no sign-in to wait for.</summary>
    static void initOnlineServices() => ADManager.Instance.init();
}
