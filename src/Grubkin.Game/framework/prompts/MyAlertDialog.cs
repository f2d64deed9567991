namespace Grubkin.Game;

/// <summary>A message with one button, and room below the text for a panel of the caller's own.</summary>
public partial class MyAlertDialog : MyDialog
{
    public const float PADDING_X = 30;
    public const float PADDING_Y = 300;
    const float GAP_WITHOUT_PANEL = 20;
    const float INDICATOR_LEAD = 0.05f;
    const int MIN_RULE = 3;
    const float RULE_OPACITY = 0.35f;

    /// <summary>Stands in a message for the gold coin, which is drawn in its place, as on the gold counter.</summary>
    public const char COIN = '\u00A4';

    public delegate void OnHideDelegate();

    public Node desc = null!;
    public Node btnOkay = null!;
    public Node custPanel = null!;

    /// <summary>A title plate at the top of the frame, shown only for an alert given a title.</summary>
    public Node titleSlot = null!;

    /// <summary>Says "you may go on"; hidden during a closable delay.</summary>
    public Node? iconTriangle;
    public OnHideDelegate? onHideCB;

    /// <summary>The height of the frame round the text, the panel and the button.</summary>
    public float totalHeightOffset = 90;
    public float maxWidth = 800;

    bool bShouldHide;
    bool bHideable;

    /// <summary>The button keeps its own label, whatever <paramref name="buttonText"/> says.</summary>
    /// <param name="title">Shown on a plate above the message, in the plate's own ink; none leaves the plate away.</param>
    public bool show(
        string msg,
        TextAnchor alignment,
        string? buttonText,
        Node? aCustPanel,
        bool bPlaySoundEffect,
        string? title = null
    )
    {
        if (!show(AnimationMode.Zoom, bPlaySoundEffect))
        {
            aCustPanel.alive()?.destroy();
            return false;
        }

        bHideable = true;
        scene.showAlertMask();
        var label = desc.require<UiText>();
        (label.text, label.alignment) = (msg, alignment);
        rt.width = MathF.Min(rt.width, maxWidth);
        showTitle(title);
        drawRules(label);
        drawCoins(label);
        if (aCustPanel != null)
            adoptPanel(aCustPanel);
        else
            custPanel.setActive(false);
        adjustContentHeight();
        return true;
    }

    public override bool hide(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!bHideable)
            return false;

        bShouldHide = true;
        // Where it stands now, at its full size, before the hide shrinks it away.
        var shown = MyUtils.getRectArea(node);
        if (!base.hide(mode, bPlaySoundEffect))
            return false;

