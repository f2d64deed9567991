namespace Grubkin.Game;

/// <summary>Recolours the shop.</summary>
public sealed partial class DesignShopDialog : MyDialog;
