namespace Grubkin.Engine;

/// <summary>The walkable world: everywhere but the enabled <see cref="NavObstacle"/>s.</summary>
public static class NavMap
{
    // The nearest way out may lead into a closed pocket, so a few are tried.
    const int EXITS_TRIED = 6;

    static readonly HashSet<NavObstacle> obstacles = [];
    static CornerGraph? cachedGraph;
    static bool bGraphStale = true;
    static long checkedFrame = -1;

    // Who asks whether a place can be reached mostly walks there next, and the walk takes the answer.
    static readonly List<Vector2> reachPath = [];
    static int reachVersion;
    static Vector2 reachFrom;
    static Vector2 reachTo;
    static bool bReachable;

    /// <summary>
    /// Made again after every change of the obstacles, in the room of the last, and numbered anew; movement is looked
    /// for once a frame.
    /// </summary>
    internal static CornerGraph graph
    {
        get
        {
            if (bGraphStale || checkedFrame != Time.frameCount)
                noticeMovement();
            if (bGraphStale)
                makeGraph();
            return cachedGraph!;
        }
    }

    /// <summary>The number of the graph as it is now: a plan made on another number is out of date.</summary>
    internal static int graphVersion
    {
        get
        {
            _ = graph;
            return builtVersion;
        }
    }

    static int builtVersion;

    static void makeGraph()
    {
        if (cachedGraph == null)
            cachedGraph = new CornerGraph(new ObstacleField(obstacles));
        else
        {
            cachedGraph.field.takeAgain(obstacles);
            cachedGraph.makeAgain();
        }
        bGraphStale = false;
        builtVersion++;
    }

    public static bool isWalkable(Vector2 point) => graph.field.isFree(point);

    /// <summary>Whether one can walk straight from one point to the other.</summary>
    public static bool isClear(Vector2 from, Vector2 to) => isWalkable(from) && graph.field.isClear(from, to);

    /// <summary>The point itself when it is walkable, or else the nearest that is.</summary>
    public static Vector2 nearestWalkable(Vector2 point)
    {
        if (isWalkable(point))
            return point;

        var nearest = new Vector2[1];
        return graph.field.exitsFrom(point, nearest) > 0 ? nearest[0] : point;
    }

    public static bool canReach(Vector2 from, Vector2 to)
    {
        bReachable = search(from, to, reachPath);
        (reachVersion, reachFrom, reachTo) = (graphVersion, from, to);
        return bReachable;
    }

    /// <summary>Fills <paramref name="path"/> with the way points after the start, the destination last.</summary>
    public static bool findPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        if (reachVersion != graphVersion || from != reachFrom || to != reachTo)
            return search(from, to, path);

        path.Clear();
        for (int i = 0; i < reachPath.Count; i++)
            path.Add(reachPath[i]);
        return bReachable;
    }

    static bool search(Vector2 from, Vector2 to, List<Vector2> path)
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
        forgetGraph();
    }

    internal static void remove(NavObstacle obstacle)
    {
        obstacles.Remove(obstacle);
        forgetGraph();
    }

    static bool escape(Vector2 from, Vector2 goal, List<Vector2> path)
    {
        var exits = new Vector2[EXITS_TRIED];
        int count = graph.field.exitsFrom(from, exits);
        for (int i = 0; i < count; i++)
        {
            if (!graph.search(exits[i], goal, path))
                continue;

            path.Insert(0, exits[i]);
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
                forgetGraph();
        }
    }

    static void forgetGraph() => bGraphStale = true;
}
