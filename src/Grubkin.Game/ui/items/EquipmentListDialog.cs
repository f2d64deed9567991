namespace Grubkin.Game;

/// <summary>The furniture shop.</summary>
public sealed partial class EquipmentListDialog : MyDialog;
