using System.Diagnostics;

namespace Grubkin.Bench;

/// <summary>Times an action or counts what it allocates, once it has warmed up.</summary>
static class Measure
{
    /// <summary>The median time of one call, which other work on the machine disturbs less than the mean.</summary>
    public static double milliseconds(Action action, int runs = 300)
    {
        repeat(action, runs / 3);
        return median(Enumerable.Range(0, runs).Select(_ => once(action)));
    }

    /// <summary>The time of a single call, without warming up.</summary>
    public static double once(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The mean number of bytes that one call allocates.</summary>
    public static double bytes(Action action, int runs = 300)
    {
        repeat(action, runs / 3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        repeat(action, runs);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }

    public static double median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    static void repeat(Action action, int runs)
    {
        for (int run = 0; run < runs; run++)
            action();
    }
}
