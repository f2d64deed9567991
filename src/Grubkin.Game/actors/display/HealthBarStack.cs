namespace Grubkin.Game;

/// <summary>
/// Keeps the health bars of fighters who stand close from lying on one another: where two would overlap, the one
/// that stands lower on the screen keeps its place over its own head, and the other is lifted just clear of it.
/// </summary>
public sealed class HealthBarStack : Component
{
    /// <summary>Kept between two bars, one over the other, in the canvas's units.</summary>
    const float SPACING = 2;

    static readonly List<HealthBarStack> shown = [];
    static readonly List<(HealthBarStack bar, Rect area)> placed = [];
    static readonly Comparison<HealthBarStack> lowestFirst = (a, b) => a.baseArea.y.CompareTo(b.baseArea.y);
    static long arrangedFrame = -1;

    float lift;
    Rect baseArea;

    protected override void onEnable() => shown.Add(this);

    protected override void onDisable()
    {
        shown.Remove(this);
        setLift(0);
    }

    protected override void onLateFrame()
    {
        if (arrangedFrame == Time.frameCount)
            return;
        arrangedFrame = Time.frameCount;
        arrange();
    }

    /// <summary>Each bar, from the lowest on the screen up, rises above those it would overlap.</summary>
    static void arrange()
    {
        for (int i = 0; i < shown.Count; i++)
            shown[i].measure();
        shown.Sort(lowestFirst);
        placed.Clear();
        for (int i = 0; i < shown.Count; i++)
        {
            var bar = shown[i];
            var area = bar.baseArea;
            float step = SPACING * bar.node.worldScale.y;
            for (bool bMoved = true; bMoved; )
            {
                bMoved = false;
                foreach (var (_, other) in placed)
                {
                    if (other.overlaps(area))
                    {
                        area = area.shifted((0, other.yMax + step - area.y));
                        bMoved = true;
                    }
                }
            }
            placed.Add((bar, area));
            float scale = bar.node.worldScale.y;
            bar.setLift(scale > 0 ? (area.y - bar.baseArea.y) / scale : 0);
        }

        // A bar that has come onto a number in the air since it set off would hide it.
        drawn.Clear();
        foreach (var (_, area) in placed)
            drawn.Add(area);
        FlyingTextRoom.keepOffBars(drawn);
    }

    static readonly List<Rect> drawn = [];

    /// <summary>Where its bar would be without a lift, in the world.</summary>
    void measure()
    {
        // The track's area is that of the whole bar.
        if (node.find("Track") is not { rect: { } rect } bar)
        {
            baseArea = default;
            return;
        }
        var area = bar.toWorld.apply(rect.localArea).shifted(bar.drawnShift);
        baseArea = area.shifted((0, -lift * node.worldScale.y));
    }

    void setLift(float value)
    {
        if (value == lift)
            return;
        node.localPosition = node.localPosition.withY(node.localPosition.y - lift + value);
        lift = value;
    }
}
