namespace Grubkin.Game;

// Taking damage, and recovering from it.
public partial class MonsterSprite
{
    const float INVINCIBLE_SHINE_INTERVAL = 0.2f;
    const float KNOCKBACK_DISTANCE = 0.5f;
    const float KNOCKBACK_JUMP_POWER = 0.5f;
    const float SHOCK_CRY_KNOCKBACK = 4;
    const int SHOCK_CRY_STUN = 3;
    const float SHIELD_HEIGHT = 0.8f;
    const float SHIELD_FADE = 0.1f;
    const float SHIELD_STAY = 1;

    /// <summary>The top of the health bar's track, in canvas pixels from the canvas.</summary>
    const float HEALTH_BAR_TOP = -6;

    /// <summary>Half the figures of a flying number, which sit a little inside its line.</summary>
    const float FLYING_NUMBER_HALF_HEIGHT = 0.19f;

    const int CRITICAL_NUMBER_SIZE = 48;

    public bool isAttackable =>
        isValid && isVisible && isAlive() && !bInvincible && !isInvisible && !isFrozen && !bHeldAsleep;

    /// <summary>Set on a foe that sleeps through a land's lessons, which no one may strike until they are over.</summary>
    public bool bHeldAsleep;

    public bool isAlive(bool bCheckResurrect = false) =>
        dataobj != null && (dataobj.hp > 0 || (bCheckResurrect && dataobj.bWaitingResurrect));

    /// <param name="bReflection">The damage was itself reflected, and so provokes nothing in return.</param>
    public virtual void hurt(int physicalDmg, int magicalDmg, MonsterSprite? attacker, bool bCritical, bool bReflection)
    {
        if (!isAttackable)
            return;

        int factor = arenaScene != null ? arenaScene.getDamageFactor() : 1;
        var (physical, magical) = (physicalDmg * factor, magicalDmg * factor);
        int total = physical + magical;
        showFlyingBlow(total, bCritical);
        decreaseHp(total - absorbWithShield(total));

        if (attacker != null && isOfMonsterKind)
            increaseExp(attacker.dataobj.calculateGetHurtedExp());
        if (dataobj.enemyType != Monster.EnemyType.Normal)
            spEnergy++;
        if (!bFake && !bSummoned)
            dataobj.decreaseItemDurabilityWhenHurt(bCritical);
        if (!bReflection)
            retaliate(attacker, physical, magical);
        if (attacker != null)
            credit(attacker, total);

        if (isAlive())
            wince();
        else
            checkDead(attacker);
        onHurtCB?.Invoke(this, total);
    }

    /// <summary>A hazard's damage, followed by a moment in which nothing can hurt.</summary>
    public virtual void hurtByNature(int dmg, float invincibleTime)
    {
        hurt(dmg, 0, null, bCritical: false, bReflection: false);
        if (!isAlive())
            return;

        bTriggeredNature = true;
        becomeInvincible(bPlayAnim: true);
        delayProcess(invincibleTime, recover);

        void recover()
        {
            bTriggeredNature = false;
            becomeNonInvincible(bPlayAnim: true);
        }
    }

    public void knockback(Vector2 fromPos, bool bPlaySoundEffect) => throwAwayFrom(fromPos, 1, bPlaySoundEffect);

    public void knockbackBy(MonsterSprite ms, bool bPlaySoundEffect, float power) =>
        throwAwayFrom(ms.getFootPos(), power, bPlaySoundEffect);

    public void shockCry(float dmgFactor, float range)
    {
        int damage = MyUtils.round(dataobj.getRandomActualPhysicalDamage() * dmgFactor);
        foreach (var (index, foe) in getAttackableHostilesWithin(range, bIncludePlayer: true).Index())
        {
            foe.hurt(damage, 0, this, bCritical: false, bReflection: false);
            foe.knockbackBy(this, bPlaySoundEffect: index == 0, SHOCK_CRY_KNOCKBACK);
            foe.stun(SHOCK_CRY_STUN);
        }
        playShockwaveAnimation();
    }

    public void becomeInvincible(bool bPlayAnim)
    {
        bInvincible = true;
        if (bPlayAnim)
            shine(INVINCIBLE_SHINE_INTERVAL);
    }

    public void becomeNonInvincible(bool bPlayAnim)
    {
        bInvincible = false;
        if (bPlayAnim)
            stopShine();
    }

    public bool increaseHp(int val)
    {
        if (!dataobj.increaseHp(val))
            return false;

        showFlyingRestoredHp(val);
        return true;
    }

    public bool increaseMp(int val)
    {
        if (!dataobj.increaseMp(val))
            return false;

        showFlyingRestoredMp(val);
        return true;
    }

    public int decreaseHp(int val) => dataobj.decreaseHp(val);

    /// <summary>Where its flying numbers start: over its head as it is drawn, and clear of its health bar.</summary>
    public Vector2 getFlyingTextPos()
    {
        var head = getHigherHeadPos();
        if (!isValid || canvas == null)
            return head;

        float barTop = canvas.position.y + HEALTH_BAR_TOP * canvas.worldScale.y;
        return head.withY(MathF.Max(head.y, barTop + FLYING_NUMBER_HALF_HEIGHT)) + node.drawnShift;
    }

