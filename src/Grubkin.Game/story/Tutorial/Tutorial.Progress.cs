namespace Grubkin.Game;

// How far the player has come in the tutorial, as the saved game records it. The rest of the game gates features on this.
public partial class Tutorial
{
    public const int BEGIN_STATE = 1;
    public const int FINISH_STATE = 900;
    public const int THIEF_TUTORIAL_STATE = 1000;
    public const int RICHMAN_TUTORIAL_STATE = 1100;
    public const int PISSED_CUSTOMER_TUTORIAL_STATE = 1200;
    public const int DECORATION_TUTORIAL_STATE = 1300;
    public const int CLOSE_SHOP_TUTORIAL_STATE = 1400;
    public const int QUIZ_TUTORIAL_STATE = 1500;
    public const int EMPLOYEE_TUTORIAL_STATE = 1600;
    public const int EXPAND_TUTORIAL_STATE = 1700;
    public const int DECOMPOSER_TUTORIAL_STATE = 7100;
    public const int REPAIRER_TUTORIAL_STATE = 7200;
    public const int ENCHANTER_TUTORIAL_STATE = 7300;
    public const int TRANSFORMER_TUTORIAL_STATE = 7400;
    public const int OPERATING_TABLE_TUTORIAL_STATE = 7500;
    public const int OP_BRIBE_TUTORIAL_STATE = 90000;
    public const int OP_FLEE_TUTORIAL_STATE = 90100;
    public const int OP_TUTORIAL_STATE_END = 92000;
    public const int ARENA_TUTORIAL_STATE = -999999;

    const int LAST_PRE_BASIC_STATE = 55;
    const int LAST_BASIC_STATE = 66;
    const int FIRST_ADVANCE_STATE = 100;
    const int LAST_ADVANCE_STATE = 114;

    static int savedState => GameData.exists ? GameData.instance.tutorialState : 0;

    /// <summary>Whether the shop may have customers.</summary>
    public static bool isFinishedPreBasic() => savedState > LAST_PRE_BASIC_STATE;

    /// <summary>Whether auto-save, the market street and the toolbar are open.</summary>
    public static bool isFinishedBasic() => savedState > LAST_BASIC_STATE;

    public static bool isStartedAdvance() => savedState >= FIRST_ADVANCE_STATE;

    /// <summary>Whether the world map is open.</summary>
    public static bool isFinishedAdvance() => savedState > LAST_ADVANCE_STATE;

    public static bool isFinishedAll() => savedState == FINISH_STATE;

    /// <summary>Stores the state from which the tutorial resumes, and saves the game.</summary>
    public static void save(int aState)
    {
        if (!GameData.exists)
            return;

        GameData.instance.tutorialState = aState;
        if (SaveNotice.saveGame())
            GameManager.Instance.getCurrScene()?.showSavingMask(bAutoHide: true);
    }

    public static void setAsFinalState() => save(FINISH_STATE);

    /// <summary>The tip counter that keeps the lesson starting at this state from coming twice.</summary>
    public static string getTipKey(int state) => FormattableString.Invariant($"TUTORIAL_{state}");

    public static List<int> getAllTipState() =>
        [
            THIEF_TUTORIAL_STATE,
            RICHMAN_TUTORIAL_STATE,
            PISSED_CUSTOMER_TUTORIAL_STATE,
            DECORATION_TUTORIAL_STATE,
            CLOSE_SHOP_TUTORIAL_STATE,
            QUIZ_TUTORIAL_STATE,
            EMPLOYEE_TUTORIAL_STATE,
            EXPAND_TUTORIAL_STATE,
            DECOMPOSER_TUTORIAL_STATE,
            REPAIRER_TUTORIAL_STATE,
            ENCHANTER_TUTORIAL_STATE,
            TRANSFORMER_TUTORIAL_STATE,
            OPERATING_TABLE_TUTORIAL_STATE,
            OP_BRIBE_TUTORIAL_STATE,
            OP_FLEE_TUTORIAL_STATE,
        ];

    public static void setAllTipTriggered()
    {
        foreach (string key in getAllTipKeys())
            GameData.instance.increaseTipCount(key);
    }

    public static void clearAllTipTriggered()
    {
        foreach (string key in getAllTipKeys())
            GameData.instance.setTipCount(key, 0);
    }

    static List<string> getAllTipKeys() => [.. getAllTipState().Select(getTipKey), "DL_Marrowfell", "MonsterInfoTip"];
}
