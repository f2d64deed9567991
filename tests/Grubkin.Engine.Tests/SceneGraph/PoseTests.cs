/*
 * Checks how a node's world pose and a rect's world area follow from its parents, when it moves to
 * another parent and when a parent changes afterwards. Each test has a host of its own and reads
 * results straight after the change, without a step.
 */
namespace Grubkin.Engine.Tests;

public sealed class PoseTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 2, 2, false)]
    [InlineData(90, -1, 1, false)]
    [InlineData(30, 3, 3, true)]
    public void reparentingKeepsTheWorldPose(float degrees, float scaleX, float scaleY, bool bTurned)
    {
        var parent = new Node
        {
            position = (5, 1),
            localRotation = degrees,
            localScale = (scaleX, scaleY),
            bTurned = bTurned,
        };
        var node = new Node { position = (2, 3) };

        node.setParent(parent);

        // Position may be off by rounding, but scale and rotation must come back exactly, even
        // under a mirrored or turned parent.
        Assert.True(Vector2.distance(node.position, (2, 3)) < 1e-4f);
        Assert.Equal((Vector2.one, 0f), (node.worldScale, node.rotation));
    }

    [Fact]
    public void turningMirrorsTheChildrenAndLeavesTheScale()
    {
        var actor = new Node { position = (10, 0) };
        var hand = new Node("Hand", actor) { localPosition = (1, 2) };
        Assert.Equal(new Vector2(11, 2), hand.position);

        actor.bTurned = true;

        // The hand stands 1 to the right of x = 10, so mirrored it is at 9; its height stays 2.
        Assert.Equal((new Vector2(9, 2), Vector2.one), (hand.position, actor.localScale));
    }

    [Fact]
    public void aRowAddedToACollapsedPanelIsWholeOnceThePanelOpens()
    {
        // A height scale of 0 cannot be divided out to find the row's local pose, so this case
        // needs an answer of its own.
        var panel = new Node { localScale = (1, 0) };
        var row = new Node { position = (4, 7) };

        row.setParent(panel);
        panel.localScale = Vector2.one;

        Assert.Equal((new Vector2(4, 7), Vector2.one), (row.position, row.worldScale));
    }

    [Fact]
    public void aStretchedRectFollowsItsParent()
    {
        var outer = new Node().addRect();
        outer.pin(Vector2.zero);
        var inner = new Node("Inner", outer.node).addRect();
        inner.stretch(new Insets(10, 20, 30, 40));
        // The area starts at the first two insets, and the others shorten it: 100 - 10 - 30 = 60
        // and 100 - 20 - 40 = 40. At (200, 300) the same sums give 160 and 240.
        Assert.Equal(new Rect(10, 20, 60, 40), inner.worldArea);

        outer.size = (200, 300);

        Assert.Equal(new Rect(10, 20, 160, 240), inner.worldArea);
    }
}
