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

    /// <summary>While the routines are resumed, the one resumed now and the end of those listed before the pass.</summary>
    static int resuming,
        resumedEnd;

    public static void resume(bool bFrameEnd)
    {
        bResuming = true;
        try
        {
            for ((resuming, resumedEnd) = (0, running.Count); resuming < resumedEnd; resuming++)
            {
                if (running[resuming].isDue(bFrameEnd))
                    running[resuming].advance();
            }
        }
        finally
        {
            bResuming = false;
        }
        prune();
    }

    /// <summary>
    /// Takes a routine that has stopped out of the list before its time, so that it may be started again at the end
    /// of the list, where a new one would stand; in the middle of a pass, the pass goes on with those that stood after it.
    /// </summary>
    public static void unlist(Routine routine)
    {
        if (WalkedList.remove(running, routine, bResuming, ref resuming, ref resumedEnd))
            routine.bListed = false;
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
