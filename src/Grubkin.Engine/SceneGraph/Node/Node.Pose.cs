namespace Grubkin.Engine;

public sealed partial class Node
{
    Vector2 plainPosition;
    Affine cachedToWorld;
    bool bPoseStale = true;
    int poseCount;

    /// <summary>The layout rectangle of a UI node; see <see cref="addRect"/>.</summary>
    public UiRect? rect { get; private set; }

    /// <summary>Where the node's origin (a UI node's pivot) lies, seen from its parent's origin.</summary>
    public Vector2 localPosition
    {
        get => rect is null ? plainPosition : rect.anchorPoint + rect.anchoredPosition;
        set
        {
            if (rect is null)
                change(ref plainPosition, value);
            else
                rect.anchoredPosition = value - rect.anchorPoint;
        }
    }

    /// <summary>Degrees anticlockwise.</summary>
    public float localRotation
    {
        get;
        set => change(ref field, value);
    }

    /// <summary>A negative factor mirrors; zero collapses the node without harm.</summary>
    public Vector2 localScale
    {
        get;
        set => change(ref field, value);
    } = Vector2.one;

    /// <summary>Turned half-way round the vertical axis: mirrored, with the scale left as it is.</summary>
    public bool bTurned
    {
        get;
        set => change(ref field, value);
    }

    /// <summary>
    /// Moves where the node and everything under it are drawn, in world units, and nothing else: its pose and every
    /// position read from it stay as they are, so that a figure can be drawn aside from a spot it shares.
    /// </summary>
    public Vector2 drawShift
    {
        get;
        set
        {
            bool bWas = field.x != 0 || field.y != 0;
            bool bIs = value.x != 0 || value.y != 0;
            shiftedCount += (bIs ? 1 : 0) - (bWas ? 1 : 0);
            field = value;
        }
    }

    /// <summary>How many nodes are drawn shifted; while none is, drawing asks no node for its shift.</summary>
    static int shiftedCount;

    internal static bool bAnyDrawShift => shiftedCount > 0;

    [OnNewRun]
    static void forgetShifts() => shiftedCount = 0;

    /// <summary>The shifts of the node and of all above it.</summary>
    public Vector2 drawnShift
    {
        get
        {
            var sum = Vector2.zero;
            for (var at = this; at != null; at = at.parent)
                sum += at.drawShift;
            return sum;
        }
    }

    /// <summary>Distance from the viewer, added to the parent's. It only settles ties: the lower is in front.</summary>
    public float depth { get; set; }

    public float worldDepth => depth + (parent?.worldDepth ?? 0);

    /// <summary>In world units; on a screen canvas, in screen pixels.</summary>
    public Vector2 position
    {
        get => toWorld.origin;
        set => localPosition = parent is null ? value : parent.worldToLocal(value);
    }

    public float rotation
    {
        get => (parent?.rotation ?? 0) + (isMirroredByTurns() ? -localRotation : localRotation);
        set => localRotation = (value - (parent?.rotation ?? 0)) * (isMirroredByTurns() ? -1 : 1);
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector2 worldScale => parent is null ? localScale : parent.worldScale * localScale;

    /// <summary>Changes whenever the world pose or the UI rectangle may have, so that derived data can be cached.</summary>
    public int poseVersion
    {
        get
        {
            _ = toWorld;
            return poseCount;
        }
    }

    public ref readonly Affine toWorld
    {
        get
        {
            if (bPoseStale)
                recomputePose();
            return ref cachedToWorld;
        }
    }

    Pose worldPose
    {
        get => new(position, rotation, worldScale, isMirroredByTurns());
        set
        {
            var outer = parent?.worldScale ?? Vector2.one;
            bTurned = value.bTurned != (parent?.isMirroredByTurns() ?? false);
            position = value.position;
            rotation = value.rotation;
            localScale = new(
                outer.x == 0 ? localScale.x : value.scale.x / outer.x,
                outer.y == 0 ? localScale.y : value.scale.y / outer.y
            );
        }
    }

    public Vector2 localToWorld(Vector2 point) => toWorld.apply(point);

    public Vector2 worldToLocal(Vector2 point) => toWorld.inverse().apply(point);

    /// <summary>Makes this a UI node, centred in its parent and 100 square, unless it is one already.</summary>
    public UiRect addRect()
    {
        if (rect is null)
        {
            rect = new UiRect(this) { anchoredPosition = plainPosition };
            invalidatePose();
        }
        return rect;
    }

    internal void change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;

        slot = value;
        invalidatePose();
    }

    void invalidatePose()
    {
        // Below a stale node everything is stale already.
        if (bPoseStale)
            return;

        bPoseStale = true;
        foreach (var child in childList)
            child.invalidatePose();
    }

    void recomputePose()
    {
        var local = bTurned
            ? Affine.compose(localPosition, -localRotation, localScale.withX(-localScale.x))
            : Affine.compose(localPosition, localRotation, localScale);
        cachedToWorld = parent is null ? local : parent.toWorld * local;
        bPoseStale = false;
        poseCount++;
    }

    bool isMirroredByTurns() => bTurned != (parent?.isMirroredByTurns() ?? false);

    readonly record struct Pose(Vector2 position, float rotation, Vector2 scale, bool bTurned);
}
