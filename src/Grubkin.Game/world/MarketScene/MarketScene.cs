/*
 * Runs the market scene from waking to leaving. `onWake` claims the single instance, prepares
 * figures and connects the store's callbacks; `onFirstFrame` then brings in the avatar, keepers
 * and first passers-by, opens a requested shop and may start the tutorial. While the scene runs,
 * `tick` adds newcomers and saves. `bTutorialEnabled` is shared with the shops' click handlers and
 * blocks most ways out until the last lesson, and `onDestroy` disconnects the store.
 */
namespace Grubkin.Game;

/// <summary>The market street: ten special shops, their keepers, and whoever is passing.</summary>
public sealed partial class MarketScene : MyScene
{
    const float AVATAR_HEAD_START = 3;
    /// <summary>
    /// Tutorial states: 50 starts here, 52 plays when the tavern opens, 56 is the one at which the
    /// way back is allowed, and 57 is saved on leaving.
    /// </summary>
    const int FIRST_LESSON = 50;
    const int TAVERN_LESSON = 52;
    const int WAY_BACK_LESSON = 56;
    const int LESSONS_DONE = 57;

    /// <summary>The first passers-by to come down the street once it is set up, their figures built ahead.</summary>
    const int FIGURES_MADE_AHEAD = 40;

    static readonly Vector2 DIRT_OFFSET = (2.75f, 0);

    public Node btnBack = null!;
    public Node btnGoChallenge = null!;
    public IAPManager iapManager = null!;

    /// <summary>The street while it is showing.</summary>
    public static MarketScene? instance => instanceOf<MarketScene>();

    public override void initByResolution()
    {
        base.initByResolution();
        Signpost.place(btnGoChallenge, btnBack);
    }

    public override void tick()
    {
        base.tick();
        // A pause stops newcomers only; the autosave below still gets its turn.
        if (!bPaused && MyUtils.chance(getPasserByChance()))
            generateMonster(null, bExisted: false);
        processAutoSaveRoutine();
    }

    public void displayTutorialMode()
    {
        bTutorialEnabled = true;
        testingPanel.alive()?.node.setActive(false);
        btnGoChallenge.setActive(false);
        startTutorial(FIRST_LESSON, 1);
    }

    public override void doBack()
    {
        if (bTutorialEnabled)
        {
            // With a tutorial view open, only lesson 56 lets the player go; at 56, or with no
            // view, the progress is saved before leaving.
            if (tutorialView != null && tutorialView.state != WAY_BACK_LESSON)
            {
                showDisableUIMsg();
                return;
            }
            Tutorial.save(LESSONS_DONE);
        }
        leaveFor("GameScene");
    }

    public void doGoChallenge()
    {
        if (bTutorialEnabled)
            showDisableUIMsg();
        else
            leaveFor("ChallengeScene");
    }

    public void alertReqLoginAndEmail()
    {
        SoundManager.playError();
        alert("S_ALERT_REQ_LOGIN_AND_EMAIL", TextAnchor.MiddleCenter, goToMainMenu);
    }

    public void goToMainMenu()
    {
        // A second call does nothing, so the scene change and the web page are started only once.
        if (bLeaving)
            return;

        bLeaving = true;
        GameManager.Instance.changeScene("MainScene");
        MyUtils.openURL(ConnManager.getConnURL("/player/"));
    }

    protected override void onWake()
    {
        base.onWake();
        // Without the claim nothing below is set up, so this object does not replace the store
        // callbacks of the street that holds the instance.
        if (!claimInstance(this))
            return;

        createBackgroundDirts(DIRT_OFFSET);
        // Passers-by are strangers of the kinds the player knows.
        MonsterSprite.unpackLooksOf(GameData.instance.getUnlockedMonsterTypes());
        Monster.openRowsOf(GameData.instance.getUnlockedMonsterTypes());
        MonsterSprite.stockSentences(this);
        makeFiguresAhead(FIGURES_MADE_AHEAD);
        iapManager = IAPManager.getInstnace();
        // Both lambdas must capture nothing but this scene: then their `Target` is the scene
        // itself, which `onDestroy` compares against. A captured local would make `Target` another
        // object, and the callbacks would stay connected.
        iapManager.initCB = result => iapDlg.alive()?.didInitProducts(result);
        // Goes through `dialog`, not `alive()`, because a purchase may be reported when no gem
        // dialog exists yet.
        iapManager.purchaseCB = product => dialog(ref iapDlg).didPurchaseProduct(product);
    }

    protected override void onDestroy()
    {
        base.onDestroy();
        // The store outlives the street, and would otherwise keep all of it through its callbacks.
        if (ReferenceEquals(iapManager?.initCB?.Target, this))
            iapManager.initCB = null;
        // Cleared only if it is still this scene's own, so that callbacks set by another street
        // survive.
        if (ReferenceEquals(iapManager?.purchaseCB?.Target, this))
            iapManager.purchaseCB = null;
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        bringInAvatar();
        // Also sorts the stalls and fills the material crates, whose order is based on the
        // material shop's keeper.
        placeKeepers();
        showJobScrolls();
        fillStreet();
        SoundManager.playBGM_Main();
        openRequestedShop();
        if (!Tutorial.isFinishedBasic())
            displayTutorialMode();
    }

    protected override void onAppPause(bool paused)
    {
        // Only on return to the app with the gem dialog showing are payments checked again.
        if (!paused && isShowing(iapDlg))
            iapManager.checkPaymentCondition();
        base.onAppPause(paused);
    }

    void bringInAvatar()
    {
        bool bWholeStreetShows = GameManager.isResolutionForPC();
        // The right spawn strip is centred at 10.15. Where the whole street shows, the avatar
        // starts there, out of sight; elsewhere it starts 3 units further in, at 7.15. Both walk
        // to the target at 4.9.
        createPlayer(rightSpawnArea.position + Vector2.left * (bWholeStreetShows ? 0 : AVATAR_HEAD_START));
        if (player == null)
            return;

        player.onRemoveCB = removeMonster;
        player.setScene(this);
        player.activate();
        player.moveTo(playerTargetArea.position);
        if (bWholeStreetShows)
            return;

        // The follow call leaves the camera where it is; the next line puts it at the avatar's x
        // and at height 0.
        player.makeCameraFollow(bSkipSetPosition: true);
        setCameraPosition(player.position.withY(0));
    }
}
