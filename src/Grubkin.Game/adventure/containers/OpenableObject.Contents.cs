/*
 * Turns requests such as so much wood or one recipe into pickups in the container's contents. Most
 * generators first ask findLand for the land, take levels or types from it, and add nothing when
 * there is none; gems and directly named materials need no land. Whatever they make goes through
 * addContent, which ties it to the scenes. Callers fill the container first and call setupContents
 * afterwards.
 */
namespace Grubkin.Game;

// The things that a container can be filled with. What they are worth follows the land.
public abstract partial class OpenableObject
{
    const int MAX_GEAR_LEVEL = 10;
    const int MAX_POTION_LEVEL = 5;

    /// <summary>Quest lands yield materials down to this many levels below their enemies' own.</summary>
    const int MATERIAL_LEVEL_SPREAD = 2;

    public void generateGolds(int count, bool bRandom)
    {
        if (findLand() is not { } land)
            return;

        // Half the count, rounded down, is the spread: 4 gives 2 to 6, while 1 stays 1.
        for (int left = bRandom ? vary(count, count / 2) : count; left > 0; left--)
            addContent(Gold.getInstanceByLv(land.minMonsterLv));
    }

    public void generateGems(int count)
    {
        for (int i = 0; i < count; i++)
            addContent(Gem.getInstance(1));
    }

    public void generateWoods(int count, bool bRandom) =>
        generateMaterials(count, bRandom, land => land.woodTypes, baseType: 100, topLevel: 10, levelFactor: 10);

    public void generateOres(int count, bool bRandom) =>
        generateMaterials(count, bRandom, land => land.oreTypes, baseType: 200, topLevel: 10, levelFactor: 10);

    /// <summary>
    /// Herbs have 12 levels of 9 monster levels each, where wood and ore have 10 levels of 10.
    /// </summary>
    public void generateHerbs(int count, bool bRandom) =>
        generateMaterials(count, bRandom, land => land.herbTypes, baseType: 300, topLevel: 12, levelFactor: 9);

    public void generateMaterialsByEnemyLv(int count, int baseType, int topLevel, bool bRandom, int levelFactor)
    {
        if (findLand() is not { } land)
            return;

        // Levels count from 0 and are added to the base type. For wood with monsters of level 35
        // to 48, low is 3 - 2 = 1 and high is 4, which gives types 101 to 104. The clamp keeps
        // weak lands from falling below the first type.
        int low = Math.Clamp(land.minMonsterLv / levelFactor - MATERIAL_LEVEL_SPREAD, 0, topLevel - 1);
        int high = Math.Min(topLevel - 1, land.maxMonsterLv / levelFactor);
        for (int left = bRandom ? vary(count, count / 3) : count; left > 0; left--)
            generateMaterial((ItemMaterial.Type)(baseType + MyUtils.randomIntWithin(low, high)));
    }

    public void generateMaterialsByTypeList(int count, List<ItemMaterial.Type>? typeList)
    {
        if (typeList is not { Count: > 0 })
        {
            MyUtils.logWarning("typeList is empty!");
            return;
        }

        // Each unit is picked anew, so one type can come up several times.
        for (int i = 0; i < count; i++)
            generateMaterial(MyUtils.pickFrom(typeList));
    }

    public void generateMaterial(ItemMaterial.Type type)
    {
        // A type without an instance is logged and skipped, and the container just holds one thing
        // less.
        if (ItemMaterial.getInstance(type) is { } material)
            addContent(material);
        else
            MyUtils.logError("cannot generate the material!");
    }

    public void generateRandomSpecialMaterial() => generateMaterial(ItemMaterial.getRandomSpecialType());

