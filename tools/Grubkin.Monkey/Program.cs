using Grubkin.Testing;

if (args.Length < 2 || !int.TryParse(args[0], out int minutes) || !int.TryParse(args[1], out int seed))
{
    Console.Error.WriteLine("usage: Grubkin.Monkey MINUTES SEED [SCENE...]   abuses each scene for that long");
    return 2;
}

int faults = 0;
foreach (string scene in args.Length > 2 ? args[2..] : Monkey.SCENES)
{
    foreach (var (bLateGame, bPhone) in new[] { (false, false), (true, false), (false, true), (true, true) })
    {
        var (findings, books) = Monkey.run(scene, bLateGame, bPhone, minutes * 60, seed);
        Console.WriteLine(
            $"{scene}, {(bLateGame ? "late" : "early")}, {(bPhone ? "phone" : "desktop")}: {findings.Count} faults"
                + $" ({books})"
        );
        findings.ForEach(Console.WriteLine);
        faults += findings.Count;
    }
}
return faults == 0 ? 0 : 1;
