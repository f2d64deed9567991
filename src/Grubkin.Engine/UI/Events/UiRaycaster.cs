namespace Grubkin.Engine;

/// <summary>Finds the topmost graphic under a point of the screen.</summary>
internal static class UiRaycaster
{
    /// <param name="passedOver">A layer, with all it holds, that the pointer is taken to go through.</param>
    public static Node? cast(Vector2 screenPoint, Node? passedOver = null)
    {
        var canvases = Canvas.sorted;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (cast(canvases[i].node, screenPoint, passedOver) is { } hit)
                return hit;
        }
        return WorldCanvas.cast(screenPoint);
    }

    /// <summary>The point is in the canvas's own world: screen pixels or world units.</summary>
    public static Node? cast(Node node, Vector2 point, Node? passedOver = null)
    {
        if (
            node == passedOver
            || node.toWorld.determinant == 0
            || node.getComponent<UiGroup>() is { bEnabled: true, bBlocksRaycasts: false }
        )
            return null;
        if (node.getComponent<UiClip>() is { bEnabled: true } && !covers(node, point))
            return null;

        for (int i = node.childCount - 1; i >= 0; i--)
        {
            var child = node.children[i];
            if (child.bActiveSelf && !Canvas.isRoot(child) && cast(child, point, passedOver) is { } hit)
                return hit;
        }
        return catchesPointer(node) && covers(node, point) ? node : null;
    }

    // A scroll view catches the pointer between its rows too, or it could be neither dragged nor wheeled there.
    static bool catchesPointer(Node node) =>
        node.getComponent<UiGraphic>() is { bEnabled: true, bRaycastTarget: true }
        || node.getComponent<UiScrollView>() is { bEnabled: true } view && view.range != default;

    static bool covers(Node node, Vector2 point) => node.addRect().localArea.contains(node.worldToLocal(point));
}
