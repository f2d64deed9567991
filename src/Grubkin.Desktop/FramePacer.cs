namespace Grubkin.Desktop;

/// <summary>Turns real time into sixty steps a second, whatever the monitor's rate.</summary>
sealed class FramePacer
{
    /// <summary>Time lost beyond this is forgiven, so that a stall is not followed by a rush.</summary>
    public const int MOST_STEPS = 6;

    double owedSteps;

    public int stepsFor(TimeSpan elapsed)
    {
        owedSteps = Math.Min(owedSteps + elapsed.TotalSeconds / Time.FRAME, MOST_STEPS);
        // One step is preferred over a wide range, or a 60 Hz monitor's jitter would alternate none and two.
        int steps = owedSteps < 0.5 ? 0 : Math.Max(1, (int)owedSteps);
        owedSteps -= steps;
        return steps;
    }

    /// <summary>The length of a step taken out of turn, which pays for the time that it covers.</summary>
    public float hurriedStep(TimeSpan elapsed)
    {
        owedSteps = 0;
        return (float)Math.Min(elapsed.TotalSeconds, MOST_STEPS * Time.FRAME);
    }
}
