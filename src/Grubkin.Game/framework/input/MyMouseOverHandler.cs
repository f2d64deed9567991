namespace Grubkin.Game;

/// <summary>Reports the pointer coming on to a UI object and leaving it.</summary>
public sealed class MyMouseOverHandler : UiComponent, IPointerEnterHandler, IPointerExitHandler
{
    public MyTransformEvent? onMouseEnter;
    public MyTransformEvent? onMouseLeave;

    public void onPointerEnter(PointerEvent e) => onMouseEnter?.Invoke(node);

    public void onPointerExit(PointerEvent e) => onMouseLeave?.Invoke(node);
}
