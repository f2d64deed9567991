namespace Grubkin.Game;

/// <summary>Carries a routine that has no object of its own to run on. It goes with its scene.</summary>
public sealed class TempObject : Component
{
    public static TempObject create(string name) => new Node(name).addComponent<TempObject>();
}
