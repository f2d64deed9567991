namespace Grubkin.Game;

/// <summary>
/// The whole saved game. One instance is current at a time; a new game or a load replaces it whole.
/// This file holds the record, and each file beside it the operations on one topic.
/// </summary>
public sealed partial class GameData : MyJsonObject
{
    public const int MAX_STAMINA = 100;
    public const int MAX_TOKENS = 1;
    public const int SECONDS_PER_DAY = 86_400;

    static GameData? current;

    /// <summary>The current game. Code that can run before one is loaded asks <see cref="exists"/> first.</summary>
    public static GameData instance => current!;

    /// <summary>False until the first load of a run succeeds or a new game starts.</summary>
    public static bool exists => current != null;

    /// <summary>There is a game, and it has been saved at least once.</summary>
    public static bool bStarted => current is { bNewGame: false };

    // The shopkeeper and his workshops
    public Monster playerData = new();
    public string? applicationVersion;
    public DailyReport currReport = DailyReport.getInstance();
    public ItemMaker weaponMaker = new();
    public ItemMaker armorMaker = new();
    public ItemMaker potionMaker = new();
    public int weaponMakerDisplayLevelMin = 1;
    public int armorMakerDisplayLevelMin = 1;
    public int potionMakerDisplayLevelMin = 1;

    // The game clock
    public float playElaspedSeconds;
    public int gameElapsedDays;
    public int gameElapsedSeconds;

    /// <summary>Day rollovers that the shop has not announced yet.</summary>
    public int passedDays;

    // Real-time stamps, in UTC
    public DateTime startPlayingTime = MyUtils.getNowDate();
    public DateTime lastGenerateGarbageTime = MyUtils.getNowDate();
    public DateTime lastGenerateMaterialProductTime = MyUtils.getNowDate();
    public DateTime lastGenerateRewardVideoTime = MyUtils.getNowDate();
    public DateTime lastGenerateQuestTime = MyUtils.getNowDate();
    public DateTime lastRefreshTavernTime = MyUtils.getNowDate();
    public DateTime lastRefreshHrCenterTime = MyUtils.getNowDate();
    public DateTime lastLoginTime = MyUtils.getNowDate();
    public DateTime lastDailyRewardCheckedDate = MyUtils.getNowDate();
    public DateTime lastGenerateEventTime = MyUtils.getNowDate();
    public DateTime lastGenerateSpecialEventTime = MyUtils.getNowDate();
    public DateTime lastGenerateStaminaTime = MyUtils.getNowDate();
    public DateTime lastPaySalaryTime = MyUtils.getNowDate();
    public DateTime lastTriggerQuizTime = MyUtils.getNowDate();
    public DateTime lastPlayAdTime = DateTime.MinValue;

    // Currencies and progress
    public int difficultyLevel;
    public int gem;
    public int token;
    public int skillPoints;

    /// <summary>The land that the world map unlocks, with a flourish, when it next opens; 0 for none.</summary>
    public int unlockedLandIndex;
    public float mapCenterX = -15;
    public float mapCenterY = 15;
    public int remainRewardVideo = Const.MAX_REWARD_VIDEOS;

    /// <summary>True from the start of a new game until its first save.</summary>
    public bool bNewGame;
    public int tutorialState;
    public int serialLoginDays;
    public int selectedTeamIndex = 1;
    public int stamina = MAX_STAMINA;

    /// <summary>Seconds by which the device's clock runs ahead of the server's.</summary>
    public int systemTimeAdjustment;
    public int carriageCount;
    public int carpetLevel;
    public string? tshirtColor;
    public int slotMachineWinMoney;
    public string? leaderGuid;

    // What the player owns or is offered
    public List<Job> jobs = [];
    public List<Job> acceptedJobs = [];
    public List<Quest> quests = [];
    public List<Review> reviews = [];
    public List<Equipment> equipments = [];
    public List<Garbage> garbages = [];

    /// <summary>Found only in early saves; their migration empties it.</summary>
    public List<Item> stashItems = [];
    public List<Item> lostItems = [];
    public List<int> lostGolds = [];
    public List<int> lostMaterials = [];
    public List<MaterialProduct> materialProducts = [];
    public List<int> unlockedLandIndexs = [];
    public List<Employee> hrEmployees = [];
    public List<Employee> employees = [];
    public List<Monster> tavernMonsters = [];
    public List<Monster> customers = [];