        scene.hideAlertMask();
        if (bHidItself)
            scene.noteNoticeHidItself(shown);
        return true;
    }

    public override void didHide()
    {
        if (!bShouldHide)
            return;

        bShouldHide = bHideable = false;
        base.didHide();
        custPanel.destroyChildren();
        custPanel.SetHeight(0);
        onHideCB?.Invoke();
    }

    public virtual void doOkay() => hide();

    public void setHideable(bool val) => bHideable = val;

    public override void setClosableDelay(float seconds)
    {
        base.setClosableDelay(seconds);
        iconTriangle.alive()?.setActive(seconds <= 0);
    }

    public float getDescriptionHeight() => desc.require<UiText>().preferredHeight;

    public override void adjustContentHeight()
    {
        desc.SetHeight(getDescriptionHeight());
        float panelHeight = custPanel.bActiveSelf ? custPanel.GetHeight() : GAP_WITHOUT_PANEL;
        float titleHeight = titleSlot.bActiveSelf ? TITLE_ROOM : 0;
        rt.height = totalHeightOffset + titleHeight + desc.GetHeight() + panelHeight + btnOkay.GetHeight();
    }

    /// <summary>Puts the title on its plate and the message below it, or takes the plate away.</summary>
    void showTitle(string? title)
    {
        bool bTitled = !string.IsNullOrEmpty(title);
        titleSlot.setActive(bTitled);
        if (bTitled)
        {
            lblTitle.require<UiText>().text = RichText.withoutTags(title!);
            titleSlot.SetWidth(MathF.Min(TITLE_WIDEST, rt.width - 2 * MARGIN));
        }
        var message = desc.addRect();
        float top = -MARGIN - (bTitled ? TITLE_ROOM : 0);
        float height = message.height;
        message.offsetMax = new Vector2(message.offsetMax.x, top);
        message.offsetMin = new Vector2(message.offsetMin.x, top - height);
    }

    protected override void onWake()
    {
        base.onWake();
        node.localScale = Vector2.zero;
    }

    protected override void onPhysicsStep()
    {
        base.onPhysicsStep();
        if (closableRemain is > 0 and <= INDICATOR_LEAD && iconTriangle != null)
            setClosableDelay(-999);
    }

    static bool isRule(string line) => line.Length >= MIN_RULE && line.All(mark => mark == '-');

    /// <summary>
    /// A line of the message made of dashes alone is drawn as a rule across the message, in place of the dashes, which
    /// end wherever the font's dashes happen to end.
    /// </summary>
    void drawRules(UiText label)
    {
        desc.destroyChildren();
        string[] lines = label.text.Split('\n');
        if (!lines.Any(isRule))
            return;

        string[] shown = [.. lines.Select(line => isRule(line) ? "" : line)];
        float lineHeight = label.fontSize * label.lineSpacing;
        foreach (int index in Enumerable.Range(0, lines.Length).Where(index => isRule(lines[index])))
        {
            label.text = string.Join('\n', shown[..index]);
            float above = index == 0 ? 0 : label.preferredHeight;
            var rule = Kit.box("Rule")
                .with(new UiImage { color = Theme.text.withAlpha(RULE_OPACITY), bRaycastTarget = false })
                .dockTop(Theme.PIXEL);
            rule.addRect().anchoredPosition = new Vector2(0, -MathF.Round(above + (lineHeight - Theme.PIXEL) / 2));
            desc.add(rule);
        }
        label.text = string.Join('\n', shown);
    }

    /// <summary>
    /// Each coin mark of the message makes room for itself with spaces, and the coin is drawn there, sitting on the
    /// line. Lines with a coin are short figures, such as the day's takings, that never wrap.
    /// </summary>
    void drawCoins(UiText label)
    {
        string text = label.text;
        if (!text.Contains(COIN))
            return;

        // A little smaller than the line, as the figures are, with a gap on either side.
        float size = MathF.Round(label.fontSize * 0.85f);
        string room = new(' ', (int)MathF.Ceiling((size + 4 * Theme.PIXEL) / MathF.Max(width(" "), 1)));
        float roomWidth = width(room);
        float lineHeight = label.fontSize * label.lineSpacing;
        float side = label.alignment.toPivot().x;

        string[] lines = text.Replace(COIN.ToString(), room).Split('\n');
        string[] marked = text.Split('\n');
        for (int index = 0; index < marked.Length; index++)
        {
            float start = (desc.addRect().width - width(lines[index])) * side;
            label.text = string.Join('\n', lines[..index]);
            float above = index == 0 ? 0 : label.preferredHeight;
            for (int at = marked[index].IndexOf(COIN); at >= 0; at = marked[index].IndexOf(COIN, at + 1))
            {
                float x = start + width(marked[index][..at].Replace(COIN.ToString(), room)) + (roomWidth - size) / 2;
                var coin = Kit.icon(Icon.gold, size).named("Coin");
                MyUtils.setRaycastTarget(coin, false);
                desc.add(
                    coin.pin(
                        TextAnchor.UpperLeft,
                        MathF.Round(x),
                        MathF.Round(above + (lineHeight - size) / 2 + Theme.PIXEL)
                    )
                );
            }
        }
        label.text = string.Join('\n', lines);

        // Measured between two stops, so that spaces at either end count.
        float width(string part)
        {
            label.text = "." + part + ".";
            float both = label.preferredWidth;
            label.text = "..";
            return both - label.preferredWidth;
        }
    }

    void adoptPanel(Node panel)
    {
        node.add(panel);
        panel.localScale = Vector2.one;
        panel.pin(TextAnchor.LowerCenter, y: PANEL_BOTTOM).setActive(true);
        foreach (var part in panel.children.Append(panel))
            MyUtils.setRaycastTarget(part, false);

        custPanel.destroy();
        custPanel = panel;
    }
}
