/*
 * Offers the server's general endpoints as short calls over the shared get, getCached and
 * MyHttpRequest.send. Stock answers are reused for API_CACHE_TIME, while the other calls go to the
 * server each time. The stock list and the service info also pass takeServerTime, which runs on a
 * fresh successful reply before the caller's callback, so that callback already finds
 * ServerInfo.systemTime updated.
 */
namespace Grubkin.Game;

public sealed partial class ConnManager
{
    public static void loadStockData(SendRequestCallback? callback) =>
        getCached("/api/load_stocks", API_CACHE_TIME, callback, takeServerTime);

    public static void loadStockHistory(int index, SendRequestCallback? callback) =>
        getCached($"/api/load_stock_history?index={index}", API_CACHE_TIME, callback);

    /// <summary>
    /// Sends directly rather than through post, because a failed request must also alert the
    /// current scene, if there is one, and play the error sound. A reply that arrives goes through
    /// answer and raises no alert here.
    /// </summary>
    public static void sendRedeemCode(string code, SendRequestCallback? callback) =>
        MyHttpRequest.send(
            getConnURL("/api/redeem_code"),
            MyUtils.toJSON(new JsonObject { ["code"] = code }),
            reply => answer(reply, callback),
            _ =>
            {
                GameManager.Instance.getCurrScene()?.alert("S_ALERT_REDEEM_CODE_FAILED");
                SoundManager.playError();
                fail(callback);
            },
            bOutlastScene: true
        );

    public static void getLanguageList(SendRequestCallback? callback) => get("/game_text/listall", callback);

    public static void getLanguageData(string locale, SendRequestCallback? callback) =>
        get($"/game_text/get/{encode(locale)}", callback);

    public static void loadNews(Const.Platform platform, SendRequestCallback? callback) =>
        get($"/news/?platform={nameOf(platform)}", callback);

    public static void loadServiceInfo(Const.Platform platform, SendRequestCallback? callback) =>
        get($"/service_info/{nameOf(platform)}", callback, takeServerTime);

    // A clock that cannot be read would make the player's look years wrong; the last one that could be read stays.
    static void takeServerTime(JsonObject envelope)
    {
        DateTime time = MyUtils.parseTimestamp(envelope["time"]?.ToString() ?? "");
        // DateTime.MinValue stands for a time that could not be read.
        if (time != DateTime.MinValue)
            ServerInfo.Instance.systemTime = time;
    }
}
