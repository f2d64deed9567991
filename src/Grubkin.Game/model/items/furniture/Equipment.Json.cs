/*
 * Turns a piece of furniture into JSON and back, and fills its fixed figures from a table row.
 * Loading goes in order: the saved type picks the class, parseJSON brings back the state of this
 * one piece, and init then calls loadPrototypeData for what toJSON leaves out, such as filename,
 * price and footprint. Subclasses override the same hooks and call the base first, so their own
 * members travel with these.
 */
namespace Grubkin.Game;

// The saved form of a piece of furniture, and its row in the data table.
public partial class Equipment
{
    /// <summary>A record of the class that the saved type needs; null without a type. Call <see cref="init"/> next.</summary>
    public static Equipment? getInstanceFromJSON(JsonNode? json)
    {
        // Still null if the read below fails before it finds a type, and that null is what the
        // caller gets.
        Equipment? piece = null;
        tryRead(json, data => piece = createBlank(data.get<Type>("type")));
        piece?.parseJSON(json);
        return piece;
    }

    /// <summary>
    /// The vending machine and the chest count as racks too; as a plain Equipment they would lose
    /// their saved items.
    /// </summary>
    static Equipment createBlank(Type type) =>
        isRack(type) ? new Rack()
        : isDecoration(type) ? new Decoration()
        : new Equipment();

    public bool loadPrototypeData(JsonNode? row) => tryRead(row, readPrototype);

    protected virtual void readPrototype(JsonObject row)
    {
        row.read("filename", out filename);
        row.read("max_level", out maxLevel);
        row.read("price_base", out priceBase);
        row.read("price_factor", out priceFactor);
        row.read("priority", out priority);
        row.read("occupy_row", out occupyRow);
        row.read("occupy_col", out occupyCol);
        row.read("req_level", out reqLevel);
        row.read("req_lv_gap", out reqLvGap);
    }

    public override JsonObject toJSON() =>
        new()
        {
            ["guid"] = guid,
            ["type"] = (int)type,
            ["level"] = level,
            ["income"] = income,
            ["visitCount"] = visitCount,
            ["x"] = x,
            ["y"] = y,
            ["bFlipX"] = bFlipX,
            ["bStashed"] = bStashed,
            ["chosenMaterialType"] = (int)chosenMaterialType,
            ["lastGenerateMaterialTime"] = MyUtils.getTimestamp(lastGenerateMaterialTime),
            ["targetType"] = (int)targetType,
            ["acceptableItemQuality"] = (int)acceptableItemQuality,
            ["blacklistMonsterGuids"] = List2JsonArray(blacklistMonsterGuids),
        };

    /// <summary>
    /// The keys must match those of toJSON, and a value that is only in one of the two does not
    /// survive a save and a load.
    /// </summary>
    protected override void readJSON(JsonObject data)
    {
        data.read("guid", out guid);
        data.read("type", out type);
        data.read("level", out level);
        data.read("income", out income);
        data.read("visitCount", out visitCount);
        data.read("x", out x);
        data.read("y", out y);
        // Passed by ref, so that the field's starting value can stand when a save lacks the key;
        // the same goes for targetType and acceptableItemQuality below.
        data.readOptional("bFlipX", ref bFlipX);
        data.read("bStashed", out bStashed);
        data.read("chosenMaterialType", out chosenMaterialType);
        data.read("lastGenerateMaterialTime", out lastGenerateMaterialTime);
        data.readOptional("targetType", ref targetType);
        data.readOptional("acceptableItemQuality", ref acceptableItemQuality);
        if (data.has("blacklistMonsterGuids"))
            blacklistMonsterGuids = JsonArray2StringList(data["blacklistMonsterGuids"]);
    }
}
