/*
 * Stops and restarts the fight, and ties dialogs and lessons to that. Whatever opens calls pause;
 * when a dialog closes, dialogDidHide leads through carryOn or afterPrompt to resume, unless
 * another prompt is still up. Waking an actor can pause the scene again, so bPaused is read anew
 * along the way. Lessons hold the foes asleep and hide the controls until didFinishTutorial undoes
 * both and resumes.
 */
namespace Grubkin.Game;

// Holding everything still, and the dialogs and lessons that do so.
public sealed partial class AdventureScene
{
    const int ADVENTURE_TUTORIAL_STATE = 150;

    // Dark enough that nothing of the world beneath reads as part of an icon.
    static readonly Color BUTTON_COLOR = Color.fromBytes(0, 0, 0, 215);
    static readonly Color BUTTON_HIGHLIGHT = Color.fromBytes(255, 235, 73, 200);

    public override Node getPauseButton() => btnPause;

    public override bool pause()
    {
        // If the base refuses, nothing below runs, so the actors are not halted while the scene
        // goes on.
        if (!base.pause())
            return false;

        updateJoystick();
        forEach(monsters, halt);
        forEach(enemies, halt);
        // Enemies take clicks while the scene is held; resume turns this off when it wakes them.
        forEach(enemies, enemy => enemy.detectClickEvent(true));
        if (player != null)
            halt(player);
        stopPeriodCall();
        forEach(natureList, hazard => hazard.pause());
        forEach(totems, totem => totem.pause());
        return true;
    }

    public override bool resume(bool bForce = false)
    {
        // bForce reaches only the base: a party that is leaving or a dead player stops the resume
        // regardless.
        if (bLeaving || bPlayerDead || !base.resume(bForce))
            return false;

        updateJoystick();
        startPeriodCall(PERIOD_CALL_INTERVAL);
        forEach(natureList, hazard => hazard.resume());
        forEach(totems, totem => totem.resume());
        player.alive()?.activate();
        player.alive()?.idle();
        forEach(monsters, rouse);
        // triggerEnemies runs each time, and if it returns true the enemies are not woken here.
        // bPaused is checked after it because rousing the monsters, or the trigger itself, may
        // have paused the scene again.
        if (!triggerEnemies() && !bPaused && !bFoesHeld)
        {
            forEach(enemies, enemy => enemy.detectClickEvent(false));
            forEach(enemies, rouse);
        }
        // True says that the resume went through, not that the scene is still running by now.
        return true;
    }

    public override void doSwitchPause()
    {
        // The fight must not go on behind a question, a story or a lesson.
        if (isShowingAlertOrConfirm() || isShowingStory() || isHeldByTutorial())
            return;

        base.doSwitchPause();
        updateToolbars();
    }

    public override void dialogDidHide(MyDialog dlg)
    {
        base.dialogDidHide(dlg);
        if (dlg == collectedDlg)
            unhighlightToolbarButton(btnCollected);

        // Information dialogs simply carry on; an alert or a question may also have a trigger to
        // settle, which afterPrompt sees to.
        if (dlg == monsterInfoDlg || dlg == collectedDlg || dlg == totemInfoDlg)
            carryOn();
        else if (dlg == alertDlg || dlg == confirmDlg)
            afterPrompt();
    }

    public void doShowCollectedInfo()
    {
        if (isShowing(collectedDlg))
            hideCollectedDialog();
        else if (!bLeaving)
            showCollectedDialog();
    }

    public void showCollectedDialog()
    {
        dialog(ref collectedDlg).bOnlyCollectInfo = true;
        // A dialog that did not open must not pause the scene, since no hiding would follow to
        // resume it.
        if (!collectedDlg.show(MyDialog.AnimationMode.Slide))
            return;

        highlightToolbarButton(btnCollected);
        pause();
    }

    public void hideCollectedDialog() => collectedDlg.alive()?.hide();

    public void showTotemInfoDialog()
    {
        dialog(ref totemInfoDlg).show(MyDialog.AnimationMode.Slide);
        pause();
    }

    public void hideTotemInfoDialog() => totemInfoDlg.alive()?.hide();

    public static void highlightToolbarButton(Node button) => button.tinted(BUTTON_HIGHLIGHT);

    public static void unhighlightToolbarButton(Node button) => button.tinted(BUTTON_COLOR);

    public void doShowTutorialPanel()
    {
        SoundManager.playClickButton();
        showTutorialPanel(0);
    }

