/*
 * Carries a potion from its table row to a finished item and on to its save. initWithType sets the
 * type and hands the row to loadType; feedAttributes then raises the main factor by quality,
 * scales the stats with it and builds the name. The scaling overwrites the fields it reads, so it
 * expects freshly loaded values. effectTime and the three flags tell the drinking code what to do,
 * while host and effectRemainTime hold the state of a boost in progress and are left out of
 * writeMembers.
 */
namespace Grubkin.Game;

/// <summary>A drink that restores a monster at once or boosts it for a while. It spoils with real time.</summary>
public sealed partial class Potion() : Item(Kind.Potion)
{
    /// <summary>
    /// The numbers are stored in saves and in recipes, so existing types must keep theirs and a new
    /// one goes at the end. The member names matter too: they form the sprite filename and select
    /// the display name.
    /// </summary>
    public enum Type
    {
        Unknown,
        Red,
        Blue,
        Green,
        Yellow,
        Orange,
        Purple,
        Pink,
        Teal,
        Red_Blue,
        Green_Purple,
        Green_Teal,
        Yellow_Orange,
        Yellow_Pink,
        White,
        Black,
        Giant,
        Revive,
        Energy,
    }

    /// <summary>
    /// Equals the last number in Type, Energy at 18. getRandomType and getPrototypeList pass it on
    /// as their limit, so it must grow with the enum.
    /// </summary>
    public const int TOTAL_TYPE = 18;
    public const int MAX_LEVEL = 5;
    public const int BASE_EXP = 20;
    public const float DISPLAY_SCALE = 0.35f;

    /// <summary>The seconds in which it loses <see cref="Item.DEFAULT_DURABILITY"/> points.</summary>
    public const int DECAY_DURATION = 3 * 24 * 60 * 60;

    // Each quality adds its step on top of those below it.
    static readonly (Quality quality, float step)[] QUALITY_STEPS =
    [
        (Quality.Magic, 0.2f),
        (Quality.Rare, 0.5f),
        (Quality.Epic, 1f),
    ];

    public Type type;

    /// <summary>Seconds the boost lasts; 0 for a potion that acts at once.</summary>
    public int effectTime;
    /// <summary>
    /// From here to regenMp the fields hold the strength of this very potion, because scaleBoost
    /// overwrites the table's figures. A stat the potion does not touch stays 0.
    /// </summary>
    public int dmg;
    public int r_accuracy;
    public int r_criticalChance;
    public int ac;
    public int r_dodgeChance;
    public int r_fireResist;
    public int r_iceResist;
    public int r_lightningResist;
    public int r_poisonResist;
    public int regenHp;
    public int regenMp;
    public bool bResurrect;
    public bool bTransform;
    public bool bGiant;

    /// <summary>The character level that the level-1 potion asks for.</summary>
    public int reqLv;
    public int basePrice;

    protected override PlayerSkill.Type masterySkill => PlayerSkill.Type.Potion_Master;

    /// <summary>Makes one; an unknown type or quality is drawn at random.</summary>
    public static Potion getInstance(
        Type type = Type.Unknown,
        int level = 1,
        Quality quality = Quality.Unknown,
        bool bRandomFactors = true
    ) => roll<Potion>((int)(type == Type.Unknown ? getRandomType() : type), level, quality, bRandomFactors);

    public static Potion getPrototype(Type type, int level) => makePrototype<Potion>((int)type, level);

    /// <summary>The recipes within a span of levels: all of them, or only those the player has learned.</summary>
    public static List<Potion> getPrototypeList(bool bAll, int minLv = 1, int maxLv = MAX_LEVEL) =>
        listPrototypes<Potion>(TOTAL_TYPE, bAll, minLv, maxLv);

    /// <summary>
    /// Unknown is 0 and so comes first in the sorted values; the slice drops it and leaves the 18
    /// real types.
    /// </summary>
    public static List<Type> getTypeList() => [.. Enum.GetValues<Type>()[1..]];

    /// <summary>
    /// Starts at 1 to keep Unknown out. The cast relies on the numbers running without a gap up to
    /// TOTAL_TYPE.
    /// </summary>
    public static Type getRandomType() => (Type)MyUtils.randomIntWithin(1, TOTAL_TYPE);

    public static string getDefaultNameByType(Type type) => Words.forMember("S_POTION_NAME_", type);

