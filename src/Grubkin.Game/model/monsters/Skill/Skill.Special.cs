/*
 * Runs a hero's special move as one routine on its sprite. performSpecial picks the move by type
 * and hands it, with its warning, to performSpecialAction, which starts windUp in place of any
 * routine still running. windUp holds bGoingToPerform true from its first step to its last, 2 + 1
 * = 3 seconds later. A routine stopped midway never reaches that last step, so Skill.reset clears
 * the flag and stops the shine instead.
 */
namespace Grubkin.Game;

// The heroes' signature moves: a red, flashing wind-up, the move, and a moment's follow-through.
public sealed partial class Skill
{
    const float FOLLOW_THROUGH = 1;
    const float WIND_UP_SHINE_INTERVAL = 0.2f;
    const int CLONE_COUNT = 3;
    const float DASH_DISTANCE = 5;
    const float DASH_SPEED = 10;
    const int VOLLEY_RANGE = 10;

    static readonly Color WIND_UP_COLOR = Color.fromBytes(255, 50, 50);

    public Routine? specialActionRoutine;

    /// <summary>
    /// The old routine is stopped first, so two wind-ups of one skill never drive the sprite
    /// together. When alive() yields null no routine starts, specialActionRoutine becomes null and
    /// neither callback is called.
    /// </summary>
    public void performSpecialAction(Action callback, Action? prepareCallback = null)
    {
        stopSpecialAction();
        specialActionRoutine = ownerSprite.alive()?.startRoutine(windUp(ownerSprite!, callback, prepareCallback));
    }

    public void stopSpecialAction() => MonsterSprite.stopRoutine(ref specialActionRoutine);

    public void stopOwnerActionImmediately()
    {
        if (ownerSprite == null)
            return;

        ownerSprite.stop();
        ownerSprite.stand();
        ownerSprite.stopNextActionRoutine();
        ownerSprite.unRunning();
    }

    public void multipleShootOnStopped(MonsterSprite sprite)
    {
        sprite.initWalkSpeed();
        sprite.becomeNonInvincible(bPlayAnim: false);
        sprite.unRunning();
        sprite.shootMultiple(effectPoints, targetNum: 1, VOLLEY_RANGE);
        sprite.delayReProcessNextActionRoutine(FOLLOW_THROUGH);
    }

    void performSpecial(MonsterSprite caster, List<MonsterSprite> enemies)
    {
        // The move is only wrapped here and runs after the wind-up, so the enemies list is read as
        // it stands 2 seconds later. WhirlAttack has no arm of its own and falls to the default,
        // as would a type that isn't special.
        Action move = type switch
        {
            Type.ShadowClone => () => cloneShadows(caster),
            Type.DragonFist => () => sendTornado(caster, enemies),
            Type.ShockCry => () => caster.shockCry(effectFactor, SHOCK_CRY_RANGE),
            Type.MassChaos => () => confuse(enemies),
            Type.MultipleShoot => () => dashAndShoot(caster),
            _ => () => caster.affectEffect(Effect.Type.HurtAround, duration, effectPoints, range: WHIRL_ATTACK_RANGE),
        };
        performSpecialAction(move, () => warn(caster));
    }

    IEnumerator<Wait> windUp(MonsterSprite caster, Action move, Action? prepare)
    {
        bGoingToPerform = true;
        stopOwnerActionImmediately();
        caster.take();
        caster.playTransferEffect();
        caster.setColor(WIND_UP_COLOR);
        caster.shine(WIND_UP_SHINE_INTERVAL);
        caster.playSoundEffect("hero_perform_skill2");
        prepare?.Invoke();
        // The wind-up is an action too: the watchdog must not take it for a stall and break it off.
        caster.resetDetectNoActionCount();
        yield return Wait.seconds(SPECIAL_ACTION_DELAY);

        caster.restoreColor();
        caster.stopShine();
        caster.removeAffectableArea();
        move();
        yield return Wait.seconds(FOLLOW_THROUGH);

        caster.initWalkSpeed();
        caster.updateDisplayByEnemyType();
        // Undoes the halt made by stopOwnerActionImmediately: without this the owner would not be
        // sent on to its next action.
        caster.reProcessNextActionRoutine();
        bGoingToPerform = false;
    }

    void warn(MonsterSprite caster)
    {
        if (type == Type.ShockCry)
        {
            caster.createAffectableArea(SHOCK_CRY_RANGE);
        }
        else if (type == Type.WhirlAttack)
        {
            caster.createHoldingWeapon();
            caster.createAffectableArea(WHIRL_ATTACK_RANGE);
        }
    }

    void cloneShadows(MonsterSprite caster)
    {
        caster.castGhosts(CLONE_COUNT, duration);
        caster.playSmokeAnimation();
        caster.playSoundEffect("create_ghost");
    }

    void sendTornado(MonsterSprite caster, List<MonsterSprite> enemies)
    {
        if (enemies.Count == 0)
            return;

        caster.playCastMagicAnimation();
        // When the random pick yields no living target, the move ends after its animation, with no
        // tornado and no sound.
        if (MonsterSprite.getARandomTargetFromList(enemies).alive() is not { } target)
            return;

        int damage = MyUtils.round(effectFactor * caster.dataobj.getRandomActualPhysicalDamage());
        caster.createTornado(target, damage, duration);
        caster.playSoundEffect("tornado");
    }

    void confuse(List<MonsterSprite> enemies)
    {
        // The first enemy's effect alone plays its sound, so a crowd gives one sound and not one
        // each.
        foreach (var (index, enemy) in MonsterSprite.getTargetsAttackableFromList(enemies).Index())
            enemy.affectEffect(Effect.Type.Chaos, duration, effectPoints, bPlaySoundEffect: index == 0);
    }

    void dashAndShoot(MonsterSprite caster)
    {
        if (!caster.isMovable)
        {
            multipleShootOnStopped(caster);
            return;
        }

        caster.setWalkSpeed(DASH_SPEED);
        caster.becomeInvincible(bPlayAnim: false);
        caster.running();
        // Both callbacks are the same, so the volley follows whichever of them moveTo calls, and
        // multipleShootOnStopped takes back the speed, invincibility and running set above.
        caster.moveTo(caster.getRandomPosAround(DASH_DISTANCE), multipleShootOnStopped, multipleShootOnStopped);
    }
}
