/*
 * Builds the node tree of the maker's dialog and hands the nodes that change later to fields of
 * the class. From top to bottom come a paper with four statistic rows, a heading with the level
 * button, the recipe grid, and a footer with reset and upgrade. The tree starts without figures;
 * updateDisplay in the other half of the class writes them, finding the rows by the names given
 * here.
 */
namespace Grubkin.Game;

public sealed partial class ItemMakerDialog
{
    const float HEIGHT = 1020;

    /// <summary>
    /// Filled by keep while build runs, so they are null only until the template has been built.
    /// </summary>
    public Node infoPanel = null!;
    public Node itemsPanelTitle = null!;
    public Node lblDisplayLevel = null!;
    public Node btnUpgrade = null!;
    public Node btnReset = null!;

    Node iconUpgrade = null!;

    [Template(nameof(ItemMakerDialog))]
    static ItemMakerDialog build() =>
        Kit.dialog<ItemMakerDialog>(
            "",
            Theme.DIALOG_WIDTH,
            HEIGHT,
            dlg =>
                [
                    Kit.paper(
                            statistic("Level"),
                            statistic("Production Speed"),
                            statistic("Epic Item Chance"),
                            statistic("Extra Quality")
                        )
                        .gap(0)
                        .keep(out dlg.infoPanel),
                    Kit.row(
                        Kit.heading().flex().keep(out dlg.itemsPanelTitle),
                        Kit.caption("S_RECIPES_FROM_LEVEL"),
                        Kit.button("", dlg.doSwitchDisplayLevel, Hue.Slate)
                            .named("Level Button")
                            .size(96, 54)
                            .keep(out dlg.lblDisplayLevel)
                    ),
                    dlg.layOutGrid(),
                    Kit.footer(
                        Kit.button("S_ITEM_ACTION_RESET", dlg.doResetLevel, Hue.Red).keep(out dlg.btnReset),
                        Kit.button("S_ITEM_ACTION_UPGRADE", dlg.doUpgrade)
                            .add(
                                Kit.icon(Icon.star, Theme.SMALL_ICON)
                                    .pin(TextAnchor.MiddleLeft, Theme.PADDING)
                                    .keep(out dlg.iconUpgrade)
                            )
                            .keep(out dlg.btnUpgrade)
                    ),
                ]
        );

    /// <summary>
    /// The names form the paths that showStatistic looks up, such as "Production Speed/Value", so a
    /// row renamed here must be renamed there too.
    /// </summary>
    static Node statistic(string name) =>
        Kit.row(Kit.caption().named("Field").flex(), Kit.label("", Theme.FONT_SMALL).named("Value")).named(name);
}
