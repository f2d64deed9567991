/*
 * Sorts the fighters around a sprite into friends and foes and picks targets from them. The sides
 * come from the callbacks getEnemiesCB and getMonstersCB; bEnemy and the Chaos effect decide which
 * one is hostile, and the player's avatar can be added. The list queries form a chain: getSide
 * copies a side, keepWithin cuts the copy down to a range, static filters test condition and
 * exceptions, and the last step takes the closest or a random member. detectEnemy and
 * hasNoAttackableHostileWithin walk the callbacks' collections directly and must keep agreeing
 * with that chain. traceEnemy runs detectEnemy on a timer and keeps the result in targetEnemy.
 */
namespace Grubkin.Game;

// Finding friends and foes. Every query returns a new list, but for the look-out and the gathering of friends into a
// kept list, and Chaos swaps the sides.
public partial class MonsterSprite
{
    public const int CONDITION_ALIVE = 0;
    public const int CONDITION_ATTACKABLE = 1;

    bool isConfused => dataobj.hasEffect(Effect.Type.Chaos);

    public MonsterSprite? getTargetEnemy() => targetEnemy;

    /// <summary>
    /// The closest hostile within sight that may be struck. A fighter looks at every step, so this one query walks
    /// the sides as they stand rather than copying them.
    /// </summary>
    public MonsterSprite? detectEnemy()
    {
        // The list query ends in getSide, which logs the warning and returns an empty list, so the
        // outcome on this path is null.
        if (!isValid || getMonstersCB == null || getEnemiesCB == null)
            return getClosestTargetFromList(getAttackableHostilesWithin(DETECT_ENEMY_RANGE, bIncludePlayer: true));

        // True when the foes are those of getEnemiesCB. With bEnemy false and no Chaos, false ==
        // false gives true; under Chaos, false == true gives false and its own side is walked.
        // With bEnemy true both answers are reversed.
        bool bEnemySide = bEnemy == isConfused;
        MonsterSprite? closest = null;
        float least = FAR_AWAY;
        // Only the first occurrence of itself is skipped, just as List.Remove does in finishSide,
        // so the walk and the copied list see the same members.
        bool bSelfLeftOut = false;
        foreach (var member in bEnemySide ? getEnemiesCB() : getMonstersCB())
        {
            if (member == this && !bSelfLeftOut)
                bSelfLeftOut = true;
            else
                consider(member);
        }
        // The player belongs to the getMonstersCB side. The avatar is considered last, so it loses
        // a tie against a member at the same distance.
        if (!bEnemySide && getPlayer().alive() is { } avatar)
            consider(avatar);
        return closest;

        void consider(MonsterSprite? member)
        {
            // The range is tested with getDistance(member) but the ranking uses
            // member.getDistance(position), the same pair of measures that keepWithin and
            // getClosestTargetFromList use.
            if (member is not { isAttackable: true } || getDistance(member) > DETECT_ENEMY_RANGE)
                return;
            if (member.getDistance(position) is var distance && distance < least)
                (closest, least) = (member, distance);
        }
    }

    /// <summary>
    /// True when <see cref="getAttackableHostilesWithin"/> would find none, found by walking the sides as they stand;
    /// false, for the lists to say, when the sides can't be walked.
    /// </summary>
    bool hasNoAttackableHostileWithin(float range, bool bIncludePlayer)
    {
        // Answering true here would hide the broken state; after false the list query runs and
        // getSide logs it.
        if (!isValid || getMonstersCB == null || getEnemiesCB == null)
            return false;

        bool bEnemySide = bEnemy == isConfused;
        bool bSelfLeftOut = false;
        foreach (var member in bEnemySide ? getEnemiesCB() : getMonstersCB())
        {
            if (member == this && !bSelfLeftOut)
                bSelfLeftOut = true;
            else if (isAttackableWithin(member, range))
                return false;
        }
        // No member of the side qualified, so only the player can still turn the answer to false,
        // and only when asked for and when the foes are the getMonstersCB side.
        return !(
            bIncludePlayer && !bEnemySide && getPlayer().alive() is { } avatar && isAttackableWithin(avatar, range)
        );
    }

    /// <summary>
    /// Tested as not greater, like keepWithin, so a member exactly at the range counts.
    /// </summary>
    bool isAttackableWithin(MonsterSprite? member, float range) =>
        !(getDistance(member) > range) && member != null && member.isAttackable;

    public List<MonsterSprite> getHostileTargets(bool bIncludePlayer)
    {
        bool bEnemySide = bEnemy == isConfused;
        return getSide(bEnemySide, bExceptSelf: true, bIncludePlayer && !bEnemySide);
    }

