namespace Grubkin.Game;

/// <summary>Removes its object a while after it starts.</summary>
public sealed class AutoDestroyer : Component
{
    public float delay;

    protected override void onFirstFrame() => node.destroyAfter(delay);
}
