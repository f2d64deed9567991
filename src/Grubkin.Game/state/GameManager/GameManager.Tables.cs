/*
 * Loads the balance tables from JSON resources and answers lookups in them by enum value or by
 * index. On start-up init calls loadStaticData and then initWeaponAttSpeedDic, in that order,
 * because the attack speeds are copied out of the weapon table. Before that the tables are empty,
 * so a lookup in an object gives null. Some tables are keyed by the number of an enum member and
 * others by its name, so renumbering or renaming a member cuts it off from its record.
 */
namespace Grubkin.Game;

// The fourteen balance tables of content/Data. Records are the tables' own values: read them, never change them.
public sealed partial class GameManager
{
    public const string STATIC_DATA_DIRECTOR = "Data";

    JsonObject monsterBasicDatas = [];
    JsonObject equipmentBasicDatas = [];
    JsonObject skillBasicDatas = [];
    JsonObject talentBasicDatas = [];
    JsonObject playerSkillBasicDatas = [];
    JsonObject weaponBasicDatas = [];
    JsonObject armorBasicDatas = [];
    JsonObject potionBasicDatas = [];
    JsonObject itemMaterialDatas = [];
    JsonObject landBasicDatas = [];
    JsonArray secretWorldBasicDatas = [];
    JsonObject magicBasicDatas = [];
    JsonObject productBasicDatas = [];
    JsonArray achievementBasicDatas = [];
    /// <summary>
    /// Holds just the weapons whose record gives a speed; getWeaponBasicAttSpeed supplies the
    /// default for the rest.
    /// </summary>
    readonly Dictionary<Weapon.Type, int> weaponAttSpeedDic = [];

    public JsonNode? getMonsterBasicData(Monster.Type type) => monsterBasicDatas[keyOf((int)type)];

    public JsonNode? getLandBasicData(int index) => landBasicDatas[keyOf(index)];

    public JsonNode? getMagicBasicData(Magic.Type type) => magicBasicDatas[keyOf((int)type)];

    public JsonNode? getWeaponBasicData(Weapon.Type type) => findItemRecord(weaponBasicDatas, (int)type);

    public JsonNode? getArmorBasicData(Armor.Type type) => findItemRecord(armorBasicDatas, (int)type);

    public JsonNode? getPotionBasicData(Potion.Type type) => findItemRecord(potionBasicDatas, (int)type);

    /// <summary>
    /// Keyed by the member's name, not its number. An unknown type is logged and still gives null,
    /// so callers have to handle both.
    /// </summary>
    public JsonNode? getEquipmentBasicData(Equipment.Type type) =>
        equipmentBasicDatas[type.ToString()] ?? missing($"key doesn't exist: {type}");

    public JsonNode? getSkillBasicData(Skill.Type type) => skillBasicDatas[keyOf((int)type)] ?? missingSkill(type);

    public JsonNode? getTalentBasicData(Talent.Type type) => talentBasicDatas[keyOf((int)type)] ?? missingSkill(type);

    public JsonNode? getPlayerSkillBasicData(PlayerSkill.Type type) =>
        playerSkillBasicDatas[type.ToString()] ?? missingSkill(type);

    /// <summary>
    /// Valid from 0 to getSecretWorldTotalTypes() - 1; unlike the keyed lookups, an index outside
    /// that range throws.
    /// </summary>
    public JsonNode getSecretWorldBasicData(int index) => secretWorldBasicDatas[index]!;

    public int getSecretWorldTotalTypes() => secretWorldBasicDatas.Count;

    public JsonArray getAchievementBasicDatas() => achievementBasicDatas;

    /// <summary>Attacks a second, per mille; a bare hand attacks once a second.</summary>
    public int getWeaponBasicAttSpeed(Weapon.Type type) =>
        weaponAttSpeedDic.GetValueOrDefault(type, Const.RATE_BASE_VALUE);

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction: 1500 per mille
    /// gives 1.5, not 1.
    /// </summary>
    public float getWeaponBasicAttSpeedFactor(Weapon.Type type) =>
        getWeaponBasicAttSpeed(type) / (float)Const.RATE_BASE_VALUE;

