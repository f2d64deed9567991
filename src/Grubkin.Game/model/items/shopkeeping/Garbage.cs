/*
 * Rolls a piece of litter with a random type and a gold value that rises with the player's level,
 * and keeps it as JSON. getInstance leaves the position at 0, 0 for the caller to set.
 */
namespace Grubkin.Game;

/// <summary>Litter on the shop floor, worth a little gold to whoever sweeps it up.</summary>
public sealed class Garbage : MyJsonObject
{
    public enum Type
    {
        Unknown,
        Food,
        Wood,
    }

    /// <summary>
    /// The highest number in Type. The roll starts at 1 to leave out Unknown, so a new type appears
    /// only once this is raised.
    /// </summary>
    public const int MAX_TYPE = 2;
    public const int BASE_VALUE = 2;

    const float PLAYER_LEVELS_PER_STEP = 10;

    public Type type;
    public int value;
    public float x;
    public float y;

    public static Garbage getInstance()
    {
        var garbage = new Garbage();
        garbage.decideType();
        garbage.decideValue();
        return garbage;
    }

    public static Type getRandomType() => (Type)MyUtils.randomIntWithin(1, MAX_TYPE);

    /// <summary>
    /// The number picks the picture, "icon_garbage_2" for Wood, and is also what the save holds, so
    /// the types must keep their numbers.
    /// </summary>
    public static string getSpriteFilenameByType(Type type) => $"icon_garbage_{(int)type}";

    public static Sprite? getSpriteByType(Type type) => MyUtils.getSpriteFromSheet(getSpriteFilenameByType(type));

    public string getSpriteFilename() => getSpriteFilenameByType(type);

    public void decideType() => type = getRandomType();

    public void decideValue()
    {
        // The divisor is a float, so levels between the tens count too. Level 10 gives 2 * 2 = 4,
        // and the value is rolled between 2 and 6.
        float typical = BASE_VALUE * (GameData.instance.getPlayerLevel() / PLAYER_LEVELS_PER_STEP + 1);
        value = MyUtils.randomIntWithin(MyUtils.round(0.5f * typical), MyUtils.round(1.5f * typical));
    }

    public override JsonObject toJSON() =>
        new()
        {
            ["type"] = (int)type,
            ["value"] = value,
            ["x"] = x,
            ["y"] = y,
        };

    protected override void readJSON(JsonObject json)
    {
        json.read("type", out type);
        json.read("value", out value);
        json.read("x", out x);
        json.read("y", out y);
    }

    public override string ToString() => $"[Garbage: {type}] value: {value}, pos: {x}, {y}";
}
