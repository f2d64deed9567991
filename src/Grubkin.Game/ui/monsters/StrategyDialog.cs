namespace Grubkin.Game;

/// <summary>Starts a paid, timed boost of the shop.</summary>
public sealed partial class StrategyDialog : MyDialog;
