/*
 * Walks the node tree recursively, handing the view, tint and governing control down by value, so
 * a change made for one branch never reaches its siblings. The clip and soft edge are shared state
 * on the draw list instead, so a node with a clip narrows them for its children and puts them back
 * afterwards. Parts looks up what each node contributes before any of this is decided.
 */
namespace Grubkin.Engine;

/// <summary>Draws a canvas's tree: each node before its children, and earlier siblings before later ones.</summary>
internal static class UiPainter
{
    /// <summary>How far outside its rectangle a node's drawing, or its children, may still show.</summary>
    const float CULLING_MARGIN = 96;

    public static void paint(Node root, DrawList list, in Affine view, Color tint) =>
        paint(root, list, view, tint, control: null, bClipped: false);

    static void paint(Node node, DrawList list, Affine view, Color tint, UiControl? control, bool bClipped)
    {
        var toScreen = view * node.toWorld;
        // A node flattened to nothing, such as one scaled to zero, takes its whole subtree with
        // it.
        if (toScreen.determinant == 0)
            return;

        var parts = new Parts(node);
        // Group opacities multiply down the tree: 0.5 inside 0.5 leaves 0.25 of the tint.
        tint.a *= parts.group?.alpha ?? 1;
        control = parts.control ?? control;
        if (tint.a <= 0)
            return;

        // Painted before the node's own clip is set, so that clip cuts only the children.
        if (parts.graphic is { } graphic)
            graphic.paint(new UiBrush(list, toScreen, tint), control?.lookOf(graphic) ?? ControlLook.PLAIN);
        if (node.childCount == 0)
            return;

        var (outerClip, outerEdge, outerSides) = (list.clip, list.softEdge, list.softSides);
        if (parts.clip != null)
        {
            list.clip = outerClip.intersection(parts.clip.screenArea(toScreen));
            if (parts.clip.softEdge > 0)
            {
                list.softEdge = parts.clip.softEdge * toScreen.yAxis.length;
                var (top, bottom) = (parts.clip.bTopFades, parts.clip.bBottomFades);
                // Top and bottom trade places when the node's up axis runs towards greater screen
                // y.
                list.softSides = toScreen.yAxis.y > 0 ? (bottom, top) : (top, bottom);
            }
        }
        // The node's graphic is already drawn, so the press shifts only what lies beneath it in
        // the tree.
        if (parts.control is { state: ControlState.Pressed } pressed)
            view = view with { origin = view.origin + toScreen.applyToDirection(pressed.pressedOffset) };

        for (int i = 0; i < node.childCount && !list.clip.bEmpty; i++)
        {
            var child = node.children[i];
            // A culled child takes its descendants with it, and the test is made only below a
            // clip.
            bool bCulled = !child.bActiveSelf || (bClipped && isRowOutOfSight(child, view, list.clip));
            if (!bCulled && !Canvas.isRoot(child))
                paint(child, list, view, tint, control, bClipped || parts.clip != null);
        }
        (list.clip, list.softEdge, list.softSides) = (outerClip, outerEdge, outerSides);
    }

    // A bare container's rectangle says nothing of where its children are, so they are judged one by one.
    static bool isRowOutOfSight(Node row, in Affine view, Rect clip) =>
        row is { components.Count: > 0, rect.localArea: { bEmpty: false } area }
        && !(view * row.toWorld).apply(area.grown(CULLING_MARGIN)).overlaps(clip);

    /// <summary>The components that matter to drawing, found in one pass.</summary>
    readonly struct Parts
    {
        public readonly UiGraphic? graphic;
        public readonly UiGroup? group;
        public readonly UiClip? clip;
        public readonly UiControl? control;

        public Parts(Node node)
        {
            for (int i = 0; i < node.components.Count; i++)
            {
                if (node.components[i] is not UiComponent { bEnabled: true } component)
                    continue;

                // The first enabled component of each kind wins.
                graphic ??= component as UiGraphic;
                group ??= component as UiGroup;
                clip ??= component as UiClip;
                control ??= component as UiControl;
            }
        }
    }
}
