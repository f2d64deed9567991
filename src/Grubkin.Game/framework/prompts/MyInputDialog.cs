namespace Grubkin.Game;

/// <summary>Asks for one line of text. The callback hides the dialog and checks what was typed.</summary>
public class MyInputDialog : MyDialog
{
    public delegate void DidOkayDelagte(MyInputDialog dlg);

    public Node btnOkay = null!;
    public UiInputField inputer = null!;
    public DidOkayDelagte? didOkayCB;

    public static MyInputDialog build(string title, string placeholder = "", int characterLimit = 64)
    {
        var built = Kit.dialog<MyInputDialog>(
            title,
            dlg =>
                [
                    Kit.input(placeholder, characterLimit).named("Input").keep(out dlg.inputer),
                    Kit.footer(Kit.button("S_OK", dlg.doOkay).named("Okay Button").keep(out dlg.btnOkay)),
                ]
        );
        built.inputer.onSubmit += _ => built.doOkay();
        return built;
    }

    public override bool show(Vector2 fullScale, AnimationMode mode, bool bPlaySoundEffect)
    {
        if (!base.show(fullScale, mode, bPlaySoundEffect))
            return false;

        inputer.alive()?.focus();
        return true;
    }

    public virtual void doOkay()
    {
        // While it slides away, a second press would send the same text again.
        if (isAbleToClickButton() && !bAnimating)
            didOkayCB?.Invoke(this);
    }

    public string? getInputtedText() => inputer.alive()?.text;

    public void clearInputtedText() => inputer.alive()?.text = "";

    public void setPlaceholderText(string text) => MyUtils.changeText(inputer.alive()?.placeholder, text);
}
