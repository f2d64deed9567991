/*
 * Warns with a mark on the ground, then burns whoever of the player's side is still near it.
 * getInstance starts the countdown at once, and the inherited counting stands still while the
 * scene is paused. When the time is up, finish shows the column, does the harm halfway through the
 * eruption and waits out the rest, after which BlastHazard destroys the node.
 */
namespace Grubkin.Game;

/// <summary>A mark on the ground from which, after fair warning, a pillar of flame shoots up. Its origin is the mark.</summary>
public sealed class FireColumn : BlastHazard
{
    public const float PERIOD_CALL_INTERVAL = 0.1f;
    public const float DEFAULT_REMAIN_TIME = 2;
    public const float MIN_DMG_FACTOR = 0.2f;
    public const float MAX_DMG_FACTOR = 0.4f;

    const string TEMPLATE = "FireColumn";
    const float RANGE = 0.5f;
    const float HALF_ERUPTION = 0.5f;
    const int PROMPT_SORTING_OFFSET = -100;

    public Node column = null!;
    public Node prompt = null!;

    Node flame = null!;
    Node embers = null!;

    public static FireColumn getInstance(Vector2 pos)
    {
        var fire = Props.create<FireColumn>(TEMPLATE, AdventureScene.instance.alive()?.getObjectLayer());
        fire.position = pos;
        fire.initSortingOrder();
        fire.startPeriodCall(PERIOD_CALL_INTERVAL);
        SoundManager.play("fire_prompt");
        return fire;
    }

    public override Vector2 getSize() => MyUtils.getBoundarySize(flame);

    /// <summary>
    /// Harm is measured from the mark itself, so the height and shape of the flame have no
    /// influence on who is hit.
    /// </summary>
    public override Vector2 getCenterBottomPos() => position;

    public override int getSortingOrder() => MyUtils.getSortingOrder(flame);

    public override void setSortingOrder(int z)
    {
        // At z = 500 the flame gets 500, the embers 501 and the mark 400, which keeps the mark
        // under things drawn at about the flame's level.
        MyUtils.setSortingOrder(flame, z);
        MyUtils.setSortingOrder(embers, z + 1);
        MyUtils.setSortingOrder(prompt, z + PROMPT_SORTING_OFFSET);
    }

    public void hurtMonsters()
    {
        if (scene == null)
            return;

        // Who is in range is decided now, not when the column appears, so a victim can still step
        // out during the first half second. One with 100 maximum health loses 20 to 40 before fire
        // resistance.
        foreach (MonsterSprite victim in Harm.partyWithin(scene, getCenterBottomPos(), RANGE))
        {
            victim.hurtByNature(Harm.burn(victim, MIN_DMG_FACTOR, MAX_DMG_FACTOR), Harm.RESPITE);
            SoundManager.play("attack_punch");
        }
    }

    protected override IEnumerable<Wait> finish()
    {
        column.setActive(true);
        yield return Wait.seconds(HALF_ERUPTION);
        hurtMonsters();
        SoundManager.play("flame");
        yield return Wait.seconds(HALF_ERUPTION);
    }

    [Template(TEMPLATE)]
    static Node build()
    {
        var fire = new FireColumn { remainTime = DEFAULT_REMAIN_TIME };
        fire.column = new Node("Column").add(
            Flipbook.buildOnce("fire_pillar", 0.085f).named("fire_column_1").keep(out fire.flame),
            Props.picture("fire_embers", 0.08f).named("fire_column_2").keep(out fire.embers)
        );
        // Hidden from the start, so that only the mark is seen until finish switches the column
        // on.
        fire.column.setActive(false);
        return new Node(TEMPLATE).add(fire.column, Props.picture("fire_mark", 0.1f).keep(out fire.prompt)).with(fire);
    }
}
