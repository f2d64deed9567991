/*
 * Settles enchanting, upgrading and repairing once the work is over. The public methods turn away
 * an item without an owner, then a settle method compares the price and any materials with what is
 * at hand before it changes anything, so a refusal leaves money, stock and item as they were. On
 * success it takes payment and alters the item. The outcome is returned to the caller and, through
 * tellCustomer, usually passed to the customer's sprite as well.
 */
namespace Grubkin.Game;

// What happens when the work on a customer's item is done: who pays, what changes and who is told.
public sealed partial class GameScene
{
    const int ADVANCE_REPAIR_GEMS = 5;
    const float USED_MATERIAL_SCALE = 0.5f;
    static readonly Vector2 ABOVE_MACHINE = new(0, 0.5f);

    /// <summary>
    /// The settlement is an argument of tellCustomer, so it has run in full before the customer
    /// hears of it. The machine may be null here: the fee is still taken, but no machine is
    /// credited.
    /// </summary>
    public bool onFinishEnchatingItem(Item? item, EquipmentSprite? operatingEqs, ItemAttr.Type attrType) =>
        item?.owner is { } owner
            ? tellCustomer(owner, settleEnchantment(item, owner, operatingEqs, attrType))
            : refuseOwnerless("item or owner is null!");

    public bool onFinishUpgradingItem(Item? item, EquipmentSprite? operatingEqs) =>
        item?.owner is { } owner
            ? tellCustomer(owner, settleUpgrade(item, owner, operatingEqs))
            : refuseOwnerless("item or owner is null!");

    /// <summary>The customer always hears of a failure, and of a success only when it is the last of the visit.</summary>
    public bool onFinishRepairingItem(
        MonsterSprite? worker,
        Item? item,
        EquipmentSprite? operatingEqs,
        bool bNotifyCustomer,
        bool bIncrMaxDur,
        out bool bDidNotifyCustomer
    )
    {
        // Set before the first return, so a caller turned away for a missing owner or machine
        // reads that nobody was notified.
        bDidNotifyCustomer = false;
        if (item?.owner is not { } owner || operatingEqs == null)
            return refuseOwnerless("item or its owner or operatingEqs is null!");

        bool bSettled = bIncrMaxDur
            ? settleAdvanceRepair(item, owner, operatingEqs)
            : settlePlainRepair(item, owner, operatingEqs);
        // The two repair settlements fail without a sound or message of their own; what follows a
        // success or a failure is decided here for both.
        if (bSettled)
        {
            rewardWork(item.getRepairExp(), worker);
            owner.feedAttr();
            SoundManager.play("something_dropped");
            GameData.instance.increaseTotalRepairCount();
            updatePrizeCupDisplay();
        }
        else if (worker is Player)
        {
            // Only a failed repair by a Player raises an alert; with another worker, or none, the
            // customer alone is told.
            refuseWithAlert(bIncrMaxDur ? "S_ALERT_PLAYER_CANNOT_AFFORD" : "S_ALERT_MONSTER_CANNOT_AFFORD");
        }

        bDidNotifyCustomer = bNotifyCustomer || !bSettled;
        // The result is whether the repair was settled, in both branches: the bare true is reached
        // only by a success that is not passed on. With bNotifyCustomer false, a success gives
        // true and a flag of false, a failure gives false and a flag of true.
        return bDidNotifyCustomer ? tellCustomer(owner, bSettled) : true;
    }

    bool settleEnchantment(Item item, Monster owner, EquipmentSprite? machine, ItemAttr.Type attrType)
    {
        GameData game = GameData.instance;
        // Price and amount are read before feedNewAttr changes the item, so what was checked is
        // what is taken.
        int cost = item.getEnchantCost(attrType);
        ItemMaterial.Type material = ItemAttr.getRequiredMaterialType(attrType);
        int amount = item.getEnchantMaterialNumber(attrType);
        // Having exactly the price is enough: at a cost of 100, a customer with 100 pays and one
        // with 99 is refused.
        if (owner.money < cost)
            return refuseWithAlert("S_ALERT_MONSTER_CANNOT_AFFORD");
        if (game.getMaterialNumber(material) < amount)
            return refuseWithAlert("S_ALERT_MATERIALS_ARE_NOT_ENOUGH");

        item.feedNewAttr(attrType);
        owner.feedAttr();
        game.decreaseMaterial(material, amount);
        collectFee(owner, cost, machine);
        // Experience for enchanting and upgrading goes to the player, while a repair rewards the
        // worker handed in.
        rewardWork(item.getEnchantedExp(), player);
        showFlyingMaterial(material, placeOfMachine(machine), USED_MATERIAL_SCALE);
        SoundManager.play("upgrade_item");
        game.increaseTotalEnchantCount();
        updatePrizeCupDisplay();
        return true;
    }

