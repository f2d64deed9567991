/*
 * Builds the picker's node tree and paints its team buttons. The template method stacks the row of
 * teams, the grid from layOutGrid, and a bottom row with force, cost and the OK button. While
 * building, it stores nodes in the dialog's fields, through which the other methods later update,
 * hide or repaint them. Buttons are made for teams 1 to TEAMS in that order, so team n sits at
 * index n - 1 of teamButtons.
 */
namespace Grubkin.Game;

public sealed partial class CompanionListDialog
{
    [Template(nameof(CompanionListDialog))]
    static CompanionListDialog build() =>
        frame<CompanionListDialog>(
            1050,
            dlg =>
                [
                    Kit.row([
                        Fields.caption("S_TEAM").keep(out dlg.lblTeam),
                        .. dlg.teamButtons = [.. Enumerable.Range(1, TEAMS).Select(dlg.layOutTeamButton)],
                    ]),
                    dlg.layOutGrid(),
                    Kit.row(
                        Kit.column(
                                Kit.row(
                                    Fields.caption("S_FORCE").keep(out dlg.lblForceField),
                                    Kit.label().keep(out dlg.lblForceValue)
                                ),
                                Kit.row(
                                    Fields.caption("S_COMMISSION").keep(out dlg.lblCostField),
                                    Kit.price(Icon.gold, out dlg.lblCostValue)
                                )
                            )
                            .gap(0)
                            .flex(),
                        Kit.button("S_OK", dlg.doOkay).keep(out dlg.btnOkay)
                    ),
                ]
        );

    /// <summary>
    /// The team number travels in custValue, where doChooseTeam, the one click handler these
    /// buttons share, reads it back.
    /// </summary>
    Node layOutTeamButton(int team)
    {
        Node button = Kit.box(
                $"Team {team}",
                Kit.box("Image").on(Surface.Flat).fill().clickThrough(),
                Kit.label($"{team}").inked().centred().fill()
            )
            .size(Theme.ICON, Theme.ICON)
            .with(new MyObject { custValue = team })
            .onClick(doChooseTeam);
        paintTeamButton(button, bChosen: false);
        return button.flex();
    }

    /// <summary>
    /// Finds the parts by name, so "Image" must stay the name that layOutTeamButton gives the
    /// backing box.
    /// </summary>
    static void paintTeamButton(Node button, bool bChosen)
    {
        MyUtils.setColor(
            button.find("Image"),
            bChosen ? Color.fromBytes(255, 237, 0, 200) : Color.fromBytes(0, 0, 0, 160)
        );
        MyUtils.setColor(button.find("Text"), bChosen ? Color.fromBytes(32, 32, 32) : MyColor.textColor);
    }
}
