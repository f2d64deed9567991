namespace Grubkin.Content;

/// <summary>A file for the game to read, with its path under Content/.</summary>
public readonly record struct BuiltFile(string path, byte[] bytes);

/// <summary>Turns one kind of source into files for the game. Steps are listed in <see cref="ContentBuild"/>.</summary>
public interface IBuildStep
{
    /// <summary>The folders or files under content/ that it reads; it runs again only when they change.</summary>
    string[] sources { get; }

    /// <summary>The folder or file under Content/ that it alone writes.</summary>
    string target { get; }

    IEnumerable<BuiltFile> build(SourceTree tree, Problems problems);

    /// <summary>A slow step can be split into steps that each write one of its files, and run again one by one.</summary>
    IBuildStep[] split(SourceTree tree) => [this];
}
