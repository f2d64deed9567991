namespace Grubkin.Game;

/// <summary>Picks the totems for an adventure.</summary>
public sealed partial class TotemChooseDialog : MyDialog;
