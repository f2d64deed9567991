namespace Grubkin.Game;

/// <summary>One piece of shop furniture: what it is, where it stands and whom it serves.</summary>
public partial class Equipment : MyJsonObject
{
    public enum TargetType
    {
        All,
        Vip,
        Normal,
    }

    public const float CHECKOUT_COUNTER_SELLING_FACTOR_PER_LEVEL = 0.1f;
    public const int GENERATE_MATERIAL_INTERVAL = 4 * 60 * 60;
    public const int MAX_GENERATE_MATERIAL_COUNT = 3;
    public const int TRAINING_SUCCESS_CHANCE = 50;
    public const float TRAINING_EXP_MIN_PRECENT = 0.03f;
    public const float TRAINING_EXP_MAX_PRECENT = 0.07f;
    public const float TRAINING_WEAPON_MIN_PRECENT = 0.005f;
    public const float TRAINING_WEAPON_MAX_PRECENT = 0.01f;
    public const int MATERIAL_EXCHANGER_REQ_COUNT = Const.EXCHANGE_MATERIAL_REQ_COUNT;

    const int RESALE_DIVISOR = 4;

    public string guid = "";
    public Type type;
    public int level = 1;
    public int income;
    public int visitCount;

    // From the table, never saved. A piece without a row stays out of the player's reach.
    public string? filename;
    public int maxLevel;
    public int priceBase;
    public int priceFactor = 10;
    public int priority;
    public int occupyRow;
    public int occupyCol;
    public int reqLevel = 99;
    public int reqLvGap = 20;

    public TargetType targetType;

    /// <summary>The lowest quality that is put away here.</summary>
    public Item.Quality acceptableItemQuality = Item.Quality.Normal;
    public List<string> blacklistMonsterGuids = [];
    public float x;
    public float y;
    public bool bFlipX;
    public bool bStashed;

    /// <summary>What a duplicator or a material exchanger is set to.</summary>
    public ItemMaterial.Type chosenMaterialType;

    /// <summary>The start of the duplicator's running period.</summary>
    public DateTime lastGenerateMaterialTime = MyUtils.getNowDate();
    public EquipmentSprite? presentedSpriteObj;

    public static Equipment getInstance(Type type, int level = 1) => create<Equipment>(type, level);

    protected static T create<T>(Type type, int level)
        where T : Equipment, new()
    {
        var piece = new T { type = type, level = level };
        piece._init();
        return piece;
    }

    public void _init()
    {
        init();
        generateGUID();
    }

    /// <summary>Reads again, after loading, what a save leaves out.</summary>
    public virtual void init() => loadPrototypeData(GameManager.Instance.getEquipmentBasicData(type));

    public string generateGUID() => guid = ModelId.keepOrCreate(guid);

    public virtual void reset()
    {
        chosenMaterialType = ItemMaterial.Type.Unknown;
        lastGenerateMaterialTime = MyUtils.getNowDate();
    }

    /// <summary>A brand-new piece of the same type and level on the same spot.</summary>
    public virtual Equipment copy() => copyAs<Equipment>();

    protected T copyAs<T>()
        where T : Equipment, new()
    {
        T twin = create<T>(type, level);
        (twin.x, twin.y) = (x, y);
        return twin;
    }

    public int getPrice() => MyUtils.round(priceBase * MathF.Pow(priceFactor, level - 1));

    public int getSellingPrice() => getPrice() / RESALE_DIVISOR;

    public int getRequiredLevel() => reqLevel + reqLvGap * (level - 1);

    public float getSellingFactor() =>
        type == Type.CheckoutCounter ? 1 + CHECKOUT_COUNTER_SELLING_FACTOR_PER_LEVEL * (level - 1) : 1;

    /// <summary>The footprint in floor cells: width, then depth.</summary>
    public Vector2 getOccupiedRowCol() => new(occupyCol, occupyRow);

    public int getOccupiedCount() => occupyCol * occupyRow;

    public bool isContainBlacklist(Monster monster) => blacklistMonsterGuids.Contains(monster.guid);

    public void addBlacklist(Monster monster) => blacklistMonsterGuids.Add(monster.guid);

    public void removeBlacklist(Monster monster) => blacklistMonsterGuids.Remove(monster.guid);

    /// <summary>Replaces the blacklist; an empty choice leaves it as it is.</summary>
    public void setBlacklist(List<Monster>? monsters)
    {
        if (monsters is [_, ..])
            blacklistMonsterGuids = monsters.ConvertAll(monster => monster.guid);
    }

    /// <summary>Moves the period's start on by so many seconds, or to now for a negative number.</summary>
    public void resetGenerateMaterialTime(int seconds = -1) =>
        lastGenerateMaterialTime = seconds < 0 ? MyUtils.getNowDate() : lastGenerateMaterialTime.AddSeconds(seconds);

    public int getElapsedSecondsFromLastGenerateMaterialTime() => MyUtils.getElapsedSeconds(lastGenerateMaterialTime);

    /// <summary>Takes the duplicator's finished periods; a period under way carries over.</summary>
    public int getGeneratedMaterialCount()
    {
        if (GameData.instance.isSystemTimeError())
        {
            resetGenerateMaterialTime();
            return 0;
        }
        int periods = Math.Max(getElapsedSecondsFromLastGenerateMaterialTime() / GENERATE_MATERIAL_INTERVAL, 0);
        if (periods > MAX_GENERATE_MATERIAL_COUNT)
        {
            resetGenerateMaterialTime();
            return MAX_GENERATE_MATERIAL_COUNT;
        }
        resetGenerateMaterialTime(periods * GENERATE_MATERIAL_INTERVAL);
        return periods;
    }

    public override string ToString() =>
        $"[{type}: {guid}] {filename}, level: {level}, priority: {priority}, visits: {visitCount}, "
        + $"income: {income}, stashed: {bStashed}, pos: {x}, {y}";
}
