/*
 * Offers one card for each rule in OFFERED and reports the chosen rule to the arena scene. show
 * rebuilds the cards through initBlocks, which writes each rule's number into a hidden label on
 * its card. A click takes the pressed block's value and casts it back to the enum, so that number
 * must remain a valid Rule.
 */
namespace Grubkin.Game;

/// <summary>The rules under which a party may be registered.</summary>
public sealed class ArenaRuleDialog : MyDialog
{
    /// <summary>
    /// A rule added here gets its own card, with its name and description taken from
    /// ArenaChallenge.
    /// </summary>
    static readonly ArenaChallenge.Rule[] OFFERED = [ArenaChallenge.Rule.Ranking];

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        initBlocks();
        return true;
    }

    public override void doClickBlock()
    {
        base.doClickBlock();
        // Nothing happens when the pressed block yields no value or the arena scene is no longer
        // alive.
        if (getPressedBlockValue() is { } rule)
            ArenaScene.instance.alive()?.didSelectRule((ArenaChallenge.Rule)rule);
    }

    void initBlocks()
    {
        // The cards of the last opening are removed first, or each further show would add the same
        // rules again.
        displayPanel.destroyChildren();
        foreach (var (i, rule) in OFFERED.Index())
        {
            Node block = templateBlock.copyInto(displayPanel).named($"Rule {i + 1}");
            MyUtils.changeChildText(block, $"{(int)rule}", "Value");
            MyUtils.changeChildText(block, ArenaChallenge.getRuleName(rule), "Words/Title");
            MyUtils.changeChildText(block, ArenaChallenge.getRuleDescription(rule), "Words/Desc");
        }
        rewindList();
    }

    [Template(nameof(ArenaRuleDialog))]
    static ArenaRuleDialog build()
    {
        var dialog = Kit.dialog<ArenaRuleDialog>(
            "S_ARENA_RULE_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            450,
            dlg =>
                [
                    Kit.scrollList(
                        out dlg.displayPanel,
                        Kit.card(
                                Kit.icon("icon_prize_cup_1", 2 * Theme.ICON),
                                Kit.column(
                                        Kit.heading().named("Title"),
                                        Kit.paragraph("", Theme.FONT_SMALL).named("Desc")
                                    )
                                    .named("Words")
                                    .flex(),
                                Kit.icon(Icon.arrowRight, Theme.SMALL_ICON).tinted(Theme.price),
                                Kit.label().named("Value").hidden()
                            )
                            .padded(Theme.GAP, Theme.GAP + Theme.SMALL_GAP)
                            .onClick(dlg.doClickBlock)
                            .keep(out dlg.templateBlock)
                    ),
                ]
        );
        // Over the stands, clear of the board below whose ranking it speaks of.
        dialog.verticalAlignment = Const.VerticalAlignment.Top;
        return dialog;
    }
}
