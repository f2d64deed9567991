using System.Diagnostics;

namespace Grubkin.Bench;

/// <summary>
/// The times of many frames, on the clock and on the processor. Other work on the machine lengthens the first and
/// leaves the second, so the two together tell a slow frame from a frame that had to wait for its turn.
/// </summary>
sealed class FrameTimes
{
    readonly List<double> elapsed = [];
    readonly List<double> processor = [];

    public void measure(Action frame)
    {
        double processorBefore = CpuClock.threadMilliseconds();
        long start = Stopwatch.GetTimestamp();
        frame();
        elapsed.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        processor.Add(CpuClock.threadMilliseconds() - processorBefore);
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
}
