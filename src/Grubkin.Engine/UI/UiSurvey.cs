namespace Grubkin.Engine;

/// <summary>Says what the UI shows and where, for tests and tools.</summary>
public static class UiSurvey
{
    /// <summary>The enabled graphics that are on a canvas and neither faded out nor collapsed, back to front.</summary>
    public static List<T> shown<T>()
        where T : UiGraphic => Node.findComponents<T>().FindAll(isShown);

    public static Rect screenArea(Node node) => Canvas.toScreen(node).apply(node.rect?.localArea ?? default);

    /// <summary>The part of the screen to which the node's ancestors confine it.</summary>
    public static Rect clipOf(Node node) =>
        ancestorsOf(node)
            .Where(above => above.getComponent<UiClip>() is { bEnabled: true })
            .Aggregate(DrawList.NO_CLIP, (clip, above) => clip.intersection(screenArea(above)));

    static bool isShown(UiGraphic graphic) => graphic is { bEnabled: true, color.a: > 0 } && isShown(graphic.node);

    /// <summary>Whether the node is active on a canvas and neither faded out nor collapsed.</summary>
    public static bool isShown(Node node)
    {
        List<Node> line = [node, .. ancestorsOf(node)];
        return node.bActiveInHierarchy
            && node.toWorld.determinant != 0
            && Canvas.isRoot(line[^1])
            && !line.Exists(above => above.getComponent<UiGroup>() is { bEnabled: true, alpha: <= 0 });
    }

    /// <summary>Up to and including the root of the node's canvas.</summary>
    static IEnumerable<Node> ancestorsOf(Node node)
    {
        for (var below = node; !Canvas.isRoot(below) && below.parent is { } above; below = above)
            yield return above;
    }
}
