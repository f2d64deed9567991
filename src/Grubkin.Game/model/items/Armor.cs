/*
 * Turns a row of the armour table into the numbers of one piece and adds them to the monster that
 * wears it. The shared item code drives it: it loads the row for a type, then has feedAttributes
 * scale the numbers, roll and add enchantments, and cap the result. Scaling overwrites the numbers
 * in place, so the row must be loaded afresh before a rebuild, as reCalculateAttributes does.
 * affectMonster later adds the finished numbers to the monster's totals, and the JSON methods save
 * and restore them.
 */
namespace Grubkin.Game;

/// <summary>A piece of protection; a monster wears at most one of each type.</summary>
public sealed class Armor() : Item(Kind.Armor)
{
    /// <summary>
    /// The numeric values carry meaning: they are saved, form sprite names and index the learned
    /// recipes. Unknown must stay 0, which loadType refuses, and the real types must run from 1
    /// without gaps.
    /// </summary>
    public enum Type
    {
        Unknown,
        Body,
        Helm,
        Pauldron,
        Bracer,
        Belt,
        Pants,
        Boots,
        Shield,
    }

    /// <summary>
    /// Equals the value of the last type, Shield; getPrototypeList walks types 1 to this number, so
    /// a new type has to raise it.
    /// </summary>
    public const int TOTAL_TYPE = 8;
    public const int MAX_LEVEL = 10;
    public const int BASE_EXP = 40;
    public const float DISPLAY_SCALE = 0.5f;

    const int MAX_RESIST = 1000;

    public Type type;
    public int ac;
    public int r_dodgeChance;
    public int r_moveSpeed;
    public int r_fireResist;
    public int r_iceResist;
    public int r_lightningResist;
    public int r_poisonResist;
    public int r_stunResist;
    public int regenHp;
    public int regenMp;

    /// <summary>Not saved: a loaded piece has none until it is verified.</summary>
    public int basePrice;

    /// <summary>
    /// Matches by position: Body gives Body_Master itself and Shield the seventh member after it,
    /// so the skills must be listed in the same order as the armour types.
    /// </summary>
    protected override PlayerSkill.Type masterySkill => PlayerSkill.Type.Body_Master + (type - Type.Body);

    /// <summary>Makes one; an unknown type or quality is drawn at random.</summary>
    public static Armor getInstance(
        Type type = Type.Unknown,
        int level = 1,
        Quality quality = Quality.Unknown,
        bool bRandomFactors = true
    ) => roll<Armor>((int)(type == Type.Unknown ? getRandomType() : type), level, quality, bRandomFactors);

    /// <summary>
    /// Unlike getInstance, this does not clamp the level to 1 through MAX_LEVEL.
    /// </summary>
    public static Armor getPrototype(Type type, int level) => makePrototype<Armor>((int)type, level);

    /// <summary>The recipes within a span of levels: all of them, or only those the player has learned.</summary>
    public static List<Armor> getPrototypeList(bool bAll, int minLv = 1, int maxLv = MAX_LEVEL) =>
        listPrototypes<Armor>(TOTAL_TYPE, bAll, minLv, maxLv);

    /// <summary>
    /// Enum.GetValues sorts by value, so dropping the first entry drops Unknown.
    /// </summary>
    public static List<Type> getTypeList() => [.. Enum.GetValues<Type>()[1..]];

    public static Type getRandomType() => (Type)MyUtils.randomIntWithin(1, TOTAL_TYPE);

    public static string getDefaultNameByType(Type type) => Words.forMember("S_ARMOR_NAME_", type);

    public static string getSpriteFilenameByTypeAndLevel(Type type, int level)
    {
        // Asked for each piece a customer weighs, to know whether the shop has learned to make it.
        if (!spriteFilenames.TryGetValue((type, level), out var name))
            spriteFilenames[(type, level)] = name = $"armor_{(int)type}_{level}";
        return name;
    }

    /// <summary>
    /// A name depends on nothing but its key, so an entry never goes stale. A level 3 Helm is kept
    /// as armor_2_3.
    /// </summary>
    static readonly Dictionary<(Type type, int level), string> spriteFilenames = [];

    public static Sprite? getSpriteByTypeAndLevel(Type type, int level) =>
        getItemSprite(getSpriteFilenameByTypeAndLevel(type, level));

    public override int getType() => (int)type;

    public override string getDefaultName() => getDefaultNameByType(type);

    public override string getSpriteFilename() => getSpriteFilenameByTypeAndLevel(type, level);

    public override int getBasePrice() => basePrice;

    public override int getMaxLevel() => MAX_LEVEL;

    public override float getDisplayScale() => DISPLAY_SCALE;

    public override void initWithTypeValue(int type) => initWithType((Type)type);

