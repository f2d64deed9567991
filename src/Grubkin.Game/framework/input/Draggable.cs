/*
 * Moves a world object with the pointer between a press on its picture and the release of the left
 * button. onFrame starts and ends the drag, while followPointer, run at each physics step and once
 * more before the drop, does the moving and reports it.
 */
namespace Grubkin.Game;

/// <summary>Lets the pointer drag a world object by its picture.</summary>
public sealed class Draggable : Component
{
    public const float MIN_DRAG_DISTANCE = 0.05f;

    public delegate void OnDragDelete();
    public delegate void OnDropDelete();
    public delegate void OnDraggingDelete(Vector2 pos);

    public OnDragDelete? onDragCB;
    public OnDropDelete? onDropCB;
    public OnDraggingDelete? onDraggingCB;

    bool bDragging;
    Vector2 offset;
    Vector2 lastDragPos;

    public bool isDragging() => bDragging;

    /// <summary>
    /// Breaks the drag off without calling onDropCB, unlike endDrag.
    /// </summary>
    public void stopDragging() => bDragging = false;

    public void beginDrag()
    {
        bDragging = true;
        // Keeps the grabbed point under the pointer, so the object does not jump to centre itself
        // there.
        offset = MyUtils.getMousePos() - position;
        lastDragPos = position;
        onDragCB?.Invoke();
    }

    public void endDrag()
    {
        bDragging = false;
        onDropCB?.Invoke();
    }

    public bool followPointer()
    {
        if (!bDragging)
            return false;

        var target = MyUtils.getMousePos() - offset;
        var moved = Vector2.abs(target - lastDragPos);
        // Movement is ignored only while both axes stay within the threshold.
        if (moved.x <= MIN_DRAG_DISTANCE && moved.y <= MIN_DRAG_DISTANCE)
            return false;

        position = lastDragPos = target;
        onDraggingCB?.Invoke(target);
        return true;
    }

    protected override void onFrame()
    {
        if (WorldPointer.wasPressedOn(node))
            beginDrag();
        if (!bDragging || !Input.wasReleased(MouseButton.Left))
            return;

        // A flick can be over between two physics steps.
        followPointer();
        endDrag();
    }

    protected override void onPhysicsStep() => followPointer();
}
