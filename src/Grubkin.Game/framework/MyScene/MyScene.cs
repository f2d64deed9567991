namespace Grubkin.Game;

/// <summary>
/// The base of every screen's controller. It starts the game's services, ticks once a second, and offers the
/// prompts, flying texts, pointers and camera that all screens share.
/// </summary>
public partial class MyScene : Component
{
    const float TICK_INTERVAL = 1;

    public Vector2 screenSize;
    public Vector2 worldSize;

    /// <summary>Set by a subclass once it has begun to leave.</summary>
    public bool bLeaving;

    /// <summary>Set once the scene has been told to exit: whatever it shows from then on goes with it.</summary>
    public bool bExited;
    public bool bPaused;
    public bool bShowPlayerInfo;
    public bool bShowGameTime;
    public bool bShowDamageText = true;
    public bool bShowRestoreHpText = true;
    public bool bShowRestoreMpText = true;
    public bool bShowOtherFlyingText = true;
    public bool bShowHurtEffect = true;
    public PlayerInfoPanel? playerInfoPanel;
    public GameTimeView? gameTimeView;

    Routine? tickRoutine;

    /// <summary>
    /// Whether the game's tables and save are read only once this scene has shown its first frame, which then comes
    /// sooner; the scene must read none of them in that frame.
    /// </summary>
    protected virtual bool bServicesAfterFirstFrame => false;

    public virtual void initDialogs() { }

    /// <summary>Whether something drawn over the world, such as a banner, hides this part of the screen for now.</summary>
    public virtual bool isCoveredOnScreen(Rect area) => false;

    /// <summary>The work the player watches being made, on the screen, which a banner under the toolbar leaves in sight.</summary>
    public virtual void gatherWorkInProgress(List<Rect> into) { }

    /// <summary>The places the player visits by a click, on the screen, which a lesson's bubble should leave in sight.</summary>
    public virtual void gatherStations(List<Rect> into) { }

    /// <summary>Whether the scene has yet to put up what it first shows, which a scene change waits for.</summary>
    public virtual bool bBlank => false;

    /// <summary>The names over those places, on the screen, which tell the player where to go.</summary>
    public virtual void gatherSigns(List<Rect> into) { }

    /// <summary>What the player clicks in the world and reads at a glance, which a story's speaker leaves in sight.</summary>
    public virtual IEnumerable<Node> keptInSightOfSpeakers => [];

    public virtual void initText() { }

    public virtual void initByResolution()
    {
        if (topPanel == null)
            return;

        topPanel.setAsFirstSibling();
        topPanel.SetHeight(GameManager.getGeneralToolbarHeight());
        topPanel.setActive(GameManager.isResolutionForPC());
    }

    public virtual void tick()
    {
        if (bPaused || !GameData.exists)
            return;

        GameData.instance.increaseGameElapsedSeconds(1, bRealTime: true);
        showGameTime();
    }

    /// <summary>The game clock has run out on a job that the player had accepted.</summary>
    public virtual void onAcceptedJobsExpired() { }

    /// <summary>The game clock has brought new job offers, or ended some.</summary>
    public virtual void onJobOffersChanged() { }

    /// <summary>Called just before the transition to the next scene starts.</summary>
    public virtual void onExit() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    public void startTickRoutine()
    {
        stopTickRoutine();
        tickRoutine = startRoutine(tickForever());
    }

    public void stopTickRoutine()
    {
        tickRoutine?.stop();
        tickRoutine = null;
    }

    public bool isPaused() => bPaused;

    public virtual bool pause()
    {
        if (bPaused)
            return false;

        bPaused = true;
        stopTickRoutine();
        freeze(getWalkers());
        return true;
    }

    /// <summary>Unless forced, the paused label and a tutorial each keep the scene paused.</summary>
    public virtual bool resume(bool bForce = false)
    {
        if (bForce)
        {
            hidePauseLabel();
            updatePauseButton(bPause: true);
        }
        else if (isShowingPauseLabel() || isHeldByTutorial() || !bPaused)
        {
            return false;
        }

        bPaused = false;
        startTickRoutine();
        unfreeze(getWalkers());
        return true;
    }

    public virtual bool isAbleToSaveData() => Tutorial.isFinishedBasic();

    /// <summary>Counts one tick towards the next automatic save.</summary>
    public void processAutoSaveRoutine()
    {
        if (!isAbleToSaveData() || --TempData.instance.autoSaveRemain > 0)
            return;

        if (SaveNotice.saveEverything())
            GameManager.Instance.getCurrScene()?.showSavingMask(bAutoHide: true);
        TempData.instance.autoSaveRemain = Const.AUTO_SAVE_INTERVAL;
    }

