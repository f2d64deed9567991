/*
 * Runs the figures of the camp as sprites. showMonsters decides which party is on show: it either
 * walks it in at once or sends the old one off, and then removeMonster brings in the new one.
 * Party members and heroes both come from generateMonster, which sorts them into two lists, and
 * bind gives them and the avatar the same callbacks. placeAreas has to run before anyone is
 * spawned, because spawn points and walking targets are read from the areas it moves.
 */
namespace Grubkin.Game;

// Who walks about the camp: the avatar, the party, the heroes and the orc at the desk.
public sealed partial class ChallengeScene
{
    public const float MONSTER_WALK_SPEED = 5;
    const int KEEPER_STYLE = 2;
    const int HERO_STROLL_CHANCE = 70;
    const float HERO_FADE_TIME = 1;
    const float LINE_UP_INSET = 0.6f;

    public readonly List<MonsterSprite> monsters = [];
    public readonly List<MonsterSprite> heros = [];

    /// <summary>The party that is shown, and that will fight next.</summary>
    public List<Monster> dataList = [];

    /// <param name="party">Without one, the team that was chosen last.</param>
    public void showMonsters(List<Monster>? party = null)
    {
        party ??= game.getTeamMonsterList(game.selectedTeamIndex);
        // Order doesn't matter here: with A and B on show, a party of B and A changes nothing, and
        // dataList keeps its old order.
        if (party.Count == dataList.Count && dataList.TrueForAll(party.Contains))
            return;

        dataList = party;
        if (monsters.Count == 0)
            generateAllMonsters();
        else
            sweepMonsters();
    }

    public void generateHero(Monster.Type heroType, int level, bool bFade)
    {
        var hero = Monster.getInstance(heroType, level, bRandomize: true, bDecideEnemyType: false);
        hero.setAsHero();
        generateHero(hero, bFade);
    }

    public void generateHero(Monster hero, bool bFade)
    {
        // The hero test comes first, so data that isn't a hero's never leaves a sprite behind.
        if (!hero.isHero() || generateMonster(hero) is not { } actor)
            return;

        actor.processNextActionCB = processHeroNextAction;
        // generateMonster has put the actor in the left spawn area, so the place is overridden and
        // the sorting order set again after it.
        actor.setFootPos(MyUtils.getRandomPosWithin(heroSpawnArea));
        actor.initSortingOrder();
        if (!bFade)
            return;

        actor.setOpacity(0);
        actor.fadeIn(HERO_FADE_TIME);
    }

    public void makePlayerMoveToTent()
    {
        // Clicks are switched off before the walk starts, so that a late click can't send the
        // avatar elsewhere. Without a living avatar nothing happens.
        player.alive()?.disableClickMoving();
        player.alive()?.moveTo(tent.find("spot")!.position);
    }

    public override void tick()
    {
        base.tick();
        foreach (var actor in monsters)
        {
            if (!bPaused && !actor.isMoving())
                actor.changeDirection(bRight: MyUtils.chance(50));
        }
    }

    protected override List<MonsterSprite> getActors() => [.. monsters, .. heros];

    /// <summary>Who stands about the camp, to be drawn apart where they stand on one spot.</summary>
    void gatherFigures(List<MonsterSprite> figures)
    {
        if (player.alive() is { } keeper)
            figures.Add(keeper);
        figures.AddRange(monsters);
        figures.AddRange(heros);
    }

    /// <summary>
    /// Takes x = 0 as the middle of the world. With a width of 20, edge is 10, so the spawn areas
    /// land at 11 and -11, just out of view, and the line-up starts at -9.4.
    /// </summary>
    void placeAreas()
    {
        float edge = worldSize.x / 2;
        moveAcross(rightSpawnArea, edge + 1);
        moveAcross(leftSpawnArea, -edge - 1);
        moveAcross(monsterDisplayArea, -edge + LINE_UP_INSET);
        moveAcross(register, -edge * DESK_SHARE);
        passArea.localScale = passArea.localScale.withX(worldSize.x / Sprite.pixel.size.x);

        static void moveAcross(Node obj, float x) => obj.position = obj.position.withX(x);
    }

