/*
 * Derives a territory's size, monsters, loot and materials from its index, and answers questions
 * about cost, terrain and strength from them. getInstance runs initWithIndex and then
 * initResourceAmount, in that order, because the resource split needs both the index and the
 * terrain type that the first step loads. The material and enemy lists are appended to, so a land
 * should be initialised only once. Resource counts and enemy forces are drawn at random, so two
 * lands with the same index can differ in them.
 */
namespace Grubkin.Game;

/// <summary>
/// One territory: its maze, enemies and resources. Lands of the world map follow from their index and are never saved;
/// quests and secret worlds fill in a blank one.
/// </summary>
public class Land
{
    public enum Type
    {
        Plain,
        Rocky,
        Forest,
        Swamp,
        Total,
    }

    public const int TOTAL = 44;
    public const int BASE_COST = 0;
    public const int COST_PER_INDEX = 10;
    public const int BASE_RESORUCE_AMOUNT = 200;
    public const int NO_TIME_LIMIT = -1;

    /// <summary>What a tree or a rock yields, counted in herbs.</summary>
    public const int UNITS_PER_TREE_OR_ROCK = 7;

    const int RESOURCE_AMOUNT_PER_INDEX = 10;
    const int RESOURCE_COUNT_SPREAD = 2;
    /// <summary>
    /// Multiplies the resource that suits the terrain and divides the one that does not.
    /// </summary>
    const float TERRAIN_RESOURCE_FACTOR = 1.4f;
    const float LEVELS_PER_INDEX = 2.2f;
    const float REQ_FORCE_FACTOR = 75f;

    /// <summary>1 to <see cref="TOTAL"/> on the map, 0 for quest lands and secret worlds.</summary>
    public int index;
    public Type type;
    public string name = "";
    public string desc = "";

    /// <summary>Steps of the maze's path.</summary>
    public int sectors;
    public int minMonsterLv;
    public int maxMonsterLv;
    public int enemyCount;
    public int bossCount;
    public int allyCount;
    public int treeCount;
    public int rockCount;
    public int herbCount;
    public int chestCount;
    public int barrelCount;

    /// <summary>Hazards laid when the maze is built.</summary>
    public int natureCount;

    /// <summary>Per-mille chance of new hazards during play.</summary>
    public int natureChance;

    /// <summary><c>Unknown</c> lets each chest decide.</summary>
    public Chest.Quality chestQuality;
    public int goldCount;
    public List<ItemMaterial.Type> woodTypes = [];
    public List<ItemMaterial.Type> oreTypes = [];
    public List<ItemMaterial.Type> herbTypes = [];
    public List<Monster.Type> enemyTypes = [];

    /// <summary>Seconds allowed for the adventure.</summary>
    public int limitTime = NO_TIME_LIMIT;
    public Quest? quest;
    public Pioneer? pioneer;
    public bool bLocked = true;
    public bool bSecretWorld;
    public bool bFromQuest;

    public static Land getInstance(int index)
    {
        var land = new Land();
        land.initWithIndex(index);
        land.initResourceAmount();
        return land;
    }

    /// <summary>
    /// Land 11, for example, has depth 10: 14 sectors, monster levels 23 to 27 before the cap, 48
    /// enemies, 7 chests, 21 barrels and 3 allies. The divisions are whole-number ones, so chests
    /// and allies grow by one every seven lands.
    /// </summary>
    public void initWithIndex(int landIndex)
    {
        index = landIndex;
        name = MyUtils.getString("S_TERRITORY_NAME", index);
        loadPrototypeData(GameManager.Instance.getLandBasicData(index));

        int depth = index - 1;
        sectors = MyUtils.round(depth * 0.4f + 10);
        minMonsterLv = Math.Min(MyUtils.round(depth * LEVELS_PER_INDEX + 1), Monster.MAX_LEVEL);
        maxMonsterLv = Math.Min(MyUtils.round(depth * LEVELS_PER_INDEX + 5), Monster.MAX_LEVEL);
        enemyCount = 4 * index + 4;
        chestCount = depth / 7 + 6;
        barrelCount = depth / 2 + 16;
        allyCount = depth / 7 + 2;
        // Uses the capped level, so hazards stop growing where the monsters do. A maximum level
        // below 13 lays none at the start.
        natureCount = maxMonsterLv / 13;
        natureChance = maxMonsterLv / 3;
        initEnemyTypes();
        initMaterialTypes();
    }

