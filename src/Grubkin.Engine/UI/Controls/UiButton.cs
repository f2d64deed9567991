namespace Grubkin.Engine;

/// <summary>A control that does something when clicked.</summary>
public class UiButton : UiControl, IPointerClickHandler
{
    public event Action? onClick;

    /// <summary>Acts as a click does, for hot keys.</summary>
    public void press()
    {
        if (bUsable)
            onClick?.Invoke();
    }

    public virtual void onPointerClick(PointerEvent e)
    {
        if (e.bPrimary)
            press();
    }
}
