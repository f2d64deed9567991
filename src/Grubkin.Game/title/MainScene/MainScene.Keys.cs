/*
 * Turns key releases on the title into tip changes, logged balance tables and a few resets.
 * detectKeyCode runs the base handling first, then walks one else-if chain, so a call carries out
 * at most one of the chain's actions. An open redeem dialog has first claim on Return, and a
 * report key is looked up in reportKeys before logReport prepares the game and logs the table.
 */
namespace Grubkin.Game;

// The keyboard: tips for the player, and balance reports for whoever tunes the tables.
public partial class MainScene
{
    static readonly (Key key, Func<IEnumerable<string>> report)[] reportKeys =
    [
        (Key.F6, BalanceReport.weapons),
        (Key.F7, BalanceReport.armors),
        (Key.F8, BalanceReport.experience),
        (Key.F9, BalanceReport.adventureCosts),
        (Key.F10, BalanceReport.lands),
        (Key.F11, BalanceReport.landForces),
    ];

    public override void detectKeyCode()
    {
        base.detectKeyCode();
        if (Input.wasReleased(Key.Return) && isShowing(redeemCodeDlg))
            redeemCodeDlg!.doOkay();
        else if (Input.wasReleased(Key.Left))
            showTipAlert(bNext: false);
        else if (Input.wasReleased(Key.Right))
            showTipAlert(bNext: true);
        else if (findRequestedReport() is { } report)
            logReport(report);
        else if (Input.wasReleased(Key.F12))
            liftBackupLimits();
        else if (Input.wasReleased(Key.U) && bResetKeyArmed)
            testing3();
    }

    public override void testing3()
    {
        if (!GameData.exists)
            return;

        game.setDifficultyLevel(0);
        updateDiffiuclty();
    }

    public static void resetPlayerSkillFree()
    {
        game.clearSkillData();
        // One point for each level past the first, so level 10 gives 9 to spend again.
        game.skillPoints = game.getPlayerLevel() - 1;
        SoundManager.play("reset");
    }

    /// <summary>A quick typist presses Return before letting go of the last letter, which must not count.</summary>
    bool bResetKeyArmed =>
        !isShowing(loginDlg) && !isShowing(registerDlg) && !isShowing(redeemCodeDlg) && !isShowing(inputEmailDlg);

    static Func<IEnumerable<string>>? findRequestedReport()
    {
        foreach (var (key, report) in reportKeys)
        {
            if (Input.wasReleased(key))
                return report;
        }
        return null;
    }

    static void logReport(Func<IEnumerable<string>> report)
    {
        // Initialised before the test, since the report is drawn from the game as it stands
        // afterwards; without a game the delegate is not called.
        GameManager.Instance.init(bForce: true);
        if (GameData.exists)
            BalanceReport.log(report());
    }

    static void liftBackupLimits()
    {
        GameManager.Instance.init(bForce: true);
        UserPref.resetLastSaveDataTime();
        UserPref.resetLastLoadDataTime();
        SoundManager.play("reset");
    }
}
