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

    public GameProcess(string program, VirtualDisplay? display, string arguments = "", string audioDriver = "null")
    {
        this.display = display?.name ?? "";
        var start = startInfo("dotnet", $"{program} --data-dir \"{dataFolder}\" {arguments}");
        start.Environment["ALSOFT_DRIVERS"] = audioDriver;
        start.RedirectStandardError = true;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public string dataFolder { get; } = Directory.CreateTempSubdirectory("grubkin-").FullName;

    public string? readLine() => process.StandardOutput.ReadLineAsync().WaitAsync(PATIENCE).Result;

    public string xdotool(string commands)
    {
        using var tool = Process.Start(startInfo("xdotool", commands))!;
        return tool.StandardOutput.ReadToEndAsync().WaitAsync(PATIENCE).Result;
    }

    public (int exitCode, string[] output, string errors) finish()
    {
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
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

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
