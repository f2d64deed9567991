namespace Grubkin.Game;

/// <summary>A banner under the toolbar that stays a few seconds and fades. A new message replaces the old one.</summary>
public sealed class GrowlMessageDlg : UiComponent
{
    public const float DEFAULT_DURATION = 3;
    const float TEXT_MARGIN = 20;

    UiImage imgObj = null!;
    UiText textObj = null!;
    Color bgColor;
    float duration = DEFAULT_DURATION;
    float alpha = 1;
    float startAlpha = 1;
    float fullWidth;

    // The dialogs the banner was placed against: when they change it moves out of the way of the new ones.
    MyDialog? placedFor;
    int placedCount;

    public bool isVisible() => node.bActiveInHierarchy;

    public void show(string msg, float aDuration)
    {
        node.setActive(true);
        textObj.fontSize = GameManager.isEnglish() ? 20 : 24;
        textObj.text = msg;
        place();
        duration = aDuration < 0 ? DEFAULT_DURATION : aDuration;
        setAlpha(startAlpha);
    }

    void fit(float width)
    {
        rect.width = width;
        rect.height = textObj.preferredHeight + TEXT_MARGIN;
    }

    /// <summary>
    /// Just under the toolbar, unless the open dialogs reach up there: then below them where there is room, else beside
    /// them, level with their middle, and only where neither side has room over the toolbar, which the dialogs have made
    /// idle. So it never hides the counters, a dialog's title or its rows.
    /// </summary>
    void place()
    {
        const float NARROWEST = 300;
        float scale = node.worldScale.y;
        fit(fullWidth);
        float height = rect.height * scale;
        float top = Screen.height - GameManager.getGeneralToolbarHeight();
        float x = Screen.width / 2;
        (placedFor, placedCount) = (GameManager.getLastVisibleDialog(), GameManager.getVisibleDialogs().Count);
        if (dialogsArea() is var (corner, size, gap))
        {
            float left = corner.x - 2 * gap;
            float right = Screen.width - corner.x - size.x - 2 * gap;
            bool bClearsToolbar = corner.y + size.y + gap <= top - height;
            if (!bClearsToolbar && corner.y - gap >= height + gap)
                top = corner.y - gap;
            else if (!bClearsToolbar && MathF.Max(left, right) >= NARROWEST * scale)
            {
                // As wide as its words, against the dialog's edge, so that it reads as the dialog's and does not
                // run on to the screen's edge.
                float room = MathF.Max(left, right);
                fit(MathF.Min(MathF.Min(fullWidth, room / scale), textObj.preferredWidth + 2 * TEXT_MARGIN));
                float half = rect.width * scale / 2;
                float dialogRight = corner.x + size.x;
                x = left >= right ? corner.x - gap - half : dialogRight + gap + half;
                top = corner.y + (size.y + rect.height * scale) / 2;
            }
            else if (!bClearsToolbar)
                top = Screen.height - gap;
        }
        else
            top = belowWorkInProgress(top, x, height);
        position = new Vector2(x, belowButtons(top, x, height));
    }

    readonly List<Rect> buttons = [];

    /// <summary>
    /// The scene's own buttons under the toolbar stay in sight, such as the way to log in or the map's zoom, which the
    /// banner, as wide as a phone's screen, would lie on: it drops below them, where that leaves the dialogs clear.
    /// </summary>
    float belowButtons(float top, float x, float height)
    {
        if (GameManager.Instance.getCurrScene().alive() is not { } scene)
            return top;
        buttons.Clear();
        foreach (var panel in (ReadOnlySpan<Node?>)[scene.hud, scene.adjustablePanel])
        {
            if (panel.alive() is not { bActiveInHierarchy: true } shown)
                continue;
            foreach (var button in shown.getComponentsInChildren<UiButton>())
            {
                if (button.node.rect != null && !button.node.isWithin(node) && UiSurvey.isShown(button.node))
                    buttons.Add(UiSurvey.screenArea(button.node));
            }
        }
        // Each step down goes just below the buttons it lay on, no further than a quarter of the screen; of those
        // places it takes the one that hides fewest, the highest where several hide as few.
        float width = rect.width * node.worldScale.x;
        var dialogs = dialogsArea() is var (corner, size, _)
            ? new Rect(corner.x, corner.y, size.x, size.y)
            : (Rect?)null;
        var (best, fewest) = (top, hiddenAt(top, x, width, height));
        for (float lowered = top; fewest > 0; )
        {
            float next = lowered;
            var banner = new Rect(x - width / 2, lowered - height, width, height);
            foreach (var button in buttons)
            {
                if (button.overlaps(banner))
                    next = MathF.Min(next, button.yMin - Theme.SMALL_GAP);
            }
            var dropped = new Rect(x - width / 2, next - height, width, height);
            if (
                next >= lowered
                || top - next > Screen.height / 4
                || dropped.yMin < 0
                || dialogs?.overlaps(dropped) == true
            )
                break;
            lowered = next;
            int hidden = hiddenAt(lowered, x, width, height);
            if (hidden < fewest)
                (best, fewest) = (lowered, hidden);
        }
        return best;
    }

