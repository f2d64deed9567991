/*
 * Sets the shop up in two stages, then keeps it in step with the player's comings and goings.
 * onWake claims the single instance and wires the displays, makers and gestures; onFirstFrame then
 * makes the floor grids, places the avatar, staff and customers, fills the floor and ends in
 * processCheckRoutine, which decides what greets the player. Leaving the scene or the app goes
 * through exitRoutine, which pauses and records where everyone stands; on return, a successful
 * resume runs the checks again. While bTutorialEnabled is set, both ways of leaving do nothing.
 */
namespace Grubkin.Game;

/// <summary>The shop: its floor, its staff and customers, and the dialogs by which the player runs it.</summary>
public sealed partial class GameScene : MyScene
{
    /// <summary>
    /// The answers kept in UserPref. offerTutorial starts at once on wanted and asks on undecided;
    /// declined matches no case there, so the player is not asked again.
    /// </summary>
    const int TUTORIAL_WANTED = 1;
    const int TUTORIAL_UNDECIDED = 0;
    const int TUTORIAL_DECLINED = -1;

    /// <summary>The first customers, staff and thieves to walk in once the shop is set up, their figures built ahead.</summary>
    const int FIGURES_MADE_AHEAD = 40;

    /// <summary>The shop while it is showing.</summary>
    public static GameScene? instance => instanceOf<GameScene>();

    static GameData game => GameData.instance;

    /// <summary>
    /// The first match, or null when the shop has none of that type, so callers must allow for null
    /// as exitRoutine does.
    /// </summary>
    public EquipmentSprite? getTargetEquipmentSprite(Equipment.Type eqType) =>
        getEquipmentSprites(eqType, false).FirstOrDefault();

    /// <summary>The board's star and average; before any review, a row of unlit stars rather than a rating of 0.0.</summary>
    public void showReviewScores()
    {
        // An average of 0 stands for no review yet. Otherwise one decimal is shown, 4.26 as "4.3",
        // with a point whatever the device's language.
        float average = game.getAvgReviewScores();
        bool bRated = average > 0;
        reviewBoard.require<SpriteRenderer>().sprite = ShopProp.sprite(
            bRated ? "shop_review_board" : "shop_review_board_unrated"
        );
        reviewMarks.require<SpriteRenderer>().sprite = ShopProp.sprite(
            bRated ? "shop_review_star" : "shop_review_stars_unrated"
        );
        MyUtils.changeText(lblReviewScore, bRated ? FormattableString.Invariant($"{average:F1}") : "");
    }

    /// <summary>Runs when the shop opens, and whenever the player comes back to the app.</summary>
    public void processCheckRoutine()
    {
        // Comes before the early returns below, so the login is checked even when a story or a
        // tutorial takes over.
        game.checkLastLoginTime();
        // The offer of transmigration is tried only when the final story did not just show.
        // Whichever of them appears ends the routine, so no daily reward opens on top of it.
        if (game.isFinalBossKilled() && (showFinalStory() || offerTransmigration()))
            return;
        if (!Tutorial.isFinishedAll() || showSideTutorial())
            return;

        // The platform is tested first, so on Steam checkDailyReward is not even called.
        if (!GameManager.isPlatformSteam() && game.checkDailyReward())
            dialog(ref dailyRewardDlg).show();
        updateEventArea();
    }

    public void exitRoutine()
    {
        pause();
        saveMonsterPosition();
        getTargetEquipmentSprite(Equipment.Type.Decomposer)?.stopOperating();
        getTargetEquipmentSprite(Equipment.Type.Transformer)?.stopOperating();
    }

    public void saveMonsterPosition()
    {
        player.alive()?.savePositionInShop();
        // Emptied before the loop refills it, since this runs on each exit and pause and would
        // otherwise list the same customers again. The avatar saves its own position and stays out
        // of the list.
        TempData.instance.clearPresentedMonsters();
        foreach (var actor in monsters)
        {
            actor.savePositionInShop();
            TempData.instance.addPresentedMonster(actor.dataobj);
        }
    }

    public override void onExit()
    {
        if (bTutorialEnabled)
            return;

        exitRoutine();
        base.onExit();
    }

    protected override void onAppPause(bool paused)
    {
        if (bTutorialEnabled)
        {
            MyUtils.log("it's in tutorial mode. so don't do anything.");
            return;
        }

        // The checks run only when resume reports success. The base is told in either case.
        if (paused)
            exitRoutine();
        else if (resume())
            processCheckRoutine();
        base.onAppPause(paused);
    }

