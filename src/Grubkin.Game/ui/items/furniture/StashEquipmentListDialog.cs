/*
 * Lists the furniture in storage and sells a piece once the player agrees. updateDisplay fetches
 * the list and createBlock places each block by hand, counting cells in placedBlocks. A block
 * carries its index in dataList, from which doSelectBlock sets selectedEQ for confirmedSell. The
 * sale ends by rebuilding the list, because removing a piece shifts the indices of those behind
 * it.
 */
namespace Grubkin.Game;

/// <summary>The furniture in storage, each piece at its own proportions in a cell of a grid. A click offers it for sale.</summary>
public sealed class StashEquipmentListDialog : MyDialog
{
    public const float BLOCK_HEIGHT = 100;
    public const float BLOCK_PADDING = 10;
    public const float TOTAL_HEIGHT_OFFSET = 7;
    const float HEIGHT = 780;

    public List<Equipment> dataList = [];
    public Equipment? selectedEQ;

    /// <summary>
    /// The least width of a cell of the grid. The cells share the list's width, each piece drawn whole in the middle of
    /// its own, so that the pieces stand in rows and columns whatever their shapes.
    /// </summary>
    const float NARROWEST_CELL = 120;

    // How many blocks the grid holds so far.
    int placedBlocks;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        updateDisplay();
        rewindList();
        return true;
    }

    public void updateDisplay()
    {
        dataList = GameData.instance.getStashEquipments();
        // Must be zero before the refill, or the new blocks would start below the rows counted
        // last time.
        placedBlocks = 0;
        refillList(dataList, createBlock);
        if (dataList.Count == 0)
            showEmptyMessage();
    }

    public void doSelectBlock()
    {
        // An index that no longer has a piece behind it is ignored.
        if (getPressedBlockNumber() is not { } index || dataList.ElementAtOrDefault(index) is not { } piece)
            return;

        selectedEQ = piece;
        if (!piece.isSellable())
        {
            scene.alertError("S_ALERT_THE_EQUIPMENT_IS_NOT_FOR_SALE");
            return;
        }

        string question = MyUtils.getString("S_CONFIRM_SELL_EQUIPMENT", piece.getName());
        confirmCust(question, confirmedSell, null, Icon.gold.sprite, MyUtils.amount(piece.getSellingPrice()));
    }

    public void confirmedSell()
    {
        // selectedEQ is cleared after a sale, so a second confirmation finds nothing and cannot
        // pay twice.
        if (selectedEQ == null)
            return;

        GameData.instance.removeEquipment(selectedEQ);
        GameData.instance.increaseMoney(selectedEQ.getSellingPrice());
        scene.showPlayerInfo();
        SoundManager.play("sell");
        selectedEQ = null;
        updateDisplay();
    }

    void createBlock(Equipment piece, int index)
    {
        // A piece without a sprite gets no block and uses up no cell, yet its index still counts.
        // That is why cells are numbered by placedBlocks and not by index.
        if (piece.getSprite() is not { } sprite)
            return;

        float room = displayPanel.GetWidth();
        // Each column needs its cell and one gap, and the last gap is not drawn, hence the padding
        // added to the room. With a room of 650, 660 / 130 gives 5 columns, and the width becomes
        // (650 - 40) / 5 = 122. A room too narrow for one cell still gets one column.
        int columns = Math.Max(1, (int)((room + BLOCK_PADDING) / (NARROWEST_CELL + BLOCK_PADDING)));
        float width = (room - (columns - 1) * BLOCK_PADDING) / columns;
        // With 5 columns of width 122, the seventh block has number 6 and lands in row 1, column
        // 1, at 132 across and 110 down.
        var (row, column) = Math.DivRem(placedBlocks++, columns);
        Node block = templateBlock.copyInto(displayPanel).size(width, BLOCK_HEIGHT);
        block.require<MyCustValue>().num1 = index;
        MyUtils.changeChildImage(block, sprite, "Image");
        block.at(column * (width + BLOCK_PADDING), row * (BLOCK_HEIGHT + BLOCK_PADDING));
        // Grows with each block, so the last one leaves the full height: two rows come to 110 +
        // 100 + 7 = 217.
        setContentHeight(row * (BLOCK_HEIGHT + BLOCK_PADDING) + BLOCK_HEIGHT + TOTAL_HEIGHT_OFFSET);
    }

    [Template(nameof(StashEquipmentListDialog))]
    static StashEquipmentListDialog build() =>
        Kit.dialog<StashEquipmentListDialog>(
            "S_EQUIPMENT_LIST_DLG_TITLE_STASH",
            Theme.DIALOG_WIDTH,
            HEIGHT,
            dlg =>
                [
                    Kit.scrollArea(
                        out dlg.displayPanel,
                        Kit.plate(
                                "Block",
                                "block_item",
                                Kit.picture("Image", BLOCK_HEIGHT).fill(new Insets(Theme.SMALL_GAP))
                            )
                            .with(new MyCustValue())
                            .onClick(dlg.doSelectBlock)
                            .keep(out dlg.templateBlock)
                    ),
                    Kit.caption("S_STASH_SELLING_HINT").centred(),
                ],
            Icon.furniture
        );
}
