/*
 * Works on a customer's item at a machine, each swing adding to craftingItemPercent until it
 * reaches 1 and the shop settles the job by its craftingType. The item and the machine must be set
 * before startCraftingItem, which checks that the worker is in reach and starts the swings.
 * onSwing serves building as well and passes each swing to whichever work is in hand. Repairs form
 * a queue: readyToRepairItems fills it, startRepairingAll takes one item, and
 * settleRepairAndTakeNext moves on or ends the visit. stopCraftingItem clears the job together
 * with the queue.
 */
using CraftingItemType = Grubkin.Game.Const.CraftingItemType;

namespace Grubkin.Game;

// Enchanting, repairing and upgrading a customer's item at a machine. The progress belongs to the worker.
public partial class EmployeeSprite
{
    public const float CRAFTING_ITEM_PRECENTAGE_MIN = 0.07f;
    public const float CRAFTING_ITEM_PRECENTAGE_MAX = 0.1f;

    const float CRAFTING_PANEL_RISE = 0.2f;
    const float ENCHANT_FLASH_SCALE = 0.4f;
    const int ENCHANT_FLASH_ORDER = 3;

    public Item? craftingItem;
    public CraftingItemType craftingType;
    public ItemAttr.Type enchantAttrType;
    public float craftingItemPercent;
    public bool bCraftingItem;

    /// <summary>The repairs that are still to come after the one in hand.</summary>
    public List<Item> targetReparingItems = [];

    public Item? getCraftingItem() => craftingItem;

    /// <summary>
    /// An item without an owner doesn't count as work, so swings and resuming pass it by.
    /// </summary>
    public bool hasCraftingItem() => craftingItem?.owner != null;

    /// <summary>
    /// Leaves craftingItemPercent as it was; a new job needs it set to 0 separately, as
    /// startRepairingAll does.
    /// </summary>
    public void setCraftingItem(Item aItem, CraftingItemType aType, ItemAttr.Type attrType = ItemAttr.Type.Unknown) =>
        (craftingItem, craftingType, enchantAttrType) = (aItem, aType, attrType);

    /// <summary>Starts or resumes the work, provided that the worker stands at its machine.</summary>
    public bool startCraftingItem(bool bUpdateCraftingPanel)
    {
        if (craftingItem == null || operatingEqs == null)
            return refuse("cannot get crafting item or operating equipment.");

        self.face(operatingEqs.node);
        if (!isStandingAt(operatingEqs.getOperatePos()))
        {
            // A worker out of reach gives up the machine and is no longer marked as working, but
            // craftingItem and its progress are kept.
            bWorking = false;
            releaseEquipment();
            return refuse($"distance is too far... {self.getDistance(operatingEqs.getOperatePos())}");
        }

        var tool = getTool(craftingType);
        if (tool == BossItem.Type.Unknown)
            return refuse("cannot find suitable tool.");

        bCraftingItem = true;
        string guid = operatingEqs.dataobj.guid;
        var pos = operatingEqs.position + new Vector2(0, CRAFTING_PANEL_RISE);
        shop.showCraftingItemPanel(craftingItem, pos, guid, craftingType, operatingEqs.node);
        // Puts the progress made so far on the panel, which matters when a half-done job is
        // resumed.
        if (bUpdateCraftingPanel)
            shop.updateCraftingItemPanelWithPercent(guid, craftingItemPercent);
        self.take();
        self.createHoldingTool(tool);
        swingToCraft();
        return true;
    }

    /// <summary>Every swing of the tool is one step of the work in hand.</summary>
    public void onSwing()
    {
        // The flag says which work is under way and the item check that there is still something
        // to work on. Building is asked first, so one swing never advances both.
        if (bBuildingItem && hasBuildingItem())
            processBuilding();
        else if (bCraftingItem && hasCraftingItem())
            processCrafting();
    }

