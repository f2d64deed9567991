/*
 * Keeps the account's identifiers, token and sync times as strings in Preferences, one key each.
 * Most getters go through getFilledText, which makes an empty entry look like a missing one. The
 * token is encrypted on the way in and decrypted on the way out. Times are stored as text and
 * parsed on reading, with a fixed early time when none is stored.
 */
using System.Security.Cryptography;

namespace Grubkin.Game;

// The server account, and when it last saved and loaded.
public sealed partial class UserPref
{
    /// <summary>
    /// These keys name entries already stored on players' devices; after a rename, the old values
    /// would no longer be found.
    /// </summary>
    const string PREF_DEVICE_ID = "DEVICE_ID";
    const string PREF_UID = "UID";
    const string PREF_TOKEN = "TOKEN";
    const string PREF_EMAIL = "EMAIL";
    const string PREF_CONNECTED_ACCOUNT = "CONNECTED_ACCOUNT";
    const string PREF_LAST_SAVE_DATA_TIME = "LAST_SAVE_DATA_TIME";
    const string PREF_LAST_LOAD_DATA_TIME = "LAST_LOAD_DATA_TIME";

    /// <summary>
    /// Lies 14 days after LONG_AGO, so a save time that was reset reads as earlier than one never
    /// stored. For the load time the two cases read the same.
    /// </summary>
    const string NEVER_SAVED = "2017-10-01 00:00:00";
    const string LONG_AGO = "2017-09-17 00:00:00";

    public static string? getDeviceId() => getFilledText(PREF_DEVICE_ID);

    public static void setDeviceId(string? value) => Preferences.setString(PREF_DEVICE_ID, value);

    /// <summary>None while nobody is logged in.</summary>
    public static string? getUserId() => getFilledText(PREF_UID);

    public static void setUserId(string? value) => Preferences.setString(PREF_UID, value);

    /// <summary>
    /// Stored text that cannot be decoded or decrypted gives null, as if no token were stored, so
    /// callers need to handle just that one case.
    /// </summary>
    public static string? getToken()
    {
        try
        {
            return getFilledText(PREF_TOKEN) is { } stored ? AES.Decrypt(stored, Const.PRIVATE_KEY) : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>
    /// A null or empty token is stored as null without being encrypted. Encryption must use the
    /// same key as getToken, or the token cannot be read back.
    /// </summary>
    public static void setToken(string? value) =>
        Preferences.setString(PREF_TOKEN, string.IsNullOrEmpty(value) ? null : AES.Encrypt(value, Const.PRIVATE_KEY));

    public static string? getEmail() => getFilledText(PREF_EMAIL);

    public static void setEmail(string? value) => Preferences.setString(PREF_EMAIL, value);

    /// <summary>
    /// Returns the entry as stored, without getFilledText, so an empty string can reach the caller.
    /// </summary>
    public static string? getConnectedAccount() => Preferences.getString(PREF_CONNECTED_ACCOUNT);

    public static void setConnectedAccount(string? value) => Preferences.setString(PREF_CONNECTED_ACCOUNT, value);

    public static DateTime getLastSaveDataTime() =>
        MyUtils.parseTimestamp(getFilledText(PREF_LAST_SAVE_DATA_TIME) ?? NEVER_SAVED);

    public static void updateLastSaveDataTime() => Preferences.setString(PREF_LAST_SAVE_DATA_TIME, MyUtils.getNow());

    public static void resetLastSaveDataTime() => Preferences.setString(PREF_LAST_SAVE_DATA_TIME, LONG_AGO);

    public static DateTime getLastLoadDataTime() =>
        MyUtils.parseTimestamp(getFilledText(PREF_LAST_LOAD_DATA_TIME) ?? LONG_AGO);

    public static void updateLastLoadDataTime() => Preferences.setString(PREF_LAST_LOAD_DATA_TIME, MyUtils.getNow());

    public static void resetLastLoadDataTime() => Preferences.setString(PREF_LAST_LOAD_DATA_TIME, LONG_AGO);

    static string? getFilledText(string key) => Preferences.getString(key) is { Length: > 0 } text ? text : null;
}
