namespace Grubkin.Game;

/// <summary>Makes a camera follow an object or glide to a point, never showing anything outside its limits.</summary>
public sealed class SmoothCamera2D : Component
{
    public const float DEFAULT_DAMP_TIME = 0.15f;
    const float NO_LIMIT = 999999;
    const float GLIDE_DURATION = 0.2f;

    public enum Mode
    {
        Unknown,
        FollowTarget,
        FollowPosition,
    }

    /// <summary>Follows by a tween every so often, in place of damping every frame.</summary>
    public bool bHandleByPeriod;
    public bool bHorizontal = true;
    public bool bVertical = true;
    public float periodCallInterval = 0.15f;
    public float dampTime = DEFAULT_DAMP_TIME;
    public float minX = -NO_LIMIT;
    public float maxX = NO_LIMIT;
    public float minY = -NO_LIMIT;
    public float maxY = NO_LIMIT;

    /// <summary>The share of the view in which the target may move without the camera following.</summary>
    public float edgeFactor;
    public Mode mode;
    public Node? target;

    /// <summary>The origin means none.</summary>
    public Vector2 targetPosition;

    Vector2 velocity;
    Routine? periodCallRoutine;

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

    public Vector2 getTargetDestination()
    {
        var gap = target != null ? target.position - position : Vector2.zero;
        var deadZone = edgeFactor is > 0 and < 1 ? MyUtils.getWorldSize() / 2 * edgeFactor : Vector2.zero;
        var excess = gap - Rect.fromCenter(Vector2.zero, deadZone * 2).clamp(gap);
        return checkDestPosition(position + new Vector2(bHorizontal ? excess.x : 0, bVertical ? excess.y : 0));
    }

    public Vector2 checkDestPosition(Vector2 point)
    {
        var half = MyUtils.getWorldSize() / 2;
        return new(
            bHorizontal ? confine(point.x, minX + half.x, maxX - half.x) : point.x,
            bVertical ? confine(point.y, minY + half.y, maxY - half.y) : point.y
        );
    }

    protected override void onFirstFrame()
    {
        edgeFactor = Math.Clamp(edgeFactor, 0, 1);
        Reset();
    }

    // Late, so that the camera sees where its target stands in this very frame.
    protected override void onLateFrame()
    {
        if (bHandleByPeriod)
            return;

        if (mode == Mode.FollowPosition && targetPosition != Vector2.zero)
            dampTowards(targetPosition);
        else if (mode == Mode.FollowTarget && target != null)
            dampTowards(getTargetDestination());
    }

    // A critically damped spring, with its exponential decay taken as a short series.
    void dampTowards(Vector2 destination)
    {
        float omega = 2 / MathF.Max(dampTime, 0.0001f);
        float x = omega * Time.deltaTime;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var gap = position - destination;
        var travel = (velocity + omega * gap) * Time.deltaTime;
        var newGap = (gap + travel) * decay;
        bool bOvershot = Vector2.dot(gap, newGap) < 0;
        velocity = bOvershot ? Vector2.zero : (velocity - omega * travel) * decay;
        position = bOvershot ? destination : destination + newGap;
    }

    IEnumerator<Wait> processPeriodCall(float interval)
    {
        while (true)
        {
            yield return Wait.seconds(interval);
            if (target != null)
                glideTo(getTargetDestination(), interval).linear();
            else if (targetPosition is { x: not 0, y: not 0 })
                glideTo(targetPosition, GLIDE_DURATION);
        }
    }

    Tween glideTo(Vector2 destination, float duration)
    {
        Tweens.killAll(node);
        return Tweens.move(node, destination, duration);
    }

    // In a range narrower than the view, the lower edge wins.
    static float confine(float value, float lowest, float highest) => MathF.Max(lowest, MathF.Min(value, highest));
}
