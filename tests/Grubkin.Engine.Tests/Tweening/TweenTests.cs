namespace Grubkin.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessHost host = new();
    int completions;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("deactivate", 1)]
    [InlineData("complete", 1)]
    [InlineData("destroy", 0)]
    [InlineData("kill", 0)]
    public void aTweenCallsBackOnlyWhenItReachesItsEnd(string interruption, int expected)
    {
        var node = new Node();
        var tween = Tweens.move(node, (8, 0), 1).then(() => completions++);
        host.run(0.5f);

        Action interrupt = interruption switch
        {
            "deactivate" => () => node.setActive(false),
            "complete" => tween.complete,
            "destroy" => node.destroy,
            _ => () => Tweens.killAll(node),
        };
        interrupt();
        host.run(1);

        Assert.Equal((expected, expected == 1), (completions, node.position.x == 8));
    }

    [Fact]
    public void aJumpPeaksHalfWayAndHoldsWhilePaused()
    {
        var node = new Node();
        Tweens.jump(node, (4, 0), height: 2, duration: 1);
        host.run(0.5f);
        Tweens.pauseAll();
        host.run(3);
        Assert.True(Vector2.distance(node.position, (2, 2)) < 0.01f);

        Tweens.resumeAll();
        host.run(0.5f);
        Assert.Equal(new Vector2(4, 0), node.position);
    }

    [Fact]
    public void overlappingShakesAndAYoyoEndWhereTheyBegan()
    {
        var node = new Node { position = (1, 1) };
        Tweens.scale(node, 3, 0.2f).loops(4, LoopMode.Yoyo);
        Tweens.shake(node, Vector2.one, 0.5f);
        host.run(0.23f);
        Assert.NotEqual(Vector2.one, node.position);

        Tweens.shake(node, Vector2.one, 0.5f);
        host.run(1);
        Assert.True(Vector2.distance(node.position, Vector2.one) < 1e-4f);
        Assert.Equal(Vector2.one, node.localScale);
    }
}
