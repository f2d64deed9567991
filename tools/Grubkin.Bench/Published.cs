using System.Diagnostics;

namespace Grubkin.Bench;

/// <summary>The game as a player gets it: the self-contained Linux build that ./publish makes.</summary>
static class Published
{
    static readonly Lazy<string> built = new(publish);

    /// <summary>The executable that GRUBKIN_PUBLISHED names, or else one published afresh.</summary>
    public static string program => built.Value;

    static string publish()
    {
        if (Environment.GetEnvironmentVariable("GRUBKIN_PUBLISHED") is { Length: > 0 } named)
            return named;

        string root = Path.GetFullPath("../../../..", AppContext.BaseDirectory);
        using var build = Process.Start(
            new ProcessStartInfo(Path.Combine(root, "publish"), ["linux-x64"])
            {
                WorkingDirectory = root,
                RedirectStandardOutput = true,
            }
        )!;
        build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        return build.ExitCode == 0
            ? Path.Combine(root, "artifacts", "release", "linux-x64", "Grubkin.Desktop")
            : throw new InvalidOperationException("The game did not publish.");
    }
}
