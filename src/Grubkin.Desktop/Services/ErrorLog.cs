using System.Runtime.InteropServices;
using Grubkin.Game;

namespace Grubkin.Desktop;

/// <summary>Writes each distinct fault once, with its trace, to a file in the data folder.</summary>
sealed class ErrorLog(string dataFolder) : ILogSink
{
    const int MOST_ENTRIES = 200;
    const long MOST_BYTES = 1 << 20;

    // A fault in a frame hook comes back sixty times a second.
    readonly HashSet<string> written = [];

    public string path { get; } = Path.Combine(dataFolder, "errors.log");

    public void debug(string message) => System.Diagnostics.Debug.WriteLine(message);

    public void exception(Exception exception) => write(exception.ToString());

    public void missing(string kind, string name) => write($"There is no {kind} \"{name}\".");

    void write(string entry)
    {
        lock (written)
        {
            if (written.Count >= MOST_ENTRIES || !written.Add(entry))
                return;

            try
            {
                if (written.Count == 1)
                    beginRun();
                File.AppendAllText(path, $"[{TimeProvider.System.GetUtcNow():u}] {entry}\n\n");
            }
            catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(entry);
            }
        }
    }

    void beginRun()
    {
        if (new FileInfo(path) is { Exists: true, Length: > MOST_BYTES } full)
            full.MoveTo(path + ".old", overwrite: true);

        string system = $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}";
        File.AppendAllText(path, $"== {Boot.TITLE} {Platform.version} on {system} ==\n");
    }
}
