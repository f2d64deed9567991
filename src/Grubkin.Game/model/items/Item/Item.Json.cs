namespace Grubkin.Game;

// The saved form of an item, and its row in the data tables.
public abstract partial class Item
{
    /// <summary>An item of the saved kind, filled as far as it could be read; null when there is no such kind.</summary>
    public static Item? getInstanceFromJSON(JsonNode? json)
    {
        if (json is not JsonObject)
        {
            MyUtils.logWarning("the json data is not a object type.");
            return null;
        }
        Item? item = null;
        tryRead(json, data => item = createBlank(data.get<Kind>("kind")));
        item?.parseJSON(json);
        return item;
    }

    /// <summary>An empty item for a reader to fill.</summary>
    public static Item? createBlank(Kind kind) =>
        kind switch
        {
            Kind.Weapon => new Weapon(),
            Kind.Armor => new Armor(),
            Kind.Potion => new Potion(),
            _ => null,
        };

    public sealed override JsonObject toJSON()
    {
        var json = new JsonObject();
        writeMembers(json);
        return json;
    }

    protected virtual void writeMembers(JsonObject json)
    {
        json["guid"] = guid;
        json["kind"] = (int)kind;
        json["quality"] = (int)quality;
        json["filename"] = filename;
        json["name"] = name;
        if (displayName != null)
            json["displayName"] = displayName;
        json["bHasOwner"] = bHasOwner;
        json["bTransformed"] = bTransformed;
        json["bNotForSale"] = bNotForSale;
        json["level"] = level;
        json["durability"] = durability;
        json["maxDurability"] = maxDurability;
        json["hp"] = hp;
        json["mp"] = mp;
        json["con"] = con;
        json["str"] = str;
        json["dex"] = dex;
        json["inte"] = inte;
        json["r_extraExp"] = r_extraExp;
        json["mainAttrFactor"] = mainAttrFactor;
        json["subAttrFactor"] = subAttrFactor;
        json["extraFactor"] = extraFactor;
        json["price"] = price;
        json["attrList"] = List2JsonArray(attrList);
        json["generatedTime"] = MyUtils.getTimestamp(generatedTime);
    }

    protected override void readJSON(JsonObject data)
    {
        data.read("guid", out guid);
        data.read("kind", out kind);
        data.read("quality", out quality);
        data.read("filename", out filename);
        data.read("name", out name);
        data.readOptional("displayName", ref displayName);
        data.read("bHasOwner", out bHasOwner);
        data.read("bTransformed", out bTransformed);
        data.readOptional("bNotForSale", ref bNotForSale);
        data.read("level", out level);
        data.read("durability", out durability);
        data.read("maxDurability", out maxDurability);
        data.read("hp", out hp);
        data.read("mp", out mp);
        data.read("con", out con);
        data.read("str", out str);
        data.read("dex", out dex);
        data.read("inte", out inte);
        data.read("r_extraExp", out r_extraExp);
        data.read("mainAttrFactor", out mainAttrFactor);
        data.read("subAttrFactor", out subAttrFactor);
        data.read("extraFactor", out extraFactor);
        data.read("price", out price);
        attrList = JsonArray2List<ItemAttr>(data.get<JsonArray>("attrList"));
        data.read("generatedTime", out generatedTime);
    }

    /// <summary>Resets the item's numbers to those of a table row; what the row leaves out is 0.</summary>
    public bool loadPrototypeData(JsonNode? row)
    {
        readPrototype(noRow);
        // Read as tryRead reads, without a callback made for each new item.
        if (row is not JsonObject json)
            return false;

        try
        {
            readPrototype(json);
            return true;
        }
        catch (Exception error)
        {
            MyUtils.logError("get exception: " + error.Message);
            return false;
        }
    }

    /// <summary>The row that leaves everything out, only ever read.</summary>
    static readonly JsonObject noRow = [];

    protected void loadType(int type, JsonNode? row, int craftedExp)
    {
        if (type == 0)
        {
            MyUtils.logWarning("type is unknown!");
            return;
        }
        loadPrototypeData(row);
        baseCraftedExp = craftedExp;
    }

    protected virtual void readPrototype(JsonObject row)
    {
        filename = row.get("filename", "");
        name = row.has("name") ? MyUtils.getString(row.get<string>("name")) : "";
        hp = row.get("hp", 0);
        mp = row.get("mp", 0);
        con = row.get("con", 0);
        str = row.get("str", 0);
        dex = row.get("dex", 0);
        inte = row.get("inte", 0);
        r_extraExp = 0;
    }

    /// <summary>One entry of a row's array, such as a damage range or the four elements; 0 without the array.</summary>
    protected static int getEntry(JsonObject row, string key, int index) =>
        row.has(key) ? row.get<JsonArray>(key)[index].to<int>() : 0;
}
