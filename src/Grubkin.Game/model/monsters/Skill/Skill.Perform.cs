/*
 * Carries out one use of a skill: perform sends it to the aura, active or special branch, then
 * restarts the cooldown. The helpers take the caster from ownerSprite, which perform sets first,
 * so they must not be called on their own. effectPoints serves in several roles: the strength of
 * an effect, a chance, or a percentage.
 */
namespace Grubkin.Game;

// Performing the active skills and the auras.
public sealed partial class Skill
{
    const int ILLUSION_COUNT = 3;
    const int CHARM_TRIES = 3;
    const float STOMP_JUMP_POWER = 0.2f;

    /// <summary>
    /// 50 points give 0.5; the float divisor keeps the fraction.
    /// </summary>
    float effectFactor => effectPoints / 100f;

    /// <summary>False for the passive skills that have nothing to perform.</summary>
    public bool perform(MonsterSprite caster, List<MonsterSprite>? friends, List<MonsterSprite>? enemies)
    {
        // Set before branching because shoutAt plays its sound through it and taunt makes it the
        // enemy's target.
        ownerSprite = caster;
        if (isAura())
            spreadAura(friends ?? []);
        else if (isActive())
            performActive(caster, friends ?? [], enemies ?? []);
        else if (isSpecial())
            performSpecial(caster, enemies ?? []);
        else
            return false;

        // Runs even when nobody was affected, for example with an empty enemy list; a passive
        // skill returns earlier and keeps its cooldown.
        remainCooldown = cooldown;
        return true;
    }

    /// <summary>
    /// Gives a new list, so the moves can run over it even if they cause the caller's list to
    /// change.
    /// </summary>
    static List<MonsterSprite> actionable(List<MonsterSprite> actors) =>
        actors.FindAll(static actor => actor != null && actor.isActionable);

    void spreadAura(List<MonsterSprite> friends)
    {
        // Any aura other than Mighty and Dodge falls through to SpeedAura, so a new one needs its
        // own arm.
        Effect.Type aura = type switch
        {
            Type.MightyAura => Effect.Type.MightyAura,
            Type.DodgeAura => Effect.Type.DodgeAura,
            _ => Effect.Type.SpeedAura,
        };
        // The friends are the caller's own list, gathered for this aura alone: those who may take it are kept in it.
        friends.RemoveAll(static actor => actor == null || !actor.isActionable);
        foreach (var friend in friends)
            friend.affectEffect(aura, AURA_DURATION, effectPoints);
    }

    void performActive(MonsterSprite caster, List<MonsterSprite> friends, List<MonsterSprite> enemies)
    {
        switch (type)
        {
            case Type.Berserk:
                give(caster, Effect.Type.Berserk);
                break;
            case Type.Invisible:
                give(caster, Effect.Type.Invisible);
                break;
            case Type.Illusion:
                caster.createIllusions(ILLUSION_COUNT, effectFactor, duration);
                break;
            case Type.WarRoar:
                shoutAt(friends, "war_roar", friend => give(friend, Effect.Type.WarRoar));
                break;
            case Type.WarStomp:
                shoutAt(enemies, "war_stomp", stomp);
                break;
            case Type.DragonShout:
                shoutAt(enemies, "dragon_shout", weaken);
                break;
            case Type.Taunt:
                shoutAt(enemies, "taunt", taunt);
                break;
            case Type.Charm:
                charm(enemies);
                break;
        }
    }

    void give(MonsterSprite actor, Effect.Type effect) => actor.affectEffect(effect, duration, effectPoints);

    void shoutAt(List<MonsterSprite> hearers, string soundName, Action<MonsterSprite> move)
    {
        ownerSprite!.playSoundEffect(soundName);
        actionable(hearers).ForEach(move);
    }

    void stomp(MonsterSprite enemy)
    {
        // Each hearer is thrown up; effectPoints only decides the chance of the stun that may
        // follow.
        enemy.jump(0, 0, STOMP_JUMP_POWER);
        if (MyUtils.chance(effectPoints))
            enemy.stun(duration);
    }

    void weaken(MonsterSprite enemy)
    {
        // effectPoints counts twice here, as the chance to land and, through give, as the strength
        // of Fragile.
        if (MyUtils.chance(effectPoints))
            give(enemy, Effect.Type.Fragile);
    }

    void taunt(MonsterSprite enemy)
    {
        give(enemy, Effect.Type.Taunt);
        // The effect alone does not pick a target, so the caster is set here and the enemy's
        // current action is stopped.
        enemy.targetEnemy = ownerSprite;
        enemy.stop();
    }

    void charm(List<MonsterSprite> enemies)
    {
        // Looks for an enemy not yet in Chaos. If all three picks already have it, nobody is
        // charmed and the cooldown still starts.
        for (int tries = 0; tries < CHARM_TRIES; tries++)
        {
            if (MonsterSprite.getARandomTargetFromList(enemies) is not { } enemy)
                return;
            if (!enemy.dataobj.hasEffect(Effect.Type.Chaos))
            {
                give(enemy, Effect.Type.Chaos);
                return;
            }
            // Keeps the same enemy from being drawn again, and so shortens the list the caller
            // passed in.
            enemies.Remove(enemy);
        }
    }
}
