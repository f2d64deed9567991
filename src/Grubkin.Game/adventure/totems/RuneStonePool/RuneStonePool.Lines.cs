/*
 * Each check starts afresh: findLines forgets the former result, scans columns and then rows, and
 * passes each cell to countLine as the possible end of a line. A match lights its stones and
 * creates or raises a block in totemBlockDic. Summoning a block erases the cells it recorded,
 * drops new stones in from above and schedules another check. Blocks are only as good as the last
 * check, so createTotem refuses while bUnchecked is set.
 */
namespace Grubkin.Game;

// Finding the lines of three, and turning them into totems.
public sealed partial class RuneStonePool
{
    const float CHECK_DELAY = 0.1f;

    /// <summary>From the right edge of their panel to the first block.</summary>
    const float BLOCKS_INSET = 140;

    public readonly List<RuneStone> highlightedRunes = [];
    /// <summary>
    /// Kept in the order of discovery, which fixes both the place of a block on the panel and the
    /// index that summonTotem takes.
    /// </summary>
    public readonly OrderedDictionary<Totem.Type, TotemBlock> totemBlockDic = [];
    /// <summary>
    /// The count of the check before; findLines compares the two to tell whether the board has
    /// improved.
    /// </summary>
    public int lastMatchCount;
    public int matchedCount;

    Routine? checkRoutine;

    /// <summary>A stone has moved since the last check, so the blocks' cells cannot be trusted.</summary>
    bool bUnchecked;

    public static bool checkMatch(RuneStone.Type t1, RuneStone.Type t2, RuneStone.Type t3) =>
        t1 != RuneStone.Type.Unknown && t1 == t2 && t1 == t3;

    /// <summary>
    /// A positive delay replaces the check already waiting, so a burst of moves ends in one scan.
    /// Zero or less scans at once. A folded board is not scanned; onEnable does that when it
    /// unfolds.
    /// </summary>
    public void checkAllRuneStones(float delayTime = CHECK_DELAY)
    {
        if (!node.bActiveInHierarchy)
            return;

        if (delayTime <= 0)
            findLines();
        else
        {
            checkRoutine?.stop();
            checkRoutine = after(delayTime, findLines);
        }
    }

    /// <summary>Lights the line that ends in a cell, if there is one, and returns the totem that it makes.</summary>
    public Totem.Type checkCondition((int col, int row) axis, bool bHorizontal)
    {
        // Cells off the board read as Unknown and checkMatch rejects Unknown, so a line ending at
        // column 1 fails on column -1 without a bounds test here.
        var cells = lineEndingAt(axis, bHorizontal);
        if (!checkMatch(kindAt(cells[0]), kindAt(cells[1]), kindAt(cells[2])))
            return Totem.Type.Unknown;

        foreach (var stone in cells.Select(cell => getRuneStoneAt(cell.col, cell.row)!))
        {
            // A stone may belong to a vertical and a horizontal line, or to overlapping ones; it
            // is listed once.
            if (!stone.isHighlighted())
                highlightedRunes.Add(stone);
            stone.highlight();
        }
        return (Totem.Type)kindAt(axis);
    }

    /// <summary>
    /// The first line of a kind makes a block at the lowest level and each further line adds one.
    /// Four equal runes in a row hold two lines, so they give level 2, and addAxis drops the
    /// repeated cells to leave four. Once MAX_TOTEMS kinds have blocks, a new kind gets none.
    /// </summary>
    public void createTotemBlock(Totem.Type type, IEnumerable<(int col, int row)> cells)
    {
        if (totemBlockDic.TryGetValue(type, out var tb))
            tb.show(type, tb.level + 1);
        else if (totemBlockDic.Count < MAX_TOTEMS)
        {
            float x = totemPanel.GetWidth() - BLOCKS_INSET - (BLOCK_SIZE + BUTTON_PADDING) * totemBlockDic.Count;
            tb = addBlock(totemTemplateBlock, totemPanel, type, Totem.MIN_LEVEL, Vector2.one * BLOCK_SIZE, (x, 0));
            totemBlockDic[type] = tb;
        }
        else
            return;

        foreach (var cell in cells)
            tb.addAxis(cell);
    }

