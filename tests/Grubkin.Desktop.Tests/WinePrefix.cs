using System.Diagnostics;

namespace Grubkin.Desktop.Tests;

/// <summary>A new Windows installation under Wine, in a temporary folder, ready for the Windows build to run in.</summary>
sealed class WinePrefix : IDisposable
{
    /// <summary>Setting up a new installation writes some 700 MB, and a busy machine can take minutes.</summary>
    static readonly TimeSpan PATIENCE = TimeSpan.FromMinutes(5);

    readonly string display;

    public WinePrefix(VirtualDisplay display)
    {
        this.display = display.name;
        try
        {
            run("wineboot", "--init");
        }
        catch
        {
            // A failed set-up leaves hundreds of megabytes behind unless it is removed here.
            Directory.Delete(folder, recursive: true);
            throw;
        }
    }

    public string folder { get; } = Directory.CreateTempSubdirectory("grubkin-wine-").FullName;

    public void configure(ProcessStartInfo start)
    {
        start.Environment["WINEPREFIX"] = folder;
        start.Environment["WINEDEBUG"] = "-all";
    }

    /// <summary>Ends every process of this installation, then removes it.</summary>
    public void Dispose()
    {
        run("wineserver", "--kill");
        run("wineserver", "--wait");
        Directory.Delete(folder, recursive: true);
    }

    void run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        configure(start);
        using var process = Process.Start(start)!;
        var output = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(PATIENCE))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {arguments} took more than {PATIENCE.TotalMinutes} minutes.");
        }
        output.Wait();
    }
}
