namespace Grubkin.Game;

/// <summary>The visits and income of a piece of furniture.</summary>
public sealed partial class EquipmentInfoDialog : MyDialog
{
    public bool show(Equipment piece) => show(AnimationMode.Slide);
}
