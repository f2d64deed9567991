/*
 * Offers a contact form or the recovery by email, each opened only after this dialog has agreed to
 * close.
 */
namespace Grubkin.Game;

/// <summary>The two ways out for a player who can't log in.</summary>
public sealed class CannotLoginDialog : MyDialog
{
    public void doConnectedError()
    {
        SoundManager.playClickButton();
        // A hide() that returns false ends the click here, so the next step does not open over a
        // dialog that stays up.
        if (hide())
            SettingDialog.doContact(SettingDialog.CONTACT_CANNOT_LOGIN);
    }

    public void doForget()
    {
        SoundManager.playClickButton();
        if (hide())
            MainScene.instance.alive()?.showInputEmailDialog();
    }

    [Template("CannotLoginDialog")]
    static CannotLoginDialog build() =>
        Kit.dialog<CannotLoginDialog>(
            "S_CANNOT_LOGIN_DLG_TITLE",
            dlg =>
                [
                    Kit.button("S_FORGET_ACCOUNT_OR_PASSWORD", dlg.doForget, Hue.Blue),
                    Kit.button("S_CONNECTED_WITH_OTHER_DEVICE_ERROR", dlg.doConnectedError, Hue.Blue),
                ],
            Icon.question
        );
}
