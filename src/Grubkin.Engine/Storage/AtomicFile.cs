using System.Text;

namespace Grubkin.Engine;

/// <summary>Writes to the data folder that leave either the old content or the new, whenever the power goes.</summary>
public static class AtomicFile
{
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
        string draft = Path.Combine(Platform.dataFolder, Path.GetFileName(path) + ".tmp");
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
            stepTaken?.Invoke(Step.Renamed, path);
        }
        finally
        {
            File.Delete(draft);
        }
    }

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
