using System.Runtime.InteropServices;

namespace Grubkin.Desktop;

/// <summary>
/// Lets the Windows build, which opens no console window of its own, still answer --help and report a failed start
/// in the console that started it.
/// </summary>
static class ParentConsole
{
    const int ATTACH_PARENT_PROCESS = -1;

    public static void attach()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ATTACH_PARENT_PROCESS);
    }

    // Fails harmlessly when started from a desktop shortcut, which has no console to share.
    [DllImport("kernel32.dll")]
    static extern bool AttachConsole(int processId);
}
