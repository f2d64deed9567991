/*
 * Acts on targetObj once the avatar stands by it: containers are opened, allies greeted, trees and
 * rocks worked. Gathering keeps itself going: startGatheringRes sets the tool swinging, each swing
 * reaches onWaveWeapon, and that calls generateMatieral for the yield. It ends in
 * stopGatheringResource when the resource runs out, or when moveTo accepts a new walk.
 * bGatheringRes carries this state between them, so read it again after any call that may end the
 * work.
 */
namespace Grubkin.Game;

// What the avatar does with the trees, rocks, chests and allies that it is sent to.
public sealed partial class Player
{
    public const float GATHERING_RESOURCE_AWAY_DISTANCE = 0.15f;
    public const float GATHER_RES_INTERVAL = 0.5f;

    const float OPENING_POSE_TIME = 0.2f;
    const float ALLY_ANSWER_DELAY = 1;
    const float POWER_UP_THRESHOLD = 70;
    const int ORDERS_IN_FRONT = 3;

    /// <summary>Fast tapping has been rewarded with its flourish.</summary>
    public bool bPowerUped;

    /// <summary>
    /// Looked up afresh on each use, so it turns null as soon as the target is cleared or gone.
    /// </summary>
    MyObject? target => targetObj.alive()?.getComponent<MyObject>();

    /// <summary>
    /// Measured from the feet to the middle of the object's base. Null and invisible objects are
    /// out of reach.
    /// </summary>
    public bool isWithinReach(MyObject? obj) =>
        obj != null
        && obj.isVisible
        && Vector2.distance(obj.getCenterBottomPos(), getFootPos()) < MIN_TRIGGER_OBJ_DISTANCE;

    public override void decideWhenArriveInAdventure()
    {
        base.decideWhenArriveInAdventure();
        // A target out of reach becomes null and matches no case, as does a monster that is no
        // ally, so the avatar just stands there.
        switch (isWithinReach(target) ? target : null)
        {
            case ResourceObject resource:
                // Raises the avatar in front of what it works on but never lowers it: a resource
                // at 10 puts it at 13 or more.
                setSortingOrder(Math.Max(getSortingOrder(), resource.getSortingOrder() + ORDERS_IN_FRONT));
                startGatheringRes(GATHER_RES_INTERVAL);
                break;
            case OpenableObject container:
                openUp(container);
                // The container is done with after one opening. A resource stays the target,
                // because each swing looks it up again.
                clearTargetObj();
                break;
            case MonsterSprite { bAlly: true } ally:
                greet(ally);
                break;
        }
    }

    public override void decideWhenArriveInGeneralScene()
    {
        if (myScene is MirrorScene && target is OpenableObject container && isWithinReach(container))
            openUp(container);
    }

    public void startGatheringRes(float interval)
    {
        if (targetObj == null)
            return;

        face(targetObj);
        // A repeated call while gathering, as from another tap, earns a yield at once; the first
        // call does not. That yield may use the resource up, so the amount is tested only
        // afterwards.
        if (bGatheringRes)
            generateMatieral();
        if (target is not ResourceObject { amount: > 0 } resource)
        {
            stopGatheringResource();
            return;
        }

        // A tool already swinging is left alone, or repeated calls would keep restarting its
        // swing.
        if (!hasHoldingItem() || getHoldingWeapon()?.isAnimating() != true)
        {
            take();
            createHoldingTool(resource is Tree ? BossItem.Type.Axe : BossItem.Type.Pickaxe);
            playHoldingWeaponAnim(interval, bSimulate: true, delay: 0);
        }
        bGatheringRes = true;
    }

    public override void onWaveWeapon(WeaponSprite ws, bool bSimulate)
    {
        base.onWaveWeapon(ws, bSimulate);
        // Work counts as activity, so the avatar does not start musing in the middle of it.
        idleElapsedTime = 0;
        if (adventureScene == null || !bGatheringRes)
            return;

        generateMatieral();
        // The yield just taken may have ended the work, hence the second look at the flag. Only
        // huge resources go on to have their pace set by tapping.
        if (!bGatheringRes || target is not ResourceObject { bHuge: true })
            return;

        if (!bPowerUped && adventureScene.getClickingPower() > POWER_UP_THRESHOLD)
        {
            bPowerUped = true;
            playTransferEffect();
            SoundManager.play("power_up3");
        }
        // Faster tapping shortens the swing: a factor of 2 turns 0.5 seconds into 0.25.
        playHoldingWeaponAnim(GATHER_RES_INTERVAL / adventureScene.getClickingPowerFactor(), bSimulate: true, delay: 0);
    }

    /// <summary>One swing's yield.</summary>
    public void generateMatieral()
    {
        if (target is not ResourceObject { amount: > 0 } resource)
        {
            stopGatheringResource();
            return;
        }

        (resource as Rock)?.spout();
        (resource as Tree)?.shake();
        // The skill's value is the chance that a swing yields 2 instead of 1. A false from
        // generateMaterial ends the work.
        var knack = PlayerSkill.getInstance(resource is Tree ? PlayerSkill.Type.Woodcutter : PlayerSkill.Type.Miner);
        if (!resource.generateMaterial(chance(knack.getEffectValue()) ? 2 : 1, 1))
            stopGatheringResource();
    }

    public void stopGatheringResource()
    {
        bGatheringRes = false;
        stopHoldingWeaponAnim();
        hideHoldingItem();
        // An avatar out of health must not be put back into its idle pose.
        if (dataobj.hp > 0)
            idle();
    }

    bool isLeftOf(MyObject obj) => getFootPos().x < obj.getCenterBottomPos().x;

    /// <summary>The stand on the avatar's own side, unless a wall is in the way.</summary>
    Vector2 chooseStand(MyObject obj, Func<bool, Vector2> standAt)
    {
        // Tries the avatar's own side, then the other, and if both are blocked takes the walkable
        // spot nearest to its own side.
        Vector2 near = standAt(isLeftOf(obj));
        Vector2 far = standAt(!isLeftOf(obj));
        return NavMap.isWalkable(near) ? near
            : NavMap.isWalkable(far) ? far
            : NavMap.nearestWalkable(near);
    }

    void moveToResource(ResourceObject resource)
    {
        Vector2 stand = chooseStand(resource, resource.getGatherPos);
        if (getDistance(stand) >= GATHERING_RESOURCE_AWAY_DISTANCE)
            moveTo(stand);
        else if (!resource.bHuge || !bGatheringRes)
            startGatheringRes(GATHER_RES_INTERVAL);
    }

    void openUp(OpenableObject container)
    {
        face(container.node);
        takeAndIdle(OPENING_POSE_TIME);
        container.open(true);
    }

    void greet(MonsterSprite ally)
    {
        talkWith(ally, Emotion.Talking);
        // A second later the ally may be gone or the player may have picked something else, so
        // both are checked, and only a target that is still this ally is cleared.
        delayProcess(
            ALLY_ANSWER_DELAY,
            () =>
            {
                ally.alive()?.talkWith(this, Emotion.Happy);
                if (target == ally)
                    clearTargetObj();
            }
        );
    }
}
