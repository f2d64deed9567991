/*
 * Finds the marked methods by reflection, prints their rows and exits with 1 when a row misses its
 * target or a method throws. Called with the trial option and exactly three more arguments, it
 * only performs that one method, whose output the parent process reads.
 */
using System.Reflection;
using Grubkin.Bench;

HeadlessHost.bSettlesHeapByDefault = true;

if (args is [Trial.OPTION, var trialType, var trialMethod, var trialArgument])
{
    Trial.perform(trialType, trialMethod, trialArgument);
    return 0;
}

// Prints the rows of every [Rows] method, or of those whose class or name contains the first argument.
string filter = args.FirstOrDefault() ?? "";
var methods = Assembly
    .GetExecutingAssembly()
    .GetTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
    .Where(method => method.IsDefined(typeof(RowsAttribute)))
    .Select(method => (name: $"{method.DeclaringType!.Name}.{method.Name}", method))
    .Where(entry => entry.name.Contains(filter, StringComparison.OrdinalIgnoreCase))
    .OrderBy(entry => entry.name);

bool bFailed = false;
foreach (var (name, method) in methods)
{
    try
    {
        // Iterator methods measure while they are enumerated, so the loop itself must stand inside
        // the try.
        foreach (var row in method.CreateDelegate<Func<IEnumerable<Row>>>()())
        {
            Console.WriteLine(row);
            bFailed |= row.bMissed;
        }
    }
    catch (Exception error)
    {
        Console.Error.WriteLine($"{name} failed: {error}");
        bFailed = true;
    }
}
return bFailed ? 1 : 0;
