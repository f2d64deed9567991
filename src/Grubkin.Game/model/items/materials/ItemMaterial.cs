/*
 * Makes crafting-material pickups and books them when they are collected. getInstance clones the
 * template, sets the type, derives the kind from it and puts on the sprite; the generate methods
 * only choose the type first. Collection then splits by scene: an adventure adds the piece, with
 * possible bonus herbs, to the picked materials, while the shop takes it into stock and clears the
 * record of a lost piece. The instance getters pass the pickup's own type to the lookups by type.
 */
namespace Grubkin.Game;

/// <summary>A piece of crafting material lying on the ground; the static members are the catalogue of all types.</summary>
public sealed partial class ItemMaterial : CollectableObject
{
    const string TEMPLATE_NAME = "ItemMaterial";
    const float EXTRA_SOUND_INTERVAL = 0.1f;
    const float TOUCH_SIZE = 0.4f;

    public Type type;
    public Kind kind;

    [Template(TEMPLATE_NAME)]
    static Node build() =>
        new Node()
            .with(new SpriteRenderer())
            .with(new BoxCollider { size = Vector2.one * TOUCH_SIZE, bPickable = false })
            .with(new ItemMaterial());

    /// <summary>A pickup at the origin, for the caller to place; null when its template is missing.</summary>
    public static ItemMaterial? getInstance(Type type)
    {
        if (MyUtils.loadTemplate(TEMPLATE_NAME) is not { } template)
            return null;

        var pickup = template.instantiate<ItemMaterial>();
        // OnCollect decides by kind, so code that changes type later must derive kind again.
        pickup.type = type;
        pickup.kind = getKindByType(type);
        // A missing sprite is only logged; the pickup is still returned and can be collected.
        if (pickup.getSprite() is { } sprite)
            MyUtils.changeSprite(pickup.node, sprite);
        else
            MyUtils.logWarning($"cannot find sprite! type: {type}");
        return pickup;
    }

    public static ItemMaterial? generate() => getInstance(getRandomType());

    public static ItemMaterial? generateWood() => getInstance(getRandomWood());

    public static ItemMaterial? generateOre() => getInstance(getRandomOre());

    public static ItemMaterial? generateHerb() => getInstance(getRandomHerb());

    public int getLevel() => getLevelByType(type);

    public string getName() => getNameByType(type);

    /// <summary>The name of its kind.</summary>
    public string getDefaultName() => Words.forMember("S_MATERIAL_", kind);

    public string? getSpriteFilename() => getSpriteFilenameByType(type);

    public Sprite? getSprite() => getSpriteByType(type);

    public List<ItemAttr.Type> getRelatedAttrType() => getRelatedAttrType(type);

    public int evalPrice() => evalPrice(type);

    public override float getDetectDistance(MonsterSprite actor) => getPickingDistance(actor);

    public override void OnCollect(MonsterSprite collector)
    {
        // Counts pickups, not pieces: it rises by one in either scene, whatever the bonus.
        if (kind == Kind.Herb)
            GameData.instance.increaseTotalCollectedHerbs();

        if (adventureScene != null)
            addToHaul(adventureScene);
        else if (gameScene != null)
            addToStock(gameScene);
    }

    void addToHaul(AdventureScene adventure)
    {
        int bonus = kind == Kind.Herb ? rollBonusHerbs() : 0;
        // The delays belong to the scene, since the pickup is gone before they end.
        for (int extra = 1; extra <= bonus; extra++)
            MyUtils.delayProcess(extra * EXTRA_SOUND_INTERVAL, () => SoundManager.playPickUp());

        // With a bonus of 2 the count rises by 3, and the extra sounds follow after 0.1 and 0.2
        // seconds.
        GameData.instance.increasePickedMaterial(type, 1 + bonus);
        if (adventure.land is { } land)
            GameData.instance.addLandRevealedMaterial(land.index, type);
    }

    static int rollBonusHerbs()
    {
        // Only the part of the speed above 1 counts: 1.25 passes 25 to the roll, and 1 passes 0.
        float gloveSpeed = BossItem.getProductionSpeed(GameData.instance.getToolLevel(BossItem.Type.Glove));
        bool bGloveHelps = MyUtils.chance((int)((gloveSpeed - 1) * 100));
        bool bSkillHelps = MyUtils.chance(PlayerSkill.effectValueOf(PlayerSkill.Type.Herbalist));
        // The two rolls are independent, so the bonus is 0, 1 or 2.
        return (bGloveHelps ? 1 : 0) + (bSkillHelps ? 1 : 0);
    }

    void addToStock(GameScene shop)
    {
        GameData.instance.increaseMaterial(type, 1);
        GameData.instance.removeLostMaterial(type);
        shop.removeLostMaterial(this);
    }
}
