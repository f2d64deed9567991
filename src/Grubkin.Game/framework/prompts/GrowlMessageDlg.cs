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

    public bool isVisible() => node.bActiveInHierarchy;

    public void show(string msg, float aDuration)
    {
        node.setActive(true);
        textObj.fontSize = GameManager.isEnglish() ? 20 : 24;
        textObj.text = msg;
        rect.height = textObj.preferredHeight + TEXT_MARGIN;
        position = position.withY(topFor(rect.height * node.worldScale.y));
        duration = aDuration < 0 ? DEFAULT_DURATION : aDuration;
        setAlpha(startAlpha);
    }

    /// <summary>
    /// Just under the toolbar, unless the newest dialog reaches up there: then below that dialog where there is room,
    /// and else over the toolbar, which the dialog has made idle. So it never hides the dialog's title or rows.
    /// </summary>
    static float topFor(float height)
    {
        float top = Screen.height - GameManager.getGeneralToolbarHeight();
        if (GameManager.getLastVisibleDialog() is not { } dialog || dialog.node.rect is not { } frame)
            return top;

        // Measured at the dialog's full size, since it may still be sliding open.
        float scale = dialog.targetScale.y;
        float dialogTop = dialog.position.y + frame.height * (1 - frame.pivot.y) * scale;
        float dialogBottom = dialogTop - frame.height * scale;
        float gap = Theme.SMALL_GAP * scale;
        if (dialogTop + gap <= top - height)
            return top;
        if (dialogBottom - gap >= height + gap)
            return dialogBottom - gap;
        return Screen.height - gap;
    }

    public void hide()
    {
        duration = alpha = 0;
        node.setActive(false);
    }

    protected override void onWake() => (bgColor, startAlpha) = (imgObj.color, imgObj.color.a);

    protected override void onFrame()
    {
        if (duration > 0)
            duration -= Time.deltaTime;
        else if (alpha > 0)
            setAlpha(alpha - Time.deltaTime);
        else
            hide();
    }

    void setAlpha(float value)
    {
        alpha = value;
        textObj.color = Color.white.withAlpha(alpha);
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
