/*
 * Resolves a single blow from the chance to hit through to the damage and side effects.
 * attemptHurtTarget rolls attemptHit, lets landBlow work out and deliver the damage, and may then
 * schedule another blow through strikeAgainAfter. That follow-up comes back into attemptHurtTarget
 * as an extra attack, either from a delayed call or from a reusable SecondBlow kept in
 * secondBlows. Chances are in thousandths and go through roll. On-hit effects are applied before
 * the damage, so a target can already be dead when hurt is called.
 */
namespace Grubkin.Game;

// One blow: whether it hits, how hard, and what else it does to the target.
public partial class MonsterSprite
{
    const int PER_MILLE = 1000;
    const int PER_MILLE_PER_POINT = 10;
    const float BATTER_DELAY = 0.3f;

    /// <summary>Returns the damage dealt. An extra blow carries none of the attacker's on-hit effects.</summary>
    public int attemptHurtTarget(MonsterSprite? target, string? soundName = null, bool bExtraAttack = false)
    {
        if (!isValid)
            return 0;
        if (target == null || !target.isAttackable)
        {
            playSoundEffect("attack_miss");
            return 0;
        }

        int total = 0;
        if (attemptHit(target))
            total = landBlow(target, bExtraAttack);
        else
            target.showFlyingMiss();

        // Rolled whether or not this blow hit, and for extra blows too, so one follow-up can lead
        // to another.
        if (dataobj.skill is { type: Skill.Type.Batter } batter && chance(batter.effectPoints))
            strikeAgainAfter(BATTER_DELAY, target, soundName);
        playSoundEffect(total < 1 ? "attack_miss" : soundName ?? "attack_punch");
        return total;
    }

    /// <summary>Accuracy beyond certainty cancels the target's dodge.</summary>
    public bool attemptHit(MonsterSprite target)
    {
        int accuracy = dataobj.getActualAccuracy();
        // Accuracy 1200 against dodge 300 leaves 300 - 200 = 100, so the roll is (1000 - 100) *
        // 1000 / 1000 = 900. Accuracy 800 against dodge 100 has no surplus and gives 900 * 800 /
        // 1000 = 720. Dodge may fall below zero here, which then offsets a player's luck.
        int dodge = target.dataobj.getActualDodge() - Math.Max(0, accuracy - PER_MILLE);
        // Luck counts in hundredths: 5 points add 50 to a player's dodge.
        if (target.isPlayer())
            dodge += PER_MILLE_PER_POINT * PlayerSkill.effectValueOf(PlayerSkill.Type.Luck);
        return roll((PER_MILLE - dodge) * Math.Min(accuracy, PER_MILLE) / PER_MILLE);
    }

    public bool attemptCriticalHit() => roll(dataobj.getActualCriticalChance());

    public bool attemptStun(MonsterSprite target) => roll(dataobj.r_stunChance - target.dataobj.r_stunResist);

    /// <summary>
    /// The chance is not clamped: 1000 or more is certain, and a negative one, as when stun
    /// resistance exceeds stun chance, fails.
    /// </summary>
    static bool roll(int perMille) => MyUtils.randomInt(PER_MILLE) < perMille;

    int landBlow(MonsterSprite target, bool bExtraAttack)
    {
        // Both kinds are raised to at least 1 before the critical factor, so a plain hit is worth
        // at least 2 however strong the defence.
        int physical = Math.Max(1, dataobj.calculatePhysicalDamage(target.dataobj));
        int magical = Math.Max(1, dataobj.calculateOverallMagicDamage(target.dataobj));
        bool bCritical = attemptCriticalHit();
        if (bCritical)
        {
            physical = MyUtils.round(physical * Monster.CRITICAL_HIT_FACTOR);
            magical = MyUtils.round(magical * Monster.CRITICAL_HIT_FACTOR);
        }
        if (!bExtraAttack)
            applyOnHitEffects(target);

        target.playBleedingEffect();
        // If stolen life has just killed the target, hurt returns at once because the target is no
        // longer attackable. The sum returned below is therefore the damage sent, before the
        // target's arena factor and shield.
        target.hurt(physical, magical, this, bCritical, bReflection: false);
        return physical + magical;
    }

    /// <summary>
    /// A second blow after the delay, as a delayed call of this fighter's would strike it: only if the fighter is
    /// still shown then, and cancelled with its other delayed calls. A blow that has landed is kept for the next.
    /// </summary>
    void strikeAgainAfter(float delay, MonsterSprite target, string? soundName)
    {
        if (!bActiveAndEnabled)
        {
            delayProcess(
                delay,
                () =>
                {
                    if (isActionable)
                        attemptHurtTarget(target, soundName, bExtraAttack: true);
                }
            );
            return;
        }

        // A blow that is striking still counts as pending, so a follow-up it sets off takes
        // another object and cannot overwrite the fields in use.
        var blow = secondBlows.Find(static blow => !blow.bPending);
        // The count is read before the new blow is added, so ids run from 0 and stay distinct, as
        // the temporary routines are registered and removed by id.
        if (blow == null)
            secondBlows.Add(blow = new SecondBlow(this, $"second blow {secondBlows.Count}"));
        blow.strikeAfter(delay, target, soundName);
    }

