/*
 * Gathers the ways to save, load and clear the game. Server work and the list of local saves are
 * passed on to GameManager and MainScene, while saving here and clearing are done in this class.
 * The static methods need no open dialog, which lets RegisterDialog start a server save after a
 * new account is made.
 */
namespace Grubkin.Game;

/// <summary>Saves and loads the game, here or on the server, or wipes it.</summary>
public sealed class DataMenuDialog : MyDialog
{
    const float SAVED_NOTICE_DELAY = 0.2f;

    public Node btnSaveNow = null!;
    public Node btnLoad = null!;
    public Node btnSaveToServer = null!;
    public Node btnLoadFromServer = null!;
    public Node btnClearData = null!;

    public static void doLoadFromLocal() => MainScene.instance.alive()?.showRecordDialog(null);

    public static void doSaveToServer() => GameManager.Instance.saveToServer();

    public static void doLoadFromServer() => GameManager.Instance.loadFromServer();

    public void doSaveNow()
    {
        // The checks go from no game at all, to a game not yet begun, to the save itself, so each
        // case gets its own message and nothing is written in the first two.
        if (!GameData.exists)
        {
            scene.alertError("S_ALERT_NO_GAME_LOADED");
        }
        else if (!GameData.bStarted)
        {
            scene.alertError("S_ALERT_NO_RECORD_YET");
        }
        else if (SaveNotice.after(GameData.save(), bToldAlready: true))
        {
            scene.showSavingMask(bAutoHide: true);
            // The saving mask stays up for this moment before announceSaved takes it down and
            // reports success.
            scene.after(SAVED_NOTICE_DELAY, announceSaved);
        }
        else
        {
            scene.alertError("S_ALERT_SAVE_DATA_FAILED");
        }
    }

    public void doClearData() => confirm("S_CONFIRM_RESET_GAME", confirmedClearData);

    /// <summary>
    /// Runs once the player has confirmed. The saves on the device go first, then the game and the
    /// run's state in memory.
    /// </summary>
    public void confirmedClearData()
    {
        GameData.clearSavedData();
        GameData.reset();
        TempData.reset();
        UserPref.setTriggerTutorial(0);
        if (isVisible())
            hide();
        SoundManager.play("reset");
        // Comes after the resets because it reads their result: the play button's caption depends
        // on GameData.exists and bStarted.
        MainScene.instance.alive()?.updateDisplay();
    }

    void announceSaved()
    {
        // The mask is taken down before the alert goes up, so the two are not on screen together.
        scene.hideMask();
        alert("S_ALERT_SAVE_DATA_SUCCESS");
        SoundManager.play("okay");
    }

    [Template("DataMenuDialog")]
    static DataMenuDialog build() =>
        Kit.dialog<DataMenuDialog>(
            "S_MAIN_MENU_DATA",
            dlg =>
                [
                    Kit.panel(
                        Surface.Well,
                        Kit.caption("S_DATA_ON_DEVICE"),
                        Kit.button("S_MAIN_MENU_DATA_SAVE_NOW", dlg.doSaveNow).keep(out dlg.btnSaveNow),
                        Kit.button("S_MAIN_MENU_DATA_LOAD", doLoadFromLocal, Hue.Blue).keep(out dlg.btnLoad)
                    ),
                    Kit.panel(
                        Surface.Well,
                        Kit.caption("S_DATA_ON_SERVER"),
                        Kit.button("S_MAIN_MENU_DATA_SAVE_TO_SERVER", doSaveToServer, Hue.Blue)
                            .keep(out dlg.btnSaveToServer),
                        Kit.button("S_MAIN_MENU_DATA_LOAD_FROM_SERVER", doLoadFromServer, Hue.Blue)
                            .keep(out dlg.btnLoadFromServer)
                    ),
                    Kit.button("S_MAIN_MENU_CLEAR_DATA", dlg.doClearData, Hue.Red).keep(out dlg.btnClearData),
                ],
            Icon.book
        );
}