    /// <summary>
    /// With Unknown, loadType only logs a warning: the type is set, but the numbers stay as they
    /// were.
    /// </summary>
    public void initWithType(Type type)
    {
        this.type = type;
        loadType((int)type, GameManager.Instance.getArmorBasicData(type), BASE_EXP);
    }

    /// <summary>
    /// Lists armour's own fields by hand, so a new one must be added here too or the copy starts
    /// with its default.
    /// </summary>
    public override Armor copy()
    {
        var twin = new Armor
        {
            type = type,
            ac = ac,
            r_dodgeChance = r_dodgeChance,
            r_moveSpeed = r_moveSpeed,
            r_fireResist = r_fireResist,
            r_iceResist = r_iceResist,
            r_lightningResist = r_lightningResist,
            r_poisonResist = r_poisonResist,
            r_stunResist = r_stunResist,
            regenHp = regenHp,
            regenMp = regenMp,
            basePrice = basePrice,
        };
        // The copied numbers already include the enchantments, so the cloned attributes must not
        // be applied again.
        copyAttr(twin);
        return twin;
    }

    public bool isShield() => type == Type.Shield;

    public override void feedAttributes(bool bNew, bool bConsiderLevel, bool bConsiderQuality)
    {
        base.feedAttributes(bNew, bConsiderLevel, bConsiderQuality);
        // Armour's own numbers follow mainAttrFactor, while the shared ones scaled by the base
        // follow subAttrFactor.
        scaleDefences(getMainFactor(bConsiderLevel));
        // Skipped on a rebuild, which keeps the attributes already in the list instead of rolling
        // more.
        if (bConsiderQuality)
            feedQualityAttrs(bOffensive: false);
        // Comes after scaling because attribute values carry their own factor. With 50 ac, a
        // factor of 1.2 and an enchantment of 8, the result is 60 + 8 = 68; adding first would
        // scale the 8 as well.
        calculateAdditionalAttrs();
        initName();
        // Runs last so that the enchantments just added count towards the caps.
        capDefences();
    }

    /// <summary>
    /// A number that is 0 stays 0 at any level or factor.
    /// </summary>
    void scaleDefences(float factor)
    {
        ac = scale(ac, factor);
        r_dodgeChance = scale(r_dodgeChance, factor);
        r_moveSpeed = scale(r_moveSpeed, factor);
        r_fireResist = scale(r_fireResist, factor);
        r_iceResist = scale(r_iceResist, factor);
        r_lightningResist = scale(r_lightningResist, factor);
        r_poisonResist = scale(r_poisonResist, factor);
        r_stunResist = scale(r_stunResist, factor);
        regenHp = scale(regenHp, factor);
        regenMp = scale(regenMp, factor);
    }

    /// <summary>
    /// Only upper bounds are held, so negative values pass; ac, regenHp and regenMp have no cap
    /// here.
    /// </summary>
    void capDefences()
    {
        r_dodgeChance = Math.Min(r_dodgeChance, Monster.MAX_DODGE_RATE);
        r_moveSpeed = Math.Min(r_moveSpeed, Monster.MAX_MOVE_SPEED_RATE);
        r_fireResist = Math.Min(r_fireResist, MAX_RESIST);
        r_iceResist = Math.Min(r_iceResist, MAX_RESIST);
        r_lightningResist = Math.Min(r_lightningResist, MAX_RESIST);
        r_poisonResist = Math.Min(r_poisonResist, MAX_RESIST);
        r_stunResist = Math.Min(r_stunResist, MAX_RESIST);
    }

    /// <summary>
    /// Adds on every call, so applying the same attribute twice counts it twice. Types without a
    /// case here or in the base change nothing on the piece; grantWard handles three of them on the
    /// wearer.
    /// </summary>
    public override void adjustByAdditionalAttr(ItemAttr attr)
    {
        base.adjustByAdditionalAttr(attr);
        switch (attr.type)
        {
            case ItemAttr.Type.ArmorClass:
                ac += attr.value;
                break;
            case ItemAttr.Type.DodgeChance:
                r_dodgeChance += attr.value;
                break;
            case ItemAttr.Type.MoveSpeed:
                r_moveSpeed += attr.value;
                break;
            case ItemAttr.Type.FireResist:
                r_fireResist += attr.value;
                break;
            case ItemAttr.Type.IceResist:
                r_iceResist += attr.value;
                break;
            case ItemAttr.Type.LightningResist:
                r_lightningResist += attr.value;
                break;
            case ItemAttr.Type.PoisonResist:
                r_poisonResist += attr.value;
                break;
            case ItemAttr.Type.StunResist:
                r_stunResist += attr.value;
                break;
            case ItemAttr.Type.RegenHp:
                regenHp += attr.value;
                break;
            case ItemAttr.Type.RegenMp:
                regenMp += attr.value;
                break;
        }
    }

