/*
 * Tells callers which lesson is running by testing one number, state, against ranges. A lesson
 * owns the states from its first one up to a length given by stepsOfLesson, and the lesson queries
 * ask isInLesson about their own first state. init has to run before the answers reflect a saved
 * game.
 */
namespace Grubkin.Game;

/// <summary>Leads a new player through the game, one numbered state at a time, and gives one-time lessons later on.</summary>
public partial class Tutorial : Component
{
    /// <summary>The live state. Side lessons move it without touching the saved one.</summary>
    public int state { get; private set; }

    public void init()
    {
        // Without a save, state keeps the value it already had.
        if (GameData.exists)
            state = GameData.instance.tutorialState;
    }

    public void resetStateAsFinish() => state = FINISH_STATE;

    /// <summary>
    /// Reaching FINISH_STATE is not enough: a running quiz still blocks skipping.
    /// </summary>
    public bool isSkippable() => state >= FINISH_STATE && !isQuizTutorial();

    public bool isThiefTutorial() => isInLesson(THIEF_TUTORIAL_STATE);

    public bool isRichmanTutorial() => isInLesson(RICHMAN_TUTORIAL_STATE);

    public bool isPissedCustomerTutorial() => isInLesson(PISSED_CUSTOMER_TUTORIAL_STATE);

    public bool isDecorationTutorial() => isInLesson(DECORATION_TUTORIAL_STATE);

    public bool isCloseShopTutorial() => isInLesson(CLOSE_SHOP_TUTORIAL_STATE);

    public bool isQuizTutorial() => isInLesson(QUIZ_TUTORIAL_STATE);

    public bool isEmployeeTutorial() => isInLesson(EMPLOYEE_TUTORIAL_STATE);

    public bool isExpandTutorial() => isInLesson(EXPAND_TUTORIAL_STATE);

    public bool isDecomposerTutorial() => isInLesson(DECOMPOSER_TUTORIAL_STATE);

    public bool isRepairerTutorial() => isInLesson(REPAIRER_TUTORIAL_STATE);

    public bool isEnchanterTutorial() => isInLesson(ENCHANTER_TUTORIAL_STATE);

    public bool isTransformerTutorial() => isInLesson(TRANSFORMER_TUTORIAL_STATE);

    public bool isOperatingTableTutorial() => isInLesson(OPERATING_TABLE_TUTORIAL_STATE);

    public bool isBribeTutorial() => isInLesson(OP_BRIBE_TUTORIAL_STATE);

    public bool isFleeTutorial() => isInLesson(OP_FLEE_TUTORIAL_STATE);

    public bool isArenaTutorial() => isInLesson(ARENA_TUTORIAL_STATE);

    /// <summary>
    /// Both ends count, so 10 steps from state 200 cover 200 to 210, eleven states. Where two
    /// ranges overlap, both lessons answer true.
    /// </summary>
    bool isInLesson(int firstState) => state >= firstState && state <= firstState + stepsOfLesson(firstState);

    /// <summary>
    /// Arms are tried from the top, so an exact match wins over the range arm. A lesson without an
    /// arm gets 10.
    /// </summary>
    static int stepsOfLesson(int firstState) =>
        firstState switch
        {
            ARENA_TUTORIAL_STATE => 16,
            TRANSFORMER_TUTORIAL_STATE => 9,
            >= DECOMPOSER_TUTORIAL_STATE and <= OPERATING_TABLE_TUTORIAL_STATE => 4,
            _ => 10,
        };
}
