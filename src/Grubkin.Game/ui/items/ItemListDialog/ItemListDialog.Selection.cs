using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Game;

// What clicks and long presses on the blocks do.
public partial class ItemListDialog
{
    public readonly List<Item> selectedItems = [];

    bool bLongPressTriggered;

    public void doSelectItem()
    {
        SoundManager.play("beep");
        if (MyUtils.getSelectedGUI().alive()?.getComponent<ItemBlock>() is { dataobj: { } item } block)
            selectItem(block, item);
    }

    public virtual void didLongPressed() => showClickedItemInfo(MyUtils.getSelectedGUI());

    public virtual void didRightClickItemBlock(Node block)
    {
        if (GameManager.isPlatformSteam())
            showClickedItemInfo(block);
    }

    public void selectItemBlock(ItemBlock block)
    {
        block.bSelected = true;
        if (!selectedItems.Contains(block.dataobj!))
            selectedItems.Add(block.dataobj!);
        Kit.showSelected(block.node, true);
    }

    public void unselectItemBlock(ItemBlock block)
    {
        block.bSelected = false;
        selectedItems.Remove(block.dataobj!);
        Kit.showSelected(block.node, false);
    }

    public void selectAllItems() => selectAll(_ => true);

    public void selectAllSameTypeItems(Item model) =>
        selectAll(item => item.kind == model.kind && item.getType() == model.getType());

    public void selectAllSameQualityKindItems(Item model) => selectAll(item => item.quality == model.quality);

    /// <summary>The block marked as the one whose item is open beside the list, in the lists that choose one item.</summary>
    ItemBlock? viewedBlock;

    protected override void onFrame()
    {
        base.onFrame();
        if (Input.wasPressed(MouseButton.Left))
            bLongPressTriggered = false;
        if (!isMultipleChoice)
            markViewedItem();
    }

    /// <summary>The item that a page beside the list shows, its recipe page or its information.</summary>
    Item? viewedItem()
    {
        if (shop.alive()?.itemPrototypeDlg is { } recipe && recipe.isVisible() && recipe.item != null)
            return recipe.item;
        return scene.itemInfoDlg.alive() is { } info && info.isVisible() ? info.item : null;
    }

    /// <summary>Marks the block of the item open beside the list, so that the page and the grid are seen to belong.</summary>
    void markViewedItem()
    {
        var item = viewedItem();
        var last = viewedBlock.alive();
        if (last?.dataobj is { } marked && item != null && isSameItem(marked, item))
            return;

        if (last != null)
            Kit.showSelected(last.node, false);
        viewedBlock = null;
        if (item == null)
            return;

        foreach (var block in blocks)
            if (block.dataobj is { } shown && isSameItem(shown, item))
            {
                viewedBlock = block;
                Kit.showSelected(block.node, true);
                return;
            }
    }

    /// <summary>The same item, or for a recipe the same recipe, which a recipe page may hold as its own copy.</summary>
    static bool isSameItem(Item shown, Item viewed) =>
        ReferenceEquals(shown, viewed)
        || shown.bPrototype
            && viewed.bPrototype
            && shown.kind == viewed.kind
            && shown.getType() == viewed.getType()
            && shown.level == viewed.level;

    void onBlockHeld(Node block)
    {
        bLongPressTriggered = true;
        didLongPressed();
    }

    void showClickedItemInfo(Node? block)
    {
        if (isMultipleChoice && block.alive()?.getComponent<ItemBlock>() is { dataobj: { } item })
            scene.showItemInfo(item, Mode.Unknown);
    }

    void selectItem(ItemBlock block, Item item)
    {
        if (isMultipleChoice)
            changeSelection(block, item);
        else if (mode == Mode.PickForRecommend)
            compareWithWorn(item);
        else if (block.bLocked)
            explainLock(block, item.getRequiredLevel());
        else
            shop.alive()?.onSelectItem(item, mode);
    }

    void changeSelection(ItemBlock block, Item item)
    {
        bool bKeyboard = GameManager.isPlatformSteam();
        if (bKeyboard && scene.bCtrlPressed)
            selectAllItems();
        else if (bKeyboard && scene.bAltPressed)
            selectAllSameQualityKindItems(item);
        else if (bKeyboard && scene.bShiftPressed)
            selectAllSameTypeItems(item);
        else if (!bLongPressTriggered)
            toggle(block);
    }

    void toggle(ItemBlock block)
    {
        if (block.bSelected)
            unselectItemBlock(block);
        else
            selectItemBlock(block);
    }

    void selectAll(Func<Item, bool> matches)
    {
        // Blocks that are still to come are built marked.
        selectedItems.AddRange([.. dataList.Where(matches).Except(selectedItems)]);
        foreach (ItemBlock block in blocks.Where(block => matches(block.dataobj!)))
            selectItemBlock(block);
    }

    void compareWithWorn(Item item)
    {
        if (shop == null || getWaitingCustomer() is not { } customer)
            return;

        Item? worn = item switch
        {
            Weapon => customer.weapon,
            Armor armor => customer.getArmor(armor.type),
            _ => item,
        };
        // The item on display takes its companion along when it is replaced, so the companion must come second.
        shop.showItemInfo(item, Mode.PickForRecommend);
        // A show refused in mid-slide leaves the last offer on display, and its comparison with it.
        if (shop.itemInfoDlg.alive()?.item != item)
            return;

        shop.equippedItemInfoDlg.alive()?.completeAnimation();
        shop.showEquippedItemInfo(worn, customer);
    }

    void explainLock(ItemBlock block, int requiredLevel)
    {
        string key =
            block.bLearnedPrototype ? "S_ALERT_UNLOCK_REQ_LEVEL"
            : requiredLevel > GameData.instance.getPlayerLevel() ? "S_ALERT_ITEM_LOCKED"
            : "S_ALERT_ITEM_LOCKED_BY_RECIPE";
        scene.growlError(MyUtils.getString(key, requiredLevel));
    }
}
