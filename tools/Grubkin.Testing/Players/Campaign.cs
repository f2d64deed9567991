using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>
/// A headless player who plays the whole game: trades until the party is fitted out, leads it into the next land, and
/// after every boss quits and loads the save. It presses buttons or calls their handlers, and grants itself nothing.
/// </summary>
public sealed partial class Campaign(GameHost game, Action<string> tell)
{
    /// <summary>Time enough for a dialog to slide in or out.</summary>
    const float SLIDE_TIME = 0.8f;
    const int MOST_PROMPTS = 400;
    const float DIALOG_PATIENCE = 5;

    static readonly int[] MILESTONES = [10, 30, 50, 70, 90];

    int reportedLevel;

    static GameData data => GameData.instance;
    static MyScene scene => Pupil.scene;
    static int level => data.getPlayerLevel();
    static List<Monster> party => data.customers;

    public static int bossesBeaten => Monster.getAllHumanTypes().Count(data.isBossKilled);

    static string standing =>
        $"day {data.gameElapsedSeconds / 86_400f + data.gameElapsedDays:F1}, level {level}, {data.getMoney()} gold";

    /// <summary>From the first start, through the opening story and the tutorials, to a full party.</summary>
    public void begin()
    {
        install();
        awaitScene<StoryScene>();
        game.runUntil(() => StoryScene.theInstance!.bReadyToLeave, timeout: 300);
        game.clickAt(Screen.area.center);
        awaitScene<GameScene>();
        scene.doConfirmOkay();
        new Pupil(game).learnUntil(Tutorial.isFinishedAll);
        game.clickAt(Screen.area.center);
        explore();
        tell($"Tutorials done: {standing}");
        recruit();
    }

    /// <summary>Opens a saved game that was brought from elsewhere.</summary>
    public void start()
    {
        install();
        awaitScene<GameScene>();
        reportedLevel = level;
    }

    /// <summary>Starts the game afresh and goes on from the newest save.</summary>
    public void reload()
    {
        game.restart();
        game.loadScene(Boot.FIRST_SCENE);
        pressPlay();
        awaitScene<GameScene>();
        reportedLevel = level;
    }

    /// <summary>One spell in the shop and one adventure.</summary>
    public void playRound()
    {
        int beaten = bossesBeaten;
        if (party.Count < Const.MAX_COMPANIONS && data.getGem() >= Const.INVITE_MONSTER_REQ_GEM_NUMBER)
            recruit();
        trade();
        setOut();
        if (bossesBeaten == beaten)
            return;

        tell($"Boss {bossesBeaten} beaten: {standing}");
        if (!data.isFinalBossKilled())
            reload();
    }

    /// <summary>After the King: the last story, the parade, and a new life at the next difficulty.</summary>
    public void finish()
    {
        answerUntil(() => scene is TheEndScene);
        game.runUntil(() => TheEndScene.instance!.bReadyToLeave, timeout: 900);
        tell($"The ending seen: {standing}");
        game.clickAt(Screen.area.center);
        awaitScene<GameScene>();
        answerUntil(scene.isShowingConfirm);
        game.run(SLIDE_TIME);
        scene.doConfirmOkay();
        awaitScene<MainScene>();
        reload();
        tell($"Transmigrated to difficulty {data.getDifficultyLevel()} with {data.getGem()} gems: {standing}");
    }

    void install()
    {
        game.loadScene(Boot.FIRST_SCENE);
        game.run(10);
        game.click("en");
        game.run(SLIDE_TIME);
        scene.doConfirmOkay();
        pressPlay();
    }

    void pressPlay()
    {
        awaitScene<MainScene>();
        settle();
        ((MainScene)scene).doPlay();
    }

    T awaitScene<T>()
        where T : MyScene
    {
        game.runUntil(() => scene is T && !SceneTransition.bPlaying && !scene.bLoading, timeout: 90);
        game.run(SLIDE_TIME);
        return (T)scene;
    }

    /// <summary>Reads and closes whatever is up.</summary>
    void settle() => answerUntil(() => !answerPrompt(), bAnswering: false);

