using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Grubkin.Bench;

/// <summary>
/// Runs a static method of the benchmark in a process of its own, compiled and configured as ./play does the game. Only
/// there does a first time cost what it costs a player.
/// </summary>
static class Trial
{
    /// <summary>Makes the benchmark's program the trial, not the one who measures it.</summary>
    public const string OPTION = "--trial";

    static readonly Lazy<string> compiled = new(publish);

    /// <summary>Where the trials' program lies, compiled.</summary>
    public static string folder => compiled.Value;

    /// <summary>The figures that the method reported, and the time from the start of its process to the first.</summary>
    public static (List<(string name, double value)> figures, double milliseconds) run(
        Action<string> method,
        VirtualDisplay? display,
        string argument = ""
    )
    {
        string[] command = [.. Trial.command, .. callOf(method, argument)];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display?.name, ["ALSOFT_DRIVERS"] = "null" },
        };

        long began = Stopwatch.GetTimestamp();
        using var child = Process.Start(start)!;
        string? first = child.StandardOutput.ReadLine();
        double elapsed = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        string[] rest = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (first == null || child.ExitCode != 0)
            throw new InvalidOperationException($"The trial {method.Method.Name} did not finish.");

        return ([.. rest.Prepend(first).Select(parse)], elapsed);
    }

    /// <summary>The program that runs a trial, to be started in <see cref="folder"/>.</summary>
    public static string[] command =>
        ["dotnet", "exec", "--runtimeconfig", "Grubkin.Desktop.runtimeconfig.json", "Grubkin.Bench.dll"];

    /// <summary>What the trial's program is told, to call the method.</summary>
    public static string[] callOf(Action<string> method, string argument) =>
        [OPTION, method.Method.DeclaringType!.FullName!, method.Method.Name, argument];

    /// <summary>A display for trials' windows, where the system can make one.</summary>
    public static VirtualDisplay? openDisplay() => OperatingSystem.IsLinux() ? new VirtualDisplay(1920, 1080) : null;

    /// <summary>The other end of <see cref="run"/>.</summary>
    public static void perform(string type, string method, string argument) =>
        Type.GetType(type)!
            .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .CreateDelegate<Action<string>>()(argument);

    public static void report(string name, double value = 0) =>
        Console.WriteLine(name + "\t" + value.ToString(CultureInfo.InvariantCulture));

    static (string, double) parse(string line)
    {
        string[] fields = line.Split('\t');
        return (fields[0], double.Parse(fields[1], CultureInfo.InvariantCulture));
    }

    static string publish()
    {
        string root = Path.GetFullPath("../../../..", AppContext.BaseDirectory);
        string output = Path.Combine(root, "artifacts", "trials");
        string[] project = ["publish", "tools/Grubkin.Bench", "-c", "Release", "-o", output, "-v", "quiet"];
        string[] aheadOfTime = ["--use-current-runtime", "--no-self-contained", "-p:PublishReadyToRun=true"];
        using var build = Process.Start(
            new ProcessStartInfo("dotnet", [.. project, .. aheadOfTime]) { WorkingDirectory = root }
        )!;
        build.WaitForExit();
        return build.ExitCode == 0 ? output : throw new InvalidOperationException("The trials did not compile.");
    }
}