    /// <summary>
    /// Red_Blue at level 3 gives potion_red_blue_3. The name is built on the first request for a
    /// pair and then served from spriteFilenames.
    /// </summary>
    public static string getSpriteFilenameByTypeAndLevel(Type type, int level)
    {
        // Asked for every potion left in a fighter's bag whenever one is drunk.
        if (!spriteFilenames.TryGetValue((type, level), out var name))
            spriteFilenames[(type, level)] = name = $"potion_{type.ToString().ToLowerInvariant()}_{level}";
        return name;
    }

    /// <summary>
    /// Shared by all potions and written on a miss without a lock, so callers must stay on one
    /// thread.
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
    /// reqLv covers the type alone; the base class adds its own part, so compare a character with
    /// this sum and not with the field.
    /// </summary>
    public override int getRequiredLevel() => reqLv + base.getRequiredLevel();

    public void initWithType(Type type)
    {
        // The type is in place before loadType runs, because overrides such as getType and
        // getSpriteFilename answer from it.
        this.type = type;
        loadType((int)type, GameManager.Instance.getPotionBasicData(type), BASE_EXP);
    }

    public override Potion copy()
    {
        // The potion's fields are listed by hand, so a field added to the class must be added here
        // too, or the copy starts with its default. host goes over as the same reference: the copy
        // of a potion at work points to the same drinker and has the same seconds left.
        var twin = new Potion
        {
            type = type,
            effectTime = effectTime,
            dmg = dmg,
            r_accuracy = r_accuracy,
            r_criticalChance = r_criticalChance,
            ac = ac,
            r_dodgeChance = r_dodgeChance,
            r_fireResist = r_fireResist,
            r_iceResist = r_iceResist,
            r_lightningResist = r_lightningResist,
            r_poisonResist = r_poisonResist,
            regenHp = regenHp,
            regenMp = regenMp,
            bResurrect = bResurrect,
            bTransform = bTransform,
            bGiant = bGiant,
            reqLv = reqLv,
            basePrice = basePrice,
            host = host,
            effectRemainTime = effectRemainTime,
        };
        copyAttr(twin);
        return twin;
    }

    public bool isHealingPotion() => type is Type.Red or Type.Red_Blue;

    /// <summary>
    /// Red_Blue passes both this test and isHealingPotion, so the two do not exclude each other.
    /// </summary>
    public bool isManaPotion() => type is Type.Blue or Type.Red_Blue or Type.Energy;

    public bool isPowerUpPotion() =>
        type
            is Type.Yellow
                or Type.Orange
                or Type.Pink
                or Type.Yellow_Orange
                or Type.Yellow_Pink
                or Type.Black
                or Type.Giant;

    public bool isDefenceUpPotion() =>
        type is Type.Green or Type.Purple or Type.Teal or Type.Green_Purple or Type.Green_Teal;

    /// <summary>
    /// Black and Giant are power-up potions as well, while White is in neither the power-up nor the
    /// defence group.
    /// </summary>
    public bool isExtendPotion() => type is Type.White or Type.Black or Type.Giant;

    public bool willPlayAnimation() => isExtendPotion();

    /// <summary>
    /// Normal and lower qualities put null in place of the quality word.
    /// </summary>
    public override string generateName() =>
        Words.join(quality > Quality.Normal ? getQualityString(quality, kind) : null, getDefaultName());

    public override void feedAttributes(bool bNew, bool bConsiderLevel, bool bConsiderQuality)
    {
        // Quality has to enter mainAttrFactor before the main factor is asked for below, or the
        // stats would be scaled without it.
        if (bConsiderQuality)
            strengthenByQuality();
        base.feedAttributes(bNew, bConsiderLevel, bConsiderQuality);
        scaleBoost(getMainFactor(bConsiderLevel));
        initName();
    }

    /// <summary>
    /// The steps add up: Magic gains 0.2, Rare 0.2 + 0.5 = 0.7 and Epic 0.2 + 0.5 + 1 = 1.7; a
    /// quality below Magic gains nothing. The sum goes on top of the present factor, so a second
    /// call without a reset would count the quality twice.
    /// </summary>
    void strengthenByQuality()
    {
        foreach (var (reached, step) in QUALITY_STEPS)
        {
            if (quality >= reached)
                mainAttrFactor += step;
        }
    }

