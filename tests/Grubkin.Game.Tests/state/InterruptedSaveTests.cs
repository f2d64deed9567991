/*
 * Checks that killing the process during a save leaves either the earlier game or the new one, and
 * no unreadable file. The test process starts its own assembly again through killAt, and Main runs
 * in that second process. The two talk over standard output in a fixed order: first the data
 * folder, then the step reached. After the kill, the test copies the victim's saves into its own
 * save folder and loads the newest.
 */
using System.Diagnostics;

namespace Grubkin.Game.Tests;

public sealed class InterruptedSaveTests : NewGameTest
{
    const int GEMS_BEFORE = 100;
    const int GEMS_AFTER = 200;

    /// <summary>
    /// The test assembly, run as a program, is the victim: it names its data folder, saves once, and stops in the
    /// middle of its second save, at the step named, until it is killed.
    /// </summary>
    static void Main(string[] args)
    {
        var stopAt = Enum.Parse<AtomicFile.Step>(args[0]);
        using var victim = new GameHost();
        SampleGames.late().gem = GEMS_BEFORE;
        GameData.save();
        Console.WriteLine(victim.dataFolder);

        // Hooked up only after the first save, so that one completes and there is an earlier game
        // to fall back on.
        AtomicFile.stepTaken = (step, path) =>
        {
            if (step != stopAt || !path.StartsWith(GameData.getDirPath(), StringComparison.Ordinal))
                return;
            Console.WriteLine(step);
            // Sleeping inside the callback holds the save at this step, with its files as they
            // are, until the kill.
            Thread.Sleep(Timeout.Infinite);
        };
        victim.clock.advance(TimeSpan.FromMinutes(3));
        GameData.instance.gem = GEMS_AFTER;
        GameData.save();
    }

    /// <summary>
    /// Even a complete draft on disk still yields the old game; the new one counts from the rename
    /// on.
    /// </summary>
    [Theory]
    [InlineData(AtomicFile.Step.DraftHalfWritten, GEMS_BEFORE)]
    [InlineData(AtomicFile.Step.DraftOnDisk, GEMS_BEFORE)]
    [InlineData(AtomicFile.Step.Renamed, GEMS_AFTER)]
    public async Task killingTheGameWhileItSavesLeavesTheGameBeforeOrAfterAndEverySaveReadable(
        AtomicFile.Step step,
        int gems
    )
    {
        string folder = await killAt(step);
        try
        {
            var saves = Directory.GetFiles($"{folder}/SavedGames");
            // A half-written draft would not load, so this also demands that drafts stay out of
            // the saves' folder.
            Assert.All(saves, save => Assert.NotNull(GameData.load(save, bForce: true)));

            // The newest save is the one that the game would load.
            Directory.CreateDirectory(GameData.getDirPath());
            foreach (string save in saves)
                File.Copy(save, Path.Combine(GameData.getDirPath(), Path.GetFileName(save)));
            Assert.Equal(gems, GameData.load(bForce: true)?.gem);
        }
        finally
        {
            MyUtils.deleteDir(folder);
        }
    }

    static async Task<string> killAt(AtomicFile.Step step)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [typeof(InterruptedSaveTests).Assembly.Location, step.ToString()]);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start)!;
        string? folder = await victim.StandardOutput.ReadLineAsync();
        // Null if the victim ended early, which the comparison with the step below turns into a
        // failure.
        string? reached = await victim.StandardOutput.ReadLineAsync();
        // Kill lets no cleanup run in the victim, and waiting for its exit makes sure that it no
        // longer holds the files.
        victim.Kill();
        await victim.WaitForExitAsync();
        Assert.Equal(step.ToString(), reached);
        return folder ?? throw new InvalidOperationException("The game ended before its first save.");
    }
}
