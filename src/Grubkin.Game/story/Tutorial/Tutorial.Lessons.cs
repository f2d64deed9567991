/*
 * Runs the one-time lessons state by state. processLesson looks the live state up in the talks
 * table and has recite say that step's line, then lets the directors of the current scene act on
 * the state: customers, shop and machines in a GameScene, the bribe and flee buttons in an
 * AdventureScene. The directors move the camera, place the arrow and end the lesson at fixed state
 * numbers, which must agree with the casts in talks. A lesson pauses the game at its first step,
 * except in the arena; endLesson, askForPause and the customer endings start it again.
 */
namespace Grubkin.Game;

// The one-time lessons that follow the tutorial. They move the live state only, and end by putting it back.
public partial class Tutorial
{
    const float CUSTOMER_SPOT_LIFT = 0.2f;
    const float CUSTOMER_SPOT_SIZE = 2;
    const float CAMERA_TRAVEL_TIME = 0.5f;
    /// <summary>
    /// Must stay above zero: changeTeacherPicture ignores a style of 0 or less and would leave the
    /// teacher's picture as it was.
    /// </summary>
    const int QUIZMASTER_STYLE = 2;

    /// <summary>
    /// Who speaks in each state of a lesson: 't' is the teacher and 's' the student, a capital slides in first, and
    /// nobody speaks at a '-'. The lines are numbered in turn after the topic.
    /// </summary>
    sealed record Talk(int firstState, string topic, string cast, Equipment.Type machine = Equipment.Type.Unknown);

    /// <summary>
    /// Each cast covers as many states as it has characters, while the directors below act on
    /// literal state numbers. In EXPAND the '-' is step 3, where 1703 points at the land, and the
    /// seven steps run out at 1707, which ends the lesson. Adding or removing a character shifts
    /// the steps after it, so the directors' numbers must shift too. The ranges must not overlap,
    /// because processLesson takes the first that matches.
    /// </summary>
    static readonly Talk[] talks =
    [
        new(THIEF_TUTORIAL_STATE, "THIEF", "Ttt"),
        new(RICHMAN_TUTORIAL_STATE, "RICHMAN", "T"),
        new(PISSED_CUSTOMER_TUTORIAL_STATE, "PISSED_CUSTOMER", "Ttt"),
        new(DECORATION_TUTORIAL_STATE, "DECORATION", "TStttts"),
        new(CLOSE_SHOP_TUTORIAL_STATE, "CLOSE_SHOP", "TStttt"),
        new(QUIZ_TUTORIAL_STATE, "QUIZ", "TtStt"),
        new(EMPLOYEE_TUTORIAL_STATE, "EMPLOYEE", "Ttttttt"),
        new(EXPAND_TUTORIAL_STATE, "EXPAND", "TSt-TtS"),
        new(DECOMPOSER_TUTORIAL_STATE, "DECOMPOSER", "Ttt", Equipment.Type.Decomposer),
        new(REPAIRER_TUTORIAL_STATE, "REPAIRER", "Tttt", Equipment.Type.Repairer),
        new(ENCHANTER_TUTORIAL_STATE, "ENCHANTER", "TStttts", Equipment.Type.Enchanter),
        new(TRANSFORMER_TUTORIAL_STATE, "TRANSFORMER", "TSt--ttts", Equipment.Type.Transformer),
        new(OPERATING_TABLE_TUTORIAL_STATE, "OPERATING_TABLE", "T-t-tt", Equipment.Type.OperatingTable),
        new(ARENA_TUTORIAL_STATE, "ARENA", "TStsttttttttttst"),
    ];

    /// <summary>
    /// The button lessons have no entry in talks, so recite never pauses for them and the pause is
    /// made here.
    /// </summary>
    public void showOperationTutorial(string msgkey)
    {
        pauseGame();
        showTeacher(msgkey);
    }

    public void showIndicatorAtButton(Node btn)
    {
        stepAside();
        pointAt(btn);
    }

    void processLesson()
    {
        // The upper bound is exclusive: a cast of three speaks at offsets 0 to 2, and at offset 3
        // only a director acts.
        if (
            Array.Find(talks, talk => state >= talk.firstState && state < talk.firstState + talk.cast.Length) is { } now
        )
            recite(now);

        if (scene is GameScene store)
        {
            // These read the live state one after another, so when one resets or skips it, the
            // next already sees the new value.
            directCustomerLesson(store);
            directShopLesson(store);
            directMachineLesson(store);
        }
        else if (scene is AdventureScene land)
        {
            directButtonLesson(land);
        }
        else if (scene is ArenaScene arena && state == ARENA_TUTORIAL_STATE + stepsOfLesson(ARENA_TUTORIAL_STATE))
        {
            hideAllUIs();
            resetStateAsFinish();
            arena.didFinishTutorial();
        }
    }

