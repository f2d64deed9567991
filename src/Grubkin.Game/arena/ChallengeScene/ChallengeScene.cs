namespace Grubkin.Game;

/// <summary>The camp from which heroes are challenged.</summary>
public sealed partial class ChallengeScene : MyScene;
