namespace Grubkin.Game;

/// <summary>
/// The body of a <see cref="Monster"/> in a scene: a customer, an employee, a fighter or a passer-by. A scene binds
/// it, gives it a role and activates it; from then on its two clocks and one decision routine drive it.
/// </summary>
public partial class MonsterSprite : MyObject
{
    /// <summary>Long enough for the scene to have put a new actor in its place.</summary>
    const float SETTLE_DELAY = 0.03f;

    public string? displayName => dataobj?.name;

    protected override void onDestroy()
    {
        base.onDestroy();
        // The saved creature outlives the scene, and its skill would otherwise keep the whole scene through this sprite.
        if (dataobj?.skill is { } skill && ReferenceEquals(skill.ownerSprite, this))
            skill.ownerSprite = null;
        // So would an effect still on it: the party outlives the adventure with the effects it ended on.
        if (dataobj == null)
            return;
        dataobj.takeBackEndedEffects();
        foreach (var effect in dataobj.effectDic.Values)
        {
            if (ReferenceEquals(effect.ownerSprite, this))
                effect.ownerSprite = null;
        }
    }

    public virtual bool isActionable => isVisible && dataobj is { hp: > 0 } && bActive && !bThinking && !bAlly;

    public virtual bool isMovable => !dataobj.hasEffect(Effect.Type.Stunned) && !isFrozen;

    public bool isInvisible => dataobj.hasEffect(Effect.Type.Invisible);

    public bool isFrozen => dataobj.hasEffect(Effect.Type.Frozen);

    /// <summary>Takes part in a battle, rather than watching one.</summary>
    protected bool isFighter => isInBattleScene() && !bNPC;

    bool isSceneRunning => myScene != null && !myScene.isPaused();

    public void initWithType(int type, int level) =>
        initWithData(Monster.getInstance((Monster.Type)type, level, bRandomize: true, bDecideEnemyType: false));

    public void initWithEnemy(int type, int level) =>
        initWithData(Monster.getInstance((Monster.Type)type, level, bRandomize: true, bDecideEnemyType: true));

    public void initWithData(Monster data)
    {
        dataobj = data;
        init();
    }

    public virtual void init()
    {
        if (body != null && dataobj.isShowingOrgSprite())
            animator = body.getComponent<AnimationPlayer>();
        hideHealthBar(false);
        initAnimator();
        restoreSprites();
        initWalkSpeed();
        updateDisplayByEnemyType();
    }

    public void setScene(MyScene? aScene)
    {
        myScene = aScene;
        if (aScene == null)
            (gameScene, adventureScene, arenaScene) = (null, null, null);
        else if (aScene is GameScene shop)
            gameScene = shop;
        else if (aScene is AdventureScene adventure)
            adventureScene = adventure;
        else if (aScene is ArenaScene arena)
            arenaScene = arena;
    }

    public bool isInBattleScene() => adventureScene != null || arenaScene != null;

    /// <summary>None in the arena, where the avatar only watches.</summary>
    public Player? getPlayer() => arenaScene != null ? null : myScene.alive()?.getPlayer();

    public virtual bool isControllable() =>
        dataobj.isMonster(bIncludeTransformed: true)
        && isActionable
        && isMovable
        && !bFake
        && !dataobj.hasEffect(Effect.Type.Fear)
        && !dataobj.hasEffect(Effect.Type.Taunt);

    public virtual bool isBusy() => employee != null && employee.bCraftingItem;

    public virtual bool isEmployee() => dataobj is { bEmployee: true } && employee != null;

    public virtual bool isPlayer() => dataobj.isPlayer();

    public Employee? getEmployeeData() => isEmployee() ? employee!.dataobj : null;

    public bool isHpLower(float percent) => isShareBelow(dataobj.hp, dataobj.maxHp, percent);

    public bool isMpLower(float percent) => isShareBelow(dataobj.mp, dataobj.maxMp, percent);

    public bool isFaceRight() => bFaceRight;

    public bool isControlling() => bControlling;

    public bool isMoving() => bMoving;

    public void resetControllingFlag() => bControlling = false;

    /// <summary>Never for an illusion, and for a human only when forced.</summary>
    public void enableCollider(bool bForce)
    {
        if (!bFake && (bForce || !dataobj.isHuman(bIncludeTransformed: true)))
            enableCollider();
    }

    public void playSoundEffect(string? soundName, bool bOffset = false)
    {
        if (isValid)
            SoundManager.play(soundName, position, bOffset ? SOUND_EFFECT_OFFSET : 0, playingDurFactor: 0.5f);
    }

    /// <summary>The call outlasts a deactivation, but not removal or death. A hidden actor refuses it.</summary>
    public new Routine? delayProcess(float delay, MyUtils.MyCallback? callback) =>
        isVisible ? after(delay, () => callback?.Invoke()) : null;

    public Routine? delayProcess2(float delay, DelayProcessDelegate? callback) =>
        delayProcess(delay, () => callback?.Invoke(this));

    public void log(string str) => MyUtils.log(signed(str));

    public void logWarning(string str) => MyUtils.logWarning(signed(str));

    public void logError(string str) => MyUtils.logError(signed(str));

    public override string ToString() => dataobj?.ToString() ?? "[MonsterSprite] there is no dataobj...";

    /// <summary>Stops a routine, if there is one, and forgets it.</summary>
    public static void stopRoutine(ref Routine? handle)
    {
        handle?.stop();
        handle = null;
    }

    /// <summary>Starts a routine in place of the one that the handle holds.</summary>
    protected void restartRoutine(ref Routine? handle, IEnumerator<Wait> steps)
    {
        stopRoutine(ref handle);
        handle = startRoutine(steps);
    }

    static bool isShareBelow(int amount, int maximum, float share) => maximum != 0 && (float)amount / maximum < share;

    string signed(string message) => dataobj == null ? message : $"[{dataobj.name}] >>> {message}";
}
