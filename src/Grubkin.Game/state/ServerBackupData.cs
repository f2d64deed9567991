/*
 * Turns a backup into JSON and back; toJSON and readJSON must agree on the keys, of which "uid"
 * differs from its field's name.
 */
namespace Grubkin.Game;

/// <summary>A game's text together with whose it is and when it was sent.</summary>
public sealed class ServerBackupData : MyJsonObject
{
    public string userId = "";
    public string token = "";
    public string timestamp = "";
    public string data = "";

    public override JsonObject toJSON() =>
        new()
        {
            ["uid"] = userId,
            ["token"] = token,
            ["timestamp"] = timestamp,
            ["data"] = data,
        };

    /// <summary>
    /// Each field is passed as out, so reading overwrites whatever it held.
    /// </summary>
    protected override void readJSON(JsonObject json)
    {
        json.read("uid", out userId);
        json.read("token", out token);
        json.read("timestamp", out timestamp);
        json.read("data", out data);
    }
}
