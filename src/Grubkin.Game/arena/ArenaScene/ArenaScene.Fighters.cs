namespace Grubkin.Game;

// Who stands on the sand: both parties, and whatever their spells call up.
public sealed partial class ArenaScene
{
    const float FIRST_ENTRY_DELAY = 0.2f;
    const int PLACES_PER_COLUMN = 4;
    const float ROW_GAP = 1.05f;
    const float ROW_STAGGER = 0.9f;
    const float PHONE_ROW_STAGGER = 0.5f;
    const float WALL_CLEARANCE = 0.1f;
    const float EIGHT_STEP_OUT = 1.2f;
    const float FIGHTING_WALK_SPEED = 1;
    const float FOLLOW_DISTANCE = 0.4f;
    const float ILLUSION_OPACITY = 0.6f;
    const float CLEARING_FADE = 1;

    static readonly Vector2 FIRST_PLACE = (2.2f, 2.2f);
    const float PHONE_STEP_IN = 0.25f;

    /// <summary>
    /// On a phone, eight a side are drawn smaller: the narrow sand has room for sixteen figures of the size drawn
    /// elsewhere only in a heap, and at this size each stands clear enough to be told from the others.
    /// </summary>
    const float PHONE_EIGHT_FIGURE_SIZE = 0.7f;

    /// <summary>The size the fighters of this fight are drawn at.</summary>
    float figureSize =>
        !GameManager.isResolutionForPC() && arenaData?.category == ArenaChallenge.Category.v88
            ? PHONE_EIGHT_FIGURE_SIZE
            : 1;

    FighterSpread? spread;

    public readonly List<MonsterSprite> arenaMonsters = [];
    public readonly List<MonsterSprite> arenaEnemies = [];
    public MagicSystem? magicSystem;

    /// <summary>The opponents who are still walking to their places.</summary>
    public int enemyStandbyCount;

    readonly Dictionary<bool, Routine> entries = [];

    /// <summary>
    /// Four places a column, a second column nearer the middle. A fighter is taller than the step between rows, so
    /// the rows stand a little further apart and every other one steps a body's width towards the middle: each
    /// stands beside the ones in front and behind, not in them, and two rows back, above the head of the one in front.
    /// Eight a side have twice the width to fill, and stand further out, where the wide sand has room.
    /// </summary>
    public static Vector2 getStandbyPos(int index, bool bEnemySide)
    {
        var (column, row) = Math.DivRem(index, PLACES_PER_COLUMN);
        bool bWide = GameManager.isResolutionForPC();
        bool bEight = instance.alive()?.arenaData?.category == ArenaChallenge.Category.v88;
        // A phone's view ends just past the outer column, which there steps in to show each fighter whole; its
        // narrow sand has room for half a body's step only.
        float stagger = bWide ? ROW_STAGGER : PHONE_ROW_STAGGER;
        float outer =
            !bWide ? FIRST_PLACE.x - PHONE_STEP_IN
            : bEight ? FIRST_PLACE.x + EIGHT_STEP_OUT
            : FIRST_PLACE.x;
        float x = outer - 2 * stagger * column - stagger * (row % 2);
        // The far wall rounds forward towards the gates: an outer place of the back row stands in front of its foot.
        float y = MathF.Min(FIRST_PLACE.y - ROW_GAP * row, SAND.yMax - SAND_BOW * x * x - WALL_CLEARANCE);
        return (bEnemySide ? x : -x, y);
    }

    public List<MonsterSprite> getArenaMonsters() => arenaMonsters;

    public List<MonsterSprite> getArenaEnemies() => arenaEnemies;

    public void assignMonsterWithCallbacks(MonsterSprite actor)
    {
        actor.getMonstersCB = getArenaMonsters;
        actor.getEnemiesCB = getArenaEnemies;
        actor.onClickCB = onMonsterClicked;
        actor.onRemoveCB = onMonsterRemove;
        actor.onTransformCB = onMonsterTransform;
        actor.processNextActionCB = processTeammateNextAction;
        actor.dataobj.makeRoomForEffects();
    }

    public void onMonsterClicked(MyObject obj)
    {
        if (obj is MonsterSprite { bFake: false } actor && !actor.isPlayer())
            showMonsterInfo(actor.dataobj, ItemInfoDialog.Mode.Unknown);
    }

    public void onMonsterRemove(MonsterSprite actor)
    {
        if (getSide(actor.bEnemy).Remove(actor))
            actor.node.destroy();
    }

    public void onMonsterTransform(MonsterSprite actor) => showMonsterInfoPanel(actor.bEnemy);

    public void processTeammateNextAction(MonsterSprite actor)
    {
        if (MyUtils.chance(50))
            actor.moveTo(MyUtils.getRandomPosWithin(arenaArea));
        else
            actor.attack(bSimulate: true);
    }

    public void generateTeammates() => generateArenaMonsters(arenaData?.monsters, bEnemySide: false);

