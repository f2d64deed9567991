namespace Grubkin.Game;

/// <summary>The working side of an actor. Hired staff find their own duties; the shopkeeper works when told to.</summary>
public sealed partial class EmployeeSprite : Component
{
    public const float CHECKOUT_DEFAULT_INTERVAL = 1;
    public const float SOLICIT_DEFAULT_INTERVAL = 3;

    const float FORCED_ENTRY_SPEED = 4;
    const float FORCED_ENTRY_DURATION = 1;
    const float SALARY_JOY_DURATION = 2.5f;

    /// <summary>The hired worker. The shopkeeper's record stays blank.</summary>
    public Employee dataobj = new();

    /// <summary>None while the shopkeeper is away from the shop.</summary>
    public GameScene? gameScene;
    public MonsterSprite self = null!;

    /// <summary>The customer or passer-by that it is walking to.</summary>
    public MonsterSprite? targetMonster;
    public ItemMakerSprite? operatingItemMaker;
    public EquipmentSprite? operatingEqs;

    /// <summary>It has a duty.</summary>
    public bool bWorking;
    public bool bSoliciting;
    public bool bActionPaused;

    Routine? hurryRoutine;

    public string? displayName => bHired ? dataobj.name : self.displayName;

    GameScene shop => gameScene!;

    bool bHired => !self.isPlayer();

    public MonsterSprite getSelfMonster() => self;

    public bool isBusy() => bCraftingItem;

    public bool isWorking() => bWorking;

    public bool isSoliciting() => bSoliciting;

    public void resetWorking() => bWorking = false;

    public void updateData() => self.initWalkSpeed();

    /// <summary>The player has sent it somewhere.</summary>
    public void onMonsterContorlled(Vector2 targetPos) => bWorking = false;

    /// <summary>Lets go of customer, machine and maker. What was being built stays on the maker for the next worker.</summary>
    public void dismiss()
    {
        stopAction();
        if (hasCraftingItem())
            cancelBuildingOrCrafting();
        targetMonster.alive()?.resetProcessingResponseFlag();
        pauseBuildingItem(bClearOccupiedMonster: true);
        clearOperatingItemMaker();
        clearCurrWorkingRoutine();
    }

    public bool isAbleToCheckout() => hasJob(Employee.Job.Cashier);

    public bool isAbleToCraft() => hasJob(Employee.Job.Craft);

    public bool isAbleToRepair() => hasJob(Employee.Job.Repair);

    public bool isAbleToSolicit() => !TempData.instance.bShopClosed && hasJob(Employee.Job.Solicit);

    public float getCheckoutInterval() => slowDown(CHECKOUT_DEFAULT_INTERVAL, dataobj.cashier);

    public float getSolicitInterval() => slowDown(SOLICIT_DEFAULT_INTERVAL, dataobj.solicit);

    public float getCraftItemDuration(float orgDuration) => slowDown(orgDuration, dataobj.craft);

    public float getRepairItemDuration(float orgDuration) => slowDown(orgDuration, dataobj.repair);

    public int getSolicitChance(int baseChance) =>
        bHired ? MyUtils.round((0.2f + 0.08f * dataobj.solicit) * baseChance) : baseChance;

    public float getActualWalkSpeed(float speed) => speed * (0.5f + 0.1f * dataobj.moveSpeed);

    public EquipmentSprite? getOperatingEquipment() => operatingEqs;

    /// <summary>Lets go of the previous machine and claims this one, if any.</summary>
    public void setOperatingEquipment(EquipmentSprite? eqs)
    {
        releaseEquipment();
        operatingEqs = eqs;
        if (eqs != null)
            eqs.workingEmployee = this;
    }

    /// <summary>Who held what before a worker claimed a machine, so that a claim that comes to nothing can be undone.</summary>
    public readonly record struct Claim(
        EquipmentSprite eqs,
        EmployeeSprite? eqsHolder,
        EquipmentSprite? earlier,
        bool bHeldEarlier
    );

    public Claim claimOperatingEquipment(EquipmentSprite eqs)
    {
        var claim = new Claim(
            eqs,
            eqs.workingEmployee,
            operatingEqs,
            operatingEqs != null && operatingEqs.workingEmployee == this
        );
        setOperatingEquipment(eqs);
        return claim;
    }

