namespace Grubkin.Game;

public partial class MonsterSprite
{
    public enum AnimStatus
    {
        Stand,
        Idle,
        Walk,
        Take,
        Dead,
    }

    public enum Emotion
    {
        Happy,
        Talking,
        Surprise,
        Disappoint,
        Angry,
    }

    public enum Sign
    {
        VIP,
        Richman,
        Employee,
    }

    public delegate List<MonsterSprite> GetMonstersDelagte();
    public delegate void OnJoinDelegate(MonsterSprite m);
    public delegate void OnHurtDelegate(MonsterSprite m, int dmg);
    public delegate void OnDeadDelegate(MonsterSprite m);
    public delegate void OnTransformDelegate(MonsterSprite m);
    public delegate void OnRemoveDelegate(MonsterSprite m);
    public delegate void OnArriveDelegate(MonsterSprite m);
    public delegate void TmpArriveDelegate(MonsterSprite m);
    public delegate void TmpCantMoveDelegate(MonsterSprite m);
    public delegate void ProcessNextActionDelegate(MonsterSprite ms);
    public delegate void DelayProcessDelegate(MonsterSprite ms);

    /// <summary>The record that the actor shows and drives.</summary>
    public Monster dataobj = null!;

    /// <summary>The actor's own record while it wears another shape.</summary>
    public Monster? orgDataobj;

    // Where it is, and with whom.
    public MyScene? myScene;
    public GameScene? gameScene;
    public AdventureScene? adventureScene;
    public ArenaScene? arenaScene;
    public EmployeeSprite? employee;
    public MonsterSprite? boss;
    public MonsterSprite? summoner;
    public List<MonsterSprite>? companions;
    public MonsterSprite? targetEnemy;
    public EquipmentSprite? targetEquipment;
    public List<EquipmentSprite> browsedEquipments = [];

    /// <summary>The damage taken from each attacker. Only those whose death is worth experience keep one.</summary>
    public Dictionary<MonsterSprite, int>? hurtDic;

    /// <summary>Seconds left, by cool-down key.</summary>
    public Dictionary<int, float>? magicCdDic;

    // What the scene wants to be asked and told.
    public GetMonstersDelagte? getMonstersCB;
    public GetMonstersDelagte? getEnemiesCB;
    public OnJoinDelegate? onJoinCB;
    public OnHurtDelegate? onHurtCB;
    public OnDeadDelegate? onDeadCB;
    public OnTransformDelegate? onTransformCB;
    public OnRemoveDelegate? onRemoveCB;
    public OnArriveDelegate? onArriveCB;
    public TmpArriveDelegate? tmpArriveCB;
    public TmpCantMoveDelegate? tmpCantMoveCB;
    public ProcessNextActionDelegate? processNextActionCB;

    // The template's parts. A role destroys those that it has no use for.
    public NavAgent? _agent;
    public AnimationPlayer? animator;
    public Node? canvas;
    public Node? signIcon;
    public Node? favoriteIcon;
    public Node? healthBar;
    public Node? specialIconsPanel;
    public Node? effectPanel;
    public Node? stuffPanel;
    public Node? characterPanel;
    public Node? body;
    public Node? head;
    public Node? tshirt;
    public Node? tshirtLogo;

    /// <summary>For one who does not wear the shop's colour.</summary>
    public Color? ownShirtColor;
    public Node? custobj;
    public Node? shadow;

    // Parts that are made when first needed.
    public Node? dialogue;
    public Node? thinkingBubble;
    public Node? magicalShield;
    public Node? deadFace;
    public Node? deadShadow;
    public Node? runningAnim;
    public Node? moneyEyes;
    public Node? holdingItem;
    public Node? chargePath;

    // The role, given by the scene.
    public bool bNPC;
    public bool bEnemy;
    public bool bAlly;
    public bool bSummoned;
    public bool bFake;
    public bool bOnlyForDisplay;
    public bool bShouldThink;
    public bool bSkipStory;
    public string? attackSoundName;

    // What it is doing.
    public AnimStatus animStatus;
    public bool bActive;
    public bool bTransform;
    public bool bInvincible;
    public bool bFaceRight;
    public bool bMoving;
    public bool bAttacking;
    public bool bThinking;
    public bool bSurprised;
    public bool bWaitingResponse;
    public bool bProcessingResponse;
    public bool bControlling;
    public bool bRecalling;
    public bool bReProcessAction;
    public bool bThinkingSerially;
    public bool bOperating;
    public bool bWillRemove;
    public bool bFlashed;
    public bool bPissed;
    public bool bHaveAttackAnim;
    public bool bWillBeDestroyed;
    public bool bTriggeredNature;

    // An elite enemy's special action.
    public bool bWillCharge;
    public bool bCharging;
    public bool bBombing;
    public bool bPoisoning;
    public bool bCallingFire;
    public bool bCallingNeedle;
    public float spRemainTime;
    public int spEnergy;
    public Vector2 chargePos;

    /// <summary>While set, this takes the place of the scene's decision routine.</summary>
    public IEnumerator<Wait>? targetNextActionRoutine;

    public Routine? nextActionInAdventureRoutine;
    public Routine? nextActionInShopRoutine;
    public Routine? nextActionInGeneralSceneRoutine;
    public Routine? tickRoutine;
    public Routine? periodCallRoutine;
    public Routine? autoDestroyRoutine;
    public Routine? detectRoutine;
    public Routine? hideHpbarRoutine;
    public Routine? punchRoutine;
    public Routine? takeAnimRoutine;
    public Routine? willCancelWaitingResponseRoutine;
    public Routine? willThinkRoutine;
    public Routine? operatingRoutine;
    public Routine? willCreateDraggingArrowRoutine;
    public Routine? moneyEyesRoutine;
    public Routine? whirlRoutine;
    public Routine? shineRoutine;
    public Routine? arriveInShopDelayedRoutine;
    public Routine? autoHideThinkRoutine;
    public Routine? autoHideSpeakRoutine;

    /// <summary>The anchor of random steps and of the Hold command, or <see cref="NOWHERE"/>.</summary>
    public Vector2 pivotPos = NOWHERE;
    public Vector2 destinationPos;
    public Vector2 followOffset;
    public Vector2 mouseDownPos;

    /// <summary>The destination of the last walk or charge.</summary>
    public Vector2 orgMovePos;

    public float opacity = 1;
    public float deadElaspedTime;
    public float elapsedWhirlingTime;
    public float elapsedWaitingTime;
    public float elapsedOperatingTime;
    public float detectEnemyDuration;
    public int summonedRemainTime;
    public int followIndex;
    public int periodicCallCount;
    public int tickCount;
    public int cantMoveRetry;
    public int sameMovePosCount;
    public int detectNoActionCount;
    public int detectInvincibleCount;
    public int freezeCount;
}
