namespace Grubkin.Game;

/// <summary>The gallery of monsters that players have drawn.</summary>
public sealed partial class ModelListDialog : MyDialog;
