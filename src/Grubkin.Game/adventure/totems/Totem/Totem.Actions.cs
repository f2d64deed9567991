/*
 * Carries out one action of a totem each time process is called, on landing and then once an
 * interval. The kind decides whether it shoots the nearest enemy, drops a meteor, stuns or slows
 * enemies, or strengthens and restores friends. Targets are gathered anew from the scene's lists
 * for each action, by distance from the totem. Strength comes from getEffectValue, while arrows
 * and meteors do their damage later, in a callback on impact.
 */
namespace Grubkin.Game;

// What each kind does, and to whom.
public sealed partial class Totem
{
    /// <summary>Longer than the interval, so that the effect never lapses on someone who stays in reach.</summary>
    const int EFFECT_TICKS = 2;
    const float SPARKLE_LIFT = 0.2f;
    const float SPARKLE_OVERLAP = 0.1f;
    const float ARROW_STICKS_OUT = 0.2f;
    const float METEOR_RANGE = 1;
    const int METEOR_MAX_TARGETS = 10;
    const int METEOR_SORTING_OFFSET = 10;

    public void process()
    {
        switch (type)
        {
            case Type.Shooting:
                shoot(detectEnemy());
                break;
            case Type.Meteor:
                castMeteor();
                break;
            case Type.Trap:
                snareEnemies();
                break;
            case Type.Slow:
                // Slow takes all enemies in range, whereas Trap and Shooting keep to those that
                // are attackable.
                affectMonsters(getEnemies(EFFECT_RANGE), Effect.Type.Slow, EFFECT_TICKS, getEffectValue());
                break;
            case Type.CriticalHitUp:
                strengthenFriends(Effect.Type.CriticalHitUp);
                break;
            case Type.AttackSpeedUp:
                strengthenFriends(Effect.Type.AttackSpeedUp);
                break;
            case Type.DodgeUp:
                strengthenFriends(Effect.Type.DodgeUp);
                break;
            case Type.ArmorClassUp:
                strengthenFriends(Effect.Type.ArmorClassUp);
                break;
            case Type.Healing:
                restoreFriends((friend, points) => friend.increaseHp(points));
                break;
            case Type.RestoreMp:
                restoreFriends((friend, points) => friend.increaseMp(points));
                break;
        }
    }

    /// <summary>
    /// The player is not in scene.monsters, so a combined list is built when there is one; the
    /// scene's own list is never added to.
    /// </summary>
    public List<MonsterSprite> getFriends(float range) =>
        getTargetsWithin(scene.player != null ? [.. scene.monsters, scene.player] : scene.monsters, range);

    public List<MonsterSprite> getEnemies(float range) => getTargetsWithin(scene.enemies, range);

    public List<MonsterSprite> getTargetsWithin(List<MonsterSprite> list, float range) =>
        MonsterSprite.getTargetsWithinFromList(list, position, range);

    public List<MonsterSprite> getAttackableTargetsWithin(float range) =>
        getEnemies(range).FindAll(enemy => enemy.isAttackable);

    /// <summary>
    /// An invalid totem finds nobody, and shoot then does nothing with the null.
    /// </summary>
    public MonsterSprite? detectEnemy() =>
        isValid
            ? MonsterSprite.getClosestTargetFromList(getAttackableTargetsWithin(DETECT_ENEMY_RANGE), position)
            : null;

    public static void affectMonsters(List<MonsterSprite> list, Effect.Type effectType, int remainTime, int workPoints)
    {
        // Numbered after the dead are filtered out, so the sound comes once, from the first living
        // actor, even if the list opens with a dead one.
        foreach (var (i, actor) in living(list).Index())
            actor.affectEffect(effectType, remainTime, workPoints, bPlaySoundEffect: i == 0);
    }

    /// <summary>
    /// Returns null without a shot if there is no attackable target. The damage is worked out when
    /// the arrow arrives, not here.
    /// </summary>
    public Bullet? shoot(MonsterSprite? target)
    {
        if (target == null || !target.isAttackable)
            return null;

        var (from, to) = (shootPoint.position, target.getHitPos());
        // Ends the flight short of the hit point, on the side the arrow comes from: a shot from x
        // 0 to x 3 stops at 2.8, and one to x -3 stops at -2.8.
        to += (to.x < from.x ? ARROW_STICKS_OUT : -ARROW_STICKS_OUT, 0);
        var arrow = Bullet.getInstance(Bullet.Type.Arrow, from, to, node, target, _ => attemptHurtTarget(target));
        arrow.alive()?.playSoundEffect();
        return arrow;
    }

    public void attemptHurtTarget(MonsterSprite? ms)
    {
        if (ms == null)
            return;

        int damage = getEffectValue();
        int resist = Monster.calculatePhysicalResist(ms.dataobj.getActualAC());
        // A resistance of zero or less leaves the damage whole, so a poor armour class does not
        // raise it.
        if (resist > 0)
            damage = MyUtils.round(Monster.getResistFactor(resist) * damage);
        ms.hurt(damage, 0, attacker: null, bCritical: false, bReflection: false);
    }

    public void castMeteor()
    {
        // The last meteor lands when its totem has gone, so the impact must not depend on the totem.
        var (centre, power, enemies) = (position, getEffectValue(), scene.enemies);
        int order = getSortingOrder() + METEOR_SORTING_OFFSET;
        // The callback holds only local values and calls a static method. It keeps the list of
        // enemies rather than chosen victims, so whoever is near the centre at the moment of
        // impact is hit.
        scene.magicSystem.dropMeteor(centre, order, () => scorch(enemies, centre, power));
        SoundManager.play("meteor");
    }

    static void scorch(List<MonsterSprite> enemies, Vector2 centre, int power)
    {
        var near = MonsterSprite.getTargetsWithinFromList(enemies, centre, METEOR_RANGE);
        // Filtering comes before the limit, so enemies that cannot be attacked do not use up any
        // of the ten places.
        foreach (var victim in near.Where(enemy => enemy.isAttackable).Take(METEOR_MAX_TARGETS))
        {
            int damage = MyUtils.round(Monster.getResistFactor(victim.dataobj.r_fireResist) * power);
            victim.hurt(0, damage, attacker: null, bCritical: false, bReflection: false);
        }
    }

    /// <summary>
    /// Evaluated lazily: each actor is tested when its turn comes, not when the list is gathered.
    /// </summary>
    static IEnumerable<MonsterSprite> living(List<MonsterSprite> actors) =>
        actors.Where(actor => actor != null && actor.isAlive());

    void snareEnemies()
    {
        foreach (var enemy in getAttackableTargetsWithin(EFFECT_RANGE))
        {
            // Rolled for each enemy separately, with a value that runs from 2 at level 1 to 10 at
            // level 5.
            if (chance(getEffectValue()))
                enemy.stun();
        }
    }

    void strengthenFriends(Effect.Type effect) =>
        affectMonsters(getFriends(EFFECT_RANGE), effect, EFFECT_TICKS, getEffectValue());

    void restoreFriends(Action<MonsterSprite, int> restore)
    {
        // Slightly longer than the wait for the next action, so that the sparkles do not break off
        // between two: 1.1 seconds at level 1, about 0.34 at level 5.
        float duration = getProcessInterval() + SPARKLE_OVERLAP;
        foreach (var friend in living(getFriends(EFFECT_RANGE)))
        {
            restore(friend, getEffectValue());
            friend.createParticleEffect1(type.ToString(), 0, SPARKLE_LIFT, getParticleEffectColor(), duration);
        }
    }
}
