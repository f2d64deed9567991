/*
 * Moves the avatar through a land and settles what its blows, flights and tricks cost. Steps from
 * the keys or the joystick go through steer, which keeps them on walkable ground, while onMoving
 * gathers walking time and now and then lifts the fog and rouses enemies. Fleeing is a flag that
 * initWalkSpeed reads, raised by flee and lowered by tireOfFleeing. Purses and spilled coins both
 * go through pay, which needs a live adventureScene, so callers check for one first.
 */
namespace Grubkin.Game;

// In a land: steering, lifting the fog, getting hurt, and the avatar's few tricks.
public sealed partial class Player
{
    public new const float STANDARD_SPEED_ADVENTURE = 1.8f;
    public const float MOVE_DISTANCE = 0.2f;
    public const float FLEE_DURATION = 3;

    const float LOOK_AROUND_INTERVAL = 0.2f;
    const int FLEE_INVISIBLE_TIME = 4;
    const float BRIBE_SHARE = 0.02f;
    const float MIN_LOST_SHARE = 0.01f;
    const float MAX_LOST_SHARE = 0.03f;
    const float LOST_COIN_DELAY = 3;
    const int STONE_EFFECT_CHANCE = 5;

    /// <summary>
    /// Read by initWalkSpeed, so each change of it must be followed by that call or the speed stays
    /// as it was.
    /// </summary>
    public bool bFlee;

    /// <summary>The step that the held keys ask for.</summary>
    public Vector2 moveOffset;

    float fleeElaspedTime;

    public void onMoving(float interval)
    {
        movingElapsedTime += interval;
        // Steps add up until 0.2 seconds are reached, then the count restarts from 0. With steps
        // of 0.1 seconds, each second call looks around.
        if (movingElapsedTime < LOOK_AROUND_INTERVAL)
            return;

        movingElapsedTime = 0;
        removeFog();
        adventureScene.alive()?.triggerEnemies();
    }

    public void removeFog() => adventureScene.alive()?.removeFogAt(getBodyPos());

    public override void afterJump()
    {
        base.afterJump();
        removeFog();
    }

    /// <summary>
    /// stepOf changes the offset only on a press or a release, and a key let go while the app is
    /// out of focus reports neither. Without this the avatar would walk on by itself.
    /// </summary>
    public override void onAppLeaveFocus() => moveOffset = Vector2.zero;

    /// <summary>One step of the keys or the joystick. A step into a wall slides along it.</summary>
    public void steer(Vector2 offset)
    {
        // Steering orders a new walk again and again, and a plain moveTo would zero the
        // look-around time each time.
        moveToWithoutResetMovingElaspedTime(NavMap.nearestWalkable(position + offset));
        adventureScene.alive()?.onPlayerMoving();
    }

    public override void hurt(
        int physicalDmg,
        int magicalDmg,
        MonsterSprite? attacker,
        bool bCritical,
        bool bReflection
    )
    {
        // Outside a land the blow is dropped before the base sees it, so the shopkeeper loses no
        // health in the shop.
        if (adventureScene == null)
            return;

        base.hurt(physicalDmg, magicalDmg, attacker, bCritical, bReflection);
        spillMoney();
        if (bGatheringRes)
            stopGatheringResource();
        adventureScene.flashBloodyMask();
    }

    /// <summary>Throws a purse for the enemy to run after; none when the player is too poor.</summary>
    public Gold? bribe()
    {
        // Two percent, rounded down and capped: 1010 coins give 20, but 49 give 0, which pay
        // refuses. The scene is tested before pay, so no money leaves without a purse to show for
        // it.
        int amount = Math.Min(shareOfMoney(BRIBE_SHARE), MAX_DROP_MONEY);
        if (adventureScene == null || !pay(amount))
            return null;

        Gold coin = Gold.getInstance(amount);
        coin.setTriggerFlag(false);
        coin.generalScene = coin.adventureScene = adventureScene;
        coin.triggerType = TriggerableObject.TriggerType.Human;
        coin.node.setParent(adventureScene.objectLayer);
        coin.showAsMoneyBag();
        coin.position = getFootPos() + Vector2.up * (coin.getSize().y / 2);
        // Above the avatar's own order, so the bag is drawn in front of it.
        coin.setSortingOrder(getSortingOrder() + 10);
        coin.jumpByDirection(bFaceRight ? Const.Direction.Right : Const.Direction.Left, power: 0.5f);
        SoundManager.playJump();
        return coin;
    }

    public void flee()
    {
        (fleeElaspedTime, bFlee) = (0, true);
        // Must follow the flag, which adds 1 to the speed factor: a factor of 1 goes from 1.8 to
        // 3.6, before skill and aura.
        initWalkSpeed();
        playSpeedUpEffect();
        showRunningAnim();
        affectEffect(Effect.Type.Invisible, FLEE_INVISIBLE_TIME, 0, true);
    }

