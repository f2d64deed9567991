/*
 * Sends the account requests: registration, login and logout, backups of the game and purchase
 * records. Each method that takes a token first passes its checks to refused and sends nothing
 * when that returns true; otherwise it builds a JSON body and hands it to post. Most bodies come
 * from signed, which takes the id, the token and the extra pairs, while register and login write
 * theirs out in full.
 */
namespace Grubkin.Game;

public sealed partial class ConnManager
{
    /// <summary>Success means that the id is taken.</summary>
    public static void checkUserIdExist(string? userId, SendRequestCallback? callback)
    {
        if (!refused(given(userId), callback))
            get($"/player/exist/{encode(userId)}", withoutData(callback));
    }

    /// <summary>
    /// The id, token and timestamp are required; email and device id may be missing. The token
    /// itself goes into this body, whereas loginUser sends what sign makes of it.
    /// </summary>
    public static void registerUser(
        string? userId,
        string? token,
        string? email,
        string? deviceId,
        Const.Platform platform,
        string? timestamp,
        SendRequestCallback? callback
    )
    {
        if (refused(given(userId, token, timestamp), callback))
            return;

        var body = new JsonObject
        {
            ["uid"] = userId,
            ["token"] = token,
            ["email"] = email,
            ["device_id"] = deviceId,
            ["platform"] = nameOf(platform),
            ["timestamp"] = timestamp,
        };
        post("/player/register", body, callback);
    }

    public static void loginUser(
        string? userId,
        string? token,
        string? deviceId,
        Const.Platform platform,
        SendRequestCallback? callback
    )
    {
        if (refused(given(userId, token), callback))
            return;

        // Access token and timestamp come out of one call and have to travel as a pair.
        var (accessToken, timestamp) = sign(userId, token);
        var body = new JsonObject
        {
            ["uid"] = userId,
            ["access_token"] = accessToken,
            ["device_id"] = deviceId,
            ["platform"] = nameOf(platform),
            ["timestamp"] = timestamp,
        };
        post("/player/login", body, callback);
    }

    public static void logoutUser(string? userId, string? token, string? deviceId, SendRequestCallback? callback)
    {
        if (!refused(given(userId, token), callback))
            post("/player/logout", signed(userId, token, ("device_id", deviceId)), withoutData(callback));
    }

    /// <summary>
    /// Unsigned, for a player who can't log in: the body holds just the email and the language
    /// code.
    /// </summary>
    public static void sendForgetLoginEmail(string? email, SendRequestCallback? callback) =>
        post("/player/forget_login", new() { ["email"] = email, ["lang"] = UserPref.getLanguageCode() }, callback);

    /// <summary>Backs the current game up.</summary>
    public static void saveRecord(string? userId, string? token, SendRequestCallback? callback)
    {
        // GameData.exists is part of the check because the body reads GameData.instance; the game
        // is turned into JSON only once the check has passed.
        if (!refused(given(userId, token) && GameData.exists, callback))
            post(
                "/player/save",
                signed(userId, token, ("data", GameData.instance.toJSONString())),
                withoutData(callback)
            );
    }

    /// <summary>
    /// A pkey of 0 or below is refused without a request, so a caller can't use 0 to mean the
    /// latest backup.
    /// </summary>
    public static void loadRecord(string? userId, string? token, int pkey, SendRequestCallback? callback)
    {
        if (!refused(given(userId, token) && pkey > 0, callback))
            post("/player/load", signed(userId, token, ("pkey", pkey)), callback);
    }

    public static void loadRecordList(string? userId, string? token, SendRequestCallback? callback)
    {
        if (!refused(given(userId), callback))
            post("/player/records", signed(userId, token), callback);
    }

    /// <summary>
    /// The price travels twice, as the number turned to text and as priceStr. The transaction must
    /// not be null, since its fields are read without a check.
    /// </summary>
    public static void createTransactionRecord(
        string? userId,
        string? token,
        IAPTransaction transaction,
        SendRequestCallback? callback = null
    )
    {
        if (refused(given(userId, token), callback, "there is no userId or token, skip sending request to server."))
            return;

        var body = signed(
            userId,
            token,
            ("platform", transaction.platform.ToString()),
            ("guid", transaction.guid),
            ("product_id", transaction.productId),
            ("product_name", transaction.productName),
            ("currency", transaction.currency),
            ("price", transaction.price.ToString()),
            ("price_string", transaction.priceStr),
            ("amount", transaction.amount)
        );
        post("/transaction/", body, callback);
    }
}
