/*
 * Stages fights in a loaded adventure scene under controlled conditions. The constructor sets up
 * the game and a bare land, loads the scene, waits for its map, then clears enemies and fog and
 * toughens the player. After that, friend and foe build a plain monster record, place an actor for
 * it and enter it in the scene's list for its side. The static helpers toughen, arm and cast then
 * alter an actor's record.
 */
using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>A real adventure, emptied of its enemies, on whose first floor any fight can be staged.</summary>
public sealed class SampleFight
{
    /// <summary>Enough to outlast any test.</summary>
    const int STURDY = 100_000;

    public readonly AdventureScene scene;

    /// <summary>
    /// The land and party are set before loadScene, since the map is generated from them; changing
    /// the counts afterwards would come too late.
    /// </summary>
    public SampleFight(GameHost game, int landIndex = 1)
    {
        SampleGames.started().playerData.assignLevel(50, bLearnMagic: false);
        var land = TempData.instance.currLand = Land.getInstance(landIndex);
        land.chestCount = land.barrelCount = land.natureCount = land.allyCount = land.treeCount = land.rockCount = 0;
        land.herbCount = land.goldCount = 0;
        TempData.instance.companions = [];
        TempData.instance.command = Const.Command.Fight;
        TempData.instance.bPotionDrinkable = true;
        game.loadScene("AdventureScene");
        scene = AdventureScene.instance!;
        game.runUntil(() => scene.bGeneratingMapDone && !scene.bLoading && scene.player != null, timeout: 30);
        // Works on a copy, because removeEnemy may shorten the list being walked.
        foreach (var enemy in scene.enemies.ToArray())
            scene.removeEnemy(enemy);
        // Clears fog at 45 points, two units apart, from (-8, -4) to (8, 4).
        for (int x = -8; x <= 8; x += 2)
        {
            for (int y = -4; y <= 4; y += 2)
                scene.removeFogAt((x, y));
        }
        game.run(3);
        scene.resume(bForce: true);
        toughen(player);
    }

    public Player player => scene.player!;

    /// <summary>A companion without skill, talent, spells or gear, which stands still until it is activated.</summary>
    public MonsterSprite friend(Vector2 pos, Monster.Type kind = Monster.Type.Orc, int level = 20)
    {
        MonsterSprite actor = place(plain(kind, level), pos);
        actor.dataobj.bCustomer = true;
        scene.monsters.Add(actor);
        return actor;
    }

    /// <summary>The same on the other side.</summary>
    public MonsterSprite foe(
        Vector2 pos,
        Monster.Type kind = Monster.Type.Swordman,
        Monster.EnemyType elite = Monster.EnemyType.Normal,
        int level = 20
    )
    {
        // The enemy type is set on the record before place hands it to the actor, so the actor
        // starts out with it.
        Monster record = plain(kind, level);
        record.enemyType = elite;
        MonsterSprite actor = place(record, pos);
        (actor.bEnemy, actor.hurtDic) = (true, []);
        scene.enemies.Add(actor);
        return actor;
    }

    public static MonsterSprite toughen(MonsterSprite actor)
    {
        // Raises the maximums together with the current values, so that neither exceeds its limit.
        // Returns the actor, so calls can be chained.
        actor.dataobj.hp = actor.dataobj.maxHp = actor.dataobj.mp = actor.dataobj.maxMp = STURDY;
        return actor;
    }

    public static MonsterSprite arm(MonsterSprite actor, Weapon.Type type)
    {
        actor.dataobj.feedItem(Weapon.getInstance(type, 2, Item.Quality.Normal));
        // Comes after the weapon is fed, so that the attributes take it into account.
        actor.dataobj.feedAttr();
        return actor;
    }

    /// <summary>
    /// Gives the caster the spell at level 1 and full mana first, so that neither can be what stops
    /// it. The result is that of attemptCastMagic, and the raised mana stays afterwards.
    /// </summary>
    public static bool cast(MonsterSprite caster, Magic.Type spell, MonsterSprite? target = null)
    {
        caster.dataobj.magics[spell] = 1;
        caster.dataobj.mp = caster.dataobj.maxMp = STURDY;
        return caster.attemptCastMagic(spell, target);
    }

    static Monster plain(Monster.Type kind, int level)
    {
        var record = Monster.getInstance(kind, level, bRandomize: true, bDecideEnemyType: false);
        (record.skillType, record.skill) = (Skill.Type.Unknown, null);
        (record.talentType, record.talent) = (Talent.Type.Unknown, null);
        record.magics.Clear();
        record.clearPotions();
        record.clearArmors();
        record.removeWeapon();
        // Runs last, so that the attributes are worked out without the gear just removed.
        record.feedAttr();
        return record;
    }

    /// <summary>
    /// Gives the actor its scene and callbacks before its record, and its position after that. It
    /// joins no list here: friend and foe add it to their side.
    /// </summary>
    MonsterSprite place(Monster record, Vector2 pos)
    {
        var actor = Templates.find(MonsterSprite.TEMPLATE)!.instantiate<MonsterSprite>(scene.monsterLayer);
        scene.assignMonsterWithCallbacks(actor);
        actor.setScene(scene);
        actor.initWithData(record);
        actor.resetForAdventure();
        actor.setFootPos(pos);
        actor.resetPivotPos();
        actor.initSortingOrder(MonsterSprite.SORTING_ORDER_OFFSET);
        actor.idle();
        return actor;
    }
}
