namespace Grubkin.Game;

// Created, bound by a scene, active and inactive by turns, and at last handed back to the scene for removal.
public partial class MonsterSprite
{
    // The ways of removeSelf.
    public const int REMOVE_PLAIN = 0;
    public const int REMOVE_WITH_SMOKE = 1;
    public const int REMOVE_WITH_FADE = 2;

    const float REMOVAL_FADE_DURATION = 1;

    public virtual void onAppLeaveFocus() { }

    public virtual void activateAfter(float delay) => delayProcess(delay, activate);

    public virtual void deactivateAfter(float delay) => delayProcess(delay, deactivate);

    public virtual void activate()
    {
        if (!isValid || bWillBeDestroyed)
        {
            logWarning(isValid ? " will be destroyed.........." : "invalid!!!!!!!!");
            return;
        }
        if (bActive || bWillRemove || isWhirling)
            return;

        bActive = true;
        employee.alive()?.startAction();
        enableCollider(bForce: false);
        sortOnceSettled(ref settlingOnActivation);
        startPeriodCall();
        startTick();
        if (isFighter)
            restartRoutine(ref detectRoutine, processDetectRoutine());
        if (isFighter && isInBattleScene())
            coverFace();

        if (bControlling)
            steerTo(orgMovePos);
        else
            reProcessNextActionRoutine(bInit: true);
    }

    public virtual void deactivate()
    {
        if (!isValid || !bActive)
            return;

        bActive = false;
        stop();
        idle();
        removeExtraDisplay(bComplete: false);
        // The period call would end it, but is about to stop.
        endFlash();
        detectNoActionCount = 0;
        employee.alive()?.stopAction();
        (bWaitingResponse, bThinking) = (false, false);
        disableCollider();
        bInvincible &= bWillCharge;
        if (dataobj.skill is { bGoingToPerform: true } skill)
            skill.reset(bClearCooldown: true);
        stopActiveRoutines();
    }

    /// <summary>Activates the actor after an animation, unless the scene has been paused meanwhile.</summary>
    public bool shouldReactivate()
    {
        if (!isSceneRunning)
            return false;

        activate();
        return true;
    }

    /// <summary>Starts afresh the decision routine that belongs to the actor's scene.</summary>
    public void reProcessNextActionRoutine(bool bInit = false)
    {
        if (targetNextActionRoutine != null)
        {
            stopTargetNextActionRoutine();
            processTargetNextActionRoutine();
        }
        else if (isFighter)
        {
            stopNextActionInAdventureRoutine();
            processNextActionInAdventureRoutine();
        }
        else if (gameScene != null)
        {
            stopNextActionInShopRoutine();
            processNextActionInShopRoutine(bInit ? 0 : PROCESS_ACTION_IN_SHOP_DELAY, !bInit, false);
        }
        else if (myScene != null)
        {
            stopNextActionGeneralRoutine();
            processNextActionGeneralRoutine();
        }
    }

    public void stopNextActionRoutine()
    {
        if (targetNextActionRoutine != null)
            stopTargetNextActionRoutine();
        else if (isFighter)
            stopNextActionInAdventureRoutine();
        else if (gameScene != null)
            stopNextActionInShopRoutine();
        else
            stopNextActionGeneralRoutine();
    }

    public virtual void setAsGoingBeDestroyed() => bWillBeDestroyed = true;

    public virtual void disablePathAgent()
    {
        _agent.alive()?.destroy();
        _agent = null;
    }

    /// <summary>Stops for good and asks the scene, on a later frame, to take the actor away.</summary>
    public void removeSelf(int mode = REMOVE_PLAIN)
    {
        if (bWillRemove)
            return;

        bWillRemove = true;
        stopAllRoutines();
        bool bFade = isVisible && mode == REMOVE_WITH_FADE;
        if (bFade)
            fadeOut(REMOVAL_FADE_DURATION, bDestroy: false);
        else if (isVisible && mode == REMOVE_WITH_SMOKE)
            playSmokeAnimation(bPlaySoundEffect: false);

        // Not a routine of the actor's own, which would be lost with a hidden or a dying actor.
        MyUtils.delayProcess(bFade ? REMOVAL_FADE_DURATION : 0, reportRemoval);
    }

    public void startAutoDestroyRoutine()
    {
        if (!isVisible)
        {
            removeSelf(REMOVE_PLAIN);
            return;
        }

        stopPeriodCall();
        restartRoutine(ref autoDestroyRoutine, decay());
    }

    public void stopAutoDestroyRoutine() => stopRoutine(ref autoDestroyRoutine);

    protected override void onWake()
    {
        base.onWake();
        _bDetectClickingByCheckMousePos = true;
        wireAgent();
        wireFrameEvents();
        hideHealthBar(bFade: false);
        hideSign();
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        if (dataobj == null)
            return;

        initSpriteObjects();
        if (!bOnlyForDisplay)
        {
            initSortingOrder(SORTING_ORDER_OFFSET);
            sortOnceSettled(ref settlingOnFirstFrame);
        }
        dataobj.workingPotion = null;
        fitShadowToKind();
        if (dataobj.chosenItems.Count > 0)
            showPackage();
    }

    /// <summary>
    /// Weighs the figure's order again once the scene has put it in place, if it is still in sight then. Each of the
    /// two settlings that come with an arrival waits in a routine of its own, kept for the next time.
    /// </summary>
    void sortOnceSettled(ref Routine? settling)
    {
        settleCallback ??= settle;
        if (bActiveAndEnabled)
            settling = after(SETTLE_DELAY, settleCallback, settling);
        else
            delayProcess(SETTLE_DELAY, settle);
    }

    void settle()
    {
        if (isVisible)
            initSortingOrder(SORTING_ORDER_OFFSET);
    }

    /// <summary>Made with the figure, so that an arrival's settling makes no callback.</summary>
    [NotCloned]
    Action? settleCallback;

    [NotCloned]
    Routine? settlingOnActivation,
        settlingOnFirstFrame;

    void stopActiveRoutines()
    {
        stopRoutine(ref willCancelWaitingResponseRoutine);
        stopNextActionInAdventureRoutine();
        stopNextActionInShopRoutine();
        stopNextActionGeneralRoutine();
        stopPeriodCall();
        stopTick();
        stopRoutine(ref detectRoutine);
        stopRoutine(ref operatingRoutine);
        stopRoutine(ref willCreateDraggingArrowRoutine);
        stopRoutine(ref arriveInShopDelayedRoutine);
        // Kept for the next settling, as the delays that the temporary routines hold are let go.
        settlingOnActivation?.stop();
        settlingOnFirstFrame?.stop();
        clearAllTempRoutines();
    }

    void reportRemoval()
    {
        if (isValid)
            onRemoveCB?.Invoke(this);
    }

    IEnumerator<Wait> decay()
    {
        while (deadElaspedTime <= AUTO_DESTROY_CORPSE_DURATION)
        {
            yield return Wait.seconds(PERIOD_CALL_INTERVAL);
            if (adventureScene != null && !adventureScene.isPaused() && dataobj.hp <= 0)
                deadElaspedTime += PERIOD_CALL_INTERVAL;
        }
        removeSelf(REMOVE_WITH_FADE);
    }
}
