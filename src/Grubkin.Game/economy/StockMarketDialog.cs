namespace Grubkin.Game;

/// <summary>Buys and sells shares.</summary>
public sealed partial class StockMarketDialog : MyDialog;
