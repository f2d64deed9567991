/*
 * Puts strolling monsters on the arena street and takes them off again. The scene's tick and
 * fillStreet both go through generateMonster, which builds an actor from the template, gives it
 * data and a starting point, and either hands it to the caller inactive or lists it in passengers
 * and sends it walking. The actor's removal callback leads to removePassenger, which unlists it
 * and destroys its node.
 */
namespace Grubkin.Game;

// The monsters who stroll past the booths.
public sealed partial class ArenaScene
{
    /// <summary>
    /// With half of the monster types unlocked the chance is 20 + round(20 * 0.5) = 30; none gives
    /// 20 and all give 40.
    /// </summary>
    public const int GENERATE_MONSTER_CHANCE_MIN = 20;
    public const int GENERATE_MONSTER_CHANCE_MAX = 40;
    const int VISITOR_LEVEL_OFFSET = 3;
    const float DESTINATION_INSET = 0.1f;

    public readonly List<MonsterSprite> passengers = [];

    /// <summary>The chance of a newcomer in each second, in percent.</summary>
    public static int getVisitorChance() =>
        GENERATE_MONSTER_CHANCE_MIN
        + MyUtils.round(
            (GENERATE_MONSTER_CHANCE_MAX - GENERATE_MONSTER_CHANCE_MIN)
                * GameData.instance.countUnlockedMonsterTypes()
                / (float)Monster.TOTAL_TYPE
        );

    /// <summary>A visitor sets off at once; anyone else is left inactive and unbound.</summary>
    public MonsterSprite generateMonster(Monster? data, bool bVisitor, bool bInStreet)
    {
        data ??= createStranger();
        var actor = monsterTemplate!.instantiate<MonsterSprite>(monsterLayer);
        actor.node.name = data.type.ToString();
        actor.initWithData(data);
        // The direction is negated because a monster heading right has to start at the left end,
        // with the street before it.
        actor.setFootPos(MyUtils.getRandomPosWithin(bInStreet ? passArea : getStreetEnd(!data.bDirectionRight)));
        actor.initSortingOrder(1);
        if (!bVisitor)
        {
            assignMonsterWithCallbacks(actor);
            return actor;
        }

        actor.onRemoveCB = removePassenger;
        actor.setScene(this);
        actor.bNPC = true;
        passengers.Add(actor);
        actor.activate();
        monsterPassBy(actor);
        return actor;
    }

    public void monsterPassBy(MonsterSprite actor) =>
        actor.assignDestinationPosition(
            MyUtils.getRandomPosWithin(getStreetEnd(actor.dataobj.bDirectionRight), DESTINATION_INSET)
        );

    public void removePassenger(MonsterSprite actor)
    {
        // Remove is false for an actor that is no longer listed, so a repeated call does not
        // destroy its node twice.
        if (passengers.Remove(actor))
            actor.node.destroy();
    }

    static Monster createStranger()
    {
        var stranger = GameManager.createNewMonsterData(VISITOR_LEVEL_OFFSET);
        stranger.decideSpeedInShop();
        // Needed before the actor is placed, since both its start and its destination depend on
        // bDirectionRight.
        stranger.decideDirection();
        return stranger;
    }

    Node getStreetEnd(bool bRight) => bRight ? rightSpawnArea : leftSpawnArea;

    void fillStreet()
    {
        for (int left = MyUtils.randomIntWithin(2, 3); left > 0; left--)
            generateMonster(null, bVisitor: true, bInStreet: true);
    }
}
