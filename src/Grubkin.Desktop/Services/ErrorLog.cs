using System.Runtime.InteropServices;
using Grubkin.Game;

namespace Grubkin.Desktop;

/// <summary>
/// Writes each distinct fault once, with its trace, to a file in the data folder. Where that folder is full or can't
/// be written to, the log goes to a folder of the player's own among the temporary files, and failing that to standard
/// error; each move is said once on standard error, so that a fault is never lost without a word.
/// </summary>
sealed class ErrorLog(string dataFolder, string? spareFolder = null) : ILogSink
{
    const int MOST_ENTRIES = 200;
    const long MOST_BYTES = 1 << 20;
    const string NAME = "errors.log";

    // A fault in a frame hook comes back sixty times a second.
    readonly HashSet<string> written = [];

    readonly string[] places =
    [
        Path.Combine(dataFolder, NAME),
        Path.Combine(spareFolder ?? Path.Combine(Path.GetTempPath(), $"grubkin-emporium-{Environment.UserName}"), NAME),
    ];
    int place;
    bool bBegun;

    /// <summary>The file that the log goes to, or none once no file can be written.</summary>
    public string? path => place < places.Length ? places[place] : null;

    public void debug(string message) => System.Diagnostics.Debug.WriteLine(message);

    public void exception(Exception exception) => write(exception.ToString());

    public void missing(string kind, string name) => write($"There is no {kind} \"{name}\".");

    void write(string entry)
    {
        lock (written)
        {
            if (written.Count >= MOST_ENTRIES || !written.Add(entry))
                return;

            while (path is { } file)
                try
                {
                    if (!bBegun)
                        beginRun(file);
                    bBegun = true;
                    File.AppendAllText(file, $"[{TimeProvider.System.GetUtcNow():u}] {entry}\n\n");
                    return;
                }
                catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
                {
                    place++;
                    bBegun = false;
                    Console.Error.WriteLine(
                        $"The error log can't be written to {file}: {unwritable.Message} "
                            + (path is { } next ? $"It goes to {next} instead." : "Faults are written here instead.")
                    );
                }
            Console.Error.WriteLine(entry);
        }
    }

    void beginRun(string file)
    {
        if (file != places[0])
            prepareSpareFolder(Path.GetDirectoryName(file)!);
        if (new FileInfo(file) is { Exists: true, Length: > MOST_BYTES } full)
            full.MoveTo(file + ".old", overwrite: true);

        string system = $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}";
        File.AppendAllText(file, $"== {Boot.TITLE} {Platform.version} on {system} ==\n");
    }

    /// <summary>
    /// The temporary folder is shared with every user of the machine, so the log's own folder there is made for this
    /// user alone, and one that is a link or that others may write in is not used.
    /// </summary>
    static void prepareSpareFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        const UnixFileMode OWNER_ONLY = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var made = Directory.CreateDirectory(folder, OWNER_ONLY);
        if (made.LinkTarget != null || made.UnixFileMode != OWNER_ONLY)
            throw new UnauthorizedAccessException($"{folder} is not this user's own.");
    }
}
