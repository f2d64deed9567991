namespace Grubkin.Engine;

/// <summary>
/// Moves its content behind a window, by wheel, drag and scroll bar. The window needs a <see cref="UiClip"/>.
/// The content's own position is the only state, so the game may read it and set it.
/// </summary>
public class UiScrollView : UiComponent, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that a flung list still has a second later.</summary>
    const float GLIDE_DECAY = 0.05f;
    const float STOP_SPEED = 12;

    /// <summary>The weight of the latest frame in the speed of a drag.</summary>
    const float SPEED_SMOOTHING = 0.35f;

    /// <summary>The share of what is left of a wheel turn that is scrolled in each frame.</summary>
    const float WHEEL_EASING = 0.35f;

    [NotCloned]
    Vector2 velocity;

    [NotCloned]
    Vector2 draggedThisFrame;

    [NotCloned]
    Vector2 wheelRemainder;

    public Node? content { get; set; }

    /// <summary>The window; by default the content's parent.</summary>
    public Node? viewport { get; set; }

    public bool bHorizontal { get; set; }
    public bool bVertical { get; set; } = true;
    public float wheelStep { get; set; } = 110;

    /// <summary>Active only while there is something to scroll.</summary>
    public UiScrollBar? verticalBar { get; set; }

    /// <inheritdoc cref="verticalBar"/>
    public UiScrollBar? horizontalBar { get; set; }

    [field: NotCloned]
    public bool bDragging { get; private set; }

    /// <summary>How far the content can scroll.</summary>
    public Vector2 range
    {
        get
        {
            Vector2 excess = contentBounds.size - window.addRect().size;
            return new Vector2(bHorizontal ? MathF.Max(0, excess.x) : 0, bVertical ? MathF.Max(0, excess.y) : 0);
        }
    }

    /// <summary>How much of the content has left the window on the left (x) and at the top (y).</summary>
    public Vector2 offset
    {
        get
        {
            Rect frame = window.addRect().localArea;
            Rect bounds = contentBounds;
            return new Vector2(frame.xMin - bounds.xMin, bounds.yMax - frame.yMax);
        }
        set
        {
            stop();
            moveTo(value);
        }
    }

    internal Node window => viewport.alive() ?? content.alive()?.parent ?? node;

    Rect contentBounds => content == null ? window.addRect().localArea : boundsInWindow(content);

    public void scrollToTop() => scrollTo(Axis.Vertical, 0);

    public void scrollToBottom() => scrollTo(Axis.Vertical, float.MaxValue);

    public void scrollTo(Axis axis, float distance)
    {
        if (content != null)
            UiLayout.apply(content);
        offset = offset.withAlong(axis, distance);
    }

    /// <summary>Scrolls no further than it takes to show a descendant of the content.</summary>
    public void scrollIntoView(Node descendant)
    {
        if (content == null)
            return;

        UiLayout.apply(content);
        Rect frame = window.addRect().localArea;
        Rect wanted = boundsInWindow(descendant);
        float right = MathF.Min(wanted.xMin - frame.xMin, MathF.Max(0, wanted.xMax - frame.xMax));
        float down = MathF.Min(frame.yMax - wanted.yMax, MathF.Max(0, frame.yMin - wanted.yMin));
        offset += new Vector2(right, down);
    }

    public void stop() => velocity = wheelRemainder = default;

    public virtual bool acceptsDrag(PointerEvent e) => range != default;

    public virtual void onBeginDrag(PointerEvent e)
    {
        stop();
        bDragging = true;
    }

    public virtual void onDrag(PointerEvent e)
    {
        Vector2 moved = Canvas.screenToLocal(window, e.position) - Canvas.screenToLocal(window, e.position - e.delta);
        var scrolled = new Vector2(-moved.x, moved.y);
        draggedThisFrame += scrolled;
        moveTo(offset + scrolled);
    }

    public virtual void onEndDrag(PointerEvent e) => bDragging = false;

    public virtual bool onWheel(PointerEvent e)
    {
        if (range == default)
            return false;

        Axis axis = range.y > 0 ? Axis.Vertical : Axis.Horizontal;
        velocity = default;
        wheelRemainder = wheelRemainder.withAlong(axis, wheelRemainder.along(axis) - e.delta.y * wheelStep);
        return true;
    }

    protected override void onDisable()
    {
        stop();
        bDragging = false;
    }

    protected override void onLateFrame()
    {
        if (content == null)
            return;

        UiLayout.apply(content);
        moveTo(offset + glide() + easeWheel());
        fadeWhereMore();
        updateBar(verticalBar, Axis.Vertical);
        updateBar(horizontalBar, Axis.Horizontal);
    }

    Vector2 glide()
    {
        float seconds = Time.deltaTime;
        Vector2 dragged = draggedThisFrame;
        draggedThisFrame = default;
        if (bDragging && seconds > 0)
        {
            velocity += (dragged / seconds - velocity) * SPEED_SMOOTHING;
            return default;
        }

        velocity = velocity.length < STOP_SPEED ? default : velocity * MathF.Pow(GLIDE_DECAY, seconds);
        return velocity * seconds;
    }

    Vector2 easeWheel()
    {
        Vector2 step = wheelRemainder.length < 1 ? wheelRemainder : wheelRemainder * WHEEL_EASING;
        wheelRemainder -= step;
        return step;
    }

    void moveTo(Vector2 wanted)
    {
        const float SMALLEST_MOVE = 0.01f;
        Vector2 limit = range;
        Vector2 now = offset;
        var move = new Vector2(
            bHorizontal ? now.x - Math.Clamp(wanted.x, 0, limit.x) : 0,
            bVertical ? Math.Clamp(wanted.y, 0, limit.y) - now.y : 0
        );
        if (content != null && move.length > SMALLEST_MOVE)
            content.localPosition += move;
    }

    /// <summary>A soft-edged window fades only the edges past which there is more to scroll to.</summary>
    void fadeWhereMore()
    {
        if (!bVertical || window.getComponent<UiClip>() is not { softEdge: > 0 } clip)
            return;

        const float SLACK = 0.5f;
        float down = offset.y;
        clip.bTopFades = down > SLACK;
        clip.bBottomFades = down < range.y - SLACK;
    }

    void updateBar(UiScrollBar? bar, Axis axis)
    {
        if (bar == null)
            return;

        (bar.view, bar.axis) = (this, axis);
        bar.node.setActive(range.along(axis) >= 1);
        bar.follow(this);
    }

    /// <summary>Climbs by local positions, which stay meaningful while a dialog is collapsed to a scale of zero.</summary>
    Rect boundsInWindow(Node descendant)
    {
        Rect bounds = descendant.addRect().localArea;
        (Vector2 a, Vector2 b) = (bounds.min, bounds.max);
        Node top = window;
        for (Node? step = descendant; step != null && step != top; step = step.parent)
            (a, b) = (step.localPosition + a * step.localScale, step.localPosition + b * step.localScale);
        return Rect.fromMinMax(Vector2.min(a, b), Vector2.max(a, b));
    }
}
