/*
 * Checks path finding over the ground that NavObstacles leave free, and the walks of a NavAgent
 * along it. The constructor gives each test an agent whose events are noted as words, so a walk
 * can be compared as a sentence. Other tests ask NavMap directly, and the last one holds its
 * answers against a flood fill on random grids. Obstacles come from block, and time passes only
 * through the host.
 */
namespace Grubkin.Engine.Tests;

public sealed class NavAgentTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> events = [];
    readonly NavAgent agent;

    public NavAgentTests()
    {
        agent = new Node().addComponent(new NavAgent { maxSpeed = 4 });
        agent.onStarted += () => events.Add("started");
        agent.onWayPoint += _ => events.Add("turn");
        agent.onArrived += () => events.Add("arrived");
        agent.onInvalid += () => events.Add("invalid");
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0, 0, 0, "started arrived")]
    [InlineData(0, 0, 3.05f, 0, "started turn turn arrived")]
    [InlineData(1.98f, 0, 3.02f, 0, "started turn turn arrived")]
    [InlineData(2.1f, 0, 0, 0, "started turn arrived")]
    [InlineData(0, 0, 2.5f, 0, "invalid")]
    public void aWalkPastAWallOfTouchingBlocks(float x, float y, float toX, float toY, string expected)
    {
        for (int i = -2; i < 2; i++)
            block(new(2, i, 1, 1));
        agent.position = (x, y);

        bool bAccepted = agent.setDestination((toX, toY));
        // The longest walk is about 5.8 units, which takes some 1.5 seconds at speed 4.
        host.run(3);

        Assert.Equal(expected, string.Join(' ', events));
        // The place is checked only if the goal was accepted.
        Assert.True(!bAccepted || Vector2.distance(agent.position, (toX, toY)) < 1e-4f);
    }

    [Fact]
    public void aDoorThatShutsMidWalkEndsItAndOpeningLetsTheAgentThrough()
    {
        // Three walls form a pocket around the goal, open on the left between y -1 and 1.
        Array.ForEach([new(3, 1, 4, 1), new(3, -2, 4, 1), new Rect(6, -1, 1, 2)], wall => block(wall));
        var door = block(new(3, 9, 1, 2));
        agent.setDestination((5, 0));
        // One unit at speed 4, so the agent is still short of the mouth at x 3 when the door
        // shuts.
        host.run(0.25f);

        // The node's position shifts its box, from y 9 to 11 down to y -1 to 1, right across the
        // mouth.
        door.position = (0, -10);
        host.run(2);
        door.bEnabled = false;
        // The shut door ended the walk for good, so the goal has to be set again.
        agent.setDestination((5, 0));
        host.run(2);

        Assert.Equal("started invalid started arrived", string.Join(' ', events));
    }

    [Fact]
    public void aPathAskedForAfterAReachQuestionIsTheSameAndHeedsAChangeOfTheGround()
    {
        block(new(2, -2, 1, 4));
        var lid = block(new(4, -1, 2, 2));
        // Out of the way for now; back at 0 it covers the goal at (5, 0).
        lid.position = (100, 0);
        host.step();
        List<Vector2> alone = [];
        NavMap.findPath((0, 0), (5, 0), alone);

        List<Vector2> afterQuestion = [];
        Assert.True(NavMap.canReach((0, 0), (5, 0)));
        Assert.True(NavMap.findPath((0, 0), (5, 0), afterQuestion));
        Assert.Equal(alone, afterQuestion);
        // Another goal must give another path, so the equality above is not that of two empty
        // lists.
        Assert.NotEqual(alone, findPath((0, 0), (5, 1)));

        lid.position = (0, 0);
        host.step();
        Assert.False(NavMap.findPath((0, 0), (5, 0), afterQuestion));
        // The list still held the earlier path, and a failed search must clear it.
        Assert.Empty(afterQuestion);
    }

    [Fact]
    public void resendingEveryFrameCostsNoSpeed()
    {
        for (int frame = 0; frame < 60; frame++)
        {
            agent.stop();
            agent.setDestination((100 + frame, 0));
            host.step();
        }

        // Sixty frames make one second at full speed 4, so stopping and starting anew may not cost
        // any of the way.
        Assert.Equal(4, agent.position.x, 0.001f);
    }

    [Fact]
    public void onRandomGridsPathsExistExactlyWhereAFloodFillGoesAndNeverCrossABlock()
    {
        const int SIZE = 14;
        var random = new Random(7);
        var cells = (
            from x in Enumerable.Range(0, SIZE)
            from y in Enumerable.Range(0, SIZE)
            select new Vector2(x, y)
        ).ToList();
        for (int round = 0; round < 20; round++)
        {
            // The outermost cells, 0 and 13, stay walls so that no path can lead around the grid.
            // About 62 in 100 of the inner cells are open, and the fixed seed repeats the same
            // grids.
            var open = cells
                .Where(c => c.x % (SIZE - 1) != 0 && c.y % (SIZE - 1) != 0 && random.Next(100) < 62)
                .ToHashSet();
            var walls = cells.Except(open).Select(cell => block(new(cell, Vector2.one))).ToList();
            var start = open.First();
            var reached = floodFill(start, open);
            foreach (var goal in open)
            {
                List<Vector2> path = [];
                Assert.Equal(reached.Contains(goal), NavMap.findPath(start + Vector2.half, goal + Vector2.half, path));
                // A path leaves out its start, so that is put in front, and each point is paired
                // with the next. A failed search gives no legs and so nothing to check.
                var samples = path.Prepend(start + Vector2.half)
                    .Zip(path)
                    .SelectMany(leg =>
                        Enumerable.Range(0, 50).Select(i => Vector2.lerp(leg.First, leg.Second, i / 50f))
                    );
                // Rounding down gives the cell a point is in, so a point right on the left or
                // lower edge of a block counts as inside it.
                Assert.All(
                    samples,
                    point => Assert.Contains(new Vector2(MathF.Floor(point.x), MathF.Floor(point.y)), open)
                );
            }
            // The next round needs empty ground.
            walls.ForEach(wall => wall.node.destroy());
        }
    }

    static HashSet<Vector2> floodFill(Vector2 start, HashSet<Vector2> open)
    {
        HashSet<Vector2> reached = [start];
        for (Queue<Vector2> frontier = new([start]); frontier.TryDequeue(out var cell); )
        {
            // Only the four sides count: two blocks that touch at a corner leave no way between
            // them.
            foreach (var side in new[] { Vector2.left, Vector2.right, Vector2.up, Vector2.down })
            {
                // Add answers false for a cell already reached, so no cell is queued twice and the
                // loop ends.
                if (open.Contains(cell + side) && reached.Add(cell + side))
                    frontier.Enqueue(cell + side);
            }
        }
        return reached;
    }

    static List<Vector2> findPath(Vector2 from, Vector2 to)
    {
        List<Vector2> path = [];
        NavMap.findPath(from, to, path);
        return path;
    }

    /// <summary>
    /// The node starts at the origin, so the area is in world coordinates until a test moves it.
    /// </summary>
    static NavObstacle block(Rect area) => new Node().addComponent(NavObstacle.box(area));
}
