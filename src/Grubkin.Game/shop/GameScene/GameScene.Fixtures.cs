namespace Grubkin.Game;

// The fixed things that can be tapped, and what they show.
public sealed partial class GameScene
{
    const int CABINET_ORDER_OFFSET = -10;
    const int HAY_ORDER_OFFSET = -30;
    const float DRAWING_PIXELS_PER_UNIT = 96;

    /// <summary>In front of the far side of the street, where customers walk and solicitors stand.</summary>
    const float PAVEMENT_FRONT = -5.2f;

    public static int initSortingOrder(Node obj, int offset) =>
        obj.getComponent<MyObject>()?.initSortingOrder(offset) ?? -1;

    public void updateStrategyPaper()
    {
        var strategy = TempData.instance.strategy;
        strategyPaper.setActive(strategy != null);
        strategyPaper.require<SpriteRenderer>().sprite =
            strategy?.type == Strategy.Type.Promotion ? ShopProp.sprite("store_on_sale_paper") : null;
    }

    public void updatePrizeCupDisplay()
    {
        var halo = prizeCup.find("Halo")!;
        MyUtils.setSortingOrder(halo, MyUtils.getSortingOrder(prizeCup) + 1);
        halo.setActive(game.isHaveReachedAchievement());
    }

    public void updateDrawingBoard()
    {
        drawingBoard.setActive(true);
        drawingBoard.destroyChildren();
        var drawing = MyUtils.loadPNG(GameManager.getStaticDrawingBoardFilePath());
        if (MyUtils.loadTexture2Sprite(drawing, DRAWING_PIXELS_PER_UNIT) is not { } sprite)
            return;

        int order = MyUtils.getSortingOrder(drawingBoard) + 1;
        drawingBoard.add(new Node("Drawing").with(new SpriteRenderer { sprite = sprite, sortingOrder = order }));
    }

    public void showItems()
    {
        foreach (var rack in equipments.OfType<RackSprite>())
            rack.updateDisplay();
    }

    public void updateRackByItem(Item? item) => findRackSpriteByData(item?.rack)?.updateDisplay();

    public void updatePresentMonster(Monster m) => findMonsterSpriteByData(m)?.restoreSprites();

    public void notifyReviewDataChanged()
    {
        showReviewScores();
        reviewListDlg.alive()?.bUpdateDisplay = true;
    }

    /// <summary>
    /// A slow click is still down when a press on the floor would send the shopkeeper off. That holds for the staff
    /// too: an awake one is not for him to walk to, and a drag from one steers the employee, not him.
    /// </summary>
    public override void onMouseDownObjectRoutine(MyObject obj) => player.alive()?.skipMoving();

    public void onClickDepository(MyObject obj)
    {
        if (bEditMode)
            return;

        onClickObjectRoutine(
            obj,
            () =>
            {
                showStashEqListDialog();
                resetNewEquipmentNumber();
            }
        );
    }

    public void onClickPrizeCup(MyObject obj) => onClickObjectRoutine(obj, () => dialog(ref achievementDlg).show());

    public void onClickHandbook(MyObject obj) =>
        onClickObjectRoutine(obj, () => showMonsterListDialog(MonsterListDialog.Function.Handbook));

    public void onClickGiftBox(MyObject obj) => onClickObjectRoutine(obj, () => dialog(ref dailyRewardDlg).show());

    public void onClickAdPanel(MyObject obj) => onClickObjectRoutine(obj, showStrategyDialog);

    public void onClickArenaSign(MyObject obj) => onClickObjectRoutine(obj, () => leaveFor("ArenaScene"));

    public void onClickSign(MyObject obj) => onClickObjectRoutine(obj, () => slideIn(ref reviewListDlg));

    public void onClickDrawingBoard(MyObject obj) => onClickObjectRoutine(obj, showDrawBoardDialog);

    // Below the arena's level its booths only turn the shopkeeper away, so the way there opens with them.
    void updateArenaSign() =>
        arenaSign.setActive(
            Tutorial.isFinishedAll() && !bEditMode && game.playerData.level >= Const.ARENA_FUNCTION_REQ_LEVEL
        );

