/*
 * Stops and wakes the shop, keeps four on/off preferences, steers the camera and leaves for other
 * scenes. pause and resume ask the base class first and touch monsters, player, equipment and
 * doors only if it agrees. Each switch runs through flipSwitch, whose result is saved in UserPref,
 * and readSwitches loads the saved values back. Camera following needs both its switch and a
 * resolution other than the PC's, which isCameraFollowing checks. The exits ask whether the
 * tutorial refuses them before they call leaveFor.
 */
namespace Grubkin.Game;

// Pausing, the four switches, the camera and the ways out.
public sealed partial class GameScene
{
    const int SWITCH_HINT_REPEATS = 10;

    public override bool pause()
    {
        if (!base.pause())
            return false;

        // Loops over a copy, since a foreach over the list itself would throw if deactivating an
        // actor led to its removal from monsters.
        foreach (var actor in monsters.ToList())
            actor.alive()?.deactivate();
        player.alive()?.deactivate();
        equipments.ForEach(piece => piece.pause());
        holdDoors(true);
        return true;
    }

    /// <summary>Nothing resumes the shop in edit mode, not even by force.</summary>
    public override bool resume(bool bForce = false)
    {
        // Edit mode is tested first, so base.resume is not even called then and the base class
        // keeps its paused state.
        if (bEditMode || !base.resume(bForce))
            return false;

        foreach (var actor in monsters.ToList())
        {
            // An invisible monster is not woken, only logged.
            if (actor.isVisible)
                actor.activate();
            else
                MyUtils.logWarning($"the monster[{actor.node.name}] is invalid!");
        }
        if (player != null && player.isVisible)
            player.activate();
        equipments.ForEach(piece => piece.resume());
        resumeDoors();
        if (!bTutorialEnabled)
            makeCameraFollow();
        return true;
    }

    /// <summary>Pauses as the button does, with the label that keeps an unforced resume away.</summary>
    public void pauseVisibly()
    {
        // The result is ignored, so the button and the label are set even if pause returns false.
        pause();
        updatePauseButton(bPause: false);
        showPauseLabel();
    }

    public override Node? getPauseButton() => btnPause;

    public override void doSwitchPause()
    {
        if (bEditMode)
        {
            growlError("S_GROWL_FUNCTION_DISABLED_TEMP");
            return;
        }
        // The press counts as expected only while the tutorial's indicated target is this button.
        if (isRefusedByTutorial(bExpected: indicatedTarget == btnPause))
            return;

        if (tutorialView != null && tutorialView.isDecomposerTutorial())
            playTutorial(ShopLesson.PAUSED_FOR_DECOMPOSER);
        else if (tutorialView != null && tutorialView.isTransformerTutorial())
            playTutorial(ShopLesson.PAUSED_FOR_TRANSFORMER);
        base.doSwitchPause();
    }

    /// <summary>
    /// Hides the player too, through setActorsActive.
    /// </summary>
    public void hideAllMonsters() => setActorsActive(false);

    public void showAllMonsters() => setActorsActive(true);

    public bool isAutoHauling() => bAutoHauling;

    public bool isRecommendable() => bRecommendable;

    public bool isSolicitable() => bSolicitable;

    public void doSwitchAutoHauling() =>
        UserPref.setAutoHauling(flipSwitch(ref bAutoHauling, btnSwitchAutoHauling, "S_GROWL_AUTO_HAULING_ENABLED"));

    public void doSwitchRecommendItem() =>
        UserPref.setRecommendable(
            flipSwitch(ref bRecommendable, btnSwitchRecommend, "S_GROWL_RECOMMEND_ITEM_MODE_ENABLED")
        );

    public void doSwitchSolicit() =>
        UserPref.setSolicitable(flipSwitch(ref bSolicitable, btnSwitchSolicit, "S_GROWL_SOLICIT_MODE_ENABLED"));

    public void doSwitchCameraFollow()
    {
        // The flip must come before the branch below, because makeCameraFollow reads bCameraFollow
        // through isCameraFollowing and would do nothing on the old value.
        UserPref.setCameraFollow(
            flipSwitch(ref bCameraFollow, btnSwitchCameraFollow, "S_GROWL_CAMERA_FOLLOW_MODE_ENABLED")
        );
        if (bCameraFollow)
            makeCameraFollow();
        else
            stopCameraFollow();
    }

    public static void updateFuntionalButtonDisplay(Node button, bool bEnabled) =>
        MyUtils.setColor(
            button.find("Image"),
            bEnabled ? Color.fromBytes(0, 255, 200, 200) : Color.fromBytes(255, 255, 255, 64)
        );

    public void doShowTutorialPanel()
    {
        SoundManager.playClickButton();
        showTutorialPanel(0);
    }

