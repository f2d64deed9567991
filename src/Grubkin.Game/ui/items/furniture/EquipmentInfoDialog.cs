/*
 * Shows the name, picture, visit count and income of one piece of furniture, with a button that
 * leads to its settings. show opens the dialog and then copies the figures from the piece into the
 * nodes that build has kept, so build must have run before.
 */
namespace Grubkin.Game;

/// <summary>The visits and income of a piece of furniture, and the way to its settings.</summary>
public sealed class EquipmentInfoDialog : MyDialog
{
    const float PICTURE_PANEL = 144;

    public Node btnSettings = null!;
    /// <summary>
    /// The piece shown last; null until the first successful show.
    /// </summary>
    public Equipment? equipment;

    Node picture = null!;
    Node lblName = null!;
    Node lblVisits = null!;
    Node lblIncome = null!;

    /// <summary>
    /// Returns false, with the former piece still in place, when the dialog refuses to open. The
    /// figures are written at this moment only, so later visits do not appear until it is shown
    /// again.
    /// </summary>
    public bool show(Equipment piece)
    {
        if (!show(AnimationMode.Slide))
            return false;

        equipment = piece;
        MyUtils.changeSprite(picture, piece.getSprite());
        MyUtils.changeText(lblName, piece.getName());
        MyUtils.changeText(lblVisits, $"{piece.visitCount}");
        MyUtils.changeText(lblIncome, MyUtils.goldText(piece.income));
        return true;
    }

    /// <summary>
    /// Does nothing when the dialog belongs to a scene of another kind, since the cast then gives
    /// null.
    /// </summary>
    public void doSettings() => (scene as GameScene).alive()?.showEquipmentSettingsDialog();

    [Template(nameof(EquipmentInfoDialog))]
    static EquipmentInfoDialog build() =>
        Kit.dialog<EquipmentInfoDialog>(
            "S_EQUIPMENT_INFO_DLG_TITLE",
            dlg =>
                [
                    Kit.row(
                        Kit.monsterBlock(PICTURE_PANEL)
                            .add(Kit.picture("Image", PICTURE_PANEL).fill(new Insets(Theme.GAP)).keep(out dlg.picture)),
                        Kit.paper(
                                Kit.heading().keep(out dlg.lblName),
                                Kit.statRow("S_EQUIPMENT_VISIT_COUNT", out dlg.lblVisits),
                                Kit.statRow("S_EQUIPMENT_INCOME", out dlg.lblIncome)
                            )
                            .padded(Theme.PADDING, Theme.GAP)
                            .gap(0)
                            .flex()
                    ),
                    Kit.footer(
                        Kit.button("S_EQ_SETTINGS_DLG_TITLE", dlg.doSettings, Hue.Blue).keep(out dlg.btnSettings)
                    ),
                ]
        );
}
