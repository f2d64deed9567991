namespace Grubkin.Engine;

/// <summary>The read-only files that ship with the game, in the folder "Content" beside the executable.</summary>
public static class ContentFiles
{
    public static string folder { get; } = Path.Combine(AppContext.BaseDirectory, "Content");

    public static string pathOf(string name) => Path.Combine(folder, name);

    public static bool exists(string name) => File.Exists(pathOf(name));

    public static string? readText(string name) => exists(name) ? File.ReadAllText(pathOf(name)) : null;

    public static byte[]? readBytes(string name) => exists(name) ? File.ReadAllBytes(pathOf(name)) : null;
}
