namespace Grubkin.Game;

// Filling the maze with exits, containers, resources and a quest's set piece, and keeping track of them.
public sealed partial class AdventureScene
{
    const string HUGE_TREE = "tree_huge";
    const string HUGE_ROCK = "rock_huge";
    const int SECTORS_PER_EXIT = 4;
    const int PORTAL_REQ_LEVEL = 10;
    const int PORTAL_SORTING_OFFSET = -40;
    const float EXIT_SCATTER = 0.3f;

    /// <summary>How far a resource keeps from the exit and the portal, if it can.</summary>
    const float EXIT_CLEARANCE = 1.5f;

    /// <summary>Spots a resource's first seating tries on its floor before it takes the last.</summary>
    const int FIRST_SEATING_TRIES = 10;

    /// <summary>How wide and how tall the land's tallest trees stand over what lies behind them.</summary>
    const float COVER_HALF_WIDTH = 1.2f;
    const float COVER_HEIGHT = 2.8f;
    const int CLEARANCE_TRIES = 30;

    /// <summary>
    /// Whether a tree or a rock that stands in front of a way out is seated again. Only the layout tests turn it off,
    /// to compare a land with the one it was before.
    /// </summary>
    public static bool bReseatsSceneryInFrontOfWays = true;

    /// <summary>
    /// Draws for seating trees and rocks again, apart from the land's own chances: a land where nothing stood in
    /// front of a way out is laid out as it always was, and only what hid one moves.
    /// </summary>
    Random? reseatingDraws;

    /// <summary>How far things keep from the edge of their floor.</summary>
    const float EDGE_INSET = 0.5f;

    /// <summary>A seated object's bottom edge lies this far below its point.</summary>
    const float SEAT_DROP = 1 / 3f;

    // The nearer of two objects takes a tap.
    const float CHEST_DEPTH = -5;
    const float RESOURCE_DEPTH = -5;
    const float BARREL_DEPTH = -1;

    static readonly Vector2 SQUARE_EXIT_POS = (2.1f, 1.3f);

    public void initExitAreaAndPortal(bool bOnlyExit)
    {
        (exitArea, portal) = (null, null);
        int exits = Math.Clamp(land.sectors / SECTORS_PER_EXIT, 1, MAX_EXIT_AREA_COUNT);
        for (int i = 0; i < exits; i++)
            createExit(bAtTheEnd: i == 0);

        bool bMayHavePortal = !bOnlyExit && !land.bSecretWorld && !isFromQuest() && playerLevel >= PORTAL_REQ_LEVEL;
        if (bMayHavePortal && MyUtils.chance(CREATE_PORTAL_CHANCE))
            createPortal();
    }

    public void createChests(int count, int chance, Chest.Quality quality)
    {
        chests.Clear();
        int odds = isEliteSecretWorld() ? 100 : chance + skillValue(PlayerSkill.Type.Archeology);
        for (int i = 0; i < count; i++)
        {
            if (MyUtils.chance(odds))
                Chest.createInstance(
                    this,
                    quality,
                    obj => chests.Add(placeContainer(obj.require<Chest>(), CHEST_DEPTH))
                );
        }
        if (isEliteSecretWorld())
            hideAllChests();
    }

    public void createBarrels(int count, int chance)
    {
        int odds = chance + skillValue(PlayerSkill.Type.Archeology);
        for (int i = 0; i < count; i++)
        {
            if (MyUtils.chance(odds) && Barrel.getInstance(this) is { } barrel)
                placeContainer(barrel, BARREL_DEPTH);
        }
    }

