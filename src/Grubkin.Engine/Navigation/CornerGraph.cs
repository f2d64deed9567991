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
    readonly int[] chain;
    readonly Frontier frontier = new();

    public CornerGraph(ObstacleField field)
    {
        this.field = field;
        corners = field.findCorners();
        links = new Link[corners.Length][];
        visits = new Visit[corners.Length];
        chain = new int[corners.Length];
    }

    public ObstacleField field { get; }

    /// <summary>Appends the way points after <paramref name="from"/>; both ends must be free.</summary>
    public bool search(Vector2 from, Vector2 to, List<Vector2> path)
    {
        int last = START;
        if (!field.isClear(from, to) && (last = findLastCorner(from, to)) == START)
            return false;

        int length = 0;
        for (int i = last; i != START; i = visits[i].cameFrom)
            chain[length++] = i;
        while (length > 0)
            path.Add(corners[chain[--length]].point);
        path.Add(to);
        return true;
    }

    int findLastCorner(Vector2 from, Vector2 to)
    {
        seedFrontier(from, to);
        while (frontier.tryTake(out var step))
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
        frontier.clear();
        for (int i = 0; i < visits.Length; i++)
            visits[i] = new(float.MaxValue, START, bSettled: false);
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
        frontier.add(step, step.cost + Vector2.distance(corners[step.corner].point, to));

    Link[] findLinks(int index)
    {
        var here = corners[index];
        var found = new Link[corners.Length];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var there = corners[i];
            if (
                i != index
                && here.isGrazedFrom(there.point)
                && there.isGrazedFrom(here.point)
                && field.isClear(here.point, there.point)
            )
                found[count++] = new(i, Vector2.distance(here.point, there.point));
        }

        var links = new Link[count];
        Array.Copy(found, links, count);
        return links;
    }

    /// <summary>
    /// The steps still to take, the one with the shortest estimate first; a heap in which each step has four below it.
    /// Of steps with equal estimates, the heap's own order decides, so the same searches make the same paths.
    /// </summary>
    sealed class Frontier
    {
        const int BRANCHES = 4;

        Step[] steps = new Step[64];
        float[] estimates = new float[64];
        int count;

        public void clear() => count = 0;

        public void add(Step step, float estimate)
        {
            if (count == steps.Length)
                grow();

            int index = count++;
            while (index > 0)
            {
                int parent = (index - 1) / BRANCHES;
                if (estimate.CompareTo(estimates[parent]) >= 0)
                    break;

                place(index, steps[parent], estimates[parent]);
                index = parent;
            }
            place(index, step, estimate);
        }

        public bool tryTake(out Step step)
        {
            if (count == 0)
            {
                step = default;
                return false;
            }

            step = steps[0];
            if (--count > 0)
                sink(steps[count], estimates[count]);
            return true;
        }

        // Moves the step down from the top past every branch that is shorter.
        void sink(Step step, float estimate)
        {
            int index = 0;
            for (int child; (child = index * BRANCHES + 1) < count; )
            {
                int shortest = child;
                for (int other = child + 1; other < Math.Min(child + BRANCHES, count); other++)
                {
                    if (estimates[other].CompareTo(estimates[shortest]) < 0)
                        shortest = other;
                }
                if (estimate.CompareTo(estimates[shortest]) <= 0)
                    break;

                place(index, steps[shortest], estimates[shortest]);
                index = shortest;
            }
            place(index, step, estimate);
        }

        void place(int index, Step step, float estimate) => (steps[index], estimates[index]) = (step, estimate);

        void grow()
        {
            var (oldSteps, oldEstimates) = (steps, estimates);
            steps = new Step[oldSteps.Length * 2];
            estimates = new float[oldEstimates.Length * 2];
            Array.Copy(oldSteps, steps, count);
            Array.Copy(oldEstimates, estimates, count);
        }
    }

    readonly record struct Link(int corner, float length);

    readonly record struct Step(int corner, int cameFrom, float cost);

    readonly record struct Visit(float cost, int cameFrom, bool bSettled);
}
