namespace Grubkin.Game;

public partial class MyScene
{
    const string PAUSE_TIP = "S_GROWL_GAME_SCENE_PAUSED";
    const int PAUSE_TIP_LIMIT = 5;

    public bool bCtrlPressed;
    public bool bShiftPressed;
    public bool bAltPressed;
    public bool bShowingHotkey;
    public Node? lblPaused;

    public bool isCtrlKeyPressed() => bCtrlPressed;

    public bool isShiftKeyPressed() => bShiftPressed;

    public bool isAltKeyPressed() => bAltPressed;

    public bool isFunctionalKeyPressed() => bCtrlPressed || bShiftPressed || bAltPressed;

    /// <summary>Called every frame, except while a text field has the keyboard or the scene is changing.</summary>
    public virtual void detectKeyCode()
    {
        if (Input.wasReleased(Key.Escape))
            doEscFunction();
    }

    /// <summary>The few keys that act while the player types in a text field.</summary>
    public virtual void detectKeyCodeWhileTyping()
    {
        if (Input.wasReleased(Key.Escape))
            doEscFunction();
    }

    /// <summary>Overrides show or hide their key badges by the new value of <see cref="bShowingHotkey"/>.</summary>
    public virtual void showHotKeys() => bShowingHotkey = !bShowingHotkey;

    public virtual bool isEscapable() => !isShowingTutorial() && !isShowingStory();

    /// <summary>The back key closes the most recent thing, and only with nothing left to close goes back.</summary>
    public virtual void doEscFunction()
    {
        if (bTutorialEnabled)
            return;

        if (!isEscapable())
            refuseEscape();
        else if (getTargetTutorialPanel() is { bActiveSelf: true })
            hideTutorialPanel();
        else if (escapeLastVisibleDialog())
            return;
        else if (bPaused)
            resume(bForce: true);
        else
            doBack();
    }

    /// <summary>True when a dialog has used the key. It leaves the stack only by a hide that it accepts.</summary>
    public bool escapeLastVisibleDialog()
    {
        if (GameManager.getLastVisibleDialog() is not { } dialog)
            return false;

        if (!dialog.isEscapable())
            refuseEscape();
        else if (!dialog.processEscFunc())
            dialog.doClose();
        return true;
    }

    public virtual void doBack()
    {
        if (bTutorialEnabled)
            showDisableUIMsg();
    }

    public virtual Node? getPauseButton() => null;

    /// <param name="bPause">True when the scene runs, and the button offers to pause it.</param>
    public void updatePauseButton(bool bPause)
    {
        if (getPauseButton() is { } button)
            MyUtils.changeChildImage(button, MyUtils.getSpriteFromSheet(bPause ? "btn_pause" : "btn_play"), "Image");
    }

    public virtual void doSwitchPause()
    {
        if (bLeaving)
            return;

        if (bPaused)
        {
            hidePauseLabel();
            resume();
            updatePauseButton(bPause: true);
            return;
        }

        showPauseLabel();
        SoundManager.play("pause");
        pause();
        updatePauseButton(bPause: false);
        showPauseTip();
    }

    public void showPauseLabel()
    {
        if (lblPaused == null && (lblPaused = createOnCanvas("PausedLabel")) != null)
            lblPaused.siblingIndex = 1;
        lblPaused.alive()?.setActive(true);
    }

    public void hidePauseLabel() => lblPaused.alive()?.setActive(false);

    public bool isShowingPauseLabel() => lblPaused is { bActiveInHierarchy: true };

    void readKeyboard()
    {
        (bCtrlPressed, bShiftPressed, bAltPressed) = (Input.bControlHeld, Input.bShiftHeld, Input.bAltHeld);
        if (SceneTransition.bPlaying)
            return;

        if (UiInputField.bAnyFocused)
        {
            detectKeyCodeWhileTyping();
            return;
        }

        // The phone's rules have no hot keys to hint at.
        if (Input.wasPressed(Key.F1) && GameManager.isPlatformSteam())
            toggleHotKeyHints();
        detectKeyCode();
    }

    void toggleHotKeyHints()
    {
        if (GameManager.getLastVisibleDialog() is { } dialog)
            dialog.showHotKeys();
        else
            showHotKeys();
    }

    void refuseEscape() => growlError("S_GROWL_FUNCTION_DISABLED_TEMP");

    void showPauseTip()
    {
        if (GameData.instance.increaseTipCount(PAUSE_TIP, PAUSE_TIP_LIMIT) >= PAUSE_TIP_LIMIT)
            return;

        if (this is GameScene)
            growl(PAUSE_TIP);
        else if (this is AdventureScene)
            growl("S_GROWL_ADVENTURE_SCENE_PAUSED");
    }
}
