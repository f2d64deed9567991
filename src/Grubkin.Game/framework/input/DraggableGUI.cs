/*
 * Turns a long press into a mode in which the panel can be dragged, until finish is called.
 * triggerWorking tints the panel and opens the mode; onFrame then turns each press into a drag and
 * passes the pointer's movement to shiftPos, and didFinish restores the colour. The press that
 * unlocks the panel does not drag it, because a drag starts only with a new press.
 */
namespace Grubkin.Game;

/// <summary>A panel that a long press unlocks, so that later presses drag it about the screen.</summary>
public sealed class DraggableGUI : MyButtonLongPress
{
    public bool bHorizontal = true;
    public bool bVertical = true;

    /// <summary>How far the panel may leave the screen, in panel sizes.</summary>
    public float boundaryFactor = 1;
    public Color workingColor = Color.fromBytes(0, 100, 255, 160);
    public Action? onBeginCallback;
    public Action? onEndCallback;
    public Action? onDraggingCallback;

    bool bWorking;
    /// <summary>
    /// Makes shiftPos discard the first movement after unlocking.
    /// </summary>
    bool bSkipOnce;
    bool bDragging;
    Vector2 lastPos;
    Vector2 lastDragPos;

    public DraggableGUI() => onLongPress = doLongPress;

    public void doLongPress() => triggerWorking();

    public void triggerWorking()
    {
        if (bWorking)
            return;

        bWorking = bSkipOnce = true;
        MyUtils.setColor(node, workingColor);
        onBeginCallback?.Invoke();
    }

    public void shiftPos(Vector2 offset)
    {
        if (bSkipOnce)
        {
            bSkipOnce = false;
            return;
        }

        var size = rect.size;
        // The lower bounds grow with the panel: at a factor of 1, a panel of 100 by 40 may go down
        // to x = -100 and y = 40.
        var allowed = new Rect(
            -size.x * boundaryFactor,
            size.y * boundaryFactor,
            Screen.width,
            Screen.height + size.y - 2 * size.y * boundaryFactor
        );
        // The clamped place is remembered, not the overshoot, so the panel moves as soon as the
        // pointer turns back.
        position = lastPos = allowed.clamp(lastPos + new Vector2(bHorizontal ? offset.x : 0, bVertical ? offset.y : 0));
    }

    public void finish() => didFinish();

    public void didFinish()
    {
        if (!bWorking)
            return;

        bWorking = bDragging = false;
        MyUtils.setColor(node, Color.white);
        onEndCallback?.Invoke();
    }

    protected override void onFrame()
    {
        if (!bWorking)
            return;

        if (bDragging)
        {
            shiftPos(Input.pointer - lastDragPos);
            lastDragPos = Input.pointer;
            onDraggingCallback?.Invoke();
        }

        // Checked after the movement above, so a drag first shifts in the frame after its press,
        // and the release frame still counts its last movement.
        if (Input.wasPressed(MouseButton.Left))
            (lastPos, lastDragPos, bDragging) = (position, Input.pointer, true);
        if (Input.wasReleased(MouseButton.Left))
            bDragging = false;
    }
}
