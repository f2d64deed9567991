namespace Grubkin.Engine.Tests;

public sealed class ShakeTests
{
    /// <summary>
    /// Blows that come while earlier shakes are under way, and after they have ended: kept shakes must move the node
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
        List<Shake> shakes = [];
        List<Vector2> places = [];
        foreach (float gap in new[] { 0.1f, 0.1f, 0.6f, 0.2f, 0.05f, 0.6f })
        {
            if (bKeep)
                Tweens.shake(shakes, node, Vector2.one, 0.5f);
            else
                Tweens.shake(node, Vector2.one, 0.5f);
            for (int frame = 0; frame < gap / Time.FRAME; frame++)
            {
                host.step();
                places.Add(node.localPosition);
            }
        }
        // Three blows in a row were the most under way at once, and no more shakes than that were made.
        Assert.InRange(shakes.Count, 0, 3);
        return (places, Platform.random.NextDouble());
    }
}
