/*
 * Plays a small shop with keys and pointer to check pausing, dragging, the order in which Escape
 * undoes things, and the door's question. The constructor loads the scene and lets it settle
 * before any test acts. The tests then read dialogs, clock and shop state from the live scene.
 */
namespace Grubkin.Game.Tests;

/// <summary>What every scene shares, tried in the shop by pointer and keys alone.</summary>
public sealed class PlayThroughTests : NewGameTest
{
    readonly GameScene shop;

    public PlayThroughTests()
    {
        SampleGames.smallShop();
        host.loadScene("GameScene");
        host.run(1);
        shop = GameScene.instance!;
    }

    [Fact]
    public void aDialogOpenedDuringAPauseIsDraggedAndEscapeUndoesOneThingAtATime()
    {
        host.pressKey(Key.Space);
        // Read after the pause begins, so any later difference means that time has moved.
        int clock = game.gameElapsedSeconds;
        Assert.True(host.shows(MyUtils.getString("S_GROWL_GAME_SCENE_PAUSED")));

        host.pressKey(Key.M);
        host.run(MyDialog.ANIM_DURATION_SLIDE / 2);
        var materials = GameManager.getLastVisibleDialog()!;
        // Halfway through the slide the dialog must be partly grown, which shows that its
        // animation runs while the game is paused.
        Assert.InRange(materials.node.localScale.y, 0.1f, 0.9f * materials.targetScale.y);

        host.run(2);
        var (start, handle) = (materials.position, materials.header!.rect!.worldArea.center);
        host.drag(handle, handle + (150, 0));
        Assert.Equal(start.x + 150, materials.position.x, tolerance: 1);

        host.click("MaterialBlock");
        host.run(1);
        // The list runs from the oldest dialog to the newest, and Escape closes from its end.
        Assert.Equal([materials, shop.materialInfoDlg!], GameManager.getVisibleDialogs());

        escape();
        Assert.Equal((true, false), (materials.isVisible(), shop.materialInfoDlg!.isVisible()));

        escape();
        Assert.Equal((false, true, clock), (materials.isVisible(), shop.isPaused(), game.gameElapsedSeconds));

        escape();
        // The third Escape ends the pause, and the 1.1 seconds that follow hold exactly one tick
        // of the clock.
        Assert.Equal(clock + Const.GAME_TIME_FACTOR, game.gameElapsedSeconds);

        // Pressed without the helper's wait, so that the transition is still playing when it is
        // checked.
        host.pressKey(Key.Escape);
        Assert.True(SceneTransition.bPlaying);
        host.runUntil(() => Scenes.activeName == "MainScene" && !SceneTransition.bPlaying);
    }

    [Fact]
    public void aFirstTimeTipLeavesATallDialogWhollyInSight()
    {
        host.pressKey(Key.C);
        shop.growlLongPressTip("MONSTER");
        host.run(1);

        var dialog = GameManager.getLastVisibleDialog()!;
        Rect frame = MyUtils.getRectArea(dialog.node);
        Rect banner = MyUtils.getRectArea(shop.growlDlg!.node);
        Assert.False(banner.overlaps(frame), $"The tip at {banner} covers the dialog at {frame}.");
        // Keeps the tip from clearing the dialog merely by leaving the screen.
        Assert.True(banner.yMin >= 0 && banner.yMax <= Screen.height);
    }

    [Fact]
    public void theDoorSwitchAsksOnALongPressOrARightClickAndEscapeIsNoAnswer()
    {
        var lever = MyUtils.getCanvasPos(shop.doorSwitch.require<MyObject>().getResponsibleArea().center);
        host.pressAt(lever);
        host.run(0.7f);
        host.release();
        Assert.True(shop.isShowingConfirm());

        escape();
        // Escape takes the question away and leaves the shop open, so the right click below starts
        // from the same state.
        Assert.Equal((false, false), (shop.isShowingConfirm(), shop.isShopClosed()));

        host.clickAt(lever, MouseButton.Right);
        host.run(0.3f);
        host.click("Okay Button");
        Assert.True(shop.isShopClosed());
    }

    void escape()
    {
        host.pressKey(Key.Escape);
        // Long enough for a closing dialog to finish and, once the game is unpaused, for a single
        // tick.
        host.run(1.1f);
    }
}
