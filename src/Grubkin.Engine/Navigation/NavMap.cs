namespace Grubkin.Engine;

/// <summary>The walkable world: everywhere but the enabled <see cref="NavObstacle"/>s.</summary>
public static class NavMap
{
    static readonly HashSet<NavObstacle> obstacles = [];
    static CornerGraph? cachedGraph;
    static long checkedFrame = -1;

    /// <summary>A new object after every change of the obstacles. Movement is looked for once a frame.</summary>
    internal static CornerGraph graph
    {
        get
        {
            if (cachedGraph == null || checkedFrame != Time.frameCount)
                noticeMovement();
            return cachedGraph ??= new CornerGraph(
                new ObstacleField(obstacles.Select(obstacle => obstacle.worldOutline()))
            );
        }
    }

    public static bool isWalkable(Vector2 point) => graph.field.isFree(point);

    /// <summary>Whether one can walk straight from one point to the other.</summary>
    public static bool isClear(Vector2 from, Vector2 to) => isWalkable(from) && graph.field.isClear(from, to);

    /// <summary>The point itself when it is walkable, or else the nearest that is.</summary>
    public static Vector2 nearestWalkable(Vector2 point) =>
        isWalkable(point) ? point : graph.field.exitsFrom(point).FirstOrDefault(point);

    public static bool canReach(Vector2 from, Vector2 to) => findPath(from, to, []);

    /// <summary>Fills <paramref name="path"/> with the way points after the start, the destination last.</summary>
    public static bool findPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        if (!float.IsFinite(from.lengthSquared + to.lengthSquared) || graph.field.approachTo(to) is not { } goal)
            return false;

        bool bFound = isWalkable(from) ? graph.search(from, goal, path) : escape(from, goal, path);
        if (bFound && goal != to)
            path.Add(to);
        return bFound;
    }

    internal static void add(NavObstacle obstacle)
    {
        obstacles.Add(obstacle);
        cachedGraph = null;
    }

    internal static void remove(NavObstacle obstacle)
    {
        obstacles.Remove(obstacle);
        cachedGraph = null;
    }

    // The nearest way out may lead into a closed pocket, so a few are tried.
    static bool escape(Vector2 from, Vector2 goal, List<Vector2> path)
    {
        const int EXITS_TRIED = 6;
        foreach (var exit in graph.field.exitsFrom(from).Take(EXITS_TRIED))
        {
            if (!graph.search(exit, goal, path))
                continue;

            path.Insert(0, exit);
            return true;
        }
        return false;
    }

    static void noticeMovement()
    {
        checkedFrame = Time.frameCount;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.takeChange())
                cachedGraph = null;
        }
    }
}
