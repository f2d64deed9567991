/*
 * Builds the furniture list: three tabs for racks, equipment and decorations above a scrolling
 * list. The list is given a single template block with a picture, a name, a description and a
 * price. Tabs and blocks each carry a MyCustValue and share one click handler per sort, so what
 * was pressed is told by the value and not by a separate method.
 */
namespace Grubkin.Game;

public sealed partial class EquipmentListDialog
{
    public const float CHEST_DISPLAY_SIZE = 96;
    const float WIDTH = 780;
    const float HEIGHT = 1020;
    /// <summary>
    /// The picture is made smaller than this by a gap on either side, which leaves an even margin
    /// within its frame.
    /// </summary>
    const float PICTURE_PANEL = 168;
    const float DESC_HEIGHT = 84;

    public Node btnRackTab = null!;
    public Node btnEquipmentTab = null!;
    public Node btnDecorationTab = null!;

    [Template(nameof(EquipmentListDialog))]
    static EquipmentListDialog build() =>
        Kit.dialog<EquipmentListDialog>(
            "S_EQUIPMENT_LIST_DLG_TITLE",
            WIDTH,
            HEIGHT,
            dlg =>
                [
                    Kit.tabs(
                        dlg.tab("S_RACK", Category.Rack).keep(out dlg.btnRackTab),
                        dlg.tab("S_EQUIPMENT", Category.Equipment).keep(out dlg.btnEquipmentTab),
                        dlg.tab("S_DECORATION", Category.Decoration).keep(out dlg.btnDecorationTab)
                    ),
                    Kit.scrollList(out dlg.displayPanel, dlg.layOutBlock().keep(out dlg.templateBlock)),
                ],
            Icon.furniture
        );

    /// <summary>
    /// The category travels in num1 as a number, so a new tab needs only its key and category here
    /// and no handler of its own.
    /// </summary>
    Node tab(string key, Category shows) =>
        Kit.tab(key, doSelectCategory).pivoted(Vector2.half).with(new MyCustValue { num1 = (int)shows });

    /// <summary>
    /// Lays out the one block that serves as the pattern for the list. Its value is left empty
    /// here, as the template stands for no particular piece. The lock is pinned to the same centre
    /// as the picture, so the two overlap when both are shown. Parts are named for lookup, so a
    /// renamed node must be renamed wherever it is searched for.
    /// </summary>
    Node layOutBlock() =>
        Kit.card(
                Kit.monsterBlock(PICTURE_PANEL)
                    .named("Img Panel")
                    .add(Kit.picture("Image", PICTURE_PANEL - 2 * Theme.GAP).pin(TextAnchor.MiddleCenter))
                    .add(Kit.icon(Icon.padlock).named("Lock Icon").pin(TextAnchor.MiddleCenter)),
                Kit.column(
                        Kit.heading().named("Name"),
                        ItemKit.fittedText(Theme.FONT_SMALL, DESC_HEIGHT, TextAnchor.UpperLeft).named("Desc"),
                        Kit.row(
                                Kit.caption().named("Price Field"),
                                Kit.icon(Icon.gold, Theme.SMALL_ICON).named("Icon Gold"),
                                Kit.label().named("Price Value").tinted(Theme.price)
                            )
                            .named("Price")
                            .gap(Theme.SMALL_GAP)
                            .aligned(TextAnchor.MiddleRight)
                    )
                    .named("Info Panel")
                    .gap(Theme.PIXEL)
                    .flex()
            )
            .with(new MyCustValue())
            .onClick(doSelectBlock);
}
