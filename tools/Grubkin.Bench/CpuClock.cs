using System.Runtime.InteropServices;

namespace Grubkin.Bench;

/// <summary>Time spent on the processor, by the whole process or by the calling thread, on Linux.</summary>
static class CpuClock
{
    const int PROCESS = 2;
    const int THREAD = 3;

    /// <summary>The whole process's time on the processor, in milliseconds; 0 elsewhere than Linux.</summary>
    public static double processMilliseconds() => milliseconds(PROCESS);

    /// <summary>The calling thread's time on the processor, in milliseconds; 0 elsewhere than Linux.</summary>
    public static double threadMilliseconds() => milliseconds(THREAD);

    static double milliseconds(int clock)
    {
        if (!OperatingSystem.IsLinux())
            return 0;

        _ = clock_gettime(clock, out var time);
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
