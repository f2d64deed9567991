namespace Grubkin.Game;

/// <summary>
/// Sizes and places the kit's nodes; every call returns the node. A node that is placed by at, pin, fill or a dock is
/// left alone by the row or column that it is in.
/// </summary>
public static class KitLayout
{
    public static Node size(this Node node, float width, float height) => node.width(width).height(height);

    public static Node width(this Node node, float width)
    {
        node.addRect().width = width;
        return node.stopFitting(bWidth: true).unflexed();
    }

    public static Node height(this Node node, float height)
    {
        node.addRect().height = height;
        return node.stopFitting(bHeight: true).unflexed();
    }

    /// <summary>Takes a share of the spare room along a row or column. Call it after any width or height.</summary>
    public static Node flex(this Node node, float weight = 1)
    {
        node.getOrAddComponent<UiLayoutItem>().flex = weight;
        return node;
    }

    /// <summary>Puts its upper left corner so far right of and below its parent's.</summary>
    public static Node at(this Node node, float x, float y) => node.pin(TextAnchor.UpperLeft, x, y);

    /// <summary>Holds it at a corner, side or the middle of its parent. Offsets run inward; from a middle, right and down.</summary>
    public static Node pin(this Node node, TextAnchor anchor, float x = 0, float y = 0)
    {
        Vector2 point = anchor.toPivot();
        var rect = node.loose();
        rect.pin(point);
        rect.anchoredPosition = new Vector2(point.x == 1 ? -x : x, point.y == 0 ? y : -y);
        return node;
    }

    /// <summary>
    /// Holds a layer at a corner, side or the middle of another node, as <see cref="pin"/> holds it in its parent, wherever
    /// the layout puts that node. Offsets run inward as pin's do, and may run past the edge. LayoutCheck reports the layer
    /// when it no longer meets that node.
    /// </summary>
    public static Node follow(this Node node, Node target, TextAnchor anchor, float x = 0, float y = 0)
    {
        Vector2 point = anchor.toPivot();
        node.pin(anchor);
        var layer = node.getOrAddComponent<UiOverlay>();
        (layer.target, layer.bFollows, layer.leaderPoint) = (target, true, point);
        layer.offset = new Vector2(point.x == 1 ? -x : x, point.y == 0 ? y : -y);
        return node;
    }

    /// <summary>
    /// Holds a layer's upper left corner so far below another layer's lower left, as in a column of notes that grow
    /// with their texts, while LayoutCheck holds it to lying over its own target.
    /// </summary>
    public static Node below(this Node node, Node above, float gap, Node target)
    {
        node.pin(TextAnchor.UpperLeft);
        var layer = node.getOrAddComponent<UiOverlay>();
        (layer.target, layer.leader, layer.bFollows) = (target, above, true);
        (layer.leaderPoint, layer.offset) = (Vector2.zero, new Vector2(0, -gap));
        return node;
    }

    /// <summary>Names the node that a layer placed by hand lies over, for LayoutCheck to hold it to.</summary>
    public static Node over(this Node node, Node target)
    {
        node.getOrAddComponent<UiOverlay>().target = target;
        return node;
    }

    /// <summary>Covers its parent, but for the insets.</summary>
    public static Node fill(this Node node, float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        node.fill(new Insets(left, bottom, right, top));

    /// <inheritdoc cref="fill(Node, float, float, float, float)"/>
    public static Node fill(this Node node, Insets insets)
    {
        node.loose().stretch(insets);
        return node.stopFitting(bWidth: true, bHeight: true);
    }

    /// <summary>Spans the top of its parent, at its own height unless one is given.</summary>
    public static Node dockTop(this Node node, float? height = null, float margin = 0) =>
        node.dockAcross(1, height, margin);

    /// <summary>Spans the bottom of its parent, at its own height unless one is given.</summary>
    public static Node dockBottom(this Node node, float? height = null, float margin = 0) =>
        node.dockAcross(0, height, margin);

    public static Node dockRight(this Node node, float width, float margin = 0)
    {
        var rect = node.loose();
        (rect.anchorMin, rect.anchorMax) = (Vector2.right, Vector2.one);
        rect.setOffsets(new Vector2(-width - margin, margin), new Vector2(-margin, -margin));
        return node.stopFitting(bWidth: true, bHeight: true);
    }

    /// <summary>Moves the point that it scales and turns about, leaving it where it is.</summary>
    public static Node pivoted(this Node node, Vector2 pivot)
    {
        var rect = node.addRect();
        rect.anchoredPosition += rect.sizeDelta * (pivot - rect.pivot);
        rect.pivot = pivot;
        return node;
    }

    /// <summary>The room between the children of a row, column or grid.</summary>
    public static Node gap(this Node node, float gap)
    {
        if (node.getComponent<UiGrid>() is { } grid)
            grid.spacing = Vector2.one * gap;
        else
            node.require<UiStack>().spacing = gap;
        return node;
    }

    public static Node padded(this Node node, float all) => node.padded(all, all);

    public static Node padded(this Node node, float sides, float ends)
    {
        node.require<UiLayoutGroup>().padding = new Insets(sides, ends, sides, ends);
        return node;
    }

    /// <summary>Where a text sits in its rectangle, or where a row or column gathers its children.</summary>
    public static Node aligned(this Node node, TextAnchor anchor)
    {
        if (node.getComponent<UiText>() is { } text)
            text.alignment = anchor;
        else
            node.require<UiLayoutGroup>().alignment = anchor;
        return node;
    }

    public static Node centred(this Node node) => node.aligned(TextAnchor.MiddleCenter);

    /// <summary>Makes a row's children as high as the row.</summary>
    public static Node stretched(this Node row)
    {
        row.require<UiRow>().bStretchChildren = true;
        foreach (var child in row.children)
            child.stopFitting(bHeight: true);
        return row;
    }

    /// <summary>A size that is given from outside no longer follows the content.</summary>
    internal static Node stopFitting(this Node node, bool bWidth = false, bool bHeight = false)
    {
        if (node.getComponent<UiContentFitter>() is not { } fitter)
            return node;

        fitter.bWidth &= !bWidth;
        fitter.bHeight &= !bHeight;
        if (!fitter.bWidth && !fitter.bHeight)
            fitter.destroy();
        return node;
    }

    static Node unflexed(this Node node) => node.getComponent<UiLayoutItem>() == null ? node : node.flex(0);

    static UiRect loose(this Node node)
    {
        node.getOrAddComponent<UiLayoutItem>().bIgnored = true;
        return node.addRect();
    }

    static Node dockAcross(this Node node, float edge, float? height, float margin)
    {
        var rect = node.loose();
        rect.pin(new Vector2(0, edge));
        rect.anchorMax = new Vector2(1, edge);
        rect.sizeDelta = new Vector2(-2 * margin, height ?? rect.sizeDelta.y);
        rect.anchoredPosition = new Vector2(margin, edge == 0 ? margin : -margin);
        return node.stopFitting(bWidth: true, bHeight: height != null);
    }
}
