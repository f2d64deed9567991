using System.Diagnostics;

namespace Grubkin.Game.Tests;

public sealed class InterruptedSaveTests : NewGameTest
{
    const int KILLS = 4;

    /// <summary>The test assembly, run as a program, is the victim: it names its data folder and keeps saving.</summary>
    static void Main()
    {
        using var victim = new GameHost();
        SampleGames.late();
        GameData.save();
        Console.WriteLine(victim.dataFolder);

        // Two saves in three replace the newest file, and the third adds one.
        for (var deadline = Stopwatch.StartNew(); deadline.Elapsed.TotalMinutes < 1; GameData.save())
            victim.clock.advance(TimeSpan.FromSeconds(0.34));
    }

    [Fact]
    public async Task killingTheGameWhileItSavesLeavesEverySaveReadable()
    {
        string[] folders = await Task.WhenAll(Enumerable.Range(0, KILLS).Select(i => killAfter(150 + 37 * i)));
        try
        {
            var saves = folders.SelectMany(folder => Directory.GetFiles($"{folder}/SavedGames"));
            Assert.All(saves, save => Assert.NotNull(GameData.load(save, bForce: true)));
        }
        finally
        {
            Array.ForEach(folders, MyUtils.deleteDir);
        }
    }

    static async Task<string> killAfter(int milliseconds)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [typeof(InterruptedSaveTests).Assembly.Location]);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start)!;
        string? folder = await victim.StandardOutput.ReadLineAsync();
        await Task.Delay(milliseconds);
        victim.Kill();
        await victim.WaitForExitAsync();
        return folder ?? throw new InvalidOperationException("The game ended before its first save.");
    }
}
