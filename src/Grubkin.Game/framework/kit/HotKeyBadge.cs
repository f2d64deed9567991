namespace Grubkin.Game;

/// <summary>A small key cap on a control, naming the key that triggers it.</summary>
sealed class HotKeyBadge : Component
{
    public const string TEMPLATE = "Hotkey";

    const float CAP_SIZE = 39;
    const float CAP_PADDING = 9;
    const float OVERHANG = 6;

    /// <summary>Between a cap and a count badge it steps aside from, on the screen.</summary>
    const float BADGE_GAP = 2;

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
        // A letter is printed as the keyboard prints it: small, a lower-case "z" reads as a "2".
        label.text = keyLabel.Length == 1 ? keyLabel.ToUpperInvariant() : keyLabel;
        cap.SetSize(new(MathF.Max(CAP_SIZE, label.preferredWidth + 2 * CAP_PADDING), CAP_SIZE));

        // Whatever the control's pivot, the cap hangs beside it, on the side away from the screen's edge that
        // it stands against, so that it covers neither the control's picture nor its own badges.
        var parent = node.parent!;
        Rect control = parent.rect!.localArea;
        float scale = control.height < SMALL_CONTROL ? control.height / 2 / CAP_SIZE : 1;
        node.localScale = Vector2.one * scale;
        Vector2 half = cap.GetSize() / 2 * scale;
        float overhang = OVERHANG * scale;
        Vector2 centre = sideFacingIn(parent, Canvas.toScreen(parent).apply(control)) switch
        {
            Side.Left => new(control.xMin - half.x + overhang, control.center.y),
            Side.Right => new(control.xMax + half.x - overhang, control.center.y),
            Side.Below => new(control.center.x, control.yMin - half.y + overhang),
            _ => new(control.center.x, control.yMax + half.y - overhang),
        };
        centre.x += stepAsideFromBadges(parent, control, Rect.fromCenter(centre, half * 2));
        cap.node.localPosition = label.node.localPosition = (centre - node.localPosition) / scale;
    }

    /// <summary>
    /// How far a cap above or below its control moves along the row to leave in sight the count badges that hang off
    /// the control's corners, and any other control that the cap would reach over (the last of a row above a
    /// column), in the control's units.
    /// </summary>
    float stepAsideFromBadges(Node control, Rect area, Rect capArea)
    {
        var toScreen = Canvas.toScreen(control);
        Rect shownControl = toScreen.apply(area);
        Rect shownCap = toScreen.apply(capArea);
        float across = toScreen.xAxis.length;
        if (across <= 0 || capArea.center.x != area.center.x)
            return 0;

        float step = 0;
        foreach (Rect other in badgesOf(control, shownControl).Concat(controlsBeside(control)))
        {
            if (!other.overlaps(shownCap.shifted(new(step * across, 0))))
                continue;
            // Away from it, towards the control's other side.
            step =
                other.center.x >= shownCap.center.x
                    ? (other.xMin - BADGE_GAP - shownCap.xMax) / across
                    : (other.xMax + BADGE_GAP - shownCap.xMin) / across;
        }
        return step;
    }

    IEnumerable<Rect> badgesOf(Node control, Rect shownControl)
    {
        foreach (var other in control.children)
        {
            if (other == node || !other.bActiveSelf || other.rect == null)
                continue;
            Rect badge = UiSurvey.screenArea(other);
            // A frame drawn around the whole control hangs off every side, but it is no badge to step aside from.
            bool bSurrounds = badge.width >= shownControl.width;
            if (!bSurrounds && (badge.yMin < shownControl.yMin || badge.yMax > shownControl.yMax))
                yield return badge;
        }
    }

    static bool within(Node node, Node control)
    {
        for (Node? at = node; at != null; at = at.parent)
        {
            if (at == control)
                return true;
        }
        return false;
    }

    /// <summary>The other buttons shown on the control's canvas, outside the control and its own group.</summary>
    static IEnumerable<Rect> controlsBeside(Node control)
    {
        var root = control;
        while (root.parent.alive() is { } above)
            root = above;
        var group = control.parent;
        foreach (var button in root.getComponentsInChildren<UiButton>())
        {
            var other = button.node;
            if (other.parent == group || other.rect == null || within(other, control) || !UiSurvey.isShown(other))
                continue;
            yield return UiSurvey.screenArea(other);
        }
    }

    enum Side
    {
        Left,
        Right,
        Below,
        Above,
    }

    /// <summary>
    /// The cap goes on the side that faces into the screen and that no neighbour takes: above or below a control in
    /// a row of them, beside one in a column, and otherwise away from the nearer edge of the screen.
    /// </summary>
    static Side sideFacingIn(Node control, Rect onScreen)
    {
        var screen = Screen.area;
        var (bInRow, bInColumn) = neighbours(control, onScreen);
        bool bBeside = (bInRow, bInColumn) switch
        {
            (true, false) => false,
            (false, true) => true,
            _ => MathF.Min(onScreen.xMin - screen.xMin, screen.xMax - onScreen.xMax)
                < MathF.Min(onScreen.yMin - screen.yMin, screen.yMax - onScreen.yMax),
        };
        return bBeside
            ? onScreen.center.x < screen.center.x
                ? Side.Right
                : Side.Left
            : onScreen.center.y < screen.center.y
                ? Side.Above
                : Side.Below;
    }

    /// <summary>Whether a control of the same group stands close beside it, and whether one stands close above or below.</summary>
    static (bool bInRow, bool bInColumn) neighbours(Node control, Rect onScreen)
    {
        var (bInRow, bInColumn) = (false, false);
        if (control.parent.alive() is not { } group)
            return (false, false);
        foreach (var other in group.children)
        {
            if (other == control || !other.bActiveSelf || other.rect is not { } rect)
                continue;
            var area = Canvas.toScreen(other).apply(rect.localArea);
            bool bSameRows = area.yMin < onScreen.yMax && area.yMax > onScreen.yMin;
            bool bSameColumns = area.xMin < onScreen.xMax && area.xMax > onScreen.xMin;
            float apartX = MathF.Max(area.xMin - onScreen.xMax, onScreen.xMin - area.xMax);
            float apartY = MathF.Max(area.yMin - onScreen.yMax, onScreen.yMin - area.yMax);
            bInRow |= bSameRows && apartX < onScreen.width / 2;
            bInColumn |= bSameColumns && apartY < onScreen.height / 2;
        }
        return (bInRow, bInColumn);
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
