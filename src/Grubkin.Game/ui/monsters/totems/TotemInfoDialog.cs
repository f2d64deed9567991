namespace Grubkin.Game;

/// <summary>Explains the totems.</summary>
public sealed partial class TotemInfoDialog : MyDialog;
