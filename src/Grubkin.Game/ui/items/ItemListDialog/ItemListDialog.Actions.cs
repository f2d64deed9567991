/*
 * Handles the buttons under the grid. Discarding and decomposing pass through confirmSelection,
 * which stops during the tutorial or on an empty selection and otherwise asks the player; the
 * confirmed step then gives the shop a copy of the selection. The two bulk moves share moveAll,
 * which tries each item still on the rack and then reopens the list on that rack.
 */
using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Game;

// The buttons under the grid.
public partial class ItemListDialog
{
    public void doTrashcan() => confirmSelection("S_CONFIRM_DUMP_ITEMS", confirmedDumpItems);

    /// <summary>
    /// Runs once the player agrees. The shop gets a copy, because selectedItems is cleared when the
    /// dialog is shown again.
    /// </summary>
    public void confirmedDumpItems()
    {
        if (shop == null)
            SoundManager.playError();
        else
            shop.didDumpItems([.. selectedItems]);
    }

    public void doDecompose() => confirmSelection("S_CONFIRM_DECOMPOSE_ITEM", confirmedDecompose);

    public void confirmedDecompose() => shop.alive()?.didChooseDecomposeItems([.. selectedItems]);

    public void doAutoArrangeIntoRack() =>
        moveAll(
            Mode.Depository,
            (store, item) => !item.bNotForSale && store.arrangeItemIntoRack(item, bNotify: false),
            "S_GROWL_NO_SUITABLE_RACK_EXISTED"
        );

    public void doAutoArrangeIntoStash() =>
        moveAll(
            Mode.Rack,
            (store, item) => store.arrangeItemIntoChest(item, bNotify: false),
            "S_GROWL_NO_SUITABLE_CHEST_EXISTED"
        );

    public void doViewMonsterInfo()
    {
        SoundManager.playClickButton();
        if (getWaitingCustomer() is { } customer)
            scene.showMonsterInfo(customer, Mode.Unknown);
    }

    public void doSettings() => shop.alive()?.showEquipmentSettingsDialog();

    void confirmSelection(string question, MyConfirmDialog.OnOkayDelegate onOkay)
    {
        if (ItemKit.isRefusedByTutorial())
            return;

        if (selectedItems.Count == 0)
            alert("S_ALERT_DIDNT_SELECT_ANY_ITEM");
        else
            confirm(question, onOkay);
    }

    void moveAll(Mode from, Func<GameScene, Item, bool> tryMove, string nowhereToGo)
    {
        // Customers go on shopping while the list is open, so some of what it shows may be gone.
        List<Item> present = dataList.FindAll(item => relatedRack?.isContainItem(item) == true);
        // A null relatedRack ends here too, since it leaves present empty.
        if (shop.alive() is not { } store || mode != from || present.Count == 0)
        {
            scene.growlError("S_GROWL_DEPOSITORY_OR_RACK_EMPTY");
            return;
        }

        if (store.findRackSpriteByData(relatedRack) == null)
        {
            scene.alertError("S_ALERT_INTERNAL_ERROR_SHORT");
            return;
        }

        // The predicate does the moving: each item is tried once, in list order, and those that
        // find no place are left out of the result.
        List<Item> moved = present.FindAll(item => tryMove(store, item));
        if (moved.Count == 0)
        {
            scene.growlError(nowhereToGo);
            return;
        }

        // The racks are read after the moves, and Distinct redraws a rack once however many items
        // share it.
        foreach (Rack? rack in moved.Select(item => item.rack).Append(relatedRack).Distinct())
            store.findRackSpriteByData(rack).alive()?.updateDisplay();
        // A slide still under way is finished first, because show changes nothing when it is
        // refused.
        completeAnimation();
        store.showItemListDlg(relatedRack);
        SoundManager.play("something_dropped");
    }
}