    /// <summary>
    /// Adds to running totals, so a second call for the same piece would count it twice. When the
    /// base returns false, none of the numbers below are added.
    /// </summary>
    public override bool affectMonster(Monster monster)
    {
        if (!base.affectMonster(monster))
            return false;

        // Mastery points are a percentage: 50 ac with 20 points gives the monster 60. The piece's
        // own ac is unchanged.
        monster.ac += monster.skill is { type: Skill.Type.ArmorMastery } mastery
            ? scale(ac, 1 + mastery.effectPoints / 100f)
            : ac;
        monster.r_dodgeChance += r_dodgeChance;
        monster.r_moveSpeed += r_moveSpeed;
        monster.r_fireResist += r_fireResist;
        monster.r_iceResist += r_iceResist;
        monster.r_lightningResist += r_lightningResist;
        monster.r_poisonResist += r_poisonResist;
        monster.r_stunResist += r_stunResist;
        monster.regenHp += regenHp;
        monster.regenMp += regenMp;
        // The other attributes are already inside the numbers above; only those with no field on
        // the piece are granted here.
        foreach (ItemAttr attr in attrList)
            grantWard(monster, attr);
        return true;
    }

    static void grantWard(Monster monster, ItemAttr attr)
    {
        switch (attr.type)
        {
            case ItemAttr.Type.MagicalShield:
                monster.magicalShieldPts += attr.value;
                break;
            case ItemAttr.Type.PhysicalDamageReflection:
                monster.r_physicalDmgReflection += attr.value;
                break;
            case ItemAttr.Type.MagicalDamageReflection:
                monster.r_magicDmgReflection += attr.value;
                break;
        }
    }

    /// <summary>
    /// loadPrototypeData calls this twice, first with an empty row to reset the numbers, so the
    /// reads must cope with missing keys.
    /// </summary>
    protected override void readPrototype(JsonObject row)
    {
        base.readPrototype(row);
        ac = row.get("ac", 0);
        r_dodgeChance = row.get("r_dodgeChance", 0);
        r_moveSpeed = row.get("r_moveSpeed", 0);
        row.readOptional("basePrice", ref basePrice);
        // The array holds fire, ice, lightning and poison in that order. One with fewer than four
        // entries throws; loadPrototypeData catches that, and the resistances not yet read stay 0.
        r_fireResist = getEntry(row, "r_elementalResist", 0);
        r_iceResist = getEntry(row, "r_elementalResist", 1);
        r_lightningResist = getEntry(row, "r_elementalResist", 2);
        r_poisonResist = getEntry(row, "r_elementalResist", 3);
        // Not taken from the row, so after a load these can come only from enchantments.
        r_stunResist = regenHp = regenMp = 0;
    }

    /// <summary>
    /// The numbers are saved with enchantments included, while the base saves the attribute list
    /// separately; a reader must not add the list on top.
    /// </summary>
    protected override void writeMembers(JsonObject json)
    {
        base.writeMembers(json);
        json["type"] = (int)type;
        json["ac"] = ac;
        json["r_dodgeChance"] = r_dodgeChance;
        json["r_moveSpeed"] = r_moveSpeed;
        json["r_fireResist"] = r_fireResist;
        json["r_iceResist"] = r_iceResist;
        json["r_lightningResist"] = r_lightningResist;
        json["r_poisonResist"] = r_poisonResist;
        json["r_stunResist"] = r_stunResist;
        json["regenHp"] = regenHp;
        json["regenMp"] = regenMp;
    }

    /// <summary>
    /// The type matters most, since verify reloads the table row by it and rebuilds the other
    /// numbers. The optional reads pass the field by ref, so it can keep its value when the save
    /// lacks the key.
    /// </summary>
    protected override void readJSON(JsonObject json)
    {
        base.readJSON(json);
        json.read("type", out type);
        json.read("ac", out ac);
        json.read("r_dodgeChance", out r_dodgeChance);
        json.readOptional("r_moveSpeed", ref r_moveSpeed);
        json.read("r_fireResist", out r_fireResist);
        json.read("r_iceResist", out r_iceResist);
        json.read("r_lightningResist", out r_lightningResist);
        json.read("r_poisonResist", out r_poisonResist);
        json.readOptional("r_stunResist", ref r_stunResist);
        json.read("regenHp", out regenHp);
        json.read("regenMp", out regenMp);
    }

    public override string ToString() =>
        $"[Armor: {guid}][{type}]{describeBasics()};, elemental resist: "
        + $"[{r_fireResist},{r_iceResist},{r_lightningResist},{r_poisonResist}], r_stunResist: {r_stunResist}";
}
