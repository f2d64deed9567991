using Grubkin.Game;

namespace Grubkin.Testing;

// Where the avatar stands and walks.
public sealed partial class Adventurer
{
    const float STRIDE = 1.2f;
    const int DIRECTIONS = 12;
    const float HAZARD_BERTH = 1.6f;
    const float SAFE_DISTANCE = 5;

    /// <summary>How far it lets the nearest fighter fall behind, or get ahead.</summary>
    const float TETHER = 2.5f;

    const float WOBBLE = 0.01f;

    readonly List<Vector2> path = [];
    int orders;

    IEnumerable<MonsterSprite> foes => scene.enemies.Where(enemy => enemy.isAlive(bCheckResurrect: true));

    IEnumerable<MonsterSprite> fighters => scene.monsters.Where(isFighter);

    bool isInDanger() =>
        foes.Any(foe =>
            foe.isVisible
            && foe.targetEnemy != null
            && distanceTo(foe) < (NavMap.isClear(foe.position, avatar.position) ? SAFE_DISTANCE + 1 : TETHER)
        );

    /// <summary>It keeps clear of those who fight, and too far from sleepers to wake them.</summary>
    static float berthOf(MonsterSprite foe) =>
        foe.isVisible ? SAFE_DISTANCE : AdventureScene.TRIGGER_OBJECTS_DISTANCE + 0.5f;

    void takeCover()
    {
        if (foes.Any(foe => foe.targetEnemy == avatar) && isHurt(avatar))
            scene.doFlee();

        var near = foes.Where(foe => distanceTo(foe) < 2 * SAFE_DISTANCE).ToList();
        stepToBest(spot =>
            hazardAt(spot)
            + Math.Max(0, fighters.Min(fighter => fighter.getDistance(spot)) - TETHER) / 2
            + near.Max(foe => Math.Max(0, berthOf(foe) - foe.getDistance(spot)))
        );
    }

    /// <summary>Makes for the nearest enemy, the boss last, and waits for stragglers.</summary>
    void advance()
    {
        if (foes.MinBy(foe => (foe == scene.boss && !foe.bSurprised, distanceTo(foe))) is not { } foe)
            return;

        bool bEscorted = fighters.Any(fighter => distanceTo(fighter) < TETHER || fighter.targetEnemy != null);
        if (bEscorted || scene.elapsedSeconds % 4 == 0)
            stepTowards(foe.position);
        else
            stepToBest(hazardAt);
    }

    void stepTowards(Vector2 goal)
    {
        goal = NavMap.nearestWalkable(goal);
        if (!NavMap.findPath(avatar.position, goal, path))
            return;

        Vector2 corner = path.FirstOrDefault(point => avatar.getDistance(point) > STRIDE / 2, goal);
        // Now and then it braves a hazard, which may be lying right across the way.
        if (hazardAt(Vector2.moveTowards(avatar.position, corner, STRIDE)) == 0 || scene.elapsedSeconds % 20 >= 16)
            walkTo(goal);
        else
            stepToBest(spot => hazardAt(spot) + Vector2.distance(spot, corner));
    }

    float hazardAt(Vector2 spot) =>
        4 * scene.natureList.Where(it => it != null).Sum(it => menace(it, spot))
        + 4 * scene.visibleEnemies.Where(foe => foe.bWillCharge).Sum(foe => menace(foe.position, foe.chargePos, spot));

    /// <summary>How far a spot lies within the berth of a hazard, or of the way that it is going.</summary>
    static float menace(NatureObject hazard, Vector2 spot)
    {
        Vector2 from = hazard.getCenterBottomPos();
        return menace(from, hazard.bMoving ? hazard.orgTargetPos ?? from : from, spot);
    }

    static float menace(Vector2 from, Vector2 to, Vector2 spot)
    {
        Vector2 nearest = Vector2.moveTowards(from, to, Vector2.distance(from, spot));
        return Math.Max(0, HAZARD_BERTH - Vector2.distance(nearest, spot));
    }

    void stepToBest(Func<Vector2, float> cost)
    {
        Vector2 here = avatar.position;
        Vector2 best = Enumerable
            .Range(0, DIRECTIONS)
            .Select(i => MyUtils.getPosWithAngleFromPos(here, i * 360 / DIRECTIONS, STRIDE))
            .Where(spot => NavMap.isWalkable(spot) && NavMap.isClear(here, spot))
            .Prepend(here)
            .MinBy(cost);
        if (best != here)
            walkTo(best);
        else if (avatar.bMoving)
            walkTo(here);
    }

    // It steers as the keys do, and never to the very same point twice: an actor gives up on such a goal.
    void walkTo(Vector2 spot)
    {
        avatar.clearTargetObj();
        avatar.steer(spot - avatar.position + Vector2.up * (++orders % 2 * WOBBLE));
    }
}
