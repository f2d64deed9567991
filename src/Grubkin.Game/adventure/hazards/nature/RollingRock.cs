namespace Grubkin.Game;

/// <summary>A boulder that rolls at the player and bowls over whoever is in its way.</summary>
public sealed class RollingRock : NatureObject
{
    public const float MIN_DMG_FACTOR = 0.1f;
    public const float MAX_DMG_FACTOR = 0.2f;
    public const float MOVE_DISTANCE = 8;
    public const int STUN_DURATION = 3;

    const float KNOCK_DISTANCE = 0.5f;
    const float REST_DURATION = 0.5f;
    const int SHADOW_SORTING_OFFSET = -100;
    const float DIAMETER = 1.1f;

    public Node body = null!;
    public Node shadow = null!;

    MyRotater rotater => body.require<MyRotater>();

    public static RollingRock getInstance() => create<RollingRock>(Type.RollingRock);

    // The bounds of the picture swell as it turns.
    public override Vector2 getSize() => Vector2.one * DIAMETER;

    public override void setSortingOrder(int z)
    {
        MyUtils.setSortingOrder(body, z);
        MyUtils.setSortingOrder(shadow, z + SHADOW_SORTING_OFFSET);
    }

    public bool moveTo(MonsterSprite? refMonster) => moveTowards(refMonster, MOVE_DISTANCE);

    public override bool moveTo(Vector2 endPos)
    {
        // A floor is no wider than the roll is long, so most rolls end at a wall.
        if (!base.moveTo(NavMap.nearestWalkable(endPos)))
            return false;

        rotater.bClockwise = endPos.x > position.x;
        rotater.resume();
        rotater.begin();
        SoundManager.play("rolling_rock2");
        return true;
    }

    public override void process(MonsterSprite ms)
    {
        if (!ms.isValid || !ms.isAttackable)
            return;

        throwAside(ms, KNOCK_DISTANCE);
        ms.hurtByNature(Harm.shareOfHealth(ms, MIN_DMG_FACTOR, MAX_DMG_FACTOR), Harm.RESPITE);
        SoundManager.play("hit2");
        ms.stun(STUN_DURATION);
        addVictim(ms);
    }

    public override void onArrive() => comeToRest();

    // A rock with nowhere to go would lie in the way for ever.
    public override void onCantMove()
    {
        base.onCantMove();
        comeToRest();
    }

    public override void stop()
    {
        base.stop();
        rotater.stop();
    }

    protected override void onLateFrame() => initSortingOrder();

    void comeToRest()
    {
        rotater.stop();
        after(REST_DURATION, fadeOut);
    }

    [Template(nameof(Type.RollingRock))]
    static Node build()
    {
        var rock = new RollingRock { triggerType = TriggerType.Monster, detectDistance = 0.6f };
        return new Node()
            .add(
                Props.picture("boulder").with(new MyRotater { speed = 10, bStopped = true }).keep(out rock.body),
                Props.picture("boulder_shadow").placedAt(0, -0.48f).keep(out rock.shadow)
            )
            .with(Props.sensor((1, 0.8f), -0.4f))
            .with(new NavAgent { maxSpeed = 3 })
            .with(rock);
    }
}