    public void showPlayerInfo(bool bAnimate = true)
    {
        if (!bShowPlayerInfo)
            return;

        if (playerInfoPanel == null && (playerInfoPanel = createOnCanvas<PlayerInfoPanel>("PlayerInfoPanel")) != null)
        {
            playerInfoPanel.node.siblingIndex = 2;
            playerInfoPanel.onAdjustUIPosCB = onAdjustUIPosition;
        }
        playerInfoPanel.alive()?.show(bAnimate);
    }

    public void hidePlayerInfo() => playerInfoPanel.alive()?.hide();

    public void showGameTime()
    {
        if (!bShowGameTime)
            return;

        gameTimeView =
            gameTimeView.alive() ?? MyUtils.loadTemplate("GameTimeView")?.instantiate<GameTimeView>(adjustablePanel);
        gameTimeView.alive()?.node.setActive(!bTutorialEnabled);
        gameTimeView.alive()?.updateDisplay();
    }

    public void hideGameTime() => gameTimeView.alive()?.node.setActive(false);

    public void increaseMoney(int money)
    {
        GameData.instance.increaseMoney(money);
        playerInfoPanel.alive()?.showPlayerMoney(bAnimate: true);
        SoundManager.play("cash_register");
    }

    /// <summary>Does nothing, and says nothing, when the money is short.</summary>
    public void decreaseMoney(int money)
    {
        if (!GameData.instance.decreaseMoney(money))
            return;

        playerInfoPanel.alive()?.showPlayerMoney(bAnimate: true);
        SoundManager.play("buy");
    }

    /// <summary>Takes a signposted way out. Only the first of several clicks counts.</summary>
    protected void leaveFor(string sceneName)
    {
        if (bLeaving)
            return;

        bLeaving = true;
        SoundManager.play("beep");
        GameManager.Instance.changeScene(sceneName);
    }

    protected override void onWake()
    {
        previewPanel.alive()?.destroy();
        readDisplaySwitches();
        createLayers();
        if (!bServicesAfterFirstFrame)
            GameManager.startServices();
        applyResolution();
        (screenSize, worldSize) = (MyUtils.getScreenSize(), MyUtils.getWorldSize());
        // Its place at the top is settled only once the canvas has its size, so the offset is kept from the docked place.
        orgAdjustablePanelPos = adjustablePanel.alive()?.rect?.anchoredPosition ?? Vector2.zero;

        showPlayerInfo(bAnimate: false);
        showGameTime();
        initDialogs();
        storyView.alive()?.node.setActive(false);
        initAdjustablePanelPosition(STORED_OFFSET);
        initTestingPanel();
    }

    protected override void onFirstFrame()
    {
        GameManager.Instance.setCurrentScene(this);
        initText();
        initByResolution();
        startTickRoutine();
        PlayerNotice.tellPending();
    }

    protected override void onFrame() => readKeyboard();

    protected override void onAppPause(bool paused)
    {
        if (paused && isAbleToSaveData() && !GameManager.isPlatformSteam())
            SaveNotice.saveEverything();
    }

    // A window is never full screen under the phone's rules, since this is no phone.
    static void applyResolution()
    {
        switch (GameManager.getResolutionType())
        {
            case Const.ResolutionType.PC:
                GameManager.applyResolution();
                break;
            case Const.ResolutionType.Tablet:
                Screen.setResolution(768, 1024, bNewFullScreen: false);
                break;
            case Const.ResolutionType.Mobile or Const.ResolutionType.MobileX:
                Screen.setResolution(640, 1136, bNewFullScreen: false);
                break;
        }
    }

    void readDisplaySwitches()
    {
        bShowDamageText = UserPref.getShowDamageText();
        bShowRestoreHpText = UserPref.getShowRestoreHpText();
        bShowRestoreMpText = UserPref.getShowRestoreMpText();
        bShowOtherFlyingText = UserPref.getShowOtherFlyingText();
        bShowHurtEffect = UserPref.getShowHurtEffect();
    }

    IEnumerator<Wait> tickForever()
    {
        // Made once, where naming the method at each tick would make it again.
        Action ticking = tick;
        while (true)
        {
            yield return Wait.seconds(TICK_INTERVAL);
            // One faulty tick must not stop the clock for good.
            Log.guard(ticking);
        }
    }
}
