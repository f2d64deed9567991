/*
 * Ties the avatar to the state and events around it: when it may act or walk, how far it picks
 * things up, and what experience, death, dropped gold and recall add to the base behaviour. onWake
 * stores the EmployeeSprite behind worker and the collider's first size, so it must run before
 * either is used. Movement by hand starts from input read in onFrame, while the routines that
 * would choose a next action only wait a frame. bSpeaking and bRecommending, set by the pay and
 * advice code, bar walking until cleared.
 */
namespace Grubkin.Game;

/// <summary>
/// The shopkeeper's avatar, in the shop and on adventures. It decides nothing by itself, and works through the same
/// <see cref="EmployeeSprite"/> as the staff.
/// </summary>
public sealed partial class Player : MonsterSprite
{
    public const float IDLE_CEHCK_DURATION = 10;
    public const int MAX_DROP_MONEY = 500;

    const float PICK_HEIGHT_GROWTH = 3;
    const float RECALL_SPEECH_SPEED = 3;
    const float RECALL_SPEECH_DURATION = 5;
    const float COMPREHEND_DELAY = 0.03f;

    // Either keeps the avatar from walking.
    public bool bSpeaking;
    public bool bRecommending;

    /// <summary>Swinging a tool at a tree or a rock.</summary>
    public bool bGatheringRes;

    /// <summary>Seconds since the avatar last moved or swung.</summary>
    float idleElapsedTime;

    /// <summary>The collider's size before the Picker skill.</summary>
    Vector2 orgBox2dSize;

    public override bool isActionable => base.isActionable && !worker.bCraftingItem;

    public override bool isMovable => base.isMovable && !worker.bSoliciting && !bSpeaking && !bRecommending;

    EmployeeSprite worker => employee!;

    static float pickerFactor => PlayerSkill.effectFactorOf(PlayerSkill.Type.Picker);

    [Template("Player")]
    static Node build() => build<Player>("Player").node.with(new EmployeeSprite());

    public static string getSkillName(PlayerSkill.Type skill) => MyUtils.getString("S_PLAYER_SKILL_1");

    /// <summary>How much further than anyone else the shopkeeper reaches for pickups.</summary>
    public float getPickRadius() => 1 + pickerFactor;

    /// <summary>
    /// Scales from the stored size and not the current one, so repeated calls do not add up. A
    /// pickerFactor of 0.2 makes the box 1.2 times as wide and 1.6 times as tall.
    /// </summary>
    public void initPickRadius() =>
        MyUtils.changeBoxColliderSize(
            node,
            orgBox2dSize * new Vector2(1 + pickerFactor, 1 + PICK_HEIGHT_GROWTH * pickerFactor)
        );

    /// <summary>
    /// Declared with new and not override, so a call through a MonsterSprite reference does not
    /// come here.
    /// </summary>
    public new bool isAbleToEnchant() => dataobj.level >= Equipment.getInstance(Equipment.Type.Enchanter).reqLevel;

    public override void deactivate()
    {
        base.deactivate();
        // Pay day or advice may be under way at this point; bSpeaking or bRecommending left set
        // would keep the avatar from walking after it is activated again.
        bSkipMoving = bSpeaking = bRecommending = bGatheringRes = false;
    }

    public override bool periodCall(float interval)
    {
        if (!base.periodCall(interval))
            return false;

        // Time counts only in periods that the base accepts; a refused one leaves the idle time as
        // it was.
        idleElapsedTime += interval;
        tireOfFleeing(interval);
        if (bMoving)
            onMoving(interval);
        return true;
    }

    public override void tick()
    {
        base.tick();
        if (gameScene != null && !gameScene.bTutorialEnabled)
            chatterWhenIdle();
    }

    public override bool recall()
    {
        if (!isActionable)
            return false;

        bRecalling = true;
        speak("S_SPEAK_COME_BACK", RECALL_SPEECH_SPEED, duration: RECALL_SPEECH_DURATION);
        return true;
    }

