namespace Grubkin.Game;

/// <summary>Who may use a piece of furniture, and what it accepts.</summary>
public sealed partial class EquipmentSettingsDialog : MonsterListDialog
{
    public bool show(Equipment equipment) => show(AnimationMode.Slide);
}
