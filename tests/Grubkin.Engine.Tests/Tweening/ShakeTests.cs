namespace Grubkin.Engine.Tests;

public sealed class ShakeTests
{
    /// <summary>
    /// Blows that come while the last shake is under way, and after it has ended: a kept shake must move the node
    /// frame for frame as new shakes do, draw the same random numbers, and leave it where it began.
    /// </summary>
    [Fact]
    public void aKeptShakeMovesAsNewShakesDoAndDrawsTheSameRandomNumbers()
    {
        var (kept, keptNext) = shakeThrice(bKeep: true);
        var (fresh, freshNext) = shakeThrice(bKeep: false);

        Assert.Equal(fresh, kept);
        Assert.Equal(freshNext, keptNext);
        Assert.True(Vector2.distance(kept[^1], (1, 1)) < 1e-4f);
    }

    static (List<Vector2> places, double nextRandom) shakeThrice(bool bKeep)
    {
        using var host = new HeadlessHost(seed: 3);
        var node = new Node { position = (1, 1) };
        Shake? shake = null;
        List<Vector2> places = [];
        foreach (float gap in new[] { 0.1f, 0.6f, 0.6f })
        {
            if (bKeep)
                Tweens.shake(ref shake, node, Vector2.one, 0.5f);
            else
                Tweens.shake(node, Vector2.one, 0.5f);
            for (int frame = 0; frame < gap / Time.FRAME; frame++)
            {
                host.step();
                places.Add(node.localPosition);
            }
        }
        return (places, Platform.random.NextDouble());
    }
}
