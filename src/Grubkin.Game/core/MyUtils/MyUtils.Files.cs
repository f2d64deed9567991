using System.Text;

namespace Grubkin.Game;

// Whole files. A missing file or a refused access throws; a write that is cut short leaves the old file as it was.
public static partial class MyUtils
{
    public static void writeFile(string path, string text) => writeBinaryFile(path, Encoding.UTF8.GetBytes(text));

    public static void writeBinaryFile(string path, byte[] bytes) => AtomicFile.write(path, bytes);

    public static string readFile(string path) => File.ReadAllText(path);

    public static byte[] readBinaryFile(string path) => File.ReadAllBytes(path);

    public static long getFileSize(string path) => new FileInfo(path).Length;

    public static void deleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void deleteDir(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>A JSON file that ships with the game, such as "Data/weapons", on one line; null when it is missing.</summary>
    public static string? readResFile(string path)
    {
        if (ContentFiles.readText(path + ".json") is { } text)
            return text.Replace("\n", "");

        logWarning("cannot read the resource file data! filepath: " + path);
        return null;
    }
}
