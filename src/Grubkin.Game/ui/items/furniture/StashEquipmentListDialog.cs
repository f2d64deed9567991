namespace Grubkin.Game;

/// <summary>The furniture in storage, each piece at its own proportions. A click offers it for sale.</summary>
public sealed class StashEquipmentListDialog : MyDialog
{
    public const float BLOCK_HEIGHT = 100;
    public const float BLOCK_PADDING = 10;
    public const float TOTAL_HEIGHT_OFFSET = 7;
    const float HEIGHT = 780;

    public List<Equipment> dataList = [];
    public Equipment? selectedEQ;

    // Where the next block goes, from the upper left.
    float lastBlockX;
    float lastBlockY;

    // The blocks of the row being filled, which stands in the middle of the list's width.
    readonly List<Node> rowBlocks = [];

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
        lastBlockX = lastBlockY = 0;
        rowBlocks.Clear();
        refillList(dataList, createBlock);
        if (dataList.Count == 0)
            showEmptyMessage();
    }

    public void doSelectBlock()
    {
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
        if (piece.getSprite() is not { } sprite)
            return;

        float width = BLOCK_HEIGHT * sprite.size.x / sprite.size.y;
        if (lastBlockX > 0 && lastBlockX + width > displayPanel.GetWidth())
        {
            (lastBlockX, lastBlockY) = (0, lastBlockY + BLOCK_HEIGHT + BLOCK_PADDING);
            rowBlocks.Clear();
        }

        Node block = templateBlock.copyInto(displayPanel).size(width, BLOCK_HEIGHT);
        block.require<MyCustValue>().num1 = index;
        MyUtils.changeChildImage(block, sprite, "Image");
        lastBlockX += width + BLOCK_PADDING;
        rowBlocks.Add(block);
        centreRow();
        setContentHeight(lastBlockY + BLOCK_HEIGHT + TOTAL_HEIGHT_OFFSET);
    }

    /// <summary>Rows of pieces of unlike widths end unevenly: each stands in the middle, not against the left.</summary>
    void centreRow()
    {
        float x = MathF.Max(0, (displayPanel.GetWidth() - (lastBlockX - BLOCK_PADDING)) / 2);
        foreach (var block in rowBlocks)
        {
            block.at(x, lastBlockY);
            x += block.GetWidth() + BLOCK_PADDING;
        }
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
