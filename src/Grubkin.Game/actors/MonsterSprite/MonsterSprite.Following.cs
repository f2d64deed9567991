/*
 * Gives each companion an offset from its leader and walks it there. assignBoss picks the offset,
 * getFollowPos adds it to the leader's current position, and followBoss turns the result into a
 * walk, which onPlayerMoving starts after a short delay. pivotPos, the anchor of random steps,
 * moves along with the slot, or to the actor's own position under a Hold command.
 */
namespace Grubkin.Game;

// Companions keep a slot round their leader.
public partial class MonsterSprite
{
    /// <summary>
    /// Random steps reach 5 on each axis, so the scatter round a slot is at most 5 * 0.02 = 0.1.
    /// </summary>
    const float TIGHT_SCATTER = 0.02f;
    const float FOLLOW_DELAY = 0.1f;

    static readonly Vector2[] FOLLOW_SLOTS = [(-1, 1), (1, 1), (1, -1), (-1, -1), (0, 1), (1, 0), (0, -1), (-1, 0)];

    Routine? willFollowRoutine;

    public void assignBoss(MonsterSprite? aBoss, bool bSetPosition = true, float distanceFactor = 1)
    {
        boss = aBoss;
        if (aBoss == null)
            return;

        // The count already includes this actor: the first companion gets index 0, and the ninth
        // gets index 8, which wraps to slot 0 again.
        initFollowOffset(aBoss.addCompanion(this) - 1);
        if (bSetPosition)
            setFootPos(aBoss.position + followOffset * distanceFactor);
    }

    /// <summary>Returns how many follow now.</summary>
    public int addCompanion(MonsterSprite ms)
    {
        (companions ??= []).Add(ms);
        return companions.Count;
    }

    /// <summary>Returns how many are left.</summary>
    public int removeCompanion(MonsterSprite ms)
    {
        companions?.Remove(ms);
        return companions?.Count ?? 0;
    }

    public void initFollowOffset(int index)
    {
        followIndex = index;
        if (index >= 0)
            followOffset = FOLLOW_SLOTS[index % FOLLOW_SLOTS.Length];
    }

    public Vector2 getFollowPos()
    {
        if (boss != null)
            return boss.position + followOffset;

        logWarning("there is no boss to follow!");
        return NOWHERE;
    }

    public void followBoss(float offsetFactor)
    {
        pivotPos = getFollowPos();
        // Beside a wall, the slot may lie inside it.
        moveTo(NavMap.nearestWalkable(offsetFactor > 0 ? pivotPos + randomSteps() * offsetFactor : pivotPos));
    }

    public void onPlayerMoving()
    {
        bool bFollowsAvatar = boss != null && boss == getPlayer() && dataobj.isMonster(bIncludeTransformed: true);
        // Checked before the delay only; when it ends, moveTo tests just isActionable and
        // isMovable again.
        bool bFree = targetEnemy == null && !bControlling && isActionable && isMovable;
        // The avatar may report every frame; one pending walk is enough.
        if (
            bFollowsAvatar
            && bFree
            && isUnderCommand(Const.Command.Follow)
            && willFollowRoutine is not { bRunning: true }
        )
            willFollowRoutine = delayProcess(FOLLOW_DELAY, () => followBoss(TIGHT_SCATTER));
    }

    public void onCommandChange()
    {
        if (isUnderCommand(Const.Command.Hold) && dataobj.isMonster(bIncludeTransformed: true))
            resetPivotPos();
    }

    public void resetPivotPos() => pivotPos = position;
}
