/*
 * Builds the dialog's node tree and fits the dialog to the screen. The build template lays out the
 * item's part and the action bar, and the layout methods store the nodes in public fields that the
 * display, description and action code fills later. Which buttons and panels are visible is
 * settled each time an item is shown, not here. standClearOfMonsterPage and leaveRoomForComparison
 * are called from show, the first for wide screens before the dialog slides in and the second for
 * narrow ones afterwards.
 */
namespace Grubkin.Game;

public partial class ItemInfoDialog
{
    protected const float PICTURE_PANEL = 132;
    const float HEIGHT = 900;
    /// <summary>
    /// Used on a narrow screen while recommending an item, when the equipped item needs room above.
    /// </summary>
    const float HEIGHT_WHEN_SHARING = 690;
    /// <summary>
    /// Serves as the margin around the text, as the left edge of the price rows and as the gap
    /// between the text and the first row, so changing it moves all three together.
    /// </summary>
    const float DESC_MARGIN = Theme.GAP;
    const int LONGEST_NAME = 32;

    /// <summary>The compact variant, which stands beside the full one.</summary>
    public bool bSmallSize;

    /// <summary>
    /// The nodes below start as null and are assigned while the layout is built, so nothing may
    /// read them before that.
    /// </summary>
    public Node picture = null!;
    public Node lblLevel = null!;
    public Node namePanel = null!;
    public Node lblName = null!;
    public Node inputerName = null!;
    public Node btnDoneRename = null!;
    public Node iconDurability = null!;
    public Node lblDurability = null!;
    public Node btnInfo = null!;

    public Node attackAttrPanel = null!;
    public Node damage = null!;
    public Node accuracy = null!;
    public Node fireDmg = null!;
    public Node iceDmg = null!;
    public Node lightningDmg = null!;
    public Node poisonDmg = null!;

    public Node defendAttrPanel = null!;
    public Node ac = null!;
    public Node dodge = null!;
    public Node fireResist = null!;
    public Node iceResist = null!;
    public Node lightningResist = null!;
    public Node poisonResist = null!;

    public Node descPanel = null!;
    public Node descContent = null!;
    public Node descVal = null!;
    public Node extraFactorStr = null!;
    public Node pricePanelTemplate = null!;

    // The variants that only show an item have no action bar, and none of its buttons.
    public Node? actionBar;
    /// <summary>
    /// These stay null in a variant that never calls layOutActions. Check actionBar, or use
    /// alive(), before touching them from code that such variants share.
    /// </summary>
    public Node btnEnchant = null!;
    public Node btnRepair = null!;
    public Node btnAdvanceRepair = null!;
    public Node btnUpgrade = null!;
    public Node btnChoose = null!;
    public Node btnPutChest = null!;
    public Node btnPutRack = null!;
    public Node btnTrashcan = null!;
    public Node btnSwitchNotForSale = null!;

    int descFontSize => bSmallSize ? Theme.FONT_TINY : Theme.FONT_SMALL;

    [Template(nameof(ItemInfoDialog))]
    static ItemInfoDialog build() =>
        Kit.dialog<ItemInfoDialog>(
            "S_ITEM_INFO_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            HEIGHT,
            dlg =>
            {
                dlg.standRightOfList();
                return [.. dlg.layOutItem(), dlg.layOutActions()];
            }
        );

    /// <summary>Picture, name, figures and description. The extras share the picture's row.</summary>
    protected Node[] layOutItem(params Node[] extras) =>
        [
            Kit.row([picturePanel(PICTURE_PANEL, out picture, out lblLevel), layOutName().flex(), .. extras])
                .height(PICTURE_PANEL),
            statPanel(
                    statLine("S_DAMAGE", out damage),
                    statLine("S_ATTR_ACCURACY", out accuracy),
                    elements(out fireDmg, out iceDmg, out lightningDmg, out poisonDmg)
                )
                .keep(out attackAttrPanel),
            statPanel(
                    statLine("S_ATTR_ARMOR_CLASS", out ac),
                    statLine("S_ATTR_DODGE", out dodge),
                    elements(out fireResist, out iceResist, out lightningResist, out poisonResist)
                )
                .keep(out defendAttrPanel)
                .hidden(),
            layOutDescription(),
        ];

