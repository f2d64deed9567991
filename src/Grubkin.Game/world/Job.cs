/*
 * Holds a job's target, pay and progress from its creation until it is paid. init draws the target
 * and the pay for the type, and the isMatched methods then tell whether an item, material or enemy
 * counts towards it. increaseFinishedNumber adds progress up to targetNumber, after which nothing
 * matches any more and finish pays out. Which target fields have a meaning depends on type, so the
 * texts, pictures and matches all look at it first.
 */
namespace Grubkin.Game;

/// <summary>A customer's order at the job centre: craft items, bring materials or hunt humans before time runs out.</summary>
public partial class Job : MyJsonObject
{
    /// <summary>
    /// The numbers are saved and form text keys such as S_JOB_1, so the order must stay as it is.
    /// </summary>
    public enum Type
    {
        Unknown,
        OrderItems,
        CollectMaterials,
        HuntHumen,
    }

    /// <summary>
    /// getRandomType casts a number from 1 to this, so it must equal the number of types after
    /// Unknown.
    /// </summary>
    public const int TOTAL_TYPE = 3;
    public const int DEFAULT_REWARD_GEM = 1;

    /// <summary>Fourteen game days.</summary>
    public const int DEFAULT_REMAIN_TIME = 1_209_600;

    /// <summary>Made on request by <see cref="generateGUID"/>; not saved.</summary>
    public string? guid;
    public Type type;

    /// <summary>The kind of monster that placed the order.</summary>
    public Monster.Type characterType;
    public int characterStyle = 1;

    /// <summary>Game seconds until the job expires.</summary>
    public int remainTime = DEFAULT_REMAIN_TIME;
    /// <summary>
    /// The pay for the whole job, not for one piece: the init methods have already multiplied it by
    /// targetNumber.
    /// </summary>
    public int money;
    public int gems = DEFAULT_REWARD_GEM;
    public int targetNumber;
    /// <summary>
    /// The item fields serve OrderItems, targetMaterialType serves CollectMaterials and
    /// targetEnemyType serves HuntHumen. A job leaves the fields of the other types at their
    /// defaults.
    /// </summary>
    public Item.Kind targetItemKind;
    /// <summary>
    /// A plain number because its enum depends on targetItemKind: getTargetItemName casts it to the
    /// type of weapon, armor or potion.
    /// </summary>
    public int targetItemType;
    public int targetItemLv;
    public Item.Quality targetQuality;
    public ItemMaterial.Type targetMaterialType;
    public Monster.Type targetEnemyType;
    public int finishedNumber;

    /// <summary>
    /// Zero stands for not set in the type and the level, so an order lacking any of the three has
    /// no name and no picture.
    /// </summary>
    bool bItemTargetSet => targetItemKind != Item.Kind.Unknown && targetItemType != 0 && targetItemLv != 0;

    /// <summary>
    /// Made at the first call and then kept. As it is not saved, a loaded job gets a new one.
    /// </summary>
    public string generateGUID() => guid ??= ModelId.create();

    /// <summary>
    /// The type's number picks the text, and the same four values go to each one. Names that do not
    /// apply are passed as empty text instead of null.
    /// </summary>
    public string getMessage() =>
        MyUtils.getString(
            $"S_JOB_{(int)type}",
            targetNumber,
            getTargetName() ?? "",
            Item.getQualityString(targetQuality, targetItemKind) ?? "",
            targetItemLv
        );

    /// <summary>
    /// Null while the target for this type is not set, and for the type Unknown.
    /// </summary>
    public string? getTargetName() =>
        type switch
        {
            Type.HuntHumen when targetEnemyType != Monster.Type.Unknown => Monster.getDefaultName(targetEnemyType),
            Type.CollectMaterials when targetMaterialType != ItemMaterial.Type.Unknown => ItemMaterial.getNameByType(
                targetMaterialType
            ),
            Type.OrderItems when bItemTargetSet => getTargetItemName(),
            _ => null,
        };

    /// <summary>A square picture of what the job asks for; null while it has no target.</summary>
    public Node? createTargetImage(float size) =>
        type switch
        {
            Type.HuntHumen when targetEnemyType != Monster.Type.Unknown => Monster.createImageObjByType(
                targetEnemyType,
                1,
                Color.white,
                size
            ),
            Type.CollectMaterials when targetMaterialType != ItemMaterial.Type.Unknown => createImage(
                ItemMaterial.getSpriteByType(targetMaterialType),
                size
            ),
            Type.OrderItems when bItemTargetSet => createImage(
                Item.getSpriteByTypeAndLevel(targetItemKind, targetItemType, targetItemLv),
                size
            ),
            _ => null,
        };

