/*
 * Shows a set of items as a grid of blocks and suits the dialog to its mode. Opening it stores the
 * mode, the rack and a copy of the items, clears the selection and sets the buttons; updateDisplay
 * then sorts the items, has a block built for each and fits the height to the rows. Selection,
 * sorting and the buttons share dataList, blocks and selectedItems, so a change to dataList needs
 * another updateDisplay to appear.
 */
using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Game;

/// <summary>A grid of items: those of a rack, or those that suit a purpose. Its mode decides what a click does.</summary>
public partial class ItemListDialog : MyDialog
{
    public const int NUMBER_PER_ROW = 5;
    const int PICKED_PER_ROW = 3;

    public Mode mode;
    public Rack? relatedRack;
    public bool bShowFamiliarity;

    /// <summary>The items in the order in which they were given.</summary>
    public List<Item> dataList = [];

    /// <summary>
    /// Filled in display order as refillList builds the blocks, so it can lack items whose blocks
    /// are still to come.
    /// </summary>
    readonly List<ItemBlock> blocks = [];

    protected static GameScene? shop => GameScene.instance;

    bool isMultipleChoice => mode is Mode.Trashcan or Mode.Decompose;

    public void show(string? title, IEnumerable<Item> items, Mode aMode, Rack? rack = null)
    {
        // A refused show leaves the former mode, items and selection untouched.
        if (!show(AnimationMode.Slide))
            return;

        (mode, relatedRack, dataList) = (aMode, rack, [.. items]);
        // Must come before updateDisplay, because createBlock marks any item it finds in
        // selectedItems.
        selectedItems.Clear();
        if (isMultipleChoice)
            scene.growlLongPressTip("ITEM");
        MyUtils.changeText(lblTitle, title ?? "");
        showButtons();
        updateDisplay();
        showSortingSymbol();
        rewindList();
    }

    public virtual void updateDisplay()
    {
        blocks.Clear();
        displayPanel.require<UiGrid>().columns = mode == Mode.CustomerPicked ? PICKED_PER_ROW : NUMBER_PER_ROW;
        refillList([.. sorted(dataList)], (item, _) => blocks.Add(createBlock(item)), didFinishShowData);
        lblNoItems.setActive(dataList.Count == 0);
        if (bFitsItsRows)
            fitToRows();
    }

    /// <summary>A plain list is as tall as its rows; a maker's list shares its dialog with the maker's own panels.</summary>
    protected virtual bool bFitsItsRows => true;

    void fitToRows()
    {
        var cells = displayPanel.require<EvenCells>();
        cells.fit();
        var grid = displayPanel.require<UiGrid>();
        float row = grid.cellSize.y + grid.spacing.y;
        // Rounds up: 11 items in 5 columns give (11 + 4) / 5 = 3 rows. An empty list counts as one
        // row, which leaves room for the label.
        int rows = Math.Max(1, (dataList.Count + grid.columns - 1) / grid.columns);
        // Each row is counted with its spacing, but the last has none after it, so one spacing is
        // taken off.
        fitToList(rows * row - grid.spacing.y + grid.padding.total.y, row);
    }

    public virtual void didFinishShowData() { }

    public virtual void doUpgrade() { }

    public Mode getMode() => mode;

    public Node? getBlockByData(Item item) => blocks.Find(block => block.dataobj == item).alive()?.node;

    public Node? getItemBlockAt(int index) => blocks.ElementAtOrDefault(index).alive()?.node;

    /// <summary>
    /// The block is looked up after pointAtBlock's delay, so it need not exist yet when this is
    /// called.
    /// </summary>
    public void showIndicatorAtBlock(int index) => ItemKit.pointAtBlock(this, () => getItemBlockAt(index));

    protected override void onWake()
    {
        base.onWake();
        sortingMode = (SortingMode)UserPref.getItemListSortingMode();
    }

    void showButtons()
    {
        // Buttons are checked one by one, because a derived list may be built without them.
        btnBlacklist.alive()?.setActive(mode == Mode.Rack);
        btnAutoArrange1.alive()?.setActive(mode == Mode.Depository);
        btnAutoArrange2.alive()?.setActive(mode == Mode.Rack);
        btnTrashcan.alive()?.setActive(mode == Mode.Trashcan);
        btnDecompose.alive()?.setActive(mode == Mode.Decompose);
        btnSettings.alive()?.setActive(mode is Mode.ViewFromList or Mode.Depository or Mode.Rack);
        btnViewMonsterInfo.alive()?.setActive(mode == Mode.PickForRecommend);
        if (btnViewMonsterInfo == null || getWaitingCustomer() is not { } customer)
            return;

        MyUtils.changeSprite(
            btnViewMonsterInfo.find("Image")!.tinted(customer.getDisplayColor()),
            customer.getHeadSprite()
        );
        btnViewMonsterInfo.find("VIP")!.setActive(customer.bCustomer);
    }

    /// <summary>
    /// Null in other modes, so isBeyondMeans weighs an item against a customer's purse and level
    /// only while recommending.
    /// </summary>
    Monster? getWaitingCustomer() =>
        mode == Mode.PickForRecommend ? shop.alive()?.waitingRecommendMonster.alive()?.dataobj : null;
}
