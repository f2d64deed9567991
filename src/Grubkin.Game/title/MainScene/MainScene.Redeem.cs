/*
 * Takes a code from the player, has the server judge it and pays out gold or gems.
 * didInputRedeemCode tidies the text and deals with blanks, the preference reset and codes known
 * to be used on the spot; other codes go to ConnManager, whose answer comes back to didRedeem.
 * That checks the reply, status and type in turn, marks the code as used and only then calls
 * grant, which pays and saves. Messages about the reply go to whichever scene is current when it
 * arrives.
 */
namespace Grubkin.Game;

// Codes that the server exchanges for gold or gems.
public partial class MainScene
{
    const int SECRET_TAPS = 7;
    const float REDEEM_FAILURE_DELAY = 0.3f;
    const int REDEEM_FIREWORKS = 4;

    public enum RedeemCodeStatus
    {
        Available = 0,
        Received = 1,
        Forever = 99,
    }

    public enum RedeemCodeType
    {
        Unknown = 0,
        GainGems = 2,
        GainMoney = 4,
    }

    public int triggerSecretCount;

    public void doShowRedeemCodeDlg() =>
        askForText(ref redeemCodeDlg, "S_REDEEM_CODE_DLG_TITLE", "S_CODE", didInputRedeemCode);

    public void doClickMakerNotice()
    {
        // Counts 1 to 6 and wraps to 0 on the seventh click, which opens the dialog and starts the
        // count afresh.
        triggerSecretCount = (triggerSecretCount + 1) % SECRET_TAPS;
        if (triggerSecretCount == 0)
            doShowRedeemCodeDlg();
    }

    public void didInputRedeemCode(MyInputDialog dlg)
    {
        dlg.hide();
        // Trimming and lower case make " AbC " and "abc" one code, for the used list as for the
        // server. The preference code matches only if its constant is lower case too.
        string code = dlg.getInputtedText()?.Trim().ToLowerInvariant() ?? "";
        if (code == "")
            return;

        if (code == Const.REDEEM_CODE_RESET_PREF)
        {
            hideMask();
            confirm("S_CONFIRM_RESET_PREFERENCE", resetPreferences);
        }
        else if (GameData.exists && game.isRedeemCodeUsed(code))
        {
            alertError("S_ALERT_REDEEM_CODE_USED");
        }
        else
        {
            beginWaiting();
            ConnManager.sendRedeemCode(code, (bSuccess, _, data) => didRedeem(code, bSuccess ? data : null));
        }
    }

    void resetPreferences()
    {
        UserPref.reset();
        SoundManager.play("reset");
        updateUserPanel();
    }

    void didRedeem(string code, JsonNode? reply)
    {
        endWaiting();
        // The server has spent the code, so its reward is due wherever the player is by now.
        var scene = GameManager.Instance.getCurrScene();
        // Received is dealt with early below, so Available and Forever can go on to be paid, while
        // an undefined status such as 5 or a type such as 3 is refused. A code that can't be
        // marked as used pays nothing.
        var (status, type, amount) = (RedeemCodeStatus.Available, RedeemCodeType.Unknown, 0);
        bool bRead = MyJsonObject.tryRead(
            reply,
            json =>
            {
                json.read("status", out status);
                json.read("type", out type);
                json.read("amount", out amount);
            }
        );

        if (!bRead)
            scene?.after(REDEEM_FAILURE_DELAY, () => scene.alertError("S_ALERT_REDEEM_CODE_FAILED"));
        else if (status == RedeemCodeStatus.Received)
            scene?.alertError("S_ALERT_REDEEM_CODE_USED");
        else if (!Enum.IsDefined(status) || type is not (RedeemCodeType.GainGems or RedeemCodeType.GainMoney))
            scene?.alertError("S_ALERT_REDEEM_CODE_FAILED");
        else if (!GameData.exists || !game.setRedeemCodeAsUsed(code))
            scene?.alertError("S_ALERT_INTERNAL_ERROR");
        else
            grant(type, amount, scene);
    }

    void grant(RedeemCodeType type, int amount, MyScene? scene)
    {
        bool bGems = type == RedeemCodeType.GainGems;
        if (bGems)
            game.increaseGem(amount);
        else
            game.increaseMoney(amount);
        SaveNotice.saveGame();

        string reward = bGems
            ? MyUtils.getString("S_GEMS", amount)
            : MyUtils.getString("S_GOLD_COINS", MyUtils.amount(amount));
        scene.alive()?.showSavingMask(bAutoHide: true);
        scene.alive()?.alert(MyUtils.getString("S_ALERT_REDEEM_CODE_SUCCESSFULLY", $"\n- {reward}"));
        SoundManager.play("gain_epic_item");
        // The player may have left the title while waiting. The reward above still counts, but the
        // fireworks and the play button belong to this scene.
        if (bDestroyed)
            return;

        playFireworks(REDEEM_FIREWORKS);
        updatePlayButton();
    }
}
