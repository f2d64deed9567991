namespace Grubkin.Engine;

/// <summary>
/// Makes a hand-placed layer answer to the node that it lies over: a note over what it explains, a panel over what it
/// covers. A following layer keeps its place at a point of that node wherever the layout puts it; any layer is held by
/// <see cref="LayoutCheck"/> to meeting that node.
/// </summary>
public sealed class UiOverlay : UiComponent
{
    /// <summary>How far off its target a layer may stand and still count as lying over it, in its own units.</summary>
    public const float REACH = 4;

    /// <summary>What the layer explains or covers.</summary>
    public Node? target;

    /// <summary>Whether the layer moves with its leader, or only names its target.</summary>
    public bool bFollows;

    /// <summary>What the layer keeps its place by: its target, unless it is, say, one of a stack of notes.</summary>
    public Node? leader;

    /// <summary>The point of the leader, as shares of its rectangle, where the layer's pivot sits but for the offset.</summary>
    public Vector2 leaderPoint;

    /// <summary>From that point to the layer's pivot, in the units of the layer's parent.</summary>
    public Vector2 offset;

    /// <summary>Layouts settle in the same pass, earlier, since the nodes that they arrange are older than the layer.</summary>
    protected override void onLateFrame() => place();

    /// <summary>Moves the layer to its target now.</summary>
    public void place()
    {
        if (!bFollows || (leader ?? target)?.rect is not { } aim || node.parent is not { } parent)
            return;

        var area = parent.toWorld.inverse().apply(aim.worldArea);
        var position = area.pointAt(leaderPoint) + offset - rect.anchorPoint;
        if (position != rect.anchoredPosition)
            rect.anchoredPosition = position;
    }

    /// <summary>Whether the layer meets its target on the screen, give or take its reach.</summary>
    public bool meetsTarget()
    {
        if (target == null || !target.bActiveInHierarchy)
            return false;

        float reach = REACH * Canvas.toScreen(node).yAxis.length;
        return UiSurvey.screenArea(node).grown(reach).overlaps(UiSurvey.screenArea(target));
    }
}
