namespace Grubkin.Game;

/// <summary>Paints the logo on the staff's shirts.</summary>
public sealed partial class DrawTshirtDialog : DrawBoardDialog;
