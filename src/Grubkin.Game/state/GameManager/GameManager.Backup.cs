/*
 * Runs both exchanges with the server as chains of callbacks. A backup passes the login, game and
 * waiting checks, saves the game, lists the existing records, asks the player, and only then
 * uploads through confirmedSave and didUpload. The caller's callback waits in saveToServerCB until
 * finishBackup runs it or a failed upload drops it. Fetching shares the login and waiting checks
 * and listRecords, but ends in the main scene's record dialog.
 */
namespace Grubkin.Game;

// The player's side of backing a game up to the server, and of fetching the backups to choose from.
public sealed partial class GameManager
{
    const float BACKUP_NOTICE_DELAY = 0.2f;
    const float LIST_FAILURE_DELAY = 0.3f;
    const float UPLOAD_SIGN_DURATION = 2;

    MyUtils.MyCallback? saveToServerCB;

    /// <summary>Tells the player, if nobody is logged in.</summary>
    public static bool checkLoggedIn(MyScene scene)
    {
        if (!string.IsNullOrEmpty(UserPref.getUserId()) && !string.IsNullOrEmpty(UserPref.getToken()))
            return true;

        scene.alertError("S_ALERT_CANNOT_ACCESS_UID");
        return false;
    }

    /// <param name="callback">Runs when the player has dismissed the news of success.</param>
    public void saveToServer(MyUtils.MyCallback? callback = null)
    {
        if (getCurrScene() is not { } scene || !checkLoggedIn(scene))
            return;

        // As with saving on the disk: with no game loaded there is no shop to open, only a save to load.
        if (!GameData.exists || !GameData.bStarted)
        {
            scene.alertError(GameData.exists ? "S_ALERT_NO_RECORD_YET" : "S_ALERT_NO_GAME_LOADED");
            return;
        }
        if (!checkWaitedSince(UserPref.getLastSaveDataTime(), scene))
            return;

        // The game is saved before the server is asked for anything, and so even when the player
        // then declines the upload.
        SaveNotice.saveGame();
        listRecords(
            scene,
            records =>
            {
                // Stored only once the list has arrived, so a failed listing never sets it.
                saveToServerCB = callback;
                // The first record stands for the newest backup; an empty list shows the S_NONE
                // text instead.
                string latest = records.FirstOrDefault()?.getLocalCreatedTime() ?? MyUtils.getString("S_NONE");
                scene.confirm(MyUtils.getString("S_CONFIRM_SAVE_TO_SERVER", latest), confirmedSave);
            },
            failure => scene.alert(failure)
        );
    }

    public void confirmedSave()
    {
        // Scene and login are checked again, because either may have changed while the question
        // was open.
        if (getCurrScene() is not { } scene || !checkLoggedIn(scene))
            return;

        ConnManager.saveRecord(
            UserPref.getUserId(),
            UserPref.getToken(),
            scene.whileWaiting((bSuccess, code, _) => didUpload(scene, bSuccess, code), UPLOAD_SIGN_DURATION)
        );
    }

    public void loadFromServer()
    {
        if (
            getCurrScene() is not { } scene
            || !checkLoggedIn(scene)
            || !checkWaitedSince(UserPref.getLastLoadDataTime(), scene)
        )
            return;

        listRecords(
            scene,
            records => MainScene.instance.alive()?.showRecordDialog(records),
            failure => scene.after(LIST_FAILURE_DELAY, () => scene.alert(failure))
        );
    }

    static bool checkWaitedSince(DateTime lastTime, MyScene scene)
    {
        // The wait must be exceeded, not just met: if the interval were 60 seconds, 60 elapsed
        // would leave 0 and be refused, while 61 would leave -1 and pass.
        int remain = Const.SAVE_LOAD_DATA_INTERVAL - MyUtils.getElapsedSeconds(lastTime);
        if (remain < 0)
            return true;

        scene.alertError(MyUtils.getString("S_ALERT_SAVE_LOAD_TOO_FREQUENT", MyUtils.getString("S_SECONDS", remain)));
        return false;
    }

    static void listRecords(MyScene scene, Action<List<GameRecord>> onList, Action<string> onFailure) =>
        ConnManager.loadRecordList(
            UserPref.getUserId(),
            UserPref.getToken(),
            scene.whileWaiting(
                (bSuccess, code, data) =>
                {
                    // A reply that succeeds but holds no array counts as a failure too.
                    if (bSuccess && data is JsonArray)
                        onList(MyJsonObject.JsonArray2List<GameRecord>(data, bOnlyValid: true));
                    else
                        onFailure(MyUtils.getString("S_ALERT_READ_RECORD_FAILED", code));
                }
            )
        );

    void didUpload(MyScene scene, bool bSuccess, int code)
    {
        if (!bSuccess)
        {
            scene.alertError(MyUtils.getString("S_ALERT_BACKUP_DATA_FAILED", code));
            saveToServerCB = null;
            return;
        }

        // The mask covers the scene during the short delay before the good news. The wait for the
        // next backup starts only here, so a failed upload can be retried at once.
        scene.showAlertMask();
        UserPref.updateLastSaveDataTime();
        scene.after(
            BACKUP_NOTICE_DELAY,
            () =>
            {
                scene.hideMask();
                scene.alert("S_ALERT_SAVE_DATA_SUCCESS", finishBackup);
                SoundManager.play("okay");
            }
        );
    }

    /// <summary>
    /// The field is emptied before the callback runs, so a callback that starts another backup does
    /// not have its own entry wiped afterwards.
    /// </summary>
    void finishBackup()
    {
        (var callback, saveToServerCB) = (saveToServerCB, null);
        callback?.Invoke();
    }
}
