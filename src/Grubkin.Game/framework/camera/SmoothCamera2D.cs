namespace Grubkin.Game;

/// <summary>A damped camera that follows an object or glides to a point, and never looks beyond its limits.</summary>
public sealed class SmoothCamera2D : Component
{
    public enum Mode
    {
        Unknown,
        FollowTarget,
        FollowPosition,
    }

    public const float DEFAULT_DAMP_TIME = 0.15f;

    const float NO_LIMIT = 999_999;
    const float SHORTEST_DAMP_TIME = 0.0001f;
    const float PERIODIC_GLIDE_DURATION = 0.2f;

    /// <summary>Moves by a tween every <see cref="periodCallInterval"/> instead of by damping every frame.</summary>
    public bool bHandleByPeriod;
    public bool bHorizontal = true;
    public bool bVertical = true;
    public float periodCallInterval = 0.15f;
    public float dampTime = DEFAULT_DAMP_TIME;
    public float minX = -NO_LIMIT;
    public float maxX = NO_LIMIT;
    public float minY = -NO_LIMIT;
    public float maxY = NO_LIMIT;

    /// <summary>The share of the view, about its centre, in which the target may move without being followed.</summary>
    public float edgeFactor;
    public Mode mode;
    public Node? target;

    /// <summary>The point to glide to; the origin stands for none.</summary>
    public Vector2 targetPosition;

    Vector2 velocity;
    Routine? periodCallRoutine;

    Vector2 halfView => node.require<Camera>().worldBounds.extents;

    public void setTargetObject(Node? aTarget) => (target, mode) = (aTarget, Mode.FollowTarget);

    public void setTargetPosition(Vector2 aPos) =>
        (targetPosition, mode) = (checkDestPosition(aPos), Mode.FollowPosition);

    public void setPosition(Vector2 aPos) => position = checkDestPosition(aPos);

    public void resetDampTime() => dampTime = DEFAULT_DAMP_TIME;

    public void Reset()
    {
        if (bHandleByPeriod)
            startPeriodCall();
    }

    public void startPeriodCall()
    {
        stopPeriodCall();
        periodCallRoutine = startRoutine(processPeriodCall(periodCallInterval));
    }

    public void stopPeriodCall()
    {
        periodCallRoutine?.stop();
        periodCallRoutine = null;
    }

    /// <summary>Where the camera must stand to have its target at the edge of the dead zone, or inside it.</summary>
    public Vector2 getTargetDestination()
    {
        var slack = edgeFactor is > 0 and < 1 ? halfView * edgeFactor : Vector2.zero;
        var away = target == null ? Vector2.zero : target.position - position;
        var excess = away - Rect.fromMinMax(-slack, slack).clamp(away);
        return checkDestPosition(position + new Vector2(bHorizontal ? excess.x : 0, bVertical ? excess.y : 0));
    }

    public Vector2 checkDestPosition(Vector2 point) =>
        new(
            bHorizontal ? keepWithin(point.x, minX + halfView.x, maxX - halfView.x) : point.x,
            bVertical ? keepWithin(point.y, minY + halfView.y, maxY - halfView.y) : point.y
        );

    protected override void onFirstFrame()
    {
        edgeFactor = Math.Clamp(edgeFactor, 0, 1);
        Reset();
    }

    // Late, so that the target has already moved in this frame and does not judder.
    protected override void onLateFrame()
    {
        if (bHandleByPeriod)
            return;

        if (mode == Mode.FollowPosition && targetPosition != Vector2.zero)
            dampTowards(targetPosition);
        else if (mode == Mode.FollowTarget && target != null)
            dampTowards(getTargetDestination());
    }

    /// <summary>One step of a critically damped spring, which stops dead rather than overshoot.</summary>
    void dampTowards(Vector2 destination)
    {
        float stiffness = 2 / MathF.Max(dampTime, SHORTEST_DAMP_TIME);
        float x = stiffness * Time.deltaTime;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var offset = position - destination;
        var drift = (velocity + stiffness * offset) * Time.deltaTime;
        var remaining = (offset + drift) * decay;

        bool bOvershot = Vector2.dot(offset, remaining) < 0;
        velocity = bOvershot ? Vector2.zero : (velocity - stiffness * drift) * decay;
        position = bOvershot ? destination : destination + remaining;
    }

    IEnumerator<Wait> processPeriodCall(float interval)
    {
        while (true)
        {
            yield return Wait.seconds(interval);
            if (target != null)
                glideTo(getTargetDestination(), interval).ease(Ease.Linear);
            else if (targetPosition is { x: not 0, y: not 0 })
                glideTo(targetPosition, PERIODIC_GLIDE_DURATION);
        }
    }

    Tween glideTo(Vector2 destination, float duration)
    {
        Tweens.killAll(node);
        return Tweens.move(node, destination, duration);
    }

    /// <summary>Where the limits are closer together than the view is wide, the lower one wins.</summary>
    static float keepWithin(float value, float lowest, float highest) => MathF.Max(MathF.Min(value, highest), lowest);
}
