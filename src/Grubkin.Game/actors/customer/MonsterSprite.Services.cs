/*
 * Handles the machines where a customer waits for a worker. Each request checks again that the
 * service is still wanted and affordable, then opens the service page, except that an employee
 * goes straight to repairing. notifyEquipmentActionDone closes the service and sends the customer
 * back into the shop routine; a refused order ends there at once.
 */
namespace Grubkin.Game;

// Repairs, enchantments and upgrades: the machines at which a worker does the job.
public partial class MonsterSprite
{
    public void processEnchant() => orderService(isAbleToEnchant(), ItemInfoDialog.Mode.Enchant, "can't enchant!");

    public void processUpgrade() => orderService(isAbleToUpgrade(), ItemInfoDialog.Mode.Upgrade, "can't upgrade!");

    public void processRepair(MonsterSprite worker, bool bAdvance)
    {
        // An employee gets the damaged items directly, without a page, and bAdvance plays no part.
        // If no repair is possible, the code falls through to orderService, which refuses it.
        if (gameScene != null && worker.isEmployee() && isAbleToRepair())
        {
            hideDialogue();
            worker.employee!.readyToRepairItems(dataobj.getDamagedItems(bSort: true), dataobj);
            return;
        }

        var mode = bAdvance ? ItemInfoDialog.Mode.AdvanceRepair : ItemInfoDialog.Mode.GeneralRepair;
        orderService(isAbleToRepair(), mode, "can't repair!");
    }

    /// <summary>The service has ended, well or badly, and the visit goes on.</summary>
    public void notifyEquipmentActionDone(bool result)
    {
        // The target must be gone before continueVisit, or the next shopping step would walk back
        // to the same machine.
        releaseTarget();
        stopWaiting();
        bProcessingResponse = false;
        // Set even after a failure, which rules out the complaint about leaving without a
        // purchase.
        dataobj.bDidShopping = true;
        showEmotion(result ? Emotion.Happy : Emotion.Talking);
        continueVisit();
    }

    public void setOperatingItemMaker(ItemMakerSprite? ims)
    {
        // A null ims is logged in the same way as a missing employee, and nothing is passed on.
        if (employee == null || ims == null)
            logWarning("there is no employee sprite component!");
        else
            employee.setOperatingItemMaker(ims);
    }

    public void stopBuildingItem()
    {
        if (employee == null)
            logWarning("there is no employee sprite component!");
        else
            employee.stopBuildingItem();
    }

    void orderService(bool bStillWanted, ItemInfoDialog.Mode mode, string refusal)
    {
        if (gameScene == null || !bStillWanted)
        {
            logWarning(refusal);
            notifyEquipmentActionDone(false);
            return;
        }

        gameScene.showServicePage(dataobj, mode);
        hideDialogue();
    }
}
