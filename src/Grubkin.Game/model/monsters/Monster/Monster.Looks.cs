using System.Collections.Concurrent;

namespace Grubkin.Game;

// The monster's sprites, its tint and the pictures that players draw for it.
public sealed partial class Monster
{
    public const int TOTAL_STYLE = 5;

    const float DUSKY_SHADE = 225 / 255f;

    /// <summary>Which head it has; 0 shows the custom image alone.</summary>
    public int style = 1;
    public Color displayColor = Color.white;

    /// <summary>An effect's tint, shown instead of <see cref="displayColor"/> unless it is clear.</summary>
    public Color tmpDisplayColor = Color.clear;

    /// <summary>The player has drawn an image for it.</summary>
    public bool hasCustImage;

    /// <summary>The file name of the gallery image chosen for it.</summary>
    public string? custModelName;

    public static int getRandomStyle() => MyUtils.randomIntWithin(1, TOTAL_STYLE);

    public void initStyleAndColor()
    {
        if (!isMonster(bIncludeTransformed: true) && !isHuman(bIncludeTransformed: true) && type != Type.Employee)
            return;

        style = getRandomStyle();
        float shade = MyUtils.chance(50) ? DUSKY_SHADE : 1;
        displayColor = new Color(shade, shade, shade, 1);
    }

    public Color getDisplayColor() => tmpDisplayColor.a > 0 ? tmpDisplayColor : displayColor;

    public bool isShowingOrgSprite() => style > 0;

    public static bool hasHeadImage(Type aType) =>
        !isHeroType(aType) && !isSummonedCreatureType(aType) && aType != Type.Player;

    public bool hasHeadImage() => hasHeadImage(type) && !bBoss;

    /// <summary>A sprite name such as "orc", "death_knight-walk_1" or "king_boss-dead".</summary>
    public static string getFilenameByType(Type type, string? suffix = null, bool bBoss = false)
    {
        // A fighter's pose asks for its name at every blow: the stems are made once.
        string stem = stems.GetOrAdd(
            (type, bBoss),
            static kind => kind.type.ToString().ToLowerInvariant() + (kind.bBoss ? "_boss" : "")
        );
        return string.IsNullOrEmpty(suffix) ? stem : $"{stem}-{suffix}";
    }

    static readonly ConcurrentDictionary<(Type type, bool bBoss), string> stems = new();

    /// <summary>
    /// The kind's name as written in code, kept: the runtime's own table of an enumeration's names goes with a
    /// collection, and each arrival that names its figure would then build it again.
    /// </summary>
    public static string nameOf(Type type) => names.GetOrAdd(type, static kind => kind.ToString());

    static readonly ConcurrentDictionary<Type, string> names = new();

    public string getFilename() => getFilenameByType(type, null, bBoss);

    /// <summary>The monster or human kind with this sprite name.</summary>
    public static Type getTypeByFilename(string filename) =>
        getAllMonsterTypes().Concat(getAllHumanTypes()).FirstOrDefault(kind => getFilenameByType(kind) == filename);

    public static Sprite? getSpriteByType(Type aType, string? suffix, bool bBoss = false) =>
        MyUtils.getSpriteFromSheet(getFilenameByType(aType, suffix, bBoss), Const.MONSTER_SPRITE_SHEET_NAME);

    public static Sprite? getBodySpriteByType(Type aType, bool bBoss = false) =>
        getSpriteByType(aType, "walk_1", bBoss);

    public Sprite? getBodySprite() => getBodySpriteByType(type, bBoss);

    public static Sprite? getDeadFaceSpriteByType(Type aType, bool bBoss = false) =>
        getSpriteByType(aType, "dead", bBoss);

    public Sprite? getDeadFaceSprite() => getDeadFaceSpriteByType(type, bBoss);

    public static Sprite? getHeadSpriteByType(
        Type aType,
        int aStyle,
        bool bBoss = false,
        bool bHasDifferentStyle = true
    ) => getSpriteByType(aType, bHasDifferentStyle ? $"head_{aStyle}" : "head", bBoss);

    /// <summary>One drawn from scratch (style 0) has no head of its own style, and wears its kind's first.</summary>
    public Sprite? getHeadSprite() => getHeadSpriteByType(type, Math.Max(style, 1), bBoss, !isBoss(bIncludeHero: true));

    /// <summary>Where its drawn image is kept; null when its id, which may come from anywhere, is no plain name.</summary>
    public string? getCustImageFilePath() =>
        PlainName.isValid(guid) ? $"{GameData.getUserDataDirPath()}/m_{guid}.png" : null;

    /// <summary>The folder of a kind's downloaded gallery images.</summary>
    public static string getDownloadCustImageFilePath(Type type) =>
        $"{GameData.getDownloadCustImageDirPath()}/{(int)type}";

    public string getDownloadCustImageFilePath() => getDownloadCustImageFilePath(type);

    /// <summary>Its drawn image, else its gallery image, if there is one that can be read.</summary>
    public Sprite? getCustSprite()
    {
        string? path = hasCustImage ? getCustImageFilePath() : getGalleryImageFilePath();
        return path is null ? null : MyUtils.loadPNG2Sprite(path);
    }

    string? getGalleryImageFilePath() => PlainName.pathInside(getDownloadCustImageFilePath(), custModelName);

    public Sprite? getTshirtLogoSprite() => MyUtils.loadPNG2Sprite(GameManager.getStaticDrawingTshirtFilePath());
}
