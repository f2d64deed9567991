namespace Grubkin.Game;

// Walking: the agent finds the way, and the actor turns, poses and decides what follows an arrival or a failure.
public partial class MonsterSprite : ITriggerHandler
{
    /// <summary>The distance to something that isn't there.</summary>
    public const float FAR_AWAY = 999999;

    const int MAX_SAME_MOVES = 4;
    const int MAX_RANDOM_STEPS = 5;
    const float CHARGER_SPEED_FACTOR = 2;
    const float BOSS_SPEED_FACTOR = 1.5f;
    const float CANT_MOVE_RETRY_DELAY = 4.5f;
    const int TUTORIAL_COMPANION_ARRIVED = 158;

    /// <summary>True when the walk has begun. The callbacks replace those of the walk before, even if it has not.</summary>
    /// <param name="bCheckSameMovePosition">Gives up on a destination that is asked for again and again.</param>
    public virtual bool moveTo(
        Vector2 endPos,
        TmpArriveDelegate? arriveCB = null,
        TmpCantMoveDelegate? cantMoveCB = null,
        bool bCheckSameMovePosition = true
    )
    {
        (tmpArriveCB, tmpCantMoveCB) = (arriveCB, cantMoveCB);
        if (!isActionable || !isMovable)
            return false;
        if (bCheckSameMovePosition && countRepeats(endPos) >= MAX_SAME_MOVES)
        {
            onCantMove();
            return false;
        }

        employee.alive()?.pauseBuildingItem(true);
        (orgMovePos, bMoving) = (endPos, true);
        turnTowards(endPos);
        if (_agent == null)
        {
            logWarning("moveTo: there is no path agent!");
            return false;
        }

        _agent.stop();
        return _agent.setDestination(endPos);
    }

    public bool moveTo(float x, float y) => moveTo(new Vector2(x, y));

    public bool moveByDistance(float dx, float dy) => moveTo(position + (dx, dy));

    public void moveRandom(float factor, bool bForce) => moveRandom(Rect.fromMinMax(NOWHERE, -NOWHERE), factor, bForce);

    public void moveRandom(Rect boundary, float factor, bool bForce)
    {
        if (bMoving && !bForce)
            return;

        Vector2 goal = randomGoal(boundary, factor);
        // In the shop a failed walk is complained of aloud, and an idle step into a rack is not worth that.
        if (gameScene == null || NavMap.canReach(position, goal))
            moveTo(goal);
    }

    /// <summary>A few random steps from where the actor stands, or from its pivot, within the boundary.</summary>
    public Vector2 randomGoal(Rect boundary, float factor)
    {
        Vector2 anchor = pivotPos.x > NOWHERE.x && pivotPos.y > NOWHERE.y ? pivotPos : getFootPos();
        return boundary.clamp(anchor + randomSteps() * factor);
    }

    public bool isSameMovePosition(Vector2 endPos) => (endPos - orgMovePos).lengthSquared < 1e-10f;

    /// <summary>Ends the walk without an arrival.</summary>
    public virtual void stop()
    {
        bMoving = false;
        _agent.alive()?.stop();
        bClicking = false;
    }

    public void face(MonsterSprite? another) => face(another.alive()?.node);

    public void face(Node? obj)
    {
        if (isValid && obj != null)
            changeDirection(position.x < obj.position.x);
    }

    public void changeDirection(bool bRight)
    {
        if (!isValid || bFaceRight == bRight)
            return;

        // The sprites are drawn facing left.
        node.bTurned = bFaceRight = bRight;
        mirrorSpeech();
        getHoldingWeapon().alive()?.initOffset(bFaceRight);
    }

    public virtual void initWalkSpeed()
    {
        if (isValid)
            setWalkSpeed(getUsualWalkSpeed());
    }

    public virtual void setWalkSpeed(float speed) => _agent.alive()?.maxSpeed = speed;

    public void running() => showRunningAnim();

    public void unRunning() => runningAnim.alive()?.setActive(false);

    public float getDistance(Node? obj) => obj != null ? getDistance(obj.position) : FAR_AWAY;

    public float getDistance(MonsterSprite? another) => getDistance(another.alive()?.node);

    public float getDistance(Vector2 pos) => isValid ? MyUtils.getDistance(position, pos) : FAR_AWAY;

    public virtual void onTriggerEnter(Collider other)
    {
        if (bCharging)
            hitWithCharge(other);
    }

    public virtual void onMove()
    {
        walk();
        if (_agent != null)
            turnTowards(_agent.nextPoint);
    }

    public virtual void onTurning(Vector2 pos)
    {
        if (_agent != null && _agent.nextPoint.x != pos.x)
            changeDirection(_agent.nextPoint.x > pos.x);
    }

    public virtual void onArrive()
    {
        // Only asking in vain again and again gives a destination up: one that was reached may be asked for again.
        (bMoving, sameMovePosCount) = (false, 0);
        if (bCharging)
            endCharge();
        if (bControlling)
            endSteeredWalk();
        idle();
        initSortingOrder(SORTING_ORDER_OFFSET);

        onArriveCB?.Invoke(this);
        // Cleared first, since the callback may begin a walk with a callback of its own.
        (var callback, tmpArriveCB) = (tmpArriveCB, null);
        callback?.Invoke(this);
        if (isValid)
            decideWhenArrive();
    }

