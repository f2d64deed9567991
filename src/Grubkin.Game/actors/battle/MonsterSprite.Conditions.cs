/*
 * Gives a fighter its status effects and spins it while a tornado holds it. The named conditions
 * go through inflict, which settles the duration, and then affectEffect, which rejects, renews or
 * creates the effect. Frost builds up in freezeCount and ends in freeze. whirl and stopWhirl are a
 * pair: the first shuts the fighter down and starts an endless spin, the second ends it and
 * restores a living fighter.
 */
namespace Grubkin.Game;

// Catching a status effect, and being whirled by a tornado.
public partial class MonsterSprite
{
    /// <summary>Asks for the effect's usual duration.</summary>
    public const int DEFAULT_DURATION = -1;

    const float MIN_POISON_SHARE = 0.02f;
    const float MAX_POISON_SHARE = 0.04f;
    const float WHIRL_INTERVAL = 0.1f;

    public bool isPoisoned => dataobj.hasEffect(Effect.Type.Poison);

    bool isWhirling => whirlRoutine is { bRunning: true };

    Node? whirledPart => characterPanel.alive() ?? getMainSpriteObject();

    /// <summary>Starts the effect, or renews it if it is running. Null when the actor is immune or dead.</summary>
    public Effect? affectEffect(
        Effect.Type eType,
        int remainTime,
        int aWorkingPoints,
        bool bPlaySoundEffect = true,
        float range = 0
    )
    {
        if (!isAlive() || !Effect.isAbleToAffect(eType, dataobj))
            return null;
        if (dataobj.getEffect(eType) is { } running)
        {
            // Only time and strength are renewed; the sound and range arguments are ignored for an
            // effect already running.
            running.renew(remainTime, aWorkingPoints);
            return running;
        }

        Effect effect = dataobj.addEffect(eType, remainTime, aWorkingPoints);
        (effect.ownerSprite, effect.bPlaySoundEffect, effect.range) = (this, bPlaySoundEffect, range);
        // Comes after the owner, sound and range are set, so the effect has them when it begins to
        // act.
        effect.affectMonster();
        return effect;
    }

    public void stun(int duration = DEFAULT_DURATION) => inflict(Effect.Type.Stunned, duration);

    public void fear(int duration = DEFAULT_DURATION)
    {
        inflict(Effect.Type.Fear, duration);
        // Set even when the fighter is immune and no fear was added.
        bReProcessAction = true;
    }

    public void freeze() => inflict(Effect.Type.Frozen);

    public void curse(int effectVal) => inflict(Effect.Type.Curse, points: effectVal);

    public void slow(int effectVal) => inflict(Effect.Type.Slow, points: effectVal);

    public void breakArmor(int points) => inflict(Effect.Type.BreakArmor, points: points);

    /// <summary>Poisons for a small share of the health each second.</summary>
    public void poison(int duration = DEFAULT_DURATION)
    {
        // With 500 maximum health the dose is 10 to 20 before the resistance factor scales it.
        int dose = MyUtils.round(dataobj.maxHp * MyUtils.randomWithin(MIN_POISON_SHARE, MAX_POISON_SHARE));
        poison(MyUtils.round(dose * Monster.getResistFactor(dataobj.r_poisonResist)), duration);
    }

    /// <summary>
    /// A call with a single number picks the other overload and means a duration; the damage needs
    /// both arguments.
    /// </summary>
    public void poison(int dmg, int duration)
    {
        if (!bFake)
            inflict(Effect.Type.Poison, duration, dmg);
    }

    /// <summary>Another second in a frost aura. The count stays full until the ice breaks.</summary>
    public void increaseFreezeCount()
    {
        // The count rises only if the earlier tests pass, and freeze runs just on the step that
        // fills it. A full count does nothing more until resetFreezeCount.
        if (!bFake && !bInvincible && isAlive() && freezeCount < FROZEN_COUNT && ++freezeCount == FROZEN_COUNT)
            freeze();
    }

    public void resetFreezeCount() => freezeCount = 0;

    public virtual void whirl()
    {
        elapsedWhirlingTime = 0;
        stop();
        removeExtraDisplay(bComplete: true);
        deactivate();
        disableCollider();
        restartRoutine(ref whirlRoutine, processWhirl());
    }

    public IEnumerator<Wait> processWhirl()
    {
        shadow.alive()?.setActive(false);
        while (true)
        {
            // Adds a random turn ten times a second. The loop has no end of its own and runs until
            // its routine is stopped.
            whirledPart.alive()?.localRotation += MyUtils.randomInt(360);
            yield return Wait.seconds(WHIRL_INTERVAL);
        }
    }

    public void stopWhirl()
    {
        stopRoutine(ref whirlRoutine);
        elapsedWhirlingTime = 0;
        whirledPart.alive()?.localRotation = 0;
        // The rotation is reset even for the dead, but they stay inactive, without shadow or
        // collider.
        if (!isAlive())
            return;

        shouldReactivate();
        shadow.alive()?.setActive(true);
        updateDisplayByEffects();
        updateDisplayByEnemyType();
        enableCollider(bForce: false);
        if (this is Player avatar)
            avatar.makeCameraFollow();
    }

    /// <summary>
    /// Any negative duration selects the default, while zero is passed on as zero.
    /// </summary>
    void inflict(Effect.Type type, int duration = DEFAULT_DURATION, int points = 0) =>
        affectEffect(type, duration < 0 ? Effect.getDefaultDuration(type) : duration, points);
}
