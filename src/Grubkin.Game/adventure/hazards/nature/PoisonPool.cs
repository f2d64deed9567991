/*
 * Keeps a still puddle that poisons actors and sends up bubbles. A trigger leads through the base
 * class's OnTrigger to process, while periodCall runs down the lifetime and then rolls for a
 * bubble inside the shore's polygon. The template has no NavAgent, so the base class refuses its
 * moves.
 */
namespace Grubkin.Game;

/// <summary>A bubbling puddle that poisons whoever wades through it.</summary>
public sealed class PoisonPool : NatureObject
{
    public const float CREATRE_BUBBLE_INTERVAL = 0.3f;
    public const int CREATE_BUBBLE_CHANCE = 40;

    const int DEFAULT_POISON_DURATION = -1;

    static readonly Vector2[] SHORE =
    [
        (-0.85f, 0),
        (-0.5f, -0.38f),
        (0.5f, -0.38f),
        (0.85f, 0),
        (0.5f, 0.35f),
        (-0.5f, 0.35f),
    ];

    public Node body = null!;

    float createBubbleElapsedTime;

    public static PoisonPool getInstance() => create<PoisonPool>(Type.PoisonPool);

    /// <summary>
    /// z is ignored: the puddle keeps one fixed order among the ground details.
    /// </summary>
    public override void setSortingOrder(int z) => MyUtils.setSortingOrder(body, SortingOrders.GROUND_DETAIL);

    /// <summary>
    /// Adds no half height as the base class does, so the middle of the puddle lies on the point
    /// itself.
    /// </summary>
    public override void setPosition(Vector2 pos) => position = pos;

    public override void periodCall(float interval)
    {
        base.periodCall(interval);
        createBubbleElapsedTime += interval;
        if (createBubbleElapsedTime < CREATRE_BUBBLE_INTERVAL)
            return;

        // The excess is dropped: with an interval of 0.2 the roll comes at 0.4, and the count
        // starts from 0 again.
        createBubbleElapsedTime = 0;
        if (chance(CREATE_BUBBLE_CHANCE))
            createBubble(MyUtils.getRandomPosWithinPolygon(node));
    }

    public Node createBubble(Vector2 pos)
    {
        Node bubble = MyUtils.loadTemplate(HazardEffects.BUBBLE)!.instantiate(node).named(HazardEffects.BUBBLE);
        bubble.position = pos;
        MyUtils.setSortingOrder(bubble, SortingOrders.GROUND_TOP);
        return bubble;
    }

    public override void process(MonsterSprite ms)
    {
        if (!ms.isValid || !ms.isAttackable)
            return;

        // Asked before poison is called, so that the sound is tried only for an actor who was not
        // yet poisoned.
        if (!ms.isPoisoned)
            SoundManager.playWithCheck("poisoned", 1, 0.1f);
        ms.poison(DEFAULT_POISON_DURATION);
        addVictim(ms);
    }

    [Template(nameof(Type.PoisonPool))]
    static Node build()
    {
        // The distance of 0.85 is how far the shore's left and right corners lie from the middle.
        var pool = new PoisonPool { triggerType = TriggerType.Monster, detectDistance = 0.85f };
        return new Node()
            .add(Props.picture("poison_pool", 0.25f).keep(out pool.body))
            .with(
                new PolygonCollider
                {
                    points = SHORE,
                    bTrigger = true,
                    bPickable = false,
                }
            )
            .with(pool);
    }
}
