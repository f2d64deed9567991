namespace Grubkin.Engine;

/// <summary>One picture of a clip, how long it stands, and the event that it raises when it appears.</summary>
public readonly record struct AnimationFrame(Sprite? sprite, float duration, string? eventName = null);

/// <summary>A run of sprites in time.</summary>
public sealed class AnimationClip(string name, IReadOnlyList<AnimationFrame> frames, bool bLoop)
{
    /// <summary>A clip whose frames are all equally long.</summary>
    public AnimationClip(string name, IEnumerable<Sprite?> sprites, float frameDuration, bool bLoop)
        : this(name, [.. sprites.Select(sprite => new AnimationFrame(sprite, frameDuration))], bLoop) { }

    public string name { get; } = name;
    public IReadOnlyList<AnimationFrame> frames { get; } = frames;
    public bool bLoop { get; } = bLoop;
    public float length { get; } = frames.Sum(frame => frame.duration);
}
