namespace Grubkin.Game;

// How a new job picks its target and its pay from the player's level.
public partial class Job
{
    public const int HUNT_HUMAN_BASE_REWARD = 6;

    /// <summary>How much more than their worth a customer pays for ordered goods.</summary>
    public const float REWARD_FACTOR = 1.5f;

    const int HARD_JOB_REWARD_GEM = 2;
    const int LEVELS_PER_GRADE = 10;
    const int LEVELS_PER_POTION_GRADE = 20;
    const float POTION_ORDER_FACTOR = 1.5f;

    static readonly OrderTerms[] ORDER_TERMS =
    [
        new(Item.Quality.Normal, minCount: 5, maxCount: 10, priceFactor: 1, DEFAULT_REWARD_GEM),
        new(Item.Quality.Magic, minCount: 3, maxCount: 6, priceFactor: 1.5f, DEFAULT_REWARD_GEM),
        new(Item.Quality.Rare, minCount: 2, maxCount: 4, priceFactor: 3, HARD_JOB_REWARD_GEM),
        new(Item.Quality.Epic, minCount: 1, maxCount: 2, priceFactor: 8, HARD_JOB_REWARD_GEM),
    ];

    static readonly ItemMaterial.Type[] MATERIAL_FAMILIES =
    [
        ItemMaterial.Type.Wood_1,
        ItemMaterial.Type.Ore_1,
        ItemMaterial.Type.Herb_1,
    ];

    static int playerLevel => GameData.instance.getPlayerLevel();

    int enemyRank => targetEnemyType - Monster.Type.Swordman;

    /// <summary>A new job; <c>Unknown</c> draws the type.</summary>
    public static Job getInstance(Type type)
    {
        var job = new Job { type = type };
        job.init();
        return job;
    }

    public static Type getRandomType() => (Type)MyUtils.randomIntWithin(1, TOTAL_TYPE);

    public void init()
    {
        if (type == Type.Unknown)
            type = getRandomType();

        switch (type)
        {
            case Type.OrderItems:
                initOrder();
                break;
            case Type.CollectMaterials:
                initCollection();
                break;
            case Type.HuntHumen:
                initHunt();
                break;
        }

        if (GameManager.isPlatformSteam())
            gems++;
        if (characterType == Monster.Type.Unknown)
        {
            characterType = Monster.getRandomUnlockedMonsterType();
            characterStyle = Monster.getRandomStyle();
        }
    }

    /// <summary>A sample of what a customer might order: of the player's best level, or one below.</summary>
    public static Item getRandomItem()
    {
        var kind = (Item.Kind)MyUtils.randomIntWithin((int)Item.Kind.Weapon, (int)Item.Kind.Potion);
        int level = playerLevel / (kind == Item.Kind.Potion ? LEVELS_PER_POTION_GRADE : LEVELS_PER_GRADE) + 1;
        if (level > 1 && MyUtils.chance(50))
            level--;

        return kind switch
        {
            Item.Kind.Weapon => Weapon.getInstance(level: level),
            Item.Kind.Armor => Armor.getInstance(level: level),
            _ => Potion.getInstance(level: level),
        };
    }

    /// <summary>A wood, ore or herb of the player's best grade, or one below.</summary>
    public static ItemMaterial.Type getRandomMaterial()
    {
        int grade = playerLevel / LEVELS_PER_GRADE;
        if (grade > 0 && MyUtils.chance(50))
            grade--;
        return MyUtils.pickFrom(MATERIAL_FAMILIES) + grade;
    }

    /// <summary>Gold per kill, before the player's level is applied.</summary>
    public int getBaseHumanHuntReward() =>
        Monster.isHumanType(targetEnemyType, false)
            ? MyUtils.round(HUNT_HUMAN_BASE_REWARD * (1 + 0.5f * enemyRank))
            : 0;

    void initOrder()
    {
        OrderTerms terms = MyUtils.pickFrom(ORDER_TERMS);
        targetQuality = terms.quality;
        targetNumber = MyUtils.randomIntWithin(terms.minCount, terms.maxCount);
        gems = terms.gems;

        Item sample = getRandomItem();
        targetItemKind = sample.kind;
        targetItemType = sample.getType();
        targetItemLv = sample.level;

        bool bPotion = sample.kind == Item.Kind.Potion;
        if (bPotion)
            targetNumber = MyUtils.round(targetNumber * POTION_ORDER_FACTOR);
        float levelFactor = ((bPotion ? 1 : 0.5f) * (sample.level - 1) + 1) * REWARD_FACTOR;
        money = MyUtils.round(terms.priceFactor * levelFactor * sample.getBasePrice()) * targetNumber;
    }

    void initCollection()
    {
        targetMaterialType = getRandomMaterial();
        targetNumber = MyUtils.randomIntWithin(40, 80);
        money = MyUtils.round(ItemMaterial.evalPrice(targetMaterialType) * REWARD_FACTOR * targetNumber);
    }

    // The higher the rank of the quarry, the fewer heads are asked for and the more each one pays.
    void initHunt()
    {
        int rank = Math.Min(MyUtils.randomInt(playerLevel / LEVELS_PER_GRADE), Monster.HUMAN_TOTAL_TYPE - 1);
        targetEnemyType = Monster.Type.Swordman + rank;
        targetNumber = MyUtils.round(MyUtils.randomIntWithin(30, 60) * (1 - 0.8f * rank / Monster.HUMAN_TOTAL_TYPE));
        money = MyUtils.round((1 + 0.08f * playerLevel) * getBaseHumanHuntReward() * targetNumber);
        gems = targetEnemyType >= Monster.Type.Wizard ? HARD_JOB_REWARD_GEM : DEFAULT_REWARD_GEM;
    }

    /// <summary>How many items of a quality are ordered, and how well they pay.</summary>
    sealed record OrderTerms(Item.Quality quality, int minCount, int maxCount, float priceFactor, int gems);
}
