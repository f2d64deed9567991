/*
 * Plays the sliding rune board with keys and clicks and checks which totems its lines summon. The
 * constructor lays a fixed board with one gap at (0, 2), and the tests start from it, following
 * the gap through board.emptyAxis. A slide has to finish, together with the check for lines after
 * it, before a summon is accepted.
 */
namespace Grubkin.Game.Tests;

public sealed class RuneStonePoolTests : NewGameTest
{
    readonly AdventureScene scene;
    readonly RuneStonePool board;

    /// <summary>No lines, but a slide to the left completes three Peorth stones in the first column.</summary>
    public RuneStonePoolTests()
    {
        scene = new SampleFight(host).scene;
        board = scene.runeStonePool;
        Assert.False(board.node.bActiveInHierarchy);
        host.click(board.btnUnfold);

        for (int col = 0; col < RuneStonePool.COL; col++)
        {
            // Types 1 and 2 alternate like a chequerboard, so no two neighbours match and no line
            // exists yet.
            for (int row = 0; row < RuneStonePool.ROW; row++)
                lay((RuneStone.Type)(1 + (col + row) % 2), (col, row));
        }
        lay(RuneStone.Type.Peorth, (0, 0), (0, 1), (1, 2));
        board.eraseRuneStoneAt(0, 2);
        board.checkAllRuneStones(0);
    }

    [Fact]
    public void threeInLineSummonATotemAndTheBoardRefillsAndLocks()
    {
        Assert.Empty(board.totemBlockDic);
        slide(Key.Left);
        Assert.Equal(3, board.highlightedRunes.Count);

        host.click(board.totemBlockDic[Totem.Type.Healing].node);
        host.run(0.3f);

        Assert.Equal(Totem.Type.Healing, Assert.Single(scene.totems).type);
        // The board has 64 cells and one stays empty; the three used stones have been replaced.
        Assert.Equal(63, board.displayPanel.childCount);
        Assert.All(board.displayPanel.children, stone => Assert.InRange(stone.require<RuneStone>().row, 0, 7));

        // Four in a row give level 2. The key pressed right afterwards is refused, as the lock
        // from the first summon still holds, and works five seconds later.
        lay(RuneStone.Type.Raido, (4, 7), (5, 7), (6, 7), (7, 7));
        board.checkAllRuneStones(0);
        Assert.Equal(2, board.totemBlockDic[Totem.Type.RestoreMp].level);
        host.pressKey(Key.KeypadPeriod);
        Assert.Single(scene.totems);

        host.run(5);
        host.pressKey(Key.KeypadPeriod);
        Assert.Equal(2, scene.totems.Count);
    }

    [Fact]
    public void aSummonWaitsForTheCheckAfterASlide()
    {
        slide(Key.Left);

        // Sliding back right returns the gap from (1, 2) to (0, 2). The summon key comes before
        // that slide is over and is dropped, not queued.
        host.pressKey(Key.Right);
        host.pressKey(Key.KeypadPeriod);
        host.run(0.5f);

        Assert.Empty(scene.totems);
        Assert.Equal((0, 2), board.emptyAxis);
    }

    [Fact]
    public void nothingSlidesOverTheEdgeOrWhileTheRunesAreExplained()
    {
        // The gap is in column 0, so there is no stone on its left that could move right.
        slide(Key.Right);
        host.click("Rune Stone Pool/Body/Info");
        slide(Key.Left);

        Assert.True(scene.bPaused);
        Assert.Equal((0, 2), board.emptyAxis);

        host.pressKey(Key.Escape);
        host.run(0.5f);
        slide(Key.Up);
        Assert.Equal((0, 1), board.emptyAxis);
    }

    void slide(Key key)
    {
        host.pressKey(key);
        host.run(0.4f);
    }

    /// <summary>
    /// Narrowing the list to one type makes createRuneStone's choice certain. The list is not
    /// restored afterwards.
    /// </summary>
    void lay(RuneStone.Type type, params (int col, int row)[] cells)
    {
        board.availableRuneTypeList = [type];
        foreach (var (col, row) in cells)
        {
            board.eraseRuneStoneAt(col, row);
            board.createRuneStone(col, row);
        }
    }
}
