/*
 * Extends the plain button with callbacks timed by onFrame while the pointer is down. A press arms
 * the state, each frame adds to pressedTime, and a release or disabling clears it. The long press
 * is reported once per press, the repeat again and again at shrinking intervals.
 */
namespace Grubkin.Game;

/// <summary>A button that also reports press, release, long press and a quickening repeat while it is held.</summary>
public class MyButton : UiButton
{
    public const float KEEP_PRESSING_INTERVAL = 1;
    public const float KEEP_PRESSING_INTERVAL_MIN = 0.01f;

    public delegate void OnLongPressedDelegate(MyButton button);
    public delegate void OnMouseDownDelegate(MyButton button);
    public delegate void OnMouseUpDelegate(MyButton button);
    public delegate void OnKeepPressingDelegate(MyButton button);

    public OnLongPressedDelegate? onLongPressCB;
    public OnMouseDownDelegate? onMouseDownCB;
    public OnMouseUpDelegate? onMouseUpCB;
    public OnKeepPressingDelegate? onKeepPressingCB;

    bool bPressing;
    bool bLongPressed;
    /// <summary>
    /// Seconds since the press or the last repeat. A press does not reset it but relies on the
    /// release or onDisable having done so.
    /// </summary>
    float pressedTime;
    float triggerPressingInterval = KEEP_PRESSING_INTERVAL;

    /// <summary>
    /// Stays true after the release, until the next press, and turns true only if onLongPressCB is
    /// set.
    /// </summary>
    public bool isLongPressed() => bLongPressed;

    public override void onPointerDown(PointerEvent e)
    {
        base.onPointerDown(e);
        (bPressing, bLongPressed, triggerPressingInterval) = (true, false, KEEP_PRESSING_INTERVAL);
        onMouseDownCB?.Invoke(this);
    }

    public override void onPointerUp(PointerEvent e)
    {
        base.onPointerUp(e);
        (bPressing, pressedTime) = (false, 0);
        onMouseUpCB?.Invoke(this);
    }

    protected override void onDisable()
    {
        base.onDisable();
        // A button hidden under the pointer never hears of the release, and would repeat for ever.
        (bPressing, pressedTime) = (false, 0);
    }

    protected override void onFrame()
    {
        base.onFrame();
        if (!bPressing)
            return;

        pressedTime += Time.deltaTime;
        if (pressedTime > MyButtonLongPress.LONG_PRESS_DURATION && onLongPressCB != null && !bLongPressed)
        {
            bLongPressed = true;
            onLongPressCB(this);
        }

        if (onKeepPressingCB != null && pressedTime > triggerPressingInterval)
        {
            pressedTime = 0;
            // The wait halves after each repeat, 1, 0.5, 0.25 seconds and so on, down to 0.01. At
            // most one repeat comes per frame, so slow frames set the pace in the end.
            triggerPressingInterval = MathF.Max(triggerPressingInterval / 2, KEEP_PRESSING_INTERVAL_MIN);
            onKeepPressingCB(this);
        }
    }
}
