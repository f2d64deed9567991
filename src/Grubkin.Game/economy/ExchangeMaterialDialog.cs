namespace Grubkin.Game;

/// <summary>Sells materials for gems.</summary>
public sealed partial class ExchangeMaterialDialog : MyDialog;