    /// <summary>
    /// Returns the panel and hands out its two inner nodes. The block's first child becomes the
    /// picture, so the item block must keep its image in first place.
    /// </summary>
    protected static Node picturePanel(float size, out Node image, out Node level)
    {
        Node panel = Kit.itemBlock(size).named("Picture Panel");
        image = panel.children[0].named("Picture");
        level = Kit.label("", Theme.FONT_TINY).named("Level").outlined();
        // The label is added to the panel and not to the picture, because clearStars destroys
        // whatever lies under the picture.
        return panel.add(level.pin(TextAnchor.LowerRight, Theme.SMALL_GAP, Theme.PIXEL));
    }

    Node layOutName()
    {
        const float NAME_HEIGHT = 72;
        // A click on the name itself starts the renaming; there is no separate button for it.
        lblName = ItemKit.fittedText(Theme.FONT_BODY, NAME_HEIGHT).named("Name").onClick(doRename);
        // Players type this name, so markup in it has to appear as plain characters instead of
        // styling the label.
        lblName.require<UiText>().bRichText = false;
        // The input shares a row with the name and starts hidden. setRenaming shows one or the
        // other, so the two never compete for the width.
        inputerName = Kit.input(characterLimit: LONGEST_NAME).named("Name Input").hidden();
        // Submitting the input and pressing the done button lead to the same method.
        inputerName.require<UiInputField>().onSubmit += _ => doFinishRename();
        btnDoneRename = Kit.iconButton(Icon.tick, doFinishRename, Hue.Green, Theme.FIELD_HEIGHT).named("Done Button");
        return Kit.column(
                Kit.row(lblName.flex(), inputerName.flex(), btnDoneRename.hidden()).height(NAME_HEIGHT),
                Kit.row(
                    Kit.icon(Icon.durability, Theme.SMALL_ICON).tinted(MyColor.orange).keep(out iconDurability),
                    Kit.caption().flex().keep(out lblDurability),
                    Kit.iconButton(Icon.info, doViewAdditionAttrs, Hue.Blue, size: 54)
                        .named("Info Button")
                        .keep(out btnInfo)
                )
            )
            .gap(Theme.SMALL_GAP)
            .keep(out namePanel);
    }

    /// <summary>
    /// Weapon and armor figures share this look. The armor panel starts hidden, and showItem
    /// chooses between the two.
    /// </summary>
    static Node statPanel(params Node[] lines) =>
        Kit.panel(Surface.Well, lines).padded(Theme.PADDING, Theme.GAP).gap(Theme.PIXEL);

    static Node statLine(string key, out Node value) =>
        Kit.row(Kit.caption(key).flex(), Kit.label("", Theme.FONT_SMALL).keep(out value));

    /// <summary>
    /// Used for a weapon's elemental damage and for an armor's resistances. Four neighbouring out
    /// parameters of one type are easy to swap, so keep the order fire, ice, lightning, poison at
    /// both call sites.
    /// </summary>
    static Node elements(out Node fire, out Node ice, out Node lightning, out Node poison)
    {
        return Kit.row(
                element("fire", out fire),
                element("ice", out ice),
                element("lightning", out lightning),
                element("poison", out poison)
            )
            .gap(Theme.SMALL_GAP);

        // The name completes the icon's key: "fire" gives "icon_element_fire".
        static Node element(string name, out Node value) =>
            Kit.row(
                    Kit.icon($"icon_element_{name}", Theme.SMALL_ICON),
                    Kit.label("", Theme.FONT_SMALL).flex().keep(out value)
                )
                .gap(Theme.SMALL_GAP)
                .flex();
    }

