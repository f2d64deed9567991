/*
 * Builds the texts and picture names of furniture from its type, level and table filename. Most
 * text keys start with a stem from getKeyStem, to which the name and description methods add their
 * own endings; the three goods racks have no stem and share one set of names, filled in with the
 * goods they hold. Descriptions take their numbers from getDescArguments, so they follow the
 * game's constants.
 */
namespace Grubkin.Game;

// Names, descriptions and pictures of furniture.
public partial class Equipment
{
    /// <summary>
    /// With the filename "desk", level 2 gives "desk_2", but "desk_2_static" for a transformer. The
    /// sheet therefore needs a picture for each level.
    /// </summary>
    public string getSpriteName() => type == Type.Transformer ? $"{filename}_{level}_static" : $"{filename}_{level}";

    public string? getTemplateName() => filename;

    public Sprite? getSprite() => MyUtils.getSpriteFromSheet(getSpriteName(), Const.STORE_SPRITE_SHEET_NAME);

    public string getName() => getNameByTypeAndLevel(type, level);

    /// <summary>Empty for a type that is not on sale.</summary>
    public static string getNameByTypeAndLevel(Type type, int level) =>
        type switch
        {
            Type.WeaponRack or Type.ArmorRack or Type.PotionRack => MyUtils.getString(
                $"S_EQ_RACK_NAME_LEVEL_{level}",
                getGoodsName(type)
            ),
            Type.CheckoutCounter or Type.Chest => MyUtils.getString($"{getKeyStem(type)}_NAME_LEVEL_{level}"),
            _ when getKeyStem(type) is { } stem => MyUtils.getString(
                isDecoration(type) ? $"{stem}_NAME_{level}" : $"{stem}_NAME"
            ),
            _ => "",
        };

    /// <summary>Racks and decorations describe themselves in their own classes.</summary>
    public virtual string getDesc() =>
        !isRack() && !isDecoration() && getKeyStem(type) is { } stem
            ? MyUtils.getString($"{stem}_DESC", getDescArguments())
            : "";

    /// <summary>
    /// The order of the values is that of the placeholders in the localized text, so a change here
    /// needs the same change in each language.
    /// </summary>
    object?[] getDescArguments()
    {
        // TRAINING_SUCCESS_CHANCE is a percentage already, while the factors and training bounds
        // are shares and go through percent. The duplicator's interval is in seconds: 14400 / 3600
        // shows 4 hours. A checkout counter of level 3 has the factor 1.2 and shows 120.
        return type switch
        {
            Type.CheckoutCounter => [percent(getSellingFactor())],
            Type.Bookcase => [TRAINING_SUCCESS_CHANCE],
            Type.Duplicator => [GENERATE_MATERIAL_INTERVAL / TimeSpan.SecondsPerHour],
            Type.MaterialExchanger => [MATERIAL_EXCHANGER_REQ_COUNT],
            Type.TrainingStation =>
            [
                TRAINING_SUCCESS_CHANCE,
                percent(TRAINING_EXP_MIN_PRECENT),
                percent(TRAINING_EXP_MAX_PRECENT),
            ],
            Type.WeaponTrainingRoom =>
            [
                TRAINING_SUCCESS_CHANCE,
                percent(TRAINING_WEAPON_MIN_PRECENT),
                percent(TRAINING_WEAPON_MAX_PRECENT),
            ],
            _ => [],
        };

        // Keeps one decimal at most and drops a trailing zero: 0.005 becomes "0.5" and 0.07
        // becomes "7". The invariant culture writes a point as the decimal sign whatever the
        // system's language.
        static string percent(float share) => FormattableString.Invariant($"{share * 100:0.#}");
    }

    /// <summary>
    /// Whatever is neither a weapon rack nor an armor rack comes out as potions, so narrow the type
    /// to the three goods racks first, as the name and description methods do.
    /// </summary>
    protected static string getGoodsName(Type rackType) =>
        MyUtils.getString(
            rackType switch
            {
                Type.WeaponRack => "S_WEAPON",
                Type.ArmorRack => "S_ARMOR",
                _ => "S_POTION",
            }
        );

    /// <summary>
    /// Null means that a type has no texts of its own, and the callers then return an empty string
    /// or, for goods racks, take another path. A new type needs an entry here before its name or
    /// description can appear. The stems are lookup keys and must match the text table letter for
    /// letter.
    /// </summary>
    static string? getKeyStem(Type type) =>
        type switch
        {
            Type.CheckoutCounter => "S_EQ_CHECKOUT_COUNTER",
            Type.Decomposer => "S_EQ_DECOMPOSER",
            Type.Repairer => "S_EQ_REPAIRER",
            Type.Enchanter => "S_EQ_ENCHANTER",
            Type.TrainingStation => "S_EQ_TRANING_STATION",
            Type.Upgrader => "S_EQ_UPGRADER",
            Type.Bookcase => "S_EQ_BOOKCASE",
            Type.Transformer => "S_EQ_TRANSFORMER",
            Type.Duplicator => "S_EQ_DUPLICATOR",
            Type.VendingMachine => "S_EQ_VENDING_MACHINE",
            Type.AdvanceRepairer => "S_EQ_ADVANCE_REPAIRER",
            Type.OperatingTable => "S_EQ_OPERATING_TABLE",
            Type.MaterialExchanger => "S_EQ_MATERIAL_EXCHANGER",
            Type.WeaponTrainingRoom => "S_EQ_WEAPON_TRAINING_ROOM",
            Type.ReincarnationPlatform => "S_EQ_REINCARNATION_PLATFORM",
            Type.Trashcan => "S_EQ_TRASHCAN",
            Type.Chest => "S_EQ_CHEST",
            Type.Decoration_Vase => "S_DE_VASE",
            Type.Decoration_Sculpture => "S_DE_SCULPTURE",
            Type.Decoration_Light => "S_DE_LIGHT",
            Type.Decoration_Painting => "S_DE_PAINTING",
            Type.Decoration_Carpet => "S_DE_CARPET",
            _ => null,
        };
}
