namespace Grubkin.Game;

/// <summary>Trains totems.</summary>
public sealed partial class TotemTrainingDialog : MyDialog;
