namespace Grubkin.Game;

public static partial class Kit
{
    const float SCROLL_BAR_WIDTH = 18;
    const float SCROLL_INSET = Theme.SMALL_GAP;

    /// <summary>Children from left to right, centred in height, at their own widths unless they flex.</summary>
    public static Node row(params Node[] children)
    {
        foreach (var child in children.Where(flexes))
            child.stopFitting(bWidth: true);
        return stack(box("Row"), new UiRow { spacing = Theme.GAP, alignment = TextAnchor.MiddleLeft }, children);
    }

    /// <summary>Children from top to bottom, all as wide as the column, at their own heights unless they flex.</summary>
    public static Node column(params Node[] children)
    {
        foreach (var child in children.Where(flexes))
            child.stopFitting(bHeight: true);
        return stack(box("Column"), new UiColumn { spacing = Theme.GAP, bStretchChildren = true }, children);
    }

    /// <summary>A padded column on a surface.</summary>
    public static Node panel(Surface surface, params Node[] children) =>
        column(children).named("Panel").padded(Theme.PADDING).on(surface);

    public static Node paper(params Node[] children) => panel(Surface.Paper, children);

    /// <summary>A padded row on a raised plate: the usual row of a list.</summary>
    public static Node card(params Node[] children) => row(children).named("Block").padded(Theme.GAP).on(Surface.Card);

    /// <summary>Equal cells that fill the width, row after row.</summary>
    /// <param name="cellHeight">Zero makes them square.</param>
    public static Node grid(int columns, float cellHeight, params Node[] children)
    {
        foreach (var child in children)
            child.stopFitting(bWidth: true, bHeight: true);
        return box("Grid", children)
            .with(new EvenCells { cellHeight = cellHeight })
            .with(new UiGrid { columns = columns, spacing = Vector2.one * Theme.SMALL_GAP })
            .with(new UiContentFitter());
    }

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Node spacer() => box("Spacer").size(0, 0).flex();

    public static Node divider() =>
        box("Divider")
            .with(new UiImage { color = Theme.ink.withAlpha(0.2f), bRaycastTarget = false })
            .height(Theme.PIXEL);

    /// <summary>A scrolling column that grows with its rows. The template is kept, hidden, outside the content.</summary>
    public static Node scrollList(out Node content, Node? template = null) =>
        scroll(content = column().gap(Theme.SMALL_GAP), template.alive()?.stopFitting(bWidth: true));

    /// <summary>A scrolling grid that grows with its cells.</summary>
    /// <inheritdoc cref="grid"/>
    public static Node scrollGrid(out Node content, int columns, Node? template = null, float cellHeight = 0) =>
        scroll(content = grid(columns, cellHeight), template.alive()?.stopFitting(bWidth: true, bHeight: true));

    /// <summary>A scrolling area whose content the game places, and whose height it sets.</summary>
    public static Node scrollArea(out Node content, Node? template = null) =>
        scroll(content = box("Content").height(0), template);

    /// <summary>Makes a column, grid or paragraph scroll. It takes the spare room unless it is given a height.</summary>
    public static Node scroll(Node content, Node? template = null)
    {
        content.named("Content").dockTop();
        Node viewport = placeViewport(box("Viewport", content).with(new UiClip()));
        Node track = scrollTrack(out var bar).dockRight(SCROLL_BAR_WIDTH, SCROLL_INSET);
        Node view = box("Scroll View", viewport, track)
            .on(Surface.Well)
            .with(
                new UiScrollView
                {
                    content = content,
                    viewport = viewport,
                    verticalBar = bar,
                }
            )
            .flex();
        return template == null ? view : view.add(template.hidden());
    }

    /// <summary>Sets a scroll view's window in its well, with a strip of the well left bare at its foot.</summary>
    internal static Node placeViewport(Node viewport, float foot = 0) =>
        viewport.fill(SCROLL_INSET, SCROLL_INSET + foot, SCROLL_BAR_WIDTH + 2 * SCROLL_INSET, SCROLL_INSET);

    /// <summary>An active copy of a hidden template, at the end of a list.</summary>
    public static Node copyInto(this Node template, Node list)
    {
        Node copy = template.clone(list);
        copy.setActive(true);
        return copy;
    }

    static Node scrollTrack(out UiScrollBar bar)
    {
        Node handle = plate("Handle", "scroll_thumb").fill();
        bar = new UiScrollBar { handle = handle, target = handle.require<UiImage>() };
        Node grip = box("Scrollbar", handle).with(new UiImage { color = Color.clear }).with(bar).fill();
        return plate("Track", "bar_track", grip);
    }

    static Node stack(Node node, UiStack layout, Node[] children)
    {
        if (layout.bStretchChildren)
        {
            foreach (var child in children.Where(child => child.getComponent<UiLayoutItem>() is not { bIgnored: true }))
                child.stopFitting(bWidth: true);
        }
        return node.add(children).with(layout).with(new UiContentFitter { bWidth = true, bHeight = true });
    }

    static bool flexes(Node node) => node.getComponent<UiLayoutItem>() is { flex: > 0, bIgnored: false };
}
