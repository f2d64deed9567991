/*
 * Catches actors, moves them along with the funnel and throws them out hurt. process adds an actor
 * to victims, carryVictims shifts them all by the way gone since lastPos, and periodCall counts
 * each one's whirling time until release lets it go. Wandering also starts in periodCall, once a
 * second. destroySelf releases the visible victims before the base class takes the tornado away.
 */
namespace Grubkin.Game;

/// <summary>A whirlwind that sweeps actors up, carries them along and throws them out. Some monsters can cast one.</summary>
public sealed class Tornado : NatureObject
{
    public const float PERIOD_CALL_INTERVAL = 1;
    public const float MIN_DMG_FACTOR = 0.1f;
    public const float MAX_DMG_FACTOR = 0.2f;
    public const float MOVE_DISTANCE = 8;
    public const float SET_MONSTER_POS_OFFSET_Y = 0.2f;

    const float WANDER_DISTANCE = 0.5f;
    const float WHIRL_DURATION = 3;
    const float THROW_DISTANCE = 2.5f;

    public Node body = null!;
    public Node ground = null!;

    /// <summary>While it is 0, the next victim to be thrown out sets it for all.</summary>
    public int damage;

    float moveElpasedTime;
    Vector2 lastPos;

    public static Tornado getInstance() => create<Tornado>(Type.Tornado);

    public void assignDamage(int value) => damage = value;

    /// <summary>
    /// Measures the funnel alone, so the dust does not count in the half height used for placing.
    /// </summary>
    public override Vector2 getSize() => MyUtils.getBoundarySize(body);

    public override void setSortingOrder(int z)
    {
        MyUtils.setSortingOrder(body, z);
        MyUtils.setSortingOrder(ground, z + 1);
    }

    public bool moveTo(MonsterSprite? refMonster) => moveTowards(refMonster, MOVE_DISTANCE);

    public override bool moveTo(Vector2 endPos)
    {
        carryVictims();
        return base.moveTo(endPos);
    }

    public override void process(MonsterSprite ms)
    {
        // A victim already whirling is turned away, or each new trigger would put it back at the
        // foot of the funnel.
        if (!ms.isValid || !ms.isAttackable || victims.Contains(ms))
            return;

        // Brings lastPos up to date before the newcomer is placed; otherwise the next carry would
        // also shift it by a way gone before it was caught.
        carryVictims();
        ms.setFootPos(getCenterBottomPos() + MyUtils.randomOffset(0.1f) + Vector2.up * SET_MONSTER_POS_OFFSET_Y);
        ms.bTriggeredNature = true;
        ms.whirl();
        SoundManager.playWithCheck("tornado", 1, 0.1f);
        addVictim(ms);
    }

    public override void periodCall(float interval)
    {
        base.periodCall(interval);
        moveElpasedTime += interval;
        if (moveElpasedTime >= PERIOD_CALL_INTERVAL)
        {
            moveRandom(WANDER_DISTANCE);
            // Keeps the excess: with an interval of 0.4 the move comes at 1.2, and 0.2 counts
            // towards the next.
            moveElpasedTime -= PERIOD_CALL_INTERVAL;
        }

        // Most of the time nobody whirls, and the copy of none would be made for nothing.
        if (victims.Count == 0)
            return;
        // release removes from victims, so the loop has to run over a copy. Hidden victims are
        // left out, and their time stands still.
        foreach (MonsterSprite victim in presentVictims())
        {
            victim.elapsedWhirlingTime += interval;
            if (victim.elapsedWhirlingTime > WHIRL_DURATION)
                release(victim);
        }
    }

    public void release(MonsterSprite ms)
    {
        if (!ms.isValid)
            return;

        victims.Remove(ms);
        ms.stopWhirl();
        throwAside(ms, THROW_DISTANCE);
        // The first victim's share of health becomes the damage for the later ones too: if it
        // comes to 30, they are all hurt with 30. A positive value from assignDamage skips this.
        if (damage <= 0)
            damage = Harm.shareOfHealth(ms, MIN_DMG_FACTOR, MAX_DMG_FACTOR);
        ms.hurtByNature(damage, Harm.RESPITE);
        SoundManager.playWithCheck("hit2", 1, 0.1f);
    }

    public void releaseAll() => presentVictims().ForEach(release);

    public override void destroySelf(float delay)
    {
        // Victims are let go at once, not after the delay, while the tornado still exists to throw
        // them.
        releaseAll();
        base.destroySelf(delay);
    }

    // In every frame, so that the victims do not trail behind the funnel.
    protected override void onLateFrame() => carryVictims();

    List<MonsterSprite> presentVictims() => victims.FindAll(victim => victim.isVisible);

    void carryVictims()
    {
        // Several callers may come in one frame; once lastPos has caught up, the further calls do
        // nothing.
        if (position == lastPos)
            return;

        foreach (MonsterSprite victim in victims)
            victim.alive()?.position += position - lastPos;
        // Must follow the loop, which needs the old value. From (2, 1) to (2.1, 1) each living
        // victim moves 0.1 to the right and keeps its place in the funnel.
        lastPos = position;
        initSortingOrder();
    }

    [Template(nameof(Type.Tornado))]
    static Node build()
    {
        var tornado = new Tornado { triggerType = TriggerType.Monster, detectDistance = 0.6f };
        return new Node()
            .add(
                Props.picture("tornado", 0.06f).keep(out tornado.body),
                Props.picture("tornado_dust", 0.06f).placedAt(0, -0.95f).keep(out tornado.ground)
            )
            .with(Props.sensor((1, 0.8f), -0.95f))
            .with(new NavAgent { maxSpeed = 0.6f })
            .with(tornado);
    }
}
