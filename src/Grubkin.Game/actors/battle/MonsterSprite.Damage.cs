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

    /// <param name="bQuiet">A tick of regeneration, whose number may wait for a crowd of texts to thin.</param>
    public bool increaseHp(int val, bool bQuiet = false)
    {
        if (!dataobj.increaseHp(val))
            return false;

        showFlyingRestoredHp(val, bQuiet);
        return true;
    }

    /// <param name="bQuiet">A tick of regeneration, whose number may wait for a crowd of texts to thin.</param>
    public bool increaseMp(int val, bool bQuiet = false)
    {
        if (!dataobj.increaseMp(val))
            return false;

        showFlyingRestoredMp(val, bQuiet: bQuiet);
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

    /// <returns>The text that shows it, alone or in a sum; none while it waits for room.</returns>
    public Node? showFlyingDamage(int val) =>
        myScene.alive() is { bShowDamageText: true } scene
            ? tell(scene, damageTally, val, getFlyingTextPos(), bQuiet: false)
            : null;

    /// <summary>
    /// How long a fighter's newest number of a kind takes in the like ones that follow, adding them up: in the busiest
    /// fights a fighter is struck or healed several times a second, and a number for each buries the fight in them.
    /// </summary>
    const float TALLY_TIME = 0.6f;

    /// <summary>How often a number that found no room looks for it again.</summary>
    const float HELD_RETRY = 0.1f;

    /// <summary>
    /// How long a gain or a miss waits for room at most; after that it is let go, as the bar has shown it. A blow's
    /// number waits on, adding up, until there is room.
    /// </summary>
    const float HELD_MOST = 0.6f;

    const int FLYING_NUMBER_SIZE = 36;

    /// <summary>
    /// A fighter's newest number of one kind in the air and the sum it shows, and what waits to be shown for want of
    /// room.
    /// </summary>
    sealed class Tally(char sign, Color color)
    {
        public readonly char sign = sign;
        public readonly Color color = color;
        public FlyingText? text;
        public int flight;
        public int total;
        public int held;
        public double heldSince;
        public Vector2 offset;
    }

    [NotCloned]
    Tally damageTally = new('-', MyColor.red);

    [NotCloned]
    Tally healTally = new('+', MyColor.green);

    [NotCloned]
    Tally manaTally = new('+', MyColor.blue);

    [NotCloned]
    (FlyingText? text, int flight) lastMiss;

    [NotCloned]
    Routine? heldRoutine;

    [NotCloned]
    Action? showingHeld;

    /// <summary>
    /// Adds a value to the fighter's like number in the air, or shows it. A new one that finds no clear place is added
    /// to the like one in the air after all, or waits a moment for room, as a quiet one, such as a tick of
    /// regeneration, does while the air round the fighter is crowded.
    /// </summary>
    Node? tell(MyScene scene, Tally tally, int value, Vector2 at, bool bQuiet)
    {
        bool bCrowded = FlyingTextRoom.crowdedAround(scene.uiLayer, at);
        if (addTo(tally, value, bCrowded || bQuiet) is { } grown)
            return grown;
        if (bQuiet && bCrowded)
            return hold(tally, value, at);

        int total = value + tally.held;
        tally.held = 0;
        var shown = scene.showFlyingText(MyUtils.signedAmount(tally.sign, total), at, FLYING_NUMBER_SIZE, tally.color);
        if (shown.alive()?.getComponent<FlyingText>() is not { } text)
            return null;
        if (text.bCrowded)
        {
            text.withdraw();
            return addTo(tally, total, bCrowded: true) ?? hold(tally, total, at);
        }
        (tally.text, tally.flight, tally.total) = (text, text.flight, total);
        return shown;
    }

    /// <summary>The newest like text, showing the sum with this value, if it set off a moment ago or the air is crowded.</summary>
    Node? addTo(Tally tally, int value, bool bCrowded)
    {
        if (
            tally.text.alive() is not { } text
            || !text.isFlying(tally.flight)
            || (text.age > TALLY_TIME && !bCrowded)
            || myScene.alive() is not { } scene
        )
            return null;
        if (!scene.retellFlyingText(text, MyUtils.signedAmount(tally.sign, tally.total + value)))
            return null;
        tally.total += value;
        return text.node;
    }

    Node? hold(Tally tally, int value, Vector2 at)
    {
        if (tally.held == 0)
            tally.heldSince = Time.time;
        tally.held += value;
        tally.offset = at - getFlyingTextPos();
        retryHeld();
        return null;
    }

    void retryHeld()
    {
        var earlier = heldRoutine ?? (retrying != keptRetries.first ? keptRetries.first : keptRetries.second);
        stopRoutine(ref heldRoutine);
        var retry = heldRoutine = after(HELD_RETRY, showingHeld ??= showHeld, earlier);
        if (retry != keptRetries.first && retry != keptRetries.second)
            keptRetries = keptRetries.first == null ? (retry, keptRetries.second) : (keptRetries.first, retry);
    }

    /// <summary>
    /// The two waits that take turns to retry, kept: what finds no room as the held numbers are shown waits on the
    /// other, since the one that is calling back cannot wait again yet.
    /// </summary>
    [NotCloned]
    (Routine? first, Routine? second) keptRetries;

    /// <summary>The wait that is calling back now.</summary>
    [NotCloned]
    Routine? retrying;

    /// <summary>What waited for room, shown where there is room now.</summary>
    void showHeld()
    {
        (retrying, heldRoutine) = (heldRoutine, null);
        try
        {
            showHeldNow();
        }
        finally
        {
            retrying = null;
        }
    }

    void showHeldNow()
    {
        if (myScene.alive() is not { } scene)
            return;
        if (bMissHeld)
        {
            bMissHeld = false;
            if (Time.time - missSince < HELD_MOST)
                showFlyingMiss();
        }
        if (heldCritical > 0)
        {
            int critical = heldCritical;
            heldCritical = 0;
            showFlyingBlow(critical, bCritical: true);
        }
        foreach (var tally in (ReadOnlySpan<Tally>)[damageTally, healTally, manaTally])
        {
            if (tally.held <= 0)
                continue;
            int value = tally.held;
            tally.held = 0;
            if (tally != damageTally && Time.time - tally.heldSince >= HELD_MOST)
                continue;
            tell(scene, tally, value, getFlyingTextPos() + tally.offset, bQuiet: false);
        }
    }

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
        if (!bCritical)
        {
            showFlyingDamage(total);
            return;
        }
        var number = myScene.alive() is { bShowDamageText: true } scene
            ? scene.showFlyingText(
                MyUtils.signedAmount('-', total),
                getFlyingTextPos(),
                CRITICAL_NUMBER_SIZE,
                MyColor.red
            )
            : null;
        if (showFlyingCriticalHit() is not { } word || number == null)
            return;
        FlyingTextRoom.stack(word, number);
        if (FlyingTextRoom.bLastClear)
            return;

        // No room for the pair: it waits a moment, as a lone number does.
        word.require<FlyingText>().withdraw();
        number.require<FlyingText>().withdraw();
        heldCritical += total;
        retryHeld();
    }

    [NotCloned]
    int heldCritical;

    public void showFlyingMiss()
    {
        if (myScene.alive() is not { bShowOtherFlyingText: true } scene)
            return;
        // The fighter's word in the air a moment ago says it already.
        if (lastMiss.text.alive() is { } said && said.isFlying(lastMiss.flight) && said.age <= TALLY_TIME)
            return;
        if (scene.showFlyingMiss(getFlyingTextPos()).alive()?.getComponent<FlyingText>() is not { } text)
            return;
        if (!text.bCrowded)
        {
            lastMiss = (text, text.flight);
            return;
        }
        text.withdraw();
        if (!bMissHeld)
            (bMissHeld, missSince) = (true, Time.time);
        retryHeld();
    }

    [NotCloned]
    bool bMissHeld;

    [NotCloned]
    double missSince;

    /// <param name="bQuiet">A tick of regeneration, which may wait for the crowd of texts round the fighter to thin.</param>
    public void showFlyingRestoredHp(int val, bool bQuiet = false)
    {
        if (myScene.alive() is { bShowRestoreHpText: true } scene)
            tell(scene, healTally, val, getFlyingTextPos(), bQuiet);
    }

    /// <param name="drop">How far below its usual place it starts.</param>
    /// <param name="bQuiet">A tick of regeneration, which may wait for the crowd of texts round the fighter to thin.</param>
    public void showFlyingRestoredMp(int val, float drop = 0, bool bQuiet = false)
    {
        if (myScene.alive() is { bShowRestoreMpText: true } scene)
            tell(scene, manaTally, val, getFlyingTextPos() + (0.3f, 0.04f - drop), bQuiet);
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
