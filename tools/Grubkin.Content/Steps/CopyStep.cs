namespace Grubkin.Content;

/// <summary>Ships a folder or file as it is, after checking whatever is JSON.</summary>
public sealed class CopyStep(string path) : IBuildStep
{
    public string[] sources => [path];
    public string target => path;

    public IEnumerable<BuiltFile> build(SourceTree tree, Problems problems)
    {
        foreach (string file in tree.files(path))
        {
            if (Path.GetExtension(file) == ".json")
                JsonSource.read(file, problems);
            yield return new BuiltFile(Path.GetRelativePath(tree.contentFolder, file), File.ReadAllBytes(file));
        }
    }
}
