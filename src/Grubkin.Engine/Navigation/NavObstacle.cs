namespace Grubkin.Engine;

/// <summary>
/// Ground that agents walk round: its own <see cref="points"/>, or else the shape of its node's collider. It may
/// move, and be switched on and off, at any time.
/// </summary>
public sealed class NavObstacle : Component
{
    [NotCloned]
    int seenVersion = -1;

    /// <summary>The outline about the node's origin. Assign a new array to change it.</summary>
    public Vector2[]? points
    {
        get;
        set
        {
            field = value;
            seenVersion = -1;
        }
    }

    public static NavObstacle box(Rect area) => new() { points = Polygon.cornersOf(area) };

    int version =>
        points == null && getComponent<Collider>() is { } collider ? collider.shapeVersion : node.poseVersion;

    /// <summary>Where the outline lies in the world, written into room kept for the next time it is asked for.</summary>
    internal Vector2[] worldOutline()
    {
        if (points != null)
        {
            var outline = roomFor(points.Length);
            for (int i = 0; i < points.Length; i++)
                outline[i] = node.localToWorld(points[i]);
            return outline;
        }
        if (getComponent<Collider>() is not { } collider)
            return [];

        var corners = collider.corners;
        var copy = roomFor(corners.Length);
        for (int i = 0; i < corners.Length; i++)
            copy[i] = corners[i];
        return copy;
    }

    [NotCloned]
    Vector2[] kept = [];

    Vector2[] roomFor(int length) => kept.Length == length ? kept : kept = new Vector2[length];

    /// <summary>True once after each change.</summary>
    internal bool takeChange()
    {
        int before = seenVersion;
        seenVersion = version;
        return seenVersion != before;
    }

    protected override void onEnable() => NavMap.add(this);

    protected override void onDisable() => NavMap.remove(this);
}
