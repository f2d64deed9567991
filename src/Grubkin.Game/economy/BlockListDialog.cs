namespace Grubkin.Game;

/// <summary>A dialog that lists equal blocks one below the other, each of which knows its number.</summary>
public abstract class BlockListDialog : MyDialog
{
    protected const float BLOCK_GAP = 10;

    /// <summary>Lets a confirmation get out of the way before the purchase and its own messages.</summary>
    protected const float PURCHASE_DELAY = 0.1f;

    protected float totalHeight;

    Routine? drawing;

    protected static GameData game => GameData.instance;

    /// <summary>The block that holds the button which has just been pressed.</summary>
    protected static MyCustValue? pressedBlock => MyUtils.getSelectedGUI().alive()?.getComponentInParent<MyCustValue>();

    protected void clearBlocks()
    {
        drawing?.stop();
        MyUtils.removeAllChildren(displayPanel);
        setContentHeight(totalHeight = 0);
    }

    protected void scrollToTop() => displayPanel.getComponentInParent<UiScrollView>()?.scrollToTop();

    /// <summary>Runs the steps that add the blocks, until the list is next cleared.</summary>
    protected void startDrawing(IEnumerator<Wait> steps) => drawing = startRoutine(steps);

    protected Node addBlock(int index, string name, float gap = BLOCK_GAP)
    {
        Node block = templateBlock.copyInto(displayPanel).named(name).dockTop();
        float top = (MathF.Truncate(block.GetHeight()) + gap) * index;
        block.addRect().anchoredPosition = new Vector2(0, -top);
        block.getOrAddComponent<MyCustValue>().num1 = index;
        setContentHeight(totalHeight = MathF.Max(totalHeight, top + block.GetHeight()));
        return block;
    }

    protected void refuse(string key, params ReadOnlySpan<object?> args) =>
        scene.alertError(MyUtils.getString(key, args));
}
