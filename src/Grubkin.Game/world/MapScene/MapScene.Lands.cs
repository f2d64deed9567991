/*
 * Ties the tiles to their Land objects and sets bosses and quests on them. initLands comes first,
 * because unlocking and placeQuest write to the Land that it gives each tile. Bosses arrive by two
 * routes, unlockLand and showBosses, which meet in showBossByLandIndex, where shownBosses prevents
 * a second figure of a kind. A newly won land goes through processUnlockLand, which records it in
 * the game data and then lifts the fog.
 */
namespace Grubkin.Game;

// The lands, and the bosses and quests that stand on them.
public sealed partial class MapScene
{
    const int FIGURE_ORDER = 30002;
    const float BOSS_SCALE = 0.5f;
    const float RESOURCE_QUEST_SCALE = 0.25f;
    const float UNLOCK_DELAY = 1;
    const float UNLOCK_FLARE_TIME = 0.7f;

    /// <summary>
    /// One Land per index, shared by the tiles that carry that index.
    /// </summary>
    public readonly Dictionary<int, Land> landDic = [];
    public readonly List<Node> questSprites = [];

    readonly HashSet<Monster.Type> shownBosses = [];

    /// <summary>
    /// Walks the map's children afresh at each use and skips those that are not tiles, such as the
    /// unlock flares.
    /// </summary>
    IEnumerable<LandSprite> tiles =>
        map.children.Select(child => child.getComponent<LandSprite>()).OfType<LandSprite>();

    public List<LandSprite> getLandSpritesByIndex(int index) => [.. tiles.Where(tile => tile.index == index)];

    public List<Land> getUnlockedLands() => [.. landDic.Values.Where(land => !land.bLocked)];

    public List<Land> getLandsWithoutQuest() => getUnlockedLands().FindAll(land => land.quest == null);

    /// <summary>
    /// Changes what the map shows but records nothing in the game data; processUnlockLand does
    /// that, while initLands passes indexes that are already recorded.
    /// </summary>
    public void unlockLand(int index)
    {
        foreach (var tile in getLandSpritesByIndex(index))
            tile.unlock();
        if (!game.isBossKilled(GameManager.getBossTypeByIndex(index)))
            showBossByLandIndex(index);
    }

    /// <summary>Lifts the fog from the land that the last adventure opened.</summary>
    public IEnumerator<Wait> processUnlockLand()
    {
        yield return Wait.seconds(UNLOCK_DELAY);
        int index = game.unlockedLandIndex;
        // Zero means that no land is waiting, as the land indexes start at 1.
        if (index <= 0)
            yield break;

        foreach (var tile in getLandSpritesByIndex(index))
            playUnlockFlare(tile);
        SoundManager.play("cast_magic");
        game.addUnlockedLandIndex(index);
        // Reset once the land is recorded, so that the unlocking is not played again on the next
        // visit.
        game.unlockedLandIndex = 0;
        unlockLand(index);
        AnalyticsManager.OnUnlockTerritory(index, game.getPlayerLevel());
    }

    public void showBosses()
    {
        // Counts through the enum, so the boss kinds must stay together between Swordman and King.
        for (var kind = Monster.Type.Swordman; kind <= Monster.Type.King; kind++)
        {
            int index = GameManager.getLandIndexByBossType(kind);
            if (!game.isBossKilled(kind) && game.isUnlockedLandIndex(index))
                showBossByLandIndex(index);
        }
    }

    public void showBossByLandIndex(int index)
    {
        var kind = GameManager.getBossTypeByIndex(index);
        // Adding to shownBosses comes last, so a kind is marked as shown only when its tile
        // exists; Add returns false for a kind already there.
        if (kind == Monster.Type.Unknown || findTile(index) is not { } tile || !shownBosses.Add(kind))
            return;

        var boss = Monster.getInstance(kind, 1, true, false);
        boss.setAsBoss();
        createMonsterSprite(boss, tile, Vector2.zero, BOSS_SCALE);
    }

