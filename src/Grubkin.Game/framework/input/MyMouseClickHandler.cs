/*
 * Routes clicks to a callback per mouse button and times the primary button in onFrame to report a
 * long press. The press resets the state, and the click that follows reads it to tell a short
 * press from a long one.
 */
namespace Grubkin.Game;

/// <summary>An event of a UI object that carries the object itself.</summary>
public delegate void MyTransformEvent(Node source);

/// <summary>Tells the three mouse buttons' clicks and a long press on a UI object apart.</summary>
public sealed class MyMouseClickHandler : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float LONG_PRESS_DURATION = MyButtonLongPress.LONG_PRESS_DURATION;

    public MyTransformEvent? leftClick;
    public MyTransformEvent? middleClick;
    public MyTransformEvent? rightClick;
    public MyTransformEvent? longPress;

    float leftPressedTime;
    bool bLeftPressed;
    bool bLongPressTriggered;

    /// <summary>
    /// A press of another button also lands here and ends the count of a held primary button.
    /// </summary>
    public void onPointerDown(PointerEvent e) =>
        (leftPressedTime, bLeftPressed, bLongPressTriggered) = (0, e.bPrimary, false);

    /// <summary>
    /// Only the primary button's release ends the count; bLongPressTriggered is kept for the click.
    /// </summary>
    public void onPointerUp(PointerEvent e) => bLeftPressed &= !e.bPrimary;

    public void onPointerClick(PointerEvent e)
    {
        // A primary press already reported as long yields no left click as well.
        var listeners = e.button switch
        {
            MouseButton.Right => rightClick,
            MouseButton.Middle => middleClick,
            _ => bLongPressTriggered ? null : leftClick,
        };
        listeners?.Invoke(node);
    }

    protected override void onDisable() => bLeftPressed = false;

    protected override void onFrame()
    {
        if (!bLeftPressed)
            return;

        leftPressedTime += Time.deltaTime;
        if (leftPressedTime >= LONG_PRESS_DURATION && !bLongPressTriggered)
        {
            bLongPressTriggered = true;
            longPress?.Invoke(node);
        }
    }
}
