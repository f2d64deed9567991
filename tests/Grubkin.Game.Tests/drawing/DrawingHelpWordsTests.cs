/*
 * Checks that the drawing board's help uses the words of the device: the plain string keys on a
 * phone, those ending in _PC on a desktop.
 */
namespace Grubkin.Game.Tests;

public sealed class DrawingHelpWordsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void theBoardsHelpSaysClickOnTheDesktopAndTapOnAPhone(bool bPhone)
    {
        using var host = bPhone ? GameHost.phone() : new GameHost();
        var game = SampleGames.lateWithTodaysGift();
        // A count of 0 makes the help appear when the board opens, so it is set before the scene
        // loads.
        game.setTipCount(DrawBoardDialog.TUTORIAL_TIP, 0);
        host.loadScene("GameScene");
        host.run(1);
        GameScene.instance!.showDrawBoardDialog();
        host.run(1);

        var shown = host.visibleTexts();
        string suffix = bPhone ? "" : "_PC";
        Assert.Contains(MyUtils.getString("S_DRAW_HELP" + suffix), shown);
        Assert.Contains(MyUtils.getString("S_CLICK_TO_DISMISS_HELP" + suffix), shown);
        // Also searches the other visible texts for the wrong verb.
        if (bPhone)
            Assert.DoesNotContain(shown, text => text.Contains("click", StringComparison.OrdinalIgnoreCase));
        else
            Assert.DoesNotContain(shown, text => text.Contains("Tap ", StringComparison.Ordinal));
    }
}
