/*
 * Runs the monkey either on a journey or through scenes one by one, and prints what it finds. The
 * exit code is 0 without faults, 1 with some and 2 for bad arguments, so a script can act on it.
 */
using Grubkin.Testing;

if (args.Length < 2 || !int.TryParse(args[0], out int minutes) || !int.TryParse(args[1], out int seed))
{
    Console.Error.WriteLine(
        """
        usage: Grubkin.Monkey MINUTES SEED [SCENE...]      abuses each scene for that long
               Grubkin.Monkey MINUTES SEED journey [late|early] [desktop|phone|both]
                                                         plays from the title by clicks alone, with the server
                                                         and the disk failing by turns; both gives half of the
                                                         time to a desktop and half to a phone
        """
    );
    return 2;
}

// The mode is recognised only as the third argument; anything else there is taken as a scene's
// name.
if (args is [_, _, "journey", ..])
{
    bool bLateGame = !args.Contains("early");
    // Words may come in any order, "both" wins over "phone", and an unknown word is ignored, which
    // leaves a late game on a desktop.
    string form =
        args.Contains("both") ? "both"
        : args.Contains("phone") ? "phone"
        : "desktop";
    bool[] forms = form switch
    {
        "both" => [false, true],
        "phone" => [true],
        _ => [false],
    };
    var (faults, books, dialogs, scenes) = Monkey.journey(bLateGame, forms, minutes * 60, seed);
    var all = Monkey.allDialogs.ToHashSet();
    Console.WriteLine(
        $"journey, {(bLateGame ? "late" : "early")}, {form}, seed {seed}: "
            + $"{faults.Count} faults; {dialogs.Count} of {all.Count} dialog classes; scenes: {string.Join(' ', scenes)}"
    );
    Console.WriteLine($"  ({books})");
    Console.WriteLine($"  reached: {string.Join(' ', dialogs.Order())}");
    Console.WriteLine($"  not reached: {string.Join(' ', all.Except(dialogs).Order())}");
    faults.ForEach(Console.WriteLine);
    return faults.Count == 0 ? 0 : 1;
}

int found = 0;
// Each scene is run in four variants with the full time and the same seed, so 5 minutes and two
// scenes ask for 40 minutes in total.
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
        // Summed over the runs, so a fault in an early scene still decides the exit code.
        found += findings.Count;
    }
}
return found == 0 ? 0 : 1;