    /// <summary>
    /// A capital's words wait until the figure has slid in, and are dropped if the state has
    /// changed by then. A small letter speaks at once, but speak ignores the call while another
    /// speech is still running, so the state must not advance before the last line is out. A '-'
    /// matches no case and leaves the step to a director.
    /// </summary>
    void recite(Talk talk)
    {
        int step = state - talk.firstState;
        if (step == 0 && !isArenaTutorial())
            pauseGame();

        switch (talk.cast[step])
        {
            case 'T':
                showTeacher(textOf(talk, step));
                break;
            case 'S':
                showStudent(textOf(talk, step));
                break;
            case 't':
                speak(textOf(talk, step));
                break;
            case 's':
                speak(textOf(talk, step), student);
                break;
        }
    }

    /// <summary>
    /// The number in the key counts the letters up to this step and passes over each '-': step 5 of
    /// "TSt--ttts" takes "TSt--t", four letters, so its key ends in _4. The result is a bare key,
    /// or finished text where values had to be filled in; speak puts either through getString.
    /// </summary>
    string textOf(Talk talk, int step)
    {
        string key = $"S_TUTORIAL_{talk.topic}_{talk.cast[..(step + 1)].Count(char.IsLetter)}";
        // Has to come before the switch, whose machine arm turns the key into finished text.
        if (state is 1403 or 7101 or 7102 or 7402 or 7500)
            key = forPlatform(key);

        return state switch
        {
            1604 => MyUtils.getString(key, Const.EMPLOYEE_NUMBER_LEVEL_GAP, Const.MAX_EMPLOYEES),
            1605 => MyUtils.getString(key, MyUtils.round(Const.EMPLOYEE_EXP_FACTOR * 100)),
            _ when talk.machine != Equipment.Type.Unknown => MyUtils.getString(key, nameOf(talk.machine)),
            _ => key,
        };
    }

    void directCustomerLesson(GameScene store)
    {
        switch (state)
        {
            case THIEF_TUTORIAL_STATE:
                lookAtCustomer(store, store.getThiefMonster());
                break;
            case RICHMAN_TUTORIAL_STATE:
                // The customer already in focus goes first; the search is for when that one is
                // unset or gone.
                lookAtCustomer(store, TempData.instance.focusedMonster.alive() ?? store.getRichmanMonster());
                break;
            case PISSED_CUSTOMER_TUTORIAL_STATE:
                lookAtCustomer(store, store.getPissedMonster());
                break;
            case 1003:
                markCustomer(store.getThiefMonster(), "thief");
                break;
            case 1101:
                markCustomer(TempData.instance.focusedMonster, "richman");
                // Let go once marked, so that a later lesson does not look at this customer again.
                TempData.instance.focusedMonster = null;
                break;
            case 1203:
                markCustomer(store.getPissedMonster(), "pissed");
                break;
            // The state after each marking step. returnToShop does not restart the game, so the
            // pause from step 0 is lifted here first.
            case 1004 or 1102 or 1204:
                resumeGame();
                returnToShop(store);
                break;
        }
    }

    void directShopLesson(GameScene store)
    {
        switch (state)
        {
            case 1406:
                showIndicatorAtButton(store.doorSwitch);
                break;
            case QUIZ_TUTORIAL_STATE:
                changeTeacherPicture(Monster.Type.Rakshasa, QUIZMASTER_STYLE);
                break;
            case 1505:
                stepAside();
                resetStateAsFinish();
                store.showQuiz(bImmediately: true);
                break;
            case 1703:
                pointAtLandForSale(store);
                break;
            case 1704:
                clearPointers();
                break;
            case 1307 or 1407 or 1607 or 1707:
                endLesson();
                break;
        }
    }

    void directMachineLesson(GameScene store)
    {
        switch (state)
        {
            case 7103:
                hideAllUIs(bKeepWords: true);
                askForPause(store);
                break;
            case 7403:
                askForPause(store);
                break;
            case 7104:
                pointAtMachine(store, Equipment.Type.Decomposer);
                break;
            case 7404:
                pointAtMachine(store, Equipment.Type.Transformer);
                break;
            case 7501:
                hide();
                pointAtMachine(store, Equipment.Type.OperatingTable);
                break;
            case 7105:
                returnToShop(store);
                break;
            case 7405:
                // The words ask for the item to improve: the arrow shows the slot it goes in, on the dialog that is
                // still sliding in.
                store.makeCameraFollow();
                pointAt(store.transformDlg.alive()?.targetBlock);
                break;
            case 7406:
                clearPointers();
                break;
            case 7502 or 7504:
                clearPointers();
                store.makeCameraFollow();
                break;
            case 7503:
                pointAtPatient(store.dialog(ref store.monsterListDlg));
                break;
            case 7505:
                // Gives back the list that pointAtPatient disabled at 7503.
                setEnabled(true, store.monsterListDlg);
                pointAt(MyScene.isShowing(store.drawMonsterDlg) ? store.drawMonsterDlg!.btnUpload : null);
                break;
            // Without a drawing board, whose closing would do it, nothing else starts the shop again.
            case 7506 when !MyScene.isShowing(store.drawMonsterDlg):
            case 7204 or 7307:
                endLesson();
                break;
            // 7506 gets here only while the drawing board shows, since the guarded case above is
            // tried first.
            case 7409 or 7506:
                hideAllUIs();
                resetStateAsFinish();
                break;
        }
    }

