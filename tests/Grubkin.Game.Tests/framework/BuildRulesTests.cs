/*
 * Crosses the phone switch with a wide and a tall screen, so that only the switch can decide the
 * outcome. One run tries a right click, a hot key and a pause, then compares the four results
 * together.
 */
namespace Grubkin.Game.Tests;

/// <summary>The desktop's rules and the phone's, which are a switch apart from the screen's shape.</summary>
public sealed class BuildRulesTests
{
    [Theory]
    [InlineData(false, 1280, 720, true)]
    [InlineData(false, 640, 1136, true)]
    [InlineData(true, 640, 1136, false)]
    [InlineData(true, 1280, 720, false)]
    public void onlyTheDesktopHasHotKeysHandlesAndRightClicksAndOnlyThePhoneSavesOnGoingAway(
        bool bPhone,
        int width,
        int height,
        bool bDesktop
    )
    {
        using var host = new GameHost(width, height, bPhone: bPhone);
        SampleGames.started();
        var scene = BareScene.open(host);
        var dialog = scene.addSampleDialog("Ledger");
        bool bRightClicked = false;
        var thing = MyUtils
            .createSpriteObject("white_block")!
            .addComponent(new MyObject { onRightClickCB = _ => bRightClicked = true });
        // Right clicks are reported only in polling mode.
        thing.setDetectClickingMethod(true);
        host.run(1);
        // Counted after the game and scene are set up, so that only files added by the pause tell.
        // A missing folder counts as zero.
        int saves = countSaves();

        host.clickAt(MyUtils.getCanvasPos(thing.position), MouseButton.Right);
        host.pressKey(Key.F1);
        Stage.setAppPaused(true);
        host.step();

        Assert.Equal(
            (bDesktop, bDesktop, bDesktop, !bDesktop),
            (scene.bShowingHotkey, dialog.header != null, bRightClicked, countSaves() > saves)
        );

        int countSaves() =>
            Directory.Exists(GameData.getDirPath()) ? Directory.GetFiles(GameData.getDirPath()).Length : 0;
    }
}
