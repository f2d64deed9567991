/*
 * Gives the hazards of the land what they share: being triggered, ageing, moving and being
 * removed. create builds one from the template named after its type and ties it to the current
 * scene. onWake hooks the NavAgent, if there is one, to onMove, onTurning, onArrive and
 * onCantMove, which pass the news to the callbacks. OnTrigger sifts the actors before a subclass's
 * process sees them. Both periodCall, when lifeTime runs out, and fadeOut end in destroySelf,
 * which removes the object from the scene and destroys its node.
 */
namespace Grubkin.Game;

/// <summary>A hazard of the land that stays a while, and may wander. The adventure gives it its period calls.</summary>
public abstract class NatureObject : TriggerableObject
{
    public enum Type
    {
        Unknown,
        Tornado,
        RollingRock,
        BurningFire,
        PoisonPool,
    }

    public delegate void OnMoveDelegate(NatureObject obj);
    public delegate void OnArriveDelegate(NatureObject obj);
    public delegate void OnTurningDelegate(NatureObject obj);
    public delegate void OnCantMoveDelegate(NatureObject obj);

    protected const float REMOVAL_DELAY = 0.03f;
    protected const float FADE_DURATION = 0.5f;

    public Type type;
    public bool bShouldMoveRandom = true;

    /// <summary>The seconds left; -1 is for ever.</summary>
    public float lifeTime = -1;
    public AdventureScene? scene;
    public readonly List<MonsterSprite> victims = [];

    /// <summary>The last destination that was accepted.</summary>
    public Vector2? orgTargetPos;
    public bool bMoving;

    public OnMoveDelegate? onMoveCB;
    public OnArriveDelegate? onArriveCB;
    public OnTurningDelegate? onTurningCB;
    public OnCantMoveDelegate? onCantMoveCB;

    NavAgent? _agent;
    bool bSeekingAnotherWay;

    public override void OnTrigger(MonsterSprite actor)
    {
        // Bosses and heroes are exempt, and so is an actor with bTriggeredNature set, which
        // Tornado does when it catches one.
        if (actor.isValid && actor.isActionable && !actor.bTriggeredNature && !actor.dataobj.isBoss(bIncludeHero: true))
            process(actor);
    }

    public abstract void process(MonsterSprite ms);

    public virtual void periodCall(float interval)
    {
        // Zero and below are not counted down, which lets -1 last for ever and makes the end come
        // once. With 1 left and an interval of 0.4 the values are 0.6, 0.2 and -0.2: the third
        // call destroys, and later ones return here.
        if (lifeTime <= 0)
            return;

        lifeTime -= interval;
        if (lifeTime <= 0)
            destroySelf(REMOVAL_DELAY);
    }

    public virtual void fadeOut()
    {
        Props.fade(node, FADE_DURATION);
        after(FADE_DURATION, () => destroySelf(REMOVAL_DELAY));
    }

    public virtual void destroySelf(float delay)
    {
        // Whoever was caught in the last moment would never be let go.
        setTriggerFlag(false);
        after(
            delay,
            () =>
            {
                // The scene may be gone once the delay has passed; the node is destroyed all the
                // same.
                scene.alive()?.removeNatureObject(this);
                node.destroy();
            }
        );
    }

    public virtual void setSpeed(float speed) => _agent.alive()?.maxSpeed = speed;

    /// <summary>Stands the object on the point.</summary>
    public virtual void setPosition(Vector2 pos)
    {
        // position is the middle of the object: with a height of 1.1 it lies 0.55 above pos.
        position = pos + Vector2.up * getSize().y / 2;
        initSortingOrder();
    }

    public virtual void moveRandom(float maxDistance)
    {
        if (isValid && bShouldMoveRandom)
            moveTo(getCenterBottomPos() + MyUtils.randomOffset(maxDistance));
    }

    public virtual bool moveTo(Vector2 endPos)
    {
        // Without a NavAgent, as in PoisonPool, the object stays where it is.
        if (!isValid || _agent == null)
            return false;

        _agent.stop();
        // A refused destination leaves orgTargetPos as it was, so resumeMove still aims at the
        // last one accepted.
        if (!_agent.setDestination(endPos))
            return false;

        (orgTargetPos, bMoving) = (endPos, true);
        return true;
    }

    public virtual void onMove() => onMoveCB?.Invoke(this);

    public virtual void onTurning(Vector2 pos) => onTurningCB?.Invoke(this);

    public virtual void onArrive()
    {
        bMoving = false;
        initSortingOrder();
        onArriveCB?.Invoke(this);
    }

    public virtual void onCantMove()
    {
        MyUtils.log("can't move...");
        stop();
        // The listener may ask for another way that is blocked too, and so on without end.
        if (bSeekingAnotherWay)
            return;

        bSeekingAnotherWay = true;
        onCantMoveCB?.Invoke(this);
        bSeekingAnotherWay = false;
    }

    /// <summary>
    /// Leaves orgTargetPos alone, which lets resume set off again after pause.
    /// </summary>
    public virtual void stop() => _agent.alive()?.stop();

    public virtual void resumeMove()
    {
        if (orgTargetPos is { } target)
            moveTo(target);
    }

    public virtual void pause() => stop();

    public virtual void resume() => resumeMove();

    protected static T create<T>(Type type)
        where T : NatureObject
    {
        // The enum name serves as the template name, so a new type needs a template registered
        // under exactly that name.
        var hazard = Props.create<T>(type.ToString());
        (hazard.type, hazard.scene) = (type, AdventureScene.instance);
        return hazard;
    }

    /// <summary>Throws the victim to the left or right, and a little up or down.</summary>
    protected static void throwAside(MonsterSprite ms, float distance) =>
        ms.jump(chance(50) ? distance : -distance, MyUtils.randomWithin(-distance / 2, distance / 2), 0.5f);

    /// <summary>Sets off in the direction of an actor, whether that is nearer or farther than the distance.</summary>
    protected bool moveTowards(MonsterSprite? refMonster, float distance)
    {
        if (!isVisible || refMonster == null)
            return false;

        Vector2 start = getCenterBottomPos();
        // This reaches the subclass's override, so RollingRock and Tornado add their own steps to
        // the move.
        return moveTo(
            MyUtils.getPosWithAngleFromPos(start, MyUtils.getAngle(start, refMonster.getFootPos()), distance)
        );
    }

    protected void addVictim(MonsterSprite ms)
    {
        // If a victim were listed twice, Tornado would shift it twice whenever it carries its
        // victims.
        if (!victims.Contains(ms))
            victims.Add(ms);
    }

    protected override void onWake()
    {
        base.onWake();
        _agent = getComponent<NavAgent>();
        if (_agent != null)
        {
            // Takes back the half height that setPosition adds, so that the agent steers by the
            // foot of the object.
            _agent.offset = Vector2.down * getSize().y / 2;
            _agent.onStarted += onMove;
            _agent.onArrived += onArrive;
            _agent.onWayPoint += onTurning;
            _agent.onInvalid += onCantMove;
        }
        initSortingOrder();
    }
}