    [NotCloned]
    readonly List<SecondBlow> secondBlows = [];

    /// <summary>The steps of one delayed second blow, standing ready to run again from their start.</summary>
    sealed class SecondBlow(MonsterSprite striker, string id) : IEnumerator<Wait>
    {
        MonsterSprite? target;
        string? soundName;
        float delay;
        int step;
        Routine? routine;

        public Wait Current => Wait.seconds(delay);

        object System.Collections.IEnumerator.Current => Current;

        /// <summary>Whether it waits or strikes now.</summary>
        public bool bPending => routine is { bRunning: true };

        public void strikeAfter(float seconds, MonsterSprite newTarget, string? sound)
        {
            (delay, target, soundName, step) = (seconds, newTarget, sound, 0);
            // The fields are filled and the step reset first, because the routine reads them from
            // this same object.
            routine = striker.startRoutine(this, routine);
            striker.addTempRoutine(id, routine);
        }

        public bool MoveNext()
        {
            // The first call only yields the wait in Current; the second, with step now 2, strikes
            // and ends the routine.
            if (step++ == 0)
                return true;
            if (step == 2)
            {
                // Checked again after the wait, since the striker may have been hidden or disabled
                // meanwhile. The target is checked by attemptHurtTarget itself.
                if (striker.isVisible && striker.isActionable)
                    striker.attemptHurtTarget(target, soundName, bExtraAttack: true);
                (target, soundName) = (null, null);
                striker.removeTempRoutine(id);
            }
            return false;
        }

        public void Reset() => step = 0;

        public void Dispose() { }
    }

    void applyOnHitEffects(MonsterSprite target)
    {
        if (attemptStun(target))
            target.stun();
        stealLife(target);
        // The attacker gains what decreaseMp returns for the target, not the full absorbMp.
        increaseMp(target.dataobj.decreaseMp(dataobj.absorbMp));
        absorbAttributes(target);
        if (roll(dataobj.r_knockbackChance))
            target.knockbackBy(this, bPlaySoundEffect: true, power: 1);
        // Converts thousandths to whole percent by integer division: 155 becomes 15.
        if (dataobj.r_curseEffect > 0)
            target.curse(dataobj.r_curseEffect / PER_MILLE_PER_POINT);
        if (dataobj.r_slowEffect > 0)
            target.slow(dataobj.r_slowEffect / PER_MILLE_PER_POINT);
        if (dataobj.breakArmorPts > 0)
            target.breakArmor(dataobj.breakArmorPts);
        if (dataobj.skill is { type: Skill.Type.Bloodlust } bloodlust)
            affectEffect(Effect.Type.Bloodlust, bloodlust.duration, bloodlust.effectPoints);
        // With no skill the duration is -1, which inflict replaces by the effect's default.
        if (roll(dataobj.r_fearChance))
            target.fear(dataobj.skill?.duration ?? DEFAULT_DURATION);
    }

    void stealLife(MonsterSprite target)
    {
        // Goes straight to the target's health, past hurt and so past its shield and reflection.
        // That is why the number, the health bar and the death check are handled here.
        int taken = target.decreaseHp(dataobj.lifeSteal);
        if (taken <= 0)
            return;

        // An arrow may land after its archer has fallen.
        if (isAlive())
            increaseHp(taken);
        target.showFlyingDamage(taken);
        target.showHealthBar();
        if (!target.isAlive())
            target.checkDead(this);
    }

    void absorbAttributes(MonsterSprite target)
    {
        Monster victim = target.dataobj;
        // The single | evaluates all four calls; with || the first success would skip the
        // remaining attributes.
        bool bAbsorbed =
            absorb(dataobj.absorbCon, victim.con, Effect.Type.IncrCon, Effect.Type.DecrCon)
            | absorb(dataobj.absorbStr, victim.str, Effect.Type.IncrStr, Effect.Type.DecrStr)
            | absorb(dataobj.absorbDex, victim.dex, Effect.Type.IncrDex, Effect.Type.DecrDex)
            | absorb(dataobj.absorbInt, victim.inte, Effect.Type.IncrInt, Effect.Type.DecrInt);
        if (!bAbsorbed)
            return;

        dataobj.feedAttr(bRemainHpMp: true);
        victim.feedAttr(bRemainHpMp: true);

        bool absorb(int points, int available, Effect.Type gain, Effect.Type loss)
        {
            if (points <= 0 || available <= 0)
                return false;

            affectEffect(gain, Effect.CHANGE_ATTR_DURATION, points);
            target.affectEffect(loss, Effect.CHANGE_ATTR_DURATION, points);
            return true;
        }
    }
}
