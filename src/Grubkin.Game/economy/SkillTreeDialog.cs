namespace Grubkin.Game;

/// <summary>The shopkeeper's skills.</summary>
public sealed partial class SkillTreeDialog : MyDialog;