    void initFixtureSortingOrders()
    {
        foreach (var maker in (ItemMakerSprite[])[weaponMaker, armorMaker, potionMaker])
            maker.initSortingOrder();

        initSortingOrder(cabinetLeft, CABINET_ORDER_OFFSET);
        int cabinet = initSortingOrder(cabinetRight, CABINET_ORDER_OFFSET);
        foreach (var fixture in (Node[])[crystalBall, prizeCup, handbook, depository, giftBox])
            MyUtils.setSortingOrder(fixture, cabinet + 1);

        // Above the front wall and its timbers.
        int facade = MyUtils.getSortingOrderByHeight(ShopPlan.FACADE_FOOT, offset: 5);
        foreach (var fixture in (Node[])[drawingBoard, doorSwitch, storeSign, reviewBoard])
            MyUtils.setSortingOrder(fixture, facade);
        // Passers-by walk behind the shop's sign, so that its rating can always be read; it turns see-through over them.
        int pavement = MyUtils.getSortingOrderByHeight(PAVEMENT_FRONT);
        foreach (var fixture in (Node[])[storeSign, reviewBoard])
            MyUtils.setSortingOrder(fixture, pavement);
        MyUtils.setSortingOrder(reviewMarks, pavement + 1);
        var seeThrough = storeSign.getComponent<SeeThroughSign>() ?? storeSign.addComponent<SeeThroughSign>();
        (seeThrough.shop, seeThrough.boards) = (this, [storeSign, reviewBoard]);
        seeThrough.rating = lblReviewScore.getComponent<WorldText>();
        // The strongbox stands on the cabinet in front of the cauldron, where the brewer works.
        var strongbox = depository.getComponent<SeeThroughSign>() ?? depository.addComponent<SeeThroughSign>();
        (strongbox.shop, strongbox.boards) = (this, [depository, .. depository.children]);
        strongbox.behindFrom = cabinetRight.position.y;
        initSortingOrder(adBoard, 0);
        // A phone's view ends at the shop's corner, so there the sign stands across the street, left of the door,
        // clear of the lever and the review board.
        if (GameManager.isResolutionForMobile() || GameManager.isResolutionForMobileX())
            arenaSign.position += new Vector2(-4.6f, -1.45f);
        initSortingOrder(arenaSign, 0);

        foreach (var board in (Node[])[extraLandBoard1, extraLandBoard2])
            initSortingOrder(board, 0);
        foreach (var parked in carriagePanel.children)
            initSortingOrder(parked, isHay(parked) ? HAY_ORDER_OFFSET : 0);
        foreach (
            var bearer in (Node[])
                [cabinetLeft, cabinetRight, crystalBall, reviewBoard, adBoard, extraLandBoard1, extraLandBoard2]
        )
            raiseChildren(bearer);
    }

    public override IEnumerable<Node> keptInSightOfSpeakers => [storeSign, reviewBoard];

    public override IEnumerable<Node> wordedSigns => [extraLandBoard1, extraLandBoard2];

    void initFixtureGestures()
    {
        answerTap(depository, onClickDepository);
        answerHold(depository, onClickDepository);
        answerTap(crystalBall, onClickCrystallBall);
        answerTap(prizeCup, onClickPrizeCup);
        answerTap(handbook, onClickHandbook);
        answerTap(giftBox, onClickGiftBox);
        answerTap(extraLandBoard1, onClickLandSaleBoard);
        answerTap(extraLandBoard2, onClickLandSaleBoard);
        answerTap(arenaSign, onClickArenaSign);
        // By position, so that passers-by cannot get in the way.
        arenaSign.require<MyObject>().setDetectClickingMethod(bByMouse: true);
        answerHold(adBoard, onClickAdPanel);
        answerHold(storeSign, onClickSign);
        answerHold(doorSwitch, onClickDoorSwitch);
        answerHold(drawingBoard, onClickDrawingBoard);
        foreach (var parked in carriagePanel.children)
            answerHold(parked, isHay(parked) ? onClickHay : onClickCarriage);

        updatePrizeCupDisplay();
        updateDrawingBoard();
    }

    static bool isHay(Node parked) => parked.name.StartsWith("Hay", StringComparison.Ordinal);

    static void raiseChildren(Node bearer)
    {
        foreach (var child in bearer.children)
            MyUtils.setSortingOrder(child, MyUtils.getSortingOrder(bearer) + 1);
    }

    void answerTap(Node fixture, MyObject.OnClickDelegate handler)
    {
        var target = fixture.require<MyObject>();
        target.onMouseDownCB = onMouseDownObjectRoutine;
        target.onClickCB = handler;
    }

    /// <summary>A long press or a right click, found by position so that passers-by cannot get in the way.</summary>
    void answerHold(Node fixture, Action<MyObject> handler)
    {
        var target = fixture.require<MyObject>();
        target.onMouseDownCB = onMouseDownObjectRoutine;
        target.onLongPressCB = handler.Invoke;
        target.onRightClickCB = handler.Invoke;
        target.setDetectClickingMethod(bByMouse: true);
    }
}