    protected override void onWake()
    {
        base.onWake();
        // A scene whose claim is refused stops here, with none of the set-up below done.
        if (!claimInstance(this))
            return;

        garbageLayer = new Node("Garbage Layer") { depth = 10 };
        initCamera();
        initShopDisplay();
        updateShopDesign();
        game.checkAchievements();
        hideUntilNeeded();
        updateStrategyPaper();
        readSwitches();
        initFixtureSortingOrders();
        initTutorialPanel();
        initItemMaker(weaponMaker, game.weaponMaker);
        initItemMaker(armorMaker, game.armorMaker);
        initItemMaker(potionMaker, game.potionMaker);
        initStashArea();
        initFixtureGestures();
        updateArenaSign();
        updateDoorPos(bAnimation: false);
        // Looks and rows are prepared for just the kinds that may walk in, and before
        // makeFiguresAhead builds the first figures. A new source of visitors must be added to
        // kindsThatMayCome as well.
        MonsterSprite.unpackLooksOf(kindsThatMayCome());
        Monster.openRowsOf(kindsThatMayCome());
        MonsterSprite.stockSentences(this);
        makeFiguresAhead(FIGURES_MADE_AHEAD);
        PlayerSkill.readEffectPoints();
    }

    /// <summary>Strangers are of the kinds the player knows; regulars and staff are of their own.</summary>
    static IEnumerable<Monster.Type> kindsThatMayCome() =>
        game.getUnlockedMonsterTypes().Concat(game.customers.Select(known => known.type)).Append(Monster.Type.Employee);

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        tickCount = 0;
        // New arrays hold null and 0 in each cell, so the floor starts out unclaimed.
        gridMatrix = new string?[GRID_COLUMNS, GRID_ROWS];
        gridDecMatrix = new int[GRID_COLUMNS, GRID_ROWS];

        createPlayer(Vector2.zero, avatar => initPlayer(avatar.require<Player>()));
        initEmployees();
        initMonsters();
        fillFloor();
        stepOffTheFurniture();
        initTooblar();
        initDecorationEffects(true);
        SoundManager.playBGM_Main();
        if (!Tutorial.isFinishedAll())
            offerTutorial();
        // Last, because it may open a story or a dialog, which should come up over a finished
        // floor.
        processCheckRoutine();
    }

    void hideUntilNeeded()
    {
        foreach (
            var unneeded in (Node[])
                [eventView.node, quizView.node, editModePanel, gridArea, craftingItemPanel, finishedItemPanel]
        )
            unneeded.setActive(false);
        // The gift box follows the same platform rule as the daily reward in processCheckRoutine.
        giftBox.setActive(!GameManager.isPlatformSteam());
    }

    void initItemMaker(ItemMakerSprite maker, ItemMaker record)
    {
        maker.dataobj = record;
        answerTap(maker.node, onClickMaker);
        // An idle maker needs only its record and its tap. One with an item under way gets its
        // panel back first, then the percentage it had reached.
        if (record.buildingItem == null)
            return;

        maker.lastBuildingItem = record.buildingItem;
        showCraftingItemPanel(maker);
        updateCraftingItemPanelWithPercent(record.guid, record.buildingPercent);
    }

    void initPlayer(Player avatar)
    {
        avatar.dataobj.resetForInShop();
        assignMonsterWithCallbacks(avatar);
        avatar.setScene(this);
        avatar.loadPositionInShop();
        avatar.activate();
        avatar.idle();
        // What rises from the keeper's work and sales keeps off its face, where the room lets it.
        if (avatar.body.alive() is { } body && body.getComponent<FlyingTextCover>() == null)
            body.addComponent<FlyingTextCover>();
        // Follows only after loadPositionInShop has put the avatar in its place.
        makeCameraFollow();
    }

    void fillFloor()
    {
        updateWeaponMakerDisplay();
        updateArmorMakerDisplay();
        updatePotionMakerDisplay();
        updateDepositoryDisplay();
        showReviewScores();
        showEquipments();
        showGarbages();
        putWaresBackOnRacks();
        showLostItems();
        showLostGolds();
        showLostMaterials();
    }

    void offerTutorial()
    {
        switch (UserPref.getTriggerTutorial())
        {
            case TUTORIAL_WANTED:
                triggerTutotrial();
                break;
            case TUTORIAL_UNDECIDED:
                confirm("S_CONFIRM_TRIGGER_TUTORIAL", acceptTutorial, declineTutorial);
                break;
        }
    }

    void acceptTutorial()
    {
        // The answer is stored before the tutorial starts, so if it is broken off the next visit
        // starts it without asking.
        UserPref.setTriggerTutorial(TUTORIAL_WANTED);
        triggerTutotrial();
    }

    void declineTutorial()
    {
        UserPref.setTriggerTutorial(TUTORIAL_DECLINED);
        // Ending the tutorial saves the game, and that save must hold the resources.
        GameManager.giveInitialResource(bWithGems: true);
        Tutorial.setAsFinalState();
        btnMapArea.setActive(true);
        showPlayerInfo();
    }

    bool showFinalStory()
    {
        // Returns true only when it has just shown the story, which tells processCheckRoutine to
        // stop. Once the story counts as triggered, it returns false and transmigration gets its
        // turn.
        if (game.isStoryTriggered((int)StoryView.Index.Final))
            return false;

        showStory((int)StoryView.Index.Final, bEnding: false);
        return true;
    }
}
