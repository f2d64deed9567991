/*
 * Turns calls into web requests and their replies into one callback shape of success, code and
 * data. get and post send through MyHttpRequest, whose reply goes to answer, while a failed
 * request goes to fail. answer parses the envelope, then runs onSuccess and the callback in that
 * order. getCached puts a timed cache in front of get, keyed by full URL. signed builds the body
 * of a player's request, and sign keeps the last time used for each player in lastSigned.
 */
namespace Grubkin.Game;

/// <summary>The game's only client of its web server. Every request is sent once and answers its callback once.</summary>
public sealed partial class ConnManager : Singleton<ConnManager>
{
    /// <summary>
    /// In seconds, as getCachedData compares it with getElapsedSeconds.
    /// </summary>
    public const int API_CACHE_TIME = 300;

    /// <param name="data">None after a failure, and for a request that returns nothing.</param>
    public delegate void SendRequestCallback(bool result, int respCode, JsonNode? data);

    /// <summary>
    /// Shares its keys with cachedTime: cacheData and clearCachedData change both, so getCachedData
    /// may index this one once it has found a time.
    /// </summary>
    readonly Dictionary<string, JsonNode?> cachedData = [];
    readonly Dictionary<string, DateTime> cachedTime = [];
    readonly Dictionary<string, DateTime> lastSigned = [];

    public static string getConnURL(string uri) => Const.SERVER_SITE_URL + uri;

    /// <summary>None for anything but an envelope. What it carries stays out of the log.</summary>
    public static JsonObject? parseResponsedData(string responsedData)
    {
        var envelope = MyUtils.tryParseJSONObject(responsedData);
        string[] keys = ["path", "message", "code", "time"];
        // Each key must be present, though its value may be null. The code must be an integer,
        // because getResponsedCode later reads it as an int without a check of its own.
        if (
            envelope == null
            || !keys.Append("data").All(envelope.ContainsKey)
            || envelope["code"].kind() != JsonKind.Integer
        )
            return null;

        string rule = new('-', 24);
        Log.debug(string.Join('\n', [rule, .. keys.Select(key => $"{key}: {envelope[key]}"), rule]));
        return envelope;
    }

    public static bool isSuccess(JsonObject envelope) => getResponsedCode(envelope) == RESP_CODE_SUCCESS;

    public static int getResponsedCode(JsonObject envelope) => envelope.get<int>("code");

    public static string? getResponsedMessage(JsonObject envelope) => envelope["message"]?.ToString();

    public static JsonNode? getData(JsonObject envelope) => envelope["data"];

    public static void cacheData(string url, JsonNode? data)
    {
        Instance.cachedData[url] = data;
        Instance.cachedTime[url] = MyUtils.getNowDate();
    }

    /// <summary>
    /// An entry aged exactly cacheTime is already stale. Null also comes back for a stored null, so
    /// getCached asks the server again for such a URL.
    /// </summary>
    public static JsonNode? getCachedData(string url, int cacheTime) =>
        Instance.cachedTime.TryGetValue(url, out var stored) && MyUtils.getElapsedSeconds(stored) < cacheTime
            ? Instance.cachedData[url]
            : null;

    public static void clearCachedData(string url)
    {
        Instance.cachedData.Remove(url);
        Instance.cachedTime.Remove(url);
    }

    /// <summary>Answers a request whose arguments are missing, and says so.</summary>
    static bool refused(bool bValid, SendRequestCallback? callback, string warning = "parameter is wrong!")
    {
        // False lets the caller go on; true tells it to stop, as the callback has been answered
        // here.
        if (bValid)
            return false;

        MyUtils.logWarning(warning);
        callback?.Invoke(false, RESP_CODE_UNKNOWN, null);
        return true;
    }

    static bool given(params ReadOnlySpan<string?> texts) => !texts.Contains(null) && !texts.Contains("");

    static string encode(string? value) => Uri.EscapeDataString(value ?? "");

    static string nameOf(Const.Platform platform) => platform.ToString().ToLowerInvariant();

