/*
 * Shares the players' own monster drawings: uploads them, lists them, reports purchases and asks
 * for new downloads. An upload goes from uploadCustImageMonster, which builds the form fields, to
 * uploadImageFile, which checks the path and sends file and fields together. The signed calls here
 * take the token from UserPref and not from a parameter, so the uid passed in has to belong to the
 * player logged in.
 */
namespace Grubkin.Game;

public sealed partial class ConnManager
{
    /// <summary>
    /// Handed to getCached for the gallery listing, so a list may lag behind a fresh upload.
    /// </summary>
    const int GALLERY_CACHE_TIME = 60;

    public static void uploadCustImageMonster(string? uid, Monster m, SendRequestCallback? callback)
    {
        var (accessToken, timestamp) = sign(uid, UserPref.getToken());
        var fields = new Dictionary<string, string?>
        {
            ["uid"] = uid,
            ["monster_type"] = $"{(int)m.type}",
            ["monster_style"] = $"{m.style}",
            ["access_token"] = accessToken,
            ["timestamp"] = timestamp,
        };
        uploadImageFile("/api/upload_cust_image_monster", uid, m.getCustImageFilePath(), fields, callback);
    }

    /// <summary>Only the player's own drawings ever leave the machine.</summary>
    public static void uploadImageFile(
        string uri,
        string? uid,
        string? filePath,
        IReadOnlyDictionary<string, string?> paramDic,
        SendRequestCallback? callback
    )
    {
        // The order matters: given has to rule out a null path before isDrawing reads it. A path
        // that isn't a drawing's is refused just like a missing one, before anything is sent.
        if (!refused(given(uid, filePath) && isDrawing(filePath!), callback, "uid or filePath is null!"))
            MyHttpRequest.sendFormPost(
                getConnURL(uri),
                filePath,
                paramDic,
                reply => answer(reply, withoutData(callback)),
                _ => fail(callback)
            );
    }

    public static void loadAllCustImageMonsters(
        string? uid,
        int page,
        int category,
        int sortingMode,
        string? author,
        SendRequestCallback? callback
    ) =>
        getCached(
            $"/api/load_all_cust_image_monsters?uid={encode(uid)}&page={page}&category={category}&sorting={sortingMode}&author={encode(author)}",
            GALLERY_CACHE_TIME,
            callback
        );

    /// <summary>Reports a purchase, so that the author gets paid.</summary>
    public static void downloadCustImageMonster(
        int pkey,
        string? uid,
        string? authorUid,
        string? filename,
        SendRequestCallback? callback = null
    )
    {
        if (!refused(given(authorUid, filename), callback))
            post(
                "/api/download_cust_image_monster",
                signed(uid, UserPref.getToken(), ("pkey", pkey), ("author", authorUid), ("filename", filename)),
                callback
            );
    }

    public static void countCustImageMonsterNewDownloads(string? uid, SendRequestCallback? callback)
    {
        if (!refused(given(uid), callback))
            get($"/api/count_cust_image_monsters_new_download?uid={encode(uid)}", callback);
    }

    /// <summary>
    /// Signed, unlike the count, and marked to outlast the scene, so that leaving the screen need
    /// not cut it off.
    /// </summary>
    public static void retrieveCustImageMonsterNewDownloads(string? uid, SendRequestCallback? callback)
    {
        if (refused(given(uid), callback))
            return;

        var (accessToken, timestamp) = sign(uid, UserPref.getToken());
        get(
            $"/api/retrieve_cust_image_monsters_new_download?uid={encode(uid)}&access_token={accessToken}&timestamp={encode(timestamp)}",
            callback,
            bOutlastScene: true
        );
    }

    /// <summary>
    /// Keeps just the file name, rebuilds the path inside the user data folder and compares the two
    /// full paths. With /u as that folder, /u/a.png passes, while /tmp/a.png is rebuilt as /u/a.png
    /// and fails. A null from pathInside means no as well.
    /// </summary>
    static bool isDrawing(string filePath) =>
        PlainName.pathInside(GameData.getUserDataDirPath(), Path.GetFileName(filePath)) is { } allowed
        && Path.GetFullPath(allowed) == Path.GetFullPath(filePath);
}
