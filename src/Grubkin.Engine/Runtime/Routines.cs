namespace Grubkin.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static void start(Routine routine)
    {
        routine.advance();
        if (routine.bRunning)
            running.Add(routine);
    }

    public static void resume(bool bFrameEnd)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].isDue(bFrameEnd))
                running[i].advance();
        }
        running.RemoveAll(static routine => !routine.bRunning);
    }

    public static IEnumerator<Wait> waitThenCall(float seconds, Action callback)
    {
        yield return Wait.seconds(seconds);
        callback();
    }

    [OnNewRun]
    static void reset() => running.Clear();
}