    void initPlayer()
    {
        createPlayer(rightSpawnArea.position);
        if (player == null)
            return;

        bind(player);
        player.activate();
        player.moveTo(playerTargetArea.position);
    }

    void initObject(Node obj, Monster.Type keeperType, int keeperStyle, MyObject.OnClickDelegate onClick)
    {
        if (keeperType != Monster.Type.Unknown)
            initBoss(obj, keeperType, keeperStyle);
        obj.find("area")!.require<MyObject>().onClickCB = onClick;
    }

    void initBoss(Node desk, Monster.Type type, int style) => createKeeper(desk, type, style, bFaceRight: true);

    /// <summary>
    /// The avatar is bound here too, which is why removeMonster and onClickMonster each have to
    /// rule it out.
    /// </summary>
    void bind(MonsterSprite actor)
    {
        actor.onRemoveCB = removeMonster;
        actor.onClickCB = onClickMonster;
        actor.setScene(this);
    }

    /// <summary>
    /// Gives null when there is no template to instantiate. The random place on the left is only a
    /// default, which callers may override before the actor is next drawn.
    /// </summary>
    MonsterSprite? generateMonster(Monster data)
    {
        if (monsterTemplate?.instantiate<MonsterSprite>(monsterLayer) is not { } actor)
            return null;

        actor.node.name = data.type.ToString();
        bind(actor);
        actor.initWithData(data);
        actor.bNPC = true;
        (data.isHero() ? heros : monsters).Add(actor);
        actor.setFootPos(MyUtils.getRandomPosWithin(leftSpawnArea));
        actor.initSortingOrder();
        actor.activate();
        return actor;
    }

    void generateAllMonsters()
    {
        Vector2 head = monsterDisplayArea.position;
        foreach (var (i, data) in dataList.Index())
        {
            if (generateMonster(data) is not { } actor)
                return;

            // Start and goal both shift by i, so all walk equally far and stay 1 apart. With a
            // party size of 4, the first starts 4 left of the spawn area's x and the fourth 1 left
            // of it.
            actor.setFootPos(head.withX(leftSpawnArea.position.x + i - PARTY_SIZE));
            actor.setWalkSpeed(MONSTER_WALK_SPEED);
            actor.assignDestinationPosition(head + Vector2.right * i);
        }
    }

    void sweepMonsters()
    {
        foreach (var actor in monsters)
        {
            Vector2 exit = actor.getFootPos().withX(leftSpawnArea.position.x);
            actor.setWalkSpeed(MONSTER_WALK_SPEED);
            actor.assignDestinationPosition(exit);
            actor.moveTo(exit);
        }
        // Emptied while the old sprites are still walking, since an empty list is what tells
        // removeMonster to bring in the new party.
        monsters.Clear();
    }

    // The new party sets off as soon as the first of the old one has left.
    void removeMonster(MonsterSprite actor)
    {
        if (actor == player)
            return;

        monsters.Remove(actor);
        actor.node.destroy();
        // With four leaving, the first finds the list empty and fills it; the other three find the
        // newcomers there, so the party isn't spawned twice.
        if (monsters.Count == 0)
            generateAllMonsters();
    }

    /// <summary>
    /// An idle hero either strolls to a new spot or mimes an attack that has no target.
    /// </summary>
    void processHeroNextAction(MonsterSprite hero)
    {
        if (MyUtils.chance(HERO_STROLL_CHANCE))
            hero.moveTo(MyUtils.getRandomPosWithin(heroSpawnArea));
        else
            hero.attack(null, bSimulate: true);
    }

    void onClickMonster(MyObject obj)
    {
        if (bPaused && obj is MonsterSprite actor and not Player)
            showMonsterInfo(actor.dataobj, ItemInfoDialog.Mode.Unknown);
    }
}