    /// <summary>What an item is crafted from: each level moves its recipe one grade up, a potion's two.</summary>
    public Dictionary<ItemMaterial.Type, int>? getItemMaterials(Item.Kind kind, int level, int type)
    {
        // One pattern covers an unknown kind, an unknown type and an empty recipe, so a caller
        // gets null or at least one material.
        if (itemMaterialDatas[kind.ToString()]?[keyOf(type)] is not JsonObject { Count: > 0 } recipe)
            return null;

        // Level 1 shifts nothing. At level 3 a material keyed "5" becomes number 7, or 9 for a
        // potion. The cast below accepts undefined numbers, so the enum needs a member for each
        // grade a recipe can reach.
        int shift = (level - 1) * (kind == Item.Kind.Potion ? 2 : 1);
        return MyJsonObject
            .JsonObject2Dic(recipe)
            .ToDictionary(entry => (ItemMaterial.Type)(int.Parse(entry.Key) + shift), entry => entry.Value);
    }

    /// <summary>
    /// Null when the table has no gold_product array. Names follow the position, counted from 1:
    /// the first pack takes S_GOLD_PRODUCT_1, so reordering the table changes which name goes with
    /// which amount.
    /// </summary>
    public List<GoldProduct>? getGoldProducts() =>
        (productBasicDatas["gold_product"] as JsonArray)
            ?.Select(
                (pack, index) =>
                    GoldProduct.getInstance(
                        MyUtils.getString($"S_GOLD_PRODUCT_{index + 1}"),
                        (int)pack!["amount"]!,
                        (int)pack["gems"]!
                    )
            )
            .ToList();

    /// <summary>
    /// A missing table, or one whose root is an array where an object is expected, throws here.
    /// init sets bInitialized only at its end, so the next call tries again.
    /// </summary>
    void loadStaticData()
    {
        monsterBasicDatas = readTable("monsters").AsObject();
        equipmentBasicDatas = readTable("equipments").AsObject();
        skillBasicDatas = readTable("skills").AsObject();
        playerSkillBasicDatas = readTable("player_skills").AsObject();
        talentBasicDatas = readTable("talents").AsObject();
        weaponBasicDatas = readTable("weapons").AsObject();
        armorBasicDatas = readTable("armors").AsObject();
        potionBasicDatas = readTable("potions").AsObject();
        itemMaterialDatas = readTable("item_materials").AsObject();
        landBasicDatas = readTable("lands").AsObject();
        secretWorldBasicDatas = readTable("secret_worlds").AsArray();
        magicBasicDatas = readTable("magics").AsObject();
        productBasicDatas = readTable("products").AsObject();
        achievementBasicDatas = readTable("achievements").AsArray();
    }

    void initWeaponAttSpeedDic()
    {
        if (weaponAttSpeedDic.Count > 0)
            return;

        // Walks the enum by number, so a weapon numbered outside Sword to Crossbow is not visited
        // and keeps the default speed.
        for (var type = Weapon.Type.Sword; type <= Weapon.Type.Crossbow; type++)
        {
            if (getWeaponBasicData(type)?["r_attackSpeed"] is { } speed)
                weaponAttSpeedDic[type] = (int)speed;
        }
    }

    /// <summary>
    /// The name "monsters" reads Data/monsters_data. A missing resource throws, since an empty
    /// table would only show up later as lookups that find nothing.
    /// </summary>
    static JsonNode readTable(string name)
    {
        string resource = $"{STATIC_DATA_DIRECTOR}/{name}_data";
        string text = MyUtils.readResFile(resource) ?? throw new FileNotFoundException($"{resource} is missing.");
        return MyUtils.parseJSON(text)!;
    }

    static string keyOf(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Type 0 has no record by rule and gives null without a look at the table.
    /// </summary>
    static JsonNode? findItemRecord(JsonObject table, int type) => type == 0 ? null : table[keyOf(type)];

    static JsonNode? missingSkill(Enum type) => missing($"wrong skill type! {type}");

    /// <summary>
    /// Returns null so that it can stand after ?? and add a warning to a lookup without changing
    /// its result.
    /// </summary>
    static JsonNode? missing(string warning)
    {
        MyUtils.logWarning(warning);
        return null;
    }
}
