/*
 * Drives a hired worker with a loop that looks for a duty on each pass and strolls if there is
 * none. startAction starts the loop and takes up crafting, building or sleep again; stopAction
 * halts it. lookForWork first clears stalled duties, then tries checkout, building, repair and
 * invitation in that order, and the first to succeed sets bWorking. periodCall works beside the
 * loop: it has to be called regularly with the time elapsed, and it ends sleep and the pauses
 * after serving and soliciting.
 */
namespace Grubkin.Game;

// Once a second an idle employee looks for something to do.
public partial class EmployeeSprite
{
    public const float PROCESS_ACTION_DELAY = 1;
    public const float MOVE_RANDOM_MIN_X = -7;
    public const float MOVE_RANDOM_MAX_X = 2;

    /// <summary>
    /// A multiple of SLEEP_CHECKING_LOOP (50,000 times 20), so the sleep check keeps its rhythm
    /// when the count wraps to 0.
    /// </summary>
    const int ACTION_LOOP_PERIOD = 1_000_000;
    const float STROLL_STEP = 0.2f;
    const int STROLL_DRAWS = 6;
    const float ANY_HEIGHT = 9999;

    /// <summary>
    /// Spans x from -7 to 2, a width of 9; the height is so large that in effect only x limits the
    /// stroll.
    /// </summary>
    static readonly Rect STROLL_AREA = new(
        MOVE_RANDOM_MIN_X,
        -ANY_HEIGHT,
        MOVE_RANDOM_MAX_X - MOVE_RANDOM_MIN_X,
        2 * ANY_HEIGHT
    );

    public int actionLoopCount;
    public float afterCheckoutWaitingTime;
    public float afterSolicitWaitingTime;

    Routine? actionRoutine;

    bool bCatchingBreath => afterCheckoutWaitingTime > 0 || afterSolicitWaitingTime > 0;

    /// <summary>Picks up where <see cref="stopAction"/> left off.</summary>
    public void startAction()
    {
        // The old loop goes first, so that a repeated call does not leave two running.
        MonsterSprite.stopRoutine(ref actionRoutine);
        if (bHired && gameScene != null)
            actionRoutine = startRoutine(workLoop());

        if (hasCraftingItem())
            bWorking = startCraftingItem(bUpdateCraftingPanel: false);
        else if (hasBuildingItem())
            bWorking = startBuildingItem();
        if (isSleeping())
            sleep(bForce: true);
    }

    public void stopAction()
    {
        MonsterSprite.stopRoutine(ref actionRoutine);
        MonsterSprite.stopRoutine(ref sleepRoutine);
        // Crafting and the pauses after serving or soliciting keep their flags, because
        // startAction and periodCall still have to finish them.
        if (bBuildingItem)
            pauseBuildingItem(bClearOccupiedMonster: false);
        else if (!bCraftingItem && !bCatchingBreath)
            bWorking = bSoliciting = bActionPaused = false;
        if (isSleeping())
            self.stand(bRemoveExtraDisplay: false);
    }

    public void periodCall(float interval)
    {
        // countDown is true once, on the call that reaches or crosses zero: 1 second in steps of
        // 0.4 goes 0.6, 0.2, -0.2. After that the remainder is no longer above zero, so the duty
        // is not cleared again.
        if (countDown(ref afterCheckoutWaitingTime, interval))
        {
            bWorking = false;
            releaseItemMaker();
            setOperatingEquipment(null);
        }
        if (countDown(ref afterSolicitWaitingTime, interval))
            bWorking = bSoliciting = false;
        if (isSleeping() && countDown(ref sleepRemainTime, interval))
            wakeUp();
    }

    /// <summary>True at the moment when the time runs out.</summary>
    static bool countDown(ref float remaining, float interval) => remaining > 0 && (remaining -= interval) <= 0;

    IEnumerator<Wait> workLoop()
    {
        // A paused shop ends the loop for good; startAction has to start another.
        while (!shop.bPaused)
        {
            yield return Wait.seconds(PROCESS_ACTION_DELAY);
            if (!isSleeping() && !self.isControlling() && !bActionPaused)
                lookForWork();
        }
    }

    void lookForWork()
    {
        actionLoopCount = (actionLoopCount + 1) % ACTION_LOOP_PERIOD;
        // Stale flags go first, or a duty that fell through would keep bWorking set and block the
        // search.
        recoverFromInterruption();
        if (!bWorking)
            bWorking = takeCheckout() || takeBuilding() || takeRepair() || takeInvitation();
        if (actionLoopCount % SLEEP_CHECKING_LOOP == 0)
            attemptSleep();
        if (!bWorking && !isSleeping())
            stroll();
    }

    /// <summary>
    /// A few steps to where the feet are in sight: an idle worker who stopped behind a piece would seem to stand in it.
    /// Where no such spot is drawn, it stays.
    /// </summary>
    void stroll()
    {
        for (int draw = 0; draw < STROLL_DRAWS; draw++)
        {
            var goal = self.randomGoal(STROLL_AREA, STROLL_STEP);
            if (shop.isSeenStandingAt(goal) && NavMap.canReach(self.position, goal))
            {
                self.moveTo(goal);
                return;
            }
        }
    }

    /// <summary>A blocked path, a pay day or a customer's change of mind can leave a duty with nothing to end it.</summary>
    void recoverFromInterruption()
    {
        // A worker that is moving, holding something or waiting out a delay is still busy. One
        // that gets past this point without crafting has its duty cleared, so that the same pass
        // can assign another.
        if (self.isMoving() || self.hasHoldingItem() || bCatchingBreath || giveUpRoutine is { bRunning: true })
            return;

        if (hasCraftingItem())
        {
            bWorking = startCraftingItem(bUpdateCraftingPanel: false);
            if (!bWorking)
                cancelBuildingOrCrafting();
            return;
        }

        pauseBuildingItem(bClearOccupiedMonster: true);
        clearCurrWorkingRoutine();
    }

    bool takeCheckout() => isAbleToCheckout() && offerToServe(shop.getAWaitingForCheckoutMonster());

    bool takeBuilding() =>
        isAbleToCraft()
        && shop.getABuildingItemMaker() is { } maker
        && isFreeForMe(maker)
        && readyToMakeItem(maker.dataobj.buildingItem);

    bool takeRepair() =>
        isAbleToRepair()
        && shop.getAWaitingForRepairMonster(false) is { } customer
        && customer.dataobj.getDamagedItems(bSort: false).Count > 0
        && offerToServe(customer);

    bool takeInvitation()
    {
        if (!isAbleToSolicit() || bSoliciting || shop.getAPassingMonsterForSolicit(self) is not { } passerBy)
            return false;

        // Tells attendTo and followUp, at the end of the walk, that the target is a passer-by to
        // invite and not a customer to serve.
        bSoliciting = true;
        if (self.getDistance(passerBy) < MonsterSprite.MAX_TALKING_DISTANCE)
        {
            attemptSolicit(passerBy);
            return true;
        }

        targetMonster = passerBy;
        self.moveToTalk(passerBy);
        return true;
    }
}