    /// <summary>A figure that only stands there.</summary>
    public void createMonsterSprite(Monster monster, LandSprite tile, Vector2 offset, float scale)
    {
        if (monsterTemplate?.instantiate<MonsterSprite>(monsterLayer) is not { } figure)
            return;

        figure.node.name = monster.type.ToString();
        figure.bOnlyForDisplay = true;
        figure.initWithData(monster);
        figure.removeCollider();
        figure.setSortingOrder(FIGURE_ORDER);
        figure.node.localScale = Vector2.one * scale;
        // The offset is added as it stands and is not multiplied by the figure's scale.
        figure.position = tile.position + offset;
        figure.idle();
    }

    /// <summary>
    /// Returns false when no unlocked land is free of quests or when the game refuses the quest;
    /// the map is then unchanged.
    /// </summary>
    public bool createRandomQuest()
    {
        var candidates = getLandsWithoutQuest();
        if (candidates.Count == 0)
            return false;

        var land = MyUtils.pickFrom(candidates);
        var quest = Quest.getInstance(Quest.Type.Unknown, land);
        if (!game.addQuest(quest))
            return false;

        placeQuest(quest);
        return true;
    }

    public void createQuestSprite(LandSprite tile, Quest quest)
    {
        // Without a template the quest still belongs to its land, but no figure stands for it.
        if (Quest.getTemplateName(quest.type) is not { } name || createSetPiece(name, tile) is not { } piece)
            return;

        piece.localScale = Vector2.one * (quest.isCollectResource() ? RESOURCE_QUEST_SCALE : quest.getDisplayScale());
        if (quest.type == Quest.Type.Attack_Village)
            piece.find("Animation")?.setActive(true);
        piece.getComponent<MyObject>()?.initSortingOrder();
        questSprites.Add(piece.with(new QuestObject { dataobj = quest }));
    }

    /// <summary>An object of the adventures that neither blocks nor takes touches.</summary>
    Node? createSetPiece(string templateName, LandSprite tile)
    {
        if (MyUtils.loadTemplate(templateName)?.instantiate(tile.position, objectLayer) is not { } piece)
            return null;

        piece.getComponent<NavObstacle>()?.destroy();
        piece.getComponent<BoxCollider>()?.destroy();
        return piece;
    }

    /// <summary>
    /// Returns the first tile with the index, or null if there is none, so figures appear once even
    /// where tiles share an index.
    /// </summary>
    LandSprite? findTile(int index) => tiles.FirstOrDefault(tile => tile.index == index);

    void initLands()
    {
        foreach (var tile in tiles)
        {
            if (!landDic.ContainsKey(tile.index))
                landDic[tile.index] = Land.getInstance(tile.index);
            tile.dataobj = landDic[tile.index];
        }
        // A separate loop, because unlocking needs dataobj on the tiles with that index, and the
        // loop above has then set it on all of them.
        foreach (int index in game.unlockedLandIndexs)
            unlockLand(index);
    }

    void initQuests()
    {
        // Known quests are placed first, so that their lands no longer count as free when new ones
        // are drawn.
        foreach (var quest in game.quests)
            placeQuest(quest);

        int due = game.getNewQuestCount();
        // Stops early when a quest cannot be made: with three due and two free lands, at most two
        // are created.
        while (due > 0 && createRandomQuest())
            due--;
    }

    void placeQuest(Quest quest)
    {
        if (findTile(quest.belongLandIndex) is not { } tile)
            return;

        // Linked both ways: the quest knows its land, and the land's quest field keeps it out of
        // getLandsWithoutQuest.
        quest.belongLand = tile.dataobj;
        tile.dataobj.quest = quest;
        createQuestSprite(tile, quest);
    }

    void playUnlockFlare(LandSprite tile)
    {
        if (MyUtils.loadTemplate("anim_cast_magic_tmpl")?.instantiate(tile.position, map) is not { } flare)
            return;

        flare.name = "cast magic animation";
        flare.localScale = Vector2.one;
        MyUtils.setSortingOrder(flare, SortingOrders.OVERLAY);
        flare.destroyAfter(UNLOCK_FLARE_TIME);
    }
}
