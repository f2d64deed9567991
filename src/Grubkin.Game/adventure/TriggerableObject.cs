namespace Grubkin.Game;

/// <summary>A world object that is set off when the right actor comes near.</summary>
public abstract class TriggerableObject : MyObject, ITriggerHandler
{
    /// <summary>Who may set the object off. <c>Monster</c> is the player's side, <c>Human</c> the hostile one.</summary>
    public enum TriggerType
    {
        Player,
        Monster,
        Human,
        Employee,
        All = 999,
    }

    public const float DEFAULT_DETECT_DISTANCE = 1.5f;
    public const float RESET_TRIGGER_DURATION = 7;
    public const float DETECT_INTERVAL = 0.05f;

    const float REARM_DELAY = 0.4f;
    static readonly Color PAUSED_TINT = new(1, 1, 1, 0.5f);

    // Whoever creates the object sets the scene it lies in.
    public GameScene? gameScene;
    public AdventureScene? adventureScene;
    public MyScene? generalScene;

    public TriggerType triggerType;

    /// <summary>Unless empty, the one monster or employee that may set the object off.</summary>
    public string targetMonsterGuid = "";

    /// <summary>Keeps an actor that stays on the object from setting it off at every physics step.</summary>
    public bool bCanBeTriggered = true;
    public bool bOnlyByEnter;

    /// <summary>The object looks for actors through <see cref="detect"/>, and keeps its own armed flag.</summary>
    public bool bDetectBySelf;
    public float detectDistance = DEFAULT_DETECT_DISTANCE;
    public float resetTriggerDuration = RESET_TRIGGER_DURATION;

    /// <summary>When above 0, a contact takes effect after a random delay of up to this.</summary>
    public float delayTriggerDuration = -1;

    protected bool _bTriggerable;

    float detectElaspedTime;

    /// <summary>
    /// The wait and the callback that arm an object again after it went off, kept: a coin picked up in a fight goes
    /// off and is put away at every pick, and its rearming waits on through the engine's own delay.
    /// </summary>
    [NotCloned]
    Routine? rearming;

    [NotCloned]
    Action? rearm;

    [NotCloned]
    MyUtils.MyCallback? rearmShown;

    public void setTarget(TriggerType type) => triggerType = type;

    protected override void beginAgain()
    {
        base.beginAgain();
        (gameScene, adventureScene, generalScene) = (null, null, null);
        (triggerType, targetMonsterGuid, bCanBeTriggered, bOnlyByEnter) = (default, "", true, false);
        (bDetectBySelf, detectDistance, resetTriggerDuration) = (
            false,
            DEFAULT_DETECT_DISTANCE,
            RESET_TRIGGER_DURATION
        );
        (delayTriggerDuration, _bTriggerable, detectElaspedTime) = (-1, false, 0);
    }

    public override void setTriggerFlag(bool bTrigger)
    {
        if (bDetectBySelf)
            _bTriggerable = bTrigger;
        else
            base.setTriggerFlag(bTrigger);
    }

    public override bool isTriggerable() => bDetectBySelf ? _bTriggerable : base.isTriggerable();

    public override Rect getResponsibleArea(Vector2 posOffset, Vector2 sizeOffset) =>
        getComponent<Collider>() is { bounds: var bounds }
            ? new(bounds.min + posOffset, bounds.size + sizeOffset)
            : base.getResponsibleArea(posOffset, sizeOffset);

    public virtual bool detect() => _bTriggerable;

    public virtual void onTriggerEnter(Collider other)
    {
        bCanBeTriggered = true;
        attemptTrigger(other);
    }

    public virtual void onTriggerStay(Collider other)
    {
        if (!bOnlyByEnter)
            attemptTrigger(other);
    }

    public virtual void onTriggerExit(Collider other) => bCanBeTriggered = true;

    public virtual float getDetectDistance(MonsterSprite actor) => detectDistance;

    /// <summary>Sets the object off, if it is armed and the collider is that of a fitting actor within reach.</summary>
    public virtual bool trigger(Collider? other)
    {
        if (!isValid || !bCanBeTriggered || !isTriggerable())
            return false;
        if (other.alive()?.getComponent<MonsterSprite>() is not { } actor)
            return false;
        if (!admitsSideOf(actor) || !isMeantFor(actor) || !reaches(actor))
            return false;

        bCanBeTriggered = false;
        OnTrigger(actor);
        if (!isValid)
            return true;
        // One put away as it went off, such as a coin picked up, is armed again on a delay of the engine's own, kept for
        // its next time, rather than on an object made to wait.
        if (bActiveAndEnabled)
            delayProcess(REARM_DELAY, rearmShown ??= () => bCanBeTriggered = true);
        else
            rearming = Stage.after(REARM_DELAY, rearm ??= () => bCanBeTriggered = true, rearming);
        return true;
    }

    /// <summary>Whether the scene should disarm the object for a while once the prompt that it raised is closed.</summary>
    public virtual bool isShouldPauseTrigger() => false;

    public void pauseTrigger()
    {
        setArmed(false);
        after(resetTriggerDuration, () => setArmed(true));

        void setArmed(bool bArmed)
        {
            MyUtils.setColor(node, bArmed ? Color.white : PAUSED_TINT);
            setTriggerFlag(bArmed);
        }
    }

    public abstract void OnTrigger(MonsterSprite actor);

    protected override void onPhysicsStep()
    {
        if (bDetectBySelf)
        {
            detectElaspedTime += Time.FIXED_STEP;
            if (detectElaspedTime > DETECT_INTERVAL && _bTriggerable)
            {
                detectElaspedTime -= DETECT_INTERVAL;
                detect();
            }
        }
        base.onPhysicsStep();
    }

    void attemptTrigger(Collider other)
    {
        if (delayTriggerDuration > 0)
            triggerLater(other);
        else
            trigger(other);
    }

    void triggerLater(Collider other) => after(MyUtils.randomWithin(0, delayTriggerDuration), () => trigger(other));

    bool admitsSideOf(MonsterSprite actor) =>
        triggerType switch
        {
            TriggerType.Player => actor.isPlayer(),
            TriggerType.Monster => !actor.bEnemy,
            TriggerType.Human => actor.bEnemy,
            TriggerType.Employee => actor.isEmployee(),
            TriggerType.All => true,
            _ => false,
        };

    bool isMeantFor(MonsterSprite actor) =>
        string.IsNullOrEmpty(targetMonsterGuid)
        || targetMonsterGuid
            == (triggerType == TriggerType.Employee ? actor.employee.alive()?.dataobj?.guid : actor.dataobj.guid);

    bool reaches(MonsterSprite actor)
    {
        Vector2 centre = getComponent<Collider>().alive()?.bounds.center ?? position;
        return Vector2.distance(centre, actor.getTriggerPos()) < getDetectDistance(actor);
    }
}
