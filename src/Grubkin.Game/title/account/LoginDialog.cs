/*
 * Checks the typed id and password, sends the id with a token made from both, and stores the login
 * once the server accepts it. A device with no connected account is asked to confirm first;
 * otherwise didLogIn goes straight to the inherited connect, which saves the login and closes the
 * dialog. While a request is out the inherited bWaiting is set, so Return does not submit a second
 * time.
 */
namespace Grubkin.Game;

/// <summary>Logs in to an account on the server.</summary>
public sealed class LoginDialog : AccountDialog
{
    public Node btnRegister = null!;
    public Node lblConnected = null!;

    /// <summary>
    /// Reads what connect stored on this device, which forgetLogin leaves in place.
    /// </summary>
    static bool bDeviceConnected => !string.IsNullOrEmpty(UserPref.getConnectedAccount());

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        // Exactly one of the two shows: the button to register, or the note that this device
        // already has an account.
        btnRegister.setActive(!bDeviceConnected);
        lblConnected.setActive(bDeviceConnected);
        return true;
    }

    public bool checkUserId() => require(bUserIdValid, "S_ID_FORMAT_INVALID");

    public bool checkPassword() => require(bPasswordValid, "S_PASSWORD_FORMAT_INVALID");

    public void doLogin()
    {
        // The old login goes before the checks, so a mistyped or refused attempt leaves the player
        // logged out.
        forgetLogin();
        // Stops at the first bad field, so a wrong id draws one complaint and the password is not
        // judged yet.
        if (!checkUserId() || !checkPassword())
        {
            SoundManager.playError();
            return;
        }

        // Read once before sending, so that what is stored later is what the server accepted,
        // whatever the fields hold by then.
        var (userId, token) = (typedUserId, typedToken);
        ConnManager.loginUser(
            userId,
            token,
            UserPref.getDeviceId(),
            GameManager.getPlatform(),
            whileWaiting(
                (bSuccess, code, data) =>
                {
                    if (bSuccess)
                        didLogIn(userId, token, (data as JsonObject)?["email"]?.ToString());
                    else
                        scene.alertError(describeFailure(code));
                }
            )
        );
    }

    public void doRegister()
    {
        if (hide())
            MainScene.instance.alive()?.showRegisterDialog();
    }

    public void doCannotLogin()
    {
        SoundManager.playClickButton();
        if (hide())
            MainScene.instance.alive()?.showCannotLoginDialog();
    }

    public void confirmedConnected(string userId, string token, string? email) =>
        connect(userId, token, email, "S_ALERT_LOGIN_SUCCESS");

    protected override void submit() => doLogin();

    static string describeFailure(int code) =>
        code switch
        {
            ConnManager.RESP_CODE_INVALID_DEVICE_ID => "S_ALERT_LOGIN_FAILED_302",
            ConnManager.RESP_CODE_DIFFERENT_PLATFORM => "S_ALERT_LOGIN_FAILED_305",
            _ => MyUtils.getString("S_ALERT_LOGIN_FAILED", code),
        };

    /// <summary>
    /// Refusing the question stores nothing, and the player stays logged out because doLogin has
    /// already dropped the old login.
    /// </summary>
    void didLogIn(string userId, string token, string? email)
    {
        if (bDeviceConnected)
            confirmedConnected(userId, token, email);
        else
            confirm("S_CONFIRM_CONNECT_WITH_ACCOUNT", () => confirmedConnected(userId, token, email));
    }

    [Template("LoginDialog")]
    static LoginDialog build() =>
        Kit.dialog<LoginDialog>(
            "S_LOGIN_DLG_TITLE",
            dlg =>
                [
                    entry("S_PLAYER_ID", "", out dlg.idInputer),
                    entry("S_PLAYER_PWD", "", out dlg.pwdInputer, bMasked: true),
                    Kit.button("S_LOGIN", dlg.doLogin),
                    Kit.divider(),
                    Kit.paragraph("S_DEVICE_HAS_REGISTER_ACCOUNT", Theme.FONT_SMALL)
                        .tinted(Theme.soft)
                        .centred()
                        .hidden()
                        .keep(out dlg.lblConnected),
                    Kit.button("S_REGISTER_NEW_USER", dlg.doRegister, Hue.Blue).keep(out dlg.btnRegister),
                    Kit.button("S_CANONOT_LOGIN", dlg.doCannotLogin, Hue.Slate),
                ],
            Icon.padlock
        );
}