    /// <summary>A body that begins with the login fields.</summary>
    static JsonObject signed(string? userId, string? token, params ReadOnlySpan<(string key, JsonNode? value)> fields)
    {
        var (accessToken, timestamp) = sign(userId, token);
        var body = new JsonObject
        {
            ["uid"] = userId,
            ["access_token"] = accessToken,
            ["timestamp"] = timestamp,
        };
        // Set by key after the login fields, so a field that bears one of their names would
        // replace it.
        foreach (var (key, value) in fields)
            body[key] = value;
        return body;
    }

    /// <summary>
    /// The server takes each signed request of a player once for its second, so no two share one: another request
    /// within the same second is signed for the next. A clock that has gone back starts again from now.
    /// </summary>
    static (string accessToken, string timestamp) sign(string? userId, string? token)
    {
        DateTime now = MyUtils.parseTimestamp(MyUtils.getNow(), MyUtils.TIMESTAMP_FORMAT);
        var signed = Instance.lastSigned;
        // A player not seen yet gives DateTime.MinValue, which lies before now, so the first
        // request is signed for now itself.
        DateTime last = signed.GetValueOrDefault(userId ?? "");
        // With now at 12:00:05, a last of 12:00:05 gives 12:00:06, and a third request gives
        // 12:00:07. A last of 12:01:05 or later is taken for a clock set back, and now is used.
        DateTime next = last >= now && last < now.AddMinutes(1) ? last.AddSeconds(1) : now;
        signed[userId ?? ""] = next;
        // The token is made from the same text that goes into the body, so the two must not be
        // formatted apart.
        string timestamp = MyUtils.getTimestamp(next);
        return (GameManager.generateAccessToken(userId, token, timestamp), timestamp);
    }

    /// <summary>For a request whose reply's data means nothing.</summary>
    static SendRequestCallback withoutData(SendRequestCallback? callback) =>
        (result, code, _) => callback?.Invoke(result, code, null);

    static void get(
        string uri,
        SendRequestCallback? callback,
        Action<JsonObject>? onSuccess = null,
        bool bOutlastScene = false
    ) =>
        MyHttpRequest.send(
            getConnURL(uri),
            null,
            reply => answer(reply, callback, onSuccess),
            _ => fail(callback),
            bOutlastScene
        );

    static void post(string uri, JsonObject body, SendRequestCallback? callback) =>
        MyHttpRequest.send(
            getConnURL(uri),
            MyUtils.toJSON(body),
            reply => answer(reply, callback),
            _ => fail(callback)
        );

    static void getCached(
        string uri,
        int cacheTime,
        SendRequestCallback? callback,
        Action<JsonObject>? onSuccess = null
    )
    {
        string url = getConnURL(uri);
        // A hit answers the callback before this method returns and skips onSuccess. On a miss,
        // the caching step is added after onSuccess; adding to a null delegate is allowed, so it
        // runs either way.
        if (getCachedData(url, cacheTime) is { } cached)
            callback?.Invoke(true, RESP_CODE_SUCCESS, cached);
        else
            get(uri, callback, onSuccess + (envelope => cacheData(url, getData(envelope))));
    }

    static void answer(string reply, SendRequestCallback? callback, Action<JsonObject>? onSuccess = null)
    {
        // An unreadable reply is answered like a failed request, with RESP_CODE_UNKNOWN, whereas a
        // readable refusal passes on the server's own code.
        if (parseResponsedData(reply) is not { } envelope)
        {
            fail(callback);
        }
        else if (isSuccess(envelope))
        {
            onSuccess?.Invoke(envelope);
            callback?.Invoke(true, RESP_CODE_SUCCESS, getData(envelope));
        }
        else
        {
            MyUtils.logWarning(
                $"call API failed >>> code: {getResponsedCode(envelope)}, message: {getResponsedMessage(envelope)}"
            );
            callback?.Invoke(false, getResponsedCode(envelope), null);
        }
    }

    static void fail(SendRequestCallback? callback) => callback?.Invoke(false, RESP_CODE_UNKNOWN, null);
}
