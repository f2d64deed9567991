/*
 * Starts a timer when the pointer goes down and calls onLongPress if neither a release nor leaving
 * the object stops it within holdTime; a new press replaces the timer still running.
 */
namespace Grubkin.Game;

/// <summary>Reports that the pointer has been held on a UI object.</summary>
public class MyButtonLongPress : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public const float LONG_PRESS_DURATION = 0.5f;

    public float holdTime = LONG_PRESS_DURATION;
    public Action? onLongPress;

    Routine? holding;

    public void OnLongPress() => onLongPress?.Invoke();

    public void onPointerDown(PointerEvent e)
    {
        holding?.stop();
        holding = after(holdTime, OnLongPress);
    }

    public void onPointerUp(PointerEvent e) => holding?.stop();

    public void onPointerExit(PointerEvent e) => holding?.stop();
}
