namespace Grubkin.Game;

/// <summary>The shop: its floor, its staff and customers, and the dialogs by which the player runs it.</summary>
public sealed partial class GameScene : MyScene
{
    /// <summary>The shop while it is showing.</summary>
    public static GameScene? instance { get; private set; }
}