    public void processCrafting()
    {
        craftingItemPercent += MyUtils.randomWithin(CRAFTING_ITEM_PRECENTAGE_MIN, CRAFTING_ITEM_PRECENTAGE_MAX);
        // A missing machine costs just the display; the progress still counts and the job can
        // finish.
        if (operatingEqs == null)
            logWarning("operatingEqs is null.");
        else
            showCraftingProgress(operatingEqs);
        if (craftingItemPercent >= 1)
            finishCraftingItem();
    }

    public void finishCraftingItem()
    {
        switch (craftingType)
        {
            case CraftingItemType.EnchantingItem:
                shop.onFinishEnchatingItem(craftingItem!, operatingEqs, enchantAttrType);
                break;
            case CraftingItemType.UpgradingItem:
                shop.onFinishUpgradingItem(craftingItem!, operatingEqs);
                break;
            case CraftingItemType.IncrMaxDurItem:
                shop.onFinishRepairingItem(self, craftingItem, operatingEqs, true, bIncrMaxDur: true, out _);
                break;
            case CraftingItemType.RepairingItem:
                // The next repair is already in hand here, and stopCraftingItem would wipe it
                // along with the rest of the queue.
                if (settleRepairAndTakeNext())
                    return;
                break;
            default:
                // Work of another type has no tool either, so startCraftingItem refuses it before
                // any swing.
                return;
        }
        stopCraftingItem();
    }

    public void stopCraftingItem()
    {
        // Comes before the machine is let go, since the panel is found by the machine's guid.
        if (operatingEqs != null)
            shop.hideCraftingItemPanel(operatingEqs.dataobj.guid);
        setOperatingEquipment(null);
        craftingItem = null;
        craftingItemPercent = 0;
        enchantAttrType = ItemAttr.Type.Unknown;
        targetReparingItems.Clear();
        bWorking = bCraftingItem = false;
        putToolAway();
    }

    public bool readyToRepairItems(Item? aTargetItem) =>
        aTargetItem == null ? refuse("there is no target item!") : readyToRepairItems([aTargetItem], aTargetItem.owner);

    public bool readyToRepairItems(List<Item>? targetItems, Monster? owner)
    {
        if (targetItems == null || owner == null)
            return refuse("target items or owner is null!");

        // A copy, because startRepairingAll removes items from the queue and the caller's list
        // must stay whole.
        targetReparingItems = [.. targetItems];
        if (startRepairingAll())
            return true;

        // One item that can't be started ends the whole visit: the rest of the queue is dropped
        // and the customer is told.
        targetReparingItems.Clear();
        clearCurrWorkingRoutine();
        sendAway(owner);
        return refuse("start repairing all items failed!");
    }

    /// <summary>Takes the next item of the queue in hand.</summary>
    public bool startRepairingAll()
    {
        if (targetReparingItems is not [var item, ..])
            return refuse("targetReparingItems is null or empty!");

        // Taken off before the checks, so an item that is refused doesn't stay at the head of the
        // queue.
        targetReparingItems.RemoveAt(0);
        int cost = item.getRepairCost();
        // Having exactly the cost is enough: with a cost of 50, tmpMoney of 50 passes and 49 is
        // refused.
        if (item.owner == null || item.owner.tmpMoney < cost)
            return refuse($"item owner is null or money is not enough! tmpMoney: {item.owner?.tmpMoney}, cost: {cost}");
        if (shop.findMonsterSpriteByData(item.owner) is not { } customer)
            return refuse("cannot find monster sprite!");

        // The machine is the one the customer has chosen, whatever the worker was using before.
        var machine = customer.getTargetEquipment();
        if (machine == null || machine.dataobj.type is not (Equipment.Type.Repairer or Equipment.Type.AdvanceRepairer))
            return refuse("wrong target equipment!");

        // The previous repair ended at 1 or more and skipped stopCraftingItem; without this the
        // next one would finish at its first swing.
        craftingItemPercent = 0;
        setOperatingEquipment(machine);
        setCraftingItem(item, CraftingItemType.RepairingItem);
        // In a paused shop the item and machine are set but no swing begins. The result is true
        // either way: it means that the item is in hand, not that work has started.
        if (!shop.bPaused)
            startCraftingItem(bUpdateCraftingPanel: true);
        return true;
    }

