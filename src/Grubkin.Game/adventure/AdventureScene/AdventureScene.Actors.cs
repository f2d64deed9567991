namespace Grubkin.Game;

// Making the party, the allies and the enemies, and the lists that they are kept in.
public sealed partial class AdventureScene
{
    /// <summary>Enemies start this far from the edge of their floor.</summary>
    const float GROUP_INSET = 2;

    /// <summary>How far apart the members of a group stand where their floor has room: a body's width and a little.</summary>
    const float GROUP_SPACING = 1.1f;

    /// <summary>How close to its floor's edge a crowded group may spread.</summary>
    const float CROWDED_INSET = 1;

    const int SPOT_TRIES = 16;
    const int GROUP_FLOOR_TRIES = 3;
    const int LEVELS_PER_GEAR_LEVEL = 10;
    const int ALLY_ARMOR_CHANCE = 50;

    public List<MonsterSprite> getMonsters() => monsters;

    public List<MonsterSprite> getEnemies() => enemies;

    public List<MonsterSprite> getVisibleEnemies() => visibleEnemies;

    public void addMonster(MonsterSprite actor) => monsters.Add(actor);

    public void addEnemy(MonsterSprite actor) => enemies.Add(actor);

    public void removeMonster(MonsterSprite actor)
    {
        monsters.Remove(actor);
        actor.node.destroy();
    }

    public void removeEnemy(MonsterSprite actor)
    {
        enemies.Remove(actor);
        removeVisibleEnemy(actor);
        actor.node.destroy();
    }

    public void addVisibleEnemy(MonsterSprite actor)
    {
        if (actor.bEnemy && !visibleEnemies.Contains(actor))
            visibleEnemies.Add(actor);
    }

    public void removeVisibleEnemy(MonsterSprite actor) => visibleEnemies.Remove(actor);

    public MonsterSprite? findMonsterSpriteByData(Monster? data) =>
        data == null ? null : (data.isMonster() ? monsters : enemies).Find(actor => actor.dataobj == data);

    public MonsterSprite? getRandomMonster() => monsters.Count > 0 ? MyUtils.pickFrom(monsters) : null;

    public Vector2 getPlayerNearbyPos(float distance) =>
        MyUtils.getPosWithAngleFromPos(player!.getFootPos(), MyUtils.randomInt(360), distance);

    public void assignMonsterWithCallbacks(MonsterSprite actor)
    {
        actor.getMonstersCB = getMonsters;
        actor.getEnemiesCB = getEnemies;
        actor.onClickCB = onMonsterClicked;
        actor.onJoinCB = onMonsterJoin;
        actor.onHurtCB = onMonsterHurt;
        actor.onDeadCB = onMonsterDead;
        actor.onRemoveCB = onMonsterRemove;
        actor.onTransformCB = onMonsterTransform;
    }

    public void initPlayerAndMonsters()
    {
        createPlayer(Vector2.zero);
        if (player != null)
        {
            player.makeCameraFollow();
            player.makeCameraFollow(minimapCamera.node);
            enlist(player);
            MapMarks.pin("map_avatar", player.node, bOverFog: true);
        }
        createMonsters(comingMonstersData);
    }

    public void createMonsters(List<Monster>? records, Action<MonsterSprite>? callback = null) =>
        createMonsters(records, monsters, callback);

    /// <summary>Actors that follow the avatar, already active.</summary>
    public void createMonsters(
        List<Monster>? records,
        List<MonsterSprite> targetList,
        Action<MonsterSprite>? callback = null
    )
    {
        foreach (var data in records ?? [])
        {
            if (data.hp <= 0)
            {
                MyUtils.log($"{data.name} is already dead.");
                continue;
            }

            MonsterSprite actor = createActor(data);
            fallIn(actor, player, targetList);
            showCompanionsInfoPanel();
            callback?.Invoke(actor);
        }
    }

    public void createHero(Challenge challenge)
    {
        if (!Monster.isHeroType(challenge.heroType) || challenge.hero is not { } hero)
            return;

        hero.setAsHero();
        challenge.heroSprite = boss = createChampion(hero);
        hero.hp = challenge.hp;
        standAt(boss, HERO_DEFAULT_POS);
        boss.activate();
    }

