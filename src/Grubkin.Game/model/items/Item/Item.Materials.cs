using Materials = System.Collections.Generic.Dictionary<Grubkin.Game.ItemMaterial.Type, int>;

namespace Grubkin.Game;

// Recipes: what they take, whether the player knows them, and paying for one.
public abstract partial class Item
{
    public const int UPGRADE_FACTOR_MATERIAL = 10;

    /// <summary>One piece of the grade below is needed for every so many pieces of a recipe.</summary>
    const int PIECES_PER_LOWER_GRADE = 3;

    public Materials getMaterials() => getMaterialsByLevelAndType(kind, level, getType());

    public Materials getMaterialsForUpgrade() =>
        getMaterialsByLevelAndType(kind, level + 1, getType())
            .ToDictionary(entry => entry.Key, entry => entry.Value * UPGRADE_FACTOR_MATERIAL);

    public Materials getMaterialsForDecompose() =>
        getMaterials().Where(entry => entry.Value > 1).ToDictionary(entry => entry.Key, entry => entry.Value / 2);

    public static Materials getMaterialsByLevelAndType(Kind kind, int level, int type)
    {
        Materials recipe = GameManager.Instance.getItemMaterials(kind, level, type) ?? [];
        return kind == Kind.Potion || level <= 1 ? recipe : withLowerGrades(recipe);
    }

    /// <summary>
    /// Adds a third of each count in the grade below, then tops up with lower ore to a third of the whole recipe
    /// (herbs count half), so that the spoils of earlier lands stay useful.
    /// </summary>
    static Materials withLowerGrades(Materials recipe)
    {
        Materials all = new(recipe);
        int total = 0;
        int added = 0;
        ItemMaterial.Type? lowerOre = null;
        foreach (var (material, count) in recipe)
        {
            total += ItemMaterial.isHerb(material) ? count / 2 : count;
            if (ItemMaterial.isOre(material - 1))
                lowerOre = material - 1;
            add(material - 1, count / PIECES_PER_LOWER_GRADE);
        }
        if (lowerOre is { } ore)
            add(ore, total / PIECES_PER_LOWER_GRADE - added);
        return all;

        void add(ItemMaterial.Type material, int count)
        {
            if (count <= 0)
                return;

            all.increase(material, count);
            added += count;
        }
    }

    public bool checkMaterialsEnough() => checkMaterialsEnough(kind, getType(), level);

    public static bool checkMaterialsEnough(Item item) => item.checkMaterialsEnough();

    public static bool checkMaterialsEnough(Kind kind, int type, int level) =>
        getMaterialsByLevelAndType(kind, level, type)
            .All(entry => entry.Value <= GameData.instance.getMaterialNumber(entry.Key));

    public bool consumeResource() => consumeResource(kind, getType(), level);

    public static bool consumeResource(Item item) => item.consumeResource();

    /// <summary>Pays the gold and materials for crafting one item: all of them, or nothing.</summary>
    public static bool consumeResource(Kind kind, int type, int level)
    {
        if (GameScene.instance == null || GameManager.getPrototypeItem(kind, type, level) is not { } prototype)
            return false;
        if (!prototype.checkMaterialsEnough() || !GameData.instance.decreaseMoney(prototype.price, false))
            return false;

        foreach (var (material, count) in prototype.getMaterials())
            GameData.instance.decreaseMaterial(material, count);
        return true;
    }

    public bool isLearnedPrototype() => isLearnedPrototype(kind, getType(), level);

    public static bool isLearnedPrototype(Item item) => item.isLearnedPrototype();

    public static bool isLearnedPrototype(Kind kind, int type, int level) =>
        GameData.instance.isLearnedPrototype(kind, type, level);
}
