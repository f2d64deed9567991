namespace Grubkin.Engine;

/// <summary>Walks its node round the obstacles at a steady speed. Agents pass through each other.</summary>
public sealed class NavAgent : Component
{
    [NotCloned]
    readonly List<Vector2> path = [];

    /// <summary>The number of the graph the plan was made on.</summary>
    [NotCloned]
    int plannedOn;

    [NotCloned]
    bool bUnderWay;

    int nextIndex;
    int walkId;
    Vector2 lastSeenAt;

    /// <summary>World units a second.</summary>
    public float maxSpeed = 1;

    /// <summary>From the node's origin to the point that walks the path, such as a creature's feet; in world units.</summary>
    public Vector2 offset;

    /// <summary>Raised inside an accepted <see cref="setDestination"/>.</summary>
    public event Action? onStarted;

    /// <summary>A bend of the path was reached; <see cref="nextPoint"/> is already the one after it.</summary>
    public event Action<Vector2>? onWayPoint;

    /// <summary>Never raised inside <see cref="setDestination"/>, even when there is no way to go.</summary>
    public event Action? onArrived;

    /// <summary>Raised inside a refused <see cref="setDestination"/>, or later when the way gets blocked.</summary>
    public event Action? onInvalid;

    public Vector2 destination { get; private set; }
    public Vector2 groundPosition => position + offset;
    public Vector2 nextPoint => bUnderWay ? path[nextIndex] : groundPosition;

    public bool setDestination(Vector2 goal)
    {
        bool bSameWalk = goal == destination && nextIndex < path.Count && isPlanCurrent();
        destination = goal;
        walkId++;
        if (!bSameWalk && !plan())
            return false;

        bUnderWay = true;
        onStarted?.Invoke();
        return true;
    }

    /// <summary>Ends the walk without an arrival.</summary>
    public void stop()
    {
        bUnderWay = false;
        walkId++;
    }

    protected override void onFrame()
    {
        if (bUnderWay && (isPlanCurrent() || plan()))
            walk(maxSpeed * Time.deltaTime);
    }

    // A push, a jump or a change of the obstacles calls for a new plan.
    bool isPlanCurrent() => plannedOn == NavMap.graphVersion && groundPosition == lastSeenAt;

    bool plan()
    {
        (plannedOn, lastSeenAt, nextIndex) = (NavMap.graphVersion, groundPosition, 0);
        if (NavMap.findPath(groundPosition, destination, path))
            return true;

        stop();
        onInvalid?.Invoke();
        return false;
    }

    void walk(float reach)
    {
        // A listener may stop this walk or begin another.
        for (int id = walkId; id == walkId && bActiveAndEnabled; )
        {
            var target = path[nextIndex];
            float gap = Vector2.distance(groundPosition, target);
            position = Vector2.moveTowards(groundPosition, target, reach) - offset;
            lastSeenAt = groundPosition;
            if (gap > reach)
                return;

            reach -= gap;
            if (++nextIndex < path.Count)
            {
                onWayPoint?.Invoke(target);
                continue;
            }

            stop();
            onArrived?.Invoke();
        }
    }
}