    /// <summary>
    /// The inequality is the exact opposite of the test in getHostileTargets, so for one state the
    /// two name different sides.
    /// </summary>
    public List<MonsterSprite> getFriendlyTargets(bool bExceptSelf, bool bIncludePlayer) =>
        getSide(bEnemySide: bEnemy != isConfused, bExceptSelf, bIncludePlayer && !bEnemy);

    public List<MonsterSprite> getHostileTargetsWithin(float range, bool bIncludePlayer) =>
        keepWithin(getHostileTargets(bIncludePlayer), range);

    public List<MonsterSprite> getAttackableHostilesWithin(float range, bool bIncludePlayer) =>
        getTargetsAttackableFromList(getHostileTargetsWithin(range, bIncludePlayer));

    public List<MonsterSprite> getFriendlyTargetsWithin(float range, bool bExceptSelf, bool bIncludePlayer) =>
        keepWithin(getFriendlyTargets(bExceptSelf, bIncludePlayer), range);

    /// <summary>
    /// Leaves out the summoned as well as the fake: a member with either flag is dropped.
    /// </summary>
    public List<MonsterSprite> getFriendlyNonSummonedFakeTargetsWithin(
        float range,
        bool bExceptSelf,
        bool bIncludePlayer
    ) => getFriendlyTargetsWithin(range, bExceptSelf, bIncludePlayer).FindAll(static m => !m.bSummoned && !m.bFake);

    /// <summary>
    /// Range, condition and exceptions are applied before the draw, so null means that nobody was
    /// left, not that the draw missed. The player is not among the candidates.
    /// </summary>
    public MonsterSprite? getARandomAttackableHostileTargetWithin(
        float range,
        List<MonsterSprite>? exceptList = null
    ) => pick(getHostileTargetsWithin(range, bIncludePlayer: false), CONDITION_ATTACKABLE, exceptList);

    public MonsterSprite? getARandomAliveHostileTargetWithin(float range, List<MonsterSprite>? exceptList = null) =>
        pick(getHostileTargetsWithin(range, bIncludePlayer: false), CONDITION_ALIVE, exceptList);

    public MonsterSprite? getARandomAttackableFriendlyTargetWithin(
        float range,
        List<MonsterSprite>? exceptList = null
    ) =>
        pick(
            getFriendlyTargetsWithin(range, bExceptSelf: true, bIncludePlayer: false),
            CONDITION_ATTACKABLE,
            exceptList
        );

    public MonsterSprite? getARandomAliveFriendlyTargetWithin(float range, List<MonsterSprite>? exceptList = null) =>
        pick(getFriendlyTargetsWithin(range, bExceptSelf: true, bIncludePlayer: false), CONDITION_ALIVE, exceptList);

    /// <summary>
    /// Measures from the foot position, whereas the closest-target query below measures from
    /// position.
    /// </summary>
    public List<MonsterSprite> getTargetsWithinFromList(List<MonsterSprite>? list, float range) =>
        getTargetsWithinFromList(list, getFootPos(), range);

    public MonsterSprite? getClosestTargetFromList(List<MonsterSprite>? list) =>
        isValid ? getClosestTargetFromList(list, position) : null;

    public static List<MonsterSprite> getTargetsWithinFromList(
        List<MonsterSprite>? list,
        Vector2 refPos,
        float range
    ) => list?.FindAll(member => member != null && member.getDistance(refPos) <= range) ?? [];

    /// <summary>
    /// A condition other than the two constants gives an empty list, so a pick with it ends in
    /// null.
    /// </summary>
    public static List<MonsterSprite> getTargetsFromListByCondition(List<MonsterSprite>? list, int condition) =>
        condition switch
        {
            CONDITION_ALIVE => getTargetsAliveFromList(list),
            CONDITION_ATTACKABLE => getTargetsAttackableFromList(list),
            _ => [],
        };

    public static List<MonsterSprite> getTargetsAliveFromList(List<MonsterSprite>? list) =>
        list?.FindAll(static member => member != null && member.isAlive()) ?? [];

    public static List<MonsterSprite> getTargetsAttackableFromList(List<MonsterSprite>? list) =>
        list?.FindAll(static member => member != null && member.isAttackable) ?? [];

    /// <summary>
    /// Without an exceptList the Contains call yields null, which is not true, so only null members
    /// are dropped.
    /// </summary>
    public static List<MonsterSprite> getTargetsExceptFromList(
        List<MonsterSprite>? list,
        List<MonsterSprite>? exceptList
    ) => list?.FindAll(member => member != null && exceptList?.Contains(member) != true) ?? [];

    /// <summary>Of several at one distance, the first.</summary>
    public static MonsterSprite? getClosestTargetFromList(List<MonsterSprite>? list, Vector2 refPos)
    {
        MonsterSprite? closest = null;
        // A member must be strictly nearer than this to be chosen, so one at FAR_AWAY or beyond is
        // passed over. A null or empty list gives null.
        float least = FAR_AWAY;
        foreach (var member in list ?? [])
        {
            if (member.getDistance(refPos) is var distance && distance < least)
                (closest, least) = (member, distance);
        }
        return closest;
    }

