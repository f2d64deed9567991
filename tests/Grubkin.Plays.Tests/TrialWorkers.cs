using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Grubkin.Plays.Tests;

/// <summary>
/// Plays trial parties in processes of their own, several at once, since a process holds one running game. The test
/// assembly, run as a program, is the worker: it reads one trial a line and answers with its outcome.
/// </summary>
public sealed class TrialWorkers : IDisposable
{
    /// <summary>Enough to share the trials out; more only wait for the machine's other work.</summary>
    public static readonly int COUNT = Math.Clamp(Environment.ProcessorCount / 3, 1, 4);

    readonly ConcurrentBag<Process> idle = [];
    readonly ConcurrentBag<Process> started = [];

    /// <summary>Whether the party cleared the land, and what became of it.</summary>
    public (bool bWon, string account) land(int landIndex, float share, int seed) =>
        ask(string.Join(' ', "land", landIndex, share.ToString(CultureInfo.InvariantCulture), seed));

    /// <summary>Whether the party won the fight of the quest, and what became of it.</summary>
    public (bool bWon, string account) quest(Quest.Type type, int level, int seed) =>
        ask(string.Join(' ', "quest", type, level, seed));

    (bool, string) ask(string trial)
    {
        var worker = idle.TryTake(out var waiting) ? waiting : start();
        worker.StandardInput.WriteLine(trial);
        string answer =
            worker.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The worker died on {trial}.");
        idle.Add(worker);

        string[] fields = answer.Split('\t');
        return fields[0] switch
        {
            "won" => (true, fields[1]),
            "lost" => (false, fields[1]),
            _ => throw new InvalidOperationException($"{trial} failed: {fields[^1]}"),
        };
    }

    Process start()
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var setup = new ProcessStartInfo(dotnet, ["exec", typeof(TrialWorkers).Assembly.Location])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        var worker = Process.Start(setup)!;
        started.Add(worker);
        return worker;
    }

    public void Dispose()
    {
        foreach (var worker in started)
        {
            // Its input ends, and so does its loop.
            worker.StandardInput.Close();
            worker.WaitForExit();
            worker.Dispose();
        }
    }

    /// <summary>The worker's side: each trial on a fresh host, as the campaign tool plays it.</summary>
    static void Main()
    {
        for (string? line = Console.ReadLine(); line != null; line = Console.ReadLine())
        {
            try
            {
                Console.WriteLine(play(line.Split(' ')));
            }
            catch (Exception error)
            {
                Console.WriteLine("failed\t" + error.ToString().ReplaceLineEndings(" | "));
            }
        }
    }

    static string play(string[] trial)
    {
        switch (trial)
        {
            case ["land", var land, var share, var seed]:
                var landTrial = LandTrial.run(
                    number(land),
                    float.Parse(share, CultureInfo.InvariantCulture),
                    number(seed)
                );
                return verdict(landTrial.outcome == Adventurer.Outcome.Cleared, landTrial);
            case ["quest", var type, var level, var seed]:
                var questTrial = QuestTrial.run(Enum.Parse<Quest.Type>(type), number(level), number(seed));
                return verdict(questTrial.bWon, questTrial);
            default:
                throw new ArgumentException($"No such trial: {string.Join(' ', trial)}");
        }
    }

    static string verdict(bool bWon, object trial) => $"{(bWon ? "won" : "lost")}\t{trial}";

    static int number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
