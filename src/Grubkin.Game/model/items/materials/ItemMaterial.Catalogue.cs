/*
 * Derives what there is to know about a material from the number of its type: the hundreds give
 * the kind and the rest gives the grade. Prices build on kind and grade, and names and pictures on
 * the enum member's name. Special materials have no grades and take their file stem and related
 * attributes from the SPECIALS table instead. The random pickers add an offset to a kind's first
 * type, so the types of a kind must be numbered without gaps.
 */
namespace Grubkin.Game;

// Grades, names, pictures and prices of the material types.
public sealed partial class ItemMaterial
{
    public const int TOTAL_KIND = 4;
    public const int TOTAL_LEVEL = 10;
    public const int TOTAL_LEVEL_HERB = 12;
    public const int TOTAL_SPECIAL_TYPE = 28;
    public const int TYPE_GAP = 100;
    public const int BASE_PRICE = 10;
    public const int SPECIAL_BASE_PRICE = 200;

    const float PRICE_GROWTH_PER_GRADE = 0.5f;

    /// <summary>
    /// 205 / 100 gives kind 2. Clamping sends numbers from 500 up to the last kind and negative
    /// ones to 0, so the result alone does not prove that a type exists.
    /// </summary>
    public static Kind getKindByType(Type type) => (Kind)Math.Clamp((int)type / TYPE_GAP, 0, TOTAL_KIND);

    public static bool isWood(Type type) => getKindByType(type) == Kind.Wood;

    public static bool isOre(Type type) => getKindByType(type) == Kind.Ore;

    public static bool isHerb(Type type) => getKindByType(type) == Kind.Herb;

    public static bool isSpecial(Type type) => getKindByType(type) == Kind.Special;

    /// <summary>
    /// 205 % 100 + 1 is grade 6, which needs grade 1 of each kind to sit on a multiple of TYPE_GAP.
    /// Other kinds count as grade 1.
    /// </summary>
    public static int getLevelByType(Type type) =>
        getKindByType(type) is Kind.Wood or Kind.Ore or Kind.Herb ? (int)type % TYPE_GAP + 1 : 1;

    /// <summary>
    /// The last types must agree with TOTAL_LEVEL and TOTAL_LEVEL_HERB.
    /// </summary>
    public static bool isMaxLevelType(Type type) => type is Type.Wood_10 or Type.Ore_10 or Type.Herb_12;

    /// <summary>Empty for a number that is no material.</summary>
    public static string getNameByType(Type type) =>
        getSpriteFilenameByType(type) is { } spriteName ? MyUtils.getString("S_" + spriteName.ToUpperInvariant()) : "";

    public static string getDescByType(Type type) =>
        getKindByType(type) is var kind and not Kind.Unknown
            ? MyUtils.getString(
                "S_MATERIAL_DESC_" + kind.ToString().ToUpperInvariant(),
                string.Join(", ", getRelatedAttrType(type).Select(attr => ItemAttr.getName(attr)))
            )
            : "";

    public static string? getSpriteFilenameByType(Type type)
    {
        // Also keeps undefined numbers in the special range away from SPECIALS, whose indexer
        // throws for a missing key.
        if (type == Type.Unknown || !Enum.IsDefined(type))
            return null;

        // Wood_3 gives "material_wood_3", and getNameByType turns that into the key
        // "S_MATERIAL_WOOD_3".
        return "material_" + (isSpecial(type) ? SPECIALS[type].stem : type.ToString().ToLowerInvariant());
    }

    public static Sprite? getSpriteByType(Type type) => MyUtils.getSpriteFromSheet(getSpriteFilenameByType(type));

    /// <summary>
    /// Returns a new list each time, so a caller can change it without touching the table.
    /// </summary>
    public static List<ItemAttr.Type> getRelatedAttrType(Type type) =>
        SPECIALS.TryGetValue(type, out var special) ? [.. special.attrs] : [];

    /// <summary>The commoner special materials: all but the magical dusts and the magical stone.</summary>
    public static List<Type> getSpecialMaterialTypeList() =>
        [.. Enum.GetValues<Type>().Where(type => type is >= Type.CrystalRed and <= Type.RuneStoneBerkana)];

    /// <summary>
    /// Each grade above the first adds half the base price: wood of grade 3 costs 10 * (1 + 2 *
    /// 0.5) = 20, a herb of grade 12 costs 65 and a special material 200.
    /// </summary>
    public static int evalPrice(Type type) =>
        MyUtils.round(
            (isSpecial(type) ? SPECIAL_BASE_PRICE : BASE_PRICE)
                * (1 + (getLevelByType(type) - 1) * PRICE_GROWTH_PER_GRADE)
        );

    /// <summary>
    /// The cast keeps the fraction, which an integer division would cut off.
    /// </summary>
    public static float evalGems(Type type) => evalPrice(type) / (float)Const.GEM_WORTH;

    /// <summary>
    /// One draw decides the kind: 33 of the 100 numbers mean wood, 34 ore and 33 herb.
    /// </summary>
    public static Type getRandomType() =>
        MyUtils.randomInt(100) switch
        {
            < 33 => getRandomWood(),
            < 67 => getRandomOre(),
            _ => getRandomHerb(),
        };

    public static Type getRandomWood() => Type.Wood_1 + MyUtils.randomInt(TOTAL_LEVEL);

    public static Type getRandomOre() => Type.Ore_1 + MyUtils.randomInt(TOTAL_LEVEL);

    public static Type getRandomHerb() => Type.Herb_1 + MyUtils.randomInt(TOTAL_LEVEL_HERB);

    /// <summary>
    /// Needs TOTAL_SPECIAL_TYPE types in a row from CrystalRed on, so a new special type has to
    /// extend that run and raise the count.
    /// </summary>
    public static Type getRandomSpecialType() => Type.CrystalRed + MyUtils.randomInt(TOTAL_SPECIAL_TYPE);
}
