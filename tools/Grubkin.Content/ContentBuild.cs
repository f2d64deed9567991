/*
 * Rebuilds content whose stamp, a list of source and tool files with their write times, differs
 * from the one kept from the last good build. Each step is split into pieces; runPieces clears
 * what no piece makes any more, and runIfStale builds a piece, deletes its stale files and writes
 * the rest. Steps and pieces run side by side, so none may depend on another's output.
 */
namespace Grubkin.Content;

/// <summary>Runs the steps whose sources changed, and keeps the output folder in line with what they make.</summary>
public static class ContentBuild
{
    public static readonly IBuildStep[] allSteps =
    [
        new SpriteStep(),
        new LocaleStep(),
        new SoundStep(),
        new MusicStep(),
        new CopyStep("Data"),
        new CopyStep("Fonts"),
        new CopyStep("settings.json"),
    ];

    public static void run(IBuildStep[] steps, SourceTree tree, string output, Problems problems) =>
        Parallel.ForEach(steps, step => runPieces(step, tree, output, problems));

    static void runPieces(IBuildStep step, SourceTree tree, string output, Problems problems)
    {
        IBuildStep[] pieces = step.split(tree);
        // A piece clears only its own target, so the files of pieces that are gone are deleted
        // here.
        if (!pieces.Contains(step))
            keepOnly(Path.Combine(output, step.target), pieces.Select(piece => Path.GetFullPath(piece.target, output)));
        Parallel.ForEach(pieces, piece => runIfStale(piece, tree, output, problems));
    }

    static void runIfStale(IBuildStep step, SourceTree tree, string output, Problems problems)
    {
        // The stamps lie beside the output folder, out of keepOnly's reach.
        string stampFile = Path.Combine(output + "-stamps", step.target + ".txt");
        string target = Path.Combine(output, step.target);
        string stamp = fingerprint(step.sources.SelectMany(tree.files).Concat(tree.toolFiles));
        if (Path.Exists(target) && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
            return;

        var found = new Problems();
        var made = step.build(tree, found).ToDictionary(f => Path.GetFullPath(f.path, output), f => f.bytes);
        problems.addAll(found);
        // Mistakes leave the old output and stamp alone, so the piece is built again next time.
        if (found.bAny)
            return;

        keepOnly(target, made.Keys);
        foreach (var (file, bytes) in made)
            writeIfChanged(file, bytes);
        // Written last, so that a build cut short keeps its old stamp and runs again.
        writeIfChanged(stampFile, System.Text.Encoding.UTF8.GetBytes(stamp));
    }

    static void keepOnly(string folder, IEnumerable<string> files)
    {
        if (!Directory.Exists(folder))
            return;

        // Paths are compared as plain text, so folder has to be in the same full form as files.
        foreach (string stale in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(files))
            File.Delete(stale);
    }

    static string fingerprint(IEnumerable<string> files) =>
        string.Join('\n', files.Select(file => $"{file} {File.GetLastWriteTimeUtc(file).Ticks}"));

    // An untouched file is not copied again to every executable.
    static void writeIfChanged(string file, byte[] bytes)
    {
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }
}
