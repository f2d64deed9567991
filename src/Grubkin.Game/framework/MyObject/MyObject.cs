namespace Grubkin.Game;

/// <summary>
/// The base of everything in the world that can be touched or that moves by itself. List rows carry one too, for the
/// sake of its two tags.
/// </summary>
public partial class MyObject : Component
{
    public int custValue;
    public string? custStr;

    [NotCloned]
    Dictionary<string, Routine>? tmpRoutines;

    public bool isValid => MyUtils.isObjValid(this);

    public virtual bool isVisible => isValid && node.bActiveInHierarchy;

    public static bool chance(int successNum) => MyUtils.chance(successNum);

    public virtual void setVisible(bool bShowIt) => node.setActive(bShowIt);

    public void removeAllChildren() => MyUtils.removeAllChildren(node);

    public static bool removeChild(Node parent, string childName) => MyUtils.removeChild(parent, childName);

    public virtual Vector2 getSize()
    {
        Vector2 size = MyUtils.getBoundarySize(node);
        // A plain text, so that an object asked every frame builds nothing.
        if (size.x == 0 || size.y == 0)
            MyUtils.logWarning("the size is incorrect!");
        return size;
    }

    public virtual Vector2 getCenterBottomPos() => isValid ? position + Vector2.down * getSize().y / 2 : Vector2.zero;

    public virtual Vector2 getActualCenter() => isValid ? position : Vector2.zero;

    /// <summary>The rectangle that takes clicks. It stands on the object's bottom centre.</summary>
    public virtual Rect getResponsibleArea() => getResponsibleArea(Vector2.zero, Vector2.zero);

    public virtual Rect getResponsibleArea(Vector2 posOffset, Vector2 sizeOffset)
    {
        Vector2 size = getSize() + sizeOffset;
        return new(getCenterBottomPos() + Vector2.left * size.x / 2 + posOffset, size);
    }

    /// <summary>Orders the drawing by height, so that lower objects cover higher ones, and returns the order.</summary>
    public virtual int initSortingOrder(int offset = 0)
    {
        int order = MyUtils.getSortingOrderByHeight(getCenterBottomPos().y, offset);
        setSortingOrder(order);
        getComponent<MySpriteShadow>().alive()?.keepBehind(order);
        return order;
    }

    public virtual void setSortingOrder(int z) => MyUtils.setSortingOrder(node, z);

    public virtual int getSortingOrder() => MyUtils.getSortingOrder(node);

    public virtual void setTriggerFlag(bool bTrigger) => ownCollider.alive()?.bTrigger = bTrigger;

    public virtual bool isTriggerable() => ownCollider is { bTrigger: true };

    public virtual void removeCollider() => ownCollider.alive()?.destroy();

    public virtual void enableCollider() => ownCollider.alive()?.bEnabled = true;

    public virtual void disableCollider() => ownCollider.alive()?.bEnabled = false;

    public void restoreColliderAfter(float delay) => delayProcess(delay, enableCollider);

    /// <summary>Calls back after the delay, if this object is still visible then.</summary>
    public Routine delayProcess(float delay, MyUtils.MyCallback? callback) =>
        MyUtils.delayProcess(delay, callback, this);

    public IReadOnlyDictionary<string, Routine>? getTmpRoutines() => tmpRoutines;

    public void addTempRoutine(string id, Routine routine) => (tmpRoutines ??= [])[id] = routine;

    public void removeTempRoutine(string id) => tmpRoutines?.Remove(id);

    /// <summary>Cancels every delayed call that is still pending.</summary>
    public void clearAllTempRoutines()
    {
        if (tmpRoutines == null)
            return;

        foreach (Routine routine in tmpRoutines.Values)
            routine.stop();
        tmpRoutines.Clear();
    }

    Collider? ownCollider => getComponent<Collider>();

    /// <summary>
    /// Sets this object's own fields as a new one's stand, and stops what it had under way, for an object put away and
    /// taken up again. Each kind that keeps its objects resets its own fields too.
    /// </summary>
    protected virtual void beginAgain()
    {
        stopAllRoutines();
        clearAllTempRoutines();
        (tmpRoutines, custValue, custStr, onJumpCB) = (null, 0, null, null);
        (onMouseDownCB, onMouseUpCB, onClickCB) = (null, null, null);
        (onRightClickCB, onDoubleClickCB, onLongPressCB) = (null, null, null);
        (pressedTime, _bDetectClickEvent, _bDetectClickingByCheckMousePos) = (0, true, false);
        (bClicking, bPressed, bLongPressTriggered, clickingRoutine) = (false, false, false, null);
    }
}
