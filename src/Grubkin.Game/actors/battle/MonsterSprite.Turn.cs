/*
 * Runs a fighter's turn as a state machine. beginTurn sets the first step; nextTurnStep is then
 * called again after each wait it hands out, until it returns false. Helpless, fake or fearful
 * fighters leave the path early. The others go through act, which tries a special action, then an
 * ability, and otherwise leads to looking out for an enemy, closing in, and striking or loitering.
 * What must survive a wait is held in fields: turnStep, turnWait, bTurnHelpless, bTurnChasing and
 * the shared targetEnemy.
 */
namespace Grubkin.Game;

// One turn of a fighter: it takes at most one decision. Each step gives the seconds to wait.
public partial class MonsterSprite
{
    const float TURN_GAP = 0.05f;
    const float SURPRISE_DELAY = 0.4f;
    const float AIM_DELAY = 0.15f;
    const float CHASE_DELAY = 0.1f;
    /// <summary>
    /// Limits two distances: how far a follower may be from its follow position before it passes up
    /// a strike, and how far from pivotPos a commanded monster may chase.
    /// </summary>
    const float LEASH = 6;
    const float LOOSE_SCATTER = 0.3f;
    const float WANDER_SCATTER = 0.2f;
    const float MIN_HEIGHT_TOLERANCE = 0.5f;
    const float APPROACH_GAP = 0.5f;
    const float ARENA_CENTER_RADIUS = 2;

    static readonly Vector2 ARENA_CENTER = new(0, 1.3f);

    /// <summary>
    /// Outside an adventure the command reads as Fight, so the limits on chasing and following do
    /// not apply there.
    /// </summary>
    Const.Command command => adventureScene != null ? adventureScene.getCommand() : Const.Command.Fight;
    bool isOfMonsterKind => dataobj.isMonster(bIncludeTransformed: true);

    /// <summary>Whether it may use potions, its skill and magic.</summary>
    public bool isAbleToPerformSpecialAction() =>
        !bFake && !bSummoned && !dataobj.hasEffect(Effect.Type.Chaos) && !dataobj.hasEffect(Effect.Type.Fear);

    /// <summary>
    /// False means that no move was ordered because it is already within 2 of the centre; loiter
    /// then lets it wander instead.
    /// </summary>
    public bool moveToArenaCenter()
    {
        if (getDistance(ARENA_CENTER) <= ARENA_CENTER_RADIUS)
            return false;

        moveTo(ARENA_CENTER, bCheckSameMovePosition: false);
        return true;
    }

    /// <summary>The next step towards a place beside the target.</summary>
    public Vector2 getTargetMonsterNearPos(MonsterSprite? target)
    {
        if (!isValid || target == null)
        {
            logWarning("target monster is null!!");
            return NOWHERE;
        }

        // It stays on the side it comes from: a fighter at x 2 heading for a target at x 5 gets
        // side -1 and aims for x 4.5. At equal x it goes to the right. A height draw of 3 gives
        // 0.3 - 0.5, so 0.2 below the target.
        float side = position.x < target.position.x ? -1 : 1;
        Vector2 beside = target.position + (side * APPROACH_GAP, MyUtils.randomInt(10) * 0.1f - MIN_HEIGHT_TOLERANCE);
        // A straight step would end in the wall between them, so the whole way round it is asked for.
        return NavMap.isClear(position, beside)
            ? Vector2.moveTowards(position, beside, MAX_MOVE_DISTANCE)
            : NavMap.nearestWalkable(beside);
    }

    /// <summary>Where a fighter stands in its turn; the turn is kept and begun again, so that none makes garbage.</summary>
    enum TurnStep : byte
    {
        Start,
        Choose,
        Wait,
        StandStill,
        StandStillOver,
        LookOut,
        Close,
        Chased,
        Strike,
        Loiter,
        Gap,
        Over,
    }

    /// <summary>
    /// Over until beginTurn is called, so nextTurnStep returns false before the first turn.
    /// </summary>
    TurnStep turnStep = TurnStep.Over;
    bool bTurnHelpless;
    bool bTurnChasing;
    float turnWait;

    void beginTurn() => turnStep = TurnStep.Start;

