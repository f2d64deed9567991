namespace Grubkin.Game;

public sealed partial class GameScene
{
    public const int GRID_COLUMNS = 35;
    public const int GRID_ROWS = 18;
    public const float GRID_SIZE = 0.3f;

    /// <summary>Marks a grid cell on which nothing can stand.</summary>
    public const string MAXTRIX_ILLEGAL_SYMBOL = "x";
    public const float BUTTON_PADDING = 5;
    public const bool TESTING_SHOW_GRID_EDGE = false;
    public const bool TESTING_SHOW_GRID_AXIS = false;

    /// <summary>Holds the garbage and every pickup, so that edit mode can hide them at once.</summary>
    public Node garbageLayer = null!;

    // The toolbar
    public Node toolbar = null!;
    public Node btnBack = null!;
    public Node btnPause = null!;
    public Node btnEmployee = null!;
    public Node btnSkill = null!;
    public Node btnAnalytics = null!;
    public Node btnCustomer = null!;
    public Node btnMaterial = null!;
    public Node btnEquipment = null!;
    public Node btnArrange = null!;
    public float displayButtonWH = 64;

    // The column of switches
    public Node funcArea = null!;
    public Node btnSwitchAutoHauling = null!;
    public Node btnSwitchRecommend = null!;
    public Node btnSwitchSolicit = null!;
    public Node btnSwitchCameraFollow = null!;
    public Node btnShowTutorialPanel = null!;

    // The ways out of the shop
    public Node btnMapArea = null!;
    public Node btnArenaArea = null!;
    public Node btnMarketArea = null!;

    // Edit mode
    public Node editModePanel = null!;
    public Node btnShiftCameraLeft = null!;
    public Node btnShiftCameraRight = null!;
    public Node stashArea = null!;
    public Node gridArea = null!;

    // Fixtures
    public Node backgroundImg = null!;

    /// <summary>Unseen blocks that keep walkers off whatever is neither floor nor street.</summary>
    public Node wallPanel = null!;
    public Node depository = null!;
    public ItemMakerSprite weaponMaker = null!;
    public ItemMakerSprite armorMaker = null!;
    public ItemMakerSprite potionMaker = null!;
    public Node crystalBall = null!;
    public Node prizeCup = null!;
    public Node handbook = null!;
    public Node doorSwitch = null!;
    public Node giftBox = null!;
    public DecorationSprite carpet = null!;
    public Node reviewBoard = null!;
    public Node lblReviewScore = null!;

    /// <summary>The board's star, or its unlit stars, which stay solid while the board is see-through.</summary>
    public Node reviewMarks = null!;
    public Node storeSign = null!;
    public Node adBoard = null!;
    public Node arenaSign = null!;
    public Node strategyPaper = null!;
    public Node drawingBoard = null!;
    public Node cabinetLeft = null!;
    public Node cabinetRight = null!;
    public Node doorLeft = null!;
    public Node doorRight = null!;
    public Node carriagePanel = null!;

    // Unseen rectangles by which the actors find their way
    public Node shopArea = null!;
    public Node doorOutsideArea = null!;
    public Node doorInsideArea = null!;
    public Node solicitArea = null!;
    public Node leftSpawnArea = null!;
    public Node rightSpawnArea = null!;
    public readonly List<Node> garbageAreas = [];

    // Hidden originals, cloned for each piece of work
    public Node craftingItemPanel = null!;
    public Node finishedItemPanel = null!;

    // Walls, floors and the two plots for sale
    public Node frontWallPanel = null!;
    public Node behindWallPanel = null!;
    public Node verticalWallPanel = null!;
    public Node middleWallPanel = null!;
    public Node floor = null!;
    public Node innerFloor = null!;
    public Node floorLB = null!;
    public Node floorLT = null!;
    public Node wildLandPanel = null!;
    public Node extraLandBoard1 = null!;
    public Node extraLandBoard2 = null!;

    // Jobs, expeditions, visitors and quizzes
    public Node eventArea = null!;
    public EventView eventView = null!;
    public QuizView quizView = null!;

    // The dialogs, each made on first use
    public ItemMakerDialog? itemMakerDlg;
    public UpgradeItemMakerDialog? upgradeMakerDlg;
    public ItemListDialog? itemListDlg;
    public MaterialListDialog? materialListDlg;
    public MaterialInfoDialog? materialInfoDlg;
    public MonsterListDialog? monsterListDlg;
    public MonsterHandbookDialog? monsterHandbookDlg;
    public EquipmentSettingsDialog? eqSettingsDlg;
    public ReviewListDialog? reviewListDlg;
    public EnchantItemDialog? enchantItemDlg;
    public AchievementDialog? achievementDlg;
    public DailyRewardDialog? dailyRewardDlg;
    public DailyReportDialog? dailyReportDlg;
    public EquipmentListDialog? eqListDlg;
    public SkillTreeDialog? skillTreeDlg;
    public AnalyticsDialog? analyticsDlg;
    public JobInfoDialog? jobInfoDlg;
    public ItemPrototypeDialog? itemPrototypeDlg;
    public EquipmentInfoDialog? eqInfoDlg;
    public TransformDialog? transformDlg;
    public DrawBoardDialog? drawBoardDlg;
    public DrawMonsterDialog? drawMonsterDlg;
    public DrawTshirtDialog? drawTshirtDlg;
    public StrategyDialog? strategyDlg;
    public CompanionListDialog? travelDlg;
    public AdventureResultDialog? travelResultDlg;
    public EmployeeListDialog? employeeListDlg;
    public EmployeeInfoDialog? employeeInfoDlg;
    public ChooseModelDialog? chooseModelDlg;
    public StashEquipmentListDialog? stashEqListDlg;
    public DesignShopDialog? designShopDlg;
    public EquippedItemInfoDialog? equippedItemInfoDlg;

    /// <summary>Customers and staff alike, in the order in which they came.</summary>
    public readonly List<MonsterSprite> monsters = [];
    public readonly List<EmployeeSprite> employees = [];

    /// <summary>The furniture that stands on the floor.</summary>
    public readonly List<EquipmentSprite> equipments = [];
    public readonly List<EquipmentSprite> stashEquipments = [];
    public readonly List<GarbageSprite> garbages = [];
    public readonly List<CollectableItem> collectableItems = [];
    public readonly List<Gold> lostGolds = [];
    public readonly List<ItemMaterial> lostMaterials = [];

    /// <summary>By column and row: the guid of the furniture there, the illegal symbol, or null.</summary>
    public string?[,] gridMatrix = new string?[1, 1];
    public int[,] gridDecMatrix = new int[1, 1];
    public Texture? gridAreaTex;

    public readonly List<Node> craftingItemPanelList = [];
    public readonly Dictionary<string, bool> soldItemsDic = [];
    public int tickCount;

    // What the player has picked
    public EquipmentSprite? selectedEQ;
    public EquipmentSprite? triggeringEQ;
    public MonsterSprite? selectedMonster;
    public MonsterSprite? waitingRecommendMonster;
    public int selectedLandIndex;
    public Node? draggingObj;
    public float totalStashEquipmentWidth;

    public bool bEditMode;
    public bool bDoorAnimating;
    public bool bResponding;
    public bool bGoingToWakeEmployee;
    public bool bAutoHauling;
    public bool bRecommendable;
    public bool bSolicitable;
    public bool bCameraFollow;
    public bool bEnableMirrorWorld;
    public bool bShowDecorationEffect;

    /// <summary>The charm of the cells has been worked out and tinted during this stay in edit mode.</summary>
    public bool bDidCreateDecorationTextMesh;
}
