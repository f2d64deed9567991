namespace Grubkin.Engine;

/// <summary>A sequence of steps and waits that a component has started. It ends when its node is switched off.</summary>
public sealed class Routine : IRunning
{
    // Sixty frames of 1/60 s must count as a whole second, whichever way they were rounded.
    const double SLACK = 1e-5;

    readonly IEnumerator<Wait> steps;
    double dueTime;
    long dueFrame;
    bool bWaitsForFrameEnd;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    /// <summary>None for the engine's own timers.</summary>
    public Component? owner { get; }

    public bool bRunning { get; private set; } = true;

    public void stop() => bRunning = false;

    /// <summary>Whether it stands among the routines that are resumed.</summary>
    internal bool bListed;

    /// <summary>
    /// A delay of the engine's own that has called back or was stopped starts again, as a new one would, at the end
    /// of the list; any other is left alone.
    /// </summary>
    internal bool beginAgain(float seconds, Action callback)
    {
        if (bRunning || owner != null || steps is not Routines.Delay delay || delay.bCallingBack)
            return false;
        if (bListed)
            Routines.unlist(this);
        delay.restart(seconds, callback);
        bRunning = true;
        return true;
    }

    /// <summary>Runs its own steps again for the component that started it, once it has ended and left the list.</summary>
    internal bool runAgain(Component by, IEnumerator<Wait> with)
    {
        if (owner != by || !ReferenceEquals(steps, with) || bRunning || bListed)
            return false;
        bRunning = true;
        return true;
    }

    /// <summary>
    /// A delay that this component started waits again from now, as a new one would, whether it has called back, was
    /// stopped or still waits; it keeps its place among the running routines. One that is calling back is left alone.
    /// </summary>
    internal bool waitAgain(Component by, float seconds, Action callback)
    {
        if (owner != by || steps is not Routines.Delay delay || delay.bCallingBack)
            return false;
        delay.restart(seconds, callback);
        bRunning = true;
        advance();
        return true;
    }

    internal bool isDue(bool bFrameEnd) =>
        bRunning && bFrameEnd == bWaitsForFrameEnd && Time.frameCount >= dueFrame && Time.time + SLACK >= dueTime;

    internal void advance()
    {
        try
        {
            if (!steps.MoveNext())
            {
                stop();
                return;
            }
        }
        catch (Exception exception)
        {
            stop();
            Log.exception(exception);
            return;
        }

        bWaitsForFrameEnd = steps.Current.bEndOfFrame;
        dueFrame = Time.frameCount + (bWaitsForFrameEnd ? 0 : 1);
        dueTime = Time.time + steps.Current.duration;
    }
}