    // The sheet is laid out for the screen at hand, and needs no fitting.
    public override void showTutorialPanel(float duration)
    {
        pause();
        holdTutorialPanel(duration);
        getTargetTutorialPanel()?.setActive(true);
        // The sheet says how it closes only once a click does close it.
        showHelpWayOut(duration <= 0);
        // With a duration of 3 the hint and the button stay hidden until that time is up; with 0
        // they show at once and no timer is set.
        if (duration > 0)
            after(duration, () => showHelpWayOut(true));
    }

    void showHelpWayOut(bool bShown)
    {
        helpCloseHint.setActive(bShown);
        helpCloseButton.setActive(bShown);
    }

    public void displayTutorialMode()
    {
        bTutorialEnabled = true;
        holdFoes(true);
        showControls(false);
        startTutorial(ADVENTURE_TUTORIAL_STATE, DEFAULT_TUTORIAL_DELAY);
    }

    /// <summary>
    /// The foes are released before resume, so that those it wakes are no longer held asleep.
    /// </summary>
    public void didFinishTutorial()
    {
        bTutorialEnabled = false;
        holdFoes(false);
        showControls(true);
        resume();
    }

    /// <summary>While the foes sleep through the lessons, the party leaves even those in sight alone.</summary>
    void holdFoes(bool bHold)
    {
        // Marks only the enemies present at the time of the call.
        foreach (var enemy in enemies)
            enemy.alive()?.bHeldAsleep = bHold;
    }

    public bool showOperationTutorial(Operation op) =>
        playerLevel >= getOperationReqLevel(op)
        && getOperationButton(op) is { } button
        && _showOperationTutorial(button, getOperationTutorialState(op));

    /// <summary>
    /// Shows a lesson once: the button must be unlocked, the basic lessons finished and the tip not
    /// yet counted. The count goes up before the lesson starts, so it will not be offered again.
    /// </summary>
    public bool _showOperationTutorial(Node button, int state)
    {
        string tip = Tutorial.getTipKey(state);
        if (!isAbleToClickButton(button) || !Tutorial.isFinishedAll() || GameData.instance.getTipCount(tip) > 0)
            return false;

        GameData.instance.increaseTipCount(tip);
        startTutorial(state, DEFAULT_TUTORIAL_DELAY);
        return true;
    }

    /// <summary>
    /// The lesson on sending a companion does not count as holding the scene, so the pause button
    /// still works during it.
    /// </summary>
    protected override bool isHeldByTutorial() =>
        base.isHeldByTutorial() && getTutorialState() != Tutorial.SEND_COMPANION_STATE;

    static void halt(MonsterSprite actor)
    {
        actor.stop();
        actor.deactivate();
    }

    void rouse(MonsterSprite actor)
    {
        // Whoever wakes first may set off a story, which pauses the scene again.
        if (isStanding(actor) && !bPaused)
            actor.activate();
    }

    void carryOn()
    {
        // The pause button is updated only if resume went through; behind an open prompt it is not
        // even tried.
        if (!isShowingAlertOrConfirm() && resume())
            updatePauseButton(bPause: true);
    }

    void afterPrompt()
    {
        // With another pop-up still open the scene stays held, but the trigger is settled all the
        // same.
        if (!isShowingPopupDlg())
            carryOn();
        if (currTriggeredObj != null && currTriggeredObj.isShouldPauseTrigger())
            currTriggeredObj.pauseTrigger();
        // Dropped at the end, so that the next prompt does not pause a trigger it has nothing to
        // do with.
        currTriggeredObj = null;
    }

    /// <summary>
    /// At most one operation lesson starts per call: bribing is tried only when the one for fleeing
    /// was not shown. A scene entered from a quest offers neither.
    /// </summary>
    void offerTutorial()
    {
        if (!Tutorial.isFinishedAll())
            displayTutorialMode();
        else if (!isFromQuest() && !showOperationTutorial(Operation.Flee))
            showOperationTutorial(Operation.Bribe);
    }

    void showControls(bool bShown)
    {
        setShown(bShown, bottomPanel, companionsInfoPanel, btnPause, btnShowTutorialPanel);
        setShown(bShown, btnChangeIndex, btnCommand, btnRecall, btnSwitchDrinkable);
        // The stick's controls stay hidden where there is no stick, even when the rest return.
        setShown(bShown && hasJoystick, btnJoystick, joystickCanvas);
        updateMinimapUI(bShown);
    }
}