    public void doSummonTotem()
    {
        if (refuseWhileLocked())
            return;

        SoundManager.playClickButton();
        if (MyUtils.getSelectedGUI().alive()?.getComponent<TotemBlock>() is { } tb)
            createTotem(tb);
        Tooltip.clearAll();
    }

    public void summonTotem(int index)
    {
        if (!refuseWhileLocked() && index < totemBlockDic.Count)
            createTotem(totemBlockDic.GetAt(index).Value);
    }

    public void createTotem(TotemBlock tb)
    {
        if (bUnchecked)
            return;
        // Without a totem the block and its stones stay as they were, and no countdown starts.
        if (scene.createTotem(tb.type, tb.level) == null)
        {
            MyUtils.logWarning($"no totem came of {tb}!");
            return;
        }

        totemBlockDic.Remove(tb.type);
        tb.node.destroy();
        foreach (var column in tb.axisList.GroupBy(cell => cell.col))
        {
            // New stones stack above the visible rows: a vertical line of three puts them in rows
            // 8, 9 and 10, a horizontal one puts a single stone in row 8 of three columns. Even
            // eight erased cells in a column reach only row 15, the last below MAX_ROW.
            foreach (var (i, cell) in column.Index())
            {
                eraseRuneStoneAt(cell.col, cell.row);
                createRuneStone(cell.col, ROW + i);
            }
            closeUp(column.Key);
        }
        resetCountdown();
        // The stones have shifted, and so may the gap; this check rebuilds the blocks and finds
        // the gap again.
        checkAllRuneStones();
    }

    public void showHotKeys(bool bVisible) => MyUtils.showHotKey(blockCount > 0 ? blockAt(0) : null, ".", bVisible);

    static (int col, int row)[] lineEndingAt((int col, int row) end, bool bHorizontal) =>
        bHorizontal
            ? [end, (end.col - 1, end.row), (end.col - 2, end.row)]
            : [end, (end.col, end.row - 1), (end.col, end.row - 2)];

    RuneStone.Type kindAt((int col, int row) cell) =>
        isOnBoard(cell.col, cell.row) ? matrix[cell.col, cell.row] : RuneStone.Type.Unknown;

    void findLines()
    {
        forgetLines();
        // Columns go first, so their kinds come first in the block order and in the claim to a
        // free place. Only rows below ROW are scanned.
        for (int col = 0; col < COL; col++)
        {
            for (int row = 0; row < ROW; row++)
            {
                // Falling stones can move the gap: one in the middle of a column ends up at the
                // top once closeUp has run.
                if (matrix[col, row] == RuneStone.Type.Unknown)
                    emptyAxis = (col, row);
                countLine((col, row), bHorizontal: false);
            }
        }
        for (int row = 0; row < ROW; row++)
        {
            for (int col = 0; col < COL; col++)
                countLine((col, row), bHorizontal: true);
        }

        showHotKeys(scene.bShowingHotkey);
        // Going from two lines to three plays the sound; an equal or smaller count is silent.
        if (matchedCount > lastMatchCount)
            SoundManager.playWithCheck("power_up2");
    }

    void forgetLines()
    {
        (lastMatchCount, matchedCount, bUnchecked) = (matchedCount, 0, false);
        totemPanel.destroyChildren();
        totemBlockDic.Clear();
        foreach (var stone in highlightedRunes)
            stone.alive()?.unhighlight();
        highlightedRunes.Clear();
    }

    void countLine((int col, int row) end, bool bHorizontal)
    {
        Totem.Type type = checkCondition(end, bHorizontal);
        if (type == Totem.Type.Unknown)
            return;

        createTotemBlock(type, lineEndingAt(end, bHorizontal));
        matchedCount++;
    }

    /// <summary>
    /// Packs the column downwards from row 0. Going upwards matters, since each target must be free
    /// already. A stone in its right place is refused by moveRuneStone, because its own cell is
    /// occupied, yet floor still advances past it.
    /// </summary>
    void closeUp(int col)
    {
        int floor = 0;
        for (int row = 0; row < MAX_ROW; row++)
        {
            if (getRuneStoneAt(col, row) is { } stone)
                moveRuneStone(stone, (col, floor++), bPlaySoundEffect: false);
        }
    }

    bool refuseWhileLocked()
    {
        if (countdown > 0)
            SoundManager.playError();
        return countdown > 0;
    }
}
