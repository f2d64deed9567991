/*
 * Sends a spark wandering along one diagonal until it touches a monster of the player's side or
 * its time runs out. getInstance picks the diagonal and starts the crawl routine, which moves it a
 * step at each interval; OnTrigger deals the damage. Both ways end in destroySelf, which disarms
 * the spark before it fades.
 */
namespace Grubkin.Game;

/// <summary>A spark that crawls off along the ground, and strikes the first of the player's side that it meets.</summary>
public sealed class MyLightningBolt : TriggerableObject
{
    public const float PERIOD_CALL_INTERVAL = 0.2f;
    public const float DEFAULT_REMAIN_TIME = 5;
    public const float MOVE_DISTANCE_FACTOR = 0.2f;
    public const int SORTING_ORDER_OFFSET = -300;
    public const float MIN_DMG_FACTOR = 0.03f;
    public const float MAX_DMG_FACTOR = 0.05f;

    const string TEMPLATE = "MyLightningBolt";
    const string SOUND = "lightning_bolt";
    const float FADE_DURATION = 0.15f;

    public AdventureScene? scene;
    public float remainTime = DEFAULT_REMAIN_TIME;

    /// <summary>The diagonal along which it crawls.</summary>
    public Vector2 force;

    Routine? periodCallRoutine;

    public static MyLightningBolt getInstance(Vector2 pos)
    {
        var bolt = Props.create<MyLightningBolt>(TEMPLATE, AdventureScene.instance.alive()?.getObjectLayer());
        bolt.scene = AdventureScene.instance;
        bolt.position = pos + Vector2.up * bolt.getSize().y / 2;
        bolt.initSortingOrder(SORTING_ORDER_OFFSET);
        // Each sign is drawn separately, which gives four equally likely diagonals. The choice
        // holds for the spark's whole life.
        bolt.force = (chance(50) ? -1 : 1, chance(50) ? -1 : 1);
        bolt.startPeriodCall(PERIOD_CALL_INTERVAL);
        return bolt;
    }

    public void startPeriodCall(float interval)
    {
        // An older crawl is stopped first; two at once would double the speed and use up the time
        // twice as fast.
        stopPeriodCall();
        periodCallRoutine = startRoutine(crawl(interval));
    }

    public void stopPeriodCall()
    {
        periodCallRoutine?.stop();
        periodCallRoutine = null;
    }

    public void moveTo(Vector2 endPos)
    {
        if (getComponent<NavAgent>() is not NavAgent agent)
        {
            MyUtils.logError($"{node} has no agent to crawl with!");
            return;
        }
        // The old path is dropped before the new goal is set. Without an agent the spark stays
        // where it is and only an error is logged.
        agent.stop();
        agent.setDestination(endPos);
    }

    public override void OnTrigger(MonsterSprite actor)
    {
        // One that cannot be attacked takes no damage but still uses up the spark. Otherwise 100
        // maximum health means a loss of 3 to 5 before lightning resistance.
        if (actor.isAttackable)
        {
            int damage = Harm.shareOfHealth(actor, MIN_DMG_FACTOR, MAX_DMG_FACTOR);
            actor.hurt(0, Harm.resisted(damage, actor.dataobj.getActualLightningResist()), null, false, false);
            SoundManager.playWithCheck(SOUND, 1, 0.1f);
        }
        SoundManager.play(SOUND);
        destroySelf();
    }

    IEnumerator<Wait> crawl(float interval)
    {
        while (true)
        {
            yield return Wait.seconds(interval);
            // Outside an adventure too it has to run out.
            if (scene != null && scene.isPaused())
                continue;
            if (remainTime <= 0)
                break;

            remainTime -= interval;
            // Only one axis moves in each step: a force of (1, -1) gives either (0.2, 0) or (0,
            // -0.2). The path is thus a random staircase, about 25 steps and 5 units long in the
            // default 5 seconds.
            position += (chance(50) ? force.withY(0) : force.withX(0)) * MOVE_DISTANCE_FACTOR;
        }
        destroySelf();
    }

    void destroySelf()
    {
        // The trigger goes off first, so that nobody is struck during the 0.15 seconds of fading,
        // and stopping the routines keeps the spark from crawling on meanwhile.
        setTriggerFlag(false);
        stopAllRoutines();
        Props.fadeAndDestroy(node, FADE_DURATION);
    }

    [Template(TEMPLATE)]
    static Node build() =>
        Props
            .picture("crawling_bolt", 0.06f)
            .with(Props.sensor((0.5f, 0.4f), -0.15f))
            .with(new NavAgent())
            .with(new MyLightningBolt { triggerType = TriggerType.Monster, detectDistance = 0.25f });
}