    /// <summary>Furniture seen in the furniture shop, each as type × 1000 + level.</summary>
    public List<int> viewedEquipments = [];
    public List<string> matchedArenaUidList = [];

    /// <summary>Entry n − 1 is the monster type that lives on land n.</summary>
    public List<int> landAssociatedMonsterTypes = [];
    public List<Pioneer> pioneers = [];
    public List<Stock> stocks = [];
    public List<DailyReport> dailyReports = [];
    public List<Totem.Type> chosenTotemTypes = [];

    // Levels, stores, unlocks and small records
    public Dictionary<string, int> settingDic = [];
    public Dictionary<PlayerSkill.Type, int> skillDic = [];
    public Dictionary<BossItem.Type, int> toolDic = [];
    public Dictionary<ItemMaterial.Type, int> materials = [];
    public Dictionary<Monster.Type, int> unlockedCreatureTypes = [];
    public Dictionary<ItemAttr.Type, int> unlockedItemAttrTypes = [];
    public Dictionary<string, int> learnedWeaponPrototypes = [];
    public Dictionary<string, int> learnedArmorPrototypes = [];
    public Dictionary<string, int> learnedPotionPrototypes = [];
    public Dictionary<string, int> achievementDic = [];

    /// <summary>How many stages of each achievement have been claimed.</summary>
    public Dictionary<string, int> achievementCondDic = [];
    public Dictionary<int, List<ItemMaterial.Type>> landRevealedMaterials = [];
    public Dictionary<string, int> tipCountDic = [];
    public Dictionary<string, int> dailyRewardClaimedDic = [];
    public Dictionary<int, string> teamDic = [];
    public Dictionary<int, bool> storyDic = [];
    public Dictionary<int, bool> shopLandDic = [];
    public Dictionary<Monster.Type, bool> killBossDic = [];
    public Dictionary<string, int> prototypeFamiliarDic = [];
    public Dictionary<string, int> redeemCodeDic = [];
    public Dictionary<int, string> savedColorDic = [];
    public Dictionary<string, string> shopColorDic = [];
    public Dictionary<string, bool> purchasedCustImgDic = [];
    public Dictionary<int, bool> newsDic = [];
    public Dictionary<int, Challenge> joinedChallengeDic = [];
    public Dictionary<string, string> friendHelpDic = [];
    public Dictionary<Totem.Type, int> totemExpDic = [];

    // The haul of the adventure in progress; a load empties it
    public int pickedMoney;
    public int pickedGems;
    public int pickedTokens;
    public Dictionary<ItemMaterial.Type, int> pickedMaterials = [];
    public List<Item> pickedItems = [];
    public List<Recipe> pickedRecipes = [];

    // Lifetime statistics
    public int totalSoldWeapons;
    public int totalSoldArmors;
    public int totalSoldPotions;
    public int totalVisitedCustomers;
    public int totalInvitedCustomers;
    public int totalRecommendItems;
    public int totalCatchedThieves;
    public int totalCatchedPissedCustomers;
    public int totalEarnedMoney;
    public int totalMadeWeapons;
    public int totalMadeArmors;
    public int totalMadePotions;
    public int totalMadeEpicItems;
    public int totalEnchantCount;
    public int totalRepairCount;
    public int totalUpgradeCount;
    public int totalCollectedGarbages;
    public int totalCollectedGoldCoins;
    public int totalCollectedItems;
    public int totalCuttedTrees;
    public int totalDugRocks;
    public int totalCollectedHerbs;
    public int totalInvitedTavernMonsters;
    public int totalSlotMachineWinMoney;
    public int totalStockEarnedMoney;
    public int totalAdventures;
    public int totalDeadCount;
    public int totalKilledEnemies;
    public int totalKilledEliteEnemies;
    public int totalKilledHumanBosses;
    public int totalOpenedNormalChests;
    public int totalOpenedMagicChests;
    public int totalOpenedRareChests;
    public int totalOpenedEpicChests;
    public int maxVillageWave;

    /// <summary>Everyone now browsing the shop. Not saved, but what they have in their baskets is.</summary>
    public readonly HashSet<Monster> shopVisitors = [];

    [OnNewRun]
    static void forget() => (current, bNewestDamaged) = (null, false);
}
