/*
 * Composes an item's name from looked-up words and picks the colours for its quality or its
 * enchantments. initName stores what generateName joins: an epic prefix, an element word and a
 * drawn adjective, then the default name. The middle two come from attrList and the prefix from
 * the quality, so both must be settled before the name is drawn. getName lets the player's own
 * name hide the stored one.
 */
namespace Grubkin.Game;

// What an item is called and the colours it is shown in.
public abstract partial class Item
{
    /// <summary>
    /// The initials act as dictionary keys, so a new element needs a first letter that no other
    /// has. ELEMENTAL_KEYS is built from this array, and static fields are initialised in textual
    /// order, so this one must stay above it.
    /// </summary>
    static readonly (string word, ItemAttr.Type damage, ItemAttr.Type resist)[] ELEMENTS =
    [
        ("FIRE", ItemAttr.Type.FireDmg, ItemAttr.Type.FireResist),
        ("ICE", ItemAttr.Type.IceDmg, ItemAttr.Type.IceResist),
        ("LIGHTNING", ItemAttr.Type.LightningDmg, ItemAttr.Type.LightningResist),
        ("POISON", ItemAttr.Type.PoisonDmg, ItemAttr.Type.PoisonResist),
    ];

    static readonly Color MAGIC_COLOR = Color.fromBytes(0, 150, 255);
    static readonly Color RARE_COLOR = Color.fromBytes(254, 235, 22);
    static readonly Color EPIC_COLOR = Color.fromBytes(255, 82, 14);
    static readonly Color FULLY_ENCHANTED_COLOR = Color.fromBytes(255, 56, 126);

    public string getName() => string.IsNullOrEmpty(displayName) ? name : displayName;

    /// <summary>
    /// Replaces the stored name only, so a displayName goes on hiding it. The words are drawn anew,
    /// and a second call may give another name.
    /// </summary>
    public string initName() => name = generateName();

    /// <summary>Draws a name such as "Fabled Blazing Keen Sword"; the adjectives are partly random.</summary>
    public virtual string generateName() =>
        Words.join(isEpic ? getEpicAdjString() : null, getElementalAdjString(), getRandomAdjString(), getDefaultName());

    public string getEpicAdjString() =>
        MyUtils.getString($"S_EPIC_PREFIX_{MyUtils.randomIntWithin(1, Const.EPIC_PREFIX_NAME_TOTAL)}");

    /// <summary>Names a doubled element, else the first two present, else the only one.</summary>
    public string? getElementalAdjString()
    {
        (char first, char second) = ('\0', '\0');
        foreach (var (word, damage, resist) in ELEMENTS)
        {
            // Damage and resistance count together: FireDmg with FireResist makes fire doubled,
            // just as two FireDmg would.
            int count = 0;
            foreach (var attr in attrList)
                count += attr.type == damage || attr.type == resist ? 1 : 0;
            // Returning from inside the loop lets a doubled poison win over a single fire and a
            // single ice found earlier.
            if (count > 1)
                return MyUtils.getString(ELEMENTAL_KEYS[(word[0], word[0])]);
            if (count == 1 && first == '\0')
                first = word[0];
            else if (count == 1 && second == '\0')
                second = word[0];
        }
        // FireDmg with IceResist gives ('F', 'I') and S_ELEMENTAL_ADJ_FI; poison alone gives ('P',
        // '\0') and S_ELEMENTAL_ADJ_POISON. A third single element is ignored.
        return first == '\0' ? null : MyUtils.getString(ELEMENTAL_KEYS[(first, second)]);
    }

    /// <summary>The words' keys, by the initials of one element alone (the second '\0') or of two.</summary>
    static readonly Dictionary<(char, char), string> ELEMENTAL_KEYS = elementalKeys();

    /// <summary>
    /// Four elements give 4 single keys and 16 pairs, the doubled ones such as FF among them.
    /// </summary>
    static Dictionary<(char, char), string> elementalKeys()
    {
        Dictionary<(char, char), string> keys = [];
        foreach (var (word, _, _) in ELEMENTS)
        {
            keys[(word[0], '\0')] = $"S_ELEMENTAL_ADJ_{word}";
            foreach (var (other, _, _) in ELEMENTS)
                keys[(word[0], other[0])] = $"S_ELEMENTAL_ADJ_{word[0]}{other[0]}";
        }
        return keys;
    }

    public string? getRandomAdjString()
    {
        // Drawn from a list kept for it, as an item's name is drawn for every wish that a customer flicks through.
        var adjectives = adjectivesDrawnFrom ??= [];
        adjectives.Clear();
        // Elemental attributes have no adjective and add nothing; two attributes of one type put
        // their word in twice.
        foreach (var attr in attrList)
        {
            if (ItemAttr.getRelatedAdjString(attr.type) is { } adjective)
                adjectives.Add(adjective);
        }
        string? drawn = adjectives.Count == 0 ? null : MyUtils.pickFrom(adjectives);
        adjectives.Clear();
        return drawn;
    }

    /// <summary>
    /// A ThreadStatic initialiser would run on one thread only, so the list is created on first use
    /// in each thread.
    /// </summary>
    [ThreadStatic]
    static List<string>? adjectivesDrawnFrom;

    public static string? getQualityString(Quality quality, Kind kind)
    {
        bool bPotion = kind == Kind.Potion;
        return quality switch
        {
            Quality.Normal => MyUtils.getString("S_QUALITY_NORMAL"),
            Quality.Magic => MyUtils.getString(bPotion ? "S_POTION_SUPERIOR_PREFIX" : "S_QUALITY_SUPERIOR"),
            Quality.Rare => MyUtils.getString(bPotion ? "S_POTION_RARE_PREFIX" : "S_QUALITY_RARE"),
            Quality.Epic => MyUtils.getString(bPotion ? "S_POTION_EPIC_PREFIX" : "S_QUALITY_EPIC"),
            _ => null,
        };
    }

    public Color getColorByQuality() => bPrototype ? MyColor.gray : getColorByQuality(quality);

    public static Color getColorByQuality(Quality quality) =>
        quality switch
        {
            Quality.Unknown => MyColor.gray,
            Quality.Normal => MyColor.white,
            Quality.Magic => MAGIC_COLOR,
            Quality.Rare => RARE_COLOR,
            Quality.Epic => EPIC_COLOR,
            _ => MyColor.black,
        };

    /// <summary>The paler quality colours that tint a picture.</summary>
    public static Color getIconColorByQuality(Quality quality) =>
        quality switch
        {
            Quality.Magic => Color.fromBytes(131, 208, 255),
            Quality.Rare => Color.fromBytes(255, 255, 200),
            Quality.Epic => Color.fromBytes(255, 162, 126),
            _ => getColorByQuality(quality),
        };

    public Color getColorByAttrCount() => bPrototype ? MyColor.gray : getColorByAttrCount(getAttrConsumedCapacity());

    /// <summary>
    /// The arms are tried from the top: 10 or more is fully enchanted, 6 to 9 epic, 3 to 5 rare, 1
    /// or 2 magic.
    /// </summary>
    public static Color getColorByAttrCount(int count) =>
        count switch
        {
            >= MAX_ITEM_ATTRS => FULLY_ENCHANTED_COLOR,
            > 5 => EPIC_COLOR,
            > 2 => RARE_COLOR,
            > 0 => MAGIC_COLOR,
            _ => MyColor.white,
        };
}
