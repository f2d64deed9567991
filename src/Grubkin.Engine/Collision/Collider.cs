namespace Grubkin.Engine;

/// <summary>A shape for picking and for contact reports. Nothing is ever pushed or stopped by it.</summary>
public abstract class Collider : Component
{
    [NotCloned]
    Vector2[] worldCorners = [];

    [NotCloned]
    Rect worldBounds;

    [NotCloned]
    int cachedPose = -1;

    /// <summary>Two colliders are in contact only when at least one is a trigger and at least one is a body.</summary>
    public bool bTrigger;

    /// <summary>Marks what walks into things: the actors. Pickups lying on each other then cost nothing.</summary>
    public bool bBody;

    /// <summary>Whether the pointer can land on it.</summary>
    public bool bPickable = true;

    /// <summary>The shape's shift from the node's origin.</summary>
    public Vector2 offset
    {
        get;
        set
        {
            field = value;
            reshape();
        }
    }

    /// <summary>In world units; valid at once, enabled or not.</summary>
    public Rect bounds
    {
        get
        {
            refreshShape();
            return worldBounds;
        }
    }

    public ReadOnlySpan<Vector2> corners
    {
        get
        {
            refreshShape();
            return worldCorners;
        }
    }

    /// <summary>Changes whenever the shape or its place may have.</summary>
    internal int shapeVersion
    {
        get
        {
            refreshShape();
            return refreshCount;
        }
    }

    int refreshCount;

    protected abstract ReadOnlySpan<Vector2> localCorners { get; }

    public bool contains(Vector2 point) => bounds.contains(point) && Polygon.contains(corners, point);

    public bool overlaps(Collider other) => bounds.overlaps(other.bounds) && Polygon.overlap(corners, other.corners);

    protected void reshape() => cachedPose = -1;

    protected override void onEnable() => Colliders.add(this);

    protected override void onDisable() => Colliders.remove(this);

    void refreshShape()
    {
        if (cachedPose == node.poseVersion)
            return;

        cachedPose = node.poseVersion;
        refreshCount++;
        var shape = localCorners;
        Array.Resize(ref worldCorners, shape.Length);
        for (int i = 0; i < shape.Length; i++)
            worldCorners[i] = node.localToWorld(shape[i] + offset);
        worldBounds = Polygon.boundsOf(worldCorners);
    }
}
