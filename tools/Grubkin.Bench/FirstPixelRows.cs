/*
 * Times two programs from process start until their display shows anything, and compares the
 * medians. The game host exists to write a save, which the published build then loads from the
 * same data folder. Each timing goes through untilLit, which starts the program on a fresh virtual
 * display, polls it and kills the program. On other systems than Linux there are no rows.
 */
using System.Diagnostics;

namespace Grubkin.Bench;

/// <summary>
/// How soon a player sees something: from the start of the published build's process to the first lit pixel on the
/// display, against the bare program's, the two taking turns.
/// </summary>
static class FirstPixelRows
{
    const int ROUNDS = 7;
    const double TIMEOUT_SECONDS = 60;

    [Rows]
    static IEnumerable<Row> firstPixel()
    {
        if (!OperatingSystem.IsLinux())
            yield break;

        using var game = new GameHost();
        SampleGames.started();
        GameData.save();
        string published = Published.program;
        // The first element is the program to start and the rest are its arguments, which is how
        // the loop takes it apart.
        string[] bare = [.. Trial.command, .. Trial.callOf(showBare, "")];

        List<double> bareTimes = [];
        List<double> gameTimes = [];
        for (int round = 0; round < ROUNDS; round++)
        {
            bareTimes.Add(untilLit(bare[0], bare[1..], Trial.folder));
            gameTimes.Add(untilLit(published, ["--data-dir", game.dataFolder], Path.GetDirectoryName(published)!));
        }

        double bareTime = Measure.median(bareTimes);
        double gameTime = Measure.median(gameTimes);
        yield return new("process start to first lit pixel, bare program", bareTime, "ms");
        yield return new("the same for the published build, with a save to load", gameTime, "ms");
        yield return new("the published build's over the bare program's", gameTime / bareTime, "times", limit: 2);
    }

    /// <summary>
    /// Keeps the window up for 600 frames unless untilLit, having seen a lit pixel, kills it
    /// sooner.
    /// </summary>
    static void showBare(string _) => BareProgram.runUntil(1280, 720, program => program.framesShown >= 600);

    /// <summary>Starts the program on a display of its own and waits for it to light a pixel.</summary>
    static double untilLit(string program, string[] arguments, string folder)
    {
        // A new display for each run starts without the pixels of the program before, which would
        // end the wait at once.
        using var display = new VirtualDisplay(1920, 1080);
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.name, ["ALSOFT_DRIVERS"] = "null" },
        };
        // Taken before the start, so that creating the process counts too.
        long began = Stopwatch.GetTimestamp();
        using var child = Process.Start(start)!;
        try
        {
            while (!display.bShowsAnything())
            {
                if (child.HasExited || Stopwatch.GetElapsedTime(began).TotalSeconds > TIMEOUT_SECONDS)
                    throw new InvalidOperationException($"{Path.GetFileName(program)} never lit a pixel.");
                Thread.Sleep(1);
            }
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        finally
        {
            // Runs on failure as well. Waiting for the exit makes sure the program is gone before
            // its display is disposed of.
            child.Kill();
            child.WaitForExit();
        }
    }
}
