/*
 * Shows, turns and switches off the tips, with one TipDialog that is made at the first tip and
 * used again while it lives. The page number is kept in TempData, so it carries over between
 * visits, while the on/off choice is in UserPref. Code that changes that choice must call
 * updateTipButton, which greys the button's picture to match.
 */
namespace Grubkin.Game;

// The tips that greet a returning player.
public partial class MainScene
{
    public TipDialog? tipDlg;

    public void doSwitchTip()
    {
        SoundManager.playClickButton();
        UserPref.setTipOn(!UserPref.isTipOn());
        updateTipButton();
        if (UserPref.isTipOn())
            doShowNextTip();
    }

    public void doDisableTip()
    {
        UserPref.setTipOn(false);
        tipDlg.alive()?.hide();
        updateTipButton();
    }

    public void doShowNextTip() => showTipAlert(bNext: true);

    public void updateTipButton()
    {
        if (UserPref.isTipOn())
            MyUtils.resetMaterial(btnSwitchTip.find("Image"));
        else
            MyUtils.grayscale(btnSwitchTip.find("Image"));
    }

    public void showTipAlert(bool bNext)
    {
        if (!GameData.bStarted)
        {
            MyUtils.logWarning("cannot find tip dialog object or not start game yet.");
            return;
        }

        // The mask is made first, so that the tip ends up above it.
        showAlertMask();
        if (tipDlg == null)
            (tipDlg = createOnCanvas<TipDialog>(nameof(TipDialog))!).scene = this;
        tipDlg.node.setAsLastSibling();
        tipDlg.completeAnimation();

        var run = TempData.instance;
        // Pages run from 1 to MAX_TIPS and wrap. If MAX_TIPS were 5, next would take 5 to 5 % 5 +
        // 1 = 1, and back would take 1 to 5.
        run.tipIndex =
            bNext ? run.tipIndex % Const.MAX_TIPS + 1
            : run.tipIndex > 1 ? run.tipIndex - 1
            : Const.MAX_TIPS;
        tipDlg.show(
            GameManager.getTipString(run.tipIndex),
            TextAnchor.MiddleCenter,
            null,
            null,
            bPlaySoundEffect: true
        );
    }

    public override void onClickAlertMask()
    {
        base.onClickAlertMask();
        if (isShowing(tipDlg))
            tipDlg!.hide();
    }
}
