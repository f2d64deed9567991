using System.Runtime.InteropServices;

namespace Grubkin.Engine;

/// <summary>
/// The C library's heap, where the graphics driver and the sound library keep what they allocate. It holds on to what
/// they free, and a scene's worth of it stays resident long after the scene has gone, unless it is handed back.
/// </summary>
static class NativeHeap
{
    static bool bUnavailable = !OperatingSystem.IsLinux();

    /// <summary>Hands the free memory at the top of each of the heap's arenas back to the system.</summary>
    public static void trim()
    {
        if (bUnavailable)
            return;

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it, such as musl, returns freed memory by itself.
            bUnavailable = true;
        }
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);
}
