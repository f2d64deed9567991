/*
 * Offers two ways to read the pointer, of which _bDetectClickingByCheckMousePos lets one work at a
 * time, and leads both to the same virtual methods, which call the callbacks. A press sets
 * bPressed, and while it stands onFrame times the long press. Clicks from either way meet in
 * reportClick, where bClicking and clickingRoutine keep open the window in which a second click
 * counts as double. An override of didMouseDown or didMouseUp that leaves out the base call also
 * leaves out this shared state.
 */
namespace Grubkin.Game;

// Turns the pointer into gestures: by the collider's events, or by polling it against the responsible area.
public partial class MyObject : IColliderPointerHandler
{
    public delegate void OnMouseDownDelegate(MyObject obj);
    public delegate void OnMouseUpDelegate(MyObject obj);
    public delegate void OnClickDelegate(MyObject obj);
    public delegate void OnRightClickDelegate(MyObject obj);
    public delegate void OnDoubleClickDelegate(MyObject obj);
    public delegate void OnLongPressedDelegate(MyObject obj);

    public OnMouseDownDelegate? onMouseDownCB;
    public OnMouseUpDelegate? onMouseUpCB;
    public OnClickDelegate? onClickCB;
    public OnRightClickDelegate? onRightClickCB;
    public OnDoubleClickDelegate? onDoubleClickCB;
    public OnLongPressedDelegate? onLongPressCB;

    protected float pressedTime;
    protected bool _bDetectClickEvent = true;
    protected bool _bDetectClickingByCheckMousePos;
    protected bool bClicking;
    protected bool bPressed;
    /// <summary>
    /// Stays set after the release until the next press, so a click handler can still tell that the
    /// press was a long one.
    /// </summary>
    protected bool bLongPressTriggered;

    Routine? clickingRoutine;

    /// <summary>Cleared for the length of an adventure, where holding the pointer means something else.</summary>
    public static bool bLongPressAllowed { get; set; } = true;

    /// <summary>Switches the polling. The collider's events are not affected.</summary>
    public void detectClickEvent(bool bEnable) => _bDetectClickEvent = bEnable;

    public void setDetectClickingMethod(bool bByMouse) => _bDetectClickingByCheckMousePos = bByMouse;

    public bool isMousePosInside() => getResponsibleArea().contains(MyUtils.getMousePos());

    public virtual void onColliderPress()
    {
        if (!_bDetectClickingByCheckMousePos && !MyUtils.isClickingGUI())
            didMouseDown();
    }

    public virtual void onColliderRelease()
    {
        // The GUI is not checked here, since a press that began on the object must end even when
        // the pointer is let go over the GUI.
        if (!_bDetectClickingByCheckMousePos && bPressed)
            didMouseUp();
    }

    public virtual void onColliderClick()
    {
        if (!_bDetectClickingByCheckMousePos && !MyUtils.isClickingGUI())
            reportClick();
    }

    public virtual void didMouseDown()
    {
        bPressed = true;
        bLongPressTriggered = false;
        onMouseDownCB?.Invoke(this);
    }

    /// <summary>Called every frame while the object is pressed.</summary>
    public virtual void didMouseMove() { }

    public virtual void didMouseUp()
    {
        bPressed = false;
        // didMouseDown does not reset the time, so the next press counts from zero only because of
        // this.
        pressedTime = 0;
        onMouseUpCB?.Invoke(this);
    }

    public virtual void didClick() => onClickCB?.Invoke(this);

    public virtual void didRightClick() => onRightClickCB?.Invoke(this);

    public virtual void didDoubleClick() => onDoubleClickCB?.Invoke(this);

    public virtual void didLongPressed() => onLongPressCB?.Invoke(this);

    protected override void onFrame()
    {
        // Runs before the polling, so a press polled in this frame starts to count in the next.
        if (bPressed)
            followPress();
        if (_bDetectClickingByCheckMousePos && _bDetectClickEvent)
            pollPointer();
    }

    // A hidden object misses the release, and must not come back believing that it is still pressed.
    protected override void onDisable() => (bPressed, pressedTime) = (false, 0);

    protected void startClickingRoutine()
    {
        // The click's handler may have hidden the object. With no routine to time the window, the
        // flag is dropped at once.
        if (node.bActiveInHierarchy)
            clickingRoutine = startRoutine(clickingTimeout());
        else
            bClicking = false;
    }

    protected void stopClickingRoutine()
    {
        // An earlier timeout left running would clear the flag of a newer click's window.
        clickingRoutine?.stop();
        clickingRoutine = null;
    }

    IEnumerator<Wait> clickingTimeout()
    {
        yield return Wait.seconds(Const.CLICKING_DURATION);
        bClicking = false;
    }

    void followPress()
    {
        // While long presses are not allowed the time stands still, so a press held across the
        // change counts only its allowed part.
        if (bLongPressAllowed)
        {
            pressedTime += Time.deltaTime;
            if (pressedTime >= Const.LONG_PRESS_DURATION && !bLongPressTriggered)
            {
                bLongPressTriggered = true;
                didLongPressed();
            }
        }
        didMouseMove();
    }

    void pollPointer()
    {
        if (pollButton(MouseButton.Left))
            reportClick();
        // Where the right button is polled, its press and release go through didMouseDown and
        // didMouseUp as the left one's do.
        if (Const.PLATFORM_STEAM && pollButton(MouseButton.Right))
            didRightClick();
    }

    /// <summary>Reports the button's press and release, and tells whether it was released, wherever that was.</summary>
    bool pollButton(MouseButton button)
    {
        // Only the press must lie inside and off the GUI. The release is checked in the same call,
        // so a press and release within one frame still count.
        if (Input.wasPressed(button) && isMousePosInside() && !MyUtils.isClickingGUI())
            didMouseDown();
        if (!bPressed || !Input.wasReleased(button))
            return false;

        didMouseUp();
        return true;
    }

    /// <summary>
    /// The first click is reported at once, without waiting for a second. Three quick clicks give
    /// didClick, didDoubleClick, didClick, because a double click closes the window.
    /// </summary>
    void reportClick()
    {
        // Hiding the object ends the window's routine without clearing the flag.
        bool bSecondClick = bClicking && clickingRoutine is { bRunning: true };
        stopClickingRoutine();
        if (bSecondClick)
        {
            didDoubleClick();
            bClicking = false;
            return;
        }

        didClick();
        bClicking = true;
        startClickingRoutine();
    }

    [OnNewRun]
    static void allowLongPress() => bLongPressAllowed = true;
}