    /// <summary>Sends a party in through its gate, one after another.</summary>
    public void generateArenaMonsters(List<Monster>? party, bool bEnemySide)
    {
        if (party == null)
        {
            MyUtils.logWarning("monsters is null!");
            return;
        }

        clearSide(bEnemySide, bFade: false);
        if (bEnemySide)
            enemyStandbyCount = party.Count;
        entries[bEnemySide] = startRoutine(marchIn(party, bEnemySide));
    }

    public List<MonsterSprite> createIllusions(MonsterSprite caster, int count, float hpFactor, int duration)
    {
        List<MonsterSprite> illusions = [];
        for (int i = 0; i < count; i++)
        {
            Monster data = caster.dataobj.copy(bDeep: true);
            data.hp = MyUtils.round(data.maxHp * hpFactor);
            var illusion = generateMonster(data, bVisitor: false, bInStreet: false);
            illusion.bFake = true;
            illusion.restoreSprites();
            illusion.setOpacity(ILLUSION_OPACITY);
            enlist(illusion, caster, duration, bPlaySound: i == 0);
            illusions.Add(illusion);
        }
        return illusions;
    }

    public SummonedCreature? createSummonedCreature(
        MonsterSprite caster,
        Monster.Type type,
        int level,
        int duration,
        bool bPlaySound
    )
    {
        if (MyUtils.loadTemplate(SummonedCreature.TEMPLATE) is not { } template)
            return null;

        var creature = template.instantiate<SummonedCreature>(monsterLayer);
        creature.node.name = type.ToString();
        creature.initWithType((int)type, Math.Min(level, Monster.MAX_LEVEL));
        creature.attackSoundName = creature.dataobj.getFilename();
        assignMonsterWithCallbacks(creature);
        enlist(creature, caster, duration, bPlaySound);
        GameData.instance.unlockCreatureType(type);
        return creature;
    }

    List<MonsterSprite> getSide(bool bEnemySide) => bEnemySide ? arenaEnemies : arenaMonsters;

    /// <summary>A list of its own, which outlasts changes to either side.</summary>
    List<MonsterSprite> getFighters() => [.. arenaMonsters, .. arenaEnemies];

    /// <summary>
    /// Only a fight is drawn open: the parties line up on their own places, each in sight, and would be drawn into
    /// one another by a spread made for a knot.
    /// </summary>
    void gatherFighters(List<MonsterSprite> fighters)
    {
        if (!bClockRunning && !bEnding)
            return;
        fighters.AddRange(arenaMonsters);
        fighters.AddRange(arenaEnemies);
    }

    Node getGate(bool bEnemySide) => bEnemySide ? arenaRightSpawnArea : arenaLeftSpawnArea;

    IEnumerator<Wait> marchIn(List<Monster> party, bool bEnemySide)
    {
        var (interval, speed) = arenaData?.category == ArenaChallenge.Category.v88 ? (0.3f, 5) : (0.5f, 3);
        // Smaller figures come nearer one another before they are drawn apart.
        spread.alive()?.reach = FighterSpread.KNOT_REACH * figureSize;
        yield return Wait.seconds(FIRST_ENTRY_DELAY);
        foreach (var (index, monster) in party.Index())
        {
            var actor = generateMonster(monster, bVisitor: false, bInStreet: false);
            actor.bEnemy = bEnemySide;
            actor.setNormalSize(figureSize);
            actor.setFootPos(getGate(bEnemySide).position);
            actor.resetForAdventure();
            actor.setWalkSpeed(speed);
            actor.activate();
            actor.unpackDeadFace();
            getSide(bEnemySide).Add(actor);
            actor.moveTo(getStandbyPos(index, bEnemySide), standBy, standBy);
            yield return Wait.seconds(interval);
        }
    }

    void standBy(MonsterSprite actor)
    {
        actor.deactivate();
        actor.changeDirection(bRight: !actor.bEnemy);
        actor.setWalkSpeed(FIGHTING_WALK_SPEED);
        if (actor.bEnemy && --enemyStandbyCount == 0)
            btnFight.setActive(true);
    }

    void enlist(MonsterSprite actor, MonsterSprite caster, int duration, bool bPlaySound)
    {
        actor.setNormalSize(caster.normalSize);
        actor.setScene(this);
        (actor.bSummoned, actor.bEnemy) = (true, caster.bEnemy);
        (actor.summoner, actor.summonedRemainTime) = (caster, duration);
        actor.assignBoss(caster, bSetPosition: true, FOLLOW_DISTANCE);
        // A caster with its back to the wall must not put its helper inside it.
        actor.setFootPos(NavMap.nearestWalkable(actor.getFootPos()));
        actor.playSmokeAnimation(bPlaySound);
        getSide(caster.bEnemy).Add(actor);
        actor.activate();
    }

    void clearSide(bool bEnemySide, bool bFade)
    {
        entries.GetValueOrDefault(bEnemySide)?.stop();
        foreach (var actor in getSide(bEnemySide))
        {
            actor.stopAllRoutines();
            if (bFade)
                actor.fadeOut(CLEARING_FADE, bDestroy: true);
            else
                actor.node.destroy();
        }
        getSide(bEnemySide).Clear();
    }

    void clearFloor()
    {
        clearSide(bEnemySide: false, bFade: true);
        clearSide(bEnemySide: true, bFade: true);
    }
}
