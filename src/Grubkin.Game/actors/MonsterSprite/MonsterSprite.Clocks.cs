namespace Grubkin.Game;

// The period call, ten times a second, for quick reactions; and the tick, once a second, for upkeep.
public partial class MonsterSprite
{
    const float RESTART_DELAY = 0.1f;
    const int IMPATIENT_SHADE = 64;
    const int BONUS_MP_INTERVAL = 5;
    const float AURA_RANGE = 5;
    const int THINKING_CHANCE_ELSEWHERE = 3;

    // Effects come and go while they are being visited, so the clocks work through a copy.
    [NotCloned]
    readonly List<Effect> visitedEffects = [];

    public void startPeriodCall() => restartRoutine(ref periodCallRoutine, processPeriodCall(PERIOD_CALL_INTERVAL));

    public void stopPeriodCall() => stopRoutine(ref periodCallRoutine);

    public void startTick() => restartRoutine(ref tickRoutine, processTickRoutine());

    public void stopTick() => stopRoutine(ref tickRoutine);

    public IEnumerator<Wait> processPeriodCall(float interval)
    {
        while (true)
        {
            yield return Wait.seconds(interval);
            if (isActionable)
                periodCall(interval);
        }
    }

    public virtual IEnumerator<Wait> processTickRoutine()
    {
        while (true)
        {
            yield return Wait.seconds(1);
            if (isActionable)
                tick();
            tickCount++;
        }
    }

    /// <summary>False when the step ended early, as an employee's does.</summary>
    public virtual bool periodCall(float interval)
    {
        if (!isValid)
            return false;
        if (employee != null)
        {
            employee.periodCall(interval);
            if (!isPlayer())
                return false;
        }

        decreaseMagicCD(interval);
        dataobj.skill?.decrRemainCooldown(interval);
        endFlash();
        if (bWaitingResponse && gameScene != null && !gameScene.isPaused() && !gameScene.isHoldingCustomers())
            loseSomePatience(interval);

        if (bReProcessAction)
        {
            bReProcessAction = false;
            delayReProcessNextActionRoutine(RESTART_DELAY);
        }
        else
        {
            if (bMoving)
                initSortingOrder(SORTING_ORDER_OFFSET);
            if (isFighter)
                reactInBattle(interval);
        }

        if (isSceneRunning)
            periodicCallCount++;
        return true;
    }

    public virtual void tick()
    {
        if (!isValid || isEmployee())
            return;

        if (!bNPC && isBattleRunning())
            keepUpInBattle();
        letMindWander();
    }

    static bool isBattleRunning() =>
        GameManager.Instance.getCurrScene().alive()
            is { bPaused: false }
                and (AdventureScene or ArenaScene or MirrorScene);

    /// <summary>The checkout bubble goes from yellow to red as the wait runs out.</summary>
    void loseSomePatience(float interval)
    {
        elapsedWaitingTime += interval;
        if (dialogue == null || !dialogue.bActiveSelf)
            return;

        float patience = MathF.Max(0, getWaitingRemainTime() / WAIT_RESPONSE_TIME);
        if (patience < 1)
            MyUtils.setColor(
                dialogue,
                Color.fromBytes(255, shade(CHECKOUT_DIALOG_COLOR.g), shade(CHECKOUT_DIALOG_COLOR.b))
            );

        int shade(int calm) => IMPATIENT_SHADE + MyUtils.round(patience * (calm - IMPATIENT_SHADE));
    }

    void reactInBattle(float interval)
    {
        foreach (var effect in copyEffects())
            effect.periodCall(interval);
        if (!continueSpecialAction(interval) && !bControlling)
            traceEnemy(interval);
    }

    void keepUpInBattle()
    {
        var (hpGain, mpGain) = (dataobj.getActualRegenHp(), dataobj.getActualRegenMp());
        if (dataobj.workingPotion?.decreseEffectRemainTime() == true)
            dataobj.workingPotion = null;
        int poison = dataobj.getEffect(Effect.Type.Poison)?.workingPoints ?? 0;
        ageEffects();
        // Shattering ice can kill, and the dead must not regenerate.
        if (dataobj.hp <= 0)
            return;

        if (!bFake)
            regenerate(hpGain, mpGain, poison);
        if (bSummoned && --summonedRemainTime <= 0)
            removeSelf(REMOVE_WITH_SMOKE);
        spreadAuras();
    }

    void ageEffects()
    {
        var ended = copyEffects();
        ended.RemoveAll(static effect => !effect.decreseRemainTime());
        for (int i = 0; i < ended.Count; i++)
            dataobj.removeEffect(ended[i].type);
    }

    void regenerate(int hpGain, int mpGain, int poison)
    {
        if (hpGain > 0)
            increaseHp(hpGain, bQuiet: true);
        if (mpGain > 0)
            increaseMp(mpGain, bQuiet: true);
        if (poison > 0)
            sufferPoison(poison);
        if (tickCount % BONUS_MP_INTERVAL == 0)
            increaseMp(1, bQuiet: true);
        if (tickCount % Monster.MAGICAL_SHILED_RECHARGE_INTERVAL == 0)
            dataobj.rechargeMagicalShield();
    }

    void sufferPoison(int damage)
    {
        int lost = dataobj.decreaseHp(damage);
        if (lost > 0)
        {
            showFlyingDamage(lost);
            showHealthBar(bFade: true);
        }
        if (dataobj.hp < 1)
            checkDead(null);
    }

    readonly List<MonsterSprite> auraReached = [];

    void spreadAuras()
    {
        if (dataobj.skill is { } skill && skill.isAura())
        {
            // Every second of a fight: the friends it reaches are gathered into a list it keeps.
            gatherFriendsWithin(auraReached, AURA_RANGE, bExceptSelf: false, bIncludePlayer: true);
            skill.perform(this, auraReached, null);
            auraReached.Clear();
        }
        if (dataobj.enemyType != Monster.EnemyType.FrozenAura)
            return;

        gatherHostilesWithin(auraReached, FROZEN_NEARBY_RANGE, bIncludePlayer: true);
        foreach (var foe in auraReached)
            foe.increaseFreezeCount();
        auraReached.Clear();
    }

    /// <summary>Outside the shop a passer-by thinks of anything; in its street, only of what it would like to buy.</summary>
    void letMindWander()
    {
        if (!bShouldThink || !dataobj.isMonster() || bWaitingResponse || !isSceneRunning)
            return;

        bool bInShop = gameScene != null;
        bool bStruck = bInShop
            ? dataobj.status == Monster.Status.Unknown && chance(THINKING_CHANCE)
            : chance(THINKING_CHANCE_ELSEWHERE);
        if (bStruck && !bThinking && willThinkRoutine is not { bRunning: true })
            startThinking(bInShop ? THOUGHT_ITEM : THOUGHT_ANY);
    }

    void startThinking(int category)
    {
        thinkingCategory = category;
        thinkNow ??= () => think(THINK_DURATION, thinkingCategory);
        willThinkRoutine = startRoutine(processThinkRoutine(thinkNow));
    }

    /// <summary>What the figure is about to think of, and the call that thinks it, made once with the figure.</summary>
    [NotCloned]
    int thinkingCategory;

    [NotCloned]
    MyUtils.MyCallback? thinkNow;

    List<Effect> copyEffects()
    {
        // The last copy is done with, and the records of what ended on its way may be new ones again.
        visitedEffects.Clear();
        dataobj.takeBackEndedEffects();
        visitedEffects.AddRange(dataobj.effectDic.Values);
        return visitedEffects;
    }
}
