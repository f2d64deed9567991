namespace Grubkin.Game;

// Starting a sequence, stepping through it and leaving it.
public partial class Tutorial : IPointerDownHandler
{
    public const float DEFAULT_SKIP_REMAIN = 1;
    public const int SAVED_STATE = -1;

    public MyScene scene = null!;

    /// <summary>Seconds for which taps are still ignored, so that a stray one cannot skip the first words.</summary>
    float skipRemain = DEFAULT_SKIP_REMAIN;

    /// <summary>Set while the characters leave, after which the view hides.</summary>
    Routine? closing;

    const float PROMPT_CHECK_INTERVAL = 0.1f;

    /// <summary>Set while the live state waits for a question or a notice to be answered before it acts.</summary>
    Routine? pending;

    public void start(int aState, float delayTime)
    {
        speaking = false;
        skipRemain = DEFAULT_SKIP_REMAIN;
        initCharacter();

        int first = aState == SAVED_STATE ? savedState : aState;
        play(first, bJustStarted: true, delayTime, bSkipChecking: true);
        btnSkip.setActive(bSkipOffered = isSkippable());
    }

    /// <summary>Moves to a state and acts it out. A step that is reported out of turn is refused.</summary>
    public bool play(int aState, bool bJustStarted = false, float delayTime = 0, bool bSkipChecking = false)
    {
        if (!bSkipChecking && aState != state + 1)
        {
            MyUtils.logWarning($"wrong state! current state: {state}, target state: {aState}");
            return false;
        }

        state = aState;
        if (delayTime > 0)
            MyUtils.delayProcess(delayTime, () => process(bJustStarted));
        else
            process(bJustStarted);
        return true;
    }

    public void process(bool bJustStarted)
    {
        // A question or a notice that came first is answered first: the step's words and arrow would be about what it
        // covers, and its arrow would stand back under it.
        if (scene != null && (MyScene.isShowing(scene.alertDlg) || MyScene.isShowing(scene.confirmDlg)))
        {
            awaitPrompt(bJustStarted);
            return;
        }

        pending?.stop();
        pending = null;
        switch (state)
        {
            case >= BEGIN_STATE and < FIRST_ADVANCE_STATE:
                processBasic();
                break;
            case >= FIRST_ADVANCE_STATE and < FINISH_STATE:
                processAdvance();
                break;
            default:
                processLesson();
                break;
        }

        if (!bJustStarted && isCheckpoint())
            save(state);
    }

    void awaitPrompt(bool bJustStarted)
    {
        int cue = state;
        pending?.stop();
        pending = MyUtils.delayProcess(
            PROMPT_CHECK_INTERVAL,
            () =>
            {
                pending = null;
                if (state == cue)
                    process(bJustStarted);
            }
        );
    }

    public void skipStates(int count) => play(state + count, bSkipChecking: true);

    /// <summary>A tap anywhere on the view: first it completes the speech, then it moves on.</summary>
    public void doShowNextTutorial()
    {
        if (bPressedThrough)
            bPressedThrough = false;
        else if (skipRemain > 0)
            MyUtils.log($"cannot be skipped right now... skipDelay: {skipRemain}");
        else if (speaking)
            displayFullMessage();
        else if (isAwaitingFirstSale())
            hide();
        else if (closing == null && pending == null)
            moveOn(tappedButton());
    }

    /// <summary>
    /// Moves the talk on. A tap that landed on the button or the list's block the arrow points at also presses it,
    /// once the talk stands back for the player to act: the player should not have to tap it twice.
    /// </summary>
    void moveOn(Node? tapped)
    {
        play(state + 1);
        if (tapped != null && !speaking && (closing != null || !node.bActiveSelf) && tapped.bActiveInHierarchy)
        {
            if (tapped.getComponent<UiButton>() is { } button)
            {
                // As a click does: a list's block tells which one it is by the control last pressed.
                UiEvents.selected = tapped;
                button.press();
            }
            else
                tapped.getComponent<MyMouseClickHandler>()?.leftClick?.Invoke(tapped);
        }
    }

    /// <summary>Set when a press moved the talk on, so that the click it ends in does not too.</summary>
    bool bPressedThrough;

