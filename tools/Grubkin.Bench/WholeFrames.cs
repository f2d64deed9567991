using System.Diagnostics;

namespace Grubkin.Bench;

/// <summary>
/// What whole frames cost: on the clock, on the processor for all of the process's threads (the software rasteriser
/// draws on threads of its own), on the main thread alone, and in memory allocated by the main thread.
/// </summary>
sealed class WholeFrames
{
    public const string ELAPSED = "elapsed";
    public const string PROCESS = "process";

    /// <summary>The mean of the process's time, for screens that draw only some of their frames.</summary>
    public const string PROCESS_MEAN = "process mean";
    public const string MAIN_THREAD = "main thread";
    public const string BYTES = "bytes";
    public const string ALLOCATING = "allocating frames";
    public const string FRAMES = "frames";

    readonly List<double> elapsed = [];
    readonly List<double> process = [];
    readonly List<double> mainThread = [];
    long bytes;
    int allocatingFrames;

    /// <summary>
    /// Runs the reads that surround a frame a few times first: in the second frame measured they allocated 32 bytes
    /// of their own, outside the step, the drawing and the present, which counted as the game's.
    /// </summary>
    public WholeFrames()
    {
        for (int i = 0; i < 3; i++)
        {
            _ = GC.GetAllocatedBytesForCurrentThread();
            _ = CpuClock.processMilliseconds();
            _ = CpuClock.threadMilliseconds();
            _ = Stopwatch.GetTimestamp();
        }
    }

    /// <param name="frame">Steps, draws and shows the frame.</param>
    /// <param name="finish">
    /// Waits until the card has finished the picture, so that nothing the frame drew is still pending. It is timed
    /// with the frame, but what it allocates is the measuring's, not the game's.
    /// </param>
    public void measure(Action frame, Action finish)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        double processBefore = CpuClock.processMilliseconds();
        double threadBefore = CpuClock.threadMilliseconds();
        long start = Stopwatch.GetTimestamp();
        frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        finish();
        elapsed.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        mainThread.Add(CpuClock.threadMilliseconds() - threadBefore);
        process.Add(CpuClock.processMilliseconds() - processBefore);
        bytes += allocated;
        allocatingFrames += allocated > 0 ? 1 : 0;
    }

    /// <summary>Hands the figures to the process that runs the trial.</summary>
    public void report()
    {
        Trial.report(ELAPSED, median(elapsed));
        Trial.report(PROCESS, median(process));
        Trial.report(PROCESS_MEAN, process.Average());
        Trial.report(MAIN_THREAD, median(mainThread));
        Trial.report(BYTES, bytes / (double)elapsed.Count);
        Trial.report(ALLOCATING, allocatingFrames);
        Trial.report(FRAMES, elapsed.Count);
    }

    static double median(List<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
