namespace Grubkin.Game;

/// <summary>Invites the tavern's guests to the shop.</summary>
public sealed partial class TavernDialog : MyDialog;