    /// <summary>
    /// A press on what the talk is about moves the talk on at once: the thing in the world that the arrow points at,
    /// a customer waiting at the counter, a button or row of a dialog beneath, or the ground that the words ask the
    /// player to walk on, where the avatar then walks. Where the talk then stands back for
    /// the player to act, the press goes on to that thing, so that a click on it, or a drag from it, is not spent on
    /// the bubble. A press anywhere else waits for its click, which moves the talk on alone.
    /// </summary>
    public void onPointerDown(PointerEvent e)
    {
        bPressedThrough = false;
        if (skipRemain > 0 || speaking || isAwaitingFirstSale() || closing != null || pending != null)
            return;
        if (firstCardBeneath() is { } card)
        {
            pickFirstCard(card);
            return;
        }
        var walk = groundToWalkOn();
        var beneath = controlBeneath();
        if ((pressedThing() == null && beneath == null && walk == null) || !play(state + 1))
            return;
        if (walk is { } spot && scene.player.alive() is { } avatar)
        {
            // The land holds still while Granny talks; the avatar alone is let go, and the party catches up later.
            avatar.activate();
            avatar.walkTo(spot);
        }

        if (node.bActiveSelf && closing == null && !isHeldControl(beneath))
        {
            bPressedThrough = true;
            return;
        }
        // A button that works while it is held takes the press even while she talks on, or the hold would do nothing.
        if (scene is AdventureScene land && beneath == land.btnRecall)
            letPartyCome(land);
        UiEvents.lookAgain(passedOver: node);
    }

    /// <summary>The steps that speak of the list of regulars, up to the one that asks for the pick.</summary>
    const int FIRST_PICK_WORDS = 108,
        FIRST_PICK = 111;

    /// <summary>While Granny speaks of the list of regulars, the card that she will ask the player to pick.</summary>
    Node? firstCardBeneath()
    {
        if (scene is not MapScene map || state is < FIRST_PICK_WORDS or >= FIRST_PICK || isOnSpeaker())
            return null;
        if (!MyScene.isShowing(map.companionListDlg) || map.companionListDlg!.getBlockAt(0) is not { } card)
            return null;
        return UiEvents.raycast(Input.pointer, passedOver: node)?.isWithin(card) == true ? card : null;
    }

    /// <summary>
    /// A press on the card she is coming to skips her words about it and picks it: through the step that points at
    /// it, to the one that waits for the pick, which the press then makes.
    /// </summary>
    void pickFirstCard(Node card)
    {
        if (state < FIRST_PICK - 1)
            play(FIRST_PICK - 1, bSkipChecking: true);
        if (!play(FIRST_PICK) || node.bActiveSelf || !card.bActiveInHierarchy)
            return;
        UiEvents.lookAgain(passedOver: node);
    }

    static bool isHeldControl(Node? control) =>
        control.alive()?.getComponent<MyButton>() is { onMouseDownCB: not null };

    /// <summary>The land holds still while Granny talks; the party alone is let go to answer the horn.</summary>
    static void letPartyCome(AdventureScene land)
    {
        land.player.alive()?.activate();
        foreach (var companion in land.getMonsters())
            companion.alive()?.activate();
    }

    /// <summary>The thing in the world that the pointer is where it takes presses: the arrow's, or a waiting customer.</summary>
    Node? pressedThing()
    {
        if (
            scene.alive()?.indicatedTarget.alive() is { rect: null, bActiveInHierarchy: true } thing
            && (
                Indicator.screenAreaOf(thing).contains(Input.pointer)
                || thing.getComponent<MyObject>().alive()?.isMousePosInside() == true
            )
        )
            return thing;
        if (scene is GameScene store && !store.isPaused())
            return store.getMonsters().Find(actor => actor.bWaitingResponse && actor.isMousePosInside())?.node;
        return null;
    }

    /// <summary>While the words ask for a walk, the open ground under the pointer, away from bubbles and things.</summary>
    Vector2? groundToWalkOn()
    {
        if (state != WALK_STATE || scene is not AdventureScene || isOnSpeaker())
            return null;

        var spot = MyUtils.getMousePos();
        return Colliders.pick(spot) == null && NavMap.isWalkable(spot) ? spot : null;
    }

