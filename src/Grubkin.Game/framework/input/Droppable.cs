namespace Grubkin.Game;

/// <summary>A drop target that changes colour while something is dragged over it.</summary>
public class Droppable : Component
{
    public Color draggingOverColor = Color.white;
    public Color originalColor = Color.black;

    public virtual void changeColor() => MyUtils.setColor(node, draggingOverColor);

    public virtual void restoreColor() => MyUtils.setColor(node, originalColor);
}
