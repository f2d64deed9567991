namespace Grubkin.Engine;

/// <summary>The frame clock. It is never scaled: the game's pause is a flag of its own.</summary>
public static class Time
{
    public const float FRAME = 1f / 60;
    public const float FIXED_STEP = 0.02f;

    /// <summary>Seconds since the run began.</summary>
    public static double time { get; internal set; }

    /// <summary>The length of this frame; inside a physics step, of that step.</summary>
    public static float deltaTime { get; internal set; }

    public static long frameCount { get; internal set; }

    [OnNewRun]
    static void reset() => (time, deltaTime, frameCount) = (0, FRAME, 0);
}