    public virtual void decideWhenArriveInAdventure() { }

    public virtual void onCantMove()
    {
        stop();
        idle();
        releaseControl();
        if (gameScene != null)
        {
            retryOrGiveUp();
        }
        else if (adventureScene != null && bCharging)
        {
            chargePos = MyUtils.getPosBetween2Pos(getFootPos(), chargePos, 0.5f);
            chargeTo(chargePos);
            return;
        }

        (var callback, tmpCantMoveCB) = (tmpCantMoveCB, null);
        callback?.Invoke(this);
    }

    static Vector2 randomSteps() =>
        new(
            MyUtils.randomIntWithin(-MAX_RANDOM_STEPS, MAX_RANDOM_STEPS),
            MyUtils.randomIntWithin(-MAX_RANDOM_STEPS, MAX_RANDOM_STEPS)
        );

    void wireAgent()
    {
        _agent = getComponent<NavAgent>();
        if (_agent == null)
            return;

        _agent.onStarted += startedCallback ??= onMove;
        _agent.onWayPoint += wayPointCallback ??= onTurning;
        _agent.onArrived += arrivedCallback ??= onArrive;
        _agent.onInvalid += invalidCallback ??= onCantMove;
    }

    /// <summary>What the walk and the body's frames call, made with the figure, so that its waking makes none.</summary>
    [NotCloned]
    Action? startedCallback,
        arrivedCallback,
        invalidCallback;

    [NotCloned]
    Action<Vector2>? wayPointCallback;

    [NotCloned]
    MyUtils.MyCallback? bobHeadCallback,
        bobLoadCallback,
        resetBobbingCallback;

    void makeCallbacks()
    {
        (startedCallback, wayPointCallback, arrivedCallback, invalidCallback) = (
            onMove,
            onTurning,
            onArrive,
            onCantMove
        );
        (bobHeadCallback, bobLoadCallback, resetBobbingCallback) = (bobHead, () => bobLoad(BOB), resetBobbing);
        settleCallback = settle;
    }

    int countRepeats(Vector2 endPos) => sameMovePosCount = isSameMovePosition(endPos) ? sameMovePosCount + 1 : 0;

    /// <summary>A walk straight up or down is no reason to turn.</summary>
    void turnTowards(Vector2 point)
    {
        if (point.x != position.x)
            changeDirection(point.x > position.x);
    }

    float getUsualWalkSpeed()
    {
        if (gameScene != null && isEmployee())
            return employee!.getActualWalkSpeed(STANDARD_SPEED);
        if (gameScene != null && dataobj.bRush)
            return Monster.RUSH_SPEED;
        if (!isFighter)
            return STANDARD_SPEED;

        float speed = dataobj.getActualMoveSpeedFactor() * STANDARD_SPEED_ADVENTURE;
        if (dataobj.enemyType == Monster.EnemyType.Charger)
            return speed * CHARGER_SPEED_FACTOR;
        return dataobj.isBoss(bIncludeHero: true) ? speed * BOSS_SPEED_FACTOR : speed;
    }

    void endCharge()
    {
        (bWillCharge, bCharging, bInvincible) = (false, false, false);
        stopShine();
        disableCollider();
        removeChargePath();
        initWalkSpeed();
        resetMaterial();
    }

    void endSteeredWalk()
    {
        // A human is only ever steered by a bribe.
        bool bLured = adventureScene != null && dataobj.isHuman();
        releaseControl();
        if (bLured)
        {
            adventureScene!.onHumanPickedBribe();
        }
        else if (adventureScene != null && adventureScene.bTutorialEnabled && dataobj.isMonster())
        {
            adventureScene.clearIndicators();
            adventureScene.playTutorial(TUTORIAL_COMPANION_ARRIVED);
        }
    }

    void decideWhenArrive()
    {
        if (isFighter)
            decideWhenArriveInAdventure();
        else if (gameScene != null)
            decideWhenArriveInShop();
        else if (myScene != null)
            decideWhenArriveInGeneralScene();
    }

    void retryOrGiveUp()
    {
        if (cantMoveRetry >= MAX_CANT_MOVE_RETRY)
        {
            giveUpShopping();
            return;
        }

        cantMoveRetry++;
        complainOfBlockedWay();
        delayProcess(
            CANT_MOVE_RETRY_DELAY,
            () => processNextActionInShopRoutine(PROCESS_ACTION_IN_SHOP_DELAY, true, false)
        );
    }

    void complainOfBlockedWay()
    {
        var goal = targetEquipment.alive() ?? (isEmployee() ? employee!.operatingEqs.alive() : null);
        if (goal != null)
        {
            speak(MyUtils.getString("S_SPEAK_CANT_MOVE_TO", goal.dataobj.getName()));
            goal.blink();
        }
        else if (isEmployee())
        {
            speak("S_SPEAK_CANT_MOVE_THERE");
        }
    }

    void giveUpShopping()
    {
        cantMoveRetry = 0;
        abandonTarget();
        abandonBasket();
        showDisappointment();
        turnToLeave();
    }
}
