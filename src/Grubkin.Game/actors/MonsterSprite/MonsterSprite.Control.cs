/*
 * Turns presses and commands into walks. A press starts a short wait that ends in a drag arrow,
 * moves redraw it, and the release removes it and may send the figure to the pointer through
 * onControl. While bControlling is set, reactInBattle does not trace enemies, so each path that
 * sets it needs a way back: releaseControl or stopRecall. Both lead to a fresh choice of action,
 * at once through a delayed routine or later through bReProcessAction, which periodCall picks up.
 */
namespace Grubkin.Game;

// The player's hand: presses, the drag arrow, commanded walks and the recall.
public partial class MonsterSprite
{
    const float DRAG_DELAY = 0.1f;
    /// <summary>
    /// Measured from where the press began to where it ends; a drag of 0.08 gives no order, one of
    /// 0.2 does.
    /// </summary>
    const float MIN_DRAG_DISTANCE = 0.1f;

    static readonly Color DRAG_ARROW_COLOR = Color.fromBytes(44, 180, 243, 128);
    static readonly Vector2 CHECKOUT_BUBBLE_MARGIN = new(0.4f, 0.6f + BROW_CLEARANCE);

    bool bOwnsDraggingArrow;

    /// <summary>
    /// In the shop, where the figure is drawn, which may be aside from its place in a queue; a customer waiting to be
    /// served also takes a click on the whole of its bubble.
    /// </summary>
    public override Rect getResponsibleArea()
    {
        var area = getResponsibleArea(Vector2.zero, bWaitingResponse ? CHECKOUT_BUBBLE_MARGIN : Vector2.zero);
        if (
            bWaitingResponse
            && dialogue.alive() is { bActiveInHierarchy: true } bubble
            && bubble.getComponent<SpriteRenderer>() is { } drawn
        )
            area = area.union(drawn.bounds);
        // The shift comes after the union, so that body and bubble move together.
        return gameScene != null ? area.shifted(node.drawnShift) : area;
    }

    public override void didMouseDown()
    {
        base.didMouseDown();
        if (!isAbleToDraggingArrow())
            return;

        mouseDownPos = MyUtils.getMousePos();
        // Restarting makes a second quick press wait its own full delay.
        restartRoutine(ref willCreateDraggingArrowRoutine, willCreateDraggingArrow(DRAG_DELAY));
    }

    public override void didMouseMove()
    {
        if (isAbleToDraggingArrow())
            myScene!.updateDraggingArrow(getFootPos(), MyUtils.getMousePos());
    }

    public override void didMouseUp()
    {
        base.didMouseUp();
        // A release within the delay cancels the coming arrow, and with no arrow in the scene the
        // method ends below without ordering a walk.
        stopRoutine(ref willCreateDraggingArrowRoutine);
        if (myScene == null || !myScene.isDraggingArrowExisted())
            return;

        Vector2 pointer = MyUtils.getMousePos();
        if (isAbleToDraggingArrow() && Vector2.distance(pointer, mouseDownPos) > MIN_DRAG_DISTANCE)
            onControl(pointer);
        // An actor that was stunned or fell asleep during the drag must not leave its arrow behind.
        if (isAbleToDraggingArrow() || bOwnsDraggingArrow)
            myScene.removeDraggingArrow();
        bOwnsDraggingArrow = false;
    }

    public override void didClick()
    {
        base.didClick();
        employee.alive()?.didClick();
    }

    protected override bool landsOnOpenGround => adventureScene != null;

    public override void afterJump()
    {
        base.afterJump();
        initSortingOrder(SORTING_ORDER_OFFSET);
    }

    /// <summary>
    /// In an adventure the figure must be controllable; in the shop it must be an employee who is
    /// awake. A true result also means that myScene is not null, on which didMouseMove relies.
    /// </summary>
    public bool isAbleToDraggingArrow()
    {
        if (!ENABLE_DRAGGING_ARROW || myScene == null)
            return false;
        return adventureScene != null ? isControllable() : gameScene != null && isEmployee() && !employee!.isSleeping();
    }

    public IEnumerator<Wait> willCreateDraggingArrow(float delay)
    {
        yield return Wait.seconds(delay);
        willCreateDraggingArrowRoutine = null;
        // Judged after the wait, since things may have changed since the press. It is also
        // stricter than the check at the press: a busy employee gets no arrow.
        bool bSteerable = dataobj.isMonster(bIncludeTransformed: true) || (isEmployee() && !isBusy());
        if (!isSceneRunning || !bSteerable)
            yield break;

        myScene!.createDraggingArrow(DRAG_ARROW_COLOR);
        bOwnsDraggingArrow = true;
        // The player's own figure halts as the arrow appears, unless it is busy.
        if (getPlayer() is { } avatar && !avatar.isBusy())
        {
            avatar.stop();
            avatar.idle();
        }
    }

    public void controlMoveTo(Vector2 targetPos) => onControl(targetPos);

    public virtual void onControl(Vector2 targetPos)
    {
        employee.alive()?.onMonsterContorlled(targetPos);
        steerTo(targetPos);
        // Under Hold the target becomes the new pivot even if the walk could not start.
        if (isUnderCommand(Const.Command.Hold))
            pivotPos = targetPos;
    }

    public virtual bool recall()
    {
        if (!isActionable || !isControllable())
            return false;

        (bControlling, bRecalling) = (true, true);
        followBoss(TIGHT_SCATTER);
        return true;
    }

    public virtual bool stopRecall()
    {
        bool bWasHeld = bControlling || bRecalling;
        (bControlling, bRecalling) = (false, false);
        if (!isActionable || !isControllable())
        {
            // A figure that can't act now keeps the request for a later periodCall; the |=
            // preserves one that was already waiting.
            bReProcessAction |= bWasHeld;
            return false;
        }

        delayReProcessNextActionRoutine(RESTART_DELAY);
        return true;
    }

    /// <summary>Lets a steered or lured actor decide for itself again.</summary>
    public void releaseControl()
    {
        // Without this check, a figure already deciding for itself would be made to choose its
        // action anew.
        if (!bControlling)
            return;

        unattract();
        (bControlling, bReProcessAction) = (false, true);
    }

    protected override void onFrame()
    {
        // In the thick of an adventure, only companions take presses.
        if (adventureScene == null || adventureScene.isPaused() || dataobj.isMonster())
            base.onFrame();
    }

    bool isUnderCommand(Const.Command command) => adventureScene != null && adventureScene.getCommand() == command;

    void steerTo(Vector2 targetPos)
    {
        bControlling = true;
        // If no walk starts, control is handed back at once; otherwise bControlling would stay set
        // and keep the figure from tracing enemies.
        if (!moveTo(targetPos))
            releaseControl();
    }
}
