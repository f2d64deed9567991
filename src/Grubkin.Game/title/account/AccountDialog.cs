namespace Grubkin.Game;

/// <summary>What logging in and registering share: a user id, a password, and the account that comes of them.</summary>
public abstract class AccountDialog : MyDialog
{
    const float WELCOME_DELAY = 0.5f;

    public UiInputField idInputer = null!;
    public UiInputField pwdInputer = null!;

    protected bool bWaiting;

    protected string typedUserId => idInputer.text.ToLowerInvariant();

    /// <summary>Stands in for the password, which is never stored or sent.</summary>
    protected string typedToken => GameManager.generatePlayerToken(typedUserId, pwdInputer.text);

    protected bool bUserIdValid => hasFittingLength(idInputer.text) && StringUtils.isAlphaNumber(idInputer.text);

    protected bool bPasswordValid => hasFittingLength(pwdInputer.text);

    /// <summary>Neither on its way in or out, nor waiting for the server, nor under a prompt.</summary>
    protected bool bInCharge => !bAnimating && !bWaiting && GameManager.getLastVisibleDialog() == this;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        foreach (var field in node.getComponentsInChildren<UiInputField>())
            field.text = "";
        idInputer.focus();
        return true;
    }

    // A field passes the keyboard on by itself at Tab, and gives it up at Return, whose release then arrives here.
    public override void detectKeyCode()
    {
        if (!bInCharge)
            return;

        if (Input.wasReleased(Key.Tab))
            idInputer.focus();
        else if (Input.wasReleased(Key.Return))
            submit();
    }

    protected abstract void submit();

    protected static void forgetLogin()
    {
        UserPref.setUserId(null);
        UserPref.setToken(null);
        MainScene.instance.alive()?.updateUserPanel();
    }

    /// <summary>A caption over a text field.</summary>
    protected static Node entry(string label, string hint, out UiInputField field, bool bMasked = false)
    {
        const int CHARACTER_LIMIT = 100;
        Node input = Kit.input(hint, CHARACTER_LIMIT, bMasked).named(label).with(new UiClip()).keep(out field);
        return Kit.column(Kit.caption(label), input).gap(Theme.SMALL_GAP);
    }

    protected ConnManager.SendRequestCallback whileWaiting(ConnManager.SendRequestCallback onReply)
    {
        bWaiting = true;
        return scene.whileWaiting(((_, _, _) => bWaiting = false) + onReply);
    }

    /// <summary>Ties this device to the account, closes the dialog and tells the player.</summary>
    protected void connect(
        string userId,
        string token,
        string? email,
        string welcome,
        MyAlertDialog.OnHideDelegate? then = null
    )
    {
        UserPref.setConnectedAccount(userId);
        UserPref.setUserId(userId);
        UserPref.setToken(token);
        UserPref.setEmail(email);
        MainScene.instance.alive()?.updateUserPanel();
        if (isVisible())
            hide();

        string text = $"{MyUtils.getString(welcome)}\n\n{MyUtils.getString("S_DEVICE_CONNECTED")}";
        scene.after(WELCOME_DELAY, () => alert(text, then));
    }

    protected bool require(bool bValid, string complaint)
    {
        if (!bValid)
            alert(complaint);
        return bValid;
    }

    static bool hasFittingLength(string text) =>
        StringUtils.checkStringLength(text, Const.MIN_USERID_LENGTH, Const.MAX_USERID_LENGTH);
}
