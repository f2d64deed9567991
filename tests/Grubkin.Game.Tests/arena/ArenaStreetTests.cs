/*
 * Compares drawn areas in a live arena scene, so layout faults show up without anyone looking at
 * pictures. The first test works in world units and samples a minute of strolling; the second
 * turns world texts into screen areas to set them against an open dialog.
 */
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
        // The query is lazy, so each pass over it reads the papers' bounds afresh.
        var papers = new[] { scene.recordPaper, scene.rankingPaper, scene.rewardPaper }.Select(paper =>
            (paper.name, paper.getComponent<SpriteRenderer>()!.bounds)
        );
        var screen = Camera.main!.worldBounds;
        var seen = new HashSet<MonsterSprite>();
        // 240 ticks of a quarter second make one minute of game time.
        for (int tick = 0; tick < 4 * 60; tick++)
        {
            host.run(0.25f);
            foreach (var visitor in scene.passengers.Where(visitor => visitor.node.bActiveInHierarchy))
            {
                seen.Add(visitor);
                var (foot, size) = (visitor.getFootPos(), visitor.getSpriteSize());
                // The foot is the middle of the lower edge: a figure 1 wide and 2 high at (3, -4)
                // covers x 2.5 to 3.5 and y -4 to -2.
                var figure = new Rect(foot.x - size.x / 2, foot.y, size.x, size.y);
                foreach (var (name, bounds) in papers)
                    Assert.False(figure.overlaps(bounds), $"{visitor.node.name} at {foot} reaches into {name}.");
                Assert.True(foot.y > screen.yMin, $"{visitor.node.name} at {foot} stands below the screen.");
            }
        }
        // Without visitors the loop would check nothing and still pass.
        Assert.True(seen.Count > 10, "Hardly anyone came by.");
    }

    [Fact]
    public void noWordOfTheBoardsShowsCutAtTheEdgeOfTheListsOverThem()
    {
        using var host = new GameHost();
        using var arena = new SampleArena(host, level: 42);
        arena.enter();
        arena.signUp();
        var scene = SampleArena.scene;
        arena.tap(scene.recordPaper);
        host.run(1);
        var over = UiSurvey.screenArea(scene.historyDlg!.background);
        var camera = scene.mainCamera;
        var cut = Node.findComponents<WorldText>()
            .Where(text => text.bEnabled && text.node.bActiveInHierarchy && text.text.Length > 0)
            .Where(text =>
            {
                var words = Rect.fromMinMax(
                    camera.worldToScreen(text.bounds.min),
                    camera.worldToScreen(text.bounds.max)
                );
                var inside = words.intersection(over);
                // A text counts as cut when more than 2 units of it lie under the list both ways,
                // yet more than 2 are left out in one. Of a word 100 wide, 40 inside is a cut,
                // while 1 or 99 inside passes.
                return inside.width > 2
                    && inside.height > 2
                    && (inside.width < words.width - 2 || inside.height < words.height - 2);
            })
            .Select(text => text.text)
            .ToList();
        Assert.True(scene.historyDlg.isVisible());
        Assert.Empty(cut);
    }
}
