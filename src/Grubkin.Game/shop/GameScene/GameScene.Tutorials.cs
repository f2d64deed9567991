namespace Grubkin.Game;

// Where the tutorial, its side lessons and visitors' events meet the shop.
public sealed partial class GameScene
{
    const int TIP_COUNT_LIMIT = 99;
    const float TUTORIAL_START_DELAY = 1;
    const int ENOUGH_OF_A_MATERIAL = 10;
    const float FOCUS_RANGE = 2;
    const int DECORATION_LESSON_LEVEL = 5;
    const int QUIZ_LESSON_LEVEL = 10;
    const int EMPLOYEE_LESSON_LEVEL = 15;
    const int EXPAND_LESSON_LEVEL = 25;

    /// <summary>
    /// The furniture on the floor and the customers waiting at the counter, whole on the screen: a lesson's bubble
    /// would rather leave them in sight, since the talk is often about them and the player serves them next.
    /// </summary>
    public override void gatherStations(List<Rect> into)
    {
        foreach (var piece in equipments)
        {
            if (piece.alive() is { dataobj.bStashed: false, node.bActiveInHierarchy: true } placed)
                addDrawing(placed.node, into);
        }
        foreach (var visitor in monsters)
        {
            if (visitor.alive() is { } waiting && waiting.isWaitingResponse() && waiting.node.bActiveInHierarchy)
                addDrawing(waiting.node, into);
        }
        // The keeper, whom the player sends about the shop.
        if (getPlayer() is { node.bActiveInHierarchy: true } keeper)
            addDrawing(keeper.node, into);
    }

    /// <summary>The boards of the land for sale, whose price is read.</summary>
    public void gatherSaleBoards(List<Rect> into)
    {
        foreach (var board in (ReadOnlySpan<Node?>)[extraLandBoard1, extraLandBoard2])
        {
            if (board is { bActiveInHierarchy: true })
                addDrawing(board, into);
        }
    }

    readonly List<SpriteRenderer> stationParts = [];

    void addDrawing(Node thing, List<Rect> into)
    {
        Rect? drawn = null;
        stationParts.Clear();
        thing.getComponentsInChildren(stationParts);
        foreach (var art in stationParts)
        {
            if (!art.bEnabled || !art.node.bActiveInHierarchy || art.color.a == 0)
                continue;
            var bounds = art.bounds;
            var area = Rect.fromMinMax(MyUtils.getCanvasPos(bounds.min), MyUtils.getCanvasPos(bounds.max));
            drawn = drawn is { } before ? before.union(area) : area;
        }
        if (drawn is { } whole)
            into.Add(whole);
    }

    Node[] controlsTaughtByTutorial =>
        [
            btnBack,
            btnMarketArea,
            btnPause,
            btnEmployee,
            btnSkill,
            btnAnalytics,
            btnCustomer,
            btnMaterial,
            btnEquipment,
            btnArrange,
            eventArea,
            funcArea,
        ];

    public void triggerTutotrial()
    {
        if (!Tutorial.isFinishedBasic())
        {
            pause();
            showMask();
            displayTutorialMode();
        }
        else if (!Tutorial.isFinishedAdvance())
        {
            hideWaysToBattle();
            if (!isMaterialsEnough())
                startTutorial(ShopLesson.OUT_OF_MATERIALS, TUTORIAL_START_DELAY);
        }
    }

    public bool isMaterialsEnough() =>
        game.materials.Count > 0 && game.materials.Values.All(count => count >= ENOUGH_OF_A_MATERIAL);

    public void displayTutorialMode()
    {
        bTutorialEnabled = true;
        stopCameraFollow();
        doHideTestingPanel();
        hideWaysToBattle();
        foreach (var control in controlsTaughtByTutorial)
            control.setActive(false);
        hideGameTime();
        startTutorial(Tutorial.SAVED_STATE, TUTORIAL_START_DELAY);
    }

    public void finishBasicTutorial()
    {
        bTutorialEnabled = false;
        makeCameraFollow();
        foreach (var control in controlsTaughtByTutorial)
            control.setActive(true);
        showGameTime();
        foreach (
            var dlg in (MyDialog?[])[materialListDlg, itemListDlg, itemMakerDlg, eqListDlg, itemInfoDlg, monsterInfoDlg]
        )
            dlg.alive()?.enableGUI();
    }

