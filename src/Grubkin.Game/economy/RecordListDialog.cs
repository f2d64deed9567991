namespace Grubkin.Game;

/// <summary>A list that draws one record a frame, so that a long one opens without a hitch.</summary>
public abstract class RecordListDialog<T> : BlockListDialog
{
    public List<T> dataList = [];

    Queue<T> remainDatas = [];
    int total;

    public abstract void createBlock(T record, int index);

    public void updateDisplay()
    {
        clearBlocks();
        (remainDatas, total) = (new(dataList), 0);
        startDrawing(showNextData());
    }

    /// <summary>Slides open on the records that it is given.</summary>
    protected bool showRecords(Func<IEnumerable<T>> records)
    {
        if (!show(AnimationMode.Slide))
            return false;

        dataList = [.. records()];
        scrollToTop();
        updateDisplay();
        return true;
    }

    IEnumerator<Wait> showNextData()
    {
        while (remainDatas.TryDequeue(out var record))
        {
            createBlock(record, total++);
            yield return Wait.nextFrame;
        }
        didUpdateDisplay();
    }

    void didUpdateDisplay()
    {
        if (total == 0)
            showEmptyMessage();
    }
}
