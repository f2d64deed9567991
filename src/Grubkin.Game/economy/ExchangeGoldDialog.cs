namespace Grubkin.Game;

/// <summary>Sells gold for gems.</summary>
public sealed partial class ExchangeGoldDialog : MyDialog;