    public bool showDecorationTutorial() =>
        startSideLesson(Tutorial.DECORATION_TUTORIAL_STATE, DECORATION_LESSON_LEVEL);

    public bool showQuizTutorial()
    {
        if (!startSideLesson(Tutorial.QUIZ_TUTORIAL_STATE, QUIZ_LESSON_LEVEL))
            return false;

        // The lesson ends in today's quiz.
        game.resetLastTriggerQuizTime();
        updateEventArea();
        return true;
    }

    public bool showEmployeeTutorial(bool bForce) =>
        startSideLesson(Tutorial.EMPLOYEE_TUTORIAL_STATE, EMPLOYEE_LESSON_LEVEL, bEarly: bForce);

    public bool showExpandTutorial(bool bForce) =>
        startSideLesson(Tutorial.EXPAND_TUTORIAL_STATE, EXPAND_LESSON_LEVEL, bEarly: bForce, bAgain: bForce);

    public bool showThiefTutorial() => startSideLesson(Tutorial.THIEF_TUTORIAL_STATE, delay: TUTORIAL_START_DELAY);

    public bool shouldShowRichmanTutorial() => isLessonDue(Tutorial.RICHMAN_TUTORIAL_STATE);

    public bool shouldShowPissedCustomerTutorial() => isLessonDue(Tutorial.PISSED_CUSTOMER_TUTORIAL_STATE);

    public bool isShowingThiefTutorial() => tutorialView != null && tutorialView.isThiefTutorial();

    public bool isShowingRichmanTutorial() => tutorialView != null && tutorialView.isRichmanTutorial();

    public bool isShowingPissedCustomerTutorial() => tutorialView != null && tutorialView.isPissedCustomerTutorial();

    public bool isShowingSuddenTutorial() =>
        isShowingThiefTutorial() || isShowingRichmanTutorial() || isShowingPissedCustomerTutorial();

    /// <summary>The first step of a machine's lesson; 0 for furniture without one.</summary>
    public static int getEquipmentTutorialState(Equipment.Type eqType) => machineTips.GetValueOrDefault(eqType);

    public bool isShowingVisitor() => eventView.node.bActiveInHierarchy || quizView.node.bActiveInHierarchy;

    /// <summary>
    /// A lesson never costs a sale: while it talks, and all through the first morning's lessons, which send the player
    /// from one dialog to the next, the customers wait without losing patience. So they do while the lesson waits for
    /// the player to set off for the world map: the lesson has them leave the counter.
    /// </summary>
    public bool isHoldingCustomers() =>
        bTutorialEnabled
        || tutorialView is { node.bActiveInHierarchy: true }
        || getTutorialState() == ShopLesson.GO_TO_MAP;

    /// <summary>
    /// Nobody new walks up while a lesson talks, to stand at a counter that the player cannot yet see to; the steps
    /// that open the shop and teach the first sale talk while they wait for somebody.
    /// </summary>
    public bool isKeepingNewcomersOut() =>
        tutorialView is { node.bActiveInHierarchy: true } lesson
        && lesson.state is not (Tutorial.FIRST_SALE_STATE - 1 or Tutorial.FIRST_SALE_STATE);

    public bool isProcessingEvent() => isShowingVisitor() || tutorialView is { node.bActiveInHierarchy: true };

    public bool showEvent(GameEvent? gameEvent, VisitorView.DidSpeakDelegate? didSpeak)
    {
        if (isBusyTelling())
            return false;

        if (gameEvent == null)
        {
            MyUtils.logWarning("event data is null!");
            return true;
        }

        pauseVisibly();
        eventView.show(gameEvent, didSpeak);
        return true;
    }

    /// <summary>The attribute is learned even when there is no room on the screen to announce it.</summary>
    public void showLearnItemAttrEvent(Monster.Type teacher)
    {
        var attribute = ItemAttr.getNewUnlockedAttrType();
        if (attribute == ItemAttr.Type.Unknown)
        {
            MyUtils.log("the attr type is unknown!!");
            return;
        }

        var lesson = GameEvent.getInstance(GameEvent.Type.Notify_LearnItemAttr);
        lesson.characterType = teacher == Monster.Type.Unknown ? Monster.getRandomUnlockedMonsterType() : teacher;
        lesson.targetItemAttrType = attribute;
        showEvent(lesson, () => SoundManager.play("learn_something"));
        game.unlockItemAttrType(attribute);
    }

