/*
 * Decides what follows once a customer has reached its spot. A shopper at furniture that can be
 * visited runs lookAt, a timed pause that ends in useTarget: racks are browsed, robbed or kicked,
 * service machines start a wait, and operated ones start operating. At checkout the customer waits
 * to be served, and in other cases the routine moves on to its next step. targetEquipment ties
 * these steps together and must stay set until the piece has been used.
 */
namespace Grubkin.Game;

// What a customer does where its walk has ended.
public partial class MonsterSprite
{
    public virtual void decideWhenArriveInShop()
    {
        if (!isActionable || bWaitingResponse)
            return;
        if (isEmployee())
        {
            employee!.decideWhenArriveInShop();
            return;
        }

        if (targetEquipment != null)
            face(targetEquipment.node);

        if (isShopping() && targetEquipment != null && targetEquipment.dataobj.isAbleToBeVisited())
        {
            // A second arrival replaces the first, so that the piece is not used twice.
            stopRoutine(ref arriveInShopDelayedRoutine);
            arriveInShopDelayedRoutine = startRoutine(lookAt(targetEquipment));
        }
        else if (dataobj.status != Monster.Status.CheckOut)
        {
            continueVisit();
        }
        else if (!bProcessingResponse)
        {
            bWaitingResponse = showWaitingCheckout();
            // If no wait could be started, the visit goes on: with goods in the basket the status
            // stays CheckOut, and the next step picks a counter afresh.
            if (!bWaitingResponse)
                continueVisit();
        }
    }

    IEnumerator<Wait> lookAt(EquipmentSprite piece)
    {
        float pause = MyUtils.randomWithin(0.1f, 0.3f);
        if (piece.isRack())
        {
            float glance = MyUtils.randomWithin(1, 2);
            // The glance is subtracted because it is waited out separately. Without a rush, a
            // glance of 1.5 and a draw of 3 leave THINK_DURATION + 3. In a rush the glance and
            // thinking time are divided twice, the draw once.
            pause = hurry(hurry(glance + THINK_DURATION) + MyUtils.randomWithin(2, 4)) - glance;
            yield return Wait.seconds(glance);
            thinkSerially(THINK_DURATION);
        }

        yield return Wait.seconds(pause);
        useTarget();
    }

    float hurry(float seconds) => dataobj.bRush ? seconds / RUSH_FACTOR : seconds;

    void useTarget()
    {
        hideThinkingBubble();
        if (targetEquipment == null)
        {
            logWarning("there is no target equipment!");
            return;
        }

        // Remembered so that chooseFurniture does not offer this piece again.
        if (!browsedEquipments.Contains(targetEquipment))
            browsedEquipments.Add(targetEquipment);

        if (targetEquipment is RackSprite rack)
        {
            useRack(rack);
            // Cleared after useRack, since a vending machine sale is paid at targetEquipment, and
            // before continueVisit, so that the next step looks for other furniture.
            targetEquipment = null;
            continueVisit();
        }
        else if (targetEquipment.dataobj.isAbleToBeWaited())
        {
            // The routine stops here; notifyEquipmentActionDone resumes it when the service ends.
            if (!bWaitingResponse && !bProcessingResponse)
                bWaitingResponse = showWaitingResponse(getServiceIcon(targetEquipment.dataobj.type));
        }
        else if (targetEquipment.dataobj.isAbleToBeOperated())
        {
            processOperating();
        }
    }

    /// <summary>
    /// Troublemakers leave vending machines alone. At other racks a pissed customer kicks, and the
    /// rest try to steal, becoming thieves if it succeeds.
    /// </summary>
    void useRack(RackSprite rack)
    {
        if (!bTroublemaker)
            pickFrom(rack);
        else if (rack.isVendingMachine())
            return;
        else if (dataobj.isPissedCustomer())
            kickRack(rack);
        else if (stealItem(rack))
            becomeThief();
    }

    void pickFrom(RackSprite rack)
    {
        // The items are copied because browseItems shuffles its list, which would otherwise
        // reorder the rack's own.
        if (browseItems([.. rack.getItems()], rack.getAcceptableItemKind()) is not { } item || !addChosenItem(item))
            return;
        if (!rack.isVendingMachine())
        {
            playSoundEffect("choose_item");
            return;
        }

        processCheckout(item);
        // Already paid for, so it must not reach the counter with the rest. The package stays
        // visible while other goods remain.
        dataobj.chosenItems.Remove(item);
        if (dataobj.chosenItems.Count == 0)
            hidePackage();
    }

    static Sprite? getServiceIcon(Equipment.Type machine) =>
        machine switch
        {
            Equipment.Type.Repairer or Equipment.Type.AdvanceRepairer => MyUtils.getSpriteFromSheet("icon_repair_item"),
            Equipment.Type.Enchanter => MyUtils.getSpriteFromSheet("icon_enchant_item"),
            Equipment.Type.Upgrader => MyUtils.getSpriteFromSheet("icon_upgrade_item"),
            _ => null,
        };
}
