namespace Grubkin.Game.Tests;

/// <summary>The plots' "For sale" boards under the dialogs that open beside them.</summary>
public sealed class SaleBoardTests : NewGameTest
{
    /// <summary>
    /// A dialog whose edge lies on a board's words leaves no blank board and no price alone: the board shows whole, or
    /// not at all while the dialog is up, and whole again once it goes.
    /// </summary>
    [Fact]
    public void aBoardThatADialogCutsShowsWholeOrNotAtAll()
    {
        SampleGames.started();
        host.loadScene("GameScene");
        host.run(1);
        var shop = GameScene.instance!;
        var boards = new[] { shop.extraLandBoard1, shop.extraLandBoard2 };
        Assert.All(boards, board => Assert.Equal(["whole"], shown(board)));

        shop.showEmployeeListDlg();
        host.run(1);
        Assert.All(
            boards,
            board => Assert.True(shown(board) is ["whole"] or ["none"], string.Join(", ", shown(board)))
        );

        host.pressKey(Key.Escape);
        host.run(1);
        Assert.All(boards, board => Assert.Equal(["whole"], shown(board)));
    }

    /// <summary>"whole" where the board and all its words are drawn, "none" where none of them is, else what is drawn.</summary>
    static List<string> shown(Node board)
    {
        var parts = board.getComponentsInChildren<Renderer>().ToList();
        var drawn = parts.Where(part => part.bEnabled && part.node.bActiveInHierarchy).ToList();
        if (drawn.Count == parts.Count)
            return ["whole"];
        if (drawn.Count == 0)
            return ["none"];
        return [.. drawn.Select(part => part is WorldText words ? words.text : part.node.name)];
    }
}
