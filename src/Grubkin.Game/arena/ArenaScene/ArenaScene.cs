namespace Grubkin.Game;

/// <summary>
/// The ring in which the player's party meets those of other players. The server hands out the parties and keeps the
/// results; the fights themselves happen here.
/// </summary>
public sealed partial class ArenaScene : ContestScene
{
    public const int MAX_MATCHED_UID_COUNT = 50;
    const float AVATAR_SPEED = 2;
    const float AVATAR_FIRST_STEPS = 1.5f;
    const float OFF_SCREEN = 1;
    const int TIP_LIMIT = 99;

    /// <summary>Figures built while the arena is set up, for the fighters, their illusions and the visitors.</summary>
    const int FIGURES_MADE_AHEAD = 40;

    public ArenaRuleDialog? ruleDlg;
    public ArenaCategoryDialog? categoryDlg;
    public ArenaOpponentDialog? opponentDlg;
    public CompanionListDialog? teammateDlg;
    public ArenaRankingDialog? rankingDlg;
    public ArenaHistoryDialog? historyDlg;
    public ArenaRewardDialog? rewardDlg;
    public int tickCount;

    /// <summary>The arena while it is showing.</summary>
    public static ArenaScene? instance => instanceOf<ArenaScene>();

    static TempData cache => TempData.instance;
    static bool bLoggedIn => UserPref.getUserId() != null;
    static bool bOldEnough => GameData.instance.playerData.level >= Const.ARENA_FUNCTION_REQ_LEVEL;

    public void showRuleDlg() => slideIn(ref ruleDlg);

    /// <summary>Sizes still open under the picker come up over it again.</summary>
    public void showCategoryDlg() => putAway(dialog(ref categoryDlg)).show(MyDialog.AnimationMode.Slide);

    /// <summary>A picker already open for another party size opens again on top, with the new number of places.</summary>
    public void showTeammateDlg() => putAway(partyPicker()).show(tmpChallenge?.getTeammateCount() ?? 0);

    public void showRankingDlg() => slideIn(ref rankingDlg);

    public void showHistoryDlg() => slideIn(ref historyDlg);

    public void showRewardDlg() => slideIn(ref rewardDlg);

    public void displayTutorialMode() => bTutorialEnabled = true;

    public void didFinishTutorial() => bTutorialEnabled = false;

    public override void initText()
    {
        base.initText();
        MyUtils.changeTextWithKey(btnFight.find("Text"), "S_FIGHT");
    }

    public override void tick()
    {
        base.tick();
        if (MyUtils.chance(getVisitorChance()))
            generateMonster(null, bVisitor: true, bInStreet: false);
        if (bClockRunning)
            tickFight();
        tickCount++;
    }

    public override void doBack()
    {
        if (isShowingTutorial())
        {
            showDisableUIMsg();
        }
        else if (bFighting || bAwaitingServer)
        {
            growlError("S_GROWL_BACK_FUNCTION_DISABLED");
        }
        else if (!bLeaving)
        {
            SoundManager.play("beep");
            bLeaving = true;
            GameManager.Instance.changeScene("GameScene");
        }
    }

    public override bool pause()
    {
        if (!base.pause())
            return false;

        stopPeriodCall();
        return true;
    }

    public override bool resume(bool bForce = false)
    {
        if (!base.resume(bForce))
            return false;

        startPeriodCall(PERIOD_CALL_INTERVAL);
        return true;
    }

    public override void dialogWillHide(MyDialog dlg)
    {
        base.dialogWillHide(dlg);
        if (dlg == ruleDlg)
            slideAway(categoryDlg);
        else if (dlg == categoryDlg && isShowing(teammateDlg) && isAbove(teammateDlg!, categoryDlg))
            slideAway(teammateDlg);
        else if (dlg == rewardDlg)
            updateRewardTableChest(bRewardWaiting);
    }

    /// <summary>Hides an open dialog at once and alone, so that it can open again on top of the others.</summary>
    static T putAway<T>(T dlg)
        where T : MyDialog
    {
        if (dlg.isVisible())
        {
            dlg.completeAnimation();
            dlg.hide(MyDialog.AnimationMode.Immediately, bPlaySoundEffect: false);
        }
        return dlg;
    }

    // The picker goes with the party sizes it was opened from; one that the sizes were opened over stays for its player.
    static bool isAbove(MyDialog upper, MyDialog lower) =>
        upper.node.parent == lower.node.parent && upper.node.siblingIndex > lower.node.siblingIndex;

    protected override List<MonsterSprite> getActors() => [.. passengers, .. getFighters()];

    protected override void onWake()
    {
        base.onWake();
        if (!claimInstance(this))
            return;

        ActorEffects.unpackForAFight();
        // Visitors who come to watch are strangers of the kinds the player knows.
        MonsterSprite.unpackLooksOf(GameData.instance.getUnlockedMonsterTypes(), bWares: false);
        Monster.openRowsOf(GameData.instance.getUnlockedMonsterTypes());
        makeFiguresAhead(FIGURES_MADE_AHEAD);
        FlyingText.makeAhead(uiLayer, FlyingText.FIGHT_TEXTS);
        createBackgroundDirts();
        layerWall();
        answerTap(recordPaper, onClickRecordPaper);
        answerTap(rankingPaper, onClickRankingPaper);
        if (matchedList.Count > MAX_MATCHED_UID_COUNT)
            matchedList.Clear();
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        moveEntrancesOffScreen();
        bringInAvatar();
        fillStreet();
        SoundManager.playBGM_Main();
        openBooths();
        prepareArenaData();
        updateRankingPaperEmpty();
        updateRecordPaper();
        updateRewardPaper();
        retrieveRewardList();
        startPeriodCall(PERIOD_CALL_INTERVAL);
        showTutorial();
    }

    void moveEntrancesOffScreen()
    {
        float edge = worldSize.x / 2 + OFF_SCREEN;
        foreach (var entrance in (Node[])[leftSpawnArea, arenaLeftSpawnArea])
            entrance.position = entrance.position.withX(-edge);
        foreach (var entrance in (Node[])[rightSpawnArea, arenaRightSpawnArea])
            entrance.position = entrance.position.withX(edge);
    }

    void bringInAvatar()
    {
        createPlayer(rightSpawnArea.position);
        if (player == null)
            return;

        assignMonsterWithCallbacks(player);
        player.setScene(this);
        player.dataobj.speed = AVATAR_SPEED;
        player.activate();
        player.moveTo(rightSpawnArea.position + Vector2.left * AVATAR_FIRST_STEPS);
    }

    void showTutorial()
    {
        string tip = Tutorial.getTipKey(Tutorial.ARENA_TUTORIAL_STATE);
        if (bTutorialEnabled || !Tutorial.isFinishedAll() || !bOldEnough || GameData.instance.getTipCount(tip) != 0)
            return;

        GameData.instance.increaseTipCount(tip, TIP_LIMIT);
        startTutorial(Tutorial.ARENA_TUTORIAL_STATE, 0);
        displayTutorialMode();
    }
}
