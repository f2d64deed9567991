namespace Grubkin.Game;

public sealed partial class AdventureScene
{
    public enum Operation
    {
        Unknown,
        Flee,
        Bribe,
    }

    public const int CREATE_ALLY_CAHNCE = 50;
    public const int CREATE_CHEST_CHANCE = 40;
    public const int CREATE_BARRLE_CHANCE = 60;
    public const int CREATE_PORTAL_CHANCE = 33;
    public const float PERIOD_CALL_INTERVAL = 0.3f;
    public const float DEFAULT_STARTING_DELAY = 1.1f;
    public const float DEFAULT_TUTORIAL_DELAY = 1.2f;
    public const int NEXT_WAVE_DEFAULT_TIME = 5;
    public const int DEFAULT_LAND_DIMENSION = 2;
    public const int OPERATION_DEFAULT_INTERVAL = 45;
    public const int BOSS_PER_WAVE = 10;
    public const float TRIGGER_OBJECTS_DISTANCE = 7;
    public const int MAX_INFO_PANEL_MONSTERS = 7;
    public const int MAX_INFO_PANEL_MONSTERS_TABLET = 8;
    public const int MAX_INFO_PANEL_MONSTERS_PC = 10;
    public const int MAX_VILLAGE_ENEMY_COUNT = 40;
    public const int MAX_EXIT_AREA_COUNT = 3;
    public const int MAX_NATURE_OBJECTS = 30;
    public const float MIN_TIP_DURATION = 2.5f;
    public const float BUTTON_PADDING = 5;
    public const int TOTAL_OPERATION = 2;

    public static readonly Vector2 DIMENSION_MAP_CENTER = (-3.8f, -4.3f);
    public static readonly Vector2 HERO_DEFAULT_POS = (-7, -7);

    /// <summary>The running adventure; null (or destroyed, which compares the same) outside one.</summary>
    public static AdventureScene? instance => instanceOf<AdventureScene>();

    // Set up with the scene.
    public MazeGenerator mazeGenerator = null!;
    public MagicSystem magicSystem = null!;
    public TotemPool totemPool = null!;
    public RuneStonePool runeStonePool = null!;
    public ClickingPowerPanel clickingPowerPanel = null!;
    public Camera minimapCamera = null!;
    public Camera bigmapCamera = null!;
    public UiJoystick joystickObj = null!;
    public Template? summonGateTemplate;
    public Template? carriageTemplate;
    public Template? villageTemplate;
    public Template? summonedCreatureTemplate;

    public AdventureResultDialog? resultDlg;
    public AdventureResultDialog? collectedDlg;
    public TotemInfoDialog? totemInfoDlg;

    public Node decorationPanel = null!;
    public Node bigmapPanel = null!;
    public Node statusPanel = null!;
    public Node funcArea = null!;
    public Node bottomPanel = null!;
    public Node operationToolbar = null!;
    public Node tipPanel = null!;
    public Node companionsInfoPanel = null!;
    public Node templateCompanionBlock = null!;
    public Node minimapPanel = null!;
    public Node joystickCanvas = null!;

    public Node btnPause = null!;
    public Node btnJoystick = null!;
    public Node btnChangeIndex = null!;
    public Node btnCommand = null!;
    public Node btnRecall = null!;
    public Node btnSwitchDrinkable = null!;
    public Node btnShowTutorialPanel = null!;
    public Node btnCollected = null!;
    public Node btnBribe = null!;
    public Node btnFlee = null!;
    public Node btnShowMap = null!;

    public Node lblRemainTime = null!;
    public Node lblNextWave = null!;
    public Node lblTouchScreen = null!;
    Node helpCloseHint = null!;
    Node helpCloseButton = null!;
    public Node lblBossShowUpMsg = null!;
    public Node bloodyMask = null!;

    // Who and what is in the land.
    public Land land = new();

    /// <summary>The land's boss, the latest boss of a wave, or the hero of a challenge.</summary>
    public MonsterSprite? boss;

    /// <summary>The party: companions, their summons and the allies that have joined.</summary>
    public readonly List<MonsterSprite> monsters = [];

    /// <summary>The dead stay in the list.</summary>
    public readonly List<MonsterSprite> enemies = [];

    /// <summary>Monsters that wait to be asked along.</summary>
    public readonly List<MonsterSprite> allys = [];

    /// <summary>The enemies that are awake, near the avatar.</summary>
    public readonly List<MonsterSprite> visibleEnemies = [];
    public List<Monster>? comingMonstersData;
    public readonly List<ResourceObject> resourceObjs = [];
    public readonly List<OpenableObject> openableObjs = [];
    public readonly List<NatureObject> natureList = [];
    public readonly List<Totem> totems = [];
    public readonly List<Chest> chests = [];
    public ExitArea? exitArea;
    public Portal? portal;
    public SummonGate? summonGate;
    public Carriage? carriage;
    public Village? village;

    /// <summary>The floors, counted without the first, on which a group of enemies stands.</summary>
    public readonly List<int> selectedDirtIndexes = [];

    // How the run stands.
    public readonly Dictionary<Operation, int> operationCountDic = [];
    public int elapsedSeconds;

    /// <summary>What the shopkeeper's purse spilled when hurt and nobody picked up again: the result tells of it.</summary>
    public int moneyDropped;
    public int currWave;
    public int nextWaveRemainTime = NEXT_WAVE_DEFAULT_TIME;

    /// <summary>The exit or portal whose question is open.</summary>
    public TriggerableObject? currTriggeredObj;
    public bool bGeneratingMap;
    public bool bGeneratingMapDone;

    /// <summary>The result has been shown, and the next tap leaves.</summary>
    public bool bReadyToLeave;
    public bool bPlayerDead;
    public bool bWaitingForNextWave;
    public bool bDidPlayStory;
    public bool bDidPlayEndingStory;
    public bool bTriggeredNearbyObj;
    public bool bThrowingStone;
    public bool bRecalling;

    float generatingMapTime;
    Routine? periodCallRoutine;
}
