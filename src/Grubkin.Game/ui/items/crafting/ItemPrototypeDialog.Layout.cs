/*
 * Builds the recipe dialog: the item's description, the crafting panel, a row with the number
 * slider, and the craft button. The crafting panel holds the familiarity row, the grid of
 * materials, a hidden template for one material, and the bubble that explains familiarity. The
 * other half of the class copies the template into the grid whenever the count changes, and opens
 * or closes the bubble. Much of it is reached by node name, so the names here and the lookups
 * there must agree.
 */
namespace Grubkin.Game;

public sealed partial class ItemPrototypeDialog
{
    const float HEIGHT = 1020;

    /// <summary>Lying over the maker's dialog, it leaves that one's title clear.</summary>
    const float UPRIGHT_HEIGHT = 984;
    const int MATERIALS_PER_ROW = 3;

    public Node btnBuild = null!;
    public Node prototypePanel = null!;
    public Node lblFamiliarity = null!;
    public Node materialsPanel = null!;
    public Node materialBlockTemplate = null!;
    /// <summary>
    /// Its value runs from 0 to 1; the dialog converts that to a count from 1 to 30 and back.
    /// </summary>
    public UiSlider numberSlider = null!;
    public Node lblBuildNumber = null!;
    public MyDialog familiarityDescPanel = null!;

    /// <summary>
    /// One child for each star, filled or emptied by showFamiliarity according to its index.
    /// </summary>
    Node familiarityStars = null!;
    /// <summary>
    /// The whole slider row, kept so that it can stay hidden until the basic tutorial is finished.
    /// </summary>
    Node numberPanel = null!;

    [Template(nameof(ItemPrototypeDialog))]
    static ItemPrototypeDialog build() =>
        Kit.dialog<ItemPrototypeDialog>(
            "S_RECIPE_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            GameManager.isResolutionForPC() ? HEIGHT : UPRIGHT_HEIGHT,
            dlg =>
            {
                dlg.standRightOfList();
                return
                [
                    .. dlg.layOutItem(),
                    dlg.layOutCrafting(),
                    Kit.row(
                            Kit.caption("S_BUILD_NUMBER"),
                            Kit.slider(dlg.onChangeBuildNumber).flex().keep(out dlg.numberSlider),
                            Kit.label().centred().width(Theme.ICON).keep(out dlg.lblBuildNumber)
                        )
                        .keep(out dlg.numberPanel),
                    Kit.footer(Kit.button("S_ITEM_ACTION_CRAFT", dlg.doBuild).keep(out dlg.btnBuild)),
                ];
            }
        );

    /// <summary>
    /// Sets materialBlockTemplate, materialsPanel, lblFamiliarity, familiarityStars and
    /// prototypePanel as it goes, and familiarityDescPanel through layOutFamiliarityDesc. The
    /// dialog cannot be shown before this has run.
    /// </summary>
    Node layOutCrafting()
    {
        // The template stands beside the grid and not inside it, because showMaterialBlocks
        // destroys the grid's children before it copies the template again. Its "Icon", "Number"
        // and "TotalNum" are the names that method looks up.
        materialBlockTemplate = Kit.row(
                Kit.picture("Icon", Theme.ICON),
                Kit.label("", Theme.FONT_SMALL).named("Number"),
                Kit.label("", Theme.FONT_TINY).named("TotalNum").tinted(Theme.hint).flex()
            )
            .named("Material Block")
            .gap(Theme.PIXEL)
            .size(Theme.BLOCK, Theme.ICON)
            .hidden();
        // The click belongs to the whole familiarity row and not to the question mark alone, which
        // gives the player a larger target.
        return Kit.panel(
                Surface.Well,
                Kit.row(
                        Kit.caption("S_PROTOTYPE_FAMILIAR").named("Familiarity Field"),
                        ItemKit.familiarityStars(Theme.SMALL_ICON).keep(out familiarityStars),
                        Kit.label("", Theme.FONT_SMALL).flex(),
                        Kit.icon(Icon.question, Theme.SMALL_ICON)
                    )
                    .named("Familiarity")
                    .onClick(doViewFamiliarity)
                    .keep(out lblFamiliarity),
                Kit.caption("S_MATERIALS").named("Materials Field"),
                Kit.grid(MATERIALS_PER_ROW, Theme.ICON).keep(out materialsPanel),
                materialBlockTemplate,
                layOutFamiliarityDesc()
            )
            .padded(Theme.PADDING, Theme.GAP)
            .gap(Theme.SMALL_GAP)
            .keep(out prototypePanel);
    }

    /// <summary>
    /// The bubble is a dialog in its own right, so it has its own show, hide and animation,
    /// separate from those of the recipe dialog around it.
    /// </summary>
    Node layOutFamiliarityDesc()
    {
        // Narrower than the description above and clear of its foot, so that the note lies within its paper.
        const float WIDTH = 480;
        const float LIFT = 2 * Theme.GAP;
        familiarityDescPanel = Kit.popup<MyDialog>(
            WIDTH,
            0,
            bubble =>
            {
                bubble.bSkipResize = true;
                // With both alignments Unknown, the bubble's place is left to the pin and the
                // pivot set below.
                bubble.horizonalAlignemnt = Const.HorizontalAlignment.Unknown;
                bubble.verticalAlignment = Const.VerticalAlignment.Unknown;
                return [Kit.paragraph("", Theme.FONT_SMALL)];
            },
            Surface.Bubble
        );
        Node panel = familiarityDescPanel.node.named("Familiarity Description").pin(TextAnchor.UpperCenter, y: -LIFT);
        // It rises from just above the top edge of the crafting panel.
        panel.addRect().pivot = new Vector2(0.5f, 0);
        // Starts hidden; only doViewFamiliarity opens it.
        return panel.hidden();
    }
}
