namespace Grubkin.Engine;

/// <summary>What a routine waits for: <c>yield return Wait.seconds(0.5f);</c></summary>
public readonly record struct Wait(float duration, bool bEndOfFrame)
{
    public static Wait nextFrame => default;

    /// <summary>After this frame's late hooks, when everything stands where it will be drawn.</summary>
    public static Wait endOfFrame => new(0, true);

    /// <summary>Never shorter than until the next frame.</summary>
    public static Wait seconds(float duration) => new(duration, false);
}
