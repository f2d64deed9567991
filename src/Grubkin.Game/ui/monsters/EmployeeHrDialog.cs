namespace Grubkin.Game;

/// <summary>Hires staff.</summary>
public sealed partial class EmployeeHrDialog : MyDialog;
