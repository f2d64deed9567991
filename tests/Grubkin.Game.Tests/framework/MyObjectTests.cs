/*
 * Feeds pointer gestures to one clickable block and records each callback by name in a shared
 * list, so that order and number are checked together. The block sits at the world's origin under
 * a camera, which puts it at the centre of the screen. Other tests use the same block for delayed
 * calls and for a jump.
 */
namespace Grubkin.Game.Tests;

public sealed class MyObjectTests : IDisposable
{
    static readonly Vector2 OUTSIDE = new(5, 5);

    readonly GameHost game = new();
    readonly List<string> events = [];
    readonly MyObject target;

    public MyObjectTests()
    {
        // The block is found by the pointer through a camera, so one must exist before any click.
        new Node().addComponent<Camera>();
        target = MyUtils
            .createSpriteObject("white_block")!
            .with(new BoxCollider { size = Vector2.one })
            .addComponent(
                new MyObject
                {
                    onClickCB = _ => events.Add("click"),
                    onDoubleClickCB = _ => events.Add("double"),
                    onRightClickCB = _ => events.Add("right"),
                    onLongPressCB = _ => events.Add("long"),
                }
            );
        game.step();
    }

    static Vector2 inside => Screen.area.center;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "click double click long click")]
    [InlineData(true, "click double click long click click right")]
    public void bothModesReportGesturesAndPollingAddsRightClicksAndReleasesOutside(bool bPolling, string expected)
    {
        target.setDetectClickingMethod(bPolling);

        for (int i = 0; i < 3; i++)
            game.clickAt(inside);
        // A hold reports the long press while down and then a click on release.
        hold(1.5f);
        // Outlasts the double-click window, so the drag's press counts as a new click. Only
        // polling reports that click, as the release falls outside the block.
        game.run(0.4f);
        game.drag(inside, OUTSIDE);
        game.clickAt(inside, MouseButton.Right);

        Assert.Equal(expected.Split(' '), events);
    }

    [Fact]
    public void theInterfaceShieldsWhatLiesUnderIt()
    {
        MyUtils.createUIColorfulPanel(Screen.area, new Node().with(new Canvas()));
        game.step();

        game.clickAt(inside);
        // The same click is tried again after the switch, since each mode has to respect the panel
        // in its own way.
        target.setDetectClickingMethod(true);
        game.clickAt(inside);

        Assert.Empty(events);
    }

    [Fact]
    public void hidingForgetsBothThePressAndTheDoubleClickWindow()
    {
        target.setDetectClickingMethod(true);
        game.clickAt(inside);
        game.pressAt(inside);
        target.setVisible(false);
        game.release();
        target.setVisible(true);
        game.run(1);
        game.clickAt(inside);

        // The press cut short by hiding reports nothing, and the last click counts as a single
        // one.
        Assert.Equal(["click", "click"], events);
    }

    [Fact]
    public void aDelayedCallEndsWithItsObjectUnlessThatWasHiddenAlready()
    {
        target.delayProcess(0, () => events.Add("next frame"));
        target.delayProcess(1, () => events.Add("cleared"));
        // Even a delay of zero waits for the next frame and never runs inside the call.
        Assert.Empty(events);
        game.step();
        target.clearAllTempRoutines();
        game.run(2);

        target.delayProcess(1, () => events.Add("hidden meanwhile"));
        target.setVisible(false);
        // Hiding drops the calls already waiting, but one made while the object is hidden still
        // runs.
        target.delayProcess(1, () => events.Add("hidden before"));
        game.run(2);

        Assert.Equal(["next frame", "hidden before"], events);
    }

    [Fact]
    public void aJumpLandsAwayFromItsCauseAndTheShadowFollowsTheOrder()
    {
        target.node.addComponent<MySpriteShadow>();
        target.onJumpCB = jumper => jumper.initSortingOrder(5);

        target.jumpFromPos(new(-3, -4), distance: 2.5f, power: 1);
        game.run(0.6f);

        // The cause at (-3, -4) is 5 away from the block at the origin, so the direction is (0.6,
        // 0.8), and 2.5 along it ends at (1.5, 2).
        Assert.Equal(0, Vector2.distance(new(1.5f, 2), target.position), 0.001f);
        Assert.InRange(target.getSortingOrder(), 2554, 2555);
        Assert.Equal(target.getSortingOrder() - 1, MyUtils.getSortingOrder(target.node.find("Shadow")));
    }

    void hold(float seconds)
    {
        game.pressAt(inside);
        game.run(seconds);
        game.release();
    }
}
