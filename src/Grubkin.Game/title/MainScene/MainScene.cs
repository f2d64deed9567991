namespace Grubkin.Game;

/// <summary>
/// The title: the main menu in front of a little world that plays by itself. It brings old saves up to date, asks the
/// server for news, and owns the dialogs for accounts, saved games and settings.
/// </summary>
public partial class MainScene : MyScene
{
    const float OPENING_DELAY = 0.5f;

    /// <summary>Long enough for the question before to have closed.</summary>
    const float QUESTION_DELAY = 0.3f;

    public static MainScene? instance => instanceOf<MainScene>();

    static GameData game => GameData.instance;

    public void doPlay()
    {
        SoundManager.playClickButton();
        if (!GameData.exists)
        {
            showRecordDialog(null);
            return;
        }

        string userId = UserPref.getUserId()?.ToLowerInvariant() ?? "";
        if (game.getDifficultyLevel() <= 0 && BuildSettings.current.testAccountIds.Contains(userId))
            GameManager.setAsNonNewbie(bForce: false);
        if (bLeaving)
            return;

        bLeaving = true;
        bool bTellStory = !game.isStoryTriggered((int)StoryView.Index.Begin);
        if (bTellStory)
            game.setStoryTriggered((int)StoryView.Index.Begin);
        GameManager.Instance.changeScene(bTellStory ? "StoryScene" : "GameScene");
    }

    public override void doBack() => confirm("S_CONFIRM_EXIT_APP", saveAndQuit);

    public override void onExit()
    {
        base.onExit();
        UserPref.savePeference();
    }

    public override void initText()
    {
        base.initText();
        TranslatedText.translateAll(hud);
        showMakerNotice();
        updateUserPanel();
        updateDisplay();
    }

    /// <summary>After a change of language.</summary>
    public void resetText()
    {
        initText();
        settingDlg.alive()?.resetText();
    }

    /// <summary>After the game has been cleared or replaced.</summary>
    public void updateDisplay()
    {
        updateDiffiuclty();
        updatePlayButton();
    }

    public void updatePlayButton() =>
        MyUtils.changeChildText(
            btnPlay,
            MyUtils.getString(
                !GameData.exists ? "S_MAIN_MENU_LOAD_SAVE"
                : GameData.bStarted ? "S_MAIN_MENU_CONTINUE"
                : "S_MAIN_MENU_NEW_GAME"
            ),
            "Text"
        );

    public virtual void updateUIs()
    {
        initToolbar();
        MyUtils.changeText(lblVersion, $"v{MyUtils.getCurrVersion()}");
        spark.setActive(false);
        MyUtils.hideAllChildren(menuPanel);
        updateDiffiuclty();
        showMakerNotice();
        updateUserPanel();
    }

    void showMakerNotice() =>
        MyUtils.changeText(lblMakerNotice, MyUtils.getString("S_MAKER_NOTICE", MyUtils.getNow("yyyy")));

    protected override void onWake()
    {
        base.onWake();
        if (!claimInstance(this))
            return;

        paraOffset = worldSize * -0.5f;
        paraCloud.setActive(false);
        updateUIs();
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        if (!GameData.exists && !loadOnlyPlainSave())
            tellUnreadableSaves();
        else if (processCheckVersionFlow())
            processNormalFlow();

        GameManager.generateDeviceId(bForce: false);
        SoundManager.playBGM_Main();
        createDirts();
        createClouds(0);
        createTreesAndRocks();
        createPlayer(() => player!.walk());
        updateTipButton();
        after(OPENING_DELAY, showMenu);
    }

    protected override void onFrame()
    {
        base.onFrame();
        keepMenuClearOfDialogs();
        keepLogoClearOfDialogs();
        keepAccountClearOfBanner();
        elapsedTime += Time.deltaTime;
        if (elapsedTime <= 1)
            return;

        elapsedTime -= 1;
        directEncounter();
    }

    bool bMenuHidden;

    /// <summary>
    /// A dialog stands over the menu's column, whose buttons would show round it cut in half at its edge, or on a
    /// phone below it as if they were its own: the menu goes out of sight while a dialog is up.
    /// </summary>
    void keepMenuClearOfDialogs()
    {
        bool bHide = GameManager.getVisibleDialogs().Count > 0;
        if (bHide == bMenuHidden || menuPanel.alive() is not { } menu)
            return;

        bMenuHidden = bHide;
        var group = menu.getOrAddComponent<UiGroup>();
        (group.alpha, group.bInteractable, group.bBlocksRaycasts) = bHide ? (0, false, false) : (1, true, true);
    }

    bool bAccountHidden;

    /// <summary>
    /// A banner over the top left would lie on the "Log in" button and the version, whose scraps show round it: they
    /// go out of sight, and take no clicks, for as long as it stands there.
    /// </summary>
    void keepAccountClearOfBanner()
    {
        if (userPanel.alive() is not { } account)
            return;

        Rect corner = UiSurvey.screenArea(account);
        if (lblVersion.alive() is { } version)
            corner = corner.union(UiSurvey.screenArea(version));
        bool bHide =
            growlDlg.alive() is { } growl && growl.isVisible() && UiSurvey.screenArea(growl.node).overlaps(corner);
        if (bHide == bAccountHidden)
            return;

        bAccountHidden = bHide;
        foreach (var part in (ReadOnlySpan<Node?>)[account, lblVersion.alive()])
            if (part?.getOrAddComponent<UiGroup>() is { } group)
                (group.alpha, group.bInteractable, group.bBlocksRaycasts) = bHide ? (0, false, false) : (1, true, true);
    }

    bool bLogoHidden;

    /// <summary>
    /// A dialog that stands over the logo would leave scraps of the sign, or half its name, showing round its frame:
    /// the logo and its hammer go out of sight while a dialog meets them.
    /// </summary>
    void keepLogoClearOfDialogs()
    {
        if (logoPanel.alive() is not { } logo)
            return;

        Rect sign = UiSurvey.screenArea(logo);
        bool bHide = GameManager
            .getVisibleDialogs()
            .Any(dialog => dialog.background.alive() is { } frame && UiSurvey.screenArea(frame).overlaps(sign));
        if (bHide == bLogoHidden)
            return;

        bLogoHidden = bHide;
        foreach (var art in (ReadOnlySpan<Node?>)[logo, hammer.alive()])
            if (art != null)
                art.getOrAddComponent<UiGroup>().alpha = bHide ? 0 : 1;
    }

    /// <summary>The newest save would not load: the damaged ones are set aside, and the player hears what is left.</summary>
    void tellUnreadableSaves()
    {
        bool bAnyLeft = GameData.setDamagedSavesAside() > 0;
        alertError(bAnyLeft ? "S_ALERT_GAME_DATA_ERROR" : "S_ALERT_ALL_SAVES_DAMAGED");
        updateDisplay();
    }

    void saveAndQuit()
    {
        if (!GameData.exists || SaveNotice.after(GameData.save(), bToldAlready: true))
            Platform.services.quit();
        else
            after(QUESTION_DELAY, () => confirm("S_CONFIRM_QUIT_UNSAVED", Platform.services.quit));
    }
}
