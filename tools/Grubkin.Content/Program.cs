/*
 * Runs the content tool from the command line: it picks a command by the shape of the arguments,
 * gathers mistakes in one shared Problems, then prints them and returns the exit code.
 */
using Grubkin.Content;

const string USAGE = """
    Usage: Grubkin.Content build DIR                  build content/ into DIR, skipping what has not changed
           Grubkin.Content contact DIR [FILTER...]    write labelled contact sheets into DIR
    A filter is a sheet (items_atlas), a folder or file of content/Sprites (ui, Icons.cs), or a sprite name,
    in which * stands for anything (sword_*).
    """;

var problems = new Problems();
switch (args)
{
    case ["build", string output]:
        ContentBuild.run(ContentBuild.allSteps, SourceTree.find(), Path.GetFullPath(output), problems);
        break;
    // The slice also matches when no filter follows the directory.
    case ["contact", string output, .. string[] filters]:
        foreach (string file in ContactSheet.write(Painters.paintAll(problems), filters, output))
            Console.WriteLine(file);
        break;
    default:
        Console.Error.WriteLine(USAGE);
        return 2;
}

foreach (string problem in problems.lines)
    Console.Error.WriteLine(problem);
// Mistakes give 1, while a bad command line has already returned 2.
return problems.bAny ? 1 : 0;
