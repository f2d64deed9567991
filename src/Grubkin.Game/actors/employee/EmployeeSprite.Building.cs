/*
 * Builds new items at an item maker, where each swing adds a random step to the maker's progress
 * until it reaches 1. An order is written on the maker by goAndBuild, which also sends an idle
 * worker there; startBuildingItem begins the swings once the worker has arrived, and onSwing leads
 * each one to processBuilding. finishBuildingItem hands over the item, empties the maker and goes
 * on with any items left in the order. The maker's workingEmployee is the claim that keeps two
 * workers from sharing it.
 */
namespace Grubkin.Game;

// Making new items at a maker, one swing of the tool at a time. The progress belongs to the maker.
public partial class EmployeeSprite
{
    public const float BUILDING_ITEM_INTERVAL = 0.5f;
    public const float BUILDING_ITEM_DELAY = 0.1f;
    public const float BUILDING_ITEM_PRECENTAGE_MIN = 0.07f;
    public const float BUILDING_ITEM_PRECENTAGE_MAX = 0.1f;
    public const float BUILDING_ITEM_POS_Y = 2.15f;

    /// <summary>
    /// Doubles a potion's steps to between 0.14 and 0.2, so it takes about 5 to 8 swings where
    /// other items take about 10 to 15.
    /// </summary>
    const float POTION_PROGRESS_FACTOR = 2;
    const float NEXT_ITEM_DELAY = 0.03f;

    public bool bBuildingItem;

    public ItemMakerSprite? getOperatingItemMaker() => operatingItemMaker;

    /// <summary>
    /// A destroyed maker counts as having no item, so a result here also proves that
    /// operatingItemMaker is set; the methods below rely on that.
    /// </summary>
    public Item? getBuildingItem() => operatingItemMaker.alive()?.dataobj.buildingItem;

    public bool hasBuildingItem() => getBuildingItem() != null;

    public void setOperatingItemMaker(ItemMakerSprite ims)
    {
        // The old claim goes first, or a worker changing makers would leave the previous one
        // marked as taken.
        releaseItemMaker();
        operatingItemMaker = ims;
        ims.workingEmployee = this;
    }

    public void clearOperatingItemMaker()
    {
        releaseItemMaker();
        operatingItemMaker = null;
    }

    /// <summary>Orders an item if the shop can pay for it. Nothing is spent until it is finished.</summary>
    public bool readyToMakeItem(Item? item) =>
        item == null ? refuse("item parameter is null!") : canAfford(item) && processMakingItem(item);

    public bool processMakingItem(Item item)
    {
        if (gameScene.alive()?.getTargetMakerByItem(item) is not { } maker)
            return false;

        // A new order ends a pause, because startBuildingItem refuses to work in a paused scene.
        // With no maker for the item, the pause is left alone.
        shop.resume();
        goAndBuild(item, maker);
        return true;
    }

    /// <summary>Starts or resumes the work, provided that the worker stands at its maker.</summary>
    public bool startBuildingItem()
    {
        if (!isAbleToCraft() || gameScene == null || gameScene.bPaused || getBuildingItem() is not { } item)
            return false;

        var maker = operatingItemMaker!;
        if (!isStandingAt(maker.getMakingPos()) || !isFreeForMe(maker))
            return false;
        if (getTool(item.kind) is not { } tool)
            return refuse("cannot find suitable tool.");

        // onSwing checks this flag, so without it the swings would add no progress.
        bBuildingItem = true;
        maker.workingEmployee = this;
        gameScene.showCraftingItemPanel(maker);
        // The smith turns to the anvil and the brewer to the cauldron; an armourer works as it stands.
        if (item.kind != Item.Kind.Armor)
            self.changeDirection(bRight: item.isPotion);
        // A worker with something already in hand keeps it and gets no second swing animation, yet
        // the work counts as started.
        if (self.hasHoldingItem())
            return true;

        self.take();
        self.createHoldingTool(tool);
        swingToBuild(BUILDING_ITEM_DELAY);
        return true;
    }

    static BossItem.Type? getTool(Item.Kind kind) =>
        kind switch
        {
            Item.Kind.Weapon => BossItem.Type.Hammer,
            Item.Kind.Armor => BossItem.Type.Knife,
            Item.Kind.Potion => BossItem.Type.Stick,
            _ => null,
        };