    public override bool stopRecall()
    {
        // Cleared first, even when the avatar cannot act: hideDialogue ignores requests while
        // bRecalling is set, so the other order would leave the call on show.
        bRecalling = false;
        if (!isActionable)
            return false;

        hideDialogue();
        return true;
    }

    public override void hideDialogue()
    {
        if (!bRecalling)
            base.hideDialogue();
    }

    public override int increaseExp(int value, bool bSaveNonUsedExp = false)
    {
        int gained = base.increaseExp(value, bSaveNonUsedExp: false);
        adventureScene.alive()?.showPlayerInfo();
        gameScene.alive()?.showPlayerInfo();
        return gained;
    }

    public override void levelUp()
    {
        base.levelUp();
        GameData game = GameData.instance;
        game.increaseSkillPoints();
        gameScene.alive()?.updateToolbar();
        AnalyticsManager.OnLevelUp(
            dataobj.level,
            game.getMoney(),
            game.getGem(),
            game.getCustomers().Count,
            game.getEmployees().Count
        );
    }

    public override bool checkDead(MonsterSprite? killer)
    {
        bool bDied = base.checkDead(killer);
        if (bDied)
            GameData.instance.totalDeadCount++;
        return bDied;
    }

    public override Gold? dropGold(
        int value,
        float jumpPower,
        float offsetXRange,
        float offsetYRange,
        bool bPlaySoundEffect
    )
    {
        Gold? coin = base.dropGold(value, jumpPower, offsetXRange, offsetYRange, bPlaySoundEffect);
        // The base may return no coin, and null then passes through to the caller.
        coin.alive()?.bFromPlayer = true;
        return coin;
    }

    /// <summary>Shows that the recipe just crafted has become more familiar.</summary>
    public void comprehend()
    {
        SoundManager.play("comprehend_item");
        Node idea = MyUtils.loadTemplate("anim_comprehend")!.instantiate(effectPanel);
        idea.position = getHigherHeadPos();
        MyUtils.setSortingOrder(idea, getSortingOrder() + 2);
        // The picture goes when the pose reports its end or when the timer below runs out,
        // whichever comes first.
        delayProcess(COMPREHEND_DELAY, () => playLevelUpAnim(idea.destroy));
        // A level gained meanwhile restarts the pose, and the first one's end is never reported.
        idea.destroyAfter(SPEAKING_DEFAULT_DURATION);
        gameScene.alive()?.growl("S_GROWL_COMPREHEND_ITEM");
    }

    protected override void onWake()
    {
        base.onWake();
        employee = node.require<EmployeeSprite>();
        // Without a collider the stored size is zero, and the Picker skill then has nothing to
        // scale.
        orgBox2dSize = getComponent<BoxCollider>().alive()?.size ?? Vector2.zero;
    }

    protected override void onFrame()
    {
        base.onFrame();
        // Keys steer only in an adventure on Steam, but a click is taken in any scene as long as
        // the avatar is active.
        if (adventureScene != null && GameManager.isPlatformSteam())
            steerByKeys();
        if (bActive && myScene != null && Input.wasPressed(MouseButton.Left))
            scheduleTapToMove();
    }

    public override IEnumerator<Wait> processDetectRoutine() => awaitOrders();

    public override IEnumerator<Wait> _processNextActionInAdventureRoutine() => awaitOrders();

    public override IEnumerator<Wait> _processNextActionInGeneralSceneRoutine() => awaitOrders();

    public override IEnumerator<Wait> _processNextActionInShopRoutine(
        float delay,
        bool bShouldChangeStatus,
        bool bShowLog
    ) => awaitOrders();

    static IEnumerator<Wait> awaitOrders()
    {
        // Ends after one frame without choosing an action, which leaves the decision to input and
        // to other code.
        yield return Wait.nextFrame;
    }
}
