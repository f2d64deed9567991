/*
 * Builds the land dialog's nodes and stores those that later code has to fill or switch in fields.
 * build lists the sections from top to bottom, and each section method creates its part and hands
 * out references through out parameters. The small static helpers make the repeated pieces: field
 * captions, shelves, picker buttons and monster cards. The nodes start without land data, and the
 * buttons are wired to the dialog's own methods.
 */
namespace Grubkin.Game;

public sealed partial class LandInfoDialog
{
    const float FIGURE_SIZE = 96;
    const float FIGURE_STEP = 56;
    const float CARD_SIZE = 100;
    const float FAVORITE_MARK = 24;
    /// <summary>
    /// Fixed height of the quest box; longer text scrolls inside it, so the dialog does not grow
    /// with the text.
    /// </summary>
    const float QUEST_TEXT_HEIGHT = 160;

    public Node iconType = null!;
    public Node lblEnemyLvField = null!;
    public Node lblEnemyLv = null!;
    public Node enemiesPanel = null!;
    public Node lblResourcesField = null!;
    public Node resourcesPanel = null!;
    public Node lblNewMonsterField = null!;
    public Node newMonsterPanel = null!;
    public Node lblQuestField = null!;
    public Node cpQuestDesc = null!;
    public MyScrollRect svQuestDesc = null!;
    public Node iconCompanion = null!;
    public Node iconTotem = null!;
    public Node companionsPanel = null!;
    public Node lblCostField = null!;
    public Node lblCost = null!;
    public Node lblStaminaField = null!;
    public Node lblStaminaValue = null!;
    public Node btnAdventure = null!;
    public Node btnPickCompanions = null!;
    public Node btnPickTotems = null!;

    /// <summary>
    /// The sections are kept as whole nodes, so that one can be addressed together with its caption
    /// and contents.
    /// </summary>
    Node landSection = null!;
    Node questSection = null!;
    Node partySection = null!;

    [Template(nameof(LandInfoDialog))]
    static LandInfoDialog build()
    {
        var dialog = Kit.dialog<LandInfoDialog>(
            "",
            dlg =>
                [
                    dlg.buildEnemies(),
                    dlg.buildLandSection(),
                    dlg.buildQuestSection(),
                    dlg.buildPartySection(),
                    Kit.row(
                        field("S_TOTAL_ADVENTURE_COST", out dlg.lblCostField).flex(),
                        Kit.price(Icon.gold, out dlg.lblCost)
                    ),
                    Kit.row(
                        field("S_REQ_STAMINA", out dlg.lblStaminaField).flex(),
                        Kit.price(Icon.stamina, out dlg.lblStaminaValue)
                    ),
                    Kit.footer(Kit.button("S_LETS_GO", dlg.doAdventure).named("Go Button").keep(out dlg.btnAdventure)),
                ],
            icon: "icon_plain"
        );
        // The title icon belongs to the dialog and can be reached only once Kit.dialog has
        // returned, so it is set up here and not in the content list. It doubles as a button that
        // explains the terrain.
        dialog.iconType = dialog.icon!.named("Terrain").onClick(dialog.doViewLandTypeDesc);
        // Lets the icon receive the pointer; its click handler depends on that.
        MyUtils.setRaycastTarget(dialog.iconType, true);
        return dialog;
    }

    /// <summary>
    /// Returns the same node that it hands out, so a caller can store the caption and still chain
    /// layout calls on it, as the cost row does with flex.
    /// </summary>
    static Node field(string key, out Node label) =>
        label = Kit.label(MyUtils.fieldText(MyUtils.getString(key))).tinted(Theme.soft);

    /// <summary>
    /// An empty, centred strip with no gap; its height is set here because it has no children yet
    /// to give it one.
    /// </summary>
    static Node shelf(float height) => Kit.row().gap(0).centred().height(height).on(Surface.Card);

    /// <summary>
    /// The shelf is higher than a figure by one padding, which leaves some room around the 96-unit
    /// pictures.
    /// </summary>
    Node buildEnemies() =>
        Kit.column(
                Kit.row(field("S_TERRITORY_ENEMIES", out lblEnemyLvField).flex(), Kit.label().keep(out lblEnemyLv)),
                shelf(FIGURE_SIZE + Theme.PADDING).keep(out enemiesPanel)
            )
            .gap(Theme.SMALL_GAP);

