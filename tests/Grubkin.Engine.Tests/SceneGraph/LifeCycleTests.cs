/*
 * Exercises the life of nodes and components: waking, frames, destruction, templates, clones and
 * scene changes. The test runner makes a new instance of the class for each test, so each has its
 * own HeadlessHost, made before the first node and disposed afterwards. Tests build a small tree,
 * move time on with host.step() and then read what the Probe components wrote down. A Probe lists
 * its hooks in the order they ran and can run a delegate from inside some of them, which lets a
 * test look at or change the tree at that very moment.
 */
namespace Grubkin.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void aComponentWakesOnFirstActivationAndStartsBeforeItsFirstFrame()
    {
        var node = new Node();
        node.setActive(false);
        var probe = node.addComponent<Probe>();
        host.step();
        Assert.Empty(probe.calls);

        node.setActive(true);
        Assert.Equal(["wake", "enable"], probe.calls);
        host.step();
        node.setActive(false);
        node.setActive(true);
        host.step();
        node.destroy();
        host.step();

        // The first step adds nothing, as the node is off. Switching on gives "wake enable", the
        // next step "start frame". Off and on again gives "disable enable" without a second wake,
        // and the step after it a frame without a second start.
        Assert.Equal("wake enable start frame disable enable frame disable destroy", string.Join(' ', probe.calls));
    }

    [Fact]
    public void aDestroyedObjectIsNoneThroughEveryReferenceButStillReadable()
    {
        var parent = new Node { position = (3, 4) };
        var child = new Node("Child", parent) { localPosition = (1, 0) };
        var probe = new Node("Grandchild", child).addComponent<Probe>();
        List<Probe> list = [probe];

        child.destroy();

        // Destroying the child also ends the grandchild's probe, and both compare equal to null
        // although the variables still refer to objects.
        Assert.True(child == null && probe == null);
        Assert.Null(parent.find("Child"));
        // The pose can still be read: (3, 4) of the parent plus (1, 0) of the child, with nothing
        // added by the grandchild.
        Assert.Equal(new Vector2(4, 4), probe!.position);
        // List.Remove compares with Equals and not with the == operator, so a destroyed component
        // can still be found and taken out of a list.
        Assert.True(list.Remove(probe));
    }

    [Fact]
    public void aTemplateWakesCompleteAndInPlaceParentsFirst()
    {
        var seen = new List<string>();
        Probe reporter() => new() { whenWaking = self => seen.Add($"{self.node.path} {self.node.childCount}") };
        var template = new Template(
            "Folder/Box",
            () =>
            {
                // The lid is built and given its probe before the root exists, so waking in order
                // of building would report the lid first. The expected order, and the full path
                // and child count in each report, show that waking waits until the tree is whole
                // and under the shelf.
                var lid = new Node("Lid").with(reporter());
                return new Node().with(reporter()).add(lid);
            }
        );

        template.instantiate(new Node("Shelf"));

        Assert.Equal(["Shelf/Box 1", "Shelf/Box/Lid 0"], seen);
    }

    [Fact]
    public void anInstanceBuiltAheadSleepsUntilTakenAndThenWakesAsOneBuiltThen()
    {
        var seen = new List<string>();
        Probe reporter() => new() { whenWaking = self => seen.Add($"{self.node.path} {self.node.childCount}") };
        int built = 0;
        var template = new Template(
            "Folder/Box",
            () =>
            {
                built++;
                var lid = new Node("Lid").with(reporter());
                var label = new Node("Label").with(reporter());
                // Switched off by the builder itself, so it must stay asleep even when the
                // instance is taken, while its sibling wakes.
                label.setActive(false);
                return new Node().with(reporter()).add(lid, label);
            }
        );
        var scene = new Node("Scene");
        var holder = new Node("Kept", scene);
        holder.setActive(false);
        var shelf = new Node("Shelf", scene);

        // Shelf is active, so instances kept there would wake at once; makeAhead refuses it and
        // accepts the holder, which is off.
        Assert.Throws<ArgumentException>(() => template.makeAhead(shelf, 1));
        template.makeAhead(holder, 2);
        host.step();
        Assert.Equal((2, 2, 2), (built, holder.childCount, template.aheadCount));
        Assert.Empty(seen);

        var taken = template.instantiate((3, 4), shelf);
        Assert.Equal(["Scene/Shelf/Box 2", "Scene/Shelf/Box/Lid 0"], seen);
        // Still 2 built and one fewer under the holder: the instance was moved from there, not
        // built anew.
        Assert.Equal((2, 1, new Vector2(3, 4)), (built, holder.childCount, taken.position));
        host.step();
        Assert.Equal("wake enable start frame", string.Join(' ', taken.require<Probe>().calls));
        Assert.Empty(taken.find("Label")!.require<Probe>().calls);

        // Those left when the scene goes are let go of, and the next is built.
        scene.destroy();
        template.forgetGone();
        Assert.Equal(0, template.aheadCount);
        template.instantiate(new Node("Cart"));
        Assert.Equal(3, built);
    }

    [Fact]
    public void aCloneRedirectsInnerReferencesAndCallbacksButNotOuterOnes()
    {
        var outsider = new Node("Outsider");
        var root = new Node("Root");
        var label = new Node("Label", root);
        // The lambda captures label, so calling the copy's callback shows which label the copy
        // holds: its own child is renamed and the first one keeps its name. The outsider is not
        // under root, so both friends lists refer to the same node.
        root.with(new Probe { friends = [label, outsider], callback = () => label.name = "Pressed" });

        var copy = root.clone().require<Probe>();
        copy.callback!();

        Assert.Equal([copy.node.children[0], outsider], copy.friends);
        Assert.Equal(("Label", "Pressed"), (label.name, copy.node.children[0].name));
        Assert.Equal(["wake", "enable"], copy.calls);
    }

    [Fact]
    public void aSceneChangeSparesOnlyPersistentNodes()
    {
        var kept = new Node("Music") { bPersistent = true };
        var lost = new Node("Furniture");
        Scenes.register("Next", () => _ = new Node("Street"));

        Scenes.load("Next");
        host.step();

        Assert.True(kept != null && lost == null && Node.findInScene("Street") != null);
    }

    [Fact]
    public void theHostHearsThatASceneHasGoneBeforeTheNextIsBuilt()
    {
        Scenes.register("Shop", () => _ = new Node("Counter"));
        Scenes.register("Street", () => _ = new Node("Lamp"));
        Scenes.load("Shop");
        host.step();
        // Listening starts only after Shop has been built, so the one entry expected belongs to
        // the change from Shop to Street.
        var heard = new List<string>();
        void listen() =>
            heard.Add($"counter {Node.findInScene("Counter") != null}, lamp {Node.findInScene("Lamp") != null}");

        // The event is static and outlives this test's host, so the handler is taken off in the
        // finally block even when an assertion or a step throws.
        Scenes.left += listen;
        try
        {
            Scenes.load("Street");
            host.step();
            host.step();
        }
        finally
        {
            Scenes.left -= listen;
        }

        // Both False places the event between the two scenes: the counter has gone and the lamp is
        // not there yet. The second step adds no entry.
        Assert.Equal(["counter False, lamp False"], heard);
        Assert.NotNull(Node.findInScene("Lamp"));
    }

    [Fact]
    public void aLastHookThatDestroysAnotherTreeEndsBothTreesWholeAndEachPartOnce()
    {
        var (first, second) = (new Node("First"), new Node("Second"));
        var inner = new Node("Inner", second).addComponent<Probe>();
        var outer = new Node("Outer", first).with(new Probe()).addComponent<Probe>();
        var leaf = new Node("Leaf", first).addComponent<Probe>();
        // Runs in the middle of destroying First and destroys a separate tree from there. Outer
        // has two probes, and both must still get their own hook.
        outer.node.require<Probe>().whenDestroyed = () => second.destroy();
        host.step();

        first.destroy();
        // A second call on a node already destroyed must not run the hooks again.
        first.destroy();
        var later = new Node("Later").addComponent<Probe>();
        host.step();
        // No step follows, so the hook of this node has to run within destroy() itself for the
        // assertion to hold.
        later.node.destroy();

        Assert.All(
            new[] { inner, outer, outer.node.require<Probe>(), leaf, later },
            probe => Assert.Single(probe.calls, "destroy")
        );
        Assert.True(second == null && inner.node == null && leaf.node == null);
    }

    [Fact]
    public void aFaultyCallbackIsReportedAndTheFrameGoesOn()
    {
        new Node().with(new Probe { callback = () => throw new InvalidOperationException(), bCallEveryFrame = true });
        var bystander = new Node().addComponent<Probe>();

        // The exception from the hook comes out of step() wrapped in an AggregateException, after
        // the bystander, which was added later, has had its frame too.
        Assert.Throws<AggregateException>(() => host.step());
        Assert.Contains("frame", bystander.calls);
    }

    /// <summary>
    /// Each hook adds its word to calls before it runs a delegate, so the record stands even if the
    /// delegate throws or destroys something.
    /// </summary>
    sealed class Probe : Component
    {
        /// <summary>
        /// Left out of cloning so that a copy records only its own hooks; the clone test expects
        /// exactly "wake" and "enable" in it.
        /// </summary>
        [NotCloned]
        public readonly List<string> calls = [];

        public List<Node> friends = [];
        public Action? callback;
        public Action<Probe>? whenWaking;
        public bool bCallEveryFrame;

        protected override void onWake()
        {
            calls.Add("wake");
            whenWaking?.Invoke(this);
        }

        protected override void onFrame()
        {
            calls.Add("frame");
            // Without the flag the callback is left for a test to call by hand, as the clone test
            // does.
            if (bCallEveryFrame)
                callback?.Invoke();
        }

        protected override void onFirstFrame() => calls.Add("start");

        protected override void onEnable() => calls.Add("enable");

        protected override void onDisable() => calls.Add("disable");

        public Action? whenDestroyed;

        protected override void onDestroy()
        {
            calls.Add("destroy");
            whenDestroyed?.Invoke();
        }
    }
}