    /// <summary>
    /// The quality must be the same, so a better item does not count. A null item or a finished job
    /// gives false.
    /// </summary>
    public bool isMatchedItem(Item? item) =>
        isOpen(Type.OrderItems)
        && item != null
        && item.kind == targetItemKind
        && item.getType() == targetItemType
        && item.level == targetItemLv
        && item.quality == targetQuality;

    public bool isMatchedMaterial(ItemMaterial.Type matType) =>
        isOpen(Type.CollectMaterials) && matType == targetMaterialType;

    /// <summary>
    /// A null monster has no type to compare and so gives false.
    /// </summary>
    public bool isMatchedEnemy(Monster? monster) => isOpen(Type.HuntHumen) && monster?.type == targetEnemyType;

    /// <summary>
    /// A job whose targetNumber is still 0 counts as finished; this also keeps getFinishPercent
    /// from dividing by zero.
    /// </summary>
    public bool isFinished() => finishedNumber >= targetNumber;

    public int getLackedNumber() => Math.Max(targetNumber - finishedNumber, 0);

    /// <summary>Progress from 0 to 1.</summary>
    public float getFinishPercent() => isFinished() ? 1 : MathF.Max(finishedNumber / (float)targetNumber, 0);

    /// <summary>Adds progress up to the target; false when the job needed no more.</summary>
    public bool increaseFinishedNumber(int count)
    {
        if (isFinished())
            return false;

        // What goes beyond the target is dropped: 8 of 10 plus 5 becomes 10. The result is still
        // true, so a caller that needs to know how much was used must ask getLackedNumber first.
        finishedNumber = Math.Min(finishedNumber + count, targetNumber);
        return true;
    }

    /// <summary>Pays for a finished job and takes it off the accepted list.</summary>
    public bool finish()
    {
        // An unfinished job pays nothing and stays on the list.
        if (!isFinished())
            return false;

        GameData.instance.increaseMoney(money);
        GameData.instance.increaseGem(gems);
        GameData.instance.removeAcceptedJob(this);
        return true;
    }

    /// <summary>
    /// Enums are saved as their numbers. readJSON reads back the same keys, so a new field has to
    /// be added in both places.
    /// </summary>
    public override JsonObject toJSON() =>
        new()
        {
            ["type"] = (int)type,
            ["characterType"] = (int)characterType,
            ["characterStyle"] = characterStyle,
            ["remainTime"] = remainTime,
            ["money"] = money,
            ["gems"] = gems,
            ["targetNumber"] = targetNumber,
            ["targetItemKind"] = (int)targetItemKind,
            ["targetItemType"] = targetItemType,
            ["targetItemLv"] = targetItemLv,
            ["targetQuality"] = (int)targetQuality,
            ["targetMaterialType"] = (int)targetMaterialType,
            ["targetEnemyType"] = (int)targetEnemyType,
            ["finishedNumber"] = finishedNumber,
        };

    /// <summary>
    /// Each out argument overwrites its field, so starting values such as DEFAULT_REMAIN_TIME do
    /// not survive loading.
    /// </summary>
    protected override void readJSON(JsonObject json)
    {
        json.read("type", out type);
        json.read("characterType", out characterType);
        json.read("characterStyle", out characterStyle);
        json.read("remainTime", out remainTime);
        json.read("money", out money);
        json.read("gems", out gems);
        json.read("targetNumber", out targetNumber);
        json.read("targetItemKind", out targetItemKind);
        json.read("targetItemType", out targetItemType);
        json.read("targetItemLv", out targetItemLv);
        json.read("targetQuality", out targetQuality);
        json.read("targetMaterialType", out targetMaterialType);
        json.read("targetEnemyType", out targetEnemyType);
        json.read("finishedNumber", out finishedNumber);
    }

    public override string ToString() =>
        $"[Job: {guid}] type: {type}, remainTime: {remainTime}, money: {money}, gems: {gems}"
        + $", targetNumber: {targetNumber}, characterType: {characterType}";

    static Node? createImage(Sprite? sprite, float size)
    {
        // May give no image, in which case there is nothing to size and the caller gets null.
        Node? image = MyUtils.createImageObject(sprite);
        if (image != null)
            image.rect!.size = new(size, size);
        return image;
    }

    /// <summary>
    /// The test shared by the three isMatched methods: a job of another type, or one that has
    /// reached its target, accepts nothing.
    /// </summary>
    bool isOpen(Type wanted) => type == wanted && !isFinished();

    /// <summary>
    /// targetItemType is cast according to the kind, since the same number names different things
    /// for a weapon, an armor and a potion.
    /// </summary>
    string? getTargetItemName() =>
        targetItemKind switch
        {
            Item.Kind.Weapon => Weapon.getDefaultNameByType((Weapon.Type)targetItemType),
            Item.Kind.Armor => Armor.getDefaultNameByType((Armor.Type)targetItemType),
            Item.Kind.Potion => Potion.getDefaultNameByType((Potion.Type)targetItemType),
            _ => null,
        };
}
