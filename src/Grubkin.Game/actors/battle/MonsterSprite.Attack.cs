namespace Grubkin.Game;

// Swinging a weapon, a tool or a fist.
public partial class MonsterSprite
{
    public float getAttackInterval() => 1 / dataobj.getActualAttackSpeedFactor();

    public virtual float attack(bool bSimulate) => attack(targetEnemy, bSimulate);

    /// <summary>Starts one attack and returns the seconds that it takes. A simulated one is only for show.</summary>
    public virtual float attack(MonsterSprite? target, bool bSimulate)
    {
        float interval = getAttackInterval();
        if (!bSimulate && target == null)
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

        weapon.startAnimation(duration, onSwingEnd, delay);

        void onSwingEnd(WeaponSprite swung)
        {
            onWaveWeapon(swung, bSimulate);
            bAttacking = false;
        }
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
        else if (targetEnemy == null && bSimulate)
        {
            playSoundEffect("attack_miss");
            targetEquipment.alive()?.playAnimationWhenWeaponWave();
        }
    }

    public virtual void playPunchAnim(float duration, bool bSimulate)
    {
        stopRoutine(ref punchRoutine);
        punchRoutine = startRoutine(punch(duration));
        if (bSimulate)
            playSoundEffect("attack_punch");
    }

    IEnumerator<Wait> punch(float duration)
    {
        take();
        yield return Wait.seconds(duration / 2);
        stand(bRemoveExtraDisplay: false);
        yield return Wait.seconds(duration / 2);
        bAttacking = false;
    }
}
