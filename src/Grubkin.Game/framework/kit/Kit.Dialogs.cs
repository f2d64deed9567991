namespace Grubkin.Game;

public static partial class Kit
{
    public const float POPUP_INSET = FRAME_INSET + Theme.SMALL_GAP;

    const float FRAME_INSET = 30;
    const float CLOSE_SIZE = 57;
    const float CLOSE_MARGIN = 12;
    const float TITLE_HEIGHT = 60;
    const float TITLE_WIDEST = 480;
    const float TITLE_MARGIN = 84;

    /// <summary>Where a framed dialog's body lies inside its frame, below the header.</summary>
    public static Insets dialogBody => new(FRAME_INSET) { top = Theme.HEADER + Theme.PADDING };

    /// <summary>
    /// Makes the dialog's mask a page's ground: it hides the body beneath wholly, so that no label of it shows
    /// between or below the page's parts, and leaves the title in sight.
    /// </summary>
    public static void maskAsPage(MyDialog dlg) => dlg.mask!.fill(dialogBody).tinted(Theme.ink.withAlpha(1));

    /// <summary>
    /// Makes the dialog's mask the shade that dims the whole dialog under a card on its own framed ground, as under
    /// any pop-up, instead of a page's ground far larger than the card.
    /// </summary>
    public static void maskAsShade(MyDialog dlg) => dlg.mask!.fill().tinted(Theme.shade);

    /// <summary>
    /// The ground of a help card that stands for the page it explains: it hides the body beneath wholly, so that no
    /// strip, cut-off word or stray figure of the page shows round the card, and leaves the title and its close in sight.
    /// </summary>
    public static Node helpPage() => shade().fill(dialogBody).tinted(Theme.ink.withAlpha(1));

    /// <summary>
    /// The card of a help page: framed paper over the whole page, the text in its middle and the button at its foot, so
    /// that the dialog's frame holds the card and no dark band round a small one.
    /// </summary>
    public static Node helpCard(Node text, Node button) =>
        framedPanel(paper(spacer(), text, spacer()).flex().clickThrough(), footer(button))
            .gap(Theme.GAP)
            .stopFitting(bWidth: true, bHeight: true)
            .fill(new Insets(Theme.PADDING));

    /// <summary>A framed dialog with a title and a close button. Its body is a column.</summary>
    /// <param name="height">Zero fits the body.</param>
    public static T dialog<T>(string title, float width, float height, Func<T, Node[]> body, Icon? icon = null)
        where T : MyDialog, new() =>
        Construction.run(() =>
        {
            T dlg = framed("frame_dialog", width, height, dialogBody, body);
            addHeader(dlg, title, width, icon);
            dlg.node.settle();
            return dlg;
        });

    /// <summary>A dialog of the standard width, as high as its body.</summary>
    public static T dialog<T>(string title, Func<T, Node[]> body, Icon? icon = null)
        where T : MyDialog, new() => dialog(title, Theme.DIALOG_WIDTH, 0, body, icon);

    /// <summary>A dialog without a header, for prompts and small explanations.</summary>
    /// <param name="height">Zero fits the body.</param>
    /// <param name="surface">A light panel in place of the wooden frame.</param>
    public static T popup<T>(float width, float height, Func<T, Node[]> body, Surface? surface = null)
        where T : MyDialog, new() =>
        Construction.run(() =>
        {
            var insets = new Insets(surface == null ? POPUP_INSET : Theme.PADDING);
            T dlg = framed("frame_popup", width, height, insets, body);
            if (surface != null)
                dlg.node.on(surface.Value);
            dlg.node.settle();
            return dlg;
        });

    /// <summary>A column in a pop-up's wooden frame, for what looks like a dialog without being one.</summary>
    public static Node framedPanel(params Node[] children) =>
        column(children).named("Panel").padded(POPUP_INSET).with(sliced("frame_popup"));

    /// <summary>The row at a dialog's foot. Its buttons share the width; one on its own is centred.</summary>
    public static Node footer(params Node[] children)
    {
        foreach (var child in children)
        {
            bool bWide = child.addRect().width == Theme.BUTTON_WIDTH && child.getComponent<UiButton>() != null;
            if (bWide && children.Length > 1)
                child.flex();
        }
        return row(children).named("Footer").aligned(TextAnchor.MiddleCenter).height(Theme.BUTTON_HEIGHT);
    }