    /// <summary>Hands the machine back to whoever held it, and takes up the one this worker had.</summary>
    public void giveBack(Claim claim)
    {
        if (claim.eqs.workingEmployee == this)
            claim.eqs.workingEmployee = claim.eqsHolder;
        operatingEqs = claim.earlier;
        if (claim.bHeldEarlier && claim.earlier!.workingEmployee == null)
            claim.earlier.workingEmployee = this;
    }

    public void clearCurrWorkingRoutine()
    {
        targetMonster = null;
        bWorking = bSoliciting = bActionPaused = false;
        setOperatingEquipment(null);
    }

    /// <summary>The door is closing: hurry inside.</summary>
    public void forceEntering()
    {
        bool bOutside = !shop.isMonsterInsideShopArea(self);
        if (hasBuildingItem() && !bOutside)
            return;

        wakeUp();
        if (hasCraftingItem())
            cancelBuildingOrCrafting();
        bWorking = false;
        self.setWalkSpeed(FORCED_ENTRY_SPEED);
        self.controlMoveTo(NavMap.nearestWalkable(Vector2.zero));
        MonsterSprite.stopRoutine(ref hurryRoutine);
        hurryRoutine = startRoutine(hurry(bAllTheWay: bOutside));
    }

    public void onPickSalary(int money)
    {
        self.stop();
        self.idle();
        self.hideMoneyEyes();
        slowToWalk();
        dataobj.earnedSalary += money;
        self.take();
        self.playSoundEffect("oh_yes");
        if (dataobj.bHasIncrAbilityPts)
        {
            dataobj.bHasIncrAbilityPts = false;
            self.playPowerUpAnimation();
            self.speak("S_SPEAK_EMPLOYEE_THANK_BOSS");
        }
        else
        {
            self.showEmotion(MonsterSprite.Emotion.Happy);
        }
        stopActionTemporarily(SALARY_JOY_DURATION);
    }

    public void stopActionTemporarily(float duration)
    {
        bActionPaused = true;
        after(duration, () => bActionPaused = false);
    }

    public void didClick()
    {
        if (gameScene == null || gameScene.bPaused || gameScene.bTutorialEnabled || !(bBuildingItem || bCraftingItem))
            return;

        self.stopHoldingWeaponAnim();
        gameScene.confirm(
            "S_CONFIRM_CANCEL_BUILDING_ITEM",
            () => cancelBuildingOrCrafting(),
            () => resumeBuildingOrCrafting()
        );
    }

    public override string ToString() =>
        $"[EmployeeSprite] >>> name: {displayName}, bWorking: {bWorking}, bSoliciting: {bSoliciting}";

    protected override void onWake()
    {
        gameScene = GameScene.instance;
        self = node.require<MonsterSprite>();
    }

    protected override void onPhysicsStep()
    {
        if (self.isMoving())
            self.initSortingOrder(MonsterSprite.SORTING_ORDER_OFFSET);
    }

    bool hasJob(Employee.Job job) => !bHired || dataobj.hasJob(job);

    /// <summary>A novice takes three times as long as the shopkeeper; a master is just as quick.</summary>
    float slowDown(float seconds, int ability) => bHired ? (3 - 0.2f * ability) * seconds : seconds;

    /// <summary>A short dash would leave one from far down the street on the wrong side of the door.</summary>
    IEnumerator<Wait> hurry(bool bAllTheWay)
    {
        yield return Wait.seconds(FORCED_ENTRY_DURATION);
        while (bAllTheWay && self.isControlling() && self.isMoving())
            yield return Wait.seconds(MonsterSprite.PERIOD_CALL_INTERVAL);
        slowToWalk();
    }

    void slowToWalk()
    {
        self.initWalkSpeed();
        self.resetControllingFlag();
    }

    void releaseEquipment()
    {
        if (operatingEqs != null && operatingEqs.workingEmployee == this)
            operatingEqs.workingEmployee = null;
    }

    void logWarning(string message) => MyUtils.logWarning($"[{displayName}] >>> {message}");

    bool refuse(string reason)
    {
        logWarning(reason);
        return false;
    }
}
