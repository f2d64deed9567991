/*
 * Runs the world map from waking to leaving, and decides what a touch on a land opens. onWake
 * prepares zoom, lands, quests and parties; onFirstFrame restores the camera, starts a waiting
 * unlock and sees whether a party is looking for a destination; onFrame then moves the map.
 * Touches arrive in didTouchLand and lead to the land dialog or to an expedition. goToAdventure
 * and doBack share bLeaving, so that one departure shuts out another.
 */
namespace Grubkin.Game;

/// <summary>The world map, from which the player sets out for a land or sends an expedition there.</summary>
public sealed partial class MapScene : MyScene
{
    public const string STAMINA_VALUE_COLOR = "#2ff";
    public const string STAMINA_VALUE_COLOR_PC = "#18f";
    public const bool TESTING_SHOW_INDEX = false;
    const int MAX_COMPANIONS = 4;
    const int FIRST_LESSON = 104;
    const int LAND_LESSON = 106;
    const float LESSON_DELAY = 0.3f;

    public LandInfoDialog? landInfoDlg;
    public CompanionListDialog? companionListDlg;
    public TotemChooseDialog? totemChooseDlg;

    /// <summary>What the stamina label shows.</summary>
    public int? stamina;

    /// <summary>The map while it is showing.</summary>
    public static MapScene? instance => instanceOf<MapScene>();

    static GameData game => GameData.instance;

    /// <summary>The first companion goes free.</summary>
    public static int calculateCompanionsCost(List<Monster> companions) =>
        companions.Skip(1).Sum(companion => companion.getAdventureCost());

    public void didTouchLand(LandSprite tile)
    {
        // The finger may still be down, and must not drag the map behind what opens now.
        bTouching = false;
        // Tested before the quest, since offerExpedition itself turns down lands that have one. No
        // lesson is played on this path.
        if (bForTravel)
        {
            offerExpedition(tile);
            return;
        }

        // A quest opens with the Land that createLand returns, and not with the tile's own.
        if (tile.dataobj.quest is { } quest)
            showLandInfoDlgByQuest(quest);
        else
            showLandInfoDlg(tile.dataobj);
        playLessonSoon(LAND_LESSON);
    }

    /// <summary>In the tutorial, plays a step once the dialog that is opening has arrived.</summary>
    public void playLessonSoon(int state)
    {
        if (bTutorialEnabled)
            after(LESSON_DELAY, () => playTutorial(state));
    }

    public void showLandInfoDlg(Land land) => dialog(ref landInfoDlg).show(land);

    public void showLandInfoDlgByQuest(Quest quest) => showLandInfoDlg(quest.createLand());

    public void hideLandInfoDlg() => slideAway(landInfoDlg);

    public void showCompanionsDlg() => dialog(ref companionListDlg).show(MAX_COMPANIONS);

    public void hideCompanionsDlg() => slideAway(companionListDlg);

    public void showTotemChooseDlg() => slideIn(ref totemChooseDlg);

    /// <summary>
    /// Does nothing if the land dialog is no longer there.
    /// </summary>
    public void didPickCompanions(List<Monster> list, int payment) =>
        landInfoDlg.alive()?.didPickCompanions(list, payment);

    public override void dialogWillHide(MyDialog dlg)
    {
        base.dialogWillHide(dlg);
        // Dialogs opened on top go with the one beneath them, or the companion list and the totems
        // would be left without their land.
        if (dlg == landInfoDlg)
            slideAway(companionListDlg, totemChooseDlg);
        else if (dlg == companionListDlg)
            slideAway(monsterInfoDlg);
    }

    public void updateStamina(bool bAnimate)
    {
        lblStamina.setActive(!GameManager.isPlatformSteam());
        // The stored value starts as null, which equals no number, so the first call on a visible
        // label writes the text. Later calls return early while the value is the same, and so do
        // not animate.
        if (!lblStamina.bActiveSelf || stamina == game.stamina)
            return;

        stamina = game.stamina;
        string color = GameManager.isResolutionForPC() ? STAMINA_VALUE_COLOR_PC : STAMINA_VALUE_COLOR;
        MyUtils.changeText(
            lblStamina,
            MyUtils.fieldLine(MyUtils.getString("S_STAMINA"), $"<color='{color}'>{stamina}</color>")
        );
        if (bAnimate)
            MyUtils.animateText(lblStamina);
    }

    public void displayTutorialMode()
    {
        bTutorialEnabled = true;
        testingPanel.alive()?.node.setActive(false);
        startTutorial(FIRST_LESSON, 1);
    }

    public void goToAdventure(Land land)
    {
        if (bLeaving)
            return;

        bLeaving = true;
        if (!GameManager.isLandFromQuest(land))
            land.initResourceAmount();
        land.logData();
        // Set before the scene changes, as TempData carries the land across.
        TempData.instance.currLand = land;
        GameManager.Instance.changeScene("AdventureScene", bPixelEffect: true);
    }

    public override void doBack()
    {
        // Comes first, so a tutorial step cannot be escaped by going back; the player gets a
        // message instead.
        if (isShowingTutorial())
        {
            showDisableUIMsg();
            return;
        }

        // A party that has paid its way is about to leave for its land.
        if (bLeaving || landInfoDlg is { bReadyToGo: true })
            return;

        bLeaving = true;
        // Going back gives up a waiting expedition, so the next visit opens the land dialog on a
        // touch again. After a confirmed one this is already null.
        TempData.instance.travelCompanions = null;
        SoundManager.play("beep");
        GameManager.Instance.changeScene("GameScene");
    }

    public override void onExit()
    {
        saveMapCenter();
        base.onExit();
    }

    protected override void onAppPause(bool paused)
    {
        // A paused app may be ended by the system without leaving the scene, so the place is
        // stored here too.
        if (paused)
            saveMapCenter();
        base.onAppPause(paused);
    }

    protected override void onWake()
    {
        base.onWake();
        // If the claim fails, the rest is skipped and this scene sets up no lands, quests or
        // parties.
        if (!claimInstance(this))
            return;

        applyZoom();
        // Must precede the quests and the parties, which write to the Land objects that it hands
        // to the tiles.
        initLands();
        if (Tutorial.isFinishedAll())
            initQuests();
        initPioneers();
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        // Moves by the difference through OnDragging, so a saved place outside the present range
        // is pulled back in: a saved 9 with a limit of 6 gives 6.
        OnDragging(game.getMapCenter() - getCameraPos());
        SoundManager.playBGM_Main();
        // Skips a land that is already recorded as unlocked, as initLands has lifted its fog.
        if (game.unlockedLandIndex > 0 && !game.isUnlockedLandIndex(game.unlockedLandIndex))
            startRoutine(processUnlockLand());
        game.checkStamina();
        updateStamina(bAnimate: false);
        showBosses();

        // An empty party counts as none, and touches then open the land dialog.
        bForTravel = TempData.instance.travelCompanions is { Count: > 0 };
        if (bForTravel)
            growl("S_GROWL_TRAVEL_CHOOSE_TERRITORY");
        if (!Tutorial.isFinishedAdvance())
            displayTutorialMode();
    }

    protected override void onFrame()
    {
        base.onFrame();
        moveByInput();
    }
}
