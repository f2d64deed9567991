/*
 * Carries a piece through a drag in edit mode, from pick-up to a drop that is either kept or
 * undone. On pick-up orgPos takes the current position, and that is where a refused or cancelled
 * drag glides back to. An accepted drop writes the new position to dataobj and orgPos instead. The
 * Draggable component exists only between makeDraggable and removeDraggable, and is disabled
 * during the glide.
 */
namespace Grubkin.Game;

// The drag of edit mode. The piece runs the gesture; the scene makes every decision, through the callbacks.
public partial class EquipmentSprite
{
    public delegate bool IsAbleToDragDelegate(EquipmentSprite eqs);
    public delegate void NotifyDraggingDelegate(EquipmentSprite eqs, bool bTemporary);
    public delegate void OnDragBeginDelegate(EquipmentSprite eqs);
    public delegate bool OnDraggingDelegate(EquipmentSprite eqs);
    public delegate bool OnPutDelegate(EquipmentSprite eqs);
    public delegate void OnRevertDelegate(EquipmentSprite eqs);
    public delegate void DidRevertDelegate(EquipmentSprite eqs);

    const int DRAGGED_ORDER = 32000;

    /// <summary>Lets the footprint show through.</summary>
    const float DRAGGED_OPACITY = 0.7f;
    const float DRAG_CAMERA_DAMP_TIME = 0.75f;
    const float REVERT_DURATION = 0.3f;

    /// <summary>
    /// This and notifyDraggingCB are called without a null check, here and by long presses and
    /// right clicks, so both must be set before the piece takes input. The callbacks below are
    /// optional.
    /// </summary>
    public IsAbleToDragDelegate isAbleToDragCB = null!;
    public NotifyDraggingDelegate notifyDraggingCB = null!;
    public OnDragBeginDelegate? onDragBeginCB;
    public OnDraggingDelegate? onDraggingCB;
    public OnPutDelegate? onPutCB;
    public OnRevertDelegate? onRevertCB;
    public DidRevertDelegate? didRevertCB;

    /// <summary>
    /// Outlives the drop until the next pick-up, so that a long press in edit mode can tell a drag
    /// from a still hold.
    /// </summary>
    bool bDidDrag;
    Tween? glideBack;

    public bool bBeingDragged => draggable != null && draggable.isDragging();

    Draggable? draggable => getComponent<Draggable>();

    public virtual void onEnterEditMode() => makeDraggable();

    public virtual void onLeaveEditMode() => removeDraggable();

    public virtual void makeDraggable()
    {
        if (isDraggable())
            return;

        node.addComponent(
            new Draggable
            {
                onDragCB = onDrag,
                onDraggingCB = onDragging,
                onDropCB = onDrop,
            }
        );
    }

    public virtual void removeDraggable() => draggable.alive()?.destroy();

    public void enableDraggable() => draggable.alive()?.bEnabled = true;

    public void disableDraggable() => draggable.alive()?.bEnabled = false;

    /// <summary>Ends a drag without a drop.</summary>
    public void stopDraggable() => draggable.alive()?.stopDragging();

    public bool isDraggable() => draggable != null;

    public virtual void onDrag()
    {
        // By now the gesture has begun, so a refusal has to end it through stopDraggable;
        // returning alone would let it go on.
        if (!isAbleToDragCB(this) || gameScene.isCoveredAtPointer(this))
        {
            stopDraggable();
            return;
        }

        (bDidDrag, orgPos) = (false, position);
        notifyDraggingCB(this, bTemporary: false);
        // setSortingOrder adds up to 3 for the parts, so the piece spans 32000 to 32003.
        setSortingOrder(DRAGGED_ORDER);
        MyUtils.setOpacity(theSpriteObj, DRAGGED_OPACITY);
        if (gameScene.isCameraFollowing() && Tutorial.isFinishedBasic())
            GameManager.makeCameraFollow(node, DRAG_CAMERA_DAMP_TIME, bSkipSetPosition: true);
        onDragBeginCB?.Invoke(this);
    }

    public virtual void onDragging(Vector2 pos)
    {
        bDidDrag = true;
        onDraggingCB?.Invoke(this);
    }

    public virtual void onDrop()
    {
        letGo();
        // Only an explicit false refuses the spot. With no callback the result is null, and the
        // drop is accepted.
        if (onPutCB?.Invoke(this) == false)
        {
            SoundManager.playError();
            revert();
            return;
        }

        SoundManager.play("something_dropped");
        // A piece that went into the stash is gone by now.
        if (!isValid)
            return;

        updatePos();
        initSortingOrder();
    }

    /// <summary>Puts a piece that is in the air back at once.</summary>
    public void cancelDrag()
    {
        if (bBeingDragged)
        {
            stopDraggable();
            letGo();
            revert();
        }
        // Finishes the glide that revert has just begun, or one still under way from a refused
        // drop.
        glideBack?.complete();
    }

    void letGo()
    {
        MyUtils.setOpacity(theSpriteObj, 1);
        GameManager.stopCameraFollow();
        GameManager.resetCameraDampTime();
    }

    void revert()
    {
        onRevertCB?.Invoke(this);
        // A pick-up in mid-glide would store a halfway point in orgPos and lose the true place, so
        // dragging stays off until didGlideBack.
        disableDraggable();
        glideBack = Tweens.move(node, orgPos, REVERT_DURATION).then(didGlideBack);
    }

    void didGlideBack()
    {
        glideBack = null;
        // A stashed piece is left out, so its sorting order is not reset here.
        if (!dataobj.bStashed)
            initSortingOrder();
        enableDraggable();
        didRevertCB?.Invoke(this);
    }
}
