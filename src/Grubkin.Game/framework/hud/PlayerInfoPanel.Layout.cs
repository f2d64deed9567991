/*
 * Builds the bar that shows level, gold and gems, and fits it to the screen. build makes the nodes
 * at design size and fills the panel's fields, which the layout methods then read.
 * initByResolution sizes the bar, derives scaleX and scaleY, then resizes and spaces the three
 * groups; initPosition can afterwards move the bar to a saved height. A group's icon hangs outside
 * its left edge, so the spacing reserves room for it.
 */
namespace Grubkin.Game;

public sealed partial class PlayerInfoPanel
{
    public const float ICON_OFFSET_X = 52;
    const float DESIGN_WIDTH = 640;
    const float DESIGN_HEIGHT = 80;
    const float GROUP_HEIGHT = 48;

    float scaleX = 1;
    float scaleY = 1;

    public void initByResolution()
    {
        bool bDesktop = GameManager.isResolutionForPC();
        rect.size = new(bDesktop ? Screen.width / 2f : Screen.width, GameManager.getGeneralToolbarHeight());
        scaleX = rect.width / DESIGN_WIDTH;
        // Widths always follow the bar, but heights and icons scale only in the PC layout;
        // elsewhere they keep their design size.
        scaleY = bDesktop ? rect.height / DESIGN_HEIGHT : 1;
        position = new(0, Screen.height - (GameManager.isResolutionForMobileX() ? Const.STATUS_BAR_HEIGHT : 0));

        Node[] groups = [panelLv, panelMoney, panelGem];
        // Summing also resizes each group, which must happen before the groups are placed by their
        // new sizes. On a PC screen 1920 wide the bar is 960 and scaleX is 1.5: widths of 70, 200
        // and 130 become 105, 300 and 195, taken is 756, and the four gaps are 51 each.
        float taken = groups.Sum(group => adjustChildPanelSize(group).x + ICON_OFFSET_X);
        float gap = (rect.width - taken) / (groups.Length + 1);
        float x = gap;
        foreach (var group in groups)
        {
            adjustChildPanel(group, x);
            x += group.GetWidth() + gap + ICON_OFFSET_X;
        }
    }

    /// <summary>
    /// Overwrites the position that initByResolution sets, so the saved offset only holds if this
    /// runs after it.
    /// </summary>
    public void initPosition()
    {
        if (isAddjustable())
            position = new(0, Screen.height + UserPref.getUIOffsetY());
    }

    /// <summary>
    /// Multiplies the size the group has now and returns the result, so it expects a group still at
    /// its design size.
    /// </summary>
    public Vector2 adjustChildPanelSize(Node panel) => panel.addRect().size *= new Vector2(scaleX, scaleY);

    public void adjustChildPanel(Node panel, float offsetX)
    {
        float iconSpace = ICON_OFFSET_X * scaleY;
        panel.localPosition = new(iconSpace + offsetX, (panel.GetHeight() - rect.height) / 2 + 2 * scaleY);
        panel.find("Icon")!.addRect().size *= scaleY;
        // Stretches the well leftwards by the icon's space, so that its plate lies behind the icon
        // as well as the number.
        panel.find("Well")!.addRect().offsetMin = new(-iconSpace, -2 * scaleY);
        panel.find("Value")!.require<UiText>().maxFontSize = MyUtils.round(panel.GetHeight() * 0.75f);
    }

    [Template("PlayerInfoPanel")]
    static Node build()
    {
        var panel = new PlayerInfoPanel();
        var mover = new DraggableGUI
        {
            bHorizontal = false,
            onBeginCallback = panel.onBeginAdjustPos,
            onDraggingCallback = panel.onAdjustingPos,
            onEndCallback = panel.onEndAdjustPos,
        };
        return Kit.plate(
                "Player Info",
                "bg_toolbar",
                group("Level", Icon.star, Theme.text, 70, panel.doShowExp, out panel.lblLevel).keep(out panel.panelLv),
                group("Gold", Icon.gold, Theme.price, 200, panel.doExchangeGold, out panel.lblMoney)
                    .keep(out panel.panelMoney),
                group("Gems", Icon.gem, Theme.text, 130, panel.doPurchaseGem, out panel.lblGem)
                    .keep(out panel.panelGem),
                panel.buildExpPopup(),
                Kit.button("S_OK", panel.doFinishAdjustPos)
                    .named("Finish Button")
                    .pin(TextAnchor.UpperCenter, y: DESIGN_HEIGHT + Theme.GAP)
                    .keep(out panel.btnFinishAdjust)
            )
            .size(DESIGN_WIDTH, DESIGN_HEIGHT)
            .with(panel)
            .with(mover);
    }

    static Node group(string name, Icon icon, Color color, float width, Action onClick, out Node value)
    {
        var number = new UiText
        {
            color = color,
            alignment = TextAnchor.MiddleCenter,
            bBestFit = true,
            minFontSize = 14,
            bRaycastTarget = false,
            // The figures change as money comes and goes in a fight, and swell as they do.
            glyphsAhead = "0123456789,",
        };
        // The pivot on its right edge makes the symbol hang left of the group, in the space that
        // ICON_OFFSET_X reserves.
        var symbol = Kit.icon(icon, 44).pin(TextAnchor.MiddleLeft).pivoted(new(1, 0.5f));
        symbol.addRect().anchoredPosition = Vector2.zero;
        var well = Kit.plate("Well", "panel_well").fill();
        well.require<UiImage>().borderScale = 2;

        // Only the click is taken, so that a long press still reaches the strip beneath.
        return Kit.box(
                name,
                well,
                symbol,
                Kit.box("Value").with(number).pivoted(Vector2.half).fill(right: Theme.SMALL_GAP).keep(out value)
            )
            .size(width, GROUP_HEIGHT)
            .with(new UiClickArea { onClick = onClick });
    }

    Node buildExpPopup()
    {
        // The rows have to be built before popup returns, since lblExp is named straight
        // afterwards.
        expDialog = Kit.popup<MyDialog>(
            360,
            0,
            _ => [Kit.statRow("S_EXP", out lblExp), Kit.bar(Hue.Violet).named("EXP Bar").keep(out expBar)],
            Surface.Dark
        );
        lblExp.name = "EXP Value";
        expDialog.horizonalAlignemnt = Const.HorizontalAlignment.Unknown;
        expDialog.verticalAlignment = Const.VerticalAlignment.Unknown;
        float below = GameManager.getGeneralToolbarHeight() + 60 * MyDialog.screenScale;
        // Beside the column of buttons that a scene may keep down its left side, not over it.
        float beside = GameManager.getGeneralButtonSize() + 2 * Theme.GAP;
        return expDialog.node.named("EXP Dialog").pin(TextAnchor.UpperLeft, beside, below).hidden();
    }

    sealed class UiClickArea : UiComponent, IPointerClickHandler
    {
        public Action? onClick;

        public void onPointerClick(PointerEvent e) => onClick?.Invoke();
    }
}
