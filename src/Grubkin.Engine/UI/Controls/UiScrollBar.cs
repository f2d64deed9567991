namespace Grubkin.Engine;

/// <summary>Shows which part of a scroll view's content is in sight, and moves it when dragged or clicked.</summary>
public class UiScrollBar : UiControl, IDragHandler
{
    const float MIN_HANDLE_LENGTH = 40;

    /// <summary>Where the handle is held, as a share of the track from the handle's start.</summary>
    float grip;

    /// <summary>Anchored over the part of its parent that stands for what is in sight.</summary>
    public Node? handle { get; set; }

    internal UiScrollView? view { get; set; }
    internal Axis axis { get; set; } = Axis.Vertical;

    Node track => handle.alive()?.parent ?? node;

    public override void onPointerDown(PointerEvent e)
    {
        base.onPointerDown(e);
        if (!e.bPrimary || view == null)
            return;

        (float start, float length) = handleSpan(view);
        grip = shareOfTrack(e.position) - start;
        if (grip < 0 || grip > length)
            grip = length / 2;
        onDrag(e);
    }

    public void onDrag(PointerEvent e)
    {
        if (view == null || !bUsable)
            return;

        float travel = 1 - handleSpan(view).length;
        if (travel > 0)
            view.scrollTo(axis, (shareOfTrack(e.position) - grip) / travel * view.range.along(axis));
    }

    internal void follow(UiScrollView owner)
    {
        if (handle == null)
            return;

        (float start, float length) = handleSpan(owner);
        float min = axis == Axis.Vertical ? 1 - start - length : start;
        handle.addRect().anchorAlong(axis, min, min + length);
    }

    /// <summary>In shares of the track, from its top or left end.</summary>
    (float start, float length) handleSpan(UiScrollView owner)
    {
        float range = owner.range.along(axis);
        if (range <= 0)
            return (0, 1);

        float inSight = owner.window.addRect().size.along(axis);
        float shortest = MIN_HANDLE_LENGTH / MathF.Max(track.addRect().size.along(axis), 2 * MIN_HANDLE_LENGTH);
        float length = MathF.Max(shortest, inSight / (inSight + range));
        return (Math.Clamp(owner.offset.along(axis) / range, 0, 1) * (1 - length), length);
    }

    float shareOfTrack(Vector2 screenPoint)
    {
        Rect span = track.addRect().localArea;
        Vector2 point = Canvas.screenToLocal(track, screenPoint);
        float distance = axis == Axis.Vertical ? span.yMax - point.y : point.x - span.xMin;
        return distance / MathF.Max(1, span.size.along(axis));
    }
}