    public void throwStone()
    {
        if (detectEnemy() is not { } target)
            return;

        Bullet.getInstance(
            Bullet.Type.Stone,
            getHandPos(),
            target.getHitPos(),
            node,
            target,
            _ => hitWithStone(target)
        );
        takeAndIdle(0.1f);
    }

    public Trap? createTrap() => Trap.getInstance(getFootPos(), bFaceRight);

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        // A whole second is past the interval, so the fog lifts and enemies are checked at once,
        // without waiting for the first walk.
        onMoving(1);
    }

    protected override void onAppFocus(bool bFocused)
    {
        if (!bFocused)
            onAppLeaveFocus();
    }

    static int shareOfMoney(float share) => (int)(GameData.instance.getMoney() * share);

    /// <summary>
    /// Recomputed only on a press or release of either key; otherwise the current value stands, so
    /// an offset set by other means is not wiped each frame. With both keys held, 0.2 - 0.2 gives
    /// no step.
    /// </summary>
    static float stepOf(Key less, Key more, float current) =>
        Input.wasPressed(less) || Input.wasPressed(more) || Input.wasReleased(less) || Input.wasReleased(more)
            ? (Input.isHeld(more) ? MOVE_DISTANCE : 0) - (Input.isHeld(less) ? MOVE_DISTANCE : 0)
            : current;

    void steerByKeys()
    {
        moveOffset = new(stepOf(Key.A, Key.D, moveOffset.x), stepOf(Key.S, Key.W, moveOffset.y));
        if (Input.wasPressed(Key.Keypad0))
            doAction();

        // Unlike a tap, a key doesn't care whether the pointer rests on a button.
        if (moveOffset == Vector2.zero || !isSteerable)
            return;

        steer(moveOffset);
        // Fills the look-around time, so the next onMoving checks the surroundings straight away.
        movingElapsedTime = LOOK_AROUND_INTERVAL;
    }

    void doAction()
    {
        // One key, three uses in order: close an open alert, act on the target within reach, or
        // else try whatever is nearby. A null target counts as out of reach.
        if (adventureScene!.isShowingAlert())
            adventureScene.hideAlert();
        else if (isWithinReach(target))
            moveToTargetObject(targetObj);
        else
            adventureScene.triggerNearbyObject();
    }

    void tireOfFleeing(float interval)
    {
        // Time adds up only while fleeing, because the first test cuts the second short. The flag
        // must fall before initWalkSpeed, or the fast pace would remain.
        if (!bFlee || (fleeElaspedTime += interval) <= FLEE_DURATION)
            return;

        bFlee = false;
        initWalkSpeed();
        runningAnim.alive()?.setActive(false);
    }

    bool pay(int amount)
    {
        // Turns away zero before the money is touched, so a share that rounds down to nothing
        // means no coin and no refresh of the display.
        if (amount <= 0 || !GameData.instance.decreaseMoney(amount))
            return false;

        adventureScene!.showPlayerInfo();
        return true;
    }

    void spillMoney()
    {
        // Between one and three percent, capped: 1050 coins lose from 10 to 31. With 30 coins both
        // ends round down to 0 and nothing falls.
        int amount = Math.Min(
            MyUtils.randomIntWithin(shareOfMoney(MIN_LOST_SHARE), shareOfMoney(MAX_LOST_SHARE)),
            MAX_DROP_MONEY
        );
        if (!pay(amount))
            return;

        // Counted once the money is gone, whether or not a coin then appears on the ground.
        adventureScene!.moneyDropped += amount;
        if (dropGold(amount, 1.5f, 0.3f, 0.3f, bPlaySoundEffect: true) is not { } coin)
            return;

        // The coin must not arm itself; it lies half faded until rearmAfter makes it ready 3
        // seconds later.
        coin.bAutoSetTriggerFlag = false;
        MyUtils.setOpacity(coin.node, 0.5f);
        coin.rearmAfter(LOST_COIN_DELAY);
    }

    void hitWithStone(MonsterSprite victim)
    {
        SoundManager.play("throw_stone");
        // Runs from the bullet's callback, so the victim may have died since the throw; its health
        // is checked again before the roll to hit.
        if (victim.dataobj.hp <= 0 || !attemptHit(victim))
            return;

        victim.hurt(1, 0, this, bCritical: false, bReflection: false);
        SoundManager.play("attack_punch");
        // Bosses take the 1 point of damage but are never stunned or taunted by a stone. For
        // others a second roll picks one of the two, and a taunt also turns the victim on the
        // avatar.
        if (victim.dataobj.isBoss() || !chance(STONE_EFFECT_CHANCE))
            return;

        if (chance(50))
        {
            victim.affectEffect(Effect.Type.Stunned, 1, 0, true);
        }
        else
        {
            victim.affectEffect(Effect.Type.Taunt, 3, 0, true);
            victim.targetEnemy = this;
        }
    }
}
