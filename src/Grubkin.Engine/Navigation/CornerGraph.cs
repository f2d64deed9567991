namespace Grubkin.Engine;

/// <summary>
/// Shortest paths by A* over the obstacles' corners. Lines of sight are tested only when the search needs them, and
/// those between corners are kept, so a change of the obstacles costs little up front.
/// </summary>
sealed class CornerGraph
{
    const int START = -1;

    readonly Corner[] corners;
    readonly Link[]?[] links;
    readonly Visit[] visits;
    readonly PriorityQueue<Step, float> frontier = new();

    public CornerGraph(ObstacleField field)
    {
        this.field = field;
        corners = field.findCorners();
        links = new Link[corners.Length][];
        visits = new Visit[corners.Length];
    }

    public ObstacleField field { get; }

    /// <summary>Appends the way points after <paramref name="from"/>; both ends must be free.</summary>
    public bool search(Vector2 from, Vector2 to, List<Vector2> path)
    {
        int last = START;
        if (!field.isClear(from, to) && (last = findLastCorner(from, to)) == START)
            return false;

        int first = path.Count;
        path.Add(to);
        for (int i = last; i != START; i = visits[i].cameFrom)
            path.Add(corners[i].point);
        path.Reverse(first, path.Count - first);
        return true;
    }

    int findLastCorner(Vector2 from, Vector2 to)
    {
        seedFrontier(from, to);
        while (frontier.TryDequeue(out var step, out _))
        {
            ref var visit = ref visits[step.corner];
            var corner = corners[step.corner];
            if (visit.bSettled || (step.cameFrom == START && !field.isClear(from, corner.point)))
                continue;

            visit = new(step.cost, step.cameFrom, bSettled: true);
            if (corner.isGrazedFrom(to) && field.isClear(corner.point, to))
                return step.corner;
            expand(step, to);
        }
        return START;
    }

    void seedFrontier(Vector2 from, Vector2 to)
    {
        frontier.Clear();
        Array.Fill(visits, new(float.MaxValue, START, bSettled: false));
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i].isGrazedFrom(from))
                offer(new(i, START, Vector2.distance(from, corners[i].point)), to);
        }
    }

    void expand(Step step, Vector2 to)
    {
        foreach (var link in links[step.corner] ??= findLinks(step.corner))
        {
            ref var neighbour = ref visits[link.corner];
            float cost = step.cost + link.length;
            if (neighbour.bSettled || cost >= neighbour.cost)
                continue;

            neighbour = neighbour with { cost = cost };
            offer(new(link.corner, step.corner, cost), to);
        }
    }

    void offer(Step step, Vector2 to) =>
        frontier.Enqueue(step, step.cost + Vector2.distance(corners[step.corner].point, to));

    Link[] findLinks(int index)
    {
        var here = corners[index];
        List<Link> found = [];
        for (int i = 0; i < corners.Length; i++)
        {
            var there = corners[i];
            if (
                i != index
                && here.isGrazedFrom(there.point)
                && there.isGrazedFrom(here.point)
                && field.isClear(here.point, there.point)
            )
                found.Add(new(i, Vector2.distance(here.point, there.point)));
        }
        return [.. found];
    }

    readonly record struct Link(int corner, float length);

    readonly record struct Step(int corner, int cameFrom, float cost);

    readonly record struct Visit(float cost, int cameFrom, bool bSettled);
}