    public void createAllys(int count, int chance)
    {
        int odds = chance + skillValue(PlayerSkill.Type.Friendship);
        for (int i = 0; i < count; i++)
        {
            if (MyUtils.chance(odds))
                createAlly();
        }
    }

    /// <summary>Spreads enemies in groups over the floors beyond the first. Every group gets at least one.</summary>
    public void createEnemies(
        int number,
        int levelOffset = 0,
        Monster.Type givenType = Monster.Type.Unknown,
        Action<MonsterSprite>? callback = null
    )
    {
        int groups = (land.sectors - 1) / 2 + 1;
        int groupSize = number > 0 ? number / groups + 1 : 0;
        List<Tile> floors = enemyFloors();
        for (int group = 0, made = 0; group < groups; group++)
        {
            Tile floor = claimFloor(floors);
            for (int i = 0; i < groupSize; i++)
            {
                MonsterSprite enemy = createEnemy(givenType, levelOffset, floor);
                callback?.Invoke(enemy);
                if (++made >= number)
                    break;
            }
        }
    }

    public void createSmallBosses(int number) => createEnemies(number, callback: enemy => promote(enemy, chance: 100));

    /// <summary>The boss stands with the group that lies deepest in the maze.</summary>
    public void createBoss(
        Monster.Type type,
        bool bSkipStory = false,
        int levelOffset = 0,
        Action<MonsterSprite>? callback = null
    )
    {
        if (type == Monster.Type.Unknown)
            return;

        var data = Monster.getInstance(
            type,
            land.maxMonsterLv + levelOffset,
            bRandomize: true,
            bDecideEnemyType: false
        );
        data.setAsBoss();
        boss = createChampion(data);
        boss.bSkipStory = bSkipStory;
        Tile floor = enemyFloors()[selectedDirtIndexes.DefaultIfEmpty().Max()];
        standAt(boss, groupSpot(floor, boss));
        boss.activate();
        callback?.Invoke(boss);
    }

    /// <summary>
    /// A random spot of the group's floor. One that lies on another member's feet is traded for the clearest of a few
    /// more, drawn apart from the game's random stream so that the rest of the land comes out as before; a large group
    /// spreads nearer the floor's edges, so that an army stands in ranks instead of on one another's heads.
    /// </summary>
    Vector2 groupSpot(Tile floor, MonsterSprite newcomer)
    {
        Vector2 first = mazeGenerator.getARandomPosInTile(floor, GROUP_INSET);
        Rect tile = floor.area;
        List<Vector2> mates = [];
        foreach (var enemy in enemies)
        {
            if (enemy != newcomer && enemy.alive() != null && tile.contains(enemy.getFootPos()))
                mates.Add(enemy.getFootPos());
        }
        if (clearance(first) >= GROUP_SPACING)
            return first;

        float side = MathF.Sqrt(mates.Count + 1) * GROUP_SPACING;
        float inset = Math.Clamp((MazeGenerator.TILE_SIZE - side) / 2, CROWDED_INSET, GROUP_INSET);
        Rect room = tile.grown(-inset);
        var aside = new Random(BitConverter.SingleToInt32Bits(first.x) * 31 ^ BitConverter.SingleToInt32Bits(first.y));
        (Vector2 best, float bestClearance) = (first, clearance(first));
        for (int i = 0; i < SPOT_TRIES && bestClearance < GROUP_SPACING; i++)
        {
            Vector2 spot = room.pointAt(((float)aside.NextDouble(), (float)aside.NextDouble()));
            if (clearance(spot) is var clear && clear > bestClearance)
                (best, bestClearance) = (spot, clear);
        }
        return best;

        float clearance(Vector2 spot)
        {
            float nearest = float.MaxValue;
            foreach (var mate in mates)
                nearest = MathF.Min(nearest, Vector2.distance(spot, mate));
            return nearest;
        }
    }

    static void standAt(MonsterSprite actor, Vector2 pos)
    {
        actor.setFootPos(pos);
        actor.pivotPos = pos;
        actor.initSortingOrder(MonsterSprite.SORTING_ORDER_OFFSET);
    }

    static void fallIn(MonsterSprite actor, MonsterSprite? leader, List<MonsterSprite> side)
    {
        actor.assignBoss(leader);
        standAt(actor, NavMap.nearestWalkable(actor.getFootPos()));
        actor.idle();
        side.Add(actor);
        actor.activate();
    }

