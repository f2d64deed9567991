namespace Grubkin.Game;

/// <summary>A small key cap on a control, naming the key that triggers it.</summary>
sealed class HotKeyBadge : Component
{
    public const string TEMPLATE = "Hotkey";

    const float CAP_SIZE = 39;
    const float CAP_PADDING = 9;
    const float OVERHANG = 6;

    /// <summary>On a lower control than this, the cap shrinks to half its height.</summary>
    const float SMALL_CONTROL = 56;

    UiImage cap = null!;
    UiText label = null!;

    public static Node attachTo(Node control)
    {
        Vector2 size = MyUtils.getBoundarySize(control);
        Vector2 pivot = control.rect!.pivot;
        Node badge = MyUtils.loadTemplate(TEMPLATE)!.instantiate(control);
        badge.SetSize(size);
        badge.localPosition = size / 2 * new Vector2(pivot.x > 0 ? -1 : 1, pivot.y > 0 ? -1 : 1);
        return badge;
    }

    public void show(string keyLabel)
    {
        node.setActive(true);
        label.text = keyLabel;
        cap.SetSize(new(MathF.Max(CAP_SIZE, label.preferredWidth + 2 * CAP_PADDING), CAP_SIZE));

        // Whatever the control's pivot, the cap hangs on its lower-left corner, clear of its label.
        Rect control = node.parent!.rect!.localArea;
        float scale = control.height < SMALL_CONTROL ? control.height / 2 / CAP_SIZE : 1;
        node.localScale = Vector2.one * scale;
        Vector2 corner = (control.min - node.localPosition) / scale;
        cap.node.localPosition = label.node.localPosition = corner + cap.GetSize() / 2 - Vector2.one * OVERHANG;
    }

    [Template(TEMPLATE)]
    static HotKeyBadge build()
    {
        var badge = MyUtils
            .createUINode(TEMPLATE)
            .with(new UiLayoutItem { bIgnored = true })
            .addComponent<HotKeyBadge>();
        badge.cap = new Node("Cap", badge.node).addComponent(
            new UiImage
            {
                sprite = MyUtils.getSpriteFromSheet("panel_dark", Const.UI_SPRITE_SHEET_NAME),
                borderScale = Theme.PIXEL,
                bRaycastTarget = false,
            }
        );
        badge.label = new Node("Text", badge.node).addComponent(
            new UiText
            {
                color = MyColor.lightYellow,
                fontSize = Theme.FONT_SMALL,
                alignment = TextAnchor.MiddleCenter,
                bWrap = false,
                bRaycastTarget = false,
            }
        );
        return badge;
    }
}
