/*
 * Builds the result dialog's tree and hands its parts to the fields that the dialog's logic fills
 * in. Both template blocks are patterns that addPanel copies into displayPanel, one copy for each
 * line of the result. The child names Picture, Icon, Name and Text are looked up there by string,
 * so a change here needs one there.
 */
namespace Grubkin.Game;

public sealed partial class AdventureResultDialog
{
    const float PORTRAIT_SIZE = 100;

    [Template(nameof(AdventureResultDialog))]
    static AdventureResultDialog build() =>
        Kit.dialog<AdventureResultDialog>(
            "",
            Theme.DIALOG_WIDTH,
            770,
            dlg =>
                [
                    Kit.row(
                            Kit.label().keep(out dlg.lblCollectField),
                            Kit.label().tinted(Theme.price).keep(out dlg.lblCollectValue)
                        )
                        .centred(),
                    Kit.row(Kit.box("Picture").size(PORTRAIT_SIZE, 84), Kit.paragraph().named("Text").flex())
                        .padded(Theme.GAP)
                        .on(Surface.Card)
                        .hidden()
                        .keep(out dlg.monsterTemplateBlock),
                    Kit.scrollList(
                        out dlg.displayPanel,
                        Kit.row(
                                Kit.picture("Icon", 64),
                                Kit.label().named("Name").flex(),
                                Kit.label("", Theme.FONT_LARGE).named("Text").bold().tinted(Theme.price)
                            )
                            .padded(Theme.PADDING, Theme.SMALL_GAP)
                            .on(Surface.Card)
                            .keep(out dlg.templateBlock)
                    ),
                ]
        );
}