    /// <summary>Makes an elite of an enemy whose level allows it.</summary>
    static void promote(MonsterSprite enemy, int chance)
    {
        enemy.dataobj.decideEnemyType(enemy.dataobj.level, chance);
        enemy.dataobj.feedAttr();
        enemy.updateDisplayByEnemyType();
    }

    static void equipAlly(Monster ally)
    {
        give(Weapon.getInstance(ally.dreamWeapon, gearLevel()));
        foreach (var slot in Armor.getTypeList())
        {
            if (MyUtils.chance(ALLY_ARMOR_CHANCE))
                give(Armor.getInstance(slot, gearLevel()));
        }

        int gearLevel() => Math.Max(1, ally.level / LEVELS_PER_GEAR_LEVEL + MyUtils.randomInt(2));

        void give(Item item)
        {
            item.durability = Math.Max(1, item.maxDurability - MyUtils.randomInt(100));
            ally.feedItem(item);
            item.affectMonster(ally);
        }
    }

    void buildChallenge(Challenge challenge)
    {
        createHero(challenge);
        if (challenge.selectedFriend?.monster is { } guest)
        {
            guest.resetForAdventure(bDead: false);
            createMonsters([guest]);
        }
        initExitAreaAndPortal(bOnlyExit: true);
    }

    MonsterSprite createActor(Monster data, bool bEnemy = false, Template? template = null)
    {
        var actor = (template ?? monsterTemplate)!.instantiate<MonsterSprite>(monsterLayer);
        actor.node.name = data.type.ToString();
        actor.bEnemy = bEnemy;
        actor.initWithData(data);
        enlist(actor);
        return actor;
    }

    void enlist(MonsterSprite actor)
    {
        assignMonsterWithCallbacks(actor);
        actor.setScene(this);
        actor.dataobj.resetForAdventure();
        actor.initWalkSpeed();
    }

    /// <summary>A boss or a hero.</summary>
    MonsterSprite createChampion(Monster data)
    {
        MonsterSprite actor = createActor(data, bEnemy: true);
        actor.node.name += " Boss";
        actor.hurtDic = [];
        actor.idle();
        actor.restoreSprites();
        enemies.Add(actor);
        return actor;
    }

    MonsterSprite createEnemy(Monster.Type givenType, int levelOffset, Tile floor)
    {
        var type = givenType == Monster.Type.Unknown ? Monster.getRandomHumanTypeFromList(land.enemyTypes) : givenType;
        var data = Monster.getInstance(
            type,
            land.getRandomMonsterLevel() + levelOffset,
            bRandomize: true,
            bDecideEnemyType: true
        );
        data.feedHumanItems();
        MonsterSprite enemy = createActor(data, bEnemy: true);
        enemy.detectClickEvent(false);
        enemy.hurtDic = [];
        enemies.Add(enemy);
        standAt(enemy, groupSpot(floor, enemy));
        if (isFromQuest())
            enemy.activate();
        else
            enemy.setVisible(false);
        return enemy;
    }

    // The land's own monster keeps turning up until the player has met it.
    void createAlly()
    {
        Monster.Type type = GameData.instance.getLandAssociatedMonster(land.index);
        if (type == Monster.Type.Unknown || GameData.instance.isUnlockedCreatureType(type))
            type = Monster.getRandomUnlockedMonsterType();
        if (type == Monster.Type.Unknown)
        {
            MyUtils.logWarning("ally monster type is unknown!");
            return;
        }

        MonsterSprite ally = createActor(
            Monster.getInstance(type, land.getRandomMonsterLevel(), bRandomize: true, bDecideEnemyType: false)
        );
        ally.bAlly = true;
        ally.stand();
        equipAlly(ally.dataobj);
        allys.Add(ally);
        standAt(ally, NavMap.nearestWalkable(randomSpot()));
    }

    List<Tile> enemyFloors() => mazeGenerator.getDirtList(bSkipFirst: mazeGenerator.getDirtCount() > 1);

    Tile claimFloor(List<Tile> floors)
    {
        for (int i = 0; i < GROUP_FLOOR_TRIES; i++)
        {
            int index = MyUtils.randomInt(floors.Count);
            if (selectedDirtIndexes.Contains(index))
                continue;

            selectedDirtIndexes.Add(index);
            return floors[index];
        }
        return floors[^1];
    }
}
