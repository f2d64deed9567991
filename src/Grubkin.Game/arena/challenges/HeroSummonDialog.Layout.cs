/*
 * Builds the summon dialog: a grid of heroes and, over it, a control panel for the hero that was
 * pressed. The panel holds the hero's portrait and skill, the rewards, the level buttons and the
 * buttons to go back or summon. It is built once and starts hidden; the dialog's logic fills the
 * labels kept here each time a hero or level is chosen.
 */
namespace Grubkin.Game;

public sealed partial class HeroSummonDialog
{
    /// <summary>
    /// Whether this node is active tells processEscFunc if there is a panel to close.
    /// </summary>
    public Node controlPanel = null!;

    /// <summary>
    /// The portrait on the control panel, not one of those in the grid.
    /// </summary>
    Node imgPanel = null!;
    Node lblSkillName = null!;
    Node lblSkillDesc = null!;
    Node lblLevel = null!;
    /// <summary>
    /// The summoner's bonus, shown apart from the gems of the total reward in lblGem.
    /// </summary>
    Node lblExtraGem = null!;
    Node lblGem = null!;
    Node lblMoney = null!;
    Node lblMaterial = null!;

    [Template(nameof(HeroSummonDialog))]
    static HeroSummonDialog build()
    {
        var dialog = Kit.dialog<HeroSummonDialog>(
            "S_HERO_SUMMON_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            972,
            dlg => [Kit.scrollGrid(out dlg.displayPanel, NUMBER_PER_ROW, dlg.layOutBlock(), cellHeight: 272)],
            Icon.token
        );
        // Added to the dialog's node and not to its scrolling content, so that the panel doesn't
        // move with the grid.
        dialog.node.add(dialog.layOutControlPanel());
        Kit.maskAsPage(dialog);
        return dialog;
    }

    /// <summary>
    /// The template that buildBlock fills for each hero. It looks up the name label by the name
    /// given here.
    /// </summary>
    Node layOutBlock() =>
        Kit.box(
                "Hero",
                HeroCard.stage(204).pin(TextAnchor.UpperCenter, y: Theme.GAP),
                Kit.label().named("Name").centred().dockBottom(margin: Theme.GAP)
            )
            .on(Surface.Card)
            .onClick(doClickBlock)
            .keep(out templateBlock);

    /// <summary>
    /// Assigns the portrait and label fields as it builds, so none of them may be used before build
    /// has run.
    /// </summary>
    Node layOutControlPanel()
    {
        // The stage sits in a box of its own so that the attributes have a node to be placed
        // against.
        var portrait = Kit.box("Portrait", HeroCard.stage(144).keep(out imgPanel)).height(144);
        return Kit.panel(
                Surface.Dark,
                HeroCard.info(),
                portrait,
                // Beside the picture, however many lines the name and class take.
                HeroCard.attributes().width(360).follow(portrait, TextAnchor.UpperRight, 0, 5),
                Kit.paper(
                        Kit.row(Kit.caption("S_SKILL_SPECIAL"), Kit.label().flex().keep(out lblSkillName)),
                        Kit.paragraph("", Theme.FONT_SMALL).keep(out lblSkillDesc)
                    )
                    .gap(Theme.SMALL_GAP),
                Kit.panel(
                    Surface.Well,
                    Kit.caption("S_TOTAL_REWARD"),
                    Kit.row(
                        Kit.price(Icon.gem, out lblGem),
                        Kit.spacer(),
                        Kit.price(Icon.gold, out lblMoney),
                        Kit.spacer(),
                        Kit.price(ChallengeRewardDialog.materialsIcon, out lblMaterial)
                    ),
                    Kit.row(Kit.caption("S_CHALLENGE_SUMMONER_BONUS").flex(), Kit.price(Icon.gem, out lblExtraGem))
                ),
                // The level and the buttons stand at the foot of the page, as a dialog's footer does.
                Kit.spacer(),
                Kit.row(
                    Kit.iconButton(Icon.minus, doDecrLevel).named("Lower Button"),
                    Kit.heading().centred().flex().keep(out lblLevel),
                    Kit.iconButton(Icon.plus, doIncrLevel).named("Raise Button")
                ),
                Kit.footer(
                    Kit.button("S_CHALLENGE_OTHER_HERO", doHideControlPanel, Hue.Blue),
                    Kit.button("S_CHALLENGE_SUMMON", doSubmit)
                )
            )
            .named("Control Panel")
            .fill(Kit.dialogBody)
            .hidden()
            .keep(out controlPanel);
    }
}
