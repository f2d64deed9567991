/*
 * Judges four fields, shows a tick or cross beside each, and registers the account when all of
 * them pass. Leaving the id, password or confirmation runs its check through onEndEdit; a
 * well-formed id is then also looked up on the server, whose answer can turn its tick into a
 * cross. The email waits for doRegister, which checks everything again before it sends. A
 * successful reply goes to the inherited connect, and closing its welcome leads on to the account
 * page.
 */
namespace Grubkin.Game;

/// <summary>Makes a new account on the server. Each field is judged as the player leaves it.</summary>
public sealed class RegisterDialog : AccountDialog
{
    /// <summary>
    /// The name onWake gives each field's icon and markOf finds it by; the two must agree.
    /// </summary>
    const string MARK = "Icon";

    public UiInputField cfmInputer = null!;
    public UiInputField emailInputer = null!;
    public string? lastInputUserId;

    UiInputField[] fields => [idInputer, pwdInputer, cfmInputer, emailInputer];

    /// <summary>A player on the way out needs no word about what is left half typed.</summary>
    bool bGivingUp => Input.isHeld(Key.Escape) || (btnClose != null && UiEvents.raycast(Input.pointer) == btnClose);

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        // The base class empties the fields but does not know of the marks, so old ticks and
        // crosses are cleared here.
        foreach (var field in fields)
            markOf(field).setActive(false);
        // Forgotten so that the same id is looked up afresh the next time the dialog opens.
        lastInputUserId = null;
        return true;
    }

    public bool checkUserId() => check(idInputer, bUserIdValid, "S_ID_FORMAT_INVALID");

    public bool checkPassword() => check(pwdInputer, bPasswordValid, "S_PASSWORD_FORMAT_INVALID");

    /// <summary>
    /// doRegister compares the two again, as the password may have changed since this field was
    /// left.
    /// </summary>
    public bool checkCfmPassword() =>
        check(cfmInputer, cfmInputer.text == pwdInputer.text, "S_PASSWORD_CONFIRM_FAILED");

    public bool checkEmail() =>
        check(emailInputer, StringUtils.isValidEmail(emailInputer.text), "S_ALERT_EMAIL_FORMAT_INVALID");

    public void onEndEdit(UiInputField field)
    {
        // Under an alert, during a request or while the dialog moves, losing the keyboard does not
        // count as leaving a field.
        if (!bInCharge || bGivingUp)
            return;

        if (field == idInputer && checkUserId())
            checkUserIdExistance();
        else if (field == pwdInputer)
            checkPassword();
        else if (field == cfmInputer)
            checkCfmPassword();
    }

    /// <summary>
    /// The last id asked about is remembered, so leaving the field again unchanged sends no second
    /// request.
    /// </summary>
    public void checkUserIdExistance()
    {
        string userId = idInputer.text;
        if (userId == lastInputUserId)
            return;

        lastInputUserId = userId;
        ConnManager.checkUserIdExist(
            userId,
            (bExists, code, _) =>
            {
                // By now the player may have typed another id, or registered this one.
                if (bDestroyed || !bInCharge || idInputer.text != userId)
                    return;

                // Either sign refuses the id: the server says it exists, or it answers with the
                // invalid-id code. check then redraws the mark.
                check(idInputer, !bExists && code != ConnManager.RESP_CODE_INVALID_UID, "S_ID_ALREADY_EXISTED");
            }
        );
    }

    public void doRegister()
    {
        forgetLogin();
        // Every field is checked, so that each gets its mark.
        if (!(checkUserId() & checkPassword() & checkCfmPassword() & checkEmail()))
        {
            SoundManager.playError();
            return;
        }

        var (userId, token, email) = (typedUserId, typedToken, emailInputer.text);
        ConnManager.registerUser(
            userId,
            token,
            email,
            UserPref.getDeviceId(),
            GameManager.getPlatform(),
            MyUtils.getNow(),
            whileWaiting(
                (bSuccess, code, _) =>
                {
                    // The alert about the account page is passed on to run when the welcome
                    // closes, so the two do not overlap.
                    if (bSuccess)
                        connect(userId, token, email, "S_ALERT_REGISTER_USER_SUCCESS", pointToAccountPage);
                    else
                        scene.alertError(describeFailure(code));
                }
            )
        );
    }

    protected override void submit() => doRegister();

    protected override void onWake()
    {
        base.onWake();
        foreach (var field in fields)
        {
            // Made once here, hidden; after that the marks are only shown and hidden.
            field.node.add(Kit.icon(Icon.tick).named(MARK).pin(TextAnchor.MiddleRight, Theme.GAP).hidden());
            field.onEndEdit += _ => onEndEdit(field);
        }
    }

    static Node markOf(UiInputField field) => field.node.find(MARK)!;

    static string describeFailure(int code) =>
        code switch
        {
            ConnManager.RESP_CODE_EMIAL_HAS_TAKEN => "S_EMAIL_ALREADY_EXISTED",
            ConnManager.RESP_CODE_RESGISTER_DENY => "S_ID_ALREADY_EXISTED",
            _ => MyUtils.getString("S_ALERT_REGISTER_USER_FAILED", code),
        };

    /// <summary>
    /// Also starts a save to the server, if a game has begun, so that the new account has something
    /// stored.
    /// </summary>
    static void openAccountPage()
    {
        SettingDialog.doUserInfo();
        if (GameData.bStarted)
            DataMenuDialog.doSaveToServer();
    }

    void pointToAccountPage() =>
        alert(MyUtils.getString("S_NOTIFY_USER_INFO_WEB_PAGE", ConnManager.getConnURL("/player/")), openAccountPage);

    /// <summary>An empty field is not valid, but draws no complaint.</summary>
    bool check(UiInputField field, bool bValid, string complaint)
    {
        // Returning false still blocks doRegister: with all four fields empty the player hears the
        // error sound but sees no alert.
        if (field.text == "")
        {
            markOf(field).setActive(false);
            return false;
        }

        Verdict.show(markOf(field), bValid);
        return require(bValid, complaint);
    }

    [Template("RegisterDialog")]
    static RegisterDialog build() =>
        Kit.dialog<RegisterDialog>(
            "S_MAIN_MENU_REGISTER",
            dlg =>
                [
                    entry("S_PLAYER_ID", "S_PLAYER_ID_HINT", out dlg.idInputer),
                    entry("S_PLAYER_PWD", "S_PLAYER_PWD_HINT", out dlg.pwdInputer, bMasked: true),
                    entry("S_PLAYER_CFM_PWD", "", out dlg.cfmInputer, bMasked: true),
                    entry("S_PLAYER_EMAIL", "S_PLAYER_EMAIL_HINT", out dlg.emailInputer),
                    Kit.footer(Kit.button("S_REGISTER", dlg.doRegister)),
                ],
            Icon.edit
        );
}
