using System.Collections.Concurrent;
using System.Globalization;
using System.Net.Mail;
using System.Security.Cryptography;
using System.Text;

namespace Grubkin.Server;

/// <summary>Registration, and the proof of login that every request which changes something carries.</summary>
sealed class Accounts(Database db, Vault vault, string privateKey)
{
    const int TOKEN_LENGTH = 32;
    static readonly TimeSpan TIMESTAMP_WINDOW = TimeSpan.FromMinutes(10);

    // A read runs on a snapshot and can write nothing, so the signatures that reads have spent are kept here, each
    // until it would be stale anyway.
    readonly ConcurrentDictionary<string, DateTime> spentByReads = new();
    DateTime nextSweep;

    public void serve(Routes routes)
    {
        routes.get("/player/exist/*", exists);
        routes.command("/player/register", register);
        routes.post("/player/login", call => db.row($"SELECT email FROM players WHERE uid = {authenticate(call)}"));
        routes.command("/player/logout", call => authenticate(call));
        routes.command("/player/update_monster_data", chooseLeader);
        routes.command("/transaction/", recordPurchase);
    }

    /// <summary>
    /// The caller's user id, once the access token and its timestamp have proved it. Every request spends its token:
    /// the same one is refused for the same request until its timestamp is stale.
    /// </summary>
    public string authenticate(Call call)
    {
        string timestamp = freshTimestamp(call);
        string? sealedToken = db.text($"SELECT sealed_token FROM players WHERE uid = {call.uid}");
        Refusal.unless(sealedToken != null, Code.NoSuchUser, "There is no such player.");

        byte[] expected = Encoding.UTF8.GetBytes(md5($"{vault.unseal(sealedToken)}_{privateKey}_{timestamp}"));
        bool bGenuine = CryptographicOperations.FixedTimeEquals(
            expected,
            Encoding.UTF8.GetBytes(call.text("access_token"))
        );
        Refusal.unless(bGenuine, Code.BadAccessToken, "The access token is wrong.");
        if (db.bChanging)
            spend(call);
        else
            spendByRead(call);
        return call.uid;
    }

    /// <summary>
    /// Refuses a request that has been taken before. The token proves only the player and the second, so it is spent
    /// for one kind of request: another kind in the same second is the game at work, and the same kind is a copy.
    /// </summary>
    public void spend(Call call)
    {
        var (signature, expires) = signatureOf(call);
        db.execute($"DELETE FROM spent_signatures WHERE expires < {call.timestamp}");
        int added = db.execute($"INSERT OR IGNORE INTO spent_signatures VALUES ({signature}, {Call.format(expires)})");
        Refusal.unless(added == 1, Code.BadTimestamp, "This request has been taken already.");
    }

    /// <summary>
    /// The same for a request that only reads: a copy of it would hand the player's records to whoever sent it. These
    /// are forgotten when the server stops.
    /// </summary>
    void spendByRead(Call call)
    {
        var (signature, expires) = signatureOf(call);
        lock (spentByReads)
        {
            if (call.now >= nextSweep)
            {
                foreach (var (old, until) in spentByReads)
                    if (until < call.now)
                        spentByReads.TryRemove(old, out _);
                nextSweep = call.now + TimeSpan.FromMinutes(1);
            }
        }
        Refusal.unless(
            spentByReads.TryAdd(signature, expires),
            Code.BadTimestamp,
            "This request has been taken already."
        );
    }

    (string signature, DateTime expires) signatureOf(Call call)
    {
        string signature = Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{call.uid}\n{call.path}\n{call.text("access_token")}"))
        );
        DateTime sent = DateTime.ParseExact(freshTimestamp(call), Call.TIME_FORMAT, CultureInfo.InvariantCulture);
        return (signature, sent + TIMESTAMP_WINDOW);
    }

    public void requireKnown(string uid) => Refusal.unless(isKnown(uid), Code.NoSuchUser, "There is no such player.");

    public void setPassword(string uid, string password) =>
        db.execute(
            $"UPDATE players SET sealed_token = {vault.seal(md5($"{uid}_{password}_{privateKey}"))} WHERE uid = {uid}"
        );

    bool isKnown(string uid) => db.number($"SELECT COUNT(*) FROM players WHERE uid = {uid}") > 0;

    JsonNode? exists(Call call)
    {
        requireKnown(call.tail.ToLowerInvariant());
        return null;
    }

    void register(Call call)
    {
        freshTimestamp(call);
        var (uid, token, email) = (call.uid, call.text("token"), call.text("email").ToLowerInvariant());
        Refusal.unless(
            uid.Length is >= 4 and <= 20 && uid.All(char.IsAsciiLetterOrDigit),
            Code.ParameterWrong,
            "Not a user id."
        );
        Refusal.unless(
            token.Length == TOKEN_LENGTH && token.All(char.IsAsciiHexDigitLower),
            Code.ParameterWrong,
            "Not a token."
        );
        Refusal.unless(
            MailAddress.TryCreate(email, out var address) && address.Address == email,
            Code.ParameterWrong,
            "Not an address."
        );
        Refusal.unless(!isKnown(uid), Code.RegisterDenied, "The user id is taken.");

        int added = db.execute(
            $"INSERT OR IGNORE INTO players (uid, sealed_token, email) VALUES ({uid}, {vault.seal(token)}, {email})"
        );
        Refusal.unless(added == 1, Code.EmailTaken, "The address is taken.");
    }

    void chooseLeader(Call call) =>
        db.execute(
            $"UPDATE players SET monster_data = {call.monster("monster_data")} WHERE uid = {authenticate(call)}"
        );

    void recordPurchase(Call call) =>
        db.execute(
            $"""
            INSERT OR IGNORE INTO purchases VALUES (
                {authenticate(call)}, {call.text("guid")}, {call.text("product_id")}, {call.number("amount")},
                {call.timestamp})
            """
        );

    static string freshTimestamp(Call call)
    {
        string timestamp = call.text("timestamp");
        bool bReadable = DateTime.TryParseExact(
            timestamp,
            Call.TIME_FORMAT,
            CultureInfo.InvariantCulture,
            default,
            out var sent
        );
        Refusal.unless(
            bReadable && (sent - call.now).Duration() <= TIMESTAMP_WINDOW,
            Code.BadTimestamp,
            "The timestamp is stale."
        );
        return timestamp;
    }

    // The game makes its tokens this way.
    static string md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