    public void createGoldCoins(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Gold coin = adopt(Gold.getInstanceByLv(land.minMonsterLv));
            seat(coin, randomSpot());
            coin.setTriggerFlag(true);
        }
    }

    public void createTrees(int count) => createResources("tree_", Tree.TOTAL_TYPE, count, land.woodTypes);

    public void createRocks(int count) => createResources("rock_", Rock.TOTAL_TYPE, count, land.oreTypes);

    public void createHugeTree() => createResObject(HUGE_TREE, land.woodTypes);

    public void createHugeRock() => createResObject(HUGE_ROCK, land.oreTypes);

    public ResourceObject? getHugeTree() => findResource(HUGE_TREE);

    public ResourceObject? getHugeRock() => findResource(HUGE_ROCK);

    public void createResObject(string templateName, List<ItemMaterial.Type>? types)
    {
        if (types is not { Count: > 0 })
            return;

        ResourceObject.createInstance(
            templateName,
            obj =>
            {
                var resource = obj.require<ResourceObject>();
                obj.setParent(objectLayer);
                resource.decideAmount();
                resource.matType = MyUtils.pickFrom(types);
                Vector2 spot = spotAwayFromExit();
                seat(resource, spot, RESOURCE_DEPTH);
                var ways = objectLayer.getComponentsInChildren<Gateway>();
                if (bReseatsSceneryInFrontOfWays && !standsClear(resource, spot, ways))
                    reseat(resource, ways);
                resourceObjs.Add(resource);
            }
        );
    }

    public void createHerbs(int count)
    {
        for (int i = 0; i < count && land.herbTypes.Count > 0; i++)
        {
            if (createMaterial(MyUtils.pickFrom(land.herbTypes), randomSpot()) is { } herb)
                herb.setTriggerFlag(true);
            else
                MyUtils.logWarning("cannot create item material object!");
        }
    }

    public ItemMaterial? createMaterial(ItemMaterial.Type type, Vector2 pos) =>
        ItemMaterial.getInstance(type) is { } material ? layAt(adopt(material), pos) : null;

    public List<ItemMaterial> createSpecialMaterials(int count, Vector2 pos)
    {
        List<ItemMaterial> made = [];
        for (int i = 0; i < count; i++)
        {
            if (createMaterial(ItemMaterial.getRandomSpecialType(), pos) is { } material)
                made.Add(toss(material, power: 1));
        }
        if (made.Count > 0)
            SoundManager.playJump();
        return made;
    }

    public ChallengeToken createChallengeToken(Vector2 pos)
    {
        SoundManager.playJump();
        return toss(layAt(adopt(ChallengeToken.getInstance()), pos), power: 2);
    }

    public override CollectableItem createCollectableItem(Item item)
    {
        CollectableItem pickup = adopt(base.createCollectableItem(item));
        if (!item.isPotion)
            pickup.tilt(MyUtils.randomWithin(60, 120) * (MyUtils.chance(50) ? 1 : -1));
        return pickup;
    }

    public void initCarriage()
    {
        if ((carriage = carriageTemplate?.instantiate<Carriage>(objectLayer)) == null)
            return;

        seat(carriage, mazeGenerator.getFinalTile()!.position + MyUtils.randomOffset(1));
        carriage.scene = this;
        carriage.initContent();
    }

    public void initVillage()
    {
        if ((village = villageTemplate?.instantiate<Village>(objectLayer)) != null)
            layAt(village, (MyUtils.randomWithin(-0.2f, 0.2f) - 0.5f, village.getSize().y / 2 + 2 / 3f));
    }

    public void initSummonGate()
    {
        if ((summonGate = summonGateTemplate?.instantiate<SummonGate>(objectLayer)) != null)
            layAt(summonGate, DIMENSION_MAP_CENTER).node.depth = Const.FOR_MINIMAP_Z_VALUE;
    }

    public void hideAllChests() => chests.ForEach(chest => chest.setVisible(false));

    public void showAllChests() => chests.ForEach(chest => chest.setVisible(true));

    public void chestDidOpen(Chest chest) => chests.Remove(chest);

    public void removeOpenableObj(OpenableObject obj) => openableObjs.Remove(obj);

    public void removeResoruceObj(ResourceObject obj) => resourceObjs.Remove(obj);

    public void onTriggerOpenableObject(OpenableObject obj) => makePlayerGoToTarget(obj.node);

    public void notifyObjectTriggered(TriggerableObject obj) => currTriggeredObj = obj;

    public void removeFogAt(Vector2 pos) => mazeGenerator.removeFogAt(pos);

    static int playerLevel => GameData.instance.getPlayerLevel();

    static int skillValue(PlayerSkill.Type skill) => PlayerSkill.effectValueOf(skill);

    static Vector2 halfHeightOf(MyObject obj) => Vector2.up * (obj.getSize().y / 2);

    static T layAt<T>(T obj, Vector2 pos)
        where T : MyObject
    {
        obj.position = pos;
        obj.initSortingOrder();
        return obj;
    }

    static void seat(MyObject obj, Vector2 spot, float depth = 0)
    {
        obj.node.depth = depth;
        layAt(obj, spot + halfHeightOf(obj) - Vector2.up * SEAT_DROP);
    }

    /// <summary>A pickup cannot be taken until it has landed.</summary>
    static T toss<T>(T pickup, float power)
        where T : CollectableObject
    {
        pickup.setTriggerFlag(false);
        pickup.jumpRandomly(power);
        return pickup;
    }

    void buildLand()
    {
        reseatingDraws = null;
        initExitAreaAndPortal(bOnlyExit: false);
        createNatureObjects(bInit: true);
        createChests(land.chestCount, CREATE_CHEST_CHANCE, land.chestQuality);
        createBarrels(land.barrelCount, CREATE_BARRLE_CHANCE);
        createGoldCoins(land.goldCount);
        createTrees(land.treeCount);
        createRocks(land.rockCount);
        createHerbs(land.herbCount);
        createAllys(land.allyCount, CREATE_ALLY_CAHNCE);
        createEnemies(land.enemyCount);
        createSmallBosses(land.bossCount);

        Monster.Type bossType = GameManager.getBossTypeByIndex(land.index);
        if (!GameData.instance.isBossKilled(bossType))
            createBoss(bossType);

        Action? buildSetPiece = questType switch
        {
            Quest.Type.Loot => initCarriage,
            Quest.Type.Cut_Tree => createHugeTree,
            Quest.Type.Dig_Mine => createHugeRock,
            Quest.Type.Attack_Village => initVillage,
            Quest.Type.Challenge_Boss => initSummonGate,
            _ => null,
        };
        buildSetPiece?.Invoke();
        // Last, when all that could stand in front of them stands.
        openableObjs.ForEach(bringIntoSight);
    }

    /// <summary>
    /// A chest or a barrel behind a tree or a rock moves to the nearest open spot where it can be seen. The spots
    /// are tried in a fixed order, so that the land's other chances stay as they were.
    /// </summary>
    void bringIntoSight(OpenableObject prize)
    {
        if (!isHiddenByScenery(prize))
            return;

        Vector2 home = prize.position;
        foreach (var spot in spotsAround(prize.getCenterBottomPos()))
        {
            layAt(prize, NavMap.nearestWalkable(spot) + halfHeightOf(prize));
            if (!isHiddenByScenery(prize))
                return;
        }
        layAt(prize, home);
    }

    T adopt<T>(T obj)
        where T : TriggerableObject
    {
        obj.node.setParent(objectLayer);
        obj.generalScene = obj.adventureScene = this;
        return obj;
    }

    Vector2 randomSpot(float inset = EDGE_INSET) =>
        mazeGenerator.getARandomPosInTile(mazeGenerator.getARandomDirt(bSkipFirst: false)!, inset);

    /// <summary>A spot for a tree or a rock, a little away from the last exit laid and the portal where it can be.</summary>
    Vector2 spotAwayFromExit()
    {
        Tile floor = mazeGenerator.getARandomDirt(bSkipFirst: false)!;
        for (int tries = 1; ; tries++)
        {
            Vector2 spot = mazeGenerator.getARandomPosInTile(floor, EDGE_INSET);
            if (tries == FIRST_SEATING_TRIES || (isFar(exitArea, spot) && isFar(portal, spot)))
                return spot;
        }

        static bool isFar(MyObject? way, Vector2 spot) =>
            way == null || Vector2.distance(way.position, spot) >= EXIT_CLEARANCE;
    }

    /// <summary>Seats a tree or a rock again, from draws of its own, until it hides no way out.</summary>
    void reseat(ResourceObject resource, List<Gateway> ways)
    {
        reseatingDraws ??= new Random(landSeed());
        for (int tries = 1; ; tries++)
        {
            seat(resource, spotClearOfExits(ways, reseatingDraws), RESOURCE_DEPTH);
            if (tries == CLEARANCE_TRIES || !ways.Exists(way => hides(resource, way)))
                return;
        }
    }

    static bool standsClear(ResourceObject resource, Vector2 spot, List<Gateway> ways) =>
        ways.TrueForAll(way => isClear(way, spot)) && !ways.Exists(way => hides(resource, way));

    /// <summary>
    /// A spot for a tree or a rock where it neither stands on a way out nor, standing in front of it, hides it: every
    /// exit counts, not only the last one laid.
    /// </summary>
    Vector2 spotClearOfExits(List<Gateway> ways, Random draws)
    {
        Tile floor = mazeGenerator.getARandomDirt(bSkipFirst: false, draws)!;
        for (int tries = 1; ; tries++)
        {
            Vector2 spot = mazeGenerator.getARandomPosInTile(floor, EDGE_INSET, draws);
            if (tries == CLEARANCE_TRIES || ways.TrueForAll(way => isClear(way, spot)))
                return spot;
        }
    }

    static bool isClear(Gateway way, Vector2 spot)
    {
        var apart = spot - way.position;
        bool bInFront = MathF.Abs(apart.x) < COVER_HALF_WIDTH && apart.y < 0 && -apart.y < COVER_HEIGHT;
        return apart.length >= EXIT_CLEARANCE && !bInFront;
    }

    /// <summary>The same for the same land laid out the same way, and drawn from none of its chances.</summary>
    int landSeed()
    {
        var end = mazeGenerator.getFinalTile()!.position;
        unchecked
        {
            int seed = land.index * 7919 + mazeGenerator.getDirtCount() * 104_729;
            return seed ^ (int)(end.x * 131 + end.y * 517);
        }
    }

    void createExit(bool bAtTheEnd)
    {
        if (MyUtils.loadTemplate("exit_area")?.instantiate<ExitArea>() is not { } exit)
            return;

        exitArea = adopt(exit);
        Vector2 pos = isPitchedBattle
            ? SQUARE_EXIT_POS
            : awayFromStart(
                exit,
                () =>
                    (bAtTheEnd ? mazeGenerator.getARandomPosInFinalTile() : randomSpot())
                    + MyUtils.randomOffset(EXIT_SCATTER)
            );
        layAt(exit, pos).node.depth = Const.FOR_MINIMAP_Z_VALUE;
        MapMarks.pin("map_exit", exit.node);
    }

    /// <summary>The way out that lies nearest to the shopkeeper.</summary>
    public ExitArea? getNearestExit()
    {
        var from = player.alive()?.position ?? Vector2.zero;
        return objectLayer
            .getComponentsInChildren<ExitArea>()
            .Where(exit => exit.isValid)
            .MinBy(exit => Vector2.distance(exit.position, from));
    }

    void createPortal()
    {
        if (MyUtils.loadTemplate("portal")?.instantiate<Portal>() is not { } gate)
            return;

        portal = adopt(gate);
        gate.position = awayFromStart(gate, () => randomSpot());
        gate.node.depth = Const.FOR_MINIMAP_Z_VALUE;
        gate.initSortingOrder(PORTAL_SORTING_OFFSET);
        MapMarks.pin("map_portal", gate.node);
    }

    // A way out on top of the start would ask its question before the first step.
    static Vector2 awayFromStart(TriggerableObject way, Func<Vector2> drawSpot)
    {
        while (true)
        {
            Vector2 pos = drawSpot() + halfHeightOf(way);
            if (pos.length > way.detectDistance + EDGE_INSET)
                return pos;
        }
    }

    T placeContainer<T>(T container, float depth)
        where T : OpenableObject
    {
        container.node.setParent(objectLayer);
        container.getComponent<NavAgent>()?.destroy();
        seat(container, randomSpot(), depth);
        container.triggerCB = onTriggerOpenableObject;
        container.removeCB = removeOpenableObj;
        container.getPlayerCB = getPlayer;
        container.initContent();
        openableObjs.Add(container);
        return container;
    }

    // One look for each land.
    void createResources(string prefix, int looks, int count, List<ItemMaterial.Type> types)
    {
        string templateName = prefix + MyUtils.randomIntWithin(1, looks);
        for (int i = 0; i < count; i++)
            createResObject(templateName, types);
    }

    ResourceObject? findResource(string name) => resourceObjs.Find(obj => obj != null && obj.node.name == name);

    /// <summary>The elite world's prize, on its last floor.</summary>
    void revealChests()
    {
        var hidden = chests.FindAll(chest => !chest.isVisible);
        foreach (var chest in hidden)
        {
            chest.setVisible(true);
            seat(chest, mazeGenerator.getARandomPosInFinalTile(), CHEST_DEPTH);
            chest.jump(0, 0, power: 1);
        }
        if (hidden.Count > 0)
            SoundManager.play("jump");
    }
}
