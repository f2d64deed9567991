namespace Grubkin.Engine;

/// <summary>
/// Shortest paths by A* over the obstacles' corners. Lines of sight are tested only when the search needs them, and
/// those between corners are kept, so a change of the obstacles costs little up front.
/// </summary>
sealed class CornerGraph
{
    const int START = -1;

    /// <summary>The corners, at the start of room that is kept when the graph is made again.</summary>
    Corner[] corners = [];
    int cornerCount;

    /// <summary>Where each corner's links lie in <see cref="linkPool"/>; none until they are first looked for.</summary>
    (int start, int count)?[] links = [];

    /// <summary>Every corner's links found so far, one after another, in room that grows as a list does.</summary>
    Link[] linkPool;
    int pooledLinks;

    /// <summary>Links a corner has on average, room for which the pool has from the start.</summary>
    const int LINKS_A_CORNER = 16;
    Visit[] visits = [];
    int[] chain = [];
    readonly Frontier frontier = new();

    /// <summary>Room for a corner's links while they are looked for, one for every other corner.</summary>
    Link[] linksFound = [];

    public CornerGraph(ObstacleField field)
    {
        this.field = field;
        linkPool = [];
        findCorners();
    }

    /// <summary>
    /// The graph of the field as it is now, after the field has been taken again: no link is known, and the room of
    /// the last graph is used where it is large enough.
    /// </summary>
    public void makeAgain()
    {
        Array.Clear(links, 0, cornerCount);
        pooledLinks = 0;
        findCorners();
    }

    void findCorners()
    {
        cornerCount = field.findCorners(ref corners);
        if (links.Length < cornerCount)
        {
            links = new (int, int)?[cornerCount];
            linksFound = new Link[cornerCount];
            visits = new Visit[cornerCount];
            chain = new int[cornerCount];
        }
        if (linkPool.Length < cornerCount * LINKS_A_CORNER)
            linkPool = new Link[cornerCount * LINKS_A_CORNER];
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
        for (int i = 0; i < cornerCount; i++)
            visits[i] = new(float.MaxValue, START, bSettled: false);
        for (int i = 0; i < cornerCount; i++)
        {
            if (corners[i].isGrazedFrom(from))
                offer(new(i, START, Vector2.distance(from, corners[i].point)), to);
        }
    }

    void expand(Step step, Vector2 to)
    {
        var (start, count) = links[step.corner] ??= findLinks(step.corner);
        foreach (var link in linkPool.AsSpan(start, count))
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

    (int start, int count) findLinks(int index)
    {
        var here = corners[index];
        var found = linksFound;
        int count = 0;
        for (int i = 0; i < cornerCount; i++)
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

        if (linkPool.Length < pooledLinks + count)
            Array.Resize(ref linkPool, Math.Max(pooledLinks + count, linkPool.Length * 2));
        Array.Copy(found, 0, linkPool, pooledLinks, count);
        pooledLinks += count;
        return (pooledLinks - count, count);
    }

    /// <summary>
    /// The steps still to take, the one with the shortest estimate first; a heap in which each step has four below it.
    /// Of steps with equal estimates, the heap's own order decides, so the same searches make the same paths.
    /// </summary>
    sealed class Frontier
    {
        const int BRANCHES = 4;

        Entry[] entries = new Entry[64];
        int count;

        public void clear() => count = 0;

        public void add(Step step, float estimate)
        {
            if (count == entries.Length)
                grow();

            var entry = new Entry(step, estimate);
            int index = count++;
            while (index > 0)
            {
                int parent = (index - 1) / BRANCHES;
                if (estimate.CompareTo(entries[parent].estimate) >= 0)
                    break;

                entries[index] = entries[parent];
                index = parent;
            }
            entries[index] = entry;
        }

        public bool tryTake(out Step step)
        {
            if (count == 0)
            {
                step = default;
                return false;
            }

            step = entries[0].step;
            if (--count > 0)
                sink(entries[count]);
            return true;
        }

        // Moves the entry down from the top past every branch that is shorter.
        void sink(Entry entry)
        {
            int index = 0;
            for (int child; (child = index * BRANCHES + 1) < count; )
            {
                int shortest = child;
                int end = Math.Min(child + BRANCHES, count);
                for (int other = child + 1; other < end; other++)
                {
                    if (entries[other].estimate.CompareTo(entries[shortest].estimate) < 0)
                        shortest = other;
                }
                if (entry.estimate.CompareTo(entries[shortest].estimate) <= 0)
                    break;

                entries[index] = entries[shortest];
                index = shortest;
            }
            entries[index] = entry;
        }

        void grow()
        {
            var larger = new Entry[entries.Length * 2];
            Array.Copy(entries, larger, count);
            entries = larger;
        }

        readonly record struct Entry(Step step, float estimate);
    }

    readonly record struct Link(int corner, float length);

    readonly record struct Step(int corner, int cameFrom, float cost);

    readonly record struct Visit(float cost, int cameFrom, bool bSettled);
}
