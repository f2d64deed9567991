/*
 * Handles the buttons that move, choose, discard, rename or price-tag the displayed item, and
 * decides which buttons are on offer. The handlers act on the shared item field and reach the
 * racks, the chest and the lists through shop, which is null outside the shop scene. showButtons
 * runs once per display and takes its set from buttonsFor, which depends on the mode and the item.
 * Renaming is a small state of its own: doRename swaps the name for an input, and doFinishRename
 * stores the text and swaps back.
 */
namespace Grubkin.Game;

// What the player can do with an item of the shop's own.
public partial class ItemInfoDialog
{
    public void doChoose()
    {
        if (shop == null)
            SoundManager.playError();
        else if (!ItemKit.isRefusedByTutorial())
            shop.didChooseItem(item);
    }

    public void doPutChest()
    {
        // The dialog stays open when the chest does not take the item, so the player can choose
        // something else.
        if (shop != null && shop.arrangeItemIntoChest(item, bNotify: true))
            hide();
    }

    public void doPutRack()
    {
        if (shop != null && item != null)
            shop.arrangeItemIntoRack(item, bNotify: true);
        hide();
    }

    public void doDiscard()
    {
        if (shop != null && !ItemKit.isRefusedByTutorial())
            confirm("S_CONFIRM_DISCARD_ITEM", confirmedDiscard);
    }

    public void confirmedDiscard()
    {
        // Checked again because this runs later, as the answer to the question that doDiscard
        // asked.
        if (shop == null || ItemKit.isRefusedByTutorial())
            return;

        // The item leaves the rack before it is retired, and the rack's sprite and open list are
        // refreshed last, so that both draw the rack without it.
        if (item?.rack is { } rack)
        {
            rack.removeItem(item);
            item.retire(Item.Fate.Discarded);
            shop.findRackSpriteByData(rack).alive()?.updateDisplay();
            if (MyScene.isShowing(shop.itemListDlg))
                shop.showItemListDlg(rack);
        }
        else
            MyUtils.logWarning($"{item} lies in no rack to be taken from");
        SoundManager.play("discard_item");
        hide();
    }

    public void doSwitchForSaleStatus()
    {
        if (item == null)
            return;

        SoundManager.playClickButton();
        item.bNotForSale = !item.bNotForSale;
        // Must follow the flip, since the button's picture and the rack button's state are read
        // from the new value.
        showSaleStatus(item);
        if (item.bNotForSale)
            scene.growl("S_GROWL_ITEM_IS_NOT_FOR_SALE");
        if (shop.alive()?.itemListDlg.alive() is { } list && list.isVisible())
            list.updateItemBlock(item);
    }

    public void doRename()
    {
        if (!isAbleToClickButton())
        {
            MyUtils.logWarning("the item's name cannot be changed while its dialog is busy");
            return;
        }
        if (isPicking() || isActuallyDragging() || shop == null || item == null)
            return;

        // An item without an owner passes this test, because the pattern needs an owner that is
        // not a customer.
        if (item.bPrototype || item.isPotion || item.owner is { bCustomer: false })
        {
            scene.growlError("S_GROWL_RENAME_ITEM_DISABLED");
            return;
        }

        setRenaming(true);
        var input = inputerName.require<UiInputField>();
        input.text = lblName.require<UiText>().text;
        input.focus();
    }

    public void doFinishRename()
    {
        if (item == null)
            return;

        var input = inputerName.require<UiInputField>();
        // A blank name is stored as null: "  Fang " becomes "Fang", while three spaces become
        // null. showDisplayName then asks the item for its name and ends the renaming.
        item.displayName = input.text.Trim() is { Length: > 0 } name ? name : null;
        showDisplayName();
        input.text = "";
        // The customer list names the weapons that the customers carry.
        if (item.isWeapon)
            shop.alive()?.updateMonsterListDialog();
    }

    void setRenaming(bool bRenaming)
    {
        lblName.setActive(!bRenaming);
        inputerName.setActive(bRenaming);
        btnDoneRename.setActive(bRenaming);
        btnClose.alive()?.setActive(!bRenaming);
    }

    void showButtons(Item shown)
    {
        if (actionBar == null)
            return;

        // updateUIs may have switched on some of these buttons already, so this has to run after
        // showItem to have the last word.
        Node[] offered = shop == null || shown.bPrototype ? [] : buttonsFor(shown);
        foreach (Node button in actionBar.children)
            button.setActive(offered.Contains(button));
        actionBar.setActive(offered.Length > 0);
        showSaleStatus(shown);
    }

    Node[] buttonsFor(Item shown)
    {
        // In the service modes a potion or an ownerless item misses its case and falls through to
        // the default, which offers nothing there.
        bool bServiceable = shown is { owner: not null, isPotion: false };
        return mode switch
        {
            Mode.Depository => [btnPutRack, btnSwitchNotForSale, btnTrashcan],
            Mode.Rack => shown.rack == null ? [btnTrashcan] : [btnPutChest, btnTrashcan],
            Mode.Enchant when bServiceable => [btnEnchant],
            Mode.GeneralRepair when bServiceable => [btnRepair],
            Mode.AdvanceRepair when bServiceable => [btnRepair, btnAdvanceRepair],
            Mode.Upgrade when bServiceable => [btnUpgrade],
            _ => isPicking() ? [btnChoose] : [],
        };
    }

    void showSaleStatus(Item shown)
    {
        ItemKit.setUsable(btnPutRack, !shown.bNotForSale);
        // The picture stands for what a click will do, not for the present state: an item that is
        // not for sale shows the symbol for putting it on sale.
        Icon symbol = shown.bNotForSale ? "btn_set_for_sale" : "btn_not_for_sale";
        MyUtils.changeChildImage(btnSwitchNotForSale, symbol.sprite, "Image");
    }
}
