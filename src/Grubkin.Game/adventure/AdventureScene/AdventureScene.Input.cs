/*
 * Turns keys, pointer releases and the joystick into the scene's actions. detectKeyCode serves the
 * Steam platform only and tries pause, leaving and the map first, then the digits, then the party
 * keys. A release of the left button while leaving goes through a short delay to leaveOnTap, and
 * followJoystick either steers the player or triggers what is near.
 */
namespace Grubkin.Game;

// The pointer, the joystick and the keys.
public sealed partial class AdventureScene
{
    const float JOYSTICK_DEAD_ZONE = 0.3f;

    /// <summary>Lets the result dialog decide first whether a release was a tap or the end of a drag.</summary>
    const float RELEASE_DELAY = 0.03f;

    public override void detectKeyCode()
    {
        base.detectKeyCode();
        if (!GameManager.isPlatformSteam() || player == null || bLoading)
            return;

        if (Input.wasReleased(Key.Space))
            doSwitchPause();
        else if (Input.wasPressed(Key.Keypad0))
            leaveWhenReady();
        else if (Input.wasPressed(Key.Tab))
            showBigMap();

        // Kept apart from the chain above because the map shows only while Tab is held: the press
        // opens it and the release closes it. A story blocks the digits and party keys but not the
        // keys handled before them.
        if (Input.wasReleased(Key.Tab))
            hideBigMap();
        else if (!isShowingStory() && !detectDigitKeys())
            detectPartyKeys();
    }

    public override void showHotKeys()
    {
        base.showHotKeys();
        // The labels are plain text, so they have to be kept in step with the keys read in
        // detectDigitKeys and detectPartyKeys.
        foreach (var (i, button) in operationToolbar.children.Index())
            MyUtils.showHotKey(button, $"{i + 1}", bShowingHotkey);
        MyUtils.showHotKey(btnCommand, "z", bShowingHotkey);
        MyUtils.showHotKey(btnChangeIndex, "x", bShowingHotkey);
        MyUtils.showHotKey(btnRecall, "c", bShowingHotkey);
        MyUtils.showHotKey(btnSwitchDrinkable, "v", bShowingHotkey);
        MyUtils.showHotKey(minimapPanel, "Tab", bShowingHotkey);
        MyUtils.showHotKey(btnPause, MyUtils.getString("S_KEY_SPACE"), bShowingHotkey);
        totemPool.showHotKeys(bShowingHotkey);
        runeStonePool.showHotKeys(bShowingHotkey);
    }

    /// <summary>The only ways out of a land are its own.</summary>
    public override void doBack()
    {
        if (isShowingTutorial())
            showDisableUIMsg();
        else
            growlError("S_GROWL_BACK_FUNCTION_DISABLED");
    }

    public override void doEscFunction()
    {
        // Escape closes the last visible dialog first; the base behaviour runs only when there was
        // none to close.
        if (!escapeLastVisibleDialog())
            base.doEscFunction();
    }

    protected override void onFrame()
    {
        base.onFrame();
        if (Input.wasReleased(MouseButton.Left) && bLeaving)
            after(RELEASE_DELAY, leaveOnTap);
    }

    void leaveOnTap()
    {
        // Checked after the delay, when the dialog may already be gone; a release that ended a
        // drag still counts as scrolling and doesn't leave.
        if (resultDlg != null && !resultDlg.isScrolling())
            leaveWhenReady();
    }

    /// <summary>Only the first key of a frame counts, whether or not it does anything.</summary>
    bool detectDigitKeys()
    {
        const int FIRST_TOTEM = TotemPool.FIRST_HOT_KEY;
        const int LAST_DIGIT = 7;
        int digit = 0;
        // Stops at the lowest digit released in this frame, or at 8 when there is none, which the
        // last line turns into false.
        while (digit <= LAST_DIGIT && !Input.wasReleased(Key.Digit0 + digit))
            digit++;

        switch (digit)
        {
            // Works during a pause, unlike the other digits. Those match no case while paused but
            // still return true, which keeps the party keys from being read in that frame.
            case 1:
                doShowCollectedInfo();
                break;
            case 2 when !bPaused:
                doFlee();
                break;
            case 3 when !bPaused:
                doBribe();
                break;
            case >= FIRST_TOTEM and < LAST_DIGIT when !bPaused:
                // Turns the digit into a block index counted from zero, so the first totem key
                // gives 0.
                totemPool.processBlockByIndex(digit - FIRST_TOTEM);
                break;
        }
        return digit <= LAST_DIGIT;
    }

    void detectPartyKeys()
    {
        if (Input.wasReleased(Key.Z))
            doSwitchCommand();
        else if (Input.wasReleased(Key.X))
            doSwitchMonsterIndex();
        else if (Input.wasPressed(Key.C))
            onRecall();
        else if (Input.wasReleased(Key.C))
            onStopRecall();
        else if (Input.wasReleased(Key.V))
            doSwitchPotionDrinkable();
    }

    // A thumb that rests in the middle acts on whatever is in reach.
    void followJoystick()
    {
        if (!joystickObj.bActiveAndEnabled || !joystickObj.bTouched || player == null)
            return;

        Vector2 pull = joystickObj.value;
        // Each axis is tested by itself, not the length of the pull: (0.31, 0) steers, while
        // (0.25, 0.25) still counts as resting. Once past the limit, the whole pull is handed on.
        if (MathF.Abs(pull.x) > JOYSTICK_DEAD_ZONE || MathF.Abs(pull.y) > JOYSTICK_DEAD_ZONE)
            player.steer(pull);
        else
            triggerNearbyObject();
    }
}
