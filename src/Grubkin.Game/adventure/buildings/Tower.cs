/*
 * Adds aiming and shooting to the ticks that a building already gets. Each periodCall first lets
 * the base age the tower, then either loads the bow for the current target or looks for a new one,
 * and finally turns the bow towards it. When the bow is loaded, shootBullet sends an arrow whose
 * hit callback, attemptHurtTarget, rolls for the hit and deals the damage.
 */
namespace Grubkin.Game;

/// <summary>A wooden tower whose crossbow shoots at the nearest enemy.</summary>
public sealed class Tower : Building
{
    public const float DETECT_ENEMY_RANGE = 5;
    public const float SHOOTING_INTERVAL = 0.5f;

    const int HP_PER_LEVEL = 2;
    const float WORKING_DURATION = 30;
    const int HIT_CHANCE = 70;
    const float BOW_SPAN = 1.1f;
    const float AIM_SHORT = 0.2f;

    public Node platform = null!;
    public Node bow = null!;
    public Node shootPoint = null!;
    public MonsterSprite? target;
    public bool bFaceRight;

    Vector2 bowPos;
    float shootingElapsedTime;

    /// <summary>
    /// Gives a new list and leaves the given one alone. A monster at exactly the range still
    /// counts.
    /// </summary>
    public static List<MonsterSprite> getAttackableTargetsWithinFromList(
        List<MonsterSprite> list,
        Vector2 refPos,
        float range
    ) => list.FindAll(ms => ms != null && ms.isAttackable && Vector2.distance(ms.position, refPos) <= range);

    /// <summary>
    /// The level is read once, on waking, so a later level-up does not change the hit points, while
    /// decideDamage reads it afresh for each hit.
    /// </summary>
    public override void initHp() => hp = HP_PER_LEVEL * GameData.instance.getPlayerLevel();

    public override Dictionary<ItemMaterial.Kind, int> getReqMaterails() =>
        new()
        {
            [ItemMaterial.Kind.Wood] = 10,
            [ItemMaterial.Kind.Ore] = 2,
            [ItemMaterial.Kind.Herb] = 4,
        };

    public override void showGrowlMessage()
    {
        var cost = getReqMaterails();
        string message = MyUtils.getString(
            "S_GROWL_BUILDING_TOWER_REQ_MATERIALS",
            cost[ItemMaterial.Kind.Wood],
            cost[ItemMaterial.Kind.Ore],
            cost[ItemMaterial.Kind.Herb]
        );
        scene.alive()?.growl(message);
    }

    public override float getWorkingDuration() => WORKING_DURATION;

    public override Node getPrimaryObject() => platform;

    public override Color getTempColor() => BLUEPRINT;

    public override Color getPresentColor() => Color.white;

    public override bool periodCall(float interval)
    {
        if (!base.periodCall(interval))
            return false;

        // A target is kept for as long as it can be attacked; its distance is measured only when
        // it is picked.
        if (target != null && target.isAttackable)
            reload(interval);
        else
            target = detectEnemy();

        if (target != null)
            changeDirection(target.position.x > position.x);
        return true;
    }

    public MonsterSprite? detectEnemy() =>
        isValid && scene != null
            ? getClosestTargetFromList(getAttackableTargetsWithinFromList(scene.enemies, position, DETECT_ENEMY_RANGE))
            : null;

    /// <summary>
    /// An empty list gives null, and of two equally near monsters the earlier in the list wins.
    /// </summary>
    public MonsterSprite? getClosestTargetFromList(List<MonsterSprite> list) =>
        list.MinBy(ms => Vector2.distance(ms.position, position));

    public void changeDirection(bool bRight)
    {
        if (!isValid || bFaceRight == bRight)
            return;

        bFaceRight = bow.bTurned = bRight;
        // The bow sits off centre, so turning it also mirrors its x: -0.125 facing left becomes
        // 0.125 facing right.
        bow.localPosition = bowPos.withX(bRight ? -bowPos.x : bowPos.x);
    }

    /// <summary>
    /// The shoot point stays at x -0.55, the left end of the bow. Facing right adds the span of
    /// 1.1, which gives 0.55, the other end.
    /// </summary>
    public Vector2 getShootPos() => shootPoint.position + Vector2.right * (bFaceRight ? BOW_SPAN : 0);

    public Bullet? shootBullet(MonsterSprite? enemy)
    {
        if (enemy == null || !enemy.isAttackable)
            return null;

        Vector2 start = getShootPos();
        Vector2 aim = enemy.getHitPos();
        // Stops the arrow 0.2 short of the hit position, on the tower's side. Shot from x 5 at x 8
        // it aims at 7.8, and at x 2 it aims at 2.2.
        aim.x += aim.x < start.x ? AIM_SHORT : -AIM_SHORT;
        Bullet? arrow = Bullet.getInstance(
            Bullet.Type.Arrow,
            start,
            aim,
            node,
            enemy,
            hit => attemptHurtTarget(hit.target)
        );
        arrow.alive()?.playSoundEffect();
        return arrow;
    }

    public int decideDamage() => GameData.instance.getPlayerLevel();

    public void attemptHurtTarget(MonsterSprite? ms)
    {
        if (ms == null || !chance(HIT_CHANCE))
            return;

        // A negative resistance counts as zero, so it cannot raise the damage.
        int resistance = Math.Max(0, Monster.calculatePhysicalResist(ms.dataobj.getActualAC()));
        ms.hurt(Harm.resisted(decideDamage(), resistance), 0, null, false, false);
    }

    protected override Node[] layers => [node, platform, bow];

    protected override void onWake()
    {
        base.onWake();
        shootPoint.setActive(false);
        // Has to be noted before the first turn, since changeDirection works out both sides from
        // it.
        bowPos = bow.localPosition;
    }

    void reload(float interval)
    {
        // Grows only on ticks with a target and is cleared only by a shot, so time loaded for one
        // target carries over to the next.
        shootingElapsedTime += interval;
        if (shootingElapsedTime < SHOOTING_INTERVAL)
            return;

        shootBullet(target);
        shootingElapsedTime = 0;
    }

    [Template(nameof(Type.Tower))]
    static Node build()
    {
        var tower = new Tower { type = Type.Tower, clickableObj = new() };
        return buildFooting("tower_legs", (1.1f, 0.4f))
            .add(
                Props.picture("tower_platform").with(tower.clickableObj).keep(out tower.platform),
                Props.picture("tower_bow").placedAt(-0.125f, 0.875f).keep(out tower.bow),
                new Node("Shoot Point").placedAt(-BOW_SPAN / 2, 0.875f).keep(out tower.shootPoint)
            )
            .with(tower);
    }
}
