/*
 * Checks how colliders report touches between bodies and triggers, and how presses of the pointer
 * find their way to them. Each test builds nodes in a headless host and lets frames pass, as
 * touches are noticed while the host runs. A Listener beside a collider writes down what it hears,
 * and the tests compare that list, order included.
 */
namespace Grubkin.Engine.Tests;

public sealed class ColliderTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void aTriggerHearsABodyEnterStayAndVanishButIgnoresItsOwnKind()
    {
        var listener = new Listener();
        new Node().with(new PolygonCollider { points = [(0, 0), (4, 0), (0, 4)], bTrigger = true }).with(listener);
        // This trigger lies over the listener's own, and the empty list below shows that two
        // triggers do not set each other off.
        new Node().with(new BoxCollider { bTrigger = true });
        // Within the square around the triangle but past its slanted side, where x + y is 4, so a
        // test of bounds alone would wrongly report a touch.
        var actor = new Node { position = (3.5f, 3.5f) }.with(new BoxCollider { bBody = true });
        host.run(0.1f);
        Assert.Empty(listener.heard);

        actor.position = (1, 1);
        host.run(0.1f);
        actor.destroy();
        host.run(0.1f);

        // The number of stays depends on how many frames ran, so repeats are dropped.
        Assert.Equal(["enter", "stay", "exit"], listener.heard.Distinct());
    }

    [Fact]
    public void thePointerPressesTheNearestColliderAndClicksOnlyWhenReleasedOverIt()
    {
        var camera = new Node().addComponent<Camera>();
        var (far, near) = (new Listener(), new Listener());
        // The greater depth is the farther one; the other node stays at 0 and takes the presses.
        new Node { depth = 1 }
            .with(new BoxCollider())
            .with(far);
        new Node().with(new BoxCollider()).with(near);

        host.clickAt(camera.worldToScreen(Vector2.zero));
        host.drag(camera.worldToScreen(Vector2.zero), camera.worldToScreen((3, 0)));

        // The click gives the first three. The drag ends off the collider, which still gets its
        // release but no click.
        Assert.Equal(["press", "release", "click", "press", "release"], near.heard);
        Assert.Empty(far.heard);
    }

    [Fact]
    public void aFigureDrawnAsideIsPickedWhereItIsDrawnAndStillTouchesWhereItStands()
    {
        var listener = new Listener();
        new Node().with(new BoxCollider { bTrigger = true }).with(listener);
        var figure = new Node { drawShift = (3, 0) }.with(new BoxCollider { bBody = true });
        host.run(0.1f);

        // Picking goes by the drawn place, 3 to the right, while the trigger at the origin is
        // entered from where the node stands.
        Assert.Same(figure, Colliders.pick((3, 0))?.node);
        Assert.NotSame(figure, Colliders.pick(Vector2.zero)?.node);
        Assert.Contains("enter", listener.heard);
    }

    [Fact]
    public void aPressThatTheUiTookKeepsItsReleaseFromTheWorldEvenWhenTheUiStepsAsideAtThePress()
    {
        var camera = new Node().addComponent<Camera>();
        var behind = new Listener();
        new Node().with(new BoxCollider()).with(behind);
        var canvas = new Node("Canvas").with(new Canvas());
        var notice = new Node("Notice", canvas).with(new UiImage()).with(new StepsAsideWhenPressed());
        var area = notice.addRect();
        area.size = (400, 400);
        // The anchored position counts from the middle of the screen, so half the screen size is
        // taken off to put the notice over the collider.
        area.anchoredPosition = camera.worldToScreen(Vector2.zero) - Screen.size / 2;
        host.step();
        Vector2 spot = camera.worldToScreen(Vector2.zero);
        Assert.Same(notice, UiEvents.raycast(spot));

        host.pressAt(spot);
        // From here on nothing covers the collider, yet the release below must not reach it,
        // because the press was not its own.
        Assert.False(notice.bActiveSelf);
        host.step(5);
        host.release();
        host.step();
        Assert.Empty(behind.heard);

        // The next press is the world's own.
        host.clickAt(spot);
        Assert.Equal(["press", "release", "click"], behind.heard);
    }

    sealed class StepsAsideWhenPressed : UiComponent, IPointerDownHandler
    {
        public void onPointerDown(PointerEvent e) => node.setActive(false);
    }

    sealed class Listener : Component, ITriggerHandler, IColliderPointerHandler
    {
        public readonly List<string> heard = [];

        public void onTriggerEnter(Collider other) => heard.Add("enter");

        public void onTriggerStay(Collider other) => heard.Add("stay");

        public void onTriggerExit(Collider other) => heard.Add("exit");

        public void onColliderPress() => heard.Add("press");

        public void onColliderRelease() => heard.Add("release");

        public void onColliderClick() => heard.Add("click");
    }
}
