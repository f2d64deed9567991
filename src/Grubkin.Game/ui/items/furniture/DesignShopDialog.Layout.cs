/*
 * Builds the dialog for repainting the shop: a grid of six panels, a box for choosing the colour,
 * and a footer with reset and OK. Each panel shows a picture and a colour block for one part of
 * the shop. The box holds both a hint and the colour picker in the same space, and the other half
 * of the class shows one or the other depending on whether a panel is selected.
 */
namespace Grubkin.Game;

public sealed partial class DesignShopDialog
{
    const float PANEL_HEIGHT = 192;
    const float PICKER_HEIGHT = 270;

    public Node wallPanel = null!;
    public Node floorPanel = null!;
    public Node innerFloorPanel = null!;
    public Node doorPanel = null!;
    public Node cabinetPanel = null!;
    public Node depositoryPanel = null!;
    public Node colorPicker = null!;
    /// <summary>
    /// Reports the colours picked; its callback is connected in onWake, not here.
    /// </summary>
    public ColorIndicator colorIndicator = null!;
    public Node btnOkay = null!;
    public Node btnReset = null!;

    /// <summary>
    /// Shown while no panel is selected, in place of the picker.
    /// </summary>
    Node lblHint = null!;

    [Template(nameof(DesignShopDialog))]
    static DesignShopDialog build() =>
        Kit.dialog<DesignShopDialog>(
            "S_DESIGN_SHOP_DLG_TITLE",
            dlg =>
                [
                    Kit.panel(Surface.Card, dlg.layOutPanels()).padded(Theme.GAP),
                    Kit.box(
                            "Paint",
                            Kit.caption("S_DESIGN_SHOP_HINT").centred().fill().keep(out dlg.lblHint),
                            ColorPicker
                                .build(out dlg.colorIndicator)
                                .fill(new Insets(Theme.PADDING))
                                .keep(out dlg.colorPicker)
                        )
                        .on(Surface.Well)
                        .height(PICKER_HEIGHT),
                    Kit.footer(
                        Kit.button("S_ITEM_ACTION_RESET", dlg.doReset, Hue.Red).keep(out dlg.btnReset),
                        Kit.button("S_OK", dlg.doOkay).keep(out dlg.btnOkay)
                    ),
                ]
        );

    /// <summary>
    /// The panels are stored in their fields while the grid is being put together. The parts list
    /// in the other half reads those fields, so a further paintable part needs a panel here and an
    /// entry there.
    /// </summary>
    Node layOutPanels() =>
        Kit.grid(
            3,
            PANEL_HEIGHT,
            wallPanel = panel("Wall Panel", "S_DESIGN_WALL", "design_wall"),
            floorPanel = panel("Floor Panel", "S_DESIGN_FLOOR", "design_floor"),
            innerFloorPanel = panel("Inner Floor Panel", "S_DESIGN_INNER_FLOOR", "design_inner_floor"),
            doorPanel = panel("Door Panel", "S_DESIGN_DOOR", "design_door"),
            cabinetPanel = panel("Cabinet Panel", "S_DESIGN_CABINET", "design_cabinet"),
            depositoryPanel = panel("Depository Panel", "S_DESIGN_DEPOSITORY", "design_depository")
        );

    /// <summary>
    /// "Image" and "Color Block" are looked up by name when colours are shown and stored. The
    /// panel's own tint starts fully transparent and serves as the highlight: selecting only raises
    /// its opacity. One handler serves the six panels and finds out for itself which was pressed.
    /// </summary>
    Node panel(string name, string key, Icon picture) =>
        Kit.column(
                Kit.icon(picture, 2 * Theme.ICON).named("Image"),
                Kit.box("Color Block").on(Surface.Plain).height(Theme.BAR_HEIGHT),
                Kit.label(key, Theme.FONT_SMALL).centred()
            )
            .named(name)
            .padded(Theme.GAP)
            .gap(Theme.SMALL_GAP)
            .on(Surface.Flat)
            .tinted(Theme.price.withAlpha(0))
            .onClick(doSelectPanel);
}