    /// <summary>Draws how the land's resources divide into trees, rocks and herbs.</summary>
    public void initResourceAmount()
    {
        // Land 1 has 200 units. A third is 66, which makes 9 trees or rocks of 7 units each. With
        // no random offset on plain ground, 9 trees and 9 rocks use 126 units and leave 74 herbs.
        // Herbs take whatever remains, so the total stays at 200 unless trees and rocks alone
        // exceed it.
        int amount = BASE_RESORUCE_AMOUNT + (index - 1) * RESOURCE_AMOUNT_PER_INDEX;
        int evenShare = MyUtils.round(amount / 3 / (float)UNITS_PER_TREE_OR_ROCK);
        treeCount = drawResourceCount(evenShare, richTerrain: Type.Forest);
        rockCount = drawResourceCount(evenShare, richTerrain: Type.Rocky);
        herbCount = Math.Max(0, amount - UNITS_PER_TREE_OR_ROCK * (treeCount + rockCount));
    }

    /// <summary>
    /// Only the terrain comes from the data row; the other numbers follow from the index.
    /// </summary>
    public bool loadPrototypeData(JsonNode? row) => MyJsonObject.tryRead(row, obj => type = obj.get<Type>("type"));

    public int getRandomMonsterLevel() => MyUtils.randomIntWithin(minMonsterLv, maxMonsterLv);

    /// <summary>
    /// Whole-number average, so levels 2 and 5 give 3.
    /// </summary>
    public int getAvgMonsterLevel() => (minMonsterLv + maxMonsterLv) / 2;

    /// <summary>The price of entering, in gold.</summary>
    public int getCost() => BASE_COST + COST_PER_INDEX * index;

    public string getTypeName() => terrain is { } it ? MyUtils.getString(it.textKey) : "";

    public string getTypeDesc() => terrain is { } it ? MyUtils.getString(it.textKey + "_DESC") : "";

    public string getTypeIconSpriteName() => terrain?.icon ?? "";

    /// <summary>Woods, then ores, then herbs.</summary>
    public List<ItemMaterial.Type> getMaterialTypes() => [.. woodTypes, .. oreTypes, .. herbTypes];

    /// <summary>
    /// A null or empty list gives Unknown, so callers must be ready for a land that grows nothing
    /// of the kind.
    /// </summary>
    public static ItemMaterial.Type getRandomResType(List<ItemMaterial.Type>? types) =>
        types is { Count: > 0 } ? MyUtils.pickFrom(types) : ItemMaterial.Type.Unknown;

    public ItemMaterial.Type getRandomWoodType() => getRandomResType(woodTypes);

    public ItemMaterial.Type getRandomOreType() => getRandomResType(oreTypes);

    public ItemMaterial.Type getRandomHerbType() => getRandomResType(herbTypes);

    /// <summary>The force of a freshly drawn garrison, so it differs from call to call.</summary>
    public int calculateEnemyForce()
    {
        // Each enemy is of a random type from enemyTypes but has the average level, so only the
        // mix of types varies. The list is used for the sum alone and is not stored.
        List<Monster> enemies = [];
        for (int i = 0; i < enemyCount; i++)
            enemies.Add(
                Monster.getInstance(Monster.getRandomHumanTypeFromList(enemyTypes), getAvgMonsterLevel(), true, false)
            );
        return GameManager.calculateMonstersForce(enemies);
    }

    /// <summary>The force with which an expedition brings everything home.</summary>
    public int calculateReqForce() => MyUtils.round(MathF.Sqrt(calculateEnemyForce()) * REQ_FORCE_FACTOR);

    /// <summary>A blank land with this one's index and counts.</summary>
    public Land copy() =>
        new()
        {
            index = index,
            sectors = sectors,
            enemyCount = enemyCount,
            allyCount = allyCount,
            treeCount = treeCount,
            rockCount = rockCount,
            herbCount = herbCount,
            chestCount = chestCount,
            barrelCount = barrelCount,
        };

