namespace Grubkin.Engine;

/// <summary>A named clip of a controller; a trigger of the same name leads to it.</summary>
/// <param name="next">The state that follows once the clip has played through, if any.</param>
public sealed record AnimationState(string name, AnimationClip clip, string? next = null);

/// <summary>The states that an <see cref="AnimationPlayer"/> can be in. It begins in the first.</summary>
public sealed class AnimationController(string name, params IReadOnlyList<AnimationState> states)
{
    /// <summary>A controller that only ever plays one clip, in a state of the clip's name.</summary>
    public AnimationController(AnimationClip clip)
        : this(clip.name, new AnimationState(clip.name, clip)) { }

    public string name { get; } = name;
    public IReadOnlyList<AnimationState> states { get; } = states;

    public AnimationState? findState(string stateName)
    {
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].name == stateName)
                return states[i];
        }
        return null;
    }

    /// <summary>A copy that plays another clip wherever this one plays the clip of that name.</summary>
    public AnimationController withClip(string clipName, AnimationClip? replacement) =>
        replacement == null
            ? this
            : new(
                name,
                [.. states.Select(state => state.clip.name == clipName ? state with { clip = replacement } : state)]
            );
}
