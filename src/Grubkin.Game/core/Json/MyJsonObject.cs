using System.Text.Json;

namespace Grubkin.Game;

/// <summary>
/// The base of every model that is saved or sent to the server. A model overrides <see cref="toJSON"/> to write itself
/// and <see cref="readJSON"/> to read itself back with the getters of <see cref="JsonReading"/>.
/// </summary>
public abstract partial class MyJsonObject
{
    public const bool CONVERT_ENUM_TO_INT = true;

    public abstract JsonObject toJSON();

    public string toJSONString() => MyUtils.toJSON(toJSON());

    /// <summary>Fills the model from its saved form. After a failure it keeps the members read so far.</summary>
    public virtual bool parseJSON(JsonNode? obj) => tryRead(obj, readJSON);

    /// <summary>Reads the members. A missing or mistyped one throws, which makes <see cref="parseJSON"/> false.</summary>
    protected virtual void readJSON(JsonObject json) => throw new JsonException($"{GetType().Name} cannot be read.");

    /// <summary>Runs a reader over a JSON object and tells whether it got to the end.</summary>
    public static bool tryRead(JsonNode? obj, Action<JsonObject> reader)
    {
        if (obj is not JsonObject json)
            return false;

        try
        {
            reader(json);
            return true;
        }
        catch (Exception error)
        {
            MyUtils.logError("get exception: " + error.Message);
            return false;
        }
    }
}