    /// <summary>
    /// The negative gap lets neighbouring material icons overlap slightly, so more of them fit in
    /// the row. The new monster gets a square shelf of one block beside its caption.
    /// </summary>
    Node buildLandSection() =>
        landSection = Kit.column(
                field("S_TERRITORY_RESOURCES", out lblResourcesField),
                Kit.row()
                    .gap(-Theme.SMALL_GAP)
                    .centred()
                    .height(MATERIAL_ICON_SIZE + Theme.PADDING)
                    .on(Surface.Card)
                    .keep(out resourcesPanel),
                Kit.row(
                    field("S_TERRITORY_NEW_MONSTER", out lblNewMonsterField).flex(),
                    shelf(Theme.BLOCK).width(Theme.BLOCK).keep(out newMonsterPanel)
                )
            )
            .gap(Theme.SMALL_GAP);

    /// <summary>
    /// Text, viewport and scroller are made in this order because each needs the one before: the
    /// viewport clips the text, and the scroller moves the text within the viewport. The text is
    /// docked to the top so that reading starts at its first line.
    /// </summary>
    Node buildQuestSection()
    {
        cpQuestDesc = Kit.paragraph("", Theme.FONT_SMALL).dockTop();
        var viewport = Kit.box("Viewport", cpQuestDesc).with(new UiClip()).fill(new Insets(Theme.PADDING));
        svQuestDesc = new MyScrollRect { content = cpQuestDesc, viewport = viewport };
        return questSection = Kit.column(
                field("S_QUEST_DESC", out lblQuestField),
                Kit.box("Quest", viewport).on(Surface.Paper).with(svQuestDesc).height(QUEST_TEXT_HEIGHT)
            )
            .gap(Theme.SMALL_GAP);
    }

    /// <summary>
    /// Holds the two pickers, the row for the chosen companions and the card template. The template
    /// is hidden so that it does not show as an extra, empty card. The row is as high as one card
    /// plus a gap above and below.
    /// </summary>
    Node buildPartySection() =>
        partySection = Kit.column(
                Kit.divider(),
                Kit.row(
                    picker("S_LAND_PICK_COMPANIONS", "icon_shop_customers", doPickCompanions, out iconCompanion)
                        .keep(out btnPickCompanions),
                    picker("S_LAND_PICK_TOTEMS", "icon_pick_totems", doPickTotems, out iconTotem)
                        .keep(out btnPickTotems)
                ),
                Kit.row()
                    .gap(Theme.PADDING)
                    .centred()
                    .height(CARD_SIZE + 2 * Theme.GAP)
                    .on(Surface.Well)
                    .keep(out companionsPanel),
                buildCard().hidden().keep(out templateBlock)
            )
            .gap(Theme.SMALL_GAP);

    /// <summary>
    /// Gives back the button as its result and the symbol through icon, since both are stored: the
    /// button as the control, the symbol so that it can be changed on its own.
    /// </summary>
    static Node picker(string text, Icon symbol, Action onClick, out Node icon) =>
        Kit.bareButton(onClick, Hue.Blue)
            .add(
                Kit.row(icon = Kit.icon(symbol, Theme.SMALL_ICON), Kit.label(text))
                    .centred()
                    .fill(bottom: Theme.SMALL_GAP)
            )
            .flex();

    /// <summary>
    /// One companion card. Its parts are named rather than stored in fields, because a field would
    /// point at the template's part and not at that of a copy. The marks sit in different corners
    /// so that level, favourite, strength and maximum can show together without covering each
    /// other.
    /// </summary>
    static Node buildCard() =>
        Kit.monsterBlock(CARD_SIZE)
            .add(
                Kit.box("ImagePanel").fill(),
                Kit.label("", Theme.FONT_TINY).named("Level").outlined().pin(TextAnchor.LowerLeft, Theme.SMALL_GAP),
                // A small mark inside the frame, clear of the head that the picture puts in the card's top.
                Kit.icon(Icon.favorite, FAVORITE_MARK)
                    .named("Favorite Icon")
                    .tinted(MyColor.red)
                    .pin(TextAnchor.UpperLeft, Theme.SMALL_GAP, Theme.SMALL_GAP),
                Kit.picture("Stronger Icon", Theme.SMALL_ICON).pin(TextAnchor.UpperRight),
                Kit.icon(Icon.arrowUp, Theme.BAR_HEIGHT)
                    .named("Max Symbol")
                    .tinted(Theme.bad)
                    .pin(TextAnchor.LowerRight, Theme.PIXEL, Theme.PIXEL)
            );
}