    /// <summary>Runs the turn on to its next wait, given in seconds; false when the turn is over.</summary>
    bool nextTurnStep(out float seconds)
    {
        while (true)
        {
            switch (turnStep)
            {
                case TurnStep.Start:
                    // Kept for the whole turn: a fighter that can move again after this wait still
                    // ends its turn without reaching act.
                    bTurnHelpless = !isMovable;
                    turnStep = TurnStep.Choose;
                    if (bTurnHelpless)
                    {
                        stand();
                        seconds = acted(WALK_DELAY);
                        return true;
                    }
                    break;
                case TurnStep.Choose:
                    if (bFake)
                    {
                        followBoss(LOOSE_SCATTER);
                        // A fake skips the closing gap; the call after this wait already returns
                        // false.
                        turnStep = TurnStep.Over;
                        seconds = acted(WALK_DELAY);
                        return true;
                    }
                    if (dataobj.hasEffect(Effect.Type.Fear))
                    {
                        moveRandom(WANDER_SCATTER, bForce: false);
                        turnStep = TurnStep.Gap;
                        seconds = acted(WALK_DELAY);
                        return true;
                    }
                    turnStep = bTurnHelpless ? TurnStep.Gap : act();
                    break;
                case TurnStep.Wait:
                    // Handed on without acted, because helping a friend has already reported
                    // itself when it set turnWait.
                    turnStep = TurnStep.Gap;
                    seconds = turnWait;
                    return true;
                case TurnStep.StandStill:
                    // The stop has to come after the wait, so it needs a step of its own that the
                    // next call runs.
                    turnStep = TurnStep.StandStillOver;
                    seconds = acted(turnWait);
                    return true;
                case TurnStep.StandStillOver:
                    stop();
                    turnStep = TurnStep.Gap;
                    break;
                case TurnStep.LookOut:
                    // A taunted fighter holds on to the target it has. Any other looks again each
                    // time, so it can switch to a closer foe or lose its target.
                    if (targetEnemy == null || !dataobj.hasEffect(Effect.Type.Taunt))
                        targetEnemy = detectEnemy();
                    turnStep = TurnStep.Close;
                    if (targetEnemy == null)
                    {
                        // Losing sight of every foe arms the surprise again for the next one
                        // found.
                        bSurprised = false;
                    }
                    else if (noticeEnemy())
                    {
                        seconds = acted(SURPRISE_DELAY);
                        return true;
                    }
                    break;
                case TurnStep.Close:
                    if (targetEnemy != null && !isWithinReach(targetEnemy))
                    {
                        // The answer is stored because it is only needed after the wait, when
                        // Chased chooses between ending the turn and loitering.
                        bTurnChasing = chase(targetEnemy);
                        turnStep = TurnStep.Chased;
                        seconds = acted(CHASE_DELAY);
                        return true;
                    }
                    // Reached with a foe in reach or with none. A follower too far from its place
                    // does not strike but loiters, which can lead it back.
                    if (targetEnemy != null && !isStrayFollower())
                    {
                        takeAim(targetEnemy);
                        turnStep = TurnStep.Strike;
                        seconds = acted(AIM_DELAY);
                        return true;
                    }
                    turnStep = TurnStep.Loiter;
                    break;
                case TurnStep.Chased:
                    turnStep = bTurnChasing ? TurnStep.Gap : TurnStep.Loiter;
                    break;
                case TurnStep.Strike:
                    turnStep = TurnStep.Gap;
                    seconds = attack(bSimulate: false);
                    return true;
                case TurnStep.Loiter:
                    loiter();
                    turnStep = TurnStep.Gap;
                    seconds = acted(WALK_DELAY);
                    return true;
                case TurnStep.Gap:
                    turnStep = TurnStep.Over;
                    seconds = TURN_GAP;
                    return true;
                default:
                    seconds = 0;
                    return false;
            }
        }
    }

    /// <summary>What the turn does when the fighter is free to choose: a special action, an ability or the fight.</summary>
    TurnStep act()
    {
        // Comes before the check on abilities, so Chaos, Fear or being summoned does not block it
        // at this point.
        if (processSpecialAction() is > 0 and var duration)
        {
            turnWait = duration;
            return TurnStep.Wait;
        }
        return (isAbleToPerformSpecialAction() ? useAbility() : null) ?? TurnStep.LookOut;
    }

