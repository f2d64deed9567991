namespace Grubkin.Game;

/// <summary>The furniture in storage.</summary>
public sealed partial class StashEquipmentListDialog : MyDialog;
