/*
 * Switches the shop scene between running and being furnished, and back. doSwitchEditMode is the
 * way in and out: it checks the tutorial, flips bEditMode, then hands over to enterEditMode or
 * leaveEditMode, which mirror each other in what they hide and show. The decoration overlay
 * belongs to the edit mode and rests on two shared flags, bShowDecorationEffect and
 * bDidCreateDecorationTextMesh, which are reset on entering and on leaving. Leaving also starts
 * the next tutorial step or, outside the tutorial, at most one machine tip.
 */
namespace Grubkin.Game;

// Edit mode: the shop stands still and empties, so that its furniture can be moved.
public partial class GameScene
{
    const int DECORATION_HINT_SHOWINGS = 3;
    const string DECORATION_HINT = "S_GROWL_SWITCH_DECORATION_EFFECT";

    /// <summary>The machines that explain themselves when first placed, in the order of their turns.</summary>
    static readonly OrderedDictionary<Equipment.Type, int> machineTips = new()
    {
        [Equipment.Type.Decomposer] = Tutorial.DECOMPOSER_TUTORIAL_STATE,
        [Equipment.Type.Repairer] = Tutorial.REPAIRER_TUTORIAL_STATE,
        [Equipment.Type.Enchanter] = Tutorial.ENCHANTER_TUTORIAL_STATE,
        [Equipment.Type.Transformer] = Tutorial.TRANSFORMER_TUTORIAL_STATE,
        [Equipment.Type.OperatingTable] = Tutorial.OPERATING_TABLE_TUTORIAL_STATE,
    };

    public bool isInEditMode() => bEditMode;

    public void doSwitchEditMode(MyObject? obj = null)
    {
        // The expected lesson depends on the direction, so this must be read before bEditMode
        // flips: in edit mode only LEAVE_EDIT_MODE counts as expected, otherwise only
        // ENTER_EDIT_MODE.
        int allowedState = bEditMode ? ShopLesson.LEAVE_EDIT_MODE : ShopLesson.ENTER_EDIT_MODE;
        if (isRefusedByTutorial(bExpected: getTutorialState() == allowedState))
            return;

        // Checked only on the way out and only during the tutorial. A flaw returns before anything
        // has changed, so the player stays in edit mode and can correct the layout.
        if (bTutorialEnabled && bEditMode && findFlawInFirstLayout() is { } flaw)
        {
            growlError(flaw);
            return;
        }

        SoundManager.play("beep");
        // A hot key can end the mode in the middle of a drag.
        foreach (var eqs in equipments.Concat(stashEquipments))
            eqs.cancelDrag();

        // The flip comes before the calls below because they read the new value: entering turns
        // the obstacles of the placed equipment off, leaving turns them on again.
        bEditMode = !bEditMode;
        if (isPaused())
            hidePauseLabel();
        draggingObj = null;
        equipments.ForEach(eqs => eqs.setObstacleEnabled(!bEditMode));

        if (bEditMode)
            enterEditMode();
        else
            leaveEditMode();
    }

    public void doDesignShop(MyObject? obj = null) => showDesignShopDialog();

    public void hideSpecialDecorationAura() => carpet.alive()?.hideAura();

    /// <summary>Starts the one-time tip about a machine on the floor, and tells whether it did.</summary>
    public bool showEquipmentTutorial(Equipment.Type eqType) =>
        machineTips.TryGetValue(eqType, out int state) && hasPlaced(eqType) && startSideLesson(state);

    /// <summary>
    /// Turns the decoration overlay on or off. The texts are made only at the first switch-on after
    /// a reset; later switches in the same visit just show or hide them.
    /// </summary>
    public void doSwitchViewDecorationEffect(MyObject? obj = null)
    {
        SoundManager.play("beep");
        bShowDecorationEffect = !bShowDecorationEffect;
        updateSwitchDecorationEffectButton(bShowDecorationEffect);
        raiseGrid(false);
        if (!bDidCreateDecorationTextMesh && bShowDecorationEffect)
        {
            bDidCreateDecorationTextMesh = true;
            initDecorationEffects(bBeginning: false);
        }
        updateDecorationEffectDisplay(bShowDecorationEffect);

        // The hint appears only when the overlay goes on, and each showing is counted first. With
        // counts 0, 1 and 2 it is shown, at 3 it stays silent.
        if (bShowDecorationEffect && GameData.instance.getTipCount(DECORATION_HINT) < DECORATION_HINT_SHOWINGS)
        {
            countTip(DECORATION_HINT);
            growl(DECORATION_HINT);
        }
    }

    /// <summary>
    /// The state shows purely as a tint on three child sprites, white for on and gray for off, so
    /// their names must match the children of the button in the stash area.
    /// </summary>
    public void updateSwitchDecorationEffectButton(bool bEnabled)
    {
        var button = stashArea.find("Switch Decoration Effect Button")!;
        foreach (string part in (string[])["Sprite", "Shiny", "Shiny2"])
            MyUtils.setColor(button.find(part), bEnabled ? MyColor.white : MyColor.gray);
    }

