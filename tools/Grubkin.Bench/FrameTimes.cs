using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Grubkin.Bench;

/// <summary>
/// The times of many frames, on the clock and on the processor. Other work on the machine lengthens the first and
/// leaves the second, so the two together tell a slow frame from a frame that had to wait for its turn.
/// </summary>
sealed class FrameTimes
{
    const int THREAD_CPU_CLOCK = 3;

    readonly List<double> elapsed = [];
    readonly List<double> processor = [];

    public void measure(Action frame)
    {
        double processorBefore = processorMilliseconds();
        long start = Stopwatch.GetTimestamp();
        frame();
        elapsed.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        processor.Add(processorMilliseconds() - processorBefore);
    }

    public double median => percentile(elapsed, 50);

    public double slowest1Percent => percentile(elapsed, 99);

    /// <summary>None where the system doesn't tell a thread's time.</summary>
    public (double median, double slowest1Percent)? onProcessor =>
        OperatingSystem.IsLinux() ? (percentile(processor, 50), percentile(processor, 99)) : null;

    static double percentile(List<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length * percent / 100];
    }

    /// <summary>The main thread's time on the processor, on Linux.</summary>
    static double processorMilliseconds()
    {
        if (!OperatingSystem.IsLinux())
            return 0;

        _ = clock_gettime(THREAD_CPU_CLOCK, out var time);
        return time.seconds * 1000.0 + time.nanoseconds / 1e6;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long seconds;
        public long nanoseconds;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);
}