    int hiddenAt(float top, float x, float width, float height)
    {
        var banner = new Rect(x - width / 2, top - height, width, height);
        int hidden = 0;
        foreach (var button in buttons)
        {
            if (button.overlaps(banner))
                hidden++;
        }
        return hidden;
    }

    readonly List<Rect> work = [];

    /// <summary>A card that shows how far a piece of work has come stays in sight: the banner drops below it.</summary>
    float belowWorkInProgress(float top, float x, float height)
    {
        work.Clear();
        GameManager.Instance.getCurrScene().alive()?.gatherWorkInProgress(work);
        float width = rect.width * node.worldScale.x;
        var banner = new Rect(x - width / 2, top - height, width, height);
        foreach (var card in work)
        {
            if (card.overlaps(banner))
                (top, banner.y) = (card.yMin - Theme.SMALL_GAP, card.yMin - Theme.SMALL_GAP - height);
        }
        return top;
    }

    /// <summary>
    /// The box round every open dialog, measured at full size since one may still be sliding open: a maker and its
    /// recipe stand side by side, and the banner must clear both.
    /// </summary>
    static (Vector2 corner, Vector2 size, float gap)? dialogsArea()
    {
        (Vector2 low, Vector2 high, float gap)? area = null;
        foreach (var dialog in GameManager.getVisibleDialogs())
        {
            if (dialog.bDestroyed || !dialog.node.bActiveInHierarchy || dialog.node.rect is not { } frame)
                continue;
            float dialogScale = dialog.targetScale.y;
            var size = frame.size * dialogScale;
            var corner = dialog.position - frame.pivot * size;
            float gap = Theme.SMALL_GAP * dialogScale;
            area = area is var (low, high, widest)
                ? (Vector2.min(low, corner), Vector2.max(high, corner + size), MathF.Max(widest, gap))
                : (corner, corner + size, gap);
        }
        return area is var (from, to, margin) ? (from, to - from, margin) : null;
    }

    public void hide()
    {
        duration = alpha = 0;
        node.setActive(false);
    }

    protected override void onWake() => (bgColor, startAlpha, fullWidth) = (imgObj.color, imgObj.color.a, rect.width);

    protected override void onFrame()
    {
        if (GameManager.getLastVisibleDialog() != placedFor || GameManager.getVisibleDialogs().Count != placedCount)
            place();
        if (duration > 0)
            duration -= Time.deltaTime;
        else if (alpha > 0)
            setAlpha(alpha - Time.deltaTime);
        else
            hide();
    }

    /// <summary>
    /// The plate fades evenly; its words stay whole for the first half of the fade, so that they never lie faint over
    /// a busy picture such as the shop's bunting, and go in the second half.
    /// </summary>
    void setAlpha(float value)
    {
        alpha = value;
        textObj.color = Color.white.withAlpha(MathF.Min(startAlpha, 2 * alpha));
        imgObj.color = bgColor.withAlpha(alpha);
    }

    [Template("GrowlMessageDialog")]
    static Node build()
    {
        const float WIDEST = 760;
        const float UPRIGHT_SCALE = 1.3f;
        float scale = GameManager.isResolutionForPC() ? MathF.Max(1, Screen.height / 720f) : UPRIGHT_SCALE;
        var growl = new GrowlMessageDlg
        {
            textObj = new UiText
            {
                alignment = TextAnchor.MiddleCenter,
                bWrap = true,
                bRaycastTarget = false,
            },
        };
        var banner = Kit.plate(
                "Growl",
                "panel_tooltip",
                Kit.box("Text").with(growl.textObj).fill(left: TEXT_MARGIN, right: TEXT_MARGIN)
            )
            .size(MathF.Min(WIDEST, Screen.width / scale), 0)
            .pin(TextAnchor.UpperCenter)
            .keep(out growl.imgObj);
        (growl.imgObj.bRaycastTarget, growl.imgObj.borderScale) = (false, 2);
        banner.localScale = Vector2.one * scale;
        return banner.with(growl);
    }
}
