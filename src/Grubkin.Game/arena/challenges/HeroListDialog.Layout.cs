/*
 * Builds the page of the challenge list: a scrolling list and the template block from which its
 * entries are made. The block has the hero's data above and a bottom row with the health bar and
 * either the remaining time or the outcome. Clicks on the block and on its claim button go to the
 * dialog's own handlers.
 */
namespace Grubkin.Game;

public sealed partial class HeroListDialog
{
    [Template(nameof(HeroListDialog))]
    static HeroListDialog build() =>
        Kit.dialog<HeroListDialog>(
            "S_HERO_LIST_DLG_TITLE",
            840,
            1020,
            dlg => [Kit.scrollList(out dlg.displayPanel, dlg.layOutBlock().keep(out dlg.templateBlock))],
            Icon.token
        );

    /// <summary>
    /// The names given here are the paths by which buildBlock, showRemainTime and showOutcome find
    /// the nodes, so a renamed node must be renamed there too. The finished panel starts hidden;
    /// showOutcome reveals it for a challenge that has ended, while showRemainTime hides the clock
    /// beside it.
    /// </summary>
    Node layOutBlock() =>
        Kit.column(
                Kit.row(
                        HeroCard.stage(144).add(Kit.tag().named("Level").at(Theme.SMALL_GAP, Theme.SMALL_GAP)),
                        HeroCard
                            .info(
                                Kit.row(
                                        Kit.caption().named("Field"),
                                        Kit.label("", Theme.FONT_SMALL).named("Value").flex()
                                    )
                                    .named("Creator"),
                                Kit.caption().named("Fighter Number")
                            )
                            .flex(),
                        HeroCard.attributes()
                    )
                    .named("Data Panel"),
                Kit.row(
                        Kit.icon(Icon.heart, Theme.SMALL_ICON),
                        Kit.labelledBar(Hue.Red, out _).named("HP Bar").clickThrough().flex(),
                        Kit.price(Icon.clock, out _).named("Remain Time Panel").width(Theme.BUTTON_WIDTH).centred(),
                        Kit.row(
                                Kit.button("S_CHALLENGE_CLAIM", doClaimReward).named("Claim Button"),
                                Kit.label().named("Done Text").bold().centred().width(Theme.BUTTON_WIDTH)
                            )
                            .named("Finished Panel")
                            .hidden()
                    )
                    .named("Bottom Panel")
            )
            .padded(Theme.GAP)
            .on(Surface.Card)
            .onClick(doClickBlock);
}
