namespace Grubkin.Content;

/// <summary>The content/ folder and the code that interprets it.</summary>
public sealed class SourceTree(string root)
{
    public static SourceTree find()
    {
        foreach (string start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Grubkin.slnx")))
                    return new SourceTree(folder.FullName);
            }
        }
        throw new DirectoryNotFoundException("Run the content tool inside the repository.");
    }

    public string contentFolder => Path.Combine(root, "content");

    public IEnumerable<string> toolFiles => filesAt(Path.Combine(root, "tools", "Grubkin.Content"));

    /// <summary>The file, or every file in the folder, at a path under content/; in a stable order.</summary>
    public IEnumerable<string> files(string path) => filesAt(Path.Combine(contentFolder, path));

    static IEnumerable<string> filesAt(string path)
    {
        if (Directory.Exists(path))
            return Directory.GetFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        return File.Exists(path) ? [path] : [];
    }
}
