namespace Grubkin.Game;

/// <summary>A run through one land's maze.</summary>
public sealed partial class AdventureScene : MyScene
{
    public Land? land;
}
