namespace Grubkin.Game;

/// <summary>The base of every dialog.</summary>
public partial class MyDialog : Component;