    public void initCamera()
    {
        var follower = mainCamera.node.require<SmoothCamera2D>();
        (follower.minX, follower.maxX) = GameManager.getResolutionType() switch
        {
            Const.ResolutionType.PC => (-11.65f, 6.15f),
            Const.ResolutionType.Tablet => (-9.31f, 3.73f),
            _ => (-8.4f, 2.82f),
        };
        follower.bVertical = false;
        // On a PC the view is centred here, and moveCamera and setCameraPosition then leave it
        // alone. Elsewhere the camera can move, so it gets the share of the view in which the
        // keeper may walk without moving it.
        if (GameManager.isResolutionForPC())
            mainCamera.position = mainCamera.position.withX(ShopPlan.VIEW_CENTRE_X);
        else
            follower.edgeFactor = roomInSightShare;
    }

    /// <summary>How far beside a maker the keeper may stand before a following camera moves.</summary>
    const float MAKER_REACH = 0.1f;

    /// <summary>
    /// The share of half the view that the keeper walks in before a following camera moves: on a phone that sees the
    /// room from wall to wall, the room stays whole while the keeper works at the makers between its walls, and the
    /// view moves once the keeper heads for a plot beside it, keeping the keeper clear of the buttons at its edges.
    /// </summary>
    static float roomInSightShare
    {
        get
        {
            float half = MyUtils.getWorldSize().x / 2;
            // If half the view were 6, beyond SIDE_WALL_X, and weaponMaker stood at x = -4, the
            // share would be 4.1 / 6, about 0.68. The cap of 0.99 keeps it below the full half. A
            // view that does not reach past the walls gives 0.
            return half > SIDE_WALL_X
                ? Math.Clamp((MathF.Abs(ShopPlan.weaponMaker.x) + MAKER_REACH) / half, 0, 0.99f)
                : 0;
        }
    }

    /// <summary>
    /// The switch may be on at a PC resolution, where it then starts no following.
    /// </summary>
    public bool isCameraFollowing() => bCameraFollow && !GameManager.isResolutionForPC();

    public void makeCameraFollow()
    {
        if (isCameraFollowing())
            player.alive()?.makeCameraFollow(true);
    }

    public void stopCameraFollow() => GameManager.stopCameraFollow();

    // The desktop sees the whole shop at once.
    public override void moveCamera(Vector2 endPos)
    {
        if (!GameManager.isResolutionForPC())
            base.moveCamera(endPos);
    }

    public override void setCameraPosition(Vector2 endPos)
    {
        if (!GameManager.isResolutionForPC())
            base.setCameraPosition(endPos);
    }

    public void doShiftCameraLeft() => shiftCamera(Vector2.left * SHIFT_CAMERA_X);

    public void doShiftCameraRight() => shiftCamera(Vector2.right * SHIFT_CAMERA_X);

    public override bool isEscapable() => base.isEscapable() && !isProcessingEvent();

    public override void doEscFunction()
    {
        // Escape leaves edit mode, but while designShopDlg is showing the key is left to the base
        // class.
        if (bEditMode && !isShowing(designShopDlg))
            doSwitchEditMode();
        else
            base.doEscFunction();
    }

    public override void doBack()
    {
        // A story is checked before the tutorial and blocks the way out with a message.
        if (isShowingStory())
            showDisableUIMsg();
        else if (!isRefusedByTutorial())
            leaveFor("MainScene");
    }

    public void doMap()
    {
        if (!isRefusedByTutorial())
            leaveFor("MapScene");
    }

    public void doMarket()
    {
        // The lesson that sends the player to the market has to let this exit through; doBack and
        // doMap claim no such exception.
        if (!isRefusedByTutorial(bExpected: getTutorialState() == ShopLesson.GO_TO_MARKET))
            leaveFor("MarketScene");
    }

    void setActorsActive(bool bActive)
    {
        monsters.ForEach(actor => actor.alive()?.node.setActive(bActive));
        player.alive()?.node.setActive(bActive);
    }

    void readSwitches()
    {
        // The assignment inside each argument sets the field and colours its button in one go,
        // with no sound, hint or save, unlike flipSwitch.
        updateFuntionalButtonDisplay(btnSwitchAutoHauling, bAutoHauling = UserPref.getAutoHauling());
        updateFuntionalButtonDisplay(btnSwitchRecommend, bRecommendable = UserPref.getRecommendable());
        updateFuntionalButtonDisplay(btnSwitchSolicit, bSolicitable = UserPref.getSolicitable());
        updateFuntionalButtonDisplay(btnSwitchCameraFollow, bCameraFollow = UserPref.getCameraFollow());
    }

    /// <summary>
    /// Takes the field by reference, so it has already changed when the returned value reaches
    /// UserPref.
    /// </summary>
    bool flipSwitch(ref bool bOn, Node button, string hint)
    {
        SoundManager.playClickButton();
        bOn = !bOn;
        updateFuntionalButtonDisplay(button, bOn);
        // Turning a switch off gives no hint. Turning it on does while the hint's count is below
        // 10: a count of 9 still shows it, 10 no longer does.
        if (bOn && game.getTipCount(hint) < SWITCH_HINT_REPEATS)
        {
            countTip(hint);
            growl(hint);
        }
        return bOn;
    }
}