    public Node? showFlyingDamage(int val) =>
        myScene.alive() is { bShowDamageText: true } scene ? scene.showFlyingDamage(val, getFlyingTextPos()) : null;

    public Node? showFlyingCriticalHit() =>
        myScene.alive() is { bShowOtherFlyingText: true } scene
            ? scene.showFlyingCriticalHit(getFlyingTextPos() + (0, 0.1f))
            : null;

    /// <summary>
    /// The damage, and over it, where it was a critical hit, the word that says so. The number of a critical hit is
    /// drawn larger, so that under its large word it is not the least readable text of the blow.
    /// </summary>
    void showFlyingBlow(int total, bool bCritical)
    {
        var number =
            bCritical && myScene.alive() is { bShowDamageText: true } scene
                ? scene.showFlyingText(
                    MyUtils.signedAmount('-', total),
                    getFlyingTextPos(),
                    CRITICAL_NUMBER_SIZE,
                    MyColor.red
                )
                : showFlyingDamage(total);
        if (bCritical && showFlyingCriticalHit() is { } word && number != null)
            FlyingTextRoom.stack(word, number);
    }

    public void showFlyingMiss()
    {
        if (myScene.alive() is { bShowOtherFlyingText: true } scene)
            scene.showFlyingMiss(getFlyingTextPos());
    }

    public void showFlyingRestoredHp(int val)
    {
        if (myScene.alive() is { bShowRestoreHpText: true } scene)
            scene.showFlyingRestoredHp(val, getFlyingTextPos());
    }

    /// <param name="drop">How far below its usual place it starts.</param>
    public void showFlyingRestoredMp(int val, float drop = 0)
    {
        if (myScene.alive() is { bShowRestoreMpText: true } scene)
            scene.showFlyingRestoredMp(val, getFlyingTextPos() + (0.3f, 0.04f - drop));
    }

    public void showMagicalShield()
    {
        SoundManager.playWithCheck("magical_shield", 1, 0.1f);
        if (magicalShield != null)
            return;

        magicalShield = attachEffect("MagicalShield", "MagicShield", fromFeet(0, SHIELD_HEIGHT * scaleY), IN_FRONT);
        if (magicalShield.alive() is not { } shield)
            return;

        MyUtils.setOpacity(shield, 0);
        Fade.In(shield, SHIELD_FADE);
        shield.addComponent(new AutoFadeOut { delay = SHIELD_STAY, duration = SHIELD_FADE });
        shield.destroyAfter(SHIELD_STAY + SHIELD_FADE);
    }

    public void hideMagicalShield() => discard(ref magicalShield);

    int absorbWithShield(int damage)
    {
        if (dataobj.currMagicalShieldPts <= 0)
            return 0;

        int half = MyUtils.round(damage * Monster.MAGICAL_SHIELD_ABSORB_DMG_FACTOR);
        int absorbed = Math.Min(half, dataobj.currMagicalShieldPts);
        dataobj.currMagicalShieldPts -= absorbed;
        showMagicalShield();
        return absorbed;
    }

    void retaliate(MonsterSprite? attacker, int physical, int magical)
    {
        if (dataobj.enemyType == Monster.EnemyType.LightningAura && adventureScene != null)
            createLightningBolts();

        int physicalBack = MyUtils.round((float)dataobj.r_physicalDmgReflection / PER_MILLE * physical);
        int magicalBack = MyUtils.round((float)dataobj.r_magicDmgReflection / PER_MILLE * magical);
        if (attacker != null && (physicalBack > 0 || magicalBack > 0))
            attacker.hurt(physicalBack, magicalBack, null, bCritical: false, bReflection: true);
    }

    /// <summary>What a summoned creature deals counts for its caster.</summary>
    void credit(MonsterSprite attacker, int damage)
    {
        MonsterSprite earner = attacker.bSummoned && attacker.summoner != null ? attacker.summoner : attacker;
        if (hurtDic != null && earner.dataobj.isMonster())
            hurtDic[earner] = hurtDic.GetValueOrDefault(earner) + damage;
    }

    void wince()
    {
        if (myScene.alive() is { bShowHurtEffect: true })
            flash();
        shaking();
        showHealthBar();
        if (dataobj.skill is { type: Skill.Type.Anger } anger)
            affectEffect(Effect.Type.Anger, anger.duration, anger.effectPoints);
    }

    void throwAwayFrom(Vector2 source, float power, bool bPlaySoundEffect)
    {
        float distance = power * KNOCKBACK_DISTANCE;
        Vector2 landing = MyUtils.getPosWithAngleFromPos(position, MyUtils.getAngle(source, position), distance);
        // With its back to a wall, it only hops.
        jumpTo(NavMap.canReach(position, landing) ? landing : position, KNOCKBACK_JUMP_POWER);
        if (bPlaySoundEffect)
            playSoundEffect("knockback");
    }
}