    /// <summary>
    /// Works on the values already in the fields, so running it twice on one loaded row compounds
    /// the factor. The flags, reqLv and basePrice are not scaled.
    /// </summary>
    void scaleBoost(float factor)
    {
        // Only these two last longer as the factor grows; the other types keep the table's time.
        if (type is Type.Black or Type.Giant)
            effectTime = scale(effectTime, factor);
        dmg = scale(dmg, factor);
        r_accuracy = scale(r_accuracy, factor);
        r_criticalChance = scale(r_criticalChance, factor);
        ac = scale(ac, factor);
        r_dodgeChance = scale(r_dodgeChance, factor);
        r_fireResist = scale(r_fireResist, factor);
        r_iceResist = scale(r_iceResist, factor);
        r_lightningResist = scale(r_lightningResist, factor);
        r_poisonResist = scale(r_poisonResist, factor);
        regenHp = scale(regenHp, factor);
        regenMp = scale(regenMp, factor);
    }

    /// <summary>Takes off what its age has cost it; the result may be below 0.</summary>
    public int calculateDurability() =>
        durability =
            maxDurability - scale(DEFAULT_DURABILITY, (float)getElapsedSecondsFromGeneratedTime() / DECAY_DURATION);

    protected override void readPrototype(JsonObject row)
    {
        base.readPrototype(row);
        // A key missing from the row gives 0, so a row needs to name only what its potion does.
        effectTime = row.get("effectTime", 0);
        dmg = row.get("dmg", 0);
        r_accuracy = row.get("r_accuracy", 0);
        r_criticalChance = row.get("r_criticalChance", 0);
        ac = row.get("ac", 0);
        r_dodgeChance = row.get("r_dodgeChance", 0);
        // One array holds the four resistances in the order fire, ice, lightning, poison.
        r_fireResist = getEntry(row, "r_elementalResist", 0);
        r_iceResist = getEntry(row, "r_elementalResist", 1);
        r_lightningResist = getEntry(row, "r_elementalResist", 2);
        r_poisonResist = getEntry(row, "r_elementalResist", 3);
        regenHp = row.get("regenHp", 0);
        regenMp = row.get("regenMp", 0);
        reqLv = row.get("req_level", 0);
        // Without the key the price keeps its present value, where the stats above fall back to 0.
        row.readOptional("basePrice", ref basePrice);
        // The table writes its flags as numbers, and anything above 0 means true. The save stores
        // real booleans instead.
        bResurrect = row.get("bResurrect", 0) > 0;
        bTransform = row.get("bTransform", 0) > 0;
        bGiant = row.get("bGiant", 0) > 0;
    }

    /// <summary>
    /// Stores the scaled values, so a loaded potion has its final strength and must not go through
    /// scaleBoost again.
    /// </summary>
    protected override void writeMembers(JsonObject json)
    {
        base.writeMembers(json);
        json["type"] = (int)type;
        json["effectTime"] = effectTime;
        json["dmg"] = dmg;
        json["r_accuracy"] = r_accuracy;
        json["r_criticalChance"] = r_criticalChance;
        json["ac"] = ac;
        json["r_dodgeChance"] = r_dodgeChance;
        json["r_fireResist"] = r_fireResist;
        json["r_iceResist"] = r_iceResist;
        json["r_lightningResist"] = r_lightningResist;
        json["r_poisonResist"] = r_poisonResist;
        json["regenHp"] = regenHp;
        json["regenMp"] = regenMp;
        json["bResurrect"] = bResurrect;
        json["bTransform"] = bTransform;
        json["bGiant"] = bGiant;
        // The table's key for the same value is req_level, so the two readers cannot share their
        // code.
        json["reqLv"] = reqLv;
    }

    protected override void readJSON(JsonObject json)
    {
        base.readJSON(json);
        json.read("type", out type);
        json.read("effectTime", out effectTime);
        json.read("dmg", out dmg);
        json.read("r_accuracy", out r_accuracy);
        json.read("r_criticalChance", out r_criticalChance);
        json.read("ac", out ac);
        json.read("r_dodgeChance", out r_dodgeChance);
        json.read("r_fireResist", out r_fireResist);
        json.read("r_iceResist", out r_iceResist);
        json.read("r_lightningResist", out r_lightningResist);
        json.read("r_poisonResist", out r_poisonResist);
        json.read("regenHp", out regenHp);
        json.read("regenMp", out regenMp);
        json.read("bResurrect", out bResurrect);
        json.read("bTransform", out bTransform);
        // Optional, so JSON without the key still loads and leaves the flag as it was, false on a
        // new potion.
        json.readOptional("bGiant", ref bGiant);
        json.read("reqLv", out reqLv);
    }

    public override string ToString() =>
        $"[Potion: {guid}][{type} {level}]{describeBasics()} dmg: {dmg}, accuracy: {r_accuracy}, resist: "
        + $"[{r_fireResist},{r_iceResist},{r_lightningResist},{r_poisonResist}], critical: {r_criticalChance}";
}
