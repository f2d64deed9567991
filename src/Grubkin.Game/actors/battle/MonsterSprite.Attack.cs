namespace Grubkin.Game;

// Swinging a weapon, a tool or a fist.
public partial class MonsterSprite
{
    const float MELEE_REACH = 1.5f;
    const float EXTRA_TARGET_RANGE = 0.5f;
    const float EXTRA_TARGET_STAGGER = 0.1f;

    public bool isWithinHurtTargetDistance() =>
        targetEnemy != null && getDistance(targetEnemy.getBodyPos()) <= MELEE_REACH;

    public float getAttackInterval() => 1 / dataobj.getActualAttackSpeedFactor();

    public virtual float attack(bool bSimulate) => attack(targetEnemy, bSimulate);

    /// <summary>Starts one attack and returns the seconds that it takes. A simulated one is only for show.</summary>
    public virtual float attack(MonsterSprite? target, bool bSimulate)
    {
        float interval = getAttackInterval();
        if (!bSimulate && (target == null || !target.isAttackable))
        {
            stopHoldingWeaponAnim();
            return interval;
        }

        stop();
        face(target);
        take();
        hideDialogue();
        createHoldingWeapon();
        bAttacking = true;
        if (hasHoldingItem())
            playHoldingWeaponAnim(interval, bSimulate, delay: 0);
        else
            playPunchAnim(interval, bSimulate);
        return interval;
    }

    /// <summary>Swings what it holds, once every <paramref name="duration"/> seconds until stopped.</summary>
    public void playHoldingWeaponAnim(float duration, bool bSimulate, float delay)
    {
        var weapon = getHoldingWeapon();
        if (weapon == null)
        {
            logWarning("there is no holding weapon.");
            return;
        }

        // A fighter swings at every blow, so each kind of end is made once.
        var onSwingEnd = bSimulate
            ? simulatedSwingEnd ??= swung => endSwing(swung, bSimulate: true)
            : swingEnd ??= swung => endSwing(swung, bSimulate: false);
        weapon.startAnimation(duration, onSwingEnd, delay);
    }

    [NotCloned]
    WeaponSprite.AnimationCallback? swingEnd;

    [NotCloned]
    WeaponSprite.AnimationCallback? simulatedSwingEnd;

    void endSwing(WeaponSprite swung, bool bSimulate)
    {
        onWaveWeapon(swung, bSimulate);
        bAttacking = false;
    }

    public void stopHoldingWeaponAnim() => getHoldingWeapon().alive()?.stopAnimation();

    /// <summary>The end of a swing.</summary>
    public virtual void onWaveWeapon(WeaponSprite ws, bool bSimulate)
    {
        ws.setSortingOrder(getSortingOrder() + ws.sortingOrderOffset + 1);
        if (employee != null)
        {
            employee.onSwing();
        }
        else if (targetEnemy != null)
        {
            if (ws.dataobj is Weapon weapon)
                strikeWith(weapon, targetEnemy, bSimulate);
            stopHoldingWeaponAnim();
        }
        else if (bSimulate)
        {
            playSoundEffect("attack_miss");
            targetEquipment.alive()?.playAnimationWhenWeaponWave();
        }
    }

    public virtual void playPunchAnim(float duration, bool bSimulate)
    {
        startPunch(duration);
        if (bSimulate)
            playSoundEffect("attack_punch");
        else if (isWithinHurtTargetDistance())
            attemptHurtTarget(targetEnemy);
    }

    /// <summary>
    /// Drawn back for half the duration, then standing for the other half. The steps and their routine are kept to
    /// punch again at the next blow.
    /// </summary>
    protected void startPunch(float duration)
    {
        stopRoutine(ref punchRoutine);
        punchRoutine = punchRun = startRoutine((keptPunch ??= new Punch(this)).from(duration), punchRun);
    }

    [NotCloned]
    Punch? keptPunch;

    [NotCloned]
    Routine? punchRun;

    sealed class Punch(MonsterSprite puncher) : IEnumerator<Wait>
    {
        float duration;
        int step;

        public Wait Current => Wait.seconds(duration / 2);

        object System.Collections.IEnumerator.Current => Current;

        public Punch from(float newDuration)
        {
            (duration, step) = (newDuration, 0);
            return this;
        }

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    puncher.take();
                    return true;
                case 1:
                    puncher.stand(bRemoveExtraDisplay: false);
                    return true;
                case 2:
                    puncher.bAttacking = false;
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => step = 0;

        public void Dispose() { }
    }

    /// <summary>A ranged weapon only wears here: its shot does the damage.</summary>
    void strikeWith(Weapon weapon, MonsterSprite target, bool bSimulate)
    {
        if (!weapon.isRangedWeapon() && isWithinHurtTargetDistance())
        {
            attemptHurtTarget(target, weapon.soundName);
            if (dataobj.maxAttackNumber > 1)
                sweepNeighbours(target, weapon.soundName);
        }
        if (!bSimulate)
            weapon.decreaseDurability(1);
        if (adventureScene != null)
            dataobj.increaseWeaponFamiliar(weapon.type);
    }

    void sweepNeighbours(MonsterSprite target, string? soundName)
    {
        // Most strike one at a time, and their neighbours need not be looked for.
        if (dataobj.maxAttackNumber <= 1)
            return;
        target.gatherFriendsWithin(neighboursSwept, EXTRA_TARGET_RANGE, bExceptSelf: true, bIncludePlayer: false);
        for (int i = 1; i < dataobj.maxAttackNumber && i <= neighboursSwept.Count; i++)
            strikeAgainAfter(i * EXTRA_TARGET_STAGGER, neighboursSwept[i - 1], soundName);
        neighboursSwept.Clear();
    }

    readonly List<MonsterSprite> neighboursSwept = [];
}
