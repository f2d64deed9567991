/*
 * Adds buttons for the next tip and for no more tips to the plain alert; both hand the work to
 * MainScene, which picks the text.
 */
namespace Grubkin.Game;

/// <summary>The title's tip of the day: an alert that can turn its page.</summary>
public sealed class TipDialog : MyAlertDialog
{
    public Node btnNextTip = null!;
    public Node btnDisableTip = null!;

    /// <summary>
    /// The scene is looked up at each click, so a click with no living title does nothing.
    /// </summary>
    [Template("TipDialog")]
    static TipDialog build() =>
        frame<TipDialog>(dlg =>
            [
                Kit.button("S_DISABLE_TIP", () => MainScene.instance.alive()?.doDisableTip(), Hue.Slate)
                    .width(170)
                    .keep(out dlg.btnDisableTip),
                Kit.button("S_NEXT_TIP", () => MainScene.instance.alive()?.doShowNextTip(), Hue.Blue)
                    .width(170)
                    .keep(out dlg.btnNextTip),
                Kit.button("S_OK", dlg.doOkay).width(110).keep(out dlg.btnOkay),
            ]
        );
}