    void enterEditMode()
    {
        // Pausing comes first, so the shop stands still while its parts are hidden. The pause
        // label is hidden after this call, as the mode is not meant to look like an ordinary
        // pause.
        pause();
        hideAllMonsters();
        resetNewEquipmentNumber();

        hidePlayerInfo();
        hidePauseLabel();
        hideGameTime();
        hideCarriages();
        switchFixtures(false);
        switchNodes(false, giftBox, btnMarketArea, btnMapArea, btnArenaArea, arenaSign, eventArea, funcArea);

        // The view may have changed its size since the scene woke.
        initStashArea();
        switchNodes(true, stashArea, gridArea, editModePanel);
        // The shift buttons need a camera that follows, and they stay hidden during the tutorial
        // even then.
        switchNodes(isCameraFollowing() && !bTutorialEnabled, btnShiftCameraLeft, btnShiftCameraRight);
        updateStashButtons();
        // Clears the overlay flags left from an earlier visit, so each visit begins with the
        // overlay off and its button gray.
        resetDecorationValueDisplay();

        stashScroller.enable();
        showStashEquipmentList(bResetOffset: true);
        initOccupiedGrids(bForce: false);
        equipments.ForEach(eqs => eqs.onEnterEditMode());
        switchNodes(false, [.. garbageLayer.children]);
        clearAllCraftingItemPanels();
        initDecorationEffects(bBeginning: false);

        // A game quit after arranging replays the lesson that asks for it: what it asks stands there already.
        if (bTutorialEnabled && isFurnished())
            tutorialView.alive()?.play(ShopLesson.FURNISHED, bSkipChecking: true);
        else if (bTutorialEnabled)
            playTutorial(ShopLesson.EDIT_MODE_ENTERED);
    }

    void leaveEditMode()
    {
        showAllMonsters();
        resume();
        // Before the basic tutorial is finished the camera is left as it is.
        if (Tutorial.isFinishedBasic())
            makeCameraFollow();
        updatePauseButton(bPause: true);

        destroyDecorationEffectDisplay();
        resetDecorationValueDisplay();
        restoreShopDisplay();

        hideStashEquipments();
        switchNodes(false, stashArea, gridArea, editModePanel);
        // Called on the placed equipment only, like onEnterEditMode, so the two calls pair up as
        // long as pieces are on the floor at both moments.
        equipments.ForEach(eqs => eqs.onLeaveEditMode());
        hideSpecialDecorationAura();
        switchNodes(true, [.. garbageLayer.children]);
        updateToolbar();

        if (bTutorialEnabled)
            playTutorial(ShopLesson.EDIT_MODE_LEFT);
        else
            showFirstMachineTip();
    }

    /// <summary>
    /// Tries the machines in the order of machineTips and stops at the first tip that starts. A
    /// machine that is not placed, or whose lesson does not start, passes the turn to the next one.
    /// </summary>
    void showFirstMachineTip()
    {
        foreach (var type in machineTips.Keys)
        {
            if (showEquipmentTutorial(type))
                return;
        }
    }

    void restoreShopDisplay()
    {
        // The blanket switch comes first, and the calls after it refine single nodes by platform
        // and progress. In the other order it would overwrite what updateDrawingBoard decided
        // about the drawing board.
        switchFixtures(true);
        giftBox.setActive(!GameManager.isPlatformSteam());
        updateDrawingBoard();
        showPlayerInfo();
        showGameTime();
        switchNodes(Tutorial.isFinishedBasic(), btnMarketArea, eventArea, funcArea);
        // The map button normally waits for the advanced tutorial, but it must also be visible
        // while it is itself the indicated target.
        switchNodes(Tutorial.isFinishedAdvance() || indicatedTarget == btnMapArea, btnMapArea);
        updateArenaSign();
        updateEventArea();
        initCarriages();
    }

    void resetDecorationValueDisplay()
    {
        (bShowDecorationEffect, bDidCreateDecorationTextMesh) = (false, false);
        updateSwitchDecorationEffectButton(false);
        raiseGrid(false);
    }

    /// <summary>Shows or hides what every running shop has, however far the game has come.</summary>
    void switchFixtures(bool bShown)
    {
        Node[] makers = [weaponMaker.node, armorMaker.node, potionMaker.node];
        Node[] fixtures = [crystalBall, prizeCup, handbook, storeSign, reviewBoard, adBoard, drawingBoard];
        foreach (var fixture in makers.Concat(fixtures))
            fixture.setActive(bShown);
        toolbar.setActive(bShown);
        // The top panel may no longer exist, hence alive(). It appears only at a PC resolution,
        // whatever bShown says.
        topPanel.alive()?.setActive(bShown && GameManager.isResolutionForPC());
    }

    static void switchNodes(bool bShown, params ReadOnlySpan<Node> nodes)
    {
        foreach (var each in nodes)
            each.setActive(bShown);
    }
}
