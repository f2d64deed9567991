/*
 * Keeps the title's account controls in step with the stored login and runs the two requests that
 * start here, logging out and mailing a forgotten login. Replies arrive through callbacks,
 * possibly after the scene is destroyed, so these check bDestroyed before touching its controls or
 * showing an alert. The mail request is bracketed by beginWaiting and endWaiting, which share
 * bAwaitingReply with the dialog code.
 */
namespace Grubkin.Game;

// Who is logged in, logging out, and the mail for a forgotten login.
public partial class MainScene
{
    /// <summary>Keeps the background mask up after the dialog that sent a request has gone.</summary>
    bool bAwaitingReply;

    public static void doFacebook() => openPage(Const.FB_PAGE_URL);

    public static void doTwitter() => openPage(Const.TWITTER_PAGE_URL);

    public void doLogin() => showLoginDialog();

    public void updateUserPanel()
    {
        string? userId = UserPref.getUserId();
        // An empty id counts as logged out, just like a missing one.
        bool bLoggedIn = !string.IsNullOrEmpty(userId);
        MyUtils.changeText(greeting, MyUtils.getString("S_GREETING", userId ?? ""));
        greeting.setActive(bLoggedIn);
        btnLogout.setActive(bLoggedIn);
        btnLogin.setActive(!bLoggedIn);
    }

    public void doLogout()
    {
        if (GameManager.checkLoggedIn(this))
            ConnManager.logoutUser(UserPref.getUserId(), UserPref.getToken(), UserPref.getDeviceId(), didLogOut);
    }

    public void showInputEmailDialog() =>
        askForText(ref inputEmailDlg, "S_ACCOUNT_EMAIL", "S_PLAYER_EMAIL", didInputEmail);

    public void didInputEmail(MyInputDialog dlg)
    {
        dlg.hide();
        string email = dlg.getInputtedText()?.Trim() ?? "";
        if (!StringUtils.isValidEmail(email))
        {
            // No request follows, so the mask must not stay up behind the alert.
            hideMask();
            alert("S_ALERT_EMAIL_FORMAT_INVALID");
            return;
        }

        beginWaiting();
        ConnManager.sendForgetLoginEmail(
            email,
            (bSent, _, _) =>
            {
                if (endWaiting())
                    alert(bSent ? "S_ALERT_SEND_ACC_EMAIL_OKAY" : "S_ALERT_SEND_ACC_EMAIL_FAILED");
            }
        );
    }

    static void openPage(string address)
    {
        SoundManager.playClickButton();
        MyUtils.openURL(address);
    }

    void didLogOut(bool bSuccess, int code, JsonNode? data)
    {
        // An account the server no longer knows counts as logged out; otherwise the player could
        // never get rid of its stored login.
        if (!bSuccess && code != ConnManager.RESP_CODE_USER_NOT_EXISTED)
        {
            // Goes through instance because this scene may be gone when the reply comes.
            instance.alive()?.alertError(MyUtils.getString("S_ALERT_LOGOUT_FAILED", code));
            return;
        }

        // The stored login is cleared even if the title has been left; only the panel needs a
        // living scene.
        UserPref.setUserId(null);
        UserPref.setToken(null);
        UserPref.setEmail(null);
        TempData.instance.forgetAccount();
        if (!bDestroyed)
            updateUserPanel();
    }

    void beginWaiting()
    {
        // Set while the input dialog may still be closing: dialogDidHide reads it and puts the
        // mask back.
        bAwaitingReply = true;
        showLoadingAnim();
        showMask();
    }

    /// <summary>False when the title has been left meanwhile.</summary>
    bool endWaiting()
    {
        // Cleared before the mask goes, so that a dialog hiding later does not bring it back.
        bAwaitingReply = false;
        hideLoadingAnim();
        hideMask();
        return !bDestroyed;
    }
}
