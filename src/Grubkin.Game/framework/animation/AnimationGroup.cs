namespace Grubkin.Game;

/// <summary>One animated child of an <see cref="AnimationGroup"/>, and how long it waits for its turn.</summary>
[ClonedWithNode]
public sealed record AnimationGroupEntry(Node? animationObject = null, float delay = 0)
{
    public AnimationPlayer? player => animationObject.alive()?.getComponent<AnimationPlayer>();
    public float length => player != null ? player.stateLength : 0;
}

/// <summary>A one-shot effect of several animations, each with its own delay. It goes when the last has played.</summary>
public sealed class AnimationGroup : Component
{
    const string APPEAR = "appear";

    public List<AnimationGroupEntry> animations = [];

    AnimationGroupEntry? maxAnimation;

    public AnimationGroupEntry GetMaxLengthAnimation() =>
        animations.MaxBy(entry => entry.length + entry.delay) ?? new();

    protected override void onFirstFrame()
    {
        maxAnimation = GetMaxLengthAnimation();
        foreach (var entry in animations)
            startRoutine(DelayPlay(entry, entry.delay));
    }

    IEnumerator<Wait> DelayPlay(AnimationGroupEntry animation, float times)
    {
        if (times > 0)
        {
            animation.animationObject.alive()?.setActive(false);
            yield return Wait.seconds(times);
        }

        animation.animationObject.alive()?.setActive(true);
        if (animation.player is { stateName: APPEAR } player)
            player.play(APPEAR);
        startRoutine(Disappear(animation));
    }

    IEnumerator<Wait> Disappear(AnimationGroupEntry animation)
    {
        yield return Wait.seconds(animation.length);
        animation.animationObject.alive()?.setActive(false);
        // The very entry that ends last, not merely one that looks like it.
        if (ReferenceEquals(animation, maxAnimation))
            node.destroy();
    }
}
