/*
 * Opens the title's dialogs and keeps nested ones in order. The fields cache each dialog, so later
 * calls reuse it. ownerOf defines which dialog lies under which, and the three overrides follow
 * it: an owner is dimmed when its page shows, cleared when the page is gone, and takes its open
 * pages along when it hides.
 */
namespace Grubkin.Game;

// The title's dialogs, each made on first use.
public partial class MainScene
{
    const MyDialog.AnimationMode SLIDE = MyDialog.AnimationMode.Slide;

    public SettingDialog? settingDlg;
    public ResolutionDialog? resolutionDlg;
    public AdventureSettingsDialog? advSettingDlg;
    public BGMDialog? bgmDlg;
    public LanguageDialog? languageDlg;
    public DataMenuDialog? dataDlg;
    public RecordDialog? recordDlg;
    public RegisterDialog? registerDlg;
    public LoginDialog? loginDlg;
    public CannotLoginDialog? cannotLoginDlg;
    public MyInputDialog? redeemCodeDlg;
    public MyInputDialog? inputEmailDlg;
    public MyDialog? creditDlg;

    public void doSettings() => dialog(ref settingDlg).show(SLIDE);

    public void showResolutionDialog() => dialog(ref resolutionDlg).show(SLIDE);

    public void showAdventureSettingsDialog() => dialog(ref advSettingDlg).show();

    public void showBGMDialog() => dialog(ref bgmDlg).show();

    public void showLanguageDialog() => dialog(ref languageDlg).show(SLIDE);

    public void doShowDataDialog() => dialog(ref dataDlg).show(SLIDE);

    public void hideDataDialog() => dataDlg.alive()?.hide();

    /// <param name="list">The server's backups, or none for the saves on this device.</param>
    public void showRecordDialog(List<GameRecord>? list)
    {
        // Only null selects the local saves; an empty list still goes to the server view. Both
        // views share one dialog.
        if (list == null)
            dialog(ref recordDlg).show();
        else
            dialog(ref recordDlg).show(list);
    }

    public void showLoginDialog() => dialog(ref loginDlg).show(SLIDE);

    public void showRegisterDialog() => dialog(ref registerDlg).show(SLIDE);

    public void showCannotLoginDialog() => dialog(ref cannotLoginDlg).show(SLIDE);

    public override void dialogWillShow(MyDialog dlg)
    {
        base.dialogWillShow(dlg);
        ownerOf(dlg)?.mask.alive()?.setActive(true);
    }

    public override void dialogWillHide(MyDialog dlg)
    {
        base.dialogWillHide(dlg);
        // A dialog without an owner yields null here and so never matches dlg.
        foreach (var page in getCurrVisibleDialogs().Where(other => ownerOf(other) == dlg))
        {
            // A page may be halfway through opening or closing. Finishing that first lets the
            // check below see its final state, so one that was already closing is not hidden
            // twice.
            page.completeAnimation();
            if (page.isVisible())
                page.hide(bPlaySoundEffect: dlg == settingDlg);
        }
    }

    public override void dialogDidHide(MyDialog dlg)
    {
        base.dialogDidHide(dlg);
        ownerOf(dlg)?.mask.alive()?.setActive(false);
        // The dialog that sent a request has just closed, but the reply is still due, so input
        // stays masked until endWaiting.
        if (bAwaitingReply)
            showMask();
    }

    /// <summary>The dialog that this one opens over, dims, and closes with.</summary>
    MyDialog? ownerOf(MyDialog dlg) =>
        dlg switch
        {
            LanguageDialog or AdventureSettingsDialog or BGMDialog or ResolutionDialog => settingDlg.alive(),
            RecordDialog => dataDlg.alive(),
            CannotLoginDialog => loginDlg.alive(),
            _ => null,
        };

    void askForText(ref MyInputDialog? dlg, string title, string placeholder, MyInputDialog.DidOkayDelagte onOkay)
    {
        // Title and placeholder take effect only when the dialog is built; the name and callback
        // below are set on every call.
        dlg = dlg.alive() ?? addDialog(MyInputDialog.build(title, placeholder));
        (dlg.node.name, dlg.didOkayCB) = (title, onOkay);
        // The dialog is reused, so the text of the last visit would still be in it.
        dlg.clearInputtedText();
        dlg.show(SLIDE);
    }
}