    public void cancelBuildingOrCrafting()
    {
        if (craftingItem?.owner is { } owner)
        {
            sendAway(owner);
            stopCraftingItem();
        }
        else if (hasBuildingItem())
        {
            stopBuildingItem();
            // stopBuildingItem leaves this flag alone because finishBuildingItem also calls it
            // between the items of one order; a cancelled order has to clear it here.
            bWorking = false;
        }
    }

    public void resumeBuildingOrCrafting()
    {
        // Restarts the swing alone, with no new panel or tool, so it suits work whose flag is
        // still set.
        if (bBuildingItem && hasBuildingItem())
            swingToBuild(delay: 0);
        else if (bCraftingItem && hasCraftingItem())
            swingToCraft();
    }

    static BossItem.Type getTool(CraftingItemType work) =>
        work switch
        {
            CraftingItemType.EnchantingItem => BossItem.Type.Wand,
            CraftingItemType.RepairingItem or CraftingItemType.IncrMaxDurItem => BossItem.Type.Pliers,
            CraftingItemType.UpgradingItem => BossItem.Type.AdvanceHammer,
            _ => BossItem.Type.Unknown,
        };

    /// <summary>
    /// Used for makers and machines alike; a distance equal to the limit still counts as standing
    /// there.
    /// </summary>
    bool isStandingAt(Vector2 spot) => self.getDistance(spot) <= MonsterSprite.EQUIPMENT_AWAY_DISANCE;

    void swingToCraft()
    {
        // The machine decides, not the kind of work: at a Repairer the swing time comes from
        // getRepairItemDuration, while an AdvanceRepairer or any other machine gets the plain 0.5.
        bool bAtRepairer = operatingEqs.alive()?.dataobj.type == Equipment.Type.Repairer;
        float duration = bAtRepairer ? getRepairItemDuration(BUILDING_ITEM_INTERVAL) : BUILDING_ITEM_INTERVAL;
        self.playHoldingWeaponAnim(duration, bSimulate: false, delay: 0);
    }

    void putToolAway()
    {
        self.stopHoldingWeaponAnim();
        self.idle();
    }

    void showCraftingProgress(EquipmentSprite machine)
    {
        var panel = shop.updateCraftingItemPanelWithPercent(machine.dataobj.guid, craftingItemPercent);
        // The flash is placed on the panel and sorted 3 above it, so there is none without a
        // panel, and other kinds of work do without it.
        if (panel == null || craftingType != CraftingItemType.EnchantingItem)
            return;

        self.playCastMagicAnimation(
            ENCHANT_FLASH_SCALE,
            flash =>
            {
                flash.position = panel.position;
                MyUtils.setSortingOrder(flash, MyUtils.getSortingOrder(panel) + ENCHANT_FLASH_ORDER);
            }
        );
    }

    bool settleRepairAndTakeNext()
    {
        var owner = craftingItem!.owner!;
        // Counted before the next item is taken: with two repairs, the first ends with one still
        // queued and isn't last, and the second ends with none and is.
        bool bLast = targetReparingItems.Count == 0;
        bool bRepaired = shop.onFinishRepairingItem(
            self,
            craftingItem,
            operatingEqs,
            bLast,
            bIncrMaxDur: false,
            out bool bTold
        );
        // The customer has had an answer, so sendAway must not give a second one. Returning false
        // lets finishCraftingItem clear the job and the queue.
        if (bTold)
            return false;
        // A failed repair doesn't start the next. After the last one the queue is empty, so
        // startRepairingAll refuses and the visit ends below.
        if (bRepaired && startRepairingAll())
            return true;

        sendAway(owner);
        return false;
    }

    /// <summary>Tells the customer that nothing will come of the service.</summary>
    void sendAway(Monster owner)
    {
        if (shop.findMonsterSpriteByData(owner) is { } customer)
            customer.notifyEquipmentActionDone(false);
        else
            logWarning("cannot find the monster sprite!");
    }
}