    public void processBuilding()
    {
        if (getBuildingItem() is not { } item)
            return;

        var maker = operatingItemMaker!;
        float step = MyUtils.randomWithin(BUILDING_ITEM_PRECENTAGE_MIN, BUILDING_ITEM_PRECENTAGE_MAX);
        float progress = maker.increaseBuildingPercent(item.isPotion ? POTION_PROGRESS_FACTOR * step : step);
        shop.updateCraftingItemPanelWithPercent(maker.dataobj.guid, progress);
        if (item.isWeapon)
            maker.showSpark();
        // Steps seldom land on 1 exactly: 0.95 and a step of 0.08 give 1.03, which is finished.
        if (progress >= 1)
            finishBuildingItem();
    }

    public void finishBuildingItem()
    {
        if (gameScene == null || getBuildingItem() is not { } item)
        {
            logWarning("there is no building item!");
            return;
        }

        // Kept in a local because stopBuildingItem clears operatingItemMaker, while the count and
        // the next order still need the maker.
        var maker = operatingItemMaker!;
        gameScene.onFinishBuildingItem(item, self, true);
        stopBuildingItem();

        // With 3 remaining, the count drops to 2 and the next item follows after a short delay;
        // with 1 it drops to 0 and the worker is free. A count of 0 stays 0.
        maker.dataobj.remainBuildNumber = Math.Max(0, maker.dataobj.remainBuildNumber - 1);
        if (maker.dataobj.remainBuildNumber > 0)
            after(NEXT_ITEM_DELAY, () => continueOrder(maker.lastBuildingItem ?? item, maker));
        else
            bWorking = false;
    }

    /// <summary>Leaves the maker empty, whatever was on it.</summary>
    public void stopBuildingItem()
    {
        if (operatingItemMaker != null)
        {
            // The panel, the reset and the sparks all need the maker, so it is let go last.
            shop.hideCraftingItemPanel(operatingItemMaker.dataobj.guid);
            operatingItemMaker.reset();
            operatingItemMaker.hideSpark();
            clearOperatingItemMaker();
        }

        bBuildingItem = false;
        putToolAway();
    }

    /// <summary>Leaves the item and its progress on the maker.</summary>
    public void pauseBuildingItem(bool bClearOccupiedMonster)
    {
        // With the flag down, resumeBuildingOrCrafting passes this work by; startBuildingItem has
        // to take it up again.
        bBuildingItem = false;
        // A maker that another worker has claimed keeps its sparks, as they belong to that
        // worker's job.
        if (operatingItemMaker == null || !isFreeForMe(operatingItemMaker))
            return;

        if (bClearOccupiedMonster)
            releaseItemMaker();
        operatingItemMaker.hideSpark();
    }

    bool isFreeForMe(ItemMakerSprite maker) => maker.workingEmployee == null || maker.workingEmployee == this;

    void releaseItemMaker()
    {
        // A claim that has passed to another worker is left standing.
        if (operatingItemMaker != null && operatingItemMaker.workingEmployee == this)
            operatingItemMaker.workingEmployee = null;
    }

    bool canAfford(Item item)
    {
        // Money is checked before materials, and one shortage is reported at a time. Hired workers
        // fail without a message.
        string? shortage =
            GameData.instance.getMoney() < item.price ? "S_GROWL_MONEY_IS_NOT_ENOUGH"
            : !item.checkMaterialsEnough() ? "S_GROWL_MATERIALS_ARE_NOT_ENOUGH"
            : null;
        if (shortage != null && !bHired)
            gameScene.alive()?.growlError(shortage);
        return shortage == null;
    }

    void goAndBuild(Item item, ItemMakerSprite maker)
    {
        maker.dataobj.buildingItem = maker.lastBuildingItem = item;
        // A busy worker isn't sent anywhere; the order just waits on the maker.
        if (bBuildingItem || bCraftingItem)
            return;

        setOperatingItemMaker(maker);
        self.moveToItemMaker(maker);
    }

    // Unlike a fresh order, this must not end a pause that began with the previous item.
    void continueOrder(Item item, ItemMakerSprite maker)
    {
        bool bAffordable = canAfford(item);
        if (bAffordable && self.isPlayer() && self.isMoving())
        {
            // Called away between two items: the next one waits on the maker until the errand is done.
            maker.dataobj.buildingItem = maker.lastBuildingItem = item;
            setOperatingItemMaker(maker);
        }
        else if (bAffordable)
        {
            goAndBuild(item, maker);
        }
        bWorking = bAffordable;
    }

    void swingToBuild(float delay)
    {
        // A faster maker shortens the swing: a duration of 0.5 at production speed 2 gives 0.25.
        // Callers must have a maker set.
        float duration =
            getCraftItemDuration(BUILDING_ITEM_INTERVAL) / operatingItemMaker!.dataobj.getProductionSpeed();
        self.playHoldingWeaponAnim(duration, bSimulate: false, delay);
    }
}
