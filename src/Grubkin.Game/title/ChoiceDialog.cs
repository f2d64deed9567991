namespace Grubkin.Game;

/// <summary>A dialog with a list of rows, of which the player picks one.</summary>
public abstract class ChoiceDialog : MyDialog
{
    const float ROW_HEIGHT = 78;

    /// <summary>Between two rows.</summary>
    const float ROW_GAP = 10;

    protected static readonly Color blockColor = Color.hex(0xf3e2ba);

    /// <summary>The row that is picked out, if any.</summary>
    public Node? selectedBlock;

    protected abstract Color selectedBlockColor { get; }

    public void highlightBlock(Node row)
    {
        restoreBlock();
        selectedBlock = row.tinted(selectedBlockColor);
    }

    public void restoreBlock()
    {
        selectedBlock.alive()?.tinted(blockColor);
        selectedBlock = null;
    }

    /// <summary>The list, whose rows are buttons with the given labels on them.</summary>
    protected Node choiceList(Action onPick, params Node[] labels)
    {
        Node list = Kit.scrollList(
            out displayPanel,
            Kit.bareButton(onPick, Hue.Plain)
                .height(ROW_HEIGHT)
                .tinted(blockColor)
                .add([.. labels.Select(label => label.fill(Theme.PADDING, Theme.PIXEL, Theme.PADDING, 0).inked())])
                .keep(out templateBlock)
        );
        displayPanel.gap(ROW_GAP);
        return list;
    }

    protected void clearRows()
    {
        displayPanel.destroyChildren();
        displayPanel.getComponentInParent<UiScrollView>()?.scrollToTop();
    }

    protected Node addRow(string name, string text, int value = 0)
    {
        Node row = templateBlock.copyInto(displayPanel).named(name).with(new MyCustValue { num1 = value });
        MyUtils.changeChildText(row, text, "Text");
        return row;
    }

    /// <summary>The row that was just clicked, and the value that it was added with.</summary>
    protected static (Node row, int value)? pickedRow()
    {
        if (MyUtils.getSelectedGUI()?.getComponent<MyCustValue>() is { } holder)
            return (holder.node, holder.num1);

        MyUtils.logWarning("there is no selected game object");
        return null;
    }
}