    void directButtonLesson(AdventureScene land)
    {
        switch (state)
        {
            case OP_BRIBE_TUTORIAL_STATE:
                showOperationTutorial("S_TUTORIAL_OP_BRIBE_1");
                break;
            case 90001:
                speak("S_TUTORIAL_OP_BRIBE_2");
                break;
            case 90002:
                showIndicatorAtButton(land.btnBribe);
                break;
            case OP_FLEE_TUTORIAL_STATE:
                showOperationTutorial("S_TUTORIAL_OP_FLEE");
                break;
            case 90101:
                showIndicatorAtButton(land.btnFlee);
                break;
            case OP_TUTORIAL_STATE_END:
                endLesson();
                break;
        }
    }

    /// <summary>
    /// Lifts the pause that recite or showOperationTutorial made at the first step. An ending that
    /// does not come through here must see to the pause itself.
    /// </summary>
    void endLesson()
    {
        resetStateAsFinish();
        hideAllUIs();
        resumeGame();
    }

    /// <summary>
    /// Leaves the pause alone: the customer endings resume just before calling this, and 7105 comes
    /// after askForPause did so at 7103. Following again undoes the lookAt that turned the camera
    /// to a customer or machine.
    /// </summary>
    void returnToShop(GameScene store)
    {
        clearPointers();
        resetStateAsFinish();
        store.makeCameraFollow();
    }

    /// <summary>
    /// With no customer the camera stays where it is and the words go on; markCustomer deals with
    /// the absence later.
    /// </summary>
    static void lookAtCustomer(GameScene store, MonsterSprite? customer)
    {
        if (customer != null)
            store.lookAt(customer.node);
    }

    void markCustomer(MonsterSprite? customer, string role)
    {
        stepAside();
        if (customer == null || !isInView(customer))
        {
            // The customer has left in the meantime, and the shop must not stand still for good.
            MyUtils.logWarning($"cannot get the {role} monster!");
            endLesson();
            return;
        }

        // The arrow comes without its own mask, because the next call lays one with its opening
        // around the customer's body, raised a little from the body position.
        pointAt(customer.node, bNoMask: true);
        scene.showTargetedMask(customer.getBodyPos() + Vector2.up * CUSTOMER_SPOT_LIFT, CUSTOMER_SPOT_SIZE);
    }

    /// <summary>The desktop camera stays put, so a customer may have walked out of sight before the lesson began.</summary>
    static bool isInView(MonsterSprite customer) => Screen.area.contains(MyUtils.getCanvasPos(customer.getBodyPos()));

    void pointAtLandForSale(GameScene store)
    {
        hideAllUIs(bKeepWords: true);
        hide();
        var board = store.extraLandBoard1;
        if (!board.bActiveInHierarchy)
        {
            // With no board on show there is nothing to point at, so the step is passed over
            // instead of waiting on an arrow that never comes.
            skipStates(1);
            return;
        }

        // The arrow waits for the camera to arrive, except at PC resolution, where the delay is 0.
        // If the lesson has moved on by then, the remembered state no longer matches and no late
        // arrow appears.
        int cue = state;
        store.lookAt(board);
        MyUtils.delayProcess(
            GameManager.isResolutionForPC() ? 0 : CAMERA_TRAVEL_TIME,
            () =>
            {
                if (state == cue)
                    pointAt(board);
            }
        );
    }

    /// <summary>A mouse opens a machine with its right button; a finger does so in the paused shop.</summary>
    void askForPause(GameScene store)
    {
        hide();
        // The lesson's own pause must be lifted first, so that the player can be the one to press
        // the pause button.
        resumeGame();
        if (GameManager.isPlatformSteam())
            skipStates(1);
        else
            pointAt(store.btnPause);
    }

    void pointAtMachine(GameScene store, Equipment.Type type)
    {
        // A missing machine only removes the arrow; the state is left as it is.
        if (store.getTargetEquipmentSprite(type) is not { } machine)
        {
            MyUtils.logWarning("cannot get the equipment!");
            clearPointers();
            return;
        }

        store.lookAt(machine.node);
        pointAt(machine.node);
    }

    void pointAtPatient(MonsterListDialog list)
    {
        hide();
        // The count is checked before the first block is fetched, so an empty list goes to the
        // skip below.
        if (list.isVisible() && list.dataList.Count > 0 && list.getMonsterBlockAt(0) is { } block)
        {
            pointAt(block);
            list.disableGUI();
            return;
        }

        MyUtils.logWarning("cannot get the monster!");
        skipStates(1);
    }
}