    /// <summary>The wanted scale, or less where the dialog would not fit on the screen at it.</summary>
    /// <param name="keptClear">How much of the top of the screen the dialog must leave free.</param>
    public static float scaleToFit(Node dialog, float wanted, float keptClear = 0)
    {
        var room = Screen.size - Vector2.one * (2 * MyDialog.SCREEN_PADDING) - Vector2.up * keptClear;
        Vector2 largest = room / dialog.addRect().size;
        return MathF.Min(wanted, MathF.Min(largest.x, largest.y));
    }

    /// <summary>
    /// Where a small explanation of a row of a page stands, in world units: level with the row beside the page where
    /// the screen has room, else under the row, else over it, so that it hides neither the value it explains nor the
    /// rows round it where it can help it.
    /// </summary>
    public static Rect besidePage(Vector2 size, Rect row, Rect page)
    {
        float gap = Theme.SMALL_GAP * MyDialog.screenScale;
        float foot = Math.Clamp(row.center.y - size.y / 2, gap, Screen.height - gap - size.y);
        if (Screen.width - page.xMax >= size.x + 2 * gap)
            return new(page.xMax + gap, foot, size.x, size.y);
        if (page.xMin >= size.x + 2 * gap)
            return new(page.xMin - gap - size.x, foot, size.x, size.y);
        float x = Math.Clamp(page.center.x - size.x / 2, 0, Screen.width - size.x);
        float under = row.yMin - gap - size.y;
        return new(x, under >= 0 ? under : row.yMax + gap, size.x, size.y);
    }

    /// <summary>A pop-up's size on the screen once open: it slides open from no height.</summary>
    public static Vector2 openSize(Node popup)
    {
        var rect = popup.settle().addRect();
        return rect.localArea.size * (rect.worldArea.width / MathF.Max(rect.localArea.width, 1));
    }

    static T framed<T>(string frame, float width, float height, Insets insets, Func<T, Node[]> body)
        where T : MyDialog, new()
    {
        Node root = plate(typeof(T).Name, frame).size(width, height);
        root.addRect().pin(Vector2.half);
        root.addComponent(new UiShadow { color = Theme.ink.withAlpha(0.45f), offset = new Vector2(10, -10) });

        T dlg = root.addComponent<T>();
        dlg.background = root;
        dlg.content = column(body(dlg)).named("Content");
        if (height > 0)
            dlg.content.fill(insets);
        else
            stack(root, new UiColumn { padding = insets, bStretchChildren = true }, [dlg.content]).width(width);
        root.add(dlg.content, shade().hidden().keep(out dlg.mask));

        if (
            dlg.displayPanel != null
            && dlg.iconMore == null
            && dlg.displayPanel.getComponentInParent<UiScrollView>() is { } list
        )
            dlg.iconMore = moreIcon(list);
        return dlg;
    }

    static void addHeader(MyDialog dlg, string title, float width, Icon? symbol)
    {
        const float TOP = (Theme.HEADER - TITLE_HEIGHT) / 2;
        float titleWidth = MathF.Min(TITLE_WIDEST, width - 2 * TITLE_MARGIN);
        Node[] parts =
        [
            box("Header").dockTop(Theme.HEADER).keep(out dlg.header),
            plate("Title Plate", "plate_title").size(titleWidth, TITLE_HEIGHT).pin(TextAnchor.UpperCenter, y: TOP),
            heading(title)
                .named("Title")
                .centred()
                .size(titleWidth - 2 * Theme.PADDING, TITLE_HEIGHT)
                .pin(TextAnchor.UpperCenter, y: TOP)
                .keep(out dlg.lblTitle),
            iconButton(Icon.close, dlg.doClose, Hue.Red, CLOSE_SIZE)
                .named("Close Button")
                .pin(TextAnchor.UpperRight, CLOSE_MARGIN, CLOSE_MARGIN)
                .keep(out dlg.btnClose),
        ];
        dlg.node.add(parts);
        if (symbol != null)
            dlg.node.add(icon(symbol.Value).at(FRAME_INSET - Theme.PIXEL, Theme.PADDING).keep(out dlg.icon));
        dlg.mask.alive()?.setAsLastSibling();
    }

    /// <summary>The arrow that says a list goes on. It has a strip of its own below the rows, so that it covers none.</summary>
    static Node moreIcon(UiScrollView list)
    {
        float y = (MoreArrowRoom.STRIP + SCROLL_INSET - Theme.SMALL_ICON) / 2;
        Node arrow = icon(Icon.arrowDown, Theme.SMALL_ICON)
            .named("More Icon")
            .tinted(Theme.price)
            .pin(TextAnchor.LowerCenter, -(SCROLL_BAR_WIDTH + SCROLL_INSET) / 2, y)
            .hidden();
        list.node.add(arrow).with(new MoreArrowRoom());
        return arrow;
    }
}
