/*
 * Fills the land with the party, its waiting allies, the enemies and a boss or hero. Monster
 * records become sprites in createActor, which passes them to enlist for callbacks and a reset;
 * the calling method then places each sprite, puts it in a list and decides whether it is
 * activated. The party stands in monsters, foes in enemies, and those still to be asked along in
 * allys. Run createEnemies before createBoss, because it records in selectedDirtIndexes the floors
 * from which the boss's place is chosen.
 */
namespace Grubkin.Game;

// Making the party, the allies and the enemies, and the lists that they are kept in.
public sealed partial class AdventureScene
{
    /// <summary>Enemies start this far from the edge of their floor.</summary>
    const float GROUP_INSET = 2;
    const int GROUP_FLOOR_TRIES = 3;
    const int LEVELS_PER_GEAR_LEVEL = 10;
    const int ALLY_ARMOR_CHANCE = 50;

    public List<MonsterSprite> getMonsters() => monsters;

    public List<MonsterSprite> getEnemies() => enemies;

    public List<MonsterSprite> getVisibleEnemies() => visibleEnemies;

    public void addMonster(MonsterSprite actor) => monsters.Add(actor);

    void gatherFighters(List<MonsterSprite> fighters)
    {
        if (player.alive() is { } avatar)
            fighters.Add(avatar);
        fighters.AddRange(monsters);
        fighters.AddRange(enemies);
    }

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

    /// <summary>
    /// isMonster picks the one list that is searched. Null comes back for null data, for no match,
    /// and for an ally still waiting in allys.
    /// </summary>
    public MonsterSprite? findMonsterSpriteByData(Monster? data) =>
        data == null ? null : (data.isMonster() ? monsters : enemies).Find(actor => actor.dataobj == data);

    public MonsterSprite? getRandomMonster() => monsters.Count > 0 ? MyUtils.pickFrom(monsters) : null;

    public Vector2 getPlayerNearbyPos(float distance) =>
        MyUtils.getPosWithAngleFromPos(player!.getFootPos(), MyUtils.randomInt(360), distance);

    /// <summary>
    /// Assigning replaces any handler set before. The two list callbacks return the scene's own
    /// lists, not copies, so an actor sees later arrivals.
    /// </summary>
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
        // The avatar must come first: createMonsters hands player to fallIn as the leader of each
        // companion.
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
            // A record without hp gets no sprite; the test has to come before enlist resets the
            // record.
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
        // Set only after createChampion, whose enlist step resets the record, so the hero starts
        // with the challenge's hp whatever the reset did. recordChallenge measures damage from
        // this same number.
        hero.hp = challenge.hp;
        standAt(boss, HERO_DEFAULT_POS);
        boss.activate();
    }

    public void createAllys(int count, int chance)
    {
        // Each of the count places is rolled on its own: chance 50 with a skill value of 10 gives
        // odds of 60 per place, so anything from none to count allies can come.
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
        // Seven sectors give 6 / 2 + 1 = 4 groups. With number 4 the size is 4 / 4 + 1 = 2, and
        // the groups get 2, 2, 1 and 1: once number is reached, a later group still makes one
        // before it stops, so the total can exceed number.
        int groups = (land.sectors - 1) / 2 + 1;
        int groupSize = number > 0 ? number / groups + 1 : 0;
        List<Tile> floors = enemyFloors();
        for (int group = 0, made = 0; group < groups; group++)
        {
            // Claimed even when groupSize is 0, so createBoss finds floors to choose from in a
            // land without common enemies.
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
        // The claimed indexes count in the list from enemyFloors, so the same list must be used
        // here. The highest one wins, such as 5 out of 2, 5 and 3; with none claimed,
        // DefaultIfEmpty supplies 0.
        Tile floor = enemyFloors()[selectedDirtIndexes.DefaultIfEmpty().Max()];
        standAt(boss, mazeGenerator.getARandomPosInTile(floor, GROUP_INSET));
        boss.activate();
        callback?.Invoke(boss);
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

        // Rolled anew for every item: at level 25 it is 25 / 10 = 2 plus 0 or 1, so 2 or 3. Below
        // level 10, Math.Max keeps it at 1.
        int gearLevel() => Math.Max(1, ally.level / LEVELS_PER_GEAR_LEVEL + MyUtils.randomInt(2));

        void give(Item item)
        {
            // Wear takes 0 to 99 points: a maximum of 120 leaves 21 to 120, while a maximum of 50
            // could fall below zero and is held at 1.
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
            // Done before createMonsters, which skips a record whose hp is 0 or less.
            guest.resetForAdventure(bDead: false);
            createMonsters([guest]);
        }
        initExitAreaAndPortal(bOnlyExit: true);
    }

    /// <summary>
    /// The actor comes back in no list, unplaced and not activated. Without a template,
    /// monsterTemplate is used.
    /// </summary>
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
        actor.unpackDeadFace();
        actor.dataobj.makeRoomForEffects();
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
        standAt(enemy, mazeGenerator.getARandomPosInTile(floor, GROUP_INSET));
        // Quests have no activation window, so their enemies are active from the start. Elsewhere
        // the enemy stays hidden and inactive until triggerEnemies finds the avatar near.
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
        // Without a land monster, or once it is unlocked, a random unlocked kind is taken; if that
        // is Unknown too, no ally is made.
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
        // Kept out of monsters and not activated: onMonsterJoin moves it to the party once it
        // joins.
        allys.Add(ally);
        standAt(ally, NavMap.nearestWalkable(randomSpot()));
    }

    /// <summary>
    /// The first floor is left out only if there is another one, so a land with a single floor
    /// still has a place for enemies.
    /// </summary>
    List<Tile> enemyFloors() => mazeGenerator.getDirtList(bSkipFirst: mazeGenerator.getDirtCount() > 1);

    Tile claimFloor(List<Tile> floors)
    {
        // A floor already taken uses up a try. After three such draws the group goes to the last
        // floor, which it may share with another; floors must not be empty.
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