    public void logData() => MyUtils.log($"{this}, type: {type}, nature: {natureCount}/{natureChance}");

    public override string ToString()
    {
        static string numbers(List<ItemMaterial.Type> types) => $"[{string.Join(", ", types.Select(it => (int)it))}]";

        // Turns trees and rocks back into herb units, so the sum can be compared with the amount
        // that initResourceAmount divided.
        int resources = UNITS_PER_TREE_OR_ROCK * (treeCount + rockCount) + herbCount;
        return $"[Land: {index}] sectors: {sectors}, res: {resources}[{treeCount}/{rockCount}/{herbCount}]"
            + $", enemies: {enemyCount}, lv: {minMonsterLv} ~ {maxMonsterLv}, allys: {allyCount}"
            + $", chests: {chestCount}, golds: {goldCount}, woodType: {numbers(woodTypes)}"
            + $", oreTypes: {numbers(oreTypes)}, herbTypes: {numbers(herbTypes)}"
            + $", enemyTypes: [{string.Join(", ", enemyTypes)}]";
    }

    (string textKey, string icon)? terrain =>
        type switch
        {
            Type.Plain => ("S_TERRITORY_TYPE_PLAIN", "icon_plain"),
            Type.Rocky => ("S_TERRITORY_TYPE_ROCKY", "icon_rocky"),
            Type.Forest => ("S_TERRITORY_TYPE_FOREST", "icon_forest"),
            Type.Swamp => ("S_TERRITORY_TYPE_SWAMP", "icon_swamp"),
            _ => null,
        };

    void initEnemyTypes()
    {
        // A new type joins roughly every five lands: lands 1 to 4 have one, land 5 has two and
        // land 16 has four. Adding the rank to Swordman relies on the human types following it in
        // unbroken order.
        int topRank = Math.Min((index - index / 4) / 4, Monster.HUMAN_TOTAL_TYPE - 1);
        for (int rank = 0; rank <= topRank; rank++)
            enemyTypes.Add(Monster.Type.Swordman + rank);
    }

    // Each land grows a window of two or three grades, which moves up by one every four lands.
    void initMaterialTypes()
    {
        // Land 1 gets grade 0 only, land 19 grades 3 and 4, land 20 grades 3 to 5, and land 44 is
        // held at 8 and 9 by the clamps. Grades are offsets from the first material, so the enum
        // values must be consecutive.
        int firstGrade = Math.Clamp((index - 7) / 4, 0, 8);
        int lastGrade = Math.Clamp(index / 4, 0, 9);
        for (int grade = firstGrade; grade <= lastGrade; grade++)
        {
            woodTypes.Add(ItemMaterial.Type.Wood_1 + grade);
            oreTypes.Add(ItemMaterial.Type.Ore_1 + grade);
        }

        // Herbs have two more grades than wood and ore, and their bounds are rounded instead of
        // cut off, so their window can move at a different land. Land 44 gets offsets 9 to 11.
        int firstHerb = Math.Clamp(MyUtils.round((index - 7) * 0.25f), 0, 10);
        int lastHerb = Math.Clamp(MyUtils.round(index * 0.25f), 0, 11);
        for (int grade = firstHerb; grade <= lastHerb; grade++)
            herbTypes.Add(ItemMaterial.Type.Herb_1 + grade);
    }

    /// <summary>
    /// An even share of 9 with no random offset becomes 13 on the matching terrain, stays 9 on
    /// plain and drops to 6 elsewhere. A swamp matches neither trees nor rocks, so both shrink and
    /// more units are left for herbs.
    /// </summary>
    int drawResourceCount(int evenShare, Type richTerrain)
    {
        int count = evenShare + MyUtils.randomIntWithin(-RESOURCE_COUNT_SPREAD, RESOURCE_COUNT_SPREAD);
        if (type == richTerrain)
            count = MyUtils.round(count * TERRAIN_RESOURCE_FACTOR);
        else if (type != Type.Plain)
            count = MyUtils.round(count / TERRAIN_RESOURCE_FACTOR);
        // A small share with a negative offset could fall below zero.
        return Math.Max(count, 0);
    }
}