    static int countTip(string key) => game.increaseTipCount(key, TIP_COUNT_LIMIT);

    bool isBusyTelling() => isProcessingEvent() || isShowingTutorial();

    bool showSideTutorial() =>
        showDecorationTutorial()
        || showQuizTutorial()
        || showEmployeeTutorial(bForce: false)
        || showExpandTutorial(bForce: false);

    /// <param name="bEarly">Even before the main tutorial is over.</param>
    /// <param name="bAgain">Even when the lesson has been given.</param>
    bool isLessonDue(int state, bool bEarly = false, bool bAgain = false) =>
        !isBusyTelling()
        && (bEarly || Tutorial.isFinishedAll())
        && (bAgain || game.getTipCount(Tutorial.getTipKey(state)) == 0);

    bool startSideLesson(int state, int fromLevel = 0, bool bEarly = false, bool bAgain = false, float delay = 0)
    {
        if (game.getPlayerLevel() < fromLevel || !isLessonDue(state, bEarly, bAgain))
            return false;

        countTip(Tutorial.getTipKey(state));
        startTutorial(state, delay);
        return true;
    }

    /// <summary>The first rich and the first angry customer walk slowly, so that the lesson can point at them.</summary>
    void focusOnFirstOfItsKind(MonsterSprite actor)
    {
        if (lessonAbout(actor) is not { } state || !isLessonDue(state))
            return;

        TempData.instance.focusedMonster = actor;
        actor.dataobj.bRush = false;
        actor.initWalkSpeed();
    }

    void pointAtFocusedCustomer()
    {
        if (TempData.instance.focusedMonster.alive() is not { } actor || MathF.Abs(actor.getFootPos().x) >= FOCUS_RANGE)
            return;

        // A lesson that leaves the shop running keeps the floor: this customer's lesson waits for the next of its kind.
        if (isBusyTelling())
            return;

        if (lessonAbout(actor) is { } state && countTip(Tutorial.getTipKey(state)) == 1)
            startTutorial(state, 0);
    }

    /// <summary>The next steps need both pieces and a way to the forge, and allow no more arranging.</summary>
    string? findFlawInFirstLayout()
    {
        if (!isFurnished())
            return "S_TUTORIAL_PLACE_BOTH";

        equipments.ForEach(piece => piece.setObstacleEnabled(true));
        bool bOpen = NavMap.canReach(doorOutsideArea.position, weaponMaker.getMakingPos());
        equipments.ForEach(piece => piece.setObstacleEnabled(false));
        return bOpen ? null : "S_TUTORIAL_CLEAR_THE_WAY";
    }

    /// <summary>A pupil who has walked away from the first piece is shown the way back to it.</summary>
    void pointAtAbandonedWork()
    {
        if (getTutorialState() != ShopLesson.CRAFTING || isShowingPopupDlg() || player == null)
            return;

        clearIndicators();
        if (!player.bMoving && !player.employee!.bBuildingItem)
            showIndicatorAtTarget(weaponMaker.node, bNoMask: true);
    }

    static int? lessonAbout(MonsterSprite actor) =>
        actor.dataobj.customerType switch
        {
            Monster.CustomerType.Richman => Tutorial.RICHMAN_TUTORIAL_STATE,
            Monster.CustomerType.Pissed => Tutorial.PISSED_CUSTOMER_TUTORIAL_STATE,
            _ => null,
        };

    void hideWaysToBattle()
    {
        btnMapArea.setActive(false);
        btnArenaArea.setActive(false);
    }

    /// <summary>While a tutorial shows, anything but what it expects is refused with a growl.</summary>
    bool isRefusedByTutorial(bool bExpected = false)
    {
        if (bExpected || !isShowingTutorial())
            return false;

        showDisableUIMsg();
        return true;
    }

    void advanceBasicTutorial(int step)
    {
        if (!bTutorialEnabled)
            return;

        clearIndicators();
        playTutorial(step);
    }

    void playTutorialOnceOpen(int step) => after(MyDialog.ANIM_DURATION_SLIDE, () => playTutorial(step));
}