    bool settleUpgrade(Item item, Monster owner, EquipmentSprite? machine)
    {
        GameData game = GameData.instance;
        int cost = item.getUpgradeCost();
        var recipe = item.getMaterialsForUpgrade();
        if (owner.money < cost)
            return refuseWithAlert("S_ALERT_MONSTER_CANNOT_AFFORD");
        // The whole recipe is checked before any of it is used up. Needing 3 of one material and 2
        // of another with 3 and 1 in stock, the upgrade is refused and all 4 stay.
        if (recipe.Any(need => game.getMaterialNumber(need.Key) < need.Value))
            return refuseWithAlert("S_ALERT_MATERIALS_ARE_NOT_ENOUGH");

        foreach (var (material, amount) in recipe)
            game.decreaseMaterial(material, amount);
        collectFee(owner, cost, machine);
        item.upgrade();
        rewardWork(item.getUpgradeExp(), player);
        owner.feedAttr();
        showFlyingMaterials(item.getMaterials().Keys, placeOfMachine(machine), USED_MATERIAL_SCALE);
        SoundManager.play("something_dropped");
        game.increaseTotalUpgradeCount();
        updatePrizeCupDisplay();
        return true;
    }

    /// <summary>
    /// Returns false without an alert when the owner is short, leaving the message to
    /// onFinishRepairingItem.
    /// </summary>
    bool settlePlainRepair(Item item, Monster owner, EquipmentSprite machine)
    {
        int cost = item.getRepairCost();
        if (owner.money < cost)
            return false;

        collectFee(owner, cost, machine);
        item.repair();
        return true;
    }

    /// <summary>The shop pays a share too, so this counts neither as the machine's income nor as earnings.</summary>
    bool settleAdvanceRepair(Item item, Monster owner, EquipmentSprite machine)
    {
        GameData game = GameData.instance;
        int fee = item.getAdvanceRepairCost(bForPlayer: false);
        int expense = item.getAdvanceRepairCost(bForPlayer: true);
        // The shop must hold its share before the fee comes in: with 40 in the till, a fee of 60
        // and an expense of 50, the repair is refused although the fee would have covered it.
        if (owner.money < fee || game.getMoney() < expense || game.getGem() < ADVANCE_REPAIR_GEMS)
            return false;

        chargeCustomer(owner, fee);
        // With a fee of 60 and an expense of 50 the shop ends 10 richer and ADVANCE_REPAIR_GEMS
        // poorer; showPlayerInfo follows once all three balances have changed.
        game.increaseMoney(fee);
        game.decreaseMoney(expense);
        game.decreaseGem(ADVANCE_REPAIR_GEMS);
        showPlayerInfo();
        item.repairMaxDurability();
        SoundManager.play("cash_register");
        showFlyingLostMoney(expense, machine.position + ABOVE_MACHINE);
        showFlyingGainedMoney(fee, machine.position + ABOVE_MACHINE);
        return true;
    }

    /// <summary>
    /// Expects the caller to have checked that the customer can pay. A machine that is gone or null
    /// is skipped for income, but the shop's money and total earnings still grow.
    /// </summary>
    void collectFee(Monster customer, int fee, EquipmentSprite? machine)
    {
        chargeCustomer(customer, fee);
        increaseMoney(fee);
        machine.alive()?.dataobj.income += fee;
        GameData.instance.increaseTotalEarnedMoney(fee);
        showFlyingGainedMoney(fee, placeOfMachine(machine) + ABOVE_MACHINE);
    }

    static void chargeCustomer(Monster customer, int fee)
    {
        // Both purses fall by the same fee, which keeps the difference between them unchanged.
        customer.money -= fee;
        customer.tmpMoney -= fee;
    }

    /// <summary>
    /// Without a living machine the effects appear around the world's origin.
    /// </summary>
    static Vector2 placeOfMachine(EquipmentSprite? machine) => machine.alive()?.position ?? Vector2.zero;

    bool tellCustomer(Monster customer, bool bSettled)
    {
        // A customer whose sprite is gone is skipped, and the caller still gets the result.
        findMonsterSpriteByData(customer).alive()?.notifyEquipmentActionDone(bSettled);
        return bSettled;
    }

    /// <summary>Always false, so that a refusal can be returned in one line.</summary>
    bool refuseWithAlert(string key)
    {
        alertError(key);
        return false;
    }

    static bool refuseOwnerless(string warning)
    {
        MyUtils.logWarning(warning);
        SoundManager.playError();
        return false;
    }
}
