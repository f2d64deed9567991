/*
 * Launches what a fighter sends out and ties its effect back to the sender. A bullet does its
 * damage later, through a callback run on its hit, while lightning hurts the target within the
 * call itself. shootMultiple spreads volleys over time as separate delayShoot routines, each of
 * which gathers its own foes and fires through the held weapon. Copies and tornadoes are made by
 * the scene.
 */
namespace Grubkin.Game;

// What a fighter sends out: shots, lightning, tornadoes and copies of itself.
public partial class MonsterSprite
{
    const float SHAFT_LENGTH = 0.2f;
    const float VOLLEY_INTERVAL = 0.1f;
    const float TORNADO_SPEED = 5;

    static readonly Vector2 STAFF_MUZZLE = new(0.19f, 0.21f);
    static readonly Vector2 STAFF_TIP = new(0.16f, 0.18f);

    public void createIllusions(int count, float hpFactor, int duration)
    {
        if (adventureScene != null)
            adventureScene.createIllusions(this, count, hpFactor, duration, null);
        else
            arenaScene.alive()?.createIllusions(this, count, hpFactor, duration);
    }

    public void castGhosts(int count, int duration) =>
        adventureScene.alive()?.createGhosts(this, [.. Enumerable.Repeat(this, count)], duration, false, null);

    public void createTornado(MonsterSprite? target, int damage, float duration)
    {
        if (adventureScene.alive()?.createTornado(position) is not { } tornado)
            return;

        (tornado.bShouldMoveRandom, tornado.lifeTime) = (false, duration);
        tornado.setTarget(bEnemy ? TriggerableObject.TriggerType.Monster : TriggerableObject.TriggerType.Human);
        tornado.setSpeed(TORNADO_SPEED);
        tornado.assignDamage(damage);
        // Without a target the tornado still has its damage and lifetime, but is given no course.
        if (target == null)
            return;

        // When the way is blocked, it turns to a random companion of the target, and failing that
        // makes for the target's own feet.
        tornado.onCantMoveCB = _ => seekAnother();
        tornado.moveTo(target);

        void seekAnother()
        {
            var other = getARandomTargetFromList(target.getFriendlyTargets(bExceptSelf: true, bIncludePlayer: false));
            if (other == null)
                logWarning("cannot find the other target!");
            // In a narrow place every full run ends in a wall, so it goes only as far as the target.
            if (!tornado.moveTo(other) && target != null)
                tornado.moveTo(target.getFootPos());
        }
    }

    /// <summary>
    /// Made at the first shot and then reused. The callback is bound to this actor, so a clone
    /// sharing it would deal its hits through the wrong fighter.
    /// </summary>
    [NotCloned]
    Bullet.onHitDelegate? hurtOnHit;

    public Bullet? shootBullet(Bullet.Type btype, MonsterSprite? target, WeaponSprite? ws, bool bPlaySoundEffect)
    {
        if (target == null || !target.isAttackable)
            return null;

        Vector2 start = ws != null ? ws.position : getHandPos();
        if (dataobj.weapon is { isStaff: true })
            start += STAFF_MUZZLE * (forward, 1);
        Vector2 end = target.getHitPos();
        // The aim is drawn back towards the shooter by the shaft's length: from x = 0, a hit point
        // at 3 becomes 2.8 and one at -3 becomes -2.8. The range test relies on the declared order
        // of the bullet types.
        if (btype is >= Bullet.Type.Arrow and <= Bullet.Type.IceArrow)
            end += (end.x < start.x ? SHAFT_LENGTH : -SHAFT_LENGTH, 0);

        var bullet = Bullet.getInstance(
            btype,
            start,
            end,
            node,
            target,
            hurtOnHit ??= hit => attemptHurtTarget(hit.target)
        );
        if (bPlaySoundEffect)
            bullet?.playSoundEffect();
        return bullet;
    }

    public void castLightning(MonsterSprite? target, WeaponSprite? ws)
    {
        if (target == null || !target.isAttackable)
            return;

        Vector2 start = ws != null ? ws.position + STAFF_TIP * (forward, 1) : getHandPos();
        magicSystem.alive()?.playLightningAnim(start, target.getHitPos());
        playSoundEffect("attack_lightning");
        attemptHurtTarget(target);
    }

    public void shootMultiple(int count, int targetNum, int tmpAttackRange)
    {
        for (int volley = 0; volley < count; volley++)
            startRoutine(delayShoot(targetNum, volley * VOLLEY_INTERVAL, tmpAttackRange));
    }

    public IEnumerator<Wait> delayShoot(int targetNum, float delayTime, int tmpAttackRange)
    {
        // Foes are gathered and shuffled before the wait but filtered after it, so those no longer
        // attackable by then drop out.
        var foes = getHostileTargets(bIncludePlayer: true);
        MyUtils.shuffle(foes);
        take();
        createHoldingWeapon();
        yield return Wait.seconds(delayTime);

        // A change of pose may have put the weapon away meanwhile.
        if ((getHoldingWeapon() ?? createHoldingWeapon()) is not { dataobj: Weapon weapon } held)
            yield break;

        (int ownRange, weapon.attackRange) = (weapon.attackRange, tmpAttackRange);
        foreach (var (shot, foe) in getTargetsAttackableFromList(foes).Take(targetNum).Index())
        {
            if (shot == 0)
                face(foe);
            held.shoot(foe, bPlaySoundEffect: shot == 0);
        }
        // The borrowed range lasts for the loop only. No yield may come between the swap and this
        // line, or an overlapping volley could save the borrowed range as the weapon's own.
        weapon.attackRange = ownRange;
    }
}
