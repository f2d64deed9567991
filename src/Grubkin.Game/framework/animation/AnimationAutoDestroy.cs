namespace Grubkin.Game;

/// <summary>Removes its object once its animation has played through.</summary>
public sealed class AnimationAutoDestroy : Component
{
    public float delay;

    protected override void onFirstFrame() =>
        node.destroyAfter((getComponent<AnimationPlayer>()?.stateLength ?? 0) + delay);
}