    public static MonsterSprite? getARandomTargetFromList(List<MonsterSprite>? list) =>
        list is { Count: > 0 } ? MyUtils.pickFrom(list) : null;

    static MonsterSprite? pick(List<MonsterSprite> list, int condition, List<MonsterSprite>? exceptList) =>
        getARandomTargetFromList(getTargetsExceptFromList(getTargetsFromListByCondition(list, condition), exceptList));

    List<MonsterSprite> getSide(bool bEnemySide, bool bExceptSelf, bool bWithPlayer)
    {
        if (!isValid || getMonstersCB == null || getEnemiesCB == null)
        {
            logWarning("object is invalid or callback function is null!");
            return [];
        }

        // The copy lets finishSide and keepWithin remove and add members without changing the
        // collection that the callback hands out.
        List<MonsterSprite> side = [.. bEnemySide ? getEnemiesCB() : getMonstersCB()];
        finishSide(side, bExceptSelf, bWithPlayer);
        return side;
    }

    /// <summary>
    /// The friends within range, as <see cref="getFriendlyTargetsWithin"/> finds them, written into a list that the
    /// caller keeps and reads at once: a blow that sweeps on asks at every swing.
    /// </summary>
    public void gatherFriendsWithin(List<MonsterSprite> into, float range, bool bExceptSelf, bool bIncludePlayer)
    {
        // Emptied before the checks, so that a caller reads no friends after a failure rather than
        // those of its last call.
        into.Clear();
        if (!isValid || getMonstersCB == null || getEnemiesCB == null)
        {
            logWarning("object is invalid or callback function is null!");
            return;
        }
        // Repeats the side test of getFriendlyTargets; the two have to change together.
        into.AddRange(bEnemy != isConfused ? getEnemiesCB() : getMonstersCB());
        finishSide(into, bExceptSelf, bIncludePlayer && !bEnemy);
        keepWithin(into, range);
    }

    /// <summary>
    /// The foes within range, as <see cref="getHostileTargetsWithin"/> finds them, written into a list that the caller
    /// keeps and reads at once.
    /// </summary>
    public void gatherHostilesWithin(List<MonsterSprite> into, float range, bool bIncludePlayer)
    {
        into.Clear();
        if (!isValid || getMonstersCB == null || getEnemiesCB == null)
        {
            logWarning("object is invalid or callback function is null!");
            return;
        }
        bool bEnemySide = bEnemy == isConfused;
        into.AddRange(bEnemySide ? getEnemiesCB() : getMonstersCB());
        finishSide(into, bExceptSelf: true, bIncludePlayer && !bEnemySide);
        keepWithin(into, range);
    }

    /// <summary>
    /// Edits the list in place, so it may only be given a copy or a caller's own list, not what a
    /// callback returned.
    /// </summary>
    void finishSide(List<MonsterSprite> side, bool bExceptSelf, bool bWithPlayer)
    {
        if (bExceptSelf)
            side.Remove(this);
        if (bWithPlayer && getPlayer().alive() is { } avatar)
            side.Add(avatar);
    }

    List<MonsterSprite> keepWithin(List<MonsterSprite> ownCopy, float range)
    {
        // In place and in order, as a removal by a callback would do it, without the callback that keeps the range.
        int kept = 0;
        // With range 5 and distances 2, 9 and 4, the first stays, the second is skipped and the
        // third moves to index 1. That leaves kept at 2, and RemoveRange(2, 1) cuts the leftover
        // tail.
        for (int i = 0; i < ownCopy.Count; i++)
        {
            if (!(getDistance(ownCopy[i]) > range))
                ownCopy[kept++] = ownCopy[i];
        }
        ownCopy.RemoveRange(kept, ownCopy.Count - kept);
        return ownCopy;
    }

    /// <summary>Between its turns, a fighter without a target keeps an eye out for one.</summary>
    void traceEnemy(float interval)
    {
        detectEnemyDuration += interval;
        if (detectEnemyDuration <= TRACE_ENEMY_DELAY)
            return;

        // The delay is subtracted rather than the timer zeroed, so the surplus counts towards the
        // next look. This happens before the target check, so time does not pile up while there is
        // a target.
        detectEnemyDuration -= TRACE_ENEMY_DELAY;
        if (targetEnemy != null)
            return;

        targetEnemy = detectEnemy();
        if (targetEnemy == null)
            return;

        // The sprite may be under way on an older decision; it halts, and the next action is
        // scheduled anew with the target known.
        stop();
        delayReProcessNextActionRoutine(RESTART_DELAY);
    }
}
