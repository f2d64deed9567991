/*
 * Turns a monster into a JSON object and back. toJSON and readJSON mirror each other: both pass
 * the object through an identity, a progress and a belongings step and then handle four flags
 * themselves, so a key added on one side needs its partner on the other. Keys read through
 * readOptional go by ref and can leave a field as it was, while read assigns its field through
 * out. The basket takes a detour: it is written from chosenItems but read into savedBasket, where
 * it waits for takeSavedBasket.
 */
namespace Grubkin.Game;

// One form serves the save and the server alike.
public sealed partial class Monster
{
    /// <summary>The basket that its JSON held, until the reader of a saved game claims it.</summary>
    List<Item> savedBasket = [];

    public static Monster getInstanceByJsonData(JsonNode? jsonData)
    {
        // The order matters: verify and init both work on the values that parseJSON has put in,
        // and init runs only once verify has returned.
        var monster = new Monster();
        monster.parseJSON(jsonData);
        monster.verify(bAdjust: false);
        monster.init();
        return monster;
    }

    /// <summary>Hands over what was in its basket when it was saved. Other players' baskets are never asked for.</summary>
    public List<Item> takeSavedBasket()
    {
        // The field gets a new list before the old one is returned, so the items are handed over
        // once and a second call yields an empty list.
        List<Item> basket = savedBasket;
        savedBasket = [];
        return basket;
    }

    public override JsonObject toJSON()
    {
        var json = new JsonObject();
        writeIdentity(json);
        writeProgress(json);
        writeBelongings(json);
        json["bCustomer"] = bCustomer;
        json["bFavorite"] = bFavorite;
        json["bNew"] = bNew;
        json["bTraveling"] = bTraveling;
        return json;
    }

    protected override void readJSON(JsonObject json)
    {
        readIdentity(json);
        readProgress(json);
        readBelongings(json);
        json.read("bCustomer", out bCustomer);
        json.read("bFavorite", out bFavorite);
        json.read("bNew", out bNew);
        json.readOptional("bTraveling", ref bTraveling);
    }

    void writeIdentity(JsonObject json)
    {
        json["guid"] = guid;
        json["type"] = (int)type;
        json["style"] = style;
        // Alpha is not written; readIdentity rebuilds the colour from these three numbers, by
        // position.
        json["displayColor"] = new JsonArray(displayColor.r, displayColor.g, displayColor.b);
        // A null name leaves its key out altogether, which is why readIdentity reads it as
        // optional; custModelName is treated alike.
        if (displayName is not null)
            json["displayName"] = displayName;
        json["hasCustImage"] = hasCustImage;
        if (custModelName is not null)
            json["custModelName"] = custModelName;
    }

    void readIdentity(JsonObject json)
    {
        json.read("guid", out guid);
        json.read("type", out type);
        json.read("style", out style);
        JsonArray rgb = json.get<JsonArray>("displayColor");
        displayColor = new Color(rgb[0].to<float>(), rgb[1].to<float>(), rgb[2].to<float>());
        json.readOptional("displayName", ref displayName);
        json.readOptional("hasCustImage", ref hasCustImage);
        json.readOptional("custModelName", ref custModelName);
    }

    void writeProgress(JsonObject json)
    {
        json["money"] = money;
        json["level"] = level;
        json["summitLv"] = summitLv;
        json["custAttrPoints"] = custAttrPoints;
        json["exp"] = exp;
        json["growCon"] = growCon;
        json["growStr"] = growStr;
        json["growDex"] = growDex;
        json["growInte"] = growInte;
        json["baseCon"] = baseCon;
        json["baseStr"] = baseStr;
        json["baseDex"] = baseDex;
        json["baseInte"] = baseInte;
        // generateMoney counts whole periods from this moment, so the time between saving and
        // loading counts towards the next payment.
        json["lastGenerateMoneyTime"] = MyUtils.getTimestamp(lastGenerateMoneyTime);
        json["dreamWeapon"] = (int)dreamWeapon;
        json["talentType"] = (int)talentType;
        json["skillType"] = (int)skillType;
        json["killCount"] = killCount;
        json["deadCount"] = deadCount;
        json["stealCount"] = stealCount;
    }

    void readProgress(JsonObject json)
    {
        json.read("money", out money);
        json.read("level", out level);
        json.readOptional("summitLv", ref summitLv);
        json.readOptional("custAttrPoints", ref custAttrPoints);
        json.read("exp", out exp);
        json.read("growCon", out growCon);
        json.read("growStr", out growStr);
        json.read("growDex", out growDex);
        json.read("growInte", out growInte);
        json.read("baseCon", out baseCon);
        json.read("baseStr", out baseStr);
        json.read("baseDex", out baseDex);
        json.read("baseInte", out baseInte);
        json.read("lastGenerateMoneyTime", out lastGenerateMoneyTime);
        json.readOptional("dreamWeapon", ref dreamWeapon);
        json.readOptional("talentType", ref talentType);
        // Must follow the read of talentType, its argument. It runs even when the key is absent,
        // with whatever value the field then holds; feedSkill below follows the same rule.
        feedTalent(talentType);
        json.readOptional("skillType", ref skillType);
        feedSkill(skillType);
        json.read("killCount", out killCount);
        json.read("deadCount", out deadCount);
        json.read("stealCount", out stealCount);
    }

    void writeBelongings(JsonObject json)
    {
        // Without a weapon there is no key, and readBelongings then leaves the weapon field alone.
        if (weapon is not null)
            json["weapon"] = weapon.toJSON();
        json["armors"] = Dic2JsonObject(armors);
        json["potions"] = List2JsonArray(potions);
        json["magics"] = Dic2JsonObject(magics);
        json["wepFamiliarDic"] = Dic2JsonObject(wepFamiliarDic);
        json["chosenItems"] = List2JsonArray(chosenItems);
    }

    void readBelongings(JsonObject json)
    {
        if (json["weapon"] is { } weaponJson)
        {
            weapon = new Weapon();
            weapon.parseJSON(weaponJson);
        }
        if (json["armors"] is JsonObject slots)
            readArmors(slots);
        // The potions and both dictionaries are assigned whole, whereas readArmors adds to the
        // dictionary that the monster already has.
        potions = JsonArray2List<Potion>(json["potions"]);
        magics = JsonObject2Dic<Magic.Type, int>(json["magics"]);
        wepFamiliarDic = JsonObject2Dic<Weapon.Type, int>(json["wepFamiliarDic"]);
        savedBasket = GameManager.parseItemListJson(json["chosenItems"]);
    }

    void readArmors(JsonObject slots)
    {
        foreach ((string key, JsonNode? armorJson) in slots)
        {
            // Keys are slot numbers written as text: "2" becomes (Armor.Type)2, while a key that
            // is no integer is skipped together with its armor. Keys "2" and "02" differ as text
            // but name the same slot.
            if (!int.TryParse(key, out int slot))
                continue;

            var armor = new Armor();
            armor.parseJSON(armorJson);
            // Add throws on a slot that is named twice, and so fails the read.
            armors.Add((Armor.Type)slot, armor);
        }
    }
}
