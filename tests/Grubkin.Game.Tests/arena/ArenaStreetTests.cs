namespace Grubkin.Game.Tests;

/// <summary>The street below the arena's wall, where visitors stroll past its papers.</summary>
public sealed class ArenaStreetTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void visitorsStrollUnderThePapersAndOnTheScreen(bool bPhone)
    {
        using var host = bPhone ? GameHost.phone() : new GameHost();
        using var arena = new SampleArena(host);
        arena.enter();
        var scene = SampleArena.scene;
        var papers = new[] { scene.recordPaper, scene.rankingPaper, scene.rewardPaper }.Select(paper =>
            (paper.name, paper.getComponent<SpriteRenderer>()!.bounds)
        );
        var screen = Camera.main!.worldBounds;
        var seen = new HashSet<MonsterSprite>();
        for (int tick = 0; tick < 4 * 60; tick++)
        {
            host.run(0.25f);
            foreach (var visitor in scene.passengers.Where(visitor => visitor.node.bActiveInHierarchy))
            {
                seen.Add(visitor);
                var (foot, size) = (visitor.getFootPos(), visitor.getSpriteSize());
                var figure = new Rect(foot.x - size.x / 2, foot.y, size.x, size.y);
                foreach (var (name, bounds) in papers)
                    Assert.False(figure.overlaps(bounds), $"{visitor.node.name} at {foot} reaches into {name}.");
                Assert.True(foot.y > screen.yMin, $"{visitor.node.name} at {foot} stands below the screen.");
            }
        }
        Assert.True(seen.Count > 10, "Hardly anyone came by.");
    }
}