    bool isOnSpeaker() =>
        UiEvents.hovered.alive() is { } over && (over.isWithin(teacher.node) || over.isWithin(student.node));

    /// <summary>A control of a dialog under the view where the pointer is, which a click would press; not under a bubble.</summary>
    Node? controlBeneath()
    {
        if (isOnSpeaker())
            return null;

        var hit = UiEvents.raycast(Input.pointer, passedOver: node);
        if (hit == null || !hit.isWithin(scene.UICanvas))
            return null;
        return hit.getComponentInParent<UiControl>() is { bUsable: true } control ? control.node : null;
    }

    /// <summary>What under the tap would take it: the target's own button or click handler, or else a button in it.</summary>
    Node? tappedButton()
    {
        if (scene.alive()?.indicatedTarget.alive() is not { rect: not null } target || !target.bActiveInHierarchy)
            return null;
        if (!MyUtils.getRectArea(target).contains(Input.pointer))
            return null;
        if (
            target.getComponent<UiButton>() != null
            || target.getComponent<MyMouseClickHandler>() is { leftClick: not null }
        )
            return target;
        return target.getComponentInChildren<UiButton>()?.node;
    }

    public void doSkip()
    {
        if (state < FINISH_STATE)
            return;

        foreach (int firstState in getAllTipState().Where(isInLesson))
            GameData.instance.increaseTipCount(getTipKey(firstState));
        if (scene is GameScene store)
            setEnabled(true, store.monsterListDlg);
        btnSkip.setActive(bSkipOffered = false);
        endLesson();
    }

    public void finish()
    {
        setAsFinalState();
        hideAllUIs();
    }

    public void show()
    {
        cancelClosing();
        putNoteAway();
        node.setActive(true);
    }

    /// <summary>Stands back for the player to act, leaving the last words on the screen.</summary>
    public void hide()
    {
        // Gone from under a pointer on its way to the bubble, the bubble still takes the press that was meant for it.
        bool bByItself = !Input.wasPressed(MouseButton.Left) && !Input.wasReleased(MouseButton.Left);
        if (bByItself && node.bActiveSelf && speaker.alive()?.speakDlg is { bActiveInHierarchy: true } bubble)
            scene.alive()?.noteWordsWentFrom(MyUtils.getRectArea(bubble));
        node.setActive(false);
        showNote();
    }

    /// <param name="bKeepWords">The lesson goes on with the player acting on what was last said.</param>
    public void hideAllUIs(bool bKeepWords = false)
    {
        if (!bKeepWords)
            forget();
        clearPointers();
        silent(teacher);
        silent(student);
        hideTeacher(bImmediately: false);
        hideStudent(bImmediately: false);
        cancelClosing();
        closing = MyUtils.delayProcess(ANIM_DURATION, hide);
    }

    public void pauseGame()
    {
        scene.pause();
        scene.updatePauseButton(bPause: false);
    }

    public void resumeGame()
    {
        scene.resume(bForce: true);
        scene.updatePauseButton(bPause: true);
    }

    protected override void onFrame()
    {
        if (skipRemain > 0)
            skipRemain -= Time.deltaTime;
    }

    protected override void onLateFrame()
    {
        giveWayToFocus();
        keepChestInSight();
        placeSkipButton();
    }

    // Hiding the view ends the typing without a word from the typer.
    protected override void onDisable() => speaking = false;

    bool isCheckpoint() => state is 39 or 56 or 67 or 103 or 115;

    void cancelClosing()
    {
        closing?.stop();
        closing = null;
    }

    void clearPointers()
    {
        scene.clearIndicators();
        scene.hideTargetedMask();
    }

    /// <summary>Shows a control that may have been hidden so far, with the only arrow on it.</summary>
    Indicator? pointAt(Node? target, bool bFlipped = false, bool bNoMask = false)
    {
        clearPointers();
        if (target == null)
            return null;

        target.setActive(true);
        return scene.showIndicatorAtTarget(target, bFlipped, bNoMask);
    }

    static string forPlatform(string key) => GameManager.isPlatformSteam() ? key + "_PC" : key;
}
