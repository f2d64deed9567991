/*
 * Starts a program as a child process with a data folder of its own and lets a test read its
 * output, send it input through xdotool and collect its exit code. Its standard output is read on
 * demand by readLine and finish, while its error stream is drained from the start. Dispose kills
 * the process and deletes the folder, so anything a test needs from there must be read before.
 */
using System.Diagnostics;

namespace Grubkin.Desktop.Tests;

/// <summary>The game or the <see cref="Probe"/>, running with a temporary data folder.</summary>
sealed class GameProcess : IDisposable
{
    public const string GAME = "Grubkin.Desktop.dll";
    public const string PROBE = "Grubkin.Desktop.Tests.dll";

    static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;
    readonly string display;

    /// <param name="program">An assembly, or a published executable.</param>
    /// <param name="savedData">A data folder whose files the game starts with.</param>
    /// <param name="wine">Where a Windows executable runs.</param>
    public GameProcess(
        string program,
        VirtualDisplay? display,
        string arguments = "",
        string audioDriver = "null",
        string? savedData = null,
        WinePrefix? wine = null
    )
    {
        if (savedData != null)
            copy(savedData, dataFolder);
        // startInfo reads this field, so it must be set before the calls below.
        this.display = display?.name ?? "";
        arguments = $"--data-dir \"{dataFolder}\" {arguments}";
        var start =
            program.EndsWith(".dll") ? startInfo("dotnet", $"{program} {arguments}")
            : wine != null ? startInfo("wine", $"\"{program}\" {arguments}")
            : startInfo(program, arguments);
        wine?.configure(start);
        start.Environment["ALSOFT_DRIVERS"] = audioDriver;
        start.RedirectStandardError = true;
        process = Process.Start(start)!;
        // Read in the background from the start: a child that fills an unread pipe would block.
        errors = process.StandardError.ReadToEndAsync();
    }

    public string dataFolder { get; } = Directory.CreateTempSubdirectory("grubkin-").FullName;

    /// <summary>What the process wrote to its error stream, once it has ended; null while it runs.</summary>
    public string? lastWords => process.HasExited ? errors.Result : null;

    /// <summary>
    /// Null once the output has ended; throws when no line comes within PATIENCE.
    /// </summary>
    public string? readLine() => process.StandardOutput.ReadLineAsync().WaitAsync(PATIENCE).Result;

    public string xdotool(string commands, TimeSpan? patience = null)
    {
        using var tool = Process.Start(startInfo("xdotool", commands))!;
        return tool.StandardOutput.ReadToEndAsync().WaitAsync(patience ?? PATIENCE).Result;
    }

    public (int exitCode, string[] output, string errors) finish()
    {
        // Output is read to its end before waiting for the exit, since a full pipe would keep the
        // process from ending. Lines already taken by readLine are not in it.
        string output = process.StandardOutput.ReadToEndAsync().WaitAsync(PATIENCE).Result;
        process.WaitForExit();
        return (
            process.ExitCode,
            output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries),
            errors.Result
        );
    }

    public void Dispose()
    {
        process.Kill();
        // The process must be gone before the folder it writes to is deleted.
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    public static void copy(string folder, string destination)
    {
        foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(destination, Path.GetRelativePath(folder, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    /// <summary>
    /// A null value leaves the inherited variable out, so that SDL isn't steered away from the X
    /// display.
    /// </summary>
    ProcessStartInfo startInfo(string file, string arguments) =>
        new(file, arguments)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEODRIVER"] = null,
            },
        };
}