    /// <summary>Tries a potion, the skill and each kind of magic. Null when nothing came of it.</summary>
    TurnStep? useAbility()
    {
        // Each test runs only if the one before it held, so chance is not rolled for something the
        // fighter lacks. An attempt that fails falls through to the next kind, and the first
        // success ends the search, so a turn holds one ability at most.
        bool bMayDrink = adventureScene != null && adventureScene.isPotionDrinkable();
        if (bMayDrink && chance(DRINK_POTION_CHANCE) && attemptDrinkPotion())
            return standStillFor(DRINK_DELAY);
        if (dataobj.hasActiveSkill() && chance(CAST_SKILL_CHANCE) && attemptPerformSkill())
            return TurnStep.Gap;
        if (dataobj.hasPostiveMagic() && chance(CAST_MAGIC_CHANCE) && attemptHelpFriend())
        {
            // Help for a friend stops the fighter before the wait; drinking, blasting and
            // summoning stop it afterwards, through StandStillOver.
            stop();
            turnWait = acted(CAST_MAGIC_DELAY);
            return TurnStep.Wait;
        }

        bool bCast =
            (dataobj.hasDestructiveMagic() && chance(CAST_MAGIC_CHANCE) && attemptBlastFoes())
            || (dataobj.hasSummonMagic() && chance(CAST_MAGIC_CHANCE) && attemptSummon());
        return bCast ? standStillFor(CAST_MAGIC_DELAY) : null;
    }

    /// <summary>Waits so long, then stops.</summary>
    TurnStep standStillFor(float seconds)
    {
        turnWait = seconds;
        return TurnStep.StandStill;
    }

    /// <summary>True when the enemy comes as a surprise.</summary>
    bool noticeEnemy()
    {
        // Stands before the surprise check, so the story is requested at each look-out that finds
        // an enemy, not only at the first.
        if (adventureScene != null && dataobj.isBoss() && !bSkipStory)
            adventureScene.showStoryByBoss(dataobj.type, false);
        if (bSurprised)
            return false;

        bSurprised = true;
        stand();
        stop();
        showEmotion(Emotion.Surprise);
        return true;
    }

    bool isWithinReach(MonsterSprite target)
    {
        // Both distance and height must fit. Range 3 allows a height difference of 1.5; range 0 is
        // raised to 1 for the height and allows 0.5.
        int range = dataobj.attackRange;
        return getDistance(target) <= range * ATTACK_RANGE_FACTOR + 1
            && MathF.Abs(position.y - target.position.y) <= Math.Max(range, 1) * MIN_HEIGHT_TOLERANCE;
    }

    bool isStrayFollower() => isOfMonsterKind && command == Const.Command.Follow && getDistance(getFollowPos()) > LEASH;

    void takeAim(MonsterSprite target)
    {
        // A fighter engages from a little farther than its blow carries, so it closes in while it aims.
        bool bShoots = dataobj.weapon is { isAvailable: true } weapon && weapon.isRangedWeapon();
        // A shooter keeps its place, and one already moving is not sent anew; only a standing
        // fighter whose blow would not land steps closer.
        if (!bShoots && !bMoving && !isWithinHurtTargetDistance())
            moveTo(getTargetMonsterNearPos(target));
        face(target);
    }

    /// <summary>False when the command keeps it from going that far.</summary>
    bool chase(MonsterSprite target)
    {
        if (isOfMonsterKind && command != Const.Command.Fight)
        {
            // Following moves the pivot along with the leader; under other commands it stays where
            // it was. A target 6.5 from the pivot is refused, even if it is close to the fighter.
            if (command == Const.Command.Follow)
                pivotPos = getFollowPos();
            if (target.getDistance(pivotPos) > LEASH)
                return false;
        }

        moveTo(getTargetMonsterNearPos(target));
        return true;
    }

    void loiter()
    {
        bool bCompanion = isOfMonsterKind && arenaScene == null;
        if (bCompanion && command == Const.Command.Hold)
        {
            idle();
            moveTo(pivotPos);
        }
        else if (bCompanion && boss != null)
        {
            followBoss(command == Const.Command.Fight ? LOOSE_SCATTER : TIGHT_SCATTER);
        }
        else if (dataobj.isSummonedCreature())
        {
            followBoss(LOOSE_SCATTER);
        }
        else if (bCompanion || !isOfMonsterKind || !moveToArenaCenter())
        {
            // moveToArenaCenter is only asked for monsters in the arena, and a move it orders is
            // all that is done. Wandering is left for companions without a boss, other kinds, and
            // monsters already at the centre.
            moveRandom(WANDER_SCATTER, bForce: false);
        }
    }

    /// <summary>Tells the watchdog that the turn got somewhere, and hands the wait on.</summary>
    float acted(float seconds)
    {
        resetDetectNoActionCount();
        return seconds;
    }
}
