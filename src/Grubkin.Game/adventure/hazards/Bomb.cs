/*
 * Runs a bomb from its throw to its explosion. getInstance places it and, with bJump, sends it to
 * endPos; afterJump then fills up the time and starts the countdown inherited from BlastHazard.
 * Each counted step shortens the visible fuse and moves the spark down it, and finish sets off the
 * blast before the base class destroys the node. Without bJump, getInstance starts no countdown,
 * and endPos goes unused.
 */
namespace Grubkin.Game;

/// <summary>A bomber's bomb. Its fuse is lit when it lands.</summary>
public sealed class Bomb : BlastHazard
{
    public const float PERIOD_CALL_INTERVAL = 0.1f;
    public const float DEFAULT_REMAIN_TIME = 3;
    public const float MAX_MASK_SIZE_Y = 0.2f;
    public const float MIN_DMG_FACTOR = 0.2f;
    public const float MAX_DMG_FACTOR = 0.4f;

    const string TEMPLATE = "Bomb";
    /// <summary>
    /// Slightly more than a sixth, so that a full share divided by it stays just under 6 and is cut
    /// to 5, which picks the first of the six points.
    /// </summary>
    const float FUSE_SHARE_PER_POINT = 0.16667f;
    const float FUSE_BASE = 0.38f;

    public Node image = null!;

    /// <summary>The fuse.</summary>
    public Node trigger = null!;
    public Node spark = null!;
    public SpriteMask mask = null!;

    /// <summary>The points of the fuse, from its tip down.</summary>
    public Vector2[] sparkAxis = [(0.12f, 0.58f), (0.08f, 0.55f), (0.04f, 0.52f), (0, 0.48f), (0, 0.44f), (0, 0.4f)];

    /// <summary>A small bomb hurts less.</summary>
    public float sizeFactor = 1;

    public static Bomb getInstance(
        Vector2 startPos,
        Vector2 endPos,
        float sizeFactor,
        bool bJump,
        bool bPlaySoundEffect
    )
    {
        var bomb = Props.create<Bomb>(TEMPLATE, AdventureScene.instance.alive()?.getObjectLayer());
        bomb.sizeFactor = sizeFactor;
        bomb.node.localScale = Vector2.one * sizeFactor;
        bomb.position = startPos;
        bomb.initSortingOrder();
        if (bJump)
            bomb.jumpTo(endPos, 1);
        if (bPlaySoundEffect)
            SoundManager.playJump();
        return bomb;
    }

    public override Vector2 getSize() => MyUtils.getBoundarySize(image);

    public override int getSortingOrder() => MyUtils.getSortingOrder(image);

    public override void setSortingOrder(int z)
    {
        // Picture, fuse and spark take three neighbouring orders, so the spark is drawn over the
        // fuse and the fuse over the bomb.
        MyUtils.setSortingOrder(image, z);
        MyUtils.setSortingOrder(trigger, z + 1);
        MyUtils.setSortingOrder(spark, z + 2);
    }

    public override void afterJump()
    {
        base.afterJump();
        initSortingOrder();
        remainTime = DEFAULT_REMAIN_TIME;
        startPeriodCall(PERIOD_CALL_INTERVAL);
        SoundManager.playWithCheck("bomb_trigger", 1, 0.1f);
    }

    public void explode()
    {
        HazardEffects.explode(this);
        SoundManager.play("explosion");
        // With 100 maximum health and a sizeFactor of 0.5, a victim loses 10 to 20 before its fire
        // resistance is applied.
        if (scene != null)
            Harm.blast(scene, getCenterBottomPos(), ms => Harm.burn(ms, MIN_DMG_FACTOR, MAX_DMG_FACTOR, sizeFactor));
    }

    protected override void onCounted()
    {
        // With 1.5 seconds left the share is 0.5: the mask is 0.1 high, the division is cut to 2,
        // and index 5 - 2 = 3 puts the spark at (0, 0.48). The clamp to 0 covers a last step that
        // overshoots the end.
        float share = Math.Max(0, remainTime / DEFAULT_REMAIN_TIME);
        mask.size = (1, share * MAX_MASK_SIZE_Y);
        spark.localPosition = sparkAxis[Math.Max(0, sparkAxis.Length - 1 - (int)(share / FUSE_SHARE_PER_POINT))];
    }

    protected override IEnumerable<Wait> finish()
    {
        explode();
        yield return Wait.seconds(0.1f);
    }

    [Template(TEMPLATE)]
    static Node build()
    {
        // The pivot is at the mask's bottom edge, so the fuse shortens from the top. That edge
        // sits at 0.38, and the full 0.2 brings the top to 0.58, the height of the first spark
        // point.
        var bomb = new Bomb
        {
            remainTime = DEFAULT_REMAIN_TIME,
            mask = new() { size = (1, MAX_MASK_SIZE_Y), pivot = (0.5f, 0) },
        };
        return new Node(TEMPLATE)
            .add(
                Props.picture("lit_bomb", 0.2f).keep(out bomb.image),
                new Node("Mask")
                    .placedAt(0, FUSE_BASE)
                    .with(bomb.mask)
                    .add(Props.picture("bomb_fuse").keep(out bomb.trigger)),
                Props
                    .picture("bomb_spark", 0.06f)
                    .placedAt(bomb.sparkAxis[0].x, bomb.sparkAxis[0].y)
                    .keep(out bomb.spark)
            )
            .with(bomb);
    }
}
