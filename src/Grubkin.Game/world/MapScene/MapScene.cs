namespace Grubkin.Game;

/// <summary>The world map.</summary>
public sealed partial class MapScene : MyScene;
