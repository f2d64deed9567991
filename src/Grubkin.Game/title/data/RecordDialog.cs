/*
 * Serves two sources through one list: save files found on the device, or backup records handed in
 * by the caller. Each show overload sets bRemoteData and its own list, then showTimes fills the
 * rows, numbered by position in that list. doSelectRecord uses the number to note a path or a key
 * and asks for confirmation. The local path then loads at once, while the server path downloads,
 * waits and parses. Both end in announceLoaded and startAfresh, or in alertFailure.
 */
namespace Grubkin.Game;

/// <summary>Lists the saves on this device or the backups on the server, and loads the one that the player picks.</summary>
public sealed class RecordDialog : ChoiceDialog
{
    const float EMPTY_MESSAGE_DELAY = 0.1f;
    const float CHEER_DELAY = 0.1f;
    const float PARSE_DELAY = 0.3f;

    public bool bRemoteData;
    public List<GameRecord> remoteRecordList = [];
    /// <summary>
    /// Noted by doSelectRecord before it asks, because the confirmation callbacks take no
    /// arguments; localFilePath does the same for a local save.
    /// </summary>
    public int selectedPkey;
    public string? localFilePath;

    FileInfo[] localFiles = [];

    protected override Color selectedBlockColor => Color.fromBytes(58, 200, 212);

    /// <summary>Lists the save files, newest first.</summary>
    public bool show()
    {
        (bRemoteData, localFiles) = (false, GameData.getFileList(bSortingByTimeDesc: true) ?? []);
        // Select is lazy, so the save times are read only when showTimes walks the sequence, after
        // the dialog has agreed to open.
        var times = localFiles.Select(file => MyUtils.getTimestamp(GameData.getSaveTime(file).ToLocalTime()));
        return showTimes("S_RECORD_DLG_TITLE", "S_SAVE_TIME", times);
    }

    public bool show(List<GameRecord>? aRecordList)
    {
        if (aRecordList == null)
            return false;

        (bRemoteData, remoteRecordList) = (true, aRecordList);
        var times = remoteRecordList.Select(record => record.getLocalCreatedTime());
        return showTimes("S_RECORD_DLG_TITLE_REMOTE", "S_BACKUP_TIME", times);
    }

    public void doSelectRecord()
    {
        if (pickedRow() is not var (row, index))
            return;

        highlightBlock(row);
        string title = MyUtils.removeCRLF(MyUtils.getTextFromComponent(row.find("Text")) ?? "");
        if (bRemoteData)
        {
            // The row's number is an index into the list behind the rows, so that list must keep
            // its order while the rows are on show.
            selectedPkey = remoteRecordList[index].pkey;
            confirm(MyUtils.getString("S_CONFIRM_LOAD_FROM_SERVER", title), confirmedLoadFromServer, cancelSelection);
        }
        else
        {
            localFilePath = localFiles[index].FullName;
            confirm(MyUtils.getString("S_CONFIRM_LOAD_FROM_LOCAL", title), confirmedLoadFromLocal, cancelSelection);
        }
    }

    public void cancelSelection() => restoreBlock();

    public void confirmedLoadFromLocal()
    {
        restoreBlock();
        MainScene.instance.alive()?.hideDataDialog();
        // Null when nothing was picked first, which is possible because this method is public.
        if (localFilePath == null)
        {
            MyUtils.logWarning("there is no file path!");
            return;
        }
        // A null result means failure. No server was asked, so there is no response code to report
        // but the unknown one.
        if (GameData.load(localFilePath, bForce: true) == null)
        {
            alertFailure(ConnManager.RESP_CODE_UNKNOWN);
            return;
        }

        scene.hideMask();
        announceLoaded();
        startAfresh();
    }

    public void confirmedLoadFromServer()
    {
        restoreBlock();
        // Checked before the data dialog is hidden, so a player who is not logged in keeps it
        // open.
        if (!GameManager.checkLoggedIn(scene))
            return;

        MainScene.instance.alive()?.hideDataDialog();
        ConnManager.loadRecord(
            UserPref.getUserId(),
            UserPref.getToken(),
            selectedPkey,
            scene.whileWaiting(didDownload)
        );
    }

    static void startAfresh()
    {
        // Cleared before the redraw, so that the title is not drawn with temporary data from the
        // game just replaced.
        TempData.reset();
        MainScene.instance.alive()?.updateDisplay();
    }

    bool showTimes(string title, string rowText, IEnumerable<string> times)
    {
        MyUtils.changeTextWithKey(lblTitle, title);
        if (!show(AnimationMode.Slide))
            return false;

        clearRows();
        foreach (var (index, time) in times.Index())
            addRow($"Record {index}", MyUtils.getString(rowText, time), index);
        if (displayPanel.childCount == 0)
            after(EMPTY_MESSAGE_DELAY, showEmptyMessage);
        return true;
    }

    void didDownload(bool bSuccess, int code, JsonNode? data)
    {
        // Success without data counts as failure too, and is reported with the code that came
        // back.
        if (bSuccess && data != null)
            scene.after(PARSE_DELAY, () => adopt(data));
        else
            alertFailure(code);
    }

    void adopt(JsonNode backup)
    {
        // False means that the backup could not be taken over, so nothing below runs: no save, no
        // load time and no redraw.
        if (!GameData.parseJsonValue(backup))
        {
            alertFailure(ConnManager.RESP_CODE_GAME_DATA_NOT_COMPATIBLE);
            return;
        }

        announceLoaded();
        MainScene.instance.alive()?.didLoadDataFromServer();
        SaveNotice.saveGame();
        UserPref.updateLastLoadDataTime();
        startAfresh();
    }

    void announceLoaded()
    {
        alert("S_ALERT_LOAD_DATA_SUCCESS");
        scene.after(CHEER_DELAY, () => SoundManager.play("say_yes"));
    }

    void alertFailure(int code) => scene.alertError(MyUtils.getString("S_ALERT_LOAD_DATA_FAILED", code));

    [Template("RecordDialog")]
    static RecordDialog build() =>
        Kit.dialog<RecordDialog>(
            "",
            Theme.DIALOG_WIDTH,
            800,
            dlg => [dlg.choiceList(dlg.doSelectRecord, Kit.label().centred())]
        );
}
