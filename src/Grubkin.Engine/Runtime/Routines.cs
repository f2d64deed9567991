namespace Grubkin.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static void start(Routine routine)
    {
        routine.advance();
        if (routine.bRunning)
        {
            routine.bListed = true;
            running.Add(routine);
        }
    }

    /// <summary>Lists a routine that has already been run to its first wait.</summary>
    public static void list(Routine routine)
    {
        routine.bListed = true;
        running.Add(routine);
    }

    static bool bResuming;

    public static void resume(bool bFrameEnd)
    {
        bResuming = true;
        try
        {
            for (int i = 0, count = running.Count; i < count; i++)
            {
                if (running[i].isDue(bFrameEnd))
                    running[i].advance();
            }
        }
        finally
        {
            bResuming = false;
        }
        prune();
    }

    /// <summary>
    /// Lets go of the routines that have stopped. A scene that has just gone is otherwise still held by the routines
    /// it stopped, and so lives through the collection that the covered screen is for.
    /// </summary>
    public static void prune()
    {
        if (!bResuming)
            running.RemoveAll(static routine => !(routine.bListed = routine.bRunning));
    }

    public static IEnumerator<Wait> waitThenCall(float seconds, Action callback)
    {
        yield return Wait.seconds(seconds);
        callback();
    }

    /// <summary>Waits and then calls back once, and may be started again for another wait.</summary>
    internal sealed class Delay(float seconds, Action callback) : IEnumerator<Wait>
    {
        int step;

        public Wait Current => Wait.seconds(seconds);

        object System.Collections.IEnumerator.Current => Current;

        /// <summary>Whether it is calling back now, when it must not be started again.</summary>
        public bool bCallingBack { get; private set; }

        public bool MoveNext()
        {
            if (step++ == 0)
                return true;
            if (step == 2)
            {
                bCallingBack = true;
                try
                {
                    callback();
                }
                finally
                {
                    bCallingBack = false;
                }
            }
            return false;
        }

        public void restart(float newSeconds, Action newCallback) =>
            (seconds, callback, step) = (newSeconds, newCallback, 0);

        public void Reset() => step = 0;

        public void Dispose() { }
    }

    [OnNewRun]
    static void reset()
    {
        running.ForEach(static routine => routine.bListed = false);
        running.Clear();
    }
}
