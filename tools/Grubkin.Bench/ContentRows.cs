using System.Diagnostics;

namespace Grubkin.Bench;

/// <summary>What the content step adds to a build in which no art, sound or text has changed.</summary>
static class ContentRows
{
    const int ROUNDS = 7;

    [Rows]
    static IEnumerable<Row> unchangedBuild()
    {
        // The bench sits beside the content tool that its own build ran, in the same configuration.
        var binaries = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string configuration = binaries.Name;
        string artifacts = binaries.Parent!.Parent!.Parent!.FullName;
        string tool = Path.Combine(artifacts, "bin", "Grubkin.Content", configuration, "Grubkin.Content.dll");
        string output = Path.Combine(artifacts, "content");

        // The first run catches up on anything edited since the last build; the rest find nothing to do.
        build(tool, output);
        double step = Measure.median(Enumerable.Range(0, ROUNDS).Select(_ => Measure.once(() => build(tool, output))));
        yield return new("content step of a build with no change to content", step, "ms", limit: 2000);
    }

    static void build(string tool, string output)
    {
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [tool, "build", output]) { RedirectStandardError = true }
        )!;
        string problems = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The content build failed:\n{problems}");
    }
}