    public void genrateItem(Item.Quality quality)
    {
        if (findLand() is not { } land)
            return;

        int gearLevel = land.minMonsterLv / 10 + 1;
        // Potions take no quality, so above Magic only weapons and armor are drawn, with even
        // odds.
        Item.Kind kind =
            quality <= Item.Quality.Magic ? rollItemKind()
            : chance(50) ? Item.Kind.Weapon
            : Item.Kind.Armor;
        Item item = kind switch
        {
            Item.Kind.Weapon => Weapon.getInstance(level: gearLevel, quality: quality),
            Item.Kind.Armor => Armor.getInstance(level: gearLevel, quality: quality),
            _ => Potion.getInstance(level: land.minMonsterLv / 20 + 1),
        };
        addContent(CollectableItem.getInstance(item));
    }

    /// <summary>Adds a recipe that the player does not know yet, if there is one of the land's level.</summary>
    public void generateRecipe()
    {
        if (findLand() is not { } land)
            return;

        // Halving the sum gives the middle level, so 20 here means ten levels of it. Monsters of
        // 35 to 48 add up to 83, which gives gear level 5 and potion level 3.
        int levelSum = land.minMonsterLv + land.maxMonsterLv;
        int gearLevel = Math.Min(levelSum / 20 + 1, MAX_GEAR_LEVEL);
        Item.Kind kind = rollItemKind();
        // Gear gets a second try one level higher when all of its own level is known; a potion
        // gets one try.
        if (kind == Item.Kind.Potion)
            tryAddRecipe(kind, Math.Min(levelSum / 40 + 1, MAX_POTION_LEVEL));
        else if (!tryAddRecipe(kind, gearLevel))
            tryAddRecipe(kind, Math.Min(gearLevel + 1, MAX_GEAR_LEVEL));
    }

    /// <summary>Which third, counted from 0, a roll of 0 to 99 falls into.</summary>
    protected static int thirdOf(int roll) => Math.Min(roll / 33, 2);

    static Item.Kind rollItemKind() =>
        thirdOf(MyUtils.randomInt(100)) switch
        {
            0 => Item.Kind.Weapon,
            1 => Item.Kind.Armor,
            _ => Item.Kind.Potion,
        };

    static int vary(int count, int spread) => MyUtils.randomIntWithin(count - spread, count + spread);

    bool tryAddRecipe(Item.Kind kind, int level)
    {
        GameData game = GameData.instance;
        // The three lists hold different types, so they are turned into numbers that one variable
        // can hold.
        List<int> unlearned = kind switch
        {
            Item.Kind.Weapon => game.getUnlearnedWeaponPrototypeList(level).ConvertAll(type => (int)type),
            Item.Kind.Armor => game.getUnlearnedArmorPrototypeList(level).ConvertAll(type => (int)type),
            _ => game.getUnlearnedPotionPrototypeList(level).ConvertAll(type => (int)type),
        };
        if (unlearned.Count == 0)
            return false;

        addContent(RecipeObject.getInstance(kind, MyUtils.pickFrom(unlearned), level));
        return true;
    }

    void generateMaterials(
        int count,
        bool bRandom,
        Func<Land, List<ItemMaterial.Type>> typesOf,
        int baseType,
        int topLevel,
        int levelFactor
    )
    {
        if (findLand() is not { } land)
            return;

        // Quest land derives types from monster levels, other land lists its own. Only the first
        // way varies the amount.
        if (land.bFromQuest)
            generateMaterialsByEnemyLv(count, baseType, topLevel, bRandom, levelFactor);
        else
            generateMaterialsByTypeList(count, typesOf(land));
    }

    void addContent(CollectableObject pickup)
    {
        (pickup.adventureScene, pickup.generalScene) = (advScene, scene);
        if (pickup is not Gem)
            pickup.setTriggerFlag(false);
        contents.Add(pickup);
    }

    /// <summary>
    /// Gives null when there is no living adventure scene, and callers take that as a sign to add
    /// nothing.
    /// </summary>
    Land? findLand()
    {
        if (advScene == null)
            MyUtils.logWarning("advScene is null!");
        return advScene.alive()?.land;
    }
}
