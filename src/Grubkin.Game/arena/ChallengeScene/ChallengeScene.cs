/*
 * Opens the camp, answers its clicks and sends the player off to a fight or back to the market.
 * onFirstFrame places the areas, fills the camp and requests friends and heroes from the server;
 * clicks on the tent and the register then open dialogs, whose choices come back through the
 * did... methods and readyToGo. Once bLeaving is set, by readyToGo or doBack, the tent, the
 * register and the back function do nothing more, so only one departure is under way.
 */
namespace Grubkin.Game;

/// <summary>The camp where heroes are summoned and challenged, and where players lend each other their monsters.</summary>
public sealed partial class ChallengeScene : ContestScene
{
    public const string STAMINA_VALUE_COLOR = "#2ff";
    public const string STAMINA_VALUE_COLOR_PC = "#18f";
    const int PARTY_SIZE = 4;
    const float LEADER_PICTURE_SIZE = 130;
    const float DEPARTURE_DELAY = 1;

    static readonly Vector2 DIRT_OFFSET = (2.75f, 0);

    public HeroSummonDialog? heroSummonDlg;
    public HeroListDialog? heroListDlg;
    public HeroInfoDialog? heroInfoDlg;
    public CompanionListDialog? companionListDlg;
    public MonsterListDialog? monsterListDlg;
    public FriendListDialog? friendListDlg;
    public PendingFriendRequestDialog? pendingFriendRequestDlg;
    public ChallengeRewardDialog? rewardDlg;

    /// <summary>The camp while it is showing.</summary>
    public static ChallengeScene? instance => instanceOf<ChallengeScene>();

    static GameData game => GameData.instance;

    public void onClickTent(MyObject area)
    {
        if (bLeaving)
            return;

        // The avatar halts even when one of the checks below then turns the click down.
        player.alive()?.stop();
        player.alive()?.idle();
        // checkLevel stands last because it raises an alert, which mustn't appear over an open
        // dialog or for a click meant for the GUI.
        if (isShowingPopupDlg() || MyUtils.isClickingGUI() || !checkLevel())
            return;

        if (string.IsNullOrEmpty(UserPref.getUserId()))
            alertError("S_ALERT_REQ_LOGIN");
        else if (game.getLeaderMonster() == null)
            alertError(MyUtils.getString("S_ALERT_SOMETHING_IS_NOT_SET", MyUtils.getString("S_CHALLENGE_LEADER")));
        else
            showHeroList();
    }

    /// <summary>
    /// Choosing companions asks for neither a level nor a login, unlike the tent.
    /// </summary>
    public void onClickRegister(MyObject area)
    {
        if (!bLeaving && !isShowingPopupDlg() && !MyUtils.isClickingGUI())
            dialog(ref companionListDlg).show(PARTY_SIZE);
    }

    public void doClickToken()
    {
        SoundManager.playClickButton();
        if (checkLevel())
            showHeroSummonDlg();
    }

    public void doChooseLeader()
    {
        SoundManager.playClickButton();
        // The function is set before the dialog slides in, so that it opens as a leader picker.
        dialog(ref monsterListDlg).setFunction(MonsterListDialog.Function.ChooseLeader);
        slideIn(ref monsterListDlg);
    }

    public void showHeroList() => slideIn(ref heroListDlg);

    public void showHeroSummonDlg() => slideIn(ref heroSummonDlg);

    public void showHeroInfo(Challenge challenge) => dialog(ref heroInfoDlg).show(challenge);

    public void showGainRewardDlg(Challenge challenge)
    {
        // The dialog pays as it shows, and would refuse to while the last reward is still sliding away.
        dialog(ref rewardDlg).completeAnimation();
        rewardDlg.show(challenge);
        // The mask stays on the hero list until dialogWillHide sees the reward dialog go.
        heroListDlg.alive()?.showMask();
    }

