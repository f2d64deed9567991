namespace Grubkin.Game;

public partial class MyDialog
{
    Routine? filling;

    /// <summary>Empties the list and builds it anew, one block a frame, so that a long list never stalls the game.</summary>
    /// <param name="interval">Seconds between blocks, for a list that should be seen to grow.</param>
    protected void refillList<T>(
        IReadOnlyList<T> entries,
        Action<T, int> buildBlock,
        Action? onFilled = null,
        float interval = 0
    )
    {
        filling?.stop();
        displayPanel.destroyChildren();
        filling = startRoutine(fill());

        IEnumerator<Wait> fill()
        {
            for (int index = 0; index < entries.Count; index++)
            {
                buildBlock(entries[index], index);
                yield return interval > 0 ? Wait.seconds(interval) : Wait.nextFrame;
            }
            onFilled?.Invoke();
        }
    }

    protected void rewindList() => displayPanel.getComponentInParent<UiScrollView>().alive()?.scrollToTop();

    /// <summary>The number that the block just pressed, or the block around the button just pressed, carries.</summary>
    protected static int? getPressedBlockNumber() =>
        MyUtils.getSelectedGUI().alive()?.getComponentInParent<MyCustValue>().alive()?.num1;

    /// <summary>The number that the pressed block shows in its hidden "Value" text.</summary>
    protected static int? getPressedBlockValue()
    {
        if (MyUtils.getSelectedGUI().alive() is not { } block)
        {
            MyUtils.logWarning("there is no selected game object");
            return null;
        }

        if (int.TryParse(MyUtils.getTextFromComponent(block.find("Value")), out int value))
            return value;

        MyUtils.logWarning("cannot parse text to number");
        return null;
    }
}
