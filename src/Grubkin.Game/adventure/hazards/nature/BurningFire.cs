/*
 * Runs a flame that makes one roll about every three seconds: to die, to spread or to move.
 * periodCall gathers the time, and the age in elpasedTime raises the chance to die. spread hands
 * that age on, so a new flame starts as old as the one it came from. Moving is a plain change of
 * position, since the template has no NavAgent. Actors reach process through OnTrigger in the base
 * class.
 */
namespace Grubkin.Game;

/// <summary>A flame left by lightning. Now and then it jumps or spreads, and the older it is the sooner it dies.</summary>
public sealed class BurningFire : NatureObject
{
    public const float PERIOD_CALL_INTERVAL = 3;
    public const float MIN_DMG_FACTOR = 0.05f;
    public const float MAX_DMG_FACTOR = 0.1f;
    public const int BASIC_DISAPPEAR_CHANCE = 10;
    public const int REPRODUCE_CHANCE = 20;
    public const float OFFSET_DISTANCE = 0.4f;

    const float SPREAD_DELAY = 0.07f;

    public Node shadow = null!;

    /// <summary>How long this fire, and those it came from, have burned.</summary>
    public float elpasedTime;

    float periodCallElaspedTime;

    public static BurningFire getInstance(float aElpasedTime)
    {
        var fire = create<BurningFire>(Type.BurningFire);
        fire.elpasedTime = aElpasedTime;
        return fire;
    }

    public override void setSortingOrder(int z)
    {
        base.setSortingOrder(z);
        MyUtils.setSortingOrder(shadow, z - 1);
    }

    public override void periodCall(float interval)
    {
        base.periodCall(interval);
        elpasedTime += interval;
        periodCallElaspedTime += interval;
        if (periodCallElaspedTime < PERIOD_CALL_INTERVAL)
            return;

        periodCallElaspedTime = 0;
        int roll = MyUtils.randomInt(100);
        // Age moves the line between dying and spreading, while the upper end of spreading stays
        // at 30. At an age of 30 seconds the line is 10 + 10 = 20: a roll below 20 dies, 20 to 29
        // spreads and the rest moves. From about 60 seconds the line reaches 30 and no roll
        // spreads any more.
        if (roll < MyUtils.round(elpasedTime / PERIOD_CALL_INTERVAL) + BASIC_DISAPPEAR_CHANCE)
            destroySelf(REMOVAL_DELAY);
        else if (roll < BASIC_DISAPPEAR_CHANCE + REPRODUCE_CHANCE)
            spread();
        else
            moveRandom(OFFSET_DISTANCE);
    }

    public Vector2 getNearbyRandomPos()
    {
        var offset = new Vector2(MyUtils.randomIntWithin(-1, 1), MyUtils.randomIntWithin(-1, 1)) * OFFSET_DISTANCE;
        // Both steps may come out as 0, and the fallback keeps the flame from staying where it is.
        return getCenterBottomPos() + (offset == Vector2.zero ? Vector2.right : offset);
    }

    public override void moveRandom(float maxDistance)
    {
        // Neither maxDistance nor bShouldMoveRandom counts here; the step comes from
        // getNearbyRandomPos.
        if (isValid)
            moveTo(getNearbyRandomPos());
    }

    public override bool moveTo(Vector2 endPos)
    {
        setPosition(endPos);
        return true;
    }

    public override void resumeMove() { }

    public override void process(MonsterSprite ms)
    {
        if (!ms.isValid || !ms.isAttackable)
            return;

        ms.hurtByNature(Harm.burn(ms, MIN_DMG_FACTOR, MAX_DMG_FACTOR), Harm.RESPITE);
        SoundManager.play("hit2");
        addVictim(ms);
    }

    void spread()
    {
        // The place and the age are read when the delay has passed, not when spread is called.
        if (scene != null && scene.isAbleToCreateNatureObjects())
            after(SPREAD_DELAY, () => scene.createBuringFire(getNearbyRandomPos(), elpasedTime));
    }

    [Template(nameof(Type.BurningFire))]
    static Node build()
    {
        var fire = new BurningFire { triggerType = TriggerType.Monster, detectDistance = 0.35f };
        // Neighbouring flames must not dance in step.
        return Props
            .picture("ground_fire", MyUtils.randomWithin(0.08f, 0.12f))
            .add(Props.picture("scorch_mark").placedAt(0, -0.4f).keep(out fire.shadow))
            .with(Props.sensor((0.5f, 0.4f), -0.35f))
            .with(fire);
    }
}