    public void didChooseLeader(Monster monster)
    {
        // The leader is the monster friends see, so it is kept only once the server has it; a player
        // who isn't logged in is told so rather than left thinking the Yes went through.
        if (!isLoggedIn(out string userId, out string token))
        {
            alertError("S_ALERT_REQ_LOGIN");
            return;
        }

        // awaitServer counts the request as open, so doBack refuses to leave until the reply is
        // in.
        ConnManager.updateMonsterData(userId, token, monster, awaitServer(onReply));

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            if (!bSuccess)
            {
                alertError("S_ALERT_CONNECTION_ERROR");
                return;
            }

            // Set before updateLeader, which asks game for the leader again. After a failed
            // request the old leader stays in place.
            game.leaderGuid = monster.guid;
            updateLeader();
            SoundManager.play("okay");
        }
    }

    /// <summary>
    /// A party with the same members leaves the line-up as it is, but the sound plays all the same.
    /// </summary>
    public void didPickCompanions(List<Monster> party)
    {
        showMonsters(party);
        SoundManager.play("flee");
    }

    public void didCreateChallenge(Monster.Type heroType, int level)
    {
        generateHero(heroType, level, bFade: true);
        updateTokenButton();
    }

    /// <summary>Sets out against <see cref="TempData.currChallenge"/>, which has been paid for.</summary>
    public void readyToGo()
    {
        // Leaving any other way from now on would turn the next ordinary adventure into this challenge.
        bLeaving = true;
        updateStamina(bAnimate: true);
        game.resetAllCustomers();
        // The party on show is the one that fights, so whatever showMonsters last accepted goes
        // along.
        GameManager.prepareAdventure(dataList);
        TempData.instance.currLand = createBattlefield();

        heroListDlg.alive()?.hide();
        slideAway(heroInfoDlg);
        makePlayerMoveToTent();
        SoundManager.play("lets_go");
        // The delay leaves time to see the avatar head for the tent.
        after(DEPARTURE_DELAY, () => GameManager.Instance.changeScene(AdventureScene.SCENE_NAME));
    }

    /// <summary>
    /// Rebuilds the whole label from game.stamina, so any change to the stamina has to be made
    /// before the call.
    /// </summary>
    public void updateStamina(bool bAnimate)
    {
        string color = GameManager.isResolutionForPC() ? STAMINA_VALUE_COLOR_PC : STAMINA_VALUE_COLOR;
        MyUtils.changeText(
            lblStamina,
            MyUtils.fieldLine(MyUtils.getString("S_STAMINA"), $"<color='{color}'>{game.stamina}</color>")
        );
        if (bAnimate)
            MyUtils.animateText(lblStamina);
    }

    /// <summary>
    /// Dependent dialogs go with the one they belong to: hero info and reward with the hero list,
    /// pending requests with the friend list.
    /// </summary>
    public override void dialogWillHide(MyDialog dlg)
    {
        base.dialogWillHide(dlg);
        if (dlg == heroListDlg)
            slideAway(heroInfoDlg, rewardDlg);
        else if (dlg == friendListDlg)
            slideAway(pendingFriendRequestDlg);
        else if (dlg == rewardDlg)
            heroListDlg.alive()?.hideMask();
    }

    public override void doBack()
    {
        if (bLeaving)
            return;

        // An open request only puts the departure off: bLeaving stays false, so the player can try
        // again after the reply.
        if (bAwaitingServer)
        {
            growlError("S_GROWL_BACK_FUNCTION_DISABLED");
            return;
        }

        bLeaving = true;
        SoundManager.play("beep");
        GameManager.Instance.changeScene("MarketScene");
    }

    /// <summary>
    /// Both values come back as "" rather than null, and the result is true only if neither is
    /// empty. On false, one of them may still be filled.
    /// </summary>
    internal static bool isLoggedIn(out string userId, out string token)
    {
        (userId, token) = (UserPref.getUserId() ?? "", UserPref.getToken() ?? "");
        return userId.Length > 0 && token.Length > 0;
    }

    protected override void onWake()
    {
        base.onWake();
        if (!claimInstance(this))
            return;

        createBackgroundDirts(DIRT_OFFSET);
        updateTokenButton();
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        // Has to precede initPlayer and showMonsters, which read the positions set here.
        placeAreas();
        updatePendingNum();
        loadFriends();
        loadHeros();
        initPlayer();
        // Unknown means that nobody stands at the tent; the register gets an orc.
        initObject(tent, Monster.Type.Unknown, 0, onClickTent);
        initObject(register, Monster.Type.Orc, KEEPER_STYLE, onClickRegister);
        addCaption(tent, "S_HERO_LIST_DLG_TITLE", 1.3f);
        addCaption(register, "S_CHALLENGE_PARTY", 2.45f);
        // Comes before updateStamina, so that the label shows the figure as it is after the check.
        game.checkStamina();
        updateStamina(bAnimate: false);
        updateLeader();
        showMonsters();
        SoundManager.playBGM_Main();

        if (TempData.instance.currChallenge?.selectedFriend is { } companion && isWorthBefriending(companion))
            showAskAddFriendConfirm(companion);
        // Cleared whether or not the question was put, so that the next opening of the camp
        // doesn't ask about the same companion again.
        TempData.instance.currChallenge = null;
    }

    /// <summary>
    /// A random type of land, cut down to a single sector and given the challenge's own time limit.
    /// </summary>
    static Land createBattlefield()
    {
        var land = Land.getInstance(1);
        land.type = (Land.Type)MyUtils.randomInt((int)Land.Type.Total);
        (land.sectors, land.limitTime) = (1, Const.CHALLENGE_BATTLE_TIME);
        return land;
    }

    /// <summary>
    /// Raises the alert itself, so callers only have to stop on false. A level equal to the
    /// required one passes.
    /// </summary>
    bool checkLevel()
    {
        bool bHighEnough = game.playerData.level >= Const.ARENA_FUNCTION_REQ_LEVEL;
        if (!bHighEnough)
            alertError(MyUtils.getString("S_ALERT_ARENA_FUNCTION_REQ_LEVEL", Const.ARENA_FUNCTION_REQ_LEVEL));
        return bHighEnough;
    }

    void loadHeros() =>
        ConnManager.loadHeroChallengeList(
            game.getJoinedChallengePkeyList(),
            (_, _, data) =>
            {
                // The request doesn't go through awaitServer, so the player may have left before
                // the reply comes. A failure shows only as data that isn't an array.
                if (bDestroyed || data is not JsonArray entries)
                    return;

                foreach (var challenge in entries.Select(Challenge.getInstance))
                {
                    // Entries that give no challenge and challenges that have ended are passed
                    // over.
                    if (challenge != null && !challenge.isEnd())
                        generateHero(challenge.heroType, challenge.level, bFade: true);
                }
            }
        );

    void updateTokenButton()
    {
        if (game.token > 0)
            MyUtils.enableButton(btnToken, targetChildName: "Image");
        else
            MyUtils.disableButton(btnToken, targetChildName: "Image");
    }

    void updateLeader()
    {
        // Null without a leader, in which case the panel shows a plus icon instead.
        var picture = game.getLeaderMonster()?.createImageObj(LEADER_PICTURE_SIZE);
        leaderImgPanel.destroyChildren();
        leaderImgPanel.add((picture ?? Kit.icon(Icon.plus).tinted(Theme.price)).pin(TextAnchor.MiddleCenter));
    }
}
