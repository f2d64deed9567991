/*
 * Sends the avatar walking and records in targetObj what it should do on arrival.
 * moveToTargetObject aims first, then picks the place to stand by the kind of object; the arrival
 * handlers later read targetObj back. The walks pass through moveTo, which drops repeats, restarts
 * the clocks and ends any gathering. Speeds pass through setWalkSpeed, which adds the skill and
 * the aura on top.
 */
namespace Grubkin.Game;

// Walking, and remembering what the walk is for.
public sealed partial class Player
{
    public new const float STANDARD_SPEED = 1.8f;

    const float SAME_DESTINATION_DISTANCE = 0.05f;
    const float AVATAR_DEPTH = 1;

    /// <summary>What the avatar will act on when it arrives.</summary>
    public Node? targetObj;

    /// <summary>Seconds of walking since the surroundings were last checked.</summary>
    public float movingElapsedTime;

    Vector2 lastMovePos;

    public MonsterSprite? getTalkingMonster() => targetObj.alive()?.getComponent<MonsterSprite>();

    public void clearTargetObj() => targetObj = null;

    public override bool moveTo(
        Vector2 pos,
        TmpArriveDelegate? arriveCallback = null,
        TmpCantMoveDelegate? cantMoveCallback = null,
        bool bCheckSameMovePosition = true
    )
    {
        // A walk that was cut short may be ordered again.
        if (bMoving && Vector2.distance(pos, lastMovePos) < SAME_DESTINATION_DISTANCE)
            return false;
        // Nothing below runs for a refused walk, so gathering in progress and the last destination
        // stay as they were.
        if (!base.moveTo(pos, arriveCallback, cantMoveCallback, bCheckSameMovePosition))
            return false;

        lastMovePos = pos;
        // Walking is not idling, and the look-around time starts afresh with each walk. Steering,
        // which orders walks in quick succession, puts that time back afterwards.
        movingElapsedTime = idleElapsedTime = 0;
        if (bGatheringRes)
            stopHoldingWeaponAnim();
        bGatheringRes = false;
        return true;
    }

    public void moveToWithoutResetMovingElaspedTime(Vector2 pos)
    {
        float elapsed = movingElapsedTime;
        moveTo(pos);
        movingElapsedTime = elapsed;
    }

    public void moveToTargetObject(Node? obj)
    {
        if (obj == null || !isActionable || !isMovable)
            return;

        // Set before any walk is ordered, because an avatar already in place arrives at once and
        // needs its target by then.
        aimAt(obj);
        if (obj.getComponent<ResourceObject>() is { } resource)
        {
            moveToResource(resource);
        }
        else if (obj.getComponent<OpenableObject>() is { } container)
        {
            moveTo(chooseStand(container, container.getOpenPos));
        }
        else if (obj.getComponent<MonsterSprite>() is { } monster)
        {
            // Another monster becomes the target but is not walked up to.
            if (monster.bAlly)
                moveToTalk(monster);
        }
        else if (obj.getComponent<ItemMakerSprite>() is { } maker)
        {
            moveToItemMaker(maker);
        }
        else if (obj.getComponent<EquipmentSprite>() is { } furniture)
        {
            moveToEquipment(furniture, false);
        }
    }

    public override bool moveToTalk(MonsterSprite? ms, Vector2 targetPos)
    {
        // The target changes only once the base accepts the walk, so a refused talk keeps the
        // former one.
        if (!base.moveToTalk(ms, targetPos))
            return false;

        aimAt(ms!.node);
        return true;
    }

    /// <summary>The shopkeeper always takes the worker's side of a piece of furniture.</summary>
    public override Vector2 moveToEquipment(EquipmentSprite? eqs, bool bOperate)
    {
        // With no furniture there is no walk, and the current target stays.
        if (eqs == null)
            return NOWHERE;

        // Before the walk, since an avatar that stands there already arrives at once.
        aimAt(eqs.node);
        return base.moveToEquipment(eqs, bOperate: true);
    }

    public override void onCantMove()
    {
        stop();
        idle();
        gameScene.alive()?.growlError("S_GROWL_CANT_MOVE");
    }

    /// <summary>The player is the only one who steers the avatar.</summary>
    public override void onControl(Vector2 targetPos) { }

    public override void setFootPos(Vector2 pos)
    {
        position = pos;
        // Puts the avatar back at its fixed depth with each placement.
        node.depth = AVATAR_DEPTH;
    }

    /// <summary>
    /// In the shop the pace is a flat 1.8. In a land a factor of 1.5 gives 2.7, or 4.5 while
    /// fleeing. Call it again whenever the factor or bFlee changes.
    /// </summary>
    public override void initWalkSpeed() =>
        setWalkSpeed(
            adventureScene == null
                ? STANDARD_SPEED
                : STANDARD_SPEED_ADVENTURE * (dataobj.getActualMoveSpeedFactor() + (bFlee ? 1 : 0))
        );

    public override void setWalkSpeed(float speed)
    {
        float skill = PlayerSkill.effectFactorOf(PlayerSkill.Type.Adventurer);
        // Points are hundredths of speed: an aura of 20 adds 0.2, and no aura adds 0. Both extras
        // are added, not multiplied, and apply in the shop too.
        float aura = (dataobj.getEffect(Effect.Type.SpeedAura)?.workingPoints ?? 0) / 100f;
        base.setWalkSpeed(speed + skill + aura);
    }

    void aimAt(Node obj)
    {
        targetObj = obj;
        // Briefly locks out floor taps, so the tap that picked the object is not also taken as a
        // walk to the spot under it, which would clear the target.
        setClickingObj(obj);
    }
}
