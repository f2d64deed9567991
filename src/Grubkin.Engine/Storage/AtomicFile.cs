using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Grubkin.Engine;

/// <summary>Writes to the data folder that leave either the old content or the new, whenever the power goes.</summary>
public static class AtomicFile
{
    const string DRAFT_SUFFIX = ".tmp";

    /// <summary>The points of a write between which a process may end.</summary>
    public enum Step
    {
        DraftHalfWritten,
        DraftOnDisk,
        Renamed,
    }

    /// <summary>Told of each step of a write and its path, for a test that ends the process between two of them.</summary>
    public static Action<Step, string>? stepTaken { get; set; }

    /// <summary>Creates the folder if need be, and throws when the file cannot be written.</summary>
    public static void write(string path, ReadOnlySpan<byte> bytes, bool bOwnerOnly = false)
    {
        // The draft stays out of the target's folder, where a half-written save would be taken for the newest.
        string draft = Path.Combine(Platform.dataFolder, Path.GetFileName(path) + DRAFT_SUFFIX);
        Directory.CreateDirectory(Platform.dataFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A draft left by a crash would pass on its permissions.
        File.Delete(draft);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (bOwnerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(bytes[..(bytes.Length / 2)]);
                stream.Flush();
                stepTaken?.Invoke(Step.DraftHalfWritten, path);
                stream.Write(bytes[(bytes.Length / 2)..]);
                stream.Flush(flushToDisk: true);
            }
            stepTaken?.Invoke(Step.DraftOnDisk, path);
            File.Move(draft, path, overwrite: true);
            flushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
            stepTaken?.Invoke(Step.Renamed, path);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>
    /// Deletes the drafts that a game killed in the middle of a write has left in the data folder. A draft begun
    /// since this process started may be another window's, and is left alone.
    /// </summary>
    /// <returns>How many were deleted.</returns>
    public static int clearDrafts()
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        int cleared = 0;
        try
        {
            foreach (var draft in new DirectoryInfo(Platform.dataFolder).EnumerateFiles("*" + DRAFT_SUFFIX))
            {
                if (draft.LastWriteTimeUtc >= started)
                    continue;

                draft.Delete();
                cleared++;
            }
        }
        catch (Exception error) when (isDiskFailure(error))
        {
            Log.debug($"Cannot clear the drafts: {error.Message}");
        }
        return cleared;
    }

    /// <summary>
    /// Makes a rename in the folder last through a power cut: until the folder itself reaches the disk, the new name
    /// may be lost with the old file already gone. Windows writes the folder through on its own.
    /// </summary>
    static void flushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            int handle = open(folder, O_RDONLY);
            if (handle < 0)
                return;

            // A file system that cannot flush a folder says so; the rename itself has been made.
            fsync(handle);
            close(handle);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.debug($"Cannot flush {folder}: {missing.Message}");
        }
    }

    const int O_RDONLY = 0;

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);

    public static bool tryWrite(string path, string text, bool bOwnerOnly = false)
    {
        try
        {
            write(path, Encoding.UTF8.GetBytes(text), bOwnerOnly);
            return true;
        }
        catch (Exception error) when (isDiskFailure(error))
        {
            Log.debug($"Cannot write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>None when the file is missing or cannot be read.</summary>
    public static string? tryRead(string? path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (isDiskFailure(error))
        {
            Log.debug($"Cannot read {path}: {error.Message}");
            return null;
        }
    }

    public static bool isDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    [OnNewRun]
    static void reset() => stepTaken = null;
}
