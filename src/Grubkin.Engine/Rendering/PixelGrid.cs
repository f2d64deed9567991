namespace Grubkin.Engine;

/// <summary>
/// Places the world on a camera's pixels. An art pixel is seldom a whole number of them, so everything moves in whole
/// screen pixels and keeps its pattern of wide and narrow columns. What has never moved keeps its exact place, so that
/// tiles meet without seams.
/// </summary>
readonly struct PixelGrid
{
    // Not a half, on which art-pixel offsets land exactly and would flicker between two roundings.
    const float ROUNDING = 0.47f;

    readonly Vector2 origin;

    /// <summary>The fraction of a pixel that the camera lost in being rounded.</summary>
    readonly Vector2 cameraRest;

    public PixelGrid(Vector2 cameraPosition, float scale, Vector2 screenCenter)
    {
        this.scale = scale;
        var exact = screenCenter - cameraPosition * scale;
        origin = round(exact);
        cameraRest = exact - origin;
    }

    /// <summary>Screen pixels to a world unit.</summary>
    public float scale { get; }

    /// <summary>From the node's own units to screen pixels.</summary>
    public Affine place(Node node, ref Motion motion)
    {
        ref readonly var pose = ref node.toWorld;
        motion.observe(pose.origin);

        // A figure that walks is rounded against the screen, or it would shake under a camera that follows it.
        var rest = motion.bMovingNow ? cameraRest : Vector2.zero;
        var offset = motion.bHasMoved ? roundedOffset(node, ref rest) : pose.origin * scale;
        if (Node.bAnyDrawShift)
            offset += round(node.drawnShift * scale);
        return new(pose.xAxis * scale, pose.yAxis * scale, origin + offset);
    }

    // Each link of the tree is rounded by itself, so that the parts of a figure keep their distances.
    Vector2 roundedOffset(Node node, ref Vector2 rest)
    {
        var (outer, link) = (Vector2.zero, node.position);
        if (node.parent is { } parent)
            (outer, link) = (roundedOffset(parent, ref rest), link - parent.position);
        if (link.x == 0 && link.y == 0)
            return outer;

        var offset = outer + round(link * scale + rest);
        rest = Vector2.zero;
        return offset;
    }

    static Vector2 round(Vector2 point) => new(MathF.Floor(point.x + ROUNDING), MathF.Floor(point.y + ROUNDING));
}

/// <summary>What the cameras have seen of one thing's movement.</summary>
struct Motion
{
    Vector2 lastPosition;
    long lastMovedFrame;
    bool bSeen;

    public bool bHasMoved { get; private set; }
    public readonly bool bMovingNow => bHasMoved && Time.frameCount - lastMovedFrame <= 1;

    public void observe(Vector2 position)
    {
        if (bSeen && (position.x != lastPosition.x || position.y != lastPosition.y))
            (bHasMoved, lastMovedFrame) = (true, Time.frameCount);
        (lastPosition, bSeen) = (position, true);
    }
}
