/*
 * Builds the dialog's fixed parts: the grid with its template block and empty-list label, and the
 * row of buttons below. The template carries every mark a block may need, hidden, and createBlock
 * copies it and turns on those that suit the item. Those parts are looked up by name, so a name
 * changed here must change there as well. The buttons are all built once, and showButtons picks
 * the ones for the current mode.
 */
namespace Grubkin.Game;

public partial class ItemListDialog
{
    const float HEIGHT = 900;
    const float SORT_BUTTON_WIDTH = 144;
    /// <summary>
    /// The inset of a block's marks from its edges. showFigure takes four of these off the block's
    /// width, for the tag's pin and padding on both sides, so the two must change together.
    /// </summary>
    const float CORNER = Theme.PIXEL;

    // A maker's list of recipes has none of these.
    public Node? btnBlacklist;
    public Node? btnTrashcan;
    public Node? btnDecompose;
    public Node? btnViewMonsterInfo;
    public Node? btnAutoArrange1;
    public Node? btnAutoArrange2;
    public Node? btnSettings;
    public Node? btnSorting;

    /// <summary>
    /// Set by layOutGrid and used unchecked by updateDisplay, so the grid must be laid out before
    /// the first refresh.
    /// </summary>
    Node lblNoItems = null!;

    [Template(nameof(ItemListDialog))]
    static ItemListDialog build() =>
        Kit.dialog<ItemListDialog>("", Theme.DIALOG_WIDTH, HEIGHT, dlg => [dlg.layOutGrid(), dlg.layOutButtons()]);

    /// <summary>
    /// Also sets displayPanel and templateBlock, which createBlock needs. It is separate from the
    /// buttons, so a derived dialog can place the grid in a layout of its own.
    /// </summary>
    protected Node layOutGrid() =>
        Kit.scrollGrid(out displayPanel, NUMBER_PER_ROW, layOutBlock().keep(out templateBlock))
            .add(Kit.label("S_NO_ITEMS").tinted(Theme.hint).pin(TextAnchor.MiddleCenter).hidden().keep(out lblNoItems));

    Node layOutBlock()
    {
        const float STAR_SIZE = 24;
        // A held block goes through onBlockHeld, whose flag keeps the click that may follow from
        // toggling the selection.
        var presses = new MyMouseClickHandler { longPress = onBlockHeld, rightClick = didRightClickItemBlock };
        return Kit.itemBlock()
            .add(
                ItemKit.qualityBadge().at(CORNER, CORNER),
                mark("Not For Sale Icon", "btn_not_for_sale"),
                mark("Icon Improper", Icon.warning),
                Kit.tag()
                    .named("Cust Text Panel")
                    .padded(CORNER, 0)
                    .pin(TextAnchor.LowerRight, CORNER, CORNER)
                    .hidden(),
                ItemKit.familiarityStars(STAR_SIZE).pin(TextAnchor.LowerLeft, CORNER, CORNER).hidden()
            )
            .with(new ItemBlock())
            .with(presses)
            .onClick(doSelectItem);

        static Node mark(string name, Icon symbol) =>
            Kit.icon(symbol, Theme.SMALL_ICON).named(name).pin(TextAnchor.UpperRight, CORNER, CORNER).hidden();
    }

    /// <summary>
    /// The spacer parts sorting and settings on the left from the actions on the right. The
    /// customer button starts without a face; showButtons fills it in.
    /// </summary>
    Node layOutButtons() =>
        Kit.row(
                layOutSortButton().keep(out btnSorting),
                Kit.iconButton(Icon.settings, doSettings).named("Settings Button").keep(out btnSettings),
                Kit.iconButton("btn_blacklist", doSettings).named("Blacklist Button").keep(out btnBlacklist),
                Kit.spacer(),
                Kit.button("S_ITEM_ACTION_ALL_TO_RACKS", doAutoArrangeIntoRack).keep(out btnAutoArrange1),
                Kit.button("S_ITEM_ACTION_ALL_TO_CHESTS", doAutoArrangeIntoStash).keep(out btnAutoArrange2),
                Kit.button("S_ITEM_ACTION_DISCARD", doTrashcan, Hue.Red).keep(out btnTrashcan),
                Kit.button("S_ITEM_ACTION_DECOMPOSE", doDecompose, Hue.Red).keep(out btnDecompose),
                Kit.bareButton(doViewMonsterInfo, Hue.Blue)
                    .named("Customer Button")
                    .width(SORT_BUTTON_WIDTH)
                    .add(ItemKit.headPicture(), Kit.tag("VIP").named("VIP").pin(TextAnchor.UpperRight, y: -Theme.GAP))
                    .keep(out btnViewMonsterInfo)
            )
            .height(Theme.BUTTON_HEIGHT);

    Node layOutSortButton()
    {
        // The picture and the label both start right of the sort icon and share that space, so
        // showSortingSymbol fills one and empties the other.
        const float SYMBOL_LEFT = Theme.GAP + Theme.SMALL_ICON;
        return Kit.bareButton(doSorting, Hue.Slate)
            .named("Sort Button")
            .width(SORT_BUTTON_WIDTH)
            .add(
                Kit.icon(Icon.sort, Theme.SMALL_ICON).pin(TextAnchor.MiddleLeft, Theme.GAP),
                Kit.picture("Image", Theme.ICON).fill(SYMBOL_LEFT, Theme.GAP, Theme.GAP, Theme.GAP),
                Kit.label("", Theme.FONT_SMALL).centred().fill(SYMBOL_LEFT, Theme.PIXEL, Theme.GAP)
            );
    }
}