    Node layOutDescription()
    {
        descVal = Kit.paragraph("", descFontSize).named("Description").dockTop(margin: DESC_MARGIN);
        // Has no place of its own yet. showDescription moves it behind the quality line once that
        // line's width is known.
        extraFactorStr = Kit.label("", descFontSize).height(descFontSize).tinted(Theme.good).hidden();
        // Never shown itself; createPricePanel copies it for each row and finds the labels by the
        // names "Field", "Value" and "Factor", so those names must match on both sides.
        pricePanelTemplate = Kit.row(
                Kit.label("", descFontSize).named("Field").tinted(Theme.soft).flex(),
                Kit.icon(Icon.gold, Theme.SMALL_ICON),
                Kit.label().named("Value").tinted(Theme.price),
                Kit.label("", Theme.FONT_TINY).named("Factor").tinted(Theme.good)
            )
            .gap(Theme.SMALL_GAP)
            .dockTop(Theme.SMALL_ICON + Theme.PIXEL, DESC_MARGIN)
            .hidden();
        // The height stays zero until adjustContentHeight sets it from the measured text and price
        // rows.
        descContent = Kit.box("Content", descVal, extraFactorStr, pricePanelTemplate).height(0);
        descPanel = Kit.scroll(descContent).on(Surface.Paper);
        // The scroll track is made transparent rather than removed.
        descPanel.find("Track")!.tinted(Color.clear);
        // A line that runs past the window's foot fades out rather than showing cut in half.
        descPanel.find("Viewport")!.require<UiClip>().softEdge = Theme.SMALL_ICON + Theme.SMALL_GAP;
        return descPanel;
    }

    /// <summary>A monster's page is wider than a list, and its close buttons must stay in reach.</summary>
    void standClearOfMonsterPage()
    {
        if (actionBar == null || ItemKit.isScreenNarrow)
            return;

        // Remembered so that the dialog is placed anew only if the offset really changes.
        Vector2 before = alignmentOffset;
        this.standRightOfList();
        // The shift is half of the extra width: at a scale of 1, a page 200 units wider than a
        // normal dialog moves this one 100 to the right.
        if (scene.isShowingMonsterInfo())
            alignmentOffset += Vector2.right * screenScale * (MonsterInfoDialog.WIDTH - Theme.DIALOG_WIDTH) / 2;
        if (alignmentOffset == before)
            return;

        initAlignment();
        initPosition();
    }

    /// <summary>On a narrow screen, what the customer wears must show above the item on offer.</summary>
    void leaveRoomForComparison()
    {
        if (actionBar == null || !ItemKit.isScreenNarrow)
            return;

        // Set on each show in both directions, because an earlier show in the recommending mode
        // may have left the dialog short.
        rt.height = mode == Mode.PickForRecommend ? HEIGHT_WHEN_SHARING : HEIGHT;
        initAlignment();
    }

    /// <summary>
    /// Creates the buttons for all modes at once. showButtons only switches them on and off, so
    /// their order on the bar is the order here, whatever order buttonsFor lists them in.
    /// </summary>
    Node layOutActions() =>
        Kit.footer(
                Kit.button("S_ITEM_ACTION_ENCHANT", doEnchant).keep(out btnEnchant),
                Kit.button("S_ITEM_ACTION_REPAIR", doRepair).keep(out btnRepair),
                Kit.button("S_ITEM_ACTION_REINFORCE", doAdvanceRepair, Hue.Violet).keep(out btnAdvanceRepair),
                Kit.button("S_ITEM_ACTION_UPGRADE", doUpgrade).keep(out btnUpgrade),
                Kit.button("S_CHOOSE", doChoose).keep(out btnChoose),
                Kit.button("S_ITEM_ACTION_TO_CHEST", doPutChest).keep(out btnPutChest),
                Kit.button("S_ITEM_ACTION_TO_RACK", doPutRack).keep(out btnPutRack),
                Kit.iconButton("btn_not_for_sale", doSwitchForSaleStatus)
                    .named("For Sale Button")
                    .keep(out btnSwitchNotForSale),
                Kit.button("S_ITEM_ACTION_DISCARD", doDiscard, Hue.Red).keep(out btnTrashcan)
            )
            .keep(out actionBar);
}
