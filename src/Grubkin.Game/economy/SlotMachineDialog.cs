namespace Grubkin.Game;

/// <summary>The slot machine.</summary>
public sealed partial class SlotMachineDialog : MyDialog;