    void answerUntil(Func<bool> isDone, bool bAnswering = true)
    {
        for (int prompts = 0; !isDone(); prompts++, game.run(SLIDE_TIME))
        {
            if (prompts > MOST_PROMPTS)
                throw new TimeoutException($"Stuck in {Scenes.activeName}: {string.Join(" | ", game.visibleTexts())}");
            if (bAnswering)
                game.readOn();
        }
    }

    bool answerPrompt()
    {
        if (game.readOn())
            return true;

        if (scene is GameScene { quizView: { bActiveAndEnabled: true } quiz })
            guess(quiz);
        else if (scene is GameScene { eventView: { bActiveAndEnabled: true } visitor })
            hearOut(visitor);
        else if (scene.isShowingConfirm())
            scene.doConfirmCancel();
        else if (GameManager.getLastVisibleDialog() is { } dlg)
            dlg.doClose();
        else if (scene is GameScene { bPaused: true, bEditMode: false })
            scene.doSwitchPause();
        else
            return false;
        return true;
    }

    static void hearOut(EventView visitor)
    {
        if (visitor is { bProcessing: true, bSpeaking: false })
            visitor.doDeny();
    }

    void guess(QuizView quiz)
    {
        if (!quiz.answerDlg.bActiveInHierarchy)
            game.clickAt(Screen.area.center);
        else if (quiz.bDidShowResult)
            quiz.doProceed();
        else
            quiz.doAnswer(1);
    }

    /// <summary>A lesson or a report that broke in and took away what the player was about to press.</summary>
    sealed class Interruption(string control) : Exception($"{control} went away.");

    /// <summary>
    /// Presses a control once whatever popped up over it, such as the day's report or a new lesson, is read. When
    /// that closed the control's dialog, the errand is given up for now.
    /// </summary>
    void press(Node control)
    {
        readOn();
        if (!control.bActiveInHierarchy)
            throw new Interruption(control.ToString());
        game.click(control);
    }

    /// <summary>Waits for a list to show the block of an entry, since a list fills one block a frame.</summary>
    Node awaitBlock(Func<Node?> block)
    {
        for (float waited = 0; waited < DIALOG_PATIENCE; waited += GLANCE_TIME, game.run(GLANCE_TIME))
        {
            if (block() is { } shown)
                return shown;
        }
        throw new Interruption("The block");
    }

    /// <summary>Waits for the dialog that the last press opens; when it stays away, the errand is given up.</summary>
    T awaitDialog<T>(Func<T?> dialog)
        where T : MyDialog
    {
        for (float waited = 0; waited < DIALOG_PATIENCE; waited += SLIDE_TIME)
        {
            game.run(SLIDE_TIME);
            if (dialog() is not { } shown || !MyScene.isShowing(shown))
                continue;

            game.run(SLIDE_TIME);
            return shown;
        }
        throw new Interruption(typeof(T).Name);
    }

    void press(string control)
    {
        readOn();
        game.click(control);
    }

    /// <summary>Reads on until nothing more is said; true when anything was.</summary>
    bool readOn()
    {
        int prompts = 0;
        for (; game.readOn(); prompts++, game.run(SLIDE_TIME))
        {
            if (prompts > MOST_PROMPTS)
                throw new TimeoutException($"Stuck in {Scenes.activeName}: {string.Join(" | ", game.visibleTexts())}");
        }
        return prompts > 0;
    }

    /// <summary>Runs an errand through dialogs, and leaves it for another time when something breaks in.</summary>
    void attempt(Action errand) =>
        attempt(() =>
        {
            errand();
            return true;
        });

    bool attempt(Func<bool> errand)
    {
        try
        {
            return errand();
        }
        catch (Interruption)
        {
            settle();
            return false;
        }
    }

    /// <summary>Says yes to the question that the last press raised.</summary>
    void agree()
    {
        game.run(SLIDE_TIME);
        if (scene.isShowingConfirm())
            scene.doConfirmOkay();
        game.run(SLIDE_TIME);
    }

    void noteMilestones()
    {
        foreach (int milestone in MILESTONES.Where(it => it > reportedLevel && it <= level))
            tell($"Level {milestone} reached: {standing}, {data.totalEarnedMoney} earned in all");
        reportedLevel = level;
    }
}
