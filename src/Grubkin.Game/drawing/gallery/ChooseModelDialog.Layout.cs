/*
 * Builds the dialog that lists downloaded pictures: a scrolling grid with a label for when it is
 * empty, and a row with the hint and the trashcan. The block made here is a template that
 * `addBlock` copies for its entries.
 */
namespace Grubkin.Game;

public sealed partial class ChooseModelDialog
{
    const int COLUMNS = 3;
    const float PICTURE_SIZE = 192;

    public Node btnTrashcan = null!;

    Node lblEmpty = null!;

    [Template("ChooseModelDialog")]
    static ChooseModelDialog build() =>
        Kit.dialog<ChooseModelDialog>(
            "S_CHOOSE_MODEL_DLG_TITLE",
            696,
            820,
            dlg =>
                [
                    Kit.scrollGrid(out dlg.displayPanel, COLUMNS, dlg.choiceBlock().keep(out dlg.templateBlock))
                        .add(Kit.label("S_NO_DATA", 32).pin(TextAnchor.MiddleCenter).centred().keep(out dlg.lblEmpty)),
                    Kit.row(
                        Kit.caption("S_CHOOSE_MODEL_HINT").flex(),
                        Kit.iconButton(Icon.trash, dlg.doSwitchRemoveButton).named("Trashcan").keep(out dlg.btnTrashcan)
                    ),
                ]
        );

    /// <summary>
    /// The picture and the remove button must stay direct children of the block, because
    /// `pressedBlock` takes the parent of whatever was pressed. The `MyCustValue` carries the file
    /// name and style that the handlers read.
    /// </summary>
    Node choiceBlock() =>
        Kit.box(
                "Block",
                ModelPicture.build(PICTURE_SIZE).fill().onClick(doClickBlock),
                Kit.iconButton(Icon.close, doRemove, Hue.Red, Theme.ICON + Theme.SMALL_GAP)
                    .named("Remove Button")
                    .pin(TextAnchor.UpperRight)
                    .hidden()
            )
            .with(new MyCustValue());
}
