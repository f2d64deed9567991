/*
 * Puts a second button beside the alert's own and sends both presses through hide(), so that a
 * callback runs only when hide() returns true. This show() sets the captions and passes the rest
 * on; the callbacks are plain fields that the caller assigns.
 */
namespace Grubkin.Game;

/// <summary>A question with two answers. Each accepted show leads to at most one of the two callbacks.</summary>
public sealed class MyConfirmDialog : MyAlertDialog
{
    public delegate void OnOkayDelegate();
    public delegate void OnCancelDelegate();

    public Node btnCancel = null!;
    public OnOkayDelegate? onOkayCB;
    public OnCancelDelegate? onCancelCB;

    public bool show(
        string msg,
        TextAnchor alignment,
        string? buttonOkayText,
        string? buttonCancelText,
        Node? custPanel,
        bool bPlaySoundEffect
    )
    {
        // Both captions are written on every call, so one question's wording does not carry over
        // to the next. Null falls back to S_YES or S_NO, while an empty string is kept.
        MyUtils.changeChildText(btnOkay, buttonOkayText ?? MyUtils.getString("S_YES"), "Text");
        MyUtils.changeChildText(btnCancel, buttonCancelText ?? MyUtils.getString("S_NO"), "Text");
        return show(msg, alignment, null, custPanel, bPlaySoundEffect);
    }

    public override void doOkay()
    {
        if (hide())
            onOkayCB?.Invoke();
    }

    public void doCancel()
    {
        if (hide())
            onCancelCB?.Invoke();
    }

    [Template("ConfirmDialog")]
    static MyConfirmDialog build() =>
        frame<MyConfirmDialog>(dlg =>
            [
                Kit.button("", dlg.doOkay).named("Okay Button").width(240).keep(out dlg.btnOkay),
                Kit.button("", dlg.doCancel, Hue.Red).named("Cancel Button").width(240).keep(out dlg.btnCancel),
            ]
        );
}
